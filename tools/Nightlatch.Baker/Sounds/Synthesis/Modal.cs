namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>One resonant mode of a struck body: frequency, how long it rings (-60 dB time) and its weight.</summary>
public readonly record struct Mode(double Hz, double Ring, double Gain);

/// <summary>A struck or rubbed object as a bank of damped two-pole resonators (doors, glass, bells, cans).</summary>
public static class Modal
{
    /// <summary>Runs the excitation through every mode and sums them.</summary>
    public static float[] Resonate(float[] excitation, IEnumerable<Mode> modes)
    {
        var y = new float[excitation.Length];
        foreach (var mode in modes)
        {
            if (mode.Hz >= Audio.Rate * 0.45)
                continue;
            double r = Math.Exp(-6.91 / (mode.Ring * Audio.Rate));
            double w = 2 * Math.PI * mode.Hz / Audio.Rate;
            double c1 = 2 * r * Math.Cos(w), c2 = -r * r;
            // A two-pole's impulse response peaks at g / sin(w): scale so every mode starts near Gain.
            double g = mode.Gain * Math.Sin(w);
            double y1 = 0, y2 = 0;
            for (int i = 0; i < y.Length; i++)
            {
                double v = c1 * y1 + c2 * y2 + g * excitation[i];
                y2 = y1;
                y1 = v;
                y[i] += (float)v;
            }
        }
        return y;
    }

    /// <summary>A strike: a short noisy pulse whose length sets how soft the striker is (knuckle, fist, hammer).</summary>
    public static float[] Strike(int n, double at, double hardness, Rng rng, double gain = 1)
    {
        var x = new float[n];
        int start = Audio.Samples(at);
        int len = Math.Max(2, (int)(Audio.Rate * (0.0004 + 0.004 * (1 - hardness))));
        for (int i = 0; i < len && start + i < n; i++)
        {
            double w = Math.Sin(Math.PI * i / len);
            x[start + i] += (float)(gain * w * (0.7 + 0.3 * rng.Bipolar()));
        }
        return x;
    }

    /// <summary>A strike whose pulse has an area of gain whatever its length, so a soft hammer gives fewer highs
    /// rather than more level: what a musical instrument needs to balance against its neighbours.</summary>
    public static float[] Hammer(int n, double at, double hardness, Rng rng, double gain = 1)
    {
        var x = Strike(n, at, hardness, rng);
        double area = x.Sum(v => Math.Abs(v));
        return Audio.Scale(x, gain / Math.Max(1e-9, area));
    }

    /// <summary>Modes of a body: base frequency times ratios, with ring times falling for higher modes.</summary>
    public static Mode[] Series(double baseHz, double[] ratios, double ring, double tilt, Rng rng, double spread = 0.02)
    {
        var modes = new Mode[ratios.Length];
        for (int i = 0; i < ratios.Length; i++)
        {
            double hz = baseHz * ratios[i] * rng.Jitter(spread);
            modes[i] = new Mode(hz, ring / Math.Pow(ratios[i] / ratios[0], 0.7), Math.Pow(ratios[0] / ratios[i], tilt) * rng.Jitter(0.25));
        }
        return modes;
    }
}
