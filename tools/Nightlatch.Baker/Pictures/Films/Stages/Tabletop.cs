using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>Things laid on a surface at y = 0 in centimetres: the kitchen table's scrubbed planks, or the ribbed seat of a car.</summary>
internal sealed class Tabletop(IModel things, bool carSeat = false) : IModel
{
    public float Distance(V3 p)
    {
        float surface = carSeat ? p.Y + .8f * Abs(Sin(p.Z * .45f)) : p.Y;
        // The car's seat back rises behind, and the door with its window is at the left.
        if (carSeat) surface = Lo(Lo(surface, p.Z + 20 - .25f * p.Y), Hi(p.X + 60, -Box(p, new(-60, 40, 10), new(5, 18, 32), 4)));
        return Lo(surface, things.Distance(p));
    }

    public Surface Paint(V3 p)
    {
        if (things.Distance(p) < .05f) return things.Paint(p);
        if (carSeat) return new(Material.Set, .3f * (1 + .2f * Noise(p.X * .3f, p.Z * .3f, 95)), .2f, Blush: .6f);
        float plank = Abs(Wrap(p.Z + 3, 16)) < .25f ? .4f : 1;
        float grain = 1 + .25f * Noise(p.X * .08f, p.Z * 1.2f + 2 * Noise(p.X * .02f, p.Z * .2f, 96), 97);
        return new(Material.Set, .48f * plank * grain, .1f, Blush: .4f);
    }
}
