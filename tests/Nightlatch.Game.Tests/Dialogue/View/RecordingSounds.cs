/*
 * Stands in for the sound service in tests: one-shots go into a list in the order they were asked
 * for, and the other calls leave no trace, so a sound started through Play or FadeIn can't be
 * asserted here. The methods that return a task hand back a finished one, so code that awaits them
 * runs on without a wait.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Tests.Dialogue.View;

/// <summary>A sound service that plays nothing and remembers every one-shot asked of it.</summary>
public sealed class RecordingSounds : IVantreelSoundService
{
    public List<(ESoundSource Source, ESound Sound)> OneShots { get; } = [];

    public void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings) => OneShots.Add((source, sound));

    public Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        // Goes through PlayOneShot so that both forms land in the same list in call order; the
        // settings are not kept.
        PlayOneShot(source, sound, settings);
        return Task.CompletedTask;
    }

    public void Init() { }

    public void SetEnabled(ESoundSource source, bool isEnabled) { }

    public Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    public Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings) => Task.CompletedTask;

    public Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    public Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) => Task.CompletedTask;

    public void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings) { }

    public void Stop(ESoundSource source) { }

    public void Pause(ESoundSource source) { }

    public void Start(ESoundSource source) { }

    /// <summary>
    /// No scene object stands behind this service, so a test that asks for one stops here instead
    /// of going on with a null.
    /// </summary>
    public GameObject GetSourceObject(ESoundSource source) => throw new NotSupportedException();

    public float GetVolume(ESoundSource source) => 1f;

    public void DisableDayTheme(float time) { }

    public void DisableNightTheme(float time) { }

    public void EnableNightTheme(int day, float time) { }

    public void EnableDayTheme(int day, float time) { }
}
