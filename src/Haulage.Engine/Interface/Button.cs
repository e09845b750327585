using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// A control that runs its listeners when clicked. It darkens while a finger holds it and greys
/// out, with everything on it, while it is not interactable.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IInteractable, ITintSource
{
    public static readonly Tint PressedLook = new(Brightness: 0.84f);
    public static readonly Tint DisabledLook = new(Alpha: 0.6f, Brightness: 0.92f, Saturation: 0.12f);

    readonly List<Action> listeners = [];
    readonly HashSet<int> pressing = [];
    readonly HashSet<int> over = [];

    public bool Interactable { get; set; } = true;

    /// <summary>True while at least one pointer that pressed the button is on it.</summary>
    public bool IsPressed => pressing.Overlaps(over);

    public Tint Tint => !Interactable ? DisabledLook : IsPressed ? PressedLook : Tint.None;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public int ListenerCount => listeners.Count;

    public void OnPointerDown(PointerEvent pointer)
    {
        pressing.Add(pointer.PointerId);
        over.Add(pointer.PointerId);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        pressing.Remove(pointer.PointerId);
        over.Remove(pointer.PointerId);
    }

    public void OnPointerEnter(PointerEvent pointer) => over.Add(pointer.PointerId);

    public void OnPointerExit(PointerEvent pointer) => over.Remove(pointer.PointerId);

    /// <summary>Runs the listeners as they are now, so one rebound during the press still gets the click.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        foreach (var listener in listeners.ToArray())
            listener();
    }

    protected internal override void OnDisabled()
    {
        pressing.Clear();
        over.Clear();
    }
}
