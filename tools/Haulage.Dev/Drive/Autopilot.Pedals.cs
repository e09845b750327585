using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;
using Haulage.Game.UI.Hud;

namespace Haulage.Dev.Drive;

/// <summary>The driver's feet: the speed it wants for bends, lights, gates and the traffic it sees, and the pedals that hold it.</summary>
public sealed partial class Autopilot
{
    void Pedals(VehicleCtr truck, CarEngine engine, Transform pose, float speed, Target goal)
    {
        var heavy = truck.CarEntity?.CarType == GameEnum.CarType.TruckHeavy;
        var pull = heavy ? HeavyBendPull : BendPull;
        var cruise = MathF.Min(TopCruise, engine.MaxSpeed * 0.8f);
        var want = cruise;
        Doing = "driving to " + goal.Key;

        // Bends ahead, each allowing the speed from which the truck brakes down to its own.
        for (var d = 0f; d < LookAhead && along + d < path!.Length; d += 3)
        {
            var k = path.Curvature(along + d);
            if (k > 1e-3f)
                want = MathF.Min(want, MathF.Sqrt(pull / k + 2 * PlannedBraking * d));
        }

        var nose = axles!.Value.Nose - axles.Value.Rear;
        void StopAt(float s, string why)
        {
            var room = s - along;
            var v = room <= 0 ? 0 : MathF.Sqrt(2 * PlannedBraking * room);
            if (v < want)
            {
                want = v;
                Doing = why;
            }
        }

        // The bay: creep in and stand with the body at its middle.
        if (goal.StandIn)
        {
            var room = path!.Length - along;
            StopAt(path.Length, "standing in the bay");
            if (room < 15)
            {
                want = MathF.Min(want, room < 1 ? 0 : BayCreep);
                Doing = "standing in the bay";
            }
        }
        else if (goal.Errand is not null)
        {
            var station = StationAlong(goal.Place);
            if (station - along < 25 && station - along > -2)
                want = MathF.Min(want, BayCreep + 1);
            if (along > station + 1)
            {
                errands.Dequeue();
                leavingStation = true;
            }
        }

        foreach (var (s, group) in stopLines)
        {
            var ahead = s - along - nose;
            if (group == running && ahead < -PastLine)
                running = null;
            if (ahead < -0.5f || ahead > LookAhead)
                continue;
            if (group == running)
                continue;
            if (runOneRed)
            {
                // Wait at the line for the red, then go through it: the light is let be until the truck is past it.
                if (group.State == LightState.Red)
                {
                    if (ahead < RedRunReach)
                        (running, runOneRed) = (group, false);
                    continue;
                }
                StopAt(s - nose - StopLineGap, "waiting for a red light to run");
                break;
            }
            if (group.State == LightState.Green)
                continue;
            if (group.State == LightState.Yellow && ahead < speed * speed / (2 * 3f) + 1)
                continue;
            StopAt(s - nose - StopLineGap, "stopping at a light");
            break;
        }

        var blocked = false;
        var seenNow = Others(truck);
        foreach (var (gate, at) in gates)
        {
            // Once at the waiting place or past it, the truck goes on through.
            var toGate = gate - along - nose;
            if (toGate < GateGap - GateCommitted || toGate > GateWatch)
                continue;
            foreach (var (other, motion, _) in seenNow)
                if (motion.LengthSquared() > MovingSpeed * MovingSpeed && DrivePath.Flat(other - at).Length() < GateRoom)
                {
                    StopAt(gate - nose - GateGap, "waiting for the gate to clear");
                    break;
                }
        }
        var forward = DrivePath.Flat(pose.Forward);
        foreach (var (other, motion, reach) in seenNow)
        {
            // What is level with the cab or behind it (a car pulled up behind the truck as it
            // turns onto the lane) is not in the way ahead, however the line curves past it.
            if (Vector3.Dot(DrivePath.Flat(other - Pivot(pose)), forward) < nose - AlongsideCab)
                continue;
            var (s, off) = path!.Project(other, along, LookAhead);
            // A long vehicle across the way (a bus turning) is in it by its ends as well as by its middle.
            var nearest = float.MaxValue;
            for (var k = -1f; k <= 1; k += 0.5f)
            {
                var (sEnd, offEnd) = k == 0 ? (s, off) : path.Project(other + reach * k, along, LookAhead);
                if (offEnd < Corridor && sEnd > along && sEnd - along < LookAhead)
                    nearest = MathF.Min(nearest, sEnd);
            }
            if (nearest < float.MaxValue)
            {
                StopAt(nearest - nose - TrafficGap, "keeping distance");
                blocked |= nearest - along - nose < TrafficGap * 2;
                continue;
            }
            // A vehicle about to cross the way ahead (turning, pulling out, turning round): let it go first.
            // One going along the way, either way (coming the other way round a bend), is not crossing it.
            if (motion.LengthSquared() < MovingSpeed * MovingSpeed || AlongTheWay(s, motion))
                continue;
            for (var t = CrossingStep; t <= CrossingLook; t += CrossingStep)
            {
                var (sAt, offAt) = path.Project(other + motion * t, along, LookAhead);
                if (offAt < Corridor && sAt > along && sAt - along < LookAhead)
                {
                    StopAt(sAt - nose - TrafficGap, "giving way to a crossing vehicle");
                    break;
                }
            }
        }

        // Stuck: going nowhere while meaning to go, or held up behind something that never moves off.
        var still = speed < 0.5f;
        stuckFor = want > 1 && still ? stuckFor + (float)Frame.TotalSeconds : 0;
        blockedFor = blocked && still ? blockedFor + (float)Frame.TotalSeconds : 0;
        if (stuckFor > StuckSeconds || blockedFor > BlockedSeconds)
        {
            Reset("stuck");
            return;
        }

        if (want < 0.3f && speed < 1.5f || speed > want + 1.2f)
        {
            hands.Release(HudControls.Throttle);
            hands.Press(HudControls.Brake);
        }
        else if (speed < want - 0.3f)
        {
            hands.Release(HudControls.Brake);
            hands.Press(HudControls.Throttle);
        }
        else
        {
            hands.Release(HudControls.Brake);
            hands.Release(HudControls.Throttle);
        }
    }

