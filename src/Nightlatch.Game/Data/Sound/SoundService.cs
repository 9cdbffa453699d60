/*
 * Forwards sound requests to the scene's SoundServiceInstance, which holds the sources and clips.
 * Plays first apply their settings to the source, and the two combined fades are built from this
 * class's own Play, FadeVolume and Stop. Those are virtual, so an override in a derived class also
 * changes FadeIn and FadeOut.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Data.Sound;

/// <summary>The scene's sound service: each play applies its settings, then plays through the scene's instance.</summary>
public class SoundService(ISoundServiceInstanceProvider provider) : ISoundService
{
    /// <summary>
    /// Read from the provider once, at construction, so the service stays bound to that instance
    /// for its whole life.
    /// </summary>
    protected SoundServiceInstance Instance { get; } = provider.SoundServiceInstance;

    public virtual void Init() { }

    public virtual void SetEnabled(ESoundSource source, bool isEnabled) => Instance.SetEnabled(source, isEnabled);

    public virtual Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad) =>
        Instance.FadeVolume(source, targetVolume, duration, ease);

    public virtual async Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings)
    {
        Play(source, sound, settings);
        // The tween starts from the source's current volume, not from 0. A rise from silence
        // therefore needs the volume to be 0 already, as FadeOut leaves it.
        await FadeVolume(source, 1f, duration, ease);
    }

    public virtual async Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad)
    {
        await FadeVolume(source, 0f, duration, ease);
        // Also runs after a cancelled fade, because the instance swallows the cancellation. The
        // volume stays at 0, so a later plain Play is silent until something raises it.
        Stop(source);
    }

    public virtual Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        // This method is not async, so a missing source throws here at the call, while a missing
        // clip fails the returned task.
        Instance.ApplySettingToSource(source, settings);
        return Instance.PlayOneShotAsync(source, sound);
    }

    /// <summary>The same as <see cref="PlayOneShotAsync"/>: the source's own clip is left as it was.</summary>
    public virtual Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) =>
        PlayOneShotAsync(source, sound, settings);

    public virtual void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        // Pitch and looping belong to the whole source, so a one-shot without settings also sets
        // them back to 1 and off for a clip already playing there.
        Instance.ApplySettingToSource(source, settings);
        Instance.PlayOneShot(source, sound);
    }

    public virtual void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        Instance.ApplySettingToSource(source, settings);
        Instance.Play(source, sound);
    }

    public virtual void Stop(ESoundSource source) => Instance.Stop(source);

    public virtual void Pause(ESoundSource source) => Instance.Pause(source);

    public virtual void Start(ESoundSource source) => Instance.StartSource(source);

    public virtual GameObject GetSourceObject(ESoundSource source) => Instance.GetSourceObject(source);

    /// <summary>
    /// Throws for a source the scene lacks, whereas FadeVolume and Stop only log a warning.
    /// </summary>
    public virtual float GetVolume(ESoundSource source) => Instance.GetSource(source).Volume;
}
