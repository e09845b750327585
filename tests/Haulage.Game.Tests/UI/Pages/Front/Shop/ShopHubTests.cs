/*
 * Checks the shop's hub page and the camera turning shared by the six showroom pages. Tests open a
 * page in the headless game, click or drag, and then read the commands noted by the scene root or
 * ask which pages are open. The rule for one drag step is also tested directly through
 * Showroom.CameraMove.
 */
using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front;
using Haulage.Game.UI.Pages.Front.Shop;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

public sealed class ShopHubTests : IDisposable
{
    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hub_swings_the_camera_to_the_current_truck_and_its_back_leaves_for_the_main_scene()
    {
        // Row 6 instead of the new player's row 0, so the command shows that the hub follows the
        // current truck.
        ShopGame.Own((6, 1));
        ShopGame.MakeCurrent(6);
        game.Open<ShopUICtr>(UINameEnum.Shop);

        // The whole list is compared, so opening the hub sends exactly one command.
        Assert.Equal(["UpdateShowCar TruckMiddle (2, 165, 0)"], game.Root.Commands);
        game.Game.Tap(Engine.Input.Key.Escape);
        Assert.Equal("OpenMainScene ", game.Root.Commands[^1]);
    }

    [Theory]
    [InlineData(ShopUICtr.GarageButton, UINameEnum.Garage)]
    [InlineData(ShopUICtr.CarShopButton, UINameEnum.CarShop)]
    public void The_hub_gives_way_to_the_page_chosen_and_that_page_leads_back_to_it(string button, string page)
    {
        game.Open<ShopUICtr>(UINameEnum.Shop);

        game.Game.Click(button);
        game.Wait(0.5);
        Assert.False(game.IsOpen(UINameEnum.Shop));
        Assert.True(game.IsOpen(page));

        game.Game.Click(Game.UI.Boxes.MainTopBox.BackButton);
        game.Wait(0.5);
        Assert.False(game.IsOpen(page));
        Assert.True(game.IsOpen(UINameEnum.Shop));
    }

    [Theory]
    [InlineData(UINameEnum.Shop, ShopUICtr.RotateArea)]
    [InlineData(UINameEnum.CarShop, CarShopUICtr.RotateArea)]
    [InlineData(UINameEnum.Garage, GarageUICtr.RotateArea)]
    [InlineData(UINameEnum.Refit, RefitUICtr.RotateArea)]
    [InlineData(UINameEnum.Color, ColorUICtr.RotateArea)]
    [InlineData(UINameEnum.Hub, HubUICtr.RotateArea)]
    public void Dragging_over_the_truck_turns_the_camera_by_even_steps(string page, string area)
    {
        game.Pages.OpenUI(page);
        game.Wait(0.5);

        game.Game.Drag(area, new Vector2(120, 0));

        // Moves keeps only the camera turns, leaving out the command sent when the page opened.
        var moves = ShopGame.Moves(game.Root);
        Assert.NotEmpty(moves);
        Assert.All(moves, m => Assert.Equal("ShowCarCameraMove (0, 2, 0)", m));
    }

    /// <summary>
    /// The step's direction is scaled to length 2, with dy turned into negative pitch and dx into
    /// yaw. For (3, 4) the length is 5 and the direction (0.6, 0.8), which gives pitch -1.6 and yaw
    /// 1.2. A step of zero length must give no turn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(30, 0, 0, 2, 0)]
    [InlineData(0, 5, -2, 0, 0)]
    [InlineData(3, 4, -1.6f, 1.2f, 0)]
    public void A_drag_step_turns_the_camera_the_same_amount_whatever_its_length(float dx, float dy, float pitch, float yaw, float roll)
    {
        var move = Showroom.CameraMove(new Vector2(dx, dy));

        // Compared by distance, because scaling in floats need not give exactly -1.6 and 1.2.
        Assert.Equal(new Vector3(pitch, yaw, roll), move, (a, b) => Vector3.Distance(a, b) < 1e-5f);
    }

    [Fact]
    public void The_gamble_is_not_open()
    {
        game.Open<ShopUICtr>(UINameEnum.Shop);

        game.Game.Click(ShopUICtr.GambleButton);
        game.Wait(0.3);

        Assert.Equal(ShopUICtr.NotOpenTip, game.TextOf("tip_lab"));
        // The click only shows a tip; the hub must not give way to another page.
        Assert.True(game.IsOpen(UINameEnum.Shop));
    }
}
