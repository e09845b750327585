/*
 * Checks the licences page: the order of its rows, buying a licence, and the refusals for one
 * already held or too few coins. Tests set coins and held licences before opening the page, since
 * the order is worked out then. Buying takes a press on the row's key and then a confirm; the
 * result is read from the coins, the stored unlock and the row's texts.
 */
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Game.Tests.UI.Pages.Front.Company.DriverPageGame;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

public sealed class LicencePageTests : IDisposable
{
    // 冷冻产品 (0) costs 10000; 重物 (3) 20000; 不易燃气体 (7) 30000.
    const int Frozen = 0;
    const int Heavy = 3;
    const int Inert = 7;

    readonly FrontPagesGame game = new();
    readonly ShopMessage table = new();

    public void Dispose() => game.Dispose();

    CompanyTransInfo OpenLicences() => game.Open<CompanyTransInfo>(UINameEnum.TransItemUI);

    /// <summary>
    /// Reads the list's data rather than its visible items, so licences scrolled out of view are
    /// included.
    /// </summary>
    List<string> Order() =>
        [.. game.Page<CompanyTransInfo>(UINameEnum.TransItemUI).tf_SelectBox!.Datas.Cast<TransItemData>().Select(d => d.ItemName)];

    /// <summary>
    /// Looks only among the items in use, and Single fails the test if the licence isn't there or
    /// appears twice.
    /// </summary>
    GameObject Row(int licence) =>
        game.Page<CompanyTransInfo>(UINameEnum.TransItemUI).tf_SelectBox!.UseItemList.Values.Single(r => Text(r, "ItemName") == table.Licensetype[licence]);

    void Buy(int licence) => game.ClickOn((RectTransform)Row(licence).Transform.Find("EventBtn")!);

    static bool Held(int licence) => PlayerPreDataManager.BoolUnLockTransItem(licence) != 0;

    [Fact]
    public void Licences_held_come_first_then_the_rest_each_in_table_order()
    {
        // Unlocked in reverse of table order, so the expected 3 before 7 shows that held licences
        // are sorted by table row and not by when they were obtained.
        PlayerPreDataManager.SetUnLockTransItem(Inert);
        PlayerPreDataManager.SetUnLockTransItem(Heavy);

        OpenLicences();

        string[] others = [.. table.Licensetype.Where((_, i) => i != Heavy && i != Inert)];
        Assert.Equal([table.Licensetype[Heavy], table.Licensetype[Inert], .. others], Order());
        Assert.Equal("", Text(Row(Heavy), "LevelLimit"));
        Assert.True(Shown(Row(Heavy), CompanyTransInfo.OwnedMark));
        Assert.Equal("冷冻产品-您需要此许可证", Text(Row(Frozen), "LevelLimit"));
        Assert.Equal("10000", Text(Row(Frozen), "CostValue"));
    }

    [Fact]
    public void A_licence_bought_to_the_coin_keeps_its_place_until_the_page_opens_again()
    {
        // Exactly the price, so the purchase must leave 0.
        game.Coins = 10000;
        OpenLicences();

        Buy(Frozen);
        Assert.Equal("是否购买此许可证", game.TextOf(GameTipUICtr.MessageText));
        game.Confirm();

        Assert.Equal(0, game.Coins);
        Assert.True(Held(Frozen));
        // The row keeps its unsold text after the purchase, because the list isn't rebuilt while
        // the page is open.
        Assert.Equal("冷冻产品-您需要此许可证", Text(Row(Frozen), "LevelLimit"));
        game.Game.Click(CompanyTransInfo.CloseButton);
        game.Wait(0.1);
        // The bought licence is row 0 and would lead anyway. Unlocking row 3 as well and finding
        // it second shows that the order was worked out again on opening.
        PlayerPreDataManager.SetUnLockTransItem(Heavy);
        OpenLicences();
        Assert.Equal([table.Licensetype[Frozen], table.Licensetype[Heavy]], Order().Take(2));
    }

    [Fact]
    public void A_licence_already_held_is_not_charged_for_again()
    {
        game.Coins = 50000;
        OpenLicences();

        Buy(Frozen);
        game.Confirm();
        // The row still looks unsold, so the refusal must come from the stored unlock. No confirm
        // follows because no question should appear: only one price is taken, 50000 - 10000 =
        // 40000.
        Buy(Frozen);
        game.Wait(0.5);

        Assert.Equal(40000, game.Coins);
        Assert.Equal(CompanyTransInfo.OwnedTip, game.TextOf("tip_lab"));
        Assert.False(game.Shows(GameTipUICtr.MessagePanel));
    }

    [Fact]
    public void A_licence_held_before_opening_is_not_sold_either()
    {
        PlayerPreDataManager.SetUnLockTransItem(Heavy);
        // More than the 20000 price, so only the licence already being held can stop the sale.
        game.Coins = 50000;
        OpenLicences();

        Buy(Heavy);
        game.Wait(0.5);

        Assert.Equal(50000, game.Coins);
        Assert.False(game.Shows(GameTipUICtr.MessagePanel));
    }

    [Fact]
    public void Too_few_coins_for_a_licence_show_the_coins_short_panel()
    {
        // One coin below the price of 10000; as with hiring, the shortage shows only after the
        // confirm.
        game.Coins = 9999;
        OpenLicences();

        Buy(Frozen);
        game.Confirm();

        Assert.Equal((9999, false), (game.Coins, Held(Frozen)));
        Assert.Equal("金币不足", game.TextOf(GameTipUICtr.TitleText));
        Assert.True(game.Shows(GameTipUICtr.CoinsShortPanel));
    }
}
