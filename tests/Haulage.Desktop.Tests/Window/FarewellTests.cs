/*
 * Runs the game headless with the company founding page open, then says farewell to its world as a
 * closing window does, and checks that the page reports the player's leaving once and that the
 * world is asked to quit.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Dev.Headless;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Company;

namespace Haulage.Desktop.Tests.Window;

/// <summary>What the game gets to do once the player has closed its window.</summary>
public sealed class FarewellTests
{
    [Fact]
    public void Closing_the_window_while_the_company_is_being_founded_reports_that_the_player_left()
    {
        using var game = HeadlessGame.Start();
        _ = Kit.Canvas(GameUICtr.CanvasName, 0);
        var reports = new List<string>();
        // Listens before the page opens, so a report sent too early would be caught as well.
        EventReports.Instance.Reported += (id, _) => reports.Add(id);
        GameUICtr.Instance.OpenUI(UINameEnum.RegCompanyUI);
        game.Wait(TimeSpan.FromSeconds(0.5));
        Assert.DoesNotContain(RegCompanyUICtr.QuitReport, reports);

        DesktopGame.Farewell(game.World);

        Assert.Single(reports, RegCompanyUICtr.QuitReport);
        Assert.True(game.World.QuitRequested);
    }
}
