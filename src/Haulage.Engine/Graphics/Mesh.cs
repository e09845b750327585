using System.Numerics;

namespace Haulage.Engine.Graphics;

/// <summary>
/// A run of a mesh's triangle list, <paramref name="Start"/> and <paramref name="Count"/> in
/// indices, with the box round its corners and the square of ground it was sorted by.
/// </summary>
public readonly record struct MeshPart(int Start, int Count, Bounds Bounds, (int Z, int X) Square = default);

/// <summary>
/// Triangles with per-vertex data. Any array may be rewritten; call <see cref="MarkChanged"/>
/// (or set the array again) so the renderer uploads it anew. Triangles are clockwise seen from
/// their front, in a left-handed space.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector4[] tangents = [];
    Color[] colors = [];
    Vector2[] uv = [];
    int[][] subMeshes = [[]];

    public string Name { get; set; } = "Mesh";

    /// <summary>Bumped on every change; the renderer re-uploads when it differs from what it drew.</summary>
    public int Version { get; private set; }

    /// <summary>Hint that the mesh is rewritten often (deforming bodies, skid marks).</summary>
    public bool Dynamic { get; set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Renderer data that belongs to this mesh (the uploaded buffers).</summary>
    public object? NativeHandle { get; set; }

    /// <summary>
    /// Nothing but the renderer ever reads this mesh (a map's merged chunks): once its arrays are
    /// on the card they are let go, as the card's copy is the one drawn. A map holds over a hundred
    /// megabytes of them.
    /// </summary>
    public bool DrawnOnly { get; set; }

    /// <summary>Whether the arrays were let go after upload; a mesh let go is filled again by setting its arrays.</summary>
    public bool Released { get; private set; }

    /// <summary>The vertices the mesh has, also once its arrays were let go or packed.</summary>
    public int VertexCount => Released ? releasedVertexCount : packed?.VertexCount ?? vertices.Length;

    int releasedVertexCount;

    PackedCorners? packed;

    /// <summary>The small form a <see cref="Pack"/>ed mesh's arrays wait in for their upload; null otherwise.</summary>
    public PackedCorners? Packed => packed;

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; parts = []; RecalculateBounds(); MarkChanged(); }
    }

    MeshPart[] parts = [];

    /// <summary>
    /// Runs of a one-sub-mesh mesh's triangles that lie close together, with their boxes, one after
    /// the other along the list: the renderer draws only the runs in view, so a big merged mesh
    /// half out of view costs half. None by default; setting the corners or the triangles clears them.
    /// </summary>
    public MeshPart[] Parts
    {
        get => parts;
        set
        {
            if (value.Length > 0 && subMeshes.Length != 1)
                throw new InvalidOperationException($"{Name} has {subMeshes.Length} sub-meshes; parts split a single one.");
            parts = value;
        }
    }

    public Vector3[] Normals { get => normals; set { normals = value; MarkChanged(); } }
    public Vector4[] Tangents { get => tangents; set { tangents = value; MarkChanged(); } }
    public Color[] Colors { get => colors; set { colors = value; MarkChanged(); } }
    public Vector2[] UV { get => uv; set { uv = value; MarkChanged(); } }

    /// <summary>All triangles of every sub-mesh, as one index list.</summary>
    public int[] Triangles
    {
        get => subMeshes.Length == 1 ? subMeshes[0] : [.. subMeshes.SelectMany(s => s)];
        set { subMeshes = [value]; parts = []; MarkChanged(); }
    }

    public int SubMeshCount => subMeshes.Length;

    public int[] GetTriangles(int subMesh) => subMeshes[subMesh];

    public void SetSubMeshes(params int[][] lists)
    {
        subMeshes = lists.Length == 0 ? [[]] : lists;
        parts = [];
        MarkChanged();
    }

    public int TriangleCount => packed is { } small
        ? Enumerable.Range(0, small.SubMeshCount).Sum(small.IndexCount) / 3
        : subMeshes.Sum(s => s.Length) / 3;

    public void MarkChanged()
    {
        Released = false;
        packed = null;
        Version++;
    }

    /// <summary>
    /// Lets go of the arrays of a <see cref="DrawnOnly"/> mesh, keeping its box, its vertex count and
    /// its number of sub-meshes; the renderer calls it once the card holds the mesh.
    /// </summary>
    public void Release()
    {
        if (!DrawnOnly || Released)
            return;
        releasedVertexCount = VertexCount;
        packed = null;
        Empty();
        Released = true;
    }

    /// <summary>
    /// Keeps a <see cref="DrawnOnly"/> mesh's corners and triangles in their small form
    /// (<see cref="Packed"/>) until the renderer uploads them, its arrays reading empty meanwhile.
    /// Its tangents go, as nothing drawn reads them.
    /// </summary>
    public void Pack()
    {
        if (!DrawnOnly || Released || packed is not null)
            return;
        packed = PackedCorners.Of(vertices, normals, colors, uv, subMeshes);
        Empty();
    }

    void Empty()
    {
        vertices = normals = [];
        tangents = [];
        colors = [];
        uv = [];
        subMeshes = [.. subMeshes.Select(_ => Array.Empty<int>())];
    }

    public void RecalculateBounds() => Bounds = Bounds.Of(vertices);

    /// <summary>Smooth normals from the triangles, each face weighted by its area.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        foreach (var list in subMeshes)
            for (var i = 0; i + 2 < list.Length; i += 3)
            {
                int a = list[i], b = list[i + 1], c = list[i + 2];
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                n[a] += face;
                n[b] += face;
                n[c] += face;
            }
        for (var i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
    }

    /// <summary>Tangents along the u direction of the texture coordinates (x axis where there are none).</summary>
    public void RecalculateTangents()
    {
        var t = new Vector4[vertices.Length];
        var hasUv = uv.Length == vertices.Length;
        for (var i = 0; i < t.Length; i++)
        {
            var normal = i < normals.Length ? normals[i] : Vector3.UnitY;
            var axis = MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            var tangent = Vector3.Normalize(axis - normal * Vector3.Dot(normal, axis));
            t[i] = new Vector4(tangent, 1);
        }
        if (hasUv)
            foreach (var list in subMeshes)
                for (var i = 0; i + 2 < list.Length; i += 3)
                {
                    int a = list[i], b = list[i + 1], c = list[i + 2];
                    var e1 = vertices[b] - vertices[a];
                    var e2 = vertices[c] - vertices[a];
                    var d1 = uv[b] - uv[a];
                    var d2 = uv[c] - uv[a];
                    var det = d1.X * d2.Y - d2.X * d1.Y;
                    if (MathF.Abs(det) < 1e-12f)
                        continue;
                    var dir = (e1 * d2.Y - e2 * d1.Y) / det;
                    if (dir.LengthSquared() < 1e-20f)
                        continue;
                    var tangent = new Vector4(Vector3.Normalize(dir), 1);
                    t[a] = t[b] = t[c] = tangent;
                }
        Tangents = t;
    }

    public Mesh Clone() => Released || packed is not null ? throw new InvalidOperationException($"{Name} was let go or packed for the card and has nothing to copy.") : new()
    {
        Name = Name,
        vertices = (Vector3[])vertices.Clone(),
        normals = (Vector3[])normals.Clone(),
        tangents = (Vector4[])tangents.Clone(),
        colors = (Color[])colors.Clone(),
        uv = (Vector2[])uv.Clone(),
        subMeshes = [.. subMeshes.Select(s => (int[])s.Clone())],
        parts = parts,
        Bounds = Bounds,
        Dynamic = Dynamic,
    };
}
