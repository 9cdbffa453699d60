using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>How the cellar is found: flooded to a depth, the hatch open to daylight or shut with a light under it, the candle lit, the cat on the steps.</summary>
internal sealed record CellarState(float Water = -1, bool HatchOpen = false, bool LightUnderHatch = false, bool Candle = true, bool Cat = true,
    bool WetStep = false);

/// <summary>
/// The toll house cellar in centimetres: rough stone walls under a boarded ceiling on beams, the steps up the
/// left wall to the hatch, crates and sacks to sit on, and a candle on the crate in the middle.
/// </summary>
internal sealed class Cellar(CellarState state) : IModel
{
    public const float Ceiling = 205, Rise = 19, Run = 20, StepsTop = 40;
    public static readonly V3 Candle = new(10, 64, -40);
    public static readonly V3 Hatch = new(-212, Ceiling, -172);
    public static readonly V3[] Crates = [new(10, 0, -40), new(-70, 0, -10), new(95, 0, -5), new(60, 0, -120), new(-50, 0, -125), new(170, 0, -200)];
    enum Part { Wall, Floor, Ceiling, Beam, Step, Crate, Sack, Candle, Flame, Cat, Water, Hatch }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        float rough = 1.5f * Noise(p * .08f) + .6f * Noise(p * .3f);
        float room = -Box(p, new(0, 102, -50), new(260, 103, 200), 2);
        (float Distance, Part Part) best = (room + rough * Ramp(1, 6, p.Y) * Ramp(Ceiling - 2, Ceiling - 8, p.Y), p.Y < 3 ? Part.Floor
            : p.Y > Ceiling - 3 ? Part.Ceiling : Part.Wall);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        bool hatch = Abs(p.X - Hatch.X) < 42 && Abs(p.Z - Hatch.Z) < 30;
        if (hatch && p.Y > Ceiling - 6) best = (state.HatchOpen ? 99 : Hi(best.Distance, Ceiling - 1.5f - p.Y), Part.Hatch);
        Add(Box(p with { X = Wrap(p.X - 30, 110) }, new(0, Ceiling - 9, -50), new(9, 9, 200), .8f), Part.Beam);
        Add(Steps(p), Part.Step);
        foreach (V3 crate in Crates) Add(Box(p, crate + new V3(0, 22, 0), new(28, 22, 22), 1.2f), Part.Crate);
        Add(Egg(p, new(-130, 22, -70), new(26, 24, 22)), Part.Sack);
        Add(Egg(p, new(-120, 52, -80), new(22, 18, 20)), Part.Sack);
        Add(Egg(p, new(140, 22, -80), new(24, 22, 24)), Part.Sack);
        Add(Drum(p, Candle + new V3(0, -11, 0), 2, 9, .5f), Part.Candle);
        if (state.Candle) Add(Egg(p, Candle + new V3(0, 2.6f, 0), new(.9f, 2.2f, .9f)), Part.Flame);
        if (state.Cat) Add(Cat(p - new V3(-212, Rise * 4, StepsTop - Run * 3.5f)), Part.Cat);
        if (state.Water > 0) Add(p.Y - state.Water, Part.Water);
        return best;
    }

    /// <summary>A flight of steps up the left wall from the front of the cellar to the hatch at the back.</summary>
    static float Steps(V3 p)
    {
        float d = 99;
        int near = (int)Floor((StepsTop - p.Z) / Run);
        for (int i = Math.Max(near - 1, 0); i <= Math.Min(near + 1, 9); i++)
            d = Lo(d, Box(p, new(-212, Rise * (i + 1) / 2, StepsTop - Run * (i + .5f)), new(40, Rise * (i + 1) / 2, Run / 2), .6f));
        return d;
    }

    /// <summary>The cat, sat upright on a step facing the room, tail round its feet.</summary>
    static float Cat(V3 c)
    {
        float body = Egg(c, new(0, 13, 0), new(9, 13, 8));
        float head = Ball(c, new(0, 29, 4), 6);
        V3 e = Mirror(c);
        float ears = Hi(Limb(e, new(3.6f, 32, 3.5f), new(4.4f, 38, 3), 2, .3f), -1);
        float tail = Limb(c, new(-6, 2, -6), new(8, 1.5f, 7), 2, 1.5f);
        return Lo(Blend(Blend(body, head, 3), ears, 1), tail);
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .06f) + .2f * Noise(p * .5f);
        return Find(p).Part switch
        {
            Part.Floor => new(Material.Set, .32f * grit * (Abs(Wrap(p.X, 60)) < 1 || Abs(Wrap(p.Z + 20, 45)) < 1 ? .5f : 1), Chill: .6f),
            Part.Wall => new(Material.Set, Stones(p) * grit, Chill: .5f),
            Part.Ceiling => new(Material.Set, .34f * grit * (Abs(Wrap(p.Z, 18)) < .7f ? .4f : 1), Blush: .2f),
            Part.Step when state.WetStep && Footprint(p) => new(Material.Prop, .12f, .9f, Chill: .8f),
            Part.Beam or Part.Step => new(Material.Prop, .4f * grit, Blush: .3f),
            Part.Crate => new(Material.Prop, .5f * grit * (Abs(Wrap(p.Y, 11)) < .7f ? .5f : 1), Blush: .35f),
            Part.Sack => new(Material.Prop, .5f * grit, Blush: .1f, Chill: .2f),
            Part.Candle => new(Material.Prop, .9f, .2f),
            Part.Flame => new(Material.Prop, 0, Glow: 2.5f),
            Part.Cat => new(Material.Hair, .12f, .1f, Strand: p.Y * 2),
            Part.Water => new(Material.Set, .22f, .95f, Chill: .9f),
            _ => Hatchway(p),
        };
    }

    /// <summary>Wet prints of bare feet on the top steps, coming down.</summary>
    static bool Footprint(V3 p)
    {
        if (p.Y < Rise * 8 - 1) return false;
        float side = Wrap(p.Z - StepsTop, Run) > 0 ? -1 : 1;
        return Egg(p, new(-212 + 9 * side, p.Y, Round((p.Z - StepsTop) / Run) * Run + StepsTop - Run / 2), new(4.5f, 9, 10)) < 0;
    }

    Surface Hatchway(V3 p)
    {
        // A closed hatch lets a line of light through round its edge.
        bool seam = Abs(Abs(p.X - Hatch.X) - 40) < 1.5f || Abs(Abs(p.Z - Hatch.Z) - 28) < 1.5f;
        return state.LightUnderHatch && seam ? new(Material.Prop, 0, Glow: 2.4f) : new(Material.Prop, .3f, Blush: .3f);
    }

    /// <summary>Rubble stone laid in rough courses with deep mortar joints.</summary>
    static float Stones(V3 p)
    {
        float row = Floor(p.Y / 24), along = p.X + p.Z + 31 * row + 8 * Noise(p.Y * .05f, row, 60);
        bool joint = Abs(Wrap(p.Y + 4 * Noise(along * .05f, row, 61), 24)) < 1.3f || Abs(Wrap(along, 38)) < 1.3f;
        return joint ? .14f : .36f + .1f * Hash((int)row, (int)Floor(along / 38), 62);
    }
}
