namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A voice source: a glottal pulse train with jitter and shimmer, mixed with breath noise.</summary>
public static class Glottis
{
    /// <summary>Pulses at the pitch curve (Hz); breath 0 is a clear voice, 1 is a whisper.</summary>
    public static float[] Voice(float[] pitch, double breath, Rng rng, double jitter = 0.01)
    {
        var x = new float[pitch.Length];
        double phase = 0, wobble = 0;
        float shimmer = 1;
        for (int i = 0; i < x.Length; i++)
        {
            double hz = Math.Max(20, pitch[i] * (1 + wobble));
            phase += hz / Audio.Rate;
            if (phase >= 1)
            {
                phase -= 1;
                wobble = jitter * rng.Gaussian();
                shimmer = (float)(1 + 0.1 * rng.Bipolar());
            }
            // Rosenberg-like pulse: open for 60 % of the period, then closed.
            double pulse = phase < 0.6 ? 0.5 - 0.5 * Math.Cos(Math.PI * phase / 0.6 * 2) : 0;
            double voiced = (pulse - 0.3) * shimmer;
            double noise = rng.Bipolar() * (0.3 + 0.7 * pulse);
            x[i] = (float)((1 - breath) * voiced + breath * noise * 0.8);
        }
        return Biquad.HighPass(x, 60);
    }

    /// <summary>A pitch curve for talk: a base pitch with a falling phrase line and syllable bumps.</summary>
    public static float[] Intonation(int n, double baseHz, double syllableSeconds, double range, Rng rng)
    {
        var f = new float[n];
        var drift = Noise.Drift(n, 1 / syllableSeconds, rng);
        for (int i = 0; i < n; i++)
        {
            double phrase = 1 + 0.12 * (1 - 2.0 * i / n);
            f[i] = (float)(baseHz * phrase * (1 + range * drift[i]));
        }
        return f;
    }
}
