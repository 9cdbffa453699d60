using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Mobile;

/// <summary>An on-screen button: held by a finger or the mouse, it holds the pad's button down.</summary>
public sealed class MobileButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private int _pointer = TouchContact.None;
    private int _finger = TouchContact.None;

    public required SoftwareGamepad Pad { get; init; }

    /// <summary>The pad's control, "buttonSouth", "rightTrigger" ...</summary>
    public required string Control { get; init; }

    public HudGraphic? Graphic { get; set; }

    /// <summary>Called on each press, for the short buzz.</summary>
    public Action? Pressed { get; set; }

    public bool Held { get; private set; }

    public void PollTouch()
    {
        var old = _finger;
        var held = TouchContact.Read(App.Input().Touchscreen, GameObject.RectTransform, ref _finger, out _);
        // A button held by the mouse is not let go by the finger poll.
        if (held || old != TouchContact.None)
            SetHeld(held);
    }

    public void SetHeld(bool held)
    {
        if (Held == held)
            return;
        Held = held;
        Pad.WriteButton(Control, held ? 1f : 0f);
        Graphic?.SetPressed(held);
        if (held)
            Pressed?.Invoke();
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (TouchContact.IsTouchEvent(data) || _pointer != TouchContact.None)
            return;
        _pointer = data.PointerId;
        SetHeld(true);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (TouchContact.IsTouchEvent(data) || data.PointerId != _pointer)
            return;
        _pointer = TouchContact.None;
        SetHeld(false);
    }

    protected override void OnDisable()
    {
        _pointer = _finger = TouchContact.None;
        SetHeld(false);
    }
}
