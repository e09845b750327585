using Haulage.Engine.Physics;

namespace Haulage.Game.Run.Vehicle.CarSystem;

/// <summary>One of the truck body's wheels, as the template lays it out.</summary>
public sealed class Wheel
{
    public WheelCollider? wheelCollider;

    /// <summary>The wheel turns with the steering (if it is also driven).</summary>
    public bool Steering;

    /// <summary>The drive model drives, steers and brakes this wheel; others only roll.</summary>
    public bool Power;

    /// <summary>Newton-metres of brake last applied, as the collider took it.</summary>
    public float brakeTorq;
}
