using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Logging;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Damage;

/// <summary>
/// Dents one mesh where its body is hit. The mesh's vertices are kept sorted into boxes (worked
/// out on a worker), so a hit only visits the boxes near it; the dent itself is spread over
/// frames, a short slice of real time in each. Once a dent is done the mesh is rebuilt, sorted
/// again and, when a mesh collider follows it, rebaked on a worker and swapped in on a later
/// frame. Sits on the body's object, which hears the collisions; the mesh may be a child's.
/// </summary>
public sealed partial class MeshDeformer : Behaviour, ICollisionHandler
{
    /// <summary>The query box around a dent is this many dent depths across.</summary>
    const float QueryBoxScale = 2.1f;

    /// <summary>Whose mesh is dented: the object's own filter when not set.</summary>
    public MeshFilter? meshToDeform;
    public bool updateMeshCollider = true;

    /// <summary>The collider kept in step with the dented mesh: the object's own when not set.</summary>
    public MeshCollider? meshColliderToUpdate;

    /// <summary>Objects that never dent the mesh (the truck's own parts).</summary>
    public List<GameObject> ignoreObjects = [];

    /// <summary>One entry per dent under way: what made it, cleared when it is done.</summary>
    public List<GameObject?> tempIgnoreObjects = [];
    public int maxVertsPerChunk = 100;
    public bool useCollisions = true;

    /// <summary>Metres per second of relative speed below which a hit leaves no dent.</summary>
    public float minCollisionVelocity = 3;

    /// <summary>Metres per second at which the dent is deepest; faster hits count as this.</summary>
    public float maxCollisionVelocity = 30;

    /// <summary>Metres: the dent's depth at <see cref="maxCollisionVelocity"/>.</summary>
    public float deformationMagnitudeScale = 1;

    /// <summary>Sort and bake on workers; when off, everything happens at once on the main thread.</summary>
    public bool useThreading = true;
    public List<DeformChunk> deformChunks = [];
    public Mesh? deformingMesh;

    /// <summary>Working copy of the mesh's vertex positions, mesh space.</summary>
    public Vector3[] currentVertices = [];

    /// <summary>Each sub-mesh's triangle list, re-applied after every rebuild.</summary>
    public int[][] submeshes = [];

    /// <summary>The collider bake under way, if any.</summary>
    public Task? thread;

    /// <summary>The sorting into boxes under way, if any.</summary>
    public Task? chunkThread;

    /// <summary>A bake has finished and the collider may take the mesh.</summary>
    public bool collisionMeshReady;
    public int deformationsRunning;

    // Each new sorting or bake takes a new number; a result that comes back with an older one
    // was abandoned and is dropped.
    int chunkGeneration;
    int bakeGeneration;
    MeshShapeData? bakedShape;

    protected override void OnFirstFrame()
    {
        meshToDeform ??= GetComponent<MeshFilter>();
        if (meshToDeform is null)
        {
            Log.Error($"{this}: no mesh to dent; the body stays as it is.");
            return;
        }
        deformingMesh = meshToDeform.OwnMesh();
        deformingMesh.Dynamic = true;
        currentVertices = (Vector3[])deformingMesh.Vertices.Clone();
        submeshes = [.. Enumerable.Range(0, deformingMesh.SubMeshCount).Select(deformingMesh.GetTriangles)];
        StartChunking();
        if (updateMeshCollider)
            meshColliderToUpdate ??= GetComponent<MeshCollider>();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!useCollisions || deformingMesh is null || collision.RelativeVelocity.Length() < minCollisionVelocity)
            return;
        if (Involves(ignoreObjects, collision) || Involves(tempIgnoreObjects, collision))
            return;
        foreach (var contact in collision.Contacts)
        {
            tempIgnoreObjects.Add(collision.GameObject);
            DeformMesh(contact.Point, collision.RelativeVelocity, tempIgnoreObjects.Count - 1);
        }
    }

    static bool Involves(IEnumerable<GameObject?> objects, Collision collision)
    {
        foreach (var listed in objects)
        {
            if (listed is null)
                continue;
            if (listed == collision.GameObject)
                return true;
            foreach (var contact in collision.Contacts)
                if (contact.OtherCollider?.GameObject == listed)
                    return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        if (updateMeshCollider && collisionMeshReady && meshColliderToUpdate is { } collider && deformingMesh is not null && bakedShape is not null)
        {
            collider.Assign(deformingMesh, bakedShape);
            collisionMeshReady = false;
        }
        if (deformationsRunning <= 0)
        {
            deformationsRunning = 0;
            if (tempIgnoreObjects.Count > 0)
                tempIgnoreObjects.Clear();
        }
    }

    protected override void OnDestroyed()
    {
        chunkGeneration++;
        bakeGeneration++;
    }

    /// <summary>Sorts the vertices into boxes again, from a copy of where they are now.</summary>
    public void StartChunking()
    {
        if (deformingMesh is null)
            return;
        var generation = ++chunkGeneration;
        var vertices = (Vector3[])currentVertices.Clone();
        var box = deformingMesh.Bounds;
        var most = maxVertsPerChunk;
        if (!useThreading || GameObject.World is not { } world)
        {
            deformChunks = VertexChunking.Chunk(vertices, box, most);
            return;
        }
        chunkThread = MainThreadWork.Run(world, () => VertexChunking.Chunk(vertices, box, most), chunks =>
        {
            if (generation == chunkGeneration)
                deformChunks = chunks;
        });
    }

    /// <summary>Writes the dented vertices into the mesh, sorts them again and rebakes the collider.</summary>
    void RebuildMesh()
    {
        if (deformingMesh is null)
            return;
        deformingMesh.Vertices = (Vector3[])currentVertices.Clone();
        deformingMesh.SetSubMeshes(submeshes);
        deformingMesh.RecalculateNormals();
        deformingMesh.RecalculateBounds();
        deformingMesh.RecalculateTangents();
        StartChunking();
        if (updateMeshCollider && meshColliderToUpdate is { } collider)
            StartBake(collider.Convex);
    }

    void StartBake(bool convex)
    {
        var generation = ++bakeGeneration;
        // The worker bakes a snapshot, so the main thread may go on denting the mesh meanwhile.
        var snapshot = new Mesh { Vertices = (Vector3[])currentVertices.Clone() };
        snapshot.SetSubMeshes(submeshes);
        if (!useThreading || GameObject.World is not { } world)
        {
            Publish(MeshCollider.Bake(snapshot, convex));
            return;
        }
        thread = MainThreadWork.Run(world, () => MeshCollider.Bake(snapshot, convex), shape =>
        {
            if (generation == bakeGeneration)
                Publish(shape);
        });

        void Publish(MeshShapeData shape)
        {
            bakedShape = shape;
            collisionMeshReady = true;
        }
    }
}
