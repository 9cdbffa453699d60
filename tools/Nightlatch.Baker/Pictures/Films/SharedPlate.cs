using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>A picture that several films show as it is, panned their own ways: drawn once in a bake, a copy for each.</summary>
internal sealed class SharedPlate(Func<SKBitmap> draw)
{
    readonly Lazy<SKBitmap> _drawn = new(draw);

    public SKBitmap Copy() => _drawn.Value.Copy();
}
