using System.Numerics;

namespace Haulage.Engine.Graphics;

/// <summary>
/// A coarser copy of a mesh with the same outline to within one cell: every corner moves to the
/// middle of the corners that share its cell of a grid, and the triangles that fold to a line or
/// a point go. A closed surface stays closed, so the copy casts the shadow of the original where a
/// shadow texel is wider than the cell, on a fraction of the triangles. Only the corners are kept:
/// the copy is for drawing depth.
/// </summary>
public static class MeshClustering
{
    public static Mesh Cluster(Mesh mesh, float cell) =>
        Cluster(mesh.Name, mesh.Vertices, [.. Enumerable.Range(0, mesh.SubMeshCount).Select(mesh.GetTriangles)], cell);

    /// <summary>The same from a mesh's corners and sub-mesh triangle lists, which it only reads: safe on a worker.</summary>
    public static Mesh Cluster(string name, Vector3[] vertices, int[][] subMeshes, float cell)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cell);
        var cells = new Dictionary<(int, int, int), int>();
        var sums = new List<Vector3>();
        var counts = new List<int>();
        var merged = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var key = ((int)MathF.Floor(v.X / cell), (int)MathF.Floor(v.Y / cell), (int)MathF.Floor(v.Z / cell));
            if (!cells.TryGetValue(key, out var index))
            {
                cells.Add(key, index = sums.Count);
                sums.Add(Vector3.Zero);
                counts.Add(0);
            }
            sums[index] += v;
            counts[index]++;
            merged[i] = index;
        }

        var corners = new Vector3[sums.Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = sums[i] / counts[i];
        // Per triangle of cells, how many more times it faces one way than the other: a pair facing
        // both ways is a fold of no thickness and goes, the rest stay as many times as they came.
        var turns = new Dictionary<(int, int, int), int>();
        var order = new List<(int, int, int)>();
        var lists = new int[subMeshes.Length][];
        for (var s = 0; s < lists.Length; s++)
        {
            var source = subMeshes[s];
            turns.Clear();
            order.Clear();
            for (var t = 0; t + 2 < source.Length; t += 3)
            {
                int a = merged[source[t]], b = merged[source[t + 1]], c = merged[source[t + 2]];
                if (a == b || b == c || a == c)
                    continue;
                var (key, turn) = Sorted(a, b, c);
                if (!turns.TryGetValue(key, out var count))
                    order.Add(key);
                turns[key] = count + turn;
            }
            var list = new List<int>(source.Length / 2);
            foreach (var key in order)
            {
                var count = turns[key];
                for (var n = 0; n < Math.Abs(count); n++)
                {
                    var (a, b, c) = key;
                    if (count > 0)
                        list.AddRange([a, b, c]);
                    else
                        list.AddRange([a, c, b]);
                }
            }
            lists[s] = [.. list];
        }
        var coarse = new Mesh { Name = name + " clustered", Vertices = corners };
        coarse.SetSubMeshes(lists);
        coarse.RecalculateBounds();
        return coarse;
    }

    /// <summary>The triangle's corners in order, and 1 if that keeps its winding, -1 if it turns it over.</summary>
    static ((int, int, int) Key, int Turn) Sorted(int a, int b, int c)
    {
        var turn = 1;
        if (a > b)
            (a, b, turn) = (b, a, -turn);
        if (b > c)
            (b, c, turn) = (c, b, -turn);
        if (a > b)
            (a, b, turn) = (b, a, -turn);
        return ((a, b, c), turn);
    }
}
