using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The moment a sign is seen: a chord of bowed glass that should not be there, and the sign's own small sound.</summary>
public static class Signs
{
    /// <summary>Intervals of the glass chord of each variant: all of them rub.</summary>
    private static readonly double[][] _chords = [[0, 1, 7], [0, 6, 11], [0, 1, 5], [0, 11, 13]];

    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        var x = new float[Audio.Samples(4)];
        double root = 64 + rng.Int(-3, 4);
        foreach (double step in _chords[(v - 1) % _chords.Length])
            Audio.Mix(x, Instruments.Glass(Score.Hz(root + step), 1.6, 0.5, rng), 0);
        Audio.Mix(x, Instruments.DrownedBell(Score.Hz(root - 12), 3, 0.12, rng), 0.05);
        var sign = name switch
        {
            _ when name.Contains("teeth", StringComparison.Ordinal) => Pebbles(rng, 3 + v),
            _ when name.Contains("hands", StringComparison.Ordinal) => Silt(rng),
            _ when name.Contains("eyes", StringComparison.Ordinal) => Tremble(rng, root + 24),
            _ when name.Contains("armpits", StringComparison.Ordinal) => Tide(rng),
            _ when name.Contains("ears", StringComparison.Ordinal) => Scratch(rng, 0.6 + 0.2 * v),
            _ => Audio.Add(Tide(rng), Pebbles(rng, 2)),
        };
        Audio.Mix(x, sign, 0.1, 3);
        return Sound.Mono(Audio.Fade(Reverb.In(x, 0.5, 0.35, 0.5), 0.01, 0.6));
    }

    /// <summary>Teeth worn into river pebbles: small stones knocked together.</summary>
    private static float[] Pebbles(Rng rng, int count)
    {
        var x = new float[Audio.Samples(1.4)];
        for (int i = 0; i < count; i++)
        {
            var stone = Modal.Series(rng.Range(2200, 3600), [1, 2.4, 3.7], 0.02, 0.5, rng, 0.1);
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.05 + i * rng.Range(0.1, 0.25), 1, rng, rng.Range(0.4, 0.8)), stone));
        }
        return x;
    }

    /// <summary>Silt under the nails: a wet grinding.</summary>
    private static float[] Silt(Rng rng)
    {
        int n = Audio.Samples(1);
        var grit = Biquad.BandPass(Noise.Crackle(n, 1200, rng), 1800, 1);
        var squelch = Modal.Resonate(Friction.StickSlip(n, 30, 90, 4, Envelope.Swell(n), rng), Modal.Series(380, [1, 1.9, 3.1], 0.02, 0.5, rng));
        return Audio.Multiply(Audio.Add(grit, squelch), Envelope.Swell(n, 0.4));
    }

    /// <summary>An iris that never rests: a thin high tone trembling.</summary>
    private static float[] Tremble(Rng rng, double midi)
    {
        int n = Audio.Samples(1.8);
        var hz = Osc.Vibrato(n, Score.Hz(midi), 0.012, 7.5);
        return Audio.Multiply(Audio.Scale(Osc.Sweep(hz), 0.25), Envelope.Swell(n, 0.5));
    }

    /// <summary>A tide line: water drawn up cloth and let go.</summary>
    private static float[] Tide(Rng rng)
    {
        int n = Audio.Samples(1.6);
        var wash = Biquad.Moving(Noise.Pink(n, rng), Biquad.Kind.BandPass, Envelope.Points(n, (0, 300), (0.8, 1200), (1.6, 400)), 2);
        return Audio.Add(Audio.Multiply(wash, Envelope.Swell(n, 0.5)), Steps.Bubbles(rng, 5, 1.2), 0.2);
    }

    /// <summary>Something living in the ear: a caddis grub scratching at its case.</summary>
    private static float[] Scratch(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var legs = Noise.Crackle(n, 300, rng);
        for (int i = 0; i < n; i++)
            legs[i] *= (float)(0.5 + 0.5 * Math.Sin(2 * Math.PI * 11 * i / Audio.Rate));
        return Biquad.BandPass(legs, 5200, 1.5);
    }
}
