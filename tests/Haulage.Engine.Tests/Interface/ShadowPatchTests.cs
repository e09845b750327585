using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using SkiaSharp;

namespace Haulage.Engine.Tests.Interface;

/// <summary>A shape's shadow drawn from a stretched patch looks like the same shadow blurred whole.</summary>
public sealed class ShadowPatchTests
{
    static readonly Color ShadowColor = Color.Html("#05090E").WithAlpha(0.45f);

    [Theory]
    [InlineData(300, 200, 12, 18, 1f)]
    [InlineData(300, 200, 12, 18, 1.1f)]
    [InlineData(300, 200, 4, 10, 0.6f)]
    [InlineData(160, 44, 22, 8, 2f)]
    [InlineData(30, 24, 12, 18, 1f)]
    public void A_shadow_matches_the_whole_blurred_shape(float width, float height, float radius, float blur, float scale)
    {
        var style = new ShapeStyle { Top = Color.Clear, Radius = radius, Shadow = ShadowColor, ShadowBlur = blur, ShadowOffset = 4 };
        var sprite = new ShapeSprite("Card", style);
        var box = new SKRect(40, 40, 40 + width, 40 + height);

        using var drawn = Picture(scale, canvas =>
        {
            using var paint = new SKPaint();
            sprite.Draw(canvas, box, paint, sliced: false);
        });
        using var expected = Picture(scale, canvas =>
        {
            using var blurred = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
            using var paint = new SKPaint { Color = ShadowColor.ToSk(), MaskFilter = blurred, IsAntialias = true };
            var r = MathF.Min(radius, MathF.Min(width, height) / 2);
            canvas.DrawRoundRect(SKRect.Create(box.Left, box.Top + 4, width, height), r, r, paint);
        });

        // The whole blur puts a shape at a fractional place on whole pixels, and is not quite
        // symmetric: a pixel may match its neighbour there, and by a few steps of 255. A wrong
        // blur, corner or place differs by tens.
        var worst = 0;
        for (var y = 1; y < drawn.Height - 1; y++)
            for (var x = 1; x < drawn.Width - 1; x++)
            {
                var nearest = int.MaxValue;
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                        nearest = Math.Min(nearest, Math.Abs(drawn.GetPixel(x, y).Alpha - expected.GetPixel(x + dx, y + dy).Alpha));
                worst = Math.Max(worst, nearest);
            }
        Assert.True(worst <= 8, $"alpha differs by up to {worst} of 255");
        Assert.Equal(expected.GetPixel((int)(box.MidX * scale), (int)(box.MidY * scale)).Alpha, drawn.GetPixel((int)(box.MidX * scale), (int)(box.MidY * scale)).Alpha);
    }

    static SKBitmap Picture(float scale, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(800, 600, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        draw(canvas);
        return bitmap;
    }
}
