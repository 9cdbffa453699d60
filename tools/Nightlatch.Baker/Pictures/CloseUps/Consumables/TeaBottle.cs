using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Consumables;

/// <summary>
/// Inger's tea fungus: a squat glass bottle of cloudy amber tea, the pale skin of the culture floating under its
/// shoulder, a cork tied down with string and a hand-written label. Centimetres, standing on y = 0.
/// </summary>
internal sealed class TeaBottle : Still
{
    private enum Part { Glass, Tea, Culture, Cork, String, Label }

    private static readonly Label Hand = new(new Lettering(-6, 12, 12, 8, 70)
        .Write("tea fungus", 0, 9.4f, 1.45f, Face.Italic)
        .Rule(-3.6f, 8.5f, 3.3f, 8.6f, .08f)
        .Write("Inger, Nov.", 0, 7.0f, 1.0f, Face.Italic), 5.2f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 11, 0), new(6, 11.5f, 6))) return;
        float r = Len(p.X, p.Z);
        float body = Plate(r, p.Y - 7, 5.2f, 7, 1.6f);
        float neck = Plate(r, p.Y - 15.5f, Mix(3.8f, 1.55f, Ramp(13, 16.5f, p.Y)), 3.8f, .4f);
        float lip = Plate(r, p.Y - 19.2f, 1.85f, .4f, .3f);
        float glass = Blend(Blend(body, neck, 2), lip, .2f);
        pick.Add(glass, (int)Part.Glass);
        // The tea shows just inside the glass up to its level, with the culture floating on it.
        pick.Add(Hi(glass + .02f, p.Y - 12.5f) + .001f, (int)Part.Tea);
        pick.Add(Hi(Abs(p.Y - 12.6f - .15f * Noise(p.X * 1.4f, p.Z * 1.4f, 12)) - .25f, r - 4.3f), (int)Part.Culture);
        pick.Add(Plate(r, p.Y - 20.6f, 1.5f - .1f * Ramp(19.5f, 21.7f, p.Y), 1.1f, .25f), (int)Part.Cork);
        float loop = Len(r - 1.62f, p.Y - 18.6f + .15f * Sin(Atan2(p.Z, p.X) * 3)) - .1f;
        float tails = Lo(Limb(p, new(1.6f, 18.6f, .2f), new(2.4f, 16.4f, 1.2f), .09f, .08f), Limb(p, new(1.55f, 18.6f, -.2f), new(2.9f, 16.9f, .4f), .09f, .08f));
        pick.Add(Lo(loop, tails), (int)Part.String);
        pick.Add(Hi(r - 5.26f, Abs(p.Y - 8.5f) - 2.6f) + 0 * Hi(p.Z, 0), (int)Part.Label);
    }

    protected override Surface Paint(int part, V3 p) => (Part)part switch
    {
        // Through the glass: the culture's pale rim at the tea's level, and the empty glass above it.
        Part.Glass or Part.Tea when Abs(p.Y - 12.6f) < .35f => new(Material.Prop, .66f, .6f, .35f),
        Part.Glass or Part.Tea when p.Y > 12.6f => new(Material.Prop, Mix(.2f, .95f, Streak(p)), 1, Chill: 1),
        Part.Glass or Part.Tea when Streak(p) > .5f => new(Material.Prop, .8f, 1, .3f),
        Part.Glass or Part.Tea => new(Material.Prop, .3f * (1 + .25f * Noise(p * .8f)) * (1 - .35f * Ramp(10, 2, p.Y)), .9f, .55f),
        Part.Culture => new(Material.Prop, .62f, .3f, .3f),
        Part.Cork => new(Material.Prop, .45f * (1 + .3f * Noise(p * 5)), .05f, .4f),
        Part.String => new(Material.Prop, .7f, .05f, .2f),
        _ => new(Material.Prop, Mix(.78f, .05f, Hand.Ink(p)), .05f, .2f),
    };

    // The window caught in the glass: two upright streaks on the side towards it.
    private static float Streak(V3 p)
    {
        float round = Atan2(p.X, p.Z);
        return Hi(Ramp(.09f, .03f, Abs(round + .55f)), Ramp(.04f, .01f, Abs(round + .32f))) * Ramp(1.5f, 3, p.Y) * Ramp(17.5f, 16, p.Y);
    }
}
