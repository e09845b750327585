namespace Haulage.Engine.Interface;

// Components take pointer events by implementing these. The event system finds, for each event,
// the nearest one on the touched object or above it in the tree.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The pointer that pressed this control was released (anywhere).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A held pointer came onto the control (the mouse counts only while its button is down).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>A held pointer left the control. Never sent to a pointer that is not pressed.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Pressed and released on the same control, without a drag taking the pointer away.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A pointer was pressed over something this control may drag (a scroll view stops gliding).</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>The mouse wheel over the control.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>A control that can be switched off; keys only press controls that are interactable.</summary>
public interface IInteractable
{
    bool Interactable { get; }
}
