namespace Nightlatch.Engine.Graphics;

/// <summary>The eight inks the whole game is printed in; the colour grade pulls every pixel towards them.</summary>
public static class Inks
{
    public static readonly Color Black = Color.FromHex("#090c12");
    public static readonly Color NightBlue = Color.FromHex("#16202d");
    public static readonly Color SlateGreen = Color.FromHex("#405553");
    public static readonly Color Lichen = Color.FromHex("#8a9d92");
    public static readonly Color Umber = Color.FromHex("#5c4c3c");
    public static readonly Color Amber = Color.FromHex("#b39466");
    public static readonly Color Rust = Color.FromHex("#6e4132");
    public static readonly Color Bone = Color.FromHex("#e6dabc");

    public static IReadOnlyList<Color> All { get; } = [Black, NightBlue, SlateGreen, Lichen, Umber, Amber, Rust, Bone];
}
