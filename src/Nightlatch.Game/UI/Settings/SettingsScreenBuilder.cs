/*
 * Builds the settings object tree in one pass and returns it closed, with the controls already
 * handed to the components that will drive them. Build works panel by panel: a header, then rows,
 * then a panel component on the root that receives those rows' controls and is stored on the
 * SettingsInstance. Each row goes through Row, which makes the caption, a widget call, and Member,
 * which ties the control to that caption. Rows are created in reading order, so the order of
 * statements is the order of the list. Change handlers are not attached here; the sound and
 * language panels add theirs in their own Init.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.Settings;

/// <summary>The settings screen as built: its component and the control that closes it.</summary>
public sealed record SettingsScreen(SettingsInstance Instance, HoverableButton Back);

/// <summary>
/// Builds the settings screen over a canvas: a title, a scrolling list of the four panels' rows, and a
/// way back. It starts hidden; every row is a member of the Settings state for the gamepad's focus.
/// </summary>
public static class SettingsScreenBuilder
{
    private const float RowHeight = 68f;
    private const float ListWidth = 1180f;
    /// <summary>
    /// Used for the slider figures only when the UI system has this family loaded; otherwise the
    /// label keeps its own font.
    /// </summary>
    private const string NumberFamily = "NotoSerif";

    /// <summary>
    /// Without languageFonts the language options are still listed, only with no font family of
    /// their own.
    /// </summary>
    public static SettingsScreen Build(Scene scene, Transform canvas, AudioMixer mixer, FontChangerSOData? languageFonts = null)
    {
        var root = scene.CreateUiObject("Settings", canvas);
        root.RectTransform.Fill();
        root.AddComponent(new Image { Color = UiInks.Black });
        // Added before the panels exist, so its panel properties fill up one by one below. Its
        // Init must wait until Build has returned.
        var instance = root.AddComponent(new SettingsInstance());

        var title = Widgets.Widgets.Localized(scene, "Title", root.Transform, "settings_title", 64f, HorizontalAlignment.Center);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(ListWidth, 90f));

        var (scroll, content) = List(scene, root.Transform);
        instance.ScrollRect = scroll;
        TouchSettingsRows.Attach(scene, content);

        Header(scene, content, "settings_panel_text");
        var language = Dropdown(scene, content, "settings_language");
        var typewriter = Toggle(scene, content, "settings_typewriter");
        instance.TextSettings = root.AddComponent(new TextSettingsDropdownInstance { Dropdown = language, UseTypewriter = typewriter, Fonts = languageFonts });

        Header(scene, content, "settings_panel_screen");
        var resolution = Dropdown(scene, content, "settings_resolution");
        var window = Dropdown(scene, content, "settings_fullscreen");
        var vsync = Toggle(scene, content, "settings_vsync");
        instance.ScreenSettings = root.AddComponent(new ScreenSettingsInstance { ResolutionDropdown = resolution, FullScreenDropdown = window, VSyncToggle = vsync });

        Header(scene, content, "settings_panel_sound");
        var sound = root.AddComponent(new SoundSettingsInstance { AudioMixer = mixer });
        // One row per group matters: the sound panel finds a row by its MixerGroup and takes the
        // first match, so a second row for the same group would never receive the stored volume.
        foreach (var (group, key) in VolumeRows(mixer))
            sound.VolumeSliders.Add(Volume(scene, content, key, group));
        instance.SoundSettings = sound;

        Header(scene, content, "settings_panel_controls");
        // An object initializer runs its assignments in written order, and each one creates a row,
        // so moving a line here moves the row on screen.
        instance.ControlSettings = root.AddComponent(new ControlSettingsInstance
        {
            MouseSensitivity = Sensitivity(scene, content, "settings_mouseSensitivity"),
            InvertMouseY = Toggle(scene, content, "settings_invertMouseY"),
            GamepadSensitivity = Sensitivity(scene, content, "settings_gamepadSensitivity"),
            GamepadRoomSensitivity = Sensitivity(scene, content, "settings_gamepadRoomSensitivity"),
            InvertGamepadY = Toggle(scene, content, "settings_invertGamepadY"),
            GamepadVibrationToggle = Toggle(scene, content, "settings_gamepadVibration"),
        });

        var back = Widgets.Widgets.LocalizedButton(scene, "Back", root.Transform, "common_back", 44f, HorizontalAlignment.Center);
        back.GameObject.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(360f, 70f));
        // Back hangs from the root rather than the list, so it stays put while the rows scroll. It
        // has no row caption for Member to find, and therefore gets its marker directly.
        back.GameObject.AddComponent(new SettingsMarker());

        // The dropdown wrapper sits on the same object as the control, so the object marked here
        // is the one that Member already made selectable.
        language.GameObject.AddComponent(new FirstMarker());
        instance.FirstSelectedObject = language.GameObject;
        root.SetActive(false);
        return new SettingsScreen(instance, back);
    }

    /// <summary>The mixer's groups the player sets, each with the key of its caption.</summary>
    private static IEnumerable<(MixerGroup Group, string Key)> VolumeRows(AudioMixer mixer) =>
    [
        (mixer.Master, "settings_volume_Master"),
        (mixer.Music, "settings_volume_Music"),
        (mixer.Effects, "settings_volume_Sounds"),
        (mixer.Voice, "settings_volume_Voices"),
        (mixer.Ambience, "settings_volume_Ambience"),
    ];

    /// <summary>
    /// Nests three objects: the list holds the ScrollRect, the viewport clips, and the content
    /// carries the rows and moves. Callers add rows to the returned content transform.
    /// </summary>
    private static (ScrollRect Scroll, Transform Content) List(Scene scene, Transform parent)
    {
        var view = scene.CreateUiObject("List", parent);
        // The anchors span the parent's full height, so the negative height is a reduction: on a
        // parent 1080 high the list is 700 high. The -10 shift splits the 380 into 200 above for
        // the title and 180 below for the back button.
        view.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(ListWidth, -380f));
        var scroll = view.AddComponent(new ScrollRect { Vertical = true, Horizontal = false });
        var viewport = scene.CreateUiObject("Viewport", view.Transform);
        viewport.RectTransform.Fill();
        viewport.AddComponent(new Image { Color = SkiaSharp.SKColors.Transparent });
        viewport.AddComponent(new Mask { ShowMaskGraphic = false });
        var content = scene.CreateUiObject("Content", viewport.Transform);
        // Pinned to the viewport's top edge at full width with no height of its own; the size
        // fitter below takes the height from the rows, and the top pivot makes it grow downwards.
        content.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { ForceExpandWidth = true, Spacing = 6f, Padding = new Padding(0f, 0f, 0f, 24f) });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        (scroll.Viewport, scroll.Content) = (viewport.RectTransform, content.RectTransform);
        return (scroll, content.Transform);
    }

    /// <summary>
    /// A header takes 68 + 24 = 92 units with its text at the bottom, so the extra space falls
    /// above it and parts it from the previous panel. It does not pass through Member, so focus has
    /// nothing to land on.
    /// </summary>
    private static void Header(Scene scene, Transform content, string key)
    {
        // Set as the door's speaker line is: small capitals in amber over the rows.
        var header = Widgets.Widgets.Localized(scene, key, content, key, 30f, HorizontalAlignment.Left, UiInks.Amber, text => text.ToUpper(System.Globalization.CultureInfo.CurrentCulture));
        header.GameObject.AddComponent(new LayoutElement { PreferredHeight = RowHeight + 24f });
        header.VerticalAlignment = VerticalAlignment.Bottom;
    }

    /// <summary>
    /// The key serves both as the object's name and as the caption's text key. The caption fills
    /// the left half of the row; the control goes under the returned transform.
    /// </summary>
    private static Transform Row(Scene scene, Transform content, string key)
    {
        var row = scene.CreateUiObject(key, content);
        row.AddComponent(new LayoutElement { PreferredHeight = RowHeight, MinHeight = RowHeight });
        // Made before the control, because Member later asks the whole row for a Label and must
        // get this one, not a label inside the widget.
        var caption = Widgets.Widgets.Localized(scene, "Caption", row.Transform, key);
        caption.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), new Vector2(0f, 0f), Vector2.Zero);
        return row.Transform;
    }

    /// <summary>Makes a row's control a member of the Settings state that lights its caption when chosen.</summary>
    private static T Member<T>(T control) where T : Component
    {
        control.GameObject.AddComponent(new SettingsMarker());
        // Needs the control to be a direct child of its row. Under a deeper parent the search
        // would miss the caption, and the row would not light up.
        var caption = control.Transform.Parent!.GameObject.GetComponentInChildren<Label>()!;
        control.GameObject.AddComponent(new RowHighlight { Caption = caption });
        return control;
    }

    private static Toggle Toggle(Scene scene, Transform content, string key) =>
        Member(Widgets.Widgets.Toggle(scene, Row(scene, content, key)));

    private static ScrollableDropdown Dropdown(Scene scene, Transform content, string key)
    {
        var dropdown = Member(Widgets.Widgets.Dropdown(scene, Row(scene, content, key)));
        // This caption is the dropdown's own label, not the row caption that Member lights.
        var caption = dropdown.Caption!.GetComponent<RtlText>();
        return dropdown.GameObject.AddComponent(new ScrollableDropdown { Dropdown = dropdown, Caption = caption });
    }

    private static (Slider Slider, Label Value) SliderRow(Scene scene, Transform content, string key)
    {
        var row = Row(scene, content, key);
        var slider = Member(Widgets.Widgets.Slider(scene, row));
        // Added after Member has run, so the figure cannot be taken for the row's caption. It
        // stays empty until the row's component writes a value.
        var value = Widgets.Widgets.Text(scene, "Value", row, "", UiInks.BodySize, HorizontalAlignment.Right);
        // The book face sets old-style figures, which read "I00" in a column of numbers.
        if (scene.App.TryGetService<UiSystem>()?.Fonts?.HasFamily(NumberFamily) == true)
            value.FontFamily = NumberFamily;
        value.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(90f, RowHeight));
        // With the pivot on the right edge the -8 offset is measured from there, so the figure
        // occupies the strip from 98 to 8 units inside the row's right end.
        value.RectTransform.Pivot = new Vector2(1f, 0.5f);
        return (slider, value);
    }

    private static SoundSettingsVolumeSlider Volume(Scene scene, Transform content, string key, MixerGroup group)
    {
        var (slider, value) = SliderRow(scene, content, key);
        // The minimum stays above zero because the position goes through a logarithm: 0.001 gives
        // about -138 dB, while 0 would give negative infinity. The label still reads 0 there,
        // since 0.1 percent rounds down.
        slider.MinValue = 0.001f;
        slider.MaxValue = 1f;
        // No handler is attached yet, so this starting position reaches neither the mixer nor the
        // stored settings.
        slider.Value = 1f;
        return slider.GameObject.AddComponent(new SoundSettingsVolumeSlider { Slider = slider, ValueText = value, MixerGroup = group });
    }

    private static FakeSlider Sensitivity(Scene scene, Transform content, string key)
    {
        var (slider, value) = SliderRow(scene, content, key);
        slider.MinValue = 0.1f;
        slider.MaxValue = 3f;
        // The step is a fraction of the range, 3 - 0.1 = 2.9, so one key press moves the value by
        // 0.05, as from 1 to 1.05. Changing either limit means changing the divisor too.
        slider.KeyStep = 0.05f / 2.9f;
        slider.Value = 1f;
        return slider.GameObject.AddComponent(new FakeSlider { Slider = slider, ValueText = value });
    }

    private static string Text(Scene scene, string key) => scene.App.GetLocalization(key, LocalizationExtension.UiTable);
}
