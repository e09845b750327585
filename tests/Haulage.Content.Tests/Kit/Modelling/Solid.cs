using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Tests.Kit.Modelling;

/// <summary>Measures a mesh as a solid: its enclosed volume, its open edges and how its normals sit.</summary>
static class Solid
{
    /// <summary>Positive when the triangles face outward, by the divergence theorem.</summary>
    public static float Volume(Mesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        var sum = 0f;
        for (var i = 0; i < t.Length; i += 3)
            sum += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]]));
        return sum / 6;
    }

    /// <summary>
    /// Edges, by position, that are not matched by an edge running the other way: zero for a
    /// closed surface wound consistently.
    /// </summary>
    public static int UnmatchedEdges(Mesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        var balance = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < t.Length; i += 3)
            for (var k = 0; k < 3; k++)
            {
                var a = Snap(v[t[i + k]]);
                var b = Snap(v[t[i + (k + 1) % 3]]);
                if (a == b)
                    continue;
                balance[(a, b)] = balance.GetValueOrDefault((a, b)) + 1;
                balance[(b, a)] = balance.GetValueOrDefault((b, a)) - 1;
            }
        return balance.Values.Count(n => n > 0);
    }

    /// <summary>Corners whose normal points away from their own triangle's front.</summary>
    public static int NormalsAgainstWinding(Mesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;
        var wrong = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            for (var k = 0; k < 3; k++)
                if (Vector3.Dot(face, n[t[i + k]]) <= 0)
                    wrong++;
        }
        return wrong;
    }

    /// <summary>Triangles facing towards the centre of the mesh's box, for convex shapes.</summary>
    public static int FacingInward(Mesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        var centre = mesh.Bounds.Center;
        var wrong = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var middle = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3;
            if (Vector3.Dot(face, middle - centre) < -1e-7f)
                wrong++;
        }
        return wrong;
    }

    static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X * 1e4f), MathF.Round(p.Y * 1e4f), MathF.Round(p.Z * 1e4f));
}
