using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The hall telephone: its keys' tone pairs, the exchange's tones heard down the line, the handset.</summary>
public static class Phone
{
    /// <summary>Row and column frequencies of each key of the keypad.</summary>
    public static readonly IReadOnlyDictionary<string, (double Low, double High)> Keys = new Dictionary<string, (double, double)>
    {
        ["1"] = (697, 1209),
        ["2"] = (697, 1336),
        ["3"] = (697, 1477),
        ["4"] = (770, 1209),
        ["5"] = (770, 1336),
        ["6"] = (770, 1477),
        ["7"] = (852, 1209),
        ["8"] = (852, 1336),
        ["9"] = (852, 1477),
        ["star"] = (941, 1209),
        ["0"] = (941, 1336),
        ["sharp"] = (941, 1477),
    };

    /// <summary>The exchange's tone for dialling, ringing and engaged.</summary>
    public const double LineHz = 425;

    private static readonly Mode[] _plastic = [new(420, 0.05, 1), new(1130, 0.03, 0.6), new(2650, 0.02, 0.4)];

    public static Sound Make(string name, Rng rng) => Sound.Mono(Audio.Fade(name switch
    {
        "Phone_call_beep" => Line(Cadence(5, [(0, 1)]), rng),
        "Phone_call_canceled" => Audio.Add(Line(Cadence(1.6, [(0.15, 0.25), (0.65, 0.25), (1.15, 0.25)]), rng), Click(Audio.Samples(1.6), 0.02, rng), 0.5),
        "Sfx_phone_hangDown" => HangDown(rng),
        "Sfx_phone_pickup" => Pickup(rng),
        _ => Key(name["Sfx_phone_dial_".Length..], rng),
    }, 0.003, 0.03));

    /// <summary>Pressing a key: the key's mechanical click and its tone pair heard in the earpiece.</summary>
    public static float[] Key(string key, Rng rng)
    {
        var (low, high) = Keys[key];
        int n = Audio.Samples(0.45);
        var tone = Audio.Add(Osc.Sine(n, low), Osc.Sine(n, high), 0.9);
        Audio.Multiply(tone, Envelope.Points(n, (0, 0), (0.035, 0), (0.04, 0.5), (0.2, 0.5), (0.205, 0)));
        return Audio.Add(Earpiece(tone, rng), Click(n, 0.01, rng), 0.6);
    }

    /// <summary>A tone of the exchange switched on and off: (start, length) pairs in seconds within a span.</summary>
    public static float[] Cadence(double seconds, (double At, double Length)[] bursts)
    {
        int n = Audio.Samples(seconds);
        var gate = new float[n];
        foreach (var (at, length) in bursts)
        {
            var on = Envelope.Adsr(Audio.Samples(length), 0.008, 0, 1, 0.008);
            Audio.Mix(gate, on, at);
        }
        return Audio.Multiply(Osc.Sine(n, LineHz), gate);
    }

    /// <summary>Heard down the line: the narrow band of the wire, a little hum and hiss, the earpiece's bark.</summary>
    public static float[] Line(float[] tone, Rng rng) => Earpiece(Audio.Scale(tone, 0.5), rng);

    private static float[] Earpiece(float[] x, Rng rng)
    {
        var hiss = Biquad.BandPass(Noise.White(x.Length, rng), 2000, 0.5);
        var hum = Osc.Sine(x.Length, 50);
        Audio.Add(x, hiss, 0.01);
        Audio.Add(x, hum, 0.004);
        var band = Biquad.HighPass(Biquad.LowPass(x, 3400), 300);
        return Audio.Saturate(Biquad.Peak(band, 1000, 1.5, 4), 1.3);
    }

    private static float[] Click(int n, double at, Rng rng) =>
        Modal.Resonate(Modal.Strike(n, at, 0.95, rng), _plastic.Select(m => m with { Hz = m.Hz * 3 }));

    private static float[] HangDown(Rng rng)
    {
        var x = new float[Audio.Samples(1.4)];
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.02, 0.3, rng, 1.2), _plastic));
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.09, 0.4, rng, 0.6), _plastic));
        // The bell inside the set gives a faint ting when the handset lands.
        var bell = Modal.Series(rng.Range(1400, 1600), [1, 2.1, 3.6], 0.9, 0.5, rng);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.03, 0.9, rng, 0.08), bell));
        Audio.Add(x, Click(x.Length, 0.1, rng), 0.4);
        return Reverb.In(x, 0.25, 0.2, 0.3);
    }

    private static float[] Pickup(Rng rng)
    {
        var x = new float[Audio.Samples(0.9)];
        Audio.Add(x, Click(x.Length, 0.02, rng), 0.7);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.05, 0.5, rng, 0.5), _plastic));
        int n = Audio.Samples(0.35);
        Audio.Mix(x, Audio.Multiply(Biquad.BandPass(Noise.Pink(n, rng), 1800, 0.8), Envelope.Swell(n, 0.3)), 0.06, 0.3);
        return Reverb.In(x, 0.25, 0.2, 0.3);
    }
}
