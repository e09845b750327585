/*
 * Checks the challenge cargo models against the rules' tables and the truck catalogue. xUnit makes
 * a new instance for each test case, so the constructor gives the case its own world with truck,
 * day and challenge models registered, and Dispose ends that world. The table tests walk rows by
 * index, while the theories take names from the catalogues and resolve them again through Cargo
 * and Load. Fit is judged by the combined renderer bounds from BoundsOf, cost by counting
 * triangles and sub-meshes.
 */
using Haulage.Content.Goods;
using Haulage.Content.Goods.Challenge;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Tests.Goods.Challenge;

/// <summary>Every challenge cargo loads at its address, sits inside every bed of its class, and stays cheap to draw.</summary>
public sealed class ChallengeGoodsModelTests : IDisposable
{
    // A giant may bulge past the trailer's stakes this far, and no further.
    const float GiantOverhang = 0.3f;

    // Nothing reaches nearer the trailer's headboard than this, so the tractor swings clear of it in a tight turn.
    const float TrailerFrontClearance = 0.5f;

    /// <summary>
    /// Margin in metres kept from the ends and sides of a plain bed. On a trailer it applies to the
    /// back end only, as the front and sides have their own allowances.
    /// </summary>
    const float Wall = 0.04f;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    /// <summary>
    /// The day goods are registered too because a challenge row may name a cargo that only the day
    /// catalogue holds.
    /// </summary>
    public ChallengeGoodsModelTests()
    {
        TruckModels.Register(world.Assets);
        DayGoodsModels.Register(world.Assets);
        ChallengeGoodsModels.Register(world.Assets);
    }

    public void Dispose() => world.Dispose();

    /// <summary>Each cargo with each truck of the class that carries it.</summary>
    public static TheoryData<string, string> Loads
    {
        get
        {
            // Joins the two catalogues on class, so a new truck or cargo gets its cases without an
            // edit here. A cargo whose class has no truck would add no case.
            var loads = new TheoryData<string, string>();
            foreach (var cargo in ChallengeGoodsModels.All)
                foreach (var truck in TruckCatalogue.All.Where(t => t.Class == cargo.Carrier))
                    loads.Add(cargo.Name, truck.Name);
            return loads;
        }
    }

    public static TheoryData<string> Names => [.. ChallengeGoodsModels.All.Select(c => c.Name)];

    /// <summary>
    /// Single throws on a missing name and on a duplicate, so cargo names must be unique.
    /// </summary>
    static ChallengeCargo Cargo(string name) => ChallengeGoodsModels.All.Single(c => c.Name == name);

    /// <summary>The class texts the tasks name trucks by, in the order of the classes.</summary>
    static readonly string[] ClassTexts = ["微卡", "轻卡", "中卡", "重卡"];

    GameObject? Load(string address) => world.Assets.BuildTemplate(ResourcesTool.PrefabAddress(address));

