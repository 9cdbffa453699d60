/*
 * Runs a signal through a recursive filter whose output depends on the current input and the two
 * previous inputs and outputs. Set turns a shape, frequency and q into coefficients, and Step
 * applies them to one sample and shifts the history. Set leaves that history alone, so Moving can
 * retune mid-signal without restarting the filter. Samples must therefore arrive in order, and a
 * separate signal needs its own instance, as the static helpers arrange.
 */
namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A second-order filter (the usual cookbook shapes); state is kept so it can run in blocks.</summary>
public sealed class Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public enum Kind { LowPass, HighPass, BandPass, Peak }

    public Biquad(Kind kind, double hz, double q, double gainDb = 0) => Set(kind, hz, q, gainDb);

    public static float[] LowPass(float[] x, double hz, double q = 0.707) => new Biquad(Kind.LowPass, hz, q).Run(x);

    public static float[] HighPass(float[] x, double hz, double q = 0.707) => new Biquad(Kind.HighPass, hz, q).Run(x);

    /// <summary>Band pass with unit gain at the centre.</summary>
    public static float[] BandPass(float[] x, double hz, double q) => new Biquad(Kind.BandPass, hz, q).Run(x);

    public static float[] Peak(float[] x, double hz, double q, double gainDb) => new Biquad(Kind.Peak, hz, q, gainDb).Run(x);

    public void Set(Kind kind, double hz, double q, double gainDb = 0)
    {
        // Keeps w between 0 and pi, so the sine stays positive and alpha takes the sign of q,
        // which must be above zero.
        hz = Math.Clamp(hz, 10, Audio.Rate * 0.49);
        double w = 2 * Math.PI * hz / Audio.Rate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        // Only Peak uses this square root of the linear gain; its centre gain is a * a, so 12 dB
        // gives a of about 1.995 and a gain of about 3.98.
        double a = Math.Pow(10, gainDb / 40);
        (double b0, double b1, double b2, double a0, double a1, double a2) = kind switch
        {
            Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Kind.BandPass => (alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha),
            _ => (1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a),
        };
        // Dividing through by a0 makes the current output's own coefficient 1, so Step needs no
        // division.
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
    }

    public float Step(float x)
    {
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older slot is filled first; the other order would put x in both.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }

    /// <summary>Filters a copy of x.</summary>
    public float[] Run(float[] x)
    {
        var y = new float[x.Length];
        for (int i = 0; i < x.Length; i++)
            y[i] = Step(x[i]);
        return y;
    }

    /// <summary>Filters a copy of x while the cut-off follows a curve in Hz (updated every 32 samples).</summary>
    public static float[] Moving(float[] x, Kind kind, float[] hz, double q)
    {
        // Reads hz[0] even when x is empty, so the curve needs at least one value.
        var f = new Biquad(kind, hz[0], q);
        var y = new float[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            // True at samples 0, 32, 64 and so on; a curve shorter than x holds its last value.
            if ((i & 31) == 0)
                f.Set(kind, hz[Math.Min(i, hz.Length - 1)], q);
            y[i] = f.Step(x[i]);
        }
        return y;
    }
}
