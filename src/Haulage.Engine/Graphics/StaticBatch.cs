using System.Numerics;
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

        /// <summary>The merged mesh; texture places only for a textured material, as nothing else samples them.</summary>
        public Mesh ToMesh(string name, bool textured)
        {
            var (triangles, parts, order) = InParts();
            return new()
            {
                Name = name,
                Vertices = [.. order.Select(i => Vertices[i])],
                Normals = [.. order.Select(i => Normals[i])],
                Colors = [.. order.Select(i => Colors[i])],
                UV = textured ? [.. order.Select(i => Uv[i])] : [],
                Triangles = triangles,
                Parts = parts,
                // The pieces' own meshes stay behind for whoever reads them; the merged copy is only drawn.
                DrawnOnly = true,
            };
        }

        /// <summary>
        /// The triangles sorted by the square of ground under their middles, row by row, and the run
        /// of each square; the corners renumbered in the order the runs first use them, so a run
        /// drawn alone reads a short stretch of them. <c>order</c> lists the old number of each new one.
        /// </summary>
        (int[] Triangles, MeshPart[] Parts, int[] Order) InParts()
        {
            var squares = new SortedDictionary<(int Z, int X), List<int>>();
            for (var i = 0; i + 2 < Triangles.Count; i += 3)
            {
                var middle = (Vertices[Triangles[i]] + Vertices[Triangles[i + 1]] + Vertices[Triangles[i + 2]]) / 3;
                var square = ((int)MathF.Floor(middle.Z / PartSize), (int)MathF.Floor(middle.X / PartSize));
                if (!squares.TryGetValue(square, out var list))
                    squares[square] = list = [];
                list.AddRange([Triangles[i], Triangles[i + 1], Triangles[i + 2]]);
            }
            if (squares.Count < 2)
                return ([.. Triangles], [], [.. Enumerable.Range(0, Vertices.Count)]);
            var renumbered = new int[Vertices.Count];
            Array.Fill(renumbered, -1);
            var order = new List<int>(Vertices.Count);
            var sorted = new int[Triangles.Count];
            var parts = new MeshPart[squares.Count];
            var start = 0;
            var p = 0;
            foreach (var list in squares.Values)
            {
                var box = Bounds.Empty;
                for (var i = 0; i < list.Count; i++)
                {
                    var old = list[i];
                    if (renumbered[old] < 0)
                    {
                        renumbered[old] = order.Count;
                        order.Add(old);
                    }
                    sorted[start + i] = renumbered[old];
                    box = box.Encapsulate(Vertices[old]);
                }
                parts[p++] = new MeshPart(start, list.Count, box);
                start += list.Count;
            }
            return (sorted, parts, [.. order]);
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
                    Append(BuilderAt(cell, farOne: false), mesh, triangles, matrix);
                if (far is not null && s < far.SubMeshCount)
                    foreach (var (cell, triangles) in Cells(far, far.GetTriangles(s), matrix, box, chunkSize))
                        Append(BuilderAt(cell, farOne: true), far, triangles, matrix);
            }
            renderer.Enabled = false;
        }

        var made = new List<GameObject>();
        foreach (var (key, (near, far)) in groups)
        {
            var chunk = new GameObject($"Static {key.Material.Name} {key.X},{key.Z}");
            chunk.Transform.SetParent(root.Transform, keepWorldPose: false);
            var filter = chunk.AddComponent<MeshFilter>();
            var textured = key.Material.Texture is not null;
            filter.Mesh = near.ToMesh(chunk.Name, textured);
            filter.FarFrom = key.FarFrom;
            filter.FarMesh = far.Triangles.Count > 0 ? far.ToMesh(chunk.Name + " far", textured) : null;
            var renderer = chunk.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = key.Material;
            renderer.CastShadows = key.CastShadows;
            renderer.ReceiveShadows = key.ReceiveShadows;
            renderer.Layer = key.Layer;
            made.Add(chunk);
        }
        return made;
    }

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

    static void Append(Builder builder, Mesh mesh, IReadOnlyList<int> triangles, Matrix4x4 matrix)
    {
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
