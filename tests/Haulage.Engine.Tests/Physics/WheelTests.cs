/*
 * Checks the wheel suspension, drive, steering and brakes by driving a whole vehicle on a ground
 * mesh. Each test sets the vehicle down near its ride height, runs steps to let the springs settle
 * where that matters, applies inputs through Drive and compares the body's motion with a figure
 * from simple mechanics.
 */
using System.Numerics;

namespace Haulage.Engine.Tests.Physics;

public sealed class WheelTests : IDisposable
{
    readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_body_on_four_wheels_settles_at_its_ride_height_and_then_stands_exactly_still()
    {
        scene.Ground();
        var vehicle = scene.Vehicle(new Vector3(3, 1.2f, 2));
        scene.Steps(250);

        // The spring carries its share of the weight at a compression of g / (2 pi f)^2.
        var wheel = vehicle.Wheels[0];
        // With stiffness m * omega² the mass cancels out of m * g / k, leaving g / omega². A
        // frequency of 2 Hz, for example, gives 9.81 / 157.9, a sag of about 6 cm.
        var omega = 2 * MathF.PI * wheel.SpringFrequency;
        var sag = 9.81f / (omega * omega);
        var rideHeight = wheel.SuspensionDistance + wheel.Radius - sag;
        Assert.Equal(rideHeight, vehicle.Body.Position.Y, 0.02f);
        Assert.All(vehicle.Wheels, w => Assert.True(w.IsGrounded));
        // Compared without tolerance: the body has to come fully to rest, not merely slow down, or
        // the parked position below would drift.
        Assert.Equal(Vector3.Zero, vehicle.Body.Velocity);
        Assert.Equal(0, vehicle.Body.Speed);

        var parked = vehicle.Body.Position;
        scene.Steps(50);
        Assert.Equal(parked, vehicle.Body.Position);
        Assert.Equal(Vector3.Zero, vehicle.Body.AngularVelocity);
    }

    [Fact]
    public void Equal_torque_on_every_wheel_drives_it_straight_ahead()
    {
        scene.Ground(size: 400);
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, -150));
        scene.Steps(50);
        vehicle.Drive(torque: 600);
        scene.Steps(200);

        var moved = vehicle.Body.Position - new Vector3(0, 0, -150);
        // Four wheels at 600 on a 0.4 m radius push 1400 kg with 6000 N, about 4.3 m/s². Over 4 s
        // that is ideally 34 m, so 20 m leaves room for losses.
        Assert.True(moved.Z > 20, $"moved {moved}");
        Assert.True(MathF.Abs(moved.X) < 0.05f * moved.Z, $"drifted {moved}");
        Assert.All(vehicle.Wheels, w => Assert.True(w.Rpm > 0));
        // Rolling, not spinning: the tyres' contact patches barely slide.
        Assert.All(vehicle.Wheels, w => Assert.True(w.GetGroundHit(out var hit) && MathF.Abs(hit.ForwardSlip) < 0.5f, $"slip {hit.ForwardSlip}"));
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(-20f)]
    public void Steering_turns_it_the_way_the_wheels_point(float steer)
    {
        scene.Ground(size: 400);
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, 0));
        scene.Steps(50);
        vehicle.Drive(torque: 400, steer: steer);
        scene.Steps(150);

        // Brings the yaw into -180 to 180, so that a left turn read as 340 becomes -20 and its
        // sign can be compared with the steering's.
        var yaw = vehicle.Yaw > 180 ? vehicle.Yaw - 360 : vehicle.Yaw;
        Assert.True(MathF.Sign(yaw) == MathF.Sign(steer) && MathF.Abs(yaw) > 10, $"yaw {yaw}");
        // Positive yaw turns towards +x, so the body must also have moved to the side it steered
        // to.
        Assert.Equal(MathF.Sign(steer), MathF.Sign(vehicle.Body.Position.X));
    }

    [Fact]
    public void Braked_on_a_twelve_percent_slope_it_holds_without_creeping()
    {
        // Pitched up by atan(0.12): the ground climbs along +z.
        var pitch = -MathF.Atan(0.12f) * 180 / MathF.PI;
        scene.Ground(size: 200, pitch: pitch);
        var vehicle = scene.Vehicle(new Vector3(0, 0.8f, 0));
        // The factory only takes a yaw, so the teleport adds the slope's pitch and lets the wheels
        // meet the ground evenly.
        vehicle.Body.Teleport(new Vector3(0, 0.8f, 0), Mathematics.Angles.FromEuler(pitch, 0, 0));
        vehicle.Drive(torque: 0, brake: 3000);
        scene.Steps(150);

        Assert.Equal(0, vehicle.Body.Speed);
        var held = vehicle.Body.Position;
        scene.Steps(150);
        Assert.Equal(0, vehicle.Body.Speed);
        // The speed alone could read zero while the position still shifts a little each step, so
        // the distance over another 3 s is checked too.
        Assert.True(Vector3.Distance(held, vehicle.Body.Position) < 1e-3f, $"crept {vehicle.Body.Position - held}");
    }

    [Fact]
    public void A_braked_slope_left_unbraked_rolls_downhill()
    {
        var pitch = -MathF.Atan(0.12f) * 180 / MathF.PI;
        scene.Ground(size: 200, pitch: pitch);
        var vehicle = scene.Vehicle(new Vector3(0, 0.8f, 0));
        vehicle.Body.Teleport(new Vector3(0, 0.8f, 0), Mathematics.Angles.FromEuler(pitch, 0, 0));
        vehicle.Drive(torque: 0, brake: 3000);
        scene.Steps(100);
        // By now the vehicle stands on its brakes, so the release has to get a resting body
        // moving. Gravity along the slope is about 1.17 m/s², ideally 2.3 m/s after 2 s, towards
        // -z.
        vehicle.Drive(torque: 0, brake: 0);
        scene.Steps(100);

        Assert.True(vehicle.Body.Velocity.Z < -1, $"velocity {vehicle.Body.Velocity}");
    }

    [Fact]
    public void Cargo_added_to_the_body_stiffens_the_springs_so_it_rides_at_the_same_height()
    {
        scene.Ground();
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, 0));
        scene.Steps(150);
        var empty = vehicle.Body.Position.Y;

        vehicle.Body.Mass = 4000;
        scene.Steps(150);
        Assert.Equal(empty, vehicle.Body.Position.Y, 0.01f);
        // The new load must really be on the springs: a quarter of 4000 kg weighs 9810 N, less 10
        // % is 8829 N, while the old mass would give only about 3430 N.
        Assert.True(vehicle.Wheels[0].GetGroundHit(out var hit) && hit.Force > 4000 / 4 * 9.81f * 0.9f, $"force {hit.Force}");
    }
}
