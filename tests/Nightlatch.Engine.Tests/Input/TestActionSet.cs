/*
 * Supplies the input tests with a small but complete action set: two maps, their bindings and two
 * control schemes, loaded from JSON into a fresh input system. The constructor ties the input
 * system, the driver and the asset together. A test then enables the maps it needs, changes
 * devices through Driver and calls Frame, after which the actions can be read. Each instance has
 * its own devices and its own clock, so tests share no input state. Tests that need another time
 * step use the JSON text on its own with an input system they create.
 */
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Testing;

namespace Nightlatch.Engine.Tests.Input;

/// <summary>A cut-down copy of the game's action set, in the same JSON format, with a frame stepper.</summary>
internal sealed class TestActionSet
{
    /// <summary>
    /// Tests depend on this text in three ways. They look up bindings by index and id, so order and
    /// ids matter. A composite's parts follow its head and name the same action. Several tests
    /// patch the text with Replace, so changing the spacing or field order of the Look and Run
    /// entries, or the mouse look processor, would leave those patches without effect. Escape is
    /// bound in both maps and the right trigger too, which the map switching and trigger tests rely
    /// on. Some groups begin with a semicolon, so the loader's handling of an empty group name is
    /// covered as well.
    /// </summary>
    public const string Json = """
    {
      "version": 1,
      "name": "PlayerInputActions",
      "maps": [
        {
          "name": "World", "id": "w0",
          "actions": [
            { "name": "Move", "type": "Value", "id": "a1", "expectedControlType": "Double", "processors": "", "interactions": "", "initialStateCheck": true },
            { "name": "Look", "type": "Value", "id": "a2", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true },
            { "name": "Pause", "type": "Button", "id": "a3", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Interact", "type": "Button", "id": "a4", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Run", "type": "Button", "id": "a5", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false }
          ],
          "bindings": [
            { "name": "WASD", "id": "b1", "path": "2DVector", "interactions": "", "processors": "", "groups": "", "action": "Move", "isComposite": true, "isPartOfComposite": false },
            { "name": "up", "id": "b2", "path": "<Keyboard>/w", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Move", "isComposite": false, "isPartOfComposite": true },
            { "name": "down", "id": "b3", "path": "<Keyboard>/s", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Move", "isComposite": false, "isPartOfComposite": true },
            { "name": "left", "id": "b4", "path": "<Keyboard>/a", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Move", "isComposite": false, "isPartOfComposite": true },
            { "name": "right", "id": "b5", "path": "<Keyboard>/d", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Move", "isComposite": false, "isPartOfComposite": true },
            { "name": "", "id": "b6", "path": "<Gamepad>/leftStick", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "Move", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b7", "path": "<Keyboard>/escape", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Pause", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b8", "path": "<Gamepad>/start", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "Pause", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b9", "path": "<Mouse>/delta", "interactions": "", "processors": "ScaleVector2(x=0.1,y=0.1)", "groups": "Keyboard And Mouse", "action": "Look", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b10", "path": "<Gamepad>/rightStick", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "Look", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b11", "path": "<Mouse>/leftButton", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Interact", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b12", "path": "<Keyboard>/e", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Interact", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b13", "path": "<Gamepad>/buttonSouth", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "Interact", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b14", "path": "<Keyboard>/shift", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Run", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b15", "path": "<Gamepad>/rightTrigger", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "Run", "isComposite": false, "isPartOfComposite": false }
          ]
        },
        {
          "name": "UI", "id": "u0",
          "actions": [
            { "name": "Exit", "type": "Button", "id": "c1", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "PauseExit", "type": "Button", "id": "c2", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "SpeedUpTrigger", "type": "Value", "id": "c3", "expectedControlType": "Double", "processors": "", "interactions": "", "initialStateCheck": true }
          ],
          "bindings": [
            { "name": "", "id": "d1", "path": "<Keyboard>/q", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "Exit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "d2", "path": "<Keyboard>/escape", "interactions": "", "processors": "", "groups": ";Keyboard And Mouse", "action": "Exit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "d3", "path": "<Keyboard>/escape", "interactions": "", "processors": "", "groups": "Keyboard And Mouse", "action": "PauseExit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "d4", "path": "<Gamepad>/rightTrigger", "interactions": "", "processors": "", "groups": ";Gaypad", "action": "SpeedUpTrigger", "isComposite": false, "isPartOfComposite": false }
          ]
        }
      ],
      "controlSchemes": [
        { "name": "Keyboard And Mouse", "bindingGroup": "Keyboard And Mouse", "devices": [ { "devicePath": "<Keyboard>", "isOptional": false, "isOR": false }, { "devicePath": "<Mouse>", "isOptional": false, "isOR": false } ] },
        { "name": "Gaypad", "bindingGroup": "Gaypad", "devices": [ { "devicePath": "<Gamepad>", "isOptional": false, "isOR": false } ] }
      ]
    }
    """;

    /// <summary>
    /// Running time in seconds handed to the input system. It only grows, so durations measured
    /// between two frames stay positive.
    /// </summary>
    private double _time;

    /// <summary>
    /// The input system comes first because the driver and the asset must share it: the driver
    /// changes the devices that the asset's bindings read. No map is enabled here, so actions read
    /// nothing until a test enables their map or the whole asset.
    /// </summary>
    public TestActionSet()
    {
        Input = new InputSystem();
        Driver = new InputDriver(Input);
        Asset = InputActionAsset.FromJson(Json, Input);
    }

    /// <summary>
    /// Gives tests the devices, detection and cursor directly, for checks that don't go through
    /// actions.
    /// </summary>
    public InputSystem Input { get; }

    /// <summary>
    /// Changes made here reach the actions only at the next call of Frame.
    /// </summary>
    public InputDriver Driver { get; }

    /// <summary>
    /// Used for what spans both maps, such as the binding mask, saved overrides and enabling
    /// everything at once.
    /// </summary>
    public InputActionAsset Asset { get; }

    /// <summary>
    /// Looked up by the name in the JSON, so renaming the map there breaks this property and the
    /// "World/..." paths in the tests.
    /// </summary>
    public InputActionMap World => Asset.GetMap("World");

    /// <summary>
    /// The JSON spells this map "UI" in capitals, and the lookup uses that spelling.
    /// </summary>
    public InputActionMap Ui => Asset.GetMap("UI");

    /// <summary>One input update, as at the start of a 60 Hz frame.</summary>
    public void Frame(int count = 1)
    {
        // The clock moves before each update, so the first one runs at 1/60 s and not at zero.
        // With a count above one, the later updates see no new device changes, which is how a test
        // holds a key for several frames. A count of zero does nothing.
        for (var i = 0; i < count; i++)
            Input.Update(_time += 1.0 / 60.0);
    }
}
