using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Effects;

namespace Nightlatch.Game.World.Locations;

/// <summary>
/// One place of the house scene on its root object: the house, the cellar or a place at the foot of the hole. Only
/// one place is active at a time; arriving puts the player at its start point and applies its looks and music.
/// </summary>
public sealed class Location : Component
{
    public required ELocation LocationType { get; init; }

    public required StartPoint StartPoint { get; init; }

    public bool OverrideVolumeProfile { get; init; }

    public PostProcessProfile? VolumeProfile { get; init; }

    public bool OverrideSkybox { get; init; }

    public Material? Skybox { get; init; }

    public bool OverrideFog { get; init; }

    public FogData? Fog { get; init; }

    public ELocationAudioType MusicType { get; init; }

    public ESound CustomMusic { get; init; }

    /// <summary>A loop under the music; <see cref="ESound.None"/> for none.</summary>
    public ESound AmbientLoop { get; init; }
}
