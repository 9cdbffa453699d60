/*
 * Builds the tube as a grid of vertices, ring by ring along z, then joins neighbouring rings with
 * two triangles a cell. Normals and winding both face the axis. Segments and rings must be at
 * least 1, since both are divided by.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Meshes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>A tube seen from inside, along +z from the origin: the mushroom dream's tunnel.</summary>
internal static class TubeMesh
{
    public static Mesh Inside(float radius, float length, int segments, int rings, float uvPerMetre)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        for (var r = 0; r <= rings; r++)
        {
            var z = length * r / rings;
            // Runs one past the last segment: the seam needs a second column at the same place
            // with its own u.
            for (var s = 0; s <= segments; s++)
            {
                var (sin, cos) = MathF.SinCos(s * MathF.Tau / segments);
                positions.Add(new Vector3(cos * radius, sin * radius, z));
                normals.Add(new Vector3(-cos, -sin, 0f));
                // Rounding to whole tiles makes the picture meet itself at the seam: a radius of
                // 2.2 at 0.5 gives 6.91, so 7 tiles.
                uvs.Add(new Vector2(s / (float)segments * MathF.Round(MathF.Tau * radius * uvPerMetre), z * uvPerMetre));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                // With 28 segments a row is 29 long, so r = 1, s = 2 gives corners 31, 32 and, a
                // ring further, 60, 61.
                var a = r * row + s;
                // Wound so that the side facing the axis is the front.
                indices.AddRange([a, a + row, a + 1, a + 1, a + row, a + row + 1]);
            }
        var colors = Enumerable.Repeat(Color.White, positions.Count).ToArray();
        return new Mesh([.. positions], [.. normals], [.. uvs], colors, [.. indices]) { Name = "Tunnel" };
    }
}
