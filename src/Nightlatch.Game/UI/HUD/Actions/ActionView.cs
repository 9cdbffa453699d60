using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.HUD.Actions;

/// <summary>One pip of the day's actions: shown for each action the day allows, filled for each one left.</summary>
public sealed class ActionView : Component
{
    private const float FillTime = 0.3f;

    /// <summary>The filled look, scaled in and out over the empty pip.</summary>
    public GameObject Fill { get; set; } = null!;

    /// <summary>Set before the fill's animation starts.</summary>
    public bool IsFilled { get; private set; }

    public async Task SetActive(bool isActive, bool isSkipAnim)
    {
        if (isActive && !GameObject.ActiveSelf)
        {
            GameObject.SetActive(true);
            if (!isSkipAnim)
                await HudTweens.Punch(Transform).SetCancellation(DestroyToken);
        }
        else if (!isActive && GameObject.ActiveSelf)
        {
            if (!isSkipAnim)
                await HudTweens.Punch(Transform).SetCancellation(DestroyToken);
            GameObject.SetActive(false);
        }
    }

    public async Task SetFilled(bool isFilled)
    {
        IsFilled = isFilled;
        if (isFilled && !Fill.ActiveSelf)
        {
            Fill.SetActive(true);
            Fill.Transform.LocalScale = new(0f, 0f, 1f);
            _ = HudTweens.Punch(Transform).SetCancellation(DestroyToken);
            await HudTweens.ScaleTo(Fill.Transform, 1f, FillTime).SetEase(Ease.OutBack).SetCancellation(DestroyToken);
        }
        else if (!isFilled && Fill.ActiveSelf)
        {
            _ = HudTweens.Punch(Transform).SetCancellation(DestroyToken);
            await HudTweens.ScaleTo(Fill.Transform, 0f, FillTime).SetEase(Ease.InBack).SetCancellation(DestroyToken);
            Fill.SetActive(false);
        }
    }
}
