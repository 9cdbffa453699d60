using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// Draws a touch control into the mesh beside it: a dark see-through fill with pale hand-drawn outlines
/// and the control's line icon, brighter while pressed or chosen in the layout editor.
/// </summary>
public sealed class HudGraphic : Component
{
    private static readonly SKColor s_selectedInk = Color(0.86f, 0.94f, 0.64f, 1f);
    private static readonly SKColor s_pressedInk = Color(0.85f, 0.88f, 0.78f, 1f);
    private static readonly SKColor s_restingInk = Color(0.85f, 0.88f, 0.78f, 0.72f);
    private static readonly SKColor s_pressedFill = Color(0.025f, 0.055f, 0.046f, 0.91f);
    private static readonly SKColor s_restingFill = Color(0.025f, 0.055f, 0.046f, 0.66f);

    private readonly HudMesh _mesh = new();
    private bool _dirty = true;
    private bool _selected;
    private Vector2 _builtSize;

    /// <summary>A pad control name or "start"; empty for a plain box.</summary>
    public string Symbol { get; init; } = "";

    /// <summary>A circle (a stick's base or knob) instead of a framed box.</summary>
    public bool Round { get; init; }

    public bool Knob { get; init; }

    /// <summary>The control lets a tap through to a button of the game's own that it covers.</summary>
    public bool Yields { get; init; }

    public bool Pressed { get; private set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected != value)
                (_selected, _dirty) = (value, true);
        }
    }

    public MeshGraphic Mesh => GameObject.GetComponent<MeshGraphic>() ?? GameObject.AddComponent(Yields ? new YieldingMesh() : new MeshGraphic());

    public SKColor Ink => Selected ? s_selectedInk : Pressed ? s_pressedInk : s_restingInk;

    public SKColor Fill => Pressed ? s_pressedFill : s_restingFill;

    public void SetPressed(bool pressed)
    {
        if (Pressed != pressed)
            (Pressed, _dirty) = (pressed, true);
    }

    /// <summary>Builds the mesh now if a flag or the size changed.</summary>
    public void Rebuild()
    {
        var size = GameObject.RectTransform.Rect.Size;
        if (!_dirty && size == _builtSize)
            return;
        _dirty = false;
        _builtSize = size;
        _mesh.Clear();
        _mesh.Origin = (new Vector2(0.5f) - GameObject.RectTransform.Pivot) * size;
        if (Round)
            Circle(size);
        else
            Box(size);
        _mesh.Into(Mesh);
    }

    protected override void LateUpdate() => Rebuild();

    private void Circle(Vector2 size)
    {
        var r = MathF.Min(size.X, size.Y) * 0.48f;
        var ink = Ink;
        for (var i = 0; i < 64; i++)
        {
            var a = Around(i, r);
            var b = Around(i + 1, r);
            _mesh.Triangle(Vector2.Zero, a, b, Fill);
            var wobble = 0.98f + 0.015f * MathF.Sin(2.7f * i);
            _mesh.Stroke(a * wobble, b, Knob ? 2.5f : 1.7f, ink);
        }
        if (!Knob)
        {
            for (var quarter = 0; quarter < 4; quarter++)
                _mesh.Stroke(Around(quarter * 16, r * 0.82f), Around(quarter * 16, r * 0.93f), 2f, ink);
            return;
        }
        Icon(Vector2.Zero, 0.78f, ink);
    }

    private void Box(Vector2 size)
    {
        var (a, b) = (size.X / 2f - 2f, size.Y / 2f - 2f);
        var ink = Ink;
        _mesh.Quad(new(-a, -b), new(a, -b), new(a, b), new(-a, b), Fill);
        Vector2[] frame = [new(5 - a, -b), new(a - 3, 1 - b), new(a, b - 4), new(1 - a, b), new(5 - a, -b)];
        for (var i = 0; i < 4; i++)
        {
            _mesh.Stroke(frame[i], frame[i + 1], 2f, ink);
            _mesh.Stroke(frame[i] + new Vector2(2, 2), frame[i + 1] + new Vector2(-1, 2), 0.7f, ink);
        }
        Icon(new Vector2(0, 12), MathF.Min(size.X / 132f, size.Y / 120f), ink);
    }

    private void Icon(Vector2 origin, float scale, SKColor ink)
    {
        foreach (var path in HudIcons.Lines(Symbol))
        {
            for (var i = 0; i + 1 < path.Length; i++)
                _mesh.Stroke(origin + path[i] * scale, origin + path[i + 1] * scale, 2.6f, ink);
        }
    }

    private static Vector2 Around(int step, float radius)
    {
        var angle = MathF.Tau * step / 64f;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private static SKColor Color(float r, float g, float b, float a) => HudParts.Rgba(r, g, b, a);
}
