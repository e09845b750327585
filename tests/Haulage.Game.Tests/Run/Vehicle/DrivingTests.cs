/*
 * Drives the truck through real physics on flat ground, where speed, grip and contacts come out of
 * the simulation and are not set by hand. Tests first run some physics steps so the truck settles
 * on its wheels, then use Hold to keep the pedals in one position for a number of seconds. Because
 * the outcome is simulated, most speeds are checked against ranges, while torques, lights and
 * event counts are checked more tightly.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The truck driven on the proving ground's flat pad, its wheels on the ground.</summary>
public sealed class DrivingTests : IDisposable
{
    TruckFixture truck = new TruckFixture(onGround: true).Started();

    public void Dispose() => truck.Dispose();

    CarEngine Engine => truck.Engine;

    /// <summary>Along the body's own forward axis, metres per second.</summary>
    float ForwardSpeed => Vector3.Dot(truck.Rigid.Velocity, truck.Body.Transform.Forward);

    /// <summary>
    /// Seconds become frames at 60 a second, so 1f / 60 runs exactly one frame. Gear is left alone
    /// and must be set beforehand.
    /// </summary>
    void Hold(float throttle, float seconds, bool brake = false)
    {
        Engine.SetMobileMotorInput(new Vector2(0, throttle));
        Engine.Brake = brake;
        truck.Game.Frames((int)(seconds * 60));
    }

    [Fact]
    public void The_truck_settles_on_its_wheels_with_their_models_on_the_ground()
    {
        truck.Game.Steps(100);

        Assert.InRange(truck.Rigid.Speed, 0, 0.05f);
        Assert.All(truck.Wheels, w => Assert.True(w.IsGrounded));
        // The wheel's model is the collider's first child; its centre has to follow the sprung
        // wheel down to a height of 0.5.
        Assert.All(truck.Wheels, w => Assert.Equal(0.5f, w.Transform.GetChild(0).Position.Y, 0.02f));
    }

    [Fact]
    public void The_torque_falls_as_the_truck_gathers_speed_and_it_never_passes_its_top_speed()
    {
        truck.Game.Steps(50);

        Hold(1, 2);
        var speed = truck.Rigid.Speed;
        Assert.InRange(speed, 1, Engine.MaxSpeed);
        // The same falling line as at a set speed: half the top speed leaves 500. The tolerance
        // allows for the speed changing during the last frame, after the torque was set.
        Assert.All(truck.Wheels, w => Assert.Equal(1000 * (1 - speed / Engine.MaxSpeed), w.MotorTorque, 1f));
        Assert.Equal(2 - speed / Engine.MaxSpeed, Engine.EngineSound!.Pitch, 1e-3f);

        // The torque fades to nothing at top speed, so the truck creeps up on it; the lower bound
        // of 0.7 only shows that it gets well on the way.
        Hold(1, 25);
        Assert.InRange(truck.Rigid.Speed, 0.7f * Engine.MaxSpeed, Engine.MaxSpeed);
        Assert.True(ForwardSpeed > 0);
    }

    [Fact]
    public void Reverse_throttle_while_rolling_forward_brakes_with_the_reversing_lights_on_then_backs_the_truck_up()
    {
        truck.Game.Steps(50);
        Hold(1, 3);
        Assert.True(ForwardSpeed > 2);

        Engine.Gear = -1;
        // A single frame, so the wheels are still rolling forward when the change to reverse is
        // checked.
        Hold(1, 1f / 60);
        Assert.All(truck.Wheels, w => Assert.True(w.Rpm > 20));
        // The brakes are on although the pedal is not pressed: throttle against the rolling
        // direction brakes by itself. The brake lights follow the pedal only, so they stay dark.
        Assert.All(truck.Wheels, w => Assert.Equal(1000f, w.BrakeTorque));
        Assert.All(truck.Wheels, w => Assert.True(w.MotorTorque < 0));
        // Reverse is engaged and the truck moves: the reversing lights warn already while it slows.
        Assert.True(Engine.GetLight(CarLight.RearLights));
        Assert.False(Engine.GetLight(CarLight.BrakeLights));

        Hold(1, 6);
        Assert.True(ForwardSpeed < -1, $"backing at {ForwardSpeed} m/s");
        Assert.True(Engine.GetLight(CarLight.RearLights));
        // Once the wheels turn the way the gear drives them, the automatic braking has to let go,
        // or the truck would fight its own brakes.
        Assert.All(truck.Wheels, w => Assert.Equal(0f, w.BrakeTorque));
    }

    [Fact]
    public void The_brake_pedal_stops_a_moving_truck_with_the_squeal_only_while_the_wheels_turn()
    {
        truck.Game.Steps(50);
        Hold(1, 3);

        // One frame of braking catches the wheels still turning, when the squeal has its full
        // pitch.
        Hold(0, 1f / 60, brake: true);
        Assert.Equal(1f, Engine.BrakeSound!.Pitch);

        Hold(0, 5, brake: true);
        Assert.InRange(truck.Rigid.Speed, 0, 0.05f);
        Assert.True(Engine.GetLight(CarLight.BrakeLights));
    }

    [Fact]
    public void A_stalled_truck_rolls_to_a_stop_however_hard_the_pedal_is_pressed()
    {
        truck.Game.Steps(50);
        truck.Entity.Oil = 0;
        // The tank is emptied by hand here, so the update that stalls the engine on an empty tank
        // has to be called by hand as well.
        truck.Entity.UpdateOill();

        Hold(1, 3);

        Assert.InRange(truck.Rigid.Speed, 0, 0.05f);
        Assert.All(truck.Wheels, w => Assert.Equal(0f, w.MotorTorque));
    }

    [Fact]
    public void Driving_into_the_start_area_and_out_again_is_heard_on_the_bus()
    {
        var area = TruckFixture.Trigger(CarEntity.StartTrigger);
        ((BoxCollider)area).Size = new Vector3(10, 4, 4);
        // With a length of 4 along the road the area spans 13 to 17, far enough ahead to be
        // entered under way and short enough to be left within the drive.
        area.Transform.Position = new Vector3(0, 2, 15);
        truck.Game.Steps(50);

        Hold(1, 8);

        Assert.Equal(1, truck.Heard.Count("EnterStartTrigger"));
        Assert.Equal(1, truck.Heard.Count("LeaveStartTrigger"));
        // The number of stays depends on how fast the truck crosses, so only a wide range is
        // fixed.
        Assert.InRange(truck.Heard.Count("StayStartTrigger"), 5, 400);
        // Keeps only the start trigger's events, so that first and last are the entry and the
        // exit, with the stays in between.
        var order = truck.Heard.Raised.Where(n => n.EndsWith("StartTrigger", StringComparison.Ordinal)).ToArray();
        Assert.Equal(("EnterStartTrigger", "LeaveStartTrigger"), (order[0], order[^1]));
    }

    [Fact]
    public void Driving_into_a_wall_at_speed_costs_condition_and_a_touch_costs_none()
    {
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(20, 3, 1);
        // The wall's near face stands at 21.5, which leaves the truck a run-up long enough for a
        // hard impact.
        wall.Transform.Position = new Vector3(0, 1.5f, 22);
        truck.Game.Steps(50);

        Hold(1, 6);

        // The throttle stays down after the crash, so the truck goes on pressing against the wall;
        // a loss of just 0.05 shows that only the first blow counted.
        Assert.Equal(0.95f, truck.Entity.Fatigue, 1e-5f);
        Assert.Equal(1, truck.Platform.Vibrations);
    }

    [Fact]
    public void A_hitched_trailer_rolls_its_grounded_wheels_with_a_touch_of_torque_and_their_models_follow()
    {
        // The light truck has to go before the heavy one is built in its place.
        truck.Dispose();
        truck = new TruckFixture(heavy: true, onGround: true).Started();
        var trailer = truck.Trailer!.GetComponent<TrailerControl>()!;

        truck.Game.Steps(100);

        Assert.All(trailer.Wheel_Colliders, w => Assert.True(w.IsGrounded));
        // A torque of 0.5 is tiny beside the 1000 of a driven wheel, and the trailer's wheels must
        // carry it even while the truck stands still.
        Assert.All(trailer.Wheel_Colliders, w => Assert.Equal((0.5f, 0f), (w.MotorTorque, w.BrakeTorque)));
        Assert.All(trailer.Wheel_Colliders, w => Assert.Equal(0.5f, w.Transform.GetChild(0).Position.Y, 0.02f));
    }
}
