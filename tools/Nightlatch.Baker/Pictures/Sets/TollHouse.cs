using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Sets;

/// <summary>
/// The old toll house by the pass road at night: two storeys of rendered stone under a slate roof, one
/// window lit, the bulb over the door, the barrier across the road. Decimetres; the road runs along -z.
/// </summary>
internal sealed class TollHouse : IModel
{
    public static readonly V3 Bulb = new(7.5f, 25, -258);
    private enum Thing { Ground, Road, Wall, Roof, Chimney, Frame, Glass, LitGlass, Door, Barrier, Post, Bulb }

    public float Distance(V3 p) => Find(p).Distance;

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .3f) + .15f * Noise(p * 2);
        return Find(p).Thing switch
        {
            Thing.Road => new(Material.Set, .32f * grit * (1 - .5f * Dab(Wrap(p.X - RoadX(p.Z) + 5, 10) / 1.2f)), .2f, Chill: .6f),
            Thing.Ground => new(Material.Set, .2f * grit, Chill: .8f),
            Thing.Wall => new(Material.Set, .5f * grit * (1 - .25f * Ramp(8, 0, p.Y)), Chill: .5f),
            Thing.Roof => new(Material.Set, .24f * grit, .2f, Chill: .8f),
            Thing.Chimney => new(Material.Set, .35f * grit, Chill: .5f),
            Thing.Frame or Thing.Post => new(Material.Prop, .5f, Chill: .4f),
            Thing.Glass => new(Material.Prop, .04f, .8f),
            Thing.LitGlass => new(Material.Prop, 0, Glow: 1.1f * (1 - .7f * Dab(Wrap(p.Y - 33.5f, 100) / .5f))),
            Thing.Door => new(Material.Prop, .15f, Chill: .8f),
            Thing.Barrier => new(Material.Prop, Wrap(p.X, 8) > 0 ? .75f : .3f, Blush: Wrap(p.X, 8) > 0 ? 0 : 1),
            _ => new(Material.Prop, 0, Glow: 2),
        };
    }

    /// <summary>The road bends gently away towards the pass.</summary>
    public static float RoadX(float z) => 14 * Sin(z * .004f) - .02f * z;

    private static (float Distance, Thing Thing) Find(V3 p)
    {
        float swell = 1.5f * Noise(p.X * .02f, p.Z * .02f) + .4f * Noise(p.X * .15f, p.Z * .15f);
        float road = Abs(p.X - RoadX(p.Z)) - 22;
        (float Distance, Thing Thing) best = (p.Y - swell * Ramp(0, 10, road) + .3f * Ramp(4, 0, road), road < 0 ? Thing.Road
            : Thing.Ground);
        void Add(float d, Thing thing) { if (d < best.Distance) best = (d, thing); }

        V3 h = p - new V3(45, 0, -260);
        // Far from the house its bounds stand in for it: they never come nearer than the house itself.
        float bounds = Box(h, new(0, 40, 0), new(50, 50, 40), 1);
        if (bounds < 10) House(h, Add);
        else Add(bounds - 5, Thing.Wall);
        // The barrier: a striped pole across the road on two posts, raised at night? No: down.
        float barrier = -150, across = RoadX(barrier);
        Add(Limb(p, new(across + 26, 10, barrier), new(across - 24, 10, barrier), .9f, .7f), Thing.Barrier);
        Add(Lo(Box(p, new(across + 28, 6, barrier), new(1.3f, 6, 1.3f)), Box(p, new(across - 25, 5, barrier), new(1, 5, 1))), Thing.Post);
        for (int i = 0; i < 6; i++)
        {
            float z = -120 - 170 * i, x = RoadX(z) - 30;
            Add(Lo(Limb(p, new(x, 0, z), new(x, 75, z), 1, .7f), Box(p, new(x, 70, z), new(9, .6f, .6f))), Thing.Post);
        }
        Add(Ball(p, Bulb, 1.1f), Thing.Bulb);
        return best;
    }

    private static void House(V3 h, Action<float, Thing> add)
    {
        float walls = Box(h, new(0, 27, 0), new(36, 27, 26), .5f);
        float openings = 99, glass = 99, lit = 99, bars = 99;
        foreach (float y in (ReadOnlySpan<float>)[16, 40])
        {
            // Two windows on the road end, two on the long side, each floor.
            foreach (float z in (ReadOnlySpan<float>)[-14, 12])
                Window(h - new V3(-36, y, z), new(3, 6, 4.5f), y < 28 && z > 0);
            foreach (float x in (ReadOnlySpan<float>)[-16, 16])
                Window(h - new V3(x, y, 26), new(4.5f, 6, 3), y < 28 && x < 0);
        }
        float door = Box(h, new(-36, 11, -1), new(2, 11, 6), .2f);
        add(Carve(walls, Lo(openings, door), .3f), Thing.Wall);
        add(Box(h, new(-35.5f, 11, -1), new(1, 11, 5.5f), .2f), Thing.Door);
        add(glass, Thing.Glass);
        add(lit, Thing.LitGlass);
        add(bars, Thing.Frame);
        V3 r = h - new V3(0, 54, 0);
        add(Hi(Hi(.62f * Abs(r.Z) + .78f * r.Y - 22, -r.Y - .5f), Abs(r.X) - 39), Thing.Roof);
        add(Box(h, new(22, 70, 6), new(3.5f, 12, 3.5f), .3f), Thing.Chimney);

        void Window(V3 w, V3 half, bool shining)
        {
            openings = Lo(openings, Box(w, V3.Zero, half, .2f));
            // The pane sits a hand's depth inside the wall, crossed by glazing bars.
            V3 pane = half - new V3(half.X > half.Z ? 0 : 2.3f, .4f, half.X > half.Z ? 2.3f : 0);
            float sheet = Box(w, V3.Zero, pane, .1f);
            if (shining) lit = Lo(lit, sheet); else glass = Lo(glass, sheet);
            V3 bar = half.X > half.Z ? new(.35f, pane.Y, 1.2f) : new(1.2f, pane.Y, .35f);
            bars = Lo(bars, Lo(Box(w, V3.Zero, bar, .05f),
                Box(w, V3.Zero, half.X > half.Z ? new(pane.X, .35f, 1.2f) : new(1.2f, .35f, pane.Z), .05f)));
        }
    }
}
