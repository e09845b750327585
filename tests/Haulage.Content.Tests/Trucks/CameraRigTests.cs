/*
 * Projects each catalogued truck through its own cameras and judges the views by where things land
 * on the screen. Truck builds a template from the model, the rig and the root component,
 * instantiates it and runs one frame; the tests then fetch cameras from the rig by type. Outline
 * turns the truck's renderers into screen points by way of Corners, leaving out the headlight
 * spots. A test that switches to another camera has to run a further frame before it measures.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;
using Xunit.Abstractions;

namespace Haulage.Content.Tests.Trucks;

/// <summary>Every truck gets its rig, and each view shows what a driver wants to see.</summary>
public sealed class CameraRigTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The two screens differ in shape as well as size, about 1.78 to 1 against 1.33 to 1, so
    /// framing that only fits a wide window fails on the narrower one.
    /// </summary>
    static readonly Size Wide = new(1334, 750);
    static readonly Size Square = new(1024, 768);

    // Metres ahead of the truck at which the road should show over the roof.
    const float RoadAhead = 50;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Names => [.. TruckCatalogue.All.Select(d => d.Name)];

    /// <summary>The truck as a drivable template would hold it: the model, the rig's cameras, and the truck root that adds the rig.</summary>
    GameObject Truck(string name)
    {
        var design = TruckCatalogue.Find(name);
        var template = Template.Build(() =>
        {
            var root = TruckModels.Model(name).Build();
            CameraRig.AddTo(root, root.Transform.Find(TruckParts.Body)!.GameObject, design);
            root.AddComponent<VehicleCtr>();
            return root;
        });
        var truck = world.Instantiate(template);
        // A frame passes before the truck is handed out, so the tests measure a scene that has
        // been stepped, not one just spawned.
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
        // The three low bits of i choose min or max for X, Y and Z, which covers the eight corners
        // once each. For i = 5 (binary 101) that is max X, min Y, max Z.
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
            // Built from the corners of bounding boxes, so the outline is at least as large as
            // what is drawn; a view that passes has a little room to spare.
            var outline = Outline(truck, chase.Camera!, screen);
            // Dividing by the screen size gives fractions, so the same limits serve both screens.
            // Screen y grows upwards here: the smallest y is the truck's bottom edge.
            var left = outline.Min(p => p.X) / screen.Width;
            var right = outline.Max(p => p.X) / screen.Width;
            var bottom = outline.Min(p => p.Y) / screen.Height;
            var top = outline.Max(p => p.Y) / screen.Height;
            var road = chase.Camera!.WorldToScreenPoint(body.TransformPoint(new Vector3(0, 0, RoadAhead)), screen).Y / screen.Height;
            output.WriteLine($"{name} {screen.Width}x{screen.Height}: x {left:0.00}..{right:0.00} y {bottom:0.00}..{top:0.00} fill {top - bottom:0.00} road {RoadAhead} m ahead at {road:0.00}");

            // The fractions above mean something only if this holds, since a point behind the
            // camera does not project to where it would be seen.
            Assert.All(outline, p => Assert.True(p.Z > 0));
            // With the next line this keeps 3 % of the width free on each side, about 40 pixels of
            // 1334.
            Assert.InRange(left, 0.03f, 1);
            Assert.InRange(right, 0, 0.97f);
            Assert.InRange((left + right) / 2, 0.48f, 0.52f);
            Assert.InRange(bottom, 0.03f, 0.5f);
            // The truck fills between a quarter and a half of the height: 187.5 to 375 pixels on
            // the 750 pixel screen.
            Assert.InRange(top - bottom, 0.25f, 0.5f);
            // The road 50 m on is seen over the roof, not hidden behind the truck.
            Assert.True(road > top + 0.02f, $"the road ahead is at {road}, the roof at {top}");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_rig_starts_on_the_chase_camera_with_the_mirror_and_sky_out_of_the_cycle(string name)
    {
        var truck = Truck(name);
        var rig = truck.GetComponent<VehicleCameras>()!;

        // The order counts as well as the content: the first entry is the one active at the start
        // and the one the sky camera targets below.
        Assert.Equal(
            ["FollowCamera", "CoverCamera", "InputCamera", "ForwardCamera", "TopCamera", "RightBottomCamera", "RightTopCamera", "CarTopCamera"],
            rig.CameraList.Select(c => c.Key));
        Assert.Equal(["FollowCamera"], rig.CameraList.Where(c => c.GameObject.ActiveSelf).Select(c => c.Key));
        var mirror = rig.GetCameraCtr<RearViewCamera>()!;
        var sky = rig.GetCameraCtr<SkyBoxCamera>()!;
        Assert.False(mirror.GameObject.ActiveSelf);
        Assert.False(sky.GameObject.ActiveSelf);
        Assert.Same(rig.CameraList[0].Transform, sky.target);
        // The sky camera targets another camera, and a camera may have no target; in both cases
        // the body is compared with itself and passes. Any other target must be the truck's body.
        Assert.All(rig.Cameras.Values, c => Assert.Same(truck.Transform.Find(TruckParts.Body), c.target is { } t && c is not SkyBoxCamera ? t : truck.Transform.Find(TruckParts.Body)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_orbit_the_drone_and_the_corner_camera_each_see_the_whole_truck(string name)
    {
        var truck = Truck(name);
        var rig = truck.GetComponent<VehicleCameras>()!;

        foreach (var camera in new CameraCtrBase[] { rig.GetCameraCtr<CoverCamera>()!, rig.GetCameraCtr<TopCamera>()!, rig.GetCameraCtr<RightTopCamera>()! })
        {
            // Leaves just the camera under test active, and the frame after it lets that camera
            // update before the outline is taken.
            rig.CameraList.ForEach(c => c.GameObject.SetActive(c == camera));
            world.RunFrame();
            var outline = Outline(truck, camera.Camera!, Wide);
            Assert.All(outline, p =>
            {
                Assert.True(p.Z > 0, $"{camera.Key} has part of the truck behind it");
                Assert.InRange(p.X, 0, Wide.Width);
                Assert.InRange(p.Y, 0, Wide.Height);
            });
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void From_the_drivers_seat_the_wheel_sits_low_in_front_and_the_road_shows_through_the_windscreen(string name)
    {
        var truck = Truck(name);
        var design = TruckCatalogue.Find(name);
        var rig = truck.GetComponent<VehicleCameras>()!;
        // The cab camera can be fetched while it is still inactive; ChangeCamera then switches to
        // it, and the frame run afterwards precedes any measurement.
        var cab = rig.GetCameraCtr<InputCamera>()!;
        rig.ChangeCamera<InputCamera>();
        world.RunFrame();
        var body = truck.Transform.Find(TruckParts.Body)!;
        var camera = cab.Camera!;

        // Inside the cab, under its roof.
        var eye = body.InverseTransformPoint(cab.Transform.Position);
        // The eye is in the body's own space, so it compares directly with the design's figures
        // wherever the truck stands.
        Assert.InRange(eye.Y, design.Cab.Beltline, design.Cab.RoofBase);
        // ScreenBottom.X is a distance along the truck, which is why it bounds the eye's Z.
        Assert.InRange(eye.Z, design.Cab.Back, design.Cab.ScreenBottom.X);

        // The rim's top (the wheel is 0.4 m across, in its own x-y plane) shows, no higher than the middle.
        var wheel = truck.Transform.Find($"{TruckParts.Body}/{TruckParts.SteeringColumn}/{TruckParts.SteeringWheel}")!;
        var rimTop = camera.WorldToScreenPoint(wheel.TransformPoint(new Vector3(0, 0.2f, 0)), Wide);
        // Nearer than the near plane the rim would be clipped away, however well its x and y fell
        // on the screen.
        Assert.True(rimTop.Z > camera.Near);
        Assert.InRange(rimTop.Y / Wide.Height, 0.02f, 0.52f);
        Assert.InRange(rimTop.X / Wide.Width, 0.3f, 0.7f);

        // The road 30 m ahead, straight on from the driver, shows above the dashboard.
        var road = camera.WorldToScreenPoint(body.TransformPoint(new Vector3(eye.X, 0, 30)), Wide);
        // The point keeps the driver's sideways offset, so it is judged straight ahead of the seat
        // and not of the truck's middle.
        Assert.InRange(road.Y / Wide.Height, 0.35f, 0.6f);
    }
}
