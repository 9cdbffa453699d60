using System.Numerics;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>
/// A Relief officer: the person of the record under a black rubber respirator with two round glasses
/// and a filter at the chin, and an officer's peaked cap. Nobody else on the road wears either.
/// </summary>
internal sealed class GasMask : IModel
{
    // The neck pivot and turn of the head, as the figure holds it, so that mask and cap sit on the face.
    static readonly V3 NeckPivot = new(0, -7, -2);
    static readonly V3 Glass = new(3.2f, .4f, 11.2f);
    readonly Figure _wearer;
    readonly Matrix4x4 _intoHead;

    public GasMask(Person who, Mood mood, V3 lookAt)
    {
        _wearer = new Figure(who, mood, lookAt);
        _intoHead = Matrix4x4.CreateTranslation(-NeckPivot) * Matrix4x4.CreateRotationY(-mood.Yaw) * Matrix4x4.CreateRotationX(-mood.Nod)
            * Matrix4x4.CreateRotationZ(mood.Tilt) * Matrix4x4.CreateTranslation(NeckPivot);
    }

    enum Part { Rubber, Rim, Glass, Filter, Cap, Peak, Badge }

    public float Distance(V3 p) => Lo(_wearer.Distance(p), Gear(V3.Transform(p, _intoHead)).Distance);

    public Surface Paint(V3 p)
    {
        V3 h = V3.Transform(p, _intoHead);
        var (distance, part) = Gear(h);
        return distance < _wearer.Distance(p) ? PaintGear(h, part) : _wearer.Paint(p);
    }

    static (float Distance, Part Part) Gear(V3 h)
    {
        if ((h - new V3(0, 1, 3)).LengthSquared() > 22 * 22) return (Ball(h, new(0, 1, 3), 20), Part.Rubber);
        V3 q = Mirror(h);
        var best = (Distance: Face(h, q), Part: Part.Rubber);
        void Add(float d, Part part)
        {
            if (d < best.Distance) best = (d, part);
        }
        float ring = Len(q.X - Glass.X, q.Y - Glass.Y);
        Add(Len(ring - 2.05f, q.Z - Glass.Z) - .36f, Part.Rim);
        Add(Hi(ring - 1.9f, Abs(q.Z - Glass.Z + .3f) - .2f), Part.Glass);
        Add(Filter(h), Part.Filter);
        Add(Crown(h), Part.Cap);
        Add(Peak(h), Part.Peak);
        Add(Ball(h, new(0, 7.6f, 10.2f), .95f), Part.Badge);
        return best;
    }

    /// The facepiece: a rubber shell from brow to under the chin, creased at the cheeks, with straps back over the ears.
    static float Face(V3 h, V3 q)
    {
        float shell = Egg(h, new(0, -3.4f, 5.4f), new(7.4f, 9.2f, 6.5f)) + .12f * Sin(h.Y * 2.2f) * Ramp(4, 7, q.X);
        shell = Trim(shell, 1.8f - h.Z + .15f * h.Y, 1.2f);
        shell = Blend(shell, Limb(q, Glass with { Z = 9 }, Glass with { Z = 10.9f }, 2.3f, 2.3f), .6f);
        float straps = Lo(Limb(q, new(6.9f, 2.6f, 3), new(8.1f, 5.4f, -5), .55f, .5f), Limb(q, new(7.4f, -6, 2.5f), new(8.1f, -3.5f, -6),
            .55f, .5f));
        return Lo(shell, straps);
    }

    /// A ribbed canister screwed into the chin, pointing down and out.
    static float Filter(V3 h)
    {
        V3 from = new(0, -8, 9.8f), to = new(0, -10.8f, 14.6f);
        float along = V3.Dot(h - from, Unit(to - from));
        float can = Limb(h, from, to, 2.2f, 2.7f) - .16f * Dab(Wrap(along, .9f) / .22f) * Ramp(1.5f, 2.5f, along);
        return Trim(can, along - (to - from).Length() - .3f, .4f);
    }

    static float Crown(V3 h)
    {
        float band = Trim(Egg(h, new(0, 7.4f, -.5f), new(8.5f, 5, 9.8f)), Abs(h.Y - 7.6f) - 1.9f, .35f);
        float top = Trim(Egg(h, new(0, 10.6f, .6f), new(10.3f, 4, 12)), Abs(h.Y - 10.6f) - 1.15f, .7f);
        return Blend(band, top, 1.4f);
    }

    static float Peak(V3 h)
    {
        float slab = Abs(h.Y - 5.9f + .3f * (h.Z - 8.5f) + .02f * h.X * h.X) - .22f;
        return Trim(slab, Hi((Len(h.X / 8.2f, (h.Z - 6.2f) / 7.6f) - 1) * 7, 6 - h.Z), .3f);
    }

    static Surface PaintGear(V3 h, Part part) => part switch
    {
        // Rubber: near black with a dull sheen; the glasses are dark and catch the bulb.
        Part.Rubber => new(Material.Prop, .1f * (1 + .25f * Noise(h * 1.3f)), .3f, Chill: .6f),
        Part.Rim => new(Material.Frame, .5f, .6f, Blush: .2f, Chill: .2f),
        Part.Glass => new(Material.Eye, .05f, 1, Chill: .8f, Glow: .02f),
        Part.Filter => new(Material.Prop, .32f, .4f, Chill: .85f),
        Part.Badge => new(Material.Trade, .8f, .7f),
        Part.Peak => new(Material.Prop, .06f, .8f, Chill: .5f),
        _ => new(Material.Hat, .13f * (1 + .3f * Noise(h * 4)) * (Abs(h.Y - 7.6f) < 1.3f ? .55f : 1), Chill: .85f),
    };
}
