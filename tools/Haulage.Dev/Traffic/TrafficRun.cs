using System.Numerics;
using Haulage.Content;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Traffic;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Dev.Traffic;

/// <summary>
/// A map's traffic run headless with the game's content: the map, its lights and the traffic
/// around a reference that stands at the map's first stop line or creeps along the way of the
/// task and back, without a truck or a camera.
/// </summary>
public sealed class TrafficRun : IDisposable
{
    /// <summary>How fast the creeping reference goes, metres per second: a truck feeling its way.</summary>
    public const float CreepSpeed = 4;

    const float AddDistance = 90, RemoveDistance = 120;

    readonly Vector3[] way;
    readonly float[] along;
    readonly bool creep;
    float travelled;

    public World World { get; } = new(seed: 5) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public RoadTraffic Traffic { get; private set; } = null!;
    public GameObject Reference { get; private set; } = null!;
    public GameObject Map { get; private set; } = null!;

    /// <summary>Milliseconds of the traffic's own work in the slowest step and on average, once measured.</summary>
    public double SlowestStepMs { get; private set; }
    public double MeanStepMs => steps == 0 ? 0 : totalMs / steps;

    double totalMs, physicsMs;

    /// <summary>Milliseconds of the physics step on average, the traffic's bodies in it.</summary>
    public double MeanPhysicsMs => steps == 0 ? 0 : physicsMs / steps;
    long steps;

    public TrafficRun(string mapAddress, bool creep, int vehicles)
    {
        this.creep = creep;
        GameContent.Install(World);
        World.Scenes.Add("Traffic", () =>
        {
            Map = World.Assets.BuildTemplate(mapAddress) ?? throw new ArgumentException($"No map at {mapAddress}.");
            Reference = new GameObject("Reference");
            var holder = TrafficSetup.NewObject();
            Traffic = holder.GetComponent<RoadTraffic>()!;
            return [Map, Reference, holder];
        });
        World.Start("Traffic");
        var graph = Map.GetComponent<LaneNetwork>()?.Graph;
        way = [.. graph?.Roads.FirstOrDefault(r => r.Role == RoadRole.Through)?.Points ?? [Vector3.Zero]];
        along = new float[way.Length];
        for (var i = 1; i < way.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(way[i - 1], way[i]);
        var stop = Map.Transform.SelfAndDescendants().FirstOrDefault(t => t.Name == MapObjectNames.StopWaypoint);
        Reference.Transform.Position = creep ? way[0] : stop?.Position ?? way[0];
        var pool = World.Assets.LoadNow<VehiclePool>(TrafficModels.PoolAddress)!;
        Traffic.Init(Reference, vehicles, pool, AddDistance, RemoveDistance, -1, -1);
    }

    /// <summary>The address of a map by the last part of its name ("lv1"); none when there is no such map.</summary>
    public static string? MapAddress(World world, string name) =>
        world.Assets.Addresses.FirstOrDefault(a => a.Contains("MapPrefabs/", StringComparison.Ordinal) && a.EndsWith("/" + name + ".prefab", StringComparison.Ordinal));

    /// <summary>Runs game time, moving the reference and timing the traffic's steps.</summary>
    public void Run(TimeSpan time, Action? afterStep = null)
    {
        var end = World.Time.StepCount + (long)(time.TotalSeconds / Clock.StepSeconds);
        World.BeforeStep += Move;
        World.AfterStep += Check;
        try
        {
            while (World.Time.StepCount < end)
                World.RunFrame();
        }
        finally
        {
            World.BeforeStep -= Move;
            World.AfterStep -= Check;
        }

        void Check()
        {
            if (World.Service<PhysicsWorld>() is { } physics)
                physicsMs += physics.LastStepMilliseconds;
            if (Traffic.Started)
            {
                steps++;
                totalMs += Traffic.LastStepMilliseconds;
                SlowestStepMs = Math.Max(SlowestStepMs, Traffic.LastStepMilliseconds);
                // The first minute builds the traffic up and loads its vehicles.
                var changes = Traffic.Stats.Spawned + Traffic.Stats.Removed;
                if (World.Time.Time > WarmUpSeconds)
                {
                    BytesAfterWarmUp += Traffic.LastStepBytes;
                    if (changes == lastChanges)
                        QuietStepBytes += Traffic.LastStepBytes;
                    else
                        ChangeSteps++;
                }
                lastChanges = changes;
            }
            afterStep?.Invoke();
        }
    }

    const double WarmUpSeconds = 60;
    int lastChanges;

    /// <summary>Bytes allocated in steps after warm-up in which no car came or went, and how many steps a car did.</summary>
    public long QuietStepBytes { get; private set; }
    public int ChangeSteps { get; private set; }

    /// <summary>Bytes the traffic's steps allocated after the first minute.</summary>
    public long BytesAfterWarmUp { get; private set; }

    void Move()
    {
        if (!creep || way.Length < 2)
            return;
        travelled += CreepSpeed * Clock.StepSeconds;
        // There and back along the way of the task.
        var length = along[^1];
        var s = travelled % (2 * length);
        if (s > length)
            s = 2 * length - s;
        var i = 1;
        while (i < way.Length - 1 && along[i] < s)
            i++;
        var t = (s - along[i - 1]) / MathF.Max(1e-3f, along[i] - along[i - 1]);
        Reference.Transform.Position = Vector3.Lerp(way[i - 1], way[i], Math.Clamp(t, 0, 1));
    }

    public void Dispose() => World.Dispose();
}
