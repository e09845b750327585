/*
 * Builds a truck fixture with heavy off and on and checks that the VehicleCtr on its root refers
 * to the fixture's own body, engine and entity, with a TruckHeavyEntity only when heavy is set.
 */
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Vehicle;

public sealed class VehicleRootTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_truck_root_finds_the_body_its_drive_model_and_its_run_numbers(bool heavy)
    {
        using var truck = new TruckFixture(heavy);

        var root = truck.Root.GetComponent<VehicleCtr>()!;

        Assert.Equal("Vehicle", truck.Root.Tag);
        Assert.Same(truck.Body, root.CarObject);
        Assert.Same(truck.Engine, root.CarEngine);
        Assert.Same(truck.Entity, root.CarEntity);
        Assert.Equal(heavy, root.CarEntity is TruckHeavyEntity);
    }
}
