/*
 * Covers the path from JSON to a value: loading maps, actions, bindings and schemes, then reading
 * devices through composites, processors and binding masks. Most tests build a TestActionSet,
 * enable a map, change devices through its driver and call Frame, since actions take up device
 * state only in an input update. The processor tests skip devices and apply a parsed list straight
 * to a value. Broken JSON is expected to fail while loading, not on first use.
 */
using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Tests.Input;

public class ActionMapTests
{
    [Fact]
    public void Json_gives_maps_actions_bindings_and_schemes_in_order()
    {
        var set = new TestActionSet();

        Assert.Equal(["World", "UI"], set.Asset.Maps.Select(m => m.Name));
        Assert.Equal(["Move", "Look", "Pause", "Interact", "Run"], set.World.Actions.Select(a => a.Name));
        var move = set.World["Move"];
        // One composite head, its four direction parts and the gamepad stick. Their JSON order
        // fixes the indexes used below.
        Assert.Equal(6, move.Bindings.Count);
        Assert.True(move.Bindings[0].IsComposite);
        Assert.True(move.Bindings[1].IsPartOfComposite);
        // The group is written ";Gaypad" in the JSON, so this also shows that a leading separator
        // is tolerated.
        Assert.True(move.Bindings[5].InGroup("Gaypad"));
        Assert.Equal(InputActionType.Button, set.World["Pause"].Type);
        Assert.True(move.InitialStateCheck);
        Assert.Equal("Gaypad", set.Asset.FindControlScheme("Gaypad")!.BindingGroup);
        Assert.Equal(["<Keyboard>", "<Mouse>"], set.Asset.FindControlScheme("Keyboard And Mouse")!.Devices.Select(d => d.Device));
    }

    /// <summary>
    /// W and D give (1, 1), of length 1.414, which is scaled to length 1 as 0.7071 on each axis.
    /// Opposite keys cancel to zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f)]
    public void Four_keys_make_a_normalized_vector(Key[] keys, float x, float y)
    {
        var set = new TestActionSet();
        set.World.Enable();
        foreach (var key in keys)
            set.Driver.Press(key);
        set.Frame();

        var move = set.World["Move"].ReadValue<Vector2>();

        Assert.Equal(x, move.X, 4);
        Assert.Equal(y, move.Y, 4);
    }

    /// <summary>
    /// A tilt of 0.1 lies inside the deadzone and reads as zero. A tilt of 0.525 reads as 0.5, so
    /// the range beyond the deadzone is rescaled and not just cut off.
    /// </summary>
    [Fact]
    public void The_stick_reads_through_its_deadzone_and_the_furthest_binding_wins()
    {
        var set = new TestActionSet();
        set.World.Enable();
        var pad = set.Driver.ConnectGamepad();
        set.Driver.SetStick(GamepadStick.Left, new Vector2(0.1f, 0f));
        set.Frame();
        Assert.Equal(Vector2.Zero, set.World["Move"].ReadValue<Vector2>());

        set.Driver.SetStick(GamepadStick.Left, new Vector2(0f, -0.525f), pad);
        set.Frame();
        Assert.Equal(-0.5f, set.World["Move"].ReadValue<Vector2>().Y, 4);

        // The stick still reads -0.5 down while W gives 1 up. The binding with the larger
        // magnitude is used and the two are not added, which would give 0.5.
        set.Driver.Press(Key.W);
        set.Frame();
        Assert.Equal(1f, set.World["Move"].ReadValue<Vector2>().Y, 4);
    }

    /// <summary>
    /// Mouse movements made between two updates add up: (30, -10) and (10, 0) make (40, -10), and
    /// the binding's scale of 0.1 gives (4, -1). The next update starts from no movement, unlike a
    /// held key or stick.
    /// </summary>
    [Fact]
    public void Mouse_look_is_scaled_and_lasts_one_frame()
    {
        var set = new TestActionSet();
        set.World.Enable();
        set.Driver.AimMouse(new Vector2(30f, -10f));
        set.Driver.AimMouse(new Vector2(10f, 0f));
        set.Frame();
        Assert.Equal(new Vector2(4f, -1f), set.World["Look"].ReadValue<Vector2>());

        set.Frame();
        Assert.Equal(Vector2.Zero, set.World["Look"].ReadValue<Vector2>());
    }

    /// <summary>
    /// A list separated by semicolons runs from left to right. In the last case 0.1 is doubled to
    /// 0.2 and then normalized to 1; the reverse order would end at 2. In the deadzone case 0.9 is
    /// beyond max and reads as full tilt. Names match whatever their case, as the JSON writes
    /// ScaleVector2.
    /// </summary>
    [Theory]
    [InlineData("scaleVector2(x=2,y=-1)", 0.5f, 0.5f, 1f, -0.5f)]
    [InlineData("invertVector2(invertX=false)", 0.5f, 0.5f, 0.5f, -0.5f)]
    [InlineData("stickDeadzone(min=0.2,max=0.8)", 0.9f, 0f, 1f, 0f)]
    [InlineData("normalizeVector2", 3f, 4f, 0.6f, 0.8f)]
    [InlineData("scaleVector2(x=2,y=2);normalizeVector2", 0f, 0.1f, 0f, 1f)]
    public void Vector_processors(string processors, float x, float y, float expectedX, float expectedY)
    {
        var value = Processors.Apply(NamedCall.ParseList(processors), ActionValue.Vector(new Vector2(x, y)));

        Assert.Equal(expectedX, value.Value.X, 4);
        Assert.Equal(expectedY, value.Value.Y, 4);
    }

