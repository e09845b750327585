/*
 * Exercises CarControl on a weightless truck built in code. The constructor instantiates the
 * truck, picks out its parts and runs one frame, so each test starts from a truck in second gear
 * that has had its first frame. Tests then set fields or input, advance the game and read back the
 * control, the wheels or the lights. Step feeds the mobile input and runs physics steps, while the
 * keyboard tests turn mobileController off and queue key events that the following frames take in.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The gearbox truck controller: shifting, the smoothed engine speed, torque, lights and keys.</summary>
public sealed class GearboxTruckTests : IDisposable
{
    readonly TestGame game = new();
    readonly CarControl control;
    readonly Rigidbody body;
    readonly WheelCollider[] front;
    readonly WheelCollider[] rear;

    public GearboxTruckTests()
    {
        var truck = game.World.Instantiate(Template.Build(BuildTruck));
        // The parts are looked up on the instance, because the objects made in BuildTruck belong
        // to the template. The indexes below follow the order of axleInfos there: steering axle
        // first, driven axle second.
        control = truck.GetComponent<CarControl>()!;
        body = truck.GetComponent<Rigidbody>()!;
        front = [control.axleInfos[0].leftWheel!, control.axleInfos[0].rightWheel!];
        rear = [control.axleInfos[1].leftWheel!, control.axleInfos[1].rightWheel!];
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    static GameObject BuildTruck()
    {
        var truck = new GameObject("GearboxTruck");
        var rigid = truck.AddComponent<Rigidbody>();
        // No ground is built for these tests, so with gravity on the truck would fall and gain
        // speed during them.
        rigid.UseGravity = false;
        truck.AddComponent<Haulage.Engine.Audio.AudioSource>();
        var control = truck.AddComponent<CarControl>();
        control.COM = Part(truck, "COM", new Vector3(0, 0.5f, 0.3f)).transform;
        control.frontLights = Part(truck, "Front", Vector3.Zero).gameObject;
        control.brakeLights = Part(truck, "Brake", Vector3.Zero).gameObject;
        control.rearLights = Part(truck, "Rear", Vector3.Zero).gameObject;
        control.axleInfos =
        [
            new AxleInfo { leftWheel = Wheel(truck, -1, 1.5f), rightWheel = Wheel(truck, 1, 1.5f), steering = true },
            new AxleInfo { leftWheel = Wheel(truck, -1, -1.5f), rightWheel = Wheel(truck, 1, -1.5f), motor = true },
        ];
        return truck;
    }

    static WheelCollider Wheel(GameObject truck, float x, float z)
    {
        var (wheel, _) = Part(truck, $"Wheel {x} {z}", new Vector3(x, 0.5f, z));
        Part(wheel, "Model", Vector3.Zero);
        return wheel.AddComponent<WheelCollider>();
    }

    /// <summary>
    /// Returns the object and its transform together, so that a caller can take whichever its field
    /// needs: the lights want the object, COM the transform.
    /// </summary>
    static (GameObject gameObject, Transform transform) Part(GameObject parent, string name, Vector3 at)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = at;
        return (part, part.Transform);
    }

    /// <summary>
    /// The input is set once and holds for all the steps asked for. Each call replaces both axes,
    /// so Step(0, 0) releases the throttle and centres the steering.
    /// </summary>
    void Step(float steer, float throttle, int steps = 1)
    {
        control.mobileController = true;
        control.SetMobileMotorInput(new Vector2(steer, throttle));
        game.Steps(steps);
    }

    [Fact]
    public void At_creation_the_body_takes_the_marker_as_its_centre_of_mass_and_the_engine_note_its_source()
    {
        Assert.Equal(new Vector3(0, 0.5f, 0.3f), body.CenterOfMass);
        Assert.Same(control.GetComponent<Haulage.Engine.Audio.AudioSource>(), control.audioSource);
        Assert.Equal(2, control.currentGear);
    }

    [Fact]
    public void Full_throttle_at_a_standstill_winds_the_torque_up_towards_the_ratio_on_the_driven_axle_only()
    {
        Step(0, 1);

        Assert.Equal(550f, control.wantedRPM, 1e-3f);
        Assert.Equal(1f, control.acceleration);
        // The full torque in second gear is 350 * 1.84 = 644, and one step covers a tenth of the
        // way from zero: 64.4.
        Assert.All(rear, w => Assert.Equal(0.1f * 350 * 1.84f, w.MotorTorque, 1e-3f));
        Assert.All(front, w => Assert.Equal(0f, w.MotorTorque));

        Step(0, 1);
        // The second step adds a tenth of the remaining nine tenths: 0.1 + 0.9 * 0.1 = 0.19, which
        // gives 122.36.
        Assert.All(rear, w => Assert.Equal(0.19f * 350 * 1.84f, w.MotorTorque, 1e-3f));
    }

    [Fact]
    public void With_the_throttle_released_the_wanted_speed_decays_by_a_tenth_each_step()
    {
        Step(0, 1, steps: 3);
        // The expected value is taken from the measured one, so the test does not depend on how
        // far three steps wind the speed up: 1000 would have to become 900.
        var wanted = control.wantedRPM;

        Step(0, 0);

        Assert.Equal(wanted * 0.9f, control.wantedRPM, 1e-3f);
    }

    [Fact]
    public void In_reverse_the_throttle_is_turned_round_and_the_torque_pulls_backwards()
    {
        control.currentGear = CarControl.ReverseGear;

        Step(0, 1);

        Assert.Equal(-550f, control.wantedRPM, 1e-3f);
        // The reverse ratio carries the minus sign: 0.1 * 350 * -3.14 = -109.9, with the same
        // first-step tenth as in the forward gears.
        Assert.All(rear, w => Assert.Equal(0.1f * 350 * -3.14f, w.MotorTorque, 1e-3f));
        Assert.Equal(CarControl.ReverseGear, control.currentGear);
    }

    [Fact]
    public void A_stall_cuts_the_throttle_but_not_the_steering_or_the_brakes()
    {
        control.flameout = true;
        // The flag is set directly, as no key is used here, and the step must turn it into brake
        // torque on all four wheels.
        control.brake = true;

        Step(1, 1);

        Assert.Equal(0f, control.acceleration);
        Assert.Equal(0f, control.wantedRPM);
        Assert.All(front, w => Assert.Equal(25f, w.SteerAngle));
        Assert.All(rear, w => Assert.Equal(0f, w.SteerAngle));
        Assert.All([.. front, .. rear], w => Assert.Equal(500f, w.BrakeTorque));
    }

    /// <summary>
    /// In turn: 4600 with throttle shifts up; the last ratio has nothing above it; without throttle
    /// there is no upshift; 1000 shifts down; second is the lowest gear reached by downshifting;
    /// and gear 0 is left alone at low and high speed alike.
    /// </summary>
    [Theory]
    [InlineData(2, 4600f, 1f, 3)]
    [InlineData(5, 5000f, 1f, 5)]
    [InlineData(4, 4600f, 0f, 4)]
    [InlineData(4, 1000f, 1f, 3)]
    [InlineData(2, 100f, 0f, 2)]
    [InlineData(0, 100f, 1f, 0)]
    [InlineData(0, 5000f, 1f, 0)]
    public void The_gearbox_shifts_between_second_and_the_last_ratio_by_engine_speed(int gear, float motorRpm, float throttle, int after)
    {
        control.currentGear = gear;
        control.motorRPM = motorRpm;

        Step(0, throttle);

        Assert.Equal(after, control.currentGear);
    }

    [Fact]
    public void After_an_upshift_the_next_shift_waits_a_second_and_after_a_downshift_a_tenth()
    {
        control.ShiftUp();
        // Comes in the same frame as the first call and is refused, so the gear rises only from 2
        // to 3.
        control.ShiftUp();
        Assert.Equal(3, control.currentGear);

        game.Frames(60);
        control.ShiftUp();
        Assert.Equal(4, control.currentGear);

        // This wait outlasts the second that the last upshift imposes. Of the two downshifts that
        // follow, only the first counts, and seven frames then suffice for the next, as a tenth of
        // a second is about six.
        game.Frames(61);
        control.ShiftDown();
        control.ShiftDown();
        Assert.Equal(3, control.currentGear);
        game.Frames(7);
        control.ShiftDown();
        Assert.Equal(2, control.currentGear);
    }

    [Fact]
    public void Off_the_ground_at_full_throttle_the_wheels_spin_up_and_the_gearbox_climbs_with_a_second_at_least_between_shifts()
    {
        var shifts = new List<(int Gear, double At)>();
        control.mobileController = true;
        control.SetMobileMotorInput(new Vector2(0, 1));
        // The frame limit ends the loop if the gearbox stops climbing, so that the test fails on
        // its assertions and does not hang.
        for (var frame = 0; frame < 60 * 12 && control.currentGear < 5; frame++)
        {
            var gear = control.currentGear;
            game.Frames(1);
            if (control.currentGear != gear)
                shifts.Add((control.currentGear, game.World.Time.Time));
        }

        Assert.Equal([3, 4, 5], shifts.Select(s => s.Gear));
        // Zip pairs each shift with the one after it, so the shifts into 3, 4 and 5 give two gaps
        // to check.
        Assert.All(shifts.Zip(shifts.Skip(1)), p => Assert.True(p.Second.At - p.First.At >= 1, $"shifted {p.Second.At - p.First.At} s after the last"));
        Assert.All(rear, w => Assert.True(w.Rpm > 0));
    }

    [Fact]
    public void Manual_shifting_takes_no_part_in_a_manual_gearbox()
    {
        // An automatic gearbox in second shifts up at 4600 with full throttle, so at 5000 only
        // this flag keeps the gear at 2.
        control.automatic = false;
        control.motorRPM = 5000;

        Step(0, 1);

        Assert.Equal(2, control.currentGear);
    }

    [Fact]
    public void The_engine_note_rises_with_road_speed_up_to_sixty_kilometres_an_hour()
    {
        Step(0, 0);
        Assert.Equal(1.2083f, control.audioSource!.Pitch, 1e-3f);

        body.Velocity = new Vector3(0, 0, 8);
        Step(0, 0);
        // 8 m/s is 28.8 km/h, and the pitch climbs 1.0417 over 60 km/h: 1.2083 + 1.0417 * 28.8 /
        // 60 = 1.7083. At 30 m/s, or 108 km/h, it stays at the 2.25 reached at 60.
        Assert.Equal(1.7083f, control.audioSource.Pitch, 1e-3f);

        body.Velocity = new Vector3(0, 0, 30);
        Step(0, 0);
        Assert.Equal(2.25f, control.audioSource.Pitch, 1e-4f);
    }

    [Theory]
    [InlineData(-1.6f, true)]
    [InlineData(-1.4f, false)]
    [InlineData(5f, false)]
    public void Rolling_backwards_faster_than_one_and_a_half_metres_a_second_lights_the_reversing_lights(float along, bool lit)
    {
        // Forward is positive z. The gear stays in second throughout, so it is the speed alone
        // that lights the lamps.
        body.Velocity = new Vector3(0, 0, along);

        Step(0, 0);
        game.Frames(1);

        Assert.Equal(lit, control.rearlight);
        Assert.Equal(lit, control.rearLights!.ActiveSelf);
    }

    [Fact]
    public void On_the_keyboard_L_switches_the_front_lights_R_the_reverse_gear_and_space_brakes()
    {
        control.mobileController = false;

        Press(Key.L);
        Assert.False(control.frontsLightEnabled);
        game.Frames(1);
        Assert.False(control.frontLights!.ActiveSelf);

        Press(Key.R);
        Assert.Equal(CarControl.ReverseGear, control.currentGear);
        Press(Key.R);
        Assert.Equal(2, control.currentGear);

        // Space is left down, unlike the keys sent through Press, so the brake is read while the
        // key is held.
        game.World.Input.Enqueue(new KeyInput(Key.Space, Down: true));
        game.Frames(2);
        Assert.True(control.brake);
        Assert.True(control.brakeLights!.ActiveSelf);
    }

    [Fact]
    public void Holding_L_down_switches_the_lights_only_once()
    {
        control.mobileController = false;
        game.World.Input.Enqueue(new KeyInput(Key.L, Down: true));

        // Toggling on every held frame would switch an even number of times and leave the lights
        // on again, which the assertion would catch.
        game.Frames(30);

        Assert.False(control.frontsLightEnabled);
    }

    /// <summary>
    /// Gives the press and the release a frame each, so a second Press of the same key counts as a
    /// new one.
    /// </summary>
    void Press(Key key)
    {
        game.World.Input.Enqueue(new KeyInput(key, Down: true));
        game.Frames(1);
        game.World.Input.Enqueue(new KeyInput(key, Down: false));
        game.Frames(1);
    }
}
