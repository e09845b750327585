using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Input;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// A self-contained truck controller with an automatic six-ratio gearbox: a smoothed engine
/// speed sets the torque on the driven axles, an anti-roll bar holds each axle level, and the
/// engine note follows the road speed. It acts only on a template that carries it.
/// </summary>
public sealed partial class CarControl : Behaviour
{
    public const int ReverseGear = 0;

    /// <summary>The gearbox starts here and shifts automatically between here and the last ratio.</summary>
    public const int FirstDrivingGear = 2;

    /// <summary>Seconds before another shift, after an upshift and after a downshift.</summary>
    const float UpshiftPause = 1, DownshiftPause = 0.1f;

    public List<AxleInfo> axleInfos = [];

    /// <summary>The centre-of-mass marker.</summary>
    public Transform? COM;

    /// <summary>Newton-metres of engine torque before the gear ratio.</summary>
    public float torque = 350;

    /// <summary>Newton-metres per wheel while braking.</summary>
    public float brakeTorque = 500;

    /// <summary>Degrees at full lock.</summary>
    public float maxSteeringAngle = 25;

    /// <summary>Newtons per unit of travel difference across an axle.</summary>
    public float antiRollForce = 15000;

    /// <summary>Engine rpm below which the gearbox shifts down.</summary>
    public float shiftDownRPM = 1500;

    /// <summary>Engine rpm above which the gearbox shifts up under throttle.</summary>
    public float shiftUpRPM = 4500;

    /// <summary>Engine rpm at idle, for the template's own use.</summary>
    public float idleRPM = 500;

    public int currentGear = FirstDrivingGear;

    /// <summary>Smoothed engine rpm the throttle asks for.</summary>
    public float wantedRPM;

    /// <summary>Smoothed engine rpm from the driven wheels, capped at the red line.</summary>
    public float motorRPM;

    /// <summary>Game seconds before which no shift happens.</summary>
    public float shiftDelay;

    /// <summary>The last throttle read.</summary>
    public float acceleration;

    /// <summary>Ratios: reverse, a first no shift reaches, then the four the gearbox shifts through.</summary>
    public float[] gears = [-3.14f, 3.18f, 1.84f, 1.25f, 0.92f, 0.75f];

    public bool automatic = true;
    public bool brake;

    /// <summary>The reversing lights are wanted: the truck rolls backwards.</summary>
    public bool rearlight;

    public bool frontsLightEnabled = true;

    public AudioSource? audioSource;

    public GameObject? frontLights;
    public GameObject? brakeLights;
    public GameObject? rearLights;

    /// <summary>Inputs from <see cref="mobilemotorInput"/> (true) or from the keyboard (false).</summary>
    public bool mobileController;

    /// <summary>Stalled: no throttle.</summary>
    public bool flameout;

    /// <summary>x steering, y throttle, each -1..1.</summary>
    public Vector2 mobilemotorInput;

    Rigidbody? body;
    bool lightKeyHeld;
    bool reverseKeyHeld;

    /// <summary>Game seconds, the clock the shift pauses are measured on.</summary>
    float Now => (float)GameObject.World!.Time.Time;

    public void SetMobileMotorInput(Vector2 input) => mobilemotorInput = input;

    public void ShiftUp()
    {
        if (currentGear < FirstDrivingGear || Now < shiftDelay || currentGear >= gears.Length - 1)
            return;
        currentGear++;
        shiftDelay = Now + UpshiftPause;
    }

    public void ShiftDown()
    {
        if (Now < shiftDelay || currentGear <= FirstDrivingGear)
            return;
        currentGear--;
        shiftDelay = Now + DownshiftPause;
    }

    public void ApplyLocalPositionToVisuals(WheelCollider collider) => WheelModel.Follow(collider);

    protected override void OnCreate()
    {
        body = GetComponent<Rigidbody>();
        if (body is not null && COM is not null)
            body.CenterOfMass = COM.LocalPosition;
        audioSource = GetComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        rearLights?.SetActive(rearlight);
        brakeLights?.SetActive(brake);
        frontLights?.SetActive(frontsLightEnabled);
        if (!mobileController)
            ReadKeys(GameObject.World!.Input);
    }

    void ReadKeys(InputQueue keys)
    {
        if (Pressed(keys, Key.L, ref lightKeyHeld))
            frontsLightEnabled = !frontsLightEnabled;
        if (Pressed(keys, Key.R, ref reverseKeyHeld))
            currentGear = currentGear == ReverseGear ? FirstDrivingGear : ReverseGear;
        brake = keys.IsHeld(Key.Space);
    }

    /// <summary>True on the frame a key goes down.</summary>
    static bool Pressed(InputQueue keys, Key key, ref bool wasHeld)
    {
        var held = keys.IsHeld(key);
        var pressed = held && !wasHeld;
        wasHeld = held;
        return pressed;
    }
}
