using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// An opening in a wall, by its centre along the wall, its width and the height of its head; a window's
/// <paramref name="Bottom"/> is the height of its sill, a door's is the floor.
/// </summary>
internal readonly record struct Opening(float Along, float Width, float Height, float Bottom = 0f);

/// <summary>
/// Builds one wall of the hallway in its own frame (along the wall, up, into the room): plaster and
/// paper with openings, the boarded dado below, skirting, dado rail, cornice and the door casings.
/// </summary>
internal sealed class WallBuilder(MeshBuilder paper, MeshBuilder boards, MeshBuilder wood, float height = HallwayLayout.CeilingY)
{
    private const float Thickness = HallwayLayout.WallThickness;
    private readonly float _height = height;

    /// <summary>Adds a wall that starts at <paramref name="start"/> and runs <paramref name="length"/> metres along <paramref name="along"/>.</summary>
    public void Add(Vector3 start, Vector3 along, Vector3 inward, float length, IReadOnlyList<Opening> openings)
    {
        var frame = new Matrix4x4(
            along.X, along.Y, along.Z, 0f,
            0f, 1f, 0f, 0f,
            inward.X, inward.Y, inward.Z, 0f,
            start.X, start.Y, start.Z, 1f);
        var cursor = 0f;
        foreach (var opening in openings.OrderBy(o => o.Along))
        {
            var left = opening.Along - opening.Width / 2f;
            Run(frame, cursor, left, _height);
            // Above the opening the paper carries on; the boards, rails and skirting stop at its sides.
            Box(paper, frame, left, opening.Along + opening.Width / 2f, opening.Height, _height, -Thickness, 0f);
            Box(wood, frame, left, left + opening.Width, _height - 0.08f, _height, 0f, 0.07f);
            if (opening.Bottom > 0f)
            {
                // Under a window the wall runs on to the sill, which stands out a little past the casing.
                Run(frame, left, left + opening.Width, opening.Bottom);
                Box(wood, frame, left - 0.12f, left + opening.Width + 0.12f, opening.Bottom - 0.035f, opening.Bottom, 0f, 0.08f);
            }
            var size = new Vector2(opening.Width, opening.Height - opening.Bottom);
            wood.AddFrame(Matrix4x4.CreateTranslation(opening.Along, opening.Bottom + size.Y / 2f, 0.012f) * frame, size, 0.09f, 0.035f, bottom: false);
            cursor = opening.Along + opening.Width / 2f;
        }
        Run(frame, cursor, length, _height);
    }

    // A stretch of wall without openings, from one distance along to another, up to a height (a window's sill or the ceiling).
    private void Run(Matrix4x4 frame, float from, float to, float top)
    {
        if (to - from < 0.005f)
            return;
        Box(paper, frame, from, to, 0f, top, -Thickness, 0f);
        Box(boards, frame, from, to, 0f, MathF.Min(HallwayLayout.WainscotHeight, top), 0f, 0.015f);
        Box(wood, frame, from, to, 0f, 0.16f, 0f, 0.028f);
        if (top > HallwayLayout.WainscotHeight + 0.025f)
            Box(wood, frame, from, to, HallwayLayout.WainscotHeight - 0.025f, HallwayLayout.WainscotHeight + 0.025f, 0f, 0.035f);
        if (top >= _height)
            Box(wood, frame, from, to, _height - 0.08f, _height, 0f, 0.07f);
    }

    private static void Box(MeshBuilder builder, Matrix4x4 frame, float s0, float s1, float y0, float y1, float n0, float n1)
    {
        var center = new Vector3((s0 + s1) / 2f, (y0 + y1) / 2f, (n0 + n1) / 2f);
        builder.AddBox(Matrix4x4.CreateTranslation(center) * frame, new Vector3(s1 - s0, y1 - y0, n1 - n0), 2f);
    }
}
