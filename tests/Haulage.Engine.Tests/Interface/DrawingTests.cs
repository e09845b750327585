/*
 * Draws a small interface into an image and compares single pixels with the colours expected
 * there. Swatch places a coloured box in the fixture's canvas, Render takes a snapshot of the
 * whole world over black, and Pixel reads one point back. The tests cover placement and draw
 * order, masks and disabled buttons, tint changes between frames, and radial fills.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using SkiaSharp;

namespace Haulage.Engine.Tests.Interface;

public sealed class DrawingTests : IDisposable
{
    // 200 x 100 pixels at one pixel a unit.
    readonly InterfaceFixture ui = new(200, 100);

    /// <summary>
    /// At a factor of 1 the positions given to Swatch are also the pixel coordinates given to
    /// Pixel.
    /// </summary>
    public DrawingTests() => ui.Canvas.GetComponent<CanvasScaler>()!.ScaleFactor = 1;

    public void Dispose() => ui.Dispose();

    Image Swatch(string name, Vector2 position, Vector2 size, Color color, Haulage.Engine.Scenes.Transform? parent = null)
    {
        // Anchor and pivot are both zero, so position is the box's lower-left corner, measured
        // from the parent's.
        var rect = ui.Box(name, Vector2.Zero, position, size, parent, pivot: Vector2.Zero);
        var image = rect.GetComponent<Image>()!;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Bitmap rows count down from the top while the canvas counts up, so yUp 0 reads row 99 of a
    /// 100-pixel image.
    /// </summary>
    SKColor Pixel(SKImage image, int x, int yUp)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, image.Height - 1 - yUp);
    }

    SKImage Render() => OverlaySnapshot.Render(ui.World, 200, 100, SKColors.Black);

    [Fact]
    public void Images_land_where_their_rectangles_are_with_y_up_and_later_children_on_top()
    {
        Swatch("Red", new Vector2(10, 10), new Vector2(50, 30), new Color(1, 0, 0));
        Swatch("Blue", new Vector2(40, 20), new Vector2(50, 30), new Color(0, 0, 1));
        using var image = Render();
        Assert.Equal(SKColors.Red, Pixel(image, 15, 15));
        // Red covers x 10 to 60 and y 10 to 40, blue x 40 to 90 and y 20 to 50; this point lies in
        // both, so the later child must win.
        Assert.Equal(SKColors.Blue, Pixel(image, 45, 25));
        Assert.Equal(SKColors.Black, Pixel(image, 15, 45));
    }

    [Fact]
    public void A_mask_clips_its_children_and_a_disabled_button_greys_what_is_on_it()
    {
        // The mask is fully transparent and still clips, because its rectangle counts and not its
        // colour.
        var mask = Swatch("Mask", new Vector2(0, 0), new Vector2(100, 100), Color.Clear);
        mask.GameObject.AddComponent<RectMask>();
        Swatch("Wide", new Vector2(50, 10), new Vector2(100, 20), new Color(0, 1, 0), mask.Transform);
        var button = Swatch("Button", new Vector2(120, 60), new Vector2(60, 30), new Color(1, 0.7f, 0));
        button.GameObject.AddComponent<Button>().Interactable = false;
        using var image = Render();
        Assert.Equal(SKColors.Lime, Pixel(image, 90, 15));
        // The green child runs from x 50 to 150, but the mask ends at 100, so 90 shows and 110
        // does not.
        Assert.Equal(SKColors.Black, Pixel(image, 110, 15));
        var grey = Pixel(image, 150, 75);
        // The button's own orange has red and blue 255 apart; a gap of at most 40 shows the colour
        // was drained.
        Assert.InRange(Math.Abs(grey.Red - grey.Blue), 0, 40);
    }

    [Fact]
    public void A_sprite_kept_on_screen_shows_each_new_colour_and_fade_in_the_frame_it_is_set()
    {
        // The panel, sprite and group live through all the frames, so a tint left over from the
        // previous render would show up as a wrong pixel.
        var panel = Swatch("Panel", new Vector2(10, 10), new Vector2(80, 40), new Color(1, 0, 0));
        panel.Sprite = new ShapeSprite("Plain", new ShapeStyle { Top = Color.White, Radius = 0 });
        var fade = panel.GameObject.AddComponent<CanvasGroup>();
        (Color Colour, float Alpha, SKColor Seen)[] frames =
        [
            (new Color(1, 0, 0), 1, SKColors.Red),
            (new Color(1, 0, 0), 1, SKColors.Red),
            (new Color(0, 0, 1), 1, SKColors.Blue),
            (new Color(0, 0, 1), 0.5f, new SKColor(0, 0, 128)),
            (new Color(0, 1, 0), 0.5f, new SKColor(0, 128, 0)),
            (new Color(0, 1, 0), 1, SKColors.Lime),
        ];
        foreach (var (colour, alpha, seen) in frames)
        {
            panel.Color = colour;
            fade.Alpha = alpha;
            using var image = Render();
            var pixel = Pixel(image, 50, 30);
            // The three channel differences are summed and may reach 6, which leaves room for
            // rounding at half alpha, where 255 over black gives about 128.
            Assert.True(Math.Abs(pixel.Red - seen.Red) + Math.Abs(pixel.Green - seen.Green) + Math.Abs(pixel.Blue - seen.Blue) <= 6,
                $"{colour} at {alpha} showed {pixel}, not {seen}");
        }
    }

    [Fact]
    public void A_radial_fill_shows_only_its_share_clockwise_from_the_top()
    {
        var dial = Swatch("Dial", new Vector2(50, 0), new Vector2(100, 100), Color.White);
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        // A quarter is 90 degrees; the dial's centre is at (100, 50), so only the part right of
        // and above it is filled.
        dial.FillAmount = 0.25f;
        using var image = Render();
        Assert.Equal(SKColors.White, Pixel(image, 125, 75));   // upper right quarter
        Assert.Equal(SKColors.Black, Pixel(image, 75, 75));    // upper left
        Assert.Equal(SKColors.Black, Pixel(image, 125, 25));   // lower right
    }
}
