namespace Nightlatch.Engine.Timing;

/// <summary>
/// Waits for sequences written as async methods. Each completes on the frame loop of the game running
/// on this thread and ends, cancelled, when its token is, such as the scene's <c>Lifetime</c>.
/// </summary>
public static class Wait
{
    private static FrameScheduler Frames => GameApp.Current.Frames;

    /// <summary>Seconds of scaled time: stops while the game is paused at a time scale of 0.</summary>
    public static Task Seconds(float seconds, CancellationToken cancel = default) => Frames.Delay(seconds, false, cancel);

    /// <summary>Seconds of real time, which pause and slow motion don't touch.</summary>
    public static Task SecondsUnscaled(float seconds, CancellationToken cancel = default) => Frames.Delay(seconds, true, cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Frames.NextFrame(cancel);

    /// <summary>Completes in the first frame in which the condition holds, which may be this one's waits phase.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => Frames.Until(condition, cancel);

    /// <summary>Completes in the first frame in which the condition no longer holds.</summary>
    public static Task While(Func<bool> condition, CancellationToken cancel = default) => Frames.Until(() => !condition(), cancel);
}
