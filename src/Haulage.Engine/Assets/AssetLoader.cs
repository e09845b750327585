using System.Runtime;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Assets;

/// <summary>
/// Loads assets by address, asynchronously: a load completes on the main thread in a later
/// frame, in the order the loads were asked for. Templates (page layouts, trucks, maps) give a
/// new instance for every load; other assets (sounds, sprites) are made once and kept.
/// Heavy templates are built on a worker while the frames go on.
/// A load asked for by a scene that has since been unloaded is dropped.
/// </summary>
public sealed class AssetLoader
{
    readonly World world;
    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> kept = new(StringComparer.Ordinal);
    readonly Queue<Request> pending = new();
    readonly object gate = new();

    internal AssetLoader(World world) => this.world = world;

    sealed record Entry(Func<object> Build, bool IsTemplate, bool Heavy);

    sealed class Request
    {
        public required string Address;
        public required Entry? Entry;
        public required long AskedInFrame;
        public required int Generation;
        public required Action<object?> Finish;
        public Task<object>? Work;
    }

    /// <summary>Registers a template: <paramref name="build"/> makes a fresh dormant tree for each load.</summary>
    public void AddTemplate(string address, Func<GameObject> build, bool heavy = false)
    {
        lock (gate)
            entries[address] = new Entry(build, IsTemplate: true, heavy);
    }

    /// <summary>Registers a shared asset, made on its first load and kept.</summary>
    public void Add<T>(string address, Func<T> build) where T : class
    {
        lock (gate)
            entries[address] = new Entry(build, IsTemplate: false, Heavy: false);
    }

    public bool Contains(string address)
    {
        lock (gate)
            return entries.ContainsKey(address);
    }

    public IReadOnlyList<string> Addresses
    {
        get
        {
            lock (gate)
                return [.. entries.Keys.Order(StringComparer.Ordinal)];
        }
    }

    /// <summary>Instantiates a template in the active scene; the task gives null when there is no such asset.</summary>
    public Task<GameObject?> Instantiate(string address)
    {
        var done = new TaskCompletionSource<GameObject?>();
        Enqueue(address, result => done.SetResult(result as GameObject));
        return done.Task;
    }

    /// <summary>Loads a shared asset; the task gives null when there is none of that type at the address.</summary>
    public Task<T?> Load<T>(string address) where T : class
    {
        var done = new TaskCompletionSource<T?>();
        Enqueue(address, result => done.SetResult(result as T));
        return done.Task;
    }

    /// <summary>Builds a template at once, dormant, outside any scene (for pictures of models and pages).</summary>
    public GameObject? BuildTemplate(string address)
    {
        var entry = Find(address);
        return entry is { IsTemplate: true } ? Template.Build(() => (GameObject)entry.Build()) : null;
    }

    /// <summary>Gets a shared asset at once.</summary>
    public T? LoadNow<T>(string address) where T : class
    {
        var entry = Find(address);
        return entry is { IsTemplate: false } ? Shared(address, entry) as T : null;
    }

    Entry? Find(string address)
    {
        lock (gate)
            return entries.GetValueOrDefault(address);
    }

    void Enqueue(string address, Action<object?> finish)
    {
        var entry = Find(address);
        var request = new Request
        {
            Address = address,
            Entry = entry,
            AskedInFrame = world.Time.FrameCount,
            Generation = world.SceneGeneration,
            Finish = finish,
        };
        if (entry is { IsTemplate: true, Heavy: true })
            request.Work = Task.Run(() => BuildHeavy(entry));
        pending.Enqueue(request);
    }

    /// <summary>
    /// Builds a heavy template (a map) on a worker, with the heap collected and compacted before
    /// and after. The map it replaces is garbage by the time it is built, and the build leaves
    /// its scratch behind: left to itself, the collector would take the next map's memory on top
    /// of both, and leave holes in its large-object heap that are never closed. The cover page is
    /// up meanwhile, so the pauses (tens of milliseconds) cost no frame of driving.
    /// </summary>
    static object BuildHeavy(Entry entry)
    {
        Compact(GCCollectionMode.Forced);
        HandBackNativeMemory?.Invoke();
        var template = Template.Build(() => (GameObject)entry.Build());
        Compact(GCCollectionMode.Aggressive);
        return template;
    }

    /// <summary>
    /// Hands the C heap's free pages back to the system, if the platform can; set once at the start.
    /// Called before each heavy build, the last map's textures and buffers freed by then: the heap
    /// kept their pages, and the next map's came on top (some 20 MB at the bench's second map).
    /// </summary>
    public static Action? HandBackNativeMemory { get; set; }

    /// <summary>
    /// A full compacting collection. Before a build the emptied heap is kept for the build to
    /// fill; after it, <see cref="GCCollectionMode.Aggressive"/> hands what the build's scratch
    /// took back to the system at once, as a run never needs it again: kept, it stayed resident
    /// for the whole drive (some 50 MB).
    /// </summary>
    static void Compact(GCCollectionMode mode)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
    }

    /// <summary>Finishes, in order, the loads that are ready. Runs at the start of each frame.</summary>
    internal void Complete()
    {
        while (pending.TryPeek(out var request))
        {
            if (request.AskedInFrame >= world.Time.FrameCount)
                return;
            if (request.Work is { IsCompleted: false })
                return;
            pending.Dequeue();
            if (request.Generation != world.SceneGeneration)
                continue;
            world.Guard(null, () => request.Finish(Resolve(request)));
        }
    }

    object? Resolve(Request request)
    {
        if (request.Entry is not { } entry)
        {
            Log.Error($"没有找到资源: {request.Address}");
            return null;
        }
        if (!entry.IsTemplate)
            return Shared(request.Address, entry);
        if (request.Work is { IsFaulted: true } failed)
        {
            Log.Exception(failed.Exception!.GetBaseException(), $"资源加载失败: {request.Address}");
            return null;
        }
        var template = request.Work is { } work ? (GameObject)work.Result : Template.Build(() => (GameObject)entry.Build());
        return world.Instantiate(template);
    }

    object Shared(string address, Entry entry)
    {
        lock (gate)
        {
            if (!kept.TryGetValue(address, out var asset))
                kept[address] = asset = entry.Build();
            return asset;
        }
    }

    /// <summary>True while a load is still under way (the cover page waits on this).</summary>
    public bool Busy => pending.Count > 0;

    /// <summary>
    /// True while the active scene waits for a load that is not built on a worker: a page, the
    /// garage, a truck. Such loads are in within a frame or two.
    /// </summary>
    public bool LightPending
    {
        get
        {
            foreach (var request in pending)
                if (request.Generation == world.SceneGeneration && request.Work is null)
                    return true;
            return false;
        }
    }

    /// <summary>True while a heavy template is still being built on a worker.</summary>
    public bool Building
    {
        get
        {
            foreach (var request in pending)
                if (request.Work is { IsCompleted: false })
                    return true;
            return false;
        }
    }
}
