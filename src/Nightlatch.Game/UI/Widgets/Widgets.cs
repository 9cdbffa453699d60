using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Localization;
using SkiaSharp;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// Builds the menus' pieces in the game's inks: text, the menu's text buttons, and the settings rows'
/// toggle, slider and drop-down. Each comes laid out for a vertical list, at least body size.
/// </summary>
public static class Widgets
{
    public static readonly ColorBlock TextColors = new(
        SKColors.White, SKColors.White, new SKColor(0xd0, 0xd0, 0xd0), SKColors.White, new SKColor(0xff, 0xff, 0xff, 0x60));

    /// <summary>A text that is the entry of a key in the interface's table, in the language of the moment.</summary>
    public static Label Localized(Scene scene, string name, Transform parent, string key, float size = UiInks.BodySize,
        HorizontalAlignment alignment = HorizontalAlignment.Left, SKColor? color = null, Func<string, string>? shape = null)
    {
        var label = Text(scene, name, parent, "", size, alignment, color);
        var localized = label.GameObject.AddComponent(new LocalizedLabel { Text = label.GetComponent<RtlText>()!, Key = key, Shape = shape });
        // Looked up at once as well, so that a hidden screen is laid out with its words.
        localized.Text.Text = shape?.Invoke(scene.App.GetLocalization(key, LocalizationExtension.UiTable)) ?? scene.App.GetLocalization(key, LocalizationExtension.UiTable);
        return label;
    }

