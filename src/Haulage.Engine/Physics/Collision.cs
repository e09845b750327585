using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics;

/// <summary>One point where two shapes touch, world space; the normal points away from the other shape.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider? ThisCollider, Collider? OtherCollider);

/// <summary>What a body is told when it starts touching another body or a still shape.</summary>
public sealed class Collision
{
    /// <summary>The other side: its body's object, or the still shape's own object.</summary>
    public required GameObject GameObject { get; init; }

    public Rigidbody? Rigidbody { get; init; }

    public Collider? Collider { get; init; }

    /// <summary>Velocity of the other side relative to this one at first touch, metres per second.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>Total impulse of the first step of contact, newton-seconds.</summary>
    public Vector3 Impulse { get; init; }

    public IReadOnlyList<ContactPoint> Contacts { get; init; } = [];
}

/// <summary>Components on a body's object that want to hear of its collisions.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Components on a body's object that want to hear of the triggers it passes through.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider trigger);
    void OnTriggerStay(Collider trigger);
    void OnTriggerExit(Collider trigger);
}
