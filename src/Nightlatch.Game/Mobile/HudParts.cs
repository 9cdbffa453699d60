/*
 * Builds UI objects under a given parent in layers: Rect and Stretched make the bare rectangles,
 * Label and Text put a caption on one, and Framed adds the drawn frame. Button combines these
 * steps into one clickable control. Nothing is kept here besides the two ink colours, so the
 * caller owns what it gets back.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using SkiaSharp;

namespace Nightlatch.Game.Mobile;

/// <summary>The small pieces the overlay, the layout editor and the settings rows are made of.</summary>
public static class HudParts
{
    /// <summary>
    /// Alpha 217 of 255 is about 85 % opaque.
    /// </summary>
    public static readonly SKColor LabelInk = new(255, 255, 255, 217);
    public static readonly SKColor EditorInk = Rgba(0.88f, 0.91f, 0.82f, 1f);

    /// <summary>
    /// With the pivot in the middle, the rectangle scales about its centre and HudGraphic's mesh
    /// origin comes out as zero.
    /// </summary>
    public static GameObject Rect(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = scene.CreateUiObject(name, parent);
        rect.RectTransform.Place(anchor, position, size);
        rect.RectTransform.Pivot = new Vector2(0.5f);
        return rect;
    }

    public static GameObject Stretched(Scene scene, string name, Transform parent)
    {
        var rect = scene.CreateUiObject(name, parent);
        rect.RectTransform.Fill();
        return rect;
    }

    /// <summary>A centred text over its parent, inset by 8 units, shrinking down to 17 when it must.</summary>
    public static Label Label(Scene scene, Transform parent, string text, float size, float leftInset = 8f)
    {
        var holder = scene.CreateUiObject("Label", parent);
        holder.RectTransform.Fill(leftInset, 8f, 8f, 8f);
        // The minimum never exceeds the asked size: 30 may shrink to 17, but 14 stays at 14. An
        // inset above 8 leaves room on the left and also turns the text left-aligned. Raycasts are
        // off so that a press reaches the control under the text.
        return holder.AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            AutoSize = true,
            MinFontSize = MathF.Min(17f, size),
            Color = LabelInk,
            Alignment = leftInset > 8f ? HorizontalAlignment.Left : HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
            Wrap = false,
        });
    }

    /// <summary>A text of the layout editor, named by its text.</summary>
    public static Label Text(Scene scene, Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize)
    {
        // Going through Rect gives the text a size of its own, where Label's holder follows its
        // parent.
        var holder = Rect(scene, text, parent, anchor, position, size);
        return holder.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = EditorInk,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
            Wrap = false,
        });
    }

    /// <summary>A framed box drawn by a <see cref="HudGraphic"/>; it takes pointer events.</summary>
    public static HudGraphic Framed(GameObject target, string symbol = "", bool round = false, bool knob = false, bool yields = false)
    {
        var graphic = target.AddComponent(new HudGraphic { Symbol = symbol, Round = round, Knob = knob, Yields = yields });
        // Reading Mesh creates the mesh component if there is none, so the object has it at once
        // instead of at the first rebuild. It must come after AddComponent, as the getter works
        // through GameObject, and Yields decides which kind of mesh is made.
        _ = graphic.Mesh;
        return graphic;
    }

    /// <summary>A framed button named by its label, its text 8 units narrower and 4 less tall.</summary>
    public static Button Button(Scene scene, Transform parent, string label, Vector2 anchor, Vector2 position, Vector2 size, Action click)
    {
        var rect = Rect(scene, label, parent, anchor, position, size);
        var graphic = Framed(rect);
        // The frame has to exist first, because its mesh is the button's target graphic.
        var button = rect.AddComponent(new Button { TargetGraphic = graphic.Mesh });
        button.OnClick.Add(click);
        // The caption is a child that ignores raycasts, so the pointer meets the frame and not the
        // text.
        var text = scene.CreateUiObject("Text", rect.Transform);
        text.RectTransform.Fill(4f, 2f, 4f, 2f);
        text.AddComponent(new Label
        {
            Text = label,
            FontSize = 25f,
            Color = EditorInk,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
            Wrap = false,
        });
        return button;
    }

    /// <summary>
    /// Takes channels from 0 to 1, a range the byte casts rely on. Rounding picks the nearest step:
    /// 0.88 × 255 = 224.4 becomes 224.
    /// </summary>
    public static SKColor Rgba(float r, float g, float b, float a) =>
        new((byte)MathF.Round(r * 255f), (byte)MathF.Round(g * 255f), (byte)MathF.Round(b * 255f), (byte)MathF.Round(a * 255f));
}
