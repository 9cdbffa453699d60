namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Buffer arithmetic shared by the recipes: sizes, mixing, fades.</summary>
public static class Audio
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => Math.Max(1, (int)Math.Round(seconds * Rate));

    public static double Seconds(int samples) => samples / (double)Rate;

    /// <summary>Adds source into target starting at a time in seconds, scaled by gain; the part past the end is dropped.</summary>
    public static void Mix(float[] target, float[] source, double at, double gain = 1)
    {
        int offset = (int)Math.Round(at * Rate);
        int start = Math.Max(0, -offset);
        int end = Math.Min(source.Length, target.Length - offset);
        for (int i = start; i < end; i++)
            target[i + offset] += (float)(source[i] * gain);
    }

    public static float[] Scale(float[] x, double gain)
    {
        for (int i = 0; i < x.Length; i++)
            x[i] = (float)(x[i] * gain);
        return x;
    }

    public static float[] Multiply(float[] x, float[] by)
    {
        for (int i = 0; i < x.Length; i++)
            x[i] *= by[i];
        return x;
    }

    public static float[] Add(float[] x, float[] y, double gain = 1)
    {
        int n = Math.Min(x.Length, y.Length);
        for (int i = 0; i < n; i++)
            x[i] += (float)(y[i] * gain);
        return x;
    }

    /// <summary>Short raised-cosine fades at both ends so a one-shot never starts or stops on a click.</summary>
    public static float[] Fade(float[] x, double inSeconds = 0.002, double outSeconds = 0.01)
    {
        int fi = Math.Min(x.Length / 2, Samples(inSeconds));
        int fo = Math.Min(x.Length / 2, Samples(outSeconds));
        for (int i = 0; i < fi; i++)
            x[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fi));
        for (int i = 0; i < fo; i++)
            x[x.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fo));
        return x;
    }

    public static float[] Reverse(float[] x)
    {
        var y = (float[])x.Clone();
        Array.Reverse(y);
        return y;
    }

    /// <summary>Reads x at a fractional rate (above 1 is faster and higher), with linear interpolation.</summary>
    public static float[] Resample(float[] x, double rate)
    {
        var y = new float[(int)(x.Length / rate)];
        for (int i = 0; i < y.Length; i++)
        {
            double p = i * rate;
            int j = (int)p;
            double f = p - j;
            float a = x[Math.Min(j, x.Length - 1)];
            float b = x[Math.Min(j + 1, x.Length - 1)];
            y[i] = (float)(a + (b - a) * f);
        }
        return y;
    }

    public static float Peak(float[] x)
    {
        float peak = 0;
        foreach (float v in x)
            peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float v in x)
            sum += v * v;
        return x.Length == 0 ? 0 : Math.Sqrt(sum / x.Length);
    }

    /// <summary>Soft saturation for things that should distort (a shot, a scream), never used to hide clipping.</summary>
    public static float[] Saturate(float[] x, double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < x.Length; i++)
            x[i] = (float)(Math.Tanh(x[i] * drive) / norm);
        return x;
    }
}
