/*
 * Stands in for the sound service and plays nothing. One-shots and fade-ins are kept in lists in
 * the order of the calls, and the rest of the playback calls leave no trace. Tasks come back
 * already completed, so code that awaits a sound goes on at once and takes no scene time.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Tests.World.Rooms;

/// <summary>Writes down the one-shots played, with the scene time they were played at.</summary>
public sealed class RecordingSound(Func<float> now) : IVantreelSoundService
{
    /// <summary>
    /// The time is read from the supplied clock at the moment of the call, so it follows the frames
    /// the test has run.
    /// </summary>
    public List<(ESoundSource Source, ESound Sound, float At)> OneShots { get; } = [];

    public List<(ESoundSource Source, ESound Sound)> FadedIn { get; } = [];

    public void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings) => OneShots.Add((source, sound, now()));

    /// <summary>
    /// Keeps the source and sound but drops the duration, ease and settings; the returned task does
    /// not wait for the duration.
    /// </summary>
    public Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings)
    {
        FadedIn.Add((source, sound));
        return Task.CompletedTask;
    }

    public Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    public Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    /// <summary>
    /// Leaves no entry in OneShots, so a test cannot see a one-shot played this way.
    /// </summary>
    public Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) => Task.CompletedTask;

    public Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) => Task.CompletedTask;

    public float GetVolume(ESoundSource source) => 1f;

    /// <summary>
    /// There is no scene object behind a source here, so asking for one fails loudly.
    /// </summary>
    public GameObject GetSourceObject(ESoundSource source) => throw new NotSupportedException();

    public void Init()
    {
    }

    public void SetEnabled(ESoundSource source, bool isEnabled)
    {
    }

    public void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
    }

    public void Stop(ESoundSource source)
    {
    }

    public void Pause(ESoundSource source)
    {
    }

    public void Start(ESoundSource source)
    {
    }

    public void DisableDayTheme(float time)
    {
    }

    public void DisableNightTheme(float time)
    {
    }

    public void EnableNightTheme(int day, float time)
    {
    }

    public void EnableDayTheme(int day, float time)
    {
    }
}
