using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Dev.Drive;

/// <summary>The driver's way: the line along the lanes to the goal, and the wheel aimed along it.</summary>
public sealed partial class Autopilot
{
    void Plan(GamingManager root, Transform pose, Target goal)
    {
        planFor = goal.Key;
        planned++;
        along = -1;
        stopLines.Clear();
        gates.Clear();
        var graph = lanes = root.GameObject.GetComponentInChildren<LaneNetwork>()?.Graph;
        var next = new DrivePath();
        var from = Pivot(pose);
        var heading = DrivePath.Flat(pose.Forward);
        next.Add(from);
        if (goal.Errand is not null && Tool.FindGameObjectByName(goal.Errand, root.GameObject) is { } station)
        {
            var t = station.Transform.Position;
            var f = DrivePath.Flat(station.Transform.Forward);
            var r = new Vector3(f.Z, 0, -f.X);
            var lane = graph is null ? t - r * 18 : graph.Nearest(t).Lane.Points.MinBy(p => Vector3.Distance(p, t));
            var across = MathF.Abs(Vector3.Dot(lane - t, r));
            // Off the lane and into the forecourt in two quarter circles, well past the trees that line
            // the road up to it and the board at its corner; through the trigger and out the same way.
            Along(graph, next, ref from, heading, t - r * across - f * across);
            Swerve(next, t - r * across - f * across, f, r, across);
            Swerve(next, t, f, -r, across);
            from = next.Points[^1];
            heading = f;
            var end = Tool.FindGameObjectByName(CarEntity.EndTrigger, root.GameObject);
            if (end is not null)
                Along(graph, next, ref from, heading, end.Transform.Position);
        }
        else if (DrivePath.Flat(goal.Place - from).Length() < 45 && Vector3.Dot(Vector3.Normalize(DrivePath.Flat(goal.Place - from)), heading) > 0.8f)
            next.Add(goal.Place);
        else
            Along(graph, next, ref from, heading, goal.Place);
        path = next;
        Trace?.Invoke($"plan for {goal.Key}: {next.Length:0} m, {stopLines.Count} lights, {gates.Count} gates");
    }

    /// <summary>
    /// An S from <paramref name="from"/>, heading <paramref name="f"/>, to a line <paramref name="by"/> metres
    /// towards <paramref name="side"/>: a quarter circle each way, so it ends as far along as aside.
    /// </summary>
    static void Swerve(DrivePath line, Vector3 from, Vector3 f, Vector3 side, float by)
    {
        const int Steps = 8;
        var radius = by / 2;
        var turned = from + f * radius + side * radius;
        for (var i = 0; i <= Steps; i++)
        {
            var a = MathF.PI / 2 * i / Steps;
            line.Add(from + side * radius * (1 - MathF.Cos(a)) + f * radius * MathF.Sin(a));
        }
        for (var i = 1; i <= Steps; i++)
        {
            var a = MathF.PI / 2 * i / Steps;
            line.Add(turned + f * radius * (1 - MathF.Cos(a)) + side * radius * MathF.Sin(a));
        }
    }

    /// <summary>Adds the way along the lanes to a place, with the stop lines on it.</summary>
    void Along(LaneGraph? graph, DrivePath line, ref Vector3 from, Vector3 heading, Vector3 to)
    {
        var route = graph is null ? null : LaneRoute.Find(graph, from, heading, to);
        if (route is null)
        {
            line.Add(to);
            from = to;
            return;
        }
        // From off the lanes (out of a yard's gate) the truck comes onto its lane in line with it, well
        // clear of the lane coming the other way, which may end at the same gate.
        if (route.Points.Count > 1 && DrivePath.Flat(route.Points[0] - from).Length() > OnLane)
        {
            var first = route.Points[0];
            var way = DrivePath.Flat(route.Points[1] - first);
            var room = DrivePath.Flat(first - from).Length();
            if (way.LengthSquared() > 1e-4f)
                line.Add(first - Vector3.Normalize(way) * MathF.Min(LeadIn, room / 2));
        }
        var joins = line.Length;
        foreach (var p in route.Points)
            line.Add(p);
        // Where the way comes onto the lanes from off the road, or leaves them for a yard, is a gate.
        if (DrivePath.Flat(route.Points[0] - from).Length() > OnLane && line.Points.Count > 1)
            gates.Add((line.Project(route.Points[0], joins).Along, route.Points[0]));
        if (route.Points.Count > 1 && DrivePath.Flat(route.Points[^1] - route.Points[^2]).Length() > OnLane)
            gates.Add((line.Project(route.Points[^2], line.Length).Along, route.Points[^2]));
        foreach (var lane in route.Lanes)
            if (lane.StopAt is { } group)
                stopLines.Add((line.Project(lane.Points[^1]).Along, group));
        from = to;
    }

    Vector3 Pivot(Transform pose) => pose.Position + pose.Forward * axles!.Value.Rear;

    /// <summary>Aims the wheels at a point on the line ahead, as one follows a road: farther ahead the faster, and never nearer than the truck is long.</summary>
    void Steer(CarEngine engine, Transform pose, float speed)
    {
        var wheelbase = axles!.Value.Wheelbase;
        var reach = MathF.Max(Math.Clamp(5 + 0.8f * speed, 7, 20), 2 * wheelbase);
        var target = path!.At(along + reach);
        var local = Vector3.Transform(target - Pivot(pose), Quaternion.Inverse(pose.Rotation));
        var alpha = MathF.Atan2(local.X, MathF.Max(local.Z, 0.1f));
        var distance = MathF.Max(new Vector2(local.X, local.Z).Length(), 1);
        var wheelAngle = MathF.Atan(2 * wheelbase * MathF.Sin(alpha) / distance) * 180 / MathF.PI;
        hands.Steer(Math.Clamp(wheelAngle / MathF.Max(engine.SteeringAngle, 1), -1, 1));
    }

    /// <summary>
    /// Where the truck's axles sit along the body, metres from its origin: the steered front one,
    /// the middle of those behind (the point a truck turns about), and the nose.
    /// </summary>
    readonly record struct Axles(float Front, float Rear, float Nose)
    {
        public float Wheelbase => MathF.Max(Front - Rear, 2);

        public static Axles Of(CarEngine engine, Transform pose)
        {
            var wheels = engine.Wheels.Where(w => w.wheelCollider is not null)
                .Select(w => (w.Steering, Along: Vector3.Dot(w.wheelCollider!.Transform.Position - pose.Position, pose.Forward))).ToList();
            if (wheels.Count < 2)
                return new Axles(1.5f, -1.5f, 3);
            var front = wheels.Max(w => w.Along);
            var behind = wheels.Where(w => !w.Steering).Select(w => w.Along).DefaultIfEmpty(wheels.Min(w => w.Along));
            return new Axles(front, behind.Average(), front + NoseOverhang);
        }
    }

    /// <summary>Metres the cab reaches beyond the front axle.</summary>
    const float NoseOverhang = 1.5f;
}
