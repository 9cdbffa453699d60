/*
 * Creates one audio source object for each handled ESoundSource value under a single "Sounds"
 * object, and registers it with the SoundServiceInstance that Build returns. Three arrays name the
 * music, effect and front door sources, and IsHouseRoomSource picks the remaining house sources by
 * their enum names. The arrays therefore serve twice, as lists to build from and as exclusions: a
 * source taken out of one falls through to the room group and becomes positional.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The house's audio sources: the 2D music and effect sources, heard the same wherever the player is,
/// and the sources in the hallway, the knocking and the door at the front door, the rest where they
/// will sound once their rooms are drawn.
/// </summary>
public static class HouseSounds
{
    private static readonly ESoundSource[] s_music =
    [
        ESoundSource.s1_GameScene_2DMusicSourceAmbient, ESoundSource.s1_GameScene_2DMusicSourceDay,
        ESoundSource.s1_GameScene_2DMusicSourceNight, ESoundSource.s1_GameScene_2DMusicSourceNoise,
        ESoundSource.s1_GameScene_2DMusicSourceExtra, ESoundSource.s1_GameScene_2DMusicSourceEnding,
        ESoundSource.s1_GameScene_MusicAudioSource,
    ];

    private static readonly ESoundSource[] s_effects =
    [
        ESoundSource.s1_GameScene_2DSFXSource, ESoundSource.s1_GameScene_2DSFXSourceExtra,
        ESoundSource.s1_GameScene_2DSFXSourceExtra2, ESoundSource.s1_GameScene_PlayerFearAudioSource,
    ];

    private static readonly ESoundSource[] s_frontDoor = [ESoundSource.s1_GameScene_KnockSource, ESoundSource.s1_GameScene_DoorAudioSource];

    /// <summary>
    /// Output and blend depend on the group: music goes to the Music mixer group, everything else
    /// to Effects. A blend of 0 makes a source 2D, so its zero position is not heard, while 1 makes
    /// it fully positional.
    /// </summary>
    public static SoundServiceInstance Build(Scene scene)
    {
        var app = scene.App;
        var mixer = app.Audio().Mixer;
        var root = scene.CreateObject("Sounds");
        var instance = root.AddComponent(new SoundServiceInstance { Sounds = new SoundsList(app.Content().FullPath("sounds"), app.Log) });
        foreach (var source in s_music)
            instance.AddSource(source, Source(scene, root.Transform, source, mixer.Music, Vector3.Zero, 0f));
        foreach (var source in s_effects)
            instance.AddSource(source, Source(scene, root.Transform, source, mixer.Effects, Vector3.Zero, 0f));
        var door = new Vector3(FrontX + 0.2f, EyeHeight, MiddleZ);
        foreach (var source in s_frontDoor)
            instance.AddSource(source, Source(scene, root.Transform, source, mixer.Effects, door, 1f));
        // Scanning the enum means a new "s1_" value gets a source here without being listed. All
        // of these share one point at x = 0, at eye height on the hallway's middle line.
        foreach (var source in Enum.GetValues<ESoundSource>().Where(IsHouseRoomSource))
            instance.AddSource(source, Source(scene, root.Transform, source, mixer.Effects, new Vector3(0f, EyeHeight, MiddleZ), 1f));
        return instance;
    }

    /// <summary>
    /// Matches on the enum member's name, so renaming a member can drop it from the house.
    /// s1_GameScene_KnockSource has the prefix but is in s_frontDoor, so it yields false and is not
    /// added a second time.
    /// </summary>
    private static bool IsHouseRoomSource(ESoundSource source) =>
        source.ToString().StartsWith("s1_", StringComparison.Ordinal) && !s_music.Contains(source) && !s_effects.Contains(source)
        && !s_frontDoor.Contains(source);

    /// <summary>
    /// Gives each source its own child object, named after the enum value, so that it can be placed
    /// independently of the others.
    /// </summary>
    private static AudioSource Source(Scene scene, Transform parent, ESoundSource name, MixerGroup output, Vector3 at, float spatialBlend)
    {
        var holder = scene.CreateObject(name.ToString(), parent);
        holder.Transform.Position = at;
        return holder.AddComponent(new AudioSource { Output = output, SpatialBlend = spatialBlend });
    }
}
