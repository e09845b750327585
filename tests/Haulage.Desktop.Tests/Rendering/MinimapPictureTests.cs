using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Day;
using Haulage.Engine.Graphics;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>The minimap's own picture of the first map, drawn through the real renderer.</summary>
public sealed class MinimapPictureTests(PictureFixture pictures) : PictureTest(pictures)
{
    const int Side = 256;

    /// <summary>Where the truck stands, metres east of the map's middle: a straight of the way heading east.</summary>
    const float StandX = -250;

    static float PixelsPerMetre => Side / (2 * MinimapCamera.ViewRadius);

    [Fact]
    public void The_truck_sits_on_the_road_with_the_route_ahead_of_it_and_land_to_the_side()
    {
        world.Scenes.Add("Map", () => [MapBuilder.Build(Lv1.Plan, Lv1.Names)]);
        world.Start("Map");
        var map = world.Find(Lv1.Plan.Name)!;
        var graph = map.GetComponent<LaneNetwork>()!.Graph!;
        var (at, ahead) = graph.Lanes.Where(l => l.Road == Lv1.Way)
            .SelectMany(l => l.Points.Zip(l.Points.Skip(1), (a, b) => (At: a, Ahead: Vector3.Normalize(b - a))))
            .Where(p => p.Ahead.X > 0.7f)
            .MinBy(p => MathF.Abs(p.At.X - StandX));
        var truck = new GameObject("Truck");
        truck.Transform.SetPositionAndRotation(at, MinimapCamera.Heading(ahead));
        var camera = truck.AddComponent<MinimapCamera>().Camera!;
        camera.Target = new RenderTexture(Side, Side, depth: false);
        camera.Enabled = true;
        var route = map.GetComponent<MinimapRoute>()!;
        route.Start = truck;
        route.Destination = world.Find("EndTrigger");
        world.Registry<IOverlay>().Add(new ShowTexture(camera.Target));
        world.RunFrame();

        using var picture = Pictures.Snapshot.Take(world, Side, Side);
        // Metres to the truck's right and ahead of it, as pixels of the heading-up picture; the
        // road's and the route's middle lie a lane's half-width to the truck's left.
        SKColor At(float right, float forward) => picture.GetPixel(
            (int)(Side / 2 + right * PixelsPerMetre),
            (int)(Side / 2 + (MinimapCamera.LookAhead - forward) * PixelsPerMetre));
        var behind = At(-2, -14);
        var onward = At(-2, 25);
        var beside = At(40, 0);

        Assert.True(behind is { Red: > 220, Green: > 215, Blue: > 200 }, $"the road behind the truck reads {behind}");
        Assert.True(onward is { Red: > 220, Green: > 80 and < 170, Blue: < 90 }, $"the route ahead reads {onward}");
        Assert.True(beside.Green > beside.Red && beside.Green > beside.Blue && beside.Green < 215, $"the land beside reads {beside}");
    }
}
