using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// A static box the player can't walk into, in world space: walls, furniture. It stands in for the
/// physics colliders until those are in the engine.
/// </summary>
internal sealed class SolidBox(BoundingBox bounds) : Component
{
    public BoundingBox Bounds { get; } = bounds;
}
