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
}

internal sealed class MemorySampleSource(float[] samples, int channels, long frames) : SampleSource(channels, frames)
{
    public override bool CanWrap => true;

    public override float Read(long frame, int channel) => samples[frame * Channels + channel];
}
