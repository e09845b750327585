/*
 * Checks the page that sends a truck out on a day task, either driven by the player or delegated
 * to a hired driver. Opened with a task, it proposes a truck and a driver from the save, kept in
 * currChoseCar and currChoseDirver; a code such as NoTruck takes the truck's place when none will
 * do. SendCarWork and SendDirverWork events replace those choices later. The drive button then
 * raises PlayGame, while the delegate button writes truck, driver and slot into the save and
 * closes the page, unless something is missing.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Game.Tests.UI.Pages.Front.Day.DaySave;

namespace Haulage.Game.Tests.UI.Pages.Front.Day;

public sealed class SendToWorkTests : IDisposable
{
    // Task 3 wants a light truck, task 5 a medium one, task 1 a micro one.
    const int LightTask = 3;
    const int MediumTask = 5;
    const int MicroTask = 1;
    const int Driver = 0;

    readonly FrontPagesGame game = new();

    public SendToWorkTests()
    {
        // No heavy truck is owned and no driver hired, so tests that need a hired driver call Hire
        // themselves before Open.
        OwnOnly(Micro, Light, Medium);
        // A small company: its scope takes micro and light trucks, not medium ones.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, 10);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Task ids start at 1 and table rows at 0: task 3 is read from row 2.
    /// </summary>
    GameWorkingUICtr Open(int task) => game.Open<GameWorkingUICtr>(UINameEnum.GameWokingUI, DayTaskItemData.FromTable(task - 1));

    Engine.Interface.Sprite? Sprite(string image) => game.Game.Find(image).GetComponent<Engine.Interface.Image>()!.Sprite;

    string Label => game.Game.Find(GameWorkingUICtr.DelegateButton).Transform.Find("Content/Text")!.GameObject.GetComponent<Engine.Interface.Text>()!.Content;

    [Fact]
    public void The_page_proposes_an_idle_driver_and_a_fit_truck_of_the_class_for_both_ways()
    {
        Hire(Driver);
        var page = Open(LightTask);

        Assert.Equal((Light, Driver), (page.currChoseCar, page.currChoseDirver));
        Assert.Equal("李强", game.TextOf("DriverName"));
        Assert.Equal(("轻卡", "轻卡"), (game.TextOf("CarName"), game.TextOf("MyCarName")));
        Assert.Equal(GameWorkingUICtr.SendLabel, Label);
    }

    /// <summary>
    /// The cases show which lack wins: a missing driver comes first, even for the medium task whose
    /// truck is beyond the scope, then a missing truck. A truck beyond the scope leaves the send
    /// label, and the refusal comes on the press.
    /// </summary>
    [Theory]
    [InlineData(false, LightTask, GameWorkingUICtr.HireLabel)]
    [InlineData(false, MediumTask, GameWorkingUICtr.HireLabel)]
    [InlineData(true, 8, GameWorkingUICtr.BuyLabel)] // no heavy truck
    [InlineData(true, MediumTask, GameWorkingUICtr.SendLabel)] // a medium truck the company may not use yet
    public void The_delegate_button_says_what_is_missing(bool driver, int task, string label)
    {
        if (driver)
            Hire(Driver);
        Open(task);

        Assert.Equal(label, Label);
    }

    [Theory]
    [InlineData(JsonToPrefabs.NotFit, "所有车辆状态异常，请前往维护")]
    [InlineData(JsonToPrefabs.BeyondScope, "公司的资质不足，请升级公司")]
    [InlineData(JsonToPrefabs.NoTruck, "没有该类型车辆，请前往购买")]
    public void Driving_without_a_usable_truck_says_why(int code, string tip)
    {
        var page = Open(MicroTask);
        // The micro truck is owned and fit, so the page is given the code directly to reach each
        // refusal.
        page.currChoseCar = code;

        game.Game.Click(GameWorkingUICtr.DriveButton);
        game.Wait(0.5);

        Assert.Equal(tip, game.TextOf("tip_lab"));
        Assert.Equal(0, game.Count(EventNameEnum.PlayGame));
    }

    [Fact]
    public void A_truck_beyond_the_company_s_scope_is_refused_by_both_buttons_and_nothing_changes()
    {
        Hire(Driver);
        Open(MediumTask);

        // Both buttons are pressed on the same open page, which shows that the first refusal does
        // not close it.
        foreach (var button in new[] { GameWorkingUICtr.DriveButton, GameWorkingUICtr.DelegateButton })
        {
            game.Game.Click(button);
            game.Wait(0.5);
            Assert.Equal(GameWorkingUICtr.BeyondScopeTip, game.TextOf("tip_lab"));
        }
        Assert.Equal(OwnedStage.Idle, TruckStage(Medium));
        // An unused slot reads -1 here; a cancelled or collected one would hold 0.
        Assert.Equal(-1, JsonToPrefabs.GetMapDataPrefabs(MediumTask).MapTime);
        Assert.Empty(game.Root.Commands);
    }

    [Fact]
    public void Driving_starts_a_day_run_with_the_player_s_stamina_and_full_when_none_is_saved()
    {
        object?[]? run = null;
        // The listener keeps the event's arguments; null after the click would mean that no run
        // was asked for.
        EventManager.Instance.AddListener(EventNameEnum.PlayGame, args => run = args);
        Open(MicroTask);

        game.Game.Click(GameWorkingUICtr.DriveButton);

        Assert.NotNull(run);
        Assert.Equal(GameEnum.TaskMode.Day, PlayGameArgs.Mode(run));
        Assert.Equal(MicroTask, ((DayTaskItemData)PlayGameArgs.Task(run)!).Id);
        var record = (GamingData)run[2]!;
        // No stamina was saved for this test, and the run still gets 100.
        Assert.Equal((CarMessage.Name[Micro], 100), (record.CarEntityData.Name, record.OtherGameData.Strength));
        // Driving leaves the truck idle in the save, whereas delegating marks it away.
        Assert.Equal(OwnedStage.Idle, TruckStage(Micro));
    }

    [Fact]
    public void A_hammered_drive_button_asks_for_one_run()
    {
        var runs = 0;
        EventManager.Instance.AddListener(EventNameEnum.PlayGame, _ => runs++);
        Open(MicroTask);

        game.ClickInOneFrame(GameWorkingUICtr.DriveButton, times: 3);
        // The wait gives a second PlayGame from the other presses time to be counted.
        game.Wait(0.3);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void Driving_with_no_stamina_left_opens_the_rest_page_instead()
    {
        // A saved 0 differs from no saved value, which counts as full stamina.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 0);
        Open(MicroTask);

        game.Game.Click(GameWorkingUICtr.DriveButton);
        game.Wait(0.5);

        Assert.True(game.IsOpen(UINameEnum.ServiceStation));
        Assert.Equal(0, game.Count(EventNameEnum.PlayGame));
    }

    [Fact]
    public void Delegating_a_light_truck_takes_the_driver_s_light_truck_figures_and_starts_the_slot_s_clock()
    {
        Hire(Driver);
        // The task list is opened before the work page so that its card can be read once the work
        // page has closed.
        game.Open<NormalUICtr>(UINameEnum.Normal);
        Open(LightTask);
        var before = JsonToPrefabs.GetCarData(Light);
        var strength = JsonToPrefabs.GetDirverData(Driver).Strength;
        var minutes = Numbers.Int(DirverMessage.Entrustedtime_2[Driver]);

        game.Game.Click(GameWorkingUICtr.DelegateButton);
        var now = Now;

        var truck = JsonToPrefabs.GetCarData(Light);
        Assert.Equal(before.Oill - Numbers.Int(DirverMessage.Oilloss_2[Driver]), truck.Oill);
        Assert.Equal(before.Fatigue - DirverMessage.Carwear_2[Driver], truck.Fatigue, 5);
        Assert.Equal(OwnedStage.Away, truck.CarStage);
        var driver = JsonToPrefabs.GetDirverData(Driver);
        Assert.Equal((minutes, OwnedStage.Away, strength - 1), (driver.WorkTime, driver.DriverStage, driver.Strength));
        var job = JsonToPrefabs.GetMapDataPrefabs(LightTask);
        Assert.Equal((LightTask, Driver, Light), (job.MapId, job.DirverId, job.CarId));
        // The variable now is read after the click, so the slot's end may lie up to 40 ms before
        // now plus the minutes: a press handled 16 ms earlier gives -16.
        Assert.InRange(job.MapTime - (now + minutes * 60_000L), -40, 0);
        Assert.InRange(now - job.WorkTime, 0, 40);

        Assert.False(game.IsOpen(UINameEnum.GameWokingUI));
        Assert.Contains(EventNameEnum.UpdateMainTopBoxInfor, game.Journal);
        var (id, parameters) = game.Reports.Single(r => r.Id == GameWorkingUICtr.EntrustReport);
        Assert.Equal(("Day", LightTask, "1"), (parameters["Mode"], parameters["Level"], parameters["CarType"]));
        var row = Row(game.Page<NormalUICtr>(UINameEnum.Normal), LightTask);
        Assert.Equal("运输中", Text(row, "Working/WorkStage"));
    }

    [Fact]
    public void A_job_longer_than_the_truck_can_bear_leaves_fuel_and_condition_at_nothing()
    {
        Hire(Driver);
        var page = Open(MicroTask);
        // Five units of fuel and 0.05 of condition are less than the job takes, so plain
        // subtraction would go below zero; the page stops at 0.
        Stage(Micro2, OwnedStage.Idle, oil: 5, condition: 0.05f);
        // The second argument is the side the truck was picked for: 0 for delegation, 1 for the
        // player's own drive.
        EventManager.Instance.Brocasts(EventNameEnum.SendCarWork, Micro2, 0);

        game.Game.Click(GameWorkingUICtr.DelegateButton);

        var truck = JsonToPrefabs.GetCarData(Micro2);
        Assert.Equal((0, 0f, OwnedStage.Away), (truck.Oill, truck.Fatigue, truck.CarStage));
        Assert.Equal(Micro2, JsonToPrefabs.GetMapDataPrefabs(MicroTask).CarId);
        Assert.False(game.IsOpen(UINameEnum.GameWokingUI));
        Assert.Equal(Micro2, page.currChoseCar);
    }

    [Fact]
    public void Delegating_with_no_driver_opens_the_drivers_page_on_its_hire_tab_and_changes_nothing()
    {
        Open(LightTask);

        game.Game.Click(GameWorkingUICtr.DelegateButton);
        game.Wait(0.5);

        var drivers = game.Page<Haulage.Game.UI.Pages.Front.Company.DirverUICtr>(UINameEnum.DirverUI);
        // With isWorkingUI false, the drivers page is not in the mode where a driver is chosen for
        // a task.
        Assert.Equal((Haulage.Game.UI.Pages.Front.Company.DirverUICtr.HireTab, false), (drivers.CurrTab, drivers.isWorkingUI));
        Assert.Equal(OwnedStage.Idle, TruckStage(Light));
        Assert.Equal(MapDataPrefabs.NoDriver, JsonToPrefabs.GetMapDataPrefabs(LightTask).DirverId);
        Assert.Empty(game.Root.Commands);
    }

    // The drivers page's choose mode gets the truck value as it stands, a "none of them" code included.
    [Theory]
    [InlineData(GameWorkingUICtr.CarButton, 0)]
    [InlineData(GameWorkingUICtr.MyCarButton, 1)]
    public void The_truck_buttons_open_the_picker_for_the_task_s_class_and_their_side(string button, int side)
    {
        Open(LightTask);

        game.Game.Click(button);
        game.Wait(0.5);

        var picker = game.Page<Haulage.Game.UI.Pages.Front.Challenge.TruckPickerUICtr>(UINameEnum.GameChoseCarUI);
        // The side handed to the picker uses the same 0 and 1 as the second argument of
        // SendCarWork.
        Assert.Equal(((int)GameEnum.CarType.TruckSmall, side), (picker.CurrMapTypeId, picker.CurrBtnType));
    }

    /// <summary>
    /// The light truck is idle and passed on as its row; the medium one is owned but outside the
    /// company's scope; for task 8 no heavy truck is owned. The last two cases therefore carry
    /// codes, not truck rows.
    /// </summary>
    [Theory]
    [InlineData(LightTask, (int)GameEnum.CarType.TruckSmall, Light)]
    [InlineData(MediumTask, (int)GameEnum.CarType.TruckMiddle, JsonToPrefabs.BeyondScope)]
    [InlineData(8, (int)GameEnum.CarType.TruckHeavy, JsonToPrefabs.NoTruck)]
    public void The_driver_button_opens_the_choose_mode_for_the_class_with_the_truck_value_unchanged(int task, int carType, int truck)
    {
        Open(task);

        game.Game.Click(GameWorkingUICtr.DriverButton);
        game.Wait(0.5);

        var drivers = game.Page<Haulage.Game.UI.Pages.Front.Company.DirverUICtr>(UINameEnum.DirverUI);
        Assert.True(drivers.isWorkingUI);
        Assert.Equal((carType, truck), (drivers.CurrMapCarType, drivers.CurrChoseCar));
    }

    [Fact]
    public void Delegating_with_no_truck_of_the_class_goes_to_the_truck_shop()
    {
        // With a driver on hand the missing truck is what decides, so the shop opens and not the
        // drivers page.
        Hire(Driver);
        Open(8);

        game.Game.Click(GameWorkingUICtr.DelegateButton);

        Assert.Equal(["OpenShowScene Box_CarShopUI"], game.Root.Commands);
        Assert.Equal(MapDataPrefabs.NoDriver, JsonToPrefabs.GetMapDataPrefabs(8).DirverId);
    }

    [Fact]
    public void A_truck_picked_for_driving_serves_delegation_too_but_leaves_its_picture_and_label()
    {
        var page = Open(MicroTask);
        var label = Label;
        var (picture, ownPicture) = (Sprite("CarIcon"), Sprite("MyCarIcon"));

        // Side 1 answers for driving: it changes the one truck field both ways share, but of the
        // two pictures it redraws just MyCarIcon.
        EventManager.Instance.Brocasts(EventNameEnum.SendCarWork, Micro2, 1);
        game.Game.Frames(2);

        Assert.Equal(Micro2, page.currChoseCar);
        Assert.Same(picture, Sprite("CarIcon"));
        Assert.NotSame(ownPicture, Sprite("MyCarIcon"));
        Assert.Equal(label, Label);
    }

    [Fact]
    public void A_truck_picked_for_delegation_sets_the_label_again_and_a_chosen_driver_shows_at_once()
    {
        var page = Open(8);
        Assert.Equal(GameWorkingUICtr.HireLabel, Label);

        // Driver 2 was not hired and Heavy below is not owned: the page takes the answers as
        // given, and its label goes from hire to buy to send.
        EventManager.Instance.Brocasts(EventNameEnum.SendDirverWork, 2);
        Assert.Equal((2, "赵刚"), (page.currChoseDirver, game.TextOf("DriverName")));
        Assert.Equal(GameWorkingUICtr.BuyLabel, Label);

        var (picture, ownPicture) = (Sprite("CarIcon"), Sprite("MyCarIcon"));
        EventManager.Instance.Brocasts(EventNameEnum.SendCarWork, Heavy, 0);
        Assert.Equal(GameWorkingUICtr.SendLabel, Label);
        game.Game.Frames(2);
        Assert.NotSame(picture, Sprite("CarIcon"));
        Assert.Same(ownPicture, Sprite("MyCarIcon"));
    }

    [Fact]
    public void Escape_closes_the_page_and_its_bus_answers_go_with_it()
    {
        Open(MicroTask);

        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.3);

        Assert.False(game.IsOpen(UINameEnum.GameWokingUI));
        // Only the test's own journal still hears the answers.
        Assert.Equal(1, EventManager.Instance.ListenerCount(EventNameEnum.SendDirverWork));
        // A listener left behind by the closed page would raise this count to 2.
        Assert.Equal(1, EventManager.Instance.ListenerCount(EventNameEnum.SendCarWork));
    }
}