    /// <summary>
    /// The fold starts from Bounds.Empty, so a model without mesh renderers stays empty and IsEmpty
    /// can report it. Inactive parts are measured as well.
    /// </summary>
    static Bounds BoundsOf(GameObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Aggregate(Bounds.Empty, (b, r) => b.Encapsulate(r.WorldBounds));

    [Fact]
    public void Every_challenge_cargo_the_rules_name_has_a_model_where_the_game_loads_it()
    {
        for (var row = 0; row < ChallengerGoods.Name.Length; row++)
        {
            var goods = GoodsData.ChallengeCargo(row);
            var model = Load(goods.Url);
            Assert.True(model is not null, $"nothing at {goods.Url} for {goods.NickName}");
            Assert.False(BoundsOf(model).IsEmpty);
        }
    }

    /// <summary>
    /// Follows each task from its goods text to the class text it demands, so the tables and the
    /// models cannot drift apart unnoticed.
    /// </summary>
    [Fact]
    public void Each_cargo_is_made_for_the_class_of_truck_its_challenges_ask_for()
    {
        for (var row = 0; row < ChangeTask.goods.Length; row++)
        {
            // The task gives a nickname; its index in NickName is used to read Name, so the two
            // columns must stay in the same row order.
            var name = ChallengerGoods.Name[JsonToPrefabs.GetGoodsIndex(ChangeTask.goods[row], ChallengerGoods.NickName)];
            // A name absent from the challenge catalogue is looked up among the day cargoes by its
            // full address, and Single fails the test if it is not there exactly once.
            var carrier = ChallengeGoodsModels.All.FirstOrDefault(c => c.Name == name)?.Carrier
                ?? DayGoodsModels.All.Single(c => c.Address == ChallengeGoodsModels.Prefix + name).Class;
            // The enum's number is the index into ClassTexts, so reordering TruckClass without
            // reordering the texts breaks this comparison.
            Assert.Equal(ChangeTask.carrequirement[row], ClassTexts[(int)carrier]);
        }
        // The novice run carries the middle-sized pig on the medium truck.
        Assert.Equal(TruckClass.Medium, Cargo("MiddlePig").Carrier);
    }

    [Theory]
    [MemberData(nameof(Loads))]
    public void Loaded_as_the_game_loads_it_the_cargo_sits_inside_the_bed(string cargo, string truck)
    {
        var design = TruckCatalogue.Find(truck);
        var vehicle = world.Assets.BuildTemplate(TruckModels.AddressOf(truck))!;
        // Takes the first goods anchor that is itself switched on, passing over an inactive node
        // of the same name.
        var anchor = vehicle.Transform.SelfAndDescendants().First(t => t.GameObject.Name == TruckParts.Goods && t.GameObject.ActiveSelf);
        var load = Load(Cargo(cargo).Address)!;
        // The local pose is read before parenting and written back after it, so the load is
        // measured with the template's own pose relative to the anchor.
        var (position, rotation, scale) = (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale);
        load.Transform.SetParent(anchor, keepWorldPose: false);
        (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale) = (position, rotation, scale);
        // These are world bounds, while the limits below are in the truck body's space. The two
        // agree only while the truck's root stands unmoved at the origin.
        var bounds = BoundsOf(load);

        // The bed in the body's space: front and back, half its width, its floor and how high the load may stand.
        var (front, back, half, floor, top) = design.Trailer is { } trailer
            ? (trailer.Front - TrailerFrontClearance, trailer.Back + Wall, trailer.HalfWidth + GiantOverhang, trailer.Deck, trailer.Deck + CargoSpace.GiantHeadroom)
            : (design.Bed.Front - Wall, design.Bed.Back + Wall, design.Bed.HalfWidth - Wall, design.Bed.Floor, design.Cab.RoofTop + design.Cab.HighRoof);
        // Both ends are held between both limits, so a load lying wholly beyond one end of the bed
        // fails as well as one that is too long.
        Assert.InRange(bounds.Min.Z, back, front);
        Assert.InRange(bounds.Max.Z, back, front);
        Assert.InRange(bounds.Min.X, -half, half);
        Assert.InRange(bounds.Max.X, -half, half);
        // The underside may dip one centimetre below the floor, which absorbs rounding where the
        // load rests on it.
        Assert.InRange(bounds.Min.Y, floor - 0.01f, top);
        Assert.InRange(bounds.Max.Y, floor, top);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cargo_is_only_drawn_in_few_draws_and_few_triangles(string name)
    {
        var cargo = Cargo(name);
        var model = Load(cargo.Address)!;
        var renderers = model.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        var meshes = renderers.Select(r => r.GameObject.GetComponent<MeshFilter>()!.Mesh!).ToList();
        // Heavy cargo gets the larger triangle allowance; the other classes share the smaller one.
        var budget = cargo.Carrier == TruckClass.Heavy ? 10_000 : 6_000;
        // The lower limit of 500 catches a model that builds but is nearly empty.
        Assert.InRange(meshes.Sum(m => m.TriangleCount), 500, budget);
        Assert.InRange(meshes.Sum(m => m.SubMeshCount), 1, 8);
        // Sub-meshes and materials pair up by index, so their counts must match on each renderer.
        Assert.All(renderers, r => Assert.Equal(r.GameObject.GetComponent<MeshFilter>()!.Mesh!.SubMeshCount, r.Materials.Length));

        // Cargo is scenery: it has no bodies or colliders of its own to fight the truck's.
        var parts = model.Transform.SelfAndDescendants().SelectMany(t => t.GameObject.Components);
        Assert.All(parts, c => Assert.True(c is Transform or MeshFilter or MeshRenderer, $"{name} carries a {c.GetType().Name}"));
    }

    /// <summary>
    /// Checks the room promised to cargo makers by CargoSpace, first against fixed minimums and
    /// then against each truck of the class.
    /// </summary>
    [Fact]
    public void Each_class_has_room_for_its_cargo_on_every_truck_of_that_class()
    {
        foreach (var carrier in Enum.GetValues<TruckClass>())
        {
            var space = CargoSpace.Of(carrier);
            Assert.True(space.Forward > 0.9f && space.Back > 0.9f && space.HalfWidth > 0.6f && space.Headroom > 0.9f, $"{carrier}: {space}");
            foreach (var design in TruckCatalogue.All.Where(t => t.Class == carrier))
            {
                // Forward and Back are each compared with half the length: a bed from 3 to -3
                // gives (3 - -3) / 2 = 3, and both must be under 3. The half width may equal the
                // bed's.
                var (length, half) = design.Trailer is { } trailer
                    ? ((trailer.Front - trailer.Back) / 2, trailer.HalfWidth)
                    : ((design.Bed.Front - design.Bed.Back) / 2, design.Bed.HalfWidth);
                Assert.True(space.Forward < length && space.Back < length && space.HalfWidth <= half, $"{design.Name} is smaller than {carrier}'s room {space}");
            }
        }
    }
}
