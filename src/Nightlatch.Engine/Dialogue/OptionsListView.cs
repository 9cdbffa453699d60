using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Dialogue;

/// <summary>
/// Shows a set of answers, under the line that came before them. Answer views are made as needed and
/// reused, never removed, so <see cref="OptionsCount"/> only grows. The choice reaches the runner once
/// the answers have faded out.
/// </summary>
public sealed class OptionsListView : DialogueViewBase
{
    private readonly List<OptionView> _views = [];
    private Line? _lastLine;
    private Tween? _fade;
    private Action<int>? _selected;

    public CanvasGroup Group { get; set; } = null!;

    /// <summary>Where answer views are made; usually a layout group.</summary>
    public Transform Container { get; set; } = null!;

    /// <summary>Makes one answer view under the given parent.</summary>
    public Func<Transform, OptionView> CreateOptionView { get; set; } = null!;

    /// <summary>Shows the line before the answers, when set.</summary>
    public Label? LastLineText { get; set; }

    public float FadeSeconds { get; set; } = 0.15f;

    public int OptionsCount => _views.Count;

    public IReadOnlyList<OptionView> OptionViews => _views;

    /// <summary>Raised once the answers are filled, laid out and fading in.</summary>
    public event Action? ShowedOptions;

    /// <summary>Raised when a chosen answer has faded out and its id has been handed to the runner.</summary>
    public event Action? AnyOptionSelected;

    public override void DialogueStarted()
    {
        Group.Alpha = 0f;
        Group.BlocksRaycasts = false;
    }

    public override void RunLine(Line line, Action finished)
    {
        _lastLine = line;
        finished();
    }

    public override void RunOptions(IReadOnlyList<DialogueOption> options, Action<int> selected)
    {
        _selected = selected;
        while (_views.Count < options.Count)
            _views.Add(CreateView());
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].GameObject.SetActive(i < options.Count);
            if (i < options.Count)
                _views[i].Option = options[i];
        }
        if (LastLineText is not null)
            LastLineText.Text = _lastLine?.Text.Text ?? "";
        Group.BlocksRaycasts = true;
        _fade?.Kill();
        _fade = Tween.To(() => Group.Alpha, a => Group.Alpha = a, 1f, FadeSeconds).SetCancellation(DestroyToken);
        ShowedOptions?.Invoke();
    }

    public override void DialogueComplete()
    {
        _fade?.Kill();
        Group.Alpha = 0f;
        Group.BlocksRaycasts = false;
    }

    private OptionView CreateView()
    {
        var view = CreateOptionView(Container);
        view.OnOptionSelected.Insert(0, Choose);
        return view;
    }

    // Only starts the fade: the choice reaches the runner when the answers are gone.
    private void Choose(DialogueOption option)
    {
        var selected = _selected;
        _selected = null;
        if (selected is null)
            return;
        Group.BlocksRaycasts = false;
        _fade?.Kill();
        _fade = Tween.To(() => Group.Alpha, a => Group.Alpha = a, 0f, FadeSeconds)
            .SetCancellation(DestroyToken)
            .OnComplete(() =>
            {
                selected(option.Id);
                AnyOptionSelected?.Invoke();
            });
    }
}
