/*
 * Audits the saved progress and collects each broken rule as a sentence, so one call can report
 * several at once. Broken checks the single values first, then loads trucks and drivers into
 * arrays whose index is the table row. It hands those arrays and its one list to Trucks, Drivers
 * and Jobs, which append to the list. Jobs compares the arrays with the delegated jobs in both
 * directions: from job to truck and driver, and back.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Dev.Monkey;

/// <summary>
/// What must hold of the saved progress whatever the player did, read through the game's own
/// accessors: owned things away on a job have that job and the job has them, tanks, condition,
/// stamina and levels lie in their ranges, and no balance goes below nothing.
/// </summary>
public static class ProgressInvariants
{
    /// <summary>The day tasks whose delegated jobs are kept, by id.</summary>
    const int FirstTask = 1;
    /// <summary>
    /// Inclusive, so tasks 1 to 8 are read.
    /// </summary>
    const int LastTask = 8;

    const int FullStrength = 100;
    const int TopPowerLevel = 99;
    const int LastSignDay = 6;

    /// <summary>Licence rows the check looks at; the table has fewer, and a missing one reads 0.</summary>
    const int LicenceRowsChecked = 32;

    /// <summary>Every broken rule, in words; empty when the progress is sound.</summary>
    public static List<string> Broken()
    {
        var broken = new List<string>();
        var coins = JsonToPrefabs.GetCoins();
        if (coins < 0)
            broken.Add($"coins are {coins}");
        var strength = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, FullStrength);
        if (strength is < 0 or > FullStrength)
            broken.Add($"the player's strength is {strength}");
        // The pattern binds the value to level while testing it, so the message can quote it: 99
        // passes, 100 and -1 are reported.
        foreach (var power in (string[])[PlayerPreDataKey.DriverLevel, PlayerPreDataKey.ChangeLevel, PlayerPreDataKey.RepairLevel])
            if (PlayerPreDataManager.GetIntKeyValue(power, 0) is var level and (< 0 or > TopPowerLevel))
                broken.Add($"{power} is {level}");
        if (JsonToPrefabs.GetGameCount() < 0)
            broken.Add($"{JsonToPrefabs.GetGameCount()} runs ended");
        if (JsonToPrefabs.GetNewGuide() is not (0 or 1))
            broken.Add($"the guide mark is {JsonToPrefabs.GetNewGuide()}");
        // -1 is accepted below the day indices 0 to 6, so -1 and 6 pass while -2 and 7 are
        // reported.
        if (JsonToPrefabs.GetSignData().LastSignIndex is var day and (< -1 or > LastSignDay))
            broken.Add($"the last sign-in day is {day}");
        for (var licence = 0; licence < LicenceRowsChecked; licence++)
            if (PlayerPreDataManager.BoolUnLockTransItem(licence) is not (0 or 1))
                broken.Add($"licence {licence} holds {PlayerPreDataManager.BoolUnLockTransItem(licence)}");

        // The position in each array is also the id a job stores in CarId or DirverId, so the
        // order of the tables must be kept here.
        var trucks = Enumerable.Range(0, CarMessage.Name.Length).Select(JsonToPrefabs.GetCarData).ToArray();
        var drivers = Enumerable.Range(0, DirverMessage.drivername.Length).Select(JsonToPrefabs.GetDirverData).ToArray();
        Trucks(trucks, broken);
        Drivers(drivers, broken);
        Jobs(trucks, drivers, broken);
        return broken;
    }

    static void Trucks(CarEntityData[] trucks, List<string> broken)
    {
        for (var t = 0; t < trucks.Length; t++)
        {
            var truck = trucks[t];
            if (truck.CarStage is not (OwnedStage.None or OwnedStage.Idle or OwnedStage.Away))
                broken.Add($"truck {t} is at stage {truck.CarStage}");
            if (truck.Oill < 0 || truck.Oill > truck.MaxOill)
                broken.Add($"truck {t} holds {truck.Oill} of {truck.MaxOill} fuel");
            // Written as a negated range so that NaN is caught too: both comparisons are false for
            // NaN, whereas testing for below 0 or above 1 would let it pass.
            if (!(truck.Fatigue >= 0 && truck.Fatigue <= 1))
                broken.Add($"truck {t} is in condition {truck.Fatigue}");
            if (truck.VideoCount < 0)
                broken.Add($"truck {t} counts {truck.VideoCount} videos");
            // Paint and rim are indices into their name tables, so the table's length itself is
            // already out of range.
            if (truck.CurrUseColor < 0 || truck.CurrUseColor >= CarColorMessage.Name.Length)
                broken.Add($"truck {t} wears paint {truck.CurrUseColor}");
            if (truck.CurrUseHub < 0 || truck.CurrUseHub >= CarHubMessage.Name.Length)
                broken.Add($"truck {t} wears rim {truck.CurrUseHub}");
        }
        if (trucks[0].CarStage == OwnedStage.None)
            broken.Add("the first truck is no longer owned");
        // The choice is saved as a name and must be turned into a row; a negative row means no
        // match and has to be ruled out before it indexes trucks.
        var chosen = JsonToPrefabs.GetGoodsIndex(JsonToPrefabs.GetCurrUserCarName(), CarMessage.Name);
        if (chosen < 0)
            broken.Add($"the chosen truck \"{JsonToPrefabs.GetCurrUserCarName()}\" is no truck");
        else if (trucks[chosen].CarStage == OwnedStage.None)
            broken.Add($"the chosen truck {chosen} is not owned");
    }

    static void Drivers(DirverPlayerPrefabs[] drivers, List<string> broken)
    {
        for (var d = 0; d < drivers.Length; d++)
        {
            var driver = drivers[d];
            if (driver.DriverStage is not (OwnedStage.None or OwnedStage.Idle or OwnedStage.Away))
                broken.Add($"driver {d} is at stage {driver.DriverStage}");
            // The ceiling differs by driver and comes from the same table row d as the driver's
            // data.
            var full = Numbers.Int(DirverMessage.entrust[d]);
            if (driver.Strength < 0 || driver.Strength > full)
                broken.Add($"driver {d} has {driver.Strength} of {full} stamina");
        }
    }

    /// <summary>A job holds one truck and one driver, both marked away; whatever is marked away is on exactly one job.</summary>
    static void Jobs(CarEntityData[] trucks, DirverPlayerPrefabs[] drivers, List<string> broken)
    {
        // Both maps go from truck or driver id to the task that holds it; they reveal double
        // bookings during the loop and missing jobs after it.
        var trucksOnJobs = new Dictionary<int, int>();
        var driversOnJobs = new Dictionary<int, int>();
        for (var task = FirstTask; task <= LastTask; task++)
        {
            var job = JsonToPrefabs.GetMapDataPrefabs(task);
            if (job.MapId != task)
                broken.Add($"the job of task {task} names task {job.MapId}");
            // A job without a driver counts as not delegated, so its truck and end time are not
            // looked at.
            if (job.DirverId == MapDataPrefabs.NoDriver)
                continue;
            // Both ids are checked before they index the arrays. Skipping the job also leaves its
            // ids out of the maps, so one bad id can give two messages: if the truck id is out of
            // range, a valid driver who is marked away is later reported as having no job as well.
            if (job.DirverId < 0 || job.DirverId >= drivers.Length)
            {
                broken.Add($"the job of task {task} has driver {job.DirverId}, who does not exist");
                continue;
            }
            if (job.CarId < 0 || job.CarId >= trucks.Length)
            {
                broken.Add($"the job of task {task} has truck {job.CarId}, which does not exist");
                continue;
            }
            if (job.MapTime <= 0)
                broken.Add($"the job of task {task} ends at {job.MapTime}");
            if (drivers[job.DirverId].DriverStage != OwnedStage.Away)
                broken.Add($"driver {job.DirverId} is on the job of task {task} but at stage {drivers[job.DirverId].DriverStage}");
            if (trucks[job.CarId].CarStage != OwnedStage.Away)
                broken.Add($"truck {job.CarId} is on the job of task {task} but at stage {trucks[job.CarId].CarStage}");
            // The later task replaces the earlier one in the map, so a truck on tasks 2, 5 and 7
            // is reported as 2 and 5, then as 5 and 7.
            if (trucksOnJobs.TryGetValue(job.CarId, out var otherTruckJob))
                broken.Add($"truck {job.CarId} is on the jobs of tasks {otherTruckJob} and {task}");
            if (driversOnJobs.TryGetValue(job.DirverId, out var otherDriverJob))
                broken.Add($"driver {job.DirverId} is on the jobs of tasks {otherDriverJob} and {task}");
            trucksOnJobs[job.CarId] = task;
            driversOnJobs[job.DirverId] = task;
        }
        // The reverse direction has to wait until every task has been read, since a truck or
        // driver may be on the last one.
        for (var t = 0; t < trucks.Length; t++)
            if (trucks[t].CarStage == OwnedStage.Away && !trucksOnJobs.ContainsKey(t))
                broken.Add($"truck {t} is marked away with no job");
        for (var d = 0; d < drivers.Length; d++)
            if (drivers[d].DriverStage == OwnedStage.Away && !driversOnJobs.ContainsKey(d))
                broken.Add($"driver {d} is marked away with no job");
    }
}
