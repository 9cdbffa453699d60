/*
 * Parses the action set once, in the constructor, and looks up both maps and their actions by name
 * there, so later reads of World.Move or UI.Submit are plain property reads. Control schemes are
 * the exception: they are searched for at each read. Construction ends with the whole asset
 * disabled, so a caller has to enable World or UI before expecting its actions to respond.
 */
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Actions;

namespace Nightlatch.Game.Core.Input;

/// <summary>
/// The game's action set, read from content/data/input/PlayerInputActions.json, with a named accessor
/// for each map and action. Both maps start disabled.
/// </summary>
public sealed class PlayerInputActions
{
    public const string FileName = "data/input/PlayerInputActions.json";

    public PlayerInputActions(string json, InputSystem input)
    {
        // Takes the JSON text itself, not a path: SceneInput reads FileName and hands over the
        // content.
        Asset = InputActionAsset.FromJson(json, input);
        World = new WorldActions(Asset.GetMap("World"));
        UI = new UIActions(Asset.GetMap("UI"));
        Asset.Disable();
    }

    public InputActionAsset Asset { get; }

    public WorldActions World { get; }

    public UIActions UI { get; }

    public InputControlScheme KeyboardAndMouseScheme => Scheme("Keyboard And Mouse");

    public InputControlScheme GaypadScheme => Scheme("Gaypad");

    /// <summary>
    /// A scheme missing from the JSON throws when its property is read, not at construction, so a
    /// renamed scheme shows up late.
    /// </summary>
    private InputControlScheme Scheme(string name) =>
        Asset.FindControlScheme(name) ?? throw new KeyNotFoundException($"The action set has no scheme '{name}'");

    /// <summary>
    /// The initializers run once, at construction, so these names must match the JSON's World map.
    /// The map parameter is also kept for the members below.
    /// </summary>
    public sealed class WorldActions(InputActionMap map)
    {
        public InputAction Move { get; } = map["Move"];
        public InputAction Look { get; } = map["Look"];
        public InputAction Crouch { get; } = map["Crouch"];
        public InputAction Interact { get; } = map["Interact"];
        public InputAction Pause { get; } = map["Pause"];
        public InputAction Run { get; } = map["Run"];

        public InputActionMap Get() => map;

        public bool Enabled => map.Enabled;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();
    }

    /// <summary>
    /// Works as WorldActions does, over the UI map; enabling one map here does not disable the
    /// other.
    /// </summary>
    public sealed class UIActions(InputActionMap map)
    {
        public InputAction DialogSkip { get; } = map["DialogSkip"];
        public InputAction Exit { get; } = map["Exit"];
        public InputAction Point { get; } = map["Point"];
        public InputAction Cancel { get; } = map["Cancel"];
        public InputAction Scroll { get; } = map["Scroll"];
        public InputAction PauseExit { get; } = map["PauseExit"];
        public InputAction Tutor { get; } = map["Tutor"];
        public InputAction Navigate { get; } = map["Navigate"];
        public InputAction Select { get; } = map["Select"];
        public InputAction Submit { get; } = map["Submit"];
        public InputAction RadioKnob { get; } = map["RadioKnob"];
        public InputAction RadioLeftHandle { get; } = map["RadioLeftHandle"];
        public InputAction RadioRightHandle { get; } = map["RadioRightHandle"];
        public InputAction LMB { get; } = map["LMB"];
        public InputAction SkipVideo { get; } = map["SkipVideo"];
        public InputAction ChangeTab { get; } = map["ChangeTab"];
        public InputAction SpeedUp { get; } = map["SpeedUp"];
        public InputAction SpeedUpTrigger { get; } = map["SpeedUpTrigger"];

        public InputActionMap Get() => map;

        public bool Enabled => map.Enabled;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();
    }
}
