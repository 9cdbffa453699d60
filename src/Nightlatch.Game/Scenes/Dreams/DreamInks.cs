using Nightlatch.Engine.Graphics;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>The game's inks as paints, for the pictures the dreams paint at load.</summary>
internal static class DreamInks
{
    public static SKColor Sk(Color ink, float alpha = 1f) =>
        new((byte)(ink.R * 255), (byte)(ink.G * 255), (byte)(ink.B * 255), (byte)(alpha * 255));

    public static SKPaint Fill(Color ink, float alpha = 1f) => new() { Color = Sk(ink, alpha), IsAntialias = true };

    public static SKPaint Stroke(Color ink, float width, float alpha = 1f) =>
        new() { Color = Sk(ink, alpha), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
