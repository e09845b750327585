using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Interface;

/// <summary>A world with one canvas that follows the screen, and fingers to poke it with.</summary>
public sealed class InterfaceFixture : IDisposable
{
    public World World { get; } = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    public Canvas Canvas { get; }
    public EventSystem Events { get; }

    public InterfaceFixture(int width = 1334, int height = 750)
    {
        World.Screen.Set(width, height);
        Events = EventSystem.Of(World);
        var root = new GameObject("Canvas", new RectTransform());
        Canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
    }

    public void Dispose() => World.Dispose();

    /// <summary>A rectangle under the parent (the canvas by default) with an image that catches pointers.</summary>
    public RectTransform Box(string name, Vector2 anchor, Vector2 position, Vector2 size, Transform? parent = null, Vector2? pivot = null)
    {
        var go = new GameObject(name, new RectTransform());
        var rect = (RectTransform)go.Transform;
        rect.SetParent(parent ?? Canvas.Transform, keepWorldPose: false);
        rect.Anchor = anchor;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        go.AddComponent<Image>();
        return rect;
    }

    public Button Button(string name, Vector2 anchor, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var button = Box(name, anchor, position, size, parent).GameObject.AddComponent<Button>();
        return button;
    }

    /// <summary>A canvas point (units, lower-left origin) in screen pixels.</summary>
    public Vector2 Screen(Vector2 canvasPoint) => canvasPoint * Canvas.ScaleFactor;

    public void Send(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            World.Input.Enqueue(input);
        World.RunFrame();
    }

    public static PointerInput Down(Vector2 at, int id = 0) => new(PointerPhase.Down, id, at);
    public static PointerInput Move(Vector2 at, int id = 0) => new(PointerPhase.Move, id, at);
    public static PointerInput Up(Vector2 at, int id = 0) => new(PointerPhase.Up, id, at);

    /// <summary>Press and release at one point within one frame.</summary>
    public void Tap(Vector2 at, int id = 0) => Send(Down(at, id), Up(at, id));
}
