/*
 * Builds the editor's panel in code and keeps it in step with the selected HUD control. BuildPanel
 * creates the shade, the header and, through Inspector, the slider rows and the visibility toggle;
 * it must run before the refresh methods have anything to fill. Moving a slider or the toggle
 * calls the editor's setters, such as SetScale. In the other direction, RefreshInspector copies
 * the selected control's placement into the widgets without notifying, then RefreshReadouts writes
 * the percentages. Both directions meet in _rows, which is keyed by the row names on screen.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;

namespace Nightlatch.Game.Mobile;

/// <summary>The editor's panel: the header with groups and Save/Cancel/Default, and the inspector's sliders.</summary>
public sealed partial class HudEditor
{
    /// <summary>
    /// Anchor points as fractions of the parent. Offsets count from them, which is why the header
    /// buttons anchored at s_right have negative X.
    /// </summary>
    private static readonly Vector2 s_left = new(0f, 0.5f);
    private static readonly Vector2 s_right = new(1f, 0.5f);
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);

    /// <summary>
    /// The panel and the shade are separate objects, so that one can lie above the controls and the
    /// other below; ShowPanel switches them together.
    /// </summary>
    private GameObject? _root;
    private GameObject? _shade;
    private Label? _title;
    /// <summary>
    /// The keys are the visible row names, and the refresh methods look them up by the same
    /// strings. Renaming a row in Inspector alone makes those lookups throw.
    /// </summary>
    private readonly Dictionary<string, (Slider Slider, Label Value)> _rows = [];
    private Toggle? _visible;

    /// <summary>The readouts by row name ("Tamanho", "Opacidade", "Posição X", "Posição Y", "Câmera").</summary>
    public string Readout(string row) => _rows.TryGetValue(row, out var r) ? r.Value.Text : "";

    public string Title => _title?.Text ?? "";

    private void BuildPanel()
    {
        var scene = Scene;
        var safe = Overlay.SafeArea;
        _shade = HudParts.Stretched(scene, "HudEditorShade", safe);
        // First among its siblings, the shade is drawn behind them, so it darkens the scene
        // without covering the controls being edited.
        _shade.Transform.SetSiblingIndex(0);
        _shade.AddComponent(new Image { Color = HudParts.Rgba(0.015f, 0.035f, 0.028f, 0.72f) });
        _root = HudParts.Stretched(scene, "HudCustomization", safe);
        var header = scene.CreateUiObject("Header", _root.Transform);
        // Anchored from corner to corner along the top edge with no extra width, the header is as
        // wide as its parent and hangs 120 units down.
        header.RectTransform.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0, 120));
        header.AddComponent(new Image { Color = HudParts.Rgba(0.015f, 0.035f, 0.028f, 0.98f) });
        HudParts.Text(scene, header.Transform, "PERSONALIZAR HUD", s_left, new(190, 0), new(350, 60), 29);
        HudParts.Button(scene, header.Transform, "Jogo", s_left, new(470, 0), new(125, 62), () => SetContext(0));
        HudParts.Button(scene, header.Transform, "Menus", s_left, new(610, 0), new(125, 62), () => SetContext(1));
        HudParts.Button(scene, header.Transform, "Intro", s_left, new(750, 0), new(125, 62), () => SetContext(2));
        HudParts.Button(scene, header.Transform, "Padrão", s_right, new(-545, 0), new(180, 62), ResetLayout);
        HudParts.Button(scene, header.Transform, "Cancelar", s_right, new(-335, 0), new(200, 62), Cancel);
        HudParts.Button(scene, header.Transform, "Salvar", s_right, new(-120, 0), new(180, 62), Save);
        Inspector(scene);
    }

    /// <summary>
    /// Needs _root, so BuildPanel calls it after creating the panel.
    /// </summary>
    private void Inspector(Scene scene)
    {
        var inspector = HudParts.Rect(scene, "Inspector", _root!.Transform, new Vector2(0.5f, 1f), new(0, -385), new(960, 500));
        HudParts.Framed(inspector);
        _title = HudParts.Text(scene, inspector.Transform, "MOVER", s_centre, new(0, 205), new(500, 40), 29);
        HudParts.Button(scene, inspector.Transform, "<", s_centre, new(-415, 205), new(70, 55), () => SelectNext(-1));
        HudParts.Button(scene, inspector.Transform, ">", s_centre, new(415, 205), new(70, 55), () => SelectNext(1));
        // The last argument is only the text shown until RefreshReadouts writes the real value.
        // The range limits come from the classes that own the values; positions run from 0 to 1,
        // as fractions.
        Row(scene, inspector.Transform, "Tamanho", 135, HudPlacement.MinScale, HudPlacement.MaxScale, SetScale, "100%");
        Row(scene, inspector.Transform, "Opacidade", 75, HudPlacement.MinOpacity, HudPlacement.MaxOpacity, SetOpacity, "82%");
        Row(scene, inspector.Transform, "Posição X", 15, 0f, 1f, SetPositionX, "0%");
        Row(scene, inspector.Transform, "Posição Y", -45, 0f, 1f, SetPositionY, "0%");
        // This row sets the overlay's swipe sensitivity, which is shared and does not belong to
        // the selected control.
        Row(scene, inspector.Transform, "Câmera", -105, SwipeLook.MinSensitivity, SwipeLook.MaxSensitivity, SetSensitivity, "100%");
        HudParts.Text(scene, inspector.Transform, "Arraste na área livre da tela para olhar.", s_centre, new(0, -210), new(850, 35), 22);
        VisibleToggle(scene, inspector.Transform);
        HudParts.Text(scene, inspector.Transform, "Arraste o controle para mudar a posição.", s_centre, new(115, -160), new(600, 40), 22);
    }

    private void Row(Scene scene, Transform parent, string name, float y, float min, float max, Action<float> changed, string initial)
    {
        HudParts.Text(scene, parent, name, s_centre, new(-365, y), new(175, 40), 24);
        var track = HudParts.Rect(scene, "Slider", parent, s_centre, new(0, y), new(440, 44));
        track.AddComponent(new Image { Color = HudParts.Rgba(0.15f, 0.22f, 0.18f, 1f) });
        var handle = scene.CreateUiObject("Handle", track.Transform);
        // Both X anchors are 0 and the Y anchors are 0 and 1, so the handle starts at the track's
        // left end, 38 wide and as high as the track.
        handle.RectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(38, 0));
        var handleImage = handle.AddComponent(new Image { Color = HudParts.Rgba(0.78f, 0.83f, 0.67f, 1f) });
        var slider = track.AddComponent(new Slider { HandleRect = handle.RectTransform, TargetGraphic = handleImage });
        slider.MinValue = min;
        slider.MaxValue = max;
        // Added after the range is set, so setting up the slider cannot call the setter and alter
        // a placement.
        slider.OnValueChanged.Add(changed);
        var value = HudParts.Text(scene, parent, initial, s_centre, new(365, y), new(150, 40), 23);
        // Assigning by key means that building a row again replaces the old entry instead of
        // throwing.
        _rows[name] = (slider, value);
    }

    private void VisibleToggle(Scene scene, Transform parent)
    {
        var rect = HudParts.Rect(scene, "Visible", parent, s_centre, new(-325, -160), new(200, 42));
        var back = rect.AddComponent(new Image { Color = HudParts.Rgba(0.13f, 0.19f, 0.14f, 1f) });
        var check = scene.CreateUiObject("Check", rect.Transform);
        check.RectTransform.Place(s_left, new Vector2(21, 0), new Vector2(34, 34));
        // The mark ignores the pointer, so a press on it reaches the toggle's background.
        var mark = check.AddComponent(new Image { Color = HudParts.Rgba(0.7f, 0.78f, 0.56f, 1f), RaycastTarget = false });
        HudParts.Text(scene, rect.Transform, "Mostrar", s_centre, new(10, 0), new(190, 40), 22);
        _visible = rect.AddComponent(new Toggle { TargetGraphic = back, Checkmark = mark });
        // Starts checked before the listener is added, so building the panel does not call
        // SetVisible.
        _visible.SetIsOnWithoutNotify(true);
        _visible.OnValueChanged.Add(SetVisible);
    }

    /// <summary>
    /// Does nothing before BuildPanel has run. On showing, the panel is moved last among its
    /// siblings, so that controls added since cannot cover it.
    /// </summary>
    private void ShowPanel(bool shown)
    {
        _shade?.SetActive(shown);
        _root?.SetActive(shown);
        if (shown)
            _root?.Transform.SetAsLastSibling();
    }

    private void RefreshInspector()
    {
        // With nothing selected, or before the panel is built, the widgets keep what they last
        // showed.
        if (Selected?.Placement is not { } p || _title is null)
            return;
        _title.Text = Selected.Label.ToUpperInvariant();
        // The values are set without notifying; otherwise merely selecting a control would call
        // the setters as if the player had edited it.
        _rows["Câmera"].Slider.SetValueWithoutNotify(Overlay.Swipe.Sensitivity);
        _rows["Tamanho"].Slider.SetValueWithoutNotify(p.Scale);
        _rows["Opacidade"].Slider.SetValueWithoutNotify(p.Opacity);
        _rows["Posição X"].Slider.SetValueWithoutNotify(p.X);
        _rows["Posição Y"].Slider.SetValueWithoutNotify(p.Y);
        if (_visible is not null)
        {
            _visible.SetIsOnWithoutNotify(p.Visible);
            // A required control cannot be hidden, so its toggle is locked.
            _visible.Interactable = !Selected.Required;
        }
        RefreshReadouts();
    }

    private void RefreshReadouts()
    {
        if (_rows.Count == 0)
            return;
        // Written before the selection is checked, because the sensitivity has a value even when
        // no control is selected.
        _rows["Câmera"].Value.Text = Percent(Overlay.Swipe.Sensitivity);
        if (Selected?.Placement is not { } p)
            return;
        // Placement values are fractions, so a scale of 1.25 reads "125%" and an X of 0.5 reads
        // "50%".
        _rows["Tamanho"].Value.Text = Percent(p.Scale);
        _rows["Opacidade"].Value.Text = Percent(p.Opacity);
        _rows["Posição X"].Value.Text = Percent(p.X);
        _rows["Posição Y"].Value.Text = Percent(p.Y);
    }

    /// <summary>A fraction as a whole percentage, halves to even: 0.825 reads "82%".</summary>
    public static string Percent(float value) => $"{(int)Math.Round((decimal)value * 100m, MidpointRounding.ToEven)}%";
}
