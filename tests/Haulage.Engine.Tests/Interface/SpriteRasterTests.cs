using System.Numerics;
using Haulage.Engine.Interface;
using SkiaSharp;

namespace Haulage.Engine.Tests.Interface;

/// <summary>When a sprite draws its vectors and when it draws a kept raster of itself.</summary>
public sealed class SpriteRasterTests
{
    /// <summary>A square that counts how often its vectors are drawn.</summary>
    sealed class CountingSprite() : Sprite("Counting", new Vector2(10, 10))
    {
        public int Rendered { get; private set; }

        protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
        {
            Rendered++;
            using var paint = new SKPaint { Color = SKColors.Orange, ColorFilter = filter };
            canvas.DrawRect(box, paint);
        }
    }

    /// <summary>Draws the sprite into a box of <paramref name="size"/> units, the canvas at <paramref name="scale"/>.</summary>
    static SKColor DrawAt(CountingSprite sprite, float size, float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo(192, 192))!;
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Scale(scale);
        using var paint = new SKPaint();
        sprite.Draw(surface.Canvas, new SKRect(0, 0, size, size), paint, sliced: false);
        using var bitmap = new SKBitmap(192, 192);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.GetPixel(2, 2);
    }

    [Fact]
    public void A_sprite_that_stands_still_is_drawn_from_its_raster_from_the_first_frame_on()
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(0, 5).Select(_ => DrawAt(sprite, 40)).ToList();

        Assert.Equal(1, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));
    }

    [Fact]
    public void A_large_sprite_whose_box_grows_frame_by_frame_draws_its_vectors_and_keeps_no_raster_of_each_size()
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(1, 20).Select(step => DrawAt(sprite, 130 + step * 2)).ToList();

        // The first size gets a raster, the 19 after it their vectors.
        Assert.Equal(20, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));

        // Come to rest: a raster from the next frame on.
        DrawAt(sprite, 171);
        DrawAt(sprite, 171);
        DrawAt(sprite, 171);
        Assert.Equal(22, sprite.Rendered);
    }

    [Theory]
    // Growing from 20 to 60 pixels: rasters at 20, 32 and 50 stand in up to half as large again;
    // the size it comes to rest at gets its own from the frame after.
    [InlineData(1f, 3f, 4)]
    // Shrinking: the first raster stands in all the way down, and at rest too, until it holds.
    [InlineData(3f, 1f, 2)]
    // Slowly: each whole pixel from 20 to 24 holds for a few frames, and gets a raster of its own.
    [InlineData(1f, 1.2f, 5)]
    public void A_sprite_scaled_frame_by_frame_is_drawn_from_few_rasters(float from, float to, int rasters)
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(0, 21).Select(step => DrawAt(sprite, 20, from + (to - from) * step / 20)).ToList();
        seen.Add(DrawAt(sprite, 20, to));
        seen.Add(DrawAt(sprite, 20, to));

        Assert.Equal(rasters, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));
    }

    /// <summary>A framed card: a rounded border and a top band that keep their size, and a flat middle.</summary>
    sealed class CardSprite() : Sprite("Card", new Vector2(40, 40))
    {
        public int Rendered { get; private set; }

        protected override float? StretchInset => 14;

        protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
        {
            Rendered++;
            using var paint = new SKPaint { IsAntialias = true, ColorFilter = filter, Color = SKColors.SteelBlue };
            canvas.DrawRoundRect(box, 10, 10, paint);
            paint.Color = SKColors.Gold;
            canvas.DrawRect(new SKRect(box.Left + 4, box.Top + 4, box.Right - 4, box.Top + 10), paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = SKColors.White;
            canvas.DrawRoundRect(SKRect.Inflate(box, -1.5f, -1.5f), 8.5f, 8.5f, paint);
        }
    }

    static SKBitmap Picture(Sprite sprite, SKRect box)
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 200))!;
        surface.Canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        sprite.Draw(surface.Canvas, box, paint, sliced: true);
        var bitmap = new SKBitmap(320, 200);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    [Theory]
    [InlineData(300, 150)]
    [InlineData(160, 190)]
    [InlineData(250, 130)]
    public void A_shape_in_a_new_box_at_the_same_scale_is_stretched_from_a_kept_raster_as_its_vectors_would_draw_it(float width, float height)
    {
        var shared = new CardSprite();
        using (Picture(shared, new SKRect(10, 10, 210, 130))) { }
        var box = new SKRect(10, 5, 10 + width, 5 + height);

        using var stretched = Picture(shared, box);
        using var drawn = Picture(new CardSprite(), box);

        Assert.Equal(1, shared.Rendered);
        for (var y = 0; y < 200; y++)
            for (var x = 0; x < 320; x++)
            {
                var (a, b) = (stretched.GetPixel(x, y), drawn.GetPixel(x, y));
                Assert.True(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 24,
                    $"({x}, {y}): {a} stretched, {b} drawn");
            }
    }
}
