namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A room: parallel damped combs into series all-passes. Size near 0 is a cupboard, near 1 a church.</summary>
public static class Reverb
{
    private static readonly int[] _combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allPasses = [556, 441, 341, 225];

    /// <summary>Returns dry plus wet, the same length as x (extend x with silence first to keep the tail).</summary>
    public static float[] Room(float[] x, double size, double damp, double wet, int spread = 0)
    {
        var y = new float[x.Length];
        double feedback = 0.7 + 0.28 * size;
        double scale = 0.4 + 0.9 * size;
        foreach (int length in _combs)
            Comb(x, y, (int)(length * scale) + spread, feedback, damp);
        foreach (int length in _allPasses)
            AllPass(y, length + spread);
        var outp = new float[x.Length];
        for (int i = 0; i < x.Length; i++)
            outp[i] = (float)(x[i] * (1 - wet * 0.5) + y[i] * wet * 0.12);
        return outp;
    }

    /// <summary>The same room heard at two ears: the right channel's delays are spread a little.</summary>
    public static (float[] Left, float[] Right) Stereo(float[] left, float[] right, double size, double damp, double wet) =>
        (Room(left, size, damp, wet), Room(right, size, damp, wet, 23));

    /// <summary>Places x in a room, keeping a tail of the given length.</summary>
    public static float[] In(float[] x, double size, double wet, double tail = 0.6, double damp = 0.4) =>
        Room(Pad(x, tail), size, damp, wet);

    /// <summary>Appends seconds of silence so a tail has room to ring out.</summary>
    public static float[] Pad(float[] x, double seconds)
    {
        var y = new float[x.Length + Audio.Samples(seconds)];
        x.CopyTo(y, 0);
        return y;
    }

    private static void Comb(float[] x, float[] y, int length, double feedback, double damp)
    {
        var line = new float[length];
        double filtered = 0;
        int k = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float outp = line[k];
            filtered = outp * (1 - damp) + filtered * damp;
            line[k] = (float)(x[i] + filtered * feedback);
            y[i] += outp;
            k = k + 1 == length ? 0 : k + 1;
        }
    }

    private static void AllPass(float[] y, int length)
    {
        var line = new float[length];
        int k = 0;
        for (int i = 0; i < y.Length; i++)
        {
            float buffered = line[k];
            float input = y[i];
            line[k] = input + buffered * 0.5f;
            y[i] = buffered - input;
            k = k + 1 == length ? 0 : k + 1;
        }
    }
}
