namespace Nightlatch.Engine.UI.Layout;

/// <summary>Where content sits in a box: a row (upper, middle, lower) and a column (left, centre, right).</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Margins inside a box, in canvas units.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

internal static class AlignmentExtensions
{
    /// <summary>0 for left or upper, 0.5 for centre or middle, 1 for right or lower, along an axis (1 measured downwards).</summary>
    public static float Fraction(this Alignment alignment, int axis) =>
        axis == 0 ? (int)alignment % 3 * 0.5f : (int)alignment / 3 * 0.5f;
}
