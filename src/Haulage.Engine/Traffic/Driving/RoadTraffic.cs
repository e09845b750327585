using System.Numerics;
using Haulage.Engine.Logging;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// The road traffic of a scene: keeps a number of vehicles from a pool on the map's lanes
/// around a reference object, setting them down out of sight no nearer than the add distance
/// and taking them away beyond the remove distance, and drives them (see the other half of
/// this class). Vehicles taken away wait, hidden, to be used again. It serves the world as
/// its <see cref="IRoadTraffic"/> from its creation on, unless the world has a live one already.
/// </summary>
public sealed partial class RoadTraffic : Behaviour, IRoadTraffic
{
    /// <summary>Spare vehicle objects made beyond the number on the road, so a roll of a kind not waiting need not wait for a load.</summary>
    const int SpareVehicles = 3;

    /// <summary>Places tried per physics step when a car is wanted on the road.</summary>
    const int SpotTries = 24;

    /// <summary>New cars appear this far inside the remove distance at most, metres, so they do not go at once.</summary>
    const float SpawnInside = 8;

    /// <summary>Metres kept clear around a new car, beyond the two cars' half lengths.</summary>
    const float SpawnClearance = 12;

    /// <summary>
    /// Metres from the camera within which no car appears in its view. Farther, a car may: else a
    /// truck driving on would never meet traffic set down on the road ahead of it.
    /// </summary>
    const float NoPopInWithin = 100;

    /// <summary>How far beyond the remove distance a car goes even in sight, as a share of that distance.</summary>
    const float RemoveInSightFactor = 1.5f;

    /// <summary>How much of the blow a knocked car springs back with, beyond moving off with what hit it.</summary>
    const float KnockBounce = 0.3f;

    /// <summary>Seconds a knocked car lies before it may be taken away once out of sight.</summary>
    const float KnockedLies = 3;

    /// <summary>
    /// Seconds a knocked car lies in sight at most: left for good across a lane, it would hold the
    /// cars behind it and the truck's own way out (a truck reset to the depot gate sees it still).
    /// </summary>
    const float KnockedLiesInSight = 25;

    readonly List<TrafficCar> cars = [];
    readonly List<TrafficCar> waiting = [];
    readonly CameraViews views = new();
    readonly TrafficObstacles obstacles = new();
    GameObject? reference;
    VehiclePool? pool;
    TrafficTracks? tracks;
    int wanted;
    int loading;
    float addDistance, removeDistance;
    bool lightsOn;

    /// <summary>Where the vehicles' parts are found; set before the first vehicle is loaded.</summary>
    public TrafficPartNames Parts { get; set; } = new("Body", "Head Lights", "Tail Lights", "Brake Lights");

    public TrafficStats Stats { get; } = new();

    /// <summary>Cars on the road now, knocked ones included.</summary>
    public int Count => cars.Count;

    public bool Started => tracks is not null;

    internal IReadOnlyList<TrafficCar> Cars => cars;

    // A traffic the world was given before this scene (a stand-in) is kept; one of a scene gone is replaced.
    protected internal override void OnCreate()
    {
        if (GameObject.World!.Service<IRoadTraffic>() is null or RoadTraffic { IsDestroyed: true })
            GameObject.World.AddService<IRoadTraffic>(this);
    }

    // Gone with its scene, it leaves the world's services: kept there, it held the run's roads, and
    // through their signals the run's whole map, in the garage.
    protected internal override void OnDestroyed() => GameObject.World?.RemoveService<IRoadTraffic>(this);

    public void Init(GameObject reference, int vehicles, VehiclePool pool, float addDistance, float removeDistance,
        float greenSeconds, float yellowSeconds)
    {
        // Started again: the cars of the last start leave the road first.
        for (var i = cars.Count - 1; i >= 0; i--)
            Remove(cars[i]);
        tracks = null;
        this.reference = reference;
        this.pool = pool;
        wanted = Math.Max(0, vehicles);
        this.addDistance = addDistance;
        this.removeDistance = MathF.Max(removeDistance, addDistance + SpawnInside * 2);
        var world = GameObject.World!;
        LaneGraph? graph = null;
        foreach (var go in world.AllObjects())
        {
            if (graph is null && go.GetComponent<LaneNetwork>() is { Graph: { Lanes.Count: > 0 } found })
                graph = found;
            if (go.GetComponent<TrafficLightController>() is { } lights)
            {
                if (greenSeconds >= 0)
                    lights.GreenSeconds = greenSeconds;
                if (yellowSeconds >= 0)
                    lights.YellowSeconds = yellowSeconds;
            }
        }
        if (graph is null)
        {
            Log.Warning("地图上没有车道，本次没有车流");
            return;
        }
        tracks = new TrafficTracks(graph);
    }

