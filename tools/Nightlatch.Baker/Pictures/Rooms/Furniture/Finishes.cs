/*
 * Turns a finish and a point into the tone and surface qualities that the renderer shades. A
 * room's view first finds the nearest surface, then passes its finish here with the same point,
 * unless the room overrides its own paint method. Patterns are computed from the point alone with
 * no stored state, so the same point and finish give the same surface on every call.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>Paints the finishes of the house: tone for the inks, with the wear of forty winters on it.</summary>
internal static class Finishes
{
    /// <summary>
    /// The point is in the room's frame, not a piece's, so patterns run on across neighbouring
    /// pieces and a piece that is moved picks up different marks.
    /// </summary>
    public static Surface Paint(Finish finish, V3 p)
    {
        // Height is scaled less than x and z (.015 against .04), which draws the damp patches out
        // vertically. Along a wall of constant x or z, x + z changes one for one with distance, so
        // one formula patterns walls facing either way.
        float damp = 1 + .18f * Noise(p * new V3(.04f, .015f, .04f)) + .1f * Noise(p * .25f), along = p.X + p.Z;
        // Linoleum compares the signs of two wraps to make 20-unit squares: x = 5, z = 5 gives
        // .62, while x = 25, z = 5 gives .32. Oilcloth subtracts .17 per stripe, so crossings fall
        // to .28. A finish without an arm here takes the plain last one silently.
        return finish switch
        {
            Finish.Wallpaper => new(Material.Set, .56f * damp * (1 - .45f * Dab(Wrap(along + p.Y * .7f, 15) / 1.5f, Wrap(along - p.Y * .7f, 15) / 1.5f))
                * (1 - .12f * Ramp(60, 0, p.Y)), Chill: .45f),
            Finish.Paint => new(Material.Set, .5f * damp, Chill: .6f),
            Finish.Boards => new(Material.Set, .34f * damp * (1 - .8f * Dab(Wrap(along, 11) / .5f)), .1f, Chill: .9f),
            Finish.Tiles => new(Material.Set, .6f * damp * (1 - .55f * Hi(Dab(Wrap(along, 15) / .35f), Dab(Wrap(p.Y, 15) / .35f))), .3f, Chill: .7f),
            Finish.Ceiling => new(Material.Set, .62f * damp, Chill: .5f),
            Finish.Floor => new(Material.Set, .34f * damp * (1 + .3f * Noise(p.X * .5f, p.Z * .03f)) * (1 - .85f * Dab(Wrap(p.X, 17) / .5f)), .1f, .3f),
            Finish.Linoleum => new(Material.Set, (Wrap(p.X, 40) > 0 == Wrap(p.Z, 40) > 0 ? .62f : .32f) * damp, .2f, Chill: .6f),
            Finish.Rug => new(Material.Set, Rug(p) * damp, Blush: .9f),
            Finish.Joinery => new(Material.Prop, .5f * damp, .1f, Chill: .8f),
            Finish.Wood => new(Material.Prop, .26f * damp, .15f, .5f),
            Finish.Oak => new(Material.Prop, .42f * damp, .15f, .35f),
            Finish.Oilcloth => new(Material.Prop, .62f - (Wrap(p.X, 11) > 0 ? .17f : 0) - (Wrap(p.Z + p.Y, 11) > 0 ? .17f : 0), .15f, .8f),
            Finish.Cloth => new(Material.Prop, .38f * damp * (1 - .25f * Dab(Wrap(along, 4) / .6f)), .05f, Chill: .5f),
            Finish.Velvet => new(Material.Prop, .32f * damp, .1f, .9f),
            Finish.Curtain => new(Material.Prop, .42f, Blush: 1),
            Finish.Linen => new(Material.Prop, .72f * damp, Chill: .3f),
            Finish.Enamel => new(Material.Prop, .74f * damp, .5f, Chill: .6f),
            Finish.Chrome => new(Material.Prop, .6f, .9f, Chill: .8f),
            Finish.Iron => new(Material.Prop, .08f * damp, .5f, Chill: 1),
            Finish.Brass => new(Material.Prop, .55f, .6f, .15f),
            Finish.Glass => new(Material.Prop, .12f, .9f, Chill: .9f),
            Finish.Frosted => new(Material.Prop, .8f * (1 - .15f * Dab(Wrap(p.X + p.Z, 3) / .6f)), .3f, Chill: .9f, Glow: .12f),
            Finish.Mirror => new(Material.Prop, .5f + .2f * Dab(Wrap(p.X - p.Y, 30) / 4), 1, Chill: 1),
            Finish.China => new(Material.Prop, .8f, .4f, Chill: .4f),
            // Every print in the house is of the fells: pale sky over a dark ridge at about the height prints hang.
            Finish.Picture => new(Material.Prop, .2f + .5f * Ramp(156, 166, p.Y + 7 * Noise((p.X + p.Z) * .12f, 0, 4)), Chill: .7f),
            Finish.Bulb => new(Material.Prop, 0, Glow: 2),
            Finish.Shade => new(Material.Prop, .55f, Blush: .5f),
            Finish.Blood => new(Material.Prop, .3f, .6f, 1),
            Finish.Apple => new(Material.Prop, .45f * damp, .5f, 1),
            Finish.Wicker => new(Material.Prop, .5f * (1 - .5f * Dab(Wrap(p.Y, 2.5f) / .4f)), .05f, .3f),
            Finish.Skin => new(Material.Skin, .62f, .1f, .4f),
            _ => new(Material.Prop, .4f),
        };
    }

    // A worn rug: a dark border, a ground, and a medallion in the middle.
    private static float Rug(V3 p)
    {
        // The cosine product is rescaled from -1..1 to 0..1 and repeats about every 21 units: 1 at
        // the origin, 0 at x = 10.5, z = 0.
        float pattern = .5f + .5f * MathF.Cos(p.X * .3f) * MathF.Cos(p.Z * .3f);
        return Mix(.28f, .46f, pattern) * (1 + .2f * Noise(p.X * .2f, p.Z * .2f, 3));
    }
}
