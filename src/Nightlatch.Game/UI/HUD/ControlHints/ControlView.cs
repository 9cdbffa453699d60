using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>
/// One key hint: the key's picture (with its name for plain keys) and what it does. Without a picture
/// for a key, its name is shown in the drawn key cap instead, so that a hint never shows an empty key.
/// </summary>
public sealed class ControlView : Component
{
    private bool _isAvailable = true;
    private bool _isEnabled;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public Image KeyImage { get; set; } = null!;

    /// <summary>The drawn cap behind a key's name, used while there is no picture of the key.</summary>
    public Image? KeyCap { get; set; }

    public RtlText KeyText { get; set; } = null!;

    public RtlText DescriptionText { get; set; } = null!;

    public ControlsSpritesListSOData Sprites { get; set; } = new();

    public ControlSpriteGaypadListSOData GaypadSprites { get; set; } = new();

    public RectTransform RectTransform => GameObject.RectTransform;

    public EControl Control { get; private set; }

    /// <summary>The key is shown by its picture rather than by its name in a drawn cap.</summary>
    public bool HasPicture => KeyImage.Sprite is not null;

    public bool IsAvailable => _isAvailable;

    public bool IsEnabled => _isEnabled;

    /// <summary>The control's key on the device now in hand: a gamepad's glyph, or the keyboard's key.</summary>
    public void InitKeyOf(InputHandling input, EControl control)
    {
        var key = input.GetKey(control);
        if (input.CurrentDevice == EInputDevice.Gaypad)
            InitGamepadKey(key, control, input.GetGaypadType());
        else
            InitKey(key, control);
    }

    public void InitKey(string key, EControl control)
    {
        Control = control;
        var kind = ControlKeyKinds.OfKey(key);
        var shown = key == "Q" && App.Strings().Locale.StartsWith("fr", StringComparison.Ordinal) ? "A" : key;
        SetKey(Sprites.SpriteOf(kind), kind == EControlKeyType.MouseClickedLeft ? null : shown);
    }

    public void InitGamepadKey(string key, EControl control, EGaypadType gaypadType)
    {
        Control = control;
        SetKey(GaypadSprites.SpriteOf(ControlKeyKinds.OfButton(key), gaypadType), null, fallbackName: key);
    }

    public void SetDescription(string description)
    {
        DescriptionText.Text = description;
        _isAvailable = true;
        UpdateLook();
    }

    public void Enable()
    {
        GameObject.SetActive(true);
        _isEnabled = true;
        UpdateLook();
    }

    public Task Disable()
    {
        _isEnabled = false;
        UpdateLook();
        GameObject.SetActive(false);
        return Task.CompletedTask;
    }

    public void SetAvailability(bool isAvailable)
    {
        if (_isAvailable == isAvailable)
            return;
        _isAvailable = isAvailable;
        UpdateLook();
    }

    private void SetKey(Sprite? sprite, string? name, string? fallbackName = null)
    {
        KeyImage.Sprite = sprite;
        KeyImage.Enabled = sprite is not null;
        if (sprite is not null)
            KeyImage.SetNativeSize();
        var text = name ?? (sprite is null ? fallbackName : null);
        KeyText.Text = text ?? "";
        KeyText.Label.Enabled = text is not null;
        if (KeyCap is not null)
            KeyCap.Enabled = sprite is null && text is not null;
    }

    private void UpdateLook() => CanvasGroup.Alpha = !_isEnabled ? 0f : _isAvailable ? 1f : 0.2f;
}
