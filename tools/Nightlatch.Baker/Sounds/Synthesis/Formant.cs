namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Three formants of a vowel (Hz) for an adult man's vocal tract; other speakers scale them.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel A = new(730, 1090, 2440);
    public static readonly Vowel E = new(530, 1840, 2480);
    public static readonly Vowel I = new(270, 2290, 3010);
    public static readonly Vowel O = new(570, 840, 2410);
    public static readonly Vowel U = new(300, 870, 2240);
    public static readonly Vowel Schwa = new(500, 1500, 2500);
    public static readonly Vowel M = new(280, 1200, 2300);

    public static readonly Vowel[] All = [A, E, I, O, U, Schwa];

    public Vowel Lerp(Vowel to, double t) => new(F1 + (to.F1 - F1) * t, F2 + (to.F2 - F2) * t, F3 + (to.F3 - F3) * t);
}

/// <summary>A source through three moving band-pass formants: voices, whispers, howls, a cat.</summary>
public static class Formant
{
    /// <summary>Filters source through a formant track, one vowel a sample.</summary>
    public static float[] Through(float[] source, Vowel[] track, double scale, double q)
    {
        var f1 = new Biquad(Biquad.Kind.BandPass, 500, q);
        var f2 = new Biquad(Biquad.Kind.BandPass, 1500, q);
        var f3 = new Biquad(Biquad.Kind.BandPass, 2500, q);
        var y = new float[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            if ((i & 31) == 0)
            {
                var v = track[i];
                f1.Set(Biquad.Kind.BandPass, v.F1 * scale, q * 0.6);
                f2.Set(Biquad.Kind.BandPass, v.F2 * scale, q);
                f3.Set(Biquad.Kind.BandPass, v.F3 * scale, q * 1.2);
            }
            float x = source[i];
            y[i] = f1.Step(x) + 0.6f * f2.Step(x) + 0.3f * f3.Step(x);
        }
        return y;
    }
}
