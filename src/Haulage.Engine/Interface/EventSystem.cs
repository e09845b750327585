using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// Turns the window's pointers, wheel and keys into events on interface controls. Every canvas is
/// hit-tested, topmost first, against the real rectangles of graphics that catch pointers, so a
/// dialog's backdrop blocks what lies under it. Each finger has its own pressed control.
/// </summary>
public sealed class EventSystem : IInputHandler
{
    /// <summary>How far a pointer moves, in pixels at density 1, before a press becomes a drag.</summary>
    public const float DragThreshold = 10;

    const int WheelPointerId = -1;
    const int KeyPointerIdBase = -1000;

    readonly World world;
    readonly Dictionary<int, Press> pointers = [];
    readonly Dictionary<Key, List<KeyPress>> keys = [];
    readonly List<Canvas> sorted = [];

    EventSystem(World world) => this.world = world;

    public int Order => 0;

    /// <summary>The world's event system, made and hooked into its input the first time.</summary>
    public static EventSystem Of(World world)
    {
        if (world.Service<EventSystem>() is { } existing)
            return existing;
        var system = new EventSystem(world);
        world.AddService(system);
        world.Input.AddHandler(system);
        world.EndOfFrame += system.ReleaseCoveredKeys;
        return system;
    }

    /// <summary>Pointers held now, by id.</summary>
    public IReadOnlyCollection<int> HeldPointers => pointers.Keys;

