using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Turns a map's description into the map: one ground mesh with the land, the roads and their
/// junctions, the yards with their triggers, the lights with their holder of intersections,
/// the lane graph, the birth points, the scenery and the edge of the world.
/// </summary>
public static class MapBuilder
{
    public const string TriggersName = "Triggers";

    public static GameObject Build(MapPlan plan, MapNames names)
    {
        var layout = new MapLayout(plan);
        var root = new GameObject(plan.Name);
        GroundBuilder.Build(layout).Transform.SetParent(root.Transform, keepWorldPose: false);
        RoadBuilder.Build(layout).Transform.SetParent(root.Transform, keepWorldPose: false);
        var triggers = new GameObject(TriggersName);
        triggers.Transform.SetParent(root.Transform, keepWorldPose: false);
        YardBuilder.Build(layout, root.Transform, triggers.Transform, names);
        var approaches = SignalBuilder.Build(layout, root.Transform, triggers.Transform);
        var lanes = root.AddComponent<LaneNetwork>().Graph = LaneBuilder.Build(layout, approaches);
        // A day task begins by fetching its goods from a depot, and only day tasks show the minimap.
        if (plan.Yards.Any(y => y.Kind == YardKind.Depot))
            MinimapBuilder.Build(layout, lanes, root.Transform);
        SceneryBuilder.Build(layout).Transform.SetParent(root.Transform, keepWorldPose: false);
        WorldBounds.Build(layout, root.Transform, triggers.Transform);
        BirthPoints.Build(layout, root.Transform);
        return root;
    }
}
