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
        using var surface = SKSurface.Create(new SKImageInfo(64, 64))!;
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Scale(scale);
        using var paint = new SKPaint();
        sprite.Draw(surface.Canvas, new SKRect(0, 0, size, size), paint, sliced: false);
        using var bitmap = new SKBitmap(64, 64);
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
    public void A_sprite_whose_box_grows_frame_by_frame_draws_its_vectors_and_keeps_no_raster_of_each_size()
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(1, 20).Select(step => DrawAt(sprite, 20 + step * 2)).ToList();

        // The first size gets a raster, the 19 after it their vectors.
        Assert.Equal(20, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));

        // Come to rest: a raster from the next frame on.
        DrawAt(sprite, 61);
        DrawAt(sprite, 61);
        DrawAt(sprite, 61);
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
}
