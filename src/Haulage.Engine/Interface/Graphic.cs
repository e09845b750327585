using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// Something an interface element draws inside its rectangle. Graphics also decide where the
/// element can be touched: only a graphic with <see cref="RaycastTarget"/> catches pointers.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers that land on this graphic stop here.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Name} needs a RectTransform to draw on an interface.");

    /// <summary>
    /// Draws into the element's box: the canvas's matrix is set so that (0, 0) is the top-left
    /// corner of the rectangle and (width, height) its bottom right, y down, in canvas units.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect box, in DrawState state);
}

/// <summary>What a graphic needs while it draws: the tint of the groups it is in, and the frame.</summary>
public readonly record struct DrawState(Tint Tint, OverlayFrame Frame);
