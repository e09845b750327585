using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Physics;

/// <summary>
/// A wheel on a body: a ray cast down the object's -y from its position, a spring and damper
/// over <see cref="SuspensionDistance"/>, and a tyre that rolls along the object's z and grips
/// across it. Drive it with <see cref="MotorTorque"/>, <see cref="BrakeTorque"/> and
/// <see cref="SteerAngle"/>; read back <see cref="Rpm"/>, the ground hit and the pose at which
/// to draw the wheel.
/// </summary>
public sealed class WheelCollider : Behaviour
{
    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Kilograms of wheel, for its spin.</summary>
    public float WheelMass { get; set; } = 20;

    /// <summary>Metres of travel below the object's position.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Natural frequency of the spring with its share of the body's weight, hertz.</summary>
    public float SpringFrequency { get; set; } = 1.5f;

    /// <summary>Share of critical damping, 0..1.</summary>
    public float DampingRatio { get; set; } = 0.5f;

    /// <summary>Friction coefficient along the rolling direction.</summary>
    public float ForwardFriction { get; set; } = 1;

    /// <summary>Friction coefficient across the tyre.</summary>
    public float SidewaysFriction { get; set; } = 1;

    /// <summary>Newton-metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres, never negative.</summary>
    public float BrakeTorque
    {
        get => brakeTorque;
        set => brakeTorque = Math.Max(0, value);
    }

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions per minute; positive rolls forward.</summary>
    public float Rpm { get; internal set; }

    public bool IsGrounded => hit is not null;

    public bool GetGroundHit(out WheelHit groundHit)
    {
        groundHit = hit ?? default;
        return hit is not null;
    }

    /// <summary>Where the wheel is drawn: at the suspension's travel, turned by steering and roll.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = drawnPosition;
        rotation = drawnRotation;
    }

    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var t = (Transform?)Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Rigidbody>() is { } body)
                    return body;
            return null;
        }
    }

    float brakeTorque;
    WheelHit? hit;
    Vector3 drawnPosition;
    Quaternion drawnRotation = Quaternion.Identity;

    protected internal override void OnEnabled()
    {
        if (GameObject.World is { } world)
        {
            PhysicsWorld.Install(world);
            world.Registry<WheelCollider>().Add(this);
        }
    }

    protected internal override void OnDisabled() => GameObject.World?.Registry<WheelCollider>().Remove(this);

    internal void SetContact(WheelHit? groundHit) => hit = groundHit;

    internal void SetDrawnPose(Vector3 position, Quaternion rotation)
    {
        drawnPosition = position;
        drawnRotation = rotation;
    }
}
