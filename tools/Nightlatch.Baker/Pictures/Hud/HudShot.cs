using System.Drawing;
using System.Numerics;
using Nightlatch.Baker.Pictures.CloseUps;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// Shoots what the player holds up before their own eyes: the camera is the eye at the origin looking along −z with the
/// house's own field of view, centimetres. Only a box of the 1920×1080 screen is shot and cut out with alpha, so a
/// flip-book stores the part of the screen its hands can reach.
/// </summary>
internal static class HudShot
{
    public const int ScreenWidth = 1920, ScreenHeight = 1080;

    public static readonly Camera Eye = new(V3.Zero, new(0, 0, -40), 46);

    /// <summary>The hall's bulb over the player's left shoulder and the cold of the window beyond.</summary>
    public static Lights Lamp() => new(new(-45, 55, 15), 110, new(1, .35f, -.4f)) { Power = 1.1f, RimPower = .8f, Fill = .16f, Bounce = .08f };

    /// <summary>The hand's frame placed with its wrist at <paramref name="wrist"/>, its thumb and the back of the hand turned the given ways.</summary>
    public static Matrix4x4 Hold(V3 wrist, V3 thumbWay, V3 backWay)
    {
        V3 x = -V3.Normalize(thumbWay);
        V3 z = V3.Normalize(backWay - x * V3.Dot(backWay, x));
        V3 y = V3.Cross(z, x);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, wrist.X, wrist.Y, wrist.Z, 1);
    }

    /// <summary>Where a point before the eye is seen, in pixels of the box.</summary>
    public static SKPoint OnScreen(V3 point, SKRectI box)
    {
        float scale = ScreenHeight / (Eye.Height / Eye.Range);
        return new(ScreenWidth / 2f + point.X / -point.Z * scale - box.Left, ScreenHeight / 2f - point.Y / -point.Z * scale - box.Top);
    }

    public static SKBitmap Take(IModel model, SKRectI box)
    {
        var window = new Rectangle(box.Left * 2, box.Top * 2, box.Width * 2, box.Height * 2);
        Sample[,] plate = Stage.Shoot(model, Eye, Lamp(), ScreenWidth * 2, ScreenHeight * 2, window);
        using SKBitmap print = Press.Print(plate, Eye.Height / (ScreenHeight * 2));
        byte[] alpha = Shot.Alpha(plate, box.Width, box.Height);
        var pixels = new SKColor[box.Width * box.Height];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = print.GetPixel(i % box.Width, i / box.Width).WithAlpha(alpha[i]);
        return new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul)) { Pixels = pixels };
    }
}
