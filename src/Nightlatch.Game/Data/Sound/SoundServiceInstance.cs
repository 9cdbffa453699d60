using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Data.Sound;

/// <summary>The scene's audio sources by identifier, and the clip list; every sound operation ends up here.</summary>
public sealed class SoundServiceInstance : Component
{
    private readonly List<(ESoundSource Name, AudioSource Source)> _soundSources = [];

    public SoundsList Sounds { get; set; } = null!;

    public void AddSource(ESoundSource name, AudioSource source) => _soundSources.Add((name, source));

    public bool Contains(ESoundSource name) => _soundSources.Exists(s => s.Name == name);

    /// <summary>The first source listed under the identifier. A missing one is an error of the scene.</summary>
    public AudioSource GetSource(ESoundSource name)
    {
        foreach (var (listed, source) in _soundSources)
        {
            if (listed == name)
                return source;
        }
        throw new KeyNotFoundException($"The scene has no sound source {name}");
    }

    public GameObject GetSourceObject(ESoundSource name) => GetSource(name).GameObject;

    public void Play(ESoundSource source, ESound sound)
    {
        var audio = GetSource(source);
        audio.Clip = Sounds[sound];
        audio.Play();
    }

    public void PlayOneShot(ESoundSource source, ESound sound)
    {
        if (Sounds[sound] is { } clip)
            GetSource(source).PlayOneShot(clip);
    }

    /// <summary>Plays a one-shot and waits its length in scaled time; a sound without a clip fails.</summary>
    public async Task PlayOneShotAsync(ESoundSource source, ESound sound)
    {
        var audio = GetSource(source);
        var clip = Sounds[sound] ?? throw new InvalidOperationException($"No clip for {sound}");
        audio.PlayOneShot(clip);
        await Wait.Seconds(clip.Length, DestroyToken);
    }

    public async Task PlayAsync(ESoundSource source, ESound sound)
    {
        var clip = Sounds[sound] ?? throw new InvalidOperationException($"No clip for {sound}");
        Play(source, sound);
        await Wait.Seconds(clip.Length, DestroyToken);
    }

    /// <summary>Pitch 1 and no loop, then each setting in order; a later one of a kind wins.</summary>
    public void ApplySettingToSource(ESoundSource source, IReadOnlyList<ASoundSetting?> settings)
    {
        var audio = GetSource(source);
        audio.Pitch = 1f;
        audio.Loop = false;
        foreach (var setting in settings)
        {
            switch (setting)
            {
                case SoundSettingRandomPitch pitch:
                    audio.Pitch = App.Random().Range(pitch.MinPitch, pitch.MaxPitch);
                    break;
                case SoundSettingCycling:
                    audio.Loop = true;
                    break;
            }
        }
    }

    /// <summary>Tweens the volume from where it is; tweens on one source don't cancel each other.</summary>
    public async Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease)
    {
        if (!Contains(source))
        {
            App.Log.Warning("[FadeVolume] Sound Source does not exist");
            return;
        }
        var audio = GetSource(source);
        try
        {
            await Tween.To(() => audio.Volume, v => audio.Volume = v, targetVolume, duration)
                .SetEase(ease)
                .SetCancellation(DestroyToken);
        }
        catch (OperationCanceledException)
        {
            // A killed fade completes the same way as a finished one.
        }
    }

    public void Stop(ESoundSource source)
    {
        if (!Contains(source))
        {
            App.Log.Warning("[Stop] Sound Source does not exist");
            return;
        }
        GetSource(source).Stop();
    }

    public void Pause(ESoundSource source) => GetSource(source).Pause();

    public void StartSource(ESoundSource source) => GetSource(source).Play();

    public void SetEnabled(ESoundSource source, bool isEnabled) => GetSource(source).Enabled = isEnabled;
}

public interface ISoundServiceInstanceProvider
{
    SoundServiceInstance SoundServiceInstance { get; }
}

/// <summary>Hands the scene's sound instance to the sound service.</summary>
public sealed class SoundServiceInstanceProvider(SoundServiceInstance instance) : ISoundServiceInstanceProvider
{
    public SoundServiceInstance SoundServiceInstance => instance;
}
