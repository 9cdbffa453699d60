/*
 * Paints the distant part of the road's view in three passes, which RoadOutside.At calls at
 * different moments. Town goes down before the fellside, FarRoad after the fellside but before the
 * near slope, so that each nearer layer can cover the one behind. Weather comes last, over the
 * finished point, and veils or lights even the near things. Along ties the far road together: the
 * surface, the cars and the figures all take their position and scale from it.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Windows.Marks;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>The far side of the road's view: Skerrow down the valley, and the fellside road with the queue on it.</summary>
internal static class RoadScenes
{
    /// <summary>
    /// Queue sets car i at .07 + .055 * i along the road, so the sixteenth stands at .895; an
    /// eighteenth would pass 1, the road's end.
    /// </summary>
    private const int Cars = 16;

    public static Sample Town(float x, float y, Tonight t, Sample s)
    {
        if (x < .16f || x > .62f || y > .09f) return s;
        // Any of these three puts out the windows and the town's glow and darkens the roofs; on
        // the night of the fire the light comes from Weather instead.
        bool dark = t.Has("town_dark") || t.Has("smoke_thin") || t.Has("town_fire");
        for (int i = 0; i < 20; i++)
        {
            float left = .2f + .019f * i + .006f * Hash(i, 1), width = .014f + .006f * Hash(i, 2), foot = .004f + .008f * Hash(i, 3);
            if (Gable(x, y, left, foot, width, .009f + .004f * Hash(i, 4), .007f)) s = Flat(dark ? .025f : .05f, 780);
            // The light is added to the sample at once, so a later house that overlaps this one
            // covers its window.
            if (!dark && Hash(i, 5) > -.4f) s = Lit(s, .9f * Halo(x, y, left + width * (.5f + .3f * Hash(i, 6)), foot + .004f, .0026f, 3));
        }
        // The church spire stands above the roofs, and stands after the fire.
        if (Abs(x - .37f) < .004f && y > .01f && y < .03f || y >= .03f && Abs(x - .37f) < (.075f - y) * .09f) s = Flat(.03f, 770);
        return dark ? s : Lit(s, .07f * Dab((x - .39f) / .22f, (y - .02f) / .05f));
    }

    /// <summary>A point on the fellside road, from the bend (0) to where it leaves the view (1).</summary>
    public static (float X, float Y, float Scale) Along(float at)
    {
        var (bx, by) = RoadOutside.Barrier;
        // The position must not be negative, since Pow with a fractional exponent would then give
        // NaN. Scale falls from 1 at the bend to .28 at the far end.
        return (Mix(bx + .03f, -.74f, at) + .04f * Sin(at * 5), Mix(by + .006f, .078f, Pow(at, 1.1f)), 1 - .72f * at);
    }

    public static Sample FarRoad(float x, float y, Tonight t, Sample s)
    {
        if (y > .11f || x > .26f) return s;
        // This undoes the straight part of Along's x, which runs .94 from .2 to -.74, and leaves
        // out the sway. The sway is at most .04, so the .05 tolerance below still accepts the
        // whole road.
        float at = Sat((RoadOutside.Barrier.X + .03f - x) / (RoadOutside.Barrier.X + .77f));
        var (rx, ry, scale) = Along(at);
        if (Abs(x - rx) < .05f && Abs(y - ry - .003f * scale) < .0045f * scale) s = Flat(.085f, 690);
        if (t.Has("queue") || t.Has("queue_lit") || t.Has("queue_short") || t.Has("queue_dozen") || t.Has("queue_dark")) s = Queue(x, y, t, s);
        if (t.Has("soldier")) s = Soldier(x, y, s);
        if (t.Has("thermos")) s = Thermos(x, y, s);
        if (t.Has("dog")) s = Dog(x, y, s);
        return s;
    }

    private static Sample Queue(float x, float y, Tonight t, Sample s)
    {
        int count = t.Has("queue_short") ? 7 : Cars;
        for (int i = 0; i < count; i++)
        {
            float at = .07f + .055f * i;
            var (cx, cy, scale) = Along(at);
            float w = .034f * scale;
            // Skipping cars that are not near this point saves work, and also limits how far each
            // car's light can spread.
            if (Abs(x - cx) > w || Abs(y - cy - .01f) > w) continue;
            // On the dozen night, cars 0 to 11 are still occupied and 12 to 15 stand empty with
            // their doors open; on the dark night all are empty, but that alone opens no doors.
            bool empty = t.Has("queue_dark") || t.Has("queue_dozen") && i >= 12;
            float lit = t.Has("queue_lit") ? .85f : .3f;
            if (Vehicles.Car(x, y, cx, cy, w, doorOpen: empty && !t.Has("queue_dark") || t.Has("queue_lit") && Hash(i, 9) > .5f))
                s = Flat(.035f + .03f * Ramp(.3f * w, .55f * w, y - cy), 660 - i);
            // The share of cars with lamps on becomes a threshold on a scale from -1 to 1: .3
            // gives -.4 and .85 gives .7.
            if (empty || Hash(i, 8) > lit * 2 - 1) continue;
            var (u, v) = Vehicles.Lamps;
            float glow = Halo(x, y, cx - u * w, cy + v * w, .05f * w) + Halo(x, y, cx + u * w, cy + v * w, .05f * w);
            s = Lit(s, .9f * glow + .05f * Halo(x, y, cx, cy, w, 4));
        }
        return s;
    }

    private static Sample Soldier(float x, float y, Sample s)
    {
        var (cx, cy, scale) = Along(.2f);
        if (Walkers.Person(x, y, cx + .03f, cy - .004f, .03f * scale, stride: .6f, reach: .2f)) s = Flat(.02f, 640);
        return Lit(s, .7f * Halo(x, y, cx + .036f, cy + .012f * scale, .0025f) + .06f * Halo(x, y, cx + .036f, cy + .012f, .03f));
    }

    private static Sample Thermos(float x, float y, Sample s)
    {
        // The fifth car also stands at .29 (.07 + 4 * .055), so this figure is just to the right
        // of its middle.
        var (cx, cy, scale) = Along(.29f);
        return Walkers.Person(x, y, cx + .022f, cy - .005f, .028f * scale, stride: .3f, coat: .6f) ? Flat(.02f, 640) : s;
    }

    private static Sample Dog(float x, float y, Sample s)
    {
        var (cx, cy, scale) = Along(.33f);
        // From here the dog is drawn in its own units, feet at v = 0: a wide ellipse for the body,
        // a circle up and to the right for the head, and Abs(u) mirroring one leg into two.
        float u = (x - cx - .02f) / (.02f * scale), v = (y - cy + .006f) / (.02f * scale);
        bool dog = Len(u / 1.6f, v - .45f) < .22f || Len(u - .42f, v - .72f) < .14f || v > 0 && v < .4f && Abs(Abs(u) - .28f) < .06f;
        return dog ? Flat(.02f, 640) : s;
    }

    /// <summary>Fog, mist, and the fire down the valley: what lies over the whole view.</summary>
    public static Sample Weather(float x, float y, Tonight t, Sample s)
    {
        if (t.Has("town_fire")) s = Fire(x, y, t.Frame, s);
        if (t.Has("smoke_thin")) s = Fog(s, .45f * Dab((x - .38f) / .35f, (y - .06f) / .05f) * (.7f + .3f * Noise(x * 14, y * 30, 3)), .07f);
        // Two opposed ramps make a band, thickest around -.1 to -.08 and gone above .2 and below
        // -.45.
        if (t.Has("mist")) s = Fog(s, Ramp(.2f, -.08f, y) * Ramp(-.45f, -.1f, y) * (.55f + .25f * Noise(x * 5, y * 25, 9)), .16f);
        // Fog hides nearly everything above -.15 and thins to about .45 at the bottom edge, so the
        // nearest ground still shows.
        if (t.Has("fog")) s = Fog(s, Mix(.97f, .45f, Ramp(-.15f, -.5f, y)) - .08f * Noise(x * 3, y * 6, 11), .15f);
        return s;
    }

    /// <summary>Skerrow burning: flame along the lower town, orange light under a brown cloud lying along the valley.</summary>
    private static Sample Fire(float x, float y, int frame, Sample s)
    {
        // Only positive noise is squared into the height, so most of the fire stays low while a
        // few tongues leap up; the frame moves both noises.
        float from = (x - .38f) / .22f, top = .03f + .022f * Sq(Hi(Noise(x * 90, frame * 1.7f, 3), 0)) + .012f * Noise(x * 25 + frame, 4);
        float flame = Ramp(1.1f, .6f, Abs(from)) * Ramp(top, top - .008f, y) * Ramp(.004f, .014f, y) * (.6f + .4f * Noise(x * 300, y * 200 + frame, 6));
        float cloud = Ramp(.06f, .1f, y) * Ramp(.2f, .13f, y + .03f * Noise(x * 6, frame * .3f, 5)) * Ramp(-.6f, .1f, x);
        float glow = Dab(from / 1.2f, (y - .025f) / .04f);
        if (glow + flame + cloud < .005f) return s;
        // Smoke is laid on before the light, so flames shine through it undimmed, while the ground
        // glow is cut by up to .4 where the cloud is thick.
        s = Fog(s, .8f * cloud, .04f);
        // The blush fades as the flame strengthens and is gone at .625, leaving the hottest parts
        // palest and the surrounding glow reddest.
        return Lit(s, .3f * glow * (1 - .4f * cloud) + .8f * flame + .22f * cloud * Ramp(.16f, .06f, y) * Ramp(-.3f, .2f, x),
            blush: Sat(1 - 1.6f * flame));
    }
}
