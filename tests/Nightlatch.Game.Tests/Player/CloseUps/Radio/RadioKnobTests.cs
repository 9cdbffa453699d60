/*
 * Checks how the radio knob turns drags and stick movement into an angle between 135 and -135
 * degrees, and that angle into a value from 0 to 1.
 */
using System.Numerics;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Radio;

public sealed class RadioKnobTests
{
    [Theory]
    [InlineData(40f, 0f, -14.14f)]
    [InlineData(0f, 40f, -14.14f)]
    [InlineData(-40f, 0f, 14.14f)]
    [InlineData(1000f, 0f, -135f)]
    public void Dragging_right_or_up_turns_the_knob_clockwise_to_its_stop(float right, float up, float angle)
    {
        using var rig = new RadioRig();
        var knob = rig.View.Knob;
        var values = new List<float>();
        knob.ValueChanged += values.Add;
        knob.SetActive(true);

        // Right and up are added and projected on the diagonal: 40 gives -28.28, which the knob's
        // sensitivity halves to -14.14. A drag of 1000 would give about -354 and stops at -135.
        knob.Rotate(-(right + up) * MathF.Cos(MathF.PI / 4f));

        Assert.Equal(angle, knob.CurrentAngle, 1);
        // The stop at 135 gives 0, the middle 0.5 and the stop at -135 gives 1, so -14.14 gives
        // about 0.552.
        Assert.Equal((angle - 135f) / -270f, knob.Value, 3);
        Assert.Equal([knob.Value], values);
        Assert.Equal(angle, Wrapped(knob.Transform.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void A_full_anticlockwise_circle_of_the_stick_turns_the_knob_to_its_anticlockwise_stop()
    {
        using var rig = new RadioRig();
        var knob = rig.View.Knob;

        // Runs to 72 inclusive, so the 73 samples close the circle at 360 degrees.
        for (var step = 0; step <= 72; step++)
        {
            var a = step * 5f * MathF.PI / 180f;
            knob.TrackStick(new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        var atStop = knob.CurrentAngle;
        // Zero means the stick is let go. Counted from the last sample, straight down would be a
        // quarter turn clockwise and would pull the knob off its stop.
        knob.TrackStick(Vector2.Zero);
        knob.TrackStick(new Vector2(0f, -1f));

        Assert.Equal(135f, atStop, 2);
        Assert.Equal(0f, knob.Value);
        // Let go and taken again, the stick starts a new turn from where it is, without a jump.
        Assert.Equal(135f, knob.CurrentAngle, 2);
    }

    /// <summary>
    /// Brings an angle above 180 back to its negative form: 345.86 becomes -14.14.
    /// </summary>
    private static float Wrapped(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
