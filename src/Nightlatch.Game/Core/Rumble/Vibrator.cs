using Nightlatch.Engine.Input;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Core.Rumble;

/// <summary>
/// Makes the current gamepad rumble, for a time or until stopped, unless the control settings turned
/// rumble off. Overlapping rumbles are not counted: the first to end stops the motors for all.
/// </summary>
public sealed class Vibrator(InputSystem input)
{
    private bool _isEnabled = true;

    public bool IsEnabled => _isEnabled;

    public void SetEnabledState(bool value) => _isEnabled = value;

    public void StartVibrate(float lowStrength, float highStrength)
    {
        if (_isEnabled)
            input.CurrentGamepad?.SetMotorSpeeds(lowStrength, highStrength);
    }

    // Stopping works even with rumble switched off, so a rumble that was running when it was switched
    // off can't go on for ever.
    public void StopVibrate() => input.CurrentGamepad?.StopRumble();

    public async Task VibrateForTime(float duration, float lowStrength, float highStrength, CancellationToken cancel = default)
    {
        if (input.CurrentGamepad is null || !_isEnabled)
            return;
        StartVibrate(lowStrength, highStrength);
        try
        {
            await Wait.Seconds(duration, cancel);
        }
        finally
        {
            StopVibrate();
        }
    }
}
