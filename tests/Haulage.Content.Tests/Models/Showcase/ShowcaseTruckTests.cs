/*
 * Checks the showcase truck's object tree and its meshes, lamps and anchors. The constructor
 * registers the models and builds the truck template once per test, keeping its root and "Body"
 * for the tests to search. Most tests read that template without running a frame; the last also
 * instantiates the loaded truck in the world and runs frames to see it arrive. The names and tags
 * are written out as literals, so renaming a part in the model breaks the tests that look it up.
 */
using System.Numerics;
using Haulage.Content.Models.Showcase;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Models.Showcase;

/// <summary>The truck carries, by name and in place, every part the game's rules look for.</summary>
public sealed class ShowcaseTruckTests : IDisposable
{
    /// <summary>
    /// A fresh world per test, since xUnit builds the class anew for each case.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly GameObject truck;
    readonly Transform body;

    public ShowcaseTruckTests()
    {
        ShowcaseModels.Register(world.Assets);
        truck = world.Assets.BuildTemplate(ShowcaseModels.Truck)!;
        body = truck.Transform.Find("Body")!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Searches the whole tree at any depth, so Assert.Single on the result proves the name is
    /// unique in the truck, not just under one parent.
    /// </summary>
    IEnumerable<Transform> Named(string name) => truck.Transform.SelfAndDescendants().Where(t => t.GameObject.Name == name);

    [Fact]
    public void The_root_is_tagged_and_the_body_below_it_holds_the_anchors()
    {
        Assert.Equal("Vehicle", truck.Tag);
        Assert.Same(truck.Transform, body.Parent);
        // The goods must be a direct child of the body, which also lets the Find below reach them
        // by bare name.
        Assert.Same(body, Assert.Single(Named("Goods")).Parent);
        var centreOfMass = Assert.Single(Named("CoM"));
        // A low centre of mass keeps the truck on its wheels.
        Assert.InRange(centreOfMass.Position.Y, 0.3f, 0.6f);
        // The goods sit on the bed floor, inside the bed.
        var goods = body.Find("Goods")!.Position;
        Assert.InRange(goods.Y, 0.9f, 1.0f);
        Assert.InRange(goods.Z, -2.5f, 0.9f);
    }

    [Fact]
    public void Each_paint_panel_is_one_painted_surface_so_a_recolour_covers_it_all()
    {
        var panels = Named("CarBody").ToList();
        Assert.NotEmpty(panels);
        foreach (var panel in panels)
        {
            var renderer = panel.GameObject.GetComponent<MeshRenderer>()!;
            Assert.Single(renderer.Materials);
            Assert.Equal(1, panel.GameObject.GetComponent<MeshFilter>()!.Mesh!.SubMeshCount);
            // White vertices leave the material's colour as it is where the two are multiplied; a
            // tinted vertex would shift a new paint colour.
            Assert.All(panel.GameObject.GetComponent<MeshFilter>()!.Mesh!.Colors, c => Assert.Equal(Color.White, c));
        }
        // Paint is on the panels only: nothing else of the truck uses the paint material.
        var paint = panels[0].GameObject.GetComponent<MeshRenderer>()!.Materials[0];
        // Takes in inactive objects too, so lamps that are off cannot share the paint unnoticed. A
        // recolour of a shared material would change them as well.
        var others = truck.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.GameObject.Name != "CarBody");
        Assert.DoesNotContain(others, r => r.Materials.Contains(paint));
    }

