using System.Globalization;
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;
using Haulage.Game.UI.Pages.Run.Overlays;

namespace Haulage.Dev.Drive;

/// <summary>
/// A driver who plays a delivery run with the player's controls alone. It looks at the world as
/// a driver would (the truck's place and speed, the lanes, the yards' bays, the lights ahead and
/// whatever moves on the road) and answers with fingers on the driving page and its dialogs:
/// along the lanes to the loading bay, standing there until the goods come, on to the unloading
/// bay, and reading the result. Call <see cref="Tick"/> once after every frame.
/// </summary>
public sealed class Autopilot
{
    /// <summary>Metres per second squared the driver brakes with when planning a stop, and the sideways pull it allows in a bend.</summary>
    const float PlannedBraking = 1.6f, BendPull = 1.8f, HeavyBendPull = 1.2f;

    /// <summary>Metres per second the driver keeps to on open road at most, and creeps at into a bay.</summary>
    const float TopCruise = 15, BayCreep = 2.5f;

    /// <summary>Metres kept between the truck's nose and a stop line, and to a vehicle ahead.</summary>
    const float StopLineGap = 1.5f, TrafficGap = 7;

    /// <summary>Metres behind the truck's nose from which another vehicle's middle is level with the cab.</summary>
    const float AlongsideCab = 1;

    /// <summary>Half the width of the corridor ahead in which another vehicle counts as in the way, metres.</summary>
    const float Corridor = 2.6f;

    /// <summary>How far a look ahead reaches for lights, bends and traffic, metres.</summary>
    const float LookAhead = 90;

    /// <summary>Seconds without headway that count as stuck, and metres off the line that count as lost.</summary>
    const float StuckSeconds = 10, LostMetres = 14;

    /// <summary>Seconds the driver waits behind a vehicle that does not move before it gives up and asks for a reset.</summary>
    const float BlockedSeconds = 60;

    /// <summary>Frames a dialog is given to pop in before it is tapped.</summary>
    const int DialogSettle = 30;

    readonly World world;
    readonly HudHands hands;
    readonly Queue<string> errands;
    bool runOneRed;

    /// <summary>The light the driver is running the red of, until the truck is past its line.</summary>
    StopGroup? running;

    /// <summary>Metres from the line within which the driver, waiting there, goes on the red; and beyond it at which it has run it.</summary>
    const float RedRunReach = 3, PastLine = 0.5f;

    DrivePath? path;
    string planFor = "";
    readonly List<(float Along, StopGroup Group)> stopLines = [];
    readonly List<(float Along, Vector3 At)> gates = [];

    /// <summary>
    /// Metres about a gate within which a moving vehicle keeps the truck out of it (traffic turns
    /// round where a road ends at a yard), the stretch before the gate the driver looks from, and
    /// the room it keeps before the gate while it waits.
    /// </summary>
    const float GateRoom = 18, GateWatch = 40, GateGap = 4;

    /// <summary>Metres short of its waiting place at a gate from which the truck no longer stops there.</summary>
    const float GateCommitted = 1;
    float along = -1;
    float stuckFor, blockedFor;
    int pageSeen;
    string? pageOpen;
    int planned;

    public Autopilot(World world, IEnumerable<string>? errands = null, bool runOneRed = false)
    {
        this.world = world;
        hands = new HudHands(world);
        this.errands = new Queue<string>(errands ?? []);
        this.runOneRed = runOneRed;
    }

    public HudHands Hands => hands;

    /// <summary>Road resets asked for, and knocks of the truck against anything but the ground.</summary>
    public int Resets { get; private set; }
    public int Hits => hitCounter?.Hits ?? 0;

    /// <summary>What the truck ran into, by name.</summary>
    public IReadOnlyList<string> Struck => hitCounter?.Struck ?? [];

    /// <summary>Set once the result page has opened: whether the goods were delivered, and the run clock's seconds.</summary>
    public bool? Delivered { get; private set; }
    public int Seconds { get; private set; }

    /// <summary>What the driver is doing, for a watcher.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>Told what the driver does, and what the traffic near it does, whenever the one or the other changes.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>The pages the driver dealt with, in order.</summary>
    public List<string> PagesSeen { get; } = [];

    /// <summary>The stations paid, with the price their page showed on its confirm button.</summary>
    public List<(string Page, int Price)> Paid { get; } = [];

    /// <summary>False while a red light that the driver means to run is still ahead.</summary>
    public bool RanRed => !runOneRed && running is null;

    public IReadOnlyCollection<string> ErrandsLeft => errands;

    HitCounter? hitCounter;
    LaneGraph? lanes;
    bool leavingStation;

    /// <summary>Metres of straight the truck comes onto a lane with from off the road.</summary>
    const float LeadIn = 10;

