using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The peg rail in the hall, in centimetres: papered wall facing +z over boarded floor, a visitor's wet cap on
/// the first peg, water running off its brim into a pool on the boards, the householder's jacket on the next.
/// </summary>
internal sealed class PegRail : IModel
{
    static readonly V3 CapPeg = new(-25, 170, 8), JacketPeg = new(25, 170, 8);
    enum Part { Wall, Floor, Rail, Cap, Jacket, Water }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        (float Distance, Part Part) best = (p.Z, Part.Wall);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        Add(p.Y, Part.Floor);
        Add(Lo(Box(p, new(0, 172, 1.2f), new(70, 4, 1.2f), .4f), Lo(Limb(p, CapPeg with { Z = 1 }, CapPeg, 1.1f, 1.3f),
            Limb(p, JacketPeg with { Z = 1 }, JacketPeg, 1.1f, 1.3f))), Part.Rail);
        V3 c = p - CapPeg - new V3(0, -4, 2);
        float crown = Egg(c, new(0, 0, 0), new(12, 5, 13)), peak = Egg(c, new(0, -3, 11), new(10.5f, .8f, 7));
        Add(Lo(Hi(crown, -c.Y - 3), peak), Part.Cap);
        Add(Jacket(p - JacketPeg), Part.Jacket);
        // Runs of water from the brim, beading, and the pool they make on the boards.
        float runs = 99;
        for (int i = 0; i < 3; i++)
        {
            V3 brim = CapPeg + new V3(-4 + 4 * i, -7, 12 + i);
            runs = Lo(runs, Limb(p, brim, brim with { Y = 1 }, .18f, .18f));
            runs = Lo(runs, Ball(p, brim with { Y = 40 + 37 * i + 20 * Hash(i, 3, 98) }, .6f));
        }
        Add(runs, Part.Water);
        Add(Hi(p.Y - .15f, Len((p.X - CapPeg.X) * .8f, p.Z - 18) - 16 - 3 * Noise(p.X * .2f, p.Z * .2f, 99)), Part.Water);
        return best;
    }

    /// <summary>A jacket hung by its loop: shoulders caught up round the peg, body falling in folds, sleeves at the sides.</summary>
    static float Jacket(V3 j)
    {
        float folds = 1.2f * Noise(j.X * .35f, j.Y * .04f, 100) + .5f * Abs(Sin(j.X * .5f + j.Y * .03f));
        float body = Box(j, new(0, -52, 4), new(25 - 6 * Ramp(-12, 0, j.Y), 50, 5.5f), 4) + folds * Ramp(-10, -30, j.Y);
        V3 m = Mirror(j);
        float sleeves = Limb(m, new(22, -14, 5), new(25, -78, 7), 6, 5) + .5f * folds;
        return Blend(body, sleeves, 2);
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .2f * Noise(p * .1f) + .15f * Noise(p * .7f);
        return Find(p).Part switch
        {
            Part.Wall => new(Material.Set, (Sprig(p) ? .3f : .45f) * grit * (p.Y < 90 ? .75f : 1), Chill: .5f),
            Part.Floor => new(Material.Set, .35f * grit * (Abs(Wrap(p.X, 14)) < .3f ? .4f : 1), .2f, Blush: .4f),
            Part.Rail => new(Material.Prop, .45f * grit, .2f, Blush: .4f),
            Part.Cap => new(Material.Hat, .17f, .6f, Chill: .6f),
            Part.Jacket => new(Material.Coat, .13f * grit, Chill: 1),
            _ => new(Material.Prop, .3f, 1, Chill: .9f),
        };
    }

    /// <summary>The hall's wallpaper: a small sprig repeated in a half-drop, above the dado.</summary>
    static bool Sprig(V3 p) => p.Y > 90 && Dab(Wrap(p.X + (Wrap(p.Y, 24) > 0 ? 6 : 0), 12) / 1.2f, Wrap(p.Y, 12) / 1.6f) > .5f;
}
