using Nightlatch.Baker.Sounds.Synthesis;
using static Nightlatch.Baker.Sounds.Synthesis.Instruments;

namespace Nightlatch.Baker.Sounds.Recipes.Films;

/// <summary>What the films' music adds to the house's instruments: a music box, strings muted under a pencil,
/// a lone reed, bells that ring long, and the things heard with the music (a lorry, a lantern, birds).</summary>
public static class FilmInstruments
{
    /// <summary>A steel comb plucked by a pin: a bright first mode and the tine's stiff, quickly dying overtones.</summary>
    public static float[] MusicBox(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(3);
        var modes = new[] { (1.0, 2.6, 1.0), (2.0, 1.2, 0.12), (5.43, 0.5, 0.3), (11.3, 0.18, 0.1) }
            .Select(m => new Mode(hz * m.Item1 * rng.Jitter(0.002), m.Item2, m.Item3 * velocity * 0.35));
        return Biquad.LowPass(Modal.Resonate(Modal.Hammer(n, 0.002, 0.97, rng), modes), 7000);
    }

    /// <summary>A piano string damped under felt and tapped with a pencil: its pitch lasts a moment, the tick of wood longer.</summary>
    public static float[] MutedString(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(0.6);
        var strike = Modal.Hammer(n, 0.001, 0.99, rng, velocity);
        var strings = Enumerable.Range(1, 8).Select(k => new Mode(hz * k * rng.Jitter(0.004), 0.18 / Math.Sqrt(k), 0.1 / k));
        var pencil = new[] { new Mode(1900 * rng.Jitter(0.05), 0.03, 0.05), new Mode(3100 * rng.Jitter(0.05), 0.02, 0.03) };
        var x = Audio.Add(Modal.Resonate(strike, strings), Modal.Resonate(strike, pencil));
        return Biquad.LowPass(x, 4000);
    }

    /// <summary>One harmonium reed alone, its bellows pumped slowly, so the tone breathes and leans a little in pitch.</summary>
    public static float[] SingleReed(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(seconds + 2);
        var breath = Noise.Drift(n, 0.25, rng);
        var pitch = new float[n];
        for (int i = 0; i < n; i++)
            pitch[i] = (float)(hz * (1 + 0.002 * breath[i]));
        var x = Biquad.LowPass(Osc.Saw(pitch, 24), 1400);
        var env = Envelope.Adsr(n, 2.5, 0.5, 0.9, 2);
        for (int i = 0; i < n; i++)
            env[i] *= (float)(velocity * 0.3 * (0.8 + 0.2 * breath[i]));
        return Audio.Multiply(x, env);
    }

    /// <summary>The drowned bell struck once to ring through a whole piece.</summary>
    public static float[] LongBell(double hz, double seconds, double velocity, Rng rng) =>
        Bell(hz, Math.Max(seconds, 40), velocity, [0.5, 1, 1.19, 1.5, 2, 2.52, 3.01], 10, 800, rng);

    /// <summary>A deep bell heard from under the ground: long, and duller than the drowned one.</summary>
    public static float[] DeepBell(double hz, double seconds, double velocity, Rng rng) =>
        Bell(hz, Math.Max(seconds, 14), velocity, [0.5, 1, 1.19, 1.5, 2, 2.52, 3.01], 2, 500, rng);

    /// <summary>A bell in tune for once: a major third for its tierce, clear of the water, steady in pitch.</summary>
    public static float[] TunedBell(double hz, double seconds, double velocity, Rng rng) =>
        Bell(hz, Math.Max(seconds, 8), velocity, [0.5, 1, 1.25, 1.5, 2, 2.5, 3], 1.2, 3000, rng, sway: false);

    /// <summary>A far lorry idling on the pass: a low firing hum, its note drifting with the engine, coming and going.</summary>
    public static float[] Engine(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(seconds);
        var drift = Noise.Drift(n, 0.15, rng);
        var pitch = new float[n];
        for (int i = 0; i < n; i++)
            pitch[i] = (float)(hz * (1 + 0.015 * drift[i]));
        var hum = Biquad.LowPass(Osc.Saw(pitch, 10), 220);
        var rumble = Biquad.LowPass(Noise.Brown(n, rng), 150);
        var env = Envelope.Adsr(n, 6, 0, 1, 6);
        var swell = Noise.Drift(n, 0.08, rng);
        for (int i = 0; i < n; i++)
            env[i] *= (float)(velocity * 0.25 * (0.7 + 0.3 * swell[i]));
        return Audio.Multiply(Audio.Add(hum, rumble, 0.5), env);
    }

    /// <summary>A hanging lantern's bail creaking in its ring once as it swings; hz sets the ring of the metal.</summary>
    public static float[] Creak(double hz, double seconds, double velocity, Rng rng) =>
        Audio.Scale(Friction.Creak(seconds, 40, 120, Modal.Series(hz, [1, 1.6, 2.4, 3.3], 0.08, 0.7, rng), rng), velocity * 0.5);

    /// <summary>A small bird's call from far off: two to four quick falling chirps around hz.</summary>
    public static float[] Bird(double hz, double seconds, double velocity, Rng rng)
    {
        int chirps = rng.Int(2, 5);
        var x = new float[Audio.Samples(chirps * 0.16 + 0.1)];
        for (int c = 0; c < chirps; c++)
        {
            int n = Audio.Samples(rng.Range(0.05, 0.09));
            double top = hz * rng.Jitter(0.08);
            var sweep = new float[n];
            for (int i = 0; i < n; i++)
                sweep[i] = (float)(top * (1.25 - 0.4 * i / n));
            Audio.Mix(x, Audio.Multiply(Osc.Sweep(sweep), Envelope.Swell(n, 0.3)), c * rng.Range(0.12, 0.16), velocity * 0.08);
        }
        return x;
    }

    /// <summary>An instrument whose every note rises slowly to its height late and dies away again.</summary>
    public static Instrument Swelling(Instrument inner, double peakAt = 0.7) => (hz, seconds, velocity, rng) =>
    {
        var x = inner(hz, seconds, velocity, rng);
        return Audio.Multiply(x, Envelope.Swell(x.Length, peakAt));
    };

    private static float[] Bell(double hz, double seconds, double velocity, double[] ratios, double ringScale,
        double lowPass, Rng rng, bool sway = true)
    {
        int n = Audio.Samples(seconds);
        double[] rings = [7, 5, 3.5, 3, 2.5, 1.6, 1.2];
        double[] gains = [1, 0.8, 0.6, 0.35, 0.45, 0.2, 0.15];
        var modes = ratios.Select((r, i) => new Mode(hz * r * rng.Jitter(sway ? 0.003 : 0.0005), rings[i] * ringScale, gains[i] * velocity * 0.5));
        var bell = Biquad.LowPass(Modal.Resonate(Modal.Hammer(n, 0.01, 0.6, rng), modes), lowPass);
        return sway ? Sway(bell, 0.004, 0.3, rng) : bell;
    }
}
