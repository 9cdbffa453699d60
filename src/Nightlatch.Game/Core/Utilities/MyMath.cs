using System.Numerics;

namespace Nightlatch.Game.Core.Utilities;

public static class MyMath
{
    /// <summary>The n-th Fibonacci number (0, 1, 1, 2, 3...); past the 92nd it wraps in 64 bits.</summary>
    public static long Fibonacci(int n)
    {
        if (n < 0)
            throw new ArgumentOutOfRangeException(nameof(n), "n must be non-negative.");
        if (n < 2)
            return n;
        long a = 0, r = 1;
        for (var i = 0; i < n - 1; i++)
            (a, r) = (r, unchecked(r + a));
        return r;
    }
}

public static class NormalizedAngle
{
    /// <summary>Angles above 360 − strength are taken as negative, so a turn goes the short way.</summary>
    public static Vector3 NormalizeAngle(this Vector3 angles, float strength)
    {
        var threshold = 360f - strength;
        return new Vector3(Fold(angles.X), Fold(angles.Y), Fold(angles.Z));

        float Fold(float angle) => angle > threshold ? angle - 360f : angle;
    }
}

public static class BooleanExtension
{
    public static void Switch(ref bool value) => value = !value;
}
