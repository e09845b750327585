using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Widgets;

/// <summary>
/// The press of a "UIButton" control: it shrinks while held and calls the handlers its page bound.
/// It keeps no pressed state, so sliding off and then letting go both count as a release.
/// </summary>
public sealed class ButtonComponent : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    public static readonly Vector3 PressedScale = new(0.9f, 0.9f, 0);
    public static readonly Vector3 NormalScale = new(1, 1, 0);

    public readonly List<Action<PointerEvent>> downHandler = [];
    public readonly List<Action<PointerEvent>> upHandler = [];
    public readonly List<Action<PointerEvent>> clickHandler = [];

    public void OnPointerDown(PointerEvent pointer)
    {
        Transform.LocalScale = PressedScale;
        Run(downHandler, pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => Release(pointer);

    /// <summary>Leaving the control lets go of it, as the pedals need.</summary>
    public void OnPointerExit(PointerEvent pointer) => Release(pointer);

    public void OnPointerClick(PointerEvent pointer) => Run(clickHandler, pointer);

    /// <summary>Back to the normal size without telling anyone: the control was let go by another.</summary>
    public void ForcedEjection() => Transform.LocalScale = NormalScale;

    void Release(PointerEvent pointer)
    {
        Transform.LocalScale = NormalScale;
        Run(upHandler, pointer);
    }

    static void Run(List<Action<PointerEvent>> handlers, PointerEvent pointer)
    {
        foreach (var handler in handlers.ToArray())
            handler(pointer);
    }
}
