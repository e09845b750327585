using System.Numerics;
using System.Runtime.InteropServices;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>
/// Merges the meshes of things that never move (kerbs, fences, houses of a map) into one mesh per
/// material and square chunk of ground, so the renderer draws a few large meshes instead of
/// thousands of small ones and can still leave out the chunks behind the camera. Pieces with a
/// coarser far mesh (<see cref="MeshFilter.FarMesh"/>) give their chunk a far mesh of them all,
/// switched at the same distance; pieces that may move or switch (a body, a script above them)
/// are left as they are.
/// </summary>
public static class StaticBatch
{
    /// <summary>Metres along each side of a chunk: big enough to save draws, small enough to cull.</summary>
    public const float DefaultChunkSize = 48;

    /// <summary>Metres along each side of the parts a chunk's triangles are sorted into, so the renderer can leave out those beside the view.</summary>
    public const float PartSize = 12;

    readonly record struct Key(Material Material, int X, int Z, bool CastShadows, bool ReceiveShadows, int Layer, float FarFrom);

    sealed class Builder
    {
        public readonly List<Vector3> Vertices = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Color> Colors = [];
        public readonly List<Vector2> Uv = [];
        public readonly List<int> Triangles = [];

        /// <summary>The square each triangle is drawn in: its piece's, so a piece's near and far looks share one.</summary>
        public readonly List<(int Z, int X)> Squares = [];

