/*
 * Checks the drivers page in its three uses: hiring, managing employed drivers and choosing one
 * for a job. Tests prepare driver records, coins, the company's driving level or a truck before
 * opening the page, then press row keys through the DriverPageGame helpers and read back both the
 * rows and the saved records. A key press often only opens a dialog, so Confirm or WatchVideo has
 * to follow before anything changes. The page's third opening argument is the truck's row, or -1
 * for none.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Game.Tests.UI.Pages.Front.Company.DriverPageGame;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

public sealed class DriverPageTests : IDisposable
{
    // 李强 (row 0) is hired for 3000 coins, needs driving level 0 and has 7 jobs of stamina;
    // 王芳 (row 1) needs level 5. A micro-truck job takes 20 fuel and 0.2 condition from either.
    const int LiQiang = 0;
    const int WangFang = 1;
    /// <summary>
    /// The first driver in the table order used here whose skill is checked; the rows before it are
    /// employed to bring it to the top.
    /// </summary>
    const int LiuYang = 4;
    const int MicroTruck = 0;

    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_company_has_all_twelve_drivers_to_hire_and_none_employed()
    {
        // Opened without arguments, the page starts on the employed tab, which is why the first
        // list is empty.
        var page = game.OpenDrivers();

        Assert.Empty(game.Names());
        game.Game.Click(DirverUICtr.FindWorkButton);

        Assert.Equal(DirverMessage.drivername, game.Names());
        Assert.False(page.isWorkingUI);
        var (on, off) = (TabText(DirverUICtr.FindWorkButton), TabText(DirverUICtr.WorkButton));
        // The selected tab is marked by larger black text and the other by smaller white text, so
        // both sides are checked after the switch.
        Assert.Equal((36f, new Color(0, 0, 0)), (on.Size, on.Color));
        Assert.Equal((30f, new Color(1, 1, 1)), (off.Size, off.Color));
    }

    [Fact]
    public void A_hire_row_shows_the_skill_only_when_the_driver_has_one()
    {
        // Employing rows 0 to 3 takes them off the hire list, so rows 4 and 5 come first. Row
        // finds only items in use by the scrolling list, so the drivers checked have to be near
        // the top.
        for (var row = 0; row < LiuYang; row++)
            SaveDriver(row, OwnedStage.Idle);
        game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        var skilled = game.Row(Name(LiuYang));
        Assert.Equal(("减少车辆损耗", "20%", "8100", "中级司机"),
            (Text(skilled, "ItemFind/Skill"), Text(skilled, "ItemFind/SkillValue"), Text(skilled, "ItemFind/CostValue"), Text(skilled, "ItemFind/Level")));
        Assert.True(Shown(skilled, "ItemFind/ValueState"));
        var plain = game.Row(Name(5));
        Assert.False(Shown(plain, "ItemFind/Skill") || Shown(plain, "ItemFind/SkillValue") || Shown(plain, "ItemFind/ValueState"));
        // One row item carries both the hire and the employed layout, and only the one for the
        // current tab may show.
        Assert.False(Shown(plain, DirverUICtr.WorkLayout));
    }

    /// <summary>
    /// The wage is 3000, so the first case pays with nothing left over and the second is one coin
    /// short.
    /// </summary>
    [Theory]
    [InlineData(3000, true, 0)]
    [InlineData(2999, false, 2999)]
    public void A_coin_hire_takes_the_wage_or_shows_the_coins_short_panel(int coins, bool hired, int left)
    {
        game.Coins = coins;
        game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        game.Press(Name(LiQiang), FindKey);
        // The question appears even with too few coins; the shortage is only shown after
        // confirming.
        Assert.Equal("提示", game.TipTitle());
        game.Confirm();

        Assert.Equal(left, game.Coins);
        Assert.Equal(hired ? OwnedStage.Idle : OwnedStage.None, JsonToPrefabs.GetDirverData(LiQiang).DriverStage);
        Assert.Equal(!hired, game.Names().Contains(Name(LiQiang)));
        Assert.Equal(hired ? 1 : 0, game.Count("report " + DirverUICtr.EmployReport));
        if (!hired)
        {
            Assert.Equal("金币不足", game.TipTitle());
            Assert.True(game.Shows(GameTipUICtr.CoinsShortPanel));
        }
    }

    /// <summary>
    /// The check uses the balance at the press, but the wage is taken at the confirm. Asked with
    /// 3000 and confirmed with 0, the hire goes through and the coins stop at 0. Asked with 2999
    /// and confirmed with 3000, it is refused and the 3000 stay.
    /// </summary>
    [Theory]
    [InlineData(3000, 0, true, 0)]
    [InlineData(2999, 3000, false, 3000)]
    public void A_coin_hire_weighs_the_coins_held_when_it_was_asked(int asked, int confirmed, bool hired, int left)
    {
        game.Coins = asked;
        game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        game.Press(Name(LiQiang), FindKey);
        game.Coins = confirmed;
        game.Confirm();

        Assert.Equal(left, game.Coins);
        Assert.Equal(hired ? OwnedStage.Idle : OwnedStage.None, JsonToPrefabs.GetDirverData(LiQiang).DriverStage);
        Assert.Equal(!hired, game.Shows(GameTipUICtr.CoinsShortPanel));
    }

    [Fact]
    public void A_row_recycled_by_scrolling_hires_only_the_driver_it_shows_now()
    {
        const int HeBin = 11;
        game.Coins = 17500;
        var page = game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        // Drags far enough to bring the last drivers into view, in small steps as a finger would;
        // the wait lets the list settle before rows are looked up.
        game.Game.Drag(DirverUICtr.ListName, new System.Numerics.Vector2(0, 2000), steps: 20);
        game.Wait(1);
        // The first rows have left the view and their items now show the last drivers.
        var list = page.Dr_SelectBox!;
        Assert.False(list.UseItemList.ContainsKey(0));
        // Fewer row items exist, in use and pooled together, than there are drivers, so some must
        // have been reused for another driver.
        Assert.True(list.UseItemList.Count + list.PoolItemList.Count < DirverMessage.drivername.Length);
        game.Press(Name(HeBin), VideoKey);
        game.WatchVideo();

        Assert.Equal(0, game.Coins);
        // Searches all the drivers, not just the pressed one: a click handler left on a reused
        // item from an earlier driver would add a second row number here.
        Assert.Equal([HeBin], Enumerable.Range(0, DirverMessage.drivername.Length).Where(d => JsonToPrefabs.GetDirverData(d).DriverStage != OwnedStage.None));
    }

    [Fact]
    public void A_video_hire_takes_the_wage_down_to_nothing()
    {
        // Less than the 3000 wage. A hire by video isn't refused for this: it takes what there is
        // and stops at 0.
        game.Coins = 1000;
        game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        game.Press(Name(LiQiang), VideoKey);
        game.WatchVideo();

        Assert.Equal(0, game.Coins);
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetDirverData(LiQiang).DriverStage);
        Assert.DoesNotContain(Name(LiQiang), game.Names());
        Assert.Equal(1, game.Count("report " + DirverUICtr.VideoEmployReport));
    }

    [Fact]
    public void Without_a_video_nobody_is_hired_and_the_page_says_so()
    {
        // Makes the ad source refuse, so the press on the video key can't lead to a reward.
        game.Ads.Answer = HouseAnswer.Refuse;
        game.Coins = 5000;
        game.OpenDrivers(DirverUICtr.HireTab, 0, -1);

        game.Press(Name(LiQiang), VideoKey);
        game.Wait(0.5);

        Assert.Equal(SDKManager.NoVideoTip, game.TextOf("tip_lab"));
        Assert.Equal((5000, OwnedStage.None), (game.Coins, JsonToPrefabs.GetDirverData(LiQiang).DriverStage));
    }

    [Fact]
    public void In_manage_mode_a_driver_away_cannot_be_dismissed_and_an_idle_one_can()
    {
        // Stamina 3 is below the full 7, so the later checks can tell a kept value from a refilled
        // one.
        SaveDriver(LiQiang, OwnedStage.Idle, strength: 3);
        SaveDriver(WangFang, OwnedStage.Away);
        game.Coins = 100;
        game.OpenDrivers();

        // In manage mode the key has no label, and being away only shows in the state text and the
        // disabled key.
        Assert.Equal(("工作中...", "", false), game.WorkRow(Name(WangFang)));
        Assert.Equal(("等待工作", "", true), game.WorkRow(Name(LiQiang)));
        game.Press(Name(LiQiang), WorkKey);
        Assert.Equal("是否辞退该司机", game.TextOf(GameTipUICtr.MessageText));
        game.Confirm();

        var record = JsonToPrefabs.GetDirverData(LiQiang);
        // Dismissal changes the stage alone; stamina and level stay in the record, and no coins
        // are paid back.
        Assert.Equal((OwnedStage.None, 3, 0), (record.DriverStage, record.Strength, record.DriverLevel));
        Assert.Equal([Name(WangFang)], game.Names());
        Assert.Equal(100, game.Coins);
        Assert.Equal(1, game.Count("report " + DirverUICtr.DismissReport));
        game.Game.Click(DirverUICtr.FindWorkButton);
        // The hire list follows table order, so row 0 returns to the top rather than the end.
        Assert.Equal(Name(LiQiang), game.Names()[0]);

        // Hired again, the driver comes back as he left.
        game.Coins = 3000;
        game.Press(Name(LiQiang), FindKey);
        game.Confirm();
        record = JsonToPrefabs.GetDirverData(LiQiang);
        Assert.Equal((OwnedStage.Idle, 3, 0), (record.DriverStage, record.Strength, record.DriverLevel));
    }

    /// <summary>
    /// A needed level equal to the company's 2 is enough. Empty stamina takes over both texts, even
    /// when the level is also too low, but the refill key then stays disabled. A driver who is away
    /// is refused despite having stamina and level.
    /// </summary>
    public static TheoryData<int, int, int, string, string, bool> NoTruckCases => new()
    {
        // stage, stamina, level needed -> state, key label, usable; the company's driving level is 2.
        { OwnedStage.Idle, 7, 0, "等待工作", "选择", true },
        { OwnedStage.Idle, 7, 2, "等待工作", "选择", true },
        { OwnedStage.Idle, 7, 5, DirverUICtr.LevelText(5), "不可用", false },
        { OwnedStage.Idle, 0, 0, "委托次数不足", "视频补满", true },
        { OwnedStage.Idle, 0, 5, "委托次数不足", "视频补满", false },
        { OwnedStage.Away, 7, 0, "委托工作中", "不可用", false },
    };

    [Theory]
    [MemberData(nameof(NoTruckCases))]
    public void Choosing_without_a_truck_weighs_stamina_level_and_stage(int stage, int stamina, int level, string state, string label, bool usable)
    {
        // Written to the saved company record, which has to exist before the page opens and
        // compares levels.
        SaveDrivingLevel(2);
        SaveDriver(LiQiang, stage, stamina, level);

        var page = game.OpenDrivers(0, 0, -1);

        Assert.True(page.isWorkingUI);
        Assert.Equal((state, label, usable), game.WorkRow(Name(LiQiang)));
    }

    /// <summary>
    /// A job needs 20 fuel and 0.2 condition, and exactly that much is enough. Low fuel takes the
    /// state text even from empty stamina, while the label still offers the refill on a disabled
    /// key. Low condition changes only the key: at 0.19 the state still reads as waiting.
    /// </summary>
    public static TheoryData<int, int, float, string, string, bool> TruckCases => new()
    {
        // stamina, truck fuel and condition -> state, key label, usable, for a micro-truck job.
        { 7, 20, 0.2f, "等待工作", "选择", true },
        { 7, 19, 1f, "车辆油量不足", "不可用", false },
        { 0, 19, 1f, "车辆油量不足", "视频补满", false },
        { 0, 20, 1f, "委托次数不足", "视频补满", true },
        { 7, 180, 0.19f, "等待工作", "不可用", false },
    };

    [Theory]
    [MemberData(nameof(TruckCases))]
    public void Choosing_with_a_truck_needs_the_jobs_fuel_and_condition(int stamina, int fuel, float condition, string state, string label, bool usable)
    {
        SaveDrivingLevel(0);
        SaveDriver(LiQiang, OwnedStage.Idle, stamina);
        FrontPagesGame.SaveTruck(CarMessage.Name[MicroTruck], fuel, condition);

        // Passing the truck's row instead of -1 is what brings fuel and condition into the
        // decision.
        game.OpenDrivers(0, 0, MicroTruck);

        Assert.Equal((state, label, usable), game.WorkRow(Name(LiQiang)));
    }

    /// <summary>
    /// Even at full condition, 1, the truck can't cover a wear of 1.01, so the key stays disabled.
    /// </summary>
    [Fact]
    public void A_job_that_wears_more_than_a_whole_truck_can_never_be_chosen()
    {
        SaveDrivingLevel(0);
        SaveDriver(LiQiang, OwnedStage.Idle);
        FrontPagesGame.SaveTruck(CarMessage.Name[MicroTruck], 180, 1f);
        // The table is static and outlives this test, so the old value is kept and put back in the
        // finally block, even when an assertion fails.
        var wear = DirverMessage.Carwear_1[LiQiang];
        DirverMessage.Carwear_1[LiQiang] = 1.01f;
        try
        {
            game.OpenDrivers(0, 0, MicroTruck);

            Assert.Equal(("等待工作", "不可用", false), game.WorkRow(Name(LiQiang)));
        }
        finally
        {
            DirverMessage.Carwear_1[LiQiang] = wear;
        }
    }

    [Fact]
    public void A_tired_driver_is_refilled_by_a_video_and_can_then_be_chosen()
    {
        SaveDrivingLevel(0);
        SaveDriver(LiQiang, OwnedStage.Idle, strength: 0);
        game.OpenDrivers(0, 0, -1);

        game.Press(Name(LiQiang), WorkKey);
        Assert.Equal("观看视频补满委托次数", game.TextOf(GameTipUICtr.MessageText));
        game.Confirm();
        // The refill takes three steps: the press opens the question, the confirm asks for the
        // video, and only watching it restores the stamina to this driver's 7.
        game.WatchVideo();

        Assert.Equal(7, JsonToPrefabs.GetDirverData(LiQiang).Strength);
        Assert.Equal(("等待工作", "选择", true), game.WorkRow(Name(LiQiang)));
        Assert.False(game.Shows(GameTipUICtr.MessagePanel));
    }

    [Fact]
    public void A_refill_without_a_video_keeps_the_dialog_up_and_the_stamina_spent()
    {
        game.Ads.Answer = HouseAnswer.Refuse;
        SaveDriver(LiQiang, OwnedStage.Idle, strength: 0);
        game.OpenDrivers(0, 0, -1);

        game.Press(Name(LiQiang), WorkKey);
        game.Confirm();
        game.Wait(0.5);

        Assert.Equal(SDKManager.NoVideoTip, game.TextOf("tip_lab"));
        // With no reward the question stays up and the record is untouched, unlike the successful
        // refill, which closes the dialog.
        Assert.True(game.Shows(GameTipUICtr.MessagePanel));
        Assert.Equal(0, JsonToPrefabs.GetDirverData(LiQiang).Strength);
    }

    [Fact]
    public void Choosing_a_driver_tells_the_send_to_work_page_and_closes()
    {
        SaveDrivingLevel(0);
        // The level is overridden with 0 because this driver's usual 5 would be refused at driving
        // level 0.
        SaveDriver(WangFang, OwnedStage.Idle, level: 0);
        game.OpenDrivers(0, 1, -1);

        game.Press(Name(WangFang), WorkKey);
        Assert.Equal("是否安排该司机工作", game.TextOf(GameTipUICtr.MessageText));
        game.Confirm();
        game.Wait(0.1);

        // The choice leaves the page as an event followed by the driver's table row, here 1, sent
        // exactly once.
        Assert.Equal(1, game.Count(EventNameEnum.SendDirverWork + " " + WangFang));
        Assert.False(game.IsOpen(UINameEnum.DirverUI));
    }

    [Fact]
    public void A_driver_hired_in_choose_mode_can_be_chosen_at_once()
    {
        SaveDrivingLevel(0);
        game.Coins = 3000;
        game.OpenDrivers(0, 0, -1);

        // Going to the hire tab and back must not drop choose mode, or the new driver's row would
        // show an empty manage key instead of the choose label.
        game.Game.Click(DirverUICtr.FindWorkButton);
        game.Press(Name(LiQiang), FindKey);
        game.Confirm();
        game.Game.Click(DirverUICtr.WorkButton);

        Assert.True(game.Page<DirverUICtr>(UINameEnum.DirverUI).isWorkingUI);
        Assert.Equal(("等待工作", "选择", true), game.WorkRow(Name(LiQiang)));
    }

    [Fact]
    public void The_send_to_work_page_with_no_driver_opens_the_hire_tab_to_manage()
    {
        var page = game.OpenDrivers(DirverUICtr.HireTab, 2, -1);

        // These arguments open the page in manage mode, with isWorkingUI false, whereas (0, 0, -1)
        // opens it for choosing. The -1 is kept as the truck type.
        Assert.Equal((DirverUICtr.HireTab, false, -1), (page.CurrTab, page.isWorkingUI, page.CurrMapCarType));
        game.Game.Click(DirverUICtr.CloseButton);
        game.Wait(0.1);
        Assert.False(game.IsOpen(UINameEnum.DirverUI));
    }

    /// <summary>
    /// Returns the component rather than its content, since the callers compare size and colour.
    /// </summary>
    Text TabText(string tab) => game.Game.Find(tab).Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
}
