/*
 * Tests the game's input facade with simulated devices, along with the cursor lock that depends on
 * it. The constructor registers an input system with the headless host, puts a PlayerInput and the
 * facade on one object, and runs a frame. The tests then press or move through the driver, run
 * frames so the input is taken in, and read the facade. Action maps, prompts and the control
 * scheme are the state that the tests watch change.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Core;

public class InputHandlingTests
{
    private readonly HeadlessHost _host = new();
    private readonly InputSystem _input = new();
    private readonly InputDriver _driver;
    private readonly InputHandling _facade;
    private readonly List<EInputDevice> _changes = [];

    public InputHandlingTests()
    {
        _host.App.AddService(_input);
        _driver = new InputDriver(_input);
        var root = _host.App.Scenes.Persistent.CreateObject("Input");
        // Added before the facade, whose initializer needs it.
        var player = root.AddComponent<PlayerInput>();
        _facade = root.AddComponent(new InputHandling
        {
            PlayerInput = player,
            ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName),
        });
        // Subscribed before the first frame, so a device change raised from then on is kept.
        _facade.InputDeviceChanged += _changes.Add;
        _host.RunFrames(1);
    }

    [Fact]
    public void The_counter_switches_maps_and_may_go_below_zero()
    {
        // The state is a count, not a flag: this call takes it to -1, the next back to 0, where
        // the world map still runs, and the third to 1, where the UI map takes over.
        _facade.SetIsInUIState(false);
        _facade.SetIsInUIState(true);
        Assert.True(_facade.Actions.World.Enabled);
        Assert.False(_facade.IsInUIState);

        _facade.SetIsInUIState(true);
        Assert.True(_facade.Actions.UI.Enabled);
        Assert.False(_facade.Actions.World.Enabled);

        // With the world map off, Space skips dialogue and does not interact.
        _driver.Press(Key.Space);
        _host.RunFrames(1);
        Assert.True(_facade.UIDialogSkipClicked);
        Assert.False(_facade.InteractTriggered);
    }

    [Fact]
    public void Walking_and_looking_read_the_world_map_with_the_mouse_scaled_down()
    {
        _driver.Press(Key.W);
        _driver.AimMouse(new Vector2(10, 0));
        _host.RunFrames(1);

        Assert.Equal(new Vector2(0, 1), _facade.MoveInput);
        // Mouse movement is scaled by 0.1, so 10 gives 1. With sensitivity 2 and Y inverted, (10,
        // 10) gives 10 * 0.1 * 2 = 2 across and -2 down.
        Assert.Equal(1f, _facade.LookInput.X, 4);

        _facade.SetMouseSensitivity(2f, isInvertY: true);
        _driver.AimMouse(new Vector2(10, 10));
        _host.RunFrames(1);
        Assert.Equal(new Vector2(2f, -2f), _facade.LookInput);
    }

    [Fact]
    public void A_gamepad_becomes_the_device_and_prompts_follow_it()
    {
        Assert.Equal("Q", _facade.GetKey(EControl.ExitRoom));
        Assert.Equal("Left Button", _facade.GetKey(EControl.Enter));
        Assert.Equal("?", _facade.GetKey(EControl.RotateHandle));

        var pad = _driver.ConnectGamepad("Xbox Wireless Controller");
        _driver.Press(GamepadButton.South, pad);
        _host.RunFrames(2);

        Assert.Equal(EInputDevice.Gaypad, _facade.CurrentDevice);
        Assert.Contains(EInputDevice.Gaypad, _changes);
        Assert.Equal("Button East", _facade.GetKey(EControl.ExitRoom));
        Assert.Equal("Right Trigger", _facade.GetKey(EControl.SpeedUp));
        Assert.Equal(EGaypadType.Xbox, _facade.GetGaypadType());
        // A value that is not handled throws, unlike RotateHandle above, which answers "?".
        Assert.Throws<ArgumentOutOfRangeException>(() => _facade.GetKey((EControl)16));
    }

    [Fact]
    public void Locking_holds_the_scheme_and_lets_it_go_two_frames_later()
    {
        var controller = new CursorController(new NoCursors(), _input.Cursor);
        _facade.Init(controller);
        // A second Init with the same controller must leave the locking below unchanged.
        _facade.Init(controller);
        var player = _facade.PlayerInput;

        controller.Lock();
        // The scheme is held as soon as Lock returns. It is still held after one frame and free
        // again when three have run.
        Assert.True(player.NeverAutoSwitchControlSchemes);
        Assert.Equal(CursorMode.Locked, _input.Cursor.Mode);
        Assert.False(_input.Cursor.Visible);
        _host.RunFrames(1);
        Assert.True(player.NeverAutoSwitchControlSchemes);
        _host.RunFrames(2);
        Assert.False(player.NeverAutoSwitchControlSchemes);

        controller.SetThrough(true);
        controller.Unlock();
        Assert.Equal(CursorMode.Free, _input.Cursor.Mode);
        Assert.True(_input.Cursor.Visible);
    }

    [Fact]
    public void A_click_that_brings_the_window_back_presses_nothing()
    {
        _driver.LoseFocus();
        // No frame has run since the focus was lost: the actions go off at once, so a click that
        // brings the window back finds nothing enabled.
        Assert.False(_facade.Actions.World.Interact.Enabled);
        Assert.False(_facade.Actions.UI.LMB.Enabled);

        // One frame lifts the block, but just from the actions that were on before it.
        _host.RunFrames(1);
        Assert.True(_facade.Actions.World.Interact.Enabled);
        // The UI map was off when the focus went, and the block must not switch it on.
        Assert.False(_facade.Actions.UI.LMB.Enabled);
    }

    /// <summary>
    /// Supplies default cursor data, which is enough for tests of the pointer's mode and
    /// visibility.
    /// </summary>
    private sealed class NoCursors : ICursorDataProvider
    {
        public CursorSOData CursorData { get; } = new();
    }
}
