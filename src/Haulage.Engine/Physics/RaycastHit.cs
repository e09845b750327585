using System.Numerics;

namespace Haulage.Engine.Physics;

/// <summary>Where a ray met a shape.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
