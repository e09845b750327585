/*
 * Checks a trailer coupled to a vehicle by a HitchJoint while turning, while parked, and when
 * driving off after a knock. Trailer builds the coupled pair around a vehicle standing at the
 * origin, and each test then drives or brakes the vehicle and steps the scene. The checks read
 * positions as well as reported speeds, since a body at rest must be exactly still and a moving
 * one must not read as resting.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Physics;

public sealed class HitchTests : IDisposable
{
    /// <summary>
    /// The hitch point's place along the vehicle's own z axis, behind its middle. Trailer and the
    /// distance check both depend on it.
    /// </summary>
    const float HitchZ = -2.6f;

    readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    // A two-wheeled trailer on a drawbar behind the vehicle's rear.
    (Rigidbody Body, HitchJoint Hitch) Trailer(Vehicle vehicle)
    {
        var trailer = new GameObject("Trailer");
        // Puts the trailer's anchor, 3 m ahead of its origin, right on the hitch point: -5.6 + 3 =
        // -2.6. The joint then starts without a gap to pull shut.
        trailer.Transform.Position = new Vector3(0, 0.7f, HitchZ - 3);
        var box = trailer.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.7f, 0);
        box.Size = new Vector3(2, 1, 4);
        var body = trailer.AddComponent<Rigidbody>();
        body.Mass = 1000;
        // Keeps the centre of mass at the origin, below the box, whose own centre is raised by
        // 0.7.
        body.CenterOfMass = Vector3.Zero;
        foreach (var x in new[] { -PhysicsScene.HalfTrack, PhysicsScene.HalfTrack })
        {
            var wheel = new GameObject("Trailer wheel");
            wheel.Transform.SetParent(trailer.Transform, keepWorldPose: false);
            // The axle sits slightly behind the centre of mass, so part of the weight rests on the
            // hitch.
            wheel.Transform.LocalPosition = new Vector3(x, 0, -0.5f);
            wheel.AddComponent<WheelCollider>().Radius = PhysicsScene.WheelRadius;
        }
        var hitch = trailer.AddComponent<HitchJoint>();
        hitch.ConnectedBody = vehicle.Body;
        hitch.Anchor = new Vector3(0, 0.3f, 3);
        return (body, hitch);
    }

    [Fact]
    public void A_hitched_trailer_follows_a_turning_body_and_keeps_clear_of_it()
    {
        scene.Ground(size: 400);
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, 0));
        var (trailer, hitch) = Trailer(vehicle);
        // Lets both settle on their wheels before driving starts.
        scene.Steps(50);
        vehicle.Drive(torque: 500, steer: 20);
        var closest = float.MaxValue;
        for (var i = 0; i < 30; i++)
        {
            scene.Steps(10);
            // The same point seen from both bodies: the vehicle's end of the joint here and the
            // trailer's anchor below. The distance between them is how far the joint has been
            // pulled apart.
            var onVehicle = vehicle.Body.Transform.TransformPoint(new Vector3(0, 0.3f, HitchZ));
            var onTrailer = trailer.Transform.TransformPoint(hitch.Anchor);
            Assert.True(Vector3.Distance(onVehicle, onTrailer) < 0.05f, $"hitch apart by {Vector3.Distance(onVehicle, onTrailer)}");
            // The trailer's middle stays behind the vehicle's tail, in the vehicle's own frame.
            closest = MathF.Min(closest, -vehicle.Body.Transform.InverseTransformPoint(trailer.Position).Z);
        }

        // Standing straight, the middles are 5.6 m apart. The turn may shorten that, but not below
        // 3.5 m, of which 2 are half the trailer box's length.
        Assert.True(closest > 2 + 1.5f, $"trailer came within {closest} m");
        // The trailer must have turned with the vehicle, but not so far that it faces backwards.
        var yaw = Mathematics.Angles.ToEuler(trailer.Rotation).Y;
        Assert.True(yaw > 30 && yaw < 180, $"trailer yaw {yaw}");
        Assert.True(vehicle.Body.Speed > 2);
    }

    [Fact]
    public void A_parked_truck_and_trailer_stand_exactly_still_together()
    {
        scene.Ground();
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, 0));
        var (trailer, _) = Trailer(vehicle);
        vehicle.Drive(torque: 0, brake: 2000);
        scene.Steps(200);

        // Exactly zero, without a tolerance: a small remaining speed would let the pair creep
        // while parked.
        Assert.Equal(Vector3.Zero, vehicle.Body.Velocity);
        Assert.Equal(Vector3.Zero, trailer.Velocity);
        var parked = trailer.Position;
        scene.Steps(30);
        // Thirty more steps must not shift the trailer by even the smallest amount.
        Assert.Equal(parked, trailer.Position);
    }

    [Fact]
    public void A_parked_truck_whose_trailer_is_knocked_reads_its_own_speed_once_it_drives_off()
    {
        scene.Ground(size: 400);
        var vehicle = scene.Vehicle(new Vector3(0, 0.7f, 0));
        var (trailer, _) = Trailer(vehicle);
        vehicle.Drive(torque: 0, brake: 2000);
        // Brings the pair fully to rest first, as the test is about leaving that state.
        scene.Steps(200);
        var parked = vehicle.Body.Position;

        // A knock sets the trailer rolling on its own; the truck then pulls away.
        trailer.Velocity = new Vector3(0, 0, -0.5f);
        // One step with only the trailer moving, before the truck gets any torque.
        scene.Steps(1);
        vehicle.Drive(torque: 800);
        scene.Steps(120);

        var moved = Vector3.Distance(parked, vehicle.Body.Position);
        Assert.True(moved > 1, $"the truck moved {moved} m");
        // The distance covered proves that the truck really moves, so a speed still near zero
        // would be left over from its parked state.
        Assert.True(vehicle.Body.Speed > 0.5f, $"the truck moved {moved} m but reads {vehicle.Body.Speed} m/s");
        // The trailer was knocked backwards at 0.5 m/s and is now pulled along, so its reading
        // must show the new motion.
        Assert.True(trailer.Speed > 0.5f, $"the trailer reads {trailer.Speed} m/s");
    }
}
