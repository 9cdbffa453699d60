/*
 * Tests how a CameraBrain picks among virtual cameras and moves the real camera to match. The
 * constructor puts a Camera and the brain on one object; tests add virtual cameras, change their
 * priority or state, and run frames so that the brain can react. The last test skips the brain and
 * asks a virtual camera for its pose directly.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Graphics;

public class VirtualCameraTests
{
    /// <summary>
    /// With 0.1 s a frame and the brain's one-second blend, ten frames make a whole blend.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.1 };
    private readonly Scene _scene;
    private readonly CameraBrain _brain;

    public VirtualCameraTests()
    {
        _scene = _host.App.Scenes.Persistent;
        var camera = _scene.CreateObject("Main Camera");
        camera.AddComponent<Camera>();
        _brain = camera.AddComponent(new CameraBrain { BlendSeconds = 1f });
    }

    [Fact]
    public void The_highest_priority_is_live_the_latest_enabled_wins_a_tie_and_disabling_falls_back()
    {
        var standing = Virtual("Standing", 11, Vector3.Zero);
        var crouched = Virtual("Crouched", 10, Vector3.One);
        _host.RunFrames(1);
        Assert.Same(standing, _brain.Live);

        // Ties with "Standing" at 11 and is enabled later, so it takes over.
        var lookAt = Virtual("Look At", 11, new Vector3(2f, 0f, 0f));
        _host.RunFrames(1);
        Assert.Same(lookAt, _brain.Live);

        // One camera is switched off by its component and the other by its object; both must drop
        // out, leaving the one with priority 10.
        lookAt.Enabled = false;
        standing.GameObject.SetActive(false);
        _host.RunFrames(1);
        Assert.Same(crouched, _brain.Live);
    }

    [Fact]
    public void The_first_camera_is_taken_at_once_and_a_switch_eases_across_the_blend_time()
    {
        var from = Virtual("From", 11, new Vector3(0f, 0f, 0f), fov: 60f);
        var to = Virtual("To", 10, new Vector3(10f, 0f, 0f), fov: 40f);
        _host.RunFrames(1);
        // There is nothing to blend from yet, so the brain jumps straight to the pose.
        Assert.Equal(Vector3.Zero, _brain.Transform.Position);

        to.Priority = 12;
        // The frame that notices the switch starts the blend at zero; the five after it reach 0.5
        // s of 1 s, where x is 5 and the field of view is 50.
        _host.RunFrames(1);
        Assert.True(_brain.IsBlending);
        _host.RunFrames(5);
        // Halfway through the time, an ease in and out is halfway along.
        Assert.Equal(5f, _brain.Transform.Position.X, 2);
        Assert.Equal(50f, _brain.GetComponent<Camera>()!.FieldOfView, 2);

        // Eleven frames after the start make 1.1 s, just past the end, so rounding in the summed
        // time can't leave the blend unfinished.
        _host.RunFrames(6);
        Assert.False(_brain.IsBlending);
        Assert.Equal(10f, _brain.Transform.Position.X, 4);
        Assert.Equal(40f, _brain.GetComponent<Camera>()!.FieldOfView, 4);
        Assert.NotSame(from, _brain.Live);
    }

    [Fact]
    public void Follow_and_look_at_set_the_pose_and_noise_sways_it_only_while_it_has_an_amplitude()
    {
        var body = _scene.CreateObject("Body");
        body.Transform.Position = new Vector3(3f, 0f, 0f);
        var door = _scene.CreateObject("Door");
        door.Transform.Position = new Vector3(3f, 1.6f, 5f);
        var look = Virtual("Peephole", 11, Vector3.Zero);
        // Following replaces the camera's own position: the body's (3, 0, 0) plus the offset gives
        // (3, 1.6, 0).
        look.Follow = body.Transform;
        look.FollowOffset = new Vector3(0f, 1.6f, 0f);
        look.LookAt = door.Transform;

        var still = look.PoseAt(1.0);
        Assert.Equal(new Vector3(3f, 1.6f, 0f), still.Position);
        // The door is level with the camera and straight ahead along +Z, so the turned forward
        // vector must still be +Z.
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitZ, still.Rotation).Z, 4);

        look.NoiseAmplitude = 2f;
        // The same time as before, so the amplitude is the only difference; noise turns the camera
        // but doesn't move it.
        var swayed = look.PoseAt(1.0);
        Assert.NotEqual(still.Rotation, swayed.Rotation);
        Assert.Equal(still.Position, swayed.Position);
    }

    /// <summary>
    /// Sets the position before adding the component, so the camera is already in place when the
    /// brain first sees it.
    /// </summary>
    private VirtualCamera Virtual(string name, int priority, Vector3 position, float fov = 60f)
    {
        var gameObject = _scene.CreateObject(name);
        gameObject.Transform.Position = position;
        return gameObject.AddComponent(new VirtualCamera { Priority = priority, FieldOfView = fov });
    }
}
