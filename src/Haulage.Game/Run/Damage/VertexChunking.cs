using System.Numerics;
using Haulage.Engine.Graphics;
using static Haulage.Game.Run.Damage.MeshDeformer;

namespace Haulage.Game.Run.Damage;

/// <summary>
/// Sorts a mesh's vertices into boxes, so that a dent only visits the vertices near it: first
/// the eight octants of the mesh's box, then any octant that holds too many is halved along its
/// longest side, again and again. Pure and thread-safe: it reads only what it is given.
/// </summary>
public static class VertexChunking
{
    // The mesh's box is grown a little so that no vertex lies outside every octant.
    const float Margin = 1.01f;

    // Halves are a little longer than half, so they overlap and no vertex falls between them.
    const float HalfDivisor = 1.8f;

    public static List<DeformChunk> Chunk(IReadOnlyList<Vector3> vertices, Bounds meshBounds, int maxVertsPerChunk)
    {
        var size = meshBounds.Size * Margin;
        var octant = size / 2;
        var pool = Enumerable.Range(0, vertices.Count).ToList();
        var kept = new List<DeformChunk>();
        // Greatest x first, then within it greatest y, then greatest z.
        foreach (var sx in Signs)
            foreach (var sy in Signs)
                foreach (var sz in Signs)
                {
                    var centre = meshBounds.Center + new Vector3(sx, sy, sz) * octant / 2;
                    var chunk = new DeformChunk { chunkBounds = Box(centre, octant) };
                    var rest = new List<int>(pool.Count);
                    foreach (var index in pool)
                        (Contains(chunk.chunkBounds, vertices[index]) ? chunk.vertexIndexes : rest).Add(index);
                    if (chunk.vertexIndexes.Count == 0)
                        continue;
                    kept.Add(chunk);
                    pool = rest;
                }

        // Small chunks keep their octant order; the parts of split ones follow.
        var chunks = new List<DeformChunk>();
        var parts = new List<DeformChunk>();
        foreach (var chunk in kept)
        {
            if (chunk.vertexIndexes.Count > maxVertsPerChunk)
                parts.AddRange(Split(chunk, vertices, maxVertsPerChunk));
            else
                chunks.Add(chunk);
        }
        chunks.AddRange(parts);
        return chunks;
    }

    /// <summary>Halves a chunk along its longest side until each part holds few enough vertices.</summary>
    public static List<DeformChunk> Split(DeformChunk chunk, IReadOnlyList<Vector3> vertices, int maxVertsPerChunk)
    {
        var size = chunk.chunkBounds.Size;
        var axis = size.Y > size.X ? (size.Z > size.Y ? 2 : 1) : size.Z > size.X ? 2 : 0;
        var length = size[axis];
        var halfSize = size;
        halfSize[axis] = length / HalfDivisor;
        var offset = Vector3.Zero;
        offset[axis] = length / 4;
        var centre = chunk.chunkBounds.Center;
        var first = new DeformChunk { chunkBounds = Box(centre + offset, halfSize) };
        var second = new DeformChunk { chunkBounds = Box(centre - offset, halfSize) };
        foreach (var index in chunk.vertexIndexes)
            (Contains(first.chunkBounds, vertices[index]) ? first : second).vertexIndexes.Add(index);

        var parts = new List<DeformChunk> { first, second };
        foreach (var half in new[] { first, second })
            if (Splittable(half, chunk, vertices, maxVertsPerChunk))
            {
                parts.AddRange(Split(half, vertices, maxVertsPerChunk));
                parts.Remove(half);
            }
        parts.RemoveAll(c => c.vertexIndexes.Count == 0);
        return parts;
    }

    // A half that kept every vertex of its parent is split again only while those vertices are
    // not all in one place: vertices that share a position could never be told apart.
    static bool Splittable(DeformChunk half, DeformChunk parent, IReadOnlyList<Vector3> vertices, int maxVertsPerChunk) =>
        half.vertexIndexes.Count > maxVertsPerChunk &&
        (half.vertexIndexes.Count < parent.vertexIndexes.Count || !InOnePlace(half.vertexIndexes, vertices));

    static bool InOnePlace(List<int> indexes, IReadOnlyList<Vector3> vertices)
    {
        var first = vertices[indexes[0]];
        foreach (var index in indexes)
            if (vertices[index] != first)
                return false;
        return true;
    }

    static readonly float[] Signs = [1, -1];

    public static Bounds Box(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Inside or on the boundary.</summary>
    public static bool Contains(Bounds box, Vector3 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X &&
        point.Y >= box.Min.Y && point.Y <= box.Max.Y &&
        point.Z >= box.Min.Z && point.Z <= box.Max.Z;

    public static bool Intersects(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X &&
        a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y &&
        a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;
}
