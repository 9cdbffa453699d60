/*
 * Maps progress to an eased value through one switch on the kind of curve. The power curves share
 * In, Out and InOut, the bounce kinds are all built from OutBounce by mirroring and halving, and
 * the rest have their formula in the switch or a helper. The in-out kinds change formula at 0.5.
 * Results depend on the arguments alone, so no state is carried between calls.
 */
namespace Nightlatch.Engine.Timing;

/// <summary>The curves of <see cref="Ease"/>: each maps 0 to 0 and 1 to 1; Back and Elastic overshoot between.</summary>
public static class Easing
{
    /// <summary>
    /// Sets the overshoot: InBack dips to about -0.1 near v = 0.42.
    /// </summary>
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;
    /// <summary>
    /// A factor in radians, not a duration: with 10v it makes one full wave per 0.3 of v.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>The curve at <paramref name="v"/>, which is not clamped; an unknown kind is linear.</summary>
    public static float Evaluate(Ease ease, float v) => ease switch
    {
        Ease.InSine => 1f - MathF.Cos(v * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(v * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * v) - 1f) / 2f,
        Ease.InQuad => In(v, 2),
        Ease.OutQuad => Out(v, 2),
        Ease.InOutQuad => InOut(v, 2),
        Ease.InCubic => In(v, 3),
        Ease.OutCubic => Out(v, 3),
        Ease.InOutCubic => InOut(v, 3),
        Ease.InQuart => In(v, 4),
        Ease.OutQuart => Out(v, 4),
        Ease.InOutQuart => InOut(v, 4),
        Ease.InQuint => In(v, 5),
        Ease.OutQuint => Out(v, 5),
        Ease.InOutQuint => InOut(v, 5),
        Ease.InExpo => v == 0f ? 0f : MathF.Pow(2f, 10f * v - 10f),
        Ease.OutExpo => IsOne(v) ? 1f : 1f - MathF.Pow(2f, -10f * v),
        Ease.InOutExpo => InOutExpo(v),
        Ease.InCirc => 1f - MathF.Sqrt(1f - v * v),
        Ease.OutCirc => MathF.Sqrt(1f - (v - 1f) * (v - 1f)),
        Ease.InOutCirc => v < 0.5f
            ? (1f - MathF.Sqrt(1f - 4f * v * v)) / 2f
            : (MathF.Sqrt(1f - (2f - 2f * v) * (2f - 2f * v)) + 1f) / 2f,
        Ease.InElastic => v == 0f ? 0f : IsOne(v) ? 1f
            : -MathF.Pow(2f, 10f * v - 10f) * MathF.Sin((10f * v - 10.75f) * ElasticPeriod),
        Ease.OutElastic => v == 0f ? 0f : IsOne(v) ? 1f
            : MathF.Pow(2f, -10f * v) * MathF.Sin((10f * v - 0.75f) * ElasticPeriod) + 1f,
        Ease.InOutElastic => InOutElastic(v),
        Ease.InBack => (Back + 1f) * v * v * v - Back * v * v,
        Ease.OutBack => 1f + (Back + 1f) * MathF.Pow(v - 1f, 3) + Back * (v - 1f) * (v - 1f),
        Ease.InOutBack => v < 0.5f
            ? 4f * v * v * ((BackInOut + 1f) * 2f * v - BackInOut) / 2f
            : ((2f * v - 2f) * (2f * v - 2f) * ((BackInOut + 1f) * (2f * v - 2f) + BackInOut) + 2f) / 2f,
        Ease.InBounce => 1f - OutBounce(1f - v),
        Ease.OutBounce => OutBounce(v),
        Ease.InOutBounce => v < 0.5f ? (1f - OutBounce(1f - 2f * v)) / 2f : (1f + OutBounce(2f * v - 1f)) / 2f,
        _ => v,
    };

    private static float In(float v, int power) => MathF.Pow(v, power);

    /// <summary>
    /// In turned around both axes: at 0.5 with power 2 it gives 0.75 where In gives 0.25.
    /// </summary>
    private static float Out(float v, int power) => 1f - MathF.Pow(1f - v, power);

    /// <summary>
    /// The factor makes the halves meet at 0.5: for power 3, 4 times 0.125 equals 1 minus a half.
    /// </summary>
    private static float InOut(float v, int power) =>
        v < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(v, power) : 1f - MathF.Pow(2f - 2f * v, power) / 2f;

    private static float InOutExpo(float v)
    {
        // The formula alone would give about 0.0005 here instead of 0.
        if (v == 0f)
            return 0f;
        if (IsOne(v))
            return 1f;
        return v < 0.5f ? MathF.Pow(2f, 20f * v - 10f) / 2f : (2f - MathF.Pow(2f, 10f - 20f * v)) / 2f;
    }

    private static float InOutElastic(float v)
    {
        if (v == 0f)
            return 0f;
        if (IsOne(v))
            return 1f;
        // Both halves use this wave. At v = 0.5 it is -1, and both then give 0.5, so the curve
        // does not jump.
        var wave = MathF.Sin((20f * v - 11.125f) * ElasticInOutPeriod);
        return v < 0.5f ? -(MathF.Pow(2f, 20f * v - 10f) * wave) / 2f : MathF.Pow(2f, 10f - 20f * v) * wave / 2f + 1f;
    }

    private static float OutBounce(float v)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        // Four parabolas of equal steepness, each reaching 1 where the next begins, with rising
        // low points of 0, 0.75, 0.9375 and 0.984375.
        if (v < 1f / d)
            return n * v * v;
        // The assignment runs before the second v is read, so both factors are the shifted value;
        // swapping them would break the square. For v = 0.5 it gives about 0.7656.
        if (v < 2f / d)
            return n * (v -= 1.5f / d) * v + 0.75f;
        if (v < 2.5f / d)
            return n * (v -= 2.25f / d) * v + 0.9375f;
        return n * (v -= 2.625f / d) * v + 0.984375f;
    }

    // The exact ends matter for Expo and Elastic, whose formulas only approach them.
    private static bool IsOne(float v) => MathF.Abs(1f - v) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(v), 1f), 8f * float.Epsilon);
}
