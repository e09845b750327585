/*
 * Checks the pages that sell fuel, rest and repairs, and the one-click repair that covers a
 * truck's fuel and condition together. A test saves a truck, the driver's stamina and a coin
 * balance, opens a page, then pays with coins or a video and reads those values back along with
 * the commands and the journal. The arguments decide the setting: a truck with its current fuel or
 * condition means the page was opened in a run, while a truck alone means outside one. In a run,
 * closing the page unpaid ends the run, whereas paying sends the station's command and lets it go
 * on.
 */
using Haulage.Engine.Input;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Run.Stations;

namespace Haulage.Game.Tests.UI.Pages.Run;

public sealed class StationPageTests : IDisposable
{
    // The micro truck: a 180-unit tank at 10 coins a unit. The heavy truck's repair costs 30 a hundredth.
    const string Micro = "TruckMicro";
    const string Heavy = "TruckHeavy";

    readonly RunPagesGame run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The tank lacks 180 - 60 = 120 units, which at 10 coins each makes 1200. The second case has
    /// exactly that much, so a balance equal to the price must be enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(5000, 3800)]
    [InlineData(1200, 0)]
    public void Refuelling_in_a_run_fills_the_tank_for_the_shown_price(int balance, int left)
    {
        run.Coins = balance;
        // The 60 is the fuel left in this run, and the page prices from it; no truck is saved here
        // first.
        run.Open<GasStationUICtr>(UINameEnum.GasStation, Micro, 60);

        Assert.Equal("油量不足，是否消耗1200金币加满？", run.TextOf(GasStationUICtr.Content));
        run.Game.Click(GasStationUICtr.ConfirmButton);

        Assert.Equal(left, run.Coins);
        Assert.Equal(180, RunPagesGame.Truck(Micro).Oill);
        Assert.Equal([CtrEventEnum.GasStation], run.Root.Commands);
        Assert.False(run.IsOpen(UINameEnum.GasStation));
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));
        Assert.Contains(EventNameEnum.UpdateMainTopBoxInfor, run.Journal);
    }

    [Fact]
    public void The_day_picker_prices_the_saved_fuel_and_its_price_is_on_the_button()
    {
        RunPagesGame.SaveTruck(Micro, oil: 100);
        // Without a fuel argument the page falls back on the saved 100 units: 80 are missing, so
        // the price is 800. The page then also counts as opened outside a run.
        run.Open<GasStationUICtr>(UINameEnum.GasStation, Micro);

        Assert.Equal("800", run.Game.Find(GasStationUICtr.ConfirmButton).GetComponentInChildren<Engine.Interface.Text>()!.Content);
        Assert.False(run.Page<GasStationUICtr>(UINameEnum.GasStation).IsGaming);
    }

    /// <summary>
    /// The price is (100 - stamina) * 10, so a stamina of 37 is 63 points short and costs 630. Full
    /// stamina still gives a prompt, with a price of 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "体力不足,是否消耗0金币恢复？")]
    [InlineData(0, 1000, "体力不足,是否消耗1000金币恢复？")]
    [InlineData(37, 630, "体力不足,是否消耗630金币恢复？")]
    public void A_rest_costs_ten_coins_a_point_short_of_full(int stamina, int price, string prompt)
    {
        var page = run.Open<ServiceStationUICtr>(UINameEnum.ServiceStation, stamina);

        Assert.Equal(price, page.serviceCount);
        Assert.Equal(prompt, run.TextOf(ServiceStationUICtr.Content));
    }

    [Fact]
    public void A_free_rest_is_paid_with_no_coins_and_restores_the_stamina()
    {
        // The saved stamina is already full, so the price is 0. Confirming must still run the
        // whole course: the command is sent and the page closes.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 100);
        run.Open<ServiceStationUICtr>(UINameEnum.ServiceStation);

        run.Game.Click(ServiceStationUICtr.ConfirmButton);

        Assert.Equal(100, PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, 0));
        Assert.Equal([CtrEventEnum.ServiceStation], run.Root.Commands);
        Assert.False(run.IsOpen(UINameEnum.ServiceStation));
    }

    /// <summary>
    /// Each hundredth of lost condition costs 30 for the heavy truck. At 0.5 that is 50 * 30 =
    /// 1500, at 0 it is 3000, and a whole truck pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1500)]
    [InlineData(1f, 0)]
    [InlineData(0f, 3000)]
    public void A_repair_costs_by_the_condition_lost(float condition, int price)
    {
        var page = run.Open<ServingStationUICtr>(UINameEnum.ServingStation, Heavy, condition);

        Assert.Equal(price, page.serviceCount);
        Assert.Equal($"车辆损坏,是否消耗{price}金币维修？", run.TextOf(ServingStationUICtr.Content));
    }

    /// <summary>
    /// One missing unit of fuel already counts and costs 1000 here, not the 10 coins a unit of the
    /// fuel station. Condition counts as worn at 0.2 but not at 0.3, so the last case sells fuel
    /// only and leaves the condition at 0.3.
    /// </summary>
    [Theory]
    [InlineData(180, 0.1f, AutoRepairUICtr.ConditionKind, 500, 180, 1f)]
    [InlineData(179, 0.2f, AutoRepairUICtr.BothKind, 2000, 180, 1f)]
    [InlineData(179, 0.3f, AutoRepairUICtr.FuelKind, 1000, 180, 0.3f)]
    public void One_click_repair_picks_what_the_current_truck_lacks(int oil, float condition, int kind, int price, int oilAfter, float conditionAfter)
    {
        RunPagesGame.SaveTruck(Micro, oil, condition);
        run.Coins = 5000;
        // No truck is named, so the page has to take the current one. The values read back below
        // show that to be the micro truck saved above.
        var page = run.Open<AutoRepairUICtr>(UINameEnum.AutoRepairUI);

        Assert.Equal((kind, price), (page.repairType, page.serviceCount));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), run.TextOf(AutoRepairUICtr.CostValue));
        run.Game.Click(AutoRepairUICtr.ConfirmButton);

        var truck = RunPagesGame.Truck(Micro);
        Assert.Equal((oilAfter, conditionAfter), (truck.Oill, truck.Fatigue));
        Assert.Equal(5000 - price, run.Coins);
        // This page repairs the saved truck without sending the run's root any command, unlike the
        // three stations.
        Assert.Empty(run.Root.Commands);
    }

    /// <summary>
    /// Each row holds a page, the arguments that open it as in a run, and its close button. A
    /// further station that ends the run on closing can be added as one more row.
    /// </summary>
    public static TheoryData<string, object?[], string> RunStations => new()
    {
        { UINameEnum.GasStation, [Micro, 20], GasStationUICtr.CloseButton },
        { UINameEnum.ServiceStation, [10], ServiceStationUICtr.CloseButton },
        { UINameEnum.ServingStation, [Micro, 0f], ServingStationUICtr.CloseButton },
    };

    [Theory]
    [MemberData(nameof(RunStations))]
    public void Closing_a_station_in_a_run_ends_the_run_but_no_key_does(string page, object?[] args, string close)
    {
        // The array is handed over as the argument list itself, so its elements reach the page as
        // separate arguments. The common base type lets one test body serve every station.
        run.Open<StationUICtr>(page, args);

        // Leaving here costs the player the run, so a stray key must neither close the page nor
        // send GameOver.
        foreach (var key in new[] { Key.Escape, Key.Backspace })
            run.Game.Tap(key);
        Assert.True(run.IsOpen(page));
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));

        run.ClickInOneFrame(close, times: 2);

        Assert.False(run.IsOpen(page));
        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
    }

    [Theory]
    [InlineData(UINameEnum.GasStation, GasStationUICtr.CloseButton)]
    [InlineData(UINameEnum.ServingStation, ServingStationUICtr.CloseButton)]
    public void Closing_a_station_opened_outside_a_run_only_closes_it(string page, string close)
    {
        // Only the truck is given, without fuel or condition, which is what tells the page that no
        // run is under way.
        run.Open<StationUICtr>(page, Micro);

        run.Game.Click(close);

        Assert.False(run.IsOpen(page));
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));
    }

    [Fact]
    public void Short_of_coins_the_page_offers_coins_and_after_that_video_it_can_be_paid()
    {
        // 100 coins are far below the 1200 asked, so confirming must open the offer of coins and
        // leave balance, tank and command list untouched.
        run.Coins = 100;
        RunPagesGame.SaveTruck(Micro, oil: 60);
        run.Open<GasStationUICtr>(UINameEnum.GasStation, Micro, 60);

        run.Game.Click(GasStationUICtr.ConfirmButton);
        run.Wait(0.5);
        Assert.True(run.Shows(GameTipUICtr.CoinsShortPanel));
        Assert.Equal("金币不足", run.TextOf(GameTipUICtr.TitleText));
        Assert.Equal((100, 60), (run.Coins, RunPagesGame.Truck(Micro).Oill));
        Assert.Empty(run.Root.Commands);

        run.Game.Click(GameTipUICtr.VideoButton);
        run.WatchVideo();
        // The offer lies over the station page and is closed first; the page beneath has stayed
        // open and can be confirmed again.
        run.Game.Click(GameTipUICtr.CloseButton);
        run.Game.Click(GasStationUICtr.ConfirmButton);

        // The balance is the first 100 coins plus the video's, less one payment of 1200. The
        // refused attempt before must have taken nothing.
        Assert.Equal(100 + GameTipUICtr.VideoCoins - 1200, run.Coins);
        Assert.Equal([CtrEventEnum.GasStation], run.Root.Commands);
    }

    [Fact]
    public void Confirming_twice_in_one_frame_pays_once()
    {
        run.Coins = 5000;
        run.Open<GasStationUICtr>(UINameEnum.GasStation, Micro, 60);

        // One payment leaves 5000 - 1200 = 3800; a second one would leave 2600 and add another
        // command.
        run.ClickInOneFrame(GasStationUICtr.ConfirmButton, times: 3);

        Assert.Equal(3800, run.Coins);
        Assert.Single(run.Root.Commands);
    }

    [Fact]
    public void A_watched_video_repairs_without_coins_and_reports_it_after_telling_the_run()
    {
        run.Coins = 50;
        // At condition 0.2 this repair would cost 80 * 30 = 2400, far more than the 50 coins held,
        // so only the video can pay for it.
        run.Open<ServingStationUICtr>(UINameEnum.ServingStation, Heavy, 0.2f);

        run.Game.Click(ServingStationUICtr.VideoButton);
        run.WatchVideo();

        Assert.Equal(50, run.Coins);
        Assert.Equal(1f, RunPagesGame.Truck(Heavy).Fatigue);
        Assert.Equal([CtrEventEnum.ServingStation], run.Root.Commands);
        // Reports about coin changes are filtered out. What remains must be exactly the top box
        // update followed by the page's own report, in that order.
        Assert.Equal([EventNameEnum.UpdateMainTopBoxInfor, "report " + ServingStationUICtr.VideoReport], run.Journal.Where(e => !e.StartsWith("report pay_money", StringComparison.Ordinal)));
        Assert.False(run.IsOpen(UINameEnum.ServingStation));
    }

    // A worn micro truck (60 of 180 fuel, condition 0.2) and a tired driver (10): each page's video restores only what it sells.
    public static TheoryData<string, object?[], string, (int, float, int), string[], string> Videos => new()
    {
        { UINameEnum.GasStation, [Micro, 60], GasStationUICtr.VideoButton, (180, 0.2f, 10), [CtrEventEnum.GasStation], GasStationUICtr.VideoReport },
        { UINameEnum.ServiceStation, [10], ServiceStationUICtr.VideoButton, (60, 0.2f, 100), [CtrEventEnum.ServiceStation], ServiceStationUICtr.VideoReport },
        { UINameEnum.ServingStation, [Micro, 0.2f], ServingStationUICtr.VideoButton, (60, 1f, 10), [CtrEventEnum.ServingStation], ServingStationUICtr.VideoReport },
        { UINameEnum.AutoRepairUI, [Micro], AutoRepairUICtr.VideoButton, (180, 1f, 10), [], AutoRepairUICtr.VideoReport },
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void Each_page_s_video_restores_what_it_sells_for_no_coins_and_reports_its_own_kind(
        string page, object?[] args, string video, (int Oil, float Condition, int Strength) after, string[] commands, string report)
    {
        // All three values start low, so a page that restored more than it sells would show up in
        // the comparison after the video.
        RunPagesGame.SaveTruck(Micro, oil: 60, condition: 0.2f);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 10);
        run.Coins = 50;
        run.Open<StationUICtr>(page, args);

        run.Game.Click(video);
        run.WatchVideo();

        var truck = RunPagesGame.Truck(Micro);
        // Fuel, condition and stamina are compared as one value, which checks the restored ones
        // and the untouched ones alike. The fuel page, for instance, must give 180 but leave 0.2
        // and 10.
        Assert.Equal(after, (truck.Oill, truck.Fatigue, PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, 0)));
        Assert.Equal(50, run.Coins);
        Assert.Equal(commands, run.Root.Commands);
        // Coin changes report themselves too; only the page's own report is asked about here.
        var coinReport = "report " + PlayerPreDataManager.PayMoneyReport;
        Assert.Equal(["report " + report], run.Journal.Where(e => e.StartsWith("report ", StringComparison.Ordinal) && e != coinReport));
        Assert.False(run.IsOpen(page));
        // The page closes itself after the video, and that must not be taken for the player
        // closing it, which would end the run.
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));
    }

    [Fact]
    public void Without_a_video_the_page_says_so_and_stays()
    {
        run.Ads.Answer = HouseAnswer.Refuse;
        run.Open<ServiceStationUICtr>(UINameEnum.ServiceStation, 20);

        run.Game.Click(ServiceStationUICtr.VideoButton);
        // The tip is read after half a second. The page must still be open then, with no command
        // sent, so the player can choose another way.
        run.Wait(0.5);

        Assert.Equal(SDKManager.NoVideoTip, run.TextOf("tip_lab"));
        Assert.True(run.IsOpen(UINameEnum.ServiceStation));
        Assert.Empty(run.Root.Commands);
    }
}
