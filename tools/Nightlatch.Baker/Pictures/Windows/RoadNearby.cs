/*
 * Paints what stands on the near slope over the ground that RoadOutside has already laid down. Of
 * passes one sample through a chain of steps, each of which keeps it, replaces it or adds light to
 * it, so the order of calls decides what hides what: water goes down first and the fence, nearest
 * the window, last. Things along the road take their place and size from RoadOutside.Road, whose
 * half-width shrinks towards the bend and so serves as the measure of perspective. No state is
 * kept between points; movement comes from the frame number alone.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The near side of the road's view: the bend and its barrier, the poles, the sawmill, the fence, and who is on
/// the road tonight.</summary>
internal static class RoadNearby
{
    public static Sample Of(float x, float y, Tonight t, Sample s)
    {
        float brow = RoadOutside.Brow(x);
        // Water replaces the slope outright, up to the brow. A full flood reaches down to -.36,
        // the flood at the bend only to about -.15; if both are set, the larger area wins.
        if (t.Has("flood") && y < brow && y > -.36f || t.Has("flood_bend") && y < brow && y > -.15f + .02f * x) s = Water(x, y);
        s = Sawmill(x, y, s);
        s = Barrier(x, y, t, s);
        if (t.Has("lorry") || t.Has("lorry_roof")) s = ParkedLorry(x, y, t, s);
        s = Poles(x, y, s);
        if (t.Has("torch")) s = Torch(x, y, s);
        if (t.Has("drum")) s = Drum(x, y, t.Frame, s);
        if (t.Has("walkers")) s = Walking(x, y, s);
        if (t.Has("sitters")) s = Sitters(x, y, s);
        s = RoadTraffic.Of(x, y, t, s);
        return Fence(x, y, s);
    }

    /// <summary>Still water lying over the road, the barrier lamp drawn down it in a streak.</summary>
    private static Sample Water(float x, float y)
    {
        var (lx, _) = RoadOutside.BarrierLamp;
        float shine = .06f + .03f * Noise(x * 4, y * 120, 12) + .03f * Ramp(-.3f, -.07f, y);
        // The streak widens towards the viewer, from .006 at y = -.06 to about .013 at -.3, where
        // it has faded out. The divisor stays positive because water is painted only below the
        // brow.
        return Lit(Flat(shine, 200), .3f * Dab((x - lx) / (.006f + .03f * (-.06f - y)), 0) * Ramp(-.3f, -.07f, y));
    }

    private static Sample Sawmill(float x, float y, Sample s)
    {
        if (x > -.25f || y > 0) return s;
        // The low building's top depends on x, so its roof slopes, from -.052 at the left to about
        // -.048 at the right. It starts .002 inside the gable's right edge (-.445), which leaves
        // no gap between them.
        if (Gable(x, y, -.52f, -.075f, .075f, .03f, .022f) || Box(x, y, -.447f, -.075f, -.33f, -.052f + .004f * (x + .447f) / .12f))
            s = Flat(.035f + .012f * Noise(x * 200, y * 30, 13), 320);
        return s;
    }

    private static Sample Barrier(float x, float y, Tonight t, Sample s)
    {
        var (bx, by) = RoadOutside.Barrier;
        if (Abs(x - bx) > .1f || Abs(y - by) > .08f) return s;
        // Posts are tested before the pole, so they cover its ends. The right one is taller
        // because BarrierLamp hangs near its top: bx + .06 is .23, the lamp's own x.
        bool post = Box(x, y, bx - .066f, by - .002f, bx - .06f, by + .02f) || Box(x, y, bx + .06f, by - .002f, bx + .066f, by + .04f);
        if (post) return Flat(.03f, 180, warm: .12f);
        bool pole = t.Has("barrier_open")
            ? Stroke(x, y, bx - .063f, by + .016f, bx - .04f, by + .11f, .0022f)
            : Box(x, y, bx - .063f, by + .014f, bx + .063f, by + .019f);
        if (!pole) return s;
        // The stripes repeat every .012 along the lowered pole. Raised, they follow y at half
        // rate, so a pair takes .024 of height. Both colours share one depth, which keeps ink
        // lines from forming between them.
        bool red = Wrap(t.Has("barrier_open") ? y * .5f : x, .012f) > 0;
        return red ? Flat(.02f, 180, warm: .3f, blush: 1) : Flat(.1f, 180, warm: .45f);
    }

    private static Sample ParkedLorry(float x, float y, Tonight t, Sample s)
    {
        var (bx, by) = RoadOutside.Barrier;
        if (Vehicles.Lorry(x, y, bx + .06f, by + .001f, .032f)) s = Flat(.03f + .02f * Ramp(by + .02f, by + .03f, y), 175);
        if (!t.Has("lorry_roof")) return s;
        // The feet stand .03 above the lorry's own foot at by + .001, so moving or resizing the
        // lorry means moving these three as well.
        for (int i = 0; i < 3; i++)
            if (Walkers.Person(x, y, bx + .05f + .01f * i, by + .031f, .02f, stride: .2f * i)) s = Flat(.02f, 170);
        return s;
    }

    /// <summary>Telegraph poles down the left verge to the bend.</summary>
    private static Sample Poles(float x, float y, Sample s)
    {
        foreach (float foot in (ReadOnlySpan<float>)[-.43f, -.2f, -.11f, -.08f])
        {
            var (middle, half) = RoadOutside.Road(foot);
            // Every measure follows the road's half-width at the pole's foot: at -.43 that is
            // about .28 and the pole about .95 tall, at -.08 about .029 and .098. The floor of
            // .0012 keeps the two farthest poles from thinning away.
            float px = middle - 1.7f * half, height = 3.4f * half, thick = Hi(.02f * half, .0012f);
            bool pole = Abs(x - px) < thick && y > foot && y < foot + height
                || Abs(y - foot - height * .93f) < thick * .8f && Abs(x - px) < .35f * half;
            if (pole) s = Flat(.03f + .03f * Ramp(px - thick, px + thick, x), 150 - 300 * foot);
        }
        return s;
    }

    private static Sample Torch(float x, float y, Sample s)
    {
        if (Walkers.Person(x, y, -.305f, -.088f, .026f, stride: .8f)) s = Flat(.02f, 300);
        // Two halos make the torch: a small bright one for the lamp and a wide faint one for the
        // light round it.
        return Lit(s, .8f * Halo(x, y, -.297f, -.075f, .002f) + .08f * Halo(x, y, -.29f, -.085f, .02f));
    }

    /// <summary>A fire in an oil drum on the verge by the barrier, and the ring of people round it, lit from the fire.</summary>
    private static Sample Drum(float x, float y, int frame, Sample s)
    {
        const float Dx = .3f, Dy = -.074f;
        // Fire, people and glow are all confined to this square; anything added farther than .08
        // from the drum would not show.
        if (Abs(x - Dx) > .08f || Abs(y - Dy) > .08f) return s;
        // The flame's height is worked out separately for each x, tapering to the drum's rim at
        // .007 either side. The frame shifts the noise, so the tongues change from page to page.
        float flame = Dy + .011f + .012f * Sat(.6f + Noise(x * 900, frame * 1.3f, 20)) * Ramp(.007f, 0, Abs(x - Dx));
        if (Box(x, y, Dx - .005f, Dy, Dx + .005f, Dy + .011f)) s = Flat(.02f, 170, warm: .1f);
        else if (y > Dy + .01f && y < flame && Abs(x - Dx) < .007f) s = Flat(0, 170, warm: 1.6f, blush: Ramp(flame - .01f, flame, y));
        for (int i = 0; i < 5; i++)
        {
            // A step of 1.257 is a fifth of a full turn, which spaces the five people evenly; the
            // flattened Sin term turns the circle into a ring seen from the side.
            float angle = i * 1.257f + .4f, fx = Dx + .022f * Cos(angle), fy = Dy - .004f * Sin(angle) - .002f;
            if (Walkers.Person(x, y, fx, fy, .025f - .003f * Sin(angle), coat: .5f)) s = Flat(.02f, 168 - Sin(angle) * 2, warm: .08f);
        }
        // Odd frames glow at .35 and even ones at .3, which makes the firelight flicker.
        float glow = (.3f + .05f * (frame % 2)) * Halo(x, y, Dx, Dy + .015f, .02f, 3.5f);
        return glow < .002f ? s : Lit(s, glow, blush: Sat(1 - Halo(x, y, Dx, Dy + .015f, .01f)));
    }

    /// <summary>People walking up the road from the town in a long line, not talking.</summary>
    private static Sample Walking(float x, float y, Sample s)
    {
        for (int i = 0; i < 11; i++)
        {
            // The squared term widens the gaps towards the viewer, from about .013 between the
            // first two walkers to about .035 between the last two. Counting from far to near lets
            // a nearer walker cover the one behind.
            float foot = -.075f - .012f * i - .0012f * i * i;
            var (middle, half) = RoadOutside.Road(foot);
            float fx = middle + .35f * half * Hash(i, 30);
            if (Windows.Walkers.Person(x, y, fx, foot, .62f * half, stride: .5f + .5f * Hash(i, 31), coat: .4f, stoop: .5f))
                s = Flat(.025f, 190 - 200 * foot);
        }
        return s;
    }

    /// <summary>The town's people sat on the verge with their bags.</summary>
    private static Sample Sitters(float x, float y, Sample s)
    {
        for (int i = 0; i < 10; i++)
        {
            float foot = -.08f - .018f * i;
            var (middle, half) = RoadOutside.Road(foot);
            // Even numbers sit on the left and odd on the right, at 1.25 half-widths, the outer
            // edge of the verge that RoadOutside paints.
            float fx = middle + (i % 2 == 0 ? -1.25f : 1.25f) * half;
            if (Windows.Walkers.Sitting(x, y, fx, foot, .5f * half)) s = Flat(.03f, 190 - 200 * foot);
        }
        return s;
    }

    /// <summary>The garden fence along the bottom of the view, a post either side of the gate.</summary>
    private static Sample Fence(float x, float y, Sample s)
    {
        if (y > -.3f) return s;
        foreach (float px in (ReadOnlySpan<float>)[-.64f, -.5f, -.37f, .3f, .45f, .6f])
        {
            // The post's own position seeds the hash, so each top has a fixed height that does not
            // change from point to point.
            float top = -.4f - .02f * Hash((int)(px * 100), 40);
            if (Abs(x - px) < .01f && y < top) return Flat(.04f + .06f * Ramp(px + .01f, px - .01f, x), 40, warm: .04f);
        }
        // The wire is tested after the posts have returned, so it passes behind them, and it
        // leaves the gateway between -.37 and .3 open.
        bool wire = Abs(y + .43f + .015f * Sin(x * 9)) < .0013f && (x < -.37f || x > .3f);
        return wire ? Flat(.08f, 45) : s;
    }
}
