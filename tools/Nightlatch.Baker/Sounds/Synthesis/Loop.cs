namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Makes a rendered signal play round without a seam.</summary>
public static class Loop
{
    /// <summary>For events with tails (music, drips): everything past the loop length is added back onto its start.</summary>
    public static float[] Fold(float[] x, int length)
    {
        var y = new float[length];
        for (int i = 0; i < x.Length; i++)
            y[i % length] += x[i];
        return y;
    }

    /// <summary>For continuous sources (wind, hum, static): x holds length plus fade samples; the overhang
    /// is cross-faded into the start with equal power, so the last sample runs on into the first.</summary>
    public static float[] Crossfade(float[] x, int length)
    {
        int fade = x.Length - length;
        if (fade <= 0)
            throw new ArgumentException("Render the loop longer than its length to cross-fade it.", nameof(x));
        var y = new float[length];
        Array.Copy(x, y, length);
        for (int i = 0; i < fade && i < length; i++)
        {
            double t = (i + 0.5) / fade;
            y[i] = (float)(x[i] * Math.Sin(t * Math.PI / 2) + x[length + i] * Math.Cos(t * Math.PI / 2));
        }
        return y;
    }

    /// <summary>For sources that go through a room or a filter: renders warm-up, loop and fade, drops the
    /// warm-up (so the room is already ringing at the start), then cross-fades.</summary>
    public static float[] Steady(double seconds, Func<int, float[]> render, double warmup = 2, double fade = 1)
    {
        int length = Audio.Samples(seconds), warm = Audio.Samples(warmup);
        var x = render(warm + length + Audio.Samples(fade));
        return Crossfade(x[warm..], length);
    }

    /// <summary>Turns a loop round so it starts at its quietest, steadiest join: a loop may begin anywhere,
    /// and a join between two quiet, like moments is one nobody hears.</summary>
    public static Sound StartQuietly(Sound loop)
    {
        int window = Audio.Samples(0.05), step = Audio.Samples(0.01);
        int best = 0;
        double bestCost = double.MaxValue;
        var mix = new float[loop.Length];
        foreach (var c in loop.Channels)
            Audio.Add(mix, c);
        for (int at = window; at + window < loop.Length; at += step)
        {
            double before = Audio.Rms(mix.AsSpan(at - window, window)), after = Audio.Rms(mix.AsSpan(at, window));
            double cost = Math.Max(before, after) + 2 * Math.Abs(before - after);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = at;
            }
        }
        return new Sound(loop.Channels.Select(c => c[best..].Concat(c[..best]).ToArray()).ToArray());
    }
}
