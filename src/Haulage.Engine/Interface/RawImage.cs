using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>An engine texture (the rear-view camera's picture, say) shown in the rectangle.</summary>
public sealed class RawImage : Graphic
{
    readonly KeptPaint kept = new();

    // The oval's outline, set again each frame: the rear view and the minimap are drawn every frame.
    readonly SKRoundRect oval = new();

    public Texture? Texture { get; set; }

    /// <summary>Shows only the ellipse inside the rectangle (a round map).</summary>
    public bool Oval { get; set; }

    protected internal override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        if (Texture is null || state.Frame.ResolveTexture(Texture) is not { } image)
            return;
        var paint = kept.Filtered(state.Tint, Color);
        if (Oval)
        {
            canvas.Save();
            oval.SetRect(box, box.Width / 2, box.Height / 2);
            canvas.ClipRoundRect(oval, antialias: true);
        }
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        if (Oval)
            canvas.Restore();
    }
}
