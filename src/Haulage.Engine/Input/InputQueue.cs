using System.Collections.Concurrent;
using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Input;

/// <summary>
/// Input events wait here until the start of the next frame, then go, one by one and in order,
/// to the handlers. A press and a release within one frame are both delivered.
/// </summary>
public sealed class InputQueue
{
    readonly ConcurrentQueue<InputEvent> queue = new();
    readonly List<IInputHandler> handlers = [];
    readonly HashSet<Key> held = [];

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    public void AddHandler(IInputHandler handler)
    {
        handlers.Add(handler);
        handlers.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Keys held now, as the events so far told.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The last known position of each pointer that is touching, window pixels, y up.</summary>
    public IReadOnlyDictionary<int, Vector2> Touching => touching;

    readonly Dictionary<int, Vector2> touching = [];

    /// <summary>
    /// The keyboard's stand-in for a stick: "Vertical" from W/S or up/down, "Horizontal" from
    /// A/D or left/right, each -1, 0 or 1.
    /// </summary>
    public float Axis(string name) => name switch
    {
        "Vertical" => Pair(Key.W, Key.Up) - Pair(Key.S, Key.Down),
        "Horizontal" => Pair(Key.D, Key.Right) - Pair(Key.A, Key.Left),
        _ => 0,
    };

    float Pair(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;

    internal void Dispatch(World world)
    {
        while (queue.TryDequeue(out var input))
        {
            Track(input);
            foreach (var handler in handlers.ToArray())
                world.Guard(null, static heard => heard.handler.Handle(heard.input), (handler, input));
        }
    }

    void Track(InputEvent input)
    {
        switch (input)
        {
            case KeyInput { Down: true } k:
                held.Add(k.Key);
                break;
            case KeyInput k:
                held.Remove(k.Key);
                break;
            case FocusInput { Focused: false }:
                held.Clear();
                touching.Clear();
                break;
            case PointerInput { Phase: PointerPhase.Down or PointerPhase.Move } p:
                if (p.Phase == PointerPhase.Down || touching.ContainsKey(p.PointerId))
                    touching[p.PointerId] = p.Position;
                break;
            case PointerInput p:
                touching.Remove(p.PointerId);
                break;
        }
    }
}
