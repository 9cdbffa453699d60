using System.Numerics;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Mobile;

/// <summary>Triangles, quads and strokes gathered for one rebuild of a control's picture.</summary>
public sealed class HudMesh
{
    private readonly List<Vector2> _positions = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<ushort> _indices = [];

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Added to every point: where the rectangle's centre lies from its pivot.</summary>
    public Vector2 Origin { get; set; }

    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _indices.Clear();
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, SKColor color)
    {
        var first = Add(a, color);
        Add(b, color);
        Add(c, color);
        _indices.AddRange([first, (ushort)(first + 1), (ushort)(first + 2)]);
    }

    public void Quad(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, SKColor color)
    {
        var first = Add(p1, color);
        Add(p2, color);
        Add(p3, color);
        Add(p4, color);
        _indices.AddRange([first, (ushort)(first + 1), (ushort)(first + 2), first, (ushort)(first + 2), (ushort)(first + 3)]);
    }

    /// <summary>A line from a to b, as wide as given, as a quad.</summary>
    public void Stroke(Vector2 a, Vector2 b, float width, SKColor color)
    {
        var along = b - a;
        if (along.LengthSquared() < 1e-8f)
            return;
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2f);
        Quad(a + normal, b + normal, b - normal, a - normal, color);
    }

    public void Into(MeshGraphic graphic) => graphic.SetMesh([.. _positions], [.. _colors], [.. _indices]);

    private ushort Add(Vector2 position, SKColor color)
    {
        _positions.Add(position + Origin);
        _colors.Add(color);
        return (ushort)(_positions.Count - 1);
    }
}
