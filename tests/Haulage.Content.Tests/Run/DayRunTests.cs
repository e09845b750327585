/*
 * Plays one delivery from depot to reward and accounts for each change in the coins on the way.
 * The truck starts half empty and dented and the driver nearly spent, so that each station has
 * something to restore. Every wait up to the delivery runs through Watch, which notes closing
 * pages, coin changes and the fine's toast before it tests the wait's own condition; a wait that
 * bypassed it could miss one of them.
 */
using System.Numerics;
using Haulage.Content.Tests.Maps;
using Haulage.Dev.Drive;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run.Overlays;

namespace Haulage.Content.Tests.Run;

/// <summary>A whole day run on the first map, played through the driving page by the autopilot.</summary>
public sealed class DayRunTests
{
    const int Coins = 20000;
    const int RedLightFine = 50;
    /// <summary>
    /// Compared with a text's whole content, so it must match the toast to the character, including
    /// the amount in RedLightFine.
    /// </summary>
    const string FineTip = "闯红灯罚款50！";

    /// <summary>Strength 5 is one minute of driving: the driver tires on the way and must rest.</summary>
    const int TiredDriver = 5;

    static readonly TimeSpan Leg = TimeSpan.FromMinutes(6);

    [Fact]
    public void A_day_run_on_lv1_goes_from_the_depot_to_the_reward_with_a_refuel_a_repair_a_rest_a_fine_and_a_road_reset()
    {
        using var run = DriveRun.Start(DriveMap.Find(MapWorld.Lv1)!, fit: HalfEmptyAndDented, strength: TiredDriver, coins: Coins,
            pilot: world => new Autopilot(world, errands: [CarEntity.FillingStation, CarEntity.RepairShop], runOneRed: true));
        var pilot = run.Pilot;
        var root = run.Root!;
        var entity = root.VehicleCtr!.CarEntity!;
        // The opening balance comes first, so there is always a last entry to compare with and the
        // first payment shows as a step.
        var coins = new List<int> { JsonToPrefabs.GetCoins() };
        var fineShown = false;
        // What each station page left the truck with, read as the page goes.
        var restored = new Dictionary<string, float>();
        string[] stations = [UINameEnum.GasStation, UINameEnum.ServingStation, UINameEnum.ServiceStation];
        var openBefore = new HashSet<string>();
        bool Watch(Func<bool> until)
        {
            foreach (var page in stations)
            {
                var open = GameUICtr.Instance.OpenUIPage.ContainsKey(page);
                // Remove succeeds only if the page was open at an earlier look, so the value is
                // read once, as the page closes. Fuel is kept as the difference from a full tank,
                // which makes 0 mean full whatever the truck.
                if (!open && openBefore.Remove(page))
                    restored[page] = page == UINameEnum.GasStation ? entity.Oil - entity.MaxOil : page == UINameEnum.ServingStation ? entity.Fatigue : entity.Strength;
                if (open)
                    openBefore.Add(page);
            }
            // Only a changed balance is added, so two payments count as two steps only if a look
            // falls between them.
            if (JsonToPrefabs.GetCoins() != coins[^1])
                coins.Add(JsonToPrefabs.GetCoins());
            // Once seen, the toast stays noted, as it may be gone by the next look.
            fineShown |= run.World.AllObjects().Any(o => o.ActiveInHierarchy && o.GetComponent<Text>()?.Content == FineTip);
            return until();
        }

        // The goods are taken at the depot; a little way along the road the driver asks for a road reset.
        Assert.True(run.PlayUntil(() => Watch(() => root.CurrentState == GamingMachineEnum.GameGetGood), Leg), pilot.Doing);
        var depot = root.VehicleCtr.CarObject!.Transform.Position;
        Assert.True(run.PlayUntil(() => Watch(() => Vector3.Distance(root.VehicleCtr.CarObject.Transform.Position, depot) > 120), Leg), pilot.Doing);
        pilot.AskForReset();
        Assert.True(run.PlayUntil(() => Watch(() => pilot.Resets == 1), TimeSpan.FromSeconds(10)), "the reset page was not confirmed");
        run.Game.Frames(5);
        var body = root.VehicleCtr.CarObject.Transform.Position;
        // The reset may use any of the road's birth positions, so being within 1.5 of one of them
        // is enough. The state checked next shows that the goods are still aboard.
        Assert.Contains(root.BirthPos, p => Vector3.Distance(p.Transform.Position, body) < 1.5f);
        Assert.Equal(GamingMachineEnum.GameGetGood, root.CurrentState);

        Assert.True(run.PlayUntil(() => Watch(() => pilot.Delivered is not null), Leg), pilot.Doing);
        Assert.True(pilot.Delivered);
        Assert.True(pilot.RanRed, "no red light was run");
        Assert.True(fineShown, "the fine's toast never showed");
        // The order of the visits is not under test, so the pages are sorted by PageOrder first. A
        // page missing from that list gets index -1, sorts to the front and breaks the equality.
        Assert.Equal(
            [UINameEnum.Goods, UINameEnum.RoadReset, UINameEnum.GasStation, UINameEnum.ServingStation, UINameEnum.ServiceStation, UINameEnum.Result],
            pilot.PagesSeen.Order(Comparer<string>.Create((a, b) => Array.IndexOf(PageOrder, a).CompareTo(Array.IndexOf(PageOrder, b)))));
        Assert.Equal(new Dictionary<string, float> { [UINameEnum.GasStation] = 0, [UINameEnum.ServingStation] = 1, [UINameEnum.ServiceStation] = 100 }, restored);

        // Every coin that went is accounted for: one fine and the three prices the pages showed.
        var paid = pilot.Paid.Select(p => p.Price).ToList();
        Assert.Equal(3, paid.Count);
        Assert.All(paid, price => Assert.True(price > 0));
        // Pairs each balance with the next: 20000 followed by 19950 gives -50. Both sides are
        // sorted below, because the fine may fall before, between or after the payments.
        var steps = coins.Zip(coins.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal([.. paid.Select(p => -p).Append(-RedLightFine).Order()], steps.Order());
        Assert.Equal(Coins - RedLightFine - paid.Sum(), JsonToPrefabs.GetCoins());

        // The reward is paid once, however the result page is tapped.
        var task = (DayTaskItemData)run.Task;
        var before = JsonToPrefabs.GetCoins();
        // A house video may be covering the result page. It is given its full time and a second
        // more before the close button is clicked, and looked for again in case it has gone by
        // itself.
        if (HousePlatform.Of(run.World).Showing is not null)
            run.Game.Wait(TimeSpan.FromSeconds(HouseVideo.FullScreenSeconds + 1));
        if (HousePlatform.Of(run.World).Showing is not null)
            run.Game.Click(HouseVideo.CloseButton);
        run.Game.Frames(30);
        run.Game.Click(ResultUICtr.GetButton);
        run.Game.Frames(120);
        // The balance was read before the click, so a reward paid twice, or already paid by then,
        // would fail here.
        Assert.Equal(before + task.Coin, JsonToPrefabs.GetCoins());
        Assert.Equal(1, JsonToPrefabs.GetGameCount());
    }

    static readonly string[] PageOrder =
        [UINameEnum.Goods, UINameEnum.RoadReset, UINameEnum.GasStation, UINameEnum.ServingStation, UINameEnum.ServiceStation, UINameEnum.Result];

    /// <summary>
    /// Sets only the truck's share of the wear; the driver's low strength is passed to the run
    /// separately.
    /// </summary>
    static void HalfEmptyAndDented(CarEntityData record)
    {
        record.Oill = record.MaxOill / 2;
        record.Fatigue = 0.8f;
    }
}
