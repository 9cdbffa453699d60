using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Dialogue;

/// <summary>
/// One answer button. Choosing it runs every option-selected handler in order, once; the option is read
/// through <see cref="Option"/>, so a subclass that overrides it decides what is reported.
/// </summary>
public class OptionView : Button
{
    private DialogueOption? _option;

    public Label? Text { get; set; }

    /// <summary>Run in order when the answer is chosen; the options list's own handler comes first.</summary>
    public List<Action<DialogueOption>> OnOptionSelected { get; } = [];

    public bool HasSubmitted { get; private set; }

    public virtual DialogueOption? Option
    {
        get => _option;
        set
        {
            _option = value;
            HasSubmitted = false;
            if (value is null)
                return;
            if (Text is not null)
                Text.Text = value.Line.Text.Text;
            Interactable = value.IsAvailable;
        }
    }

    protected internal override void Awake()
    {
        base.Awake();
        OnClick.Add(Choose);
    }

    private void Choose()
    {
        if (HasSubmitted || !IsInteractable() || Option is not { } option)
            return;
        HasSubmitted = true;
        foreach (var handler in OnOptionSelected.ToArray())
            handler(option);
    }
}
