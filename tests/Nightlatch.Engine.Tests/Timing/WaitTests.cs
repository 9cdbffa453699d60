/*
 * Checks the awaitable waits against a HeadlessHost whose frames are run by hand. A wait is
 * started as a task, frames are run, and the test looks at whether the task has completed, been
 * cancelled or is still pending. Local async methods stand in for game sequences, so the tests
 * also cover the frame on which the code after an await goes on. The last test covers Forget,
 * which takes a task nobody awaits and logs its failure.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Timing;

public class WaitTests
{
    private const double Frame = 0.1;

    [Fact]
    public void Scaled_seconds_stop_while_paused_and_unscaled_ones_do_not()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var scaled = Wait.Seconds(0.25f);
        var unscaled = Wait.SecondsUnscaled(0.25f);
        host.App.Time.TimeScale = 0f;
        // Three frames make 0.3 s, the first multiple of 0.1 to pass 0.25, and the paused time
        // must not count for the scaled wait.
        host.RunFrames(3);
        Assert.True(unscaled.IsCompletedSuccessfully);
        Assert.False(scaled.IsCompleted);
        host.App.Time.TimeScale = 1f;
        // After the pause the scaled wait has 0.2 s behind it, still short of 0.25; the next frame
        // takes it past.
        host.RunFrames(2);
        Assert.False(scaled.IsCompleted);
        host.RunFrames(1);
        Assert.True(scaled.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_sequence_resumes_on_the_frame_its_wait_ends()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var frames = new List<long>();
        async Task Sequence()
        {
            // An async method runs at once up to its first await, so this records frame 0, before
            // the host has run any. The next frame is 1, and 0.3 s later is frame 4.
            frames.Add(host.App.Time.FrameCount);
            await Wait.NextFrame();
            frames.Add(host.App.Time.FrameCount);
            await Wait.Seconds(0.3f);
            frames.Add(host.App.Time.FrameCount);
        }
        var running = Sequence();
        host.Run(running);
        Assert.Equal([0L, 1L, 4L], frames);
    }

    [Fact]
    public void Until_and_While_complete_when_the_condition_turns()
    {
        using var host = new HeadlessHost();
        var open = false;
        var until = Wait.Until(() => open);
        // The negated condition makes both waits turn on the same change of the flag.
        var whileClosed = Wait.While(() => !open);
        host.RunFrames(3);
        Assert.False(until.IsCompleted || whileClosed.IsCompleted);
        open = true;
        host.RunFrames(1);
        Assert.True(until.IsCompletedSuccessfully && whileClosed.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancelled_wait_ends_its_sequence_as_cancelled()
    {
        using var host = new HeadlessHost();
        using var cancel = new CancellationTokenSource();
        var reached = false;
        async Task Sequence()
        {
            await Wait.Seconds(5f, cancel.Token);
            reached = true;
        }
        var running = Sequence();
        host.RunFrames(2);
        cancel.Cancel();
        // One frame after the cancellation is enough for the sequence to have ended.
        host.RunFrames(1);
        Assert.True(running.IsCanceled);
        Assert.False(reached);
    }

    [Fact]
    public void Forget_logs_failures_but_not_cancellations()
    {
        using var host = new HeadlessHost { FailOnError = false };
        using var cancel = new CancellationTokenSource();
        async Task Fails()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("the hinge broke");
        }
        Fails().Forget("Door");
        // Cancelled before it can finish; it must add nothing to Errors, which is why exactly one
        // error is expected below.
        Wait.Seconds(1f, cancel.Token).Forget();
        cancel.Cancel();
        host.RunFrames(3);
        var error = Assert.Single(host.Errors);
        // The name given to Forget goes in front of the exception's message.
        Assert.Contains("Door: the hinge broke", error.Message);
    }
}
