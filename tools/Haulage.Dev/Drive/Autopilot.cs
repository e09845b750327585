using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Hud;

namespace Haulage.Dev.Drive;

/// <summary>
/// A driver who plays a delivery run with the player's controls alone. It looks at the world as
/// a driver would (the truck's place and speed, the lanes, the yards' bays, the lights ahead and
/// whatever moves on the road) and answers with fingers on the driving page and its dialogs:
/// along the lanes to the loading bay, standing there until the goods come, on to the unloading
/// bay, and reading the result. Call <see cref="Tick"/> once after every frame.
/// </summary>
public sealed partial class Autopilot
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
    /// the room it keeps before the gate while it waits: more than a car turning round at the
    /// road's end swings out past it, or the car stops for the truck and the truck for the car.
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

    GamingManager? root;

    /// <summary>The run's root, looked up again only once the one found has gone or been hidden.</summary>
    GamingManager? Root => root is { GameObject: { IsDestroyed: false, ActiveInHierarchy: true } }
        ? root
        : root = world.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>();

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
            return Landmark(root, CarEntity.StartTrigger) is { } start
                ? new Target(CarEntity.StartTrigger, start.Transform.Position, true, null) : null;
        if (errands.TryPeek(out var errand) && Landmark(root, errand) is { } station)
            return new Target(errand, station.Transform.Position, false, errand);
        return Landmark(root, CarEntity.EndTrigger) is { } end
            ? new Target(CarEntity.EndTrigger, end.Transform.Position, true, null) : null;
    }

    GamingManager? landmarksOf;
    readonly Dictionary<string, GameObject> landmarks = [];

    /// <summary>The map's object of that name, looked up once a run: the map's triggers and stations stay where it built them.</summary>
    GameObject? Landmark(GamingManager root, string name)
    {
        if (landmarksOf != root)
        {
            landmarks.Clear();
            landmarksOf = root;
        }
        if (landmarks.TryGetValue(name, out var known) && !known.IsDestroyed)
            return known;
        if (Tool.FindGameObjectByName(name, root.GameObject) is not { } found)
            return null;
        landmarks[name] = found;
        return found;
    }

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

    /// <summary>Backspace, as a player who wants the road reset would press it.</summary>
    public void AskForReset() => hands.Tap(Key.Backspace);
}
