using Nightlatch.Engine.Dialogue;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// An answer button that reads its answer's tags: the first of "energy", "get_item", "give_item", "gun",
/// "day_dialog" and "skip" styles it, "energy" and "day_dialog" tell the runner when it is chosen, and
/// "rude" does too, whatever the style.
/// </summary>
public sealed class FakeOptionView : OptionView
{
    private static readonly (string Tag, EDialogButtonStyle Style)[] StyleTags =
    [
        ("energy", EDialogButtonStyle.Energy),
        ("get_item", EDialogButtonStyle.ConsumablesGet),
        ("give_item", EDialogButtonStyle.ConsumablesGive),
        ("gun", EDialogButtonStyle.Gun),
        ("day_dialog", EDialogButtonStyle.Default),
        ("skip", EDialogButtonStyle.Skip),
    ];

    private readonly Action<DialogueOption> _onEnergy;
    private readonly Action<DialogueOption> _onDayDialog;
    private readonly Action<DialogueOption> _onRude;
    private readonly Action<DialogueOption> _onChosen;
    private DialogueOption? _option;

    public FakeOptionView()
    {
        _onEnergy = _ => DialogRunner?.OnEnergyConsumed();
        _onDayDialog = _ => DialogRunner?.OnDayDialogSelected();
        _onRude = _ => DialogRunner?.OnWereBadBoy();
        _onChosen = option => DialogRunner?.OnAnswerChosen(option);
    }

    public HoverableButton Button { get; set; } = null!;

    public RtlText AnswerText { get; set; } = null!;

    public FakeDialogRunner? DialogRunner { get; set; }

    public FontChanger? FontChanger { get; set; }

    public EDialogButtonStyle Style { get; private set; }

    public override DialogueOption? Option
    {
        get => _option;
        set
        {
            // The base clears the submitted mark and sets the interactable state.
            base.Option = value;
            _option = value;
            OnOptionSelected.Remove(_onEnergy);
            OnOptionSelected.Remove(_onDayDialog);
            OnOptionSelected.Remove(_onRude);
            if (value is null)
                return;
            ApplyTags(value.Tags);
            AnswerText.Text = value.Line.Text.Text;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DialogRunner ??= Scene.FindComponent<FakeDialogRunner>();
        FontChanger?.Init();
    }

    private void ApplyTags(IReadOnlyList<string> tags)
    {
        Style = EDialogButtonStyle.Default;
        foreach (var (tag, style) in StyleTags)
        {
            if (!tags.Contains(tag))
                continue;
            Style = style;
            if (tag == "energy")
                OnOptionSelected.Add(_onEnergy);
            else if (tag == "day_dialog")
                OnOptionSelected.Add(_onDayDialog);
            break;
        }
        Button.SelectStyle(Style);
        if (tags.Contains("rude"))
            OnOptionSelected.Add(_onRude);
        // Last, so that whoever hears of the choice has heard its tags first.
        OnOptionSelected.Remove(_onChosen);
        OnOptionSelected.Add(_onChosen);
    }
}
