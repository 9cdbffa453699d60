using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// Close on the laps of people sat side by side on crates, in centimetres: the thighs in their trousers running
/// towards the viewer along +z, and each pair of hands folded on the knees, some with silt under the nails.
/// </summary>
internal sealed class Laps : IModel
{
    readonly IModel[] _hands;
    readonly V3[] _handsAt;
    readonly float[] _places;

    public Laps(params (float X, float Skin, bool Lodger)[] sitters)
    {
        _places = [.. sitters.Select(s => s.X)];
        _handsAt = [.. sitters.SelectMany(s => new V3[] { new(s.X - 4, 58, 34), new(s.X + 5, 61, 30) })];
        _hands =
        [
            .. sitters.SelectMany(s => new IModel[]
            {
                new Posed(new Hand(.5f, .3f, s.Lodger) { Skin = s.Skin }, new(s.X - 4, 58, 34), -PI / 2 + .2f, .6f + PI),
                new Posed(new Hand(.35f, .2f, s.Lodger) { Skin = s.Skin }, new(s.X + 5, 61, 30), -PI / 2 + .25f, -.5f + PI),
            }),
        ];
    }

    public float Distance(V3 p) => Lo(Cloth(p), Hands(p));

    float Hands(V3 p)
    {
        float d = 99;
        for (int i = 0; i < _hands.Length; i++)
        {
            // A hand is costly to measure; far from it, a ball round it will do.
            float bound = (p - _handsAt[i]).Length() - 17;
            d = Lo(d, bound > 4 ? bound : _hands[i].Distance(p));
        }
        return d;
    }

    float Cloth(V3 p)
    {
        float d = p.Y;
        foreach (float x in _places)
        {
            V3 q = p - new V3(x, 0, 0);
            float thighs = Lo(Limb(q, new(-9, 50, -10), new(-8.5f, 50, 42), 8, 7), Limb(q, new(9, 50, -10), new(8.5f, 50, 42), 8, 7));
            thighs += .6f * Noise(q.X * .3f, q.Z * .3f, 80);
            float shins = Lo(Limb(q, new(-8.5f, 48, 42), new(-8, 2, 48), 6.5f, 5), Limb(q, new(8.5f, 48, 42), new(8, 2, 48), 6.5f, 5));
            d = Lo(d, Blend(thighs, shins, 3));
        }
        return d;
    }

    public Surface Paint(V3 p)
    {
        if (Hands(p) < Cloth(p))
            foreach (IModel hand in _hands)
                if (hand.Distance(p) < .3f) return hand.Paint(p);
        return p.Y < 1 ? new(Material.Set, .25f, Chill: .6f) : new(Material.Trousers, .22f + .05f * Noise(p.X * .5f, p.Z * .5f, 81), Chill: .8f);
    }
}
