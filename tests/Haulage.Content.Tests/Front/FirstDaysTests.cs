/*
 * Plays one long story through FirstDaysPlayer: guide run, founding, daily gifts, a driven task, a
 * delegated task, the next day, an upgrade, truck purchases and a refit. The single fact calls the
 * steps in a fixed order, and each starts from the page, coins and save that the one before left
 * behind, so they can't be reordered or run alone. Steps act by clicks and key taps, then compare
 * the screen and the saved data with values read just before the action. Coin checks therefore use
 * differences, not fixed totals.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Front.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front;
using Haulage.Game.UI.Pages.Front.Challenge;
using Haulage.Game.UI.Pages.Front.Company;
using Haulage.Game.UI.Pages.Front.Day;
using Haulage.Game.UI.Pages.Front.Main;
using Haulage.Game.UI.Pages.Front.Shop;

namespace Haulage.Content.Tests.Front;

/// <summary>
/// A new player's first days, played from the title screen on an empty save by clicks on the
/// pages alone, each step checked by what the player sees and what the save keeps.
/// </summary>
public sealed class FirstDaysTests : IDisposable
{
    const string StartingTruck = "TruckMicro";
    /// <summary>
    /// Compared character for character with the card's WorkStage text, so a change to the game's
    /// wording must be repeated here.
    /// </summary>
    const string RunningStage = "运输中", DoneStage = "已完成";

    /// <summary>The paint and rim rows bought: the first after the free ones.</summary>
    const int Paint = 1, Rim = 1;

    readonly FirstDaysPlayer player = new();
    /// <summary>
    /// Row 0 of the day tasks is used for the driven run, the delegated job and the refit run
    /// alike. Its Id finds the card and the saved job, and its Coin is the expected reward.
    /// </summary>
    readonly DayTaskItemData lv1 = DayTaskItemData.FromTable(0);
    /// <summary>
    /// The saved data refers to trucks by their row in CarMessage, so the name is turned into a row
    /// once, for comparison with CarId and for GetCarData.
    /// </summary>
    readonly int micro = JsonToPrefabs.GetGoodsIndex(StartingTruck, CarMessage.Name);

    [Fact]
    public void A_new_player_drives_founds_a_company_hires_comes_back_next_day_and_kits_out_a_truck()
    {
        NoviceRun();
        Found();
        DailyGifts(day: 0);
        DriveDayTask();
        // The hired driver and the saved job are handed on because the next morning needs the same
        // driver's row and the job's finishing time.
        var (driver, job) = HireAndDelegate();
        NextMorning(driver, job);
        RaiseDrivingPower();
        BuyTrucks();
        PaintAndRims();
    }

    /// <summary>The title gives way to the garage, where the guide's first run is played to its reward.</summary>
    void NoviceRun()
    {
        // The title passes by itself, with no click, so this wait gets 10 seconds instead of the
        // usual 5.
        player.WaitForPage(UINameEnum.NewGuideUI, 10);
        Assert.IsType<MainManager>(player.Scene);
        player.Click(NewGuideUICtr.InButton);
        var run = player.StartedRun();
        Assert.Equal(GameEnum.TaskMode.ChallengNovice, run.TaskMode);
        Assert.True(player.DriveToResult());
        // Read after the run has ended but before the reward is taken, so the difference checked
        // below is the reward alone.
        var coins = JsonToPrefabs.GetCoins();
        player.TakeReward();
        // The challenge list the run comes back to gives way to the founding at once.
        player.WaitForPage(UINameEnum.RegCompanyUI, 20);
        Assert.IsType<MainManager>(player.Scene);
        Assert.True(player.IsOpen(UINameEnum.Main));
        Assert.False(player.IsOpen(UINameEnum.Challenge));
        Assert.Equal(coins + NewGuideUICtr.NoviceTask().Coin, JsonToPrefabs.GetCoins());
        // One run has been played so far; DriveDayTask expects 2, which holds only when it is the
        // second run on this save.
        Assert.Equal(1, JsonToPrefabs.GetGameCount());
    }

    /// <summary>The other emblem and the next name, confirmed: the guide is done.</summary>
    void Found()
    {
        player.Click(RegCompanyUICtr.HeadButton);
        player.Click(RegCompanyUICtr.NameButton);
        Assert.Equal("蓝卡公司", player.TextOf(RegCompanyUICtr.NameText));
        player.Click(RegCompanyUICtr.ConfirmButton);
        // The first click moved the emblem to LastHead and the second changed the name. Both are
        // read back from the save, since the page's text alone would not show that confirming
        // stored them.
        Assert.Equal((RegCompanyUICtr.LastHead, "蓝卡公司"),
            (PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.CompanyHead, 0), PlayerPreDataManager.GetStringData(PlayerPreDataKey.CompanyName)));
        Assert.Equal(1, JsonToPrefabs.GetNewGuide());
    }

    /// <summary>Signs in for the day, doubled by a video, then takes the wheel's free turn.</summary>
    void DailyGifts(int day)
    {
        player.WaitForPage(UINameEnum.Sign);
        var coins = JsonToPrefabs.GetCoins();
        var gift = SignUICtr.Day(day).Coins;
        var days = player.Find(SignUICtr.SignBox).Transform;
        // Exactly one day may be clickable. For day 1 the expected row is false, true, then false
        // to the end, which also rules out claiming the past day again.
        Assert.Equal([.. Enumerable.Range(0, days.ChildCount).Select(k => k == day)],
            Enumerable.Range(0, days.ChildCount).Select(k => days.GetChild(k).GameObject.GetComponent<Button>()!.Interactable));
        Assert.True(FirstDaysPlayer.Under(days.GetChild(day).GameObject, SignUICtr.TodayName).ActiveSelf);
        player.Click(days.GetChild(day).GameObject);
        // Click runs one frame after queuing the press and release, so the gift must already be in
        // the save by then, before the doubling is offered.
        Assert.Equal(coins + gift, JsonToPrefabs.GetCoins());
        Assert.Equal(day, JsonToPrefabs.GetSignData().LastSignIndex);
        Assert.Equal(SignUICtr.DoubleMessage, player.TextOf(GameTipUICtr.MessageText));
        player.Click(GameTipUICtr.ConfirmButton);
        player.WatchVideo();
        // The video adds a second gift to the one already paid: a gift of 100 makes 200 over the
        // starting coins, not 300.
        Assert.Equal(coins + 2 * gift, JsonToPrefabs.GetCoins());
        player.Click(SignUICtr.CloseButton);

        player.WaitForPage(UINameEnum.LuckBox);
        // Read again because the sign-in and its video changed the total; the wheel's prize is
        // measured from here.
        coins = JsonToPrefabs.GetCoins();
        var wheel = player.Page<LuckBoxUICtr>(UINameEnum.LuckBox);
        Assert.Equal(LuckBoxUICtr.FreeLabel, player.TextUnder(LuckBoxUICtr.TurnButton));
        player.Click(LuckBoxUICtr.TurnButton);
        Assert.True(wheel.IsSpinning);
        player.WaitFor(() => !wheel.IsSpinning, "the wheel to stop", WheelSpin.Seconds + 1);
        // The prize is the slot the wheel stands at.
        var slots = LuckBoxMessage.Count.Length;
        // The operators run left to right: the rounded angle is cut to one turn, then divided by a
        // slot's width, and integer division drops the remainder. If a turn were 360 with 8 slots,
        // an angle of 1170 would leave 90, and 90 / 45 gives slot 2.
        var slot = (int)MathF.Round(wheel.Angle) % WheelSpin.FullTurn / (WheelSpin.FullTurn / slots);
        Assert.Equal(coins + LuckBoxUICtr.Slot(slot).Coins, JsonToPrefabs.GetCoins());
        // The label changing to the video one shows that the free turn is spent.
        Assert.Equal(LuckBoxUICtr.VideoLabel, player.TextUnder(LuckBoxUICtr.TurnButton));
        player.Click(LuckBoxUICtr.CloseButton);
        player.WaitFor(() => !player.IsOpen(UINameEnum.LuckBox), "the wheel to close");
    }

    /// <summary>The first day task, driven by the player in the starting truck, pays its reward once back.</summary>
    void DriveDayTask()
    {
        OpenDayTasks();
        player.Click(LevelCard());
        player.Click(GameWorkingUICtr.DriveButton);
        var run = player.StartedRun();
        // Checks that the click led to the intended run: day mode, the first task and the starting
        // truck, which was not picked explicitly.
        Assert.Equal((GameEnum.TaskMode.Day, lv1.Id, StartingTruck), (run.TaskMode, run.CurrentTask.Id, run.GamingData!.CarEntityData.Name));
        Assert.True(player.DriveToResult());
        var coins = JsonToPrefabs.GetCoins();
        player.TakeReward();
        // The Normal page must be back before the step ends, because HireAndDelegate clicks a card
        // on it without opening it again.
        player.WaitForPage(UINameEnum.Normal, 20);
        Assert.IsType<MainManager>(player.Scene);
        Assert.Equal(coins + lv1.Coin, JsonToPrefabs.GetCoins());
        Assert.Equal(2, JsonToPrefabs.GetGameCount());
    }

    /// <summary>
    /// The same task sent out: with no driver the delegate key hires one, for coins; then the
    /// driver and the truck are chosen on their pickers and the job goes.
    /// </summary>
    (DriverItemData Driver, MapDataPrefabs Job) HireAndDelegate()
    {
        player.Click(LevelCard());
        Assert.Equal(GameWorkingUICtr.HireLabel, player.TextUnder(GameWorkingUICtr.DelegateButton));
        player.Click(GameWorkingUICtr.DelegateButton);
        Assert.Equal(DirverUICtr.HireTab, player.Page<DirverUICtr>(UINameEnum.DirverUI).CurrTab);
        // The predicate accepts any entry, so the first one in the hire list is taken, whoever it
        // is.
        var (hireRow, driver) = player.Row<DriverItemData>(DirverUICtr.ListName, _ => true);
        var coins = JsonToPrefabs.GetCoins();
        // Hiring earns no coins first, unlike the later purchases. This fails with both numbers if
        // the rewards so far don't cover the cost, instead of leaving a puzzling coin mismatch
        // below.
        Assert.True(driver.CostValue <= coins, $"a driver costs {driver.CostValue} and the player has {coins}");
        player.Click(RowKey(hireRow, DirverUICtr.FindLayout));
        Assert.Equal("是否聘用该司机", player.TextOf(GameTipUICtr.MessageText));
        player.Click(GameTipUICtr.ConfirmButton);
        Assert.Equal(coins - (int)driver.CostValue, JsonToPrefabs.GetCoins());
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetDirverData(driver.DriverIndex).DriverStage);
        player.Click(DirverUICtr.CloseButton);

        player.Click(GameWorkingUICtr.DriverButton);
        // The hired driver is looked up by DriverIndex, because the position in this list need not
        // match the one in the hire list.
        var (chooseRow, _) = player.Row<DriverItemData>(DirverUICtr.ListName, d => d.DriverIndex == driver.DriverIndex);
        var choose = RowKey(chooseRow, DirverUICtr.WorkLayout);
        Assert.Equal(DirverUICtr.ChooseLabel, choose.GetComponentInChildren<Text>()!.Content);
        player.Click(choose);
        player.Click(GameTipUICtr.ConfirmButton);
        player.WaitFor(() => !player.IsOpen(UINameEnum.DirverUI), "the drivers page to close");
        PickTruck(GameWorkingUICtr.CarButton, StartingTruck);
        // The key's label has gone from hiring to sending now that both a driver and a truck are
        // chosen, so the same control does something else on the next click.
        Assert.Equal(GameWorkingUICtr.SendLabel, player.TextUnder(GameWorkingUICtr.DelegateButton));

        // Taken from the game's own clock before the click, in Unix milliseconds, the unit MapTime
        // is compared in. The machine's time would not do, since the game's clock is moved by
        // hand.
        var sent = player.Game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        player.Click(GameWorkingUICtr.DelegateButton);
        player.WaitFor(() => !player.IsOpen(UINameEnum.GameWokingUI), "the send-to-work page to close");
        var job = JsonToPrefabs.GetMapDataPrefabs(lv1.Id);
        Assert.Equal((driver.DriverIndex, micro), (job.DirverId, job.CarId));
        Assert.True(job.MapTime > sent);
        // Sending marks both the truck and the driver as away; NextMorning checks that both return
        // to idle when the job is collected.
        Assert.Equal(OwnedStage.Away, JsonToPrefabs.GetCarData(micro).CarStage);
        Assert.Equal(OwnedStage.Away, JsonToPrefabs.GetDirverData(driver.DriverIndex).DriverStage);
        // The card is looked up afresh after the page closes, so the texts are read from the row
        // that the list shows now.
        var card = LevelCard();
        Assert.Equal(RunningStage, CardText(card, "WorkStage"));
        Assert.Equal(DirverMessage.drivername[driver.DriverIndex], CardText(card, "DriverName"));
        return (driver, job);
    }

    /// <summary>Back the next morning: the daily gifts come again, and the job home is collected for its reward.</summary>
    void NextMorning(DriverItemData driver, MapDataPrefabs job)
    {
        player.Restart(TimeSpan.FromDays(1));
        // Guards the premise of this step: a job longer than the day skipped would still be
        // running, and the card would rightly not say it is done.
        Assert.True(player.Game.Clock.GetUtcNow().ToUnixTimeMilliseconds() > job.MapTime);
        // Day indexes start at 0, so 1 is the second sign-in. It also proves that the last sign-in
        // survived the restart.
        DailyGifts(day: 1);

        OpenDayTasks();
        var card = LevelCard();
        Assert.Equal(DoneStage, CardText(card, "WorkStage"));
        var coins = JsonToPrefabs.GetCoins();
        player.Click(FirstDaysPlayer.Under(card, "GetAwardsBtn"));
        // The delegated job pays the task's full Coin, the same amount as driving it.
        Assert.Equal(coins + lv1.Coin, JsonToPrefabs.GetCoins());
        // Collecting frees the task as well as paying for it: the saved job goes back to having no
        // driver.
        Assert.Equal(MapDataPrefabs.NoDriver, JsonToPrefabs.GetMapDataPrefabs(lv1.Id).DirverId);
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetCarData(micro).CarStage);
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetDirverData(driver.DriverIndex).DriverStage);

        // Esc leaves the day tasks, then the modes, for the garage.
        player.Tap(Key.Escape);
        // The first page must be gone before Esc is tapped again, so that the second tap is meant
        // for the modes page.
        player.WaitFor(() => !player.IsOpen(UINameEnum.Normal), "the day tasks to close on Esc");
        player.Tap(Key.Escape);
        player.WaitFor(() => !player.IsOpen(UINameEnum.Mode), "the modes to close on Esc");
    }

    /// <summary>From the top bar into the company, where the driving power goes up a level for its shown cost.</summary>
    void RaiseDrivingPower()
    {
        player.Click(MainTopBox.CompanyButton);
        player.WaitForPage(UINameEnum.CompanyUI, 10);
        Assert.IsType<ShowManager>(player.Scene);
        player.Click(CompanyUICtr.MyCompanyButton);
        var row = player.Find(CompanyUIInfo.DriveRow);
        // The cost is read from the page, not from a table, so the check below proves that the
        // player pays what is shown.
        var cost = Numbers.Int(CardText(row, "CostValue"));
        // Topping up must come before coins is read, or the video's coins would spoil the
        // difference.
        EarnCoins(cost);
        var coins = JsonToPrefabs.GetCoins();
        var level = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.DriverLevel, 0);
        player.Click(FirstDaysPlayer.Under(row, CompanyUIInfo.UpgradeButton));
        Assert.Equal((coins - cost, level + 1), (JsonToPrefabs.GetCoins(), PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.DriverLevel, 0)));
        Assert.Equal(level + 1, JsonToPrefabs.GetCompanyData().DirverPowerLevel);
        // The saved level counts from 0 and the page from 1. A saved level of 0 becomes 1 after
        // the upgrade, and the row then shows 2, hence level + 2.
        Assert.Equal(Numbers.Text(level + 2), CardText(row, "Level"));
        player.Click(CompanyUIInfo.CloseButton);
        player.Click(MainTopBox.BackButton);
        BackInTheGarage();
    }

    /// <summary>The truck shop: the next truck for coins, then one further on for its videos, one by one.</summary>
    void BuyTrucks()
    {
        player.Click(MainUICtr.ShopButton);
        var shop = player.Page<CarShopUICtr>(UINameEnum.CarShop);
        Assert.IsType<ShowManager>(player.Scene);
        player.Click(CarShopUICtr.RightButton);
        // The shop exposes the selected truck by its data, so its name is mapped back to a table
        // row to find its price and saved state.
        var byCoins = JsonToPrefabs.GetGoodsIndex(shop.SelectCarData!.Name, CarMessage.Name);
        Assert.Equal(OwnedStage.None, JsonToPrefabs.GetCarData(byCoins).CarStage);
        var price = Numbers.Int(CarMessage.price[byCoins]);
        Assert.Equal(Numbers.Text(price), player.TextOf(CarShopUICtr.PriceText));
        EarnCoins(price);
        var coins = JsonToPrefabs.GetCoins();
        player.Click(CarShopUICtr.BuyButton);
        Assert.Equal(coins - price, JsonToPrefabs.GetCoins());
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetCarData(byCoins).CarStage);
        // World.Find gives null when the key is not on show, so this says that an owned truck
        // can't be bought again.
        Assert.Null(player.World.Find(CarShopUICtr.BuyButton));

        // Covers the rows after the one just bought: with byCoins 1 and 10 trucks, it starts at 2
        // and takes 8 rows, 2 to 9. First throws when none of them is sold for videos.
        var byVideos = Enumerable.Range(byCoins + 1, CarMessage.Name.Length - byCoins - 1).First(r => CarMessage.BuyType[r] == CarShopUICtr.VideoBuyType);
        // Steps one truck at a time until the name matches, so it relies on the right key reaching
        // each later row.
        while (shop.SelectCarData!.Name != CarMessage.Name[byVideos])
            player.Click(CarShopUICtr.RightButton);
        var needed = Numbers.Int(CarMessage.VideoCount[byVideos]);
        Assert.Equal($"(0/{needed})", player.TextOf(CarShopUICtr.CountText));
        coins = JsonToPrefabs.GetCoins();
        for (var seen = 1; seen <= needed; seen++)
        {
            // Checked before each video, the last included, so the truck can't be handed over
            // early. With 3 needed, it is still unowned after 2.
            Assert.Equal(OwnedStage.None, JsonToPrefabs.GetCarData(byVideos).CarStage);
            player.Click(CarShopUICtr.VideoButton);
            player.WatchVideo();
            Assert.Equal(seen, JsonToPrefabs.GetCarData(byVideos).VideoCount);
            // The counter is skipped after the last video, when the truck is owned and its video
            // key is expected to be gone.
            if (seen < needed)
                Assert.Equal($"({seen}/{needed})", player.TextOf(CarShopUICtr.CountText));
        }
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetCarData(byVideos).CarStage);
        Assert.Equal(coins, JsonToPrefabs.GetCoins());
        Assert.Null(player.World.Find(CarShopUICtr.VideoButton));
        // The way out has two levels: the first click returns to the shop's front page, which must
        // be open before the second click leaves for the garage.
        player.Click(MainTopBox.BackButton);
        player.WaitForPage(UINameEnum.Shop);
        player.Click(MainTopBox.BackButton);
        BackInTheGarage();
    }

    /// <summary>
    /// A new paint and new rims for the current truck, bought on the refit pages, then a day task
    /// driven in it: the truck on the road wears both.
    /// </summary>
    void PaintAndRims()
    {
        player.Click(MainUICtr.RefitButton);
        player.WaitForPage(UINameEnum.Refit, 10);
        // Kept for the whole step, so the purchases, the truck picked for the drive and the
        // expected colour all refer to one row.
        var truck = Showroom.CurrentRow();
        player.Click(RefitUICtr.ColorButton);
        BuyPart(ColorUICtr.List, Paint, ColorUICtr.BuyButtonControl, JsonToPrefabs.GetCarColor(truck, Paint).Spend);
        // Buying also puts the part on: the truck's current paint must be the bought row, and that
        // row's ColorType must read 1. The rims are held to the same rule through BuyType.
        Assert.Equal((Paint, 1), (JsonToPrefabs.GetCarData(truck).CurrUseColor, JsonToPrefabs.GetCarColor(truck, Paint).ColorType));
        player.Click(MainTopBox.BackButton);
        player.Click(RefitUICtr.HubButton);
        BuyPart(HubUICtr.List, Rim, HubUICtr.BuyButtonControl, JsonToPrefabs.GetCarHub(truck, Rim).Spend);
        Assert.Equal((Rim, 1), (JsonToPrefabs.GetCarData(truck).CurrUseHub, JsonToPrefabs.GetCarHub(truck, Rim).BuyType));
        player.Click(MainTopBox.BackButton);
        player.WaitForPage(UINameEnum.Refit);
        player.Click(MainTopBox.BackButton);
        BackInTheGarage();

        OpenDayTasks();
        player.Click(LevelCard());
        // Uses the key for the player's own truck, not the CarButton used when a job is delegated.
        PickTruck(GameWorkingUICtr.MyCarButton, CarMessage.Name[truck]);
        player.Click(GameWorkingUICtr.DriveButton);
        var run = player.StartedRun();
        Assert.Equal(CarMessage.Name[truck], run.GamingData!.CarEntityData.Name);
        var body = run.VehicleCtr!.GameObject.Transform;
        var colour = Color.Html(JsonToPrefabs.GetCarColor(truck, Paint).ColorCod);
        // A renderer may sit on the paint object or anywhere below it, so both are gathered. The
        // NotEmpty check matters because Assert.All passes on an empty list.
        var panels = body.SelfAndDescendants().Where(t => t.Name == RunNames.Paint).SelectMany(t => t.GameObject.GetComponentsInChildren<MeshRenderer>()).ToList();
        Assert.NotEmpty(panels);
        Assert.All(panels, r => Assert.Equal(colour, r.Material!.Color));
        // Each rim has a shape of its own: the one mounted is told by its vertices.
        var bought = Vertices(RimModel(Rim));
        // Comparing vertex totals proves something only if the bought rim differs from the free
        // one, so that is established first.
        Assert.NotEqual(Vertices(RimModel(0)), bought);
        var holders = body.SelfAndDescendants().Where(t => t.Name == RunNames.RimHolder).ToList();
        Assert.NotEmpty(holders);
        // Waits until each holder has exactly one child with the bought rim's total. A second rim
        // left beside the new one would fail the count.
        player.WaitFor(() => holders.All(h => h.ChildCount == 1 && Vertices(h.GetChild(0)) == bought), "the bought rims on every wheel");
    }

    void OpenDayTasks()
    {
        player.Click(MainUICtr.PlayButton);
        player.Click(ModeUICtr.DayButton);
    }

    /// <summary>The day-task list's card of the first task.</summary>
    GameObject LevelCard() => player.Row<DayTaskItemData>(NormalUICtr.ListName, t => t.Id == lv1.Id).Row;

    /// <summary>Opens the truck picker by its key on the send-to-work page and chooses the truck, confirmed.</summary>
    void PickTruck(string key, string truck)
    {
        // The key is a parameter because the page has one for a delegated truck and another for
        // the player's own, and both open this same picker.
        player.Click(key);
        var (row, _) = player.Row<CarEntityData>(TruckPickerUICtr.ListName, r => r.Name == truck);
        player.Click(FirstDaysPlayer.Under(row, TruckPickerUICtr.RowButton));
        Assert.Equal(TruckPickerUICtr.ConfirmContent, player.TextOf(GameTipUICtr.MessageText));
        player.Click(GameTipUICtr.ConfirmButton);
        player.WaitFor(() => !player.IsOpen(UINameEnum.GameChoseCarUI), "the truck picker to close");
    }

    /// <summary>Touches the part's row to see it on the truck, then buys it for its price.</summary>
    void BuyPart(string list, int part, string buyButton, int price)
    {
        // The row is chosen by its position in the list's data, whatever the entries' type.
        // IndexOf returns the first equal entry, so part is matched reliably only while entries
        // differ from each other.
        var (row, _) = player.Row<object>(list, entry => player.Find(list).GetComponent<Game.UI.Widgets.SuperScaleView>()!.Datas.ToList().IndexOf(entry) == part);
        // The row must be touched first: the price and the buy key checked below belong to the
        // selected part.
        player.Click(row);
        EarnCoins(price);
        var coins = JsonToPrefabs.GetCoins();
        Assert.Equal(Numbers.Text(price), player.TextOf(RefitRow.PriceText));
        player.Click(buyButton);
        Assert.Equal(coins - price, JsonToPrefabs.GetCoins());
    }

    /// <summary>The top bar's coin video, as often as it takes to have <paramref name="coins"/>.</summary>
    void EarnCoins(int coins)
    {
        // Does nothing when there is already enough, and may end above the target because each
        // video pays a fixed sum. A shortfall of one and a half payments takes two videos.
        while (JsonToPrefabs.GetCoins() < coins)
        {
            var before = JsonToPrefabs.GetCoins();
            player.Click(MainTopBox.VideoCoinButton);
            player.Click(GetCoinUICtr.VideoButton);
            player.WatchVideo();
            Assert.Equal(before + GetCoinUICtr.VideoCoins, JsonToPrefabs.GetCoins());
            player.Click(GetCoinUICtr.CloseButton);
            // The page has to close before the loop goes on or the caller clicks, so that it does
            // not cover the keys beneath.
            player.WaitFor(() => !player.IsOpen(UINameEnum.GetCoin), "the coin page to close");
        }
    }

    /// <summary>
    /// Needs both the scene and its main page, since the scene can become active before the page
    /// has opened.
    /// </summary>
    void BackInTheGarage() =>
        player.WaitFor(() => player.Scene is MainManager && player.IsOpen(UINameEnum.Main), "the garage again", 10);

    /// <summary>
    /// The layout is found first because EventBtn is looked for by name at any depth; searching the
    /// whole row could return a key from another layout.
    /// </summary>
    static GameObject RowKey(GameObject row, string layout) => FirstDaysPlayer.Under(FirstDaysPlayer.Under(row, layout), "EventBtn");

    static string CardText(GameObject card, string name) => FirstDaysPlayer.Under(card, name).GetComponent<Text>()!.Content;

    /// <summary>
    /// Builds the model from the table's address, separately from the truck in the run, to give a
    /// reference for the mounted rims.
    /// </summary>
    Transform RimModel(int row) => player.World.Assets.BuildTemplate(ResourcesTool.PrefabAddress(CarHubMessage.Url[row]))!.Transform;

    /// <summary>
    /// Sums the vertices over the whole tree, counting objects without a mesh as 0, so the total
    /// does not depend on how the model is split into parts.
    /// </summary>
    static int Vertices(Transform model) =>
        model.SelfAndDescendants().Sum(t => t.GameObject.GetComponent<MeshFilter>()?.Mesh?.Vertices.Length ?? 0);

    /// <summary>
    /// xUnit calls this after a failed test too, so the game is shut down and its temporary save
    /// folder removed either way.
    /// </summary>
    public void Dispose() => player.Dispose();
}
