using System.Numerics;
using Nightlatch.Engine.Graphics.Meshes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>An opening in a wall, by its centre along the wall and its size.</summary>
internal readonly record struct Opening(float Along, float Width, float Height);

/// <summary>
/// Builds one wall of the hallway in its own frame (along the wall, up, into the room): plaster and
/// paper with openings, the boarded dado below, skirting, dado rail, cornice and the door casings.
/// </summary>
internal sealed class WallBuilder(MeshBuilder paper, MeshBuilder boards, MeshBuilder wood)
{
    private const float Thickness = HallwayLayout.WallThickness;
    private const float Height = HallwayLayout.CeilingY;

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
            Run(frame, cursor, left);
            // Above the opening the paper carries on; the boards, rails and skirting stop at its sides.
            Box(paper, frame, left, opening.Along + opening.Width / 2f, opening.Height, Height, -Thickness, 0f);
            Box(wood, frame, left, left + opening.Width, Height - 0.08f, Height, 0f, 0.07f);
            wood.AddFrame(Matrix4x4.CreateTranslation(opening.Along, opening.Height / 2f, 0.012f) * frame,
                new Vector2(opening.Width, opening.Height), 0.09f, 0.035f, bottom: false);
            cursor = opening.Along + opening.Width / 2f;
        }
        Run(frame, cursor, length);
    }

    // A stretch of wall without openings, from one distance along to another.
    private void Run(Matrix4x4 frame, float from, float to)
    {
        if (to - from < 0.005f)
            return;
        Box(paper, frame, from, to, 0f, Height, -Thickness, 0f);
        Box(boards, frame, from, to, 0f, HallwayLayout.WainscotHeight, 0f, 0.015f);
        Box(wood, frame, from, to, 0f, 0.16f, 0f, 0.028f);
        Box(wood, frame, from, to, HallwayLayout.WainscotHeight - 0.025f, HallwayLayout.WainscotHeight + 0.025f, 0f, 0.035f);
        Box(wood, frame, from, to, Height - 0.08f, Height, 0f, 0.07f);
    }

    private static void Box(MeshBuilder builder, Matrix4x4 frame, float s0, float s1, float y0, float y1, float n0, float n1)
    {
        var center = new Vector3((s0 + s1) / 2f, (y0 + y1) / 2f, (n0 + n1) / 2f);
        builder.AddBox(Matrix4x4.CreateTranslation(center) * frame, new Vector3(s1 - s0, y1 - y0, n1 - n0), 2f);
    }
}
