using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Trucks.Dents;

/// <summary>
/// Gives a painted panel enough corners to dent: every edge longer than a dent is wide is split
/// at its middle, and each triangle is cut along its split edges. Whether an edge splits depends
/// on its two ends alone, so the faces on either side of it agree and no crack opens when the
/// panel bends.
/// </summary>
static class PanelDetail
{
    // Passes at most: each halves the longest edges again.
    const int Passes = 3;

    public static Mesh Refine(Mesh source, float longestEdge)
    {
        var mesh = source.Clone();
        for (var pass = 0; pass < Passes && Split(mesh, longestEdge); pass++)
        {
        }
        mesh.RecalculateBounds();
        if (mesh.Tangents.Length > 0)
            mesh.RecalculateTangents();
        return mesh;
    }

    static bool Split(Mesh mesh, float longestEdge)
    {
        var positions = mesh.Vertices.ToList();
        var normals = mesh.Normals.ToList();
        var colors = mesh.Colors.ToList();
        var uv = mesh.UV.ToList();
        var middles = new Dictionary<(int, int), int>();
        var limit = longestEdge * longestEdge;
        var any = false;

        int Middle(int a, int b)
        {
            if (Vector3.DistanceSquared(positions[a], positions[b]) <= limit)
                return -1;
            var key = a < b ? (a, b) : (b, a);
            if (middles.TryGetValue(key, out var m))
                return m;
            positions.Add((positions[a] + positions[b]) / 2);
            if (normals.Count > 0)
                normals.Add(Vector3.Normalize(normals[a] + normals[b]));
            if (colors.Count > 0)
                colors.Add(colors[a].Lerp(colors[b], 0.5f));
            if (uv.Count > 0)
                uv.Add((uv[a] + uv[b]) / 2);
            any = true;
            return middles[key] = positions.Count - 1;
        }

        var lists = new int[mesh.SubMeshCount][];
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var source = mesh.GetTriangles(s);
            var result = new List<int>(source.Length * 2);
            for (var i = 0; i + 2 < source.Length; i += 3)
                Cut(result, source[i], source[i + 1], source[i + 2], Middle);
            lists[s] = [.. result];
        }
        if (!any)
            return false;
        mesh.Vertices = [.. positions];
        mesh.Normals = [.. normals];
        mesh.Colors = [.. colors];
        mesh.UV = [.. uv];
        mesh.SetSubMeshes(lists);
        return true;
    }

    // One triangle, cut along those of its edges that split, keeping its winding.
    static void Cut(List<int> into, int a, int b, int c, Func<int, int, int> middle)
    {
        var (ab, bc, ca) = (middle(a, b), middle(b, c), middle(c, a));
        switch ((ab >= 0, bc >= 0, ca >= 0))
        {
            case (false, false, false):
                into.AddRange([a, b, c]);
                break;
            case (true, false, false):
                into.AddRange([a, ab, c, ab, b, c]);
                break;
            case (false, true, false):
                into.AddRange([b, bc, a, bc, c, a]);
                break;
            case (false, false, true):
                into.AddRange([c, ca, b, ca, a, b]);
                break;
            case (true, true, false):
                into.AddRange([ab, b, bc, a, ab, bc, a, bc, c]);
                break;
            case (false, true, true):
                into.AddRange([bc, c, ca, b, bc, ca, b, ca, a]);
                break;
            case (true, false, true):
                into.AddRange([ca, a, ab, c, ca, ab, c, ab, b]);
                break;
            default:
                into.AddRange([a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca]);
                break;
        }
    }
}
