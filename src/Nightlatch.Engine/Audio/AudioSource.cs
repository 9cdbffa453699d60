using Nightlatch.Engine.Audio.Mixing;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Audio;

/// <summary>
/// Plays sounds from its object: one clip of its own (play, stop, pause, loop, seek) and any number of
/// overlapping one-shots. Volume, pitch and placement apply to everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<VoiceTrack> _oneShots = [];
    private VoiceTrack? _main;
    private float _volume = 1f;
    private float _spatialBlend;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>1 plays at the recorded speed; 2 an octave up and in half the time.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>The mixer group the source plays into; none plays straight into the master.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>0 for a flat sound, 1 for one placed at the object and heard from the listener.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Closer than this the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Further than this the sound gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Its own clip or a one-shot is playing and not paused.</summary>
    public bool IsPlaying => _main is { IsAudible: true } || _oneShots.Any(t => t.IsAudible);

    /// <summary>Seconds into its own clip.</summary>
    public float Time
    {
        get => (float)(_main?.Position ?? 0);
        set => _main?.Seek(value);
    }

    /// <summary>Plays its clip from the start, in place of what it played before.</summary>
    public void Play()
    {
        _main = Clip is null ? null : new VoiceTrack(NextVoiceId(), Clip, 1f, oneShot: false);
    }

    /// <summary>Plays a clip over whatever the source is playing; one-shots never loop.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        _oneShots.Add(new VoiceTrack(NextVoiceId(), clip, Math.Max(0f, volumeScale), oneShot: true));

    /// <summary>A one-shot that completes after the clip's length in scaled game time (a paused game holds it).</summary>
    public Task PlayOneShotAsync(AudioClip clip, float volumeScale = 1f, CancellationToken cancel = default)
    {
        PlayOneShot(clip, volumeScale);
        return App.Frames.Delay(clip.Length, cancel: cancel);
    }

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        _main = null;
        _oneShots.Clear();
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    // A game without sound (some tests) still runs its sources; they are just never heard.
    protected internal override void OnEnable() => App.TryGetService<AudioSystem>()?.AddSource(this);

    protected internal override void OnDisable()
    {
        Stop();
        App.TryGetService<AudioSystem>()?.RemoveSource(this);
    }

    internal void Advance(float seconds)
    {
        _main?.Advance(seconds, Pitch, Loop);
        foreach (var shot in _oneShots)
            shot.Advance(seconds, Pitch, loop: false);
        _oneShots.RemoveAll(t => t.IsGone);
        if (_main is { IsGone: true })
            _main = null;
    }

    internal void Collect(List<VoiceState> voices, Transform? listener)
    {
        if (_main is null && _oneShots.Count == 0)
            return;
        var (left, right) = SpatialBlend > 0f ? Spatial.Gains(Transform.Position, listener, SpatialBlend, MinDistance, MaxDistance) : (1f, 1f);
        var gain = Mute ? 0f : Volume * (Output ?? App.Audio().Mixer.Master).EffectiveGain;
        if (_main is not null)
            voices.Add(State(_main, gain * left, gain * right));
        foreach (var shot in _oneShots)
            voices.Add(State(shot, gain * left, gain * right));
    }

    private VoiceState State(VoiceTrack track, float left, float right) =>
        new(track.Id, track.Generation, track.Clip, track.StartSeconds, left * track.VolumeScale, right * track.VolumeScale,
            Pitch, Loop && !track.OneShot, track.Paused);

    private long NextVoiceId() => App.TryGetService<AudioSystem>()?.NextVoiceId() ?? 0;

    private void SetPaused(bool paused)
    {
        if (_main is not null)
            _main.Paused = paused;
        foreach (var shot in _oneShots)
            shot.Paused = paused;
    }
}
