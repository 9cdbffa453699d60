using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// Runs the tunnel wall's picture towards the viewer at the material's speed (tiles a frame at 60 frames
/// a second) and turns the tunnel slowly about its axis.
/// </summary>
public sealed class TunnelScroll : Component
{
    public const float SpinDegreesPerSecond = 6f;

    public required Material Wall { get; init; }

    protected override void Update()
    {
        var dt = App.Time.DeltaTime;
        var tiling = Wall.Tiling;
        tiling.W -= Wall.GetFloat(MushroomDream.SpeedProperty) * 60f * dt;
        Wall.Tiling = tiling;
        var spin = Nightlatch.Engine.Maths.Angles.ToRotation(new System.Numerics.Vector3(0f, 0f, SpinDegreesPerSecond * dt));
        Transform.LocalRotation *= spin;
    }
}
