/*
 * Switches a button between a rest and a hover look taken from its selected style. Pointer entry
 * and gamepad selection both lead to Hover, while leaving and deselection lead to SetBaseData;
 * both ends meet in Apply. A click plays its sound and returns the button to rest shortly after.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// The styled button of the menus and the dialogue answers: a background, a text colour and margins for
/// rest and hover, from a list of styles, with a sound on hover and on press.
/// </summary>
public sealed class HoverableButton : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler,
    ISelectHandler, IDeselectHandler
{
    private IVantreelSoundService? _soundService;
    private HoverableButtonStyle? _selectedStyle;
    /// <summary>
    /// Numbers the clicks so that only the latest one's delayed rest takes effect.
    /// </summary>
    private int _clicks;

    public Label? Text { get; set; }

    public AnimatedImage? TargetImage { get; set; }

    /// <summary>Shown only while hovered or chosen: the menus' "›" before the chosen line.</summary>
    public Graphic? Marker { get; set; }

    public ESoundSource SoundSource { get; set; } = ESoundSource.s1_GameScene_2DSFXSource;

    public List<HoverableButtonStyle> Styles { get; } = [];

    public EDialogButtonStyle StartStyle { get; set; }

    public EDialogButtonStyle? SelectedStyle => _selectedStyle?.Style;

    public bool IsHovered { get; private set; }

    public void Init(IVantreelSoundService soundService)
    {
        _soundService = soundService;
        if (_selectedStyle is null)
            SelectStyle(StartStyle);
    }

    /// <summary>
    /// A style missing from the list clears the selection but leaves the look as it was; the next
    /// rest or hover then falls back to StartStyle.
    /// </summary>
    public void SelectStyle(EDialogButtonStyle style)
    {
        if (_selectedStyle?.Style == style)
            return;
        _selectedStyle = Styles.FirstOrDefault(s => s.Style == style);
        if (_selectedStyle is not null)
            SetBaseData();
    }

    public void SetBaseData()
    {
        if (_selectedStyle is null)
            SelectStyle(StartStyle);
        IsHovered = false;
        Apply(_selectedStyle, hovered: false);
    }

    public void SetHoverData()
    {
        if (_selectedStyle is null)
            SelectStyle(StartStyle);
        // Set after SelectStyle, which applies the rest look and clears this flag on its way.
        IsHovered = true;
        Apply(_selectedStyle, hovered: true);
    }

    public void OnPointerEnter(PointerEventData data) => Hover();

    public void OnSelect(UiEventData data) => Hover();

    public void OnPointerExit(PointerEventData data) => SetBaseData();

    public void OnDeselect(UiEventData data) => SetBaseData();

    public void OnPointerClick(PointerEventData data)
    {
        _soundService?.PlayOneShot(SoundSource, ESound.Ui_button_press);
        RestAfterClick(++_clicks).Forget();
    }

    /// <summary>
    /// Clears a hover look left from before the button was hidden.
    /// </summary>
    protected override void OnEnable() => SetBaseData();

    private void Hover()
    {
        SetHoverData();
        _soundService?.PlayOneShot(SoundSource, ESound.Ui_button_hover);
    }

    private async Task RestAfterClick(int click)
    {
        await Wait.Seconds(0.1f, DestroyToken);
        // With clicks at 0 and 0.06 seconds, the first wait ends at 0.1 and finds the count at 2,
        // so only the second resets, at 0.16.
        if (click == _clicks)
            SetBaseData();
    }

    private void Apply(HoverableButtonStyle? style, bool hovered)
    {
        // Comes before the style check, so the marker follows hover even when no style is found.
        if (Marker is not null)
            Marker.Enabled = hovered;
        if (style is null)
            return;
        if (TargetImage is not null)
        {
            // The data must be set before the start, since a play keeps the data it began with.
            TargetImage.SetData(hovered ? style.HoveredImage : style.BaseImage);
            TargetImage.StartAnimationOrSetFirstFrame();
        }
        if (Text is not null)
        {
            Text.Color = hovered ? style.HoveredColor : style.BaseColor;
            Text.Margins = hovered ? style.HoveredPaddings : style.BasePaddings;
        }
    }
}
