/*
 * Follows the rasters that sprites keep on the graphics card: when they are dropped for lack of
 * use, what becomes of them once their sprite is collected, and how a sprite fares when its window
 * closes. Each test shows orange squares through overlays, takes pictures with a snapshot it opens
 * itself, then looks at the sprite's kept rasters or the snapshot's texture count. Taking a
 * picture is what draws the overlays and so fills the rasters.
 */
using System.Numerics;
using Haulage.Desktop.Capture;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>The interface's sprites drawn through a window's own card, as the game draws them.</summary>
public sealed class SpriteOnCardTests
{
    sealed class Square() : Sprite("Square", new Vector2(40, 40))
    {
        /// <summary>
        /// Draws through the filter it is handed and fills the whole box, so any pixel inside shows
        /// plain orange when no filter applies.
        /// </summary>
        protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
        {
            using var paint = new SKPaint { Color = SKColors.Orange, ColorFilter = filter };
            canvas.DrawRect(box, paint);
        }
    }

    /// <summary>
    /// Draws its sprite from (20, 20) to (60, 60), so pixel (40, 40) of an 80 by 80 picture is the
    /// square's middle.
    /// </summary>
    sealed class ShowSprite(Sprite sprite) : IOverlay
    {
        public int Order => 0;

        public void Draw(SKCanvas canvas, OverlayFrame frame)
        {
            using var paint = new SKPaint();
            sprite.Draw(canvas, new SKRect(20, 20, 60, 60), paint, sliced: false);
        }
    }

    [Fact]
    public void Rasters_that_no_picture_has_drawn_lately_leave_the_card_and_those_drawn_stay()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        var (shown, closed) = (new Square(), new Square());
        var closedPage = new ShowSprite(closed);
        world.Registry<IOverlay>().Add(new ShowSprite(shown));
        world.Registry<IOverlay>().Add(closedPage);
        using var snapshot = Snapshot.Open();
        snapshot.Take(world, 80, 80).Dispose();
        // Both squares were in the first picture; only the one still registered is drawn in the
        // second.
        world.Registry<IOverlay>().Remove(closedPage);
        // Twice the 200 ms limit used below: the closed page's raster is then surely too old,
        // while the other has just been drawn again.
        Thread.Sleep(400);
        snapshot.Take(world, 80, 80).Dispose();

        snapshot.ForgetUnusedRasters(TimeSpan.FromMilliseconds(200));

        Assert.NotEmpty(shown.KeptRasters);
        Assert.Empty(closed.KeptRasters);
        using var again = snapshot.Take(world, 80, 80);
        Assert.Equal(SKColors.Orange, again.GetPixel(40, 40));
    }

    [Fact]
    public void A_sprite_the_collector_takes_lets_its_rasters_go_on_the_drawing_thread()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        using var snapshot = Snapshot.Open();
        snapshot.Take(world, 80, 80).Dispose();
        // Empties the caches before counting, so that the count taken before and those taken after
        // hold no leftovers that would blur the comparison.
        snapshot.ReleaseCaches();
        var before = snapshot.Census().Textures;

        ShowOnceAndDrop(world, snapshot);
        var shown = snapshot.Census().Textures;
        // Let go on the collector's thread, a raster on the card stopped the game.
        GC.Collect();
        // The first collection finds the dropped sprite, the wait lets finalizers run, and the
        // second collection takes what they had still held.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        snapshot.ReleaseCaches();
        var collected = snapshot.Census().Textures;
        // The collection alone must leave the texture count as it was; only after this next
        // picture, taken on the drawing thread, may it fall back to the first count.
        snapshot.Take(world, 80, 80).Dispose();
        snapshot.ReleaseCaches();

        Assert.True(shown > before, "the raster was on the card");
        Assert.Equal(shown, collected);
        Assert.Equal(before, snapshot.Census().Textures);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still refers to the page or its sprite;
    /// inlined, they might stay reachable and the collector would not take them.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static void ShowOnceAndDrop(World world, Snapshot snapshot)
    {
        var page = new ShowSprite(new Square());
        world.Registry<IOverlay>().Add(page);
        snapshot.Take(world, 80, 80).Dispose();
        world.Registry<IOverlay>().Remove(page);
    }

    [Fact]
    public void A_sprite_keeps_its_rasters_on_the_card_alone_and_draws_again_in_the_next_window()
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        var square = new Square();
        world.Registry<IOverlay>().Add(new ShowSprite(square));
        // The block closes the first snapshot while the square lives on, still having drawn
        // rasters for a card that is gone.
        using (var first = Snapshot.Open())
        {
            using var picture = first.Take(world, 80, 80);
            Assert.Equal(SKColors.Orange, picture.GetPixel(40, 40));
            Assert.NotEmpty(square.KeptRasters);
            Assert.All(square.KeptRasters, raster => Assert.True(raster.IsTextureBacked));
        }

        // The first window's card went with it: its rasters cannot be drawn on the next one's.
        using var next = Snapshot.Open();
        using var again = next.Take(world, 80, 80);
        Assert.Equal(SKColors.Orange, again.GetPixel(40, 40));
    }
}
