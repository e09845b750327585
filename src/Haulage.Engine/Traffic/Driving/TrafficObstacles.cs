using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// The bodies traffic must not drive into: everything that moves of its own near the traffic
/// (the truck, its trailer, a car knocked loose), each as a box around its colliders.
/// Gathered once per physics step; the boxes are measured once per body.
/// </summary>
sealed class TrafficObstacles
{
    /// <summary>Metres of room a car keeps beside an obstacle in its path.</summary>
    const float SideRoom = 0.35f;

    /// <summary>Metres above or below a car at which a body no longer stands in its way (a bridge, a truck on the road below).</summary>
    const float HeightRoom = 4;

    readonly Dictionary<Rigidbody, Bounds> boxes = [];
    readonly List<(Rigidbody Body, Bounds Box, float Radius)> near = [];

    public int Count => near.Count;

    /// <summary>Takes the moving bodies within <paramref name="range"/> metres of <paramref name="centre"/>.</summary>
    public void Gather(World world, Vector3 centre, float range)
    {
        near.Clear();
        foreach (var body in world.Registry<Rigidbody>())
        {
            if (body.IsKinematic || !body.IsActiveAndEnabled)
                continue;
            if (!boxes.TryGetValue(body, out var box))
                boxes[body] = box = Measure(body);
            if (box.IsEmpty)
                continue;
            var radius = box.Size.Length() / 2 + Vector3.Distance(box.Center, Vector3.Zero);
            if (Vector3.DistanceSquared(body.Transform.Position, centre) < (range + radius) * (range + radius))
                near.Add((body, box, radius));
        }
    }

    /// <summary>Whether a place on a car's path, for a car of half-width <paramref name="halfWidth"/>, is taken by an obstacle other than <paramref name="self"/>.</summary>
    public bool Blocks(Vector3 point, float halfWidth, Rigidbody self)
    {
        foreach (var (body, box, radius) in near)
        {
            if (body == self)
                continue;
            var at = body.Transform.Position;
            var reach = radius + halfWidth + SideRoom;
            if (Vector3.DistanceSquared(at, point) > reach * reach)
                continue;
            var local = Vector3.Transform(point - at, Quaternion.Inverse(body.Transform.Rotation));
            var room = halfWidth + SideRoom;
            if (local.X > box.Min.X - room && local.X < box.Max.X + room
                && local.Z > box.Min.Z - room && local.Z < box.Max.Z + room
                && local.Y > box.Min.Y - HeightRoom && local.Y < box.Max.Y + HeightRoom)
                return true;
        }
        return false;
    }

    /// <summary>True when any obstacle lies within <paramref name="reach"/> metres of a point (a place to set a car down).</summary>
    public bool Near(Vector3 point, float reach)
    {
        foreach (var (body, _, radius) in near)
        {
            var r = reach + radius;
            if (Vector3.DistanceSquared(body.Transform.Position, point) < r * r)
                return true;
        }
        return false;
    }

    /// <summary>Whether anything is near enough to be worth looking for along a car's path.</summary>
    public bool AnyWithin(Vector3 point, float reach) => near.Count > 0 && Near(point, reach);

    static Bounds Measure(Rigidbody body)
    {
        var box = Bounds.Empty;
        var toBody = body.Transform.WorldToLocal;
        foreach (var collider in body.GameObject.GetComponentsInChildren<Collider>())
        {
            if (collider.IsTrigger || collider.AttachedRigidbody != body)
                continue;
            var local = collider switch
            {
                BoxCollider b => new Bounds(b.Center - b.Size / 2, b.Center + b.Size / 2),
                SphereCollider s => new Bounds(s.Center - new Vector3(s.Radius), s.Center + new Vector3(s.Radius)),
                MeshCollider { SharedMesh: { } mesh } => mesh.Bounds,
                _ => Bounds.Empty,
            };
            if (!local.IsEmpty)
                box = box.Encapsulate(local.Transform(collider.Transform.LocalToWorld * toBody));
        }
        return box;
    }
}
