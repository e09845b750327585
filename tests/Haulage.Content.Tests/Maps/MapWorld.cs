using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Maps;

/// <summary>A world holding one built map and its physics, the map's layout beside it.</summary>
sealed class MapWorld : IDisposable
{
    public const string Lv1 = "lv1", Lv2 = "lv2", Lv3 = "lv3", Lv4 = "lv4", Lv5 = "lv5", Lv6 = "lv6", Lv7 = "lv7", Lv8 = "lv8", Novice = "NoviceLevel";

    MapWorld(MapPlan plan, MapNames names)
    {
        Layout = new MapLayout(plan);
        Physics = PhysicsWorld.Install(World);
        World.Scenes.Add("Map", () => [MapBuilder.Build(plan, names)]);
        World.Start("Map");
        Map = World.Find(plan.Name)!;
        // Shapes join the simulation on its first step.
        for (var i = 0; i < 3; i++)
            World.RunFrame();
    }

    public World World { get; } = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public PhysicsWorld Physics { get; }
    public GameObject Map { get; }
    public MapLayout Layout { get; }

    public static MapWorld Of(string map) =>
        MapTemplates.Find(map) is { } found ? new MapWorld(found.Plan(), found.Names) : throw new ArgumentException($"No map {map}.", nameof(map));

    public IEnumerable<Transform> All => Map.Transform.SelfAndDescendants();

    public IEnumerable<Transform> Named(string name) => All.Where(t => t.Name == name);

    /// <summary>The height of whatever solid lies under a place, and that shape.</summary>
    public RaycastHit? Down(float x, float z, float from = 200)
    {
        // A ray exactly on an edge between two triangles misses, and may find the land under a
        // deck instead: try a hair aside as the wheels do, and take the highest surface found.
        RaycastHit? best = null;
        foreach (var nudge in new[] { 0f, 0.0013f, -0.0017f })
            if (Physics.Raycast(new System.Numerics.Vector3(x + nudge, from, z + nudge), -System.Numerics.Vector3.UnitY, from * 2, out var hit) && (best is null || hit.Point.Y > best.Value.Point.Y + 0.01f))
                best = hit;
        return best;
    }

    public void Dispose() => World.Dispose();
}
