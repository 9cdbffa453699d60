using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.World.Locations;

/// <summary>Marks where the player arrives in a place: its position and its facing.</summary>
public sealed class StartPoint : Component;
