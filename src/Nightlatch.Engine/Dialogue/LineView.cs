/*
 * Presents dialogue lines through a label and a canvas group, using one tween for the fade and one
 * for the typing. RunLine keeps the runner's callback in _finished, and a press or an interruption
 * hands it back through Finish. The runner then calls DismissLine, whose fade-out reports the end.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Dialogue;

/// <summary>
/// Shows one line at a time: fades in, types the text out when the typewriter is on, and waits for the
/// player. A first press while typing shows the whole line; the next one finishes it.
/// </summary>
public sealed class LineView : DialogueViewBase
{
    private Action? _finished;
    private Tween? _typing;
    private Tween? _fade;

    public Label LineText { get; set; } = null!;

    public CanvasGroup Group { get; set; } = null!;

    public bool UseTypewriter { get; set; }

    public float CharactersPerSecond { get; set; } = 45f;

    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>Raised once a new line's text is in place and its presentation has begun.</summary>
    public event Action? LineRunned;

    public bool IsTyping => _typing is { IsActive: true };

    public override void DialogueStarted() => Group.Alpha = 0f;

    public override void RunLine(Line line, Action finished)
    {
        StopRoutines();
        _finished = finished;
        LineText.Text = line.Text.Text;
        _fade = Tween.To(() => Group.Alpha, a => Group.Alpha = a, 1f, FadeSeconds).SetCancellation(DestroyToken);
        if (UseTypewriter)
            TypeOut(line.Text.Text.Length);
        else
            LineText.MaxVisibleCharacters = int.MaxValue;
        LineRunned?.Invoke();
    }

    public override void InterruptLine(Line line, Action finished)
    {
        StopRoutines();
        LineText.MaxVisibleCharacters = int.MaxValue;
        Group.Alpha = 1f;
        // The runner passes an empty callback here; the one it waits for was kept by RunLine, and
        // this calls it.
        Finish();
        finished();
    }

    public override void DismissLine(Action finished)
    {
        StopRoutines();
        _fade = Tween.To(() => Group.Alpha, a => Group.Alpha = a, 0f, FadeSeconds)
            .SetCancellation(DestroyToken)
            .OnComplete(finished);
    }

    public override void UserRequestedViewAdvancement()
    {
        // Null once the line is finished, so presses during the fade-out do nothing.
        if (_finished is null)
            return;
        if (IsTyping)
        {
            _typing!.Kill();
            LineText.MaxVisibleCharacters = int.MaxValue;
            return;
        }
        Finish();
    }

    public override void DialogueComplete()
    {
        StopRoutines();
        _finished = null;
        Group.Alpha = 0f;
    }

    private void TypeOut(int length)
    {
        LineText.MaxVisibleCharacters = 0;
        // At 45 characters a second, 90 characters take 2 seconds; the cast rounds down, so a
        // character shows only once fully reached.
        _typing = Tween.To(() => 0f, shown => LineText.MaxVisibleCharacters = (int)shown, length, length / CharactersPerSecond)
            .SetEase(Ease.Linear)
            .SetCancellation(DestroyToken)
            .OnComplete(() => LineText.MaxVisibleCharacters = int.MaxValue);
    }

    private void Finish()
    {
        // Cleared before the call, so a repeated press can't finish the line twice and a callback
        // stored during the call isn't wiped.
        var finished = _finished;
        _finished = null;
        finished?.Invoke();
    }

    /// <summary>
    /// Called before new tweens start, so an old one can't keep writing the same alpha or character
    /// count.
    /// </summary>
    private void StopRoutines()
    {
        _typing?.Kill();
        _fade?.Kill();
        _typing = null;
        _fade = null;
    }
}
