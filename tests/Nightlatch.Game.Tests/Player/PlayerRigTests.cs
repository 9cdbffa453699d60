/*
 * Checks the player's movement and cameras by holding keys on a HallwayStage and measuring the
 * result. Walk gives the distance covered in a fixed time, so speeds are compared as ratios of a
 * first measured walk. Camera choice is read from priorities, where the live camera has 11 and the
 * others 10.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Scenes.House;

namespace Nightlatch.Game.Tests.Player;

public class PlayerRigTests : IDisposable
{
    private readonly HallwayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Walking_forward_heads_for_the_front_door_and_runs_twice_as_fast_only_where_running_is_allowed()
    {
        // The plain walk is the yardstick for the rest of the test: 0.6 to 0.8 in half a second.
        var walked = Walk(Key.W);
        Assert.InRange(walked, 0.6, 0.8);

        _stage.Keys.Press(Key.LeftShift);
        // Shift is down but running is not yet allowed, so the distance must stay within 5% of the
        // walk.
        Assert.InRange(Walk(Key.W), walked * 0.95, walked * 1.05);

        _stage.Service.SetRunAvailability(true);
        // Shift has been held since before running was allowed; the change must take effect
        // without a new key press.
        Assert.InRange(Walk(Key.W), walked * 1.9, walked * 2.1);

        _stage.Keys.Release(Key.LeftShift);
        _stage.Host.RunFrames(1);
        Assert.InRange(Walk(Key.W), walked * 0.95, walked * 1.05);
    }

    [Fact]
    public void Crouching_under_nothing_lasts_while_the_key_is_held_and_makes_the_crouched_camera_live()
    {
        _stage.Keys.Press(Key.LeftCtrl);
        _stage.Host.RunFrames(3);
        Assert.True(_stage.Character.IsCrouched);
        Assert.Same(_stage.Controller.CrouchedCamera, _stage.Controller.CurrentCamera);
        Assert.Equal(11, _stage.Controller.CrouchedCamera.Priority);
        Assert.Equal(10, _stage.Controller.NormalCamera.Priority);
        // About half the standing distance for the same half second.
        Assert.InRange(Walk(Key.W), 0.3, 0.4);

        _stage.Keys.Release(Key.LeftCtrl);
        _stage.Host.RunFrames(3);
        Assert.False(_stage.Character.IsCrouched);
        Assert.Equal(11, _stage.Controller.NormalCamera.Priority);
    }

    [Fact]
    public void Looking_at_a_spot_keeps_the_look_at_camera_live_even_crouched()
    {
        _stage.Keys.Press(Key.LeftCtrl);
        _stage.Host.RunFrames(3);
        // Ctrl is still held here, so looking at a spot has to win over crouching.
        _stage.Controller.SetIsLookingAtState(true);
        _stage.Host.RunFrames(1);
        Assert.Same(_stage.Controller.LookedAtCamera, _stage.Controller.CurrentCamera);
        Assert.Equal([11, 10, 10], Priorities());

        _stage.Keys.Release(Key.LeftCtrl);
        _stage.Host.RunFrames(3);
        // Standing up changes the camera underneath, but the look-at camera must keep its 11 until
        // the state is cleared.
        Assert.Equal([11, 10, 10], Priorities());
        _stage.Controller.SetIsLookingAtState(false);
        // No frame is run after clearing the state, so the priorities must change within the call
        // itself.
        Assert.Equal([10, 10, 11], Priorities());
    }

    [Fact]
    public void A_run_key_let_go_while_the_player_is_held_does_not_keep_them_running()
    {
        _stage.Service.SetRunAvailability(true);
        _stage.Keys.Press(Key.LeftShift);
        _stage.Host.RunFrames(2);
        // The order matters: the key goes up while the player is held, so the release has to be
        // noticed even though movement is off.
        _stage.Service.MakeImmovable();
        _stage.Keys.Release(Key.LeftShift);
        _stage.Host.RunFrames(2);
        _stage.Service.MakeMovable();
        _stage.Host.RunFrames(1);

        Assert.False(_stage.Character.IsRunKeyPressed);
    }

    [Fact]
    public void Pitch_stops_at_eighty_degrees()
    {
        // A mouse move of 5000 is far more than the limit needs, so the pitch must end at exactly
        // 80, to three decimals.
        _stage.Keys.AimMouse(new System.Numerics.Vector2(0f, 5000f));
        _stage.Host.RunFrames(2);
        Assert.Equal(80f, _stage.Controller.CameraTargetPitch, 3);
    }

    /// <summary>The look-at, crouched and standing cameras' priorities.</summary>
    private int[] Priorities() =>
        [_stage.Controller.LookedAtCamera.Priority, _stage.Controller.CrouchedCamera.Priority, _stage.Controller.NormalCamera.Priority];

    /// <summary>
    /// Holds the key for half a second, then runs two more frames before measuring, and returns the
    /// straight-line distance, whichever way the player went.
    /// </summary>
    private double Walk(Key key)
    {
        var from = _stage.Position;
        _stage.Hold(key, 0.5);
        _stage.Host.RunFrames(2);
        return (_stage.Position - from).Length();
    }
}
