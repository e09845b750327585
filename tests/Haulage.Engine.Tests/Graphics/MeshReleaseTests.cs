/*
 * Checks what Mesh.Release does to a mesh's arrays, which hangs on DrawnOnly. TwoParts builds the
 * same filled mesh for each test. A drawn-only mesh must lose its arrays yet still answer for its
 * counts, box and version, while a mesh open to other readers must come through whole. The last
 * test refills a released mesh, which has to raise Version so that the new arrays are uploaded.
 */
using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

public sealed class MeshReleaseTests
{
    /// <summary>Two sub-meshes of one triangle each, with every array filled.</summary>
    static Mesh TwoParts(bool drawnOnly)
    {
        var mesh = new Mesh
        {
            Name = "Parts",
            Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, new Vector3(4, 2, 0)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            UV = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX, Vector2.One],
            DrawnOnly = drawnOnly,
        };
        // The second triangle shares corners 1 and 2 with the first, hence four corners for two
        // triangles.
        mesh.SetSubMeshes([0, 1, 2], [1, 3, 2]);
        // Tangents are worked out from the other arrays, so this comes last; without it the later
        // check for empty tangents would prove nothing.
        mesh.RecalculateTangents();
        return mesh;
    }

    [Fact]
    public void A_drawn_only_mesh_lets_go_of_its_arrays_and_keeps_what_drawing_asks_of_it()
    {
        var mesh = TwoParts(drawnOnly: true);
        var (bounds, version) = (mesh.Bounds, mesh.Version);

        mesh.Release();

        Assert.True(mesh.Released);
        Assert.Empty(mesh.Vertices);
        Assert.Empty(mesh.Normals);
        Assert.Empty(mesh.Tangents);
        Assert.Empty(mesh.Colors);
        Assert.Empty(mesh.UV);
        Assert.Empty(mesh.Triangles);
        Assert.Equal(4, mesh.VertexCount);
        Assert.Equal(2, mesh.SubMeshCount);
        Assert.Equal(bounds, mesh.Bounds);
        // The card's copy is still the mesh's current one: nothing is uploaded again.
        Assert.Equal(version, mesh.Version);
        Assert.Throws<InvalidOperationException>(mesh.Clone);
    }

    [Fact]
    public void A_mesh_others_may_read_keeps_its_arrays()
    {
        var mesh = TwoParts(drawnOnly: false);

        mesh.Release();

        Assert.False(mesh.Released);
        Assert.Equal(4, mesh.Vertices.Length);
        Assert.Equal(2, mesh.TriangleCount);
        Assert.Equal(4, mesh.Clone().VertexCount);
    }

    [Fact]
    public void Setting_the_arrays_again_fills_a_released_mesh_anew_for_upload()
    {
        var mesh = TwoParts(drawnOnly: true);
        mesh.Release();
        var version = mesh.Version;

        mesh.Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];
        mesh.Triangles = [0, 1, 2];

        Assert.False(mesh.Released);
        Assert.Equal(3, mesh.VertexCount);
        Assert.Equal(1, mesh.TriangleCount);
        Assert.True(mesh.Version > version);
        // The box follows the new corners: the old ones, with (4, 2, 0) among them, reached (4, 2,
        // 1).
        Assert.Equal(new Vector3(1, 0, 1), mesh.Bounds.Max);
    }
}
