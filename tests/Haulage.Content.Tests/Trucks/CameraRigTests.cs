using System.Drawing;
using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;
using Xunit.Abstractions;

namespace Haulage.Content.Tests.Trucks;

/// <summary>Every truck gets its rig, and each view shows what a driver wants to see.</summary>
public sealed class CameraRigTests(ITestOutputHelper output) : IDisposable
{
    static readonly Size Wide = new(1334, 750);
    static readonly Size Square = new(1024, 768);

    // Metres ahead of the truck at which the road should show over the roof.
    const float RoadAhead = 40;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Names => [.. TruckCatalogue.All.Select(d => d.Name)];

    /// <summary>The truck as a drivable template would hold it: the model, the rig's cameras, and the rig added at creation.</summary>
    GameObject Truck(string name)
    {
        var design = TruckCatalogue.Find(name);
        var template = Template.Build(() =>
        {
            var root = TruckModels.Model(name).Build();
            CameraRig.AddTo(root, root.Transform.Find(TruckParts.Body)!.GameObject, design);
            root.AddComponent<VehicleCameras>();
            return root;
        });
        var truck = world.Instantiate(template);
        world.RunFrame();
        return truck;
    }

    /// <summary>Where the corners of everything the truck draws land on the screen: x, y in pixels, z in front.</summary>
    static List<Vector3> Outline(GameObject truck, Camera camera, Size screen) =>
        [.. truck.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.GameObject.Name != TruckParts.HeadlightSpot)
            .SelectMany(r => Corners(r.WorldBounds))
            .Select(p => camera.WorldToScreenPoint(p, screen))];

    static IEnumerable<Vector3> Corners(Bounds b)
    {
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_chase_camera_sees_the_whole_truck_centred_low_with_the_road_ahead_above_it(string name)
    {
        var truck = Truck(name);
        var rig = truck.GetComponent<VehicleCameras>()!;
        var chase = rig.GetCameraCtr<FollowCamera>()!;
        var body = truck.Transform.Find(TruckParts.Body)!;

        foreach (var screen in new[] { Wide, Square })
        {
            var outline = Outline(truck, chase.Camera!, screen);
            var left = outline.Min(p => p.X) / screen.Width;
            var right = outline.Max(p => p.X) / screen.Width;
            var bottom = outline.Min(p => p.Y) / screen.Height;
            var top = outline.Max(p => p.Y) / screen.Height;
            var road = chase.Camera!.WorldToScreenPoint(body.TransformPoint(new Vector3(0, 0, RoadAhead)), screen).Y / screen.Height;
            output.WriteLine($"{name} {screen.Width}x{screen.Height}: x {left:0.00}..{right:0.00} y {bottom:0.00}..{top:0.00} fill {top - bottom:0.00} road 40 m ahead at {road:0.00}");

            Assert.All(outline, p => Assert.True(p.Z > 0));
            Assert.InRange(left, 0.03f, 1);
            Assert.InRange(right, 0, 0.97f);
            Assert.InRange((left + right) / 2, 0.48f, 0.52f);
            Assert.InRange(bottom, 0.03f, 0.5f);
            Assert.InRange(top - bottom, 0.25f, 0.5f);
            // The road 40 m on is seen over the roof, not hidden behind the truck.
            Assert.True(road > top + 0.03f, $"the road ahead is at {road}, the roof at {top}");
        }
    }
}
