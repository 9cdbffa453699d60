using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The top of Underby's church tower in decimetres: stone courses, the arched opening of the belfry facing
/// +z, the bell swung on its headstock with the rope hanging from its wheel, and water round the tower's foot.
/// </summary>
internal sealed class Belfry(float swing, float water) : IModel
{
    public static readonly V3 Pivot = new(0, 214, 12);
    const float BellSize = 1.35f;
    enum Part { Wall, Sill, Bell, Beam, Rope, Water }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        (float Distance, Part Part) best = (p.Y - water + .3f * Noise(p.X * .2f, p.Z * .2f), Part.Water);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        float shell = Hi(Box(p, new(0, 110, 0), new(30, 150, 30), .5f), -Box(p, new(0, 110, 0), new(22, 145, 22), 0));
        V3 o = p - new V3(0, 196, 30);
        float opening = Lo(Box(o, V3.Zero, new(14, 16, 12), 0), Len(o.X, o.Y - 16) - 14);
        opening = Hi(opening, Abs(o.Z) - 12);
        Add(Hi(shell, -opening), Part.Wall);
        Add(Box(p, new(0, 180, 31), new(17, 1.5f, 3), .3f), Part.Sill);
        Add(Box(p, new(0, 217, 0), new(22, 1.6f, 1.6f), .2f), Part.Beam);
        V3 b = V3.Transform(p - Pivot, System.Numerics.Matrix4x4.CreateRotationX(-swing)) / BellSize;
        float r = Len(b.X, b.Z), flare = Mix(7.4f, 3.6f, Pow(Ramp(-17, -3, b.Y), .7f));
        float bell = Hi(r - flare, Abs(b.Y + 10) - 7.2f) * .8f;
        bell = Blend(bell, Ball(b, new(0, -3, 0), 3.4f), 1.2f);
        bell = Lo(bell, Len(r - 7.4f, b.Y + 16.8f) - .6f);
        Add(bell * BellSize, Part.Bell);
        Add(Hi(Abs(Len(b.Y + 1, b.Z) - 7) - .4f, Abs(b.X - 4) - .4f) * BellSize, Part.Beam);
        // The rope leaves the wheel's rim and falls, slack, through the floor below.
        V3 rim = Pivot + BellSize * new V3(4, -7 * Cos(swing), 7 * Sin(swing));
        Add(Limb(p, rim, new(4 + 2 * swing, 150, 4 - 9 * swing), .45f, .45f), Part.Rope);
        return best;
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .4f) + .15f * Noise(p * 2.5f);
        return Find(p).Part switch
        {
            Part.Water => new(Material.Set, .1f * (1 + .6f * Noise(p.X * .1f, p.Z * .6f, 30)), .9f, Chill: .9f),
            Part.Wall => new(Material.Set, Courses(p) * grit * (1 - .45f * Ramp(water + 30, water, p.Y)), Chill: .55f),
            Part.Sill => new(Material.Set, .55f * grit, Chill: .5f),
            Part.Bell => new(Material.Prop, .8f, .8f, Blush: .35f, Chill: .1f, Glow: .06f),
            Part.Rope => new(Material.Prop, Abs(p.Y - 168) < 4 ? .3f : .55f, Blush: Abs(p.Y - 168) < 4 ? 1 : .2f),
            _ => new(Material.Prop, .3f * grit, Blush: .3f),
        };
    }

    /// <summary>Coursed stone: rows of blocks with dark joints, each block a little different.</summary>
    static float Courses(V3 p)
    {
        float row = Round(p.Y / 6), along = p.X + p.Z + 7 * row;
        bool joint = Abs(Wrap(p.Y, 6)) < .35f || Abs(Wrap(along, 11)) < .35f;
        return joint ? .2f : .46f + .08f * Hash((int)row, (int)Round(along / 11), 31);
    }
}
