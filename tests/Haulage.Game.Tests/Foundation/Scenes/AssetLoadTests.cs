/*
 * Checks how ResourcesTool turns short names into full asset addresses, and how loaded assets land
 * on images and rim holders. Each test registers factories in the world's asset store, starts
 * loads without awaiting them, and then runs frames by hand so that they can finish. Work done
 * between the start of a load and the next frame therefore stands for changes that happen while it
 * is pending. The rim tests share Holder and Models, which build a holder with old children and
 * read back the names left under it.
 */
using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Tests.UI;

namespace Haulage.Game.Tests.Foundation.Scenes;

public sealed class AssetLoadTests : IDisposable
{
    readonly PageGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Inside this class the name Tool means this property, which is why the rim tests spell out
    /// the full name of the static Tool class.
    /// </summary>
    ResourcesTool Tool => ResourcesTool.Instance;

    public static TheoryData<string, string> Addresses => new()
    {
        { "page", "Assets/ArtResources/Prefab/UI/UIPrefabs/Box_MainUI.prefab" },
        { "car", "Assets/ArtResources/Prefab/Car/GameCar/TruckMicroPrefab.prefab" },
        { "show car", "Assets/ArtResources/Prefab/Car/ShowCar/TruckMicroShowPrefab.prefab" },
        { "prefab", "Assets/ArtResources/Prefab/SkyBox/SkyDomeRain.prefab" },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Short_names_load_new_instances_from_their_full_addresses(string kind, string address)
    {
        // A template's factory runs for each load, so two loads of one address must give two
        // objects.
        game.World.Assets.AddTemplate(address, () => new GameObject("Loaded"));
        Task<GameObject?> Load() => kind switch
        {
            "page" => Tool.LoadUIAssest("Box_MainUI"),
            "car" => Tool.LoadCarPrefab("TruckMicro"),
            "show car" => Tool.LoadShowCarPrefab("TruckMicro"),
            _ => Tool.LoadPrefab("SkyBox/SkyDomeRain"),
        };

        // Both loads are started before the frame runs, so they are pending together and still may
        // not share an instance.
        var first = Load();
        var second = Load();
        game.Frames(1);

        var one = Arrived(first);
        var two = Arrived(second);
        Assert.NotNull(one);
        Assert.NotNull(two);
        Assert.NotSame(one, two);
        Assert.Null(one.Transform.Parent);
    }

    [Fact]
    public void Sounds_and_whole_addresses_load_the_kept_asset_and_a_missing_one_gives_null()
    {
        // Add, unlike AddTemplate, registers an asset that is kept, so the very same clip must
        // come back.
        var clip = new AudioClip("Whistle", new float[8]);
        game.World.Assets.Add("Assets/ArtResources/AudioClip/Whistle.wav", () => clip);

        var sound = Tool.LoadSound("Whistle");
        var missing = Tool.LoadSound("Nope");
        game.Frames(1);

        Assert.Same(clip, Arrived(sound));
        // Arrived also gives null for an unfinished load, so completion is checked first;
        // otherwise the null below would prove nothing.
        Assert.True(missing.IsCompleted);
        Assert.Null(Arrived(missing));
    }

    /// <summary>
    /// The image starts 40 wide and the sprite is 64 by 32, so 40 means the image kept its size and
    /// 64 that it took the sprite's.
    /// </summary>
    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 64f)]
    public void A_sprite_lands_on_its_image_at_the_image_size_or_its_own(bool setNativeSize, float width)
    {
        var sprite = new Blank(new Vector2(64, 32));
        game.World.Assets.Add("Assets/ArtResources/Prefab/UI/UIAssets/Icon/Coin.png", () => (Sprite)sprite);
        var image = Image(40);

        Tool.LoadSprite("Icon/Coin", image, setNativeSize);
        game.Frames(1);

        Assert.Same(sprite, image.Sprite);
        Assert.Equal(width, image.RectTransform.Size.X);
    }

    [Fact]
    public void A_sprite_for_an_image_that_went_meanwhile_changes_nothing()
    {
        game.World.Assets.Add("Assets/ArtResources/Prefab/UI/UIAssets/Icon/Coin.png", () => (Sprite)new Blank(new Vector2(64, 32)));
        var image = Image(40);

        Tool.LoadSprite("Icon/Coin", image, setNativeSize: true);
        // Destroyed after the load began and before a frame could deliver it; the sprite must not
        // be set when it arrives.
        GameObject.Destroy(image.GameObject);
        game.Frames(2);

        Assert.Null(image.Sprite);
    }

    /// <summary>What a finished load gave; null while it has not finished.</summary>
    static T? Arrived<T>(Task<T> load) => load.IsCompletedSuccessfully ? load.GetAwaiter().GetResult() : default;

    /// <summary>
    /// Has a size but draws nothing, which is enough where only identity and native size are
    /// compared.
    /// </summary>
    sealed class Blank(Vector2 size) : Sprite("blank", size)
    {
        protected override void Render(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect box, bool sliced, SkiaSharp.SKColorFilter? filter) { }
    }

    static Image Image(float size)
    {
        // The RectTransform is handed to the GameObject on creation, so the size set next belongs
        // to the object that gets the Image.
        var rect = new RectTransform();
        _ = new GameObject("Picture", rect);
        rect.SizeDelta = new Vector2(size, size);
        return rect.GameObject.AddComponent<Image>();
    }

    const string RimA = "Hub/RimA";
    const string RimB = "Hub/RimB";

    /// <summary>
    /// Registers both rims under names equal to their short addresses, so Models can be compared
    /// directly with RimA and RimB. The children argument sets how many old rims the holder starts
    /// with; zero is a valid case.
    /// </summary>
    GameObject Holder(int children)
    {
        game.World.Assets.AddTemplate(ResourcesTool.PrefabAddress(RimA), () => new GameObject(RimA));
        game.World.Assets.AddTemplate(ResourcesTool.PrefabAddress(RimB), () => new GameObject(RimB));
        var holder = new GameObject("Tires1");
        for (var i = 0; i < children; i++)
            new GameObject("OldRim").Transform.SetParent(holder.Transform);
        return holder;
    }

    static string[] Models(GameObject holder) => [.. holder.Transform.Children.Select(c => c.Name)];

    [Fact]
    public void A_rim_swap_leaves_exactly_the_new_model_on_each_holder_at_its_origin()
    {
        var front = Holder(children: 2);
        var back = Holder(children: 0);
        // Moved away from the world origin so that a zero local position can only mean the rim
        // sits on its holder.
        front.Transform.Position = new Vector3(1, 0.5f, 2);

        var swap = Haulage.Game.Foundation.Tools.Tool.ChangeMode([front, back], RimA);
        // The old rims are already gone before a frame has run, so a holder stays empty while its
        // new rim loads.
        Assert.Empty(Models(front));
        game.Frames(3);

        Assert.True(swap.IsCompleted);
        Assert.Equal([RimA], Models(front));
        Assert.Equal([RimA], Models(back));
        Assert.Equal(Vector3.Zero, front.Transform.GetChild(0).LocalPosition);
    }

    [Fact]
    public void Overlapping_rim_swaps_leave_one_model_on_each_holder_the_last_one_asked_for()
    {
        var front = Holder(children: 1);
        var back = Holder(children: 1);

        // Requests per holder, in order: front gets RimA, RimB, RimB and back gets RimA, RimB,
        // RimA. Only the last counts for each, though the calls overlap and name different sets of
        // holders.
        _ = Haulage.Game.Foundation.Tools.Tool.ChangeMode([front, back], RimA);
        game.Frames(1);
        _ = Haulage.Game.Foundation.Tools.Tool.ChangeMode([front, back], RimB);
        _ = Haulage.Game.Foundation.Tools.Tool.ChangeMode([back], RimA);
        game.Frames(1);
        _ = Haulage.Game.Foundation.Tools.Tool.ChangeMode([front], RimB);
        game.Frames(6);

        Assert.Equal([RimB], Models(front));
        Assert.Equal([RimA], Models(back));
        // Counts rims in the whole world, so a rim from an overtaken request cannot be left loose
        // outside the holders.
        Assert.Equal(2, game.World.AllObjects().Count(o => o.Name is RimA or RimB));
    }

    [Fact]
    public void A_holder_destroyed_while_its_rim_loads_is_passed_over_and_the_rim_thrown_away()
    {
        var front = Holder(children: 1);
        var back = Holder(children: 1);

        var swap = Haulage.Game.Foundation.Tools.Tool.ChangeMode([front, back], RimA);
        GameObject.Destroy(front);
        game.Frames(4);

        // The swap must finish without an exception even though one of its holders went away.
        Assert.True(swap.IsCompletedSuccessfully);
        Assert.Equal([RimA], Models(back));
        Assert.Single(game.World.AllObjects(), o => o.Name == RimA);
    }
}
