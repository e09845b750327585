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

    static SKColor DrawAt(CountingSprite sprite, float size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64))!;
        surface.Canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        sprite.Draw(surface.Canvas, new SKRect(0, 0, size, size), paint, sliced: false);
        using var bitmap = new SKBitmap(64, 64);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.GetPixel(2, 2);
    }

    [Fact]
    public void A_sprite_that_stands_still_is_drawn_from_its_raster_from_the_second_frame_on()
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(0, 5).Select(_ => DrawAt(sprite, 40)).ToList();

        Assert.Equal(2, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));
    }

    [Fact]
    public void A_sprite_growing_frame_by_frame_draws_its_vectors_and_keeps_no_raster_of_each_size()
    {
        var sprite = new CountingSprite();
        var seen = Enumerable.Range(1, 20).Select(step => DrawAt(sprite, 20 + step * 2)).ToList();

        Assert.Equal(20, sprite.Rendered);
        Assert.All(seen, pixel => Assert.Equal(SKColors.Orange, pixel));

        // Come to rest: a raster from the next frame on.
        DrawAt(sprite, 61);
        DrawAt(sprite, 61);
        DrawAt(sprite, 61);
        Assert.Equal(22, sprite.Rendered);
    }
}
