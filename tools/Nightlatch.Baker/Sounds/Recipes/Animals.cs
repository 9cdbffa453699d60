/*
 * Synthesises animal sounds, choosing the recipe from words in the sound's name and varying it by
 * the variant number and the random source. The voiced recipes start from a Speaker, vary it with
 * Individual, and shape a pitch curve or a held call through vowels; drop and feed are built from
 * struck modes instead. Crows, dogs and foxes also pass through Outside, which dulls them and adds
 * reverb, while the cat's sounds skip it. Make fades the result and wraps it as a mono Sound.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The cat in the house, and the crows, dogs and foxes of the valley outside.</summary>
public static class Animals
{
    /// <summary>
    /// These four are templates: the recipes take an Individual of them for each sound, so two
    /// clips need not have quite the same voice.
    /// </summary>
    private static readonly Speaker _cat = new(560, 2.0, 0.01);
    private static readonly Speaker _crow = new(520, 1.7, 0.08);
    private static readonly Speaker _dog = new(380, 1.25, 0.04);
    private static readonly Speaker _fox = new(950, 1.55, 0.06);

    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        // The first match wins, so order matters: the exact MAU name also contains "meow" and must
        // come before it, and "distant" must precede "bark" for a name holding both. A name that
        // matches nothing becomes a fox with v calls rather than an error.
        var x = name switch
        {
            "Characters_cat_meow_MAU" => Meow(rng, 0.4, 0.85, 1.1, 0.8),
            _ when name.Contains("meow", StringComparison.Ordinal) => Meow(rng, 0.5 + 0.15 * v, 0.9 + 0.1 * v, 1.3 + 0.1 * (v % 2), 1),
            _ when name.Contains("purr", StringComparison.Ordinal) => Purr(rng, 2 + v % 3),
            _ when name.Contains("drop", StringComparison.Ordinal) => Drop(rng),
            _ when name.Contains("feed", StringComparison.Ordinal) => Feed(rng),
            _ when name.Contains("grab", StringComparison.Ordinal) => Grab(rng),
            _ when name.Contains("crow", StringComparison.Ordinal) => Outside(Calls(_crow.Individual(rng), 2 + v, 0.28, 0.42, Vowel.A, 1.1, 0.85, 0.55, rng), 0.5, 1),
            _ when name.Contains("distant", StringComparison.Ordinal) => Outside(Barks(rng, 2 + v), 0.8, 0.25),
            _ when name.Contains("bark", StringComparison.Ordinal) => Outside(Barks(rng, 1 + v), 0.4, 1),
            _ when name.Contains("growl", StringComparison.Ordinal) => Outside(Growl(rng, 1.8 + 0.5 * v), 0.2, 1),
            _ when name.Contains("howl", StringComparison.Ordinal) => Outside(Howl(rng), 0.9, 0.6),
            _ => Outside(Calls(_fox.Individual(rng), v, 0.55, 0.9, Vowel.E, 1.0, 1.25, 0.4, rng), 0.7, 0.7),
        };
        return Sound.Mono(Audio.Fade(x, 0.005, 0.05));
    }

    /// <summary>Heard through the walls from the yard or the road: the highs go first with distance.</summary>
    private static float[] Outside(float[] x, double distance, double presence)
    {
        // The cutoff falls as distance grows: 5100 Hz for a growl at 0.2, but 1950 Hz for a howl
        // at 0.9.
        var far = Biquad.LowPass(x, 6000 - 4500 * distance);
        return Reverb.In(far, 0.25 + 0.35 * distance, 0.15 + 0.4 * distance, 1.2, 0.7);
    }

    private static float[] Meow(Rng rng, double seconds, double low, double high, double end)
    {
        var cat = _cat.Individual(rng);
        int n = Audio.Samples(seconds);
        // The ratios multiply this cat's own pitch, which climbs to its peak at 35% of the length
        // and then glides to the end value.
        var pitch = Envelope.Points(n, (0, cat.Pitch * low), (seconds * 0.35, cat.Pitch * high), (seconds, cat.Pitch * end));
        var source = Glottis.Voice(pitch, 0.2, rng, 0.015);
        // "m-i-a-o-u": the mouth opens and closes again.
        var track = new Vowel[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)n;
            // Both branches give a pure A at t = 0.3, so the vowel does not jump where they meet.
            // At t = 0.65 it is halfway from A to U.
            track[i] = t < 0.3 ? Vowel.I.Lerp(Vowel.A, t / 0.3) : Vowel.A.Lerp(Vowel.U, (t - 0.3) / 0.7);
        }
        var meow = Audio.Multiply(Formant.Through(source, track, cat.Tract, 6), Envelope.Swell(n, 0.3));
        return Reverb.In(meow, 0.25, 0.25, 0.4);
    }

    private static float[] Purr(Rng rng, int breaths)
    {
        // One cycle length is drawn for the whole purr, so its breaths come evenly.
        double cycle = rng.Range(1.1, 1.4);
        int n = Audio.Samples(breaths * cycle + 0.2);
        // At 24 to 30 pulses a second the voice is heard as separate flutters rather than as a
        // note.
        var pulses = Glottis.Voice(Osc.Constant(n, rng.Range(24, 30)), 0.5, rng, 0.05);
        var body = Formant.Through(pulses, Enumerable.Repeat(Vowel.U, n).ToArray(), 0.9, 2);
        for (int i = 0; i < n; i++)
        {
            // Louder breathing in than out, with a breath's pause between.
            double phase = (i / (double)Audio.Rate % cycle) / cycle;
            // Both half-sines are zero at the joins, so the level passes from one to the other
            // without a step. With a 1.2 s cycle, 1.8 s is phase 0.5, early in the quieter breath
            // out, at a level of about 0.17.
            double breath = phase < 0.45 ? Math.Sin(Math.PI * phase / 0.45) : 0.6 * Math.Sin(Math.PI * (phase - 0.45) / 0.55);
            body[i] *= (float)breath;
        }
        return Reverb.In(Biquad.LowPass(body, 1500), 0.2, 0.15, 0.3);
    }

    private static float[] Drop(Rng rng)
    {
        var x = new float[Audio.Samples(0.6)];
        // Knock i lands i times 25 to 50 ms after the first, with the step drawn afresh each time,
        // so the four fall unevenly within 0.17 s.
        for (int i = 0; i < 4; i++)
            Audio.Mix(x, Steps.Wood(rng, rng.Range(0.25, 0.45), false, 0.15), 0.02 + i * rng.Range(0.025, 0.05));
        return x;
    }

    private static float[] Feed(Rng rng)
    {
        var x = new float[Audio.Samples(1.8)];
        var bowl = Modal.Series(rng.Range(1600, 2000), [1, 2.4, 4.1, 6.3], 0.25, 0.6, rng);
        // The grains are kept apart from x because they are used twice: rung through the bowl, and
        // high-passed as a dry rattle.
        var grains = new float[x.Length];
        // The power of 1.5 crowds the grains towards the start, as a pour that thins out: a draw
        // of 0.5 lands at about 0.42 s, not 0.55 s.
        for (int i = 0; i < 70; i++)
            Audio.Add(grains, Modal.Strike(x.Length, 0.1 + 0.9 * Math.Pow(rng.Next(), 1.5), 0.98, rng, rng.Range(0.05, 0.3)));
        Audio.Add(x, Modal.Resonate(grains, bowl));
        Audio.Add(x, Biquad.HighPass(grains, 3000), 0.5);
        // The bowl itself is knocked just before the first grain, with its ring cut to 40%.
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.02, 0.5, rng, 0.6), bowl.Select(m => m with { Ring = m.Ring * 0.4 })));
        return Reverb.In(x, 0.2, 0.2, 0.4);
    }

    private static float[] Grab(Rng rng)
    {
        var x = new float[Audio.Samples(1.2)];
        int n = Audio.Samples(0.5);
        var fur = Audio.Multiply(Biquad.BandPass(Noise.Pink(n, rng), 2500, 0.7), Envelope.Swell(n, 0.3));
        Audio.Mix(x, fur, 0.02, 0.6);
        // The meow begins before the 0.5 s rustle of fur has ended, so the two overlap.
        Audio.Mix(x, Meow(rng, 0.28, 0.9, 1.05, 0.95), 0.35, 0.8);
        return x;
    }

    /// <summary>Rough calls (a crow's caw, a vixen's scream): count of them, each a held vowel with a falling pitch.</summary>
    private static float[] Calls(Speaker who, int count, double shortest, double longest, Vowel vowel, double startRatio, double peakRatio, double breath, Rng rng)
    {
        // Room for each call at its longest plus 0.35 s, which exceeds the largest gap of 0.3 s,
        // so the last call's start stays well inside the buffer.
        var x = new float[Audio.Samples(count * (longest + 0.35) + 0.3)];
        double t = 0.03;
        for (int i = 0; i < count; i++)
        {
            double len = rng.Range(shortest, longest);
            Audio.Mix(x, who.Hold(len, vowel, Vowel.A, startRatio * rng.Jitter(0.05), peakRatio * rng.Jitter(0.05), breath, rng, 0.03), t);
            // Time advances by the length actually drawn, so the next call waits 0.12 to 0.3 s
            // after it.
            t += len + rng.Range(0.12, 0.3);
        }
        return Audio.Saturate(x, 1.5);
    }

    private static float[] Barks(Rng rng, int count)
    {
        // One dog is drawn for the whole series, so the barks share a voice.
        var dog = _dog.Individual(rng);
        var x = new float[Audio.Samples(count * 0.45 + 0.3)];
        for (int i = 0; i < count; i++)
            Audio.Mix(x, dog.Hold(rng.Range(0.12, 0.2), Vowel.A, Vowel.O, 1.3, 0.8, 0.35, rng, 0.0), 0.03 + i * rng.Range(0.3, 0.45));
        return Audio.Saturate(x, 3);
    }

    private static float[] Growl(Rng rng, double seconds)
    {
        // Pitch and roughness are replaced to bring the voice down to a growl, while the rest of
        // this dog is kept.
        var dog = _dog.Individual(rng) with { Pitch = rng.Range(70, 95), Rough = 0.12 };
        var x = dog.Hold(seconds, Vowel.O, Vowel.U, 1.0, 0.9, 0.4, rng, 0.0);
        var tremor = Noise.Drift(x.Length, 8, rng);
        for (int i = 0; i < x.Length; i++)
            x[i] *= (float)(0.7 + 0.3 * tremor[i]);
        return Audio.Saturate(x, 2);
    }

    private static float[] Howl(Rng rng)
    {
        var dog = _dog.Individual(rng);
        int n = Audio.Samples(3.6);
        var pitch = Envelope.Points(n, (0, dog.Pitch * 1.0), (0.8, dog.Pitch * 1.45), (2.8, dog.Pitch * 1.35), (3.6, dog.Pitch * 1.0));
        // A vibrato of 1.5% either way, five times a second. It must go in before Glottis.Voice
        // reads the pitch.
        for (int i = 0; i < n; i++)
            pitch[i] *= (float)(1 + 0.015 * Math.Sin(2 * Math.PI * 5 * i / Audio.Rate));
        var source = Glottis.Voice(pitch, 0.25, rng, 0.01);
        var track = new Vowel[n];
        for (int i = 0; i < n; i++)
            track[i] = Vowel.U.Lerp(Vowel.O, Math.Sin(Math.PI * i / n));
        return Audio.Multiply(Formant.Through(source, track, dog.Tract, 7), Envelope.Swell(n, 0.3));
    }
}
