using System.Numerics;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>What a binding or action yields: one number in X, or a 2D vector.</summary>
public readonly record struct ActionValue(Vector2 Value, bool IsVector)
{
    public static ActionValue Scalar(float value) => new(new Vector2(value, 0f), false);

    public static ActionValue Vector(Vector2 value) => new(value, true);

    /// <summary>How far the control is actuated: the length of a vector, the size of a number.</summary>
    public float Magnitude => IsVector ? Value.Length() : Math.Abs(Value.X);
}
