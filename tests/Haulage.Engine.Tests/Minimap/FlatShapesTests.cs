/*
 * Checks that route shapes can be rewritten into one dynamic mesh and cut into tiles without
 * changing what is drawn. Route fills a FlatShapes builder, new or reused, which then goes to
 * Overwrite, ToMesh or ToTiles. Results are compared by the triangles they draw rather than by raw
 * arrays, because a reused mesh may have more room than its shapes need.
 */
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
        // Clear returns the builder it empties, so a reused one starts afresh and goes through the
        // same chain. The points zigzag, with z going 0, 4, 0, 4, so the ribbon has a bend at
        // every inner point.
        return (into?.Clear() ?? new FlatShapes()).Ribbon(line, 7, Orange, 1).Disc(line[^1], 11, Color.White, 2);
    }

    /// <summary>The triangles that cover any ground, as corner positions, in order.</summary>
    static List<(Vector3, Vector3, Vector3)> Drawn(Mesh mesh)
    {
        var (v, t) = (mesh.Vertices, mesh.Triangles);
        var drawn = new List<(Vector3, Vector3, Vector3)>();
        // A cross product of zero means a triangle without area. Those are left out, as they draw
        // nothing and may fill the unused end of an array.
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
        // Keeps the array references themselves, so the checks below can tell reuse from
        // reallocation.
        var (vertices, triangles, version) = (mesh.Vertices, mesh.Triangles, mesh.Version);

        Route(12, shapes).Overwrite(mesh);
        var fresh = Route(12).ToMesh("Fresh");

        Assert.Same(vertices, mesh.Vertices);
        Assert.Same(triangles, mesh.Triangles);
        // With the arrays unchanged as objects, the version is what shows that their contents are
        // new.
        Assert.NotEqual(version, mesh.Version);
        Assert.Equal(Drawn(fresh), Drawn(mesh));
        // The 30-point route reached x = 290 and this one ends at 110, so leftover corners must
        // not widen the bounds.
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
        // Forty points need more room than five gave, and nothing may be cut off at the old
        // length.
        Assert.Equal(Drawn(Route(40).ToMesh("Fresh")), Drawn(mesh));

        shapes.Clear().Overwrite(mesh);
        Assert.Equal(0, mesh.TriangleCount);
        Assert.Empty(mesh.Vertices);
    }

    [Theory]
    [InlineData(150)]
    [InlineData(35)]
    public void Cut_into_tiles_the_shapes_keep_every_triangle_once_with_its_colours_and_each_tile_keeps_to_its_square(float tile)
    {
        // The added ribbon lies at negative x and crosses z = 0, so the tiles on both sides of the
        // origin are tested.
        var shapes = Route(40).Ribbon([new(-60, 0, -80), new(-60, 0, 120)], 9, Color.White, 0.5f);
        var whole = shapes.ToMesh("Whole");

        var tiles = shapes.ToTiles("Roads", tile);

        static List<(Vector3, Vector3, Vector3, Color)> Painted(Mesh m) =>
            [.. Enumerable.Range(0, m.Triangles.Length / 3).Select(i => (m.Vertices[m.Triangles[3 * i]], m.Vertices[m.Triangles[3 * i + 1]], m.Vertices[m.Triangles[3 * i + 2]], m.Colors[m.Triangles[3 * i]]))];
        Assert.True(tiles.Count > 2, $"{tiles.Count} tiles");
        // Vectors have no order of their own, so each triangle becomes a text key that can be
        // sorted.
        static string Key((Vector3 A, Vector3 B, Vector3 C, Color Color) t) =>
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{t.A} {t.B} {t.C} {t.Color}");
        // Sorting both sides makes the order of the tiles irrelevant, while a lost or doubled
        // triangle still shows.
        Assert.Equal(Painted(whole).Select(Key).Order(), tiles.SelectMany(Painted).Select(Key).Order());
        foreach (var mesh in tiles)
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Colors.Length);
            var middles = Painted(mesh).Select(t => (t.Item1 + t.Item2 + t.Item3) / 3).ToList();
            // A triangle belongs to the square its middle lies in, though its corners may reach
            // outside. Floor keeps negative squares apart from positive ones: with tiles of 35, x
            // = -60 falls in square -2.
            var square = (MathF.Floor(middles[0].X / tile), MathF.Floor(middles[0].Z / tile));
            Assert.All(middles, m => Assert.Equal(square, (MathF.Floor(m.X / tile), MathF.Floor(m.Z / tile))));
        }
        // Corners are shared within a tile, not copied per triangle.
        Assert.True(tiles.Sum(m => m.Vertices.Length) < tiles.Sum(m => m.Triangles.Length));
    }
}
