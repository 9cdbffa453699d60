/*
 * Models four groceries as distance fields, all built on the same plan. Build offers shapes to the
 * pick under bare part numbers, and Paint turns the same numbers back into surfaces, so the two
 * methods of a class must be changed together. Each Build first tests a bounding box and adds
 * nothing when that fails, so a shape that grows must still fit its box. The lettering is laid out
 * once in static fields, and Paint reads it as an ink amount that mixes the ground's tone towards
 * the ink's.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Fridge;

/// <summary>A brown beer bottle of the valley's brewery, with a paper label and a crown cap. Centimetres, standing on y = 0.</summary>
internal sealed class Bottle : Still
{
    /// <summary>
    /// The sheet spans y 12 down to 3, which covers the paper band of 4.2 to 10.8 cut in Build; the
    /// closing 3.2 matches the body's radius there.
    /// </summary>
    private static readonly Label Paper = new(new Lettering(-5, 12, 10, 9, 60)
        .Write("SKERROW", 0, 9.1f, 1.05f, Face.Bold, spacing: .08f)
        .Rule(-2.6f, 8.4f, 2.6f, 8.4f, .08f)
        .Write("Pale Ale", 0, 6.8f, 1.25f, Face.Italic)
        .Rule(-2.6f, 5.9f, 2.6f, 5.9f, .08f)
        .Write("BREWED BY THE LOCK", 0, 5.0f, .42f, spacing: .03f), 3.2f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 12, 0), new(4, 12.5f, 4))) return;
        float r = Len(p.X, p.Z);
        float body = Plate(r, p.Y - 7.5f, 3.2f, 7.5f, .9f);
        // The radius tapers from 2.3 at y = 15 to 1.15 at y = 20, about 1.73 halfway. The neck
        // starts at 14.3, inside the body, so that the blend has an overlap to round into a
        // shoulder.
        float neck = Plate(r, p.Y - 18.5f, Mix(2.3f, 1.15f, Ramp(15, 20, p.Y)), 4.2f, .3f);
        float lip = Plate(r, p.Y - 22.6f, 1.35f, .35f, .25f);
        pick.Add(Blend(Blend(body, neck, 1.6f), lip, .2f), 0);
        // The cosine gives 21 crimps, with the radius running between 1.39 and 1.51. The count
        // must stay whole, or the edge would break where Atan2 jumps from π to -π.
        float cap = Plate(r, p.Y - 23.4f, 1.45f + .06f * Cos(Atan2(p.Z, p.X) * 21), .55f, .15f);
        pick.Add(cap, 1);
        // Standing .08 outside the glass, the paper is the nearer surface wherever it covers the
        // body.
        pick.Add(Hi(r - 3.28f, Abs(p.Y - 7.5f) - 3.3f), 2);
    }

    protected override Surface Paint(int part, V3 p) => part switch
    {
        0 => new(Material.Prop, .11f, .95f, .9f, .3f),
        1 => new(Material.Prop, .55f, .8f, .5f, .2f),
        _ => new(Material.Prop, Mix(.74f, .05f, Paper.Ink(p)), .1f, .15f),
    };
}

/// <summary>A round coffee tin with a pressed lid, painted rust with a pale band.</summary>
internal sealed class CoffeeTin : Still
{
    private static readonly Label Band = new(new Lettering(-8, 10, 16, 6, 50)
        .Write("COFFEE", 0, 6.2f, 1.9f, Face.Bold, spacing: .1f)
        .Write("ground, roasted dark", 0, 4.9f, .8f, Face.Italic), 4.8f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 6, 0), new(5.5f, 6.5f, 5.5f))) return;
        float r = Len(p.X, p.Z);
        // Rolled beads round the body, a little below the lid and above the foot.
        float beads = .12f * (Dab((p.Y - 1.2f) / .25f) + Dab((p.Y - 9.4f) / .25f));
        pick.Add(Plate(r, p.Y - 5.2f, 4.8f + beads, 5.2f, .35f), 0);
        pick.Add(Plate(r, p.Y - 10.9f, 5.05f, .75f, .3f), 1);
        // The band runs from y = 3.0 to 7.6, clear of both beads, and lies .06 outside the wall so
        // that it hides the paint.
        pick.Add(Hi(r - 4.86f, Abs(p.Y - 5.3f) - 2.3f), 2);
    }

    protected override Surface Paint(int part, V3 p) => part switch
    {
        0 => new(Material.Prop, .34f * (1 + .1f * Noise(p * 2)), .6f, 1),
        1 => new(Material.Prop, .5f, .85f, .2f, .5f),
        _ => new(Material.Prop, Mix(.72f, .06f, Band.Ink(p)), .4f, .2f),
    };
}

/// <summary>A tall can of energy drink: dark, with a pale flash across it and its name up the side.</summary>
internal sealed class DrinkCan : Still
{
    private static readonly Lettering Name = new Lettering(-10, 17, 20, 17, 50)
        .Write("KICK", 0, 8.3f, 2.5f, Face.Bold, spacing: .1f)
        .Write("ENERGY DRINK", 0, 6.3f, .75f, spacing: .12f)
        .Write("500 ml", 0, 1.6f, .6f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 8.5f, 0), new(3.8f, 9, 3.8f))) return;
        float r = Len(p.X, p.Z);
        // The wall draws in twice: to 2.55 at the shoulder, and by .4 at the very foot.
        float wall = Mix(3.3f, 2.55f, Ramp(15.2f, 16.6f, p.Y)) - .4f * Ramp(.7f, 0, p.Y);
        float can = Plate(r, p.Y - 8.4f, wall, 8.4f, .3f);
        float lid = Hi(r - 2.6f, Abs(p.Y - 16.9f) - .2f);
        pick.Add(Lo(can, lid), 0);
        pick.Add(Lo(Box(p, new(0, 17.15f, .7f), new(.45f, .06f, .9f), .05f), Limb(p, new(0, 17.1f, 0), new(0, 17.1f, .4f), .15f, .15f)), 1);
    }

    protected override Surface Paint(int part, V3 p)
    {
        // The shoulder and lid belong to part 0 like the printed wall, so height alone gives them
        // the ring pull's bare metal.
        if (part == 1 || p.Y > 15.4f) return new(Material.Prop, .58f, .9f, Chill: .8f);
        // The angle times the radius 3.3 is the distance round the can, so letters keep their
        // width on the curve. The flash climbs with it: centred at y = 11.6 in front, about 13.4 a
        // quarter turn round.
        float round = Atan2(p.X, p.Z) * 3.3f, flash = Ramp(.3f, .1f, Abs(p.Y - 11.6f - .35f * round) - .7f);
        float ink = p.Z > 0 ? Name.Ink(round, p.Y) : 0;
        // The ink flips with its ground, pale on the dark can and dark where the flash is past
        // halfway.
        return new(Material.Prop, Mix(Mix(.12f, .7f, flash), flash > .5f ? .08f : .75f, ink), .8f, .1f, .6f);
    }
}

/// <summary>A brown paper bag of dried mushrooms, its top rolled over twice and its name written on it by hand.</summary>
internal sealed class MushroomBag : Still
{
    private static readonly Lettering Hand = new Lettering(-6, 10, 12, 10, 50)
        .Write("dried", 0, 7.2f, 1.6f, Face.Italic)
        .Write("mushrooms", 0, 5.4f, 1.6f, Face.Italic)
        .Rule(-3.2f, 4.6f, 3.0f, 4.7f, .12f);

    protected override void Build(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 8, 0), new(6, 9, 5))) return;
        // Crumpled paper: the sides sag and creases run across them.
        float crease = .18f * Noise(p.X * .9f, p.Y * .9f, 5) + .1f * Noise(p.X * 2.3f, p.Y * 1.7f + p.Z, 6);
        // The bulge is zero at the foot and at y = 12 and fullest at 6, where the half depth
        // reaches 3.3.
        float belly = .5f * Sin(Ramp(0, 12, p.Y) * PI);
        float bag = Box(p, new(0, 6, 0), new(4.6f + belly * .4f, 6, 2.8f + belly), .6f) + crease;
        float roll = Limb(p, new(-4.4f, 12.6f, .6f), new(4.4f, 12.6f, .6f), 1.1f + .1f * Noise(p.X * 2, 0, 7), 1.1f) + .5f * crease;
        // The cut at 12.4 falls inside the roll, which hides the bag's flat end.
        pick.Add(Blend(Hi(bag, p.Y - 12.4f), roll, .5f), 0);
    }

    protected override Surface Paint(int part, V3 p)
    {
        // The writing is projected straight along z, so without this test it would show through
        // mirrored on the back.
        float ink = p.Z > 0 ? Hand.Ink(p.X, p.Y) : 0;
        return new(Material.Prop, Mix(.36f * (1 + .15f * Noise(p * 1.5f)), .04f, ink), .05f, .3f);
    }
}
