using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// An on-screen control the player can move, resize, fade or hide in the layout editor: it places its
/// rectangle in the safe area by its <see cref="Placement"/>, and can be dragged while the editor is open.
/// </summary>
public sealed class HudElement : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    public required string Id { get; init; }

    public required string Label { get; init; }

    /// <summary>0 the world group, 1 the UI group, 2 the menu group, -1 the pause button (in every group).</summary>
    public int Context { get; init; }

    /// <summary>The element can't be hidden.</summary>
    public bool Required { get; init; }

    public required RectTransform SafeArea { get; init; }

    public Vector2 DefaultAnchor { get; init; }

    public Vector2 DefaultOffset { get; init; }

    public HudPlacement? Placement { get; set; }

    /// <summary>The editor, which takes a press or drag on the element while it is open.</summary>
    public HudEditor? Editor { get; set; }

    /// <summary>The overlay keeps the element off screen for now, whatever its placement says.</summary>
    public bool Withheld { get; set; }

    public RectTransform Rect => GameObject.RectTransform;

    public HudGraphic? Graphic => GameObject.GetComponent<HudGraphic>();

    /// <summary>The place the control was built at, full size, 82 % opaque, shown.</summary>
    public HudPlacement Default()
    {
        var size = SafeSize();
        return new HudPlacement
        {
            Id = Id,
            X = Math.Clamp(DefaultAnchor.X + DefaultOffset.X / size.X, 0f, 1f),
            Y = Math.Clamp(DefaultAnchor.Y + DefaultOffset.Y / size.Y, 0f, 1f),
        };
    }

    public void Apply()
    {
        if (Placement is not { } p)
            return;
        var safe = SafeSize();
        var size = Rect.SizeDelta;
        var (hx, hy) = (size.X * p.Scale / 2f, size.Y * p.Scale / 2f);
        // The centre follows the relative place, but the control stays inside the safe area while it fits.
        var x = Math.Clamp(p.X * safe.X, hx, MathF.Max(hx, safe.X - hx));
        var y = Math.Clamp(p.Y * safe.Y, hy, MathF.Max(hy, safe.Y - hy));
        Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), new Vector2(x, y), size);
        Rect.LocalScale = new System.Numerics.Vector3(p.Scale, p.Scale, 1f);
        (GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent(new CanvasGroup())).Alpha = p.Opacity;
        GameObject.SetActive(!Withheld && (Required || p.Visible));
    }

    public void OnPointerDown(PointerEventData data) => Editor?.Grab(this);

    public void OnBeginDrag(PointerEventData data) => Editor?.Grab(this);

    public void OnDrag(PointerEventData data)
    {
        if (Editor is not { IsEditing: true } || Placement is null)
            return;
        var local = SafeArea.CanvasToLocal(UiSystem.ScreenToCanvas(SafeArea, data.Position));
        var r = SafeArea.Rect;
        Placement.X = Math.Clamp((local.X - r.X) / MathF.Max(r.Width, 1f), 0f, 1f);
        Placement.Y = Math.Clamp((local.Y - r.Y) / MathF.Max(r.Height, 1f), 0f, 1f);
        Apply();
    }

    private Vector2 SafeSize()
    {
        var size = SafeArea.Rect.Size;
        return new Vector2(MathF.Max(size.X, 1f), MathF.Max(size.Y, 1f));
    }
}
