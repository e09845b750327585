using System.Numerics;

namespace Haulage.Engine.Graphics;

/// <summary>
/// Sorts a big one-sub-mesh mesh (a map's merged chunk, a stretch of land) into runs by squares
/// of ground, row by row, with a box round each run
/// (<see cref="Mesh.Parts"/>): the renderer then draws only the squares in view. The corners are
/// numbered again in the order the runs first use them, so a run drawn alone reads a short
/// stretch of them.
/// </summary>
public static class MeshSquares
{
    /// <summary>The square of ground under a point, row first.</summary>
    public static (int Z, int X) SquareOf(Vector3 point, float size) => ((int)MathF.Floor(point.Z / size), (int)MathF.Floor(point.X / size));

    /// <summary>Splits by the square under each triangle's middle.</summary>
    public static void Split(Mesh mesh, float size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        if (mesh.SubMeshCount != 1 || mesh.Released)
            throw new InvalidOperationException($"{mesh.Name} needs its arrays and a single sub-mesh to be split into squares.");
        var (vertices, triangles) = (mesh.Vertices, mesh.GetTriangles(0));
        var squares = new (int Z, int X)[triangles.Length / 3];
        for (var t = 0; t < squares.Length; t++)
            squares[t] = SquareOf((vertices[triangles[3 * t]] + vertices[triangles[3 * t + 1]] + vertices[triangles[3 * t + 2]]) / 3, size);
        if (Arrange(vertices, triangles, squares) is not var (placed, parts, order))
            return;
        T[] InOrder<T>(T[] values)
        {
            if (values.Length == 0)
                return values;
            if (values.Length != vertices.Length)
                throw new InvalidOperationException($"{mesh.Name} has {values.Length} of some corner data for {vertices.Length} corners.");
            return InOrderOf(values, order);
        }
        mesh.Vertices = InOrder(vertices);
        mesh.Normals = InOrder(mesh.Normals);
        mesh.Tangents = InOrder(mesh.Tangents);
        mesh.Colors = InOrder(mesh.Colors);
        mesh.UV = InOrder(mesh.UV);
        mesh.Triangles = placed;
        mesh.Parts = parts;
    }

    /// <summary>Values in a new order: <paramref name="order"/> lists the old place of each.</summary>
    public static T[] InOrderOf<T>(ReadOnlySpan<T> values, int[] order)
    {
        var copy = new T[order.Length];
        for (var i = 0; i < order.Length; i++)
            copy[i] = values[order[i]];
        return copy;
    }

    /// <summary>
    /// The triangles sorted square by square with the corners numbered again, the runs, and the old
    /// place of each new corner; none when the triangles lie in fewer than two squares.
    /// </summary>
    public static (int[] Triangles, MeshPart[] Parts, int[] Order)? Arrange(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles, ReadOnlySpan<(int Z, int X)> squares)
    {
        var count = triangles.Length / 3;
        if (squares.Length != count)
            throw new ArgumentException($"{squares.Length} squares for {count} triangles.", nameof(squares));
        // Each triangle's square, numbered in the order squares are met; then the squares in row order.
        var squareOf = new int[count];
        var numbers = new Dictionary<(int Z, int X), int>();
        for (var t = 0; t < count; t++)
        {
            if (!numbers.TryGetValue(squares[t], out var number))
                numbers.Add(squares[t], number = numbers.Count);
            squareOf[t] = number;
        }
        if (numbers.Count < 2)
            return null;
        var rank = new int[numbers.Count];
        var keys = new (int Z, int X)[numbers.Count];
        var r = 0;
        foreach (var (key, number) in numbers.OrderBy(n => n.Key))
        {
            keys[r] = key;
            rank[number] = r++;
        }

        // Where each square's run starts, by counting.
        var starts = new int[numbers.Count + 1];
        for (var t = 0; t < count; t++)
            starts[rank[squareOf[t]] + 1] += 3;
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        var placed = new int[3 * count];
        var next = (int[])starts.Clone();
        for (var t = 0; t < count; t++)
        {
            var at = next[rank[squareOf[t]]];
            next[rank[squareOf[t]]] += 3;
            placed[at] = triangles[3 * t];
            placed[at + 1] = triangles[3 * t + 1];
            placed[at + 2] = triangles[3 * t + 2];
        }

        // The corners numbered again as the runs first use them, and each run's box.
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var order = new int[vertices.Length];
        var used = 0;
        var parts = new MeshPart[numbers.Count];
        for (var p = 0; p < parts.Length; p++)
        {
            var box = Bounds.Empty;
            for (var i = starts[p]; i < starts[p + 1]; i++)
            {
                var old = placed[i];
                if (renumbered[old] < 0)
                {
                    renumbered[old] = used;
                    order[used++] = old;
                }
                placed[i] = renumbered[old];
                box = box.Encapsulate(vertices[old]);
            }
            parts[p] = new MeshPart(starts[p], starts[p + 1] - starts[p], box, keys[p]);
        }
        return (placed, parts, order[..used]);
    }

    /// <summary>
    /// Gives each square of a near and a far look the box round both, so that one square's near
    /// and far runs are always judged at the same distance: one or the other is drawn, never both.
    /// </summary>
    public static void Join(Mesh near, Mesh far)
    {
        if (near.Parts.Length == 0 || far.Parts.Length == 0)
            return;
        var nearParts = (MeshPart[])near.Parts.Clone();
        var farParts = (MeshPart[])far.Parts.Clone();
        var at = new Dictionary<(int Z, int X), int>();
        for (var i = 0; i < nearParts.Length; i++)
            at[nearParts[i].Square] = i;
        for (var f = 0; f < farParts.Length; f++)
            if (at.TryGetValue(farParts[f].Square, out var n))
            {
                var both = nearParts[n].Bounds.Encapsulate(farParts[f].Bounds);
                nearParts[n] = nearParts[n] with { Bounds = both };
                farParts[f] = farParts[f] with { Bounds = both };
            }
        near.Parts = nearParts;
        far.Parts = farParts;
    }
}
