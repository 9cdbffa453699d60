/*
 * Describes a furnished kitchen as a distance field, with no meshes: Find measures a point against
 * the parts and keeps the nearest distance with its Thing. Distance hands on the number, while
 * Paint runs Find again and picks a surface by the Thing, so shape and colour can't drift apart.
 * Nothing is stored between calls. Repeated parts come from folding or wrapping the point before
 * one shape is measured.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Sets;

/// <summary>A farm kitchen: floor at y = 0, window wall at z = -130.</summary>
internal sealed class Kitchen : IModel
{
    /// <summary>
    /// The shade, cord and globe are measured from here, so they move with it.
    /// </summary>
    public static readonly V3 Bulb = new(-8, 166, 8);
    enum Thing { Wall, Floor, Wood, Joinery, Oilcloth, Enamel, Iron, Curtain, Clock, Bulb }

    public float Distance(V3 p) => Find(p).Distance;

    static (float Distance, Thing Thing) Find(V3 p)
    {
        (float Distance, Thing Thing) best = (p.Y, Thing.Floor);
        // Strictly nearer wins, so on a tie the part added first keeps the point.
        void Add(float d, Thing thing) { if (d < best.Distance) best = (d, thing); }

        // Outlines in the wall's plane, negative inside. The doorway runs from y = -18 to 198,
        // which hides the bottom bar of its frame under the floor.
        float pane = Plate(p.X + 15, p.Y - 152, 48, 52, 0), doorway = Plate(p.X - 158, p.Y - 90, 42, 108, 0);
        // The window is cut through the wall. The left wall and ceiling stop at z = -140, which
        // leaves the view beyond the glass open.
        Add(Lo(Hi(Abs(p.Z + 136) - 6, -pane), Hi(Lo(p.X + 215, 262 - p.Y), -140 - p.Z)), Thing.Wall);
        // Away from the window wall one plane stands in for all its detail and saves the work. It
        // must lie in front of every part in the else branch: the shelves reach z = -109, the
        // plane is at -105. At z = -85 it is still 20 away, so it is never itself hit.
        if (p.Z > -85) Add(p.Z + 105, Thing.Wall);
        else
        {
            // The outline's distance serves as a coordinate, so the frame follows the opening:
            // from 3 inside the window's edge to 7 outside.
            Add(Lo(Plate(pane - 2, p.Z + 130, 5, 2.5f, .5f), Plate(doorway - 4, p.Z + 130, 5, 3, .5f)), Thing.Joinery);
            Add(Hi(Plate(Lo(Abs(p.X + 15), Abs(p.Y - 170)), p.Z + 135, 1.7f, 2, .3f), pane), Thing.Joinery);
            // Adding to the distance sinks the surface: four door panels, up to .9 deep, from one
            // folded rectangle.
            Add(Lo(Box(p, new(-15, 98, -126), new(57, 1.8f, 8)), Box(p, new(158, 99, -130), new(42, 99, 1.5f)) + .9f
                * Ramp(1, -1, Plate(Abs(p.X - 158) - 18, Abs(p.Y - 88) - 52, 11, 42, 0))), Thing.Joinery);
            Add(Ball(p, new(123, 100, -125), 3), Thing.Iron);
            // The outer edge stays 68 from the window's middle while the width, twice the gather,
            // grows from 18 low down to 36 at the top. Dividing by the gather keeps the number of
            // folds the same.
            float gather = 9 + 9 * Ramp(125, 205, p.Y), drape = Abs(p.X + 15) - 68 + gather;
            // The folds distort the distance, so it is halved to keep a ray from stepping through
            // the cloth.
            Add(Box(new(drape, p.Y, p.Z + 2 * Sin(drape / gather * 11)), new(0, 157, -120), new(gather, 55, .8f)) * .5f, Thing.Curtain);
            Add(Plate(Len(p.X - 84, p.Y - 200), p.Z + 128, 13, 3, 1.5f), Thing.Clock);
            // Folding y about 168 makes two shelves of one box, at 151 and 185.
            Add(Box(p with { Y = Abs(p.Y - 168) }, new(-150, 17, -120), new(52, 1.3f, 11)), Thing.Wood);
            // The number of the 17-wide cell the point is in; it is constant across a jar, so each
            // keeps its own size. The cut at 42 from x = -153 leaves five, numbers -11 to -7.
            int jar = (int)Round(p.X / 17);
            Add(Hi(Drum(p with { X = Wrap(p.X, 17) }, new(0, 159, -118), 5.5f + Hash(jar), 8 + 3 * Hash(jar, 1), 1.5f), Abs(p.X + 153) - 42),
                Thing.Enamel);
            Add(Hi(Plate(Len(Wrap(p.X, 25), p.Y - 197), p.Z + 125, 10.5f, 1, .5f) + .8f * Ramp(8, 6, Len(Wrap(p.X, 25), p.Y - 197)),
                Abs(p.X + 150) - 37), Thing.Enamel);
        }

        Add(Lo(Box(p, new(-155, 44, -96), new(42, 38, 30), 2),
            Box(p with { X = Abs(p.X + 155), Y = Abs(p.Y - 44) }, new(20, 17, -66), new(16, 13, 1.5f), 1)), Thing.Enamel);
        Add(Lo(Box(p, new(-155, 83, -95), new(45, 2, 34)),
            Box(p with { X = Abs(p.X + 155), Y = Abs(p.Y - 46) }, new(20, 17, -62), new(9, .9f, 1.5f))), Thing.Iron);
        Add(Drum(p, new(-199, 160, -100), 7, 95), Thing.Iron);
        V3 kettle = p - new V3(-160, 93, -80);
        Add(Lo(Blend(Egg(kettle, V3.Zero, new(11, 10, 11)), Limb(kettle, new(8, 0, 0), new(17, 9, 0), 2.4f, 1.1f), 2),
            Len(Len(kettle.X, kettle.Y - 10) - 8.5f, kettle.Z) - .8f), Thing.Enamel);

        // Table space: the cloth, legs and tableware move with this origin, the chairs do not.
        V3 t = p - new V3(-10, 0, 10);
        // The ripple fades out by y = 72, so only the hanging edge waves and the top stays flat
        // under the tableware.
        Add(Box(t, new(0, 66.5f, 0), new(58, 7, 42), 1.5f) + .5f * Sin((t.X + t.Z) * .35f) * Ramp(72, 60, t.Y), Thing.Oilcloth);
        Add(Limb(V3.Abs(t), new(50, 0, 34), new(50, 62, 34), 2, 3.2f), Thing.Wood);
        V3 cup = t - new V3(6, 78, 22);
        Add(Lo(Carve(Drum(cup, V3.Zero, 4.2f, 4.5f), Drum(cup, V3.UnitY, 3.6f, 4.5f), .2f), Len(Len(cup.X - 4.8f, cup.Y) - 2.3f, cup.Z)
            - .5f), Thing.Enamel);
        Add(Drum(t, new(32, 74.3f, 14), 12, .8f), Thing.Enamel);
        Add(Trim(Egg(t, new(30, 77, 14), new(11, 6, 6.5f)), t.X - 35, .5f), Thing.Wood);
        Add(Blend(Drum(t, new(14, 82, -18), 3.8f, 9, 1), Drum(t, new(14, 93, -18), 1.3f, 8), 3), Thing.Iron);
        // Swapping x and z turns the first chair a quarter without changing any length, so its
        // distances stay true.
        Add(Lo(Chair(new(p.Z - 4, p.Y, p.X + 94)), Chair(new(p.X - 8, p.Y, p.Z + 48))), Thing.Wood);

        V3 lamp = p - Bulb;
        // The cone's slope stretches distances by √(1 + .42²), about 1.08; times .85 that is .92,
        // below 1, so rays don't overshoot.
        Add(Lo(Hi(Abs(lamp.Y - 13 + .42f * Len(lamp.X, lamp.Z)) * .85f - .4f, Len(lamp.X, lamp.Z) - 20),
            Limb(lamp, new(0, 12, 0), new(0, 90, 0), .5f, .5f)), Thing.Iron);
        Add(Ball(lamp, V3.Zero, 3.6f), Thing.Bulb);
        return best;
    }

    static float Chair(V3 p)
    {
        // Half a chair is described and mirrored; it faces +z, and its rear legs run on up to y =
        // 92 as the back's posts.
        V3 q = Mirror(p);
        float legs = Lo(Limb(q, new(18, 0, 18), new(17, 39, 16), 1.5f, 2), Limb(q, new(18, 0, -18), new(18, 92, -22), 1.9f, 1.7f));
        return Lo(Lo(legs, Box(q, new(0, 39, 0), new(20, 1.6f, 20))), Box(q with { Y = Abs(q.Y - 76) }, new(0, 9, -21), new(18, 3.5f, 1)));
    }

    public Surface Paint(V3 p)
    {
        // x + z carries the wall pattern along both the window wall and the side wall.
        float damp = 1 + .18f * Noise(p * new V3(.04f, .015f, .04f)) + .1f * Noise(p * .25f), along = p.X + p.Z;
        // Oilcloth loses .18 for each stripe that covers it, giving .55, .37 or .19; z + y runs
        // the checks on down the hanging front. Iron falls to the last arm.
        return Find(p).Thing switch
        {
            Thing.Wall when p.Y < 92 => new(Material.Set, .2f * damp * (1 - .8f * Hi(Dab(Wrap(along, 11) / .5f), Dab(p.Y - 90))), Chill: 1),
            Thing.Wall => new(Material.Set, .42f * damp
                * (1 - .5f * Dab(Wrap(along + p.Y * .7f, 15) / 1.5f, Wrap(along - p.Y * .7f, 15) / 1.5f)), Chill: .5f),
            Thing.Floor => new(Material.Set, .3f * damp * (1 + .3f * Noise(p.X * .5f, p.Z * .03f)) * (1 - .85f * Dab(Wrap(p.X, 17) / .5f)),
                .1f),
            Thing.Wood => new(Material.Prop, .25f * damp, .15f, .5f),
            Thing.Joinery => new(Material.Prop, .42f * damp, .1f, Chill: .8f),
            Thing.Oilcloth => new(Material.Prop, .55f - (Wrap(p.X, 11) > 0 ? .18f : 0) - (Wrap(p.Z + p.Y, 11) > 0 ? .18f : 0), .1f, .8f),
            Thing.Enamel => new(Material.Prop, .65f * damp, .5f, Chill: .6f),
            Thing.Curtain => new(Material.Prop, .4f, Blush: 1),
            Thing.Clock => new(Material.Prop, ClockFace(new(p.X - 84, p.Y - 200, 0))),
            Thing.Bulb => new(Material.Prop, 0, Glow: 2),
            _ => new(Material.Prop, .07f, .5f, Chill: 1),
        };
    }

    /// <summary>
    /// Dark rim beyond 11 and dark hands on white; they stand at about seven minutes to two.
    /// </summary>
    static float ClockFace(V3 p) =>
        p.Length() > 11 || Lo(Limb(p, V3.Zero, new(5, 3, 0), .7f, .5f), Limb(p, V3.Zero, new(-6, 7, 0), .6f, .4f)) < 0 ? .06f : .9f;
}
