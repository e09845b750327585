/*
 * Cuts one convex, empty corner off the outline at a time until three points remain. The triples
 * index the caller's own list, so a cap only has to add its first vertex number.
 */
using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>Splits a simple counter-clockwise outline into triangles by clipping ears, so caps of concave outlines stay inside them.</summary>
static class Triangulator
{
    /// <summary>Index triples, each counter-clockwise in the outline's plane.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var result = new List<(int, int, int)>();
        // Drops a point that coincides with its successor: a box cap with two bevel segments has
        // 12 points, three at each corner, of which 4 stay and give two triangles.
        var remaining = Enumerable.Range(0, points.Count).Where(i => Vector2.DistanceSquared(points[i], points[(i + 1) % points.Count]) > 1e-12f).ToList();
        var guard = remaining.Count * remaining.Count;
        while (remaining.Count > 3 && guard-- > 0)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                int a = remaining[(i + remaining.Count - 1) % remaining.Count], b = remaining[i], c = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, a, b, c))
                    continue;
                result.Add((a, b, c));
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            // A self-touching outline has no ear left: fan the rest rather than loop.
            if (!clipped)
                break;
        }
        // Also emits the last triangle after normal clipping; fewer than three points give none.
        for (var i = 1; i + 1 < remaining.Count; i++)
            result.Add((remaining[0], remaining[i], remaining[i + 1]));
        return result;
    }

    static bool IsEar(IReadOnlyList<Vector2> points, List<int> remaining, int a, int b, int c)
    {
        var pa = points[a];
        var pb = points[b];
        var pc = points[c];
        // Counter-clockwise order makes a convex corner a left turn; reflex and straight corners
        // are refused.
        if (Cross(pb - pa, pc - pa) <= 1e-12f)
            return false;
        foreach (var i in remaining)
        {
            if (i == a || i == b || i == c)
                continue;
            var p = points[i];
            // The test below counts the triangle's edges as inside, so a different index at a
            // corner's exact position would block the ear.
            if (p == pa || p == pb || p == pc)
                continue;
            if (Cross(pb - pa, p - pa) >= 0 && Cross(pc - pb, p - pb) >= 0 && Cross(pa - pc, p - pc) >= 0)
                return false;
        }
        return true;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
