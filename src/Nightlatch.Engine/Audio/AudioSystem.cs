using Nightlatch.Engine.Audio.Mixing;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Engine.Audio;

/// <summary>
/// The game's sound: its mixer, its sources and listener, and the renderer the output pulls from. Once a
/// frame, after the late updates, it hands the renderer a snapshot of every voice.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly List<VoiceState> _voices = [];
    private long _nextVoice = 1;

    public AudioSystem(int sampleRate = 48000)
    {
        Renderer = new AudioRenderer(sampleRate);
    }

    public FramePhase Phase => FramePhase.BeforeDraw;

    public AudioMixer Mixer { get; } = new();

    public AudioRenderer Renderer { get; }

    /// <summary>Silences everything and holds every sound where it is (the application is in the background).</summary>
    public bool Paused { get; set; }

    public AudioListener? Listener => _listeners.LastOrDefault();

    public int SourceCount => _sources.Count;

    public void RunFrame(GameApp app) => Publish(app.Time.UnscaledDeltaTime);

    /// <summary>Moves every sound on by the frame's real time and hands the renderer what to play now.</summary>
    public void Publish(float deltaSeconds)
    {
        _voices.Clear();
        var listener = Listener?.Transform;
        foreach (var source in _sources.ToArray())
        {
            if (!Paused)
                source.Advance(deltaSeconds);
            source.Collect(_voices, listener);
        }
        Renderer.Publish(new MixSnapshot(_voices.ToArray(), Paused));
    }

    internal long NextVoiceId() => _nextVoice++;

    internal void AddSource(AudioSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    internal void RemoveSource(AudioSource source) => _sources.Remove(source);

    internal void AddListener(AudioListener listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);
}
