using System.Numerics;

namespace Nightlatch.Game.Core.Balancing;

/// <summary>One end of a balance setting, read at a progress.</summary>
public abstract class ABalanceValue<T>
{
    public abstract T GetValue(float time);
}

public sealed class BalanceValueFloat(float value) : ABalanceValue<float>
{
    public float Value { get; } = value;

    public override float GetValue(float time) => Value;
}

/// <summary>A range read at a point inside it; the maximum comes first. No randomness of its own.</summary>
public sealed class BalanceValueRandomFloat(float maxValue, float minValue) : ABalanceValue<float>
{
    public float MaxValue { get; } = maxValue;

    public float MinValue { get; } = minValue;

    public override float GetValue(float time) => MinValue + Math.Clamp(time, 0f, 1f) * (MaxValue - MinValue);
}

public sealed class BalanceValueColor(Vector4 color) : ABalanceValue<Vector4>
{
    public override Vector4 GetValue(float time) => color;
}
