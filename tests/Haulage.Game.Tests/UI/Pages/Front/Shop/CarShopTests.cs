/*
 * Checks how the truck shop shows, sells and gives away trucks, by driving the real game without a
 * screen. A test sets the coins if it needs them, opens the page with Open, selects a card with
 * Pick or an arrow, then clicks a button. It judges the result by the texts and buttons shown, the
 * saved truck record, the commands noted by the scene root, and the journal of events and reports.
 * Selecting comes before buying, because the buttons act on the selected truck, and the page opens
 * on row 0.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Shop;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

public sealed class CarShopTests : IDisposable
{
    // Row 3, the L6 light truck: 68000 coins, or three videos. Row 2: 52000 coins, no videos.
    const int ByVideos = 3;
    const int CoinsOnly = 2;
    /// <summary>
    /// Index of the twelfth and last truck, reached from row 0 by eleven clicks on the right arrow.
    /// </summary>
    const int LastRow = 11;

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case starts its own
    /// game and Dispose ends it.
    /// </summary>
    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    CarShopUICtr Open() => game.Open<CarShopUICtr>(UINameEnum.CarShop);

    /// <summary>
    /// Looked up again at every read, so the same property can be asserted before and after a
    /// click. A button that is not found by name counts as not shown.
    /// </summary>
    bool BuyShown => game.Shows(CarShopUICtr.BuyButton);
    bool VideoShown => game.Shows(CarShopUICtr.VideoButton);

    /// <summary>Touches the truck's card in the strip.</summary>
    void Pick(CarShopUICtr shop, int row) => game.ClickOn(ShopGame.Card(shop.CarList, row));

    [Fact]
    public void A_new_player_opens_the_shop_on_the_first_truck_which_is_owned()
    {
        var shop = Open();

        Assert.Equal("TruckMicro", shop.SelectCarData!.Name);
        Assert.False(BuyShown);
        Assert.False(VideoShown);
        // The last command is compared, since opening the page is what tells the scene to show a
        // truck. The brackets hold the camera angles, which are all zero in this shop.
        Assert.Equal("UpdateShowCar TruckMicro (0, 0, 0)", game.Root.Commands[^1]);
        Assert.Equal("云雀微卡", game.TextOf(PerformanceBox.CarNameText));
        var first = ShopGame.Child(ShopGame.Card(shop.CarList, 0), TruckRow.NameText);
        var second = ShopGame.Child(ShopGame.Card(shop.CarList, 1), TruckRow.NameText);
        // Both cards carry the same short name, so the colour alone tells them apart: black on the
        // selected card, white on the other.
        Assert.Equal(("微卡", new Color(0, 0, 0)), (first.Content, first.Color));
        Assert.Equal(("微卡", new Color(1, 1, 1)), (second.Content, second.Color));
    }

    [Fact]
    public void Touching_a_card_selects_its_truck_shows_its_price_and_moves_the_highlight()
    {
        var shop = Open();

        Pick(shop, CoinsOnly);

        Assert.True(BuyShown);
        Assert.False(VideoShown);
        // The price is looked up beneath the buy button, so this reads the label on that button
        // and not a text of the same name elsewhere.
        Assert.Equal("52000", ShopGame.Child((Engine.Interface.RectTransform)game.Game.Find(CarShopUICtr.BuyButton).Transform, CarShopUICtr.PriceText).Content);
        Assert.Equal("驰远轻卡", game.TextOf(PerformanceBox.CarNameText));
        Assert.Equal("UpdateShowCar TruckSmall (0, 0, 0)", game.Root.Commands[^1]);
        Assert.Equal(new Color(0, 0, 0), ShopGame.Child(ShopGame.Card(shop.CarList, CoinsOnly), TruckRow.NameText).Color);
        Assert.Equal(new Color(1, 1, 1), ShopGame.Child(ShopGame.Card(shop.CarList, 0), TruckRow.NameText).Color);
    }

    [Fact]
    public void Only_the_selected_card_is_lit_and_each_card_shows_its_trucks_picture_at_its_own_size()
    {
        var shop = Open();
        Pick(shop, CoinsOnly);
        // Pictures arrive with the next frame's loads.
        game.Game.Frames(1);

        // Covers the row that lost the selection, an untouched row, the selected row and a row
        // that offers videos.
        foreach (var row in new[] { 0, 1, CoinsOnly, ByVideos })
        {
            var card = ShopGame.Card(shop.CarList, row);
            var face = row == CoinsOnly ? CarShopUICtr.SelectedSprite : CarShopUICtr.UnselectedSprite;
            // Compared by reference: the card must hold the very sprite loaded from that path.
            Assert.Same(ShopGame.SpriteAt(game.World, face), ShopGame.ImageOf(card).Sprite);
            var icon = ShopGame.ImageOf(card, TruckRow.IconImage);
            Assert.Same(ShopGame.SpriteAt(game.World, TruckRow.TruckIconSprite(CarMessage.CarHeader[row])), icon.Sprite);
            // The icon's box must follow its picture's own size, so pictures of different sizes
            // are not stretched to a common one.
            Assert.Equal(icon.Sprite!.NativeSize, ((Engine.Interface.RectTransform)icon.Transform).SizeDelta);
        }
    }

    [Fact]
    public void Three_videos_earn_the_truck_without_taking_coins()
    {
        // Far below the price of 68000, so coins cannot have bought the truck, and the same 500 at
        // the end proves that none were taken.
        game.Coins = 500;
        var shop = Open();
        Pick(shop, ByVideos);
        Assert.Equal("(0/3)", game.TextOf(CarShopUICtr.CountText));

        // Stops one video short, to show that the count rises to 2 while the truck is still not
        // owned. The third video below tips it over.
        for (var video = 0; video < 2; video++)
        {
            game.Game.Click(CarShopUICtr.VideoButton);
            game.WatchVideo();
        }
        Assert.Equal("(2/3)", game.TextOf(CarShopUICtr.CountText));
        Assert.Equal(OwnedStage.None, FrontPagesGame.Truck("TruckSmall1").CarStage);

        game.Game.Click(CarShopUICtr.VideoButton);
        game.WatchVideo();

        Assert.Equal(OwnedStage.Idle, FrontPagesGame.Truck("TruckSmall1").CarStage);
        Assert.False(BuyShown);
        Assert.False(VideoShown);
        Assert.Equal(500, game.Coins);
        // One report is sent per finished video, not one per truck earned.
        Assert.Equal(3, game.Reports.Count(r => r.Id == CarShopUICtr.VideoBuyReport));
    }

    /// <summary>
    /// The two ways to miss the reward: no video is offered at all, or one starts and is skipped.
    /// </summary>
    [Theory]
    [InlineData(HouseAnswer.Refuse)]
    [InlineData(HouseAnswer.Play)]
    public void A_video_not_watched_to_its_end_counts_for_nothing(HouseAnswer answer)
    {
        game.Ads.Answer = answer;
        var shop = Open();
        Pick(shop, ByVideos);

        game.Game.Click(CarShopUICtr.VideoButton);
        // The skip button exists only while a video plays, so the refused case goes straight to
        // the checks. One second of play passes before the skip.
        if (answer == HouseAnswer.Play)
        {
            game.Wait(1);
            game.Game.Click(HouseVideo.SkipButton);
        }
        game.Wait(0.5);

        Assert.Equal(0, FrontPagesGame.Truck("TruckSmall1").VideoCount);
        Assert.Equal("(0/3)", game.TextOf(CarShopUICtr.CountText));
        // A refusal must also tell the player why nothing happened.
        if (answer == HouseAnswer.Refuse)
            Assert.Equal(SDKManager.NoVideoTip, game.TextOf("tip_lab"));
    }

    [Fact]
    public void A_truck_half_earned_by_videos_can_still_be_bought_with_coins_and_keeps_its_count()
    {
        // Enough for the full price of 68000, which leaves 32000. The one video already watched
        // gives no discount, and its count stays at 1 in the record.
        game.Coins = 100000;
        var shop = Open();
        Pick(shop, ByVideos);
        game.Game.Click(CarShopUICtr.VideoButton);
        game.WatchVideo();

        game.Game.Click(CarShopUICtr.BuyButton);

        var truck = FrontPagesGame.Truck("TruckSmall1");
        Assert.Equal((OwnedStage.Idle, 1), (truck.CarStage, truck.VideoCount));
        Assert.Equal(32000, game.Coins);
    }

    [Fact]
    public void Coins_exactly_the_price_buy_the_truck_and_leave_none()
    {
        game.Coins = 52000;
        var shop = Open();
        Pick(shop, CoinsOnly);
        // Cleared after opening and picking, so the events and the report found below come from
        // the purchase itself.
        game.Journal.Clear();

        game.Game.Click(CarShopUICtr.BuyButton);

        Assert.Equal(0, game.Coins);
        Assert.Equal(OwnedStage.Idle, FrontPagesGame.Truck("TruckSmall").CarStage);
        Assert.False(BuyShown);
        Assert.Contains(EventNameEnum.UpdateMainTopBoxInfor, game.Journal);
        Assert.Contains(EventNameEnum.UpdateUICoin, game.Journal);
        Assert.Equal(1, game.Count("report " + CarShopUICtr.BuyReport));
        Assert.False(game.Shows(GameTipUICtr.CoinsShortPanel));
    }

    [Fact]
    public void A_hammered_buy_key_pays_for_the_truck_once()
    {
        // Enough for two purchases, so a second charge would not be stopped by a lack of coins. Of
        // 104000 coins, 52000 must remain.
        game.Coins = 52000 * 2;
        var shop = Open();
        Pick(shop, CoinsOnly);

        // All three clicks are queued before the frame runs, so the page gets no frame between
        // them in which to hide the button.
        game.ClickInOneFrame(CarShopUICtr.BuyButton, 3);

        Assert.Equal(52000, game.Coins);
        Assert.Equal(1, game.Count("report " + CarShopUICtr.BuyReport));
    }

    [Fact]
    public void One_coin_short_opens_the_coins_short_panel_and_changes_nothing()
    {
        // The price is 52000, so this is the largest sum that must still be refused.
        game.Coins = 51999;
        var shop = Open();
        Pick(shop, CoinsOnly);

        game.Game.Click(CarShopUICtr.BuyButton);

        Assert.True(game.Shows(GameTipUICtr.CoinsShortPanel));
        Assert.Equal(51999, game.Coins);
        Assert.Equal(OwnedStage.None, FrontPagesGame.Truck("TruckSmall").CarStage);
        Assert.True(BuyShown);
    }

    /// <summary>
    /// The left case needs no steps, because the shop opens on row 0. The right case first walks
    /// eleven steps to row 11.
    /// </summary>
    [Theory]
    [InlineData(CarShopUICtr.LeftButton, 0, "TruckMicro", "云雀微卡")]
    [InlineData(CarShopUICtr.RightButton, LastRow, "TruckHeavy2", "穹岭T8重卡")]
    public void An_arrow_at_the_end_keeps_the_truck_yet_refreshes_the_panels(string arrow, int row, string name, string shown)
    {
        var shop = Open();
        for (var step = 0; step < row; step++)
            game.Game.Click(CarShopUICtr.RightButton);
        Assert.Equal(name, shop.SelectCarData!.Name);
        game.Journal.Clear();
        // Blanked so that the check below can tell a rewritten name from one merely left in place,
        // as the truck stays the same.
        game.Game.Find(PerformanceBox.CarNameText).GetComponent<Engine.Interface.Text>()!.Content = "";

        game.Game.Click(arrow);

        Assert.Equal(name, shop.SelectCarData!.Name);
        Assert.Equal(shown, game.TextOf(PerformanceBox.CarNameText));
        // The whole journal is compared: the click raises this event once and no other noted event
        // or report.
        Assert.Equal([EventNameEnum.UpdateMainTopBoxInfor], game.Journal);
    }

    [Fact]
    public void The_arrows_walk_the_catalogue_whether_owned_or_not()
    {
        var shop = Open();

        // The selection goes from row 0 to 1, to 2 and back to 1. Neither row 1 nor row 2 is
        // owned, yet the arrows stop on both.
        game.Game.Click(CarShopUICtr.RightButton);
        game.Game.Click(CarShopUICtr.RightButton);
        game.Game.Click(CarShopUICtr.LeftButton);

        Assert.Equal("TruckMicro1", shop.SelectCarData!.Name);
        Assert.True(VideoShown);
        Assert.Equal("(0/2)", game.TextOf(CarShopUICtr.CountText));
    }

    [Fact]
    public void The_strip_of_trucks_scrolls_by_wheel_and_by_drag_to_the_last_truck()
    {
        var shop = Open();
        var list = shop.CarList!;
        // The strip keeps cards for part of the catalogue only, so a key in UseItemList shows
        // which rows have a card. Pick and ShopGame.Card need such a row.
        Assert.False(list.UseItemList.ContainsKey(LastRow));

        game.World.Input.Enqueue(new WheelInput(game.Game.PointOf(CarShopUICtr.List), new System.Numerics.Vector2(0, 40)));
        game.Game.Frames(2);
        Assert.True(list.UseItemList.ContainsKey(LastRow));
        // Reaching the far end also gives up the first row's card, so the cards move along with
        // the view.
        Assert.False(list.UseItemList.ContainsKey(0));

        game.Game.Drag(CarShopUICtr.List, new System.Numerics.Vector2(1500, 0));
        game.Wait(1);
        Assert.True(list.UseItemList.ContainsKey(0));
        // Scrolling moves the view alone; the selected truck stays the same.
        Assert.Equal("TruckMicro", shop.SelectCarData!.Name);
    }

    [Fact]
    public void The_shop_opens_again_on_the_first_truck()
    {
        var shop = Open();
        Pick(shop, CoinsOnly);
        game.Game.Click(MainTopBox.BackButton);
        game.Wait(0.5);

        game.Game.Click(ShopUICtr.CarShopButton);
        game.Wait(0.5);

        // The page is fetched again by name, because the earlier variable may refer to the closed
        // one. The choice of row 2 must not survive the closing.
        Assert.Equal("TruckMicro", game.Page<CarShopUICtr>(UINameEnum.CarShop).SelectCarData!.Name);
    }
}
