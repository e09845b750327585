/*
 * Checks that the picture names in the game's tables lead to sprites of the right models, and that
 * those sprites can be dressed and drawn. The content is installed in a bare world that rethrows
 * faults after the frame, so an error inside a frame fails the test. Load turns a table name into
 * an address and fetches the sprite at once; tests then build the model from the sprite's own
 * address and, where paint or rims matter, run Dress on it before looking.
 */
using Haulage.Content.Models.Rims;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Pictures;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using SkiaSharp;

namespace Haulage.Content.Tests.Pictures;

/// <summary>Every picture a page asks for by the tables' names is a picture of a model that exists.</summary>
public sealed class ModelPictureTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public ModelPictureTests() => GameContent.Install(world);

    public void Dispose() => world.Dispose();

    /// <summary>The pictures pages load, named as the tables and pages name them, with the model each must show.</summary>
    public static TheoryData<string, string> Asked()
    {
        var data = new TheoryData<string, string>();
        // The first model given for a picture name is the one tested, so the order of the loops
        // matters where a name comes up twice.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Add(string picture, string model)
        {
            // Cargo that both kinds of task carry is asked for under one name.
            if (seen.Add(picture))
                data.Add(picture, model);
        }
        // The truck tables run in parallel: the header and the mini head at one row must both show
        // the truck named at that row.
        for (var row = 0; row < CarMessage.Name.Length; row++)
        {
            Add("Icon/CarIcon/" + CarMessage.CarHeader[row], "Trucks/" + CarMessage.Name[row]);
            Add("Icon/CarIcon/" + CarMessage.MiniHead[row], "Trucks/" + CarMessage.Name[row]);
        }
        // A rim's model is known only by its row number, so the order of this table decides which
        // model each icon must show.
        for (var row = 0; row < CarHubMessage.IconUrl.Length; row++)
            Add(CarHubMessage.IconUrl[row], "Pictures/Wheel/" + row);
        for (var row = 0; row < GoodsManager.Name.Length; row++)
        {
            Add(GoodsManager.image[row], GoodsManager.url[row]);
            Add(GoodsManager.iconUrl[row], GoodsManager.url[row]);
        }
        foreach (var name in ChallengerGoods.Name)
        {
            Add("Icon/Goods/" + name, "Goods/" + name);
            Add("Icon/GoodsIcon/" + name, "Goods/" + name);
        }
        // Watermelon must show the MiddlePig model, a pair the loop above cannot give because it
        // expects each picture to show the model of its own name.
        Add("Icon/Goods/Watermelon", "Goods/MiddlePig");
        Add("Icon/GoodsIcon/Watermelon", "Goods/MiddlePig");
        return data;
    }

    /// <summary>
    /// IsType accepts exactly ModelSprite, so a plain sprite found under the address fails here,
    /// before any test looks at it.
    /// </summary>
    ModelSprite Load(string picture) => Assert.IsType<ModelSprite>(world.Assets.LoadNow<Sprite>(ResourcesTool.SpriteAddress(picture)));

    [Theory]
    [MemberData(nameof(Asked))]
    public void A_picture_a_page_asks_for_is_a_sprite_of_its_model(string picture, string model)
    {
        var sprite = Load(picture);

        // Cargo lives where the game loads prefabs from; trucks and the rims in their tyres under their own names.
        Assert.Contains(sprite.Address, new[] { model, ResourcesTool.PrefabAddress(model) });
        Assert.True(sprite.NativeSize.X > 0 && sprite.NativeSize.Y > 0);
        Assert.NotNull(world.Assets.BuildTemplate(sprite.Address));
    }

    [Fact]
    public void A_picture_loads_the_way_a_page_loads_it_and_lands_on_the_image()
    {
        var image = new GameObject("Icon", new RectTransform()).AddComponent<Image>();

        ResourcesTool.Instance.LoadSprite("Icon/Hub/lungu3", image, setNativeSize: true);
        // The image is read only after two frames, which gives the page's way of loading time to
        // deliver the sprite.
        world.RunFrame();
        world.RunFrame();

        var sprite = Assert.IsType<ModelSprite>(image.Sprite);
        Assert.Equal(sprite.NativeSize, image.RectTransform.SizeDelta);
    }

    [Fact]
    public void Trucks_are_shown_in_the_paint_a_new_truck_gets()
    {
        var sprite = Load("Icon/CarIcon/" + CarMessage.CarHeader[6]);
        var truck = world.Assets.BuildTemplate(sprite.Address)!;

        // Dress changes the built truck in place, so the panels have to be read after it.
        sprite.Dress!(truck);

        var panels = truck.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Name == TruckParts.Paint).ToList();
        // Assert.All passes on an empty list; without this check a truck with no panel of that
        // name would pass unseen.
        Assert.NotEmpty(panels);
        Assert.All(panels, p => Assert.Equal(Color.Html(CarColorMessage.Colorcod[0]), p.Materials[0].Color));
    }

    [Fact]
    public void A_truck_fitted_out_by_a_player_is_shown_in_its_paint_with_its_rim_on_every_wheel()
    {
        var sprite = ModelPictures.Truck(world.Assets, row: 10, paint: CarColorMessage.Colorcod[3], rim: 2);
        var truck = world.Assets.BuildTemplate(sprite.Address)!;

        sprite.Dress!(truck);

        // The rim is built a second time on its own to get its mesh. Assert.Same compares
        // references, so the test also requires both builds to share one mesh object.
        var rim = world.Assets.BuildTemplate(RimModels.AddressOf(2))!.GetComponentInChildren<MeshFilter>()!.Mesh;
        var holders = truck.Transform.SelfAndDescendants().Where(t => t.Name == TruckParts.RimHolder).ToList();
        Assert.NotEmpty(holders);
        // Single requires exactly one child in each holder, so an earlier rim left beside the new
        // one would fail.
        Assert.All(holders, h => Assert.Same(rim, Assert.Single(h.Children).GameObject.GetComponentInChildren<MeshFilter>()!.Mesh));
        // The colour is written out rather than read from the table, so a change to row 3 of the
        // paint codes shows up here.
        Assert.All(truck.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Name == TruckParts.Paint),
            p => Assert.Equal(Color.Html("#1F5F40"), p.Materials[0].Color));
    }

    [Theory]
    [InlineData("Icon/CarIcon/car10")]
    [InlineData("Icon/CarIcon/chetouxiang_di4")]
    [InlineData("Icon/Hub/lungu2")]
    public void Without_a_studio_the_model_s_silhouette_stands_in_filling_the_picture(string picture)
    {
        var sprite = Load(picture);
        var (width, height) = ((int)sprite.NativeSize.X, (int)sprite.NativeSize.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The surface starts fully transparent, so any alpha above zero was drawn by the sprite.
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint();

        sprite.Draw(surface.Canvas, new SKRect(0, 0, width, height), paint, sliced: false);

        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.False(sprite.HasPicture);
        Assert.True(pixels.GetPixel(width / 2, height / 2).Alpha > 0, "nothing in the middle");
        // Two opposite corners, one pixel in, must stay clear, which a plain filled rectangle
        // would not manage.
        Assert.Equal(0, pixels.GetPixel(1, 1).Alpha);
        Assert.Equal(0, pixels.GetPixel(width - 2, height - 2).Alpha);
        // The silhouette reaches across most of the picture one way or the other.
        var columns = Enumerable.Range(0, width).Count(x => Enumerable.Range(0, height).Any(y => pixels.GetPixel(x, y).Alpha > 0));
        var rows = Enumerable.Range(0, height).Count(y => Enumerable.Range(0, width).Any(x => pixels.GetPixel(x, y).Alpha > 0));
        // One direction is enough, since a long or tall model may fill only one side. In a picture
        // 200 pixels wide, more than 170 columns must hold a drawn pixel.
        Assert.True(columns > width * 0.85f || rows > height * 0.85f, $"{columns} of {width} columns, {rows} of {height} rows");
    }
}
