using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>No signal: grains of snow, rows torn sideways, and a darker band rolling up the picture.</summary>
internal static class Snow
{
    public static Broadcast Fall(int seed)
    {
        var plate = new Sample[Broadcast.Width, Broadcast.Height];
        for (int y = 0; y < Broadcast.Height; y++)
        {
            // Each three rows are torn a little sideways; the band is where the picture lost its hold.
            int row = y / 3, tear = (int)(14 * Hash(row, seed, 1) * Ramp(.55f, .95f, Hash(row / 9, seed, 2)));
            float band = 1 - .55f * Dab((y - Broadcast.Height * .63f) / 70f);
            for (int x = 0; x < Broadcast.Width; x++)
            {
                float grain = .5f + .5f * Hash((x + tear) / 3, row, seed), fleck = Sq(Sq(grain));
                float light = (.12f + .55f * grain * grain + .4f * fleck) * band;
                plate[x, y] = new(.15f * light, .85f * light, 1, new(Material.Prop, grain));
            }
        }
        return new(plate, 1);
    }
}
