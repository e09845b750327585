using System.Collections.Concurrent;

namespace Haulage.Engine.Storage;

/// <summary>
/// Writes saves on a worker so no frame waits for the disk. Only the newest save waiting matters:
/// when the disk is slower than the game, the saves in between are skipped. A write that fails
/// is retried with a growing pause, and the old save on disk stays whole meanwhile.
/// </summary>
internal sealed class SaveWriter
{
    static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(30);
    static readonly TimeSpan LastWritePatience = TimeSpan.FromSeconds(30);

    readonly ISaveDisk disk;
    readonly TimeProvider wall;
    readonly object gate = new();
    readonly ManualResetEventSlim idle = new(initialState: true);
    readonly ConcurrentQueue<WriteOutcome> outcomes = new();
    ProgressSnapshot? waiting;
    byte[]? previousGood;
    bool running;
    bool disposed;
    CancellationTokenSource wake = new();

    public SaveWriter(ISaveDisk disk, TimeProvider wall, byte[]? goodSaveOnDisk)
    {
        this.disk = disk;
        this.wall = wall;
        previousGood = goodSaveOnDisk;
    }

    /// <summary>What became of a write, for the main thread to tell the player and the log.</summary>
    public readonly record struct WriteOutcome(bool Written, string? Error);

    public void Submit(ProgressSnapshot snapshot)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            waiting = snapshot;
            if (running)
                return;
            running = true;
            idle.Reset();
        }
        _ = Task.Run(Drain);
    }

    public bool TryTakeOutcome(out WriteOutcome outcome) => outcomes.TryDequeue(out outcome);

    /// <summary>Retries at once if a retry is pending, and waits until every save handed in is on disk.</summary>
    public bool Flush(TimeSpan timeout)
    {
        lock (gate)
            wake.Cancel();
        return idle.Wait(timeout);
    }

    async Task Drain()
    {
        var failures = 0;
        while (true)
        {
            ProgressSnapshot? next;
            CancellationToken retryWake;
            lock (gate)
            {
                next = waiting;
                waiting = null;
                if (next is null)
                {
                    running = false;
                    idle.Set();
                    return;
                }
                if (wake.IsCancellationRequested)
                    wake = new CancellationTokenSource();
                retryWake = wake.Token;
            }
            try
            {
                var bytes = ProgressFormat.Write(next);
                SaveFiles.Commit(disk, bytes, previousGood);
                previousGood = bytes;
                failures = 0;
                outcomes.Enqueue(new WriteOutcome(true, null));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                lock (gate)
                {
                    waiting ??= next;
                    if (disposed)
                    {
                        running = false;
                        idle.Set();
                        return;
                    }
                }
                failures++;
                outcomes.Enqueue(new WriteOutcome(false, error.Message));
                await Pause(RetryDelay(failures), retryWake).ConfigureAwait(false);
            }
        }
    }

    static TimeSpan RetryDelay(int failures) =>
        TimeSpan.FromTicks(Math.Min(LongestRetry.Ticks, FirstRetry.Ticks << Math.Min(failures - 1, 16)));

    async Task Pause(TimeSpan delay, CancellationToken retryWake)
    {
        try
        {
            await Task.Delay(delay, wall, retryWake).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Woken early by a flush: retry now.
        }
    }

    /// <summary>
    /// Takes no more saves and gives up retrying, but waits for the write in hand to end. False
    /// when the last save handed in is not on disk: the disk refused it, or hung past all patience.
    /// </summary>
    public bool Close()
    {
        lock (gate)
        {
            disposed = true;
            wake.Cancel();
        }
        if (!idle.Wait(LastWritePatience))
            return false;
        lock (gate)
            return waiting is null;
    }
}
