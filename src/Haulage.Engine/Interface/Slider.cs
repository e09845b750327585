using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// A value from 0 to 1 shown by a fill growing from the left, with an optional handle. Dragged
/// when interactable; a read-only bar otherwise.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IInitializeDragHandler, IDragHandler, IInteractable
{
    float value;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value along the width.</summary>
    public RectTransform? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped == this.value)
                return;
            this.value = clamped;
            Place();
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue)
    {
        value = Math.Clamp(newValue, 0, 1);
        Place();
    }

    protected internal override void OnCreate() => Place();

    void Place()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = value };
        }
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = value };
            Handle.AnchorMax = Handle.AnchorMax with { X = value };
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnInitializeDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        if (!Interactable || Transform is not RectTransform rect || !rect.TryScreenToLocal(pointer.Position, out var local))
            return;
        var r = rect.Rect;
        if (r.Width > 0)
            Value = (local.X - r.X) / r.Width;
    }
}
