/*
 * Checks how VehiclePool turns a roll into a vehicle and which lists its constructor turns down.
 * Three vehicles with shares 0.5, 0.3 and 0.2 serve the drawing tests, first with set rolls and
 * then with many random ones. The refusals and the copying of the list use pools of their own.
 */
using Haulage.Engine.Traffic;

namespace Haulage.Engine.Tests.Traffic;

/// <summary>The pool picks vehicles in proportion to their shares and refuses a list that cannot be drawn from fairly.</summary>
public sealed class VehiclePoolTests
{
    static PooledVehicle Car(string address, float share, VehicleKind kind = VehicleKind.Saloon) => new(address, kind, 4.5f, 1.8f, 2.7f, share);

    /// <summary>
    /// The bus is longer than the others so that LongestLength has one clear answer, 11.
    /// </summary>
    static readonly VehiclePool Pool = new([Car("a", 0.5f), Car("b", 0.3f, VehicleKind.Hatchback), Car("c", 0.2f, VehicleKind.Bus) with { Length = 11 }]);

    /// <summary>
    /// The shares stack up to bounds at 0.5, 0.8 and 1, and a roll on a bound goes to the next
    /// vehicle, as 0.5 does. Rolls outside the range fall to the first or last.
    /// </summary>
    [Theory]
    [InlineData(0.0, "a")]
    [InlineData(0.4999, "a")]
    [InlineData(0.5, "b")]
    [InlineData(0.79, "b")]
    [InlineData(0.81, "c")]
    [InlineData(0.99999, "c")]
    [InlineData(-1.0, "a")]
    [InlineData(1.0, "c")]
    public void A_roll_lands_on_the_vehicle_whose_share_covers_it(double roll, string address) =>
        Assert.Equal(address, Pool.Pick(roll).Address);

    [Fact]
    public void Over_many_draws_each_vehicle_comes_up_about_as_often_as_its_share()
    {
        // The fixed seed makes the draw repeatable; the tolerance of 0.02 allows 400 draws either
        // way.
        var random = new Random(7);
        var counts = Enumerable.Range(0, 20_000).Select(_ => Pool.Pick(random).Address).GroupBy(a => a).ToDictionary(g => g.Key, g => g.Count() / 20_000f);
        Assert.Equal(0.5f, counts["a"], 0.02f);
        Assert.Equal(0.3f, counts["b"], 0.02f);
        Assert.Equal(0.2f, counts["c"], 0.02f);
        Assert.Equal(11, Pool.LongestLength);
    }

    /// <summary>
    /// Each list breaks one rule and keeps the others: the zero share and the double listing still
    /// add up to 1, and the car without length has no wheelbase either, so it is not refused for
    /// that.
    /// </summary>
    public static TheoryData<string, PooledVehicle[]> Unfair => new()
    {
        { "empty", [] },
        { "shares short of 1", [Car("a", 0.5f), Car("b", 0.4f)] },
        { "a share of nothing", [Car("a", 1), Car("b", 0)] },
        { "listed twice", [Car("a", 0.5f), Car("a", 0.5f)] },
        { "a wheelbase longer than the car", [Car("a", 1) with { Wheelbase = 5 }] },
        { "no length", [Car("a", 1) with { Length = 0, Wheelbase = 0 }] },
    };

    [Theory]
    [MemberData(nameof(Unfair))]
    public void A_pool_that_cannot_be_drawn_from_fairly_is_refused(string why, PooledVehicle[] vehicles)
    {
        Assert.NotNull(why);
        Assert.Throws<ArgumentException>(() => new VehiclePool(vehicles));
    }

    [Fact]
    public void The_pool_keeps_its_own_list()
    {
        var list = new List<PooledVehicle> { Car("a", 1) };
        var pool = new VehiclePool(list);
        list.Add(Car("b", 1));
        Assert.Single(pool.Vehicles);
    }
}
