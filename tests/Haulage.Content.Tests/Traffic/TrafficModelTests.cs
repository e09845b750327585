/*
 * Builds each registered traffic vehicle as a template and measures it against its TrafficVehicle
 * record and the names in TrafficParts. Most tests are theories over Names, so they find a vehicle
 * by name, build it afresh and look up its parts by path. Vehicles face along +Z, with left at
 * negative X, the road at Y = 0 and the origin midway along the length, and the arithmetic in the
 * tests relies on that. The last two tests instantiate vehicles in the world instead, because they
 * are about the paint a vehicle wears once it has joined.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Traffic;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Traffic;

/// <summary>Every traffic vehicle carries, by name and in place, the parts traffic drives it by, is the size its record says, and keeps to its budget.</summary>
public sealed class TrafficModelTests : IDisposable
{
    const int FewestTriangles = 1_500;
    const int MostTriangles = 5_000;

    /// <summary>Paint, trim and glass on the body, and one for each wheel.</summary>
    const int MostDraws = 7;

    /// <summary>Mirrors may stand this far out past the body on each side, metres.</summary>
    const float MirrorReach = 0.16f;

    /// <summary>Door handles and a bus's door glass may stand this far proud of the flank, metres.</summary>
    const float Trimmings = 0.03f;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    /// <summary>
    /// Models must be registered before Build can find them by address, and each test case has a
    /// new world to register them in.
    /// </summary>
    public TrafficModelTests() => TrafficModels.Register(world.Assets);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Taken from the registered list, so a vehicle added there is put through each theory without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. TrafficModels.All.Select(v => v.Name)];

    /// <summary>
    /// Single throws when the name is missing or used twice, so names must be unique.
    /// </summary>
    static TrafficVehicle Record(string name) => TrafficModels.All.Single(v => v.Name == name);

    GameObject Build(string name) => world.Assets.BuildTemplate(TrafficModels.AddressOf(name))!;

    /// <summary>
    /// Merges the world bounds of the part and everything below it; objects without a renderer
    /// leave the box as it was. Whether an object is active is not asked, which is why lamps can be
    /// measured while they are off.
    /// </summary>
    static Bounds BoundsOf(Transform part) =>
        part.SelfAndDescendants()
            .Select(t => t.GameObject.GetComponent<MeshRenderer>())
            .Aggregate(Bounds.Empty, (b, r) => r is null ? b : b.Encapsulate(r.WorldBounds));

    /// <summary>
    /// Covers the part's own mesh only, unlike BoundsOf, so children such as the paint have to be
    /// added by the caller.
    /// </summary>
    static IEnumerable<Vector3> WorldCorners(Transform part) =>
        part.GameObject.GetComponent<MeshFilter>()!.Mesh!.Vertices.Select(v => Vector3.Transform(v, part.LocalToWorld));

    [Theory]
    [MemberData(nameof(Names))]
    public void The_root_is_tagged_as_traffic_and_its_body_holds_paint_wheels_and_lamps(string name)
    {
        var vehicle = Build(name);
        Assert.Equal(TrafficParts.Tag, vehicle.Tag);
        Assert.NotEqual(TruckParts.VehicleTag, vehicle.Tag);
        var body = Assert.Single(vehicle.Transform.Children);
        Assert.Equal(TrafficParts.Body, body.Name);
        Assert.NotNull(body.GameObject.GetComponent<MeshRenderer>());

        // Both lists are sorted, so the order of the children is free, but a missing, extra or
        // doubled part fails.
        string[] expected = [TrafficParts.Paint, TrafficParts.HeadLights, TrafficParts.TailLights, TrafficParts.BrakeLights, .. TrafficParts.Wheels];
        Assert.Equal(expected.Order(), body.Children.Select(c => c.Name).Order());
        Assert.NotNull(vehicle.GetComponent<TrafficPaint>());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Paint_covers_only_the_paint_panels_and_stays_clear_of_the_wheels(string name)
    {
        var vehicle = Build(name);
        var paint = vehicle.Transform.Find($"{TrafficParts.Body}/{TrafficParts.Paint}")!;
        var renderer = paint.GameObject.GetComponent<MeshRenderer>()!;
        // One surface, uncoloured, so that one recolour covers all of it.
        Assert.Single(renderer.Materials);
        Assert.All(paint.GameObject.GetComponent<MeshFilter>()!.Mesh!.Colors, c => Assert.Equal(Color.White, c));
        var others = vehicle.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r != renderer);
        // Recolouring changes the material, so any other renderer sharing it would change colour
        // along with the panels.
        Assert.DoesNotContain(others, r => r.Materials.Contains(renderer.Materials[0]));

        var wheels = TrafficParts.Wheels.Select(n => vehicle.Transform.Find($"{TrafficParts.Body}/{n}")!).ToList();
        // A wheel stands on the road at Y = 0, so the height of its middle is also its radius.
        var radius = wheels[0].Position.Y;
        foreach (var corner in WorldCorners(paint))
            foreach (var wheel in wheels)
            {
                var offset = corner - wheel.Position;
                // Treats the tyre as a cylinder around the X axis, 0.1 m to each side of its
                // middle. With a radius of 0.3, a corner 0.05 to the side and 0.2 from the axle is
                // inside, as 0.2 is less than 0.294; one 0.295 away is clear.
                var inTyre = MathF.Abs(offset.X) < 0.1f && new Vector2(offset.Y, offset.Z).Length() < radius * 0.98f;
                Assert.False(inTyre, $"{name}'s paint at {corner} lies inside {wheel.Name}");
            }
        Assert.True(BoundsOf(paint).Min.Y > radius * 0.6f, $"{name}'s paint hangs to the road");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Four_wheels_stand_on_the_road_a_wheelbase_apart_with_their_hubs_facing_out(string name)
    {
        var vehicle = Build(name);
        var record = Record(name);
        var wheels = TrafficParts.Wheels.Select(n => vehicle.Transform.Find($"{TrafficParts.Body}/{n}")!).ToList();
        // Relies on TrafficParts.Wheels listing front left, front right, rear left, rear right;
        // another order there would break the checks below.
        var (frontLeft, frontRight, rearLeft, rearRight) = (wheels[0], wheels[1], wheels[2], wheels[3]);
        Assert.Equal(record.Wheelbase, frontLeft.Position.Z - rearLeft.Position.Z, 0.01f);
        Assert.Equal(frontLeft.Position.Z, frontRight.Position.Z, 0.001f);
        Assert.Equal(rearLeft.Position.Z, rearRight.Position.Z, 0.001f);
        Assert.True(frontLeft.Position.X < 0 && frontRight.Position.X > 0 && rearLeft.Position.X < 0 && rearRight.Position.X > 0);

        foreach (var wheel in wheels)
        {
            // The model is the first child, so that traffic can spin it inside the steered wheel object.
            var model = wheel.GetChild(0);
            var tyre = model.GameObject.GetComponent<MeshRenderer>()!.WorldBounds;
            Assert.Equal(0, tyre.Min.Y, 0.01f);
            // Equal height and length mean the tyre is round seen from the side.
            Assert.Equal(tyre.Size.Y, tyre.Size.Z, 0.02f);
            // The outer face of the tyre may not pass the flank: a wheel at 0.7 with a tyre 0.2
            // wide reaches 0.8, so the record must be at least 1.6 wide.
            Assert.InRange(MathF.Abs(wheel.Position.X) + tyre.Size.X / 2, 0, record.Width / 2);
            // The hub cap is on the outer face: the mesh's corners lean outward from the wheel's middle.
            var lean = WorldCorners(model).Average(c => c.X) - wheel.Position.X;
            // Multiplying by the side's sign makes outward positive on both sides: a left wheel
            // leaning -0.01 gives 0.01 and passes.
            Assert.True(lean * MathF.Sign(wheel.Position.X) > 0.005f, $"{name} {wheel.Name}'s hub faces in");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_model_is_the_size_its_record_says(string name)
    {
        var record = Record(name);
        var whole = BoundsOf(Build(name).Transform);
        Assert.Equal(record.Length, whole.Size.Z, 0.02f);
        Assert.Equal(0, whole.Center.Z, 0.02f);
        // With the lowest point at zero, the top of the box is the height itself.
        Assert.Equal(record.Height, whole.Max.Y, 0.03f);
        Assert.Equal(0, whole.Min.Y, 0.01f);
        // Mirrors count here, so the box may be up to 0.32 m wider than the record.
        Assert.InRange(whole.Size.X, record.Width - 0.01f, record.Width + 2 * MirrorReach);
        Assert.Equal(0, whole.Center.X, 0.01f);

        // Behind the mirrors, which stand forward of the middle, the body is as wide as the record, handles and seams aside.
        var body = Build(name).Transform.Find(TrafficParts.Body)!;
        // Only the body and paint meshes are taken, and only their rear half, so neither wheels
        // nor mirrors affect the width.
        var rear = WorldCorners(body).Concat(WorldCorners(body.Find(TrafficParts.Paint)!)).Where(c => c.Z < 0).ToList();
        // For a record 1.8 m wide, the flank must lie between 0.895 and 0.93 from the middle.
        Assert.InRange(rear.Max(c => c.X), record.Width / 2 - 0.005f, record.Width / 2 + Trimmings);
        Assert.InRange(rear.Min(c => c.X), -record.Width / 2 - Trimmings, -record.Width / 2 + 0.005f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_lamps_start_off_glow_when_on_and_one_beam_lights_the_road_ahead(string name)
    {
        var vehicle = Build(name);
        var record = Record(name);
        var body = vehicle.Transform.Find(TrafficParts.Body)!;
        foreach (var lamp in new[] { TrafficParts.HeadLights, TrafficParts.TailLights, TrafficParts.BrakeLights })
        {
            var group = body.Find(lamp)!;
            Assert.False(group.GameObject.ActiveSelf, $"{name}'s {lamp} start on");
            var renderer = group.GameObject.GetComponent<MeshRenderer>()!;
            Assert.False(renderer.CastShadows);
            // The lamps are dark because their object is inactive, not because the material is
            // black, so activating the object is enough to make them glow.
            Assert.All(renderer.Materials, m => Assert.NotEqual(Color.Black, m.Emission));
        }
        var head = BoundsOf(body.Find(TrafficParts.HeadLights)!);
        var tail = BoundsOf(body.Find(TrafficParts.TailLights)!);
        var brake = BoundsOf(body.Find(TrafficParts.BrakeLights)!);
        // The lamps must reach to within 0.15 m of the nose: beyond 1.85 on a vehicle 4 m long.
        Assert.True(head.Max.Z > record.Length / 2 - 0.15f, $"{name}'s head lamps glow at {head}");
        // Backward is negative Z, so a brake lamp with the smaller or equal minimum is not hidden
        // behind the tail lamp for a viewer following the car.
        Assert.True(tail.Min.Z < -record.Length / 2 + 0.15f && brake.Min.Z <= tail.Min.Z, $"{name}'s tail lamps glow at {tail}, brakes at {brake}");
        // Braking reads over lit tail lamps: brighter, and in front of them.
        var tailRed = body.Find(TrafficParts.TailLights)!.GameObject.GetComponent<MeshRenderer>()!.Materials[0].Emission;
        var brakeRed = body.Find(TrafficParts.BrakeLights)!.GameObject.GetComponent<MeshRenderer>()!.Materials[0].Emission;
        Assert.True(brakeRed.R > tailRed.R && brakeRed.R > 2 * brakeRed.G);

        // The beam hangs under the head lamps, which start inactive, so a search without
        // includeInactive would miss it.
        var beam = Assert.Single(vehicle.GetComponentsInChildren<Light>(includeInactive: true));
        Assert.Equal(TrafficParts.HeadlightSpot, beam.GameObject.Name);
        // As a child of the head lamps, the beam goes on and off with them and needs no switch of
        // its own.
        Assert.Same(body.Find(TrafficParts.HeadLights), beam.Transform.Parent);
        Assert.Equal(LightKind.Spot, beam.Kind);
        Assert.InRange(beam.Range, 20, 30);
        Assert.False(beam.Shadows);
        // A Z of 0.95 keeps the beam within about 18 degrees of straight ahead, and the negative Y
        // dips it towards the road.
        Assert.True(beam.Transform.Forward.Z > 0.95f && beam.Transform.Forward.Y < 0, $"{name}'s beam points {beam.Transform.Forward}");
        Assert.True(beam.Transform.Position.Z >= record.Length / 2 - 0.1f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_vehicle_keeps_to_its_triangle_and_draw_budget(string name)
    {
        var vehicle = Build(name);
        var all = vehicle.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToList();
        // Inactive lamps are counted too, so the triangle budget holds for a vehicle with
        // everything lit.
        Assert.InRange(all.Sum(r => r.GameObject.GetComponent<MeshFilter>()!.Mesh!.TriangleCount), FewestTriangles, MostTriangles);
        // With its lamps off a vehicle draws once per material of each object it shows.
        Assert.InRange(vehicle.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Materials.Length), 1, MostDraws);
        // Two materials here, one for the paint and one for each of four wheels add up to 7, the
        // whole of MostDraws; a third on the body would exceed it.
        Assert.Equal(2, vehicle.Transform.Find(TrafficParts.Body)!.GameObject.GetComponent<MeshRenderer>()!.Materials.Length);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Far_off_bodies_keep_their_outline_and_materials_on_a_fraction_of_the_triangles(string name)
    {
        var vehicle = Build(name);
        foreach (var part in new[] { TrafficParts.Body, $"{TrafficParts.Body}/{TrafficParts.Paint}" })
        {
            var filter = vehicle.Transform.Find(part)!.GameObject.GetComponent<MeshFilter>()!;
            var (near, far) = (filter.Mesh!, filter.FarMesh!);
            // FarFrom itself already belongs to the far mesh.
            Assert.Same(far, filter.MeshAt(filter.FarFrom));
            // Materials are matched to submeshes, so both meshes need the same number for one set
            // of materials to fit either.
            Assert.Equal(near.SubMeshCount, far.SubMeshCount);
            // Less than half is required: a near mesh of 1000 triangles allows at most 499 far
            // off.
            Assert.True(far.TriangleCount * 2 < near.TriangleCount, $"{name} {part}: {far.TriangleCount} of {near.TriangleCount} triangles far off");
            // The same body seen from afar: only the mirrors reach out past the plain one.
            Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) <= MirrorReach, $"{name} {part}: {near.Bounds} against {far.Bounds}");
            Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) <= MirrorReach, $"{name} {part}: {near.Bounds} against {far.Bounds}");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Far_off_wheels_keep_their_size_on_a_fraction_of_the_triangles(string name)
    {
        var vehicle = Build(name);
        foreach (var wheel in TrafficParts.Wheels)
        {
            var filter = vehicle.Transform.Find($"{TrafficParts.Body}/{wheel}/{wheel} Model")!.GameObject.GetComponent<MeshFilter>()!;
            var (near, far) = (filter.Mesh!, filter.FarMesh!);
            Assert.InRange(filter.FarFrom, 20, 80);
            // One metre short of the switch the full mesh must still be in use; together with the
            // next check this pins the change to FarFrom.
            Assert.Same(near, filter.MeshAt(filter.FarFrom - 1));
            Assert.Same(far, filter.MeshAt(filter.FarFrom));
            // Wheels must save more than bodies do: 300 triangles near allow at most 99 far off.
            Assert.True(far.TriangleCount * 3 < near.TriangleCount, $"{wheel}: {far.TriangleCount} of {near.TriangleCount} triangles far off");
            Assert.Equal(near.SubMeshCount, far.SubMeshCount);
            // The same tyre seen from afar: only the rounded rims and the cap stand proud of it.
            Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.04f, $"{wheel}: {near.Bounds} against {far.Bounds}");
            Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.04f, $"{wheel}: {near.Bounds} against {far.Bounds}");
        }
    }

    [Fact]
    public void Each_vehicle_that_joins_the_world_wears_its_own_paint_from_its_kinds_colours()
    {
        var colours = new List<Color>();
        var materials = new HashSet<Material>();
        for (var i = 0; i < 8; i++)
        {
            var car = world.Instantiate(world.Assets.BuildTemplate(TrafficModels.AddressOf("Hatchback"))!);
            var paint = car.GetComponent<TrafficPaint>()!;
            var renderer = car.Transform.Find($"{TrafficParts.Body}/{TrafficParts.Paint}")!.GameObject.GetComponent<MeshRenderer>()!;
            // The colour the component reports must be the one on the panels, or the colours
            // gathered here would say nothing about what is seen.
            Assert.Equal(paint.Colour, renderer.Materials[0].Color);
            materials.Add(renderer.Materials[0]);
            colours.Add(paint.Colour);
        }
        // Eight different materials show that no two cars share one, so repainting one car leaves
        // the others alone.
        Assert.Equal(8, materials.Count);
        // The shared palette material must not be worn either, since tinting it would reach
        // everything else that uses it.
        Assert.DoesNotContain(Palette.Paint, materials);
        Assert.True(colours.Distinct().Count() >= 4, "eight hatchbacks came in fewer than four paints");
        // Each paint is near one of the kind's colours: nudged, not made up.
        var kinds = TrafficModels.Colours("Hatchback");
        // The differences of the three channels are added up: 0.05 off in each makes 0.15 and
        // passes, while 0.07 in each makes 0.21 and fails.
        Assert.All(colours, c => Assert.Contains(kinds, k => MathF.Abs(k.R - c.R) + MathF.Abs(k.G - c.G) + MathF.Abs(k.B - c.B) < 0.2f));
    }

    [Fact]
    public void A_vehicle_painted_before_it_joins_the_world_keeps_that_paint()
    {
        var template = Template.Build(() =>
        {
            var car = world.Assets.BuildTemplate(TrafficModels.AddressOf("Taxi"))!;
            // Picks the second of the taxi's colours with no nudge, so the exact result can be
            // worked out below.
            car.GetComponent<TrafficPaint>()!.Repaint(1, 0);
            return car;
        });
        var taxi = world.Instantiate(template);
        // A frame is run so that a repaint on joining the world would have had its chance to
        // overwrite the colour.
        world.RunFrame();
        Assert.Equal(Palette.Vary(TrafficModels.Colours("Taxi")[1], 0, TrafficPaint.Variation), taxi.GetComponent<TrafficPaint>()!.Colour);
    }
}
