/*
 * Writes all the builders into one shared set of vertex arrays, with a separate index list for
 * each builder. For each builder it first computes face normals, then records which smoothed faces
 * meet at each point, and only then can it resolve a normal for each triangle corner. Corners that
 * match are stored once, even across builders, while normals blend only inside one builder and one
 * smoothing group.
 */
using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// Turns builders into one engine mesh, one sub-mesh per builder: works out each corner's
/// normal from the faces around it that are within its triangle's smoothing angle, each face
/// weighted by its angle at the corner (so the split of a quad does not lean it), then shares
/// corners that agree in everything. Triangles with no area are dropped.
/// </summary>
static class MeshWriter
{
    // Positions closer than this (metres) count as the same point when normals are blended.
    const float WeldQuantum = 1e-4f;
    /// <summary>
    /// Compared with the length of the edge cross product, which is twice the triangle's area.
    /// </summary>
    const float DegenerateArea = 1e-12f;

    /// <summary>
    /// Position, texture coordinate and colour must be exactly equal to share a vertex; only the
    /// normal is rounded before it is compared.
    /// </summary>
    readonly record struct CornerKey(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

    public static Mesh Write(string name, IReadOnlyList<MeshBuilder> subMeshes)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var shared = new Dictionary<CornerKey, int>();
        var lists = new int[subMeshes.Count][];

        for (var s = 0; s < subMeshes.Count; s++)
        {
            var part = subMeshes[s];
            var faceNormals = FaceNormals(part);
            var around = FacesAroundPoints(part, faceNormals);
            var indices = new List<int>(part.Indices.Count);
            for (var t = 0; t < part.TriangleCount; t++)
            {
                // Skipping here also keeps a zero vector from being normalised later, which would
                // give NaN.
                if (faceNormals[t] == Vector3.Zero)
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var v = part.Indices[t * 3 + k];
                    var normal = CornerNormal(part, t, v, faceNormals, around);
                    var key = new CornerKey(part.Positions[v], Quantise(normal), part.Uvs[v], part.Colors[v]);
                    if (!shared.TryGetValue(key, out var index))
                    {
                        index = vertices.Count;
                        shared.Add(key, index);
                        vertices.Add(part.Positions[v]);
                        // The first corner's unrounded normal is kept for every later corner that
                        // shares this key.
                        normals.Add(normal);
                        uvs.Add(part.Uvs[v]);
                        colors.Add(part.Colors[v]);
                    }
                    indices.Add(index);
                }
            }
            // A builder with no usable triangles still gets its empty list, so sub-mesh numbers
            // stay in step with the builders.
            lists[s] = [.. indices];
        }

        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. vertices],
            Normals = [.. normals],
            UV = [.. uvs],
            Colors = [.. colors],
        };
        mesh.SetSubMeshes(lists);
        return mesh;
    }

    /// <summary>Area-weighted face normals (zero for a triangle without area).</summary>
    static Vector3[] FaceNormals(MeshBuilder part)
    {
        var result = new Vector3[part.TriangleCount];
        for (var t = 0; t < result.Length; t++)
        {
            var a = part.Positions[part.Indices[t * 3]];
            var b = part.Positions[part.Indices[t * 3 + 1]];
            var c = part.Positions[part.Indices[t * 3 + 2]];
            var n = Vector3.Cross(b - a, c - a);
            // Both sides are squared to avoid a square root. Legs of 2 and 3 at a right angle give
            // length 6, so 36 is compared; a NaN fails the test and also becomes zero.
            result[t] = n.LengthSquared() > DegenerateArea * DegenerateArea ? n : Vector3.Zero;
        }
        return result;
    }

    readonly record struct PointKey(int X, int Y, int Z, int Group);

    static PointKey KeyOf(MeshBuilder part, int vertex, int triangle)
    {
        // Points match when they round to the same whole step: 0.00006 and 0.00014 both give 1.
        // Having the group in the key keeps touching primitives from blending.
        var p = part.Positions[vertex] / WeldQuantum;
        return new PointKey((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z), part.Groups[triangle]);
    }

    static Dictionary<PointKey, List<(int Face, float Angle)>> FacesAroundPoints(MeshBuilder part, Vector3[] faceNormals)
    {
        var around = new Dictionary<PointKey, List<(int, float)>>();
        for (var t = 0; t < part.TriangleCount; t++)
        {
            // Faceted triangles are left out, so they lend nothing to a smooth neighbour's normal.
            if (faceNormals[t] == Vector3.Zero || part.SmoothAngles[t] <= MeshBuilder.Faceted)
                continue;
            for (var k = 0; k < 3; k++)
            {
                var key = KeyOf(part, part.Indices[t * 3 + k], t);
                if (!around.TryGetValue(key, out var faces))
                    around[key] = faces = [];
                // A square's corner cut by its diagonal adds 45 and 45 degrees, the same total as
                // an uncut 90.
                faces.Add((t, CornerAngle(part, t, k)));
            }
        }
        return around;
    }

    static float CornerAngle(MeshBuilder part, int triangle, int corner)
    {
        var here = part.Positions[part.Indices[triangle * 3 + corner]];
        var next = part.Positions[part.Indices[triangle * 3 + (corner + 1) % 3]] - here;
        var prev = part.Positions[part.Indices[triangle * 3 + (corner + 2) % 3]] - here;
        var cos = Vector3.Dot(next, prev) / MathF.Sqrt(next.LengthSquared() * prev.LengthSquared());
        // An edge of no length makes the cosine NaN and so weighs nothing; the clamp stops
        // rounding just past 1 from breaking Acos.
        return float.IsFinite(cos) ? MathF.Acos(Math.Clamp(cos, -1, 1)) : 0;
    }

    static Vector3 CornerNormal(MeshBuilder part, int triangle, int vertex, Vector3[] faceNormals, Dictionary<PointKey, List<(int Face, float Angle)>> around)
    {
        var own = Vector3.Normalize(faceNormals[triangle]);
        var angle = part.SmoothAngles[triangle];
        if (angle <= MeshBuilder.Faceted)
            return own;
        // Comparing cosines avoids an Acos per neighbour: 40 degrees gives about 0.766, so faces
        // meeting at 90 degrees, with a dot product of 0, stay apart.
        var limit = MathF.Cos(angle * MathF.PI / 180);
        var sum = Vector3.Zero;
        // The lookup cannot miss, because a smoothed triangle with area has already recorded
        // itself under this key.
        foreach (var (face, weight) in around[KeyOf(part, vertex, triangle)])
        {
            var other = Vector3.Normalize(faceNormals[face]);
            // Only the angle of the triangle being written is tested, so two neighbours with
            // different angles may blend on one side and not the other.
            if (Vector3.Dot(own, other) >= limit)
                sum += other * weight;
        }
        // Falls back to the face's own normal when nothing was added or the sum cancels out.
        return sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : own;
    }

    // Normals that differ only by rounding share a corner.
    static Vector3 Quantise(Vector3 n) =>
        new(MathF.Round(n.X * 1000) / 1000, MathF.Round(n.Y * 1000) / 1000, MathF.Round(n.Z * 1000) / 1000);
}
