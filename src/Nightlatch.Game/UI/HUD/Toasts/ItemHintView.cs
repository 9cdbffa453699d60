/*
 * Shows one toast at a time. A request either fills in the text and starts ShowToast or, while a
 * toast is up, goes into the queue; when a toast has ended, ShowToast takes the oldest waiting
 * entry and sends it through Request again. A toast takes 0.33 + 2 + 0.33 = 2.66 s.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.UI.HUD.Toasts;

/// <summary>The short toast of consumables received or given away; toasts that come meanwhile wait their turn.</summary>
public sealed class ItemHintView : Component
{
    private const float FadeTime = 0.33f;
    private const float StayTime = 2f;
    /// <summary>
    /// Holds the raw item and count; the text is looked up only when the toast's turn comes.
    /// </summary>
    private readonly Queue<(EConsumable Item, int Count, bool Received)> _queue = new();
    private bool _isShowingNow;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public RtlText Text { get; set; } = null!;

    /// <summary>Keys of the "UI" table; each takes the count and the item's name.</summary>
    public string ReceivedString { get; set; } = "toast_received";

    public string GivenAwayString { get; set; } = "toast_givenAway";

    public bool IsShowingNow => _isShowingNow;

    public void ShowItemReceivedHint(EConsumable item, int count) => Request(item, count, true);

    public void ShowItemGivenAwayHint(EConsumable item, int count) => Request(item, count, false);

    private void Request(EConsumable item, int count, bool received)
    {
        if (_isShowingNow)
        {
            _queue.Enqueue((item, count, received));
            return;
        }
        var name = App.GetLocalization($"consumable_{item.ToString().ToLowerInvariant()}_name", LocalizationExtension.UiTable);
        Text.Text = App.GetLocalization(received ? ReceivedString : GivenAwayString, LocalizationExtension.UiTable, count, name);
        ShowToast().Forget("An item toast");
    }

    private async Task ShowToast()
    {
        // Set before the first await, so it already holds when Request returns and a second
        // request in the same frame is queued.
        _isShowingNow = true;
        _ = HudTweens.AlphaTo(CanvasGroup, 1f, FadeTime).SetCancellation(DestroyToken);
        // The small scale is set before the tween is made, so each toast grows from 0.8 whatever
        // the last one left.
        Transform.LocalScale = new(0.8f, 0.8f, 1f);
        _ = HudTweens.ScaleTo(Transform, 1f, FadeTime).SetEase(Ease.InSine).SetCancellation(DestroyToken);
        await Wait.Seconds(FadeTime, DestroyToken);
        await Wait.Seconds(StayTime, DestroyToken);
        _ = HudTweens.AlphaTo(CanvasGroup, 0f, FadeTime).SetCancellation(DestroyToken);
        _ = HudTweens.ScaleTo(Transform, 0.8f, FadeTime).SetEase(Ease.OutSine).SetCancellation(DestroyToken);
        await Wait.Seconds(FadeTime, DestroyToken);
        // Has to be cleared before the next Request, which would otherwise put the entry straight
        // back in the queue with no toast running to take it out.
        _isShowingNow = false;
        if (_queue.TryDequeue(out var next))
            Request(next.Item, next.Count, next.Received);
    }
}
