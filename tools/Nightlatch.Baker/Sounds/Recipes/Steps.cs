/*
 * Makes footsteps out of filtered noise and struck resonant bodies. Make chooses the surface from
 * the sound's name and wraps the recipe's buffer as mono. Wood is the central recipe: cutscene
 * steps, plain floor steps and the dragging walk use it, as do the falls and steps in Specials.
 * Scuff and Bubbles are smaller parts that the surface recipes mix in at their own times and
 * levels.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Footsteps: a heel's thump and a sole's scuff on boards, dirt, grass and in water.</summary>
public static class Steps
{
    /// <summary>
    /// Frequencies of a board's modes relative to its lowest, which Wood draws between 70 and 110
    /// Hz.
    /// </summary>
    private static readonly double[] _boardRatios = [1, 1.62, 2.31, 3.1, 4.4];

    /// <summary>
    /// Order matters here: a name starting with Cutscenes is a wooden step even if it also contains
    /// dirt, grass or water. On the plain floor variants 3, 6 and 9 creak, while in cutscenes only
    /// variant 2 does.
    /// </summary>
    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        return Sound.Mono(name switch
        {
            "Char_body_eater_move" => Dragging(rng),
            _ when name.StartsWith("Cutscenes", StringComparison.Ordinal) => Wood(rng, 1.6, v == 2, 0.3),
            _ when name.Contains("dirt", StringComparison.Ordinal) => Dirt(rng),
            _ when name.Contains("grass", StringComparison.Ordinal) => Grass(rng),
            _ when name.Contains("water", StringComparison.Ordinal) => Water(rng),
            // Every third board of the floor has worked loose and creaks.
            _ => Wood(rng, 1, v % 3 == 0, 0.2),
        });
    }

    /// <summary>A heel then a toe on floorboards in a small room, and now and then the board creaking.</summary>
    public static float[] Wood(Rng rng, double weight, bool creaks, double room)
    {
        // Weight scales the heel, toe, knock and scuff together but not the creak, and whether to
        // creak is the caller's choice. The creak's draws happen only when it is asked for, so
        // that flag also shifts later draws from the same generator.
        var x = new float[Audio.Samples(0.9)];
        var board = Modal.Series(rng.Range(70, 110), _boardRatios, 0.09, 0.8, rng, 0.05);
        double toeAt = rng.Range(0.06, 0.11);
        var strikes = Modal.Strike(x.Length, 0.01, 0.1, rng, weight);
        // Both blows go into one excitation signal that is resonated once, so heel and toe ring
        // the same board. The toe lands 0.06 to 0.11 s later with 45% of the force: 0.99 for a
        // weight of 2.2.
        Audio.Add(strikes, Modal.Strike(x.Length, 0.01 + toeAt, 0.35, rng, 0.45 * weight));
        Audio.Add(x, Modal.Resonate(strikes, board));
        Audio.Add(x, Knock(x.Length, 0.01, rng, 0.3 * weight));
        Audio.Mix(x, Scuff(rng.Range(0.06, 0.12), rng.Range(1500, 2600), rng), 0.01 + toeAt, 0.12 * weight);
        if (creaks)
            Audio.Mix(x, Friction.Creak(rng.Range(0.25, 0.4), 60, 160, board, rng), 0.04, 0.25);
        return Audio.Fade(Reverb.In(x, room, 0.3, 0.4));
    }

    /// <summary>The click of the heel itself, above the boards' ring.</summary>
    private static float[] Knock(int n, double at, Rng rng, double gain)
    {
        // Here n has to be the length of the whole step, since the caller adds this buffer from
        // its first sample and the position comes from at.
        var heel = Modal.Series(rng.Range(700, 1100), [1, 2.1, 3.3], 0.02, 0.5, rng);
        return Modal.Resonate(Modal.Strike(n, at, 0.6, rng, gain), heel);
    }

    /// <summary>A sole dragged a little: band-passed noise under a short hump.</summary>
    public static float[] Scuff(double seconds, double hz, Rng rng)
    {
        int n = Audio.Samples(seconds);
        return Audio.Multiply(Biquad.BandPass(Noise.White(n, rng), hz, 1.2), Envelope.Swell(n, 0.3));
    }

    /// <summary>
    /// Built without a resonant body, since soft ground does not ring: a low thump under 180 Hz
    /// carries the weight, and the noise above it gives the texture.
    /// </summary>
    private static float[] Dirt(Rng rng)
    {
        var x = new float[Audio.Samples(0.6)];
        int n = Audio.Samples(0.25);
        var thump = Audio.Multiply(Biquad.LowPass(Noise.Brown(n, rng), 180), Envelope.Percussive(n, 0.008, 0.04));
        Audio.Mix(x, thump, 0.01, 3);
        // Grit under the sole: sparse crackle through a gravelly band.
        var grit = Biquad.BandPass(Noise.Crackle(n, rng.Range(900, 1600), rng), rng.Range(2500, 4000), 1.5);
        Audio.Mix(x, Audio.Multiply(grit, Envelope.Percussive(n, 0.02, 0.07)), 0.02, 1.6);
        Audio.Mix(x, Scuff(0.1, 900, rng), 0.09, 0.2);
        return Audio.Fade(x);
    }

    /// <summary>
    /// The hiss of blades leads and the thump comes 10 ms later at half the gain used for dirt, so
    /// the foot seems to sink in before it meets the ground.
    /// </summary>
    private static float[] Grass(Rng rng)
    {
        var x = new float[Audio.Samples(0.6)];
        int n = Audio.Samples(0.3);
        var blades = Audio.Multiply(Biquad.BandPass(Noise.White(n, rng), rng.Range(3500, 6000), 0.9), Envelope.Swell(n, 0.25));
        Audio.Mix(x, blades, 0.01, 0.5);
        Audio.Mix(x, Biquad.HighPass(Noise.Crackle(n, 600, rng), 2000), 0.02, 0.4);
        var thump = Audio.Multiply(Biquad.LowPass(Noise.Brown(n, rng), 150), Envelope.Percussive(n, 0.01, 0.03));
        Audio.Mix(x, thump, 0.02, 1.5);
        return Audio.Fade(x);
    }

    /// <summary>
    /// Three layers in the order they would be heard: the splash at once, bubbles from 0.03 s and a
    /// slow low slosh that outlasts both.
    /// </summary>
    private static float[] Water(Rng rng)
    {
        var x = new float[Audio.Samples(0.9)];
        int n = Audio.Samples(0.35);
        var splash = Audio.Multiply(Biquad.BandPass(Noise.White(n, rng), rng.Range(900, 1500), 0.7), Envelope.Percussive(n, 0.015, 0.08));
        Audio.Mix(x, splash, 0.01, 0.8);
        Audio.Mix(x, Bubbles(rng, rng.Int(5, 10), 0.4), 0.03, 0.35);
        var slosh = Audio.Multiply(Biquad.LowPass(Noise.Pink(Audio.Samples(0.6), rng), 500), Envelope.Swell(Audio.Samples(0.6), 0.3));
        Audio.Mix(x, slosh, 0.05, 0.5);
        return Audio.Fade(x);
    }

    /// <summary>Bubbles: short sines whose pitch rises as they close, scattered over a span.</summary>
    public static float[] Bubbles(Rng rng, int count, double span)
    {
        // A bubble starts no later than span and lasts at most 0.05 s, so the extra 0.1 s leaves
        // room for the last one. A count of zero gives silence.
        var x = new float[Audio.Samples(span + 0.1)];
        for (int i = 0; i < count; i++)
        {
            double hz = rng.Range(500, 1800);
            int n = Audio.Samples(rng.Range(0.02, 0.05));
            var f = new float[n];
            // One frequency per sample, climbing in a straight line to almost 2.5 times the start:
            // a bubble that begins at 1000 Hz closes near 2500.
            for (int k = 0; k < n; k++)
                f[k] = (float)(hz * (1 + 1.5 * k / (double)n));
            Audio.Mix(x, Audio.Multiply(Osc.Sweep(f), Envelope.Percussive(n, 0.002, 0.012)), rng.Range(0, span), rng.Range(0.3, 1));
        }
        return x;
    }

    /// <summary>
    /// A heavy creaking step, a long scrape from 0.45 to 1.55 s, and a lighter step at 1.35 s that
    /// lands before the scrape has ended, so the walk sounds like one laboured movement.
    /// </summary>
    private static float[] Dragging(Rng rng)
    {
        var x = new float[Audio.Samples(2.4)];
        Audio.Mix(x, Wood(rng, 2, true, 0.3), 0.02);
        int n = Audio.Samples(1.1);
        var drag = Audio.Multiply(Biquad.BandPass(Noise.Pink(n, rng), 700, 0.8), Envelope.Swell(n, 0.6));
        Audio.Mix(x, Reverb.In(drag, 0.3, 0.3), 0.45, 0.9);
        Audio.Mix(x, Bubbles(rng, 6, 0.8), 0.5, 0.15);
        Audio.Mix(x, Wood(rng, 1.4, false, 0.3), 1.35);
        return Audio.Fade(x);
    }
}
