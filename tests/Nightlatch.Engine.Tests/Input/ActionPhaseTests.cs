/*
 * Follows actions through their phases over successive frames: pressed, held, released, canceled
 * and disabled. Devices are changed first and an update then turns the change into action state,
 * so each group of assertions describes the latest update. The WasPressed, WasReleased and
 * WasPerformed answers hold for one update, while IsPressed lasts as long as the control is held.
 * Some tests patch the shared JSON to try another action type or interaction, and pass their own
 * times to the input system.
 */
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Tests.Input;

public class ActionPhaseTests
{
    [Fact]
    public void A_press_counts_in_one_frame_and_its_release_in_a_later_one()
    {
        var set = new TestActionSet();
        set.World.Enable();
        var interact = set.World["Interact"];

        set.Driver.Press(Key.E);
        set.Frame();
        Assert.True(interact.WasPressedThisFrame());
        Assert.True(interact.Triggered);
        Assert.True(interact.IsPressed());

        set.Frame();
        Assert.False(interact.WasPressedThisFrame());
        Assert.True(interact.IsPressed());

        set.Driver.Release(Key.E);
        set.Frame();
        Assert.True(interact.WasReleasedThisFrame());
        Assert.False(interact.IsPressed());
        Assert.Equal(InputActionPhase.Canceled, interact.Phase);
    }

    /// <summary>
    /// A press must not be lost when the key is up again before the update. The action sees it down
    /// for one update and released in the next, whether the tap ends by itself or is cut short by
    /// an explicit release.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_is_down_for_one_frame_even_when_let_go_before_the_frame(bool releasedBeforeTheFrame)
    {
        var set = new TestActionSet();
        set.World.Enable();

        set.Driver.Tap(Key.E);
        if (releasedBeforeTheFrame)
            set.Driver.Release(Key.E);
        set.Frame();
        Assert.True(set.World["Interact"].WasPressedThisFrame());
        set.Frame();
        Assert.True(set.World["Interact"].WasReleasedThisFrame());
    }

    /// <summary>
    /// Pause in World and PauseExit in UI are both bound to Escape, so without this rule a single
    /// press would open the menu and close it again at once.
    /// </summary>
    [Fact]
    public void The_press_that_switches_maps_does_not_fire_again_in_the_other_map()
    {
        var set = new TestActionSet();
        set.World.Enable();
        var pause = set.World["Pause"];
        var pauseExit = set.Ui["PauseExit"];

        set.Driver.Press(Key.Escape);
        set.Frame();
        Assert.True(pause.Triggered);
        // The game opens its pause menu in this frame's update.
        set.Ui.Enable();
        // Disabling a map clears Triggered straight away, without waiting for an update.
        set.World.Disable();
        Assert.False(pauseExit.Triggered);
        Assert.False(pause.Triggered);

        // Escape is still down. A button action without an initial state check ignores a key that
        // was held when its map was enabled.
        set.Frame(3);
        Assert.False(pauseExit.Triggered);

        set.Driver.Release(Key.Escape);
        set.Frame();
        // Since the held key never counted as a press for this action, letting it go isn't a
        // release either. Only the next full press triggers it.
        Assert.False(pauseExit.WasReleasedThisFrame());
        set.Driver.Press(Key.Escape);
        set.Frame();
        Assert.True(pauseExit.Triggered);
    }

    [Fact]
    public void The_input_system_updates_actions_at_the_start_of_each_frame()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var input = new Engine.Input.InputSystem();
        // Once the input system is a service of the app, the host's frames update it and the test
        // makes no Update call of its own.
        host.App.AddService(input);
        var jump = InputActionAsset.FromJson(TestActionSet.Json, input).FindAction("World/Interact")!;
        jump.Enable();
        var driver = new Engine.Input.Testing.InputDriver(host.App);

