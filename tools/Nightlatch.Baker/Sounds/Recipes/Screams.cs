using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>A lodger showing what it is: a shriek with too many throats, over a cluster of grinding reeds.</summary>
public static class Screams
{
    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        double seconds = 1.4 + 0.25 * (v % 4);
        int n = Audio.Samples(seconds);
        var x = new float[n + Audio.Samples(1.5)];
        var throat = (v % 2 == 0 ? Speaker.Woman : Speaker.Man).Individual(rng);
        // Several voices a little apart in pitch, so no one throat could make it.
        for (int k = 0; k < 3; k++)
        {
            double ratio = rng.Range(1.8, 2.8) * (1 + 0.06 * k);
            Audio.Mix(x, throat.Hold(seconds, rng.Pick(Vowel.All), Vowel.A, ratio * 0.8, ratio, 0.45, rng, 0.06), 0.02 * k, 0.6);
        }
        var cluster = new float[n];
        foreach (double semis in new[] { 0.0, 1, 6, 7 })
        {
            var hz = Envelope.Points(n, (0, 110 * Math.Pow(2, semis / 12) * (1 + 0.1 * v)), (seconds, 190 * Math.Pow(2, semis / 12)));
            Audio.Add(cluster, Osc.Saw(hz, 30), 0.25);
        }
        Audio.Multiply(cluster, Envelope.Percussive(n, 0.005, seconds / 2.5));
        Audio.Mix(x, Biquad.LowPass(cluster, 3500), 0);
        int hit = Audio.Samples(0.3);
        Audio.Mix(x, Audio.Multiply(Biquad.LowPass(Noise.White(hit, rng), 3000), Envelope.Percussive(hit, 0.002, 0.05)), 0, 1.5);
        var loud = Audio.Saturate(Reverb.Room(x, 0.5, 0.3, 0.5), 2.5);
        return Sound.Mono(Audio.Fade(loud, 0.001, 0.3));
    }
}
