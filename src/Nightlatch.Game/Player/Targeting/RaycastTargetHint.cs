using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.HUD.Hint;

namespace Nightlatch.Game.Player.Targeting;

/// <summary>A target that shows the HUD's look-at hint while focused, faded while its conditions fail.</summary>
public sealed class RaycastTargetHint : ARaycastTarget
{
    public string Subject { get; set; } = "";

    public string Action { get; set; } = "";

    public ERaycastHintIcon Icon { get; set; }

    /// <summary>Whether the hint is up now, as far as this target has asked.</summary>
    public bool IsHintShown { get; private set; }

    public void SetSubjectLocalizedString(string subject) => Subject = subject;

    protected override void OnFocused()
    {
        if (LinkedActionableObject is { CanShowHint: false } || LockedCount > 0)
            return;
        IsHintShown = true;
        HUDPresenter?.ShowHint(Subject, Action, Transform, Icon).Forget();
    }

    protected override void OnLostFocus()
    {
        IsHintShown = false;
        HUDPresenter?.HideHint().Forget();
    }

    protected override void OnTargetedWrongConditions() => HUDPresenter?.SetHintFadedState(true);

    protected override void OnTargetedCorrectConditions() => HUDPresenter?.SetHintFadedState(false);
}
