using System.Numerics;
using Haulage.Content.Maps.Day;
using Haulage.Engine.Graphics;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Tests.Maps;

/// <summary>The minimap's route on the first map, with a plain object standing in for the truck.</summary>
public sealed class MinimapRouteTests : IDisposable
{
    readonly MapWorld map = MapWorld.Of(MapWorld.Lv1);
    readonly GameObject truck = new("Truck");
    readonly MinimapRoute route;
    readonly LaneGraph graph;

    public MinimapRouteTests()
    {
        route = map.Map.GetComponent<MinimapRoute>()!;
        graph = map.Map.GetComponent<LaneNetwork>()!.Graph!;
        // At the start of the way, on its first lane, facing along it.
        var lane = graph.Lanes.First(l => l.Road == Lv1.Way && !l.InJunction && l.Points[0].X < -400);
        truck.Transform.SetPositionAndRotation(lane.Points[1], MinimapCamera.Heading(lane.Points[2] - lane.Points[1]));
        route.Start = truck;
    }

    public void Dispose() => map.Dispose();

    GameObject Trigger(string name) => map.Named(name).Single().GameObject;

    void Seconds(float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
            map.World.RunFrame();
    }

    [Fact]
    public void The_route_runs_lane_to_lane_to_the_destination_and_follows_a_new_destination()
    {
        var end = Trigger("EndTrigger");
        route.Destination = end;
        map.World.RunFrame();

        var way = route.Route!;
        for (var i = 1; i < way.Lanes.Count; i++)
            Assert.Contains(way.Lanes[i].Id, way.Lanes[i - 1].Next);
        // Every bend of the line lies on a lane; only the last point, the destination itself, may lie off them.
        Assert.All(way.Points.SkipLast(1), p => Assert.True(graph.Nearest(p).Distance < 0.05f, $"{p} is off the lanes"));
        Assert.True(Vector3.Distance(end.Transform.Position, way.Points[^1]) < 0.01f);
        Assert.True(way.Length > 1400, $"the way to the far end is {way.Length} m");
        var ribbon = map.Map.Transform.Find("MinimapRoute")!.GameObject;
        Assert.Equal(RenderLayers.Minimap, ribbon.GetComponent<MeshRenderer>()!.Layer);
        Assert.True(ribbon.GetComponent<MeshFilter>()!.Mesh!.TriangleCount > way.Points.Count);

        var station = Trigger("jiayouzhan");
        route.Destination = station;
        map.World.RunFrame();

        Assert.Equal(2, route.Finds);
        Assert.True(Vector3.Distance(station.Transform.Position, route.Route!.Points[^1]) < 0.01f);
        Assert.InRange(route.Route.Length, 400, 700);
    }

    [Fact]
    public void Following_the_route_trims_it_and_leaving_it_finds_a_new_one_but_not_at_once()
    {
        route.Destination = Trigger("EndTrigger");
        map.World.RunFrame();
        var points = route.Route!.Points;

        // Along the route, a few dozen metres on: the way holds and the part behind falls away.
        truck.Transform.Position = points.First(p => Vector3.Distance(p, points[0]) > 40);
        Seconds(0.5f);
        Assert.Equal(1, route.Finds);
        Assert.InRange(route.Progress, 35, 60);

        // Out into a field, well off every road: looked up again once the wait is over, from there.
        var field = new Vector3(-380, 0, -235);
        truck.Transform.Position = field;
        Seconds(MinimapRoute.RefindSeconds - 0.7f);
        Assert.Equal(1, route.Finds);
        Seconds(1);
        Assert.Equal(2, route.Finds);
        Assert.True(Vector3.Distance(route.Route!.Points[0], field) < Vector3.Distance(points[0], field));
        Assert.InRange(graph.Nearest(field).Distance, MinimapRoute.OffRouteDistance, float.MaxValue);
    }

    [Fact]
    public void A_destination_that_goes_takes_the_route_with_it()
    {
        var start = Trigger("StartTrigger");
        route.Destination = start;
        map.World.RunFrame();
        Assert.NotNull(route.Route);

        GameObject.Destroy(start);
        Seconds(0.5f);

        Assert.Null(route.Destination);
        Assert.Equal(0, map.Map.Transform.Find("MinimapRoute")!.GameObject.GetComponent<MeshFilter>()!.Mesh!.TriangleCount);
    }
}
