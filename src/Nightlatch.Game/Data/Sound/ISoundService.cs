/*
 * Sets the contract through which game code plays, fades and stops sounds. The Task methods finish
 * when the fade or clip has run its time, while the void ones return at once.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Data.Sound;

/// <summary>Plays sounds by source and clip identifier; callers never hold a source or a clip.</summary>
public interface ISoundService
{
    void Init();

    void SetEnabled(ESoundSource source, bool isEnabled);

    Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad);

    /// <summary>
    /// The settings last beyond the fade: pitch and looping stay on the source until the next play
    /// resets them.
    /// </summary>
    Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings);

    Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad);

    Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings);

    Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings);

    void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings);

    void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings);

    void Stop(ESoundSource source);

    void Pause(ESoundSource source);

    /// <summary>
    /// Plays the clip the source already has, so unlike Play it takes no sound.
    /// </summary>
    void Start(ESoundSource source);

    GameObject GetSourceObject(ESoundSource source);

    float GetVolume(ESoundSource source);
}
