/*
 * Checks the catalogue's trucks against their own designs and against the part names in
 * TruckParts. Most tests are theories over Names, or over Tractors for designs with a trailer;
 * Build makes the template and TruckCatalogue.Find gives the measurements to hold it to. Named,
 * Wheels and BoundsOf locate parts and measure what they draw. Two tests instantiate a heavy truck
 * and run frames, since lamp following and registration need a live world. Forward is +z and the
 * driver's left is -x.
 */
using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Models.Trucks;

/// <summary>Every truck carries, by name and in place, the parts the game's rules look for.</summary>
public sealed class TruckModelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so trucks and assets are not shared between
    /// cases.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public TruckModelTests() => TruckModels.Register(world.Assets);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Read from the catalogue, so a new design is put through these theories without an edit here.
    /// </summary>
    public static TheoryData<string> Names => [.. TruckCatalogue.All.Select(d => d.Name)];

    GameObject Build(string name) => world.Assets.BuildTemplate(TruckModels.AddressOf(name))!;

    /// <summary>
    /// Looks at any depth, the trailer included, so Assert.Single on the result means one in the
    /// whole truck.
    /// </summary>
    static IEnumerable<Transform> Named(GameObject root, string name) =>
        root.Transform.SelfAndDescendants().Where(t => t.GameObject.Name == name);

    /// <summary>
    /// Looks at direct children only, which keeps the body's wheels apart from the trailer's.
    /// </summary>
    static IEnumerable<Transform> Wheels(Transform parent) =>
        parent.Children.Where(c => c.GameObject.Name.StartsWith(TruckParts.WheelPrefix, StringComparison.Ordinal));

    /// <summary>What the part draws, lamps that are off included, leaving out any subtree named <paramref name="skip"/>.</summary>
    static Bounds BoundsOf(Transform part, string? skip = null) =>
        part.SelfAndDescendants()
            .Where(t => skip is null || !Within(t, part, skip))
            .Select(t => t.GameObject.GetComponent<MeshRenderer>())
            .Aggregate(Bounds.Empty, (b, r) => r is null ? b : b.Encapsulate(r.WorldBounds));

    /// <summary>
    /// Climbs from t up to and including top, so naming top itself would leave out the whole part.
    /// For a root, top.Parent is null and the climb ends there anyway.
    /// </summary>
    static bool Within(Transform t, Transform top, string name)
    {
        for (var at = t; at is not null && at != top.Parent; at = at.Parent)
            if (at.GameObject.Name == name)
                return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_root_is_tagged_and_the_body_below_it_holds_the_anchors(string name)
    {
        var truck = Build(name);
        // The design is the yardstick: the ranges below come from it, so they move with each
        // truck's own cab and bed.
        var design = TruckCatalogue.Find(name);
        var body = truck.Transform.Find(TruckParts.Body)!;
        Assert.Equal(TruckParts.VehicleTag, truck.Tag);
        Assert.Same(truck.Transform, body.Parent);

        // A low centre of mass keeps the truck on its wheels.
        var centre = Assert.Single(body.Children, c => c.GameObject.Name == TruckParts.CentreOfMass);
        Assert.InRange(centre.Position.Y, 0.3f, 0.8f);

        // The driver's eye is inside the cab, under its roof, on the left.
        var eye = Assert.Single(body.Children, c => c.GameObject.Name == TruckParts.CabView).Position;
        Assert.InRange(eye.Y, design.Cab.Beltline, design.Cab.RoofBase);
        // ScreenBottom is a point of the cab's side profile, so its X is compared with the eye's
        // z.
        Assert.InRange(eye.Z, design.Cab.Back, design.Cab.ScreenBottom.X);
        Assert.True(eye.X < 0);

        // A truck with a trailer carries its goods there, which the tractor test checks.
        if (design.Trailer is null)
        {
            // The goods sit on the bed floor, inside the bed.
            var goods = Assert.Single(Named(truck, TruckParts.Goods));
            Assert.Same(body, goods.Parent);
            Assert.Equal(design.Bed.Floor, goods.Position.Y, 0.01f);
            Assert.InRange(goods.Position.Z, design.Bed.Back, design.Bed.Front);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Paint_covers_the_body_panels_only(string name)
    {
        var truck = Build(name);
        var panels = Named(truck, TruckParts.Paint).ToList();
        Assert.NotEmpty(panels);
        // The first panel's material stands for the truck's paint; the loop then holds the other
        // panels to the same one, and no other part may use it.
        var paint = panels[0].GameObject.GetComponent<MeshRenderer>()!.Materials[0];
        foreach (var panel in panels)
        {
            // One painted surface per panel group, uncoloured, so a recolour covers all of it.
            var mesh = panel.GameObject.GetComponent<MeshFilter>()!.Mesh!;
            // Comparing with a one-item list checks both that there is a single material and that
            // it is the shared paint.
            Assert.Equal([paint], panel.GameObject.GetComponent<MeshRenderer>()!.Materials);
            Assert.All(mesh.Colors, c => Assert.Equal(Color.White, c));
        }
        // Includes inactive renderers, or a lamp that is off could use the paint without being
        // noticed.
        var others = truck.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.GameObject.Name != TruckParts.Paint);
        Assert.DoesNotContain(others, r => r.Materials.Contains(paint));

        // No painted corner reaches into a tyre, the ground or the frame below the axles.
        var wheels = truck.Transform.SelfAndDescendants().Where(t => t.GameObject.Name.StartsWith(TruckParts.WheelPrefix, StringComparison.Ordinal)).ToList();
        // One radius from the design serves for the wheels of tractor and trailer alike.
        var radius = TruckCatalogue.Find(name).WheelRadius;
        foreach (var panel in panels)
        {
            var toWorld = panel.LocalToWorld;
            // Vertices are local to the panel, so they are moved into world space before being
            // compared with wheel positions.
            foreach (var corner in panel.GameObject.GetComponent<MeshFilter>()!.Mesh!.Vertices.Select(v => Vector3.Transform(v, toWorld)))
            {
                // With a radius of 0.5 m, paint must stay above 0.4 m.
                Assert.True(corner.Y > radius * 0.8f, $"paint at {corner} hangs below the axles");
                foreach (var wheel in wheels)
                {
                    var offset = corner - wheel.Position;
                    // Treats the tyre as a disc across the x axis: within 0.1 m of its middle
                    // sideways and inside 98% of its radius. For a radius of 0.5 m that is 0.49 m,
                    // so paint that just touches the tread passes.
                    var inTyre = MathF.Abs(offset.X) < 0.1f && new Vector2(offset.Y, offset.Z).Length() < radius * 0.98f;
                    Assert.False(inTyre, $"paint at {corner} lies inside {wheel.GameObject.Name}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_wheel_model_is_its_objects_first_child_with_a_fitted_rim_facing_out(string name)
    {
        var truck = Build(name);
        var design = TruckCatalogue.Find(name);
        var body = truck.Transform.Find(TruckParts.Body)!;
        var wheels = Wheels(body).ToList();
        // Two front wheels plus two for each rear axle: 4 in all, or 6 when a tandem spacing is
        // set.
        Assert.Equal(2 + 2 * (design.TandemSpacing > 0 ? 2 : 1), wheels.Count);
        Assert.Contains(wheels, w => w.GameObject.Name == "Wheel FL");
        Assert.Contains(wheels, w => w.GameObject.Name == "Wheel RR");
        // Added after the count above, which is about the body's wheels alone; from here the
        // trailer's wheels are held to the same rules.
        if (truck.Transform.Find(TruckParts.Trailer) is { } trailer)
            wheels.AddRange(Wheels(trailer));

        foreach (var wheel in wheels)
        {
            // Taken by position, so the model must stay the first child of its wheel object.
            var model = wheel.GetChild(0);
            var tyre = model.GameObject.GetComponent<MeshRenderer>()!.WorldBounds;
            var holder = Assert.Single(model.SelfAndDescendants(), t => t.GameObject.Name == TruckParts.RimHolder);
            // A second rim left in the holder would fail here before anything is measured.
            var rim = Assert.Single(holder.Children).GameObject.GetComponent<MeshRenderer>()!.WorldBounds;
            // The rim's dish bulges away from the truck, and fits inside its tyre.
            var outward = MathF.Sign(wheel.Position.X);
            // The side's sign turns the offset outward, so a rim bulging to -x on the left and one
            // bulging to +x on the right both give a positive value, of which more than 1 cm is
            // asked.
            Assert.True((rim.Center.X - holder.Position.X) * outward > 0.01f, $"{name} {wheel.GameObject.Name}'s rim faces in");
            Assert.InRange(rim.Size.Y, tyre.Size.Y * 0.5f, tyre.Size.Y * 0.9f);
            // Sharing the tyre's centre in y and z keeps the rim from wobbling as the wheel turns.
            Assert.True(Math.Abs(rim.Center.Y - tyre.Center.Y) < 0.01f && Math.Abs(rim.Center.Z - tyre.Center.Z) < 0.01f);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_lights_start_off_and_the_headlight_spots_point_ahead_from_the_front(string name)
    {
        var truck = Build(name);
        var body = truck.Transform.Find(TruckParts.Body)!;
        // Covers the body only, since a trailer is its sibling; the front and rear limits below
        // are therefore the tractor's own.
        var whole = BoundsOf(body);
        foreach (var lamp in new[] { TruckParts.FrontLights, TruckParts.RearLights, TruckParts.BrakeLights })
        {
            var light = Assert.Single(body.Children, c => c.GameObject.Name == lamp);
            // Starting inactive matters as the lamps are lit by activating their objects, and a
            // lamp left on would shine from the start.
            Assert.False(light.GameObject.ActiveSelf);
            Assert.All(light.GameObject.GetComponent<MeshRenderer>()!.Materials, m => Assert.NotEqual(Color.Black, m.Emission));
        }
        var spots = body.Find(TruckParts.FrontLights)!.Children;
        // Compares names in order, left then right, which the positions checked further down rely
        // on.
        Assert.Equal([TruckParts.HeadlightSpot + " L", TruckParts.HeadlightSpot + " R"], spots.Select(s => s.GameObject.Name));
        Assert.All(spots, s =>
        {
            // On a body whose front is at z = 3, the spot must sit beyond 2.6.
            Assert.True(s.Position.Z > whole.Max.Z - 0.4f, $"{name}'s headlight spot sits at {s.Position}");
            // Nearly straight ahead but tipped down, so the beam reaches the road.
            Assert.True(s.Forward.Z > 0.9f && s.Forward.Y < 0);

            // A real beam that lights the road ahead, warm, without shadows of its own.
            var beam = s.GameObject.GetComponent<Light>()!;
            Assert.Equal(LightKind.Spot, beam.Kind);
            Assert.InRange(beam.Range, 30, 40);
            Assert.InRange(beam.SpotAngle, 50, 70);
            Assert.False(beam.Shadows);
            // Red at least equal to blue keeps the light from turning cold, and the floor on blue
            // keeps it from turning orange.
            Assert.True(beam.Color.R >= beam.Color.B && beam.Color.B > 0.6f, $"{name}'s beam is not a warm white: {beam.Color}");
        });
        Assert.True(spots[0].Position.X < 0 && spots[1].Position.X > 0);
        // Brake lamps glow at the very back, brighter than the tail lamps that burn with the headlamps.
        var brakes = body.Find(TruckParts.BrakeLights)!;
        Assert.True(BoundsOf(brakes).Min.Z < whole.Min.Z + 0.3f);
        // The front lamp object also carries the tail lamps' material, told from the headlamps by
        // a red more than twice its green. Single fails if none or several match.
        var tail = body.Find(TruckParts.FrontLights)!.GameObject.GetComponent<MeshRenderer>()!.Materials.Single(m => m.Emission.R > 2 * m.Emission.G);
        // Braking with the headlamps on must still show, so the brake glow has to outshine the
        // tail glow.
        Assert.True(brakes.GameObject.GetComponent<MeshRenderer>()!.Materials[0].Emission.R > tail.Emission.R);
    }

    [Theory]
    [MemberData(nameof(Tractors))]
    public void The_trailer_shows_the_tractors_tail_lamps_at_its_own_tail(string name)
    {
        var truck = Build(name);
        var trailer = truck.Transform.Find(TruckParts.Trailer)!;
        var tail = TruckCatalogue.Find(name).Trailer!.Back;
        foreach (var lamp in new[] { TrailerLamps.TailLights, TruckParts.RearLights, TruckParts.BrakeLights })
        {
            var light = Assert.Single(trailer.Children, c => c.GameObject.Name == lamp);
            Assert.False(light.GameObject.ActiveSelf);
            // The lamp's foremost point lies at the trailer's tail or up to 0.1 m behind it, so
            // the lamp is neither buried in the trailer nor floating off.
            Assert.InRange(BoundsOf(light).Max.Z, tail - 0.1f, tail);
            Assert.All(light.GameObject.GetComponent<MeshRenderer>()!.Materials, m => Assert.NotEqual(Color.Black, m.Emission));
        }
        // The component that copies the tractor's lamps to these must be present, or they would
        // stay dark.
        Assert.NotNull(trailer.GameObject.GetComponent<TrailerLamps>());
    }

    [Fact]
    public void The_trailers_lamps_follow_the_tractors_each_frame()
    {
        // A template would not do here: the lamps are copied as frames run, so the truck has to
        // live in the world.
        world.Assets.Instantiate(TruckModels.AddressOf("TruckHeavy"));
        world.RunFrame();
        world.RunFrame();
        var truck = world.FindWithTag(TruckParts.VehicleTag)!.Transform;
        var body = truck.Find(TruckParts.Body)!;
        var trailer = truck.Find(TruckParts.Trailer)!;
        // Reads the object's own flag, which is the one the tests on the tractor's side set.
        bool On(Transform parent, string lamp) => parent.Find(lamp)!.GameObject.ActiveSelf;

        // Only the body's lamps are touched; the trailer's are read after the next frame. The
        // tractor's front lamps answer to the trailer's tail lights, because its own tail lamps
        // burn with them.
        body.Find(TruckParts.BrakeLights)!.GameObject.SetActive(true);
        body.Find(TruckParts.FrontLights)!.GameObject.SetActive(true);
        world.RunFrame();
        Assert.True(On(trailer, TruckParts.BrakeLights));
        Assert.True(On(trailer, TrailerLamps.TailLights));
        Assert.False(On(trailer, TruckParts.RearLights));

        // The front lamps are left on, so the trailer's tail lights must stay lit while the brake
        // and rear lamps change over. This shows that the three are followed separately, and off
        // as well as on.
        body.Find(TruckParts.BrakeLights)!.GameObject.SetActive(false);
        body.Find(TruckParts.RearLights)!.GameObject.SetActive(true);
        world.RunFrame();
        Assert.False(On(trailer, TruckParts.BrakeLights));
        Assert.True(On(trailer, TruckParts.RearLights));
        Assert.True(On(trailer, TrailerLamps.TailLights));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_steering_wheel_rests_unturned_in_the_cab_on_the_drivers_side(string name)
    {
        var truck = Build(name);
        var design = TruckCatalogue.Find(name);
        var wheel = Assert.Single(Named(truck, TruckParts.SteeringWheel));
        // The column holds any tilt, which leaves the wheel's own rotation free for steering.
        Assert.Equal(TruckParts.SteeringColumn, wheel.Parent!.GameObject.Name);
        Assert.Equal(Quaternion.Identity, wheel.LocalRotation);
        var size = wheel.GameObject.GetComponent<MeshFilter>()!.Mesh!.Bounds.Size;
        // Thin along z and round in x and y, so a turn about z spins the disc in its own plane. A
        // wheel 0.5 m across must be under 0.17 m deep.
        Assert.True(size.Z < size.X / 3 && MathF.Abs(size.X - size.Y) < 0.05f, $"the wheel is not a disc in its x-y plane: {size}");
        // Negative x is the driver's side; the limit at -0.1 keeps the wheel off the centre line.
        Assert.InRange(wheel.Position.X, -design.Cab.HalfWidth, -0.1f);
        Assert.InRange(wheel.Position.Y, design.Cab.Beltline, design.Cab.RoofBase);
        Assert.InRange(wheel.Position.Z, design.Cab.Back, design.Cab.ScreenBottom.X);
    }

    /// <summary>
    /// A design counts as a tractor by having a trailer, whatever its class.
    /// </summary>
    public static TheoryData<string> Tractors => [.. TruckCatalogue.All.Where(d => d.Trailer is not null).Select(d => d.Name)];

    [Theory]
    [MemberData(nameof(Tractors))]
    public void A_tractor_pulls_a_trailer_beside_its_body_that_carries_the_only_active_goods(string name)
    {
        var truck = Build(name);
        var trailer = Assert.Single(Named(truck, TruckParts.Trailer));
        // Trailer and body are siblings, so neither is carried along by the other's transform.
        Assert.Same(truck.Transform, trailer.Parent);
        // The same origin as the body, so a reset that zeroes both leaves them hitched.
        Assert.Equal(Vector3.Zero, trailer.LocalPosition);
        Assert.Single(trailer.Children, c => c.GameObject.Name == TruckParts.CentreOfMass);
        Assert.True(Wheels(trailer).Count() >= 4);

        // The search covers the whole truck, so a second goods anchor on the tractor, even an
        // inactive one, would fail. Code that looks for the goods by name can then only find the
        // trailer's.
        var goods = Assert.Single(Named(truck, TruckParts.Goods));
        Assert.Same(trailer, goods.Parent);
        Assert.True(goods.GameObject.ActiveSelf);
        var deck = BoundsOf(trailer);
        Assert.InRange(goods.Position.Z, deck.Min.Z, deck.Max.Z);
        Assert.True(goods.Position.Y > 1.2f);

        // The trailer reaches back from behind the cab, clear of it.
        var cab = TruckCatalogue.Find(name).Cab;
        // Forward is +z, so the trailer's foremost point must lie behind the cab's back wall.
        Assert.True(deck.Max.Z < cab.Back, $"{name}'s trailer runs into its cab");
    }

    /// <summary>Overall length in metres for each class: tractors are measured without their trailers.</summary>
    public static TheoryData<string, float, float> Lengths()
    {
        var lengths = new TheoryData<string, float, float>();
        foreach (var design in TruckCatalogue.All)
        {
            // The last arm takes the heavy class, whose figures are for the tractor alone; a class
            // added later would fall into it too, unless given an arm of its own.
            var (shortest, longest) = design.Class switch
            {
                TruckClass.Micro => (3.5f, 4.2f),
                TruckClass.Light => (5.0f, 6.0f),
                TruckClass.Medium => (6.8f, 8.0f),
                _ => (6.0f, 7.0f),
            };
            lengths.Add(design.Name, shortest, longest);
        }
        return lengths;
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Each_class_has_its_own_size(string name, float shortest, float longest)
    {
        var truck = Build(name);
        // Skipping the trailer's subtree keeps its 10 m or more out of the tractor's length.
        var tractor = BoundsOf(truck.Transform, TruckParts.Trailer);
        Assert.InRange(tractor.Size.Z, shortest, longest);
        Assert.InRange(tractor.Size.X, 1.5f, 3.0f);
        if (truck.Transform.Find(TruckParts.Trailer) is { } trailer)
            Assert.InRange(BoundsOf(trailer).Size.Z, 10f, 12.5f);
    }

    [Fact]
    public void The_catalogue_names_the_twelve_trucks_in_the_games_order()
    {
        Assert.Equal(
            ["TruckMicro", "TruckMicro1", "TruckSmall", "TruckSmall1", "TruckSmall2", "TruckSmall3", "TruckMiddle", "TruckMiddle1", "TruckMiddle2", "TruckHeavy", "TruckHeavy1", "TruckHeavy2"],
            TruckCatalogue.All.Select(d => d.Name));
        // GroupBy yields classes in the order they first appear, so this fixes the order of the
        // classes as well as their sizes: 2 + 4 + 3 + 3 = 12.
        Assert.Equal([2, 4, 3, 3], TruckCatalogue.All.GroupBy(d => d.Class).Select(g => g.Count()));
        // Heavy trucks, and only they, pull trailers.
        Assert.All(TruckCatalogue.All, d => Assert.Equal(d.Class == TruckClass.Heavy, d.Trailer is not null));
    }

    [Fact]
    public void A_truck_instantiated_in_a_world_draws_and_is_found_by_its_tag()
    {
        // Returns a task, and the two frames below give the load time to finish before its state
        // is read.
        var loading = world.Assets.Instantiate(TruckModels.AddressOf("TruckHeavy"));
        world.RunFrame();
        world.RunFrame();

        Assert.True(loading.IsCompletedSuccessfully);
        var truck = world.FindWithTag(TruckParts.VehicleTag)!;
        // The slash makes Find step down a level, so this also checks that the goods hang directly
        // from the trailer.
        Assert.NotNull(truck.Transform.Find(TruckParts.Trailer + "/" + TruckParts.Goods));
        // The registry holds the world's own renderers, so finding a painted panel there shows
        // that the truck went live and did not remain a template.
        Assert.Contains(world.Registry<MeshRenderer>().Items, r => r.GameObject.Name == TruckParts.Paint);
    }
}
