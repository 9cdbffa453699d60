/*
 * Builds the pause menu's object tree in code and returns its view, with the root menu object
 * inactive and its group at alpha 0. Build makes the canvas, veil, title and four choices, then
 * adds the settings screen, the popup and the quit cover as further children of the menu. Choice
 * makes the buttons for both the column and the popup. No click actions are attached here: the
 * view gets references to the parts and works with those.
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
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.UI.Pause;

/// <summary>
/// Builds the pause menu on a canvas over the HUD: a dark veil over the stopped house, a column of words
/// at the right as the door's screen sets them, the settings screen, the confirmation and the quit's cover.
/// It starts hidden.
/// </summary>
public static class PauseMenuLayout
{
    public const int SortOrder = 20;
    /// <summary>
    /// Left edge of both the title and the list, whose pivots have x at 0, so the two line up.
    /// </summary>
    private const float ColumnX = 1240f;

    public static PauseMenuView Build(Scene scene, AudioMixer mixer)
    {
        var root = scene.CreateUiObject("Pause Canvas");
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new CanvasScaler());
        var menu = scene.CreateUiObject("Pause Menu", root.Transform);
        menu.RectTransform.Fill();
        // The group sits on the menu object itself, so one alpha value fades the veil together
        // with everything under it.
        var group = menu.AddComponent(new CanvasGroup { Alpha = 0f });
        // The veil takes the pointer, so that nothing under the menu is clicked through it.
        menu.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0xdc) });

        var content = scene.CreateUiObject("Pause Content", menu.Transform);
        content.RectTransform.Fill();
        var title = W.Localized(scene, "Title", content.Transform, "pause_title", 30f, HorizontalAlignment.Left, UiInks.Amber, t => t.ToUpperInvariant());
        // Measured down from the top edge: the title is 50 high with its pivot at mid-height, so
        // it spans 305 to 355, and the list, whose pivot is its top, starts at 390, a gap of 35.
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ColumnX, -330f), new Vector2(600f, 50f));
        title.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var list = scene.CreateUiObject("Buttons", content.Transform);
        list.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ColumnX, -390f), new Vector2(600f, 320f));
        list.RectTransform.Pivot = new Vector2(0f, 1f);
        list.AddComponent(new VerticalLayoutGroup { ForceExpandWidth = true, ControlChildHeight = true, Spacing = 2f });
        // Creates a new marker for each button, since a marker is a component that belongs to one
        // object.
        Button Add(string name, string key) => Choice(scene, list.Transform, name, key, new PauseMarker());

        // The initializer runs from top to bottom and each Add appends to the list, so the order
        // of these lines is the order of the buttons on screen.
        var view = menu.AddComponent(new PauseMenuView
        {
            CanvasGroup = group,
            PauseContent = content,
            ContinueButton = Add("Continue", "pause_resume"),
            SettingsButton = Add("Settings", "pause_settings"),
            MainMenuButton = Add("Main Menu", "pause_mainMenu"),
            ExitButton = Add("Save And Quit", "pause_saveAndQuit"),
        });
        var settings = SettingsScreenBuilder.Build(scene, menu.Transform, mixer);
        view.SettingsContent = settings.Instance;
        view.CloseSettingsButton = settings.Back.GetComponent<Button>()!;
        view.PopupWindow = Popup(scene, menu.Transform);
        view.PauseFade = Cover(scene, menu.Transform);
        menu.SetActive(false);
        return view;
    }

    /// <param name="key">The line's entry in the interface's strings; none for a line set when it is shown.</param>
    private static Button Choice(Scene scene, Transform list, string name, string key, AMarker marker)
    {
        // An empty key takes the plain text button with no words yet, as a lookup of an empty key
        // would have no entry to show; the popup's answers use this.
        var hover = key.Length > 0 ? W.LocalizedButton(scene, name, list, key, 44f) : W.TextButton(scene, name, list, "", 44f);
        hover.SoundSource = Data.Sound.ESoundSource.s1_GameScene_2DSFXSource;
        hover.GameObject.AddComponent(marker);
        return hover.GetComponent<Button>()!;
    }

    /// <summary>
    /// Starts hidden with an empty title and unlabelled answers; the view supplies the words
    /// through PopupWindow.Show each time it asks something.
    /// </summary>
    private static PopupWindow Popup(Scene scene, Transform parent)
    {
        var root = scene.CreateUiObject("Popup", parent);
        root.RectTransform.Fill();
        // Nearly opaque, at 240 of 255 against the veil's 220, so the menu behind hardly shows
        // through the question.
        root.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0xf0) });
        var title = W.Text(scene, "Title", root.Transform, "", 40f, HorizontalAlignment.Center, UiInks.Bone);
        title.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(1100f, 160f));
        var row = scene.CreateUiObject("Buttons", root.Transform);
        row.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(520f, 72f));
        row.AddComponent(new HorizontalLayoutGroup { ForceExpandWidth = true, ControlChildWidth = true, ControlChildHeight = true, Spacing = 40f });
        var popup = root.AddComponent(new PopupWindow { Title = title.GetComponent<RtlText>()! });
        // The order matters: the view passes its refusing answer first and puts the focus on
        // PopupButtons[0], so a hasty confirm doesn't quit. The names are just object names, and
        // the same two buttons also serve as back and try again after a failed save.
        foreach (var name in new[] { "No", "Yes" })
        {
            var button = Choice(scene, row.Transform, name, "", new PopupMarker());
            var label = button.GameObject.GetComponentInChildren<RtlText>()!;
            label.Label.Alignment = HorizontalAlignment.Center;
            popup.PopupButtons.Add(button.GameObject.AddComponent(new PopupButtonView { Button = button, Text = label }));
        }
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Added last, after the settings and the popup, to lie over them. SaveAndQuit activates it
    /// while still transparent, fades it to black once the save has succeeded, and a failed save
    /// hides it again.
    /// </summary>
    private static CanvasGroup Cover(Scene scene, Transform parent)
    {
        var cover = scene.CreateUiObject("Quit Cover", parent);
        cover.RectTransform.Fill();
        cover.AddComponent(new Image { Color = UiInks.Black });
        var group = cover.AddComponent(new CanvasGroup { Alpha = 0f });
        cover.SetActive(false);
        return group;
    }
}
