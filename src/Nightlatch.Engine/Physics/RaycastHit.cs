using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>Where a ray met a collider, and the surface's outward normal there.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
