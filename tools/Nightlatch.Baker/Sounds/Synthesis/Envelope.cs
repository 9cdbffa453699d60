namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Amplitude shapes as sample arrays.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to a sustain level, hold, release; times in seconds, total length n.</summary>
    public static float[] Adsr(int n, double attack, double decay, double sustain, double release)
    {
        var e = new float[n];
        int a = Audio.Samples(attack), d = Audio.Samples(decay), r = Math.Min(n, Audio.Samples(release));
        for (int i = 0; i < n; i++)
        {
            double v = i < a ? i / (double)a
                : i < a + d ? 1 - (1 - sustain) * (i - a) / d
                : sustain;
            int fromEnd = n - 1 - i;
            if (fromEnd < r)
                v *= fromEnd / (double)r;
            e[i] = (float)v;
        }
        return e;
    }

    /// <summary>A quick linear attack and an exponential decay with time constant tau.</summary>
    public static float[] Percussive(int n, double attack, double tau)
    {
        var e = new float[n];
        int a = Math.Max(1, Audio.Samples(attack));
        for (int i = 0; i < n; i++)
        {
            double t = (i - a) / (double)Audio.Rate;
            e[i] = (float)(i < a ? i / (double)a : Math.Exp(-t / tau));
        }
        return e;
    }

    /// <summary>A smooth hump (raised sine) of the whole length: swells, whooshes, breaths.</summary>
    public static float[] Swell(int n, double peakAt = 0.5, double power = 1)
    {
        var e = new float[n];
        int p = Math.Clamp((int)(n * peakAt), 1, n - 1);
        for (int i = 0; i < n; i++)
        {
            double t = i < p ? i / (double)p : 1 - (i - p) / (double)(n - p);
            e[i] = (float)Math.Pow(Math.Sin(t * Math.PI / 2), 2 * power);
        }
        return e;
    }

    /// <summary>Piecewise-linear through (time in seconds, value) points; after the last point it holds.</summary>
    public static float[] Points(int n, params (double T, double V)[] points)
    {
        var e = new float[n];
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Audio.Rate;
            while (k < points.Length - 1 && t > points[k + 1].T)
                k++;
            if (k >= points.Length - 1 || t <= points[0].T)
            {
                e[i] = (float)(t <= points[0].T ? points[0].V : points[^1].V);
                continue;
            }
            var (t0, v0) = points[k];
            var (t1, v1) = points[k + 1];
            e[i] = (float)(v0 + (v1 - v0) * (t - t0) / Math.Max(1e-9, t1 - t0));
        }
        return e;
    }
}
