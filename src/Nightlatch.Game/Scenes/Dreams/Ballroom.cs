/*
 * Builds the ballroom out of simple meshes and stands flat pictures in it. Every object is made by
 * Part, which parents it to the given root at a local position, so moving the root moves the whole
 * room. Card and Cross differ only in the list of faces they hand to Standing, where mesh,
 * material and picture component are joined. The lights and pictures are returned because the
 * timeline animates them later.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>The ballroom's shell, its chandeliers and the cut-out people standing in it.</summary>
internal static class Ballroom
{
    /// <summary>
    /// These are the inner faces of the room: walls and ceiling are 0.2 thick and set 0.1 further
    /// out, so none of them cuts into the space.
    /// </summary>
    public const float HalfWidth = 9f;
    public const float Back = -3f;
    public const float Front = 16f;
    public const float Height = 6f;
    /// <summary>
    /// One wide to two high, the same as the 384 by 768 figures, which keeps them from being
    /// stretched.
    /// </summary>
    public static readonly Vector2 FigureSize = new(1.15f, 2.3f);

    public static void Build(Scene scene, Transform root)
    {
        var app = scene.App;
        // ReadAllBytes throws if the wallpaper is missing, which stops the build here.
        var wallpaper = Texture2D.Decode(File.ReadAllBytes(Path.Combine(app.Platform.ContentDirectory, "pictures", "house", "wallpaper.webp")), "wallpaper");
        var walls = new Material(Shaders.Lit, "Ballroom walls") { MainTexture = wallpaper, Color = new Color(1.2f, 0.8f, 0.7f), Tiling = new Vector4(0.6f, 0.6f, 0f, 0f) };
        var floor = new Material(Shaders.Lit, "Parquet") { MainTexture = DreamTextures.Parquet(app.Seed), Tiling = new Vector4(1f, 1f, 0f, 0f) };
        var dark = new Material(Shaders.Lit, "Ceiling") { Color = Inks.NightBlue };
        var depth = Front - Back;
        var middle = (Front + Back) / 2f;
        Part(scene, root, "Floor", new MeshBuilder().AddPlane(new Vector3(0f, 0f, middle), new Vector2(HalfWidth * 2f, depth), 1f).Build(), floor);
        Part(scene, root, "Ceiling", Mesh.Box(new Vector3(HalfWidth * 2f, 0.2f, depth)), dark, new Vector3(0f, Height + 0.1f, middle));
        Part(scene, root, "Wall West", Mesh.Box(new Vector3(0.2f, Height, depth)), walls, new Vector3(-HalfWidth - 0.1f, Height / 2f, middle));
        Part(scene, root, "Wall East", Mesh.Box(new Vector3(0.2f, Height, depth)), walls, new Vector3(HalfWidth + 0.1f, Height / 2f, middle));
        Part(scene, root, "Wall North", Mesh.Box(new Vector3(HalfWidth * 2f, Height, 0.2f)), walls, new Vector3(0f, Height / 2f, Front + 0.1f));
        Part(scene, root, "Wall South", Mesh.Box(new Vector3(HalfWidth * 2f, Height, 0.2f)), walls, new Vector3(0f, Height / 2f, Back - 0.1f));
        var column = Mesh.Cylinder(0.35f, Height, 16);
        // z runs 0, 4.5, 9 and 13.5, giving four columns a side that share one mesh.
        foreach (var x in new[] { -HalfWidth + 1.2f, HalfWidth - 1.2f })
            for (var z = 0f; z <= 14f; z += 4.5f)
                Part(scene, root, "Column", column, dark, new Vector3(x, 0f, z));
    }

    /// <summary>Four chandeliers over the floor, dark at first: the ball's timeline lights them.</summary>
    public static List<Light> Chandeliers(Scene scene, Transform root)
    {
        var glass = new Material(Shaders.Unlit, "Chandelier") { Color = Inks.Amber * 1.3f };
        var drop = new MeshBuilder().AddCylinder(Vector3.Zero, 0.45f, 0.5f, 10, 0.1f).Build();
        var lights = new List<Light>();
        // The lamps sit evenly about z 6, the centre of the dance. Being unlit, the shared glass
        // keeps its colour while the lights are at 0.
        foreach (var at in new[] { new Vector3(-4f, 4.6f, 2.5f), new Vector3(4f, 4.6f, 2.5f), new Vector3(-4f, 4.6f, 9.5f), new Vector3(4f, 4.6f, 9.5f) })
        {
            var lamp = Part(scene, root, "Chandelier", drop, glass, at);
            lights.Add(lamp.AddComponent(new Light { Color = Inks.Amber, Intensity = 0f, Range = 11f }));
        }
        return lights;
    }

    /// <summary>A flat picture standing on the floor, its face turned by <paramref name="yaw"/> degrees.</summary>
    public static CutoutPicture Card(Scene scene, Transform root, string name, Texture2D picture, Vector3 at, float yaw) =>
        Standing(scene, root, name, picture, at, yaw, [0f]);

    /// <summary>
    /// A picture on two crossed cards, seen from both sides of each, so it shows whichever way it turns:
    /// the couples turn a quarter round as they walk to their places.
    /// </summary>
    public static CutoutPicture Cross(Scene scene, Transform root, string name, Texture2D picture, Vector3 at, float yaw) =>
        Standing(scene, root, name, picture, at, yaw, [0f, 90f, 180f, 270f]);

    private static CutoutPicture Standing(Scene scene, Transform root, string name, Texture2D picture, Vector3 at, float yaw, float[] faces)
    {
        // A fresh material for each figure lets one fade or change its picture without touching
        // the rest. The renderer and CutoutPicture must hold this same instance, as the picture's
        // alpha works by setting its colour.
        var material = CutoutPicture.Cutout(name, picture);
        var builder = new MeshBuilder();
        foreach (var face in faces)
        {
            var turn = Matrix4x4.CreateRotationY(face * MathF.PI / 180f);
            // Raising the quad by half its height, 1.15, puts its feet at 0, and the turn about Y
            // leaves that height alone. Faces at 0 and 180 lie back to back in one plane.
            builder.AddQuad(Matrix4x4.CreateTranslation(0f, FigureSize.Y / 2f, 0f) * turn, FigureSize);
        }
        var figure = Part(scene, root, name, builder.Build(), material, at);
        figure.Transform.LocalRotation = Angles.ToRotation(new Vector3(0f, yaw, 0f));
        return figure.AddComponent(new CutoutPicture { Material = material });
    }

    private static GameObject Part(Scene scene, Transform root, string name, Mesh mesh, Material material, Vector3 at = default)
    {
        // The floor takes the default zero position because its mesh already carries the offset to
        // the room's middle.
        var part = scene.CreateObject(name, root);
        part.Transform.LocalPosition = at;
        part.AddComponent(new MeshRenderer(mesh, material));
        return part;
    }
}