    /// <summary>Metres from a lane's middle within which the truck is back on it.</summary>
    const float OnLane = 1.5f;
    Axles? axles;
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Clock.FrameSeconds);

    GamingManager? Root => world.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>();

    public void Tick()
    {
        if (Delivered is not null || Root is not { } root || root.VehicleCtr is not { CarObject: { } bodyObject, CarEngine: { } engine } truck)
            return;
        var body = bodyObject.GetComponent<Rigidbody>();
        if (body is null)
            return;
        hitCounter ??= bodyObject.GetComponent<HitCounter>() ?? bodyObject.AddComponent<HitCounter>();
        if (Pages(root))
            return;
        var state = root.CurrentState;
        if (state is "" or GamingMachineEnum.GameResult)
            return;
        var goal = Goal(root, state);
        if (goal is null)
            return;
        var pose = body.GameObject.Transform;
        axles ??= Axles.Of(engine, pose);
        // Out of a station the driver keeps to the line back onto the lane before it plans the next leg.
        if (leavingStation && (lanes is null || lanes.Nearest(Pivot(pose)).Distance < OnLane))
            leavingStation = false;
        if (path is null || (planFor != goal.Value.Key && !leavingStation))
            Plan(root, pose, goal.Value);
        if (path is null)
            return;
        var (at, off) = path.Project(Pivot(pose), along);
        along = at;
        if (off > LostMetres)
        {
            Reset("lost");
            return;
        }
        Steer(engine, pose, body.Speed);
        Pedals(truck, engine, pose, body.Speed, goal.Value);
        if (Trace is not null)
            Watch(root, body);
    }

    string told = "";
    int hitsTold;

    void Watch(GamingManager root, Rigidbody body)
    {
        var doing = Doing.StartsWith("driving", StringComparison.Ordinal) ? "driving" : Doing;
        if (doing == told && Hits == hitsTold)
            return;
        var hit = Hits > hitsTold ? $" HIT {Struck[^1]}" : "";
        (told, hitsTold) = (doing, Hits);
        var cars = world.Service<Engine.Traffic.IRoadTraffic>() is Engine.Traffic.Driving.RoadTraffic traffic
            ? traffic.Cars.Where(c => Vector3.Distance(c.Position, body.Position) < 40)
                .Select(c => $"\n    {Vector3.Distance(c.Position, body.Position):0}m {c} {c.Reason}{(c.Knocked ? " knocked" : "")}")
            : [];
        Trace!($"t={root.GameTime} {root.CurrentState} {Doing}{hit} v={body.Speed:0.0} along={along:0}/{path?.Length:0} at={body.Position:0}{string.Concat(cars)}");
    }

    readonly record struct Target(string Key, Vector3 Place, bool StandIn, string? Errand);

    Target? Goal(GamingManager root, string state)
    {
        if (state == GamingMachineEnum.GameStart)
            return Tool.FindGameObjectByName(CarEntity.StartTrigger, root.GameObject) is { } start
                ? new Target(CarEntity.StartTrigger, start.Transform.Position, true, null) : null;
        if (errands.TryPeek(out var errand) && Tool.FindGameObjectByName(errand, root.GameObject) is { } station)
            return new Target(errand, station.Transform.Position, false, errand);
        return Tool.FindGameObjectByName(CarEntity.EndTrigger, root.GameObject) is { } end
            ? new Target(CarEntity.EndTrigger, end.Transform.Position, true, null) : null;
    }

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
            var station = path!.Project(goal.Place).Along;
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

    void Reset(string why)
    {
        Doing = "resetting: " + why;
        hands.ReleaseAll();
        if (hands.Click(HudControls.Reset))
        {
            path = null;
            stuckFor = blockedFor = 0;
        }
    }

    /// <summary>Deals with whatever dialog lies over the driving page; true while one does.</summary>
    bool Pages(GamingManager root)
    {
        if (HousePlatform.Of(world).Showing is not null)
        {
            hands.ReleaseAll();
            hands.Click(HouseVideo.CloseButton);
            return true;
        }
        var open = GameUICtr.Instance.OpenUIPage;
        var page = new[] { UINameEnum.Result, UINameEnum.Goods, UINameEnum.GasStation, UINameEnum.ServingStation, UINameEnum.ServiceStation, UINameEnum.RoadReset }
            .FirstOrDefault(open.ContainsKey);
        if (page is null)
        {
            pageOpen = null;
            return false;
        }
        hands.ReleaseAll();
        if (pageOpen != page)
        {
            pageOpen = page;
            pageSeen = 0;
            PagesSeen.Add(page);
        }
        if (++pageSeen < DialogSettle)
            return true;
        switch (page)
        {
            case UINameEnum.Result:
                if (open[page].GetComponent<ResultUICtr>() is { } result)
                {
                    Delivered = result.Result;
                    Seconds = root.GameTime;
                }
                break;
            case UINameEnum.Goods:
                hands.Click(GoodsUICtr.ConfirmButton);
                break;
            case UINameEnum.RoadReset:
                if (hands.Click(RoadResetUICtr.ConfirmButton))
                {
                    Resets++;
                    path = null;
                }
                break;
            case UINameEnum.GasStation:
                Pay(page, StationButtons.Refuel);
                break;
            default:
                Pay(page, StationButtons.Other);
                break;
        }
        pageSeen = DialogSettle / 2;
        return true;
    }

    /// <summary>The confirm buttons of the refuelling page and of the rest and repair pages.</summary>
    static class StationButtons
    {
        public const string Refuel = "gs_ConfirmBtn", Other = "ss_ConfirmBtn";
    }

    void Pay(string page, string button)
    {
        var price = world.Find(button)?.GetComponentsInChildren<Text>().Select(t => int.TryParse(t.Content, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : (int?)null)
            .FirstOrDefault(n => n is not null);
        if (hands.Click(button))
            Paid.Add((page, price ?? -1));
    }

    /// <summary>Backspace, as a player who wants the road reset would press it.</summary>
    public void AskForReset() => hands.Tap(Key.Backspace);
}
