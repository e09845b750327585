namespace Haulage.Dev.Proving;

/// <summary>What one truck does on the proving ground, measured the way a driver would judge it.</summary>
public sealed record HandlingReport
{
    public required string Truck { get; init; }
    public required bool Loaded { get; init; }
    public float MaxSpeed { get; init; }

    /// <summary>Metres the truck wandered sideways over a straight run with the wheel let go.</summary>
    public float Drift { get; init; }

    /// <summary>Degrees of heading gained in three seconds of full right lock at walking pace.</summary>
    public float RightTurn { get; init; }

    /// <summary>Best speed at full throttle on the flat, m/s.</summary>
    public float TopSpeed { get; init; }

    /// <summary>Most lean from upright at full lock from top speed, degrees, and whether every wheel was down at the end.</summary>
    public float LockLean { get; init; }
    public bool LockUpright { get; init; }

    /// <summary>Metres rolled while braked on the 12 % hill for five seconds, and metres climbed in the ten seconds after letting go.</summary>
    public float HillCreep { get; init; }
    public float HillClimb { get; init; }

    /// <summary>Speed read after stopping on the level with the brake, and after rolling to rest in neutral.</summary>
    public float BrakedSpeed { get; init; }
    public float ParkedSpeed { get; init; }

    /// <summary>Metres backed in five seconds of reverse.</summary>
    public float Reversed { get; init; }

    /// <summary>How far the nose rises and dips between pulling away flat out and braking hard, and the most lean in a steady turn, degrees.</summary>
    public float PitchRange { get; init; }
    public float TurnLean { get; init; }

    /// <summary>Condition lost crossing kerbs at a brisk pace.</summary>
    public float KerbDamage { get; init; }

    /// <summary>Condition lost over every run of the test, kerbs included: ordinary driving costs none.</summary>
    public float Wear { get; init; }

    public override string ToString() =>
        FormattableString.Invariant($"{Truck,-13} {(Loaded ? "loaded" : "empty "),-6} top {TopSpeed / MaxSpeed * 100,3:0}% drift {Drift,5:0.00}m right {RightTurn,5:0}° lock lean {LockLean,4:0.0}° {(LockUpright ? "up" : "OVER")} hill creep {HillCreep * 100,4:0.0}cm climb {HillClimb,5:0.0}m braked {BrakedSpeed} parked {ParkedSpeed} reverse {Reversed,5:0.0}m pitch {PitchRange,4:0.0}° lean {TurnLean,4:0.0}° kerbs {KerbDamage} wear {Wear}");
}
