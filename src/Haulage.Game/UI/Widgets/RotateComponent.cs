using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// The drag of a "UIRotate" control: each drag step reports how far the pointer moved since the
/// one before (screen pixels), starting from where it was pressed.
/// </summary>
public sealed class RotateComponent : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public readonly List<Action<PointerEvent>> touchDownHandle = [];
    public readonly List<Action<PointerEvent>> touchUpHandle = [];
    public readonly List<Action<Vector2, PointerEvent>> touchMoveHandle = [];

    /// <summary>The pointer at the previous event, screen pixels; zero while nothing is held.</summary>
    public Vector2 PrePos { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        PrePos = pointer.Position;
        foreach (var handler in touchDownHandle.ToArray())
            handler(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - PrePos;
        foreach (var handler in touchMoveHandle.ToArray())
            handler(delta, pointer);
        PrePos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PrePos = Vector2.Zero;
        foreach (var handler in touchUpHandle.ToArray())
            handler(pointer);
    }
}
