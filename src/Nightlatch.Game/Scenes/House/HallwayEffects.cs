using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Effects;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The hallway's looks, for the effects service: the post-processing volume with its night and day
/// profiles, the render settings, and a haze of tobacco smoke under the bulb that is off until somebody smokes.
/// </summary>
public static class HallwayEffects
{
    public static EffectsViewProvider Build(Scene scene, Transform house)
    {
        var root = scene.CreateObject("Post Processing");
        var night = PostProcessProfile.Engraving();
        var volume = root.AddComponent(new PostProcessVolume { Profile = night });
        return root.AddComponent(new EffectsViewProvider
        {
            Volume = volume,
            RenderSettings = scene.RenderSettings(),
            NightVolumeProfile = night,
            DayVolumeProfile = Daylight(),
            RoomSmoke3D = Smoke(scene, house),
        });
    }

    /// <summary>Grey window light: lighter than the lamplit night, with less hatching and a shallow vignette.</summary>
    private static PostProcessProfile Daylight()
    {
        var day = PostProcessProfile.Engraving();
        day.Name = "Daylight";
        day.Hatching = 0.55f;
        day.Vignette = 0.25f;
        day.Exposure = 1.25f;
        return day;
    }

    private static GameObject Smoke(Scene scene, Transform house)
    {
        var smoke = scene.CreateObject("Room Smoke", house);
        smoke.Transform.LocalPosition = new Vector3(0f, 1.9f, MiddleZ);
        smoke.AddComponent(new ParticleSystem
        {
            EmitterSize = new Vector3(6f, 0.6f, 1.4f),
            EmissionRate = 10f,
            Lifetime = 12f,
            MaxParticles = 140,
            Size = 0.35f,
            GrowBy = 2.2f,
            Color = Inks.Lichen.WithAlpha(0.12f),
            Velocity = new Vector3(0.02f, 0.01f, 0f),
            Wander = 0.08f,
        });
        smoke.SetActive(false);
        return smoke;
    }
}
