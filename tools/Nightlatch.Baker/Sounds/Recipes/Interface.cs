using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The menus' sounds: a pencil on paper, a wooden key, a typebar's tap for each letter.</summary>
public static class Interface
{
    public static Sound Make(string name, Rng rng) => Sound.Mono(Audio.Fade(name switch
    {
        "ButtonClick" => Key(rng, 0.6, 1400),
        "Ui_button_press" => Key(rng, 0.8, 1100),
        "ButtonHover" => Brush(rng, 0.08, 3500),
        "Ui_button_hover" => Brush(rng, 0.06, 4500),
        _ => Tap(rng),
    }, 0.001, 0.02));

    /// <summary>A wooden key going down on felt and a soft click under it.</summary>
    private static float[] Key(Rng rng, double force, double hz)
    {
        int n = Audio.Samples(0.25);
        var wood = Modal.Series(hz, [1, 2.3, 3.9], 0.03, 0.7, rng);
        var x = Modal.Resonate(Modal.Strike(n, 0.003, 0.6, rng, force), wood);
        Audio.Add(x, Modal.Resonate(Modal.Strike(n, 0.03, 0.3, rng, force * 0.4), Modal.Series(hz * 0.4, [1, 2.1], 0.03, 0.6, rng)));
        return Reverb.In(x, 0.15, 0.15, 0.15);
    }

    /// <summary>A pencil brushed across paper: short, quiet, high.</summary>
    private static float[] Brush(Rng rng, double seconds, double hz)
    {
        int n = Audio.Samples(seconds);
        var x = Biquad.BandPass(Audio.Add(Noise.White(n, rng), Noise.Crackle(n, 2000, rng)), hz, 1.2);
        return Reverb.In(Audio.Multiply(x, Envelope.Swell(n, 0.3)), 0.15, 0.1, 0.1);
    }

    private static float[] Tap(Rng rng)
    {
        int n = Audio.Samples(0.12);
        var bar = Modal.Series(2400, [1, 1.7, 2.9], 0.015, 0.6, rng);
        return Audio.Add(Modal.Resonate(Modal.Strike(n, 0.002, 0.9, rng, 0.6), bar), Modal.Resonate(Modal.Strike(n, 0.004, 0.4, rng, 0.5), Modal.Series(500, [1, 2.2], 0.02, 0.5, rng)));
    }
}
