using Haulage.Engine.Physics;

namespace Haulage.Game.Run.Vehicle;

/// <summary>One axle of a gearbox truck, as its template lays it out.</summary>
public sealed class AxleInfo
{
    public WheelCollider? leftWheel;
    public WheelCollider? rightWheel;

    /// <summary>The engine drives this axle.</summary>
    public bool motor;

    /// <summary>This axle steers.</summary>
    public bool steering;
}