    public void SetVehicleLights(bool on)
    {
        lightsOn = on;
        foreach (var car in cars)
            car.SetLights(on);
        foreach (var car in waiting)
            car.SetLights(on);
    }

    /// <summary>Time and memory the last step's traffic work took, for the bench: milliseconds, bytes.</summary>
    internal double LastStepMilliseconds { get; private set; }
    internal long LastStepBytes { get; private set; }

    protected internal override void OnStep()
    {
        if (tracks is null || reference is null || reference.IsDestroyed)
            return;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step();
        LastStepBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        LastStepMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    void Step()
    {
        var world = GameObject.World!;
        var reference = this.reference!;
        var dt = world.Time.DeltaTime;
        var centre = reference.Transform.Position;
        obstacles.Gather(world, centre, removeDistance * RemoveInSightFactor);
        Drive(dt);
        TakeAway(world, centre, dt);
        Bring(world, centre);
    }

    protected internal override void OnFrame()
    {
        var alpha = GameObject.World!.Time.StepAlpha;
        foreach (var car in cars)
            if (car.Driving)
                car.Root.Transform.SetPositionAndRotation(
                    Vector3.Lerp(car.LastPosition, car.Position, alpha),
                    Quaternion.Slerp(car.LastRotation, car.Rotation, alpha));
    }

    void TakeAway(World world, Vector3 centre, float dt)
    {
        for (var i = cars.Count - 1; i >= 0; i--)
        {
            var car = cars[i];
            var at = car.Knocked ? car.Body.Position : car.Position;
            var far = Vector3.Distance(at, centre);
            if (car.Knocked)
                car.SinceKnocked += dt;
            var unseen = !views.Sees(world, at, car.HalfLength);
            var go = far > removeDistance * RemoveInSightFactor
                || far > removeDistance && unseen
                || unseen && car.Knocked && car.SinceKnocked > KnockedLies
                || car.Knocked && car.SinceKnocked > KnockedLiesInSight
                || unseen && car.Driving && (Jammed(car) || AtRoadsEnd(car));
            if (go)
                Remove(car);
        }
    }

    /// <summary>Takes a car off the road; its object waits, hidden, to be used again.</summary>
    void Remove(TrafficCar car)
    {
        cars.Remove(car);
        Release(car);
        car.Track?.Leave(car);
        car.Track = car.Next = car.After = null;
        car.Driving = false;
        car.Root.SetActive(false);
        waiting.Add(car);
        Stats.Removed++;
    }

    void Bring(World world, Vector3 centre)
    {
        if (cars.Count >= wanted || pool is null)
            return;
        var vehicle = pool.Pick(world.Random);
        var ready = -1;
        for (var i = 0; i < waiting.Count && ready < 0; i++)
            if (waiting[i].Pooled == vehicle)
                ready = i;
        if (ready < 0 && loading + cars.Count + waiting.Count < wanted + SpareVehicles)
        {
            Load(world, vehicle);
            return;
        }
        if (ready < 0 && waiting.Count > 0)
            ready = world.Random.Next(waiting.Count);
        if (ready < 0)
            return;
        var car = waiting[ready];
        for (var t = 0; t < SpotTries; t++)
        {
            var (track, along) = tracks!.Spots[world.Random.Next(tracks.Spots.Count)];
            if (!FreeSpot(world, centre, car, track, along))
                continue;
            waiting.RemoveAt(ready);
            Place(world, car, track, along);
            return;
        }
    }

    bool FreeSpot(World world, Vector3 centre, TrafficCar car, TrafficTrack track, float along)
    {
        var at = track.PointAt(along);
        var far = Vector3.Distance(at, centre);
        if (far < addDistance || far > removeDistance - SpawnInside || along - car.HalfLength < 1 || along + car.HalfLength > track.Length - 1)
            return false;
        foreach (var other in cars)
        {
            var reach = SpawnClearance + car.HalfLength + other.HalfLength;
            if (Vector3.DistanceSquared(other.Knocked ? other.Body.Position : other.Position, at) < reach * reach)
                return false;
        }
        return !obstacles.Near(at, SpawnClearance + car.HalfLength) && !views.Sees(world, at, car.HalfLength, NoPopInWithin);
    }

    void Place(World world, TrafficCar car, TrafficTrack track, float along)
    {
        car.Track = track;
        car.Along = along;
        car.Next = Choose(world, track);
        car.After = Choose(world, car.Next);
        // No faster than lets it stop at the end of the lane, where a light may be red.
        car.Speed = MathF.Min(car.Handling.Cruise * 0.8f, MathF.Sqrt(2 * ComfortBrake * MathF.Max(0, track.Length - car.Front - LineRoom)));
        car.Standing = 0;
        car.Committed = false;
        car.Knocked = false;
        car.Driving = true;
        car.Reason = HoldReason.None;
        car.Blocker = null;
        track.Enter(car);
        Pose(car);
        car.LastPosition = car.Position;
        car.LastRotation = car.Rotation;
        car.Body.IsKinematic = true;
        car.Body.Velocity = Vector3.Zero;
        car.Body.AngularVelocity = Vector3.Zero;
        car.Root.Transform.SetPositionAndRotation(car.Position, car.Rotation);
        car.Root.SetActive(true);
        car.Body.Teleport(car.Position, car.Rotation);
        car.SetLights(lightsOn);
        cars.Add(car);
        Stats.Spawned++;
    }

    async void Load(World world, PooledVehicle vehicle)
    {
        loading++;
        try
        {
            var root = await world.Assets.Instantiate(vehicle.Address);
            if (root is null || IsDestroyed)
            {
                GameObject.Destroy(root);
                return;
            }
            root.SetActive(false);
            waiting.Add(Fit(vehicle, root));
            Stats.Created++;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"交通车辆加载失败: {vehicle.Address}");
        }
        finally
        {
            loading--;
        }
    }

