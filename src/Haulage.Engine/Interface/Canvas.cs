using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// The root of an interface tree, drawn over the 3D view. It covers the screen; its units are
/// screen pixels divided by the <see cref="CanvasScaler"/>'s factor. Children draw in child order,
/// later ones on top; canvases draw by <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour, IOverlay
{
    // Below this a rectangle is squashed flat (a page popping in from scale 0): nothing to draw or touch.
    const float FlatDeterminant = 1e-8f;

    int screenWidth;
    int screenHeight;

    /// <summary>Higher draws later and is touched first.</summary>
    public int SortOrder { get; set; }

    public int Order => SortOrder;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"The canvas {Name} needs a RectTransform.");

    /// <summary>Canvas units per screen pixel's worth, from the scaler (1 without one).</summary>
    public float ScaleFactor => GetComponent<CanvasScaler>()?.ScaleFactor ?? 1;

    protected internal override void OnEnabled()
    {
        var world = GameObject.World!;
        world.Registry<Canvas>().Add(this);
        world.Registry<IOverlay>().Add(this);
        world.Screen.Resized += FitScreen;
        FitScreen();
    }

    protected internal override void OnDisabled()
    {
        var world = GameObject.World!;
        world.Registry<Canvas>().Remove(this);
        world.Registry<IOverlay>().Remove(this);
        world.Screen.Resized -= FitScreen;
    }

    void FitScreen()
    {
        if (GameObject.World is { } world)
            Fit(world.Screen.Width, world.Screen.Height);
    }

    /// <summary>Sizes the canvas to a screen of that many pixels at the current scale factor.</summary>
    public void Fit(int width, int height)
    {
        screenWidth = Math.Max(width, 1);
        screenHeight = Math.Max(height, 1);
        var rect = RectTransform;
        var scale = ScaleFactor;
        rect.LocalScale = new Vector3(scale, scale, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Anchor = Vector2.Zero;
        rect.SizeDelta = new Vector2(screenWidth / scale, screenHeight / scale);
        rect.AnchoredPosition = new Vector2(screenWidth / 2f, screenHeight / 2f);
    }

    internal void Refit() => Fit(screenWidth, screenHeight);

    public void Draw(SKCanvas canvas, OverlayFrame frame)
    {
        if (screenWidth == 0)
            Fit(frame.PixelWidth, frame.PixelHeight);
        canvas.Save();
        canvas.Scale(frame.PixelWidth / (float)screenWidth, frame.PixelHeight / (float)screenHeight);
        var device = canvas.TotalMatrix;
        DrawNode(canvas, Transform, Tint.None, new DrawState(Tint.None, frame), device);
        canvas.Restore();
    }

    void DrawNode(SKCanvas canvas, Transform node, Tint tint, DrawState state, SKMatrix device)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
            return;
        // Index loops: a foreach over the read-only lists would box an enumerator per node, per frame.
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITintSource source and Behaviour { IsActiveAndEnabled: true })
                tint = tint.Then(source.Tint);
        if (tint.Alpha <= 0)
            return;

        var rect = node as RectTransform;
        var clipped = false;
        if (rect is not null)
        {
            var box = BoxMatrix(rect, out var size);
            if (MathF.Abs(box.ScaleX * box.ScaleY - box.SkewX * box.SkewY) < FlatDeterminant)
                return;
            var matrix = device.PreConcat(box);
            var boxRect = new SKRect(0, 0, size.X, size.Y);
            var here = state with { Tint = tint };
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic)
                    continue;
                canvas.SetMatrix(matrix);
                graphic.Draw(canvas, boxRect, here);
            }
            if (gameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
            {
                canvas.Save();
                canvas.SetMatrix(matrix);
                canvas.ClipRect(boxRect, antialias: true);
                clipped = true;
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
            DrawNode(canvas, node.GetChild(i), tint, state, device);
        if (clipped)
            canvas.Restore();
    }

    /// <summary>
    /// The matrix from an element's box (top-left origin, y down, canvas units) to screen pixels
    /// with y down.
    /// </summary>
    SKMatrix BoxMatrix(RectTransform rect, out Vector2 size)
    {
        var r = rect.Rect;
        size = r.Size;
        var m = rect.ToScreen;
        return new SKMatrix(
            m.M11, -m.M21, m.M11 * r.X + m.M21 * r.YMax + m.M31,
            -m.M12, m.M22, screenHeight - (m.M12 * r.X + m.M22 * r.YMax + m.M32),
            0, 0, 1);
    }

    /// <summary>The topmost object whose graphic catches a pointer at that screen point (pixels, y up).</summary>
    public GameObject? Raycast(Vector2 screen) => RaycastNode(Transform, screen);

    static GameObject? RaycastNode(Transform node, Vector2 screen)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
            return null;
        if (gameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            return null;
        var rect = node as RectTransform;
        if (rect is not null && gameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && !rect.ContainsScreenPoint(screen))
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
            if (RaycastNode(node.GetChild(i), screen) is { } hit)
                return hit;
        if (rect is null)
            return null;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } && rect.ContainsScreenPoint(screen))
                return gameObject;
        return null;
    }
}
