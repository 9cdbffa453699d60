using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>The clip of a filled image, with the radial path kept until the amount or rectangle changes.</summary>
internal sealed class ImageFill
{
    private SKPath? _path;
    private (SKRect Rect, float Amount, bool Reversed) _pathFor;

    public void Clip(SKCanvas canvas, SKRect rect, FillMethod method, float amount, bool reversed)
    {
        switch (method)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                canvas.ClipRect(reversed ? rect with { Left = rect.Right - width } : rect with { Right = rect.Left + width });
                break;
            case FillMethod.Vertical:
                // Skia's y runs down: filling from the bottom keeps the lower part.
                var height = rect.Height * amount;
                canvas.ClipRect(reversed ? rect with { Bottom = rect.Top + height } : rect with { Top = rect.Bottom - height });
                break;
            default:
                if (amount < 1f)
                    canvas.ClipPath(Radial(rect, amount, reversed), antialias: true);
                break;
        }
    }

    private SKPath Radial(SKRect rect, float amount, bool reversed)
    {
        if (_path is not null && _pathFor == (rect, amount, reversed))
            return _path;
        _pathFor = (rect, amount, reversed);
        using var builder = new SKPathBuilder();
        var radius = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) / 2f;
        var oval = new SKRect(rect.MidX - radius, rect.MidY - radius, rect.MidX + radius, rect.MidY + radius);
        builder.MoveTo(rect.MidX, rect.MidY);
        // Skia's angles run clockwise from +x; the sweep starts at the top.
        builder.ArcTo(oval, -90f, (reversed ? -360f : 360f) * amount, false);
        builder.Close();
        _path?.Dispose();
        _path = builder.Detach();
        return _path;
    }
}