    /// <summary>Gives a vehicle from its template what driving and being hit need: a kinematic body, a box and an ear for collisions.</summary>
    TrafficCar Fit(PooledVehicle vehicle, GameObject root)
    {
        var handling = VehicleHandling.Of(vehicle.Kind);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = handling.Mass;
        body.Drag = 0.3f;
        body.AngularDrag = 1;
        var shape = Part(root, Parts.Body) ?? root;
        var box = shape.AddComponent<BoxCollider>();
        box.Size = new Vector3(vehicle.Width, handling.Height, vehicle.Length);
        box.Center = shape.Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, handling.Height / 2, 0)));
        var car = new TrafficCar(vehicle, root, body)
        {
            HeadLights = Part(root, Parts.HeadLights),
            TailLights = Part(root, Parts.TailLights),
            BrakeLights = Part(root, Parts.BrakeLights),
            Wheels = [.. (Parts.Wheels ?? []).Select(name => Part(root, name)?.Transform).OfType<Transform>()
                .Select(wheel => (wheel, wheel.LocalPosition.Y)).Where(w => w.Y > 0)],
        };
        var ear = root.AddComponent<TrafficCarBody>();
        ear.Owner = this;
        ear.Car = car;
        car.SetLights(lightsOn);
        car.BrakeLights?.SetActive(false);
        return car;
    }

    static GameObject? Part(GameObject root, string name)
    {
        foreach (var t in root.Transform.SelfAndDescendants())
            if (t.Name == name)
                return t.GameObject;
        return null;
    }

    /// <summary>
    /// Lets the physics have a car that something hit: it is shoved, then lies until taken away.
    /// Driving, it was as firm as a wall to the hit; loose, it takes the share of the blow its
    /// weight leaves it, with a little bounce.
    /// </summary>
    internal void Knock(TrafficCar car, Collision hit)
    {
        if (!car.Driving)
            return;
        car.Driving = false;
        car.Knocked = true;
        car.SinceKnocked = 0;
        Release(car);
        car.Track?.Leave(car);
        car.Track = null;
        car.Root.Transform.SetPositionAndRotation(car.Position, car.Rotation);
        car.Body.IsKinematic = false;
        var share = hit.Rigidbody is { } other ? other.Mass / (other.Mass + car.Body.Mass) : 0;
        car.Body.Velocity = Vector3.Transform(Vector3.UnitZ, car.Rotation) * car.Speed + hit.RelativeVelocity * (share * (1 + KnockBounce));
        car.Speed = 0;
        car.Braking = false;
        car.ShowBraking();
        Stats.Knocked++;
    }

    static void Release(TrafficCar car)
    {
        car.Claimed?.Claimants.Remove(car);
        car.Claimed = null;
    }
}
