namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Oscillators with a fixed or a moving frequency.</summary>
public static class Osc
{
    public static float[] Sine(int n, double hz, double phase = 0)
    {
        var x = new float[n];
        double w = 2 * Math.PI * hz / Audio.Rate;
        for (int i = 0; i < n; i++)
            x[i] = (float)Math.Sin(phase + w * i);
        return x;
    }

    /// <summary>A sine that follows a frequency curve in Hz, one value a sample.</summary>
    public static float[] Sweep(float[] hz, double phase = 0)
    {
        var x = new float[hz.Length];
        double p = phase;
        for (int i = 0; i < hz.Length; i++)
        {
            x[i] = (float)Math.Sin(p);
            p += 2 * Math.PI * hz[i] / Audio.Rate;
        }
        return x;
    }

    /// <summary>Band-limited sawtooth (a sum of harmonics below 0.45 of the rate) following a frequency curve.</summary>
    public static float[] Saw(float[] hz, int maxHarmonics = 40)
    {
        var x = new float[hz.Length];
        double p = 0;
        for (int i = 0; i < hz.Length; i++)
        {
            int h = Math.Min(maxHarmonics, (int)(0.45 * Audio.Rate / Math.Max(hz[i], 1)));
            double s = 0;
            for (int k = 1; k <= h; k++)
                s += Math.Sin(k * p) / k;
            x[i] = (float)(s * 0.55);
            p += 2 * Math.PI * hz[i] / Audio.Rate;
            if (p > 2 * Math.PI)
                p -= 2 * Math.PI;
        }
        return x;
    }

    public static float[] Constant(int n, double value)
    {
        var x = new float[n];
        Array.Fill(x, (float)value);
        return x;
    }

    /// <summary>A frequency curve with slow vibrato of a given depth (ratio) and rate.</summary>
    public static float[] Vibrato(int n, double hz, double depth, double rate, double phase = 0)
    {
        var f = new float[n];
        for (int i = 0; i < n; i++)
            f[i] = (float)(hz * (1 + depth * Math.Sin(phase + 2 * Math.PI * rate * i / Audio.Rate)));
        return f;
    }
}
