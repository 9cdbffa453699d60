/*
 * Models a timber porch around the viewer as a distance field, and separately paints the valley
 * beyond it as a flat backdrop. Distance joins roof, posts, rails and lamp; Paint keeps no part
 * names and tells them apart by position alone, so moving a part means changing its limits too.
 * Valley works from a ray's direction only and needs no geometry.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Sets;

/// <summary>The porch of the toll house, measured from the visitor's eyes.</summary>
internal sealed class Porch : IModel
{
    public static readonly V3 Bulb = new(-14.5f, 19.5f, -2);

    public float Distance(V3 p)
    {
        V3 q = Mirror(p);
        // Boards 12.4 wide repeat every 13, leaving gaps of .6.
        float roof = Box(p with { X = Wrap(p.X, 13) }, new(0, 62, 0), new(6.2f, 2, 85));
        float frame = Lo(Box(q, new(72, -50, -75), new(5.5f, 110, 5.5f)), Box(q, new(0, 54, -75), new(300, 7, 5)));
        frame = Lo(frame, Limb(q, new(72, 18, -75), new(42, 50, -75), 3.2f, 3.2f));
        // The rail starts at the post, x = 72, and the balusters are cut off inside 75, so the
        // middle stays open.
        float rail = Lo(Box(q, new(222, -62, -75), new(150, 3, 5)),
            Hi(Box(q with { X = Wrap(q.X, 15) }, new(0, -112, -75), new(2.2f, 50, 2)), 75 - q.X));
        float fitting = Lo(Drum(p, Bulb + new V3(0, 5.4f, 0), 1.5f, 2), Limb(p, Bulb, Bulb with { Y = 62 }, .3f, .3f));
        return Lo(Lo(Lo(roof, frame), rail), Lo(fitting, Blend(Ball(p, Bulb, 2.3f), Ball(p, Bulb + new V3(0, 2.6f, 0), 1.1f), 1.5f)));
    }

    /// <summary>
    /// Noise is stretched along the timber by a small factor on its long axis: z for roof boards
    /// above 58, x for the beam above 46, y for the posts.
    /// </summary>
    public Surface Paint(V3 p) => (p - Bulb).Length() < 3.5f
        ? new(Material.Prop, 0, Glow: 2)
        : new(Material.Set, (p.Z > -9 && p.Y < 58 ? .05f : .4f)
            * (1 + .5f * Noise(p * (p.Y > 58 ? new V3(.9f, 1, .05f) : p.Y > 46 ? new V3(.04f, .8f, .8f) : new V3(.9f, .06f, .9f)))),
                Chill: .3f);

    /// The drained valley as flat cut-outs in fog: fell, drowned belfry, dead spruce, wet silt.
    public static float Valley(V3 ray)
    {
        // Slopes on a picture plane, so the ray must point towards -z; a ray with Z = 0 would
        // divide by zero.
        float x = ray.X / -ray.Z, y = ray.Y / -ray.Z + .1f;
        float fog = .2f * Dab((y - .02f) / .36f) * (1 + .3f * Noise(x * 3, y * 16)) + .025f, light = fog;
        if (y < .17f + .07f * Noise(x * 2.5f, 0) + .015f * Noise(x * 13, 1)) light *= Mix(1, .55f, Ramp(0, .2f, y));
        float tower = Abs(x - .42f - .06f * y);
        // A shaft up to .16 with a slit for the bells, then a spire that narrows to nothing at .3.
        bool belfry = tower < .03f && y < .16f && !(tower < .009f && y > .1f && y < .14f) || y >= .16f && tower < (.3f - y) * .27f;
        if (y > -.03f && (belfry || x > .44f && x < .58f && y < .075f - Hi(0, x - .54f))) light = fog * Mix(.7f, .16f, Ramp(-.03f, .1f, y));
        // Hash depends only on the tree's number, so all rays see the same nine trees.
        for (int i = 0; i < 9; i++)
        {
            float foot = -.04f - .04f * Hash(i, 5), top = .2f + .1f * Hash(i, 6),
                off = Abs(x + .3f + .06f * i + .02f * Hash(i, 7) + .1f * Hash(i, 8) * y);
            bool bough = y < top && off < (top - y) * .25f * Noise(i, (y + off * .7f) * 45) && y > foot + .07f
                && Abs(Wrap(y + off * .7f, .022f)) < .003f;
            // Set from the fog, not multiplied into the light, so overlapping trees don't darken
            // each other. Each fades into the fog towards its foot.
            if (y > foot && (off < (top - y) * .022f || bough)) light = fog * Mix(.6f, .12f, Ramp(foot, foot + .1f, y));
        }
        // Nearness of the silt, held at .01 or more so that the divisions below stay finite at the
        // horizon.
        float ground = Hi(-y, .01f);
        return light * Mix(1, .25f + .7f * Ramp(.2f, .5f, Noise(x / ground * .8f, 2.2f / ground)), Ramp(-.02f, -.14f, y));
    }
}
