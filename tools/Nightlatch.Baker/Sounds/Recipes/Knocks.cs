using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Knuckles and fists on the front door, and taps on the window panes.</summary>
public static class Knocks
{
    /// <summary>The front door: a heavy ledged board door, its lowest panel modes and the latch that rattles.</summary>
    public static readonly Mode[] FrontDoor =
    [
        new(92, 0.22, 1.0), new(148, 0.18, 0.8), new(211, 0.15, 0.7), new(287, 0.12, 0.55),
        new(376, 0.09, 0.4), new(498, 0.07, 0.28), new(655, 0.05, 0.18), new(870, 0.04, 0.1),
    ];

    private static readonly Mode[] _latch = [new(2310, 0.05, 0.35), new(3420, 0.03, 0.2), new(4870, 0.02, 0.12)];

    private static readonly double[] _paneRatios = [1, 1.59, 2.14, 2.65, 3.16, 3.65, 4.6];

    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        return Sound.Mono(name switch
        {
            _ when name.StartsWith("Window_knock", StringComparison.Ordinal) => Window(Pattern(1 + v % 3, 0.28, rng), 0.7 + 0.04 * v, rng),
            _ when name.StartsWith("Cutscenes_death", StringComparison.Ordinal) => Door(Pounding(v == 1 ? 9 : 14, rng), 0.35, 1.0, rng),
            _ when name.Contains("heavy", StringComparison.Ordinal) => Door(Pattern(v == 1 ? 3 : 5, 0.42, rng), 0.35, 0.95, rng),
            _ when name.Contains("soft", StringComparison.Ordinal) => Door(Pattern(1 + v, 0.3, rng), 0.85, 0.25, rng),
            _ when name.Contains("medium", StringComparison.Ordinal) => Door(Pattern(1 + v, 0.24, rng), 0.75, 0.55, rng),
            _ when name.Contains("hard", StringComparison.Ordinal) => Door(Pattern(2 + v, 0.2, rng), 0.55, 0.9, rng),
            _ when name.StartsWith("Sfx_doorKnock", StringComparison.Ordinal) => Door(Pattern(v == 1 ? 3 : 5, 0.3, rng), 0.8, 0.7, rng),
            _ => Door(Pattern(new[] { 3, 2, 4, 5 }[(v - 1) % 4], 0.26, rng), 0.8, 0.7, rng),
        });
    }

    /// <summary>Knock times and forces: count knocks about gap seconds apart, a human hand's uneven rhythm.</summary>
    public static (double At, double Force)[] Pattern(int count, double gap, Rng rng)
    {
        var hits = new (double, double)[count];
        double t = 0.03;
        for (int i = 0; i < count; i++)
        {
            hits[i] = (t, (i == count - 1 ? 0.85 : 1) * rng.Jitter(0.12));
            t += gap * rng.Jitter(0.15) * (rng.Next() < 0.2 ? 1.8 : 1);
        }
        return hits;
    }

    private static (double, double)[] Pounding(int count, Rng rng)
    {
        var hits = new (double, double)[count];
        double t = 0.03;
        for (int i = 0; i < count; i++)
        {
            hits[i] = (t, rng.Range(0.75, 1.0));
            t += rng.Range(0.16, 0.3);
        }
        return hits;
    }

    /// <summary>Strikes the front door; hardness 1 is a knuckle, lower a fist; force scales the rattle.</summary>
    public static float[] Door((double At, double Force)[] hits, double hardness, double force, Rng rng)
    {
        int n = Audio.Samples(hits[^1].At + 0.6);
        var body = new float[n];
        var latch = new float[n];
        foreach (var (at, f) in hits)
        {
            // Each knock lands a little elsewhere on the board, so the modes weigh differently.
            double spot = rng.Range(0.2, 0.8);
            var modes = FrontDoor.Select((m, k) => m with { Gain = m.Gain * (0.35 + Math.Abs(Math.Sin(Math.PI * (k + 1) * spot))) }).ToArray();
            var strike = Modal.Strike(n, at, hardness * rng.Jitter(0.05), rng, f * force);
            Audio.Add(body, Modal.Resonate(strike, modes));
            Audio.Add(latch, Modal.Strike(n, at + 0.002, 1, rng, f * force * force));
        }
        var rattle = Modal.Resonate(latch, _latch);
        var knock = Audio.Add(Biquad.LowPass(body, 2500), rattle, 0.3);
        return Audio.Fade(Reverb.In(knock, 0.25, 0.25, 0.5, 0.5));
    }

    /// <summary>Taps on a window pane: glass modes, a short buzz of the pane in its putty, the room behind.</summary>
    public static float[] Window((double At, double Force)[] hits, double hardness, Rng rng)
    {
        var pane = Modal.Series(rng.Range(380, 460), _paneRatios, 0.12, 0.4, rng);
        int n = Audio.Samples(hits[^1].At + 0.5);
        var x = new float[n];
        foreach (var (at, f) in hits)
            Audio.Add(x, Modal.Strike(n, at, hardness, rng, f));
        var glass = Modal.Resonate(x, pane);
        var buzz = Modal.Resonate(x, [new Mode(rng.Range(1800, 2400), 0.03, 0.3)]);
        return Audio.Fade(Reverb.In(Audio.Add(glass, buzz), 0.3, 0.3, 0.5));
    }
}
