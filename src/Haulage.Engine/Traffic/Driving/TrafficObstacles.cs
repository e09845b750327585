using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// The bodies traffic must not drive into: everything that moves of its own near the traffic
/// (the truck, its trailer, a car knocked loose), each as a box around its colliders, where it
/// is and where it is about to be. Gathered once per physics step; the boxes are measured once per body.
/// </summary>
sealed class TrafficObstacles
{
    /// <summary>Metres of room a car keeps beside an obstacle in its path.</summary>
    const float SideRoom = 0.35f;

    /// <summary>Metres above or below a car at which a body no longer stands in its way (a bridge, a truck on the road below).</summary>
    const float HeightRoom = 4;

    readonly Dictionary<Rigidbody, Bounds> boxes = [];
    /// <summary>Seconds ahead a moving body is reckoned to take the room it is heading into, and the step of that reckoning.</summary>
    const float ForeseeSeconds = 2, ForeseeStep = 0.25f;

    /// <summary>Metres per second below which a body is taken to stand where it is.</summary>
    const float StillSpeed = 0.3f;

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

    /// <summary>
    /// Whether a place on a car's path, for a car of half-width <paramref name="halfWidth"/>, is taken
    /// by an obstacle other than <paramref name="self"/>, or is about to be by one driving into it
    /// (pulling out across the car's way, say), unless <paramref name="foresee"/> is false. What comes
    /// up from behind the car's front (<paramref name="front"/>, facing <paramref name="heading"/>)
    /// is left to keep its own distance.
    /// </summary>
    public bool Blocks(Vector3 point, float halfWidth, Rigidbody self, Vector3 front, Vector3 heading, bool foresee = true)
    {
        foreach (var (body, box, radius) in near)
        {
            if (body == self)
                continue;
            var at = body.Transform.Position;
            var motion = body.Velocity with { Y = 0 };
            var ahead = foresee && motion.LengthSquared() > StillSpeed * StillSpeed && Vector3.Dot(at - front, heading) > 0 ? ForeseeSeconds : 0;
            var reach = radius + halfWidth + SideRoom;
            var sweep = motion.Length() * ahead;
            if (Vector3.DistanceSquared(at, point) > (reach + sweep) * (reach + sweep))
                continue;
            var turn = Quaternion.Inverse(body.Transform.Rotation);
            for (var t = 0f; t <= ahead; t += ForeseeStep)
                if (Inside(Vector3.Transform(point - at - motion * t, turn), box, halfWidth + SideRoom))
                    return true;
        }
        return false;
    }

    static bool Inside(Vector3 local, Bounds box, float room) =>
        local.X > box.Min.X - room && local.X < box.Max.X + room
        && local.Z > box.Min.Z - room && local.Z < box.Max.Z + room
        && local.Y > box.Min.Y - HeightRoom && local.Y < box.Max.Y + HeightRoom;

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

    /// <summary>Whether anything is, or is about to be, near enough to be worth looking for along a car's path.</summary>
    public bool AnyWithin(Vector3 point, float reach)
    {
        foreach (var (body, _, radius) in near)
        {
            var r = reach + radius + (body.Velocity with { Y = 0 }).Length() * ForeseeSeconds;
            if (Vector3.DistanceSquared(body.Transform.Position, point) < r * r)
                return true;
        }
        return false;
    }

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
