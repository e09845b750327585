using System.Numerics;
using Haulage.Engine.Graphics;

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
