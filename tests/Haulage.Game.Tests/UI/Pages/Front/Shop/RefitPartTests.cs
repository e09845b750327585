/*
 * Checks the paint page and the rim page, which behave alike, with one set of tests run once for
 * each. A Part holds what differs between them: page, buy button, list, price and the ways to read
 * and write the save. The constructor makes the light truck owned and current before a test opens
 * a page. WearingGame's scene root notes the paint and rim stored at the moment it is told to show
 * a truck, so the tests can compare what the player sees with what the save keeps.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Shop;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

public sealed class RefitPartTests : IDisposable
{
    // The light truck, row 2, is current; paints 1 to 5 cost 3000, rims 1 to 3 cost 4000.
    const int Truck = 2;
    /// <summary>
    /// A truck that is never changed here, used to show that a purchase does not spread to other
    /// trucks.
    /// </summary>
    const int OtherTruck = 0;

    readonly WearingGame game = new();

    /// <summary>
    /// Runs after the game field is set, as it writes to that game's save, and before any page
    /// opens, as the pages work on the current truck.
    /// </summary>
    public RefitPartTests()
    {
        ShopGame.Own((Truck, OwnedStage.Idle));
        ShopGame.MakeCurrent(Truck);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the save at every use, so a check after a click sees the state at that time. To
    /// change it, keep it in a variable and store it back, as Wear does.
    /// </summary>
    static CarEntityData Record => JsonToPrefabs.GetCarData(Truck);

    /// <summary>How a test reaches each of the twin pages.</summary>
    public sealed record Part(string Page, string Buy, Func<object, SuperScaleView?> List, Func<CarEntityData, int> InUse,
        Action<CarEntityData, int> PutInUse, Func<int, int, bool> Owned, Action<int, int> Own, int Price, Func<int, string> Wearing, string Name)
    {
        /// <summary>
        /// Replaces the record's long built-in text, so a test case is listed simply as paint or
        /// rim.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A paint is owned when its ColorType is 1, so Own stores the table's entry for that row with
    /// type 1. Wearing expects rim 0, because the paint tests leave the rim alone.
    /// </summary>
    static readonly Part Paint = new(UINameEnum.Color, ColorUICtr.BuyButtonControl, p => ((ColorUICtr)p).ColorLits,
        r => r.CurrUseColor, (r, c) => r.CurrUseColor = c, (t, c) => JsonToPrefabs.GetCarColor(t, c).ColorType == 1,
        (t, c) => JsonToPrefabs.SetCarColor(t, new ColorItemDate(CarColorMessage.Name[c], CarColorMessage.NickName[c], CarColorMessage.Colorcod[c], 1, 3000)),
        3000, row => $"TruckSmall paint {row} rim 0", "paint");

    /// <summary>
    /// The twin of Paint, except that ownership lies in BuyType and the entry also carries its
    /// picture paths.
    /// </summary>
    static readonly Part Rim = new(UINameEnum.Hub, HubUICtr.BuyButtonControl, p => ((HubUICtr)p).HubLits,
        r => r.CurrUseHub, (r, c) => r.CurrUseHub = c, (t, c) => JsonToPrefabs.GetCarHub(t, c).BuyType == 1,
        (t, c) => JsonToPrefabs.SetCarHub(t, new HubItemData(CarHubMessage.Name[c], CarHubMessage.NickName[c], CarHubMessage.Url[c], CarHubMessage.IconUrl[c], 1, 4000)),
        4000, row => $"TruckSmall paint 0 rim {row}", "rim");

    public static TheoryData<Part> Parts => [Paint, Rim];

    /// <summary>
    /// The page is fetched by its base type, since the two pages have different classes; the Part's
    /// List function does the cast.
    /// </summary>
    SuperScaleView Open(Part part)
    {
        game.Pages.OpenUI(part.Page);
        game.Wait(0.5);
        return part.List(game.Pages.OpenUIPage[part.Page].GetComponent<Game.UI.Framework.UIPage>()!)!;
    }

    /// <summary>
    /// Changes the save only, so it must come before Open for the page to start from it.
    /// </summary>
    static void Wear(Part part, int row)
    {
        var record = Record;
        part.PutInUse(record, row);
        JsonToPrefabs.SetCarData(Truck, record);
    }

    /// <summary>
    /// Counts as marked only when both the mark and the box are active.
    /// </summary>
    bool Marked(SuperScaleView list, int row) =>
        ShopGame.Shown(ShopGame.Card(list, row), RefitRow.SelectMark) && ShopGame.Shown(ShopGame.Card(list, row), RefitRow.SelectBox);

    string Price(Part part) => ShopGame.Child((RectTransform)game.Game.Find(part.Buy).Transform, RefitRow.PriceText).Content;

    [Theory]
    [MemberData(nameof(Parts))]
    public void The_page_opens_on_the_part_in_use_with_nothing_to_buy(Part part)
    {
        // Row 1 rather than 0, so a page that simply marked its first card would fail.
        part.Own(Truck, 1);
        Wear(part, 1);

        var list = Open(part);

        Assert.Equal([false, true, false], [Marked(list, 0), Marked(list, 1), Marked(list, 2)]);
        Assert.False(game.Shows(part.Buy));
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_part_not_owned_is_shown_on_the_truck_while_the_stored_one_stays(Part part)
    {
        var list = Open(part);
        // Opening the page already showed the truck once; clearing leaves only what the touch
        // causes.
        game.Root.Shown.Clear();

        game.ClickOn(ShopGame.Card(list, 2));

        // The root reads the save when told to show the truck, so part 2 must be stored at that
        // instant. The next check finds 0 again, so the preview is put back straight afterwards.
        Assert.Equal([part.Wearing(2)], game.Root.Shown);
        Assert.Equal(0, part.InUse(Record));
        Assert.True(game.Shows(part.Buy));
        Assert.Equal(part.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), Price(part));
        Assert.Equal([false, false, true], [Marked(list, 0), Marked(list, 1), Marked(list, 2)]);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Touching_an_owned_part_puts_it_in_use(Part part)
    {
        part.Own(Truck, 3);
        var list = Open(part);

        game.ClickOn(ShopGame.Card(list, 3));

        Assert.Equal(3, part.InUse(Record));
        Assert.False(game.Shows(part.Buy));
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Exactly_the_price_buys_the_part_for_this_truck_alone(Part part)
    {
        game.Coins = part.Price;
        var list = Open(part);
        game.ClickOn(ShopGame.Card(list, 2));
        game.Root.Shown.Clear();

        game.Game.Click(part.Buy);

        Assert.Equal(0, game.Coins);
        Assert.Equal(2, part.InUse(Record));
        Assert.True(part.Owned(Truck, 2));
        // Ownership is kept per truck, so the same row stays unowned on the other one.
        Assert.False(part.Owned(OtherTruck, 2));
        Assert.False(game.Shows(part.Buy));
        Assert.True(Marked(list, 2));
        // The truck already wears the part from the preview, so buying sends no further command to
        // show it.
        Assert.Empty(game.Root.Shown);
        Assert.Contains(EventNameEnum.UpdateUICoin, game.Journal);
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_hammered_buy_key_pays_for_the_part_once(Part part)
    {
        // Pays for two, so only the page itself can prevent a second charge: 6000 must become 3000
        // for paint, and 8000 must become 4000 for rims.
        game.Coins = part.Price * 2;
        var list = Open(part);
        game.ClickOn(ShopGame.Card(list, 3));

        game.ClickInOneFrame(part.Buy, 3);

        Assert.Equal(part.Price, game.Coins);
        Assert.True(part.Owned(Truck, 3));
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Too_few_coins_open_the_coins_short_panel_and_store_nothing(Part part)
    {
        // One coin short: 2999 for a paint, 3999 for a rim.
        game.Coins = part.Price - 1;
        var list = Open(part);
        game.ClickOn(ShopGame.Card(list, 1));

        game.Game.Click(part.Buy);

        Assert.True(game.Shows(GameTipUICtr.CoinsShortPanel));
        Assert.Equal(part.Price - 1, game.Coins);
        Assert.Equal(0, part.InUse(Record));
        Assert.False(part.Owned(Truck, 1));
    }

    [Fact]
    public void Each_paint_card_wears_its_colour_and_each_rim_card_its_rims_picture()
    {
        var paints = Open(Paint);
        for (var row = 0; row < CarColorMessage.Name.Length; row++)
        {
            Assert.True(Engine.Graphics.Color.TryParseHtml(CarColorMessage.Colorcod[row], out var colour));
            Assert.Equal(colour, ShopGame.ImageOf(ShopGame.Card(paints, row), ColorUICtr.SwatchImage).Color);
        }
        // Back leads from the paint page to the refit menu, which is then closed so that the rim
        // page opens without it.
        game.Game.Click(MainTopBox.BackButton);
        game.Wait(0.5);
        game.Pages.CloseUI(UINameEnum.Refit);

        var rims = Open(Rim);
        var pictures = Enumerable.Range(0, CarHubMessage.Name.Length).Select(row => ShopGame.ImageOf(ShopGame.Card(rims, row), HubUICtr.PictureImage).Sprite).ToList();
        Assert.Equal(CarHubMessage.IconUrl.Select(url => ShopGame.SpriteAt(game.World, url)), pictures);
        // The comparison above would also pass if two rims shared a picture, so this makes sure
        // that all differ.
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void A_second_preview_shows_its_own_paint_and_then_the_owned_one_comes_back_on_the_next()
    {
        Paint.Own(Truck, 1);
        var list = Open(Paint);
        game.Root.Shown.Clear();

        // Paint 4 is not owned and is only previewed, while paint 1 is owned and is put in use.
        // The second note must therefore read 1, with nothing left over from the preview.
        game.ClickOn(ShopGame.Card(list, 4));
        game.ClickOn(ShopGame.Card(list, 1));

        Assert.Equal(["TruckSmall paint 4 rim 0", "TruckSmall paint 1 rim 0"], game.Root.Shown);
        Assert.Equal(1, Record.CurrUseColor);
    }
}
