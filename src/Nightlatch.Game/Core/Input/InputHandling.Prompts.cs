/*
 * Turns a control into the name of its key, the current pad into a family, and sensitivity values
 * into scaling on the look bindings. GetKey goes through ActionOf and the scheme held by
 * PlayerInput, while SetLookScale rewrites a binding in the same action set that the queries read.
 * Both need Actions, so they throw until Awake has built it.
 */
using System.Globalization;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Actions;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Game.Core.Input;

/// <summary>What the prompts show, which pad is in the hand, and the look sensitivities.</summary>
public sealed partial class InputHandling
{
    private static readonly string[] XboxFingerprints = ["xinputcontroller", "xbox", "microsoft"];
    private static readonly string[] DualShockFingerprints = ["dualshockgamepad", "dualshock", "playstation", "dualsense"];
    private static readonly string[] SwitchFingerprints = ["switchprocontrollerhid", "nintendo"];

    /// <summary>The key or button to show for a control, e.g. "Q" or "Button East"; "?" when it has none.</summary>
    public string GetKey(EControl control)
    {
        var action = ActionOf(control);
        var scheme = PlayerInput.CurrentControlScheme == PlayerInput.Touch ? PlayerInput.KeyboardAndMouse : PlayerInput.CurrentControlScheme;
        // A composite's part would name just one piece of the control, so parts are skipped and
        // the first other binding of the scheme wins.
        var binding = action.Bindings.FirstOrDefault(b => !b.IsPartOfComposite && b.Groups.Contains(scheme, StringComparison.Ordinal));
        return binding is null || binding.EffectivePath.Length == 0 ? "?" : ControlPath.ToHumanReadable(binding.EffectivePath);
    }

    public EGaypadType GetGaypadType()
    {
        if (CurrentDevice == EInputDevice.MouseAndKeyboard || App.Input().CurrentGamepad is not { } pad || Touch.IsVirtualDevice(pad))
            return EGaypadType.Unknown;
        // Lowercased because the fingerprints are lowercase and matched as exact substrings: a
        // layout "DualShockGamepad" becomes "dualshockgamepad" and gives PlayStation. Xbox is
        // tested first, so it wins when several match.
        var path = string.Join(' ', pad.Layouts.Prepend(pad.Name)).ToLowerInvariant();
        if (XboxFingerprints.Any(path.Contains))
            return EGaypadType.Xbox;
        if (DualShockFingerprints.Any(path.Contains))
            return EGaypadType.PlayStation;
        return SwitchFingerprints.Any(path.Contains) ? EGaypadType.Switch : EGaypadType.Unknown;
    }

    public void SetMouseSensitivity(float value, bool isInvertY) => SetLookScale("<Mouse>", value * 0.1f, isInvertY);

    public void SetGamepadSensitivity(float value, bool isInvertY) => SetLookScale("<Gamepad>", value, isInvertY);

    public void SetGamepadRoomSensitivity(float value)
    {
        if (GamepadCursor is not null)
            GamepadCursor.ExtraSensitivity = value;
    }

    /// <summary>
    /// Replaces the processors of the first look binding for the device, so repeated calls don't
    /// multiply up; First throws when no path contains the device text.
    /// </summary>
    private void SetLookScale(string device, float scale, bool isInvertY)
    {
        var binding = Actions.World.Look.Bindings.First(b => b.EffectivePath.Contains(device, StringComparison.Ordinal));
        var y = isInvertY ? -scale : scale;
        // Invariant culture keeps a decimal point, since a decimal comma would clash with the one
        // between x and y. Mouse value 5, inverted, gives "scaleVector2(x=0.5,y=-0.5)".
        binding.Processors = string.Create(CultureInfo.InvariantCulture, $"scaleVector2(x={scale},y={y})");
    }

    private InputAction ActionOf(EControl control) => control switch
    {
        EControl.ExitRoom or EControl.HangPhone or EControl.CloseFridge or EControl.PutRadio or EControl.Leave => Actions.UI.Exit,
        EControl.Run => Actions.World.Run,
        EControl.UseFridgeItem or EControl.Answer => Actions.UI.Submit,
        EControl.ShowTutor => Actions.UI.Tutor,
        EControl.Enter => Actions.World.Interact,
        EControl.SwitchToAM => Actions.UI.RadioLeftHandle,
        EControl.SwitchToFM => Actions.UI.RadioRightHandle,
        EControl.RotateHandle => Actions.UI.RadioKnob,
        EControl.Listen => Actions.UI.DialogSkip,
        EControl.SkipVideo => Actions.UI.SkipVideo,
        EControl.SpeedUp => Actions.UI.SpeedUp,
        _ => throw new ArgumentOutOfRangeException(nameof(control), control, "Unexpected control"),
    };
}
