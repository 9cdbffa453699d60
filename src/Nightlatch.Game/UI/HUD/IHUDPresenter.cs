using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.UI.HUD;

/// <summary>
/// Everything drawn over the 3D view, for the services and objects of the house. Members that return a
/// task complete when the whole effect has ended; the others start it and return at once.
/// </summary>
public interface IHUDPresenter
{
    /// <summary>The day's maximum actions; the last registered query counts, none means 0.</summary>
    event Func<int>? GetMaxDayActions;

    /// <summary>The day's remaining actions; the last registered query counts, none means 0.</summary>
    event Func<int>? GetDayActions;

    /// <summary>A pip for each action the day allows, filled for each one left.</summary>
    void InitActionsCount(bool isSkipAnim);

    void SetActionsCountActive(bool hasActionsCount);

    /// <summary>Black, then the death subtitle; its end opens the main menu. <paramref name="showEndingAfter"/> changes nothing.</summary>
    Task Death(string cause, bool showEndingAfter, Camera? camera);

    Task ShowHint(string subject, string action, Transform? target, ERaycastHintIcon icon);

    Task HideHint();

    /// <summary>Starts the blinks into sleep and hands out their three step times in seconds.</summary>
    void AnimateFallAsleep(out float[] randomSleepTimes);

    Task WakeUp();

    /// <summary>Completes when the hand animation has played, at once when it has no frames.</summary>
    Task PlayAnimation(EHUDAnimation animation);

    /// <summary>To black; the token stops the fade where it is.</summary>
    Task FadeIn(float appearingTime, CancellationToken token = default);

    /// <summary>Back from black; the token stops the fade where it is.</summary>
    Task FadeOut(float disappearingTime, CancellationToken token = default);

    void GunShow();

    void GunHide();

    Task ShowGameSaved();

    /// <summary>Waits for a save and shows the saved label only when it was stored; completes with whether it was.</summary>
    Task<bool> ShowGameSaved(Task<bool> save);

    void HideControlsView();

    void SetupAndShowControlsView(EControlsList controlsList);

    void SetControlsAvailability(EControl control, bool isAvailable);

    /// <summary>False hides the hint and keeps it hidden until true again.</summary>
    void SetHintAvailability(bool isAvailable);

    void ShowScreamer();

    void SetHintFadedState(bool isFaded);

    void ShowItemReceivedHint(EConsumable item, int count);

    void ShowItemGivenAwayHint(EConsumable item, int count);

    void EnableDream();

    void DisableDream();

    /// <summary>Every pip goes at once, without animation.</summary>
    void HideAction();

    /// <summary>The saved label that stays up, for the quit after a save.</summary>
    Task ShowGameSavedOnClose();
}
