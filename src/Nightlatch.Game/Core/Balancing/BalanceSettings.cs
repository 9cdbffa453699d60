using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Core.Balancing;

/// <summary>A tuning value that drifts from one end to the other as progress goes from 0 to 1.</summary>
public abstract class ABalanceSetting<TValue, TResult> where TValue : ABalanceValue<TResult>
{
    public Ease Easing { get; init; } = Ease.Linear;

    public abstract TValue MinValue { get; set; }

    public abstract TValue MaxValue { get; set; }

    public abstract TResult GetValue(float progress);
}

public sealed class BalanceFloatSetting(float minValue, float maxValue, Ease easing)
    : ABalanceSetting<BalanceValueFloat, float>
{
    public override BalanceValueFloat MinValue { get; set; } = new(minValue);

    public override BalanceValueFloat MaxValue { get; set; } = new(maxValue);

    public override float GetValue(float progress)
    {
        var a = MinValue.GetValue(progress);
        var b = MaxValue.GetValue(progress);
        return a + (b - a) * Math.Clamp(progress.Ease(easing), 0f, 1f);
    }
}

/// <summary>
/// A random number between two drifting ranges' points. Each pair is (maximum, minimum), so at progress 0
/// the draw lies between the second numbers of the pairs and moves towards the first numbers.
/// </summary>
public sealed class BalanceRandomFloatSetting((float First, float Second) startValues, (float First, float Second) endValues, Ease ease)
    : ABalanceSetting<BalanceValueRandomFloat, float>
{
    public override BalanceValueRandomFloat MinValue { get; set; } = new(startValues.First, startValues.Second);

    public override BalanceValueRandomFloat MaxValue { get; set; } = new(endValues.First, endValues.Second);

    public override float GetValue(float progress)
    {
        var eased = progress.Ease(ease);
        var low = MinValue.GetValue(eased);
        var high = MaxValue.GetValue(eased);
        // Both ends included; low may be the larger.
        return low + (high - low) * GameApp.Current.Random().Value;
    }
}

public sealed class BalanceColorSetting(Vector4 minValue, Vector4 maxValue, Ease ease) : ABalanceSetting<BalanceValueColor, Vector4>
{
    public override BalanceValueColor MinValue { get; set; } = new(minValue);

    public override BalanceValueColor MaxValue { get; set; } = new(maxValue);

    public override Vector4 GetValue(float progress)
    {
        var a = MinValue.GetValue(progress);
        var b = MaxValue.GetValue(progress);
        return a + (b - a) * Math.Clamp(progress.Ease(ease), 0f, 1f);
    }
}
