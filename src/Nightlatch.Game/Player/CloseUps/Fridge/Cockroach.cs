using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>The cockroach on the fridge's wall; a swat flattens it for the rest of the scene.</summary>
public sealed class Cockroach : Component
{
    public const string Achievement = "COCKROACH";

    private bool _isKilled;

    public required Sprite? AliveSprite { get; init; }

    public required Sprite? KilledSprite { get; init; }

    public required AnimatedImage Image { get; init; }

    /// <summary>Its item on the cockroach's shelf, switched off once it is dead.</summary>
    public required FridgeItemView FridgeItemView { get; init; }

    public IVantreelSoundService? SoundService { get; set; }

    public Vibrator? Vibrator { get; set; }

    public SteamAchievements? Achievements { get; set; }

    public bool IsKilled => _isKilled;

    // The flip-book hides its picture whenever the fridge closes; it shows the cockroach again as it opens.
    protected override void OnEnable() => Show(_isKilled ? KilledSprite : AliveSprite);

    public void Kill()
    {
        if (_isKilled)
            return;
        _isKilled = true;
        Image.SetData(new AnimationData(EAnimationCyclingType.FixLastFrame, [KilledSprite], 8));
        Image.StartAnimationOrSetFirstFrame();
        Show(KilledSprite);
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Fridge_cockroach_smash);
        FridgeItemView.Enabled = false;
        Vibrator?.VibrateForTime(0.1f, 0.1f, 0.1f).Forget("Cockroach rumble");
        Achievements?.Unlock(Achievement);
    }

    // Without its picture the cockroach is a flat patch of colour, still there to be hovered.
    private void Show(Sprite? picture)
    {
        Image.Image.Sprite = picture;
        Image.Image.Enabled = true;
    }
}
