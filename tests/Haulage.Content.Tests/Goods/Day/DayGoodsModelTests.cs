/*
 * Checks the day cargo models against the address list, the beds of their class and a drawing
 * budget. Each test case has its own world, in which the constructor registers only the day goods;
 * the anchor test adds the trucks itself. The theories run once per address, build the model
 * through Build and measure it with BoundsOf. The fit test compares a free-standing load with the
 * hold's dimensions, and the anchor test then puts the load on real truck models.
 */
using Haulage.Content.Goods;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Tests.Goods.Day;

/// <summary>Every day cargo builds at its address, fits the beds of its class, fills them, and stays cheap to draw.</summary>
public sealed class DayGoodsModelTests : IDisposable
{
    const int TriangleBudget = 6000;
    const int DrawBudget = 8;

    // Rounding in the meshes' bounds, in metres.
    const float Slack = 0.001f;

    // A load may not leave more than this share of its bed's length or width bare.
    const float FullShare = 0.75f;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    /// <summary>
    /// Registration has to come before any Build, which throws when nothing is found at an address.
    /// </summary>
    public DayGoodsModelTests() => DayGoodsModels.Register(world.Assets);

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Addresses => [.. DayGoodsModels.All.Select(c => c.Address)];

    static DayCargo Cargo(string address) => DayGoodsModels.All.Single(c => c.Address == address);

    /// <summary>
    /// Turns a missing model into an exception that names the address, so the tests can use the
    /// result without null checks.
    /// </summary>
    GameObject Build(string address) => world.Assets.BuildTemplate(ResourcesTool.PrefabAddress(address)) ?? throw new InvalidOperationException($"Nothing at {address}.");

    static Bounds BoundsOf(GameObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Aggregate(Bounds.Empty, (b, r) => b.Encapsulate(r.WorldBounds));

    [Fact]
    public void The_sixteen_cargoes_of_the_day_jobs_each_have_an_address_under_goods()
    {
        Assert.Equal(16, DayGoodsModels.All.Count);
        // Cargo looks up by address with Single, so a repeated address would break the other tests
        // too.
        Assert.Equal(16, DayGoodsModels.All.Select(c => c.Address).Distinct().Count());
        Assert.All(DayGoodsModels.All, c => Assert.StartsWith("Goods/", c.Address, StringComparison.Ordinal));
        // Four cargoes for each class, together with the total of 16, also ties the catalogue to
        // four truck classes.
        foreach (var truckClass in Enum.GetValues<TruckClass>())
            Assert.Equal(4, DayGoodsModels.All.Count(c => c.Class == truckClass));
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Fits_inside_every_bed_of_its_class_and_fills_the_smallest(string address)
    {
        var cargo = Cargo(address);
        var bounds = BoundsOf(Build(address));
        Assert.False(bounds.IsEmpty, $"{address} draws nothing");

        // Nothing sinks through the floor; nothing rises to hide the road from the chase camera.
        Assert.InRange(bounds.Min.Y, -Slack, 0.05f);
        // A cargo with its own Height is held to that; otherwise the height of its hold is the
        // limit.
        Assert.True(bounds.Max.Y <= (cargo.Height ?? cargo.Hold.Height) + Slack, $"{address} stands {bounds.Max.Y:0.00} m high");

        foreach (var design in TruckCatalogue.All.Where(d => d.Class == cargo.Class))
        {
            var hold = CargoHold.Of(design);
            // Takes the farther reach from the centre line rather than the total width. A load
            // from -0.9 to 1.1 is 2.0 wide, yet fails a bed 2.1 wide because 1.1 is past the half
            // width of 1.05.
            Assert.True(MathF.Max(-bounds.Min.X, bounds.Max.X) <= hold.HalfWidth + Slack, $"{address} is {bounds.Size.X:0.00} m wide for {design.Name}'s {hold.Width:0.00} m");
            Assert.True(MathF.Max(-bounds.Min.Z, bounds.Max.Z) <= hold.HalfLength + Slack, $"{address} is {bounds.Size.Z:0.00} m long for {design.Name}'s {hold.Length:0.00} m");
        }
        // The fill check uses the cargo's own hold, since a load sized for the smallest bed may
        // leave more bare on a larger one. A hold 2 m wide needs a load at least 1.5 m wide.
        var smallest = cargo.Hold;
        Assert.True(bounds.Size.X >= smallest.Width * FullShare, $"{address} leaves the bed's width bare");
        Assert.True(bounds.Size.Z >= smallest.Length * FullShare, $"{address} leaves the bed's length bare");
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Draws_within_its_budget_and_has_nothing_but_meshes(string address)
    {
        var root = Build(address);
        var renderers = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToList();
        var meshes = renderers.Select(r => r.GameObject.GetComponent<MeshFilter>()!.Mesh!).ToList();
        // Triangles is an index list with three entries for each triangle.
        var triangles = meshes.Sum(m => m.Triangles.Length / 3);
        Assert.InRange(triangles, 1, TriangleBudget);
        // Draws are counted as materials, so a renderer with three materials uses three of the
        // budget of eight.
        Assert.InRange(renderers.Sum(r => r.Materials.Length), 1, DrawBudget);

        // Cargo is only seen: the rules add its mass to the truck, so it brings no colliders or behaviours.
        var parts = root.Transform.SelfAndDescendants().SelectMany(t => t.GameObject.Components);
        Assert.All(parts, c => Assert.True(c is Transform or MeshFilter or MeshRenderer, $"{address} carries a {c.GetType().Name}"));
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Loaded_under_a_trucks_goods_anchor_it_sits_on_that_trucks_floor(string address)
    {
        var cargo = Cargo(address);
        // Only this test needs truck models, so they are registered here, before the first one is
        // built.
        TruckModels.Register(world.Assets);
        foreach (var design in TruckCatalogue.All.Where(d => d.Class == cargo.Class))
        {
            var truck = world.Assets.BuildTemplate(TruckModels.AddressOf(design.Name))!;
            var anchor = truck.Transform.SelfAndDescendants().First(t => t.GameObject.Name == TruckParts.Goods);
            // A new load is built for each truck, because the previous one is already parented
            // under another truck's anchor.
            var load = Build(address);
            load.Transform.SetParent(anchor, keepWorldPose: false);
            // A truck with a trailer carries its load on the trailer's deck; without one, the
            // bed's floor is the reference.
            var floor = design.Trailer?.Deck ?? design.Bed.Floor;
            // The third argument is a tolerance, so the underside may lie up to 5 cm above or
            // below the floor.
            Assert.Equal(floor, BoundsOf(load).Min.Y, 0.05f);
        }
    }
}
