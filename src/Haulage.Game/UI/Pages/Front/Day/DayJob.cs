using Haulage.Game.Data.Progress;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>
/// Ending a delegated day job. A row or a confirmation acts on the job as it saw it; by the time
/// the player's click or a late video reward arrives the slot may have been collected, cancelled
/// or sent out again with the same truck or driver. Each ending therefore checks the stored job
/// against the one seen and does nothing when they differ, so a job pays and frees its truck and
/// driver once, and never frees those of a newer job.
/// </summary>
public static class DayJob
{
    /// <summary>A record that has ended: kept under the slot with <c>WorkTime</c> as it was.</summary>
    const long Ended = 0;

    /// <summary>Whether the slot still holds the job that was seen.</summary>
    public static bool IsStill(MapDataPrefabs seen)
    {
        var stored = JsonToPrefabs.GetMapDataPrefabs(seen.MapId);
        return seen.DirverId != MapDataPrefabs.NoDriver
            && stored.DirverId == seen.DirverId && stored.CarId == seen.CarId && stored.MapTime == seen.MapTime;
    }

    /// <summary>Pays the reward and frees truck and driver; false when the seen job is no longer there.</summary>
    public static bool Collect(MapDataPrefabs seen, int coin)
    {
        if (!IsStill(seen))
            return false;
        var job = JsonToPrefabs.GetMapDataPrefabs(seen.MapId);
        JsonToPrefabs.ChangeCoins(coin);
        FreeDriver(job.DirverId);
        FreeTruck(job.CarId);
        job.DirverId = MapDataPrefabs.NoDriver;
        job.MapTime = Ended;
        job.CarId = MapDataPrefabs.NoDriver;
        JsonToPrefabs.SetMapDataPrefabs(job);
        return true;
    }

    /// <summary>
    /// Ends the job without reward; false when the seen job is no longer there. Once truck and
    /// driver are back, and before the slot is cleared, <paramref name="called"/> hears the truck's class.
    /// </summary>
    public static bool Cancel(MapDataPrefabs seen, Action<int> called)
    {
        if (!IsStill(seen))
            return false;
        var job = JsonToPrefabs.GetMapDataPrefabs(seen.MapId);
        var carType = FreeTruck(job.CarId);
        FreeDriver(job.DirverId);
        called(carType);
        job.MapTime = Ended;
        job.WorkTime = Ended;
        job.DirverId = MapDataPrefabs.NoDriver;
        job.CarId = MapDataPrefabs.NoDriver;
        JsonToPrefabs.SetMapDataPrefabs(job);
        return true;
    }

    /// <summary>Back at the depot; the truck's class.</summary>
    static int FreeTruck(int truck)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(truck, record);
        return record.CarType;
    }

    // Stamina recovers from the moment the driver comes back.
    static void FreeDriver(int driver)
    {
        var record = JsonToPrefabs.GetDirverData(driver);
        record.DriverStage = OwnedStage.Idle;
        record.StopWorkTime = JsonToPrefabs.DataTimeToTimestamp();
        JsonToPrefabs.SetDirverData(record);
    }
}
