/*
 * Checks how a ModelSprite gets and shows a rendered picture of a model. Draw paints the sprite at
 * a chosen scale and returns the pixel at its middle, while the nested Studio records requests and
 * leaves each answer to the test. A test thus draws, inspects what was asked, calls Done with a
 * red image and draws again. With no studio registered as a service, the sprite draws a silhouette
 * instead.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Engine.Tests.Interface;

/// <summary>A sprite of a model asks the studio for its picture once, at the size it will stand at, and shows it.</summary>
public sealed class ModelSpriteTests : IDisposable
{
    const string Address = "Models/Block";

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Studio studio = new();

    public ModelSpriteTests()
    {
        world.Screen.Set(1334, 750);
        // The model is a single flat triangle, two units wide and one high, which is enough to
        // give the silhouette some shape.
        world.Assets.AddTemplate(Address, () =>
        {
            var block = new GameObject("Block");
            var mesh = new Mesh { Vertices = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], Triangles = [0, 1, 2] };
            mesh.RecalculateBounds();
            block.AddComponent<MeshFilter>().Mesh = mesh;
            block.AddComponent<MeshRenderer>();
            return block;
        });
    }

    public void Dispose() => world.Dispose();

    sealed class Studio : IPictureStudio
    {
        /// <summary>
        /// Answers are held back here, so a test can look at the sprite while its picture is still
        /// pending.
        /// </summary>
        public readonly List<(PictureRequest Request, Action<SKImage?> Done)> Asked = [];

        public void Request(PictureRequest request, Action<SKImage?> done) => Asked.Add((request, done));
    }

    ModelSprite Sprite() => new("block", new Vector2(200, 100), world.Assets, Address, new PictureFraming());

    /// <summary>
    /// The sprite covers 200 x 100 units, so its middle lies at (100, 50) times the scale. The 400
    /// x 200 surface has room for scales up to 2, and its clear background means an alpha of 0
    /// shows nothing was drawn.
    /// </summary>
    static SKColor Draw(Sprite sprite, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 200, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        using var paint = new SKPaint();
        sprite.Draw(surface.Canvas, new SKRect(0, 0, 200, 100), paint, sliced: false);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        return pixels.GetPixel((int)(100 * scale), (int)(50 * scale));
    }

    static SKImage Red(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Red);
        return surface.Snapshot();
    }

    [Fact]
    public void Popping_in_from_nothing_asks_once_at_the_resting_size_then_shows_the_picture()
    {
        world.AddService<IPictureStudio>(studio);
        var sprite = Sprite();

        // At 0.02 the sprite is only 4 x 2 pixels; whichever draw makes the request, it must ask
        // for the full 200 x 100, and nothing shows until the answer.
        foreach (var scale in new[] { 0.02f, 0.1f, 0.4f, 0.8f, 1f })
            Assert.Equal(0, Draw(sprite, scale).Alpha);

        var (request, done) = Assert.Single(studio.Asked);
        Assert.Equal((Address, 200, 100), (request.Address, request.PixelWidth, request.PixelHeight));
        done(Red(200, 100));
        Assert.True(sprite.HasPicture);
        Assert.Equal(SKColors.Red, Draw(sprite, 1));
    }

    [Fact]
    public void Drawn_much_larger_it_asks_again_and_keeps_the_old_picture_meanwhile()
    {
        world.AddService<IPictureStudio>(studio);
        var sprite = Sprite();
        Draw(sprite, 1);
        studio.Asked[0].Done(Red(200, 100));

        // A fifth larger is tolerated with the picture at hand and brings no new request.
        Draw(sprite, 1.2f);
        Assert.Single(studio.Asked);
        // This one draw both triggers the second request, for 400 pixels, and must still show the
        // old red picture.
        Assert.Equal(SKColors.Red, Draw(sprite, 2));

        Assert.Equal(2, studio.Asked.Count);
        Assert.Equal(400, studio.Asked[1].Request.PixelWidth);
    }

    [Fact]
    public void Without_a_studio_the_silhouette_stands_in()
    {
        var sprite = Sprite();

        Assert.True(Draw(sprite, 1).Alpha > 0);
    }
}
