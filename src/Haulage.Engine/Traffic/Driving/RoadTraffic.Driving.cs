using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// How the traffic drives: each car holds the speed its kind cruises at and the turn allows,
/// and slows for whatever comes first along its path: the car ahead with a safe gap, the stop
/// line while its light shows red (or yellow it can still stop for), the line of a junction
/// box whose crossing paths are taken or whose way out is full, and the truck, its trailer or
/// a knocked car in the way. A car moves on to the next lane once its tail has left the last.
/// </summary>
public sealed partial class RoadTraffic
{
    /// <summary>Braking a car plans with, and the most it uses, metres per second squared.</summary>
    const float ComfortBrake = 2.5f, HardBrake = 7;

    /// <summary>Metres from bumper to bumper in a standing queue.</summary>
    const float StandGap = 2.5f;

    /// <summary>Seconds of travel a moving car keeps behind the car ahead, beyond the standing gap.</summary>
    const float Headway = 1;

    /// <summary>Metres before the stop line at which a waiting car's front stands.</summary>
    const float LineRoom = 0.5f;

    /// <summary>Metres beyond its braking distance from the line at which a car asks to cross the box.</summary>
    const float AskAhead = 6;

    /// <summary>Metres per second below which a car on yellow or red always stops: it is not rolling through.</summary>
    const float RollingThrough = 2;

    /// <summary>How far past its stopping place a car may end up by the step, metres.</summary>
    const float LineTolerance = 0.3f;

    /// <summary>Seconds a car waits at a box before cars on crossing paths let it go first.</summary>
    const float Patience = 2;

    /// <summary>A car taking another way out of a junction still counts as ahead until its tail is this far into the box, metres.</summary>
    const float SiblingTail = 2;

    /// <summary>Metres between the places of its path a car looks at for an obstacle, and the least and most it looks ahead.</summary>
    const float ScanStep = 1.5f, ScanLeast = 20, ScanMost = 60;

    /// <summary>A car that has stood this long, seconds, held by nothing but other traffic, is jammed.</summary>
    const float JamSeconds = 45;

    /// <summary>Metres per second below which a car stands.</summary>
    const float StillSpeed = 0.05f;

    /// <summary>Metres before a road's end at which a car out of sight leaves the road there.</summary>
    const float LeaveAtEnd = 15;

    /// <summary>How many cars back a wait is traced to find what holds a queue.</summary>
    const int CauseDepth = 24;

    void Drive(float dt)
    {
        var world = GameObject.World!;
        foreach (var car in cars)
            if (car.Driving)
                DriveOne(world, car, dt);
        foreach (var car in cars)
            car.ShowBraking();
    }

