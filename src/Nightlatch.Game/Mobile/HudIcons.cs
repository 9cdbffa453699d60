/*
 * Holds the icons as paths of points, keyed by control name; HudGraphic looks one up through Lines
 * and strokes each pair of neighbouring points. A framed box scales them by the smaller of width /
 * 132 and height / 120, so a 66 × 120 box draws them at half size.
 */
using System.Numerics;

namespace Nightlatch.Game.Mobile;

/// <summary>The line icons of the touch controls, in units of a 132 × 120 button, y up, from its centre.</summary>
public static class HudIcons
{
    /// <summary>
    /// Keys match by exact case. Each inner array is one unbroken line: a gap needs a new array, a
    /// closed shape repeats its first point, and a path of one point would draw nothing.
    /// </summary>
    private static readonly Dictionary<string, Vector2[][]> s_icons = new(StringComparer.Ordinal)
    {
        ["leftStick"] =
        [
            [new(-20, 0), new(20, 0)], [new(0, -20), new(0, 20)],
            [new(-20, 0), new(-12, 7)], [new(-20, 0), new(-12, -7)], [new(20, 0), new(12, 7)], [new(20, 0), new(12, -7)],
            [new(0, 20), new(7, 12)], [new(0, 20), new(-7, 12)], [new(0, -20), new(7, -12)], [new(0, -20), new(-7, -12)],
        ],
        ["rightStick"] =
        [
            [new(-26, 0), new(-10, 14), new(10, 14), new(26, 0), new(10, -14), new(-10, -14), new(-26, 0)],
            [new(-5, -7), new(5, -7), new(5, 7), new(-5, 7), new(-5, -7)],
        ],
        ["rightTrigger"] = Runner(),
        ["rightStickPress"] = [.. Runner(), [new(-24, -26), new(24, -26)], [new(-21, 29), new(21, 29)]],
        ["start"] = [[new(-10, -21), new(-10, 21)], [new(-5, -21), new(-5, 21)], [new(8, -21), new(8, 21)], [new(13, -21), new(13, 21)]],
        ["buttonSouth"] =
        [
            [
                new(-20, -8), new(-12, -18), new(11, -18), new(21, -4), new(15, 9), new(10, 0), new(10, 18), new(4, 18),
                new(4, 0), new(4, 24), new(-2, 24), new(-2, 1), new(-2, 18), new(-8, 18), new(-8, -2), new(-14, 5),
                new(-20, 1), new(-20, -8),
            ],
        ],
        ["buttonEast"] = LeftArrow(),
        ["leftShoulder"] = LeftArrow(),
        ["rightShoulder"] = [[new(-18, 0), new(18, 0)], [new(18, 0), new(3, 16)], [new(18, 0), new(3, -16)]],
        ["buttonWest"] = [[new(-23, -9), new(-23, 18), new(23, 18), new(23, -9), new(-9, -9), new(-17, -20), new(-17, -9)]],
        ["buttonNorth"] = [[new(-12, 17), new(-5, 24), new(11, 18), new(11, 5), new(0, -3), new(0, -10)], [new(0, -20), new(0, -23)]],
    };

    /// <summary>The icon's lines, each a path of points; none for a symbol without an icon.</summary>
    public static IReadOnlyList<Vector2[]> Lines(string symbol) => s_icons.TryGetValue(symbol, out var lines) ? lines : [];

    /// <summary>
    /// The shaft ends at the tip (-18, 0), from which both barbs run back to x = -3;
    /// "rightShoulder" is its mirror image.
    /// </summary>
    private static Vector2[][] LeftArrow() => [[new(18, 0), new(-18, 0)], [new(-18, 0), new(-3, 16)], [new(-18, 0), new(-3, -16)]];

    /// <summary>
    /// Shared by two icons. The figure spans y from -23 to 23, so the bars "rightStickPress" adds
    /// at -26 and 29 lie clear of it.
    /// </summary>
    private static Vector2[][] Runner() =>
    [
        [new(0, 17), new(5, 17), new(5, 23), new(0, 23), new(0, 17)],
        [new(2, 13), new(-6, -1)],
        [new(-6, -1), new(5, -9), new(18, -23)],
        [new(-6, -1), new(-17, -21)],
        [new(0, 8), new(15, 3), new(23, 9)],
        [new(0, 8), new(-13, 10), new(-21, 0)],
    ];
}
