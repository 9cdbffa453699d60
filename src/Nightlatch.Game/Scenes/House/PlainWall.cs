using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// A bare wall of stone, brick or earth: a slab from one corner along a straight line, with openings cut from its
/// foot, drawn into a mesh and made solid. The cellar, its tunnel and the places below are walled with these.
/// </summary>
internal static class PlainWall
{
    public const float Thickness = 0.3f;

    /// <summary>Adds the wall between <paramref name="from"/> and <paramref name="to"/> (both at its foot), drawn and solid.</summary>
    public static void Add(Scene scene, MeshBuilder mesh, Transform parent, Vector3 from, Vector3 to, float height, params Opening[] openings)
    {
        var line = to - from;
        var length = line.Length();
        var along = line / length;
        var cursor = 0f;
        foreach (var opening in openings.OrderBy(o => o.Along))
        {
            var left = opening.Along - opening.Width / 2f;
            Slab(scene, mesh, parent, from, along, cursor, left, 0f, height);
            Slab(scene, mesh, parent, from, along, left, left + opening.Width, opening.Height, height);
            cursor = left + opening.Width;
        }
        Slab(scene, mesh, parent, from, along, cursor, length, 0f, height);
    }

    private static void Slab(Scene scene, MeshBuilder mesh, Transform parent, Vector3 from, Vector3 along, float s0, float s1, float y0, float y1)
    {
        if (s1 - s0 < 0.01f || y1 - y0 < 0.01f)
            return;
        var centre = from + along * ((s0 + s1) / 2f) + new Vector3(0f, (y0 + y1) / 2f, 0f);
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        // Along the wall is the slab's local z, so that its texture runs with the wall.
        mesh.AddBox(SceneParts.At(centre, new Vector3(0f, yaw, 0f)), new Vector3(Thickness, y1 - y0, s1 - s0), 1f);
        var size = Vector3.Abs(along) * (s1 - s0) + new Vector3(0f, y1 - y0, 0f) + Vector3.Abs(new Vector3(along.Z, 0f, along.X)) * Thickness;
        SceneParts.Solid(scene, "Wall", centre, size, parent);
    }
}
