/*
 * Checks the drive model one frame at a time: a test sets speed, gear or stall on the fixture's
 * truck, Drive hands over the pedals and steering and runs a single frame, and the wheels' torques
 * and angles, the lights and the sound pitches are then read back. Speed is set directly on the
 * rigid body, so each expected number follows from a simple formula and not from a simulated run.
 * The last tests replace the truck with one that lacks parts, to separate the parts the model can
 * do without from those it needs.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The drive model: torque, steering and brakes on the wheels, the cab's steering wheel, the lights and the engine notes.</summary>
public sealed class DriveModelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests dispose of this truck and put a differently shaped one in
    /// its place; Dispose then releases whichever is current.
    /// </summary>
    TruckFixture truck = new TruckFixture().Started();

    public void Dispose() => truck.Dispose();

    CarEngine Engine => truck.Engine;

    /// <summary>
    /// Only this frame turns the input into torque, so gear, stall and speed must be set before the
    /// call.
    /// </summary>
    void Drive(float steer, float throttle, bool brake = false)
    {
        Engine.SetMobileMotorInput(new Vector2(steer, throttle));
        Engine.Brake = brake;
        truck.Game.Frames(1);
    }

    [Fact]
    public void Before_its_first_frame_the_model_finds_its_parts_and_starts_its_two_loops()
    {
        Assert.Same(truck.Child("Body/Cab/SW"), Engine.SteeringWheel);
        Assert.Same(truck.Child("Body/Front Lights"), Engine.FrontLights);
        Assert.Same(truck.Child("Body/Rear Lights"), Engine.RearLights);
        Assert.Same(truck.Child("Body/Brake Lights"), Engine.BrakeLights);
        Assert.Same(truck.Rigid, Engine.m_rigidbody);
        Assert.Equal(TruckFixture.CenterOfMassMarker, truck.Rigid.CenterOfMass);

        // The engine loop uses the body's first audio source and the brakes a different one, so
        // the pitch of one never bends the other.
        Assert.Same(truck.Body.GetComponents<Haulage.Engine.Audio.AudioSource>().First(), Engine.EngineSound);
        Assert.NotSame(Engine.EngineSound, Engine.BrakeSound);
        Assert.Equal(("Buggy_Low", true, 0.7f, true), (Engine.EngineSound!.Clip?.Name, Engine.EngineSound.Loop, Engine.EngineSound.Volume, Engine.EngineSound.IsPlaying));
        Assert.Equal(("Brakes", true, 1f, true), (Engine.BrakeSound!.Clip?.Name, Engine.BrakeSound.Loop, Engine.BrakeSound.Volume, Engine.BrakeSound.IsPlaying));
    }

    /// <summary>
    /// Torque is 1000 * (1 - speed / 8) and pitch is 2 - speed / 8: at speed 4 that gives 500 and
    /// 1.5. Past the top speed of 8 both hold at 0 and 1, so the torque never turns negative.
    /// </summary>
    [Theory]
    [InlineData(0f, 1000f, 2f)]
    [InlineData(4f, 500f, 1.5f)]
    [InlineData(8f, 0f, 1f)]
    [InlineData(12f, 0f, 1f)]
    public void Full_throttle_gives_full_torque_at_a_standstill_falling_to_none_at_top_speed(float speed, float torque, float pitch)
    {
        truck.Rigid.Velocity = new Vector3(0, 0, speed);

        Drive(0, 1);

        Assert.All(truck.Wheels, w => Assert.Equal(torque, w.MotorTorque, 1e-3f));
        Assert.Equal(pitch, Engine.EngineSound!.Pitch, 1e-5f);
        Assert.All(truck.Wheels, w => Assert.Equal(0f, w.BrakeTorque));
    }

    /// <summary>
    /// At a standstill the torque is 1000 * gear * throttle, so half throttle in gear 1 gives 500;
    /// gear 0 or a stall gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, false, 500f)]
    [InlineData(-1f, 1f, false, -1000f)]
    [InlineData(0f, 1f, false, 0f)]
    [InlineData(1f, 1f, true, 0f)]
    public void The_throttle_drives_through_the_gear_and_a_stalled_engine_gives_nothing(float gear, float throttle, bool stalled, float torque)
    {
        Engine.Gear = gear;
        Engine.Flameout = stalled;

        Drive(0, throttle);

        Assert.All(truck.Wheels, w => Assert.Equal(torque, w.MotorTorque));
        Assert.All(truck.Wheels, w => Assert.Equal(0f, w.BrakeTorque));
    }

    [Fact]
    public void The_brake_pedal_brakes_even_a_stalled_truck_at_rest_and_lights_the_brake_lights_without_a_squeal()
    {
        Engine.Flameout = true;

        Drive(0, 1, brake: true);

        Assert.All(truck.Wheels, w => Assert.Equal(1000f, w.BrakeTorque));
        // The model's own wheel records must carry the same brake torque as the colliders.
        Assert.All(Engine.Wheels, w => Assert.Equal(1000f, w.brakeTorq));
        Assert.True(Engine.GetLight(CarLight.BrakeLights));
        // The brake loop keeps playing all the time; a pitch of 0 is what silences it while the
        // wheels stand still.
        Assert.Equal(0f, Engine.BrakeSound!.Pitch);

        Drive(0, 1, brake: false);
        Assert.False(Engine.GetLight(CarLight.BrakeLights));
        Assert.All(truck.Wheels, w => Assert.Equal(0f, w.BrakeTorque));
    }

    /// <summary>
    /// Two things must hold: gear times throttle is negative, and the truck moves backwards at 1 or
    /// faster. Gear 1 with throttle -1 therefore lights them, while rolling back at 3 in neutral or
    /// under forward drive does not.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, -1f, true)]
    [InlineData(-1f, 1f, -0.99f, false)]
    [InlineData(-1f, 1f, 0f, false)]
    [InlineData(1f, -1f, -3f, true)]
    [InlineData(0f, 1f, -3f, false)]
    [InlineData(1f, 1f, -3f, false)]
    public void The_reversing_lights_show_while_driving_backwards_at_a_metre_a_second_or_more(float gear, float throttle, float speed, bool lit)
    {
        Engine.Gear = gear;
        truck.Rigid.Velocity = new Vector3(0, 0, speed);

        Drive(0, throttle);

        Assert.Equal(lit, Engine.GetLight(CarLight.RearLights));
    }

    [Fact]
    public void Only_the_front_wheels_steer_and_the_cab_wheel_turns_a_quarter_turn_at_full_lock()
    {
        Drive(0.5f, 0);

        Assert.Equal([15f, 15f, 0f, 0f], truck.Wheels.Select(w => w.SteerAngle));
        // Half lock turns the cab wheel by -45 degrees, which reads back as 315 because Euler
        // angles are given from 0 to 360.
        Assert.Equal(new Vector3(0, 0, 315), Engine.SteeringWheel!.Transform.LocalEulerAngles, new Vector3Near(1e-3f));
    }

    /// <summary>
    /// Full lock is 30 degrees; without the limit 1.25 would steer to 37.5.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 30f)]
    [InlineData(-1.25f, -30f)]
    public void A_wheel_dragged_past_its_stop_steers_no_further_than_full_lock(float steer, float angle)
    {
        Drive(steer, 0);

        Assert.Equal([angle, angle, 0f, 0f], truck.Wheels.Select(w => w.SteerAngle));
    }

    [Fact]
    public void Turning_right_brings_the_top_of_the_cab_wheel_round_to_the_right()
    {
        Drive(1, 0);

        // Follows the rim's top point through the rotation: -90 degrees about Z carries (0, 1, 0)
        // to (1, 0, 0), so a wrong sign would show as -1.
        var top = Vector3.Transform(Vector3.UnitY, Engine.SteeringWheel!.Transform.LocalRotation);
        Assert.Equal(new Vector3(1, 0, 0), top, new Vector3Near(1e-5f));
    }

    [Fact]
    public void A_wheel_the_model_does_not_drive_is_neither_driven_nor_steered_nor_braked()
    {
        Engine.Wheels[0].Power = false;
        var free = truck.Wheels[0];
        // An arbitrary mark: if it is still there after the frame, the model has not written to
        // this wheel at all, not even a zero.
        free.MotorTorque = 7;

        Drive(1, 1, brake: true);

        Assert.Equal((7f, 0f, 0f), (free.MotorTorque, free.SteerAngle, free.BrakeTorque));
        Assert.Equal(30f, truck.Wheels[1].SteerAngle);
    }

    [Fact]
    public void With_the_keyboard_the_arrows_steer_and_drive_and_space_brakes()
    {
        Engine.MobileController = false;
        // The touch input is set opposite to the keys, so a model that still listened to it would
        // steer left and drive backwards.
        Engine.SetMobileMotorInput(new Vector2(-1, -1));
        foreach (var key in new[] { Key.Up, Key.D, Key.Space })
            truck.World.Input.Enqueue(new KeyInput(key, Down: true));

        truck.Game.Frames(1);

        // Throttle and brake act together: the brake does not cut the motor torque.
        Assert.All(truck.Wheels, w => Assert.Equal((1000f, 1000f), (w.MotorTorque, w.BrakeTorque)));
        Assert.Equal(30f, truck.Wheels[0].SteerAngle);
    }

    [Theory]
    [InlineData(CarLight.FrontLights, "Body/Front Lights")]
    [InlineData(CarLight.RearLights, "Body/Rear Lights")]
    [InlineData(CarLight.BrakeLights, "Body/Brake Lights")]
    public void Each_light_is_switched_and_read_by_its_kind(CarLight kind, string path)
    {
        Engine.SetLight(kind, true);
        Assert.True(truck.Child(path).ActiveSelf);
        Assert.True(Engine.GetLight(kind));

        Engine.SetLight(kind, false);
        Assert.False(Engine.GetLight(kind));
    }

    [Fact]
    public void A_light_of_no_kind_changes_nothing_and_reads_as_off()
    {
        // A cast lets any number through as a CarLight, so both the setter and the getter must
        // cope with a value they do not know.
        Engine.SetLight((CarLight)7, true);

        Assert.False(Engine.GetLight((CarLight)7));
        Assert.DoesNotContain(new[] { "Front Lights", "Rear Lights", "Brake Lights" }, n => truck.Child("Body/" + n).ActiveSelf);
    }

    [Fact]
    public void A_light_read_is_its_own_switch_even_under_a_switched_off_parent()
    {
        Engine.SetLight(CarLight.FrontLights, true);
        truck.Child("Body/Front Lights").Transform.SetParent(truck.Child("Body/Cab").Transform);
        // Switching off the cab hides the lamp below it, yet GetLight must still report the lamp's
        // own switch and not whether it can be seen.
        truck.Child("Body/Cab").SetActive(false);

        Assert.True(Engine.GetLight(CarLight.FrontLights));
    }

    [Fact]
    public void A_truck_without_lights_steering_wheel_or_centre_marker_still_drives()
    {
        // The truck built for this test is released first, since the field is about to lose its
        // only reference here.
        truck.Dispose();
        truck = new TruckFixture(shape: root =>
        {
            foreach (var name in new[] { "Body/Cab/SW", "Body/CoM", "Body/Front Lights", "Body/Rear Lights", "Body/Brake Lights" })
                TruckFixture.Remove(root, name);
        }).Started();
        truck.Rigid.Velocity = new Vector3(0, 0, -2);
        Engine.Gear = -1;

        Drive(1, 1, brake: true);
        Engine.SetLight(CarLight.FrontLights, true);

        // The speed of 2 counts by size, not direction: 1 - 2 / 8 = 0.75, and gear -1 makes the
        // torque -750.
        Assert.All(truck.Wheels, w => Assert.Equal(-1000f * 0.75f, w.MotorTorque, 1e-3f));
        Assert.Equal(30f, truck.Wheels[0].SteerAngle);
        Assert.False(Engine.GetLight(CarLight.FrontLights));
        Assert.Equal(Vector3.Zero, truck.Rigid.CenterOfMass);
    }

    [Theory]
    [InlineData(true, false, "Some of wheels miss wheel collider")]
    [InlineData(false, true, "Assign rigidbody to the car")]
    public void A_truck_missing_a_wheel_collider_or_its_body_says_so_and_never_drives(bool loseWheel, bool loseBody, string error)
    {
        truck.Dispose();
        truck = new TruckFixture(shape: root =>
        {
            var body = root.Transform.Find("Body")!.GameObject;
            if (loseWheel)
                body.GetComponent<CarEngine>()!.Wheels[2].wheelCollider = null;
            if (loseBody)
                GameObject.Destroy(body.GetComponent<Rigidbody>());
        }).Started();

        Drive(1, 1);

        Assert.Contains(error, truck.Game.Logged);
        // The model switches itself off after logging, which keeps later frames from reaching the
        // missing part; its engine loop has started by then and plays on.
        Assert.False(Engine.Enabled);
        // The wheel that lost its collider shows up as null in the list and has to be skipped.
        Assert.All(truck.Wheels.Where(w => w is not null), w => Assert.Equal(0f, w.MotorTorque));
        Assert.True(Engine.EngineSound!.IsPlaying);
    }

    sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Nearness within a tolerance is not transitive, so this serves for comparing pairs in
        /// assertions and not as a key for sets.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and a constant is the simple way to
        /// keep that rule under a tolerance.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
