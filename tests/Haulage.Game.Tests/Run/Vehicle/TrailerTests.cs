/*
 * Tests TrailerControl on the heavy fixture, whose trailer starts out hitched and has had its
 * first frames. SetActive and ConnectCarBody change the hitch at once, so those tests assert
 * straight after the call. Braking reaches the wheels only when a frame runs, and only while the
 * trailer is hitched.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The heavy truck's trailer: hitching, its centre of mass, and its wheels braking with the truck.</summary>
public sealed class TrailerTests : IDisposable
{
    readonly TruckFixture truck = new TruckFixture(heavy: true).Started();

    public void Dispose() => truck.Dispose();

    TrailerControl Trailer => truck.Trailer!.GetComponent<TrailerControl>()!;
    HitchJoint Hitch => truck.Trailer!.GetComponent<HitchJoint>()!;

    [Fact]
    public void A_hitched_trailer_finds_its_body_takes_its_centre_of_mass_and_collides_with_the_truck()
    {
        Assert.Same(truck.Trailer!.GetComponent<Rigidbody>(), Trailer.rigid);
        Assert.Equal(new Vector3(0, 0.8f, -5), Trailer.rigid!.CenterOfMass);
        Assert.True(Hitch.EnableCollision);
    }

    [Fact]
    public void Unhitching_stops_the_collision_between_truck_and_trailer_and_hitching_restores_it()
    {
        // This is the trailer control's own method: it changes isActive and the joint's collision
        // flag together, and the object stays in the scene.
        Trailer.SetActive(false);
        Assert.Equal((false, false), (Trailer.isActive, Hitch.EnableCollision));

        Trailer.SetActive(true);
        Assert.Equal((true, true), (Trailer.isActive, Hitch.EnableCollision));
    }

    [Fact]
    public void Connecting_brings_the_trailer_to_the_truck_body_and_hitches_it_there()
    {
        Trailer.SetActive(false);
        // The truck is moved and turned while unhitched, so the trailer is left behind and its new
        // pose can only come from ConnectCarBody.
        truck.Body.Transform.SetPositionAndRotation(new Vector3(5, 0, 12), Angles.FromEuler(0, 90, 0));

        Trailer.ConnectCarBody(truck.Rigid);

        Assert.Equal(new Vector3(5, 0, 12), truck.Trailer!.Transform.Position);
        Assert.Equal(90f, truck.Trailer.Transform.EulerAngles.Y, 1e-3f);
        Assert.Same(truck.Rigid, Hitch.ConnectedBody);
        Assert.Equal((true, true), (Trailer.isActive, Hitch.EnableCollision));
    }

    [Fact]
    public void The_trailer_wheels_brake_with_the_truck_and_roll_freely_off_the_ground()
    {
        Trailer.Brake = true;
        truck.Game.Frames(1);
        Assert.All(Trailer.Wheel_Colliders, w => Assert.Equal((0f, 1000f), (w.MotorTorque, w.BrakeTorque)));

        // The flag is read as the frame runs, so each change needs a frame before the torque
        // follows.
        Trailer.Brake = false;
        truck.Game.Frames(1);
        Assert.All(Trailer.Wheel_Colliders, w => Assert.Equal(0f, w.BrakeTorque));
    }

    [Fact]
    public void An_unhitched_trailer_leaves_its_wheels_as_they_were()
    {
        Trailer.SetActive(false);
        // 3 and 4 differ from the 0 and 1000 that a hitched, braking trailer writes, so any
        // overwrite would show. The shifted model does the same for the wheel's visual pose.
        foreach (var wheel in Trailer.Wheel_Colliders)
            (wheel.MotorTorque, wheel.BrakeTorque) = (3, 4);
        var model = Trailer.Wheel_Colliders[0].Transform.GetChild(0);
        model.LocalPosition = new Vector3(0, 0.1f, 0);
        Trailer.Brake = true;

        truck.Game.Frames(3);

        Assert.All(Trailer.Wheel_Colliders, w => Assert.Equal((3f, 4f), (w.MotorTorque, w.BrakeTorque)));
        Assert.Equal(new Vector3(0, 0.1f, 0), model.LocalPosition);
    }
}
