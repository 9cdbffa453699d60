using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>One of the wireless's two band buttons: raised or pressed in, outlined while the pointer is over it.</summary>
public sealed class RadioButtonView : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private readonly RadioOutline _outline = new();
    private bool _isPressed;
    private bool _isOutlineEnabled = true;

    public required Image Image { get; init; }

    public Sprite? UsualSprite { get; init; }

    public Sprite? PressedSprite { get; init; }

    public ERadioState RadioState { get; init; }

    public bool IsPressed => _isPressed;

    public bool IsOutlined => _outline.IsActive;

    public event Action<ERadioState>? Pressed;

    public void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        Image.Sprite = isPressed ? PressedSprite : UsualSprite;
    }

    /// <summary>Whether hovering outlines the button; off while the knob is held, so a drag over it stays plain.</summary>
    public void SetOutlineEnabled(bool isEnabled)
    {
        _isOutlineEnabled = isEnabled;
        SetOutline(false);
    }

    public void OnPointerDown(PointerEventData data) => Pressed?.Invoke(RadioState);

    public void OnPointerEnter(PointerEventData data)
    {
        if (_isOutlineEnabled)
            SetOutline(true);
    }

    public void OnPointerExit(PointerEventData data) => SetOutline(false);

    private void SetOutline(bool isActive)
    {
        _outline.IsActive = isActive;
        Image.Material = _outline.Current;
    }
}
