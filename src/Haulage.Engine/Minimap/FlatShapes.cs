using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Minimap;

/// <summary>Collects flat coloured shapes on the minimap's sheet into one mesh: ribbons along lines, discs, rings and fans.</summary>
public sealed class FlatShapes
{
    /// <summary>A joint sharper than this is not mitred further (a hairpin would reach far out), in multiples of half the width.</summary>
    const float MaxMiter = 2.5f;

    const int DiscSegments = 20;

    readonly List<Vector3> vertices = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];
    readonly List<Vector2> flattened = [];

    public bool IsEmpty => triangles.Count == 0;

    /// <summary>Forgets every shape, keeping the room they took, for shapes that are drawn anew often.</summary>
    public FlatShapes Clear()
    {
        vertices.Clear();
        colors.Clear();
        triangles.Clear();
        return this;
    }

    /// <summary>A band of a width along a line, mitred at its joints; the line's heights are dropped.</summary>
    public FlatShapes Ribbon(IReadOnlyList<Vector3> line, float width, Color color, float level)
    {
        var points = Flatten(line, flattened);
        if (points.Count < 2)
            return this;
        var first = vertices.Count;
        for (var i = 0; i < points.Count; i++)
        {
            var before = i > 0 ? Direction(points[i - 1], points[i]) : Direction(points[i], points[i + 1]);
            var after = i < points.Count - 1 ? Direction(points[i], points[i + 1]) : before;
            var side = Side(before + after);
            if (side == Vector2.Zero)
                side = Side(after);
            // Mitre: the offset grows as the joint sharpens so that the band keeps its width.
            var cos = MathF.Max(Vector2.Dot(side, Side(after)), 1 / MaxMiter);
            var offset = side * (width / 2 / cos);
            Add(points[i] - offset, color, level);
            Add(points[i] + offset, color, level);
        }
        for (var i = 0; i < points.Count - 1; i++)
        {
            var a = first + i * 2;
            Quad(a, a + 1, a + 3, a + 2);
        }
        return this;
    }

    /// <summary>A round patch.</summary>
    public FlatShapes Disc(Vector3 centre, float radius, Color color, float level) => Ring(centre, 0, radius, color, level);

    /// <summary>A band round a centre between two radii; an inner radius of 0 makes a disc.</summary>
    public FlatShapes Ring(Vector3 centre, float inner, float outer, Color color, float level)
    {
        var at = new Vector2(centre.X, centre.Z);
        var first = vertices.Count;
        for (var i = 0; i < DiscSegments; i++)
        {
            var angle = i * MathF.Tau / DiscSegments;
            var round = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            Add(at + round * inner, color, level);
            Add(at + round * outer, color, level);
        }
        for (var i = 0; i < DiscSegments; i++)
        {
            var a = first + i * 2;
            var b = first + (i + 1) % DiscSegments * 2;
            Quad(a, a + 1, b + 1, b);
        }
        return this;
    }

    /// <summary>A convex outline filled from its first corner, the corners given as (x, z).</summary>
    public FlatShapes Fan(IReadOnlyList<Vector2> corners, Color color, float level)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, color, level);
        for (var i = 1; i < corners.Count - 1; i++)
        {
            triangles.Add(first);
            triangles.Add(first + i);
            triangles.Add(first + i + 1);
        }
        return this;
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh { Name = name };
        WriteTo(mesh);
        return mesh;
    }

    /// <summary>
    /// The shapes cut into square tiles of <paramref name="tileMetres"/> by where each triangle's
    /// middle lies, one mesh a tile, so that a camera over a corner of a large sheet draws only
    /// the tiles it sees. Triangles are not split: a tile's box reaches a little past its square.
    /// </summary>
    public List<Mesh> ToTiles(string name, float tileMetres)
    {
        var tiles = new Dictionary<(int X, int Z), List<int>>();
        for (var t = 0; t < triangles.Count; t += 3)
        {
            var middle = (vertices[triangles[t]] + vertices[triangles[t + 1]] + vertices[triangles[t + 2]]) / 3;
            var key = ((int)MathF.Floor(middle.X / tileMetres), (int)MathF.Floor(middle.Z / tileMetres));
            if (!tiles.TryGetValue(key, out var list))
                tiles[key] = list = [];
            list.Add(t);
        }
        var meshes = new List<Mesh>(tiles.Count);
        var renumbered = new Dictionary<int, int>();
        foreach (var (key, starts) in tiles.OrderBy(tile => tile.Key))
        {
            renumbered.Clear();
            var (points, tints, indices) = (new List<Vector3>(), new List<Color>(), new List<int>(starts.Count * 3));
            foreach (var start in starts)
                for (var corner = 0; corner < 3; corner++)
                {
                    var old = triangles[start + corner];
                    if (!renumbered.TryGetValue(old, out var index))
                    {
                        renumbered[old] = index = points.Count;
                        points.Add(vertices[old]);
                        tints.Add(colors[old]);
                    }
                    indices.Add(index);
                }
            meshes.Add(new Mesh
            {
                Name = $"{name} {key.X},{key.Z}",
                Vertices = [.. points],
                Colors = [.. tints],
                Normals = [.. points.Select(_ => Vector3.UnitY)],
                Triangles = [.. indices],
            });
        }
        return meshes;
    }

    /// <summary>Puts the shapes into a mesh, replacing what it held (the route's, whenever the route changes).</summary>
    public void WriteTo(Mesh mesh)
    {
        mesh.Triangles = [];
        mesh.Vertices = [.. vertices];
        mesh.Colors = [.. colors];
        mesh.Normals = [.. vertices.Select(_ => Vector3.UnitY)];
        mesh.Triangles = [.. triangles];
    }

    /// <summary>
    /// Puts the shapes into a mesh that is rewritten often (the route's, as the truck follows it),
    /// in its own arrays where they are large enough: the room left over is folded into the first
    /// vertex, and its triangles have no area, so that nothing is drawn there. No shapes empty the mesh.
    /// </summary>
    public void Overwrite(Mesh mesh)
    {
        var room = mesh.Vertices.Length;
        if (triangles.Count == 0 || room < vertices.Count || mesh.Colors.Length != room || mesh.Normals.Length != room
            || mesh.SubMeshCount != 1 || mesh.Triangles.Length < triangles.Count)
        {
            WriteTo(mesh);
            return;
        }
        var (points, tints, normals, indices) = (mesh.Vertices, mesh.Colors, mesh.Normals, mesh.Triangles);
        var spare = vertices.Count > 0 ? vertices[0] : Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var used = i < vertices.Count;
            points[i] = used ? vertices[i] : spare;
            tints[i] = used ? colors[i] : default;
            normals[i] = Vector3.UnitY;
        }
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i < triangles.Count ? triangles[i] : 0;
        mesh.Vertices = points;
    }

    void Add(Vector2 point, Color color, float level)
    {
        vertices.Add(MinimapSheet.On(new Vector3(point.X, 0, point.Y), level));
        colors.Add(color);
    }

    void Quad(int a, int b, int c, int d)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
        triangles.Add(a);
        triangles.Add(c);
        triangles.Add(d);
    }

    static List<Vector2> Flatten(IReadOnlyList<Vector3> line, List<Vector2> points)
    {
        points.Clear();
        for (var i = 0; i < line.Count; i++)
        {
            var p = line[i];
            var flat = new Vector2(p.X, p.Z);
            // Points closer than a centimetre give no direction.
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], flat) > 1e-4f)
                points.Add(flat);
        }
        return points;
    }

    static Vector2 Direction(Vector2 from, Vector2 to) => Vector2.Normalize(to - from);

    /// <summary>The unit vector to the right of a direction (x right, z forward seen from above).</summary>
    static Vector2 Side(Vector2 direction) =>
        direction.LengthSquared() < 1e-8f ? Vector2.Zero : Vector2.Normalize(new Vector2(direction.Y, -direction.X));
}
