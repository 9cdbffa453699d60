/*
 * Plays the ball scene alone on a headless host and checks its timeline and the camera's pitch
 * limits. The constructor builds the host over a temporary folder, adds the input service,
 * registers the scene and loads it, so both tests start from a fresh dream. They then advance the
 * host by frames, by seconds or until a condition holds, and read the outcome from the scene's
 * components. Dispose closes the host before deleting the folder it was given.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Scenes.Dreams;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Scenes.Dreams;

/// <summary>The ball dream standing alone, without the house, played by the frame.</summary>
public sealed class BallDreamTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("ball-dream").FullName;
    private readonly HeadlessHost _host;
    private readonly InputSystem _input = new();

    public BallDreamTests()
    {
        _host = new HeadlessHost(5, _data, RepositoryContent.Folder);
        _host.App.AddService(_input);
        _host.App.Scenes.Register(new BallDreamScene());
        Scene = _host.LoadScene(BallDreamScene.Index);
    }

    private Scene Scene { get; }

    private BallTimeline Timeline => Scene.FindComponent<BallTimeline>()!;

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_data, true);
    }

    [Fact]
    public void Every_step_runs_once_in_order_the_two_at_22_s_in_one_frame_and_the_dream_closes_itself_after_the_scare()
    {
        // The property searches the scene on each read, so the timeline is held in a local: the
        // last asserts still need it after the scene has been unloaded.
        var timeline = Timeline;
        var myWoman = timeline.MyWoman;
        var couples = timeline.Couples;

        _host.RunUntil(() => timeline.Ran.Count >= 5, 30, "the far woman");
        Assert.Equal(timeline.Ran[3].Frame, timeline.Ran[4].Frame);
        _host.RunSeconds(13);
        Assert.False(timeline.FarWoman.ActiveSelf);
        Assert.True(myWoman.GameObject.ActiveSelf);
        Assert.All(couples, c => Assert.True(c.IsDancing));
        _host.RunUntil(() => !Scene.IsLoaded, 40, "the dream's end");

        // Comparing the whole lists catches a step that is missing, repeated or out of order.
        Assert.Equal(BallTimeline.Steps.Select(s => s.Name), timeline.Ran.Select(r => r.Step));
        Assert.Same(timeline.SuperSprite, myWoman.Picture);
        Assert.All(couples, c => Assert.Equal(5f, c.DanceSpeed));
        Assert.Empty(_host.App.Scenes.LoadedScenes);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(0f, 5000f, 50f)]
    [InlineData(0f, -5000f, -30f)]
    [InlineData(300f, 40f, 20f)]
    public void The_mouse_moved_down_looks_down_and_the_pitch_stays_between_30_up_and_50_down(float dx, float dy, float pitch)
    {
        var hands = new InputDriver(_input);
        var rotate = Timeline.CameraRotate;
        _host.RunFrames(2);

        hands.AimMouse(new Vector2(dx, dy));
        _host.RunFrames(1);
        hands.AimMouse(new Vector2(dx, dy));
        _host.RunFrames(1);

        // A move of 5000 stops at 50 and one of -5000 at -30, while two frames of 40 end inside
        // the limits at 20.
        Assert.Equal(pitch, rotate.Pitch, 3);
        // The signed difference from 0 is compared, so an angle given as 330 counts as -30.
        Assert.InRange(Angles.Delta(0f, rotate.Transform.LocalEulerAngles.X), pitch - 0.01f, pitch + 0.01f);
    }
}
