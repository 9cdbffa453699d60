namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>White, pink and brown noise, and sparse crackle.</summary>
public static class Noise
{
    public static float[] White(int n, Rng rng)
    {
        var x = new float[n];
        for (int i = 0; i < n; i++)
            x[i] = rng.Bipolar();
        return x;
    }

    /// <summary>Pink noise by Kellet's filter: -3 dB an octave, like wind and rain.</summary>
    public static float[] Pink(int n, Rng rng)
    {
        var x = new float[n];
        double b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < n; i++)
        {
            double w = rng.Bipolar();
            b0 = 0.99886 * b0 + w * 0.0555179;
            b1 = 0.99332 * b1 + w * 0.0750759;
            b2 = 0.96900 * b2 + w * 0.1538520;
            b3 = 0.86650 * b3 + w * 0.3104856;
            b4 = 0.55000 * b4 + w * 0.5329522;
            b5 = -0.7616 * b5 - w * 0.0168980;
            x[i] = (float)((b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362) * 0.11);
            b6 = w * 0.115926;
        }
        return x;
    }

    /// <summary>Brown noise: integrated white with a leak, a low rumble.</summary>
    public static float[] Brown(int n, Rng rng)
    {
        var x = new float[n];
        double y = 0;
        for (int i = 0; i < n; i++)
        {
            y = 0.998 * y + 0.06 * rng.Bipolar();
            x[i] = (float)y;
        }
        return x;
    }

    /// <summary>Random single-sample clicks of random height, density per second: grit, static, frying.</summary>
    public static float[] Crackle(int n, double perSecond, Rng rng)
    {
        var x = new float[n];
        double p = perSecond / Audio.Rate;
        for (int i = 0; i < n; i++)
        {
            if (rng.Next() < p)
                x[i] = (float)(rng.Bipolar() * (0.3 + 0.7 * rng.Next()));
        }
        return x;
    }

    /// <summary>A slowly wandering control signal in [-1, 1], smooth at the given rate in Hz.</summary>
    public static float[] Drift(int n, double hz, Rng rng)
    {
        var x = new float[n];
        int step = Math.Max(1, (int)(Audio.Rate / Math.Max(hz, 1e-3)));
        double a = rng.Bipolar(), b = rng.Bipolar();
        for (int i = 0; i < n; i++)
        {
            int k = i % step;
            if (k == 0 && i > 0)
            {
                a = b;
                b = rng.Bipolar();
            }
            double t = k / (double)step;
            double s = t * t * (3 - 2 * t);
            x[i] = (float)(a + (b - a) * s);
        }
        return x;
    }
}
