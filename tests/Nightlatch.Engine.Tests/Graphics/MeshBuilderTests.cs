/*
 * Builds each shape with MeshBuilder and checks the geometry that comes out: bounds, normals,
 * winding, uvs and colours. The shapes are small enough for their sizes to be worked out by hand,
 * and the winding test runs over several of them with one rule. The last test turns to the Mesh
 * constructor, which refuses bad indices.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Meshes;

namespace Nightlatch.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    [Fact]
    public void A_box_has_six_outward_faces_of_unit_normals_and_tiles_its_uvs_by_the_metre()
    {
        var mesh = new MeshBuilder().AddBox(new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 0.5f), uvScale: 2f).Build();

        // Six faces with four corners each make 24, as corners can't be shared between faces with
        // different normals; two triangles a face make 12.
        Assert.Equal(24, mesh.VertexCount);
        Assert.Equal(12, mesh.TriangleCount);
        // The box is given by its middle and full size, so the bounds are the middle plus and
        // minus half: 1 ± 1, 2 ± 0.5 and 3 ± 0.25.
        Assert.Equal(new BoundingBox(new Vector3(0f, 1.5f, 2.75f), new Vector3(2f, 2.5f, 3.25f)), mesh.Bounds);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Assert.Equal(1f, mesh.Normals[i].Length(), 4);
            // Every face's normal points away from the box's middle.
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - mesh.Bounds.Center) > 0f);
        }
        // The top face is 2 m by 0.5 m, so at two tiles a metre its uvs run 4 by 1.
        var top = Enumerable.Range(0, 24).Where(i => mesh.Normals[i].Y > 0.9f).ToList();
        Assert.Equal(4f, top.Max(i => mesh.Uvs[i].X) - top.Min(i => mesh.Uvs[i].X), 4);
        Assert.Equal(1f, top.Max(i => mesh.Uvs[i].Y) - top.Min(i => mesh.Uvs[i].Y), 4);
    }

    /// <summary>
    /// These names are matched in the switch below, where "frame" is the fallback arm; a new name
    /// needs its own arm or it will quietly test the frame again.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "quad", "cylinder", "frame"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_the_same_way_round_its_normal(string shape)
    {
        var builder = new MeshBuilder();
        // System.Numerics applies the left matrix first, so the shape is turned about its own
        // origin and then moved.
        var turned = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(1f, 2f, 3f);
        var mesh = (shape switch
        {
            "box" => builder.AddBox(turned, new Vector3(1f, 2f, 3f)),
            "quad" => builder.AddQuad(turned, Vector2.One),
            "cylinder" => builder.AddCylinder(Vector3.One, 0.5f, 1f, 10, topRadius: 0.2f),
            _ => builder.AddFrame(turned, Vector2.One, 0.1f, 0.05f),
        }).Build();
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = (mesh.Indices[t * 3], mesh.Indices[t * 3 + 1], mesh.Indices[t * 3 + 2]);
            // The cross product points to the side from which a, b, c run the expected way round.
            // A triangle with no area gives zero and fails the check as well.
            var faceNormal = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            Assert.True(Vector3.Dot(faceNormal, mesh.Normals[a]) > 0f, $"triangle {t} winds the other way");
        }
    }

    [Fact]
    public void A_tapered_cylinder_stands_on_its_base_with_normals_leaning_out_and_up()
    {
        var mesh = new MeshBuilder().AddCylinder(new Vector3(0f, 1f, 0f), 0.5f, 2f, segments: 12, topRadius: 0.25f).Build();

        Assert.Equal(1f, mesh.Bounds.Min.Y, 4);
        Assert.Equal(3f, mesh.Bounds.Max.Y, 4);
        Assert.Equal(0.5f, mesh.Bounds.Max.X, 4);
        // The caps' normals point straight up or down and are left out here. The side loses 0.25
        // of radius over a height of 2, so its normals rise by only about 0.12.
        var side = Enumerable.Range(0, mesh.VertexCount).Where(i => MathF.Abs(mesh.Normals[i].Y) < 0.99f).ToList();
        // Assert.All passes on an empty list, so this must come first.
        Assert.NotEmpty(side);
        Assert.All(side, i => Assert.True(mesh.Normals[i].Y > 0f));
    }

    [Fact]
    public void A_door_frame_surrounds_its_opening_and_leaves_the_sill_off()
    {
        // The opening is 0.8 by 2 around y = 1, so it runs from 0 to 2. Borders of 0.1 on both
        // sides make the width 1, but only the top one adds height, hence 2.1.
        var mesh = new MeshBuilder().AddFrame(Matrix4x4.CreateTranslation(0f, 1f, 0f), new Vector2(0.8f, 2f), 0.1f, 0.05f, bottom: false).Build();

        Assert.Equal(new Vector3(1f, 2.1f, 0.05f), mesh.Bounds.Size, new Vector3Comparer());
        // Nothing lies across the bottom of the opening.
        Assert.DoesNotContain(mesh.Positions, p => p.Y < 0.01f && MathF.Abs(p.X) < 0.39f);
    }

    [Fact]
    public void Adding_a_mesh_moves_its_points_turns_its_normals_and_tints_its_colours()
    {
        var quad = Mesh.Quad(new Vector2(1f, 1f));
        var builder = new MeshBuilder { Tint = new Color(0.5f, 1f, 1f) };
        // The half turn about Y reverses Z, so the quad's normals, facing -Z, come out facing +Z;
        // the move then sets every point at z = 5.
        var moved = builder.AddMesh(quad, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, 0f, 5f)).Build();

        Assert.All(moved.Positions, p => Assert.Equal(5f, p.Z, 4));
        Assert.All(moved.Normals, n => Assert.Equal(1f, n.Z, 4));
        Assert.All(moved.Colors, c => Assert.Equal(0.5f, c.R));
    }

    /// <summary>
    /// With three vertices the highest valid index is 2, so 3 is one past the end; two indices
    /// don't make a triangle.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, 1 })]
    public void A_mesh_refuses_indices_that_are_out_of_range_or_not_in_threes(int[] indices)
    {
        var three = new Vector3[3];
        Assert.Throws<ArgumentException>(() => new Mesh(three, three, new Vector2[3], new Color[3], indices));
    }

    /// <summary>
    /// Allows for rounding in the bounds, which exact equality would not. Vectors that count as
    /// equal must share a hash code, and with a tolerance only a constant guarantees that.
    /// </summary>
    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
