using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Input;

/// <summary>
/// The scene's control scheme: which device family the player's hands are on ("Keyboard And Mouse",
/// "Gaypad" or "Touch"), whether it may change by itself, and the current action map's name.
/// </summary>
public sealed class PlayerInput : Component
{
    public const string KeyboardAndMouse = "Keyboard And Mouse";
    public const string Gaypad = "Gaypad";
    public const string Touch = "Touch";

    private DeviceDetection? _detection;

    /// <summary>Raised whenever the player's controls change.</summary>
    public event Action<PlayerInput>? ControlsChanged;

    public string DefaultActionMap { get; set; } = "World";

    public string CurrentActionMap { get; private set; } = "World";

    public string CurrentControlScheme => Detection.Family switch
    {
        DeviceFamily.Gamepad => Gaypad,
        DeviceFamily.Touch => Touch,
        _ => KeyboardAndMouse,
    };

    public IReadOnlyList<InputDevice> PairedDevices => [Detection.Device];

    /// <summary>While set, using another device keeps the current scheme.</summary>
    public bool NeverAutoSwitchControlSchemes
    {
        get => Detection.Hold;
        set => Detection.Hold = value;
    }

    private DeviceDetection Detection => _detection ??= App.Input().Detection;

    public void SwitchCurrentActionMap(string name) => CurrentActionMap = name;

    protected override void Awake()
    {
        CurrentActionMap = DefaultActionMap;
        Detection.Changed += OnDeviceChanged;
    }

    protected override void OnDestroy() => Detection.Changed -= OnDeviceChanged;

    private void OnDeviceChanged(InputDevice device) => ControlsChanged?.Invoke(this);
}
