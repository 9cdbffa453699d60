using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Doors;

/// <summary>An inside door of four fielded panels, painted lichen long ago, rubbed to the wood round the handle.</summary>
internal sealed class PanelledDoor : Swatch
{
    public override string Name => "door_panelled";

    public override int Version => 2;

    public override int Width => 512;

    public override bool Tiles => false;

    public override Texel At(float u, float v)
    {
        float x = u * Width, y = v * Height;
        float panel = Lo(Panel(x, y, 68, 92, 236, 520),
            Lo(Panel(x, y, 276, 92, 444, 520), Lo(Panel(x, y, 68, 590, 236, 950), Panel(x, y, 276, 590, 444, 950))));
        bool inPanel = panel < 0;
        // The field rises from a bevel 22 px wide, with a quirk groove at the frame's edge.
        float height = inPanel ? 4 * Ramp(0, 22, -panel) - 3 * Dab((panel + 2) / 2.5f) : 6;
        height -= 2 * Dab((x - 512) / 3) + 2 * Dab(x / 3);
        float worn = Dab((x - 448) / 40, (y - 548) / 70) * Ramp(-.1f, .25f, Tile.Fractal(u, v, 8, 3, 110));
        float chips = Ramp(.32f, .42f, Tile.Fractal(u, v, 24, 3, 111)) * (1 - Ramp(0, 10, Abs(panel)));
        float dirt = .12f * Ramp(.8f, 1, v) + .05f * Tile.Fractal(u, v, 4, 3, 112);
        float bare = Sat(worn + chips);
        float tone = Mix(.7f, .42f, bare) - dirt - .15f * Escutcheon(x, y);
        bool rail = !inPanel && (y < 92 || y > 520 && y < 590 || y > 950);
        float grain = rail ? y + 2 * Tile.Noise(u * 6, v * 3, 6, 3, 114) : x + 2 * Tile.Noise(u * 6, v * 3, 6, 3, 113);
        return new(Sat(tone), height, Warmth: Mix(.3f, .95f, bare), Grain: grain);
    }

    private static float Panel(float x, float y, float left, float top, float right, float bottom) =>
        Plate(x - (left + right) / 2, y - (top + bottom) / 2, (right - left) / 2, (bottom - top) / 2, 6);

    /// <summary>The brass plate below the handle and its keyhole; the handle itself is modelled.</summary>
    private static float Escutcheon(float x, float y)
    {
        float plate = Plate(x - 466, y - 600, 11, 26, 6);
        float keyhole = Lo(Len(x - 466, y - 596) - 4, Plate(x - 466, y - 605, 2, 7, 1));
        return keyhole < 0 ? 4 : plate < 0 ? -1.5f : 0;
    }
}
