using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Input;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Vehicle.CarSystem;

/// <summary>
/// The drive model of the driven truck: each frame it turns throttle, steering and brake into
/// motor torque, steering angle and brake torque on the body's driven wheels, turns the cab's
/// steering wheel, and follows the drive with the lights and the engine and brake sounds.
/// </summary>
public sealed partial class CarEngine : Behaviour
{
    /// <summary>Degrees the cab's steering wheel turns at full lock.</summary>
    const float SteeringWheelTurn = 90;

    /// <summary>A wheel turning faster than this (rpm) against the throttle is braked by it.</summary>
    const float OpposedThrottleRpm = 20;

    /// <summary>Metres per second backwards from which the reversing lights show.</summary>
    const float ReversingLightSpeed = 1;

    const float SilentPitch = 0;
    const float BrakePitch = 1;
    const float IdlePitch = 1;

    public Wheel[] Wheels = [];

    /// <summary>Newton-metres on each driven wheel at full throttle from standstill.</summary>
    public float MotorPower = 1000;

    /// <summary>Newton-metres on each braking wheel.</summary>
    public float BrakingTorque = 1000;

    /// <summary>Degrees of steering at full lock.</summary>
    public float SteeringAngle = 30;

    /// <summary>Metres per second at which the motor torque has fallen to 0.</summary>
    public float MaxSpeed = 8;

    /// <summary>The cab's steering-wheel model.</summary>
    public GameObject? SteeringWheel;

    /// <summary>The brake pedal, from the driving page.</summary>
    public bool Brake;

    /// <summary>Stalled: no motor torque while set.</summary>
    public bool Flameout;

    /// <summary>1 forward, 0 neutral, -1 reverse; multiplies the throttle.</summary>
    public float Gear = 1;

    /// <summary>Inputs come from the driving page (true) or from the keyboard (false).</summary>
    public bool MobileController = true;

    /// <summary>The driving page's input: x steering, y throttle, each -1..1.</summary>
    public Vector2 MobilemotorInput;

    /// <summary>The body's centre-of-mass marker.</summary>
    public Transform? CenterOfMass;

    public Rigidbody? m_rigidbody;

    public GameObject? FrontLights;
    public GameObject? RearLights;
    public GameObject? BrakeLights;

    public AudioSource? EngineSound;
    public AudioSource? BrakeSound;

    public void SetMobileMotorInput(Vector2 input) => MobilemotorInput = input;

    public void SetLight(CarLight carLight, bool open) => LightOf(carLight)?.SetActive(open);

    /// <summary>Whether that light is itself switched on.</summary>
    public bool GetLight(CarLight carLight) => LightOf(carLight)?.ActiveSelf ?? false;

    public void ApplyLocalPositionToVisuals(WheelCollider collider) => WheelModel.Follow(collider);

    GameObject? LightOf(CarLight carLight) => carLight switch
    {
        CarLight.FrontLights => FrontLights,
        CarLight.RearLights => RearLights,
        CarLight.BrakeLights => BrakeLights,
        _ => null,
    };

    protected override void OnFrame()
    {
        var (throttle, steer, brake) = ReadInputs();
        var drive = throttle * Gear * (Flameout ? 0 : 1);
        var speed = m_rigidbody?.Speed ?? 0;
        var fade = SpeedFade(speed);
        foreach (var wheel in Wheels)
        {
            if (!wheel.Power || wheel.wheelCollider is not { } collider)
                continue;
            collider.MotorTorque = (1 - fade) * (drive * MotorPower);
            if (wheel.Steering)
                Steer(collider, steer);
            var braking = brake || OpposesRoll(drive, collider.Rpm);
            collider.BrakeTorque = braking ? BrakingTorque : 0;
            wheel.brakeTorq = collider.BrakeTorque;
            if (EngineSound is not null)
                EngineSound.Pitch = Math.Abs(DriveShare(collider.MotorTorque)) + IdlePitch;
            if (BrakeSound is not null)
                BrakeSound.Pitch = brake && collider.Rpm != 0 ? BrakePitch : SilentPitch;
        }
        BrakeLights?.SetActive(brake);
        SetLight(CarLight.RearLights, drive < 0 && speed >= ReversingLightSpeed);
    }

    protected override void OnStep()
    {
        foreach (var wheel in Wheels)
            if (wheel.wheelCollider is { } collider)
                WheelModel.Follow(collider);
    }

    (float Throttle, float Steer, bool Brake) ReadInputs()
    {
        // The on-screen wheel can be dragged a little past its stop; the wheels go no further than full lock.
        if (MobileController)
            return (Math.Clamp(MobilemotorInput.Y, -1, 1), Math.Clamp(MobilemotorInput.X, -1, 1), Brake);
        var keys = GameObject.World!.Input;
        return (keys.Axis("Vertical"), keys.Axis("Horizontal"), keys.IsHeld(Key.Space));
    }

    /// <summary>
    /// How far the torque has faded with speed: 0 at standstill, 1 at <see cref="MaxSpeed"/> and
    /// beyond. A truck given no top speed has no drive, rather than a torque of 0 / 0.
    /// </summary>
    float SpeedFade(float speed) => MaxSpeed > 0 ? Math.Clamp(speed / MaxSpeed, 0, 1) : 1;

    /// <summary>The share of full drive a torque is; none when the truck has no motor power.</summary>
    float DriveShare(float torque) => MotorPower != 0 ? torque / MotorPower : 0;

    /// <summary>Throttle against the way the wheel turns acts as a brake; a wheel at rest counts as rolling forward.</summary>
    static bool OpposesRoll(float drive, float rpm) =>
        drive != 0 && (drive >= 0) != (rpm >= 0) && Math.Abs(rpm) > OpposedThrottleRpm;

    void Steer(WheelCollider collider, float steer)
    {
        collider.SteerAngle = steer * SteeringAngle;
        // Turning right winds the cab's wheel clockwise as the driver sees it: a negative roll.
        if (SteeringWheel is not null)
            SteeringWheel.Transform.LocalEulerAngles = new Vector3(0, 0, steer * -SteeringWheelTurn);
    }
}