    (DrivePath Path, Vector3 Place, float Along)? station;

    /// <summary>How far along the path the station is; the whole path is searched once for each path and station.</summary>
    float StationAlong(Vector3 place)
    {
        if (station is not { } known || known.Path != path || known.Place != place)
            station = known = (path!, place, path!.Project(place).Along);
        return known.Along;
    }

    /// <summary>Whether a vehicle moving so, beside the way at a distance along it, goes along the way rather than across it.</summary>
    bool AlongTheWay(float s, Vector3 motion)
    {
        var way = DrivePath.Flat(path!.At(s + 1) - path.At(s - 1));
        return way.LengthSquared() > 1e-4f && MathF.Abs(Vector3.Dot(Vector3.Normalize(way), Vector3.Normalize(motion))) > AlongCosine;
    }

    /// <summary>The cosine of the angle within which a vehicle's motion lies along the way.</summary>
    static readonly float AlongCosine = MathF.Cos(35 * MathF.PI / 180);

    /// <summary>Seconds ahead the driver reckons where a moving vehicle will be, and the step of that reckoning.</summary>
    const float CrossingLook = 3, CrossingStep = 0.25f;

    /// <summary>Metres per second below which a vehicle is taken to stand.</summary>
    const float MovingSpeed = 0.5f;

    /// <summary>Frames between two looks at a body that tell how it moves: over several physics steps, which do not fall on every frame.</summary>
    const int MotionFrames = 12;

    /// <summary>Where each other body was at the last look, the frame of that look, and how it moved since the one before.</summary>
    readonly Dictionary<Rigidbody, (Vector3 At, int Frame, Vector3 Motion)> seen = [];
    int frame;
    readonly List<(Vector3 At, Vector3 Motion, Vector3 Reach)> others = [];

    /// <summary>Half the length of each other body, from its colliders: how far its ends reach from its middle, metres.</summary>
    readonly Dictionary<Rigidbody, float> halfLengths = [];

    /// <summary>
    /// Whatever else is on the map, as the eye sees it: the bodies in the simulation that are not
    /// the truck's own, where they are and how fast they move (from where they were a frame ago).
    /// </summary>
    List<(Vector3 At, Vector3 Motion, Vector3 Reach)> Others(VehicleCtr truck)
    {
        others.Clear();
        if (world.Service<PhysicsWorld>() is not { } physics)
            return others;
        frame++;
        foreach (var other in physics.Bodies)
        {
            if (other.GameObject.Transform.IsChildOf(truck.GameObject.Transform))
                continue;
            var at = other.Position;
            if (!seen.TryGetValue(other, out var look) || !other.GameObject.ActiveInHierarchy)
                seen[other] = look = (at, frame, Vector3.Zero);
            else if (frame - look.Frame >= MotionFrames)
            {
                var motion = DrivePath.Flat(at - look.At) / ((frame - look.Frame) * (float)Frame.TotalSeconds);
                // A body set down afar since the last look has not moved there.
                seen[other] = look = (at, frame, motion.Length() > MostSpeed ? Vector3.Zero : motion);
            }
            if (!halfLengths.TryGetValue(other, out var half))
                halfLengths[other] = half = other.GameObject.GetComponentsInChildren<BoxCollider>().Select(b => b.Size.Z / 2).DefaultIfEmpty(0).Max();
            others.Add((at, look.Motion, DrivePath.Flat(other.GameObject.Transform.Forward) * half));
        }
        return others;
    }

    /// <summary>Metres per second faster than anything drives: a body that seems to go so fast was moved, not driven.</summary>
    const float MostSpeed = 40;
}
