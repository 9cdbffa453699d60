/*
 * Prints a repeating sprig with stripes and dots on an 8 by 8 grid, then adds stains, fading and
 * paper seams that ignore the grid.
 */
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Walls;

/// <summary>Faded sprig paper in half-drop rows, with a ribbon stripe and the browning of old paste.</summary>
internal sealed class Wallpaper : Swatch
{
    private const int Columns = 8, Rows = 8;

    public override string Name => "wallpaper";

    public override int Version => 2;

    public override Texel At(float u, float v)
    {
        float stain = Tile.Fractal(u, v, 4, 4, 1), fade = .1f * Tile.Fractal(u, v, 2, 3, 2);
        // Odd columns drop by half a row. Columns must stay even, so that the last, odd one meets
        // the first, even one across the tile's edge.
        float x = u * Columns, y = v * Rows + (Floor(u * Columns) % 2) * .5f;
        float cx = (x - Floor(x) - .5f) * .7f, cy = (y - Floor(y) - .5f) * .7f;
        float tone = .74f + fade - .05f * Ramp(.1f, .45f, stain);
        // A three-leaved sprig: a stem and two leaves about a lozenge.
        float sprig = Hi(Dab(cx / .05f, (cy + .05f) / .1f), Dab((cx - .07f + .5f * cy) / .045f, (cy + .1f) / .05f));
        // The second leaf mirrors the first in cx; Hi keeps the stronger shape, so overlaps are
        // not darkened twice.
        sprig = Hi(sprig, Dab((cx + .07f - .5f * cy) / .045f, (cy + .1f) / .05f));
        sprig = Hi(sprig, Dab(Len(cx, cy - .1f) / .045f));
        float stripe = Dab(Wrap(u * Columns + .5f, 1) / .012f);
        // Dots fall where x + y and x - y are both whole, as at x = .5, y = .5; the last factor
        // fades those under a sprig.
        float dots = Dab(Wrap(x + y, 1) / .03f, Wrap(x - y, 1) / .03f) * (1 - sprig);
        tone *= 1 - .5f * sprig - .16f * stripe - .3f * dots;
        // Two paper widths cross the picture, so seams fall at u = 0 and .5.
        float seam = Dab(Wrap(u * 2, 1) / .002f) * .3f;
        return new(tone * (1 - seam), .6f * sprig + .15f * stain, Warmth: .85f - .3f * sprig, Blush: .25f * sprig);
    }
}
