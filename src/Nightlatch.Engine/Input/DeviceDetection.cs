using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input;

/// <summary>
/// Which device the player last used, by family (keyboard and mouse, gamepad, touch), so prompts and
/// control schemes follow the hand on the controls. While held, it keeps what it has.
/// </summary>
public sealed class DeviceDetection
{
    internal DeviceDetection(InputDevice initial) => Device = initial;

    public DeviceFamily Family => Device.Family;

    /// <summary>The device last used; for a gamepad, which pad.</summary>
    public InputDevice Device { get; private set; }

    /// <summary>While true, using another device changes nothing (the scheme is held).</summary>
    public bool Hold { get; set; }

    /// <summary>Raised when the family or the gamepad in use changes.</summary>
    public event Action<InputDevice>? Changed;

    internal void Observe(IReadOnlyList<InputDevice> devices)
    {
        if (Hold)
            return;
        foreach (var device in devices)
        {
            if (!device.WasUsedThisFrame())
                continue;
            if (device.Family == Device.Family && (device.Family != DeviceFamily.Gamepad || device == Device))
                return;
            Device = device;
            Changed?.Invoke(device);
            return;
        }
    }

    internal void Forget(InputDevice removed, InputDevice fallback)
    {
        if (Device != removed)
            return;
        Device = fallback;
        Changed?.Invoke(fallback);
    }
}
