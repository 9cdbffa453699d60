using Nightlatch.Engine.Graphics;

namespace Nightlatch.Game.World.Effects;

/// <summary>A place's fog: where it starts and where it closes, in metres, and its colour.</summary>
public sealed record FogData(float StartDistance, float EndDistance, Color Color);
