/*
 * Checks how the garage and the refit menu change the current truck, and how the menu leads to its
 * two pages and back. The constructor prepares three owned trucks, one of them out on a job,
 * before a page is opened. Tests then use arrows or cards and compare the current truck's name,
 * the commands noted by the scene root and the journal. The arrows skip the truck on a job, while
 * its card in the garage can still choose it.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Shop;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

/// <summary>The garage and the refit menu: the current truck and the arrows that walk to the next idle one.</summary>
public sealed class TruckSwitchTests : IDisposable
{
    readonly FrontPagesGame game = new();

    /// <summary>Trucks 0 (current), 3 (out on a job) and 5 (idle) owned.</summary>
    public TruckSwitchTests()
    {
        // Row 0 needs no entry here, because a new player already owns it.
        ShopGame.Own((3, OwnedStage.Away), (5, OwnedStage.Idle));
        ShopGame.MakeCurrent(0);
    }

    public void Dispose() => game.Dispose();

    static string Current => LocalStorage.Instance.CurrCarName;

    /// <summary>
    /// Both pages must follow the same arrow rules, so one test runs on each with its own pair of
    /// buttons.
    /// </summary>
    public static TheoryData<string, string, string> Pages => new()
    {
        { UINameEnum.Garage, GarageUICtr.LeftButton, GarageUICtr.RightButton },
        { UINameEnum.Refit, RefitUICtr.LeftButton, RefitUICtr.RightButton },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_arrows_pass_over_a_truck_on_a_job_and_stop_at_the_ends(string page, string left, string right)
    {
        game.Pages.OpenUI(page);
        game.Wait(0.5);
        // Opening the page has sent its own command, so both lists are emptied to leave only what
        // the arrows cause.
        game.Root.Commands.Clear();
        game.Journal.Clear();

        game.Game.Click(left);
        Assert.Equal("TruckMicro", Current);
        // At the end of the row these arrows do nothing at all, unlike those of the truck shop,
        // which refresh the panels even there.
        Assert.Empty(game.Root.Commands);
        Assert.Empty(game.Journal);

        // Goes from row 0 to row 5, passing row 3, which is away.
        game.Game.Click(right);
        Assert.Equal("TruckSmall3", Current);
        Assert.Equal(["UpdateShowCar TruckSmall3 (0, 0, 0)"], game.Root.Commands);
        Assert.Equal([EventNameEnum.UpdateMainTopBoxInfor], game.Journal);

        game.Game.Click(right);
        Assert.Equal("TruckSmall3", Current);
        // Still the one command from the click before, so the second click at the end added none.
        Assert.Single(game.Root.Commands);

        game.Game.Click(left);
        Assert.Equal("TruckMicro", Current);
        Assert.Equal("UpdateShowCar TruckMicro (0, 0, 0)", game.Root.Commands[^1]);
    }

    [Fact]
    public void The_garage_lists_the_owned_trucks_and_a_truck_on_a_job_can_be_made_current_by_its_card()
    {
        var garage = game.Open<GarageUICtr>(UINameEnum.Garage);
        // The garage lists rows 0, 3 and 5 as entries 0, 1 and 2. Cards are found by that position
        // and not by catalogue row.
        Assert.Equal(["TruckMicro", "TruckSmall1", "TruckSmall3"], garage.CarList!.Datas.Cast<Game.Data.Records.CarInfoItemData>().Select(e => e.Name));
        Assert.Equal("UpdateShowCar TruckMicro (0, 0, 0)", game.Root.Commands[^1]);
        Assert.Equal("云雀微卡", game.TextOf(PerformanceBox.CarNameText));

        // Entry 1 is row 3, the truck on a job that the arrows pass over.
        game.ClickOn(ShopGame.Card(garage.CarList, 1));

        Assert.Equal("TruckSmall1", Current);
        // The current truck can be read in two ways, and both must agree after the choice.
        Assert.Equal("TruckSmall1", JsonToPrefabs.GetCurrUserCarName());
        Assert.Equal("UpdateShowCar TruckSmall1 (0, 0, 0)", game.Root.Commands[^1]);
        Assert.Equal("驰远L6轻卡", game.TextOf(PerformanceBox.CarNameText));
        var picked = ShopGame.Child(ShopGame.Card(garage.CarList, 1), TruckRow.NameText);
        Assert.Equal(("轻卡", new Engine.Graphics.Color(0, 0, 0)), (picked.Content, picked.Color));
        Assert.Equal(new Engine.Graphics.Color(1, 1, 1), ShopGame.Child(ShopGame.Card(garage.CarList, 0), TruckRow.NameText).Color);
    }

    [Fact]
    public void The_garage_lights_the_current_trucks_card_and_the_light_follows_a_new_choice()
    {
        var garage = game.Open<GarageUICtr>(UINameEnum.Garage);
        // Looks at the cards anew on each call, giving one value per garage entry: true where the
        // card holds the selected picture.
        bool[] Lit() => [.. Enumerable.Range(0, 3).Select(i =>
            ShopGame.ImageOf(ShopGame.Card(garage.CarList, i)).Sprite == ShopGame.SpriteAt(game.World, GarageUICtr.SelectedSprite))];
        Assert.Equal([true, false, false], Lit());
        Assert.Same(ShopGame.SpriteAt(game.World, GarageUICtr.UnselectedSprite), ShopGame.ImageOf(ShopGame.Card(garage.CarList, 1)).Sprite);

        // From row 0 the arrow passes row 3 and lands on row 5, which is card 2 in the garage.
        game.Game.Click(GarageUICtr.RightButton);
        // Pictures arrive with the next frame's loads.
        game.Game.Frames(1);

        Assert.Equal([false, false, true], Lit());
        // The picture is named by catalogue row 5, while its card is found by garage position 2.
        Assert.Same(ShopGame.SpriteAt(game.World, TruckRow.TruckIconSprite(CarMessage.CarHeader[5])),
            ShopGame.ImageOf(ShopGame.Card(garage.CarList, 2), TruckRow.IconImage).Sprite);
    }

    [Fact]
    public void Touching_the_current_trucks_card_sends_nothing()
    {
        var garage = game.Open<GarageUICtr>(UINameEnum.Garage);
        // Removes the command sent on opening, so an empty list means the touch sent nothing.
        game.Root.Commands.Clear();

        game.ClickOn(ShopGame.Card(garage.CarList, 0));

        Assert.Empty(game.Root.Commands);
    }

    [Theory]
    [InlineData(RefitUICtr.ColorButton, UINameEnum.Color)]
    [InlineData(RefitUICtr.HubButton, UINameEnum.Hub)]
    public void The_refit_menu_gives_way_to_the_paint_or_rim_page_which_leads_back(string button, string page)
    {
        game.Open<RefitUICtr>(UINameEnum.Refit);

        game.Game.Click(button);
        game.Wait(0.5);
        // Comparing all keys shows that the menu has closed, not just that the new page has
        // opened.
        Assert.Equal([page], game.Pages.OpenUIPage.Keys);

        game.Game.Click(MainTopBox.BackButton);
        game.Wait(0.5);
        Assert.Equal([UINameEnum.Refit], game.Pages.OpenUIPage.Keys);
        // The first back returned to the menu; this second one leaves the menu for the main scene.
        game.Game.Click(MainTopBox.BackButton);
        Assert.Equal("OpenMainScene ", game.Root.Commands[^1]);
    }

    /// <summary>
    /// The rim page alone uses a different angle; the other three share one.
    /// </summary>
    [Theory]
    [InlineData(UINameEnum.Shop, "(2, 165, 0)")]
    [InlineData(UINameEnum.Refit, "(2, 165, 0)")]
    [InlineData(UINameEnum.Color, "(2, 165, 0)")]
    [InlineData(UINameEnum.Hub, "(0, 110, 0)")]
    public void Each_page_swings_the_camera_to_its_own_view_on_opening(string page, string angles)
    {
        game.Pages.OpenUI(page);
        game.Wait(0.5);

        // The full list is compared, so a page that swung the camera twice on opening would fail.
        Assert.Equal(["UpdateShowCar TruckMicro " + angles], game.Root.Commands);
    }
}
