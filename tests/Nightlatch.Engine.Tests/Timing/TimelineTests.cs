/*
 * Drives Timeline components through a HeadlessHost, advancing time by hand and reading what the
 * tracks, activations and signals have done. Play returns a task that completes when the timeline
 * ends, and the tests use it to run to the end or to see whether the end was reached.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Timing;

public class TimelineTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Keys_interpolate_objects_show_in_their_window_and_signals_fire_once_each()
    {
        var root = _host.App.Scenes.Persistent.CreateObject("Cutscene");
        var door = _host.App.Scenes.Persistent.CreateObject("Broken door");
        var timeline = root.AddComponent<Timeline>();
        var angle = 0f;
        var signals = new List<string>();
        timeline.AddTrack(v => angle = v, (0f, 0f, Ease.Linear), (1f, 90f, Ease.Linear))
            .AddActivation(door, 0.5f, 1.5f)
            .AddSignal(0.75f, () => signals.Add("crash"))
            .AddSignal(2f, () => signals.Add("end"));

        var played = timeline.Play();
        // At 0.4 s the line from 0 to 90 stands near 36; the range leaves room for a frame's
        // difference.
        _host.RunSeconds(0.4);
        Assert.InRange(angle, 30f, 40f);
        Assert.False(door.ActiveSelf);
        // At about 0.8 s the door is inside its window of 0.5 to 1.5 and the signal at 0.75 has
        // passed.
        _host.RunSeconds(0.4);
        Assert.True(door.ActiveSelf);
        Assert.Equal(["crash"], signals);

        // The signal at 2 s keeps the timeline running past the last key at 1 s, so the angle must
        // hold at 90 while the door's window closes.
        _host.Run(played);
        Assert.False(door.ActiveSelf);
        Assert.Equal(90f, angle);
        Assert.Equal(["crash", "end"], signals);
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void A_paused_game_holds_a_scaled_timeline_but_not_an_unscaled_one()
    {
        var root = _host.App.Scenes.Persistent.CreateObject("Films");
        var scaled = root.AddComponent<Timeline>();
        var unscaled = root.AddComponent(new Timeline { Unscaled = true });
        scaled.AddSignal(1f, () => { });
        unscaled.AddSignal(1f, () => { });
        var scaledDone = scaled.Play();
        var unscaledDone = unscaled.Play();

        _host.App.Time.TimeScale = 0f;
        // Longer than the 1 s timelines, so the unscaled one ends while the scaled clock stands
        // still.
        _host.RunSeconds(1.2);

        Assert.True(unscaledDone.IsCompleted);
        Assert.False(scaledDone.IsCompleted);
    }
}
