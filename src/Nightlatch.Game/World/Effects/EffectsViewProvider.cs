/*
 * Holds the scene objects that EffectsController changes; the required init properties must be
 * filled in when the component is created, while the camera is looked up in the scene.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.World.Effects;

/// <summary>The scene's objects the looks are made of, set when the scene is built.</summary>
public sealed class EffectsViewProvider : Component, IEffectsViewProvider
{
    public required PostProcessVolume Volume { get; init; }

    public required RenderSettings RenderSettings { get; init; }

    /// <summary>
    /// Searched anew on each read, so it needs the component's scene and throws if no camera is
    /// found.
    /// </summary>
    public Camera Camera => Scene.FindComponent<Camera>(true) ?? throw new InvalidOperationException("The scene has no camera");

    public required PostProcessProfile NightVolumeProfile { get; init; }

    public required PostProcessProfile DayVolumeProfile { get; init; }

    public required GameObject RoomSmoke3D { get; init; }
}
