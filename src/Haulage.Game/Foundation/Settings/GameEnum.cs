namespace Haulage.Game.Foundation.Settings;

/// <summary>The game's small enumerations and the value tables two settings index.</summary>
public static class GameEnum
{
    /// <summary>Truck classes, in class order.</summary>
    public enum CarType
    {
        TruckMicro = 0,
        TruckSmall = 1,
        TruckMiddle = 2,
        TruckHeavy = 3,

        /// <summary>No truck of the catalogue has it: a class text the tables do not know reads as it.</summary>
        TruckTow = 4,
    }

    /// <summary>The kinds of run.</summary>
    public enum TaskMode
    {
        Day = 0,
        Challenge = 1,

        /// <summary>A challenge tried with the class's base truck, which the player need not own.</summary>
        ChallengeDemo = 2,

        /// <summary>The guide's first run, which cannot be left from the game menu.</summary>
        ChallengNovice = 3,
    }

    public static class FieldOfVision
    {
        /// <summary>Far clip of the driving cameras in metres, by view-distance setting.</summary>
        public static readonly int[] Params = [200, 300, 400];
    }

    public static class VehicleDensity
    {
        /// <summary>Traffic vehicles on the road, by density setting.</summary>
        public static readonly int[] Params = [10, 12, 13];
    }
}
