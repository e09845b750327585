/*
 * Leads from a solver shape back to its game collider, for contacts and rays; shapes must be
 * forgotten while the body still lists them, since Forget takes the ids from that list.
 */
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>Which collider each solver shape stands for, by the shape's id.</summary>
sealed class ShapeDirectory
{
    readonly Dictionary<ulong, Collider> colliders = [];

    public void Remember(RigidBodyShape shape, Collider collider) => colliders[shape.ShapeId] = collider;

    public void Remember(ReadOnlyList<RigidBodyShape> shapes, Collider collider)
    {
        foreach (var shape in shapes)
            colliders[shape.ShapeId] = collider;
    }

    public void Forget(ReadOnlyList<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes)
            colliders.Remove(shape.ShapeId);
    }

    /// <summary>
    /// Gives null for an id that was not remembered or has been forgotten.
    /// </summary>
    public Collider? Find(ulong shapeId) => colliders.GetValueOrDefault(shapeId);
}
