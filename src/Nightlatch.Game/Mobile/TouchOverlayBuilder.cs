/*
 * Creates the overlay's object tree in one call of Build: the groups with their sticks and buttons
 * from TouchControls.All, then the frames box and the pause button. Sticks and buttons all write
 * into the one pad passed in, and TouchOverlay polls them through the lists kept here. Each
 * movable part also passes through Register, which adds the HudElement the layout editor works
 * with. Build must run once before Controls, Status or PauseButton is read, as they are null until
 * then.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Mobile;

/// <summary>Builds the overlay's groups, sticks, buttons, pause button and frames-per-second box.</summary>
internal sealed class TouchOverlayBuilder(Scene scene, RectTransform safe, SoftwareGamepad pad, float stickRadius, Action buzz)
{
    public List<MobileStick> Sticks { get; } = [];

    public List<MobileButton> Buttons { get; } = [];

    public List<HudElement> Elements { get; } = [];

    public GameObject Controls { get; private set; } = null!;

    public Dictionary<string, GameObject> Groups { get; } = [];

    public GameObject Status { get; private set; } = null!;

    public Button PauseButton { get; private set; } = null!;

    public void Build()
    {
        Controls = HudParts.Stretched(scene, "Controls", safe);
        foreach (var group in new[] { TouchControls.World, TouchControls.UI, TouchControls.Menu })
            Groups[group] = HudParts.Stretched(scene, group, Controls.Transform);
        // The groups must exist by now, since Stick and PadButton look up their parent in Groups
        // by the entry's group name.
        foreach (var control in TouchControls.All)
        {
            if (control.IsStick)
                Stick(control);
            else
                PadButton(control);
        }
        // Status stands beside Controls, not inside it, so the frames box can stay on screen while
        // the controls are switched off.
        Status = HudParts.Stretched(scene, "Status", safe);
        FramesBox();
        Pause();
    }

    private void FramesBox()
    {
        var box = HudParts.Rect(scene, "FPS", Status.Transform, Vector2.One, new Vector2(-128, -56), new Vector2(200, 58));
        HudParts.Framed(box);
        var label = HudParts.Label(scene, box.Transform, "60 FPS", 26f);
        label.GameObject.AddComponent(new FpsCounter()).Initialize(label);
        // Context 0 is that of the world group, with which ApplyVisibility shows this box during
        // editing.
        Register(box, "Status.FPS", "FPS", 0, required: false);
    }

    private void Stick(TouchControl control)
    {
        var parent = Groups[control.Group].Transform;
        var rect = HudParts.Rect(scene, control.Label, parent, control.Anchor, control.Position, control.Size);
        var graphic = HudParts.Framed(rect, round: true);
        var thumb = HudParts.Rect(scene, "Thumb", rect.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(78, 78));
        // The knob takes no raycasts, so a press on it reaches the stick's own rect, which holds
        // the pointer handlers.
        HudParts.Framed(thumb, control.Control, round: true, knob: true).Mesh.RaycastTarget = false;
        Sticks.Add(rect.AddComponent(new MobileStick
        {
            Pad = pad,
            Control = control.Control,
            Thumb = thumb.RectTransform,
            Graphic = graphic,
            MovementRange = stickRadius,
        }));
        var label = HudParts.Rect(scene, "Caption", rect.Transform, new Vector2(0.5f, 0f), new Vector2(0, -15), new Vector2(220, 30));
        HudParts.Label(scene, label.Transform, control.Label.ToUpperInvariant(), 22f);
        Register(rect, control.Id, control.Label, TouchControls.ContextOf(control.Group), required: false);
    }

    private void PadButton(TouchControl control)
    {
        var parent = Groups[control.Group].Transform;
        var rect = HudParts.Rect(scene, control.Label, parent, control.Anchor, control.Position, control.Size);
        // The UI group's column of buttons stands where the game shows its answers; those take the tap.
        var graphic = HudParts.Framed(rect, control.Control, yields: control.Group == TouchControls.UI);
        // Pressed is the overlay's Vibrate, which reads the preference at each call, so the buzz
        // can be switched without building the buttons again.
        Buttons.Add(rect.AddComponent(new MobileButton { Pad = pad, Control = control.Control, Graphic = graphic, Pressed = buzz }));
        var label = HudParts.Rect(scene, "Caption", rect.Transform, new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(142, 30));
        HudParts.Label(scene, label.Transform, control.Label.ToUpperInvariant(), 22f);
        Register(rect, control.Id, control.Label, TouchControls.ContextOf(control.Group), required: false);
    }

    private void Pause()
    {
        var rect = HudParts.Rect(scene, "Pausa", safe, new Vector2(0f, 1f), new Vector2(250, -75), new Vector2(132, 100));
        var graphic = HudParts.Framed(rect, "start");
        // Unlike the entries of the table, pause is a plain UI button: its click calls
        // MobileInput.RequestPause and writes nothing to the pad.
        PauseButton = rect.AddComponent(new Button { TargetGraphic = graphic.Mesh });
        PauseButton.OnClick.Add(MobileInput.RequestPause);
        var label = HudParts.Rect(scene, "Caption", rect.Transform, new Vector2(0.5f, 0f), new Vector2(0, 17), new Vector2(120, 28));
        HudParts.Label(scene, label.Transform, "PAUSA", 20f);
        // Context -1 matches none of the three groups, as the button belongs to no single one;
        // ShowPause decides when it is shown.
        Register(rect, "Common.Pause", "Pausa", -1, required: true);
    }

    /// <summary>
    /// Call this only after the rect has been placed: the anchor and offset it has at this moment
    /// become the element's defaults.
    /// </summary>
    private void Register(GameObject rect, string id, string label, int context, bool required)
    {
        var r = rect.RectTransform;
        rect.AddComponent(new CanvasGroup());
        Elements.Add(rect.AddComponent(new HudElement
        {
            Id = id,
            Label = label,
            Context = context,
            Required = required,
            SafeArea = safe,
            DefaultAnchor = r.AnchorMin,
            DefaultOffset = r.AnchoredPosition,
        }));
    }
}
