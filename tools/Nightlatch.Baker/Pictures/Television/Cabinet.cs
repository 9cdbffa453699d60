using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// The bedroom's television, in centimetres with the front of the cabinet at z = 0: a veneered box,
/// the tube's glass on the left, knobs, channel buttons and the speaker on the right, rabbit ears on top.
/// </summary>
internal sealed class Cabinet : IModel
{
    /// <summary>The glass: its centre, half width and height, and corner radius on the plane of the face.</summary>
    public static readonly V3 Glass = new(-6, 1.5f, -1.6f);

    public const float GlassHalfWidth = 22.5f, GlassHalfHeight = 17.5f, GlassCorner = 4.5f;

    static readonly V3 Mast = new(4, 24.3f, -21);

    enum Part { Veneer, Bezel, Panel, Knob, Button, Aerial }

    public float Distance(V3 p) => Field(p).Distance;

    (float Distance, Part Part) Field(V3 p)
    {
        float body = Box(p, new(0, 0, -19.5f), new(33, 24.5f, 19.5f), 2.4f);
        float opening = Plate(p.X - Glass.X, p.Y - Glass.Y, GlassHalfWidth + 1.6f, GlassHalfHeight + 1.6f, GlassCorner + 1.2f);
        body = Carve(body, Hi(opening, -3.5f - p.Z), .9f);
        var best = (Distance: body, Part: Part.Veneer);
        void Add(float d, Part part)
        {
            if (d < best.Distance) best = (d, part);
        }
        // The dark bezel round the glass, and its back wall where the tube meets the cabinet.
        Add(Hi(Abs(opening + .8f) - .8f, Abs(p.Z + 1.8f) - .9f), Part.Bezel);
        Add(Hi(opening - .2f, Abs(p.Z + 3.2f) - .3f), Part.Bezel);
        Add(Box(p, new(24.5f, -1, .1f), new(6, 21.5f, .5f), .4f), Part.Panel);
        for (int i = 0; i < 2; i++)
        {
            float y = 14 - 9 * i, fluting = .08f * Cos(24 * Atan2(p.Y - y, p.X - 24.5f));
            Add(Limb(p, new(24.5f, y, 0), new(24.5f, y, 2.6f), 2.5f, 2.2f) + fluting, Part.Knob);
        }
        for (int i = 0; i < 6; i++) Add(Box(p, new(22 + 5 * (i % 2), -3 - 3.2f * (i / 2), .8f), new(1.8f, 1.1f, .6f), .3f), Part.Button);
        Add(Blend(Egg(p, Mast, new(6, 2.2f, 4.5f)), Lo(Rod(p, new(-17, 44, -24)), Rod(p, new(23, 43, -17))), .6f), Part.Aerial);
        Add(Lo(Box(p, new(-24, -25.5f, -19), new(4, 1.5f, 14), .5f), Box(p, new(24, -25.5f, -19), new(4, 1.5f, 14), .5f)), Part.Bezel);
        return best;
    }

    static float Rod(V3 p, V3 tip) => Lo(Limb(p, Mast + new V3(0, 1, 0), tip, .4f, .22f), Ball(p, tip, .6f));

    public Surface Paint(V3 p) => Field(p).Part switch
    {
        // Teak veneer: grain along the width, a warm sheen.
        Part.Veneer => new(Material.Prop, .19f * (1 + .35f * Noise(p.X * .08f + 3 * Noise(p.Y * .4f, p.Z * .4f), p.Y * 1.7f + p.Z * 1.7f)),
            .3f, Blush: .65f),
        Part.Panel => Speaker(p),
        Part.Knob => new(Material.Prop, .09f, .6f, Chill: .5f),
        Part.Button => new(Material.Prop, .4f, .4f, Chill: .4f),
        Part.Aerial => new(Material.Frame, .55f, .8f, Chill: .6f),
        _ => new(Material.Prop, .05f, .3f, Chill: .7f),
    };

    /// Brushed metal, slotted for the speaker below the buttons.
    static Surface Speaker(V3 p)
    {
        float slot = p.Y < -12.5f && p.Y > -21 ? Dab(Wrap(p.Y + .3f, 1.3f) / .35f) : 0;
        return new(Material.Prop, .3f * (1 + .15f * Noise(p.X * 3, p.Y * .2f)) * (1 - .85f * slot), .5f, Chill: .75f);
    }
}
