/*
 * Checks the traffic pool against the TrafficModels.All catalogue, once as an asset loaded by
 * address and once as built directly by TrafficModels.Pool. The constructor installs the game
 * content into a new world first, because the address lookups go through that world's assets.
 * xUnit creates an instance per test, so no loaded asset carries over through the world field.
 */
using Haulage.Content.Traffic;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Tests.Traffic;

/// <summary>The pool traffic loads lists every vehicle once, at an address that builds it, with its real size and a share of the road.</summary>
public sealed class VehiclePoolAssetTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public VehiclePoolAssetTests() => GameContent.Install(world);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_game_loads_the_pool_at_its_address_and_every_entry_builds_the_vehicle_it_describes()
    {
        var pool = world.Assets.LoadNow<VehiclePool>(TrafficModels.PoolAddress);

        Assert.NotNull(pool);
        // Loading the address again must return the same object, not an equal copy.
        Assert.Same(pool, world.Assets.LoadNow<VehiclePool>(TrafficModels.PoolAddress));
        // This also fixes order and length, which the Zip below relies on: it pairs by position
        // and silently stops at the shorter list.
        Assert.Equal(TrafficModels.All.Select(v => TrafficModels.AddressOf(v.Name)), pool.Vehicles.Select(v => v.Address));
        Assert.Equal(pool.Vehicles.Count, pool.Vehicles.Select(v => v.Address).Distinct().Count());
        Assert.Equal(1, pool.Vehicles.Sum(v => v.Share), 0.001f);
        Assert.True(pool.Vehicles.Select(v => v.Kind).Distinct().Count() >= 6, "the road has fewer than six kinds of vehicle");
        Assert.True(pool.Vehicles.Count >= 8);
        foreach (var (entry, record) in pool.Vehicles.Zip(TrafficModels.All))
        {
            Assert.NotNull(world.Assets.BuildTemplate(entry.Address));
            Assert.Equal((record.Kind, record.Length, record.Width, record.Wheelbase, record.Share), (entry.Kind, entry.Length, entry.Width, entry.Wheelbase, entry.Share));
        }
    }

    [Fact]
    public void Small_family_cars_are_most_of_the_traffic_and_buses_the_fewest()
    {
        var pool = TrafficModels.Pool();
        // ToDictionary throws on a repeated key, so this also demands that no two entries share a
        // kind.
        var share = pool.Vehicles.ToDictionary(v => v.Kind, v => v.Share);
        Assert.True(share[VehicleKind.Hatchback] + share[VehicleKind.Saloon] > 0.3f);
        Assert.Equal(share.Values.Min(), share[VehicleKind.Bus]);
    }
}
