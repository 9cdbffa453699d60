/*
 * Synthesises the sounds of doors, a fridge, blinds, curtains and a bell, mostly by striking sets
 * of resonant modes and mixing the results into a buffer at chosen times. Make picks the recipe by
 * name and passes in the modes of the door being moved, so opening, closing and rattling share
 * code between doors. Most recipes size a silent buffer with room for the tail, mix in their
 * parts, then add reverb and a fade. Latch and Clink return dry sound for the caller to place in
 * its own mix.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Doors of the house opening, closing and refusing; the fridge, blinds, curtains and the bell.</summary>
public static class Doors
{
    /// <summary>
    /// The shared base for the inner doors and also for the fridge, so retuning it changes both.
    /// Vary and FridgeClose work on copies.
    /// </summary>
    private static readonly Mode[] _innerDoor =
    [
        new(118, 0.15, 1.0), new(186, 0.12, 0.7), new(263, 0.1, 0.55), new(352, 0.08, 0.4), new(470, 0.06, 0.3),
        new(640, 0.04, 0.2),
    ];

    private static readonly Mode[] _latch = [new(1900, 0.04, 0.5), new(2870, 0.03, 0.35), new(4100, 0.02, 0.2)];

    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        // Names starting with "Door" get the front door's modes unvaried. For other names Vary
        // draws from rng here, even when the chosen recipe ignores door, so moving this line
        // changes the random numbers that recipe receives.
        var door = name.StartsWith("Door", StringComparison.Ordinal) ? Knocks.FrontDoor : Vary(_innerDoor, v, rng);
        // Exact names come first, and Try_Open must be tested before Open, which it contains.
        // Whatever is left is treated as a closing door.
        return Sound.Mono(name switch
        {
            "Sfx_doorRing_3" => Bell(rng),
            "Fridge_open" => FridgeOpen(rng),
            "Fridge_close" => FridgeClose(rng),
            "Blinds" => Blinds(rng, true),
            "Blinds_close" => Blinds(rng, false),
            "Curtains" => Curtains(rng, 1.1),
            "Curtains_close" => Curtains(rng, 0.8),
            "Cutscenes_death_door_breaking" => Breaking(rng),
            _ when name.Contains("Try_Open", StringComparison.Ordinal) => Rattle(door, 2 + v % 3, rng),
            _ when name.Contains("Open", StringComparison.Ordinal) => Open(door, 0.6 + 0.15 * v, rng),
            _ => Close(door, v, rng),
        });
    }

    /// <summary>
    /// The variant must be at least 1, since 0 would index -1 and throw. Sizes repeat every four,
    /// so variants 1 and 5 share the scale 1.0, though each mode still gets its own random shift.
    /// </summary>
    private static Mode[] Vary(Mode[] modes, int variant, Rng rng)
    {
        // Four doors of the house: the same build, each a little bigger or smaller, looser or tighter.
        double scale = new[] { 1.0, 0.88, 1.12, 0.95 }[(variant - 1) % 4];
        return modes.Select(m => m with { Hz = m.Hz * scale * rng.Jitter(0.03), Ring = m.Ring * rng.Jitter(0.2) }).ToArray();
    }

    public static float[] Latch(double at, double force, Rng rng, double seconds = 0.3)
    {
        int n = Audio.Samples(seconds + at);
        var x = Modal.Strike(n, at, 1, rng, force);
        // A second, softer click follows 20 to 50 ms after the first, as the tongue of a latch
        // moves and then settles.
        Audio.Add(x, Modal.Strike(n, at + rng.Range(0.02, 0.05), 1, rng, force * 0.6));
        return Modal.Resonate(x, _latch.Select(m => m with { Hz = m.Hz * rng.Jitter(0.05) }));
    }

    private static float[] Open(Mode[] door, double seconds, Rng rng)
    {
        // The buffer runs 0.8 s past the swing, because the creak and the air start about 0.2 s in
        // and still need room to die away.
        var x = new float[Audio.Samples(seconds + 0.8)];
        // The latch lets go before the creak at 0.18 s, since a door cannot swing until it is
        // free.
        Audio.Mix(x, Latch(0.02, 0.8, rng), 0);
        Audio.Mix(x, Friction.Creak(seconds, 25, 70 + 40 * rng.Next(), door, rng), 0.18, 0.7);
        Audio.Mix(x, Air(seconds, rng), 0.2, 0.3);
        return Audio.Fade(Reverb.In(x, 0.3, 0.25));
    }

    /// <summary>Closing: a swing (longer for some doors), the thud into the frame, the latch; the fourth door bounces once.</summary>
    private static float[] Close(Mode[] door, int variant, Rng rng)
    {
        // The swing lasts 0.2, 0.32, 0.44 or 0.56 s for variants 1 to 4 and then repeats. For
        // variant 3 the thud comes at 0.49 s and the latch at 0.5 s.
        double swing = 0.2 + 0.12 * ((variant - 1) % 4);
        var x = new float[Audio.Samples(swing + 1.1)];
        Audio.Mix(x, Friction.Creak(swing, 25 + 8 * variant, 60 + 15 * variant, door, rng), 0, 0.5);
        Audio.Mix(x, Air(swing + 0.05, rng), 0, 0.3);
        int n = Audio.Samples(0.8);
        Audio.Mix(x, Modal.Resonate(Modal.Strike(n, 0, 0.15, rng, 1.2), door), swing + 0.05);
        Audio.Mix(x, Latch(0, 0.6 + 0.1 * variant, rng), swing + 0.06);
        // The bounce comes 0.12 s after the thud with less than half its force; variant 8 gets it
        // too.
        if (variant % 4 == 0)
            Audio.Mix(x, Modal.Resonate(Modal.Strike(n, 0, 0.2, rng, 0.5), door), swing + 0.17);
        return Audio.Fade(Reverb.In(x, 0.3, 0.25));
    }

    private static float[] Rattle(Mode[] door, int tries, Rng rng)
    {
        var x = new float[Audio.Samples(0.35 * tries + 0.6)];
        for (int i = 0; i < tries; i++)
        {
            // The spacing is drawn afresh for each try and multiplied by i, so the tries are
            // uneven. Four tries start by 1.22 s at the latest, within the 2 s buffer.
            double at = 0.02 + i * rng.Range(0.25, 0.4);
            Audio.Mix(x, Latch(0, rng.Range(0.6, 1), rng), at);
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.4), 0.01, 0.3, rng, 0.5), door), at);
        }
        return Audio.Fade(Reverb.In(x, 0.3, 0.25));
    }

    /// <summary>The push of air past a swinging door: low, soft noise.</summary>
    private static float[] Air(double seconds, Rng rng)
    {
        int n = Audio.Samples(seconds);
        return Audio.Multiply(Biquad.LowPass(Noise.Pink(n, rng), 400), Envelope.Swell(n));
    }

    /// <summary>A ding-dong of two struck bars in the hall; bar modes are at 1, 2.76 and 5.4 times the note.</summary>
    private static float[] Bell(Rng rng)
    {
        // The second note starts at 0.55 s and rings for 2.6 s, ending at 3.15 s, just inside this
        // length.
        var x = new float[Audio.Samples(3.2)];
        foreach (var (at, hz) in new[] { (0.02, 659.3), (0.55, 523.3) })
        {
            var bar = new Mode[] { new(hz, 1.8, 1), new(hz * 2.76, 0.7, 0.35), new(hz * 5.4, 0.25, 0.15) };
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(2.6), 0, 0.7, rng), bar), at);
        }
        return Audio.Fade(Reverb.In(x, 0.35, 0.3), 0.001, 0.3);
    }

    private static float[] FridgeOpen(Rng rng)
    {
        var x = new float[Audio.Samples(1.2)];
        int n = Audio.Samples(0.12);
        // A short burst of dull noise stands for the rubber seal letting go.
        var seal = Audio.Multiply(Biquad.LowPass(Noise.White(n, rng), 900), Envelope.Percussive(n, 0.01, 0.03));
        Audio.Mix(x, seal, 0.02, 1.5);
        Audio.Mix(x, Clink(rng, 2), 0.1, 0.5);
        Audio.Mix(x, Friction.Creak(0.4, 20, 40, _innerDoor, rng), 0.1, 0.3);
        return Audio.Fade(Reverb.In(x, 0.2, 0.2));
    }

    private static float[] FridgeClose(Rng rng)
    {
        var x = new float[Audio.Samples(1.0)];
        // Higher and shorter modes make a smaller, deader body than a room door: the lowest goes
        // from 118 Hz to about 189 Hz and rings half as long.
        var body = _innerDoor.Select(m => m with { Hz = m.Hz * 1.6, Ring = m.Ring * 0.5 }).ToArray();
        Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.5), 0, 0.1, rng, 1.2), body), 0.02);
        Audio.Mix(x, Clink(rng, 3), 0.04, 0.6);
        return Audio.Fade(Reverb.In(x, 0.2, 0.2));
    }

    /// <summary>Bottles in the door shelf knocking together.</summary>
    public static float[] Clink(Rng rng, int count)
    {
        var x = new float[Audio.Samples(0.6)];
        for (int i = 0; i < count; i++)
        {
            // Each bottle draws its own note, so they clash instead of sounding like one glass
            // struck repeatedly.
            var glass = Modal.Series(rng.Range(1100, 1700), [1, 2.32, 4.25], 0.25, 0.6, rng);
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, rng.Range(0, 0.2), 0.95, rng, rng.Range(0.2, 0.5)), glass));
        }
        return x;
    }

    private static float[] Blinds(Rng rng, bool opening)
    {
        var x = new float[Audio.Samples(1.4)];
        int slats = 22;
        for (int i = 0; i < slats; i++)
        {
            double t = i / (double)slats;
            // Squaring t packs the slats together at the start and spreads them later; the square
            // root does the reverse, so closing ends in a rush. Slat 11 (t = 0.5) falls at about
            // 0.23 s when opening and 0.54 s when closing, before the random shift.
            double at = 0.05 + (opening ? t * t : Math.Sqrt(t)) * 0.7 + rng.Range(0, 0.02);
            var slat = Modal.Series(rng.Range(1900, 2600), [1, 2.7, 5.2], 0.03, 0.7, rng, 0.05);
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.15), 0, 0.95, rng, rng.Range(0.3, 1)), slat), at);
        }
        int n = Audio.Samples(0.9);
        var cord = Audio.Multiply(Biquad.BandPass(Noise.White(n, rng), 3000, 1.5), Envelope.Swell(n));
        Audio.Mix(x, cord, 0.05, 0.25);
        return Audio.Fade(Reverb.In(x, 0.25, 0.2));
    }

    private static float[] Curtains(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var x = new float[n + Audio.Samples(0.5)];
        var cloth = Audio.Multiply(Biquad.BandPass(Noise.Pink(n, rng), rng.Range(1200, 1800), 0.8), Envelope.Swell(n, 0.4));
        Audio.Mix(x, cloth, 0);
        // The rings running along the rod: a rough metal scrape in a few quick grains.
        for (double t = 0.05; t < seconds - 0.1; t += rng.Range(0.03, 0.08))
        {
            var ring = Modal.Series(rng.Range(3000, 3800), [1, 1.5, 2.2], 0.015, 0.5, rng);
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.05), 0, 0.9, rng, 0.15), ring), t);
        }
        return Audio.Fade(Reverb.In(x, 0.25, 0.2));
    }

    private static float[] Breaking(Rng rng)
    {
        var x = new float[Audio.Samples(3.5)];
        // The gaps shrink from 0.55 to 0.45 to 0.35 s, so the blows grow more urgent.
        var hits = new[] { 0.05, 0.6, 1.05, 1.4 };
        foreach (double at in hits)
            Audio.Mix(x, Knocks.Door([(0, 1)], 0.1, 1.3, rng), at, 0.9);
        // The splintering: dense grains of high wood modes, then the board bangs on the floor.
        for (int i = 0; i < 120; i++)
        {
            // Multiplying two random draws crowds the splinters just after the last blow at 1.4 s
            // and lets them thin out until 1.92 s.
            double at = 1.42 + rng.Range(0, 0.5) * rng.Next();
            var splinter = Modal.Series(rng.Range(600, 2600), [1, 2.3, 3.9], 0.02, 0.6, rng, 0.1);
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.08), 0, 0.9, rng, rng.Range(0.1, 0.4)), splinter), at);
        }
        // The heavy strike at 1.9 s comes as the splintering runs out, and its 1 s of ringing
        // leaves 0.6 s of the buffer for the reverb.
        Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(1), 0, 0.05, rng, 1.4), Knocks.FrontDoor), 1.9);
        return Audio.Fade(Reverb.In(x, 0.35, 0.3));
    }
}