    [Fact]
    public void Every_wheel_model_is_its_objects_first_child_with_an_outward_rim_in_its_holder()
    {
        var wheels = body.Children.Where(c => c.GameObject.Name.StartsWith("Wheel ", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, wheels.Count);
        Assert.Equal(4, Named("Tires1").Count());
        foreach (var wheel in wheels)
        {
            // The model is taken by position, not by name, so nothing may be placed before it
            // under the wheel.
            var model = wheel.GetChild(0);
            Assert.NotNull(model.GameObject.GetComponent<MeshFilter>());
            var holder = Assert.Single(model.SelfAndDescendants(), t => t.GameObject.Name == "Tires1");
            var rim = Assert.Single(holder.Children).GameObject.GetComponent<MeshRenderer>()!;
            // The rim's dish bulges away from the truck on both sides.
            var outward = MathF.Sign(wheel.Position.X);
            // Multiplying by the side's sign lets one test serve both: an offset of 0.05 on the
            // right and of -0.05 on the left both come to 0.05.
            Assert.True((rim.WorldBounds.Center.X - holder.Position.X) * outward > 0.01f, $"{wheel.GameObject.Name}'s rim faces in");
        }
    }

    [Fact]
    public void The_steering_wheel_rests_unturned_in_the_cab_and_spins_about_its_own_z()
    {
        var wheel = Assert.Single(Named("SW"));
        // Steering by a turn about local z needs a rest pose with no rotation of its own.
        Assert.Equal(Quaternion.Identity, wheel.LocalRotation);
        Assert.True(wheel.IsChildOf(body));
        var size = wheel.GameObject.GetComponent<MeshFilter>()!.Mesh!.Bounds.Size;
        // The thin axis must be z: a wheel 0.45 m across has to be less than 0.15 m deep, and its
        // width and height may differ by under 5 cm.
        Assert.True(size.Z < size.X / 3 && MathF.Abs(size.X - size.Y) < 0.05f, $"the wheel is not a disc in its x-y plane: {size}");
        // Inside the cab, on the driver's (left) side.
        Assert.InRange(wheel.Position.X, -0.8f, -0.1f);
        Assert.InRange(wheel.Position.Y, 1.45f, 2.2f);
    }

    [Theory]
    [InlineData("Front Lights")]
    [InlineData("Rear Lights")]
    [InlineData("Brake Lights")]
    public void Each_light_is_an_object_of_its_own_that_glows_and_starts_off(string name)
    {
        var light = Assert.Single(Named(name));
        Assert.Same(body, light.Parent);
        // The lamp starts inactive, so lighting it is a matter of activating the object; its
        // material must already glow by then.
        Assert.False(light.GameObject.ActiveSelf);
        var renderer = light.GameObject.GetComponent<MeshRenderer>()!;
        Assert.All(renderer.Materials, m => Assert.NotEqual(Color.Black, m.Emission));
    }

    [Fact]
    public void Headlight_spots_sit_at_the_front_lamps_and_point_ahead()
    {
        // Spots are children of the lamp object, so they go on and off with it.
        var spots = body.Find("Front Lights")!.Children;
        Assert.Equal(2, spots.Count);
        Assert.All(spots, s =>
        {
            Assert.True(s.Position.Z > 2.5f);
            // Mostly forward with a slight dip, so the beam meets the road instead of running
            // level.
            Assert.True(s.Forward.Z > 0.9f && s.Forward.Y < 0);
        });
    }

    [Fact]
    public void Every_model_registers_and_a_truck_instantiated_in_a_world_draws()
    {
        Assert.All(ShowcaseModels.Addresses, address =>
        {
            var model = world.Assets.BuildTemplate(address);
            Assert.NotNull(model);
            Assert.NotEmpty(model.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        });

        // Instantiate returns a task, which is looked at only after two frames have given the load
        // time to finish.
        var loading = world.Assets.Instantiate(ShowcaseModels.TruckLoaded);
        world.RunFrame();
        world.RunFrame();

        Assert.True(loading.IsCompletedSuccessfully);
        var loaded = world.FindWithTag("Vehicle")!;
        Assert.NotEmpty(loaded.Transform.Find("Body/Goods")!.Children);
        // Being in the world's registry, and not just in a template, is what shows that the
        // truck's renderers are live.
        Assert.Contains(world.Registry<MeshRenderer>().Items, r => r.GameObject.Name == "CarBody");
    }
}
