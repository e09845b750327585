using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// One finger (or the mouse, or a key standing in for a finger) as the interface sees it.
/// Positions are screen pixels with y up; the same object follows the pointer from press to release.
/// </summary>
public sealed class PointerEvent(int pointerId)
{
    public int PointerId { get; } = pointerId;

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's movement for a scroll event; positive y scrolls content up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>True once the pointer moved far enough from its press to count as a drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The object the pointer landed on when pressed.</summary>
    public GameObject? PressTarget { get; internal set; }

    /// <summary>True for a key pressing its control, not a real finger.</summary>
    public bool FromKey { get; internal init; }
}
