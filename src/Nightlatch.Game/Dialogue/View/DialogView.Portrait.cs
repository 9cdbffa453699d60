/*
 * Places the portrait, the lens and the overlay for the dialogue view, and passes the runner's
 * events on as the view's own. PresentDialog calls PlaceLens, PlacePortrait and SetupOverlay in
 * that order, while a subtitle uses SetupOverlay alone. The state they share is the current
 * character, which must be set before the portrait is placed, and CurrentOverlay, which EndDialog
 * reads later.
 */
using System.Numerics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Dialogue.View;

public sealed partial class DialogView
{
    private void PlacePortrait(EDialogEmotionState emotion)
    {
        // Before the first dialogue there is no character, so a change of emotion does nothing.
        if (_currentCharacter is not { } character)
            return;
        var position = PortraitArt.DialogPosition(character);
        var scale = PortraitArt.DialogScale(character);
        var shift = PortraitArt.EmotionOverride(character, emotion);
        var rect = Character.GameObject.RectTransform;
        rect.AnchoredPosition = new Vector2(position.X + shift.Position.X, position.Y + shift.Position.Y);
        // The emotion's scale is added, not multiplied: a scale of 0.9 with a shift of 0.1 gives
        // 1.0, and a zero shift changes nothing.
        rect.LocalScale = new Vector3(scale) + shift.Scale;
        Character.SetData(PortraitArt.GetEmotion(character, emotion));
        Character.StartAnimationOrSetFirstFrame();
    }

    // Lines set left of the middle (the television's) put the lens on the right, the mirror of the door.
    private void PlaceLens(bool onRight)
    {
        foreach (var rect in LensRects)
        {
            var side = onRight ? 1f : 0f;
            rect.AnchorMin = rect.AnchorMin with { X = side };
            rect.AnchorMax = rect.AnchorMax with { X = side };
            // The offset is measured from the anchored edge, so it turns negative on the right.
            // With insets of 690 and 560 on a canvas 1920 wide, the centre lies at 690 or at 1360.
            rect.AnchoredPosition = rect.AnchoredPosition with { X = onRight ? -LensInsetOnRight : LensInsetOnLeft };
        }
    }

    private void SetupOverlay(EDialogOverlayType overlayType)
    {
        // CurrentOverlay keeps its earlier entry here; only the picture is hidden.
        if (overlayType == EDialogOverlayType.None)
        {
            Overlay.GameObject.SetActive(false);
            return;
        }
        Overlay.GameObject.SetActive(true);
        // A type the screen has no entry for keeps the overlay as it was, rather than fail a dialogue.
        if (DialogOverlays.FirstOrDefault(o => o.OverlayType == overlayType) is not { } entry)
            return;
        Overlay.Sprite = entry.Sprite;
        Overlay.Color = entry.Color;
        // Sibling order decides what covers what: either the dialogue's contents are raised, or
        // the overlay goes over its siblings.
        if (entry.ShowBehindTextsContent)
            FakeDialogRunner.MoveDialogContentsToTopLayer();
        else
            Overlay.Transform.SetAsLastSibling();
        CurrentOverlay = entry;
    }

    // The flags follow one frame late, so the press that opened a dialogue is not also taken as a skip.
    private async Task AfterFrame(Action set)
    {
        await Wait.NextFrame(DestroyToken);
        set();
    }

    /// <summary>
    /// Removing each handler before adding it keeps a repeated Init from raising the view's events
    /// twice. Named methods are used because a fresh lambda would not be found by the removal.
    /// </summary>
    private void Relay()
    {
        FakeDialogRunner.EnergyConsumed -= OnEnergyConsumed;
        FakeDialogRunner.EnergyConsumed += OnEnergyConsumed;
        FakeDialogRunner.DayDialogSelected -= OnDayDialogSelected;
        FakeDialogRunner.DayDialogSelected += OnDayDialogSelected;
        FakeDialogRunner.BaseDialogLineShowed -= OnBaseDialogLineShowed;
        FakeDialogRunner.BaseDialogLineShowed += OnBaseDialogLineShowed;
        FakeDialogRunner.ButtonsDialogLineShowed -= OnButtonsDialogLineShowed;
        FakeDialogRunner.ButtonsDialogLineShowed += OnButtonsDialogLineShowed;
        FakeDialogRunner.WereBadBoy -= OnWereBadBoy;
        FakeDialogRunner.WereBadBoy += OnWereBadBoy;
    }

    /// <summary>
    /// The view's event is read when the runner raises its own, so listeners added after Relay are
    /// reached too.
    /// </summary>
    private void OnEnergyConsumed() => EnergyConsumed?.Invoke();

    private void OnDayDialogSelected() => DayDialogSelected?.Invoke();

    private void OnBaseDialogLineShowed() => BaseDialogLineShowed?.Invoke();

    private void OnButtonsDialogLineShowed() => ButtonsDialogLineShowed?.Invoke();

    private void OnWereBadBoy() => WereBadBoy?.Invoke();
}
