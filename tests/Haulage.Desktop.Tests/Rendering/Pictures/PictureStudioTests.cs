/*
 * Asks a PictureStudio for pictures of models and checks both the pixels and what the studio
 * leaves behind in the world, on the screen and among the graphics resources. Studio() comes first
 * in each test: it installs the game content in the test's world and ties the fixture's snapshot
 * to that world. Take then carries one request through to its image, while the page test lets
 * drawing a frame cause the picture instead. The snapshot is shared between tests but the world is
 * not, so the tie has to be made anew.
 */
using System.Numerics;
using Haulage.Content;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Pictures;
using Haulage.Desktop.Demo;
using Haulage.Desktop.Rendering.Pictures;
using Haulage.Engine.Graphics;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering.Pictures;

/// <summary>Pictures of models taken through the real renderer on a private stage.</summary>
public sealed class PictureStudioTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>
    /// The snapshot outlives this test's world, so TakePicturesFor has to run before Pictures is
    /// read. Content is installed before that, so model and sprite addresses can be resolved.
    /// </summary>
    PictureStudio Studio()
    {
        EventSystem.Of(world);
        GameContent.Install(world);
        Pictures.Snapshot.TakePicturesFor(world);
        return Pictures.Snapshot.Pictures!;
    }

    /// <summary>
    /// Request hands over a callback and Develop runs it before returning, which the assertion on
    /// done proves. A separate flag is needed because null is a valid answer for a missing model.
    /// The caller owns the returned image.
    /// </summary>
    SKImage? Take(PictureStudio studio, PictureRequest request)
    {
        SKImage? taken = null;
        var done = false;
        studio.Request(request, image => (taken, done) = (image, true));
        studio.Develop(1, TimeSpan.MaxValue, wait: true);
        Assert.True(done);
        return taken;
    }

    [Fact]
    public void A_truck_picture_shows_the_truck_on_a_transparent_ground_and_leaves_the_game_alone()
    {
        var studio = Studio();
        var drawnBefore = world.Registry<MeshRenderer>().Count;

        using var image = Take(studio, new PictureRequest(TruckModels.AddressOf("TruckMiddle"), PictureKind.TruckHeader.Framing, 240, 140));

        Assert.NotNull(image);
        Assert.Equal((240, 140), (image.Width, image.Height));
        using var pixels = SKBitmap.FromImage(image);
        // The last column and row of a 240 by 140 picture are 239 and 139, so these are its four
        // corners.
        foreach (var (x, y) in new[] { (0, 0), (239, 0), (0, 139), (239, 139) })
            Assert.Equal(0, pixels.GetPixel(x, y).Alpha);
        // A 40 by 40 block around the centre (120, 70) gives 1600 samples, so more than 1280 of
        // them must be fully opaque.
        var middle = Enumerable.Range(100, 40).SelectMany(x => Enumerable.Range(50, 40).Select(y => pixels.GetPixel(x, y))).ToList();
        Assert.True(middle.Count(c => c.Alpha == 255) > middle.Count * 0.8f, "the truck should fill the middle");
        // Lit and painted, not a flat silhouette.
        Assert.True(middle.Select(c => c.Red + c.Green + c.Blue).Distinct().Count() > 50);
        Assert.Same(world, World.Current);
        Assert.Equal(drawnBefore, world.Registry<MeshRenderer>().Count);
        Assert.DoesNotContain(world.AllObjects(), o => o.Name == "TruckMiddle");
    }

    [Fact]
    public void A_page_s_picture_is_taken_while_the_page_is_drawn_and_replaces_the_silhouette()
    {
        // The studio itself is not used here, but the call ties it to this world, without which
        // the sprite's picture would not be taken.
        Studio();
        var canvas = Kit.Canvas("Canvas", 0);
        var rect = new RectTransform();
        _ = new GameObject("Rim", rect);
        rect.SetParent(canvas.Transform, keepWorldPose: false);
        rect.SizeDelta = new System.Numerics.Vector2(100, 100);
        var sprite = Assert.IsType<ModelSprite>(world.Assets.LoadNow<Sprite>(ResourcesTool.SpriteAddress("Icon/Hub/lungu4")));
        rect.GameObject.AddComponent<Image>().Sprite = sprite;
        world.RunFrame();

        using var picture = Picture();

        Assert.True(sprite.HasPicture);
        // Nothing may still be waiting: the one Picture call above both took the model's picture
        // and drew the page with it.
        Assert.Equal(0, Pictures.Snapshot.Pictures!.Pending);
        var centre = picture.GetPixel(Width / 2, Height / 2);
        Assert.True(Stage.Brightness(centre) < 120, $"the rim's dark face, not the background: {centre}");
    }

    [Fact]
    public void The_screen_draws_the_same_after_a_picture_on_its_programs_and_after_the_studio_closes()
    {
        var studio = Studio();
        Stage.Sun();
        Stage.Floor();
        Stage.Thing(Shapes.Box(Vector3.One), new Material { Color = Color.Html("#C03020") }, new Vector3(0, 0.5f, 0));
        Stage.CameraAt(new Vector3(3, 2.5f, -4), new Vector3(0, 0.5f, 0));
        using var before = Picture();

        using (Take(studio, new PictureRequest(TruckModels.AddressOf("TruckMiddle"), PictureKind.TruckHeader.Framing, 120, 70)))
        {
        }
        using var between = Picture();
        // The studio's renderer goes with it, and leaves the screen's programs behind.
        using var elsewhere = new World();
        Pictures.Snapshot.TakePicturesFor(elsewhere);
        // The last picture must be drawn with the test's own world current again, not the second
        // one.
        world.MakeCurrent();
        using var after = Picture();

        Assert.Equal(before.Pixels, between.Pixels);
        Assert.Equal(before.Pixels, after.Pixels);
        // Guards against three equally black pictures passing the comparisons above.
        Assert.True(Stage.Brightness(before.GetPixel(Width / 2, Height / 2)) > 20, "the box is lit");
    }

    [Fact]
    public void The_studio_draws_on_the_screen_s_programs_and_keeps_no_maps_between_pictures()
    {
        var studio = Studio();
        Stage.Sun();
        Stage.Floor();
        Stage.CameraAt(new Vector3(3, 2.5f, -4), Vector3.Zero);
        // One frame is drawn and dropped so that the screen's own programs and textures already
        // exist when the first census counts them.
        Picture().Dispose();
        var before = Pictures.Snapshot.Census();
        var during = default(Desktop.Rendering.GlCensus);

        // The census is taken inside the callback, while the studio still holds its shadow maps;
        // once Develop returns they are gone.
        studio.Request(new PictureRequest(TruckModels.AddressOf("TruckMiddle"), PictureKind.TruckHeader.Framing, 120, 70), image =>
        {
            during = Pictures.Snapshot.Census();
            image?.Dispose();
        });
        studio.Develop(1, TimeSpan.MaxValue, wait: true);
        var after = Pictures.Snapshot.Census();

        // Its shadow and depth-copy programs are the screen's, so none goes when it rests.
        Assert.Equal(during.Programs, after.Programs);
        Assert.True(during.Textures > before.Textures, "the studio's shadow maps while it draws");
        Assert.Equal(before.Textures, after.Textures);
    }

    [Fact]
    public void A_picture_of_an_address_without_a_model_comes_back_empty()
    {
        var studio = Studio();

        // Take still sees its callback run for an unknown address; only the image is null.
        var image = Take(studio, new PictureRequest("Goods/Nothing", new PictureFraming(), 64, 64));

        Assert.Null(image);
    }
}
