using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics;

/// <summary>
/// Makes its object a simulated body. Its shape is the union of the colliders on the object and
/// on children that have no body of their own; its wheels are the <see cref="WheelCollider"/>s
/// among them. The object's transform follows the body, drawn between steps at an interpolated
/// pose; <see cref="Position"/> and <see cref="Rotation"/> give the simulated pose itself.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Linear drag, per second: a body with drag 1 loses about 2 % of its speed each 20 ms step.</summary>
    public float Drag { get; set; }

    /// <summary>Angular drag, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform, pushes others and is pushed by nothing.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Centre of mass in the object's local space. Worked out from the colliders until set; once
    /// set it stays where it was put.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass;
        set
        {
            centerOfMass = value;
            CenterOfMassSet = true;
        }
    }

    /// <summary>Metres per second, world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The simulated position (not the drawn, interpolated one).</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>The simulated rotation.</summary>
    public Quaternion Rotation { get; internal set; } = Quaternion.Identity;

    public float Speed => Velocity.Length();

    /// <summary>Pushes the body at a world point, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Pushes.Add(new Push(force, position, mode));

    /// <summary>Puts the body at a pose at once, without sweeping through what lies between.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        Transform.Position = position;
        Transform.Rotation = rotation;
        Teleported = true;
    }

    internal readonly record struct Push(Vector3 Force, Vector3 Position, ForceMode Mode);

    /// <summary>Pushes given since the last step, applied and cleared by the coming one.</summary>
    internal List<Push> Pushes { get; } = [];

    internal bool Teleported { get; set; }

    /// <summary>True once the game placed the centre of mass itself.</summary>
    internal bool CenterOfMassSet { get; private set; }

    /// <summary>The simulation's own estimate, used until the game sets one.</summary>
    internal void SetComputedCenterOfMass(Vector3 value) => centerOfMass = value;

    Vector3 centerOfMass;

    /// <summary>Counts bodies made and taken off their objects, in any world: a collider's body it found stands until this moves.</summary>
    internal static int Comings;

    public Rigidbody() => Interlocked.Increment(ref Comings);

    protected internal override void OnEnabled()
    {
        if (GameObject.World is { } world)
        {
            PhysicsWorld.Install(world);
            world.Registry<Rigidbody>().Add(this);
        }
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<Rigidbody>().Remove(this);

    internal override void OnRemoved() => Interlocked.Increment(ref Comings);
}
