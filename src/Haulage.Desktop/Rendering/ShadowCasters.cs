using System.Numerics;
using System.Runtime.InteropServices;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>One mesh that casts into the sun's shadow map, as it stood when the map was drawn.</summary>
readonly record struct ShadowCaster(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Model, int Pose, int MeshVersion, ulong Casting);

/// <summary>
/// The meshes that cast into the shadow map this frame, split into the scenery that has stood
/// still for a while (drawn once into <see cref="ShadowScenery"/>) and the rest, drawn over it
/// each frame; and whether anything the map shows has changed since it was last drawn: the map
/// is only drawn again when the sun, the map's place or a caster moved. A parked truck in the
/// yard then costs no shadow drawing at all.
/// </summary>
sealed class ShadowCasters
{
    /// <summary>Two bits per sub-mesh in <see cref="ShadowCaster.Casting"/>: this many sub-meshes fit.</summary>
    const int TrackedSubMeshes = 32;

    /// <summary>Frames a caster must stand still before it joins the scenery: a car stopping at a crossing for a moment stays out.</summary>
    public const int SettleFrames = 30;

    /// <summary>What is known of one casting renderer: since when its pose held, and its place in the scenery.</summary>
    struct Track
    {
        public int Pose, StillFrames, SeenFrame;
        public bool InScenery;
        public ShadowCaster Drawn;
    }

    readonly Dictionary<MeshRenderer, Track> tracks = [];
    readonly List<MeshRenderer> gone = [];
    readonly List<ShadowCaster> near = [];
    readonly List<ShadowCaster> current = [];
    readonly List<ShadowCaster> drawn = [];
    readonly List<ShadowCaster> scenery = [];
    Matrix4x4 drawnViewProjection;
    int drawnMap = -1;
    int frame;
    int sceneryCount;
    bool untracked;

    /// <summary>This frame's casters outside the scenery, drawn over it.</summary>
    public IReadOnlyList<ShadowCaster> Items => current;

    /// <summary>Every caster whose shadow can fall in the view this frame, in the scenery or not.</summary>
    public int InView => near.Count;

    /// <summary>The still casters last chosen for the scenery.</summary>
    public IReadOnlyList<ShadowCaster> Scenery => scenery;

    /// <summary>A caster in the scenery moved, changed or went, so the scenery no longer shows the world.</summary>
    public bool SceneryStale { get; private set; }

    /// <summary>A caster near the view has stood still long enough to join the scenery.</summary>
    public bool Settled { get; private set; }

    /// <summary>
    /// Gathers the casters in the map's volume whose shadows can fall where the camera sees them;
    /// each casts with the mesh it draws for the camera at <paramref name="eye"/>, so near and far
    /// stand-ins never both cast. Marks whether the scenery still holds.
    /// </summary>
    public void Collect(IReadOnlyList<MeshRenderer> renderers, int layerMask, in Frustum frustum, in ShadowedView seen, Vector3 eye)
    {
        frame++;
        near.Clear();
        SceneryStale = Settled = false;
        var sceneryFound = 0;
        foreach (var renderer in renderers)
        {
            if (!renderer.CastShadows || (renderer.Layer & layerMask) == 0 || renderer.Materials.Length == 0)
                continue;
            if (renderer.GetComponent<MeshFilter>() is not { Mesh: { } nearMesh } filter)
                continue;
            ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, renderer, out var known);
            var pose = renderer.Transform.Version;
            track.StillFrames = known && track.Pose == pose ? track.StillFrames + 1 : 0;
            track.Pose = pose;
            track.SeenFrame = frame;
            var model = renderer.Transform.LocalToWorld;
            var mesh = filter.CasterSeenFrom(eye, nearMesh.Bounds.Transform(model));
            if (track.InScenery)
            {
                sceneryFound++;
                var kept = track.Drawn;
                if (kept.Pose != pose || kept.MeshVersion != kept.Mesh.Version)
                    SceneryStale = true;
            }
            if (mesh is null || mesh.VertexCount == 0)
            {
                // What the camera no longer draws must not keep its shadow in the scenery either.
                SceneryStale |= track.InScenery && Relevant(track.Drawn.Mesh, model, frustum, seen);
                continue;
            }
            if (!Relevant(mesh, model, frustum, seen))
                continue;
            var casting = Casting(renderer, mesh);
            if (track.InScenery && (track.Drawn.Mesh != mesh || track.Drawn.Casting != casting))
                SceneryStale = true;
            if (casting == 0)
                continue;
            Settled |= !track.InScenery && track.StillFrames >= SettleFrames && mesh.SubMeshCount <= TrackedSubMeshes;
            near.Add(new ShadowCaster(renderer, mesh, model, pose, mesh.Version, casting));
        }
        // A caster of the scenery that was switched off or taken away.
        SceneryStale |= sceneryFound != sceneryCount;
        Split();
    }

    static bool Relevant(Mesh mesh, in Matrix4x4 model, in Frustum frustum, in ShadowedView seen)
    {
        var box = mesh.Bounds.Transform(model);
        return frustum.Intersects(box) && seen.Reaches(box);
    }

    /// <summary>This frame's casters less those the scenery holds as they stand.</summary>
    void Split()
    {
        current.Clear();
        untracked = false;
        foreach (var caster in near)
        {
            if (tracks.TryGetValue(caster.Renderer, out var track) && track.InScenery && track.Drawn == caster)
                continue;
            untracked |= caster.Mesh.SubMeshCount > TrackedSubMeshes;
            current.Add(caster);
        }
    }

    /// <summary>
    /// Chooses the scenery afresh: every caster in the scenery's volume that has stood still for
    /// <see cref="SettleFrames"/>, with the mesh it draws for the camera at <paramref name="eye"/>;
    /// then takes those out of this frame's casters.
    /// </summary>
    public void ChooseScenery(IReadOnlyList<MeshRenderer> renderers, int layerMask, in Frustum volume, Vector3 eye)
    {
        scenery.Clear();
        gone.Clear();
        foreach (var (renderer, track) in tracks)
            if (track.SeenFrame != frame)
                gone.Add(renderer);
        foreach (var renderer in gone)
            tracks.Remove(renderer);
        foreach (var renderer in renderers)
        {
            ref var track = ref CollectionsMarshal.GetValueRefOrNullRef(tracks, renderer);
            if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref track))
                continue;
            track.InScenery = false;
            if (track.StillFrames < SettleFrames || (renderer.Layer & layerMask) == 0 || renderer.GetComponent<MeshFilter>() is not { Mesh: { } nearMesh } filter)
                continue;
            var model = renderer.Transform.LocalToWorld;
            var mesh = filter.CasterSeenFrom(eye, nearMesh.Bounds.Transform(model));
            if (mesh is null || mesh.VertexCount == 0 || mesh.SubMeshCount > TrackedSubMeshes || !volume.Intersects(mesh.Bounds.Transform(model)))
                continue;
            var casting = Casting(renderer, mesh);
            if (casting == 0)
                continue;
            track.InScenery = true;
            track.Drawn = new ShadowCaster(renderer, mesh, model, track.Pose, mesh.Version, casting);
            scenery.Add(track.Drawn);
        }
        sceneryCount = scenery.Count;
        SceneryStale = Settled = false;
        Split();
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
