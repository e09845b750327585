using System.Numerics;

namespace Haulage.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The pointer was taken away without a release (a cancelled touch, the window lost).</summary>
    Cancel,
}

/// <summary>Something the player did, as the window reported it.</summary>
public abstract record InputEvent;

/// <summary>
/// A finger or the mouse. Positions are window pixels with y up from the bottom-left corner.
/// The mouse is pointer 0 and only counts as touching while a button is held.
/// </summary>
public sealed record PointerInput(PointerPhase Phase, int PointerId, Vector2 Position) : InputEvent;

/// <summary>The mouse wheel over a position; positive scrolls content up.</summary>
public sealed record WheelInput(Vector2 Position, Vector2 Delta) : InputEvent;

public sealed record KeyInput(Key Key, bool Down) : InputEvent;

/// <summary>The window gained or lost the keyboard focus.</summary>
public sealed record FocusInput(bool Focused) : InputEvent;

/// <summary>Receives input events in order at the start of a frame.</summary>
public interface IInputHandler
{
    /// <summary>Earlier handlers see each event first; the interface's event system is 0.</summary>
    int Order { get; }

    void Handle(InputEvent input);
}
