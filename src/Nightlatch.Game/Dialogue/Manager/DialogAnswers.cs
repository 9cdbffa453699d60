using Nightlatch.Engine.Dialogue;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// The answers on offer, kept headless: the answer buttons show <see cref="Options"/> and call
/// <see cref="Choose"/>. The tags of the chosen answer are reported before the script goes on.
/// </summary>
public sealed class DialogAnswers : DialogueViewBase
{
    public const string EnergyTag = "energy";
    public const string DayDialogTag = "day_dialog";
    public const string RudeTag = "rude";

    private static readonly string[] s_styleTags = [EnergyTag, "get_item", "give_item", "gun", DayDialogTag, "skip"];

    private Action<int>? _selected;

    public IReadOnlyList<DialogueOption> Options { get; private set; } = [];

    public event Action<IReadOnlyList<DialogueOption>>? OptionsShown;

    public event Action? EnergyConsumed;

    public event Action? DayDialogSelected;

    public event Action? WereBadBoy;

    public override void RunOptions(IReadOnlyList<DialogueOption> options, Action<int> selected)
    {
        Options = options;
        _selected = selected;
        OptionsShown?.Invoke(options);
    }

    /// <summary>Chooses the answer at the index; false, changing nothing, for one not on offer or unavailable.</summary>
    public bool Choose(int index)
    {
        if (_selected is null || index < 0 || index >= Options.Count || !Options[index].IsAvailable)
            return false;
        var option = Options[index];
        var selected = _selected;
        _selected = null;
        Options = [];
        var style = StyleTag(option);
        if (style == EnergyTag)
            EnergyConsumed?.Invoke();
        else if (style == DayDialogTag)
            DayDialogSelected?.Invoke();
        if (option.Line.HasTag(RudeTag))
            WereBadBoy?.Invoke();
        selected(option.Id);
        return true;
    }

    /// <summary>The answer's button style: its first tag in this order, or null for the plain style.</summary>
    public static string? StyleTag(DialogueOption option) => s_styleTags.FirstOrDefault(option.Line.HasTag);

    public override void DialogueComplete()
    {
        _selected = null;
        Options = [];
    }
}