    public void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerInput { Phase: PointerPhase.Down } p:
                Down(p.PointerId, p.Position);
                break;
            case PointerInput { Phase: PointerPhase.Move } p:
                Move(p.PointerId, p.Position);
                break;
            case PointerInput { Phase: PointerPhase.Up } p:
                Up(p.PointerId, p.Position);
                break;
            case PointerInput { Phase: PointerPhase.Cancel } p:
                Cancel(p.PointerId);
                break;
            case WheelInput wheel:
                Scroll(wheel.Position, wheel.Delta);
                break;
            case KeyInput { Down: true } key:
                KeyDown(key.Key);
                break;
            case KeyInput key:
                KeyUp(key.Key);
                break;
            case FocusInput { Focused: false }:
                LetGoOfEverything();
                break;
        }
    }

    /// <summary>The topmost object that catches a pointer at the screen point (pixels, y up), on any canvas.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        // Higher sort order first; of equal ones the later enabled is drawn later, so on top. An
        // insertion sort into a kept list: every pointer event asks, and there are few canvases.
        sorted.Clear();
        var canvases = world.Registry<Canvas>().Items;
        for (var i = 0; i < canvases.Count; i++)
        {
            var at = 0;
            while (at < sorted.Count && sorted[at].SortOrder > canvases[i].SortOrder)
                at++;
            sorted.Insert(at, canvases[i]);
        }
        foreach (var canvas in sorted)
            if (!canvas.IsDestroyed && canvas.Raycast(screen) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether a finger at the control's centre would reach it: shown, interactable and not covered.</summary>
    public bool CanTouch(GameObject control)
    {
        if (control.IsDestroyed || !control.ActiveInHierarchy || control.Transform is not RectTransform rect)
            return false;
        var components = control.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IInteractable { Interactable: false })
                return false;
        return Raycast(rect.ScreenCenter) is { } hit && hit.Transform.IsChildOf(control.Transform);
    }

    void Down(int id, Vector2 position)
    {
        if (pointers.ContainsKey(id))
            Cancel(id);
        var hit = Raycast(position);
        var press = new Press(new PointerEvent(id) { Position = position, PressPosition = position, PressTarget = hit });
        pointers[id] = press;
        Hover(press, hit);
        Begin(press, hit);
    }

    static void Begin(Press press, GameObject? target)
    {
        press.Up = Nearest<IPointerUpHandler>(target);
        press.Click = Nearest<IPointerClickHandler>(target);
        press.Drag = Find<IDragHandler>(target);
        Find<IInitializeDragHandler>(target)?.OnInitializeDrag(press.Event);
        foreach (var down in Nearest<IPointerDownHandler>(target))
            if (Live(down))
                down.OnPointerDown(press.Event);
    }

    void Move(int id, Vector2 position)
    {
        // The mouse moving with no button held is not a finger: no enter, no exit.
        if (!pointers.TryGetValue(id, out var press))
            return;
        var e = press.Event;
        e.Delta = position - e.Position;
        e.Position = position;
        Hover(press, Raycast(position));
        if (press.Drag is null || !Live(press.Drag))
            return;
        if (!e.Dragging && Vector2.Distance(position, e.PressPosition) >= DragThreshold * world.Screen.PixelDensity)
            StartDrag(press);
        if (e.Dragging && Live(press.Drag))
            press.Drag.OnDrag(e);
    }

    static void StartDrag(Press press)
    {
        var e = press.Event;
        e.Dragging = true;
        var dragObject = ((Component)press.Drag!).GameObject;
        // A drag that another control takes (a list scrolling under a button) cancels the click
        // and lets the pressed control go.
        if (OwnerOf(press.Click) is { } clicked && clicked != dragObject)
            press.Click = [];
        if (OwnerOf(press.Up) is { } pressed && pressed != dragObject)
        {
            ReleaseAll(press.Up, e);
            press.Up = [];
        }
        Find<IBeginDragHandler>(dragObject)?.OnBeginDrag(e);
    }

    void Up(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var press))
            return;
        if (position != press.Event.Position)
            Move(id, position);
        pointers.Remove(id);
        var e = press.Event;
        ReleaseAll(press.Up, e);
        if (OwnerOf(press.Click) is { } clicked && OwnerOf(Nearest<IPointerClickHandler>(Raycast(position))) == clicked)
            ClickAll(press.Click, e);
        EndDrag(press);
    }

    void Cancel(int id)
    {
        if (!pointers.Remove(id, out var press))
            return;
        ReleaseAll(press.Up, press.Event);
        EndDrag(press);
    }

    static void EndDrag(Press press)
    {
        if (press.Event.Dragging && press.Drag is Component drag && Live(drag))
            Find<IEndDragHandler>(drag.GameObject)?.OnEndDrag(press.Event);
    }

    /// <summary>Sends exits to what the pointer left and enters to what it came onto.</summary>
    static void Hover(Press press, GameObject? hit)
    {
        var now = Chain(hit);
        foreach (var left in press.Hovered)
            if (!now.Contains(left))
                foreach (var handler in Handlers<IPointerExitHandler>(left))
                    handler.OnPointerExit(press.Event);
        foreach (var came in now)
            if (!press.Hovered.Contains(came))
                foreach (var handler in Handlers<IPointerEnterHandler>(came))
                    handler.OnPointerEnter(press.Event);
        press.Hovered = now;
    }

    void Scroll(Vector2 position, Vector2 delta)
    {
        var hit = Raycast(position);
        Find<IScrollHandler>(hit)?.OnScroll(new PointerEvent(WheelPointerId) { Position = position, ScrollDelta = delta, PressTarget = hit });
    }

    void KeyDown(Key key)
    {
        if (keys.ContainsKey(key))
            return;
        var held = new List<KeyPress>();
        foreach (var binding in world.Registry<KeyBinding>().Items.ToArray())
        {
            if (binding.Key != key || !binding.IsActiveAndEnabled || !CanTouch(binding.GameObject))
                continue;
            var control = binding.GameObject;
            var centre = ((RectTransform)control.Transform).ScreenCenter;
            var e = new PointerEvent(KeyPointerIdBase - (int)key) { Position = centre, PressPosition = centre, PressTarget = control, FromKey = true };
            var press = new KeyPress(binding, new Press(e));
            held.Add(press);
            binding.Held = true;
            Begin(press.Press, control);
        }
        if (held.Count > 0)
            keys[key] = held;
    }

    void KeyUp(Key key)
    {
        if (!keys.Remove(key, out var held))
            return;
        foreach (var (binding, press) in held)
        {
            binding.Held = false;
            ReleaseAll(press.Up, press.Event);
            if (CanTouch(binding.GameObject))
                ClickAll(press.Click, press.Event);
        }
    }

    /// <summary>A key lets go of its control as soon as the control cannot be touched any more.</summary>
    void ReleaseCoveredKeys()
    {
        foreach (var (key, held) in keys.ToArray())
        {
            held.RemoveAll(press =>
            {
                if (CanTouch(press.Binding.GameObject))
                    return false;
                Release(press);
                return true;
            });
            if (held.Count == 0)
                keys.Remove(key);
        }
    }

    static void Release(KeyPress press)
    {
        if (!press.Binding.IsDestroyed)
            press.Binding.Held = false;
        ReleaseAll(press.Press.Up, press.Press.Event);
    }

    void LetGoOfEverything()
    {
        foreach (var id in pointers.Keys.ToArray())
            Cancel(id);
        foreach (var held in keys.Values)
            foreach (var press in held)
                Release(press);
        keys.Clear();
    }

    static bool Live(object handler) => handler is Component c && !c.IsDestroyed && c.GameObject.ActiveInHierarchy
        && (c is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>The nearest live handler of the kind on the object or above it.</summary>
    static T? Find<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
            foreach (var component in t.GameObject.Components)
                if (component is T handler && Live(handler))
                    return handler;
        return null;
    }

    /// <summary>
    /// Every live handler of the kind on the nearest object that has one, on the object or above
    /// it: a control that carries two components taking presses (a button and its page's press
    /// binding) gives each of them the press.
    /// </summary>
    static T[] Nearest<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
        {
            var found = Handlers<T>(t.GameObject).ToArray();
            if (found.Length > 0)
                return found;
        }
        return [];
    }

    static GameObject? OwnerOf<T>(T[] handlers) where T : class =>
        handlers.Length > 0 && handlers[0] is Component c ? c.GameObject : null;

    static void ReleaseAll(IPointerUpHandler[] handlers, PointerEvent e)
    {
        foreach (var up in handlers)
            if (Live(up))
                up.OnPointerUp(e);
    }

    static void ClickAll(IPointerClickHandler[] handlers, PointerEvent e)
    {
        foreach (var click in handlers)
            if (Live(click))
                click.OnPointerClick(e);
    }

    static IEnumerable<T> Handlers<T>(GameObject gameObject) where T : class
    {
        foreach (var component in gameObject.Components.ToArray())
            if (component is T handler && Live(handler))
                yield return handler;
    }

    static List<GameObject> Chain(GameObject? hit)
    {
        var chain = new List<GameObject>();
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            chain.Add(t.GameObject);
        return chain;
    }

    sealed class Press(PointerEvent e)
    {
        public PointerEvent Event { get; } = e;
        public List<GameObject> Hovered { get; set; } = [];
        public IPointerUpHandler[] Up { get; set; } = [];
        public IPointerClickHandler[] Click { get; set; } = [];
        public IDragHandler? Drag { get; set; }
    }

    readonly record struct KeyPress(KeyBinding Binding, Press Press)
    {
        public PointerEvent Event => Press.Event;
        public IPointerUpHandler[] Up => Press.Up;
        public IPointerClickHandler[] Click => Press.Click;
    }
}
