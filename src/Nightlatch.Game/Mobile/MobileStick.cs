/*
 * Turns a finger or the mouse on the stick's area into a two-axis value for a software pad.
 * Fingers come in through PollTouch, which TouchOverlay calls each frame, and the mouse through
 * the pointer events, which skip touch events so that a finger is not counted twice. Both paths
 * end in SetPosition while held and in Release afterwards, and these two keep Value, the pad, the
 * thumb and the graphic in step.
 */
using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Mobile;

/// <summary>An on-screen stick: a finger (or the mouse) drags its knob, and the pad's stick follows.</summary>
public sealed class MobileStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private int _pointer = TouchContact.None;
    private int _finger = TouchContact.None;

    public required SoftwareGamepad Pad { get; init; }

    /// <summary>The pad's control: "leftStick" or "rightStick".</summary>
    public required string Control { get; init; }

    public RectTransform? Thumb { get; set; }

    public HudGraphic? Graphic { get; set; }

    /// <summary>How far, in canvas units, the finger moves for a full push.</summary>
    public float MovementRange { get; set; } = 110f;

    /// <summary>The last value sent, each axis in [-1, 1], length at most 1.</summary>
    public Vector2 Value { get; private set; }

    public RectTransform Area => GameObject.RectTransform;

    public void PollTouch()
    {
        // Read clears _finger when the finger lifts, so only the old value tells a lift, which
        // needs a Release, from a frame in which nobody held the stick.
        var old = _finger;
        if (TouchContact.Read(App.Input().Touchscreen, Area, ref _finger, out var position))
            SetPosition(position);
        else if (old != TouchContact.None)
            Release();
    }

    public void SetPosition(Vector2 screen)
    {
        // The floor of 25 keeps the division away from zero. With a range of 110, an offset of
        // (55, 0) gives (0.5, 0), and (220, 0) gives (2, 0), which is shortened to (1, 0).
        var range = MathF.Max(MovementRange, 25f);
        var v = UiSystem.ScreenToRect(Area, screen) / range;
        if (v.LengthSquared() > 1f)
            v /= v.Length();
        Value = v;
        Pad.WriteStick(Control, v);
        if (Thumb is not null)
            Thumb.AnchoredPosition = v * MovementRange * 0.55f;
        Graphic?.SetPressed(v.LengthSquared() > 0.01f);
    }

    public void Release()
    {
        Value = Vector2.Zero;
        Pad.WriteStick(Control, Vector2.Zero);
        if (Thumb is not null)
            Thumb.AnchoredPosition = Vector2.Zero;
        Graphic?.SetPressed(false);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (TouchContact.IsTouchEvent(data) || _pointer != TouchContact.None)
            return;
        _pointer = data.PointerId;
        SetPosition(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (!TouchContact.IsTouchEvent(data) && data.PointerId == _pointer)
            SetPosition(data.Position);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (TouchContact.IsTouchEvent(data) || data.PointerId != _pointer)
            return;
        _pointer = TouchContact.None;
        Release();
    }

    protected override void OnDisable()
    {
        // A disabled stick is no longer polled, so it must let go here, or its last push would
        // stay on the pad.
        _pointer = _finger = TouchContact.None;
        Release();
    }
}
