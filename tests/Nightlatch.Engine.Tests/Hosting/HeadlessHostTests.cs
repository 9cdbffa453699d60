/*
 * Pins down how the headless host drives a game without a window: how its clock advances, how it
 * waits for conditions and tasks, how logged errors become exceptions, and what it restores or
 * deletes on disposal. Each test creates its host in a using statement, because a host takes over
 * the thread's current game and synchronization context until it is disposed. Nothing advances by
 * itself; time moves only when a test runs or steps frames.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Tests.Support;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>
    /// One second at 0.05 s a frame is 20 frames. Step takes its own length, so the last delta is
    /// 0.03 and not FrameSeconds.
    /// </summary>
    [Fact]
    public void RunSeconds_and_RunFrames_move_the_clock_by_whole_frames()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.05 };
        host.RunSeconds(1);
        Assert.Equal(20, host.App.Time.FrameCount);
        Assert.Equal(1d, host.App.Time.Time, 5);
        host.Step(0.03);
        Assert.Equal(0.03f, host.App.Time.DeltaTime, 5);
    }

    [Fact]
    public void RunUntil_stops_on_the_frame_the_condition_holds_and_says_what_it_waited_for_on_timeout()
    {
        using var host = new HeadlessHost();
        host.RunUntil(() => host.App.Time.FrameCount == 5);
        Assert.Equal(5, host.App.Time.FrameCount);
        // The condition can't hold, so the wait ends at its 0.5 s limit, and the description
        // passed in must appear in the message.
        var timeout = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, 0.5, "the door to open"));
        Assert.Contains("the door to open after 0.5 s", timeout.Message);
    }

    [Fact]
    public void A_logged_error_fails_the_step_it_was_logged_in_unless_allowed()
    {
        using var host = new HeadlessHost();
        // The continuation runs synchronously inside frame 3, so the error belongs to that frame.
        // The first two frames therefore pass and the third throws.
        Wait.Until(() => host.App.Time.FrameCount == 3).ContinueWith(_ => host.App.Log.Error("the lamp fell"),
            TaskContinuationOptions.ExecuteSynchronously);
        host.RunFrames(2);
        var failure = Assert.Throws<LoggedErrorException>(() => host.RunFrames(1));
        Assert.Contains("frame 3: the lamp fell", failure.Message);
        // An error already reported doesn't fail the next frame again.
        host.RunFrames(1);
        host.FailOnError = false;
        host.App.Log.Error("again");
        host.RunFrames(1);
        // Errors keeps both entries, the one that threw and the one that was allowed.
        Assert.Equal(2, host.Errors.Count());
    }

    /// <summary>
    /// Both tasks wait on game time, so Run has to step frames until they finish. A failed task
    /// surfaces as its own exception type; Assert.Throws demands the exact type, so an
    /// AggregateException wrapper would not pass.
    /// </summary>
    [Fact]
    public void Run_gives_a_task_s_result_or_its_failure()
    {
        using var host = new HeadlessHost();
        async Task<int> Count()
        {
            await Wait.Seconds(0.1f);
            return 3;
        }
        async Task Fail()
        {
            await Wait.NextFrame();
            throw new FormatException("bad");
        }
        Assert.Equal(3, host.Run(Count()));
        Assert.Throws<FormatException>(() => host.Run(Fail()));
    }

    /// <summary>
    /// Hosts nest like a stack: disposing the inner one makes the outer one current again, and
    /// disposing the outer one brings back whatever was there before, which may be no game at all.
    /// </summary>
    [Fact]
    public void Disposing_a_host_gives_the_thread_back_as_it_was()
    {
        var before = SynchronizationContext.Current;
        // HasCurrent is asked first so that the absence of a game is compared as null.
        var game = GameApp.HasCurrent ? GameApp.Current : null;
        using (var outer = new HeadlessHost())
        {
            using (var inner = new HeadlessHost())
                Assert.Same(inner.App, GameApp.Current);
            Assert.Same(outer.App, GameApp.Current);
        }
        Assert.Same(game, GameApp.HasCurrent ? GameApp.Current : null);
        Assert.Same(before, SynchronizationContext.Current);
    }

    [Fact]
    public void Content_defaults_to_the_game_s_own_folder()
    {
        using var host = new HeadlessHost();
        // The directory is passed as the assertion message, so a failure shows which path was
        // tried.
        Assert.True(Directory.Exists(Path.Combine(host.Platform.ContentDirectory, "strings")), host.Platform.ContentDirectory);
    }

    [Fact]
    public void A_scene_that_fails_to_build_fails_the_load_once()
    {
        using var host = new HeadlessHost();
        var failure = Assert.Throws<LoggedErrorException>(() => host.Load(_ => throw new InvalidOperationException("no walls")));
        Assert.Contains("no walls", failure.Message);
        // The build failure was already thrown by Load; these frames must pass without raising it
        // a second time.
        host.RunFrames(2);
    }

    [Fact]
    public void The_platform_keeps_a_temporary_data_folder_and_records_what_it_was_asked()
    {
        // Declared outside the using block so the path can still be checked once the host is
        // disposed and the folder gone.
        string folder;
        using (var host = new HeadlessHost())
        {
            folder = host.Platform.DataDirectory;
            Assert.True(Directory.Exists(folder));
            Assert.True(host.Platform.OpenUrl("https://example.org/"));
            // A file URL is refused with false and leaves no entry in OpenedUrls.
            Assert.False(host.Platform.OpenUrl("file:///etc/passwd"));
            // Quit only sets a flag here, so the host remains usable for the assertions that
            // follow.
            host.Platform.Quit();
            Assert.Equal(["https://example.org/"], host.Platform.OpenedUrls);
            Assert.True(host.Platform.QuitRequested);
        }
        Assert.False(Directory.Exists(folder));
    }
}
