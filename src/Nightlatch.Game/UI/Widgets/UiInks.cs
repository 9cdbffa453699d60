using Nightlatch.Engine.Graphics;
using SkiaSharp;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>The eight inks as the interface paints them: bone text on black, amber chosen, lichen not.</summary>
public static class UiInks
{
    public static readonly SKColor Black = Paint(Inks.Black);
    public static readonly SKColor NightBlue = Paint(Inks.NightBlue);
    public static readonly SKColor SlateGreen = Paint(Inks.SlateGreen);
    public static readonly SKColor Lichen = Paint(Inks.Lichen);
    public static readonly SKColor Umber = Paint(Inks.Umber);
    public static readonly SKColor Amber = Paint(Inks.Amber);
    public static readonly SKColor Rust = Paint(Inks.Rust);
    public static readonly SKColor Bone = Paint(Inks.Bone);

    private static SKColor Paint(Color ink) => SKColor.Parse(ink.ToHex());

    /// <summary>The smallest size body text is set at, in canvas units at 1080 lines.</summary>
    public const float BodySize = 34f;
}
