/*
 * Runs a whole game in a RunGame and checks the two legs of a delivery: the wait in the start
 * trigger, the goods, the wait in the end trigger and the result. Most tests raise the trigger
 * events by name on the run, then let frames pass so that rings can load, pop up or shrink away.
 * The ring's fill follows the number of stay events, while its coming and going follows frames, so
 * the two are advanced separately. The last test raises nothing by hand: it drives the truck
 * through both triggers and reads the result page's arguments.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.States;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Tests.Run.Scenes;

namespace Haulage.Game.Tests.Run.States;

/// <summary>The pick-up and delivery legs: the ring over the trigger, the goods, and the result.</summary>
public sealed class DeliveryLegTests
{
    /// <summary>Frames for the ring to load and pop up, and for a ring to shrink away and go.</summary>
    const int RingFrames = 40;

    /// <summary>
    /// Has the same tuple shape as End, so a theory can pick either leg's events and run the same
    /// steps on them.
    /// </summary>
    static (string Enter, string Stay, string Leave) Start =>
        (EventNameEnum.EnterStartTrigger, EventNameEnum.StayStartTrigger, EventNameEnum.LeaveStartTrigger);

    static (string Enter, string Stay, string Leave) End =>
        (EventNameEnum.EnterEndTrigger, EventNameEnum.StayEndTrigger, EventNameEnum.LeaveEndTrigger);

    /// <summary>
    /// Looks only at direct children of the run's root and skips destroyed ones, so a ring that is
    /// shrinking still counts until it is destroyed.
    /// </summary>
    static GameObject[] Rings(RunGame run) =>
        [.. run.Root.Transform.Children.Where(c => c.Name == "CircularProgressBar" && !c.GameObject.IsDestroyed).Select(c => c.GameObject)];

    static float Fill(GameObject ring) => ring.GetComponentInChildren<StandInRing>()!.FillAmount;

    /// <summary>
    /// Raises the events back to back without running a frame, so the fill depends on the count
    /// alone and not on time.
    /// </summary>
    static void Stay(RunGame run, string stay, int times)
    {
        for (var i = 0; i < times; i++)
            run.Raise(stay);
    }

    /// <summary>
    /// The cast throws when the current state is not a DeliveryLeg, so call this only while a leg
    /// is running.
    /// </summary>
    DeliveryLeg Leg(RunGame run) => (DeliveryLeg)run.Root.GameStateMachine!.CurrState!;

    [Fact]
    public void Two_hundred_steps_in_the_start_trigger_fill_the_ring_in_tenths_and_open_the_goods_page_once()
    {
        using var run = RunGame.Day();
        run.Raise(Start.Enter);
        run.Frames(RingFrames);
        var ring = Assert.Single(Rings(run));
        // The ring hangs above the trigger by the height of the truck's model, within a tenth of a
        // unit.
        Assert.Equal(TestYard.Start.Y + Haulage.Game.Foundation.Tools.Tool.GetModSize(run.Vehicle.GameObject).Y, ring.Transform.Position.Y, 0.1f);
        Assert.Equal(Vector3.One, ring.Transform.LocalScale);

        // A full ring takes 200 stays, so 20 of them give 20 / 200 = 0.1.
        Stay(run, Start.Stay, 20);
        Assert.Equal(0.1f, Fill(ring), 1e-6f);
        // 20 + 179 = 199 stays would be 0.995 as a plain ratio; the ring still shows 0.9 because
        // it moves only on whole tenths, one for every 20 stays.
        Stay(run, Start.Stay, 179);
        Assert.Equal(0.9f, Fill(ring), 1e-5f);
        Assert.DoesNotContain("GetGoods", run.Hud!.Names);

        // The truck is given speed just before the 200th stay, so the zero speed checked below can
        // only come from the page being opened.
        run.Body.Velocity = new Vector3(0, 0, 5);
        Stay(run, Start.Stay, 1);
        Assert.Equal([Haulage.Game.Foundation.Settings.GameEnum.TaskMode.Day, run.Task], run.Hud.Last("GetGoods"));
        Assert.Equal(0, run.Body.Speed);
        // Another 300 stays are more than a whole second fill, yet the page must not open again.
        Stay(run, Start.Stay, 300);
        Assert.Equal(1, run.Hud.Count("GetGoods"));
    }

    [Fact]
    public void Leaving_the_trigger_loses_the_fill_and_the_next_entry_starts_a_fresh_ring()
    {
        using var run = RunGame.Day();
        run.Raise(Start.Enter);
        run.Frames(RingFrames);
        // 120 of 200 stays make 0.6, a fill that would be seen if it leaked into the next entry.
        Stay(run, Start.Stay, 120);
        var first = Assert.Single(Rings(run));
        Assert.Equal(0.6f, Fill(first), 1e-5f);

        run.Raise(Start.Leave);
        run.Frames(RingFrames);
        Assert.Empty(Rings(run));

        run.Raise(Start.Enter);
        run.Frames(RingFrames);
        var second = Assert.Single(Rings(run));
        Assert.NotSame(first, second);
        Assert.Equal(0, Fill(second));
        // Had the earlier 120 stays been kept, the page would open after 80 more; holding off
        // through 199 proves that the count restarted at zero.
        Stay(run, Start.Stay, 199);
        Assert.DoesNotContain("GetGoods", run.Hud!.Names);
        Stay(run, Start.Stay, 1);
        Assert.Contains("GetGoods", run.Hud.Names);
    }

    /// <summary>
    /// False runs the pick-up leg of a day run, true the delivery leg, which is the one a challenge
    /// waits in.
    /// </summary>
    public static TheoryData<bool> BothLegs => [false, true];

    [Theory]
    [MemberData(nameof(BothLegs))]
    public void Driving_straight_back_in_while_the_old_ring_shrinks_gives_exactly_one_ring_for_the_new_stay(bool delivery)
    {
        using var run = delivery ? RunGame.Challenge() : RunGame.Day();
        var (enter, stay, leave) = delivery ? End : Start;
        run.Raise(enter);
        run.Frames(RingFrames);
        Stay(run, stay, 60);
        var old = Assert.Single(Rings(run));

        run.Raise(leave);
        // Six frames are far fewer than RingFrames, so the old ring is still shrinking when the
        // truck enters again.
        run.Frames(6);
        run.Raise(enter);
        run.Frames(RingFrames);

        // The old ring has gone; the new stay has its own, which fills and is cleared like any other.
        var fresh = Assert.Single(Rings(run));
        Assert.NotSame(old, fresh);
        // The old ring finishes going after the new stay began; its end must not take the leg's
        // reference to the new ring with it.
        Assert.Same(fresh, Leg(run).Bar);
        // 100 of 200 stays give 0.5; with the old ring's 60 carried over it would be 0.8.
        Stay(run, stay, 100);
        Assert.Equal(0.5f, Fill(fresh), 1e-5f);
        run.Raise(leave);
        run.Frames(RingFrames);
        Assert.Empty(Rings(run));
    }

    [Fact]
    public void A_ring_that_arrives_after_its_stay_has_ended_is_never_shown()
    {
        using var run = RunGame.Day();
        // No frame runs between these events, so both stays are over before either ring has had
        // time to load.
        run.Raise(Start.Enter);
        run.Raise(Start.Leave);
        run.Raise(Start.Enter);
        run.Raise(Start.Leave);
        run.Frames(RingFrames);

        Assert.Empty(Rings(run));
        Assert.Null(Leg(run).Bar);
    }

    [Fact]
    public void Taking_the_goods_removes_the_start_trigger_loads_them_once_and_points_the_minimap_at_the_end()
    {
        using var run = RunGame.Day();
        var route = run.Root.GameObject.GetComponentInChildren<TestRoute>()!;
        Assert.Equal(CarEntity.StartTrigger, route.Destination!.Name);
        // Taken before loading, so that the later sums show the goods' mass added exactly once.
        var empty = run.Body.Mass;

        // Takes the goods directly, without filling the ring first; the frames after it let the
        // change of state and the loading finish.
        run.Root.GetGoodsCtrEvent();
        run.Frames(10);

        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        Assert.Null(run.World.Find(CarEntity.StartTrigger));
        Assert.Equal(CarEntity.EndTrigger, route.Destination!.Name);
        Assert.Equal(empty + run.Goods.Mass, run.Body.Mass);
        Assert.Equal(1, run.Entity.Transform.Find(CarEntity.GoodsAnchor)!.ChildCount);

        // The result, then the result page's reset: back on the delivery leg, the goods not loaded again.
        run.Raise(EventNameEnum.GameResult, true);
        run.Raise(EventNameEnum.GameStateResetGetGood);
        run.Frames(10);
        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        Assert.Equal(empty + run.Goods.Mass, run.Body.Mass);
        Assert.Equal(1, run.Entity.Transform.Find(CarEntity.GoodsAnchor)!.ChildCount);
    }

    [Fact]
    public void A_fall_in_the_pick_up_leg_puts_the_rig_back_on_the_road_with_the_goods_on_its_trailer_once()
    {
        using var run = RunGame.Day(truck: "TruckHeavy");
        var trailer = run.Vehicle.Transform.Find(TruckHeavyEntity.Trailer)!.GetComponent<Rigidbody>()!;
        var (tractorMass, trailerMass) = (run.Body.Mass, trailer.Mass);
        // Puts the truck off the birth point on all three axes, so the exact match with WestBirth
        // below shows that it was really moved back.
        run.PlaceTruck(TestYard.WestBirth + new Vector3(2, 0.5f, 4));
        run.Steps(2);

        // The catch under the road: back at the nearest birth point, and on to the delivery leg.
        run.Raise(EventNameEnum.GameStateResetGetGood);
        run.Frames(10);
        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        Assert.Equal(TestYard.WestBirth, run.Vehicle.Transform.Position);
        Assert.Null(run.World.Find(CarEntity.StartTrigger));
        // On the heavy truck the goods weigh on the trailer's body alone; the tractor's mass must
        // stay as it was.
        Assert.Equal((tractorMass, trailerMass + run.Goods.Mass), (run.Body.Mass, trailer.Mass));
        var anchor = trailer.Transform.Find(CarEntity.GoodsAnchor)!;
        Assert.Equal(1, anchor.ChildCount);

        // A second fall restarts the leg but never loads the goods again.
        run.Raise(EventNameEnum.GameStateResetGetGood);
        run.Frames(10);
        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        Assert.Equal(trailerMass + run.Goods.Mass, trailer.Mass);
        Assert.Equal(1, anchor.ChildCount);
    }

    [Fact]
    public void A_task_without_cargo_keeps_its_pick_up_leg_however_long_the_truck_waits()
    {
        using var run = RunGame.Day(goods: new GoodsData("", "", "", 0, "", "", ""));
        run.Raise(Start.Enter);
        // 400 stays are twice what fills the ring for a task with cargo, so a page that was merely
        // late would have opened by now.
        Stay(run, Start.Stay, 400);

        Assert.DoesNotContain("GetGoods", run.Hud!.Names);
        Assert.Equal(GamingMachineEnum.GameStart, run.State);
    }

    [Fact]
    public void A_day_run_driven_through_both_triggers_ends_with_a_won_result()
    {
        using var run = RunGame.Day();
        run.Steps(50);

        // The drive ends 8 short of the trigger's own Z and the brake goes on there; the stays
        // that fill the ring then come from physics instead of from Raise.
        run.DriveNorthTo(TestYard.Start.Z - 8);
        run.Root.VehicleBrakeCtrEvent(true);
        // Waits at most 600 frames and stops as soon as the page opens, so a failure ends in the
        // assertion below and not in an endless loop.
        for (var i = 0; i < 60 * 10 && !run.Hud!.Names.Contains("GetGoods"); i++)
            run.Frames(1);
        Assert.Contains("GetGoods", run.Hud!.Names);

        // The goods are taken before the brake is released, so the truck sets off with the
        // delivery leg already on its way in.
        run.Root.GetGoodsCtrEvent();
        run.Root.VehicleBrakeCtrEvent(false);
        run.Frames(5);
        run.DriveNorthTo(TestYard.End.Z - 8);
        run.Root.VehicleBrakeCtrEvent(true);
        for (var i = 0; i < 60 * 10 && run.Result is null; i++)
            run.Frames(1);

        // Single also proves that the result page was opened only once.
        var result = Assert.Single(run.Result!.Opened);
        Assert.True(ResultPageArgs.Success(result));
        Assert.Equal(RunGame.TaskCoin, ResultPageArgs.Coins(result));
        Assert.Equal(GamingMachineEnum.GameResult, run.State);
        // The time comes from simulated driving and braking, so it is held to a range and not to
        // an exact figure.
        Assert.InRange(ResultPageArgs.Seconds(result), 8, 40);
    }
}
