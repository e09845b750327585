using System.Numerics;
using System.Runtime.CompilerServices;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// What the casters drawn into the shadow map every frame (trucks, traffic, loads) cast from: each
/// mesh clustered on a grid of half a shadow texel, which keeps its shadow and drops the bolts,
/// treads and bevels the map cannot show, for about half the triangles. A copy is made on a worker
/// the first time a mesh casts, the mesh itself casting until it is ready, and kept while the mesh
/// and the texel stay as they are.
/// </summary>
sealed class ShadowProxies
{
    /// <summary>The grid's cell as a part of a shadow texel.</summary>
    const float CellPerTexel = 0.5f;

    /// <summary>Meshes with fewer triangles than this cast as they are.</summary>
    const int FewTriangles = 48;

    /// <summary>A copy that keeps more than this share of the triangles is not worth drawing instead.</summary>
    const float WorthDrawing = 0.85f;

    /// <summary>How far the cell may drift from the one a copy was made for before it is made again.</summary>
    const float CellTolerance = 1.25f;

    /// <summary>One mesh's copy: the mesh itself where clustering saves too little; none while it is being made.</summary>
    sealed class Copy(int version, float cell)
    {
        public int Version { get; } = version;
        public float Cell { get; } = cell;
        public volatile Mesh? Drawn;
    }

    readonly ConditionalWeakTable<Mesh, Copy> copies = new();

    /// <summary>What a mesh drawn with a model matrix casts from, for a map of texels this wide.</summary>
    public Mesh For(Mesh mesh, in Matrix4x4 model, float texelMetres)
    {
        // Merged scenery lets go of its corners once on the card, and rewritten meshes would be clustered every frame.
        if (mesh.DrawnOnly || mesh.Dynamic || mesh.Released)
            return mesh;
        var scale = MathF.Sqrt(MathF.Max(new Vector3(model.M11, model.M12, model.M13).LengthSquared(),
            MathF.Max(new Vector3(model.M21, model.M22, model.M23).LengthSquared(), new Vector3(model.M31, model.M32, model.M33).LengthSquared())));
        var cell = texelMetres * CellPerTexel / MathF.Max(scale, 1e-3f);
        if (copies.TryGetValue(mesh, out var copy) && copy.Version == mesh.Version && cell < copy.Cell * CellTolerance && copy.Cell < cell * CellTolerance)
            return copy.Drawn ?? mesh;

        copy = new Copy(mesh.Version, cell);
        copies.AddOrUpdate(mesh, copy);
        var triangles = mesh.TriangleCount;
        if (triangles < FewTriangles)
        {
            copy.Drawn = mesh;
            return mesh;
        }
        Make(copy, mesh, triangles);
        return mesh;
    }

    /// <summary>Clusters a mesh on a worker into its copy. Apart from <see cref="For"/>, whose every call would otherwise make the worker's closure.</summary>
    static void Make(Copy copy, Mesh mesh, int triangles)
    {
        var (name, vertices, lists) = (mesh.Name, mesh.Vertices, new int[mesh.SubMeshCount][]);
        for (var s = 0; s < lists.Length; s++)
            lists[s] = mesh.GetTriangles(s);
        Task.Run(() =>
        {
            var coarse = MeshClustering.Cluster(name, vertices, lists, copy.Cell);
            copy.Drawn = coarse.TriangleCount < triangles * WorthDrawing ? coarse : mesh;
        });
    }
}
