using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures;

/// <summary>Noise and cells that repeat exactly after a whole number of lattice steps, so a texture has no seam.</summary>
internal static class Tile
{
    private static int Mod(int i, int period) => ((i % period) + period) % period;

    public static float Noise(float x, float y, int periodX, int periodY, int layer = 0)
    {
        float fx = Floor(x), fy = Floor(y), u = Ramp(0, 1, x - fx), v = Ramp(0, 1, y - fy);
        int i0 = Mod((int)fx, periodX), j0 = Mod((int)fy, periodY), i1 = Mod(i0 + 1, periodX), j1 = Mod(j0 + 1, periodY);
        return Mix(Mix(Hash(i0, j0, layer), Hash(i1, j0, layer), u), Mix(Hash(i0, j1, layer), Hash(i1, j1, layer), u), v);
    }

    /// <summary>Octaves of <see cref="Noise"/> over the unit square, starting with <paramref name="cells"/> steps across.</summary>
    public static float Fractal(float u, float v, int cells, int octaves, int layer = 0)
    {
        float sum = 0, weight = .5f;
        for (int i = 0; i < octaves; i++, cells *= 2, weight *= .5f) sum += weight * Noise(u * cells, v * cells, cells, cells, layer + i);
        return sum;
    }

    /// <summary>Jittered cells over the unit square: distance to the nearest and second seed, and the nearest cell's number.</summary>
    public static (float Near, float Second, int Cell) Cells(float u, float v, int cellsX, int cellsY, int layer = 0, float jitter = .8f)
    {
        float x = u * cellsX, y = v * cellsY, near = 9, second = 9;
        int cx = (int)Floor(x), cy = (int)Floor(y), cell = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = Mod(cx + i, cellsX), gy = Mod(cy + j, cellsY);
                float sx = cx + i + .5f + jitter * .5f * Hash(gx, gy, layer), sy = cy + j + .5f + jitter * .5f * Hash(gx, gy, layer + 1);
                float d = Len(x - sx, y - sy);
                if (d < near) (second, near, cell) = (near, d, gy * cellsX + gx);
                else if (d < second) second = d;
            }
        return (near, second, cell);
    }

    /// <summary>Wraps a coordinate into [0, 1).</summary>
    public static float Wrap01(float t) => t - Floor(t);
}
