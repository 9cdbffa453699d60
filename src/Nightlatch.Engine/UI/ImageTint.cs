using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>The colour filter that multiplies a picture by a colour, remade only when the colour changes.</summary>
internal struct ImageTint
{
    private SKColorFilter? _filter;
    private SKColor _color;

    public SKColorFilter? For(SKColor color)
    {
        var opaque = color.WithAlpha(255);
        if (opaque == SKColors.White)
            return null;
        if (_filter is null || _color != opaque)
        {
            _filter?.Dispose();
            _filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            _color = opaque;
        }
        return _filter;
    }
}
