/*
 * Follows the truck's three running numbers from the fields of its entity to the events on the bus
 * and the engine's Flameout flag. An Update method publishes a number and, at zero, also calls for
 * a station and stalls the engine; the Reduce methods lower the numbers and the refills restore
 * them. The fixture is not started in the field, so a test can set values before the first frame
 * or call Started for a truck with an empty event log.
 */
namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>Fuel, condition and strength: how they are published, run down, refilled and stall the truck.</summary>
public sealed class RunNumbersTests : IDisposable
{
    readonly TruckFixture truck = new();

    public void Dispose() => truck.Dispose();

    [Fact]
    public void Before_its_first_frame_the_truck_publishes_fuel_condition_and_strength_in_that_order()
    {
        // Set before any frame has run, because the first frame is what publishes them.
        truck.Entity.Oil = 40;
        truck.Entity.Fatigue = 0.5f;
        truck.Entity.Strength = 70;

        truck.Game.Frames(1);

        Assert.Equal(["OillUpdate", "FatigueUpdate", "StrengthUpdate"], truck.Heard.Raised);
        // The fuel event carries the amount and the full tank of 100; the other two carry only
        // their value.
        Assert.Equal([40, 100], truck.Heard.Last("OillUpdate"));
        Assert.Equal([0.5f], truck.Heard.Last("FatigueUpdate"));
        Assert.Equal([70], truck.Heard.Last("StrengthUpdate"));
        Assert.False(truck.Engine.Flameout);
    }

    [Theory]
    [InlineData(0, 1f, 100, "OillUpdate", "GasStation")]
    [InlineData(50, 0f, 100, "FatigueUpdate", "ServingStation")]
    [InlineData(50, 1f, 0, "StrengthUpdate", "ServiceStation")]
    public void A_number_published_at_zero_calls_for_its_station_and_stalls_the_engine(int oil, float fatigue, int strength, string update, string station)
    {
        // Started empties the log, so Raised holds just the two events of this call, the update
        // before the station.
        var entity = truck.Started().Entity;
        (entity.Oil, entity.Fatigue, entity.Strength) = (oil, fatigue, strength);

        switch (update)
        {
            case "OillUpdate": entity.UpdateOill(); break;
            case "FatigueUpdate": entity.UpdateFatigue(); break;
            default: entity.UpdateStrength(); break;
        }

        Assert.Equal([update, station], truck.Heard.Raised);
        Assert.True(truck.Engine.Flameout);
    }

    [Fact]
    public void Driving_a_minute_from_three_strength_leaves_none_and_the_truck_stalls()
    {
        var entity = truck.Started().Entity;
        // Less than one reduction takes away, so the result also shows that strength stops at 0
        // and does not go negative.
        entity.Strength = 3;
        (entity.Secound, entity.NowTime) = (59, 980);
        // The step has to count as driving. Clock values just short of a full minute let a single
        // step complete it and reset both.
        truck.Rigid.Velocity = new(0, 0, 1);

        truck.Game.Steps(1);

        Assert.Equal(0, entity.Strength);
        Assert.Equal((0, 0f), (entity.Secound, entity.NowTime));
        Assert.Equal(["StrengthUpdate", "ServiceStation"], truck.Heard.Raised);
        Assert.Equal([0], truck.Heard.Last("StrengthUpdate"));
        Assert.True(truck.Engine.Flameout);
    }

    [Fact]
    public void A_paid_rest_does_not_restart_an_empty_truck_but_refuelling_does()
    {
        var entity = truck.Started().Entity;
        (entity.Oil, entity.Strength) = (0, 0);
        entity.UpdateOill();

        // Strength is full again, but the fuel is still 0, and one empty number is enough to keep
        // the engine stalled.
        entity.ClearStrength();
        Assert.True(truck.Engine.Flameout);
        Assert.Equal(100, entity.Strength);

        entity.Trip = 400;
        entity.FullOil();
        Assert.False(truck.Engine.Flameout);
        Assert.Equal((100, 0f), (entity.Oil, entity.Trip));
        Assert.Equal([100, 100], truck.Heard.Last("OillUpdate"));
    }

    [Fact]
    public void In_a_challenge_run_nothing_is_published_nothing_runs_down_and_paid_refills_still_fill()
    {
        var entity = truck.Entity;
        // Switched off before the first frame, so the truck starts under the challenge rules.
        entity.OpenNumericalSystem = false;
        truck.Started();
        (entity.Oil, entity.Fatigue, entity.Strength) = (0, 0, 0);

        entity.UpdateOill();
        entity.UpdateFatigue();
        entity.UpdateStrength();
        entity.ReduceOill();
        entity.ReduceFatigue();
        entity.ReduceStrength();
        Assert.Empty(truck.Heard.Raised);
        Assert.False(truck.Engine.Flameout);

        // The refills still write the full values, but raise no event even now.
        entity.FullOil();
        entity.FullFatigue();
        entity.ClearStrength();
        Assert.Equal((100, 1f, 100), (entity.Oil, entity.Fatigue, entity.Strength));
        Assert.Empty(truck.Heard.Raised);
    }

    [Fact]
    public void Reductions_stop_at_zero()
    {
        var entity = truck.Started().Entity;
        (entity.Oil, entity.Strength) = (1, 5);

        entity.ReduceOill();
        entity.ReduceOill();
        entity.ReduceStrength();
        entity.ReduceStrength();

        Assert.Equal((0, 0), (entity.Oil, entity.Strength));
        // The first reduction reaches 0 and publishes it; the second finds nothing left and stays
        // silent, hence one update for two calls.
        Assert.Equal(1, truck.Heard.Count("OillUpdate"));
        Assert.Equal(1, truck.Heard.Count("StrengthUpdate"));
    }
}
