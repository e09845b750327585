using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

public sealed class StaticBatchTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Material stone = new() { Name = "Stone" };
    readonly Material wood = new() { Name = "Wood" };

    public void Dispose() => world.Dispose();

    static Mesh Triangle() => new()
    {
        Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Triangles = [0, 1, 2],
    };

    MeshRenderer Piece(GameObject parent, Vector3 at, Material material, float yaw = 0)
    {
        var go = new GameObject("Piece");
        go.Transform.SetParent(parent.Transform);
        go.Transform.Position = at;
        go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        go.AddComponent<MeshFilter>().Mesh = Triangle();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void Neighbours_of_one_material_merge_and_keep_their_places()
    {
        var map = new GameObject("Map");
        var a = Piece(map, new Vector3(2, 0, 2), stone);
        var b = Piece(map, new Vector3(10, 1, 5), stone, yaw: 90);

        var chunks = StaticBatch.Combine(map);

        var chunk = Assert.Single(chunks);
        var mesh = chunk.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(2, mesh.TriangleCount);
        Assert.Contains(new Vector3(2, 0, 3), mesh.Vertices);
        // Turned right by 90 degrees, the piece's forward corner lies along +x.
        Assert.Contains(mesh.Vertices, v => Vector3.Distance(v, new Vector3(11, 1, 5)) < 1e-5f);
        Assert.False(a.Enabled || b.Enabled);
        Assert.Equal(1, world.Registry<MeshRenderer>().Count);
    }

    [Fact]
    public void Different_materials_and_distant_chunks_stay_apart()
    {
        var map = new GameObject("Map");
        Piece(map, new Vector3(1, 0, 1), stone);
        Piece(map, new Vector3(2, 0, 1), wood);
        Piece(map, new Vector3(500, 0, 1), stone);

        var chunks = StaticBatch.Combine(map);

        Assert.Equal(3, chunks.Count);
    }

    [Fact]
    public void Dynamic_meshes_are_left_to_move()
    {
        var map = new GameObject("Map");
        var skid = Piece(map, Vector3.Zero, stone);
        skid.GetComponent<MeshFilter>()!.Mesh!.Dynamic = true;

        Assert.Empty(StaticBatch.Combine(map));
        Assert.True(skid.Enabled);
    }
}
