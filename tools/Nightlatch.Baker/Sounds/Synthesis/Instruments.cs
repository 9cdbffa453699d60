namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>The instruments of the music: each renders one note (frequency, seconds held, velocity 0 to 1) to a mono buffer with its tail.</summary>
public static class Instruments
{
    public delegate float[] Instrument(double hz, double seconds, double velocity, Rng rng);

    /// <summary>A pump organ: two reeds a little apart, a slow breath of the bellows, dark and soft at the edges.</summary>
    public static float[] Harmonium(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(seconds + 0.6);
        var x = new float[n];
        foreach (double detune in new[] { 1.0, 1.0035 })
        {
            for (int k = 1; k <= 12; k++)
            {
                double partial = hz * detune * k;
                if (partial > 7000)
                    break;
                // A reed is rich in odd and even harmonics, falling off gently.
                AddSine(x, partial, 0.35 / Math.Pow(k, 1.1) * (k % 2 == 1 ? 1 : 0.7), rng.Range(0, 6.28));
            }
        }
        var env = Envelope.Adsr(n, 0.12, 0.2, 0.85, 0.55);
        var bellows = Noise.Drift(n, 0.7, rng);
        for (int i = 0; i < n; i++)
            env[i] *= (float)(velocity * (0.9 + 0.1 * bellows[i]));
        return Biquad.LowPass(Audio.Multiply(x, env), 2600);
    }

    /// <summary>An upright piano long out of tune: stiff strings (stretched partials), three strings a note,
    /// each several cents apart, so every note beats.</summary>
    public static float[] Piano(double hz, double seconds, double velocity, Rng rng)
    {
        double ring = Math.Clamp(6 * Math.Pow(220 / hz, 0.5), 1.5, 9);
        int n = Audio.Samples(Math.Min(seconds + ring * 0.5, ring) + 0.3);
        var modes = new List<Mode>();
        double stiffness = 0.0004;
        foreach (double cents in new[] { -9.0, 2, 11 })
        {
            double f = hz * Math.Pow(2, (cents + rng.Range(-3, 3)) / 1200);
            for (int k = 1; k <= 14; k++)
            {
                double partial = f * k * Math.Sqrt(1 + stiffness * k * k);
                if (partial > 9000)
                    break;
                modes.Add(new Mode(partial, ring / Math.Pow(k, 0.8), velocity * 0.12 / Math.Pow(k, 0.9 + (1 - velocity))));
            }
        }
        var hammer = Modal.Hammer(n, 0.005, 0.85 + 0.1 * velocity, rng);
        var x = Modal.Resonate(hammer, modes);
        // The damper comes down when the key is let go.
        int release = Audio.Samples(seconds);
        for (int i = release; i < n; i++)
            x[i] *= (float)Math.Exp(-(i - release) / (0.25 * Audio.Rate));
        return Biquad.LowPass(x, 3000 + 3000 * velocity);
    }

    /// <summary>A wet glass rim bowed with a finger: nearly pure partials that swell slowly and beat.</summary>
    public static float[] Glass(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(seconds + 1.5);
        var x = new float[n];
        foreach (var (ratio, gain) in new[] { (1.0, 1.0), (1.0018, 0.6), (2.02, 0.25), (3.05, 0.08) })
            AddSine(x, hz * ratio, gain * 0.3, rng.Range(0, 6.28));
        var env = Envelope.Adsr(n, Math.Min(1.2, seconds * 0.4), 0.5, 0.8, 1.4);
        var tremble = Noise.Drift(n, 3, rng);
        for (int i = 0; i < n; i++)
            env[i] *= (float)(velocity * (0.85 + 0.15 * tremble[i]));
        return Audio.Multiply(x, env);
    }

    /// <summary>A church bell heard under water: a bell's hum, prime, tierce, quint and nominal, dulled, its pitch swaying.</summary>
    public static float[] DrownedBell(double hz, double seconds, double velocity, Rng rng)
    {
        int n = Audio.Samples(Math.Max(seconds, 7));
        var modes = new[] { (0.5, 7.0, 1.0), (1.0, 5.0, 0.8), (1.19, 3.5, 0.6), (1.5, 3.0, 0.35), (2.0, 2.5, 0.45), (2.52, 1.6, 0.2), (3.01, 1.2, 0.15) }
            .Select(m => new Mode(hz * m.Item1 * rng.Jitter(0.003), m.Item2, m.Item3 * velocity * 0.5)).ToArray();
        var bell = Modal.Resonate(Modal.Hammer(n, 0.01, 0.6, rng), modes);
        var drowned = Biquad.LowPass(bell, 900);
        return Sway(drowned, 0.004, 0.4, rng);
    }

    /// <summary>Delays by a slowly moving amount, so the pitch wavers as if heard through moving water.</summary>
    public static float[] Sway(float[] x, double depthSeconds, double hz, Rng rng)
    {
        var y = new float[x.Length];
        double phase = rng.Range(0, 6.28);
        for (int i = 0; i < x.Length; i++)
        {
            double d = depthSeconds * Audio.Rate * (1 + Math.Sin(phase + 2 * Math.PI * hz * i / Audio.Rate));
            double p = i - d;
            int j = (int)Math.Floor(p);
            double f = p - j;
            float a = j >= 0 && j < x.Length ? x[j] : 0, b = j + 1 >= 0 && j + 1 < x.Length ? x[j + 1] : 0;
            y[i] = (float)(a + (b - a) * f);
        }
        return y;
    }

    /// <summary>Adds a sine by a rotating phasor (two multiplies a sample) rather than a sine call.</summary>
    private static void AddSine(float[] x, double hz, double amp, double phase)
    {
        double w = 2 * Math.PI * hz / Audio.Rate;
        double c = 2 * Math.Cos(w);
        double y1 = Math.Sin(phase - w), y2 = Math.Sin(phase - 2 * w);
        for (int i = 0; i < x.Length; i++)
        {
            double y = c * y1 - y2;
            y2 = y1;
            y1 = y;
            x[i] += (float)(amp * y);
        }
    }
}