        // Space has no binding in the JSON; the E key is what triggers the action here, despite
        // the variable's name.
        driver.Tap(Key.Space);
        driver.Tap(Key.E);
        host.RunFrames(1);
        Assert.True(jump.Triggered);
        host.RunFrames(1);
        Assert.True(jump.WasReleasedThisFrame());
    }

    /// <summary>
    /// The mouse delta falls back to zero in the second update. A Value action treats that as the
    /// end and is canceled, while a PassThrough action performs once more with the zero.
    /// </summary>
    [Theory]
    [InlineData("Value", true, false, InputActionPhase.Canceled)]
    [InlineData("PassThrough", true, true, InputActionPhase.Performed)]
    public void A_value_action_performs_on_changes_and_a_pass_through_also_on_going_back_to_zero(string type, bool onMove, bool onStop, InputActionPhase phaseOnStop)
    {
        // Only the type of the Look action is replaced; its bindings stay as they are.
        var json = TestActionSet.Json.Replace("{ \"name\": \"Look\", \"type\": \"Value\"", $"{{ \"name\": \"Look\", \"type\": \"{type}\"");
        var input = new Engine.Input.InputSystem();
        var look = InputActionAsset.FromJson(json, input).FindAction("World/Look")!;
        look.Enable();

        input.Mouse.AddDelta(new System.Numerics.Vector2(20, 0));
        input.Update(0.1);
        Assert.Equal(onMove, look.WasPerformedThisFrame());

        input.Update(0.2);
        Assert.Equal(onStop, look.WasPerformedThisFrame());
        Assert.Equal(phaseOnStop, look.Phase);
    }

    /// <summary>
    /// The World map isn't enabled here, so the held key leaves no trace and the phase stays
    /// Disabled.
    /// </summary>
    [Fact]
    public void A_disabled_action_reads_nothing()
    {
        var set = new TestActionSet();
        set.Driver.Press(Key.E);
        set.Frame();

        var interact = set.World["Interact"];
        Assert.False(interact.IsPressed());
        Assert.False(interact.WasPressedThisFrame());
        Assert.Equal(InputActionPhase.Disabled, interact.Phase);
    }

    /// <summary>
    /// W goes down and is processed before the map is enabled. Move has initialStateCheck set, so
    /// the next update takes the held key as a new value and performs, where a button without the
    /// check would wait for a fresh press.
    /// </summary>
    [Fact]
    public void A_value_action_with_an_initial_state_check_reads_keys_held_before_it_was_enabled()
    {
        var set = new TestActionSet();
        set.Driver.Press(Key.W);
        set.Frame();

        set.World.Enable();
        set.Frame();

        var move = set.World["Move"];
        Assert.Equal(1f, move.ReadValue<System.Numerics.Vector2>().Y);
        Assert.True(move.WasPerformedThisFrame());
    }

    [Fact]
    public void A_trigger_reads_as_a_number_and_presses_past_half_way()
    {
        var set = new TestActionSet();
        // Enables both maps, because the right trigger drives SpeedUpTrigger in UI as a number and
        // Run in World as a button.
        set.Asset.Enable();
        set.Driver.ConnectGamepad();

        // The number is read as it is, but 0.3 is still too little to press Run.
        set.Driver.SetTrigger(GamepadTrigger.Right, 0.3f);
        set.Frame();
        Assert.Equal(0.3f, set.Ui["SpeedUpTrigger"].ReadValue<float>(), 4);
        Assert.False(set.World["Run"].IsPressed());

        set.Driver.SetTrigger(GamepadTrigger.Right, 0.6f);
        set.Frame();
        Assert.True(set.World["Run"].WasPressedThisFrame());

        // Below the press point but above the release point the trigger stays pressed.
        set.Driver.SetTrigger(GamepadTrigger.Right, 0.4f);
        set.Frame();
        Assert.True(set.World["Run"].IsPressed());
    }

    /// <summary>
    /// The press is first seen in update 1, so 20 updates hold it for 19/60 s, about 0.32, and 31
    /// updates for 30/60 s, which reaches the 0.5 s duration. The press case performs on release,
    /// so nothing happens while the key is down.
    /// </summary>
    [Theory]
    [InlineData("hold(duration=0.5)", 20, false)]
    [InlineData("hold(duration=0.5)", 31, true)]
    [InlineData("press(behavior=1)", 5, false)]
    public void Interactions_decide_when_a_button_performs(string interactions, int heldFrames, bool performedWhileHeld)
    {
        // Matches the whole start of the Run entry, as the empty interactions text alone occurs in
        // many entries. Spacing has to agree with the JSON to the letter.
        var json = TestActionSet.Json.Replace("\"name\": \"Run\", \"type\": \"Button\", \"id\": \"a5\", \"expectedControlType\": \"\", \"processors\": \"\", \"interactions\": \"\"",
            $"\"name\": \"Run\", \"type\": \"Button\", \"id\": \"a5\", \"expectedControlType\": \"\", \"processors\": \"\", \"interactions\": \"{interactions}\"");
        var input = new Engine.Input.InputSystem();
        var run = InputActionAsset.FromJson(json, input).FindAction("World/Run")!;
        run.Enable();
        var performed = 0;
        run.Performed += _ => performed++;
        var time = 0.0;

        // Run is bound to the path "shift", which the left Shift key satisfies.
        input.Keyboard.SetKey(Key.LeftShift, true);
        for (var i = 0; i < heldFrames; i++)
            input.Update(time += 1.0 / 60.0);

        // A hold performs once and doesn't repeat while the key stays down.
        Assert.Equal(performedWhileHeld ? 1 : 0, performed);
        input.Keyboard.SetKey(Key.LeftShift, false);
        input.Update(time + 1.0 / 60.0);
        // The release adds a count only for the press case. A hold that completed stays at 1, and
        // one let go too early stays at 0.
        Assert.Equal(interactions.StartsWith("press") || performedWhileHeld ? 1 : 0, performed);
    }
}
