using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>A picture that several films show as it is, panned their own ways: drawn once in a bake, a copy for each.</summary>
internal sealed class SharedPlate(float zoom, Func<Frame, SKBitmap> draw)
{
    readonly Lazy<SKBitmap> _drawn = new(() => draw(Frame.ForZoom(zoom)));

    public FilmPlate Plate(string name, int revision) => new(name, revision, zoom, _ => _drawn.Value.Copy());
}
