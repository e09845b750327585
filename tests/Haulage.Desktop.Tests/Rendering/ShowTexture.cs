using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>Lays a camera's picture over the top-left corner of the window, pixel for pixel.</summary>
sealed class ShowTexture(Texture texture) : IOverlay
{
    public int Order => 0;

    public void Draw(SKCanvas canvas, OverlayFrame frame)
    {
        if (frame.ResolveTexture(texture) is { } image)
            canvas.DrawImage(image, SKRect.Create(0, 0, texture.Width, texture.Height), new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
