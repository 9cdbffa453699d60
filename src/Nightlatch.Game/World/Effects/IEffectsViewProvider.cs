using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.World.Effects;

/// <summary>The scene's objects the looks are made of.</summary>
public interface IEffectsViewProvider
{
    PostProcessVolume Volume { get; }

    RenderSettings RenderSettings { get; }

    /// <summary>The camera that clears to the sky.</summary>
    Camera Camera { get; }

    PostProcessProfile NightVolumeProfile { get; }

    PostProcessProfile DayVolumeProfile { get; }

    GameObject RoomSmoke3D { get; }
}
