using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>
/// Merges the meshes of things that never move (kerbs, fences, houses of a map) into one mesh per
/// material and square chunk of ground, so the renderer draws a few large meshes instead of
/// thousands of small ones and can still leave out the chunks behind the camera.
/// </summary>
public static class StaticBatch
{
    /// <summary>Metres along each side of a chunk: big enough to save draws, small enough to cull.</summary>
    public const float DefaultChunkSize = 48;

    readonly record struct Key(Material Material, int X, int Z, bool CastShadows, bool ReceiveShadows, int Layer);

    sealed class Builder
    {
        public readonly List<Vector3> Vertices = [];
        public readonly List<Vector3> Normals = [];
        public readonly List<Color> Colors = [];
        public readonly List<Vector2> Uv = [];
        public readonly List<int> Triangles = [];
    }

    /// <summary>
    /// Merges every enabled renderer below the root (the root's own included) into chunk objects
    /// made children of the root, and turns the merged renderers off. Dynamic meshes are left alone.
    /// Returns the chunk objects.
    /// </summary>
    public static IReadOnlyList<GameObject> Combine(GameObject root, float chunkSize = DefaultChunkSize)
    {
        var toRoot = root.Transform.WorldToLocal;
        var groups = new Dictionary<Key, Builder>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            var mesh = renderer.GetComponent<MeshFilter>()?.Mesh;
            if (!renderer.Enabled || mesh is null || mesh.Dynamic || mesh.Vertices.Length == 0 || renderer.Materials.Length == 0)
                continue;
            var matrix = renderer.Transform.LocalToWorld * toRoot;
            var centre = Vector3.Transform(mesh.Bounds.Center, matrix);
            var (cx, cz) = ((int)MathF.Floor(centre.X / chunkSize), (int)MathF.Floor(centre.Z / chunkSize));
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = renderer.Materials[Math.Min(s, renderer.Materials.Length - 1)];
                var key = new Key(material, cx, cz, renderer.CastShadows, renderer.ReceiveShadows, renderer.Layer);
                if (!groups.TryGetValue(key, out var builder))
                    groups[key] = builder = new Builder();
                Append(builder, mesh, mesh.GetTriangles(s), matrix);
            }
            renderer.Enabled = false;
        }

        var made = new List<GameObject>();
        foreach (var (key, builder) in groups)
        {
            var chunk = new GameObject($"Static {key.Material.Name} {key.X},{key.Z}");
            chunk.Transform.SetParent(root.Transform, keepWorldPose: false);
            var mesh = new Mesh
            {
                Name = chunk.Name,
                Vertices = [.. builder.Vertices],
                Normals = [.. builder.Normals],
                Colors = [.. builder.Colors],
                UV = [.. builder.Uv],
                Triangles = [.. builder.Triangles],
            };
            chunk.AddComponent<MeshFilter>().Mesh = mesh;
            var renderer = chunk.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = key.Material;
            renderer.CastShadows = key.CastShadows;
            renderer.ReceiveShadows = key.ReceiveShadows;
            renderer.Layer = key.Layer;
            made.Add(chunk);
        }
        return made;
    }

    static void Append(Builder builder, Mesh mesh, int[] triangles, Matrix4x4 matrix)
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
