using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Beds that play under everything: wind, rain, water, the house's own room tone, the cellar.</summary>
public static class Ambiences
{
    private const double Seconds = 30;

    public static Sound Make(string name, Rng rng) => Sound.Mono(name switch
    {
        "Noise_1_loop" => Wind(rng, 0.6, 0.15),
        "Noise_2_loop" => Rain(rng),
        "Noise_3_loop" => Water(rng, 0.9),
        "Noise_4_loop" => Throb(rng),
        "Wind_loop" => Wind(rng, 1, 0.5),
        "Night" => Audio.Add(Wind(rng, 0.5, 0.2), Events(rng, 5, Creak), 0.5),
        "Ambience_basement" => Audio.Add(Audio.Add(Tone(rng, 180), Events(rng, 14, Drip), 0.6), Hum(0.05)),
        "Ambience_death" => Audio.Add(Drone(rng), Tone(rng, 300), 0.4),
        "Ambience_house" => Audio.Add(Audio.Add(Tone(rng, 400), Events(rng, 30, Tick, 0), 0.25), Wind(rng, 0.25, 0.1), 0.5),
        "Ambience_nature" => Audio.Add(Audio.Add(Water(rng, 0.4), Wind(rng, 0.4, 0.3), 0.8), Events(rng, 3, Caw), 0.3),
        _ => throw new ArgumentException($"No ambience recipe for {name}.", nameof(name)),
    });

    /// <summary>Pink noise through a band that moves with the gusts; strength sets how hard it blows, whistle how much it sings.</summary>
    public static float[] Wind(Rng rng, double strength, double whistle) => Loop.Steady(Seconds, n =>
    {
        var gust = Noise.Drift(n, 0.15, rng);
        var hz = new float[n];
        var whistleHz = new float[n];
        for (int i = 0; i < n; i++)
        {
            hz[i] = (float)(350 + 500 * strength * (0.5 + 0.5 * gust[i]));
            whistleHz[i] = (float)(900 + 700 * gust[i]);
        }
        var noise = Noise.Pink(n, rng);
        var body = Biquad.Moving(noise, Biquad.Kind.BandPass, hz, 0.8);
        var sing = Biquad.Moving(noise, Biquad.Kind.BandPass, whistleHz, 12);
        for (int i = 0; i < n; i++)
        {
            double level = 0.4 + 0.6 * Math.Pow(0.5 + 0.5 * gust[i], 2);
            body[i] = (float)(level * (body[i] + whistle * 2.5 * sing[i] * level));
        }
        return Audio.Add(body, Biquad.LowPass(Noise.Brown(n, rng), 120), 0.5);
    });

    private static float[] Rain(Rng rng)
    {
        var patter = Loop.Steady(Seconds, n => Biquad.HighPass(Noise.Crackle(n, 2500, rng), 1500), 0.5);
        var hiss = Loop.Steady(Seconds, n => Biquad.LowPass(Noise.Pink(n, rng), 5000), 0.5);
        var gutter = Events(rng, 20, Drip);
        return Audio.Add(Audio.Add(Audio.Scale(patter, 0.5), hiss, 0.5), gutter, 0.4);
    }

    /// <summary>Running water: a low roar whose level breathes slowly, the reservoir coming back.</summary>
    private static float[] Water(Rng rng, double depth) => Loop.Steady(Seconds, n =>
    {
        var roar = Biquad.LowPass(Noise.Pink(n, rng), 300 + 900 * depth);
        var swell = Noise.Drift(n, 0.2, rng);
        var gurgle = Biquad.BandPass(Noise.Pink(n, rng), 700, 3);
        for (int i = 0; i < n; i++)
            roar[i] = (float)(roar[i] * (0.8 + 0.2 * swell[i]) + gurgle[i] * 0.6 * (0.5 + 0.5 * swell[i]));
        return roar;
    });

    private static float[] Throb(Rng rng)
    {
        int n = Audio.Samples(Seconds);
        // Two low tones a fraction of a hertz apart beat slowly; whole cycles of each fit the loop.
        var x = Audio.Add(Osc.Sine(n, 41), Osc.Sine(n, 41 + 1 / 3.0));
        Audio.Add(x, Osc.Sine(n, 82.1 + 0.9 / Seconds), 0.3);
        return Audio.Add(Audio.Scale(x, 0.3), Tone(rng, 250), 0.8);
    }

    /// <summary>Room tone: the low rumble a quiet room has, cut off at hz.</summary>
    private static float[] Tone(Rng rng, double hz) => Loop.Steady(Seconds, n => Biquad.LowPass(Noise.Pink(n, rng), hz), 0.5);

    private static float[] Hum(double gain)
    {
        int n = Audio.Samples(Seconds);
        return Audio.Scale(Audio.Add(Osc.Sine(n, 50), Osc.Sine(n, 100), 0.5), gain);
    }

    private static float[] Drone(Rng rng)
    {
        int n = Audio.Samples(Seconds);
        var x = new float[n];
        foreach (double hz in new[] { 55.0, 55 + 2 / Seconds, 82.4 + 1 / Seconds, 110 - 3 / Seconds, 164.8 })
            Audio.Add(x, Osc.Sine(n, Math.Round(hz * Seconds) / Seconds, rng.Range(0, 6.28)), 0.2);
        var swell = Loop.Steady(Seconds, m => Noise.Drift(m, 0.1, rng), 0.1, 3);
        for (int i = 0; i < n; i++)
            x[i] *= (float)(0.7 + 0.3 * swell[i]);
        return x;
    }

    /// <summary>Events spread over the loop (jitter 0 is as regular as a clock), each made by make; tails past the end come round to the start.</summary>
    private static float[] Events(Rng rng, int count, Func<Rng, float[]> make, double jitter = 0.8)
    {
        var x = new float[Audio.Samples(Seconds + 4)];
        for (int i = 0; i < count; i++)
            Audio.Mix(x, make(rng), (i + 0.5 + jitter * (rng.Next() - 0.5)) * Seconds / count);
        return Loop.Fold(x, Audio.Samples(Seconds));
    }

    private static float[] Drip(Rng rng) => Reverb.In(Steps.Bubbles(rng, 1, 0.01), 0.6, 0.5, 1.5);

    private static float[] Tick(Rng rng)
    {
        var x = new float[Audio.Samples(0.3)];
        var clock = new Mode[] { new(2100, 0.03, 1), new(3500, 0.02, 0.5) };
        return Reverb.In(Modal.Resonate(Modal.Strike(x.Length, 0.01, 0.95, rng, 0.5), clock), 0.3, 0.2, 0.3);
    }

    private static float[] Creak(Rng rng) =>
        Reverb.In(Friction.Creak(rng.Range(0.4, 0.9), 30, 90, Modal.Series(rng.Range(90, 140), [1, 1.6, 2.4, 3.3], 0.1, 0.7, rng), rng), 0.4, 0.3, 1);

    private static float[] Caw(Rng rng)
    {
        var crow = new Speaker(500, 1.7, 0.08).Individual(rng);
        return Reverb.In(Biquad.LowPass(crow.Hold(0.3, Vowel.A, Vowel.A, 1.1, 0.85, 0.55, rng), 2000), 0.9, 0.6, 1.5);
    }
}
