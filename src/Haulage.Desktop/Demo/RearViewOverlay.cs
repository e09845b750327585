using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Desktop.Demo;

/// <summary>Shows a camera's picture in the top-right corner in a rounded frame, as the driving screen's mirror will.</summary>
sealed class RearViewOverlay(RenderTexture picture) : IOverlay
{
    const float Margin = 16;
    const float Corner = 10;
    const float Border = 3;
    const float ScreenUnits = 750;

    public int Order => 0;

    public void Draw(SKCanvas canvas, OverlayFrame frame)
    {
        if (frame.ResolveTexture(picture) is not { } image)
            return;
        // Sized in units of a screen 750 high, as the interface is.
        var scale = frame.PixelHeight / ScreenUnits;
        var size = DemoScene.RearViewSize;
        var rect = SKRect.Create(frame.PixelWidth - (size.Width + Margin) * scale, Margin * scale, size.Width * scale, size.Height * scale);
        var round = new SKRoundRect(rect, Corner * scale);
        using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 * scale) };
        canvas.DrawRoundRect(round, shadow);
        canvas.Save();
        canvas.ClipRoundRect(round, antialias: true);
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
        using var edge = new SKPaint { Color = new SKColor(0x26, 0x32, 0x40), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Border * scale };
        canvas.DrawRoundRect(round, edge);
    }
}
