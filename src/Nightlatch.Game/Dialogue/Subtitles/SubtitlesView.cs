using System.Numerics;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.Dialogue.Subtitles;

/// <summary>
/// A small text box that slides and grows in from a hidden point to a shown one: the lines of a node run
/// as subtitles, or a timed info popup. Popups asked for while the box is busy wait in a queue.
/// </summary>
public sealed class SubtitlesView : Component
{
    public const float SHOW_HIDE_DURATION = 0.5f;

    private static readonly Vector3 HiddenScale = new(0.1f, 0.5f, 1f);

    private readonly Queue<(string Message, float Duration)> _messageQueue = new();

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The box itself: active while shown or hiding.</summary>
    public GameObject Box { get; set; } = null!;

    public RtlText Text { get; set; } = null!;

    public IReadOnlyList<MessageByLanguage> Messages { get; set; } = MessageByLanguage.All;

    /// <summary>The box's anchored positions when shown and when hidden.</summary>
    public Vector2 ShowedPosition { get; set; }

    public Vector2 HiddenPosition { get; set; }

    public bool IsBoxActive => Box.ActiveSelf;

    public int QueuedCount => _messageQueue.Count;

    public void Show()
    {
        PlaceHidden();
        TweenTo(Vector3.One, ShowedPosition, 1f, Ease.InSine);
    }

    public async Task AsyncHide()
    {
        TweenTo(HiddenScale, HiddenPosition, 0f, Ease.OutSine);
        await Wait.Seconds(SHOW_HIDE_DURATION, DestroyToken);
        Box.SetActive(false);
        await Wait.NextFrame(DestroyToken);
    }

    public Task ShowDialogForTime(EInfoMessageType messageType, float duration)
    {
        var entry = Messages.FirstOrDefault(m => m.Type == messageType);
        if (entry is null)
            return Task.CompletedTask;
        var text = App.Strings().Get(MessageByLanguage.Table, entry.MessageLocalizationKey) ?? entry.MessageLocalizationKey;
        return ShowDialogForTime(text, duration);
    }

    public async Task ShowDialogForTime(string message, float duration)
    {
        if (Box.ActiveSelf)
        {
            if (_messageQueue.Count == 0 || _messageQueue.Last().Message != message)
                _messageQueue.Enqueue((message, duration));
            return;
        }
        Text.Text = message;
        PlaceHidden();
        TweenTo(Vector3.One, ShowedPosition, 1f, null);
        await Wait.Seconds(duration, DestroyToken);
        await AsyncHide();
        if (_messageQueue.TryDequeue(out var next))
            ShowDialogForTime(next.Message, next.Duration).Forget();
    }

    private void PlaceHidden()
    {
        Box.SetActive(true);
        Box.RectTransform.AnchoredPosition = HiddenPosition;
        Box.RectTransform.LocalScale = HiddenScale;
        CanvasGroup.Alpha = 0f;
    }

    // A popup leaves the easing to the tweens' default; the subtitle box and the hide ease by sine.
    private void TweenTo(Vector3 scale, Vector2 position, float alpha, Ease? ease)
    {
        var rect = Box.RectTransform;
        var grow = Tween.To(() => rect.LocalScale, s => rect.LocalScale = s, scale, SHOW_HIDE_DURATION).SetCancellation(DestroyToken);
        var move = Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, SHOW_HIDE_DURATION).SetCancellation(DestroyToken);
        if (ease is { } chosen)
        {
            grow.SetEase(chosen);
            move.SetEase(chosen);
        }
        Tween.To(() => CanvasGroup.Alpha, a => CanvasGroup.Alpha = a, alpha, SHOW_HIDE_DURATION).SetCancellation(DestroyToken);
    }
}
