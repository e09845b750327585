using Haulage.Engine.Assets;
using Haulage.Engine.Input;
using Haulage.Engine.Logging;
using Haulage.Engine.Tweening;

namespace Haulage.Engine.Scenes;

/// <summary>What the world does when a component throws.</summary>
public enum FaultPolicy
{
    /// <summary>Log the error with its stack and go on with the frame (the game).</summary>
    LogAndContinue,

    /// <summary>Log it, go on, and rethrow the first one at the end of the frame (tests).</summary>
    RethrowAfterFrame,
}

/// <summary>
/// One running game: its scenes and objects, clocks, loads, input, tweens and the frame loop.
/// It runs without a window; the desktop shell feeds it time and input and draws it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> registries = [];
    readonly Dictionary<Type, object> services = [];
    readonly List<Exception> faults = [];
    double frameBacklog;
    double stepBacklog;
    Scene activeScene;

    /// <summary>The world of the calling thread's game, if any.</summary>
    public static World? Current => current;

    public Clock Time { get; } = new();
    public TimeProvider Wall { get; }
    public Random Random { get; }
    public SceneCatalog Scenes { get; } = new();
    public AssetLoader Assets { get; }
    public InputQueue Input { get; }
    public Tweener Tweens { get; }
    public ScreenInfo Screen { get; } = new();
    public FaultPolicy FaultPolicy { get; set; } = FaultPolicy.LogAndContinue;

    /// <summary>The scene that holds objects kept across scene loads.</summary>
    public Scene PersistentScene { get; } = new("DontDestroyOnLoad", persistent: true);
    public Scene ActiveScene => activeScene;

    /// <summary>Counts scene loads; loads asked for before the latest one are dropped.</summary>
    public int SceneGeneration { get; private set; }

    /// <summary>Frames a new scene may wait for its pages and models before it is shown anyway.</summary>
    public const int LongestArrival = 10;

    long sceneArrivedInFrame;

    /// <summary>
    /// True in a new scene's first frames while what they asked to load is still coming (its
    /// pages, the garage, a truck): loads finish a frame after they are asked for, and a window
    /// showing such a frame would flash an empty scene. A window keeps its last picture
    /// meanwhile, for <see cref="LongestArrival"/> frames at most. A map built on a worker does
    /// not hold the picture: its scene shows its cover meanwhile.
    /// </summary>
    public bool SceneArriving => Time.FrameCount - sceneArrivedInFrame <= LongestArrival && Assets.LightPending;

    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal MainThreadQueue MainThread { get; }

    /// <summary>Runs before each physics step's behaviour calls (physics bodies read their inputs here).</summary>
    public event Action? BeforeStep;

    /// <summary>Runs after each physics step's behaviour calls (the physics solve, timers).</summary>
    public event Action? AfterStep;

    /// <summary>Runs once a frame after its physics steps, before its frame calls (drawn poses between steps).</summary>
    public event Action? BeforeFrame;

    /// <summary>Runs after the late-frame calls, before destroyed objects leave (layout, saving).</summary>
    public event Action? EndOfFrame;

    public World(TimeProvider? wall = null, int seed = 1)
    {
        Wall = wall ?? TimeProvider.System;
#pragma warning disable RS0030 // The one place a random source is made: seeded, so runs can be replayed.
        Random = new Random(seed);
#pragma warning restore RS0030
        Lifecycle = new Lifecycle(this);
        MainThread = new MainThreadQueue(this);
        Assets = new AssetLoader(this);
        Input = new InputQueue();
        Tweens = new Tweener(this);
        activeScene = new Scene("Untitled");
        MakeCurrent();
    }

    /// <summary>Makes this world the calling thread's current one, with its main-thread context.</summary>
    public void MakeCurrent()
    {
        current = this;
        MainThread.Claim();
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public Registry<T> Registry<T>() where T : class
    {
        if (!registries.TryGetValue(typeof(T), out var registry))
            registries[typeof(T)] = registry = new Registry<T>();
        return (Registry<T>)registry;
    }

    /// <summary>A world-wide service (the mixer, the physics world, the preference store).</summary>
    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void AddService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Takes a service away, if it is still the one registered for its type.</summary>
    public void RemoveService<T>(T service) where T : class
    {
        if (services.TryGetValue(typeof(T), out var registered) && ReferenceEquals(registered, service))
            services.Remove(typeof(T));
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void KeepAcrossScenes(GameObject gameObject)
    {
        if (gameObject.Transform.Parent is not null)
            gameObject.Transform.SetParent(null);
        if (gameObject.World == this)
            PersistentScene.AddRoot(gameObject);
    }

    internal void Adopt(GameObject root, Scene? scene)
    {
        root.JoinWorld(this, root.Transform.Parent is null ? scene ?? activeScene : null);
        Lifecycle.WakeTree(root);
    }

    /// <summary>Puts a dormant template into the active scene and gives it its creation calls.</summary>
    public GameObject Instantiate(GameObject template)
    {
        if (template.World is not null)
            throw new InvalidOperationException($"{template.Name} is live already; build a new template instead.");
        Adopt(template, activeScene);
        return template;
    }

    /// <summary>Loads the first scene at once: its roots get creation calls but no open call.</summary>
    public void Start(string sceneName)
    {
        SwapScene(sceneName);
    }

    /// <summary>
    /// Unloads the active scene and builds the named one, between two frames. The task ends after
    /// the new scene's objects got their creation calls and before their first frame.
    /// </summary>
    public Task LoadScene(string sceneName)
    {
        var done = new TaskCompletionSource();
        MainThread.PostNextFrame(() =>
        {
            SwapScene(sceneName);
            done.SetResult();
        });
        return done.Task;
    }

    void SwapScene(string sceneName)
    {
        var build = Scenes.Get(sceneName);
        SceneGeneration++;
        foreach (var root in activeScene.Roots.ToArray())
            Lifecycle.DestroyNow(root);
        Lifecycle.FlushDestroys();
        // The old scene leaves the list of running components now, not when enough others have
        // gone too: until then each of them keeps its whole destroyed tree, meshes and all, alive.
        Lifecycle.Compact();
        activeScene = new Scene(sceneName);
        sceneArrivedInFrame = Time.FrameCount;
        var roots = Template.Build(() => build());
        foreach (var root in roots)
            Adopt(root, activeScene);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame; callable from any thread.</summary>
    public void Post(Action action) => MainThread.Post(_ => action(), null);

    /// <summary>A task that ends at the start of the next frame.</summary>
    public Task NextFrame()
    {
        var done = new TaskCompletionSource();
        MainThread.PostNextFrame(done.SetResult);
        return done.Task;
    }

    /// <summary>Feeds real time to the world; runs as many 60 Hz frames as it covers, at most a few.</summary>
    public int Advance(TimeSpan real, int maxFrames = 6)
    {
        frameBacklog += real.TotalSeconds;
        var frames = 0;
        while (frameBacklog >= Clock.FrameSeconds && frames < maxFrames)
        {
            frameBacklog -= Clock.FrameSeconds;
            RunFrame();
            frames++;
        }
        // Behind by more than the catch-up allows: let the rest go rather than spiral.
        if (frameBacklog >= Clock.FrameSeconds)
            frameBacklog = 0;
        return frames;
    }

    /// <summary>Runs one whole frame: queued work, input, physics steps, frame calls, tweens, late calls, destruction.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        Time.FrameCount++;
        Time.UnscaledTime += Clock.FrameSeconds;
        MainThread.StartFrame();
        MainThread.Drain();
        Assets.Complete();
        MainThread.Drain();
        Input.Dispatch(this);

        stepBacklog += Clock.FrameSeconds * Time.TimeScale;
        while (stepBacklog >= Clock.StepSeconds - 1e-9)
        {
            stepBacklog -= Clock.StepSeconds;
            RunStep();
        }
        Time.StepAlpha = (float)Math.Clamp(stepBacklog / Clock.StepSeconds, 0, 1);
        Guard(null, static handlers => handlers?.Invoke(), BeforeFrame);

        Lifecycle.RunPendingStarts();
        Time.Time += Clock.FrameSeconds * Time.TimeScale;
        Lifecycle.Frame();
        Tweens.Update();
        Lifecycle.LateFrame();
        Guard(null, static handlers => handlers?.Invoke(), EndOfFrame);
        Lifecycle.FlushDestroys();
        ThrowFaults();
    }

    void RunStep()
    {
        Time.InStep = true;
        try
        {
            Lifecycle.RunPendingStarts();
            Guard(null, static handlers => handlers?.Invoke(), BeforeStep);
            Lifecycle.Step();
            Guard(null, static handlers => handlers?.Invoke(), AfterStep);
            Time.StepCount++;
        }
        finally
        {
            Time.InStep = false;
        }
    }

    /// <summary>Runs a component's call; an exception is logged with its stack and the frame goes on.</summary>
    internal void Guard(Component? component, Action call) => Guard(component, static call => call(), call);

    /// <summary>Runs a call with its argument, guarded as above; a static call makes no garbage, however many run a frame.</summary>
    internal void Guard<T>(Component? component, Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, component?.ToString());
            if (FaultPolicy == FaultPolicy.RethrowAfterFrame)
                faults.Add(error);
        }
    }

    void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var first = faults.Count == 1 ? faults[0] : new AggregateException(faults);
        faults.Clear();
        throw new ComponentFaultException(first);
    }

    /// <summary>The first active object of that name in the loaded scenes, not counting destroyed ones.</summary>
    public GameObject? Find(string name) => ActiveSearch.ByName(activeScene, name) ?? ActiveSearch.ByName(PersistentScene, name);

    public GameObject? FindWithTag(string tag) => ActiveSearch.ByTag(activeScene, tag) ?? ActiveSearch.ByTag(PersistentScene, tag);

    /// <summary>Every live object, active scene first, then the persistent one.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var go in activeScene.AllObjects())
            if (!go.IsDestroyed)
                yield return go;
        foreach (var go in PersistentScene.AllObjects())
            if (!go.IsDestroyed)
                yield return go;
    }

    public void Dispose()
    {
        foreach (var root in activeScene.Roots.ToArray())
            Lifecycle.DestroyNow(root);
        foreach (var root in PersistentScene.Roots.ToArray())
            Lifecycle.DestroyNow(root);
        foreach (var service in services.Values)
            (service as IDisposable)?.Dispose();
        if (current == this)
        {
            current = null;
            SynchronizationContext.SetSynchronizationContext(null);
        }
    }
}
