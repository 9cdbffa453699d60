/*
 * Adds the touch rows to a settings list when the game runs as a phone. Attach builds each row on
 * the common base from Row, wires it to the overlay or the preferences, and then moves all three
 * to the top. The controls switch works both ways: the player's change goes to the overlay, and
 * ControlsSwitchSync copies the overlay's state back each frame.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// The phone's three rows at the top of the settings list: the layout editor, the touch controls switch
/// and the short buzz switch. On a desktop the list is left as it is.
/// </summary>
public static class TouchSettingsRows
{
    public const string EditorRow = "MobileHudSettings";
    /// <summary>
    /// Also the name by which Attach recognises a list that already has its rows, so that a second
    /// call adds none.
    /// </summary>
    public const string ControlsRow = "MobileTouchSettings";
    public const string VibrationRow = "MobileVibrationSettings";

    public static void Attach(Scene scene, Transform content)
    {
        if (PhoneTouchLayer.Of(scene.App) is not { } layer || !layer.Phone.IsPhone)
            return;
        // The rows need a live overlay for its editor and its current state, so one is made here
        // if there is none yet.
        var overlay = layer.EnsureCreated();
        if (content.Children.Any(c => c.GameObject.Name == ControlsRow))
            return;
        var prefs = scene.App.Preferences();
        var editor = EditorButton(scene, content, overlay);
        var controls = Switch(scene, content, ControlsRow, "Controles de toque", overlay.ControlsEnabled, on => overlay.SetControlsEnabled(on));
        controls.GameObject.AddComponent(new ControlsSwitchSync { Toggle = controls, Overlay = overlay });
        // Storing the value is enough, because TouchOverlay.Vibrate reads it at each call.
        var vibration = Switch(scene, content, VibrationRow, "Vibração curta no toque", prefs.GetInt(TouchPreferences.Vibration, 0) == 1, on =>
        {
            prefs.SetInt(TouchPreferences.Vibration, on ? 1 : 0);
            prefs.Save();
        });
        // Moved in rising order, so each row lands just below the one placed before it and the
        // list's own rows slide down.
        editor.Transform.SetSiblingIndex(0);
        controls.Transform.SetSiblingIndex(1);
        vibration.Transform.SetSiblingIndex(2);
    }

    private static GameObject Row(Scene scene, Transform content, string name)
    {
        var row = scene.CreateUiObject(name, content);
        // A list 1000 wide gives 910, and one 650 wide gives 560, raised to 600. Content that is
        // no RectTransform makes the subtraction null, which also falls back to 600.
        var width = MathF.Max((content as RectTransform)?.Rect.Width - 90f ?? 600f, 600f);
        row.RectTransform.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(width, 85));
        // PhoneTouchLayer.IsOverControls looks for this mark among the parents of whatever a touch
        // hits.
        row.AddComponent(new TouchSettingsRow());
        row.AddComponent(new LayoutElement { PreferredHeight = 85, MinHeight = 85 });
        return row;
    }

    private static GameObject EditorButton(Scene scene, Transform content, TouchOverlay overlay)
    {
        var row = Row(scene, content, EditorRow);
        var graphic = HudParts.Framed(row);
        var button = row.AddComponent(new Button { TargetGraphic = graphic.Mesh });
        button.OnClick.Add(overlay.Editor.Open);
        HudParts.Label(scene, row.Transform, "Personalizar HUD", 32f);
        return row;
    }

    private static Toggle Switch(Scene scene, Transform content, string name, string label, bool value, Action<bool> changed)
    {
        var row = Row(scene, content, name);
        var back = row.AddComponent(new Image { Color = HudParts.Rgba(0.1f, 0.15f, 0.15f, 0.5f) });
        var check = scene.CreateUiObject("Check", row.Transform);
        check.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(45, 0), new Vector2(42, 42));
        // The mark takes no raycasts, so a tap on it reaches the row that carries the toggle.
        var mark = check.AddComponent(new Image { Color = HudParts.Rgba(0.7f, 1f, 0.8f, 1f), RaycastTarget = false });
        var toggle = row.AddComponent(new Toggle { TargetGraphic = back, Checkmark = mark });
        // Set before the handler, so that building the row changes nothing.
        toggle.SetIsOnWithoutNotify(value);
        HudParts.Label(scene, row.Transform, label, 32f, leftInset: 90f);
        toggle.OnValueChanged.Add(changed);
        return toggle;
    }

    /// <summary>Keeps the touch controls switch true when the overlay turns the controls off by itself.</summary>
    private sealed class ControlsSwitchSync : Component
    {
        public required Toggle Toggle { get; init; }

        public required TouchOverlay Overlay { get; init; }

        /// <summary>
        /// Refreshing on enable as well corrects the switch as soon as the row is shown again.
        /// </summary>
        protected override void OnEnable() => Refresh();

        protected override void Update() => Refresh();

        private void Refresh()
        {
            // Without notify, because the toggle's handler would call SetControlsEnabled and save
            // the preferences again for a state the overlay already has.
            if (!Overlay.IsDestroyed)
                Toggle.SetIsOnWithoutNotify(Overlay.ControlsEnabled);
        }
    }
}
