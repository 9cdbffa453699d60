/*
 * Turns sound requests into journal lines and plays nothing. The tasks it returns are already
 * completed, so code that awaits a fade goes on without any scene time passing. The four play
 * methods all end in the same "play" line, so a test for silence has one prefix to look for. Stop,
 * Pause, Start, Init and SetEnabled leave no trace.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Tests.World.Locations;

/// <summary>The fades and themes the places ask for, written into the journal; every play as well, so that silence shows.</summary>
public sealed class PlacesSound(PlacesJournal journal) : IVantreelSoundService
{
    /// <summary>
    /// The theme entries drop the fade time.
    /// </summary>
    public void DisableDayTheme(float time) => journal.Add("day theme off");

    public void DisableNightTheme(float time) => journal.Add("night theme off");

    public void EnableNightTheme(int day, float time) => journal.Add($"night theme {day}");

    public void EnableDayTheme(int day, float time) => journal.Add($"day theme {day}");

    public Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad)
    {
        journal.Add($"volume {source} {targetVolume}");
        return Task.CompletedTask;
    }

    public Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings)
    {
        journal.Add($"in {source} {sound}");
        return Task.CompletedTask;
    }

    public Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad)
    {
        // Unlike the volume and "in" entries, this one keeps the duration, so a test can check how
        // long a fade-out was meant to last.
        journal.Add($"out {source} {duration}");
        return Task.CompletedTask;
    }

    public Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        // The settings are not passed on, as the entry would not show them.
        PlayOneShot(source, sound);
        return Task.CompletedTask;
    }

    public Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
        Play(source, sound);
        return Task.CompletedTask;
    }

    public void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings) => journal.Add($"play {source} {sound}");

    public void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings) => journal.Add($"play {source} {sound}");

    public void Init()
    {
    }

    public void SetEnabled(ESoundSource source, bool isEnabled)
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

    /// <summary>
    /// Stays at 1 whatever FadeVolume was asked for; the target volume is found in the journal
    /// only.
    /// </summary>
    public float GetVolume(ESoundSource source) => 1f;

    /// <summary>
    /// Throws, so a test whose code reaches for the source object fails here instead of going on
    /// with a null.
    /// </summary>
    public GameObject GetSourceObject(ESoundSource source) => throw new NotSupportedException();
}
