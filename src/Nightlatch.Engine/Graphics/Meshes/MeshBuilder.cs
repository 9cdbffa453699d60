using System.Numerics;

namespace Nightlatch.Engine.Graphics.Meshes;

/// <summary>
/// Gathers shapes into one mesh. Every triangle winds the same way round its normal (b - a) × (c - a)
/// pointing out, so that back faces can be culled. Texture coordinates are in metres times <c>uvScale</c>, so that a
/// wallpaper or plank texture keeps its size on every wall and board it is put on.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>The vertex colour given to shapes added from now on; the shaders multiply it in.</summary>
    public Color Tint { get; set; } = Color.White;

    public int VertexCount => _positions.Count;

    public MeshBuilder AddBox(Vector3 center, Vector3 size, float uvScale = 1f) =>
        AddBox(Matrix4x4.CreateTranslation(center), size, uvScale);

    /// <summary>A box of the given size centred on the transform's origin.</summary>
    public MeshBuilder AddBox(Matrix4x4 transform, Vector3 size, float uvScale = 1f)
    {
        var half = size / 2f;
        AddFace(transform, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, half.X, half.Z, half.Y, uvScale);
        AddFace(transform, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, half.X, half.Z, half.Y, uvScale);
        AddFace(transform, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, half.Y, half.X, half.Z, uvScale);
        AddFace(transform, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, half.Y, half.X, half.Z, uvScale);
        AddFace(transform, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, half.Z, half.X, half.Y, uvScale);
        AddFace(transform, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, half.Z, half.X, half.Y, uvScale);
        return this;
    }

    /// <summary>A rectangle in the transform's x-y plane, facing -z, with uvs 0 to 1 across it.</summary>
    public MeshBuilder AddQuad(Matrix4x4 transform, Vector2 size)
    {
        var start = BeginShape();
        var normal = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, transform));
        for (var i = 0; i < 4; i++)
        {
            var u = i is 1 or 2 ? 1f : 0f;
            var v = i >= 2 ? 1f : 0f;
            var local = new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0f);
            Vertex(Vector3.Transform(local, transform), normal, new Vector2(u, v));
        }
        // Wound like the boxes' faces round a normal towards -z.
        _indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        return this;
    }

    /// <summary>A floor-like rectangle in the x-z plane, facing up.</summary>
    public MeshBuilder AddPlane(Vector3 center, Vector2 size, float uvScale = 1f)
    {
        AddFace(Matrix4x4.CreateTranslation(center), Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, 0f, size.X / 2f, size.Y / 2f, uvScale);
        return this;
    }

    /// <summary>An upright cylinder with caps, its base at <paramref name="bottomCenter"/>.</summary>
    public MeshBuilder AddCylinder(Vector3 bottomCenter, float radius, float height, int segments = 16, float topRadius = -1f)
    {
        var top = topRadius < 0f ? radius : topRadius;
        var start = BeginShape();
        var slope = (radius - top) / MathF.Max(height, 1e-4f);
        for (var i = 0; i <= segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            var (sin, cos) = MathF.SinCos(angle);
            var normal = Vector3.Normalize(new Vector3(cos, slope, sin));
            var u = i / (float)segments * MathF.Tau * radius;
            Vertex(bottomCenter + new Vector3(cos * radius, 0f, sin * radius), normal, new Vector2(u, 0f));
            Vertex(bottomCenter + new Vector3(cos * top, height, sin * top), normal, new Vector2(u, height));
        }
        for (var i = 0; i < segments; i++)
        {
            var a = start + i * 2;
            _indices.AddRange([a, a + 1, a + 3, a, a + 3, a + 2]);
        }
        AddDisc(bottomCenter, radius, segments, -1f);
        AddDisc(bottomCenter + new Vector3(0f, height, 0f), top, segments, 1f);
        return this;
    }

    /// <summary>
    /// A rectangular frame in the transform's x-y plane around an opening of <paramref name="opening"/>:
    /// door casings and picture frames. <paramref name="bottom"/> false leaves the sill off, as a door's.
    /// </summary>
    public MeshBuilder AddFrame(Matrix4x4 transform, Vector2 opening, float width, float depth, bool bottom = true)
    {
        var outerWidth = opening.X + 2f * width;
        var sideHeight = opening.Y + (bottom ? 2f * width : width);
        var sideY = bottom ? 0f : width / 2f;
        AddBox(Matrix4x4.CreateTranslation(0f, opening.Y / 2f + width / 2f, 0f) * transform, new Vector3(outerWidth, width, depth));
        AddBox(Matrix4x4.CreateTranslation(-(opening.X + width) / 2f, sideY, 0f) * transform, new Vector3(width, sideHeight, depth));
        AddBox(Matrix4x4.CreateTranslation((opening.X + width) / 2f, sideY, 0f) * transform, new Vector3(width, sideHeight, depth));
        if (bottom)
            AddBox(Matrix4x4.CreateTranslation(0f, -opening.Y / 2f - width / 2f, 0f) * transform, new Vector3(outerWidth, width, depth));
        return this;
    }

    /// <summary>Copies another mesh in, moved by the transform; its vertex colours are multiplied by the tint.</summary>
    public MeshBuilder AddMesh(Mesh mesh, Matrix4x4 transform)
    {
        var start = BeginShape();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], transform);
            _positions.Add(Vector3.Transform(mesh.Positions[i], transform));
            _normals.Add(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : normal);
            _uvs.Add(mesh.Uvs[i]);
            _colors.Add(mesh.Colors[i] * Tint);
        }
        foreach (var index in mesh.Indices)
            _indices.Add(start + index);
        return this;
    }

    public Mesh Build(string name = "") =>
        new([.. _positions], [.. _normals], [.. _uvs], [.. _colors], [.. _indices]) { Name = name };

    // One side of a box: its centre lies `depth` along the normal, and it spans ±halfU, ±halfV.
    private void AddFace(Matrix4x4 transform, Vector3 normal, Vector3 u, Vector3 v, float depth, float halfU, float halfV, float uvScale)
    {
        var start = BeginShape();
        var worldNormal = Vector3.Normalize(Vector3.TransformNormal(normal, transform));
        // Measure the face in world metres so that scaled boxes tile their textures evenly.
        var spanU = Vector3.TransformNormal(u, transform).Length() * halfU * 2f * uvScale;
        var spanV = Vector3.TransformNormal(v, transform).Length() * halfV * 2f * uvScale;
        for (var i = 0; i < 4; i++)
        {
            var su = i is 1 or 2 ? 1f : -1f;
            var sv = i >= 2 ? 1f : -1f;
            var local = normal * depth + u * (su * halfU) + v * (sv * halfV);
            Vertex(Vector3.Transform(local, transform), worldNormal, new Vector2((su + 1f) / 2f * spanU, (sv + 1f) / 2f * spanV));
        }
        Triangles(start);
    }

    private void AddDisc(Vector3 center, float radius, int segments, float facing)
    {
        var start = BeginShape();
        var normal = new Vector3(0f, facing, 0f);
        Vertex(center, normal, Vector2.Zero);
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            Vertex(center + new Vector3(cos * radius, 0f, sin * radius), normal, new Vector2(cos * radius, sin * radius));
        }
        for (var i = 0; i < segments; i++)
        {
            if (facing > 0f)
                _indices.AddRange([start, start + 2 + i, start + 1 + i]);
            else
                _indices.AddRange([start, start + 1 + i, start + 2 + i]);
        }
    }

    private int BeginShape() => _positions.Count;

    private void Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(Tint);
    }

    private void Triangles(int start) =>
        _indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
}
