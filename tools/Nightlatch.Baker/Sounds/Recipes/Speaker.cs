using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Who is making the noise: pitch, size of the vocal tract (formant scale) and how rough the voice is.</summary>
public sealed record Speaker(double Pitch, double Tract, double Rough)
{
    public static readonly Speaker Man = new(110, 1.0, 0.01);
    public static readonly Speaker Woman = new(200, 1.17, 0.01);
    public static readonly Speaker Child = new(300, 1.35, 0.015);

    /// <summary>A speaker of the given kind made individual by the generator: a little higher or lower, rougher or smoother.</summary>
    public Speaker Individual(Rng rng) => new(Pitch * rng.Jitter(0.15), Tract * rng.Jitter(0.05), Rough * rng.Range(0.7, 2.5));

    /// <summary>Talk without words, in this speaker's voice (see <see cref="Speech.Babble"/>).</summary>
    public float[] Talk(double seconds, Rng rng, double breath = 0.15, double syllable = 0.16, double range = 0.15, double pauses = 0.12) =>
        Speech.Babble(seconds, Pitch, Tract, Rough, breath, syllable, range, pauses, rng);

    /// <summary>One held vowel with a pitch curve (ratios of the speaker's pitch over the length): a wail, a groan, a howl.</summary>
    public float[] Hold(double seconds, Vowel from, Vowel to, double startRatio, double endRatio, double breath, Rng rng, double vibrato = 0.02)
    {
        int n = Audio.Samples(seconds);
        var pitch = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)n;
            pitch[i] = (float)(Pitch * (startRatio + (endRatio - startRatio) * t) * (1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * i / Audio.Rate)));
        }
        var source = Glottis.Voice(pitch, breath, rng, Rough * 2);
        var track = new Vowel[n];
        for (int i = 0; i < n; i++)
            track[i] = from.Lerp(to, i / (double)n);
        return Audio.Multiply(Formant.Through(source, track, Tract, 8), Envelope.Swell(n, 0.25));
    }

    /// <summary>A breath: noise through a vowel's formants, in (rising) or out (falling).</summary>
    public float[] Breath(double seconds, bool inward, Rng rng, Vowel? vowel = null)
    {
        int n = Audio.Samples(seconds);
        var v = vowel ?? (inward ? Vowel.O : Vowel.A);
        var air = Formant.Through(Noise.White(n, rng), Enumerable.Repeat(v, n).ToArray(), Tract, 4);
        return Audio.Multiply(air, Envelope.Swell(n, inward ? 0.7 : 0.25));
    }
}
