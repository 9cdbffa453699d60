using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>Small helpers the hallway's builders share: a drawn object, a solid box, a placed transform.</summary>
internal static class SceneParts
{
    public static GameObject Drawn(Scene scene, string name, Mesh mesh, Material material, Transform? parent = null, bool shadows = true)
    {
        var gameObject = scene.CreateObject(name, parent);
        gameObject.AddComponent(new MeshRenderer(mesh, material) { CastShadows = shadows });
        return gameObject;
    }

    /// <summary>A static box the player can't walk into, in world space: a wall, a table.</summary>
    public static void Solid(Scene scene, string name, Vector3 center, Vector3 size, Transform parent)
    {
        var solid = scene.CreateObject(name, parent);
        solid.Transform.Position = center;
        solid.AddComponent(new BoxCollider { Size = size });
    }

    /// <summary>A row-vector transform: turned by Euler degrees (z, x, y), then moved.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 eulerDegrees = default) =>
        Matrix4x4.CreateFromQuaternion(Angles.ToRotation(eulerDegrees)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(float x, float y, float z, float yaw = 0f) => At(new Vector3(x, y, z), new Vector3(0f, yaw, 0f));
}