    /// <summary>
    /// Normalize maps min to max onto 0 to 1, so 1 in 0 to 2 gives 0.5. With zero=1, values below 1
    /// turn negative: 0.5 is halfway from zero down to min and gives -0.5. The deadzone case has
    /// 0.1 below min, hence 0.
    /// </summary>
    [Theory]
    [InlineData("invert", 0.25f, -0.25f)]
    [InlineData("scale(factor=3)", 0.25f, 0.75f)]
    [InlineData("clamp(min=0,max=0.5)", 0.75f, 0.5f)]
    [InlineData("normalize(min=0,max=2)", 1f, 0.5f)]
    [InlineData("normalize(min=0,max=2,zero=1)", 0.5f, -0.5f)]
    [InlineData("axisDeadzone(min=0.2,max=1)", 0.1f, 0f)]
    public void Number_processors(string processors, float input, float expected)
    {
        var value = Processors.Apply(NamedCall.ParseList(processors), ActionValue.Scalar(input));

        Assert.Equal(expected, value.Value.X, 4);
    }

    /// <summary>
    /// Left alone gives -1, and holding both keys gives 0. The argument of Update is a running
    /// time, not a frame length, so it rises from 0.1 to 0.2.
    /// </summary>
    [Fact]
    public void A_one_axis_composite_reads_its_two_keys()
    {
        var json = """
        { "name": "Set", "maps": [ { "name": "M", "actions": [ { "name": "Turn", "type": "Value" } ], "bindings": [
          { "name": "Axis", "path": "1DAxis", "action": "Turn", "isComposite": true },
          { "name": "negative", "path": "<Keyboard>/leftArrow", "action": "Turn", "isPartOfComposite": true },
          { "name": "positive", "path": "<Keyboard>/rightArrow", "action": "Turn", "isPartOfComposite": true } ] } ] }
        """;
        var input = new InputSystem();
        var turn = InputActionAsset.FromJson(json, input).FindAction("M/Turn")!;
        turn.Enable();

        input.Keyboard.SetKey(Key.LeftArrow, true);
        input.Update(0.1);
        Assert.Equal(-1f, turn.ReadValue<float>());

        input.Keyboard.SetKey(Key.RightArrow, true);
        input.Update(0.2);
        Assert.Equal(0f, turn.ReadValue<float>());
    }

    [Theory]
    [InlineData("sharpen(amount=2)", "Unknown processor 'sharpen'")]
    [InlineData("scaleVector2(x=0.1", "no closing parenthesis")]
    public void A_broken_processor_fails_the_load_with_its_name(string processors, string message)
    {
        // Swaps the processors of the mouse look binding. The searched text must match the JSON
        // exactly, or Replace changes nothing and the load succeeds.
        var json = TestActionSet.Json.Replace("ScaleVector2(x=0.1,y=0.1)", processors);

        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(json, new InputSystem()));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_binding_of_an_unknown_action_fails_the_load()
    {
        // Only the bindings are renamed. The action itself is declared under "name" and stays Run,
        // so Sprint refers to nothing.
        var json = TestActionSet.Json.Replace("\"action\": \"Run\"", "\"action\": \"Sprint\"");

        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(json, new InputSystem()));

        Assert.Contains("'Sprint'", error.Message);
    }

    [Fact]
    public void A_binding_mask_reads_one_scheme_only()
    {
        var set = new TestActionSet();
        set.World.Enable();
        // With the mask set, the held E key is ignored because its binding is in another group,
        // while the gamepad's south button still counts.
        set.Asset.BindingMask = "Gaypad";
        set.Driver.Press(Key.E);
        set.Frame();
        Assert.False(set.World["Interact"].IsPressed());

        set.Driver.ConnectGamepad();
        set.Driver.Press(GamepadButton.South);
        set.Frame();
        Assert.True(set.World["Interact"].IsPressed());
    }

    /// <summary>
    /// The device part is dropped, camel case and digits are split into words, and a nested control
    /// keeps its slash. An empty path gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/q", "Q")]
    [InlineData("<Mouse>/leftButton", "Left Button")]
    [InlineData("<Gamepad>/buttonEast", "Button East")]
    [InlineData("<Gamepad>/rightTrigger", "Right Trigger")]
    [InlineData("<Keyboard>/digit1", "Digit 1")]
    [InlineData("<Gamepad>/dpad/up", "Dpad/Up")]
    [InlineData("", "")]
    public void Paths_read_as_players_read_them(string path, string expected) =>
        Assert.Equal(expected, ControlPath.ToHumanReadable(path));
}
