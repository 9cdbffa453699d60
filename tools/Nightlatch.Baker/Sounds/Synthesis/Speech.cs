namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Talk without words: syllables of voiced vowels, each opened by a consonant (a hiss, a stop or a hum),
/// glottal pulses and breath through the moving formants of one vocal tract.</summary>
public static class Speech
{
    private enum Consonant { None, Hiss, Hush, Breathy, Stop, Nasal }

    private readonly record struct Syllable(int Start, int Length, double Level, Vowel Vowel, Consonant Onset, double PlaceHz);

    /// <param name="tract">Formant scale: 1 for a man, higher for a woman or a child.</param>
    /// <param name="syllable">Mean syllable length in seconds.</param>
    /// <param name="range">How far the pitch wanders, as a ratio.</param>
    /// <param name="pauses">Chance that a syllable is a pause instead.</param>
    public static float[] Babble(double seconds, double pitchHz, double tract, double rough, double breath, double syllable, double range, double pauses, Rng rng)
    {
        int n = Audio.Samples(seconds);
        var plan = Plan(n, syllable, pauses, rng);
        var pitch = Glottis.Intonation(n, pitchHz, syllable * 3, range, rng);
        var source = Glottis.Voice(pitch, breath, rng, rough);
        var track = new Vowel[n];
        var level = new float[n];
        var noise = new float[n];
        var previous = Vowel.Schwa;
        foreach (var s in plan)
        {
            Shape(s, previous, track, level);
            AddOnset(s, noise, tract, rng);
            previous = s.Vowel;
        }
        // Between syllables the mouth stays where the last one left it, so the formants never jump.
        var held = Vowel.Schwa;
        for (int i = 0; i < n; i++)
            held = track[i] = track[i] == default ? held : track[i];
        var voiced = Audio.Multiply(Formant.Through(source, track, tract, 8), level);
        return Biquad.LowPass(Audio.Add(voiced, noise), 7000);
    }

    private static List<Syllable> Plan(int n, double syllable, double pauses, Rng rng)
    {
        var plan = new List<Syllable>();
        Consonant[] kinds = [Consonant.None, Consonant.Hiss, Consonant.Hush, Consonant.Breathy, Consonant.Stop, Consonant.Stop, Consonant.Nasal];
        int i = Audio.Samples(0.05);
        while (i < n - Audio.Samples(0.1))
        {
            int length = Math.Min(n - i, Audio.Samples(syllable * rng.Range(0.6, 1.5)));
            if (rng.Next() >= pauses)
                plan.Add(new Syllable(i, length, rng.Range(0.5, 1), rng.Pick(Vowel.All), rng.Pick(kinds), rng.Pick([900.0, 2200, 4000])));
            i += length + Audio.Samples(rng.Range(0.01, 0.05));
        }
        return plan;
    }

    /// <summary>The vowel's loudness and formants over the syllable: a stop starts silent, a nasal hums on m first.</summary>
    private static void Shape(Syllable s, Vowel from, Vowel[] track, float[] level)
    {
        int closed = s.Onset switch
        {
            Consonant.Stop => Audio.Samples(0.045),
            Consonant.Hiss or Consonant.Hush or Consonant.Breathy => Audio.Samples(0.06),
            _ => 0,
        };
        int nasal = s.Onset == Consonant.Nasal ? Audio.Samples(0.06) : 0;
        int rise = Audio.Samples(0.025), fall = Audio.Samples(0.05);
        for (int k = 0; k < s.Length && s.Start + k < level.Length; k++)
        {
            int voicedAt = k - closed;
            double v = voicedAt < 0 ? 0 : Math.Min(1, voicedAt / (double)rise) * Math.Min(1, (s.Length - k) / (double)fall);
            if (k < nasal)
                v *= 0.45;
            level[s.Start + k] = (float)(s.Level * v);
            double glide = Math.Clamp((k - nasal) / (double)Audio.Samples(0.06), 0, 1);
            track[s.Start + k] = (k < nasal ? Vowel.M : from).Lerp(s.Vowel, k < nasal ? 0 : glide);
        }
    }

    private static void AddOnset(Syllable s, float[] noise, double tract, Rng rng)
    {
        (double Hz, double Q, double Seconds, double Gain) sound = s.Onset switch
        {
            Consonant.Hiss => (5200 * tract, 2.5, 0.08, 0.12),
            Consonant.Hush => (2700 * tract, 2, 0.09, 0.12),
            Consonant.Breathy => (1600 * tract, 0.6, 0.07, 0.08),
            Consonant.Stop => (s.PlaceHz * tract, 1.5, 0.015, 0.18),
            _ => (0, 0, 0, 0),
        };
        if (sound.Gain == 0)
            return;
        int length = Audio.Samples(sound.Seconds);
        // A stop's burst comes as the closure opens; a fricative runs up to the vowel.
        int at = s.Start + (s.Onset == Consonant.Stop ? Audio.Samples(0.04) : 0);
        var burst = Audio.Multiply(Biquad.BandPass(Noise.White(length, rng), sound.Hz, sound.Q), Envelope.Swell(length, 0.6));
        Audio.Mix(noise, burst, Audio.Seconds(at), sound.Gain * s.Level);
    }
}
