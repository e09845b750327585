/*
 * Checks that a SkyBoxManager carries its dome to the position of the target given by
 * SetFollowTarget, but leaves the dome's own rotation alone, and that losing the target neither
 * throws nor moves it.
 */
using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class SkyBoxManagerTests
{
    [Fact]
    public void The_dome_follows_the_truck_upright_and_stays_once_the_truck_is_gone()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        var dome = new GameObject("Sky");
        // A heading unlike the truck's 80, so a copied rotation would show.
        dome.Transform.EulerAngles = new(0, 30, 0);
        var truck = new GameObject("Truck");
        var follower = dome.AddComponent<SkyBoxManager>();
        follower.SetFollowTarget(truck);

        truck.Transform.Position = new(100, 8, -250);
        truck.Transform.EulerAngles = new(5, 80, 3);
        world.RunFrame();
        Assert.Equal(new Vector3(100, 8, -250), dome.Transform.Position);
        Assert.Equal(30, dome.Transform.EulerAngles.Y, 3);

        GameObject.Destroy(truck);
        world.RunFrame();
        world.RunFrame();
        Assert.Equal(new Vector3(100, 8, -250), dome.Transform.Position);
    }
}
