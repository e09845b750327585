using Haulage.Engine.Input;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>The run's one result, and leaving the run for the main scene.</summary>
public sealed class RunEndTests
{
    /// <summary>
    /// The reward is the task's 800 coins on success and 0 on failure; the demo challenge pays 0
    /// even when it is won.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.TaskMode.Day, true, RunGame.TaskCoin)]
    [InlineData(GameEnum.TaskMode.Day, false, 0)]
    [InlineData(GameEnum.TaskMode.Challenge, true, RunGame.TaskCoin)]
    [InlineData(GameEnum.TaskMode.ChallengeDemo, true, 0)]
    [InlineData(GameEnum.TaskMode.ChallengNovice, true, RunGame.TaskCoin)]
    public void A_result_opens_the_result_page_once_with_the_reward_and_stops_the_truck(GameEnum.TaskMode mode, bool success, int coins)
    {
        using var run = mode == GameEnum.TaskMode.Day ? RunGame.Day() : RunGame.Challenge(mode);
        // The truck needs some speed to lose, or the check for standing still would pass without
        // the result doing anything.
        run.Body.Velocity = new System.Numerics.Vector3(0, 0, 6);

        run.Raise(EventNameEnum.GameResult, success);
        // A second result in the same breath (the truck drops off the road after the ring filled) changes nothing.
        run.Raise(EventNameEnum.GameResult, !success);
        // Checked before any frame runs, so the stop has to happen while the event is being
        // handled; the page may take a few frames to open.
        Assert.Equal(0, run.Body.Speed);
        run.Frames(3);

        var opened = Assert.Single(run.Result!.Opened);
        // GameTime can be read this late because the run's clock stands still once there is a
        // result.
        Assert.Equal([success, mode, RunGame.TaskId, GameEnum.CarType.TruckMicro, run.Root.GameTime, coins], opened);
        Assert.Equal(GamingMachineEnum.GameResult, run.State);
    }

    [Fact]
    public void Leaving_a_day_run_saves_fuel_condition_and_strength_counts_it_once_and_reports_it()
    {
        using var run = RunGame.Day();
        var reports = new List<(string Id, IReadOnlyDictionary<string, object> Parameters)>();
        EventReports.Instance.Reported += (id, parameters) => reports.Add((id, parameters));
        // These differ from the values the run began with, such as its strength of 80, so finding
        // them in storage shows that leaving wrote them.
        run.Entity.Oil = 37;
        run.Entity.Fatigue = 0.45f;
        run.Entity.Strength = 62;

        // A quick double click on the menu's leave button.
        run.Raise(EventNameEnum.GameOver);
        run.Raise(EventNameEnum.GameOver);

        var saved = JsonToPrefabs.GetCarData(JsonToPrefabs.GetGoodsIndex(RunGame.Truck, CarMessage.Name));
        Assert.Equal((37, 0.45f), (saved.Oill, saved.Fatigue));
        Assert.Equal(62, PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, 0));
        Assert.Equal(1, JsonToPrefabs.GetGameCount());
        var report = Assert.Single(reports, r => r.Id.StartsWith("GameOut", StringComparison.Ordinal));
        // The id joins the mode and the task id, here Day and 3. Filtering by prefix leaves other
        // reports out of the count, so the double click must yield exactly one.
        Assert.Equal("GameOutDay3", report.Id);
        Assert.Equal(["Day", 3, "TruckMicro"], [report.Parameters["Mode"], report.Parameters["Level"], report.Parameters["CarType"]]);

        run.Frames(10);
        Assert.Equal([UINameEnum.Normal], Assert.Single(run.Visits.Opened));
        // The lobby's root has the same object name as the run's, so it is the missing
        // GamingManager, not a missing object, that shows the run is gone.
        Assert.Null(run.World.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>());
    }

    [Fact]
    public void Leaving_a_challenge_after_its_result_saves_nothing_reports_nothing_and_returns_to_the_challenges()
    {
        using var run = RunGame.Challenge();
        var row = JsonToPrefabs.GetGoodsIndex(RunGame.Truck, CarMessage.Name);
        var before = JsonToPrefabs.GetCarData(row);
        var reports = new List<string>();
        EventReports.Instance.Reported += (id, _) => reports.Add(id);
        // Changed after the stored value was read, so a save on leaving would show up as 5.
        run.Entity.Oil = 5;

        run.Raise(EventNameEnum.GameResult, true);
        run.Raise(EventNameEnum.GameOver);
        run.Frames(10);

        Assert.Equal(before.Oill, JsonToPrefabs.GetCarData(row).Oill);
        // The default of 0 comes back only if no strength was stored; the run was started with 80.
        Assert.Equal(0, PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, 0));
        Assert.DoesNotContain(reports, r => r.StartsWith("GameOut", StringComparison.Ordinal));
        // The run still counts as played, though nothing else about it is kept.
        Assert.Equal(1, JsonToPrefabs.GetGameCount());
        Assert.Equal([UINameEnum.Challenge], Assert.Single(run.Visits.Opened));
    }

    [Fact]
    public void No_key_abandons_a_run()
    {
        using var run = RunGame.Day();

        // Going through the whole enum means a key added later is covered without changing the
        // test.
        foreach (var key in Enum.GetValues<Key>())
            run.Game.Tap(key);
        run.Frames(5);

        Assert.Empty(run.Visits.Opened);
        // Comparing the instance also rules out a run that was left and loaded again.
        Assert.Same(run.Root, run.World.Find(SceneBase.ObjectName)!.GetComponent<GamingManager>());
        Assert.Equal(GamingMachineEnum.GameStart, run.State);
        Assert.Equal(0, JsonToPrefabs.GetGameCount());
    }
}
