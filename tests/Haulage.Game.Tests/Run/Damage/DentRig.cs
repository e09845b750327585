using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Game.Tests.Run.Damage;

/// <summary>
/// A world with one body whose mesh can be dented, a thing to hit it with, and a wall clock
/// that moves on by <see cref="SteppingClock.ReadCost"/> each time it is read (the cost of the work between
/// two reads) and by whatever a frame is said to last.
/// </summary>
sealed class DentRig : IDisposable
{
    public DentRig(Vector3[] vertices, bool threading = false, TimeSpan readCost = default)
    {
        Clock = new SteppingClock { ReadCost = readCost };
        World = new World(Clock) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        Body = new GameObject("Body");
        var mesh = new Mesh { Vertices = vertices };
        Body.AddComponent<MeshFilter>().Mesh = mesh;
        Deformer = Body.AddComponent<MeshDeformer>();
        Deformer.useThreading = threading;
        Other = new GameObject("Lamp post");
        World.RunFrame();
    }

    public SteppingClock Clock { get; }
    public World World { get; }
    public GameObject Body { get; }
    public GameObject Other { get; }
    public MeshDeformer Deformer { get; }

    public Collision Hit(Vector3 velocity, params Vector3[] points) => new()
    {
        GameObject = Other,
        RelativeVelocity = velocity,
        Contacts = [.. points.Select(p => new ContactPoint(p, Vector3.UnitZ, null, null))],
    };

    /// <summary>How far each vertex of the drawn mesh has moved from where it started.</summary>
    public float[] Moved(Vector3[] start) =>
        [.. Body.GetComponent<MeshFilter>()!.Mesh!.Vertices.Select((v, i) => Vector3.Distance(v, start[i]))];

    /// <summary>Waits for a worker to finish; what it hands back lands on the next frame.</summary>
    public static void Finish(Task work) =>
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(10)), "The worker did not finish.");

    public void Dispose() => World.Dispose();
}

/// <summary>A wall clock for tests that only moves when read or told to.</summary>
sealed class SteppingClock : TimeProvider
{
    long ticks;

    public TimeSpan ReadCost { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks += ReadCost.Ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(ticks);

    public void Advance(TimeSpan span) => ticks += span.Ticks;
}
