/*
 * Builds single-collider objects for the physics tests as extension methods on Scene. Each one
 * creates a game object, places it, adds the component and then sets its dimensions, returning the
 * component so that a test can go on to change its layer, trigger flag or transform. Call them
 * while a scene is being loaded or on a live scene.
 */
using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Physics;

/// <summary>Quick colliders for laying out test rooms.</summary>
internal static class Blocks
{
    /// <summary>
    /// Size is the full edge length, so a box of height 1 centred at y = -0.5 has its top at 0.
    /// Angles are in degrees.
    /// </summary>
    public static BoxCollider Box(this Scene scene, Vector3 center, Vector3 size, Vector3 euler = default, string name = "Box")
    {
        var gameObject = scene.CreateObject(name);
        gameObject.Transform.Position = center;
        gameObject.Transform.EulerAngles = euler;
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public static SphereCollider Sphere(this Scene scene, Vector3 center, float radius, string name = "Sphere")
    {
        var gameObject = scene.CreateObject(name);
        gameObject.Transform.Position = center;
        var sphere = gameObject.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        return sphere;
    }

    public static CapsuleCollider Capsule(this Scene scene, Vector3 center, float radius, float height, Vector3 euler = default)
    {
        var gameObject = scene.CreateObject("Capsule");
        gameObject.Transform.Position = center;
        gameObject.Transform.EulerAngles = euler;
        var capsule = gameObject.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        return capsule;
    }

    /// <summary>A floor whose top is at y = 0.</summary>
    public static BoxCollider Floor(this Scene scene) => scene.Box(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), name: "Floor");

    /// <summary>
    /// The position is where the feet are, not the middle of the body, so y = 0 stands on the
    /// floor.
    /// </summary>
    public static CharacterMover Mover(this Scene scene, Vector3 feet)
    {
        var gameObject = scene.CreateObject("Player");
        gameObject.Transform.Position = feet;
        return gameObject.AddComponent<CharacterMover>();
    }

    public static Quaternion Turn(float x, float y, float z) => Angles.ToRotation(new Vector3(x, y, z));
}
