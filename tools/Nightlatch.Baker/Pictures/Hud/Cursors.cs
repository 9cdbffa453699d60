/*
 * Builds two outlines as vector paths and, when a recipe's callback runs, paints one into a
 * transparent bitmap. Paths are handed on and used up: Union disposes both its inputs and Draw
 * disposes its shape, while the finished bitmap passes to the caller.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>The pointer's two pictures, 64×64: an arrow and a pointing hand in bone with a dark edge, tip at the top left.</summary>
internal static class Cursors
{
    public const int Size = 64;

    public static IEnumerable<Recipe> Recipes()
    {
        yield return HudPictures.Picture("cursors/arrow", "arrow", () => Draw(Arrow()));
        yield return HudPictures.Picture("cursors/hand", "hand", () => Draw(PointingHand()));
    }

    static SKPath Arrow()
    {
        using var path = new SKPathBuilder();
        path.AddPoly([new(4, 3), new(4, 46), new(15, 36), new(23, 55), new(31, 51), new(23, 33), new(37, 33)], true);
        return path.Detach();
    }

    /// <summary>A hand with its first finger raised, the fingertip at the pointer's hot spot.</summary>
    static SKPath PointingHand()
    {
        // Neighbouring fingers overlap by a pixel and all reach below the palm's top at y = 32, so
        // the union leaves no inner lines for the edge to trace.
        SKRect[] fingers = [new(14, 3, 24, 36), new(23, 20, 32, 38), new(31, 23, 40, 40), new(39, 27, 47, 42)];
        SKPath whole = Rounded(new SKRect(14, 32, 47, 58), 8);
        foreach (SKRect finger in fingers) whole = Union(whole, Rounded(finger, 4.5f));
        using var thumb = new SKPathBuilder();
        // Turns the thumb about the palm's left side; with y running down, 35 degrees lifts its
        // outer end.
        SKMatrix turn = SKMatrix.CreateRotationDegrees(35, 14, 36);
        using SKPath straight = Rounded(new SKRect(4, 30, 20, 38), 4);
        thumb.AddPath(straight, in turn);
        return Union(whole, thumb.Detach());
    }

    static SKPath Rounded(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius);
        return path.Detach();
    }

    static SKPath Union(SKPath a, SKPath b)
    {
        // A failed Op returns null, which throws before either input is disposed.
        SKPath joined = a.Op(b, SKPathOp.Union) ?? throw new InvalidOperationException("The cursor's outline does not close");
        a.Dispose();
        b.Dispose();
        return joined;
    }

    static SKBitmap Draw(SKPath shape)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        SKPath whole = shape;
        // The stroke straddles the outline and the fill then covers its inner half, leaving 2
        // pixels of dark outside: the arrow's side at x = 4 darkens out to x = 2.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round, Color = Ink(Inks.Black) };
        using var fill = new SKPaint { IsAntialias = true, Color = Ink(Inks.Bone) };
        using var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Ink(Inks.Amber).WithAlpha(170) };
        canvas.DrawPath(whole, edge);
        canvas.DrawPath(whole, fill);
        canvas.Save();
        // Clipping comes before the shift, so the clip stays put while the outline moves up and
        // left, and amber shows only inside the right and lower edges.
        canvas.ClipPath(whole, antialias: true);
        canvas.Translate(-1.5f, -1.5f);
        canvas.DrawPath(whole, shade);
        canvas.Restore();
        shape.Dispose();
        return bitmap;
    }

    static SKColor Ink(System.Numerics.Vector3 ink) => new((byte)ink.X, (byte)ink.Y, (byte)ink.Z);
}
