using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>Rays against every solid shape, optionally passing through one body.</summary>
sealed class RayCaster
{
    // A ray that lands exactly on an edge misses both triangles: try again this far aside, metres.
    const float EdgeNudge = 0.0015f;

    readonly JitterWorld world;
    readonly ShapeDirectory directory;
    readonly DynamicTree.RayCastFilterPre skipIgnored;
    RigidBody? ignored;

    public RayCaster(JitterWorld world, ShapeDirectory directory)
    {
        this.world = world;
        this.directory = directory;
        // Made once: a fresh delegate per ray would cost an allocation for every wheel every step.
        skipIgnored = proxy => proxy is not RigidBodyShape shape || shape.RigidBody != ignored;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float maxDistance, RigidBody? ignore, out RaycastHit hit)
    {
        direction = Vector3.Normalize(direction);
        ignored = ignore;
        try
        {
            if (CastOnce(origin, direction, maxDistance, out hit))
                return true;
            var aside = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            aside = Vector3.Normalize(aside) * EdgeNudge;
            return CastOnce(origin + aside, direction, maxDistance, out hit)
                || CastOnce(origin - aside, direction, maxDistance, out hit);
        }
        finally
        {
            ignored = null;
        }
    }

    bool CastOnce(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), maxDistance, skipIgnored, null, out var proxy, out var normal, out var lambda))
            return false;
        if (proxy is not RigidBodyShape shape || directory.Find(shape.ShapeId) is not { } collider)
            return false;
        hit = new RaycastHit(origin + direction * lambda, normal.ToNumerics(), lambda, collider);
        return true;
    }
}
