using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Framed pictures on the hallway's walls, clear of the spots where the hidden pictures appear. They
/// show content/pictures/house/picture_*.webp, or a painted stand-in until those exist; the folder's other
/// pictures are the house's surfaces.
/// </summary>
internal static class HallwayPictures
{
    // Centre, size and the way the wall faces (yaw): north walls face -z (0), south +z (180).
    private static readonly (Vector3 At, Vector2 Size, float Yaw)[] s_spots =
    [
        (new Vector3(-2.35f, 1.55f, NorthZ - 0.02f), new Vector2(0.42f, 0.32f), 0f),
        (new Vector3(0.95f, 1.6f, NorthZ - 0.02f), new Vector2(0.26f, 0.36f), 0f),
        (new Vector3(-1.4f, 1.45f, SouthZ + 0.02f), new Vector2(0.5f, 0.36f), 180f),
        (new Vector3(-2.45f, 1.6f, SouthZ + 0.02f), new Vector2(0.3f, 0.4f), 180f),
    ];

    public static void Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        var textures = Load(scene);
        var frames = new MeshBuilder();
        for (var i = 0; i < s_spots.Length; i++)
        {
            var (at, size, yaw) = s_spots[i];
            var place = SceneParts.At(at, new Vector3(0f, yaw, 0f));
            frames.AddFrame(place, size, 0.035f, 0.03f);
            var canvas = new MeshBuilder().AddQuad(Matrix4x4.CreateTranslation(0f, 0f, -0.008f) * place, size).Build($"picture {i + 1}");
            var material = new Material(Shaders.Lit, $"Picture {i + 1}") { MainTexture = textures[i % textures.Count], Color = Color.White };
            SceneParts.Drawn(scene, $"Picture {i + 1}", canvas, material, parent, shadows: false);
        }
        SceneParts.Drawn(scene, "Picture Frames", frames.Build("frames"), materials.DarkWood, parent, shadows: false);
    }

    private static List<Texture2D> Load(Scene scene)
    {
        var folder = Path.Combine(scene.App.Platform.ContentDirectory, "pictures", "house");
        var found = new List<Texture2D>();
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.GetFiles(folder, "picture_*.webp").Order(StringComparer.Ordinal).Take(s_spots.Length))
                found.Add(Texture2D.Decode(File.ReadAllBytes(file), Path.GetFileName(file)));
        }
        if (found.Count == 0)
            found.AddRange(Enumerable.Range(0, s_spots.Length).Select(i => PaintedTextures.Landscape(scene.App.Seed + i)));
        return found;
    }
}
