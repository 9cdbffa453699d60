using SkiaSharp;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>The game's inks as the interface paints them: bone text on black, amber chosen, lichen not.</summary>
public static class UiInks
{
    public static readonly SKColor Black = SKColor.Parse("#090c12");
    public static readonly SKColor NightBlue = SKColor.Parse("#16202d");
    public static readonly SKColor SlateGreen = SKColor.Parse("#405553");
    public static readonly SKColor Lichen = SKColor.Parse("#8a9d92");
    public static readonly SKColor Umber = SKColor.Parse("#5c4c3c");
    public static readonly SKColor Amber = SKColor.Parse("#b39466");
    public static readonly SKColor Rust = SKColor.Parse("#6e4132");
    public static readonly SKColor Bone = SKColor.Parse("#e6dabc");

    /// <summary>The smallest size body text is set at, in canvas units at 1080 lines.</summary>
    public const float BodySize = 34f;
}
