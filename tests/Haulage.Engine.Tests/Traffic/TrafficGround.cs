/*
 * Builds the world that the traffic tests run in and steps it for them. The constructor registers
 * the two vehicle templates and a scene, then starts the scene, whose builder draws the lanes,
 * makes the RoadTraffic component and, if asked, a light controller. After that a test calls Start
 * to set the traffic going and Run to let time pass. CrossRoads fills Groups and WaysIn in the
 * order of Ways, and the signal phases and the tests rely on those indexes.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Engine.Tests.Traffic;

/// <summary>
/// A small world for traffic: a crossroads at the origin, two roads of 600 m with one lane each
/// way kept right, stop lines 14 m from the middle, a turn from every way in to every way out
/// but the way back, and a red, yellow and green lamp per way in. Traffic drives plain boxes
/// with the parts it looks for.
/// </summary>
sealed class TrafficGround : IDisposable
{
    public const float Reach = 300, StopLine = 14, LaneOffset = 2;
    public const string CarAddress = "Test/Car", VanAddress = "Test/Van";

    /// <summary>Each test car's one wheel, whose hub stands this high, metres.</summary>
    public const string WheelName = "Wheel";
    public const float WheelRadius = 0.3f;

    /// <summary>
    /// Driving directions in order round the compass, so the opposite of way w is (w + 2) % 4.
    /// </summary>
    static readonly Vector3[] Ways = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    public World World { get; } = new(seed: 7) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public RoadTraffic Traffic { get; private set; } = null!;
    public GameObject Reference { get; private set; } = null!;
    public List<StopGroup> Groups { get; } = [];

    /// <summary>The lanes that end at a stop line, one per way in.</summary>
    public List<Lane> WaysIn { get; } = [];

    public LaneGraph Graph { get; private set; }

    public TrafficGround(bool lanes = true, bool lights = true)
    {
        World.Assets.AddTemplate(CarAddress, () => Vehicle("Car"));
        World.Assets.AddTemplate(VanAddress, () => Vehicle("Van"));
        // The property may not be left null, and the real graph is made only when the scene is
        // built by World.Start below.
        Graph = new LaneGraph([], []);
        World.Scenes.Add("Ground", () =>
        {
            // Must come before the junction is set up, because CrossRoads fills Groups, which the
            // phases index.
            Graph = lanes ? CrossRoads() : new LaneGraph([], []);
            var map = new GameObject("Map");
            map.AddComponent<LaneNetwork>().Graph = Graph;
            var floor = new GameObject("Floor");
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.AddComponent<BoxCollider>().Size = new Vector3(2 * Reach, 1, 2 * Reach);
            Reference = new GameObject("Reference");
            var holder = new GameObject("RoadTraffic");
            Traffic = holder.AddComponent<RoadTraffic>();
            // Tells the traffic which child is a wheel; the name has to match the one Vehicle
            // gives it.
            Traffic.Parts = Traffic.Parts with { Wheels = [WheelName] };
            List<GameObject> roots = [map, floor, Reference, holder];
            // Without lanes Groups is empty, and indexing it would throw.
            if (lights && lanes)
            {
                var junction = new GameObject("Junction");
                var controller = junction.AddComponent<TrafficLightController>();
                // Opposite ways in share a phase: 0 and 2 run along x, 1 and 3 along z.
                controller.Phases.Add(new SignalPhase([Groups[0], Groups[2]]));
                controller.Phases.Add(new SignalPhase([Groups[1], Groups[3]]));
                roots.Add(junction);
            }
            foreach (var group in Groups)
                roots.AddRange(group.RedLights.Concat(group.YellowLights).Concat(group.GreenLights));
            return roots;
        });
        World.Start("Ground");
    }

    /// <summary>
    /// The shares, 0.7 and 0.3, must add up to 1 or VehiclePool refuses the list.
    /// </summary>
    public static VehiclePool Pool => new([
        new PooledVehicle(CarAddress, VehicleKind.Saloon, 4.5f, 1.8f, 2.7f, 0.7f),
        new PooledVehicle(VanAddress, VehicleKind.BoxVan, 6.2f, 2.0f, 3.5f, 0.3f),
    ]);

    /// <summary>
    /// Negative light times leave the junction's own in force. The reference is moved first, so
    /// that Init finds it in its place.
    /// </summary>
    public void Start(int vehicles, Vector3 at, float add = 90, float remove = 120, float green = -1, float yellow = -1)
    {
        Reference.Transform.Position = at;
        Traffic.Init(Reference, vehicles, Pool, add, remove, green, yellow);
    }

    /// <summary>Runs game time in physics steps, calling back after each.</summary>
    public void Run(float seconds, Action? afterStep = null)
    {
        // The cast drops a part step, so the time run can fall short of the request by less than
        // one step.
        var steps = (int)(seconds / Clock.StepSeconds);
        var done = World.Time.StepCount;
        World.AfterStep += Check;
        try
        {
            // Counts physics steps and not frames, as a frame need not hold exactly one step.
            while (World.Time.StepCount - done < steps)
                World.RunFrame();
        }
        finally
        {
            // Taken off even when a frame throws; left on, this callback would go on firing during
            // later runs.
            World.AfterStep -= Check;
        }

        void Check() => afterStep?.Invoke();
    }

    public IReadOnlyList<TrafficCar> Cars => Traffic.Cars;

    /// <summary>Where a car's front is on its own lane, metres from the lane's end (negative once past it).</summary>
    public static float FrontToEnd(TrafficCar car) => car.Track!.Length - car.Front;

    /// <summary>
    /// Lays the eight arms first, with ids 0 to 7 as in and out by turns, then the turns through
    /// the box. Four ways in times four ways out, less the four ways back, make twelve turns, ids 8
    /// to 19.
    /// </summary>
    LaneGraph CrossRoads()
    {
        var lanes = new List<Lane>();
        var ins = new Lane[4];
        var outs = new Lane[4];
        for (var w = 0; w < 4; w++)
        {
            var d = Ways[w];
            var right = Right(d);
            // For way 0, d is +x and right is -z, so the lane runs from (-300, 0, -2) to (-14, 0,
            // -2).
            ins[w] = Add(lanes, "way" + w, [-d * Reach + right * LaneOffset, -d * StopLine + right * LaneOffset], false);
            outs[w] = Add(lanes, "way" + w, [d * StopLine + right * LaneOffset, d * Reach + right * LaneOffset], false);
            var red = Lamp($"red {w}");
            var yellow = Lamp($"yellow {w}");
            var green = Lamp($"green {w}");
            var group = new StopGroup([new GameObject($"stop {w}")], [red]) { YellowLights = [yellow], GreenLights = [green] };
            // Red from the start, and it stays so when no controller is there to change it.
            group.Show(LightState.Red);
            Groups.Add(group);
            ins[w].StopAt = group;
            WaysIn.Add(ins[w]);
        }
        for (var a = 0; a < 4; a++)
            for (var b = 0; b < 4; b++)
            {
                // Skips the way back: the way in heading +x (0) would leave by the way out heading
                // -x (2).
                if ((a + 2) % 4 == b)
                    continue;
                var from = ins[a].Points[^1];
                var to = outs[b].Points[0];
                var turn = Add(lanes, "box", Curve(from, Ways[a], to, Ways[b]), true);
                ins[a].Next.Add(turn.Id);
                turn.Next.Add(outs[b].Id);
            }
        return new LaneGraph(lanes, []);
    }

    static Lane Add(List<Lane> lanes, string road, Vector3[] ends, bool box)
    {
        // Two points are the ends of a straight and get points in between; a curve comes with its
        // own.
        var points = ends.Length > 2 ? ends : Split(ends[0], ends[1]);
        // The id is the lane's index in the list, which Next relies on, so lanes must be added
        // only here and not reordered.
        var lane = new Lane(lanes.Count, road, points, 3.5f) { InJunction = box };
        lanes.Add(lane);
        return lane;
    }

    static Vector3[] Split(Vector3 a, Vector3 b)
    {
        // Points about 4 m apart: 286 m gives 71 + 1 = 72 points, 4.03 m between them. At least
        // two are needed, or n - 1 below would divide by zero.
        var n = Math.Max(2, (int)(Vector3.Distance(a, b) / 4) + 1);
        return [.. Enumerable.Range(0, n).Select(i => Vector3.Lerp(a, b, i / (float)(n - 1)))];
    }

    static Vector3[] Curve(Vector3 from, Vector3 heading, Vector3 to, Vector3 leaving)
    {
        // Straight on, the control point is the midpoint and the curve is a line. For a turn it is
        // the corner where the two directions meet: from (-14, 0, -2) heading +x to (2, 0, 14)
        // leaving +z, it is (2, 0, -2), so the curve leaves and joins the lanes in line with them.
        var control = Vector3.Dot(heading, leaving) > 0.9f ? (from + to) / 2 : from + heading * Vector3.Dot(to - from, heading);
        return [.. Enumerable.Range(0, 11).Select(i =>
        {
            var t = i / 10f;
            return (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
        })];
    }

    static Vector3 Right(Vector3 d) => new(d.Z, 0, -d.X);

    static GameObject Lamp(string name) => new(name);

    static GameObject Vehicle(string name)
    {
        var root = new GameObject(name);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, keepWorldPose: false);
        foreach (var lamp in new[] { "Head Lights", "Tail Lights", "Brake Lights" })
        {
            var part = new GameObject(lamp);
            part.Transform.SetParent(body.Transform, keepWorldPose: false);
            // Lamps start dark, so a test can tell that switching the lights turned them on.
            part.SetActive(false);
        }
        var wheel = new GameObject(WheelName);
        wheel.Transform.SetParent(body.Transform, keepWorldPose: false);
        // The hub is one radius above the ground, so the wheel just touches it.
        wheel.Transform.LocalPosition = new Vector3(0.8f, WheelRadius, 1.3f);
        return root;
    }

    public void Dispose() => World.Dispose();
}
