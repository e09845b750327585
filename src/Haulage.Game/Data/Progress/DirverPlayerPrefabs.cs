namespace Haulage.Game.Data.Progress;

/// <summary>One driver's state.</summary>
public sealed class DirverPlayerPrefabs
{
    /// <summary>The driver's name, which leads back to the driver's row.</summary>
    public string WorkerName = "";

    /// <summary>Length of the last delegated job in minutes.</summary>
    public int WorkTime;

    /// <summary>See <see cref="OwnedStage"/>.</summary>
    public int DriverStage;

    /// <summary>Stamina points, at most the driver's full stamina.</summary>
    public int Strength;

    /// <summary>The company driving-power level this driver needs.</summary>
    public int DriverLevel;

    /// <summary>Unix milliseconds when the driver last came back; stamina recovers from then.</summary>
    public long StopWorkTime;

    public DirverPlayerPrefabs() { }

    public DirverPlayerPrefabs(int workTime, int driverStage, int strength, int driverLevel, string workerName)
    {
        WorkTime = workTime;
        DriverStage = driverStage;
        Strength = strength;
        DriverLevel = driverLevel;
        WorkerName = workerName;
    }
}
