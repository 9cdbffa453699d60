using System.Numerics;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>How the front door is found: opened inwards by an angle, a name chalked on it, a notice nailed to it.</summary>
internal sealed record DoorState(float Open = 0, bool Chalk = false, bool Notice = false, bool BulbLit = false);

/// <summary>
/// The toll house's front door from the road, in centimetres: rendered stone wall facing +z, the frame, the
/// panelled door hinged on the left and opening inwards onto the dark hall, the stone step, the bulb over it.
/// </summary>
internal sealed class FrontDoor(DoorState state) : IModel
{
    public static readonly V3 Bulb = new(0, 252, 22);
    static readonly V3 Hinge = new(-47, 0, -4);
    enum Part { Wall, Frame, Door, Step, Ground, Hall, Fitting, Bulb, Latch }

    readonly Matrix4x4 _intoDoor = Matrix4x4.CreateTranslation(-Hinge) * Matrix4x4.CreateRotationY(-state.Open);

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        float rough = .5f * Noise(p * .05f) + .25f * Noise(p * .3f);
        float opening = Box(p, new(0, 105, 0), new(50, 105, 40), 0);
        (float Distance, Part Part) best = (Hi(Box(p, new(0, 200, -20), new(400, 300, 20), .5f) + rough, -opening), Part.Wall);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        Add(p.Y + .8f * Noise(p.X * .05f, p.Z * .05f, 82), Part.Ground);
        Add(Hi(-Box(p, new(0, 150, -300), new(160, 150, 260), 0), p.Z + 41), Part.Hall);
        Add(Hi(Box(p, new(0, 108, 1), new(58, 108, 5), .6f), -Box(p, new(0, 105, 1), new(49, 105, 8), 0)), Part.Frame);
        Add(Box(p, new(0, 9, 28), new(72, 9, 28), 1.5f), Part.Step);
        V3 d = V3.Transform(p, _intoDoor) - new V3(47, 0, 0);
        float panels = Lo(Box(d, new(0, 150, 3), new(34, 40, 1), .5f), Box(d, new(0, 55, 3), new(34, 40, 1), .5f));
        Add(Carve(Box(d, new(0, 104, 0), new(46, 104, 2.6f), .4f), panels + 1.5f, .8f), Part.Door);
        Add(Box(d, new(38, 105, 4), new(3, 6, 1.5f), .5f), Part.Latch);
        Add(Lo(Drum(p, Bulb + new V3(0, 7, 0), 4, 2, .5f), Limb(p, Bulb + new V3(0, 8, 0), new(0, 260, 0), .6f, .6f)), Part.Fitting);
        Add(Ball(p, Bulb, 3.2f), Part.Bulb);
        return best;
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .05f) + .2f * Noise(p * .6f);
        return Find(p).Part switch
        {
            Part.Wall => new(Material.Set, .36f * (1 + .12f * Noise(p * .02f) + .1f * Noise(p * .7f)) * (1 - .3f * Ramp(30, 0, p.Y)), Chill: .5f),
            Part.Frame => new(Material.Prop, .4f * grit, Chill: .6f),
            Part.Door => DoorFace(V3.Transform(p, _intoDoor) - new V3(47, 0, 0), grit),
            Part.Step => new(Material.Set, .45f * grit, Chill: .6f),
            Part.Ground => new(Material.Set, .3f * grit, .2f, Chill: .7f),
            Part.Hall => new(Material.Set, .15f * grit, Blush: .2f),
            Part.Latch => new(Material.Prop, .6f, .8f, Blush: .4f),
            Part.Bulb => state.BulbLit ? new(Material.Prop, 0, Glow: 2) : new(Material.Prop, .6f, .8f),
            _ => new(Material.Prop, .2f, .5f, Chill: .6f),
        };
    }

    Surface DoorFace(V3 d, float grit)
    {
        if (state.Notice && Abs(d.X) < 17 && Abs(d.Y - 150) < 22 && d.Z > 2)
        {
            bool line = Abs(Wrap(d.Y - 150, 4)) < .5f && Abs(d.X) < 13 && d.Y < 164 && Hash((int)Round(d.X / 3), (int)Round(d.Y / 4), 83) > -.6f;
            return new(Material.Prop, line || Abs(d.Y - 166) < 1.2f && Abs(d.X) < 10 ? .15f : .85f, Blush: .1f);
        }
        if (state.Chalk && Chalked(d)) return new(Material.Prop, 1, Glow: .15f);
        return new(Material.Prop, .28f * grit * (1 + .15f * Noise(d.X * .8f, d.Y * .05f, 84)), .1f, Blush: .15f, Chill: .7f);
    }

    /// <summary>A name chalked across the upper panel in a neat, joined hand that cannot be read from the road.</summary>
    static bool Chalked(V3 d)
    {
        if (d.Z < 2 || Abs(d.X) > 26 || Abs(d.Y - 150) > 9) return false;
        float x = d.X + 26, stroke = d.Y - 150 - 5 * Sin(x * 1.3f) * Sin(x * .37f + 1) + 2 * Noise(x * .4f, 0, 85);
        return Abs(stroke) < .55f + .2f * Noise(x * 3, d.Y, 86) && Noise(x * .35f, 0, 87) > -.55f;
    }
}
