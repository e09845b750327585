/*
 * Sets the truck's velocity by hand, runs a counted number of physics steps and checks what the
 * entity adds up in them. A step lasts 20 milliseconds, so 50 make a second, and it reports the
 * speed, moves the clock and lengthens the trip. Since nothing drives the truck, the totals can be
 * worked out exactly.
 */
using System.Numerics;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>What each physics step counts: the speed report, the moving clock and the trip towards the next fuel unit.</summary>
public sealed class DrivingCountersTests : IDisposable
{
    readonly TruckFixture truck = new TruckFixture().Started();

    public void Dispose() => truck.Dispose();

    /// <summary>
    /// The fraction is dropped, not rounded: 2.99 * 5.4 = 16.146 gives 16. Both directions count,
    /// so (3, 4) is a speed of 5 and gives 27.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(1f, 0f, 5)]
    [InlineData(2.99f, 0f, 16)]
    [InlineData(3f, 4f, 27)]
    public void Each_step_reports_the_speed_times_five_point_four_cut_to_a_whole_number(float along, float across, int reported)
    {
        truck.Rigid.Velocity = new Vector3(across, 0, along);

        truck.Game.Steps(1);

        Assert.Equal([reported], truck.Heard.Last("MPHUpdate"));
    }

    [Fact]
    public void Fifty_moving_steps_make_a_second_and_standing_still_keeps_the_clock_where_it_was()
    {
        var entity = truck.Entity;
        truck.Rigid.Velocity = new Vector3(0, 0, 5);
        truck.Game.Steps(60);
        // 50 of the 60 steps make the whole second; the other 10, at 20 milliseconds each, leave
        // 200.
        Assert.Equal((1, 200f), (entity.Secound, entity.NowTime));

        truck.Rigid.Velocity = Vector3.Zero;
        truck.Game.Steps(100);
        Assert.Equal((1, 200f), (entity.Secound, entity.NowTime));

        // Driving backwards counts as moving too: 200 + 40 * 20 = 1000, which becomes the second
        // second with nothing left over.
        truck.Rigid.Velocity = new Vector3(0, 0, -5);
        truck.Game.Steps(40);
        Assert.Equal((2, 0f), (entity.Secound, entity.NowTime));
    }

    [Fact]
    public void At_ten_metres_a_second_one_fuel_unit_goes_every_nine_hundred_steps()
    {
        truck.Rigid.Velocity = new Vector3(0, 0, 10);

        // Each step adds the speed, 10, to the trip: 899 steps give 8990, and the next one reaches
        // the 9000 that costs a unit.
        truck.Game.Steps(899);
        Assert.Equal(100, truck.Entity.Oil);
        Assert.Equal(8990f, truck.Entity.Trip, 0.5f);

        truck.Game.Steps(1);
        Assert.Equal(99, truck.Entity.Oil);
        Assert.Equal(0f, truck.Entity.Trip);
        Assert.Equal([99, 100], truck.Heard.Last("OillUpdate"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void The_trip_starts_over_when_it_reaches_a_fuel_unit_even_if_no_fuel_can_go(int oil, bool numbersOn)
    {
        truck.Entity.Oil = oil;
        truck.Entity.OpenNumericalSystem = numbersOn;
        // One step at speed 2 passes 9000; the trip goes back to 0 and does not keep the extra 1.
        truck.Entity.Trip = 8999;
        truck.Rigid.Velocity = new Vector3(0, 0, 2);

        truck.Game.Steps(1);

        Assert.Equal(0f, truck.Entity.Trip);
        Assert.Equal(oil, truck.Entity.Oil);
        Assert.Empty(truck.Heard.Raised);
    }
}
