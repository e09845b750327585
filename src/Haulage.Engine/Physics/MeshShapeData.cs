using System.Numerics;
using Haulage.Engine.Graphics;
using Jitter2.Collision.Shapes;

namespace Haulage.Engine.Physics;

/// <summary>
/// A mesh's triangles copied out for collision, degenerate ones left out. Immutable, so a
/// worker can make it while the main thread goes on drawing and deforming the mesh.
/// </summary>
public sealed class MeshShapeData
{
    // Triangles thinner than this (twice their area, square metres) are left out.
    const float DegenerateArea = 1e-8f;

    MeshShapeData(Vector3[] vertices, int[] triangles, bool convex)
    {
        Vertices = vertices;
        Triangles = triangles;
        Convex = convex;
    }

    public IReadOnlyList<Vector3> Vertices { get; }
    public IReadOnlyList<int> Triangles { get; }
    public bool Convex { get; }
    public int TriangleCount => Triangles.Count / 3;

    sealed record SolidAt(Vector3 Scale, TriangleMesh? Mesh);

    // Swapped whole, so a reader on another thread sees a scale with its own triangles.
    SolidAt? solid;

    /// <summary>
    /// Works out, on the calling thread, the solver's triangles at a scale, so that the ground's
    /// many thousand can be made on the map's worker rather than in the first step after it.
    /// </summary>
    public void PrepareTriangles(Vector3 scale) => TrianglesAt(scale);

    /// <summary>The triangles at a scale, scaled, in the mesh's own frame; the last scale asked for is kept.</summary>
    internal TriangleMesh? TrianglesAt(Vector3 scale)
    {
        if (Volatile.Read(ref solid) is { } kept && kept.Scale == scale)
            return kept.Mesh;
        var made = Jitter.ShapeFactory.Triangles(this, scale);
        Volatile.Write(ref solid, new SolidAt(scale, made));
        return made;
    }

    public static MeshShapeData From(Mesh mesh, bool convex)
    {
        var vertices = (Vector3[])mesh.Vertices.Clone();
        var kept = new List<int>();
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var list = mesh.GetTriangles(s);
            for (var i = 0; i + 2 < list.Length; i += 3)
            {
                var (a, b, c) = (vertices[list[i]], vertices[list[i + 1]], vertices[list[i + 2]]);
                if (Vector3.Cross(b - a, c - a).LengthSquared() > DegenerateArea * DegenerateArea)
                    kept.AddRange([list[i], list[i + 1], list[i + 2]]);
            }
        }
        return new MeshShapeData(vertices, [.. kept], convex);
    }
}
