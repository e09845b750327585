namespace Haulage.Game.Run.Vehicle;

/// <summary>The names of the truck's sound assets.</summary>
public static class TruckSounds
{
    /// <summary>A hard impact; played once.</summary>
    public const string Collision = nameof(Collision);

    /// <summary>The goods settle on the truck; played once.</summary>
    public const string GetGood = nameof(GetGood);

    /// <summary>The reversing beeper; looped while the gear is reverse.</summary>
    public const string Reverse = nameof(Reverse);

    /// <summary>The engine's running note, its pitch following the drive.</summary>
    public const string Engine = "Buggy_Low";

    /// <summary>The squeal of braking wheels, looped and silenced by a pitch of 0.</summary>
    public const string Brakes = nameof(Brakes);
}
