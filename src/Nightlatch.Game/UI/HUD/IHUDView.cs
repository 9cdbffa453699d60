using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.UI.HUD.Revolver;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>The HUD as its presenter drives it: the colour overlay and the widgets over the 3D view.</summary>
public interface IHUDView
{
    Gun Gun { get; }

    Camera? PlayerCamera { get; }

    /// <summary>Ends with the scene the HUD belongs to; whatever the presenter starts ends with it.</summary>
    CancellationToken Lifetime { get; }

    /// <summary>Raised in the middle of the shot overlay, when the screen is black.</summary>
    event Action? OnShootAnimationCompleted;

    void Init(IInputHandlerProvider inputHandlerProvider, IVantreelSoundService soundService);

    void SetActionsCount(int count, bool isSkipAnim);

    Task SetFilledActionsCount(int count);

    void SetActionsActiveState(bool isActive);

    /// <summary>Tweens the overlay's colour; cancelling stops it where it is and completes the fade.</summary>
    Task FadeOverlay(SKColor color, float time, Ease ease, CancellationToken cancellationToken);

    void SetHintData(string subject, string action, Transform? target, ERaycastHintIcon icon);

    Task ShowHint();

    Task HideHint();

    Task AnimateFallAsleep(float[] randomSleepAlphas, float[] randomSleepTimes);

    Task WakeUp();

    Task PlayAnimation(EHUDAnimation animation);

    void AnimateShootOverlay();

    Task ShowGameSaved();

    Task HideControlsView();

    void SetupAndShowControlsView(EControlsList controlsList);

    void SetControlsAvailability(EControl control, bool isAvailable);

    void SetHintAvailability(bool isAvailable);

    void ShowScreamer();

    void SetHintFadedState(bool isFaded);

    EControlsList GetLastControlsList();

    void ShowItemReceivedHint(EConsumable item, int count);

    void ShowItemGivenAwayHint(EConsumable item, int count);

    void EnableDream();

    void DisableDream();

    Task ShowGameSavedOnClose();
}
