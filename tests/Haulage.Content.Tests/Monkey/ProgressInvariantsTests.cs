/*
 * Breaks the saved progress in one way per case and checks that ProgressInvariants.Broken returns
 * a line naming the breach. The small helpers write to the save through the game's static data
 * calls, and the checker reads that same save, so nothing is passed between them. The headless
 * game is started with each test instance, before any of those calls are made.
 */
using Haulage.Dev.Headless;
using Haulage.Dev.Monkey;
using Haulage.Game.Data.Progress;

namespace Haulage.Content.Tests.Monkey;

/// <summary>The monkey's reading of the saved progress: sound progress passes, and each way it can break is named.</summary>
public sealed class ProgressInvariantsTests : IDisposable
{
    const int Truck = 0;
    const int Driver = 0;
    const int Task = 1;

    readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Worked out afresh on each use, so the time given to a job lies ahead of the clock at that
    /// moment.
    /// </summary>
    long Later => JsonToPrefabs.DataTimeToTimestamp() + 3_600_000;

    /// <summary>
    /// The record is written back after the change, so the result does not hang on whether the
    /// getter hands out a copy.
    /// </summary>
    void Truck0(Action<CarEntityData> change)
    {
        var truck = JsonToPrefabs.GetCarData(Truck);
        change(truck);
        JsonToPrefabs.SetCarData(Truck, truck);
    }

    /// <summary>
    /// With strength left null the driver keeps the stored value and only the stage changes.
    /// </summary>
    void Driver0(int stage, int? strength = null)
    {
        var driver = JsonToPrefabs.GetDirverData(Driver);
        driver.DriverStage = stage;
        driver.Strength = strength ?? driver.Strength;
        JsonToPrefabs.SetDirverData(driver);
    }

    /// <summary>
    /// Saves the job alone and leaves the stages of truck and driver as they are, which is why
    /// JobUnderWay marks both away first.
    /// </summary>
    void Job(int task, int driver, int truck) => JsonToPrefabs.SetMapDataPrefabs(new MapDataPrefabs(task, Later, driver, truck, 0));

    /// <summary>A hired driver out with the first truck on the first task.</summary>
    void JobUnderWay()
    {
        Truck0(t => t.CarStage = OwnedStage.Away);
        Driver0(OwnedStage.Away);
        Job(Task, Driver, Truck);
    }

    [Fact]
    public void A_new_save_and_a_job_under_way_are_sound()
    {
        Assert.Empty(ProgressInvariants.Broken());
        JobUnderWay();
        Assert.Empty(ProgressInvariants.Broken());
    }

    /// <summary>
    /// The first text picks a case in the switch below and the second must appear within a reported
    /// line. A label that matches no case changes nothing, so its row would fail for want of a
    /// broken rule.
    /// </summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "negative coins", "coins are -5" },
        { "truck away without a job", "truck 0 is marked away with no job" },
        { "driver away without a job", "driver 0 is marked away with no job" },
        { "job with an idle driver", "driver 0 is on the job of task 1 but at stage 1" },
        { "job with an idle truck", "truck 0 is on the job of task 1 but at stage 1" },
        { "two jobs on one truck", "truck 0 is on the jobs of tasks 1 and 2" },
        { "more fuel than the tank holds", "truck 0 holds" },
        { "condition above new", "truck 0 is in condition 1.5" },
        { "stamina past the driver's most", "driver 0 has 99 of" },
        { "strength past full", "the player's strength is 101" },
        { "an unowned truck chosen", "the chosen truck 5 is not owned" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Each_broken_rule_is_named(string breakage, string named)
    {
        switch (breakage)
        {
            case "negative coins":
                PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, -5);
                break;
            case "truck away without a job":
                Truck0(t => t.CarStage = OwnedStage.Away);
                break;
            case "driver away without a job":
                Driver0(OwnedStage.Away);
                break;
            case "job with an idle driver":
                JobUnderWay();
                // The job stays while the driver alone goes back to idle, which the expected text
                // gives as stage 1.
                Driver0(OwnedStage.Idle);
                break;
            case "job with an idle truck":
                JobUnderWay();
                Truck0(t => t.CarStage = OwnedStage.Idle);
                break;
            case "two jobs on one truck":
                JobUnderWay();
                // Task 2 goes to driver 1 but again to truck 0, so the truck is the one shared
                // between the jobs.
                Job(Task + 1, Driver + 1, Truck);
                break;
            case "more fuel than the tank holds":
                Truck0(t => t.Oill = t.MaxOill + 1);
                break;
            case "condition above new":
                Truck0(t => t.Fatigue = 1.5f);
                break;
            case "stamina past the driver's most":
                // Idle with no job agrees with the stage rules, which leaves the strength of 99 as
                // the breach.
                Driver0(OwnedStage.Idle, strength: 99);
                break;
            case "strength past full":
                PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 101);
                break;
            case "an unowned truck chosen":
                JsonToPrefabs.SetCurrUserCarName(JsonToPrefabs.GetCarData(5));
                break;
        }

        // One change may break several rules at once, so a single matching line is enough.
        Assert.Contains(ProgressInvariants.Broken(), line => line.Contains(named, StringComparison.Ordinal));
    }

    public void Dispose() => game.Dispose();
}
