using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// The driven truck's run numbers: fuel, condition, the driver's strength, the trip counter and
/// the moving-time clock. It publishes them on the bus, stalls the drive model when one runs
/// out, and in a challenge run (numbers off) keeps them as they are.
/// </summary>
public partial class CarEntity : Behaviour
{
    const double SpeedReportFactor = 5.4;
    const float MillisecondsPerSecond = 1000;
    const int SecondsPerStrengthLoss = 60;
    const int StrengthPerMinute = 5;
    const int FullStrength = 100;
    const float Intact = 1;

    public GameEnum.CarType CarType;

    /// <summary>The numbers run down and stall the truck; on in day tasks only.</summary>
    public bool OpenNumericalSystem = true;

    /// <summary>Trip units (metres per second summed over physics steps) that use up one unit of fuel.</summary>
    public int rice = 9000;

    /// <summary>Tank size in fuel units.</summary>
    public int MaxOil = 100;

    /// <summary>Fuel units left.</summary>
    public int Oil = 100;

    /// <summary>The driver's strength, 0..100.</summary>
    public int Strength = FullStrength;

    /// <summary>Condition: 1 is as new, 0 is broken down.</summary>
    public float Fatigue = Intact;

    /// <summary>Condition lost on one hard impact.</summary>
    public float Damagedegree = 0.05f;

    /// <summary>Trip units since the last fuel unit was used.</summary>
    public float Trip;

    /// <summary>Milliseconds of moving time within the current second.</summary>
    public float NowTime;

    /// <summary>Moving seconds within the current minute.</summary>
    public int Secound;

    public bool IsTraffLightIntersections;
    public bool IsTraffLightTrigger;

    Rigidbody? body;

    public CarEntity()
    {
        warningLatch = new LatchTimer(() => IsTraffLightTrigger = false);
        intersectionLatch = new LatchTimer(() => IsTraffLightIntersections = false);
    }

    /// <summary>The truck body's rigid body, beside this component.</summary>
    protected Rigidbody? Body => body ??= GetComponent<Rigidbody>();

    static EventManager Bus => EventManager.Instance;

    protected override void OnFirstFrame()
    {
        UpdateOill();
        UpdateFatigue();
        UpdateStrength();
    }

    protected override void OnStep()
    {
        var speed = Body?.Speed ?? 0;
        Bus.Brocasts(EventNameEnum.MPHUpdate, (int)(speed * SpeedReportFactor));
        CountMovingTime(speed);
        CountTrip(speed);
    }

    protected override void OnDestroyed() => Bus.RemoveCallAllListener(this);

    void CountMovingTime(float speed)
    {
        if (speed <= 0)
            return;
        NowTime += GameObject.World!.Time.DeltaTime * MillisecondsPerSecond;
        if (NowTime < MillisecondsPerSecond)
            return;
        NowTime = 0;
        Secound++;
        if (Secound < SecondsPerStrengthLoss)
            return;
        ReduceStrength();
        Secound = 0;
    }

    void CountTrip(float speed)
    {
        Trip += speed;
        if (Trip < rice)
            return;
        ReduceOill();
        Trip = 0;
    }

    public void UpdateOill()
    {
        if (!OpenNumericalSystem)
            return;
        FollowStall();
        Bus.Brocasts(EventNameEnum.OillUpdate, Oil, MaxOil);
        if (Oil <= 0)
            Bus.Brocasts(EventNameEnum.GasStation);
    }

    public void UpdateFatigue()
    {
        if (!OpenNumericalSystem)
            return;
        FollowStall();
        Bus.Brocasts(EventNameEnum.FatigueUpdate, Fatigue);
        if (Fatigue <= 0)
            Bus.Brocasts(EventNameEnum.ServingStation);
    }

    public void UpdateStrength()
    {
        if (!OpenNumericalSystem)
            return;
        FollowStall();
        Bus.Brocasts(EventNameEnum.StrengthUpdate, Strength);
        if (Strength <= 0)
            Bus.Brocasts(EventNameEnum.ServiceStation);
    }

    /// <summary>The engine dies with the first of the three numbers to run out.</summary>
    void FollowStall()
    {
        if (GetComponent<CarEngine>() is { } engine)
            engine.Flameout = Oil <= 0 || Fatigue <= 0 || Strength <= 0;
    }

    public void ReduceOill()
    {
        if (Oil <= 0 || !OpenNumericalSystem)
            return;
        Oil = Math.Max(Oil - 1, 0);
        UpdateOill();
    }

    public void ReduceStrength()
    {
        if (Strength <= 0 || !OpenNumericalSystem)
            return;
        Strength = Math.Max(Strength - StrengthPerMinute, 0);
        UpdateStrength();
    }

    /// <summary>One hard impact: condition lost, a crunch and a shake of the device.</summary>
    public void ReduceFatigue()
    {
        if (Fatigue <= 0 || !OpenNumericalSystem)
            return;
        Fatigue = Math.Max(Fatigue - Damagedegree, 0);
        PlaySound(TruckSounds.Collision, false);
        UpdateFatigue();
        SDKManager.Instance.Vibrate();
    }

    /// <summary>Refuelling was paid.</summary>
    public void FullOil()
    {
        Trip = 0;
        Oil = MaxOil;
        UpdateOill();
    }

    /// <summary>The repair was paid.</summary>
    public void FullFatigue()
    {
        Fatigue = Intact;
        UpdateFatigue();
    }

    /// <summary>The rest was paid: a fresh driver, and the minute of driving starts over.</summary>
    public void ClearStrength()
    {
        Strength = FullStrength;
        NowTime = 0;
        Secound = 0;
        UpdateStrength();
    }
}
