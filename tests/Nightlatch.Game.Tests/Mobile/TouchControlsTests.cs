/*
 * Checks how touches become game input: sticks, buttons and free-screen swipes feed a virtual pad
 * and the look input, which the input facade then reads. Each test starts its own headless touch
 * game, places fingers by control id or pixel, runs frames and then looks at the overlay, the
 * facade or the fake phone. Frames have to run between finger changes and checks, because the
 * touches are taken up while the game runs. The tests also cover when the controls step aside for
 * a real pad and which groups a scene shows.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Storage;
using Nightlatch.Game.Mobile;
using Xunit;

namespace Nightlatch.Game.Tests.Mobile;

public sealed class TouchControlsTests
{
    [Fact]
    public void A_finger_walks_on_the_stick_while_a_second_swipes_to_look()
    {
        using var game = new TouchGame().Walking();
        var stick = game.CentreOf("World.leftStick");
        game.Driver.FingerDown(1, stick);
        game.Host.RunFrames(1);
        game.Driver.FingerMove(1, stick + new Vector2(0, 300));
        // The first finger is still down here, so from now on both touches are held at once.
        game.Driver.FingerDown(2, new Vector2(960, 600));
        game.Host.RunFrames(1);
        game.Driver.FingerMove(2, new Vector2(1060, 600));
        game.Host.RunFrames(1);

        var walk = game.Overlay.Pad.ReadStick(GamepadStick.Left);
        Assert.True(walk.Y > 0.9f, $"stick pushed up, read {walk}");
        // A move of 100 pixels within one frame gives a look of 12, so at the starting sensitivity
        // a pixel counts 0.12.
        Assert.InRange(game.Overlay.Swipe.Delta.X, 11.9f, 12.1f);
        Assert.True(game.Facade.LookInput.X > 11f, "the facade looks with the swipe");
        Assert.True(game.Facade.MoveInput.Y > 0.5f, "the facade walks with the stick");

        // The look finger goes up first, to show that ending one touch doesn't let go of the stick
        // held by the other.
        game.Driver.FingerUp(2);
        game.Host.RunFrames(2);
        Assert.True(game.Overlay.Pad.ReadStick(GamepadStick.Left).Y > 0.9f, "lifting the look finger leaves the stick held");
        game.Driver.FingerUp(1);
        game.Host.RunFrames(2);
        Assert.Equal(Vector2.Zero, game.Overlay.Pad.ReadStick(GamepadStick.Left));
    }

    [Fact]
    public void A_finger_that_starts_on_free_screen_neither_presses_a_button_nor_moves_the_pointer()
    {
        using var game = new TouchGame().Walking();
        var use = game.CentreOf("World.buttonSouth");
        // Starts 400 pixels left of the use button and slides onto it later: where a finger comes
        // down decides its role for the whole touch, not where it goes.
        game.Driver.FingerDown(1, use - new Vector2(400, 0));
        game.Host.RunFrames(1);
        game.Driver.FingerMove(1, use);
        game.Host.RunFrames(2);
        Assert.False(game.Overlay.Pad.IsHeld(GamepadButton.South));
        Assert.True(game.Overlay.Swipe.IsSteering, "that finger looks around instead");
        game.Driver.FingerUp(1);

        // The same spot pressed directly is the counterpart: now the button is held and nothing
        // steers.
        game.Driver.FingerDown(2, use);
        game.Host.RunFrames(2);
        Assert.True(game.Overlay.Pad.IsHeld(GamepadButton.South));
        Assert.False(game.Overlay.Swipe.IsSteering, "a finger on a control never looks");
    }

    [Fact]
    public void The_pause_button_pauses_through_the_facade_and_the_virtual_pad_is_no_gamepad()
    {
        using var game = new TouchGame().Walking();
        var pause = game.CentreOf("Common.Pause");
        game.Driver.FingerDown(1, pause);
        game.Host.RunFrames(1);
        game.Driver.FingerUp(1);
        // The trigger is read right after a single step of a sixtieth of a second, with no further
        // frames in between.
        game.Host.Step(1d / 60d);
        Assert.True(game.Facade.PauseTriggered);
        // The overlay's pad has to be recognised as virtual, because a real pad switches the touch
        // controls off, as the next test shows.
        Assert.True(game.Layer.IsVirtualDevice(game.Overlay.Pad));
    }

    [Fact]
    public void The_first_real_pad_turns_the_touch_controls_off_once()
    {
        using var game = new TouchGame().Walking();
        var pad = game.Driver.ConnectGamepad();
        game.Host.RunFrames(1);
        Assert.False(game.Overlay.ControlsEnabled);
        Assert.False(game.Overlay.ControlsRoot.ActiveSelf);
        Assert.True(game.Overlay.PauseButton.GameObject.ActiveInHierarchy, "the pause button stays");

        // The player turns the controls back on by hand. A pad connected after that must leave
        // them on, since the stored HardwareSeen is already 1.
        game.Overlay.SetControlsEnabled(true);
        game.Driver.Disconnect(pad);
        game.Driver.ConnectGamepad();
        game.Host.RunFrames(1);
        Assert.True(game.Overlay.ControlsEnabled);
        Assert.Equal(1, game.App.Preferences().GetInt(TouchPreferences.HardwareSeen));
    }

    [Fact]
    public void Menu_shows_only_its_group_and_no_pause_button()
    {
        // Walking isn't used, as it loads the other scene and waits for an input facade, which the
        // menu scene doesn't have.
        using var game = new TouchGame();
        game.Host.LoadScene(0);
        game.Host.RunFrames(2);
        Assert.True(game.Overlay.Group(TouchControls.Menu).ActiveSelf);
        Assert.False(game.Overlay.Group(TouchControls.World).ActiveSelf);
        Assert.False(game.Overlay.Group(TouchControls.UI).ActiveSelf);
        Assert.False(game.Overlay.PauseButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Buttons_buzz_only_with_the_vibration_switched_on()
    {
        using var game = new TouchGame().Walking();
        var run = game.Overlay.Buttons.First(b => b.Control == "rightTrigger" && b.IsActiveAndEnabled);
        // Nothing has switched vibration on in these fresh preferences, so this press and release
        // must leave the list empty.
        run.SetHeld(true);
        run.SetHeld(false);
        Assert.Empty(game.Phone.Buzzes);
        game.App.Preferences().SetInt(TouchPreferences.Vibration, 1);
        run.SetHeld(true);
        game.Host.RunFrames(1);
        // The list was empty before, so this also proves that one press buzzes once, for 15
        // milliseconds.
        Assert.Equal([15], game.Phone.Buzzes);
        Assert.Equal(1f, game.Overlay.Pad.ReadTrigger(GamepadTrigger.Right));
    }
}
