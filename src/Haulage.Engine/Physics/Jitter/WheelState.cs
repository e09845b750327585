using System.Numerics;
using Haulage.Engine.Mathematics;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>What the simulation keeps of one wheel between steps: its spin, roll and ground contact.</summary>
sealed class WheelState(WheelCollider wheel)
{
    public WheelCollider Wheel { get; } = wheel;

    /// <summary>Radians per second; positive rolls forward.</summary>
    public float Spin;

    /// <summary>Radians rolled, kept within one turn.</summary>
    public float Angle;

    /// <summary>Metres from the wheel's object down to the wheel's centre.</summary>
    public float Travel;

    // This step's contact, world space.
    public bool Grounded;
    public Vector3 Point, Normal, Forward, Sideways, Up;
    public Collider? Ground;
    public float NormalImpulse, ForwardImpulse, SideImpulse, BrakeImpulse;

    /// <summary>The brake torque when the wheel came to rest; a change lets it go.</summary>
    public float HeldBrake;

    Vector3 previousPosition, currentPosition;
    Quaternion previousRotation = Quaternion.Identity, currentRotation = Quaternion.Identity;
    bool drawnOnce;

    /// <summary>Kilogram square metres: a solid disc.</summary>
    public float Inertia => MathF.Max(0.5f * Wheel.WheelMass * Wheel.Radius * Wheel.Radius, 1e-3f);

    /// <summary>Works out the drawn pose from the wheel object's (simulated) pose and keeps the last two.</summary>
    public void UpdateDrawnPose()
    {
        var t = Wheel.Transform;
        var position = t.Position - t.Up * Travel;
        var rotation = t.Rotation * Angles.FromEuler(0, Wheel.SteerAngle, 0) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Angle);
        (previousPosition, previousRotation) = drawnOnce ? (currentPosition, currentRotation) : (position, rotation);
        (currentPosition, currentRotation) = (position, rotation);
        drawnOnce = true;
    }

    public void ResetDrawnPose() => drawnOnce = false;

    public void ShowInterpolated(float alpha) => Wheel.SetDrawnPose(
        Vector3.Lerp(previousPosition, currentPosition, alpha),
        Quaternion.Slerp(previousRotation, currentRotation, alpha));
}
