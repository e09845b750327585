using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.UI.Framework;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Game.Tests.UI;

/// <summary>
/// A game on the test scenes: each has a "SceneManager" root that writes what happens to it into
/// the journal, and a "Canvas" for pages. The test pages and boxes are registered at their page
/// addresses; a finger clicks controls by name through the real hit testing.
/// </summary>
sealed class PageGame : IDisposable, ILogSink
{
    public const string FirstScene = "Scenes/TestFirst";
    public const string SecondScene = "Scenes/TestSecond";
    const int Finger = 1;

    readonly IDisposable listening;
    readonly List<string> logged = [];

    public PageGame(int width = 1334, int height = 750)
    {
        World = new World(new FakeTimeProvider(TestGame.Start)) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        World.Screen.Set(width, height);
        Events = EventSystem.Of(World);
        listening = Log.AddSink(this);
        World.AddService(Journal);
        World.Scenes.Add(FirstScene, () => Scene<FirstRoot>());
        World.Scenes.Add(SecondScene, () => Scene<SecondRoot>());
        TestLayouts.Register(World.Assets);
        World.Start(FirstScene);
        Frames(1);
    }

    public World World { get; }
    public EventSystem Events { get; }
    public Journal Journal { get; } = new();
    public GameUICtr Pages => GameUICtr.Instance;

    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (logged)
                return [.. logged];
        }
    }

    public void Write(in LogLine line)
    {
        lock (logged)
            logged.Add(line.Text);
    }

    public GameObject Canvas => World.Find(GameUICtr.CanvasName)!;

    /// <summary>The canvas's children by name, bottom to top.</summary>
    public string[] Stack => [.. Canvas.Transform.Children.Where(c => !c.GameObject.IsDestroyed).Select(c => c.Name)];

    public T Page<T>(string name) where T : UIPage => Pages.OpenUIPage[name].GetComponent<T>()!;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame();
    }

    /// <summary>Opens a page and lets it load.</summary>
    public void Open(string name, params object?[] args)
    {
        Pages.OpenUI(name, args);
        Frames(2);
    }

    public GameObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is on screen.");

    public Vector2 PointOf(string name) => ((RectTransform)Find(name).Transform).ScreenCenter;

    /// <summary>Presses and lets go over the control's centre, failing if something else lies over it.</summary>
    public void Click(string name) => Tap(Reachable(name));

    public void Tap(Vector2 at) => Send(Pointer(PointerPhase.Down, at), Pointer(PointerPhase.Up, at));

    public void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            World.Input.Enqueue(input);
        Frames(1);
    }

    public static PointerInput Pointer(PointerPhase phase, Vector2 at) => new(phase, Finger, at);

    public Vector2 Reachable(string name)
    {
        var control = Find(name);
        var at = PointOf(name);
        var hit = Events.Raycast(at);
        if (hit is null || !hit.Transform.IsChildOf(control.Transform))
            throw new InvalidOperationException($"\"{name}\" cannot be touched: {hit?.Name ?? "nothing"} is there.");
        return at;
    }

    static IReadOnlyList<GameObject> Scene<TRoot>() where TRoot : SceneBase, new()
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<TRoot>();
        var canvas = new GameObject(GameUICtr.CanvasName, new RectTransform());
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        return [root, canvas];
    }

    public void Dispose()
    {
        listening.Dispose();
        World.Dispose();
    }
}

/// <summary>What the test scripts saw, in order, one line each.</summary>
sealed class Journal
{
    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    /// <summary>The argument arrays the hooks were given, to compare by identity.</summary>
    public List<object?[]> Arrays { get; } = [];

    public int Ticks { get; set; }

    public void Add(string line) => lines.Add(line);

    public void Clear() => lines.Clear();

    public static Journal Of(Component component) => component.GameObject.World!.Service<Journal>()!;
}
