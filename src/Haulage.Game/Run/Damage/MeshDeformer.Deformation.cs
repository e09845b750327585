using System.Numerics;
using System.Runtime.ExceptionServices;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Damage;

public sealed partial class MeshDeformer
{
    /// <summary>Real time a dent may take in one frame before it waits for the next.</summary>
    public static readonly TimeSpan FrameSlice = TimeSpan.FromSeconds(1.0 / 120);

    /// <summary>
    /// Starts one dent at a world point, as deep as the relative velocity (world, metres per
    /// second) says. <paramref name="_tempIgnoreIndex"/> is the entry of
    /// <see cref="tempIgnoreObjects"/> that the dent clears when it is done.
    /// </summary>
    public void DeformMesh(Vector3 _deformPoint, Vector3 _relativeVelocity, int _tempIgnoreIndex)
    {
        if (deformingMesh is null || meshToDeform is null || GameObject.World is not { } world)
            return;
        var v = ClampLength(_relativeVelocity, maxCollisionVelocity);
        v = RemapVector3(v, 0, maxCollisionVelocity, 0, deformationMagnitudeScale);

        var space = meshToDeform.Transform;
        var toMesh = space.WorldToLocal;
        var dent = Vector3.TransformNormal(v, toMesh);
        var point = Vector3.Transform(_deformPoint, toMesh);
        var reach = dent.Length();
        var query = VertexChunking.Box(point, new Vector3(QueryBoxScale * reach));

        // The dent keeps to the boxes it started with, even if a newer sorting lands meanwhile.
        var chunks = deformChunks;
        var inRange = new List<int>();
        for (var i = 0; i < chunks.Count; i++)
            if (VertexChunking.Intersects(chunks[i].chunkBounds, query))
                inRange.Add(i);
        _ = Deform(world, chunks, inRange, point, dent, reach, _tempIgnoreIndex);
    }

    async Task Deform(World world, List<DeformChunk> chunks, List<int> inRange, Vector3 point, Vector3 dent, float reach, int tempIgnoreIndex)
    {
        deformationsRunning++;
        try
        {
            var clock = world.Wall;
            var slice = (long)(FrameSlice.TotalSeconds * clock.TimestampFrequency);
            var deadline = clock.GetTimestamp() + slice;
            var changed = false;
            foreach (var chunkIndex in inRange)
                foreach (var vertex in chunks[chunkIndex].vertexIndexes)
                {
                    if (clock.GetTimestamp() >= deadline)
                    {
                        await world.NextFrame();
                        if (IsDestroyed)
                            return;
                        // A fresh slice from the moment the dent goes on: the frame in between
                        // was not the dent's time.
                        deadline = clock.GetTimestamp() + slice;
                    }
                    var distance = Vector3.Distance(point, currentVertices[vertex]);
                    if (distance < reach)
                    {
                        currentVertices[vertex] += dent - dent * distance / reach;
                        changed = true;
                    }
                }
            if (changed)
                RebuildMesh();
        }
        catch (Exception error)
        {
            // Nothing awaits a dent: hand its failure to the frame, which logs it.
            world.Post(ExceptionDispatchInfo.Capture(error).Throw);
        }
        finally
        {
            if (tempIgnoreIndex >= 0 && tempIgnoreIndex < tempIgnoreObjects.Count)
                tempIgnoreObjects[tempIgnoreIndex] = null;
            deformationsRunning--;
        }
    }

    static Vector3 ClampLength(Vector3 value, float most)
    {
        var length = value.Length();
        return length > most && length > 0 ? value * (most / length) : value;
    }
}
