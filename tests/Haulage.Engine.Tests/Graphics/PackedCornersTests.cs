/*
 * Packs a drawn-only mesh of random corners and compares what PackedCorners gives back with the
 * arrays the mesh held before. Positions, texture places and triangles must return exactly,
 * normals and colours within a small tolerance. The second test covers the rules round packing: a
 * readable mesh is left alone, new arrays replace the packed form, and a packed mesh refuses to be
 * cloned.
 */
using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

/// <summary>A drawn-only mesh packed for its wait keeps what the card is given, near enough to see no difference.</summary>
public sealed class PackedCornersTests
{
    static Mesh Chunk(int corners)
    {
        // The fixed seed gives the same corners on every run, so a failure can be repeated.
        var random = new Random(7);
        float Any() => (float)(random.NextDouble() * 2 - 1);
        var vertices = Enumerable.Range(0, corners).Select(_ => new Vector3(Any() * 500, Any() * 40, Any() * 500)).ToArray();
        // Rounds down to whole triangles, then counts backwards, so 300 corners give 299, 298, 297
        // and so on down to 0.
        var triangles = Enumerable.Range(0, corners / 3 * 3).Reverse().ToArray();
        return new Mesh
        {
            Name = "Chunk",
            Vertices = vertices,
            Normals = [.. vertices.Select(_ => Vector3.Normalize(new Vector3(Any(), Any(), Any())))],
            // A lamp's glass may be tinted past white.
            Colors = [.. vertices.Select((_, i) => i % 5 == 0 ? new Color(2.5f, 1.2f, 0.3f) : new Color(Any() / 2 + 0.5f, Any() / 2 + 0.5f, Any() / 2 + 0.5f, 0.75f))],
            UV = [.. vertices.Select(v => new Vector2(v.X / 3, v.Z / 3))],
            Triangles = triangles,
            DrawnOnly = true,
        };
    }

    /// <summary>
    /// 70,002 corners need indices above 65,535, more than 16 bits hold; 300 stay well below that.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(70_002)]
    public void A_packed_chunk_gives_back_its_corners_and_triangles(int corners)
    {
        var mesh = Chunk(corners);
        // Taken before packing, since Pack leaves the mesh's own arrays empty.
        var (vertices, normals, colors, uv, triangles) = (mesh.Vertices, mesh.Normals, mesh.Colors, mesh.UV, mesh.Triangles);

        mesh.Pack();

        var packed = Assert.IsType<PackedCorners>(mesh.Packed);
        Assert.Empty(mesh.Vertices);
        Assert.Equal(corners, mesh.VertexCount);
        Assert.Equal(triangles.Length / 3, mesh.TriangleCount);
        for (var i = 0; i < corners; i++)
        {
            Assert.Equal(vertices[i], packed.Position(i));
            Assert.Equal(uv[i], packed.UV(i));
            Assert.True(Vector3.Distance(normals[i], packed.Normal(i)) < 0.004f, $"normal {i}: {normals[i]} came back {packed.Normal(i)}");
            var (c, was) = (packed.Color(i), colors[i]);
            // The tolerance is relative above 1 and absolute below: a red of 2.5 may be off by
            // 0.0025, a blue of 0.3 by 0.001.
            static bool Near(float a, float b) => MathF.Abs(a - b) <= 0.001f * MathF.Max(1, MathF.Abs(b));
            Assert.True(Near(c.R, was.R) && Near(c.G, was.G) && Near(c.B, was.B) && Near(c.A, was.A), $"colour {i}: {was} came back {c}");
        }
        var indices = new int[packed.IndexCount(0)];
        packed.CopyTriangles(0, indices);
        Assert.Equal(triangles, indices);
    }

    [Fact]
    public void Only_a_drawn_only_mesh_packs_and_new_arrays_replace_the_packed_ones()
    {
        var read = Chunk(30);
        read.DrawnOnly = false;
        read.Pack();
        Assert.Null(read.Packed);
        Assert.Equal(30, read.Vertices.Length);

        var drawn = Chunk(30);
        drawn.Pack();
        drawn.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ];
        drawn.Triangles = [0, 1, 2];
        Assert.Null(drawn.Packed);
        Assert.Equal(3, drawn.VertexCount);
        var waiting = Chunk(30);
        waiting.Pack();
        Assert.Throws<InvalidOperationException>(() => waiting.Clone());
    }
}
