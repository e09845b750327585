using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>Keeps bodies joined by a hitch from colliding with each other, unless the hitch allows it.</summary>
sealed class JoinedPairFilter : IBroadPhaseFilter
{
    readonly HashSet<(RigidBody, RigidBody)> joined = [];

    public void Clear() => joined.Clear();

    public void Add(RigidBody a, RigidBody b)
    {
        joined.Add((a, b));
        joined.Add((b, a));
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        joined.Count == 0
        || proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b
        || !joined.Contains((a.RigidBody, b.RigidBody));
}
