/*
 * Turns key events from the host into button controls that can be read by key or by name. SetKey
 * writes only the live state; the base class copies it at the start of a frame and then calls
 * Derive, which fills the combined controls from the single keys. Reads therefore see a change
 * from the next frame on.
 */
using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

/// <summary>
/// The keyboard: one button per <see cref="Key"/>, named in camel case ("w", "leftCtrl", "digit1"), plus
/// "shift", "ctrl" and "alt" for either side and "anyKey".
/// </summary>
public sealed class Keyboard : InputDevice
{
    private static readonly Key[] s_keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    /// <summary>
    /// Indexed by the key's numeric value, so each value must lie between 0 and the number of keys
    /// in s_keys; a larger one would throw in the constructor.
    /// </summary>
    private readonly int[] _byKey = new int[s_keys.Length + 1];
    private readonly int _shift;
    private readonly int _ctrl;
    private readonly int _alt;
    private readonly int _anyKey;

    public Keyboard(string name = "Keyboard") : base(name, DeviceFamily.KeyboardMouse, "Keyboard")
    {
        foreach (var key in s_keys)
            _byKey[(int)key] = AddControl(ControlName(key), ControlKind.Button);
        _shift = AddControl("shift", ControlKind.Button);
        _ctrl = AddControl("ctrl", ControlKind.Button);
        _alt = AddControl("alt", ControlKind.Button);
        _anyKey = AddControl("anyKey", ControlKind.Button);
    }

    /// <summary>
    /// Lowers only the first letter, so LeftCtrl gives "leftCtrl". The constructor registers keys
    /// under this name and the press and release checks look them up by it.
    /// </summary>
    public static string ControlName(Key key)
    {
        var name = key.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    public void SetKey(Key key, bool down)
    {
        if (key != Key.None)
            WriteLive(_byKey[(int)key], down ? Vector2.UnitX : Vector2.Zero);
    }

    public bool IsHeld(Key key) => key != Key.None && Read(_byKey[(int)key]).X >= InputDefaults.PressPoint;

    public bool WasPressedThisFrame(Key key) => WasPressedThisFrame(ControlName(key));

    public bool WasReleasedThisFrame(Key key) => WasReleasedThisFrame(ControlName(key));

    /// <summary>
    /// Runs after quick taps have been filled in, so a tapped left shift shows in "shift" too.
    /// Pressing right shift while left is held leaves "shift" at 1, which is no new press.
    /// </summary>
    protected override void Derive(Vector2[] frame)
    {
        frame[_shift] = Either(frame, Key.LeftShift, Key.RightShift);
        frame[_ctrl] = Either(frame, Key.LeftCtrl, Key.RightCtrl);
        frame[_alt] = Either(frame, Key.LeftAlt, Key.RightAlt);
        var any = false;
        // Since this is one shared state, "anyKey" counts as pressed only when going from no keys
        // down to some; adding A while W is held does not press it again.
        foreach (var key in s_keys)
            any |= frame[_byKey[(int)key]].X > 0f;
        frame[_anyKey] = any ? Vector2.UnitX : Vector2.Zero;
    }

    private Vector2 Either(Vector2[] frame, Key left, Key right) =>
        frame[_byKey[(int)left]].X > 0f || frame[_byKey[(int)right]].X > 0f ? Vector2.UnitX : Vector2.Zero;
}
