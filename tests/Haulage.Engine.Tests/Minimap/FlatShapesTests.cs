using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Minimap;

namespace Haulage.Engine.Tests.Minimap;

/// <summary>The route's shapes written over and over into one mesh as the truck follows it.</summary>
public sealed class FlatShapesTests
{
    static readonly Color Orange = Color.Html("#FF7A1A");

    static FlatShapes Route(int points, FlatShapes? into = null)
    {
        var line = Enumerable.Range(0, points).Select(i => new Vector3(i * 10, 0, i % 2 * 4)).ToList();
        return (into?.Clear() ?? new FlatShapes()).Ribbon(line, 7, Orange, 1).Disc(line[^1], 11, Color.White, 2);
    }

    /// <summary>The triangles that cover any ground, as corner positions, in order.</summary>
    static List<(Vector3, Vector3, Vector3)> Drawn(Mesh mesh)
    {
        var (v, t) = (mesh.Vertices, mesh.Triangles);
        var drawn = new List<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i < t.Length; i += 3)
            if (Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).LengthSquared() > 0)
                drawn.Add((v[t[i]], v[t[i + 1]], v[t[i + 2]]));
        return drawn;
    }

    [Fact]
    public void A_shorter_route_is_written_into_the_same_arrays_and_draws_exactly_what_a_fresh_mesh_would()
    {
        var mesh = new Mesh { Dynamic = true };
        var shapes = Route(30);
        shapes.Overwrite(mesh);
        var (vertices, triangles, version) = (mesh.Vertices, mesh.Triangles, mesh.Version);

        Route(12, shapes).Overwrite(mesh);
        var fresh = Route(12).ToMesh("Fresh");

        Assert.Same(vertices, mesh.Vertices);
        Assert.Same(triangles, mesh.Triangles);
        Assert.NotEqual(version, mesh.Version);
        Assert.Equal(Drawn(fresh), Drawn(mesh));
        Assert.Equal(fresh.Bounds, mesh.Bounds);
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void A_longer_route_gets_room_for_all_of_it_and_no_shapes_empty_the_mesh()
    {
        var mesh = new Mesh { Dynamic = true };
        var shapes = Route(5);
        shapes.Overwrite(mesh);

        Route(40, shapes).Overwrite(mesh);
        Assert.Equal(Drawn(Route(40).ToMesh("Fresh")), Drawn(mesh));

        shapes.Clear().Overwrite(mesh);
        Assert.Equal(0, mesh.TriangleCount);
        Assert.Empty(mesh.Vertices);
    }
}
