using Nightlatch.Engine.Scenes;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Engine.Dialogue;

/// <summary>
/// Something that presents a running dialogue: lines, answers, or both. Each operation hands back a
/// callback that the view calls when it is done; a view that has nothing to show calls it at once.
/// </summary>
public abstract class DialogueViewBase : Component
{
    /// <summary>Set by the runner: asks it to interrupt the line on screen (for example a skip press).</summary>
    public Action? RequestInterrupt { get; set; }

    public virtual void DialogueStarted() { }

    /// <summary>Presents a line; calls <paramref name="finished"/> once it has been read.</summary>
    public virtual void RunLine(Line line, Action finished) => finished();

    /// <summary>The line must finish now: show it whole and call <paramref name="finished"/>.</summary>
    public virtual void InterruptLine(Line line, Action finished) => finished();

    /// <summary>Takes the finished line off the screen.</summary>
    public virtual void DismissLine(Action finished) => finished();

    /// <summary>Offers answers; a view that shows them calls <paramref name="selected"/> with the chosen id.</summary>
    public virtual void RunOptions(IReadOnlyList<DialogueOption> options, Action<int> selected) { }

    public virtual void DialogueComplete() { }

    /// <summary>The player asked to go on (a click, a key, the skip press).</summary>
    public virtual void UserRequestedViewAdvancement() { }
}
