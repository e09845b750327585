using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// The common core of extrusions, lathes and lofts: rings of corners, each ring with the same
/// count, stitched into quads, and flat caps that close the ends.
/// </summary>
static class Rings
{
    /// <summary>Adds the points as corners and gives the index of the first.</summary>
    public static int Add(MeshBuilder builder, IReadOnlyList<Vector3> points, Func<int, Vector2> uv)
    {
        var first = builder.VertexCount;
        for (var i = 0; i < points.Count; i++)
            builder.AddVertex(points[i], uv(i));
        return first;
    }

    /// <summary>
    /// Quads between two rings. Unflipped, a quad faces along (ring direction) × (from
    /// <paramref name="ringA"/> to <paramref name="ringB"/>).
    /// </summary>
    public static void Stitch(MeshBuilder builder, int ringA, int ringB, int count, bool closed, bool flip)
    {
        var spans = closed ? count : count - 1;
        for (var i = 0; i < spans; i++)
        {
            var j = (i + 1) % count;
            int a = ringA + i, b = ringA + j, c = ringB + j, d = ringB + i;
            if (flip)
                builder.AddQuad(a, d, c, b);
            else
                builder.AddQuad(a, b, c, d);
        }
    }

    /// <summary>
    /// Closes a ring whose points lie in a plane, triangulated from its 2D outline
    /// (counter-clockwise); unflipped, the cap faces along (outline u axis) × (outline v axis).
    /// </summary>
    public static void Cap(MeshBuilder builder, IReadOnlyList<Vector2> outline, IReadOnlyList<Vector3> points, bool flip)
    {
        var first = Add(builder, points, i => outline[i]);
        foreach (var (a, b, c) in Triangulator.Triangulate(outline))
            if (flip)
                builder.AddTriangle(first + a, first + c, first + b);
            else
                builder.AddTriangle(first + a, first + b, first + c);
    }

    /// <summary>Running length along a ring, for texture coordinates.</summary>
    public static float[] Lengths(IReadOnlyList<Vector2> points, bool closed)
    {
        var lengths = new float[points.Count + 1];
        for (var i = 1; i <= points.Count; i++)
        {
            if (i == points.Count && !closed)
            {
                lengths[i] = lengths[i - 1];
                break;
            }
            lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i % points.Count]);
        }
        return lengths;
    }
}
