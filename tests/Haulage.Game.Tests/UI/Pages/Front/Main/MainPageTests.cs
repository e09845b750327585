/*
 * Checks the hub: the truck on show, the arrows that change it, the repair button, the ways to
 * other pages and the turning camera. The hub talks to the garage through commands, which the
 * fixture's root keeps as text, so most tests compare that list exactly. Trucks are prepared
 * straight in the saved records before the hub opens. Where the opening itself is not under test,
 * its commands are cleared first.
 */
using System.Numerics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

public sealed class MainPageTests : IDisposable
{
    readonly FrontPagesGame front = new();

    public void Dispose() => front.Dispose();

    /// <summary>
    /// Reads the record, changes its stage and saves it again, leaving its other values as they
    /// were. The stage decides whether the arrows stop at the truck.
    /// </summary>
    static void Own(int truck, int stage)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        JsonToPrefabs.SetCarData(truck, record);
    }

    /// <summary>
    /// Makes the truck current behind the page's back, as another page would; an open hub does not
    /// learn of it here.
    /// </summary>
    static void Select(int truck) => JsonToPrefabs.SetCurrUserCarName(JsonToPrefabs.GetCarData(truck));

    /// <summary>Opens the hub and forgets the truck it showed on opening, so a test sees only what its act sends.</summary>
    MainUICtr OpenMain()
    {
        var page = front.Open<MainUICtr>(UINameEnum.Main);
        front.Root.Commands.Clear();
        return page;
    }

    [Fact]
    public void Every_opening_shows_the_current_truck_and_its_figures_without_turning_the_camera()
    {
        Own(4, OwnedStage.Idle);
        Select(4);
        front.Open<MainUICtr>(UINameEnum.Main);

        // One command with angles of zero: the truck is shown and the camera is not turned.
        Assert.Equal([$"{CtrEventEnum.UpdateShowCar} {CarMessage.Name[4]} (0, 0, 0)"], front.Root.Commands);
        Assert.Equal(JsonToPrefabs.GetCarData(4).CarName, front.TextOf(PerformanceBox.CarNameText));

        // Another page chose a truck; the hub, opened again while open, follows it.
        Select(0);
        // Without this the first opening's command would still stand in the list and blur what the
        // second one sent.
        front.Root.Commands.Clear();
        front.Open<MainUICtr>(UINameEnum.Main);

        Assert.Equal([$"{CtrEventEnum.UpdateShowCar} {CarMessage.Name[0]} (0, 0, 0)"], front.Root.Commands);
        Assert.Equal(JsonToPrefabs.GetCarData(0).CarName, front.TextOf(PerformanceBox.CarNameText));
    }

    /// <summary>
    /// Free trucks are rows 0 and 5. From 5 there is nothing to the right, and one step left passes
    /// the four trucks not owned and lands on row 0.
    /// </summary>
    [Fact]
    public void The_arrows_step_to_the_next_free_truck_and_stop_at_the_ends()
    {
        Own(5, OwnedStage.Idle);
        Select(5);
        OpenMain();

        front.Game.Click(MainUICtr.RightButton);
        Assert.Equal(CarMessage.Name[5], JsonToPrefabs.GetCurrUserCarName());
        // At the end of the row a press must not even show the same truck again.
        Assert.Empty(front.Root.Commands);

        front.Game.Click(MainUICtr.LeftButton);
        Assert.Equal(CarMessage.Name[0], JsonToPrefabs.GetCurrUserCarName());
        Assert.Equal([$"{CtrEventEnum.UpdateShowCar} {CarMessage.Name[0]} (0, 0, 0)"], front.Root.Commands);
        Assert.Contains(EventNameEnum.UpdateMainTopBoxInfor, front.Journal);
        // The figures change over time after a switch, so the name is read when the fill is over.
        front.Wait(PerformanceBox.FillSeconds);
        Assert.Equal(JsonToPrefabs.GetCarData(0).CarName, front.TextOf(PerformanceBox.CarNameText));

        // No wrap from the first row round to the last.
        front.Game.Click(MainUICtr.LeftButton);
        Assert.Equal(CarMessage.Name[0], JsonToPrefabs.GetCurrUserCarName());
        // The one command is still that of the earlier step to row 0; the press at the end added
        // none.
        Assert.Single(front.Root.Commands);
    }

    [Fact]
    public void A_truck_away_on_a_job_is_passed_over_both_ways()
    {
        // Row 3 lies between the two free trucks, so both directions have to cross it.
        Own(3, OwnedStage.Away);
        Own(5, OwnedStage.Idle);
        OpenMain();

        front.Game.Click(MainUICtr.RightButton);
        Assert.Equal(CarMessage.Name[5], JsonToPrefabs.GetCurrUserCarName());
        front.Game.Click(MainUICtr.LeftButton);
        Assert.Equal(CarMessage.Name[0], JsonToPrefabs.GetCurrUserCarName());
        Assert.DoesNotContain(front.Root.Commands, c => c.Contains(CarMessage.Name[3], StringComparison.Ordinal));
    }

    /// <summary>
    /// The button shows below a quarter of the tank or below 0.15 condition, and each limit itself
    /// still counts as good: 0.25 with 0.15 hides it, 0.149 shows it.
    /// </summary>
    [Theory]
    [InlineData(0.24f, 1f, true)]
    [InlineData(0.25f, 0.15f, false)]
    [InlineData(0.25f, 0.149f, true)]
    [InlineData(1f, 0.9f, false)]
    public void The_repair_button_shows_for_a_low_tank_or_a_worn_truck(float fuel, float condition, bool shows)
    {
        // Fuel is saved in whole units, so the share is turned into an amount of this truck's own
        // tank.
        var max = PagesGame<FrontRoot>.Truck(JsonToPrefabs.FirstTruckName).MaxOill;
        PagesGame<FrontRoot>.SaveTruck(JsonToPrefabs.FirstTruckName, (int)MathF.Round(max * fuel), condition);
        OpenMain();

        Assert.Equal(shows, front.Shows(MainUICtr.RepairButton));
    }

    [Fact]
    public void The_repair_check_runs_again_when_a_page_above_closes_and_after_a_switch()
    {
        Own(1, OwnedStage.Idle);
        OpenMain();
        Assert.False(front.Shows(MainUICtr.RepairButton));

        // The truck wears out in the save while the hub is open, and is then made current again
        // from that saved record.
        PagesGame<FrontRoot>.SaveTruck(JsonToPrefabs.FirstTruckName, condition: 0.1f);
        Select(0);
        // Opening a page above and going back is what makes the hub check again; nothing else
        // happens to it in between.
        front.Open<ModeUICtr>(UINameEnum.Mode);
        front.Game.Click(MainTopBox.BackButton);
        Assert.True(front.Shows(MainUICtr.RepairButton));

        // Row 1 is in good order, so the button goes; stepping back to the worn row 0 brings it up
        // again.
        front.Game.Click(MainUICtr.RightButton);
        Assert.False(front.Shows(MainUICtr.RepairButton));

        front.Game.Click(MainUICtr.LeftButton);
        Assert.True(front.Shows(MainUICtr.RepairButton));
        front.Game.Click(MainUICtr.RepairButton);
        front.Wait(0.5);
        Assert.True(front.IsOpen(UINameEnum.AutoRepairUI));
    }

    [Fact]
    public void The_hub_buttons_open_their_pages_and_scenes()
    {
        // The sign page is stood in, as this test is about getting there and not about its days.
        front.StandIn(UINameEnum.Sign);
        OpenMain();
        Assert.False(front.Shows(MainTopBox.BackButton));

        front.Game.Click(MainUICtr.ShopButton);
        front.Game.Click(MainUICtr.RefitButton);
        // Shop and refit are scenes, so they are asked for by a command to the root, in the order
        // clicked. The other buttons open pages over the hub.
        Assert.Equal([$"{CtrEventEnum.OpenShowScene} {UINameEnum.CarShop}", $"{CtrEventEnum.OpenShowScene} {UINameEnum.Refit}"], front.Root.Commands);

        front.Game.Click(MainUICtr.PlayButton);
        front.Wait(0.5);
        Assert.True(front.IsOpen(UINameEnum.Mode));
        // The page above is closed before the next hub button is pressed.
        front.Game.Click(MainTopBox.BackButton);

        front.Game.Click(MainUICtr.SignButton);
        front.Wait(0.5);
        Assert.True(front.IsOpen(UINameEnum.Sign));
        front.Pages.CloseUI(UINameEnum.Sign);

        front.Game.Click(MainUICtr.LuckButton);
        front.Wait(0.5);
        Assert.True(front.IsOpen(UINameEnum.LuckBox));
    }

    [Fact]
    public void Dragging_over_the_garage_turns_the_camera_by_a_fixed_step()
    {
        OpenMain();

        // 120 pixels across still give steps of 2: the direction counts, not the distance.
        front.Game.Drag(MainUICtr.TurnArea, new Vector2(120, 0));

        Assert.NotEmpty(front.Root.Commands);
        // A flat drag gives no pitch at all, whichever sign its zero has.
        Assert.All(front.Root.Commands, c => Assert.Equal($"{CtrEventEnum.ShowCarCameraMove} (0, 2, 0)", c.Replace("(-0,", "(0,", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The drag is scaled to length 2, across becoming yaw and up becoming negative pitch. (3, 4)
    /// has length 5, so the factor is 0.4: yaw 1.2, pitch -1.6. A drag of zero has no direction and
    /// gives no move.
    /// </summary>
    [Theory]
    [InlineData(3, 4, -1.6f, 1.2f)]
    [InlineData(-10, 0, 0, -2)]
    [InlineData(0, 0, 0, 0)]
    public void A_drag_becomes_a_move_of_length_two_or_none(float dx, float dy, float pitch, float yaw)
    {
        var move = Showroom.CameraMove(new Vector2(dx, dy));

        Assert.Equal(pitch, move.X, 4);
        Assert.Equal(yaw, move.Y, 4);
        Assert.Equal(0, move.Z);
    }
}
