namespace Nightlatch.Engine.Audio.Mixing;

/// <summary>
/// Mixes the voices of the latest snapshot into interleaved stereo floats. The game thread only swaps
/// in a new snapshot; the output thread (or a test, offline) calls <see cref="Render"/>, so neither waits.
/// </summary>
public sealed class AudioRenderer
{
    private readonly Dictionary<long, PlayingVoice> _voices = [];
    private readonly List<long> _gone = [];
    private MixSnapshot? _latest;

    public AudioRenderer(int sampleRate = 48000) => SampleRate = sampleRate;

    public int SampleRate { get; }

    public const int Channels = 2;

    /// <summary>How many voices the last render mixed.</summary>
    public int VoiceCount => _voices.Count;

    internal void Publish(MixSnapshot snapshot) => Volatile.Write(ref _latest, snapshot);

    /// <summary>Fills a block of interleaved stereo samples (left, right, left...) with the mix.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var snapshot = Volatile.Read(ref _latest);
        if (snapshot is null)
            return;
        Sync(snapshot);
        foreach (var voice in _voices.Values)
            voice.MixInto(stereo, snapshot.Paused);
        foreach (var id in _gone)
        {
            _voices[id].Dispose();
            _voices.Remove(id);
        }
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    public float[] Render(int frames)
    {
        var block = new float[frames * Channels];
        Render(block);
        return block;
    }

    private void Sync(MixSnapshot snapshot)
    {
        foreach (var voice in _voices.Values)
            voice.Leaving = true;
        foreach (var state in snapshot.Voices)
        {
            if (_voices.TryGetValue(state.Id, out var voice))
                voice.Update(state, SampleRate);
            else
                _voices[state.Id] = new PlayingVoice(state, SampleRate);
        }
        _gone.Clear();
        foreach (var (id, voice) in _voices)
        {
            // A leaving voice is mixed once more while its gain falls to zero, then goes.
            if (voice.Finished || voice.Leaving)
                _gone.Add(id);
        }
    }
}
