/*
 * Builds a full settings-like screen from the engine's controls: a heading, a quotation, three
 * answer buttons, a slider and a dropdown over a dark background. Build makes a right-hand panel
 * whose vertical group stacks its children, so the order of the helper calls is the order on
 * screen. Each helper adds a row under the panel, gives it a height and places captions and
 * controls inside it. Build returns the interactive controls so that the caller can drive them;
 * the only behaviour defined here is the marker that AnswerButton shows and hides.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;
using SkiaSharp;
using HorizontalAlignment = Nightlatch.Engine.Text.HorizontalAlignment;

namespace Nightlatch.Engine.Tests.UI;

/// <summary>A settings-like panel in the game's inks, to look at beside the door screen.</summary>
public static class SampleScreen
{
    /// <summary>
    /// One palette serves the whole screen: Lichen marks what is at rest and Amber what is chosen,
    /// so a changed value shows in several controls at once.
    /// </summary>
    public static readonly SKColor Black = new(0x09, 0x0c, 0x12);
    public static readonly SKColor NightBlue = new(0x16, 0x20, 0x2d);
    public static readonly SKColor Amber = new(0xb3, 0x94, 0x66);
    public static readonly SKColor Lichen = new(0x8a, 0x9d, 0x92);
    public static readonly SKColor Bone = new(0xe6, 0xda, 0xbc);
    public static readonly SKColor Umber = new(0x5c, 0x4c, 0x3c);

    public static (Button[] Buttons, Slider Slider, Dropdown Dropdown) Build(UiHarness ui)
    {
        // Made first, so it is the earliest sibling and the panel draws over it.
        var background = ui.Box("Background", Vector2.Zero, Vector2.Zero);
        background.RectTransform.Fill();
        background.AddComponent(new Image { Color = Black });

        // The panel's right edge sits 150 units in from the canvas's right edge. Its height is 0
        // because the fitter below sets it from the rows.
        var panel = ui.Box("Panel", new Vector2(-150f, 0f), new Vector2(600f, 0f), anchor: new Vector2(1f, 0.5f));
        // With the pivot halfway up, the fitted height spreads equally above and below the middle
        // of the screen.
        panel.RectTransform.Pivot = new Vector2(1f, 0.5f);
        panel.AddComponent(new VerticalLayoutGroup { Spacing = 18f, Padding = new Padding(0f, 0f, 0f, 0f), ForceExpandWidth = true });
        panel.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        Text(ui, panel, "AN OLD WOMAN, ON FOOT", 24f, Amber);
        // The minimum height keeps 150 units for the quotation even if its lines need less, so the
        // rows below don't move up.
        Text(ui, panel, "“They let the water out, so I went down to see my house. Somebody had lit the stove.”", 36f, Bone)
            .GameObject.AddComponent(new LayoutElement { MinHeight = 150f });
        Spacer(ui, panel, 24f);
        // ToArray runs the selection here, once. A lazy sequence would make the rows only when
        // read, after the spacer, slider and dropdown, and make them again on a second reading.
        var buttons = new[] { "Ask which house", "Ask her to step under the bulb", "Say nothing" }
            .Select(text => Answer(ui, panel, text)).ToArray();
        Spacer(ui, panel, 24f);
        var slider = VolumeSlider(ui, panel);
        var dropdown = LanguageDropdown(ui, panel);
        return (buttons, slider, dropdown);
    }

    private static Label Text(UiHarness ui, GameObject parent, string text, float size, SKColor color)
    {
        var label = ui.Box(text, Vector2.Zero, Vector2.Zero, parent.Transform).AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            LineSpacing = 1.15f,
        });
        return label;
    }

    /// <summary>
    /// A row without a graphic, which only takes up height. The group's spacing of 18 still applies
    /// on both sides, so a spacer of 24 parts its neighbours by 60.
    /// </summary>
    private static void Spacer(UiHarness ui, GameObject parent, float height) =>
        ui.Box("Spacer", Vector2.Zero, Vector2.Zero, parent.Transform).AddComponent(new LayoutElement { PreferredHeight = height });

    /// <summary>An answer: lichen at rest, amber with a marker while chosen.</summary>
    private static Button Answer(UiHarness ui, GameObject parent, string text)
    {
        var row = ui.Box(text, Vector2.Zero, Vector2.Zero, parent.Transform);
        row.AddComponent(new LayoutElement { PreferredHeight = 46f });
        // Transparent, so it adds nothing to the picture, but it gives the button's own object a
        // graphic the size of the row.
        var hit = row.AddComponent(new Image { Color = SKColors.Transparent });
        // The left margin of 28 keeps the words clear of the marker, which shares the row. The
        // text starts white and gets its lichen or amber from the button's ColorBlock, as the
        // label is its TargetGraphic.
        var label = ui.Box("Label", Vector2.Zero, Vector2.Zero, row.Transform).AddComponent(new Label
        {
            Text = text,
            FontSize = 32f,
            Color = SKColors.White,
            Margins = new Padding(28f, 0f, 0f, 0f),
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
            Wrap = false,
        });
        label.RectTransform.Fill();
        var marker = ui.Box("Marker", Vector2.Zero, Vector2.Zero, row.Transform).AddComponent(new Label
        {
            Text = "›",
            FontSize = 32f,
            Color = Amber,
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
        });
        // The row is 600 wide, so an inset of 570 from the right leaves the marker a strip of 30
        // at the left edge.
        marker.RectTransform.Fill(right: 570f);
        // The button gets the marker through its constructor, so the marker has to be made first.
        var button = row.AddComponent(new AnswerButton(marker)
        {
            TargetGraphic = label,
            Colors = new ColorBlock(Lichen, Amber, Amber, Amber, Umber, 0f),
        });
        _ = hit;
        return button;
    }

    private static Slider VolumeSlider(UiHarness ui, GameObject parent)
    {
        var row = ui.Box("Volume", Vector2.Zero, Vector2.Zero, parent.Transform);
        row.AddComponent(new LayoutElement { PreferredHeight = 50f });
        var caption = ui.Box("Caption", Vector2.Zero, Vector2.Zero, row.Transform).AddComponent(new Label
        {
            Text = "Music",
            FontSize = 30f,
            Color = Lichen,
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
        });
        // On a 600-wide row the caption runs from 28 to 180, and the 380-wide track from 220 to
        // 600. The dropdown's row uses the same insets and width, which keeps the two controls
        // aligned.
        caption.RectTransform.Fill(left: 28f, right: 420f);
        var track = ui.Box("Track", Vector2.Zero, Vector2.Zero, row.Transform);
        track.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(380f, 6f));
        track.AddComponent(new Image { Color = NightBlue });
        var fill = ui.Box("Fill", Vector2.Zero, Vector2.Zero, track.Transform);
        // A zero size delta makes the fill exactly as large as the span of its anchors, with
        // nothing added.
        fill.RectTransform.SizeDelta = Vector2.Zero;
        fill.AddComponent(new Image { Color = Lichen });
        var handle = ui.Box("Handle", Vector2.Zero, new Vector2(14f, 24f), track.Transform);
        handle.RectTransform.SizeDelta = new Vector2(14f, 18f);
        var handleImage = handle.AddComponent(new Image { Color = Bone });
        var slider = row.AddComponent(new Slider
        {
            FillRect = fill.RectTransform,
            HandleRect = handle.RectTransform,
            TargetGraphic = handleImage,
            Colors = new ColorBlock(Bone, Amber, Amber, Amber, Umber, 0f),
        });
        // Set after the fill and handle are assigned, so the slider already has the parts that
        // show the value.
        slider.Value = 0.6f;
        return slider;
    }

    private static Dropdown LanguageDropdown(UiHarness ui, GameObject parent)
    {
        var row = ui.Box("Language", Vector2.Zero, Vector2.Zero, parent.Transform);
        row.AddComponent(new LayoutElement { PreferredHeight = 56f });
        var caption = ui.Box("Caption", Vector2.Zero, Vector2.Zero, row.Transform).AddComponent(new Label
        {
            Text = "Language",
            FontSize = 30f,
            Color = Lichen,
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
        });
        caption.RectTransform.Fill(left: 28f, right: 420f);
        var box = ui.Box("Dropdown", Vector2.Zero, Vector2.Zero, row.Transform);
        box.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(380f, 52f));
        var frame = box.AddComponent(new Image { Color = NightBlue });
        // No text is given here: the dropdown writes the chosen option into this label, its
        // Caption.
        var value = ui.Box("Value", Vector2.Zero, Vector2.Zero, box.Transform).AddComponent(new Label
        {
            FontSize = 30f,
            Color = Bone,
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
        });
        // Of the 380 units, 16 are left free on the left and 44 on the right, which leaves 320 for
        // the text and keeps it off the arrow.
        value.RectTransform.Fill(left: 16f, right: 44f);
        var arrow = ui.Box("Arrow", Vector2.Zero, Vector2.Zero, box.Transform).AddComponent(new Label
        {
            Text = "▾",
            FontSize = 30f,
            Color = Lichen,
            Alignment = HorizontalAlignment.Right,
            VerticalAlignment = Nightlatch.Engine.Text.VerticalAlignment.Middle,
        });
        arrow.RectTransform.Fill(right: 14f);
        var dropdown = box.AddComponent(new Dropdown
        {
            Caption = value,
            TargetGraphic = frame,
            ListColor = NightBlue.WithAlpha(250),
            Colors = new ColorBlock(SKColors.White, new SKColor(0xd0, 0xd0, 0xd0), SKColors.White, new SKColor(0xd0, 0xd0, 0xd0), SKColors.Gray, 0f),
        });
        // The names mix Latin, Cyrillic, Arabic and Hebrew letters, so the list shows
        // right-to-left entries beside left-to-right ones.
        dropdown.Options.AddRange([
            new DropdownOption("English"), new DropdownOption("Deutsch"), new DropdownOption("Русский"),
            new DropdownOption("العربية"), new DropdownOption("עברית"), new DropdownOption("Polski"),
        ]);
        // The options went straight into the list after the dropdown was added, so the caption has
        // to be refreshed by hand to show the current one.
        dropdown.RefreshShownValue();
        return dropdown;
    }

    /// <summary>An answer button that shows its marker while highlighted or selected.</summary>
    private sealed class AnswerButton(Label marker) : Button
    {
        /// <summary>
        /// The marker follows the state each frame instead of reacting to events, so a value set on
        /// marker.Enabled elsewhere is overwritten at the next LateUpdate. Until a first frame has
        /// run, the marker keeps the value it was made with, whatever the button's state.
        /// </summary>
        protected internal override void LateUpdate() =>
            marker.Enabled = State is SelectionState.Highlighted or SelectionState.Selected or SelectionState.Pressed;
    }
}
