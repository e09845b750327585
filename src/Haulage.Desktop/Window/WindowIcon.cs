using SkiaSharp;

namespace Haulage.Desktop.Window;

/// <summary>The window's icon, drawn here: an amber truck on a road under a blue sky, in a rounded tile.</summary>
static class WindowIcon
{
    public const int Size = 64;

    /// <summary>Straight-alpha RGBA pixels, top row first.</summary>
    public static byte[] Draw(int size = Size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / 64f);
            Paint(canvas);
        }
        return bitmap.Bytes;
    }

    static void Paint(SKCanvas c)
    {
        using var fill = new SKPaint { IsAntialias = true };
        var tile = new SKRoundRect(new SKRect(2, 2, 62, 62), 13);

        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 44),
            [new SKColor(0x4F, 0x8F, 0xD6), new SKColor(0xBF, 0xDD, 0xF2)], SKShaderTileMode.Clamp);
        c.Save();
        c.ClipRoundRect(tile, antialias: true);
        c.DrawRect(0, 0, 64, 64, fill);
        fill.Shader = null;

        // The road, running off to a vanishing point, with its centre line.
        fill.Color = new SKColor(0x6F, 0xA8, 0x4E);
        c.DrawRect(0, 42, 64, 22, fill);
        var road = new SKPathBuilder();
        road.MoveTo(26, 42);
        road.LineTo(38, 42);
        road.LineTo(64, 64);
        road.LineTo(0, 64);
        road.Close();
        using (var path = road.Detach())
        {
            fill.Color = new SKColor(0x4A, 0x50, 0x5C);
            c.DrawPath(path, fill);
        }
        fill.Color = new SKColor(0xF5, 0xF0, 0xDC);
        c.DrawRect(31, 46, 2, 4, fill);
        c.DrawRect(30.5f, 54, 3, 6, fill);
        c.Restore();

        // The truck: a box body and a cab with a windscreen, on two wheels, seen from the side.
        fill.Color = new SKColor(0xF2, 0xF2, 0xEE);
        c.DrawRoundRect(new SKRect(9, 22, 37, 42), 2.5f, 2.5f, fill);
        fill.Color = new SKColor(0xF5, 0xA6, 0x23);
        c.DrawRoundRect(new SKRect(37, 27, 54, 42), 3, 3, fill);
        fill.Color = new SKColor(0x9F, 0xD3, 0xF0);
        c.DrawRoundRect(new SKRect(43, 29.5f, 51.5f, 35), 1.5f, 1.5f, fill);
        fill.Color = new SKColor(0x2B, 0x30, 0x38);
        c.DrawRect(9, 41, 45, 3, fill);
        foreach (var x in new[] { 17f, 46f })
        {
            fill.Color = new SKColor(0x22, 0x25, 0x2B);
            c.DrawCircle(x, 44, 5, fill);
            fill.Color = new SKColor(0xC9, 0xCD, 0xD4);
            c.DrawCircle(x, 44, 2, fill);
        }

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = new SKColor(0, 0, 0, 40) };
        c.DrawRoundRect(tile, edge);
    }
}