    public static Label Text(Scene scene, string name, Transform parent, string text, float size = UiInks.BodySize,
        HorizontalAlignment alignment = HorizontalAlignment.Left, SKColor? color = null)
    {
        var label = scene.CreateUiObject(name, parent).AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? UiInks.Bone,
            Alignment = alignment,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
        });
        label.GameObject.AddComponent(new RtlText { Label = label, Text = text });
        return label;
    }

    /// <summary>A line of text that is a button: lichen at rest, amber when pointed at or chosen.</summary>
    public static HoverableButton TextButton(Scene scene, string name, Transform parent, string text, float size = 44f,
        HorizontalAlignment alignment = HorizontalAlignment.Left) =>
        Button(scene, name, parent, size, alignment, root => Text(scene, "Text", root, text, size, alignment, UiInks.Lichen));

    /// <summary>A text button whose line is the entry of a key, following a change of language.</summary>
    public static HoverableButton LocalizedButton(Scene scene, string name, Transform parent, string key, float size = 44f,
        HorizontalAlignment alignment = HorizontalAlignment.Left) =>
        Button(scene, name, parent, size, alignment, root => Localized(scene, "Text", root, key, size, alignment, UiInks.Lichen));

    private static HoverableButton Button(Scene scene, string name, Transform parent, float size, HorizontalAlignment alignment, Func<Transform, Label> makeLabel)
    {
        var root = scene.CreateUiObject(name, parent);
        root.AddComponent(new LayoutElement { PreferredHeight = size * 1.6f, MinHeight = size * 1.6f });
        // A clear backing takes the pointer over the whole line, not only over the letters.
        root.AddComponent(new Image { Color = SKColors.Transparent });
        var label = makeLabel(root.Transform);
        label.RectTransform.Fill();
        var marker = Text(scene, "Marker", root.Transform, "\u203a", size, HorizontalAlignment.Left, UiInks.Amber);
        marker.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(-34f, 0f), new Vector2(30f, size * 1.6f));
        marker.Enabled = false;
        root.AddComponent(new Button { TargetGraphic = label, Colors = TextColors });
        var hover = root.AddComponent(new HoverableButton
        {
            Text = label,
            Marker = alignment == HorizontalAlignment.Left ? marker : null,
            SoundSource = Data.Sound.ESoundSource.s0_MainMenuScene_SoundSource,
            StartStyle = EDialogButtonStyle.Default_UI,
        });
        hover.Styles.Add(new HoverableButtonStyle { Style = EDialogButtonStyle.Default_UI, BasePaddings = Padding.All(0f), HoveredPaddings = new Padding(12f, 0f, 0f, 0f) });
        return hover;
    }

    public static Toggle Toggle(Scene scene, Transform row)
    {
        var box = scene.CreateUiObject("Toggle", row);
        box.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(44f, 44f));
        var frame = box.AddComponent(new Image { Color = UiInks.Lichen });
        var inner = scene.CreateUiObject("Inner", box.Transform);
        inner.RectTransform.Fill(3f, 3f, 3f, 3f);
        inner.AddComponent(new Image { Color = UiInks.Black, RaycastTarget = false });
        var mark = scene.CreateUiObject("Checkmark", box.Transform);
        mark.RectTransform.Fill(10f, 10f, 10f, 10f);
        var check = mark.AddComponent(new Image { Color = UiInks.Amber, RaycastTarget = false });
        return box.AddComponent(new Toggle { TargetGraphic = frame, Checkmark = check, Colors = SelectableColors });
    }

    public static Slider Slider(Scene scene, Transform row, float width = 420f)
    {
        var root = scene.CreateUiObject("Slider", row);
        root.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(width, 40f));
        // The whole height takes the pointer; the groove drawn in it is thin, as a rule in a book.
        root.AddComponent(new Image { Color = SKColors.Transparent });
        var groove = scene.CreateUiObject("Groove", root.Transform);
        groove.RectTransform.Fill(0f, 16f, 0f, 16f);
        groove.AddComponent(new Image { Color = UiInks.SlateGreen, RaycastTarget = false });
        var area = scene.CreateUiObject("Fill Area", root.Transform);
        area.RectTransform.Fill(0f, 16f, 0f, 16f);
        var fill = scene.CreateUiObject("Fill", area.Transform);
        fill.AddComponent(new Image { Color = UiInks.Amber, RaycastTarget = false });
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var handleArea = scene.CreateUiObject("Handle Area", root.Transform);
        handleArea.RectTransform.Fill();
        var handle = scene.CreateUiObject("Handle", handleArea.Transform);
        handle.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(14f, 0f));
        var knob = handle.AddComponent(new Image { Color = UiInks.Bone, RaycastTarget = false });
        return root.AddComponent(new Slider
        {
            TargetGraphic = knob,
            FillRect = fill.RectTransform,
            HandleRect = handle.RectTransform,
            Colors = SelectableColors,
        });
    }

    public static Dropdown Dropdown(Scene scene, Transform row, float width = 520f)
    {
        var root = scene.CreateUiObject("Dropdown", row);
        root.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(width, 56f));
        root.RectTransform.Pivot = new Vector2(1f, 0.5f);
        var back = root.AddComponent(new Image { Color = UiInks.NightBlue });
        var caption = Text(scene, "Label", root.Transform, "", UiInks.BodySize, HorizontalAlignment.Left, UiInks.Bone);
        caption.RectTransform.Fill(16f, 0f, 16f, 0f);
        var dropdown = root.AddComponent(new Dropdown
        {
            TargetGraphic = back,
            Caption = caption,
            Colors = SelectableColors,
            ItemHeight = 56f,
            MaxListHeight = 400f,
            ListColor = UiInks.NightBlue,
        });
        // The chosen option reads amber in the open list, the others bone.
        dropdown.StyleItem = item =>
        {
            item.Label.FontSize = UiInks.BodySize;
            item.Label.Color = item.Index == dropdown.Value ? UiInks.Amber : UiInks.Bone;
            item.Background.Color = UiInks.NightBlue;
        };
        return dropdown;
    }

    /// <summary>Dark at rest, lit when pointed at, amber-lit when chosen by keys or a pad.</summary>
    public static readonly ColorBlock SelectableColors = new(
        new SKColor(0xc0, 0xc0, 0xc0), SKColors.White, new SKColor(0xe0, 0xe0, 0xe0), new SKColor(0xff, 0xe8, 0xc0), new SKColor(0x80, 0x80, 0x80, 0x80));
}
