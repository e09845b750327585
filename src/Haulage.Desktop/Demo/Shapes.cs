/*
 * Works out meshes corner by corner for the demo and the benchmark. Each shape method fills a
 * fresh Builder through Add, joins the returned indices with Triangle and finishes with Build.
 * Corners must be added before the triangles that use them, because Triangle reads their
 * positions. Box, Sphere and Cylinder have their origin at the middle of the base, so a y of 0
 * stands them on the ground.
 */
using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Demo;

/// <summary>The few shapes the demo scene is made of. Every triangle is turned to face away from the shape's inside.</summary>
static class Shapes
{
    /// <summary>
    /// Vertices, Normals and Colors run in parallel: one index means the same corner in all three,
    /// which holds as long as corners go in through Add. Triangles holds those indices in threes.
    /// </summary>
    sealed class Builder
    {
        public readonly List<Vector3> Vertices = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Color> Colors = [];
        public readonly List<int> Triangles = [];

        public int Add(Vector3 position, Vector3 normal, Color color)
        {
            Vertices.Add(position);
            Normals.Add(normal);
            Colors.Add(color);
            return Vertices.Count - 1;
        }

        /// <summary>Adds a triangle, clockwise seen from the side its normal points to.</summary>
        public void Triangle(int a, int b, int c, Vector3 facing)
        {
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            // Only the sign counts, so facing need not have unit length. For corners (0,0,0),
            // (0,0,1), (1,0,0) the cross product is (0,1,0): facing up keeps the order, facing
            // down swaps b and c.
            if (Vector3.Dot(face, facing) < 0)
                (b, c) = (c, b);
            Triangles.Add(a);
            Triangles.Add(b);
            Triangles.Add(c);
        }

        public Mesh Build(string name) => new()
        {
            Name = name,
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
        };
    }

    /// <summary>A box centred on its base, so it stands on whatever it is put on; bevel-free, flat faces.</summary>
    public static Mesh Box(Vector3 size, Color? color = null)
    {
        var b = new Builder();
        var half = size * 0.5f;
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var centre = n * half + new Vector3(0, half.Y, 0);
            // For size (2, 4, 6) the +X face has its centre at (1, 2, 0), du (0, 2, 0) and dv (0,
            // 0, 3), so it spans y 0 to 4 and z -3 to 3. Faces share no corners, which keeps the
            // edges sharp.
            var (du, dv) = (u * Vector3.Dot(u, half), v * MathF.Abs(Vector3.Dot(v, half)));
            var i = b.Add(centre - du - dv, n, color ?? Color.White);
            b.Add(centre + du - dv, n, color ?? Color.White);
            b.Add(centre + du + dv, n, color ?? Color.White);
            b.Add(centre - du + dv, n, color ?? Color.White);
            b.Triangle(i, i + 1, i + 2, n);
            b.Triangle(i, i + 2, i + 3, n);
        }
        return b.Build("Box");
    }

    /// <summary>
    /// Needs at least 4 segments, since fewer leave no ring between the poles to build triangles
    /// on. Each ring repeats its first corner at the end, so the last segment joins up without
    /// wrapping the index.
    /// </summary>
    public static Mesh Sphere(float radius, int segments = 24, Color? color = null)
    {
        var b = new Builder();
        var rings = segments / 2;
        for (var r = 0; r <= rings; r++)
            for (var s = 0; s <= segments; s++)
            {
                var polar = MathF.PI * r / rings;
                var around = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
                b.Add(n * radius + new Vector3(0, radius, 0), n, color ?? Color.White);
            }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                var a = r * (segments + 1) + s;
                var c = a + segments + 1;
                var outward = b.Normals[a] + b.Normals[c + 1];
                // At the top pole a and a + 1 are the same point, and at the bottom c and c + 1
                // are, so the triangle that would have no area is left out.
                if (r > 0)
                    b.Triangle(a, a + 1, c, outward);
                if (r < rings - 1)
                    b.Triangle(a + 1, c + 1, c, outward);
            }
        return b.Build("Sphere");
    }

    /// <summary>An upright cylinder or cone from its base, radius at the bottom and at the top.</summary>
    public static Mesh Cylinder(float bottom, float top, float height, int segments = 16, Color? color = null)
    {
        var b = new Builder();
        // The side's normal leans up by the taper: 1.8 to 0.01 over 4.5 gives about 0.4, a
        // straight cylinder 0. Height must not be zero.
        var slope = (bottom - top) / height;
        for (var s = 0; s <= segments; s++)
        {
            var angle = MathF.Tau * s / segments;
            var (x, z) = (MathF.Cos(angle), MathF.Sin(angle));
            var n = Vector3.Normalize(new Vector3(x, slope, z));
            b.Add(new Vector3(x * bottom, 0, z * bottom), n, color ?? Color.White);
            b.Add(new Vector3(x * top, height, z * top), n, color ?? Color.White);
        }
        for (var s = 0; s < segments; s++)
        {
            var i = s * 2;
            var outward = b.Normals[i];
            b.Triangle(i, i + 1, i + 3, outward);
            b.Triangle(i, i + 3, i + 2, outward);
        }
        // The cap has its own corners because its normals point straight up, unlike the side's. A
        // true cone needs none, and the base is left open.
        if (top > 0)
        {
            var cap = b.Add(new Vector3(0, height, 0), Vector3.UnitY, color ?? Color.White);
            var first = b.Vertices.Count;
            for (var s = 0; s <= segments; s++)
            {
                var angle = MathF.Tau * s / segments;
                b.Add(new Vector3(MathF.Cos(angle) * top, height, MathF.Sin(angle) * top), Vector3.UnitY, color ?? Color.White);
            }
            for (var s = 0; s < segments; s++)
                b.Triangle(cap, first + s, first + s + 1, Vector3.UnitY);
        }
        return b.Build("Cylinder");
    }

    /// <summary>
    /// Flat ground of square cells centred on the origin, each corner a little lighter or darker
    /// than its neighbours so the field never reads as one flat colour.
    /// </summary>
    public static Mesh Ground(float size, int cells, Color color, Random random, float variation = 0.06f)
    {
        var b = new Builder();
        var step = size / cells;
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
            {
                // One draw per corner, from -variation up to variation. Cells share their corners,
                // so the shades blend across each cell.
                var shade = (random.NextSingle() * 2 - 1) * variation;
                b.Add(new Vector3(x * step - size / 2, 0, z * step - size / 2), Vector3.UnitY, color.Shade(shade));
            }
        for (var z = 0; z < cells; z++)
            for (var x = 0; x < cells; x++)
            {
                // With 90 cells a row has 91 corners, so x 2, z 1 is corner 93 and the one a row
                // further along z is 184.
                var i = z * (cells + 1) + x;
                var above = i + cells + 1;
                b.Triangle(i, above, i + 1, Vector3.UnitY);
                b.Triangle(i + 1, above, above + 1, Vector3.UnitY);
            }
        return b.Build("Ground");
    }
}
