using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Models.Trucks;

/// <summary>What a truck costs the renderer: triangles within the budget, and draws kept down by merging static parts by material.</summary>
public sealed class TruckBudgetTests : IDisposable
{
    const int FewestTriangles = 8_000;
    const int MostTriangles = 20_000;
    const int MostTrailerTriangles = 16_000;

    /// <summary>Twelve wheels of tyre and rim take 24 of these; the rest is body, paint, steering wheel and trailer.</summary>
    const int MostDraws = 31;

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public TruckBudgetTests() => TruckModels.Register(world.Assets);

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Names => [.. TruckCatalogue.All.Select(d => d.Name)];

    static bool Inside(Transform t, Transform? top)
    {
        for (var at = t; at is not null; at = at.Parent)
            if (at == top)
                return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_truck_keeps_to_its_triangle_and_draw_budget(string name)
    {
        var truck = world.Assets.BuildTemplate(TruckModels.AddressOf(name))!;
        var trailer = truck.Transform.Find(TruckParts.Trailer);
        var drawn = truck.GetComponentsInChildren<MeshRenderer>().ToList();
        static int Triangles(IEnumerable<MeshRenderer> renderers) => renderers.Sum(r => r.GameObject.GetComponent<MeshFilter>()!.Mesh!.TriangleCount);

        Assert.InRange(Triangles(drawn.Where(r => !Inside(r.Transform, trailer))), FewestTriangles, MostTriangles);
        if (trailer is not null)
            Assert.InRange(Triangles(drawn.Where(r => Inside(r.Transform, trailer))), 1, MostTrailerTriangles);

        // With its lamps off a truck draws once per material of each object it shows.
        Assert.InRange(drawn.Sum(r => r.Materials.Length), 1, MostDraws);
        var body = truck.Transform.Find(TruckParts.Body)!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.InRange(body.Materials.Length, 1, 3);
        if (trailer is not null)
            Assert.Single(trailer.GameObject.GetComponent<MeshRenderer>()!.Materials);
    }
}
