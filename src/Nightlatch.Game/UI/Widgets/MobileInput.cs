using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Mobile;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// Where the pointer is and whether it was pressed this frame, the same with a mouse and with fingers.
/// On a desktop without the touch overlay every query is the mouse's. Its state lives in the running
/// game, so games side by side don't share it.
/// </summary>
public static class MobileInput
{
    /// <summary>Tells the game which screen points lie on the touch overlay's own controls; none on a desktop.</summary>
    public static void SetOverlayHitTest(Func<Vector2, bool>? hitTest) => State().OverlayHitTest = hitTest;

    public static Vector3 PointerPosition
    {
        get
        {
            var app = GameApp.Current;
            var input = app.Input();
            if (ControlsOn(app) is { } overlay)
            {
                // Aiming in the world uses the middle of the screen, whatever the fingers do.
                if (!overlay.InUI)
                    return new Vector3(app.Ui().ScreenSize / 2f, 0f);
                var state = State();
                state.Sample(input);
                if (input.Touchscreen.ActiveCount > 0)
                    return new Vector3(state.LastPointer, 0f);
            }
            return new Vector3(input.Mouse.Position, 0f);
        }
    }

    public static bool TouchPressed
    {
        get
        {
            var state = State();
            state.Sample(GameApp.Current.Input());
            return state.Pressed;
        }
    }

    /// <summary>A tap outside the controls, counted only while the touch controls are on.</summary>
    public static bool GameplayTouchPressed => ControlsOn(GameApp.Current) is not null && TouchPressed;

    /// <summary>A press this frame outside the overlay's controls, by a finger or the left mouse button.</summary>
    public static bool PointerPressed
    {
        get
        {
            var input = GameApp.Current.Input();
            if (input.Touchscreen.Touches.Count > 0)
                return TouchPressed;
            return input.Mouse.WasPressedThisFrame(MouseButton.Left) && !IsOverControls(input.Mouse.Position);
        }
    }

    public static void RequestPause() => State().PauseFrame = GameApp.Current.Time.FrameCount;

    /// <summary>Whether a pause was asked for this frame or the last; only the first reader gets it.</summary>
    public static bool ConsumePauseRequest()
    {
        var state = State();
        var asked = state.PauseFrame;
        state.PauseFrame = -1;
        var frame = GameApp.Current.Time.FrameCount;
        return asked >= 0 && frame - asked is 0 or 1;
    }

    public static bool IsOverControls(Vector2 position) => State().OverlayHitTest?.Invoke(position) ?? false;

    /// <summary>Whether the topmost UI element at a point is the area or lies inside it.</summary>
    public static bool IsTopControl(Nightlatch.Engine.Scenes.RectTransform area, Vector2 position)
    {
        if (GameApp.Current.TryGetService<UiSystem>()?.Raycast(position) is not { } hit)
            return false;
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (t == area)
                return true;
        }
        return false;
    }

    private static TouchOverlay? ControlsOn(GameApp app) =>
        PhoneTouchLayer.Of(app)?.Overlay is { IsDestroyed: false, ControlsEnabled: true } overlay ? overlay : null;

    private static PointerState State()
    {
        var app = GameApp.Current;
        if (app.TryGetService<PointerState>() is { } state)
            return state;
        state = new PointerState();
        app.AddService(state);
        return state;
    }

    /// <summary>The touches sampled once a frame.</summary>
    private sealed class PointerState
    {
        private long _sampledFrame = -1;

        public Vector2 LastPointer { get; private set; }

        public bool Pressed { get; private set; }

        public long PauseFrame { get; set; } = -1;

        public Func<Vector2, bool>? OverlayHitTest { get; set; }

        public void Sample(InputSystem input)
        {
            var frame = GameApp.Current.Time.FrameCount;
            if (_sampledFrame == frame)
                return;
            _sampledFrame = frame;
            Pressed = false;
            foreach (var touch in input.Touchscreen.Touches)
            {
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled || IsOverControls(touch.Position))
                    continue;
                LastPointer = touch.Position;
                if (touch.Phase == TouchPhase.Began)
                    Pressed = true;
            }
        }
    }
}
