/*
 * Tests the rim models alone and then fitted to trucks. The constructor registers trucks and rims
 * with the world's assets, which the tests then build by address. The first tests inspect the
 * templates' meshes; the last instantiates a truck, changes its rims through Tool.ChangeMode while
 * running frames, and compares the world bounds of rim and tyre.
 */
using System.Numerics;
using Haulage.Content.Models.Rims;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Content.Tests.Models.Rims;

/// <summary>The four rims load where the rim table says, draw cheaply, and sit right in every truck's wheels.</summary>
public sealed class RimModelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's world.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public RimModelTests()
    {
        TruckModels.Register(world.Assets);
        RimModels.Register(world.Assets);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One row for each name in the game's table, so a rim added there without a model fails.
    /// </summary>
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, CarHubMessage.Name.Length)];

    public static TheoryData<string, int> TrucksAndRims()
    {
        // Pairs each truck with each rim row, giving trucks times rims cases.
        var data = new TheoryData<string, int>();
        foreach (var design in TruckCatalogue.All)
            for (var row = 0; row < CarHubMessage.Name.Length; row++)
                data.Add(design.Name, row);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_rim_is_one_draw_of_a_modest_mesh_at_its_tables_address(int row)
    {
        var rim = world.Assets.BuildTemplate(RimModels.AddressOf(row));

        Assert.NotNull(rim);
        var renderer = Assert.Single(rim.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        var mesh = renderer.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(1, mesh.SubMeshCount);
        // Up to twenty rims show at once on a heavy truck and its trailer.
        Assert.True(mesh.TriangleCount is > 400 and < 1600, $"rim {row} has {mesh.TriangleCount} triangles");
        // Rims are made facing -x, round the axle: as tall as they are long.
        Assert.True(mesh.Bounds.Center.X < 0, $"rim {row} faces +x");
        Assert.Equal(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z, 0.02f);
    }

    [Fact]
    public void The_rims_differ_from_one_another()
    {
        // A rim's shape is its triangle count with its set of vertex colours. Sorting the colours
        // makes their order in the mesh irrelevant, and two rims alike in both values count as the
        // same.
        var shapes = Enumerable.Range(0, RimModels.Count)
            .Select(row => world.Assets.BuildTemplate(RimModels.AddressOf(row))!.GetComponentInChildren<MeshFilter>()!.Mesh!)
            .Select(mesh => (mesh.TriangleCount, Colours: string.Join(",", mesh.Colors.Distinct().Select(c => c.ToString()).Order(StringComparer.Ordinal))))
            .ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(TrucksAndRims))]
    public void Fitted_through_the_rim_swap_a_rim_sits_inside_every_tyre_facing_out(string truck, int row)
    {
        var model = world.Instantiate(world.Assets.BuildTemplate(TruckModels.AddressOf(truck))!);
        var holders = model.Transform.SelfAndDescendants().Where(t => t.Name == TruckParts.RimHolder).Select(t => t.GameObject).ToList();

        var swap = Tool.ChangeMode(holders, CarHubMessage.Url[row]);
        // The swap moves on as frames run, so the frames are capped by the number of holders: 6
        // holders allow at most 8. A swap that stalls then fails the assertion below instead of
        // hanging.
        for (var frame = 0; frame < holders.Count + 2 && !swap.IsCompleted; frame++)
            world.RunFrame();

        Assert.True(swap.IsCompleted);
        foreach (var holder in holders)
        {
            // The holder hangs from the tyre's model, and that from the wheel object, whose x
            // gives the side of the truck.
            var wheel = holder.Transform.Parent!;
            var tyre = wheel.GameObject.GetComponent<MeshRenderer>()!.WorldBounds;
            // Exactly one child also proves that the earlier rim has gone.
            var rim = Assert.Single(holder.Transform.Children).GameObject.GetComponentInChildren<MeshRenderer>()!.WorldBounds;
            var outward = MathF.Sign(wheel.Parent!.Position.X);
            var label = $"{truck} {wheel.Parent.Name} with rim {row + 1}";
            // Centred on the axle, filling the tyre's bead and no more.
            Assert.True(Vector2.Distance(new(rim.Center.Y, rim.Center.Z), new(tyre.Center.Y, tyre.Center.Z)) < 0.01f, label);
            // In a tyre 1 m tall the rim must measure 0.55 to 0.72 m.
            Assert.InRange(rim.Size.Y / tyre.Size.Y, 0.55f, 0.72f);
            // Its face bulges out of the wheel, yet stays within a hand's breadth of the tyre's wall.
            Assert.True((rim.Center.X - holder.Transform.Position.X) * outward > 0, $"{label} faces in");
            // Measured outward on either side: a rim reaching 1.25 past a tyre at 1.20 stands 0.05
            // m proud, and so does one at -1.25 past -1.20.
            var face = outward > 0 ? rim.Max.X - tyre.Max.X : tyre.Min.X - rim.Min.X;
            Assert.True(face < 0.08f, $"{label} stands {face:F2} m proud of its tyre");
        }
    }
}