    void DriveOne(World world, TrafficCar car, float dt)
    {
        var track = car.Track!;
        var v = car.Speed;
        var toEnd = track.Length - car.Front;
        var target = MathF.Min(car.Handling.Cruise, track.SpeedLimit);
        var reason = HoldReason.None;
        TrafficCar? blocker = null;
        if (car.Next is { } next && toEnd > 0)
            target = MathF.Min(target, MathF.Sqrt(next.SpeedLimit * next.SpeedLimit + 2 * ComfortBrake * toEnd));

        // The line at the lane's end: a light, a box to cross, or the end of the road.
        if (!track.InBox && toEnd > 0)
        {
            var stop = false;
            if (car.Next is null)
                (stop, reason) = (true, HoldReason.RoadEnd);
            else if (MustStopForLight(car, track, v, toEnd))
            {
                Release(car);
                (stop, reason) = (true, HoldReason.Light);
            }
            else if (car.Next.InBox && car.Claimed != car.Next && toEnd <= v * v / (2 * ComfortBrake) + AskAhead
                && !TryClaim(car, car.Next, out blocker))
                (stop, reason) = (true, HoldReason.Yield);
            if (stop)
                Limit(ref target, ref reason, ref blocker, SpeedToStopIn(toEnd - LineRoom), reason, blocker);
        }

        if (Leader(car, track, toEnd, out var gap) is { } leader)
        {
            var free = gap - StandGap;
            var safe = free <= 0 ? 0 : MathF.Sqrt(leader.Speed * leader.Speed + 2 * ComfortBrake * MathF.Max(0, free - v * Headway));
            Limit(ref target, ref reason, ref blocker, MathF.Min(safe, MathF.Max(leader.Speed, SpeedToStopIn(free))), HoldReason.Leader, leader);
        }

        var scan = Math.Clamp(v * v / (2 * ComfortBrake) + AskAhead, ScanLeast, ScanMost);
        if (obstacles.AnyWithin(car.Position, scan + car.HalfLength))
        {
            var halfWidth = car.Pooled.Width / 2;
            // Out on a junction's box a car clears it rather than stop there for a truck that is only coming.
            var front = PathPoint(car, car.Front, out var heading);
            var foresee = !track.InBox;
            for (var d = 0f; d <= scan; d += ScanStep)
                if (obstacles.Blocks(PathPoint(car, car.Front + d), halfWidth, car.Body, front, heading, foresee))
                {
                    Limit(ref target, ref reason, ref blocker, SpeedToStopIn(d - StandGap), HoldReason.Obstacle, null);
                    break;
                }
        }

        v = target >= v ? MathF.Min(target, v + car.Handling.Acceleration * dt) : MathF.Max(target, v - HardBrake * dt);
        car.Braking = target < car.Speed - 1e-3f || v < StillSpeed && reason != HoldReason.None;
        car.Speed = v;
        car.Reason = reason;
        car.Blocker = blocker;
        car.Standing = v < StillSpeed ? car.Standing + dt : 0;
        Stats.LongestStandstill = MathF.Max(Stats.LongestStandstill, car.Standing);

        car.Along += v * dt;
        car.Roll(v * dt);
        while (car.Along - car.HalfLength > track.Length)
        {
            if (car.Next is null)
            {
                car.Along = track.Length + car.HalfLength;
                car.Speed = 0;
                break;
            }
            track.Leave(car);
            car.Along -= track.Length;
            if (car.Claimed == car.Next)
                Release(car);
            track = car.Track = car.Next;
            car.Next = car.After;
            car.After = Choose(world, car.Next);
            car.Committed = false;
            track.Enter(car);
        }
        Pose(car);
        car.Root.Transform.SetPositionAndRotation(car.Position, car.Rotation);
    }

    static float SpeedToStopIn(float metres) => metres <= 0 ? 0 : MathF.Sqrt(2 * ComfortBrake * metres);

    static void Limit(ref float target, ref HoldReason reason, ref TrafficCar? blocker, float speed, HoldReason why, TrafficCar? by)
    {
        if (speed >= target)
            return;
        target = speed;
        reason = why;
        blocker = by;
    }

