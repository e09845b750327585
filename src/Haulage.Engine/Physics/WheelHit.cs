using System.Numerics;

namespace Haulage.Engine.Physics;

/// <summary>Where and how a wheel touches the ground, world space.</summary>
public readonly record struct WheelHit
{
    public Vector3 Point { get; init; }
    public Vector3 Normal { get; init; }

    /// <summary>The way the tyre rolls, along the ground.</summary>
    public Vector3 ForwardDir { get; init; }

    /// <summary>The tyre's sideways direction, along the ground.</summary>
    public Vector3 SidewaysDir { get; init; }

    /// <summary>Newtons the suspension presses with.</summary>
    public float Force { get; init; }

    /// <summary>Slip along the rolling direction: ground speed of the contact patch, metres per second.</summary>
    public float ForwardSlip { get; init; }

    /// <summary>Slip across the tyre: sideways speed of the contact patch, metres per second.</summary>
    public float SidewaysSlip { get; init; }

    public Collider? Collider { get; init; }
}
