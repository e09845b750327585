using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>An engine texture (the rear-view camera's picture, say) shown in the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        if (Texture is null || state.Frame.ResolveTexture(Texture) is not { } image)
            return;
        using var filter = state.Tint.Filter(Color);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }
}
