/*
 * Turns pointer presses, or direct calls to PressDown and PressUp, into key events for the
 * telephone. Each press updates IsDown and the sprite before it raises its event, so a listener
 * finds the key already in its new state. Disable and Enable switch the Selectable, which gates
 * presses, releases and selection alike.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>One key of the telephone's pad: it goes down under the pointer (or the pad's submit) and comes up again.</summary>
public sealed class PhoneButtonView : Component, IPointerDownHandler, IPointerUpHandler, ISelectHandler
{
    public required Image Image { get; init; }

    public Sprite? UsualSprite { get; init; }

    public Sprite? ClickedSprite { get; init; }

    public EPhoneKey PhoneKey { get; init; }

    public required Selectable Selectable { get; init; }

    public bool IsDown { get; private set; }

    public event Action<EPhoneKey>? Pressed;

    public event Action<EPhoneKey>? PressedUp;

    public event Action<PhoneButtonView>? Selected;

    public void OnPointerDown(PointerEventData data) => PressDown();

    public void OnPointerUp(PointerEventData data) => PressUp();

    public void OnSelect(UiEventData data)
    {
        if (Selectable.Interactable)
            Selected?.Invoke(this);
    }

    public void PressDown()
    {
        if (!Selectable.Interactable)
            return;
        IsDown = true;
        // A key without a clicked picture keeps its usual one.
        Image.Sprite = ClickedSprite ?? UsualSprite;
        Pressed?.Invoke(PhoneKey);
    }

    public void PressUp()
    {
        // A disabled key ignores its release too, so a key that is down must be released before
        // Disable, as TryCall does with the selected one.
        if (!Selectable.Interactable)
            return;
        IsDown = false;
        Image.Sprite = UsualSprite;
        PressedUp?.Invoke(PhoneKey);
    }

    public void Disable() => Selectable.Interactable = false;

    public void Enable() => Selectable.Interactable = true;
}
