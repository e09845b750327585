using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>One mesh that casts into the sun's shadow map, as it stood when the map was drawn.</summary>
readonly record struct ShadowCaster(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Model, int Pose, int MeshVersion, ulong Casting);

/// <summary>
/// The meshes that cast into the shadow map this frame, and whether anything the map shows has changed
/// since it was last drawn: the map is only drawn again when the sun, the map's place or a caster moved.
/// A parked truck in the yard then costs no shadow drawing at all.
/// </summary>
sealed class ShadowCasters
{
    /// <summary>Two bits per sub-mesh in <see cref="ShadowCaster.Casting"/>: this many sub-meshes fit.</summary>
    const int TrackedSubMeshes = 32;

    readonly List<ShadowCaster> current = [];
    readonly List<ShadowCaster> drawn = [];
    Matrix4x4 drawnViewProjection;
    int drawnMap = -1;
    bool untracked;

    public IReadOnlyList<ShadowCaster> Items => current;

    /// <summary>
    /// Gathers the casters in the map's volume whose shadows can fall where the camera sees them;
    /// each casts with the mesh it draws for the camera at <paramref name="eye"/>, so near and far
    /// stand-ins never both cast.
    /// </summary>
    public void Collect(IReadOnlyList<MeshRenderer> renderers, int layerMask, in Frustum frustum, in ShadowedView seen, Vector3 eye)
    {
        current.Clear();
        untracked = false;
        foreach (var renderer in renderers)
        {
            if (!renderer.CastShadows || (renderer.Layer & layerMask) == 0 || renderer.Materials.Length == 0)
                continue;
            if (renderer.GetComponent<MeshFilter>() is not { Mesh: { } near } filter)
                continue;
            var model = renderer.Transform.LocalToWorld;
            var mesh = filter.MeshSeenFrom(eye, near.Bounds.Transform(model));
            if (mesh is null || mesh.VertexCount == 0)
                continue;
            var box = mesh.Bounds.Transform(model);
            if (!frustum.Intersects(box) || !seen.Reaches(box))
                continue;
            var casting = Casting(renderer, mesh);
            if (casting == 0)
                continue;
            untracked |= mesh.SubMeshCount > TrackedSubMeshes;
            current.Add(new ShadowCaster(renderer, mesh, model, renderer.Transform.Version, mesh.Version, casting));
        }
    }

    /// <summary>Per sub-mesh: bit 0 casts (solid), bit 1 casts from both faces (thin panels).</summary>
    static ulong Casting(MeshRenderer renderer, Mesh mesh)
    {
        ulong bits = 0;
        var count = Math.Min(mesh.SubMeshCount, TrackedSubMeshes);
        for (var s = 0; s < count; s++)
            bits |= (ulong)SubMeshCasting(renderer, s) << (2 * s);
        // Past the tracked sub-meshes, anything solid keeps the mesh in the list.
        for (var s = count; s < mesh.SubMeshCount && bits == 0; s++)
            bits = (ulong)SubMeshCasting(renderer, s);
        return bits;
    }

    public static int SubMeshCasting(MeshRenderer renderer, int subMesh)
    {
        var material = renderer.Materials[Math.Min(subMesh, renderer.Materials.Length - 1)];
        return material.Blending != Blending.Opaque ? 0 : material.DoubleSided ? 3 : 1;
    }

    /// <summary>Whether the map, last drawn as <paramref name="map"/> with this view, would come out the same.</summary>
    public bool Unchanged(int map, in Matrix4x4 viewProjection)
    {
        if (untracked || map != drawnMap || viewProjection != drawnViewProjection || current.Count != drawn.Count)
            return false;
        for (var i = 0; i < current.Count; i++)
        {
            var (a, b) = (current[i], drawn[i]);
            if (a.Renderer != b.Renderer || a.Mesh != b.Mesh || a.Pose != b.Pose || a.MeshVersion != b.MeshVersion || a.Casting != b.Casting)
                return false;
        }
        return true;
    }

    /// <summary>The map was drawn from this frame's casters.</summary>
    public void MarkDrawn(int map, in Matrix4x4 viewProjection)
    {
        drawn.Clear();
        drawn.AddRange(current);
        drawnMap = map;
        drawnViewProjection = viewProjection;
    }

    /// <summary>Forget the last map, so the next frame draws it whatever happened.</summary>
    public void Invalidate() => drawnMap = -1;
}
