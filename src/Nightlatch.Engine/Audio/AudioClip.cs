using NVorbis;
using Nightlatch.Engine.Audio.Mixing;

namespace Nightlatch.Engine.Audio;

/// <summary>
/// A sound: its length is known when it loads. Short ones are decoded whole; long ones (music) keep
/// their Ogg Vorbis bytes and are decoded while they play.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this many seconds stream instead of decoding whole.</summary>
    public const double StreamAbove = 10.0;

    private readonly float[]? _samples;
    private readonly byte[]? _encoded;

    private AudioClip(string name, int channels, int sampleRate, long frames, float[]? samples, byte[]? encoded)
    {
        if (channels is < 1 or > 2)
            throw new NotSupportedException($"'{name}' has {channels} channels; sounds are mono or stereo");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        _samples = samples;
        _encoded = encoded;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public long Frames { get; }

    public float Length => (float)(Frames / (double)SampleRate);

    public bool IsStreamed => _encoded is not null;

    public static AudioClip FromFile(string path, bool? stream = null) =>
        FromVorbis(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path), stream);

    /// <summary>Reads Ogg Vorbis bytes; streams when asked, or by default when longer than <see cref="StreamAbove"/>.</summary>
    public static AudioClip FromVorbis(byte[] bytes, string name, bool? stream = null)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
        var frames = reader.TotalSamples;
        if (stream ?? frames / (double)reader.SampleRate > StreamAbove)
            return new AudioClip(name, reader.Channels, reader.SampleRate, frames, null, bytes);
        var samples = new float[frames * reader.Channels];
        var read = 0;
        while (read < samples.Length)
        {
            var got = reader.ReadSamples(samples, read, samples.Length - read);
            if (got <= 0)
                break;
            read += got;
        }
        return new AudioClip(name, reader.Channels, reader.SampleRate, read / reader.Channels, samples, null);
    }

    /// <summary>A clip of interleaved samples in -1..1.</summary>
    public static AudioClip FromSamples(float[] interleaved, int channels, int sampleRate, string name = "samples") =>
        new(name, channels, sampleRate, interleaved.Length / channels, interleaved, null);

    /// <summary>A reader of the clip's frames for one playing voice; streamed clips get a decoder each.</summary>
    internal SampleSource OpenSource() =>
        _samples is not null ? new MemorySampleSource(_samples, Channels, Frames) : new StreamSampleSource(_encoded!, Channels, Frames);

    public override string ToString() => Name;
}
