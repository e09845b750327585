using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>Holds the mesh an object draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A coarser stand-in with the same sub-meshes, drawn instead of <see cref="Mesh"/> once the
    /// camera is <see cref="FarFrom"/> metres or more from the mesh's box; with none, nothing is drawn there.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera to the nearest point of the mesh's box where <see cref="FarMesh"/> takes over; never by default.</summary>
    public float FarFrom { get; set; } = float.PositiveInfinity;

    /// <summary>What draws at this distance from the box, or null for nothing.</summary>
    public Mesh? MeshAt(float distance) => distance < FarFrom ? Mesh : FarMesh;

    /// <summary>What draws for a camera at a place, given the world box of <see cref="Mesh"/>.</summary>
    public Mesh? MeshSeenFrom(Vector3 eye, in Bounds worldBounds) =>
        float.IsPositiveInfinity(FarFrom) ? Mesh : MeshAt(worldBounds.DistanceTo(eye));

    /// <summary>
    /// A plainer mesh with the same outline and sub-meshes that casts the shadow wherever
    /// <see cref="Mesh"/> is drawn: a panel given extra corners only so that it can dent casts
    /// from its plain self. None by default.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>What casts this object's shadow for a camera at a place, given the world box of <see cref="Mesh"/>.</summary>
    public Mesh? CasterSeenFrom(Vector3 eye, in Bounds worldBounds)
    {
        var seen = MeshSeenFrom(eye, worldBounds);
        return seen == Mesh && ShadowMesh is { } plain ? plain : seen;
    }

    /// <summary>The mesh as this object's own copy, so rewriting it changes no one else's.</summary>
    public Mesh OwnMesh()
    {
        if (Mesh is null)
            return Mesh = new Mesh();
        if (!ownsMesh)
        {
            Mesh = Mesh.Clone();
            ownsMesh = true;
        }
        return Mesh;
    }

    bool ownsMesh;
}

/// <summary>Draws the object's <see cref="MeshFilter"/> mesh with one material per sub-mesh.</summary>
public sealed class MeshRenderer : Behaviour
{
    Material[] materials = [];
    bool ownsMaterial;

    public Material[] Materials
    {
        get => materials;
        set { materials = value; ownsMaterial = false; }
    }

    /// <summary>The first material, shared with whoever else uses it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set { materials = value is null ? [] : [value]; ownsMaterial = false; }
    }

    /// <summary>The first material as this renderer's own copy: changing it changes no other object.</summary>
    public Material Material
    {
        get
        {
            if (materials.Length == 0)
                materials = [new Material()];
            if (!ownsMaterial)
            {
                materials = [.. materials];
                materials[0] = materials[0].Clone();
                ownsMaterial = true;
            }
            return materials[0];
        }
        set { materials = [value]; ownsMaterial = true; }
    }

    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Which cameras draw it: a camera draws a renderer when their layer masks share a bit.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>World-space box of the mesh, for culling and for measuring models.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var mesh = GetComponent<MeshFilter>()?.Mesh;
            return mesh is null ? Bounds.Empty : mesh.Bounds.Transform(Transform.LocalToWorld);
        }
    }

    protected internal override void OnEnabled() => GameObject.World?.Registry<MeshRenderer>().Add(this);
    protected internal override void OnDisabled() => GameObject.World?.Registry<MeshRenderer>().Remove(this);
}
