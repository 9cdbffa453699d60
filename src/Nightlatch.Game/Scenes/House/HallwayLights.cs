/*
 * Hangs the bulb and its shade, places the hallway's lights and sets dust drifting under the bulb.
 * Build measures the fitting, both bulb lights and the dust from BulbPosition, so moving that one
 * point moves them together. Each light goes through Add, which gives it an object of its own
 * under the parent. Those objects go back to the caller as a list; the meshes and the dust stay
 * out of it, so switching the lamps through the list leaves them as they are.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>The hallway at night: one bare bulb under a tin shade, the table lamp, and cold blue through the door glass.</summary>
internal static class HallwayLights
{
    public static readonly Vector3 BulbPosition = new(-0.9f, 2.2f, MiddleZ);

    /// <summary>Builds the lights and hands back the lamps, which the day cycle puts out by day.</summary>
    public static IReadOnlyList<GameObject> Build(Scene scene, HallwayMaterials materials, Transform parent)
    {
        // Cord and shade share one mesh because both are iron. The cord starts at 2.32 and is 2.7
        // - 2.2 - 0.12 = 0.38 long, which ends it at the ceiling even if either height changes.
        var fitting = new MeshBuilder();
        fitting.AddCylinder(BulbPosition + new Vector3(0f, 0.12f, 0f), 0.005f, CeilingY - BulbPosition.Y - 0.12f, 6);
        fitting.AddCylinder(BulbPosition + new Vector3(0f, 0.02f, 0f), 0.2f, 0.1f, 20, 0.03f);
        SceneParts.Drawn(scene, "Bulb Shade", fitting.Build("shade"), materials.Iron, parent);
        SceneParts.Drawn(scene, "Bulb", new MeshBuilder().AddCylinder(BulbPosition - new Vector3(0f, 0.06f, 0f), 0.035f, 0.08f, 12, 0.02f).Build("bulb"), materials.Bulb, parent, shadows: false);

        var warm = new Color(1f, 0.78f, 0.5f);
        var lamps = new List<GameObject>();
        // At 2.12 the light sits just below the bulb's mesh, which starts at 2.14, and a pitch of
        // 90 turns it to the floor.
        lamps.Add(Add(scene, parent, "Hall Bulb", BulbPosition - new Vector3(0f, 0.08f, 0f), new Vector3(90f, 0f, 0f),
            new Light { Type = LightType.Spot, Color = warm, Intensity = 4.2f, Range = 7.5f, SpotAngle = 168f, Shadows = true }));
        lamps.Add(Add(scene, parent, "Bulb Glow", BulbPosition + new Vector3(0f, 0.1f, 0f), default,
            new Light { Type = LightType.Point, Color = warm, Intensity = 0.7f, Range = 3.5f }));
        // Moonlight through the fanlight falls in a long cold wedge down the runner.
        var cold = new Color(0.45f, 0.6f, 0.85f);
        // From 2.31 up, a pitch of 32 degrees meets the floor about 2.31 / tan 32 = 3.7 m further
        // in, near x = -1.2.
        lamps.Add(Add(scene, parent, "Door Glass Light", new Vector3(FrontX - 0.1f, FrontDoorHeight + FanlightHeight / 2f, MiddleZ), new Vector3(32f, 90f, 0f),
            new Light { Type = LightType.Spot, Color = cold, Intensity = 2.6f, Range = 7f, SpotAngle = 110f }));
        lamps.Add(Add(scene, parent, "Door Glow", new Vector3(FrontX + 0.7f, 1.4f, MiddleZ), default,
            new Light { Type = LightType.Point, Color = cold, Intensity = 0.5f, Range = 2.2f }));
        lamps.Add(Add(scene, parent, "Table Lamp", new Vector3(-1.6f, 1.0f, SouthZ + 0.3f), default,
            new Light { Type = LightType.Point, Color = warm, Intensity = 1.1f, Range = 2.4f }));

        var dust = scene.CreateObject("Dust", parent);
        dust.Transform.LocalPosition = BulbPosition - new Vector3(0f, 1.0f, 0f);
        // At 12 a second, each living 8 seconds, about 96 motes are alive at once, under the cap
        // of 120. Raising the rate or lifetime needs the cap raised too.
        dust.AddComponent(new ParticleSystem
        {
            EmitterSize = new Vector3(1.2f, 1.6f, 1.2f),
            EmissionRate = 12f,
            Lifetime = 8f,
            MaxParticles = 120,
            Size = 0.006f,
            Color = Inks.Bone.WithAlpha(0.35f),
            Velocity = new Vector3(0.01f, -0.01f, 0f),
            Wander = 0.04f,
        });
        return lamps;
    }

    internal static GameObject Add(Scene scene, Transform parent, string name, Vector3 at, Vector3 euler, Light light)
    {
        var gameObject = scene.CreateObject(name, parent);
        gameObject.Transform.LocalPosition = at;
        gameObject.Transform.LocalEulerAngles = euler;
        gameObject.AddComponent(light);
        return gameObject;
    }
}
