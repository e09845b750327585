/*
 * Checks the company hub: which pages its keys open or replace, when it dims, how a drag turns the
 * truck and how it leaves for the main scene. The constructor opens the hub, so each test starts
 * with it on screen. Some tests click keys on screen and others call the hub's handlers directly;
 * effects outside the pages are read from the text commands collected in game.Root.Commands.
 */
using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Company;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

public sealed class CompanyHubTests : IDisposable
{
    readonly FrontPagesGame game = new();

    public CompanyHubTests() => game.Open<CompanyUICtr>(UINameEnum.CompanyUI);

    public void Dispose() => game.Dispose();

    // With a dialog up the hub's keys lie under it: these paths are pressed on the hub itself.
    CompanyUICtr Hub => game.Page<CompanyUICtr>(UINameEnum.CompanyUI);

    [Fact]
    public void The_company_key_opens_the_card_in_place_of_the_licences_and_the_drivers_key_the_reverse()
    {
        // Opened directly, so that a licences page is already up for the card to replace.
        game.Open<CompanyTransInfo>(UINameEnum.TransItemUI);

        Hub.company_MyCompanyClickEvent(new(0));
        game.Wait(0.5);
        Assert.True(game.IsOpen(UINameEnum.CompanyInfoUI));
        Assert.False(game.IsOpen(UINameEnum.TransItemUI));

        Hub.company_DriverClickEvent(new(0));
        game.Wait(0.5);
        var drivers = game.Page<DirverUICtr>(UINameEnum.DirverUI);
        Assert.False(game.IsOpen(UINameEnum.CompanyInfoUI));
        // Opened from the hub, the drivers page starts on the employed tab and in manage mode, not
        // choose mode.
        Assert.Equal((DirverUICtr.EmployedTab, false), (drivers.CurrTab, drivers.isWorkingUI));
    }

    [Fact]
    public void The_hub_dims_under_a_dialog_and_clears_when_it_closes()
    {
        Assert.False(game.Shows(CompanyUICtr.Dim));

        game.Game.Click(CompanyUICtr.MyCompanyButton);
        game.Wait(0.5);
        Assert.True(game.Shows(CompanyUICtr.Dim));

        game.Game.Click(CompanyUIInfo.CloseButton);
        game.Wait(0.1);
        Assert.False(game.Shows(CompanyUICtr.Dim));
    }

    [Theory]
    [InlineData(CompanyUICtr.TransItemButton)]
    [InlineData(CompanyUICtr.MyHomeButton)]
    public void The_ways_not_built_yet_say_so(string key)
    {
        game.Game.Click(key);
        game.Wait(0.5);

        Assert.Equal(CompanyUICtr.NotOpenTip, game.TextOf("tip_lab"));
        // The hub must remain the only open page; the key gives a tip and nothing else.
        Assert.Single(game.Pages.OpenUIPage);
    }

    /// <summary>
    /// The step is the drag turned a quarter, (-dy, dx), scaled to length 2 whatever the distance.
    /// A drag of (30, 30) gives (-30, 30), and 2 / √2 is 1.41 on each axis.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "(0, 2, 0)")]
    [InlineData(0, -40, "(2, 0, 0)")]
    [InlineData(30, 30, "(-1.41, 1.41, 0)")]
    public void Dragging_turns_the_truck_by_a_step_across_the_drag(float dx, float dy, string step)
    {
        game.Game.Drag(CompanyUICtr.RotaArea, new Vector2(dx, dy));

        // One drag may send several moves, so repeats are dropped; a single remaining entry means
        // they all had the same step.
        var moves = game.Root.Commands.Where(c => c.StartsWith(CtrEventEnum.ShowCarCameraMove, StringComparison.Ordinal)).Distinct().ToList();
        Assert.Equal([$"{CtrEventEnum.ShowCarCameraMove} {step}"], moves);
    }

    [Fact]
    public void A_drag_that_does_not_move_turns_nothing()
    {
        Hub.company_RotaTouchMoveEvent(Vector2.Zero, new(0));

        // A zero vector has no direction to scale, so the step must come out as plain zeros. The
        // command is still sent.
        Assert.Equal([$"{CtrEventEnum.ShowCarCameraMove} (0, 0, 0)"], game.Root.Commands);
    }

    [Fact]
    public void Back_leaves_for_the_main_scene_with_no_page_to_open()
    {
        Assert.Equal(CompanyUICtr.Title, game.TextOf(MainTopBox.TitleName));

        game.Game.Click(MainTopBox.BackButton);

        // The space after the event name is followed by an empty argument: no page is named for
        // the main scene to open.
        Assert.Equal([$"{CtrEventEnum.OpenMainScene} "], game.Root.Commands);
    }
}
