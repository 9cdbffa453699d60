namespace Nightlatch.Engine.Audio.Mixing;

/// <summary>Frames of a clip by index, for one voice on the audio thread.</summary>
internal abstract class SampleSource
{
    protected SampleSource(int channels, long frames)
    {
        Channels = channels;
        Frames = frames;
    }

    public int Channels { get; }

    public long Frames { get; }

    /// <summary>Whether the frame after the last one may be read as the first (for a loop without a click).</summary>
    public abstract bool CanWrap { get; }

    public abstract float Read(long frame, int channel);

    /// <summary>Left and right between two frames, a mono clip giving both the same.</summary>
    public virtual (float Left, float Right) Interpolate(long frame, long next, float fraction)
    {
        var left = Lerp(Read(frame, 0), Read(next, 0), fraction);
        return Channels == 2 ? (left, Lerp(Read(frame, 1), Read(next, 1), fraction)) : (left, left);
    }

    protected static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

internal sealed class MemorySampleSource(float[] samples, int channels, long frames) : SampleSource(channels, frames)
{
    public override bool CanWrap => true;

    public override float Read(long frame, int channel) => samples[frame * Channels + channel];

    // The mixer's inner loop: one call a frame, straight from the array.
    public override (float Left, float Right) Interpolate(long frame, long next, float fraction)
    {
        if (Channels == 1)
        {
            var mono = Lerp(samples[frame], samples[next], fraction);
            return (mono, mono);
        }
        return (Lerp(samples[2 * frame], samples[2 * next], fraction), Lerp(samples[2 * frame + 1], samples[2 * next + 1], fraction));
    }
}
