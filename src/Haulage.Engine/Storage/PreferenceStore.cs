using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Storage;

/// <summary>
/// The player's saved progress: whole numbers, floats and texts under text keys, one value per
/// key. Reads and writes are instant and main-thread only; everything changed during a frame is
/// written together at the end of that frame, on a worker, so the disk never holds a frame up.
/// Only one copy of the game may open a save folder at a time.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    static readonly TimeSpan ExitFlushTimeout = TimeSpan.FromSeconds(3);

    readonly World world;
    readonly SaveLock folderLock;
    readonly SaveWriter writer;
    readonly Dictionary<string, int> ints;
    readonly Dictionary<string, float> floats;
    readonly Dictionary<string, string> texts;
    readonly Queue<SaveNotice> notices = new();
    bool changed;
    bool failing;
    bool disposed;

    PreferenceStore(World world, ISaveDisk disk, SaveLock folderLock)
    {
        this.world = world;
        this.folderLock = folderLock;
        Folder = disk.Folder;
        var loaded = SaveRecovery.Load(disk, world.Wall.GetUtcNow());
        ints = new(loaded.Progress.Ints, StringComparer.Ordinal);
        floats = new(loaded.Progress.Floats, StringComparer.Ordinal);
        texts = new(loaded.Progress.Texts, StringComparer.Ordinal);
        if (loaded.Notice is { } notice)
        {
            Log.Warning($"Save in {Folder}: {notice.Kind}");
            notices.Enqueue(notice);
        }
        writer = new SaveWriter(disk, world.Wall, loaded.GoodSave);
        world.EndOfFrame += EndOfFrame;
        world.AddService(this);
    }

    /// <summary>Opens the save in <paramref name="folder"/> (the user's save folder by default) for this world.</summary>
    /// <exception cref="GameAlreadyRunningException">Another copy of the game has the folder open.</exception>
    public static PreferenceStore Open(World world, string? folder = null) =>
        Open(world, new SaveDisk(folder ?? SaveLocation.Folder));

    internal static PreferenceStore Open(World world, ISaveDisk disk)
    {
        var folderLock = SaveLock.Acquire(disk.Folder);
        try
        {
            return new PreferenceStore(world, disk, folderLock);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public string Folder { get; }

    /// <summary>
    /// Raised on the main thread at the end of a frame when the player should hear about their
    /// save: a save restored at start (raised at the first frame) or a write that fails.
    /// </summary>
    public event Action<SaveNotice>? Notice;

    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;

    public float GetFloat(string key, float fallback = 0) => floats.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>The stored text; a key that holds no text reads as the empty text unless told otherwise.</summary>
    public string GetString(string key, string fallback = "") => texts.TryGetValue(key, out var v) ? v : fallback;

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    public void SetInt(string key, int value) => Put(key, ints, value);

    /// <exception cref="ArgumentOutOfRangeException">The value is not a finite number (JSON has no word for it).</exception>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"'{key}' must hold a finite number.");
        Put(key, floats, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, texts, value);
    }

    /// <summary>
    /// Hands the changes to the writer now and waits until they are on disk (at exit, or before
    /// something that must not be lost). False when the disk did not take them in time.
    /// </summary>
    public bool SaveNow(TimeSpan? timeout = null)
    {
        Commit();
        return writer.Flush(timeout ?? ExitFlushTimeout);
    }

    void Put<T>(string key, Dictionary<string, T> kind, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // One value per key: storing a number under a text's key replaces the text.
        if (!ReferenceEquals(kind, ints))
            changed |= ints.Remove(key);
        if (!ReferenceEquals(kind, floats))
            changed |= floats.Remove(key);
        if (!ReferenceEquals(kind, texts))
            changed |= texts.Remove(key);
        if (kind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        kind[key] = value;
        changed = true;
    }

    void Commit()
    {
        if (!changed)
            return;
        changed = false;
        writer.Submit(new ProgressSnapshot(
            new Dictionary<string, int>(ints, StringComparer.Ordinal),
            new Dictionary<string, float>(floats, StringComparer.Ordinal),
            new Dictionary<string, string>(texts, StringComparer.Ordinal)));
    }

    void EndOfFrame()
    {
        Commit();
        ReadOutcomes();
        while (notices.Count > 0)
            Notice?.Invoke(notices.Dequeue());
    }

    void ReadOutcomes()
    {
        while (writer.TryTakeOutcome(out var outcome))
        {
            if (outcome.Written && failing)
            {
                failing = false;
                Log.Info($"Save in {Folder}: written again");
                notices.Enqueue(SaveNotice.Of(SaveNoticeKind.WriteRecovered));
            }
            else if (!outcome.Written && !failing)
            {
                // Once per streak of failures: the retries that follow need not nag the player.
                failing = true;
                Log.Warning($"Save in {Folder} cannot be written, retrying: {outcome.Error}");
                notices.Enqueue(SaveNotice.Of(SaveNoticeKind.WriteFailing));
            }
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        world.EndOfFrame -= EndOfFrame;
        // The folder stays ours until the last write has landed (or the disk has refused it), so a
        // copy of the game started right after never reads a save older than this one's last change.
        if (!SaveNow())
            Log.Warning($"Save in {Folder}: the disk is slow, still writing the last changes before exit");
        if (!writer.Close())
            Log.Warning($"Save in {Folder}: the last changes could not be written before exit");
        folderLock.Dispose();
    }
}
