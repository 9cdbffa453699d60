using System.Numerics;

namespace Nightlatch.Game.World.Cat;

/// <summary>One spot of the house where the cat spends a day or a night: where, facing which way (yaw in degrees), doing what.</summary>
public sealed record CatPosition(Vector3 Position, float Rotation, ECatAnimation Animation);
