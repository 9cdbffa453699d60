/*
 * Hangs a paper shade and bulb from the living end's ceiling and creates two groups of lights, one
 * for night and one for day. Build returns the groups as separate lists and switches neither on or
 * off, so the caller decides which is lit. Each light goes through Add to HallwayLights.Add. The
 * daylight spots take their places from the window parts passed in, so the windows have to be
 * built first.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The living end's light: by night its ceiling bulb and the standing lamp, and the moon on the curtains; by day the
/// grey light of the three windows, which also reaches into the hallway.
/// </summary>
internal static class LivingLights
{
    /// <summary>
    /// On the floor, 0.3 in from the south wall; the lamp's light is placed 1.35 above this point.
    /// </summary>
    public static readonly Vector3 LampFoot = new(5.65f, 0f, LivingSouthZ + 0.3f);

    private static readonly Vector3 s_bulb = new(5.6f, 2.25f, HallwayLayout.MiddleZ);

    /// <summary>Builds the lamps (on at night) and the daylight (on by day) and hands both back.</summary>
    public static (IReadOnlyList<GameObject> Lamps, IReadOnlyList<GameObject> Daylight) Build(Scene scene, HallwayMaterials materials,
        Transform parent, IReadOnlyList<HouseWindowParts> windows)
    {
        var fitting = new MeshBuilder();
        // The cord starts 0.1 above the bulb point, and its length gives up the same 0.1, so it
        // ends exactly at the ceiling whatever height s_bulb has.
        fitting.AddCylinder(s_bulb + new Vector3(0f, 0.1f, 0f), 0.005f, HallwayLayout.CeilingY - s_bulb.Y - 0.1f, 6);
        fitting.AddCylinder(s_bulb, 0.18f, 0.12f, 20, 0.05f);
        SceneParts.Drawn(scene, "Living Bulb Shade", fitting.Build(), materials.Paper, parent, shadows: false);
        // Reaches from 0.05 below the bulb point to 0.02 above it, so the lower end shows beneath
        // the shade. The light sits another 0.05 lower, clear of both meshes.
        SceneParts.Drawn(scene, "Living Bulb", new MeshBuilder().AddCylinder(s_bulb - new Vector3(0f, 0.05f, 0f), 0.03f, 0.07f, 12, 0.02f).Build(), materials.Bulb, parent, shadows: false);
        var warm = new Color(1f, 0.76f, 0.48f);
        var lamps = new List<GameObject>
        {
            Add(scene, parent, "Living Bulb Light", s_bulb - new Vector3(0f, 0.1f, 0f), default,
                new Light { Type = LightType.Point, Color = warm, Intensity = 2.4f, Range = 5.5f }),
            Add(scene, parent, "Standing Lamp Light", LampFoot + new Vector3(0f, 1.35f, 0f), default,
                new Light { Type = LightType.Point, Color = warm, Intensity = 1.4f, Range = 3.2f }),
            Add(scene, parent, "Moon On Curtains", new Vector3(LivingEastX - 0.3f, 1.6f, CurtainsWindowZ), default,
                new Light { Type = LightType.Point, Color = new Color(0.45f, 0.58f, 0.85f), Intensity = 0.5f, Range = 2f }),
        };
        var grey = new Color(0.72f, 0.76f, 0.8f);
        // Adding 180 to the window's outward yaw turns the spot back into the room: a window
        // facing out at 90 gets a light at 270. ToList runs the query here, once; left lazy, it
        // would create the lights again at each enumeration.
        var daylight = windows.Select(window => Add(scene, parent, $"Daylight {window.Index}",
            window.LookPoint + window.Root.Forward * 0.2f + new Vector3(0f, 0.3f, 0f), new Vector3(35f, window.OutYaw + 180f, 0f),
            new Light { Type = LightType.Spot, Color = grey, Intensity = 3.2f, Range = 7f, SpotAngle = 120f })).ToList();
        daylight.Add(Add(scene, parent, "Daylight Fill", new Vector3(5.6f, 1.8f, HallwayLayout.MiddleZ), default,
            new Light { Type = LightType.Point, Color = grey, Intensity = 2.2f, Range = 7f }));
        // Stands in the hallway but belongs to this list, so it changes together with the living
        // end's daylight.
        daylight.Add(Add(scene, parent, "Hallway Daylight", new Vector3(-1.5f, 2.0f, HallwayLayout.MiddleZ), default,
            new Light { Type = LightType.Point, Color = grey, Intensity = 1.4f, Range = 6f }));
        return (lamps, daylight);
    }

    private static GameObject Add(Scene scene, Transform parent, string name, Vector3 at, Vector3 euler, Light light) =>
        HallwayLights.Add(scene, parent, name, at, euler, light);
}
