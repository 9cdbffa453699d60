using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The downstream foot of the dam in decimetres: the concrete face rising along y, three sluices at its
/// foot throwing water out along +z into a boiling pool, and a level gauge painted up the face.
/// </summary>
internal sealed class DamFoot : IModel
{
    static readonly float[] Sluices = [-70, 0, 70];
    enum Part { Face, Jet, Pool, Gauge, Bank }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        float face = p.Z + .08f * Hi(p.Y, 0);
        float openings = 99;
        foreach (float x in Sluices) openings = Lo(openings, Box(p, new(x, 28, 0), new(16, 14, 20), 1));
        (float Distance, Part Part) best = (Hi(face, -openings), Part.Face);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        Add(p.Y + 8 - 2.5f * Noise(p.X * .08f, p.Z * .08f - 0, 40) * Ramp(20, 160, p.Z), Part.Pool);
        Add((240 - Abs(p.X) + 30 * Noise(p.Y * .01f, p.Z * .01f, 41)) * .7f, Part.Bank);
        foreach (float x in Sluices) Add(Jet(p - new V3(x, 0, 0)), Part.Jet);
        Add(Box(p, new(-135, 260, -1), new(7, 140, 1.4f), .3f), Part.Gauge);
        return best;
    }

    /// <summary>A sheet of water leaving a sluice, spreading and falling as it goes.</summary>
    static float Jet(V3 q)
    {
        if (q.Z < -5 || q.Z > 220) return Hi(-q.Z - 5, q.Z - 220) + 5;
        float centre = 28 - .0016f * q.Z * q.Z, spread = 1 + q.Z * .004f;
        float rough = .7f * Noise(q.X * .25f, q.Z * .15f - q.Y * .1f, 42) * Ramp(0, 60, q.Z);
        return (Len(Hi(Abs(q.X) - 12 * spread, 0), Hi(Abs(q.Y - centre) - 9, 0)) + rough - 1) * .6f;
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .05f) + .2f * Noise(p * .5f);
        return Find(p).Part switch
        {
            // The cut lines run with the water, down the length of each jet.
            Part.Jet => new(Material.Prop, .9f, .3f, Chill: .6f, Glow: .6f * (.7f + .5f * Noise(p.X * .5f, p.Z * .04f, 43)),
                Strand: (p.X + 1.5f * Noise(p.X * .3f, p.Z * .02f, 46)) * 2.5f),
            Part.Pool => new(Material.Set, Mix(.18f, 1, Ramp(.1f, .6f, Noise(p.X * .15f, p.Z * .15f, 44)) * Ramp(320, 120, p.Z)), .6f,
                Chill: .8f),
            Part.Gauge => Gauge(p),
            Part.Bank => new(Material.Set, .3f * grit, Chill: .8f),
            _ => new(Material.Set, FaceTone(p) * grit, Chill: .55f),
        };
    }

    /// <summary>The gauge: alternate light and dark metre bands, tick marks every decimetre on the light ones.</summary>
    static Surface Gauge(V3 p)
    {
        bool light = Wrap(p.Y, 20) > 0;
        bool tick = Abs(Wrap(p.Y, 4)) < .4f && p.X > -136;
        return new(Material.Prop, light ? (tick ? .15f : .9f) : .12f, Blush: light ? 0 : .6f);
    }

    /// <summary>The face: pale where it was always dry, stained below the old top water line, streaked by seepage.</summary>
    static float FaceTone(V3 p)
    {
        float streaks = .12f * Noise(p.X * .3f, p.Y * .01f, 45);
        float lifts = Abs(Wrap(p.Y, 30)) < .5f ? .7f : 1;
        return (.55f + streaks - .18f * Ramp(330, 320, p.Y)) * lifts;
    }
}
