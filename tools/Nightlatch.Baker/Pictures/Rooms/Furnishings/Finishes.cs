/*
 * Gives a surface its look by calculation alone: the finish picks a base lightness and sheen, and
 * patterns worked out from the point darken or vary it, so there are no textures and no state to
 * keep. Furnished.Paint finds the nearest surface and calls in here with its finish. Points on the
 * shell arrive in room coordinates, points on a piece in that piece's own frame shifted by its
 * grain, so a change to either moves the pattern.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>The inks of each finish: lightness, shine and warmth, worn by damp and use.</summary>
internal static class Finishes
{
    /// <summary>
    /// The same finish and point give the same surface on each call.
    /// </summary>
    public static Surface Paint(Finish finish, V3 p)
    {
        // Y is scaled less than X and Z, so the broad stains stretch upwards, about 2.7 times as
        // tall as wide. Summing X and Z lets one stripe formula serve walls along either axis,
        // since one of the two stays constant there.
        float damp = 1 + .16f * Noise(p * new V3(.04f, .015f, .04f)) + .08f * Noise(p * .25f), along = p.X + p.Z;
        // Wrap folds a coordinate into a span centred on zero. Wool's runs from -7 to 7, so "> 3"
        // keeps 4 parts in 14 at full lightness and dims the rest to .6. A finish added without
        // its own arm falls to the plain last one, with no error.
        return finish switch
        {
            Finish.Wallpaper => new(Material.Set, .56f * damp * (1 - .45f * Sprig(along, p.Y)), Blush: .15f, Chill: .35f),
            Finish.Wainscot => new(Material.Set, .34f * damp * (1 - .8f * Dab(Wrap(along, 11) / .5f)), Chill: .9f),
            Finish.Floorboards => new(Material.Set,
                .34f * damp * (1 + .3f * Noise(p.X * .5f, p.Z * .03f)) * (1 - .85f * Dab(Wrap(p.X, 17) / .5f)), .1f),
            Finish.Ceiling => new(Material.Set, .6f * damp, Chill: .5f),
            Finish.Skirting or Finish.Joinery => new(Material.Prop, .44f * damp, .1f, Chill: .8f),
            Finish.Wood => new(Material.Prop, .3f * damp * (1 + .15f * Noise(p.X * .08f, p.Y * 1.5f + p.Z * .08f)), .15f, .4f),
            Finish.DarkWood => new(Material.Prop, .17f * damp * (1 + .2f * Noise(p.X * .06f, p.Y * 1.2f)), .3f, .3f),
            Finish.Upholstery => new(Material.Prop, .3f * damp * (1 - .25f * Dab(Wrap(p.X + p.Y, 6) / .8f)), Blush: .8f),
            Finish.Wool => new(Material.Prop, .32f * damp * (Wrap(p.X * .5f + p.Z * .5f, 14) > 3 ? 1 : .6f), Chill: .9f),
            Finish.Linen => new(Material.Prop, .72f * damp, Chill: .3f),
            Finish.Curtain => new(Material.Prop, .42f * (Wrap(along, 9) > 1 ? 1 : .75f), Blush: 1),
            Finish.Paper => new(Material.Prop, .82f * (1 - .5f * Lines(p)), Chill: .2f),
            Finish.Print => new(Material.Prop, .18f + .5f * Ramp(-.4f, .6f, Noise(p.X * .12f, p.Y * .12f, 4)), .3f, Chill: .7f),
            Finish.Brass => new(Material.Prop, .55f, .6f, .25f),
            Finish.Iron => new(Material.Prop, .08f, .5f, Chill: 1),
            Finish.Enamel => new(Material.Prop, .66f * damp, .5f, Chill: .6f),
            Finish.Glass => new(Material.Prop, .12f, .9f, Chill: 1),
            Finish.Screen => new(Material.Prop, .2f, .6f, Chill: 1, Glow: .45f * (1 + .3f * Sin(p.Y * 2.2f))),
            Finish.Bulb => new(Material.Prop, 0, Glow: 2),
            Finish.Shade => new(Material.Prop, .6f, Blush: .7f),
            Finish.Sacking => new(Material.Prop, .38f * damp * (1 - .2f * Dab(Wrap(p.X + p.Z, 2) / .4f)), Blush: .2f),
            Finish.Jar => new(Material.Prop, .5f * damp, .7f, Chill: .5f),
            Finish.Tin => new(Material.Prop, Wrap(p.Y, 12) > 2 ? .5f : .3f, .5f, .6f),
            Finish.Skin => new(Material.Skin, .6f, Blush: .6f),
            _ => new(Material.Prop, .3f),
        };
    }

    /// <summary>A small printed sprig on a diamond lattice, the wallpaper of every room.</summary>
    static float Sprig(float along, float y) =>
        Hi(Dab(Wrap(along + y * .7f, 16) / 1.3f, Wrap(along - y * .7f, 16) / 1.3f) * .6f,
            Dab(Wrap(along, 16) / .9f, Wrap(y + 8, 16) / 1.6f));

    /// <summary>Lines of writing on a sheet, in its own frame.</summary>
    static float Lines(V3 p) => Ramp(.6f, 1, Abs(Wrap(p.Y, 1.6f)) < .35f ? 1 : 0) * Ramp(-.3f, .2f, Noise(p.X * .5f, p.Y * .6f, 3));
}
