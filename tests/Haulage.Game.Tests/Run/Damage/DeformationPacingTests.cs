/*
 * Checks how the deformer spreads its work over time: vertices are dented in slices across frames,
 * while sorting into chunks and baking the collision mesh may run on worker threads. A DentRig
 * supplies the deformer, its world and a clock set by hand, so timing does not depend on the
 * machine. Finished worker results are taken over only when a frame runs, so the tests finish a
 * worker, look, run a frame and look again.
 */
using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Game.Tests.Run.Damage;

public class DeformationPacingTests
{
    // 400 vertices within half a metre of the origin, none at the same distance twice.
    static Vector3[] Cloud() =>
        [.. Enumerable.Range(0, 400).Select(i => new Vector3(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f), 0) * (0.05f + i * 0.001f))];

    [Fact]
    public void A_dent_that_waited_for_a_frame_gets_a_fresh_slice_when_it_goes_on()
    {
        var start = Cloud();
        // Each reading of the clock stands for 1 ms of work; each frame lasts 50 ms.
        using var rig = new DentRig(start, readCost: TimeSpan.FromMilliseconds(1));
        var deformer = rig.Deformer;

        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30), Vector3.Zero));
        var perFrame = new List<int>();
        // Vertices already moved during the collision call are left out of the first frame's
        // count.
        var before = Count(deformer.currentVertices, start);
        // The cap of 200 frames turns a dent that never ends into a failed assertion instead of a
        // hang.
        for (var frame = 0; frame < 200 && deformer.deformationsRunning > 0; frame++)
        {
            // Longer than a whole slice: if waiting time counted against it, hardly any vertices
            // would move per frame.
            rig.Clock.Advance(TimeSpan.FromMilliseconds(50));
            rig.World.RunFrame();
            var now = Count(deformer.currentVertices, start);
            perFrame.Add(now - before);
            before = now;
        }

        Assert.Equal(0, deformer.deformationsRunning);
        Assert.Equal(400, Count(deformer.currentVertices, start));
        // About 8 ms of 1 ms steps a frame; the last frame may hold the rest only.
        Assert.All(perFrame.SkipLast(1), n => Assert.InRange(n, 6, 9));
        // 400 vertices at about 8 a frame take some 50 frames.
        Assert.InRange(perFrame.Count, 40, 70);
    }

    [Fact]
    public void A_sorting_that_was_overtaken_never_replaces_the_newer_one()
    {
        var start = Cloud();
        using var rig = new DentRig(start, threading: false);
        var deformer = rig.Deformer;
        deformer.useThreading = true;
        deformer.StartChunking();
        var older = deformer.chunkThread!;
        // Finishing the older worker here fixes the order, so the outcome cannot hang on thread
        // timing.
        DentRig.Finish(older);

        // Its result waits for the next frame; meanwhile the vertices move and are sorted at once.
        deformer.useThreading = false;
        for (var i = 0; i < deformer.currentVertices.Length; i++)
            deformer.currentVertices[i] += new Vector3(100, 0, 0);
        deformer.StartChunking();
        var newer = deformer.deformChunks;
        // This is the frame on which the older result would be taken over.
        rig.World.RunFrame();

        Assert.Same(newer, deformer.deformChunks);
    }

    [Fact]
    public void Sorting_and_baking_on_workers_land_on_a_later_frame_and_the_collider_takes_the_dented_mesh()
    {
        var start = new Vector3[] { new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), Vector3.Zero };
        using var rig = new DentRig(start, threading: true);
        var collider = rig.Body.AddComponent<Haulage.Engine.Physics.MeshCollider>();
        var mesh = rig.Body.GetComponent<MeshFilter>()!.Mesh!;
        // Four faces close a tetrahedron over vertices 0 to 3; the fifth vertex belongs to no
        // triangle.
        mesh.SetSubMeshes([0, 2, 1, 0, 3, 2, 1, 2, 3, 0, 1, 3]);
        var deformer = rig.Deformer;
        deformer.meshColliderToUpdate = collider;
        deformer.submeshes = [mesh.GetTriangles(0)];
        DentRig.Finish(deformer.chunkThread!);
        // The worker is done, but its chunks stay unpublished until a frame runs.
        Assert.Empty(deformer.deformChunks);
        rig.World.RunFrame();
        Assert.NotEmpty(deformer.deformChunks);

        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, -30, 0), new Vector3(0, 1, 0)));
        // The hit starts a second worker, for the bake, and the collider must stay without a mesh
        // until the next frame.
        DentRig.Finish(deformer.thread!);
        Assert.Null(collider.SharedMesh);
        rig.World.RunFrame();

        Assert.Same(mesh, collider.SharedMesh);
        Assert.False(deformer.collisionMeshReady);
        // The vertex at the contact, (0, 1, 0), has been driven 1 m down along the impact.
        Assert.Equal(new Vector3(0, 0, 0), mesh.Vertices[2]);
    }

    /// <summary>
    /// Compares by index and exactly, so a vertex counts once however far or often it moved.
    /// </summary>
    static int Count(Vector3[] now, Vector3[] start) => now.Where((v, i) => v != start[i]).Count();
}
