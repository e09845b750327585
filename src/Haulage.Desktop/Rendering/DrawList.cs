using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// One sub-mesh to draw with its material, and how far it is from the camera. A mesh in squares
/// draws only the squares from <paramref name="PartsFrom"/> metres off and nearer than <paramref name="PartsUntil"/>.
/// </summary>
readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Model, Bounds Bounds, float Distance,
    float PartsFrom = 0, float PartsUntil = float.PositiveInfinity);

/// <summary>
/// What one camera draws this frame: solid things material by material, each material's near to
/// far (the rasteriser skips what is hidden) and the materials in the order of their nearest
/// draws, so the driver changes programs and settings a few dozen times rather than at every
/// draw; see-through things far to near.
/// </summary>
sealed class DrawList
{
    public List<DrawItem> Opaque { get; } = [];
    public List<DrawItem> Transparent { get; } = [];

    /// <summary>Per material this frame: the place of its nearest draw among all the materials.</summary>
    readonly Dictionary<Material, int> materialRank = [];
    readonly Comparison<DrawItem> byMaterialThenDistance;

    public DrawList() => byMaterialThenDistance = (a, b) => a.Material == b.Material
        ? a.Distance.CompareTo(b.Distance)
        : materialRank[a.Material].CompareTo(materialRank[b.Material]);

    public int Culled { get; private set; }

    /// <summary>Whether a box has points both nearer and further than a distance from the eye.</summary>
    static bool Across(in Bounds box, Vector3 eye, float distance)
    {
        if (box.DistanceTo(eye) >= distance)
            return false;
        var farthest = Vector3.Max(Vector3.Abs(eye - box.Min), Vector3.Abs(box.Max - eye));
        return farthest.LengthSquared() > distance * distance;
    }

    void Add(MeshRenderer renderer, Mesh mesh, in Matrix4x4 model, in Bounds bounds, in Frustum frustum, Vector3 eye, float from, float until)
    {
        if (mesh.VertexCount == 0)
            return;
        if (!frustum.Intersects(bounds))
        {
            Culled++;
            return;
        }
        var distance = Vector3.Distance(bounds.Center, eye);
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var material = renderer.Materials[Math.Min(s, renderer.Materials.Length - 1)];
            var item = new DrawItem(renderer, mesh, s, material, model, bounds, distance, from, until);
            (material.Blending == Blending.Opaque ? Opaque : Transparent).Add(item);
        }
    }

    public void Collect(IReadOnlyList<MeshRenderer> renderers, int layerMask, in Frustum frustum, Vector3 eye)
    {
        Opaque.Clear();
        Transparent.Clear();
        Culled = 0;
        for (var r = 0; r < renderers.Count; r++)
        {
            var renderer = renderers[r];
            if ((renderer.Layer & layerMask) == 0 || renderer.Materials.Length == 0)
                continue;
            if (renderer.GetComponent<MeshFilter>() is not { Mesh: { } near } filter)
                continue;
            var model = renderer.Transform.LocalToWorld;
            var bounds = near.Bounds.Transform(model);
            // A chunk in squares that reaches across its far looks' distance takes each square's own look.
            if (filter.FarMesh is { Parts.Length: > 0 } far && near.Parts.Length > 0 && Across(bounds, eye, filter.FarFrom))
            {
                Add(renderer, near, model, bounds, frustum, eye, 0, filter.FarFrom);
                Add(renderer, far, model, far.Bounds.Transform(model), frustum, eye, filter.FarFrom, float.PositiveInfinity);
                continue;
            }
            var mesh = filter.MeshSeenFrom(eye, bounds);
            if (mesh is null || mesh.VertexCount == 0)
                continue;
            if (mesh != near)
                bounds = mesh.Bounds.Transform(model);
            Add(renderer, mesh, model, bounds, frustum, eye, 0, float.PositiveInfinity);
        }
        Opaque.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        materialRank.Clear();
        foreach (var item in Opaque)
            materialRank.TryAdd(item.Material, materialRank.Count);
        Opaque.Sort(byMaterialThenDistance);
        Transparent.Sort((a, b) => a.Material.Queue != b.Material.Queue
            ? a.Material.Queue.CompareTo(b.Material.Queue)
            : b.Distance.CompareTo(a.Distance));
    }
}
