using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>
/// A raised arm and the side of the chest, bare, with a vest's edge. The lodger's skin carries a green tide
/// line where water stood on it. Centimetres, the armpit's hollow near the origin.
/// </summary>
internal sealed class Armpit(Person who, float hairy, bool lodger) : IModel
{
    private static readonly V3 Shoulder = new(2, 6, 0), Elbow = new(9, 34, -3);

    public float Distance(V3 p)
    {
        float chest = Egg(p, new(-9, -14, 0), new(13, 22, 10.5f + 1.5f * who.Fat));
        float arm = Limb(p, Shoulder, Elbow, 6 + .8f * who.Fat + .5f * who.Male, 4.8f);
        // The chest muscle in front and the back muscle behind make the two folds about the hollow.
        float front = Limb(p, new(-6, -9, 6), new(6, 13, 2.5f), 4.2f + who.Fat, 3.2f);
        float back = Limb(p, new(-6, -12, -6.5f), new(6, 12, -4), 4.8f + who.Fat, 3.4f);
        float body = Blend(Blend(Blend(chest, arm, 3), front, 3), back, 3);
        return body + .15f * Noise(p * .6f);
    }

    public Surface Paint(V3 p)
    {
        float tone = who.Skin * (1 + .06f * Noise(p * 1.3f) + .05f * Noise(p * 6));
        float hollow = Dab((p.Y - 1) / 4.5f, (p.Z + .5f) / 3.2f) * Ramp(-4, 2, p.X);
        float hair = hairy * Ramp(.15f, .5f, hollow) * Ramp(-.2f, .5f, Noise(new V3(p.Y * .8f, p.Z * 5, p.X)));
        float vest = Ramp(-12, -13, p.Y + .2f * p.X);
        if (vest > .5f) return new(Material.Shirt, .7f * who.ShirtTone + .3f, Chill: .4f);
        float chill = 0;
        if (lodger)
        {
            // The water stood level, so the line keeps one height across the skin, and stains below it.
            float line = p.Y + 4 - .4f * Noise(p.X * .5f, p.Z * .5f);
            float mark = Dab(line / .35f) + .4f * Dab((line + .9f) / .3f);
            tone *= 1 - .5f * mark - .12f * Ramp(0, -4, line);
            chill = Sat(1.2f * mark + .5f * Ramp(0, -3, line));
        }
        tone *= 1 - .75f * Sat(hair);
        return new(Material.Skin, tone, .12f, Blush: .25f * hollow, Chill: chill, Strand: hair > .2f ? p.X * 3 + p.Y : null);
    }
}
