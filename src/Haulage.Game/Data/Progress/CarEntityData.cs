namespace Haulage.Game.Data.Progress;

/// <summary>
/// One truck: its catalogue figures and its state. Saved as JSON with these field names in this
/// order; only the state fields are read back, the figures always come from the catalogue.
/// </summary>
public sealed class CarEntityData
{
    /// <summary>The asset key ("TruckMicro" ...).</summary>
    public string Name = "";

    /// <summary>The display name.</summary>
    public string CarName = "";

    /// <summary>Class: 0 micro, 1 light, 2 medium, 3 heavy, 4 unknown.</summary>
    public int CarType;

    /// <summary>Paint row in use.</summary>
    public int CurrUseColor;

    /// <summary>Rim row in use.</summary>
    public int CurrUseHub;

    /// <summary>Travel per unit of fuel.</summary>
    public int rice;

    /// <summary>Fuel units in the tank.</summary>
    public int Oill;

    /// <summary>Tank size in fuel units.</summary>
    public int MaxOill;

    /// <summary>Condition lost per damage event.</summary>
    public float Damagedegree;

    /// <summary>Condition: 1 is as new, 0 is broken down.</summary>
    public float Fatigue;

    public float Mass;
    public float Drag;

    /// <summary>Engine torque.</summary>
    public float MotorPower;

    /// <summary>Degrees.</summary>
    public float SteeringAngle;
    public float BrakingTorque;
    public float MaxSpeed;

    /// <summary>See <see cref="OwnedStage"/>.</summary>
    public int CarStage;

    /// <summary>Rewarded videos watched so far towards buying this truck.</summary>
    public int VideoCount;
}
