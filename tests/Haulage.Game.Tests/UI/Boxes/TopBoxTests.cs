/*
 * Checks the menu page's top bar: its readouts for fuel, condition, strength and coins, its title
 * and its buttons. The bar reads saved data when its page opens and again when the update event is
 * sent, so the tests save values first and call OpenMenu themselves instead of in the constructor.
 * BoxesGame supplies the colours, the truck saving and a scene root that notes commands.
 */
using Haulage.Engine.Graphics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using static Haulage.Game.Tests.UI.Boxes.BoxesGame;

namespace Haulage.Game.Tests.UI.Boxes;

public sealed class TopBoxTests : IDisposable
{
    readonly BoxesGame boxes = new();

    public void Dispose() => boxes.Dispose();

    /// <summary>
    /// Attribute arguments must be constants, which a Color can't be, so the test data names a
    /// shade and ColorOf turns it into the colour.
    /// </summary>
    public enum Shade
    {
        Black,
        Cyan,
        Green,
        Red,
    }

    static Color ColorOf(Shade shade) => shade switch
    {
        Shade.Black => Black,
        Shade.Cyan => Cyan,
        Shade.Green => Green,
        _ => Red,
    };

    // Tanks: row 0 holds 180, row 2 300, row 8 640.
    [Theory]
    [InlineData(2, 150, 1f, "50%", Shade.Green, "100%", Shade.Black)]
    [InlineData(2, 228, 0.875f, "76%", Shade.Black, "88%", Shade.Black)]
    [InlineData(2, 226, 0.625f, "75%", Shade.Cyan, "62%", Shade.Cyan)]
    [InlineData(2, 75, 0.3f, "25%", Shade.Red, "30%", Shade.Green)]
    [InlineData(0, 81, 0.125f, "45%", Shade.Green, "12%", Shade.Red)]
    [InlineData(8, 16, 0f, "2%", Shade.Red, "0%", Shade.Red)]
    public void Fuel_and_condition_read_from_the_current_truck_in_their_colours(
        int row, int oil, float condition, string fuelText, Shade fuelShade, string conditionText, Shade conditionShade)
    {
        // Fuel is shown as a share of the tank: 228 of 300 gives 76% in black, while 226 of 300 is
        // 75.3, shown as 75% in cyan. The expected texts round a half to the even number, so 0.625
        // reads 62% and 0.875 reads 88%.
        SaveTruck(row, oil, condition);

        boxes.OpenMenu();

        Assert.Equal(fuelText, boxes.Readout(MainTopBox.OilReadout).Content);
        Assert.Equal(ColorOf(fuelShade), boxes.Readout(MainTopBox.OilReadout).Color);
        Assert.Equal(conditionText, boxes.Readout(MainTopBox.RepairReadout).Content);
        Assert.Equal(ColorOf(conditionShade), boxes.Readout(MainTopBox.RepairReadout).Color);
    }

    [Theory]
    [InlineData(null, "100%", Shade.Black)]
    [InlineData(76, "76%", Shade.Black)]
    [InlineData(51, "51%", Shade.Cyan)]
    [InlineData(50, "50%", Shade.Green)]
    [InlineData(0, "0%", Shade.Red)]
    public void Strength_reads_the_player_s_own_saved_strength(int? strength, string text, Shade shade)
    {
        // A null case saves nothing, which shows that a player without a saved strength reads as
        // 100%. The pairs 76 and 51, and 51 and 50, fall on different sides of a colour change.
        if (strength is { } saved)
            PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, saved);

        boxes.OpenMenu();

