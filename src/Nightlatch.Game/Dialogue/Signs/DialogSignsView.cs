/*
 * Shows one sign at a time by hiding all the containers, activating the one that matches and
 * filling it from Art for the given character. The line box is made transparent meanwhile, and
 * StopShowingSign brings it back. Slides, iris glances and rumbles are started without being
 * awaited, so ShowSign returns while they still run. The containers and Art must be set before the
 * first call, whereas the sound service and the vibrator may be missing, which only drops their
 * effect.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>
/// The panel of the dialogue screen that shows a close picture of a visitor's sign over the line box,
/// with a short sound and a rumble. It decides nothing about who is a lodger: the art does.
/// </summary>
public sealed class DialogSignsView : Component
{
    /// <summary>
    /// Null until InitModules is called; signs shown before that are silent.
    /// </summary>
    private IVantreelSoundService? _soundService;

    public RtlText NormalText { get; set; } = null!;

    public Image TextContainer { get; set; } = null!;

    public DialogSignElementViewEye EyesContainer { get; set; } = null!;

    public DialogSignElementViewMovingContent HandsContainer { get; set; } = null!;

    public ADialogSignElementView TeethContainer { get; set; } = null!;

    public DialogSignViewAnimatedContent EarContainer { get; set; } = null!;

    public DialogSignViewAnimatedContent ArmpitContainer { get; set; } = null!;

    public DialogSignElementViewMovingContent PhotoContainer { get; set; } = null!;

    /// <summary>
    /// One of these is picked at random per showing; an empty array makes the sign silent.
    /// </summary>
    public ESound[] EyesSounds { get; set; } = [ESound.Char_sign_eyes_01, ESound.Char_sign_eyes_02, ESound.Char_sign_eyes_03, ESound.Char_sign_eyes_04];

    public ESound[] TeethSounds { get; set; } = [ESound.Char_sign_teeth_01, ESound.Char_sign_teeth_02, ESound.Char_sign_teeth_03, ESound.Char_sign_teeth_04];

    public ESound[] HandsSounds { get; set; } = [ESound.Char_sign_hands_01, ESound.Char_sign_hands_02, ESound.Char_sign_hands_03, ESound.Char_sign_hands_04];

    public ESound[] ArmpitsSounds { get; set; } = [ESound.Char_sign_armpits_01, ESound.Char_sign_armpits_02, ESound.Char_sign_armpits_03, ESound.Char_sign_armpits_04];

    public ESound[] EarSounds { get; set; } = [ESound.Char_sign_ears_01, ESound.Char_sign_ears_02, ESound.Char_sign_ears_03, ESound.Char_sign_ears_04];

    public ISignArt Art { get; set; } = null!;

    /// <summary>The line's text and box colours that come back when a sign is put away.</summary>
    public SKColor TextColor { get; set; } = SKColors.White;

    public SKColor BoxColor { get; set; } = SKColors.Black;

    public Vibrator? Vibrator { get; set; }

    /// <summary>
    /// HideAll relies on this list: a new container must be added here, or it would stay up behind
    /// the next sign.
    /// </summary>
    public IReadOnlyList<ADialogSignElementView> AllContainers =>
        [EyesContainer, HandsContainer, TeethContainer, EarContainer, ArmpitContainer, PhotoContainer];

    public void InitModules(IVantreelSoundService soundService) => _soundService = soundService;

    public void ShowSign(CharacterSOData character, ECharacterSign sign)
    {
        TextContainer.Color = SKColors.Transparent;
        // Clears the previous sign first, so ShowSign can be called again without StopShowingSign
        // in between.
        HideAll();
        switch (sign)
        {
            case ECharacterSign.Eye:
                Rumble(0.15f, 0f, 0.2f);
                // Activated before Init, because the iris goes on glancing only while its view is
                // enabled.
                Show(EyesContainer);
                EyesContainer.Init(Art.EyeSprite(character));
                Play(EyesSounds);
                break;
            case ECharacterSign.Hands:
                // Seconds, then the low and high values: the hands rumble for 0.225 seconds at
                // 0.07 and 0.12.
                Rumble(0.225f, 0.07f, 0.12f);
                ShowMoving(HandsContainer, Art.HandsSprite(character));
                Play(HandsSounds);
                break;
            case ECharacterSign.Teeth:
                Rumble(0.175f, 0.05f, 0.15f);
                Show(TeethContainer, Art.TeethSprite(character));
                Play(TeethSounds);
                break;
            case ECharacterSign.AuraPhoto:
                // The photograph also hides the line's text, where the other signs hide only the
                // box behind it. It has one fixed sound and no rumble.
                NormalText.Label.Color = SKColors.Transparent;
                ShowMoving(PhotoContainer, Art.PhotoSprite(character));
                _soundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Char_sign_auracam_01);
                break;
            case ECharacterSign.Armpit:
                Rumble(0.175f, 0.08f, 0.1f);
                ShowAnimated(ArmpitContainer, Art.ArmpitSprite(character));
                Play(ArmpitsSounds);
                break;
            case ECharacterSign.Ear:
                ShowAnimated(EarContainer, Art.EarSprite(character));
                Play(EarSounds);
                break;
        }
    }

    /// <summary>
    /// Restores both colours whichever sign was up, from the two properties and not from what was
    /// on screen before, so calling it with no sign showing is harmless to repeat.
    /// </summary>
    public void StopShowingSign()
    {
        HideAll();
        NormalText.Label.Color = TextColor;
        TextContainer.Color = BoxColor;
    }

    private void HideAll()
    {
        foreach (var container in AllContainers)
            container.GameObject.SetActive(false);
    }

    /// <summary>
    /// The eye and the flip-books pass no picture, since they fill their own images after being
    /// activated.
    /// </summary>
    private static void Show(ADialogSignElementView container, Sprite? picture = null)
    {
        container.GameObject.SetActive(true);
        if (picture is not null)
            container.Content.Sprite = picture;
    }

    private static void ShowMoving(DialogSignElementViewMovingContent container, Sprite? picture)
    {
        Show(container, picture);
        // Move puts the picture at its start position before its first wait, so it does not flash
        // at the end position.
        container.Move().Forget();
    }

    private static void ShowAnimated(DialogSignViewAnimatedContent container, AnimationData data)
    {
        Show(container);
        // The data goes in before the start, so that playback begins on this character's frames
        // and not on those of the last one shown.
        container.AnimatedContent.SetData(data);
        container.AnimatedContent.StartAnimationOrSetFirstFrame();
    }

    /// <summary>
    /// With no vibrator the whole chain is skipped, Forget included.
    /// </summary>
    private void Rumble(float seconds, float low, float high) => Vibrator?.VibrateForTime(seconds, low, high).Forget();

    private void Play(ESound[] sounds)
    {
        // The length check comes first because there is nothing to pick from an empty array.
        if (sounds.Length > 0)
            _soundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, App.Random().Pick(sounds));
    }
}
