namespace Haulage.Engine.Audio;

/// <summary>
/// Hands snapshots from the main thread to the audio thread without locks or allocation: three
/// buffers, one being filled, one being played, and the newest finished one between them.
/// </summary>
internal sealed class SnapshotExchange
{
    const int IndexMask = 3;
    const int Fresh = 4;

    readonly MixSnapshot[] buffers = [new(), new(), new()];
    int filling;
    int playing = 1;
    int between = 2;

    /// <summary>The buffer the main thread fills (main thread only).</summary>
    public MixSnapshot Filling => buffers[filling];

    /// <summary>Makes the filled buffer the newest (main thread only).</summary>
    public void Publish()
    {
        var previous = Interlocked.Exchange(ref between, filling | Fresh);
        filling = previous & IndexMask;
    }

    /// <summary>Takes the newest snapshot if one came since the last take (audio thread only).</summary>
    public bool TryTake(out MixSnapshot snapshot)
    {
        snapshot = buffers[playing];
        if ((Volatile.Read(ref between) & Fresh) == 0)
            return false;
        var newest = Interlocked.Exchange(ref between, playing);
        playing = newest & IndexMask;
        snapshot = buffers[playing];
        return true;
    }
}
