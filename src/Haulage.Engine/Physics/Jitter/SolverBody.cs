using System.Numerics;
using Jitter2.LinearMath;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// A body's velocities as the wheel solve works on them, before the solver's step takes over.
/// The solver keeps its few and starts them afresh each step.
/// </summary>
sealed class SolverBody
{
    Quaternion rotation;
    JSymmetricMatrix inverseInertia;

    public BodyLink Link { get; private set; } = null!;
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public Vector3 CenterOfMass { get; private set; }
    public float InverseMass { get; private set; }
    public Vector3 GravityStep { get; private set; }

    /// <summary>Takes up the body's state at the start of a solve, with the velocity the coming step's gravity adds.</summary>
    public SolverBody Start(BodyLink link, Vector3 gravityStep)
    {
        Link = link;
        GravityStep = gravityStep;
        Velocity = link.Body.Velocity.ToNumerics() + gravityStep;
        AngularVelocity = link.Body.AngularVelocity.ToNumerics();
        CenterOfMass = link.CenterOfMassWorld;
        InverseMass = 1 / link.Body.Mass;
        rotation = link.Body.Orientation.ToNumerics();
        inverseInertia = link.Body.InverseInertia;
        return this;
    }

    public Vector3 PointVelocity(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - CenterOfMass);

    /// <summary>The inverse inertia, world space, applied to a vector.</summary>
    public Vector3 InverseInertiaTimes(Vector3 v)
    {
        var local = Vector3.Transform(v, Quaternion.Conjugate(rotation));
        return Vector3.Transform(JitterMath.Apply(inverseInertia, local), rotation);
    }

    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse * InverseMass;
        AngularVelocity += InverseInertiaTimes(Vector3.Cross(point - CenterOfMass, impulse));
    }

    /// <summary>How much the point's speed along a direction changes per unit of impulse along it.</summary>
    public float Compliance(Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - CenterOfMass, direction);
        return InverseMass + Vector3.Dot(arm, InverseInertiaTimes(arm));
    }

    /// <summary>Hands the solved velocities to the solver body, less the gravity its step adds itself.</summary>
    /// <summary>Lets go of the body once the step is done with it.</summary>
    public void Finish() => Link = null!;

    public void Commit()
    {
        Link.Body.Velocity = (Velocity - GravityStep).ToJ();
        Link.Body.AngularVelocity = AngularVelocity.ToJ();
    }
}
