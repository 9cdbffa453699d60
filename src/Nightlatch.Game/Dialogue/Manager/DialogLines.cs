using Nightlatch.Engine.Dialogue;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// The line on screen, kept headless: the line panel (or the subtitle box) shows <see cref="CurrentLine"/>,
/// and the skip press, the automatic advance and the shot finish it.
/// </summary>
public sealed class DialogLines : DialogueViewBase
{
    private Action? _finished;

    public Line? CurrentLine { get; private set; }

    public event Action<Line>? LineShown;

    public override void RunLine(Line line, Action finished)
    {
        CurrentLine = line;
        _finished = finished;
        LineShown?.Invoke(line);
    }

    public override void InterruptLine(Line line, Action finished)
    {
        Finish();
        finished();
    }

    public override void UserRequestedViewAdvancement() => Finish();

    public override void DialogueComplete()
    {
        _finished = null;
        CurrentLine = null;
    }

    private void Finish()
    {
        var finished = _finished;
        _finished = null;
        finished?.Invoke();
    }
}
