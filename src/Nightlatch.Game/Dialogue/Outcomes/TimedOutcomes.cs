using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Dialogue.Outcomes;

/// <summary>The outcomes that take time: they move the line on, wait on the frame loop, then act.</summary>
public static class TimedOutcomes
{
    public const float CutsceneAfterLineSeconds = 0.15f;
    public const float CutsceneStartSeconds = 1f;

    /// <summary>The player's death: the line goes on, and once the dialogue has closed the death is told.</summary>
    public static async Task DeathAsync(Action skipLine, Func<bool> isDialogOpen, Action dead, CancellationToken cancel)
    {
        skipLine();
        await Wait.Until(() => !isDialogOpen(), cancel);
        dead();
    }

    /// <summary>A cutscene: the line goes on, the others are told, and a second later it starts.</summary>
    public static async Task CutsceneAsync(Action skipLine, Action triggered, Action show, CancellationToken cancel)
    {
        skipLine();
        await Wait.Seconds(CutsceneAfterLineSeconds, cancel);
        triggered();
        await Wait.Seconds(CutsceneStartSeconds, cancel);
        show();
    }
}
