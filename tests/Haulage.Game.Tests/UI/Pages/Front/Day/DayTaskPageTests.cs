/*
 * Drives the day-task list page through input and reads the result from its cards, the save and
 * the coins. Trucks, drivers and jobs are staged with DaySave, often before the page opens; a job
 * saved afterwards reaches its card through RefershLis or a later re-render. Row finds a task's
 * card among those in use, and Control turns part of it into a click target. The cases cover card
 * texts, slot states, the countdown, the class filter, collecting, finishing by video and where
 * clicks on a card lead.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Game.Tests.UI.Pages.Front.Day.DaySave;

namespace Haulage.Game.Tests.UI.Pages.Front.Day;

public sealed class DayTaskPageTests : IDisposable
{
    // Task 2: 5000 coins, a micro truck, from 重庆 to 天津, one star. Task 5: a medium truck, 14000 coins, three stars.
    const int MicroTask = 2;
    const int MediumTask = 5;
    /// <summary>
    /// Heavy trucks are left out of OwnOnly below, which is what keeps this task's card locked.
    /// </summary>
    const int HeavyTask = 7;

    readonly FrontPagesGame game = new();

    public DayTaskPageTests()
    {
        OwnOnly(Micro, Micro2, Medium);
        Hire(0);
        Hire(1);
    }

    public void Dispose() => game.Dispose();

    NormalUICtr Open() => game.Open<NormalUICtr>(UINameEnum.Normal);

    /// <summary>Turns the mouse wheel over the cards (a turn up moves them up) until the whole card of the task is in view.</summary>
    void ScrollTo(NormalUICtr page, int task)
    {
        var view = (RectTransform)page.TasksLits!.Transform;
        // The limit of 20 turns makes a task that is not in the list fail the test instead of
        // looping on.
        for (var turn = 0; turn < 20; turn++)
        {
            // UseItemList is keyed by position in Datas, so the task id comes from the data row. A
            // card can be in use while partly outside the view, hence the added check of its edge
            // against the view's.
            if (page.TasksLits.UseItemList.Any(p => ((DayTaskItemData)page.TasksLits.Datas[p.Key]!).Id == task
                && ((RectTransform)p.Value.Transform).ScreenRect.Y >= view.ScreenRect.Y))
                return;
            game.World.Input.Enqueue(new Engine.Input.WheelInput(view.ScreenCenter, new System.Numerics.Vector2(0, 1)));
            game.Game.Frames(2);
        }
        Assert.Fail($"Task {task} never came into view.");
    }

    /// <summary>A hammering finger on one card's control: all the presses land in one frame.</summary>
    void ClickInOneFrame(RectTransform control, int times)
    {
        // The point is read once, so the later presses land at the same place even if the first
        // one makes the control go away.
        var at = control.ScreenCenter;
        for (var i = 0; i < times; i++)
        {
            game.World.Input.Enqueue(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Down, 0, at));
            game.World.Input.Enqueue(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Up, 0, at));
        }
        // The queued presses wait for this single frame, so no frame passes between them.
        game.Game.Frames(1);
    }

    [Fact]
    public void A_card_reads_the_task_its_class_cargo_route_stars_and_reward()
    {
        var row = Row(Open(), MediumTask);

        Assert.Equal("中卡", Text(row, "cartype"));
        Assert.Equal("轿车 | 1.5吨", Text(row, "goods"));
        Assert.Equal(("杭州", "重庆"), (Text(row, "to"), Text(row, "de")));
        Assert.Equal("14000", Text(row, "coin"));
        // The first five children of bottom are the stars; task 5 has three, so the last two show
        // the off sprite.
        var stars = Part(row, "bottom").Transform.Children.Take(5).Select(c => c.GameObject.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(["day-star", "day-star", "day-star", "day-star-off", "day-star-off"], stars);
        // The class badge comes at its own size.
        Assert.Equal(new System.Numerics.Vector2(64, 36), ((RectTransform)Part(row, "cartypeIcon").Transform).SizeDelta);
    }

    [Fact]
    public void Each_slot_shows_its_state_free_locked_running_or_done()
    {
        Send(1, driver: 0, Micro, endsIn: 90_000);
        Send(MediumTask, driver: 1, Medium, endsIn: -1000);
        var page = Open();

        var free = Row(page, MicroTask);
        Assert.False(Shows(free, "lockMap"));
        Assert.False(Shows(free, "Working"));

        var locked = Row(page, HeavyTask);
        Assert.True(Shows(locked, "lockMap"));
        Assert.Equal("需要重卡解锁", Text(locked, "lockMap/Text"));

        var running = Row(page, 1);
        Assert.Equal(("李强", "运输中"), (Text(running, "Working/DriverName"), Text(running, "Working/WorkStage")));
        Assert.True(Shows(running, "Working/WorkingUI"));
        Assert.False(Shows(running, "Working/Worked"));

        var done = Row(page, MediumTask);
        Assert.Equal(("王芳", "已完成"), (Text(done, "Working/DriverName"), Text(done, "Working/WorkStage")));
        Assert.True(Shows(done, "Working/Worked"));
        Assert.False(Shows(done, "Working/WorkingUI"));
        // Its medium truck is Away on this very job, and that stage still counts as owning the
        // class.
        Assert.False(Shows(done, "lockMap"));
    }

    /// <summary>
    /// 61,500 ms is 61.5 s and rounds up to 62, shown as 1 minute 2 seconds; 60.5 s rounds down to
    /// 60, shown as 1 minute.
    /// </summary>
    [Theory]
    [InlineData(61_500, "00:01:02")] // a half goes to the even neighbour
    [InlineData(60_500, "00:01:00")]
    [InlineData(3_600_000, "01:00:00")]
    public void The_countdown_shows_the_whole_seconds_left(long left, string shown)
    {
        var page = Open();
        // The job is sent after the page is open and drawn at once, as time spent on opening would
        // eat into the exact half second.
        Send(MicroTask, driver: 0, Micro, endsIn: left);

        page.RefershLis([]);

        Assert.Equal(shown, Text(Row(page, MicroTask), "Working/WorkingUI/Text"));
    }

    [Fact]
    public void The_countdown_ticks_each_second_and_a_job_at_its_end_is_done()
    {
        var page = Open();
        var job = Send(MicroTask, driver: 0, Micro, endsIn: 3000);
        page.RefershLis([]);
        var row = Row(page, MicroTask);
        Assert.Equal("00:00:03", Text(row, "Working/WorkingUI/Text"));

        // The page's second ticks from its opening: by 1.6 s on it has re-rendered at least once with 1.5 s or less to go.
        game.Wait(1.6);
        // Rounding halves to even turns anything from 1.5 to 2.5 s into 2, so the tick need not
        // fall on an exact moment.
        Assert.Equal("00:00:02", Text(row, "Working/WorkingUI/Text"));

        // An end set to the present moment tests the boundary: zero time left already counts as
        // done.
        job.MapTime = Now;
        JsonToPrefabs.SetMapDataPrefabs(job);
        page.RefershLis([]);
        Assert.Equal("已完成", Text(row, "Working/WorkStage"));
    }

    [Theory]
    [InlineData(2, "轻卡", new[] { 3, 4 })]
    [InlineData(0, "全部", new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(4, "重卡", new[] { 7, 8 })]
    public void The_filter_shows_the_tasks_of_the_chosen_class_in_table_order(int option, string label, int[] tasks)
    {
        var page = Open();
        game.Game.Click(NormalUICtr.FilterName);
        game.Wait(0.3);

        game.ClickOn((RectTransform)page.SelectionList!.SuperScaleView!.UseItemList[option].Transform);

        // Datas is compared, not the cards in use, so tasks scrolled out of view count as well.
        Assert.Equal(tasks, page.TasksLits!.Datas.Cast<DayTaskItemData>().Select(t => t.Id));
        Assert.Equal(label, page.SelectionList.Title!.Content);
        Assert.False(page.SelectionList.SuperScaleView.GameObject.ActiveSelf);
    }

    [Fact]
    public void Collecting_a_done_job_pays_its_reward_once_and_frees_the_slot_at_once()
    {
        game.Coins = 1000;
        var job = Send(MicroTask, driver: 0, Micro, endsIn: -5000);
        var page = Open();
        var button = Control(Row(page, MicroTask), "Working/Worked/GetAwardsBtn");

        // Three presses land before the page can redraw: 1000 + 5000 must give 6000, where a
        // second payment would give 11,000.
        ClickInOneFrame(button, times: 3);

        Assert.False(Shows(Row(page, MicroTask), "Working"));
        Assert.Equal(6000, game.Coins);
        Assert.Equal(OwnedStage.Idle, TruckStage(Micro));
        var driver = JsonToPrefabs.GetDirverData(0);
        Assert.Equal(OwnedStage.Idle, driver.DriverStage);
        Assert.InRange(Now - driver.StopWorkTime, 0, 1000);
        var stored = JsonToPrefabs.GetMapDataPrefabs(MicroTask);
        // Collecting empties driver, end time and truck but keeps the WorkTime of 777 that Send
        // wrote.
        Assert.Equal((MapDataPrefabs.NoDriver, 0L, -1, 777L), (stored.DirverId, stored.MapTime, stored.CarId, stored.WorkTime));
        Assert.Equal(job.MapId, stored.MapId);
    }

    [Fact]
    public void A_video_finishes_a_running_job_with_the_same_pay()
    {
        game.Coins = 0;
        Send(MicroTask, driver: 0, Micro, endsIn: 3_600_000);
        var page = Open();

        game.ClickOn(Control(Row(page, MicroTask), "Working/WorkingUI/VideoWork"));
        game.WatchVideo();

        Assert.Equal(5000, game.Coins);
        Assert.False(Shows(Row(page, MicroTask), "Working"));
        Assert.Equal((OwnedStage.Idle, OwnedStage.Idle), (TruckStage(Micro), DriverStage(0)));
    }

    [Fact]
    public void A_late_video_reward_neither_pays_again_nor_frees_the_slot_s_next_job()
    {
        game.Coins = 0;
        Send(MicroTask, driver: 0, Micro, endsIn: 2000);
        var page = Open();
        game.ClickOn(Control(Row(page, MicroTask), "Working/WorkingUI/VideoWork"));

        // While the video plays the job is collected elsewhere and the slot sent out again, same truck, same driver.
        Assert.True(DayJob.Collect(JsonToPrefabs.GetMapDataPrefabs(MicroTask), 5000));
        var next = Send(MicroTask, driver: 0, Micro, endsIn: 600_000);
        game.WatchVideo();

        // These coins come from the Collect call; a late reward paid as well would make 10,000.
        Assert.Equal(5000, game.Coins);
        Assert.Equal((OwnedStage.Away, OwnedStage.Away), (TruckStage(Micro), DriverStage(0)));
        Assert.Equal(next.MapTime, JsonToPrefabs.GetMapDataPrefabs(MicroTask).MapTime);
        Assert.Equal("运输中", Text(Row(page, MicroTask), "Working/WorkStage"));
    }

    [Fact]
    public void Without_a_video_the_page_says_so_and_the_job_runs_on()
    {
        // The ad source turns the request down, so no reward arrives and the job must stay as it
        // was.
        game.Ads.Answer = HouseAnswer.Refuse;
        Send(MicroTask, driver: 0, Micro, endsIn: 600_000);
        var page = Open();

        game.ClickOn(Control(Row(page, MicroTask), "Working/WorkingUI/VideoWork"));
        game.Wait(0.5);

        Assert.Equal(SDKManager.NoVideoTip, game.TextOf("tip_lab"));
        Assert.Equal(OwnedStage.Away, TruckStage(Micro));
    }

    [Fact]
    public void A_locked_card_offers_the_truck_shop_and_its_body_still_opens_the_send_to_work_page()
    {
        var page = Open();
        // The clicks below need the card on screen, so it is scrolled wholly into view first.
        ScrollTo(page, HeavyTask);
        var locked = Row(page, HeavyTask);

        // FrontRoot notes the command without changing scene, so the page is still there for the
        // second click.
        game.ClickOn(Control(locked, "lockMap/GoBuyCar"));
        Assert.Equal(["OpenShowScene Box_CarShopUI"], game.Root.Commands);

        game.ClickOn((RectTransform)locked.Transform);
        game.Wait(0.5);
        Assert.Equal(HeavyTask, game.Page<GameWorkingUICtr>(UINameEnum.GameWokingUI).currMapId);
    }

    [Fact]
    public void A_running_card_s_body_opens_nothing()
    {
        Send(MicroTask, driver: 0, Micro, endsIn: 600_000);
        var page = Open();

        game.ClickOn((RectTransform)Row(page, MicroTask).Transform);
        // Half a second gives a wrongly opened page time to show up before its absence is
        // asserted.
        game.Wait(0.5);

        Assert.False(game.IsOpen(UINameEnum.GameWokingUI));
    }
}
