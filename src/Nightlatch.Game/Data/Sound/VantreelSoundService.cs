using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Events;

namespace Nightlatch.Game.Data.Sound;

/// <summary>
/// The scenes' sound service: music themes chosen by day and time of day, and, in the house, the sound
/// commands that dream scenes and trigger objects send on the common bus. Every fade is left to run.
/// </summary>
public sealed class VantreelSoundService : SoundService, IVantreelSoundService
{
    private const ESoundSource DaySource = ESoundSource.s1_GameScene_2DMusicSourceDay;
    private const ESoundSource NightSource = ESoundSource.s1_GameScene_2DMusicSourceNight;
    private const ESoundSource NoiseSource = ESoundSource.s1_GameScene_2DMusicSourceNoise;

    private readonly IMusicSOData _musicData;

    /// <summary>In the house (build index 1) the bus's sound commands are heard until the house unloads.</summary>
    public VantreelSoundService(ISoundServiceInstanceProvider provider, IMusicSOData musicData, CommonEnumEventus bus, Scene activeScene)
        : base(provider)
    {
        _musicData = musicData;
        if (activeScene.BuildIndex != 1)
            return;
        bus.SubscribeAction<ESoundSource, ESound, float, bool>(ECommonEvents.PlaySound, PlayFromEventus, activeScene.Lifetime);
        bus.SubscribeAction<ESoundSource, float>(ECommonEvents.StopSound, StopFromEventus, activeScene.Lifetime);
        bus.SubscribeAction<ESoundSource, ESound>(ECommonEvents.PlaySoundOneShot, PlayFromEventusOneShot, activeScene.Lifetime);
    }

    public void DisableDayTheme(float time) => FadeOut(DaySource, time, Ease.InQuad).Forget();

    public void DisableNightTheme(float time)
    {
        FadeOut(NightSource, time, Ease.InQuad).Forget();
        FadeOut(NoiseSource, time, Ease.InQuad).Forget();
    }

    public void EnableNightTheme(int day, float time)
    {
        var music = _musicData.MusicByDay[day];
        FadeIn(NightSource, music.NightMusic, time, Ease.InQuad, new SoundSettingCycling()).Forget();
        Play(NoiseSource, music.Noise, new SoundSettingCycling());
        FadeVolume(NoiseSource, music.NoiseVolume, time, Ease.InQuad).Forget();
    }

    public void EnableDayTheme(int day, float time) =>
        FadeIn(DaySource, _musicData.MusicByDay[day].DayMusic, time, Ease.InQuad, new SoundSettingCycling()).Forget();

    private void PlayFromEventus(ESoundSource source, ESound sound, float fadeTime, bool isCycle) =>
        FadeIn(source, sound, fadeTime, Ease.InQuad, isCycle ? [new SoundSettingCycling()] : []).Forget();

    private void StopFromEventus(ESoundSource source, float fadeTime) => FadeOut(source, fadeTime, Ease.OutQuad).Forget();

    private void PlayFromEventusOneShot(ESoundSource source, ESound sound) => PlayOneShot(source, sound);
}