        /// <summary>The merged mesh, in squares; texture places only for a textured material, as nothing else samples them.</summary>
        public Mesh ToMesh(string name, bool textured)
        {
            // Sorted straight out of the lists: a second copy of a map's chunks would only be garbage.
            var arranged = MeshSquares.Arrange(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Triangles), CollectionsMarshal.AsSpan(Squares));
            T[] Copy<T>(List<T> list) => arranged is var (_, _, order) ? MeshSquares.InOrderOf<T>(CollectionsMarshal.AsSpan(list), order) : [.. list];
            var mesh = new Mesh
            {
                Name = name,
                Vertices = Copy(Vertices),
                Normals = Copy(Normals),
                Colors = Copy(Colors),
                UV = textured ? Copy(Uv) : [],
                Triangles = arranged?.Triangles ?? [.. Triangles],
                // The pieces' own meshes stay behind for whoever reads them; the merged copy is only drawn.
                DrawnOnly = true,
            };
            if (arranged is var (_, parts, _))
                mesh.Parts = parts;
            mesh.Pack();
            return mesh;
        }
    }

    /// <summary>
    /// Whether something could move or switch the piece: a body, or a script on it or above it
    /// below the root. Lights and colliders stay where they were put.
    /// </summary>
    static bool MayMove(Transform piece, Transform root)
    {
        for (var t = piece; t is not null && t != root; t = t.Parent)
            foreach (var component in t.GameObject.Components)
                if (component is Rigidbody || (component is Behaviour and not MeshRenderer and not Light and not Collider))
                    return true;
        return false;
    }

    /// <summary>
    /// Merges every enabled renderer below the root (the root's own included) into chunk objects
    /// made children of the root, and turns the merged renderers off. Dynamic meshes are left alone.
    /// Returns the chunk objects.
    /// </summary>
    public static IReadOnlyList<GameObject> Combine(GameObject root, float chunkSize = DefaultChunkSize)
    {
        var toRoot = root.Transform.WorldToLocal;
        var groups = new Dictionary<Key, (Builder Near, Builder Far)>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            var filter = renderer.GetComponent<MeshFilter>();
            var mesh = filter?.Mesh;
            if (!renderer.Enabled || mesh is null || mesh.Dynamic || mesh.Vertices.Length == 0 || renderer.Materials.Length == 0 || MayMove(renderer.Transform, root.Transform))
                continue;
            var matrix = renderer.Transform.LocalToWorld * toRoot;
            var far = filter!.FarMesh;
            // A piece and its far mesh go to the chunk under the piece, even where the far mesh's box is smaller.
            var box = mesh.Bounds.Transform(matrix);
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = renderer.Materials[Math.Min(s, renderer.Materials.Length - 1)];
                Builder BuilderAt((int X, int Z) cell, bool farOne)
                {
                    var key = new Key(material, cell.X, cell.Z, renderer.CastShadows, renderer.ReceiveShadows, renderer.Layer, filter.FarFrom);
                    if (!groups.TryGetValue(key, out var builders))
                        groups[key] = builders = (new Builder(), new Builder());
                    return farOne ? builders.Far : builders.Near;
                }
                foreach (var (cell, triangles) in Cells(mesh, mesh.GetTriangles(s), matrix, box, chunkSize))
                    Append(BuilderAt(cell, farOne: false), mesh, triangles, matrix, box, chunkSize);
                if (far is not null && s < far.SubMeshCount)
                    foreach (var (cell, triangles) in Cells(far, far.GetTriangles(s), matrix, box, chunkSize))
                        Append(BuilderAt(cell, farOne: true), far, triangles, matrix, box, chunkSize);
            }
            renderer.Enabled = false;
        }

        // The merged meshes are worked out side by side; the chunk objects are then made in order.
        var entries = groups.ToList();
        var meshes = new (Mesh Near, Mesh? Far)[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            var (key, (near, far)) = entries[i];
            var name = ChunkName(key);
            var textured = key.Material.Texture is not null;
            var (nearMesh, farMesh) = (near.ToMesh(name, textured), far.Triangles.Count > 0 ? far.ToMesh(name + " far", textured) : null);
            if (farMesh is not null)
                MeshSquares.Join(nearMesh, farMesh);
            meshes[i] = (nearMesh, farMesh);
        });
        var made = new List<GameObject>();
        for (var i = 0; i < entries.Count; i++)
        {
            var key = entries[i].Key;
            var chunk = new GameObject(ChunkName(key));
            chunk.Transform.SetParent(root.Transform, keepWorldPose: false);
            var filter = chunk.AddComponent<MeshFilter>();
            filter.Mesh = meshes[i].Near;
            filter.FarFrom = key.FarFrom;
            filter.FarMesh = meshes[i].Far;
            var renderer = chunk.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = key.Material;
            renderer.CastShadows = key.CastShadows;
            renderer.ReceiveShadows = key.ReceiveShadows;
            renderer.Layer = key.Layer;
            made.Add(chunk);
        }
        return made;
    }

    static string ChunkName(Key key) => $"Static {key.Material.Name} {key.X},{key.Z}";

    static (int X, int Z) CellOf(Vector3 point, float chunkSize) => ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));

    /// <summary>
    /// A piece goes whole into the chunk under the centre of its box; one wider than a chunk (a
    /// field, a road) is cut along the chunk lines, each triangle going to the chunk under its middle.
    /// </summary>
    static IEnumerable<((int X, int Z) Cell, IReadOnlyList<int> Triangles)> Cells(Mesh mesh, int[] triangles, Matrix4x4 matrix, Bounds box, float chunkSize)
    {
        if (box.Size.X <= chunkSize && box.Size.Z <= chunkSize)
        {
            yield return (CellOf(box.Center, chunkSize), triangles);
            yield break;
        }
        var cut = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var middle = (mesh.Vertices[triangles[i]] + mesh.Vertices[triangles[i + 1]] + mesh.Vertices[triangles[i + 2]]) / 3;
            var cell = CellOf(Vector3.Transform(middle, matrix), chunkSize);
            if (!cut.TryGetValue(cell, out var list))
                cut[cell] = list = [];
            list.AddRange([triangles[i], triangles[i + 1], triangles[i + 2]]);
        }
        foreach (var (cell, list) in cut)
            yield return (cell, list);
    }

    /// <summary>
    /// Adds a piece's triangles to a chunk. A piece that fits in a chunk is drawn in the square
    /// under its box's middle, near look and far alike; one cut along the chunk lines (a road, a
    /// field) in the squares under each triangle's middle.
    /// </summary>
    static void Append(Builder builder, Mesh mesh, IReadOnlyList<int> triangles, Matrix4x4 matrix, Bounds box, float chunkSize)
    {
        var whole = box.Size.X <= chunkSize && box.Size.Z <= chunkSize;
        for (var i = 0; i + 2 < triangles.Count; i += 3)
            builder.Squares.Add(MeshSquares.SquareOf(whole ? box.Center
                : Vector3.Transform((mesh.Vertices[triangles[i]] + mesh.Vertices[triangles[i + 1]] + mesh.Vertices[triangles[i + 2]]) / 3, matrix), PartSize));
        // Normals follow the inverse transpose, so a squashed box keeps its faces square to its sides.
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var map = new Dictionary<int, int>();
        foreach (var index in triangles)
        {
            if (!map.TryGetValue(index, out var merged))
            {
                merged = map[index] = builder.Vertices.Count;
                builder.Vertices.Add(Vector3.Transform(mesh.Vertices[index], matrix));
                var normal = index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY;
                var turned = Vector3.TransformNormal(normal, normalMatrix);
                builder.Normals.Add(turned.LengthSquared() > 1e-20f ? Vector3.Normalize(turned) : Vector3.UnitY);
                builder.Colors.Add(index < mesh.Colors.Length ? mesh.Colors[index] : Color.White);
                builder.Uv.Add(index < mesh.UV.Length ? mesh.UV[index] : Vector2.Zero);
            }
            builder.Triangles.Add(merged);
        }
    }
}
