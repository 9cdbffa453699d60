using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Rooms.Views;
using SkiaSharp;

namespace Nightlatch.Game.World.Rooms.Display;

/// <summary>
/// Puts the room the player looks into on the screen: the opening fade, inside the room or over the
/// whole screen, the closing fade, and every frame the pointer's hover and click on the room's buttons.
/// </summary>
public sealed class RoomDisplayer : Component, IRoomDisplayer, IRoomDisplayerViewProvider
{
    public const float FADE_DURATION = 0.5f;
    public const float ANGLE_TO_USE_GLOBAL_OVERLAY = 40;

    private ICursorController? _cursorController;
    private IInputHandlerProvider? _input;

    /// <summary>The room canvas; the room views are its children.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>Black inside the room canvas.</summary>
    public required Image LocalOverlay { get; init; }

    /// <summary>Black over the whole screen.</summary>
    public required Image GlobalOverlay { get; init; }

    /// <summary>Shown behind the room while it is open.</summary>
    public required GameObject BackImage { get; init; }

    /// <summary>Where the pointer is, in screen pixels from the bottom left; the touch layer's by default.</summary>
    public Func<Vector2> Pointer { get; set; } = () => { var p = MobileInput.PointerPosition; return new Vector2(p.X, p.Y); };

    /// <summary>Whether a click or a submit came this frame; the input facade's by default.</summary>
    public Func<bool>? Clicked { get; set; }

    IRoomDisplayer IRoomDisplayerViewProvider.RoomDisplayer => this;

    public bool IsOpened { get; private set; }

    public bool IsBlocked { get; private set; }

    public bool AreClicksLocked { get; private set; }

    public RoomButton? SelectedButton { get; private set; }

    public void InitModules(ICursorController cursorController, IInputHandlerProvider inputHandlerProvider) =>
        (_cursorController, _input) = (cursorController, inputHandlerProvider);

    // Our rooms are drawn flat over the screen; there is no room camera or plane distance to bind.
    public void SetData(Camera? roomLinkedCamera, float roomCameraDistance, float dialogCanvasDistance)
    {
    }

    public async Task OpenFadeLocal(float fadeDuration)
    {
        LocalOverlay.GameObject.SetActive(true);
        LocalOverlay.Color = SKColors.Black;
        BackImage.SetActive(true);
        await FadeTo(LocalOverlay, 0f, fadeDuration, Ease.InCubic);
        IsOpened = true;
    }

    public async Task OpenFadeGlobal(float fadeDuration)
    {
        await FadeTo(GlobalOverlay, 1f, 0.1f * fadeDuration, Ease.InCubic);
        BackImage.SetActive(true);
        await FadeTo(GlobalOverlay, 0f, 0.9f * fadeDuration, Ease.InCubic);
        IsOpened = true;
    }

    public async Task CloseFade(float fadeDuration)
    {
        IsOpened = false;
        BackImage.SetActive(false);
        Unselect();
        await FadeTo(LocalOverlay, 1f, 0.5f * fadeDuration, Ease.OutCubic);
        LocalOverlay.GameObject.SetActive(false);
    }

    public void SetBlockerActive(bool isActive) => IsBlocked = isActive;

    public void LockClicks() => AreClicksLocked = true;

    public void UnlockClicks() => AreClicksLocked = false;

    protected override void Update()
    {
        if (!IsOpened || IsBlocked || AreClicksLocked)
            return;
        var point = UiSystem.ScreenToCanvas(Canvas.RectTransform, Pointer());
        var button = RoomPointer.FindButton(Canvas.RectTransform, point);
        if (button is null)
        {
            _cursorController?.SetType(ECursorType.Normal);
            Unselect();
            return;
        }
        if (button != SelectedButton)
        {
            SelectedButton?.OnUnhover();
            _cursorController?.SetType(ECursorType.Hover);
            button.OnHover();
            SelectedButton = button;
        }
        if (WasClicked())
        {
            // Hovered afresh next frame, should the pointer still be on it.
            SelectedButton = null;
            button.Click();
        }
    }

    private bool WasClicked() =>
        Clicked?.Invoke() ?? (_input?.InputHandler is { } input && (input.UISubmitClicked || input.LMBClicked));

    private void Unselect()
    {
        SelectedButton?.OnUnhover();
        SelectedButton = null;
    }

    private Task FadeTo(Image overlay, float alpha, float duration, Ease ease)
    {
        return Tween.To(() => overlay.Color.Alpha / 255f, a => overlay.Color = SKColors.Black.WithAlpha((byte)Math.Round(Math.Clamp(a, 0f, 1f) * 255)), alpha, duration)
            .SetEase(ease).SetCancellation(DestroyToken).Completion;
    }
}
