using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// A view that the player drags its content around in. The content never leaves the view's
/// edges, also after it shrinks; it takes the mouse wheel and glides a little after a fling.
/// A drag that scrolls cancels the click of the control it started on.
/// </summary>
public class ScrollRect : Behaviour, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Canvas units one wheel notch moves the content.</summary>
    public const float WheelStep = 60;

    /// <summary>Speed left after one second of gliding.</summary>
    public const float DecelerationRate = 0.135f;

    // Below this speed (units a second) gliding stops.
    const float RestSpeed = 5;

    Vector2 reported = new(float.NaN);
    bool dragging;
    Vector2 dragMovedThisFrame;

    /// <summary>The moving rectangle; a child of <see cref="Viewport"/>.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The window onto the content; the scroll view's own rectangle if not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Gliding speed, canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised when the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    RectTransform View => Viewport ?? (RectTransform)Transform;

    /// <summary>How far the content is scrolled, 0 at its start (left, top) and 1 at its end, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null)
                return Vector2.Zero;
            var view = View.Rect;
            var content = ContentBounds();
            var spareX = content.Width - view.Width;
            var spareY = content.Height - view.Height;
            return new Vector2(
                spareX > 0 ? Math.Clamp((view.X - content.X) / spareX, 0, 1) : 0,
                spareY > 0 ? Math.Clamp((content.YMax - view.YMax) / spareY, 0, 1) : 0);
        }
        set
        {
            if (Content is null)
                return;
            var view = View.Rect;
            var content = ContentBounds();
            var target = new Vector2(
                view.X - value.X * MathF.Max(content.Width - view.Width, 0),
                view.YMax + value.Y * MathF.Max(content.Height - view.Height, 0));
            var shift = new Vector2(Horizontal ? target.X - content.X : 0, Vertical ? target.Y - content.YMax : 0);
            MoveContent(shift);
        }
    }

    public void OnInitializeDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Content is null || !View.TryScreenToLocal(pointer.Position, out var now)
            || !View.TryScreenToLocal(pointer.Position - pointer.Delta, out var before))
            return;
        var moved = Restrict(now - before);
        dragMovedThisFrame += moved;
        MoveContent(moved);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is null)
            return;
        Velocity = Vector2.Zero;
        var wheel = pointer.ScrollDelta;
        // Positive y moves the content up; a list that only scrolls sideways takes it as "onwards".
        var step = Vertical ? new Vector2(-wheel.X, wheel.Y) : new Vector2(-wheel.Y - wheel.X, 0);
        MoveContent(Restrict(step * WheelStep));
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null)
            return;
        var seconds = Clock.FrameSeconds;
        if (dragging)
            Velocity = Vector2.Lerp(Velocity, dragMovedThisFrame / seconds, 0.5f);
        else if (Inertia && Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, seconds);
            if (Velocity.Length() < RestSpeed)
                Velocity = Vector2.Zero;
            else
                MoveContent(Velocity * seconds);
        }
        dragMovedThisFrame = Vector2.Zero;
        MoveContent(Vector2.Zero);
    }

    /// <summary>Moves the content by a shift in view units, then keeps it inside the view's edges.</summary>
    void MoveContent(Vector2 shift)
    {
        var content = Content!;
        var position = content.AnchoredPosition + shift;
        content.AnchoredPosition = position;
        var correction = Restrict(Clamp());
        if (correction != Vector2.Zero)
        {
            content.AnchoredPosition = position + correction;
            if (correction.X != 0)
                Velocity = Velocity with { X = 0 };
            if (correction.Y != 0)
                Velocity = Velocity with { Y = 0 };
        }
        var now = content.AnchoredPosition;
        if (now != reported)
        {
            reported = now;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    Vector2 Restrict(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    /// <summary>The shift that brings the content back to the view's edges: start-aligned when it is smaller.</summary>
    Vector2 Clamp()
    {
        var view = View.Rect;
        var c = ContentBounds();
        float dx, dy;
        if (c.Width <= view.Width)
            dx = view.X - c.X;
        else
            dx = c.X > view.X ? view.X - c.X : c.XMax < view.XMax ? view.XMax - c.XMax : 0;
        if (c.Height <= view.Height)
            dy = view.YMax - c.YMax;
        else
            dy = c.YMax < view.YMax ? view.YMax - c.YMax : c.Y > view.Y ? view.Y - c.Y : 0;
        return new Vector2(dx, dy);
    }

    /// <summary>The content's rectangle in the view's own units.</summary>
    Rect ContentBounds()
    {
        var content = Content!;
        var r = content.Rect;
        if (content.Parent == View)
        {
            var at = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
            return new Rect(r.X + at.X, r.Y + at.Y, r.Width, r.Height);
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        content.GetWorldCorners(corners);
        View.TryScreenToLocal(corners[0], out var min);
        View.TryScreenToLocal(corners[2], out var max);
        return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
