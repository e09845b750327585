using System.Collections.Concurrent;

namespace Haulage.Engine.Scenes;

/// <summary>
/// The world's main thread as a synchronisation context: continuations of awaited loads and
/// anything posted from a worker run here, between frames, in the order they were posted.
/// </summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    const int MaxPerDrain = 100_000;

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    readonly World world;
    int ownerThread;

    public MainThreadQueue(World world)
    {
        this.world = world;
        ownerThread = Environment.CurrentManagedThreadId;
    }

    public bool OnMainThread => Environment.CurrentManagedThreadId == ownerThread;

    public void Claim() => ownerThread = Environment.CurrentManagedThreadId;

    readonly List<Action> nextFrame = [];

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    /// <summary>Runs an action at the start of the next frame's drain (main thread only).</summary>
    public void PostNextFrame(Action action) => nextFrame.Add(action);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (OnMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Post(s =>
        {
            try
            {
                d(s);
            }
            finally
            {
                done.Set();
            }
        }, state);
        done.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs what was put off to this frame, once at its start: what that work puts off in turn
    /// waits for the frame after, even though the frame drains its queue more than once.
    /// </summary>
    public void StartFrame()
    {
        if (nextFrame.Count == 0)
            return;
        var due = nextFrame.ToArray();
        nextFrame.Clear();
        foreach (var action in due)
            world.Guard(null, action);
    }

    /// <summary>Runs what was posted, including what those callbacks post in turn.</summary>
    public void Drain()
    {
        for (var n = 0; n < MaxPerDrain && queue.TryDequeue(out var item); n++)
            world.Guard(null, static item => item.Callback(item.State), item);
    }

    public bool IsEmpty => queue.IsEmpty;
}
