using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD.Hint;

/// <summary>
/// The look-at hint: a subject, an action, an icon and the key to press, in a box that floats halfway
/// between the crosshair and what the player looks at.
/// </summary>
public sealed class OpenRoomView : Component
{
    private const float ScaleTime = 0.2f;
    private bool _isShowing;

    public Camera? Camera { get; set; }

    public RtlText SubjectText { get; set; } = null!;

    public RtlText ActionText { get; set; } = null!;

    public AnimatedImage AnimatedImage { get; set; } = null!;

    public RectTransform Crosshair { get; set; } = null!;

    public RectTransform Box { get; set; } = null!;

    public Dictionary<ERaycastHintIcon, AnimationData> Icons { get; } = [];

    /// <summary>The black backing of the faded state.</summary>
    public Image Fade { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public ControlView ControlView { get; set; } = null!;

    public Transform? CurrentTarget { get; set; }

    public bool IsShowing => _isShowing;

    public async Task Show()
    {
        _isShowing = true;
        Box.GameObject.SetActive(true);
        await HudTweens.ScaleTo(Box, 1f, ScaleTime).SetEase(Ease.InQuad).SetUnscaled().SetCancellation(DestroyToken);
    }

    public async Task Hide()
    {
        _isShowing = false;
        // On real time: the pause hides the hint as it stops the game's clock.
        await HudTweens.ScaleTo(Box, 0f, ScaleTime).SetEase(Ease.OutQuad).SetUnscaled().SetCancellation(DestroyToken);
        // A show that came while the box was going keeps it.
        if (!_isShowing)
            Box.GameObject.SetActive(false);
    }

    public OpenRoomView SetIcon(ERaycastHintIcon icon)
    {
        var data = Icons.GetValueOrDefault(icon);
        var has = data is { Frames.Count: > 0 };
        AnimatedImage.GameObject.SetActive(has);
        if (has)
        {
            AnimatedImage.SetData(data!);
            AnimatedImage.StartAnimationOrSetFirstFrame();
        }
        return this;
    }

    public void SetFadedState(bool isFaded)
    {
        Fade.Color = SKColors.Black.WithAlpha(isFaded ? (byte)178 : (byte)0);
        CanvasGroup.Alpha = isFaded ? 0.7f : 1f;
    }

    /// <summary>The box's key: the fixed leave key of the device in use, whatever the bindings say.</summary>
    public void UpdateIcon(EInputDevice device, EGaypadType gaypadType)
    {
        var gamepad = device == EInputDevice.Gaypad;
        if (gamepad)
            ControlView.InitGamepadKey("Button South", EControl.Leave, gaypadType);
        else
            ControlView.InitKey("Space", EControl.Leave);
        // A key picture is drawn large and shrunk to fit the box; a key's name stays at body size.
        var scale = !ControlView.HasPicture ? 1f : gamepad ? 0.8f : 0.5f;
        ControlView.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void LateUpdate()
    {
        if (!Box.GameObject.ActiveInHierarchy)
            return;
        var t = (float)App.Time.Time;
        Crosshair.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(2f * t) * 15f);
        if (ScreenPoint() is not { } p)
            return;
        p += new Vector2(MathF.Sin(2f * t) * 5f, MathF.Cos(t) * 5f);
        var cross = Crosshair.AnchoredPosition;
        Box.AnchoredPosition = p + (cross - p) * 0.5f;
    }

    /// <summary>The target in the box's canvas units from the screen's centre, or null when it is behind the camera.</summary>
    private Vector2? ScreenPoint()
    {
        if (Camera is null || CurrentTarget is null || CurrentTarget.GameObject.IsDestroyed)
            return null;
        var canvas = Box.GameObject.GetComponentInParent<Canvas>();
        var size = canvas?.Size ?? new Vector2(1920f, 1080f);
        var viewport = Camera.WorldToViewportPoint(CurrentTarget.Position, size.X / Math.Max(1f, size.Y));
        if (viewport.Z <= 0f)
            return null;
        return new Vector2((viewport.X - 0.5f) * size.X, (viewport.Y - 0.5f) * size.Y);
    }
}
