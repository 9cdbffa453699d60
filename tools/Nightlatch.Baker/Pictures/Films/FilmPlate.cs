using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>
/// One engraved plate of a film, pictures/films/NAME.webp, drawn for the deepest zoom its pan reaches. Raise
/// <see cref="Revision"/> whenever what the plate draws changes, including a stage it shares with other plates.
/// </summary>
internal sealed record FilmPlate(string Name, int Revision, float Zoom, Func<Frame, SKBitmap> Draw)
{
    public Frame Frame => Frame.ForZoom(Zoom);
}
