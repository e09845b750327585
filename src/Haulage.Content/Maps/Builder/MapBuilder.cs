using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Turns a map's description into the map: one ground mesh with the land, the roads and their
/// junctions, the decks that carry roads clear of the land, the yards with their triggers, the
/// lights with their holder of intersections, the lane graph, the birth points, the scenery,
/// the edge of the world and, on a course, the catches under its way.
/// </summary>
public static class MapBuilder
{
    public const string TriggersName = "Triggers";

    /// <summary>
    /// Metres along each side of the squares the roads and scenery are merged into: on the software
    /// renderer each draw costs about as much as a thousand triangles, so fewer, larger chunks win.
    /// </summary>
    public const float ChunkSize = 96;

    public static GameObject Build(MapPlan plan, MapNames names)
    {
        var layout = new MapLayout(plan);
        // The scenery reads nothing but the layout and throws its own dice: it is made on a worker
        // while the ground and roads are, and put in its place when its turn comes.
        var scenery = Task.Run(() => Template.Build(() => SceneryBuilder.Build(layout)));
        var root = new GameObject(plan.Name);
        GroundBuilder.Build(layout).Transform.SetParent(root.Transform, keepWorldPose: false);
        GroundBuilder.Sea(layout)?.Transform.SetParent(root.Transform, keepWorldPose: false);
        var roads = RoadBuilder.Build(layout);
        roads.Transform.SetParent(root.Transform, keepWorldPose: false);
        // One mesh per kind for the whole map would always be in view: cut into chunks it culls.
        StaticBatch.Combine(roads, ChunkSize);
        if (layout.Decks.Count > 0)
            DeckBuilder.Build(layout).Transform.SetParent(root.Transform, keepWorldPose: false);
        var triggers = new GameObject(TriggersName);
        triggers.Transform.SetParent(root.Transform, keepWorldPose: false);
        YardBuilder.Build(layout, root.Transform, triggers.Transform, names);
        var approaches = SignalBuilder.Build(layout, root.Transform, triggers.Transform);
        var lanes = root.AddComponent<LaneNetwork>().Graph = LaneBuilder.Build(layout, approaches);
        // A day task begins by fetching its goods from a depot, and only day tasks show the minimap.
        if (plan.Yards.Any(y => y.Kind == YardKind.Depot))
            MinimapBuilder.Build(layout, lanes, root.Transform);
        scenery.GetAwaiter().GetResult().Transform.SetParent(root.Transform, keepWorldPose: false);
        WorldBounds.Build(layout, root.Transform, triggers.Transform);
        if (plan.IsCourse)
            FallCatches.Build(layout, triggers.Transform);
        BirthPoints.Build(layout, root.Transform);
        return root;
    }
}
