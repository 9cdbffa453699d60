/*
 * Checks vertex and index arrays once, in the constructor, and then exposes them for reading and
 * for editing in place. Code that edits an array must call MarkChanged afterwards, since nothing
 * else raises Version. The static shapes go through MeshBuilder, whose Build ends in the same
 * constructor and so the same checks.
 */
using System.Numerics;

namespace Nightlatch.Engine.Graphics.Meshes;

/// <summary>
/// Triangles with per-vertex normals, texture coordinates and colours. The renderer uploads a mesh once
/// and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, int[] indices)
    {
        var count = positions.Length;
        if (normals.Length != count || uvs.Length != count || colors.Length != count)
            throw new ArgumentException("Every vertex needs a position, normal, uv and colour");
        foreach (var index in indices)
        {
            // As a uint a negative index becomes huge, so one comparison rejects both ends of the
            // range: -1 turns into 4294967295.
            if ((uint)index >= (uint)count)
                throw new ArgumentException($"Index {index} is outside the {count} vertices");
        }
        if (indices.Length % 3 != 0)
            throw new ArgumentException("Indices must come in threes");
        // The arrays are kept, not copied, so the caller's later writes to them change this mesh.
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Indices = indices;
        Bounds = BoundingBox.Of(positions);
    }

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public BoundingBox Bounds { get; }

    /// <summary>Bumped when the arrays' contents are changed in place.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public static Mesh Box(Vector3 size) => new MeshBuilder().AddBox(Vector3.Zero, size).Build();

    public static Mesh Quad(Vector2 size) => new MeshBuilder().AddQuad(Matrix4x4.Identity, size).Build();

    public static Mesh Plane(Vector2 size, float uvScale = 1f) => new MeshBuilder().AddPlane(Vector3.Zero, size, uvScale).Build();

    /// <summary>
    /// The cylinder stands on the origin, from y = 0 to height, whereas Box is centred on it.
    /// </summary>
    public static Mesh Cylinder(float radius, float height, int segments = 16) =>
        new MeshBuilder().AddCylinder(Vector3.Zero, radius, height, segments).Build();
}
