using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics;

/// <summary>
/// A solid shape. On an object with a <see cref="Rigidbody"/>, or below one, it is part of that
/// body; elsewhere it stands still. A trigger is touched rather than hit: bodies pass through
/// it and are told when they enter, stay and leave.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }

    /// <summary>Coulomb friction with what it touches; the larger of the two shapes' values is used.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>
    /// The body this shape belongs to, if any: its own object's, else the nearest above it. The
    /// physics asks every step for every collider, so the answer is kept until an object changes
    /// parent or a body comes or goes anywhere.
    /// </summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            var now = (Transform.ParentChanges, Rigidbody.Comings);
            if (now == attachedAsOf)
                return attached;
            attached = null;
            for (var t = (Transform?)Transform; t is not null && attached is null; t = t.Parent)
                attached = t.GameObject.GetComponent<Rigidbody>();
            attachedAsOf = now;
            return attached;
        }
    }

    Rigidbody? attached;
    (int Parents, int Bodies) attachedAsOf = (-1, -1);

    protected internal override void OnEnabled()
    {
        if (GameObject.World is { } world)
        {
            PhysicsWorld.Install(world);
            world.Registry<Collider>().Add(this);
        }
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<Collider>().Remove(this);
}

/// <summary>A box, sized in the object's local units.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
}
