using Haulage.Engine.Graphics;

namespace Haulage.Engine.Physics;

/// <summary>
/// A shape made of a mesh's triangles. Static ground and rails use the triangles themselves
/// (one-sided, facing the way their winding faces); a body's mesh is used as its convex hull.
/// Baking the triangles into a shape is the costly part and may run on a worker:
/// <see cref="Bake"/> there, then <see cref="Assign"/> on the main thread.
/// </summary>
public sealed class MeshCollider : Collider
{
    Mesh? mesh;

    /// <summary>Use the convex hull of the mesh rather than its triangles.</summary>
    public bool Convex { get; set; }

    /// <summary>The mesh; setting it bakes it on the calling thread when the shape is next needed.</summary>
    public Mesh? SharedMesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Baked = null;
            Version++;
        }
    }

    /// <summary>Takes a mesh whose shape was baked beforehand, so the swap costs nothing.</summary>
    public void Assign(Mesh newMesh, MeshShapeData baked)
    {
        mesh = newMesh;
        Baked = baked;
        Version++;
    }

    /// <summary>Bakes a mesh's triangles into shape data. Safe on any thread; reads the mesh once.</summary>
    public static MeshShapeData Bake(Mesh source, bool convex) => MeshShapeData.From(source, convex);

    internal MeshShapeData? Baked { get; private set; }

    /// <summary>Bakes the mesh set through <see cref="SharedMesh"/> where the shape is first needed, once.</summary>
    internal MeshShapeData BakeNow(Mesh source) => Baked = Bake(source, Convex);

    /// <summary>Bumps whenever the shape changes, so the simulation rebuilds it between steps.</summary>
    internal int Version { get; private set; }
}
