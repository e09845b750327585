using System.Numerics;
using Jitter2.LinearMath;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>A body's velocities as the wheel solve works on them, before the solver's step takes over.</summary>
sealed class SolverBody(BodyLink link, Vector3 gravityStep)
{
    public BodyLink Link { get; } = link;
    public Vector3 Velocity = link.Body.Velocity.ToNumerics() + gravityStep;
    public Vector3 AngularVelocity = link.Body.AngularVelocity.ToNumerics();
    public Vector3 CenterOfMass { get; } = link.CenterOfMassWorld;
    public float InverseMass { get; } = 1 / link.Body.Mass;
    public Vector3 GravityStep { get; } = gravityStep;
    readonly Quaternion rotation = link.Body.Orientation.ToNumerics();
    readonly JSymmetricMatrix inverseInertia = link.Body.InverseInertia;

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
    public void Commit()
    {
        Link.Body.Velocity = (Velocity - GravityStep).ToJ();
        Link.Body.AngularVelocity = AngularVelocity.ToJ();
    }
}