        Assert.Equal(text, boxes.Readout(MainTopBox.StrengthReadout).Content);
        Assert.Equal(ColorOf(shade), boxes.Readout(MainTopBox.StrengthReadout).Color);
    }

    [Fact]
    public void The_coins_show_the_balance_and_keep_their_colour()
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, 12);
        boxes.OpenMenu();
        var layoutColour = boxes.Readout(MainTopBox.CoinReadout).Color;
        // Saved after the page opened, so the bar doesn't know of it until the coins change below
        // makes it refresh.
        SaveTruck(2, 30, 0.1f);

        // SetIntKeyValue adds to the balance where SetIntValue replaces it, so 12 becomes 128012.
        // The same refresh reads the fuel again: 30 of 300 is 10%.
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, 128000);
        boxes.Game.Frames(1);

        Assert.Equal("128012", boxes.Readout(MainTopBox.CoinReadout).Content);
        Assert.Equal(layoutColour, boxes.Readout(MainTopBox.CoinReadout).Color);
        Assert.Equal("10%", boxes.Readout(MainTopBox.OilReadout).Content);
    }

    [Fact]
    public void Readouts_change_only_when_told_and_the_bar_listens_once_until_its_page_goes()
    {
        boxes.OpenMenu();
        // Opening the page has already called Init once; a second call must not leave the bar
        // listening twice.
        boxes.TopBox.Init("仓库", null);
        var bus = EventManager.Instance;
        Assert.Equal(1, bus.ListenerCount(EventNameEnum.UpdateMainTopBoxInfor));

        // This saves the value without sending the event, so the readout keeps its 100% until the
        // broadcast below.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 40);
        boxes.Game.Frames(1);
        Assert.Equal("100%", boxes.Readout(MainTopBox.StrengthReadout).Content);

        bus.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
        Assert.Equal("40%", boxes.Readout(MainTopBox.StrengthReadout).Content);
        Assert.Equal(Green, boxes.Readout(MainTopBox.StrengthReadout).Color);

        boxes.Pages.CloseUI(BoxesGame.MenuPage);
        boxes.Game.Frames(1);
        Assert.Equal(0, bus.ListenerCount(EventNameEnum.UpdateMainTopBoxInfor));
        // With the page gone this coin change must pass without reaching a bar that no longer
        // exists.
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, 5);
    }

    [Fact]
    public void The_title_is_the_page_s_and_the_back_button_runs_the_page_s_action_once()
    {
        var backs = 0;
        boxes.OpenMenu("商店", () => backs++);

        Assert.Equal("商店", boxes.TextOf(MainTopBox.TitleName));
        boxes.Game.Click(MainTopBox.BackButton);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void The_main_page_s_bar_has_no_back_button()
    {
        boxes.OpenMenu("主界面", back: null);

        // A null back action is what marks the main page, and the bar hides its button for it.
        Assert.False(boxes.Shows(MainTopBox.BackButton));
        Assert.Equal("主界面", boxes.TextOf(MainTopBox.TitleName));
    }

    [Theory]
    [InlineData(MainTopBox.SettingButton, UINameEnum.Setting)]
    [InlineData(MainTopBox.VideoCoinButton, UINameEnum.GetCoin)]
    public void A_bar_button_opens_its_page_above_the_menu(string button, string page)
    {
        boxes.OpenMenu();

        boxes.Game.Click(button);
        boxes.Game.Frames(2);

        // The menu stays open beneath: the keys come in opening order, and the higher sibling
        // index puts the new page over the menu.
        Assert.Equal([BoxesGame.MenuPage, page], boxes.Pages.OpenUIPage.Keys);
        Assert.True(boxes.Game.Find(page).Transform.GetSiblingIndex() > boxes.Game.Find(BoxesGame.MenuPage).Transform.GetSiblingIndex());
    }

    [Fact]
    public void The_company_button_closes_the_pages_and_asks_the_scene_for_the_showroom_with_the_company()
    {
        boxes.OpenMenu();

        boxes.Game.Click(MainTopBox.CompanyButton);

        Assert.Empty(boxes.Pages.OpenUIPage);
        // The root only notes the page name it was sent, so no showroom has to be loaded.
        Assert.Equal([UINameEnum.CompanyUI], boxes.Root.ShowSceneOpens);
    }
}
