using System.Numerics;
using Haulage.Content;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Dev.Headless;

/// <summary>
/// The real game without a window, for tests and tools: a fresh save in a folder of its own, a
/// clock that only moves when the game is stepped, a seeded random source, and a player who clicks
/// controls by name through the same hit testing a finger goes through.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    static readonly DateTimeOffset StartOfPlay = new(2027, 3, 1, 8, 0, 0, TimeSpan.Zero);
    const int MousePointer = 0;
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Engine.Scenes.Clock.FrameSeconds);

    readonly string saveFolder;
    readonly bool ownsSaveFolder;

    HeadlessGame(string scene, int width, int height, int seed, string? saveFolder, Action<World>? prepare)
    {
        ownsSaveFolder = saveFolder is null;
        this.saveFolder = saveFolder ?? Path.Combine(Path.GetTempPath(), "haulage-headless-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeTimeProvider(StartOfPlay);
        World = new World(Clock, seed) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        World.Screen.Set(width, height);
        Store = PreferenceStore.Open(World, this.saveFolder);
        Events = EventSystem.Of(World);
        GameContent.Install(World);
        prepare?.Invoke(World);
        World.Start(scene);
        Frames(1);
    }

    /// <summary>Starts a fresh game at <paramref name="scene"/> (the quiet yard unless named), on a window of the given pixel size.</summary>
    /// <remarks><paramref name="prepare"/> may add scenes or content of its own before the game starts.</remarks>
    public static HeadlessGame Start(string scene = GameContent.Yard, int width = 1334, int height = 750, int seed = 1, string? saveFolder = null,
        Action<World>? prepare = null) =>
        new(scene, width, height, seed, saveFolder, prepare);

    public World World { get; }
    public FakeTimeProvider Clock { get; }
    public PreferenceStore Store { get; }
    public EventSystem Events { get; }
    public string SaveFolder => saveFolder;

    /// <summary>Runs whole frames; the wall clock moves with them.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameTime);
            World.RunFrame();
        }
    }

    /// <summary>
    /// One frame, once any map being built on a worker is ready: a build takes real time however
    /// fast frames go, so waiting for it keeps the same frames following whatever the machine.
    /// </summary>
    /// <exception cref="TimeoutException">A build took longer than <paramref name="allowance"/> of real time.</exception>
    public void FrameOnceBuilt(TimeSpan allowance)
    {
        var building = System.Diagnostics.Stopwatch.StartNew();
        while (World.Assets.Building)
        {
            if (building.Elapsed > allowance)
                throw new TimeoutException($"a map took over {allowance.TotalSeconds} s to build");
            Thread.Sleep(1);
        }
        Frames(1);
    }

    /// <summary>Plays on for a stretch of game time.</summary>
    public void Wait(TimeSpan time) => Frames((int)Math.Ceiling(time / FrameTime));

    /// <summary>The active object of that name; fails the caller if there is none.</summary>
    public GameObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is on screen.");

    /// <summary>Where a finger would touch the control: the centre of its rectangle, in window pixels with y up.</summary>
    public Vector2 PointOf(string name) =>
        Find(name).Transform is RectTransform rect
            ? rect.ScreenCenter
            : throw new InvalidOperationException($"\"{name}\" is not an interface control.");

    /// <summary>
    /// Presses and releases the control with the mouse, within one frame, as a quick player would.
    /// Fails if something else lies over the control's centre.
    /// </summary>
    public void Click(string name)
    {
        var at = Reachable(name);
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, MousePointer, at));
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, MousePointer, at));
        Frames(1);
    }

    /// <summary>Holds a finger on the control for a while, then lifts it.</summary>
    public void Hold(string name, TimeSpan time, int finger = 1)
    {
        var at = Reachable(name);
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, finger, at));
        Wait(time);
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, finger, at));
        Frames(1);
    }

    /// <summary>Drags a finger from the control's centre by <paramref name="by"/> pixels over several frames.</summary>
    public void Drag(string name, Vector2 by, int steps = 10, int finger = 1)
    {
        var from = Reachable(name);
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, finger, from));
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            World.Input.Enqueue(new PointerInput(PointerPhase.Move, finger, from + by * i / steps));
            Frames(1);
        }
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, finger, from + by));
        Frames(1);
    }

    /// <summary>Presses a key and lets it go within one frame.</summary>
    public void Tap(Key key)
    {
        World.Input.Enqueue(new KeyInput(key, Down: true));
        World.Input.Enqueue(new KeyInput(key, Down: false));
        Frames(1);
    }

    public void KeyDown(Key key)
    {
        World.Input.Enqueue(new KeyInput(key, Down: true));
        Frames(1);
    }

    public void KeyUp(Key key)
    {
        World.Input.Enqueue(new KeyInput(key, Down: false));
        Frames(1);
    }

    public void LoseFocus()
    {
        World.Input.Enqueue(new FocusInput(false));
        Frames(1);
    }

    public void Resize(int width, int height)
    {
        World.Screen.Set(width, height);
        Frames(1);
    }

    Vector2 Reachable(string name)
    {
        var control = Find(name);
        var at = PointOf(name);
        var hit = Events.Raycast(at);
        if (hit is null || !hit.Transform.IsChildOf(control.Transform))
            throw new InvalidOperationException($"\"{name}\" cannot be touched: {(hit is null ? "nothing catches a finger there" : $"\"{hit.Name}\" lies over it")}.");
        return at;
    }

    public void Dispose()
    {
        World.Dispose();
        if (ownsSaveFolder)
            try
            {
                Directory.Delete(saveFolder, recursive: true);
            }
            catch (IOException)
            {
                // A file still held by the system is left for the temp cleaner.
            }
    }
}
