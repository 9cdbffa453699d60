/*
 * Tests the door dialogue with a simulated keyboard and gamepad, and with text settings that
 * change while a line is up. The test class hands its Input method to the harness, which calls it
 * while it is being constructed; that call builds the input services and sets _keys. The tests
 * then press buttons, let frames or seconds pass, and read the result from the line text, the
 * visible character count, the hovered answer or the gamepad motor.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Settings;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue.View;

public class DoorInputTests : IDisposable
{
    private readonly Settings _settings = new();
    private readonly DoorScreenHarness _door;
    /// <summary>
    /// Set by Input, which runs inside the harness constructor, so it is ready before a test body
    /// starts.
    /// </summary>
    private InputDriver _keys = null!;

    public DoorInputTests() => _door = new DoorScreenHarness(input: Input, settings: _settings);

    public void Dispose() => _door.Dispose();

    [Fact]
    public void The_skip_press_that_opens_a_dialogue_does_not_skip_its_first_line()
    {
        _door.View.StartDialog(_door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);
        // No frame has run since StartDialog, so the press reaches the view in the dialogue's
        // first frame. The line must still be the first one after 0.3 s.
        _keys.Press(Key.Space);
        _door.Frames(1);
        _keys.Release(Key.Space);
        _door.Seconds(0.3);
        Assert.Equal("\u201cOpen up, it's cold out here.\u201d", _door.LineText);

        _keys.Press(Key.Space);
        _door.Frames(1);
        _keys.Release(Key.Space);
        _door.Seconds(0.4);
        Assert.Equal("\u201cLook at my eyes if you must.\u201d", _door.LineText);
    }

    [Fact]
    public void The_typewriter_setting_applies_from_the_next_line_on()
    {
        _door.View.StartDialog(_door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);
        _door.Seconds(0.3);
        var label = _door.Runner.UsualLineViewText.Label;
        Assert.Equal(int.MaxValue, label.MaxVisibleCharacters);

        _settings.TextSettingsData.IsUseTypewriter = true;
        _settings.Raise();
        // A change raised in the middle of a line must leave that line fully visible; int.MaxValue
        // means no limit on characters.
        Assert.Equal(int.MaxValue, label.MaxVisibleCharacters);
        _door.View.SkipLine();
        _door.Seconds(0.3);
        // The new line has 30 characters with its quotation marks, so a count from 1 to 20 shows
        // that typing has begun and is not finished. At the end the count goes to int.MaxValue,
        // not to 30.
        Assert.InRange(label.MaxVisibleCharacters, 1, 20);
        _door.Seconds(1.5);
        Assert.Equal(int.MaxValue, label.MaxVisibleCharacters);
    }

    [Fact]
    public void On_a_gamepad_later_answer_sets_come_with_the_first_answer_chosen_and_signs_rumble()
    {
        var pad = _keys.ConnectGamepad("Xbox Wireless Controller");
        // The pad is used once before any dialogue is open, so this press has no line to skip.
        _keys.Press(GamepadButton.North, pad);
        _door.Frames(2);
        _keys.Release(GamepadButton.North, pad);
        _door.Frames(1);

        _door.View.StartDialog(_door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);
        _door.Seconds(0.3);
        _door.View.SkipLine();
        // The eye comes once the line before it has faded, and rumbles for 0.15 s.
        _door.Seconds(0.2);
        Assert.Equal(0.2f, pad.HighFrequencyMotor, 3);
        _door.Seconds(0.5);
        Assert.Equal(0f, pad.HighFrequencyMotor);
        _door.View.SkipLine();
        _door.Seconds(0.5);
        Assert.NotEmpty(_door.Runner.Buttons);
        Assert.DoesNotContain(_door.Runner.Buttons, b => b.IsHovered);

        // Takes the second answer and runs its reply out, so that the next node brings a later
        // answer set. Only that later set starts with its first answer hovered.
        _door.Answers[1].OnClick.Invoke();
        _door.Seconds(0.5);
        _door.View.SkipLine();
        _door.Seconds(0.5);
        _door.View.StartDialog(_door.Visitor, "entrance_fixture_2", EDialogOverlayType.Peephole);
        _door.Seconds(0.3);
        _door.View.SkipLine();
        _door.Seconds(0.5);
        Assert.True(_door.Runner.Buttons[0].IsHovered);
    }

    /// <summary>
    /// Registers InputSystem on the host before the screen is built. The harness looks that service
    /// up to decide whether to make a Vibrator, and the rumble checks depend on it.
    /// </summary>
    private IInputHandlerProvider Input(HeadlessHost host)
    {
        var input = new InputSystem();
        host.App.AddService(input);
        _keys = new InputDriver(input);
        var root = host.App.Scenes.Persistent.CreateObject("Input");
        var player = root.AddComponent<PlayerInput>();
        var facade = root.AddComponent(new InputHandling
        {
            PlayerInput = player,
            ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName),
        });
        host.RunFrames(1);
        facade.SetIsInUIState(true);
        return root.AddComponent(new InputHandlerProvider { InputHandler = facade });
    }

    private sealed class Settings : ITextSettingsSource
    {
        public TextSettingsData TextSettingsData { get; } = new();

        /// <summary>
        /// The interface allows null here. The public property returns the same object as non-null,
        /// so tests can edit it directly.
        /// </summary>
        TextSettingsData? ITextSettingsSource.TextSettingsData => TextSettingsData;

        public event Action? Changed;

        /// <summary>
        /// Changed is raised only here, so a test that edits the settings has to call this for
        /// subscribers to hear of it.
        /// </summary>
        public void Raise() => Changed?.Invoke();
    }
}
