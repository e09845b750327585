using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// The heavy truck's trailer: hitched, its wheels roll with a touch of torque so they never
/// stick, brake with the truck, and carry their models along.
/// </summary>
public sealed class TrailerControl : Behaviour
{
    /// <summary>Newton-metres on a grounded trailer wheel, enough to keep it from sticking.</summary>
    const float RollingTorque = 0.5f;

    /// <summary>Newton-metres on each trailer wheel while the truck brakes.</summary>
    const float TrailerBrakeTorque = 1000;

    public WheelCollider[] Wheel_Colliders = [];

    /// <summary>The trailer's centre-of-mass marker.</summary>
    public Transform? COM;

    public Rigidbody? rigid;

    /// <summary>The truck brakes; set with the truck's own brake.</summary>
    public bool Brake;

    /// <summary>The trailer is hitched and driven.</summary>
    public bool isActive;

    HitchJoint? Hitch => GetComponent<HitchJoint>();

    /// <summary>Hitches or unhitches: a hitched trailer also collides with the truck it is hitched to.</summary>
    public void SetActive(bool state)
    {
        isActive = state;
        if (Hitch is { } hitch)
            hitch.EnableCollision = state;
    }

    /// <summary>Brings the trailer to the body's pose and hitches it there.</summary>
    public void ConnectCarBody(Rigidbody body)
    {
        var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
        if (rigid is not null)
            rigid.Teleport(position, rotation);
        else
            Transform.SetPositionAndRotation(position, rotation);
        if (Hitch is { } hitch)
            hitch.ConnectedBody = body;
        SetActive(true);
    }

    public void ApplyLocalPositionToVisuals(WheelCollider collider) => WheelModel.Follow(collider);

    protected override void OnFirstFrame()
    {
        rigid = GetComponent<Rigidbody>();
        if (rigid is not null && COM is not null)
            rigid.CenterOfMass = COM.LocalPosition;
        SetActive(isActive);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        foreach (var wheel in Wheel_Colliders)
        {
            wheel.MotorTorque = wheel.IsGrounded ? RollingTorque : 0;
            wheel.BrakeTorque = Brake ? TrailerBrakeTorque : 0;
            WheelModel.Follow(wheel);
        }
    }

    protected override void OnStep()
    {
        if (!isActive)
            return;
        foreach (var wheel in Wheel_Colliders)
            WheelModel.Follow(wheel);
    }
}
