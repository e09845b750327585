using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// A collider without a body: one still solver body at the collider's object, holding either a
/// single shape or, for ground and rails, every triangle of one mesh.
/// </summary>
sealed class StaticLink : IDisposable
{
    readonly JitterWorld world;
    readonly ShapeDirectory directory;
    readonly RigidBody body;
    (Vector3 Scale, int Version, Vector3 A, Vector3 B, bool Convex, float Friction) shapeKey;
    int poseVersion = -1;

    public StaticLink(JitterWorld world, ShapeDirectory directory, Collider collider)
    {
        this.world = world;
        this.directory = directory;
        Collider = collider;
        body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Tag = this;
        Sync();
    }

    public Collider Collider { get; }

    public RigidBody Body => body;

    /// <summary>The physics world's count of syncs when this link last met its collider.</summary>
    public int SyncedAt { get; set; }

    /// <summary>Follows the collider: a new shape when its shape changed, a new pose when it moved.</summary>
    public void Sync()
    {
        var transform = Collider.Transform;
        // The scale can only have changed with the pose, whose version moves on with any parent's.
        var scale = transform.Version == poseVersion ? shapeKey.Scale : transform.LossyScale;
        var key = (scale, Version(Collider), ShapeA(Collider), ShapeB(Collider), (Collider as MeshCollider)?.Convex ?? false, Collider.Friction);
        if (key != shapeKey)
        {
            shapeKey = key;
            Rebuild(scale);
        }
        if (transform.Version != poseVersion)
        {
            poseVersion = transform.Version;
            // Each move walks every shape of the body through the broad phase, the ground's many
            // thousand triangles too: a pose it already has is not set again.
            var position = transform.Position.ToJ();
            var orientation = transform.Rotation.ToJ();
            if (!body.Position.Equals(position))
                body.Position = position;
            if (!body.Orientation.Equals(orientation))
                body.Orientation = orientation;
        }
    }

    void Rebuild(Vector3 scale)
    {
        directory.Forget(body.Shapes);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        body.Friction = Collider.Friction;
        if (Collider is MeshCollider { Convex: false } mesh)
        {
            if (ShapeFactory.Data(mesh) is { } data && data.TrianglesAt(scale) is { } triangles)
                body.AddShapes(TriangleShape.CreateAllShapes(triangles), MassInertiaUpdateMode.Preserve);
        }
        else if (ShapeFactory.ForStill(Collider, scale) is { } shape)
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        directory.Remember(body.Shapes, Collider);
    }

    static int Version(Collider collider) => (collider as MeshCollider)?.Version ?? 0;

    static Vector3 ShapeA(Collider collider) => collider switch
    {
        BoxCollider box => box.Center,
        SphereCollider sphere => sphere.Center,
        _ => Vector3.Zero,
    };

    static Vector3 ShapeB(Collider collider) => collider switch
    {
        BoxCollider box => box.Size,
        SphereCollider sphere => new Vector3(sphere.Radius),
        _ => Vector3.Zero,
    };

    public void Dispose()
    {
        directory.Forget(body.Shapes);
        world.Remove(body);
    }

    /// <summary>The parts of a collider that make its shape, for noticing a change.</summary>
    public static (Vector3 A, Vector3 B, int Version) ShapeParameters(Collider collider) =>
        (ShapeA(collider), ShapeB(collider), Version(collider));
}
