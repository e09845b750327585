using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

/// <summary>A mesh split into squares keeps every triangle with its corners' data, each square one run inside its box.</summary>
public sealed class MeshSquaresTests
{
    /// <summary>A strip of quads along x, each corner coloured by where it stands, its triangles shuffled.</summary>
    static Mesh Strip(int quads)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var q in Enumerable.Range(0, quads).OrderBy(q => q * 7 % quads))
        {
            var at = vertices.Count;
            vertices.AddRange([new(q * 5, 0, 0), new(q * 5, 0, 4), new(q * 5 + 5, 0, 4), new(q * 5 + 5, 0, 0)]);
            triangles.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. vertices.Select(v => Vector3.Normalize(new Vector3(v.X + 1, 10, v.Z)))],
            Colors = [.. vertices.Select(v => new Color(v.X / 100, v.Z / 4, 0.5f))],
            Triangles = [.. triangles],
        };
    }

    static HashSet<string> Corners(Mesh mesh) =>
    [
        .. Enumerable.Range(0, mesh.TriangleCount).Select(t => string.Join(" ", Enumerable.Range(0, 3).Select(k =>
        {
            var i = mesh.Triangles[3 * t + k];
            return $"{mesh.Vertices[i]}/{mesh.Normals[i]}/{mesh.Colors[i]}";
        }))),
    ];

    [Fact]
    public void Every_triangle_keeps_its_corners_and_their_data_and_each_square_is_one_run()
    {
        var mesh = Strip(20);
        var before = Corners(mesh);

        MeshSquares.Split(mesh, 24);

        Assert.Equal(before, Corners(mesh));
        // 100 m of strip in 24 m squares, each triangle by its middle.
        Assert.Equal(5, mesh.Parts.Length);
        Assert.Equal(mesh.Triangles.Length, mesh.Parts.Sum(p => p.Count));
        foreach (var part in mesh.Parts)
        {
            var corners = mesh.Triangles.Skip(part.Start).Take(part.Count).Select(i => mesh.Vertices[i]).ToArray();
            Assert.Equal(Bounds.Of(corners), part.Bounds);
        }
        // The corners are numbered as the runs first use them, so each run's own lie together.
        var seen = new HashSet<int>();
        foreach (var index in mesh.Triangles)
            if (seen.Add(index))
                Assert.Equal(seen.Count - 1, index);
    }

    [Fact]
    public void A_mesh_within_one_square_is_left_as_it_is_and_one_with_odd_arrays_is_refused()
    {
        var small = Strip(2);
        var triangles = small.Triangles;
        MeshSquares.Split(small, 24);
        Assert.Empty(small.Parts);
        Assert.Same(triangles, small.Triangles);

        var odd = Strip(20);
        odd.Colors = odd.Colors[..5];
        Assert.Throws<InvalidOperationException>(() => MeshSquares.Split(odd, 24));
    }
}
