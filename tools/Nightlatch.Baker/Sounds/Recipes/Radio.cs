using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The wireless on the shelf and the television: a newsreader through a small speaker, the static, the interval signal.</summary>
public static class Radio
{
    /// <summary>The station's interval signal: the notes (semitones above A4) played on struck bars before the news.</summary>
    private static readonly int[][] _intervalSignals = [[0, 5, 7, 12], [12, 7, 5, 0], [0, 3, 7, 3], [7, 5, 3, 0, -5]];

    public static Sound Make(string name, Rng rng) => Sound.Mono(Notification(SoundEntry.Variant(name), rng));

    private static float[] Notification(int variant, Rng rng)
    {
        var notes = _intervalSignals[(variant - 1) % _intervalSignals.Length];
        var x = new float[Audio.Samples(notes.Length * 0.32 + 1.6)];
        for (int i = 0; i < notes.Length; i++)
        {
            double hz = 440 * Math.Pow(2, notes[i] / 12.0);
            var bar = new Mode[] { new(hz, 1.2, 1), new(hz * 3.93, 0.4, 0.3), new(hz * 9.6, 0.1, 0.1) };
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(1.5), 0, 0.8, rng), bar), 0.05 + i * 0.32);
        }
        return Audio.Fade(Cabinet(Reverb.In(x, 0.5, 0.3, 0.2), 0.6, rng));
    }

    /// <summary>A small cabinet speaker on a distant station: narrow band, a hollow bump, hiss and crackle.</summary>
    public static float[] Cabinet(float[] x, double staticLevel, Rng rng)
    {
        var band = Biquad.HighPass(Biquad.LowPass(x, 3800), 220);
        band = Biquad.Peak(band, 700, 1.2, 5);
        var hiss = Biquad.BandPass(Noise.White(x.Length, rng), 3000, 0.6);
        var crackle = Biquad.HighPass(Noise.Crackle(x.Length, 40, rng), 1500);
        Audio.Add(band, hiss, 0.03 * staticLevel);
        Audio.Add(band, crackle, 0.2 * staticLevel);
        return Audio.Saturate(band, 1.4);
    }

    /// <summary>A newsreader reading on and on, as a loop of the given length.</summary>
    public static float[] Broadcast(Speaker reader, double seconds, double staticLevel, Rng rng)
    {
        int length = Audio.Samples(seconds);
        double fade = 0.5;
        var talk = reader.Talk(seconds + fade, rng, 0.1, 0.17, 0.12, 0.08);
        return Loop.Crossfade(Cabinet(talk, staticLevel, rng), length);
    }

    /// <summary>Tuning noise: hiss, crackle and a whistle that wanders as the station drifts.</summary>
    public static float[] Static(double seconds, Rng rng)
    {
        int length = Audio.Samples(seconds);
        int n = length + Audio.Samples(1);
        var whistleHz = Noise.Drift(n, 0.3, rng);
        for (int i = 0; i < n; i++)
            whistleHz[i] = 1800 + 900 * whistleHz[i];
        var x = Audio.Scale(Osc.Sweep(whistleHz), 0.06);
        Audio.Add(x, Noise.Pink(n, rng), 0.5);
        return Loop.Crossfade(Cabinet(x, 2, rng), length);
    }

    /// <summary>The television's report: a reader in a studio, the set's mains hum and the line whistle of its tube.</summary>
    public static float[] Television(double seconds, Rng rng)
    {
        int length = Audio.Samples(seconds);
        var talk = Broadcast(Speaker.Man.Individual(rng), seconds, 0.2, rng);
        // Whole cycles of hum and whistle in the loop, so they run round without a seam.
        double hum = Math.Round(50 * seconds) / seconds, whistle = Math.Round(15625 * seconds) / seconds;
        Audio.Add(talk, Osc.Sine(length, hum), 0.01);
        Audio.Add(talk, Osc.Sine(length, whistle), 0.004);
        return talk;
    }
}