    /// <summary>
    /// Red, or yellow while the car can still stop before the line. A car too near the line on
    /// yellow goes on, and keeps going on red only while it is still rolling through.
    /// </summary>
    static bool MustStopForLight(TrafficCar car, TrafficTrack track, float v, float toEnd)
    {
        if (track.StopAt is not { } group)
            return false;
        switch (group.State)
        {
            case LightState.Red:
                return !car.Committed || v < RollingThrough;
            case LightState.Yellow when car.Committed:
                return false;
            case LightState.Yellow when v < RollingThrough || v * v / (2 * ComfortBrake) <= toEnd - LineRoom + LineTolerance:
                return true;
            case LightState.Yellow:
                car.Committed = true;
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Lets a car into a box path when no path crossing it is taken and its way out has room for
    /// it and the cars already on the path; otherwise names the car it waits for.
    /// </summary>
    bool TryClaim(TrafficCar car, TrafficTrack box, out TrafficCar? blocker)
    {
        var now = (float)GameObject.World!.Time.Time;
        var since = box.WaiterFor(car) ? box.WaitingSince : now;
        if (Blocked(car, box, now, since, out blocker))
        {
            if (!box.HasWaiter)
                box.Wait(car, now);
            return false;
        }
        if (box.WaiterFor(car))
            box.Wait(null, now);
        box.Claimants.Add(car);
        car.Claimed = box;
        return true;
    }

    static bool Blocked(TrafficCar car, TrafficTrack box, float now, float since, out TrafficCar? blocker)
    {
        blocker = null;
        foreach (var other in box.Conflicts)
        {
            if (other.Busy)
            {
                blocker = other.Cars.Count > 0 ? other.Cars[^1] : other.Claimants[0];
                return true;
            }
            // The longest waiter at a crossing path, once out of patience, goes first.
            if (other.HasWaiter && other.WaitingSince + Patience < now && other.WaitingSince < since)
            {
                blocker = other.Waiter;
                return true;
            }
        }
        if (box.Next.Count == 0)
            return false;
        var exit = box.Next[0];
        var room = exit.Length;
        if (exit.Cars.Count > 0)
        {
            blocker = exit.Cars[^1];
            room = blocker.Along - blocker.HalfLength;
        }
        var need = car.Pooled.Length + StandGap;
        foreach (var ahead in box.Cars)
            need += ahead.Pooled.Length + StandGap;
        foreach (var ahead in box.Claimants)
            need += ahead.Pooled.Length + StandGap;
        return room < need;
    }

    /// <summary>The nearest car ahead along the car's way and the gap to its tail, metres.</summary>
    static TrafficCar? Leader(TrafficCar car, TrafficTrack track, float toEnd, out float gap)
    {
        gap = float.MaxValue;
        var index = track.Cars.IndexOf(car);
        if (index > 0)
        {
            var ahead = track.Cars[index - 1];
            gap = ahead.Along - ahead.HalfLength - car.Front;
            return ahead;
        }
        TrafficCar? leader = null;
        foreach (var next in track.Next)
        {
            if (next.Cars.Count == 0)
                continue;
            var last = next.Cars[^1];
            var tail = last.Along - last.HalfLength;
            if ((next == car.Next || tail < SiblingTail) && toEnd + tail < gap)
                (leader, gap) = (last, toEnd + tail);
        }
        if (leader is null && car.Next is { Cars.Count: 0 } empty && car.After is { Cars.Count: > 0 } after)
        {
            leader = after.Cars[^1];
            gap = toEnd + empty.Length + leader.Along - leader.HalfLength;
        }
        return leader;
    }

    /// <summary>The place <paramref name="along"/> metres from the start of the car's track, carried on into the two tracks it will take.</summary>
    static Vector3 PathPoint(TrafficCar car, float along) => PathPoint(car, along, out _);

    static Vector3 PathPoint(TrafficCar car, float along, out Vector3 heading)
    {
        var track = car.Track!;
        if (along < 0)
        {
            var start = track.PointAt(0, out heading);
            return start + heading * along;
        }
        if (along <= track.Length || car.Next is null)
            return Beyond(track, along, out heading);
        along -= track.Length;
        if (along <= car.Next.Length || car.After is null)
            return Beyond(car.Next, along, out heading);
        return Beyond(car.After, along - car.Next.Length, out heading);
    }

    static Vector3 Beyond(TrafficTrack track, float along, out Vector3 heading)
    {
        var at = track.PointAt(along, out heading);
        return along > track.Length ? at + heading * (along - track.Length) : at;
    }

    /// <summary>Stands the car on its path: its middle on the line, turned along the line between its axles.</summary>
    static void Pose(TrafficCar car)
    {
        car.LastPosition = car.Position;
        car.LastRotation = car.Rotation;
        var half = car.Pooled.Wheelbase / 2;
        var front = PathPoint(car, car.Along + half);
        var rear = PathPoint(car, car.Along - half);
        car.Position = PathPoint(car, car.Along);
        var forward = front - rear;
        if (forward.LengthSquared() > 1e-6f)
            car.Rotation = Angles.LookRotation(forward, Vector3.UnitY);
    }

    static TrafficTrack? Choose(World world, TrafficTrack? track) => track?.Next.Count switch
    {
        null or 0 => null,
        1 => track.Next[0],
        var n => track.Next[world.Random.Next(n.Value)],
    };

    /// <summary>Stood long with nothing but other traffic holding it: the wait traced car by car ends at no light and no obstacle.</summary>
    bool Jammed(TrafficCar car)
    {
        if (car.Standing < JamSeconds)
            return false;
        var cause = car;
        for (var i = 0; i < CauseDepth; i++)
        {
            switch (cause.Reason)
            {
                case HoldReason.Light or HoldReason.Obstacle or HoldReason.RoadEnd:
                    return false;
                case HoldReason.None:
                    return false;
            }
            if (cause.Blocker is not { Driving: true } next)
                break;
            cause = next;
        }
        Stats.Jams++;
        Engine.Logging.Log.Warning($"交通堵塞，移走 {car}");
        return true;
    }

    /// <summary>Near the end of a road: a car out of sight leaves the road there rather than turning round.</summary>
    static bool AtRoadsEnd(TrafficCar car) =>
        car.Track is { InBox: false } track && track.Length - car.Front < LeaveAtEnd && car.Next is null or { Lane: null };
}
