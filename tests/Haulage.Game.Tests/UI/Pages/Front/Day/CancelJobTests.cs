/*
 * Checks what answering the cancel question does to a delegated day job: truck and driver go idle,
 * the slot empties, a report goes out and no coins are paid. DaySave.Send writes the job into the
 * save, the confirm page is opened from the card or directly with that job, and its button is
 * clicked or Escape tapped. The tests then read the save, the coins and the noted reports back.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Game.Tests.UI.Pages.Front.Day.DaySave;

namespace Haulage.Game.Tests.UI.Pages.Front.Day;

public sealed class CancelJobTests : IDisposable
{
    const int Task = 3;
    const int Driver = 0;

    readonly FrontPagesGame game = new();

    public CancelJobTests()
    {
        OwnOnly(Micro, Light);
        Hire(Driver);
        game.Coins = 2000;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cancelling_from_the_card_pays_nothing_frees_truck_and_driver_and_reports_the_task()
    {
        var page = game.Open<NormalUICtr>(UINameEnum.Normal);
        Send(2, Driver, Micro, endsIn: 600_000);
        // The job was saved after the page opened, so the list is refreshed by hand before the
        // card's cancel button is looked up.
        page.RefershLis([]);

        game.ClickOn((RectTransform)Part(Row(page, 2), "Working/WorkingUI/CannelWork").Transform);
        game.Wait(0.5);
        game.Game.Click(ConfirmUICtr.ConfirmButton);

        Assert.False(game.IsOpen(UINameEnum.Confirm));
        Assert.Equal(2000, game.Coins);
        Assert.Equal((OwnedStage.Idle, OwnedStage.Idle), (TruckStage(Micro), DriverStage(Driver)));
        var job = JsonToPrefabs.GetMapDataPrefabs(2);
        // Cancelling also zeroes WorkTime, which Send had set to 777; collecting a job leaves that
        // value standing.
        Assert.Equal((0L, 0L, MapDataPrefabs.NoDriver, -1), (job.MapTime, job.WorkTime, job.DirverId, job.CarId));
        var (id, parameters) = Assert.Single(game.Reports);
        Assert.Equal("CancelNormalDay2", id);
        Assert.Equal(("Day", 2, "0"), (parameters["Mode"], parameters["Level"], parameters["CarType"]));
        // The card below is free again as soon as it is on top.
        Assert.False(Shows(Row(page, 2), "Working"));
    }

    [Fact]
    public void A_job_that_ends_while_the_question_is_open_is_still_cancelled_without_reward()
    {
        var job = Send(Task, Driver, Light, endsIn: 1000);
        game.Open<ConfirmUICtr>(UINameEnum.Confirm, job);
        // Two seconds carry the clock past the job's end, 1000 ms after Send, so the button is
        // pressed on a job that is already over.
        game.Wait(2);

        game.Game.Click(ConfirmUICtr.ConfirmButton);

        Assert.Equal(2000, game.Coins);
        Assert.Equal(OwnedStage.Idle, TruckStage(Light));
        Assert.Equal("CancelNormalDay3", Assert.Single(game.Reports).Id);
        Assert.Equal("1", game.Reports[0].Parameters["CarType"]);
    }

    [Fact]
    public void The_cancel_is_reported_once_truck_and_driver_are_back_and_before_the_slot_is_cleared()
    {
        var job = Send(Task, Driver, Light, endsIn: 600_000);
        game.Open<ConfirmUICtr>(UINameEnum.Confirm, job);
        (int Truck, int Driver, int SlotDriver)? seen = null;
        // The handler reads the save at the moment of the report, which makes the order of the
        // steps visible; without a report, seen would stay null.
        Haulage.Game.Foundation.Reports.EventReports.Instance.Reported += (_, _) =>
            seen = (TruckStage(Light), DriverStage(Driver), JsonToPrefabs.GetMapDataPrefabs(Task).DirverId);

        game.Game.Click(ConfirmUICtr.ConfirmButton);

        // Idle stages with the driver still in the slot mean the release came first and the
        // clearing had yet to happen.
        Assert.Equal((OwnedStage.Idle, OwnedStage.Idle, Driver), seen);
        Assert.Equal(MapDataPrefabs.NoDriver, JsonToPrefabs.GetMapDataPrefabs(Task).DirverId);
    }

    [Fact]
    public void Closing_the_question_changes_nothing()
    {
        var job = Send(Task, Driver, Light, endsIn: 600_000);
        game.Open<ConfirmUICtr>(UINameEnum.Confirm, job);

        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.2);

        Assert.False(game.IsOpen(UINameEnum.Confirm));
        Assert.Equal(job.MapTime, JsonToPrefabs.GetMapDataPrefabs(Task).MapTime);
        Assert.Equal((OwnedStage.Away, OwnedStage.Away), (TruckStage(Light), DriverStage(Driver)));
        Assert.Empty(game.Reports);
    }

    [Fact]
    public void A_stale_question_leaves_the_slot_s_next_job_and_its_truck_and_driver_alone()
    {
        var job = Send(Task, Driver, Light, endsIn: 1000);
        game.Open<ConfirmUICtr>(UINameEnum.Confirm, job);

        // Meanwhile the job is collected and the slot sent out again with the same truck and driver.
        game.Wait(1.5);
        Assert.True(DayJob.Collect(JsonToPrefabs.GetMapDataPrefabs(Task), 10_000));
        // Send writes the same task, driver, truck and 777 again, so MapTime is what tells this
        // job from the one the question holds.
        var next = Send(Task, Driver, Light, endsIn: 600_000);
        game.Game.Click(ConfirmUICtr.ConfirmButton);

        Assert.False(game.IsOpen(UINameEnum.Confirm));
        // 2000 at the start plus 10,000 from Collect; the stale confirmation adds and takes
        // nothing.
        Assert.Equal(12_000, game.Coins);
        Assert.Equal((OwnedStage.Away, OwnedStage.Away), (TruckStage(Light), DriverStage(Driver)));
        var stored = JsonToPrefabs.GetMapDataPrefabs(Task);
        Assert.Equal((next.MapTime, Driver, Light), (stored.MapTime, stored.DirverId, stored.CarId));
        Assert.DoesNotContain(game.Reports, r => r.Id.StartsWith(ConfirmUICtr.CancelReport, StringComparison.Ordinal));
    }
}
