/*
 * Turns the truck's physics contacts into lost condition and bus events. A collision goes through
 * ReduceFatigue, while a trigger is told apart only by the exact name of its object, so a renamed
 * map object is silently ignored. Start and end zones report entering, staying and leaving; the
 * other triggers report entry alone. The two traffic-light events also pass through Latched, which
 * pairs a flag with a timer to hold back repeats.
 */
using Haulage.Engine.Physics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.Run.Vehicle;

/// <summary>What the truck runs into: hard impacts and the task map's triggers, by their object's name.</summary>
public partial class CarEntity : ICollisionHandler, ITriggerHandler
{
    /// <summary>Newton-seconds of impulse at first touch that count as a hard impact.</summary>
    public const float HardImpactImpulse = 2500;

    /// <summary>Each traffic-light event is raised at most once in this many milliseconds.</summary>
    const int LatchMilliseconds = 1000;

    public const string StartTrigger = nameof(StartTrigger);
    public const string EndTrigger = nameof(EndTrigger);

    /// <summary>The filling station.</summary>
    public const string FillingStation = "jiayouzhan";

    /// <summary>The repair shop.</summary>
    public const string RepairShop = "weixiu";

    public const string TraffLightTrigger = nameof(TraffLightTrigger);
    public const string TraffLightIntersections = nameof(TraffLightIntersections);

    /// <summary>Falling off the road: the run is lost.</summary>
    public const string DropTrigger = nameof(DropTrigger);

    /// <summary>Dropping the goods: back to fetching them.</summary>
    public const string ResetDropTrigger = nameof(ResetDropTrigger);

    /// <summary>
    /// The constructor gives each timer a callback that lowers one flag, so Latched must get the
    /// matching pair: warningLatch with IsTraffLightTrigger, intersectionLatch with
    /// IsTraffLightIntersections.
    /// </summary>
    readonly LatchTimer warningLatch;
    readonly LatchTimer intersectionLatch;

    public void OnCollisionEnter(Collision collision)
    {
        // The bound is inclusive: 2500 costs condition, 2499 does nothing. ReduceFatigue itself
        // ignores the hit when condition is already 0 or the numbers are off.
        if (collision.Impulse.Length() >= HardImpactImpulse)
            ReduceFatigue();
    }

    public void OnTriggerEnter(Collider trigger)
    {
        switch (trigger.GameObject.Name)
        {
            case StartTrigger:
                Bus.Brocasts(EventNameEnum.EnterStartTrigger);
                break;
            case EndTrigger:
                Bus.Brocasts(EventNameEnum.EnterEndTrigger);
                break;
            // With a full tank no case matches and nothing is raised. UpdateOill raises the same
            // event when the tank runs dry.
            case FillingStation when Oil < MaxOil:
                Bus.Brocasts(EventNameEnum.GasStation);
                break;
            case RepairShop when Fatigue < Intact:
                Bus.Brocasts(EventNameEnum.ServingStation);
                break;
            case TraffLightTrigger:
                Latched(ref IsTraffLightTrigger, EventNameEnum.TraffLightTrigger, warningLatch);
                break;
            case TraffLightIntersections:
                Latched(ref IsTraffLightIntersections, EventNameEnum.TraffLightIntersections, intersectionLatch);
                break;
            case DropTrigger:
                Bus.Brocasts(EventNameEnum.GameResult, false);
                break;
            case ResetDropTrigger:
                Bus.Brocasts(EventNameEnum.GameStateResetGetGood);
                break;
        }
    }

    public void OnTriggerStay(Collider trigger)
    {
        switch (trigger.GameObject.Name)
        {
            case StartTrigger:
                Bus.Brocasts(EventNameEnum.StayStartTrigger);
                break;
            case EndTrigger:
                Bus.Brocasts(EventNameEnum.StayEndTrigger);
                break;
        }
    }

    public void OnTriggerExit(Collider trigger)
    {
        switch (trigger.GameObject.Name)
        {
            case StartTrigger:
                Bus.Brocasts(EventNameEnum.LeaveStartTrigger);
                break;
            case EndTrigger:
                Bus.Brocasts(EventNameEnum.LeaveEndTrigger);
                break;
        }
    }

    /// <summary>
    /// Only a touch that raises the event starts the timer, so touches in between do not prolong
    /// the wait: of touches at 0, 400 and 1200 ms, the first and third are raised.
    /// </summary>
    static void Latched(ref bool latch, string eventName, LatchTimer timer)
    {
        if (!latch)
        {
            Bus.Brocasts(eventName);
            TimeManager.Instance.One(LatchMilliseconds, timer.Clear);
        }
        latch = true;
    }
}
