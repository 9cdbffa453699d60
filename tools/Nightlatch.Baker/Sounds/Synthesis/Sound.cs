namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A rendered clip: one channel (effects) or two (music), at <see cref="Audio.Rate"/>.</summary>
public sealed record Sound(float[][] Channels)
{
    public static Sound Mono(float[] x) => new([x]);

    public static Sound Stereo(float[] left, float[] right) => new([left, right]);

    public int Length => Channels[0].Length;

    public double Seconds => Audio.Seconds(Length);

    public float Peak => Channels.Max(Audio.Peak);

    public Sound Scaled(double gain) => new(Channels.Select(c => c.Select(v => (float)(v * gain)).ToArray()).ToArray());

    /// <summary>The loudest short-term level: RMS over windows of 400 ms (all channels), the loudest window kept.
    /// It ranks a knock and a drone alike, which a plain RMS over the whole clip would not. Music is measured
    /// over longer windows, so that one bell stroke does not set the level of a whole piece.</summary>
    public double Loudness(double windowSeconds = 0.4)
    {
        int window = Math.Min(Length, Audio.Samples(windowSeconds));
        int hop = Math.Max(1, window / 4);
        double best = 0;
        for (int start = 0; start + window <= Length; start += hop)
        {
            double sum = 0;
            foreach (var c in Channels)
                sum += Math.Pow(Audio.Rms(c.AsSpan(start, window)), 2);
            best = Math.Max(best, Math.Sqrt(sum / Channels.Length));
        }
        return best;
    }
}
