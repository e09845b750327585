using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors on its parent's rectangle.
/// Anchors and pivot are fractions of the parent's and its own size; positions and sizes are
/// canvas units (a canvas is 750 units high). The rectangle lives in the xy plane: scales of z 0
/// are normal here, so nothing below assumes an invertible 3D matrix.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Half = new(0.5f, 0.5f);
    const float DefaultSize = 100;

    Vector2 anchorMin = Half;
    Vector2 anchorMax = Half;
    Vector2 pivot = Half;
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(DefaultSize, DefaultSize);

    // Where the last layout put the pivot, so that a position set through the plain transform
    // (a tween, a re-parent keeping the world pose) is read back as an anchored position.
    Vector2 appliedAnchorPoint;
    Vector2 appliedLocal;
    Rect appliedRect = new(float.NaN, 0, 0, 0);

    public Vector2 AnchorMin { get => anchorMin; set { Sync(); anchorMin = value; Apply(); } }
    public Vector2 AnchorMax { get => anchorMax; set { Sync(); anchorMax = value; Apply(); } }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor { set { Sync(); anchorMin = anchorMax = value; Apply(); } }

    public Vector2 Pivot { get => pivot; set { Sync(); pivot = value; Apply(); } }

    /// <summary>The pivot's offset from the anchors' reference point, canvas units.</summary>
    public Vector2 AnchoredPosition { get { Sync(); return anchoredPosition; } set { anchoredPosition = value; Apply(); } }

    /// <summary>The size beyond what the anchors span, canvas units.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { Sync(); sizeDelta = value; Apply(); } }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - OffsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
            Apply();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - OffsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
            Apply();
        }
    }

    /// <summary>The rectangle in this transform's own space, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => Vector2.Max(ParentSize * (anchorMax - anchorMin) + sizeDelta, Vector2.Zero);

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        Sync();
        var span = ParentSize * (anchorMax - anchorMin);
        if (axis == Axis.Horizontal)
            sizeDelta.X = size - span.X;
        else
            sizeDelta.Y = size - span.Y;
        Apply();
    }

    /// <summary>Stretches the rectangle over its parent's whole rectangle.</summary>
    public void Fill()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Apply();
    }

    /// <summary>The 2D part of <see cref="Transform.LocalToWorld"/>: local units to screen pixels, y up.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The four corners in screen pixels (y up): lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = ToScreen;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>The smallest screen rectangle (pixels, y up) around the element.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The element's rectangle in its canvas's units (lower left of the canvas at 0, 0).</summary>
    public Rect CanvasRect
    {
        get
        {
            var root = RootRect;
            if (root == this)
                return new Rect(0, 0, Size.X, Size.Y);
            var screen = ScreenRect;
            if (!root.TryScreenToLocal(screen.Min, out var min) || !root.TryScreenToLocal(screen.Max, out var max))
                return default;
            var origin = root.Rect.Min;
            return Rect.FromMinMax(Vector2.Min(min, max) - origin, Vector2.Max(min, max) - origin);
        }
    }

    /// <summary>The screen point (pixels, y up) in this element's own units; false while it is squashed flat.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The element's centre in screen pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, ToScreen);

    RectTransform RootRect
    {
        get
        {
            var top = this;
            while (top.Parent is RectTransform up)
                top = up;
            return top;
        }
    }

    Vector2 ParentSize => Parent is RectTransform p ? p.Size : Vector2.Zero;

    Vector2 ParentMin => Parent is RectTransform p ? p.Rect.Min : Vector2.Zero;

    void Sync()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local != appliedLocal)
        {
            anchoredPosition = local - appliedAnchorPoint;
            appliedLocal = local;
        }
    }

    /// <summary>Places the pivot from the anchors and lays the children out again if the size changed.</summary>
    void Apply()
    {
        var anchorPoint = ParentMin + ParentSize * Vector2.Lerp(anchorMin, anchorMax, pivot);
        var local = anchorPoint + anchoredPosition;
        appliedAnchorPoint = anchorPoint;
        appliedLocal = local;
        var position = LocalPosition;
        if (position.X != local.X || position.Y != local.Y)
            LocalPosition = new Vector3(local, position.Z);
        // Children hang on this rectangle's corners: lay them out again when it changed size or
        // moved around its pivot.
        var rect = Rect;
        if (rect == appliedRect)
            return;
        var resized = rect.Size != appliedRect.Size;
        appliedRect = rect;
        foreach (var node in Children)
            if (node is RectTransform child)
                child.Relayout();
        if (resized)
            SizeChanged?.Invoke();
    }

    /// <summary>Raised after the rectangle's size changed (the parent resized, anchors or size set).</summary>
    public event Action? SizeChanged;

    void Relayout()
    {
        Sync();
        Apply();
    }

    protected override void OnParentChanged(Transform? oldParent)
    {
        // Moved keeping its world pose, the plain transform has shifted the local position: read it
        // back against the new anchors. Otherwise the anchored position holds under the new parent.
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local != appliedLocal)
            anchoredPosition = local - (ParentMin + ParentSize * Vector2.Lerp(anchorMin, anchorMax, pivot));
        appliedRect = new Rect(float.NaN, 0, 0, 0);
        Apply();
    }
}
