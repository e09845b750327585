/*
 * Checks the page where the player founds a company: turning through names and emblems, storing
 * the pair on confirm, and reporting a quit half way. The constructor takes the game's list of
 * flow steps before any page opens, and GuideSteps counts the guide entries added to it since, so
 * a test can tell whether founding moved the guide on.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Tests.UI.Pages.Front.Main;
using Haulage.Game.UI.Pages.Front.Company;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

public sealed class FoundingPageTests : IDisposable
{
    readonly FrontPagesGame game = new();
    readonly List<string> flows;

    public FoundingPageTests() => flows = game.FlowSteps();

    /// <summary>
    /// Counted afresh on each read, because the list goes on filling while the game runs.
    /// </summary>
    int GuideSteps => flows.Count(f => f == ProcessEnumName.NewGuide);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Names repeat after three presses and emblems after two, so three presses of each come back
    /// to the first name but land on emblem 2. Emblems are stored from 1, so the default 0 read
    /// below can't pass for one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "红卡公司", 1)]
    [InlineData(1, 1, "蓝卡公司", 2)]
    [InlineData(2, 2, "白卡公司", 1)]
    [InlineData(3, 3, "红卡公司", 2)]
    public void Founding_stores_the_name_and_emblem_turned_to_and_moves_the_guide_on(int namePresses, int headPresses, string name, int head)
    {
        game.Open<RegCompanyUICtr>(UINameEnum.RegCompanyUI);
        Assert.Equal("红卡公司", game.TextOf(RegCompanyUICtr.NameText));

        for (var i = 0; i < namePresses; i++)
            game.Game.Click(RegCompanyUICtr.NameButton);
        for (var i = 0; i < headPresses; i++)
            game.Game.Click(RegCompanyUICtr.HeadButton);
        Assert.Equal(name, game.TextOf(RegCompanyUICtr.NameText));
        game.Game.Click(RegCompanyUICtr.ConfirmButton);
        game.Wait(0.1);

        Assert.Equal(name, PlayerPreDataManager.GetStringKeyValue(PlayerPreDataKey.CompanyName, ""));
        Assert.Equal(head, PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.CompanyHead, 0));
        Assert.False(game.IsOpen(UINameEnum.RegCompanyUI));
        Assert.Equal(1, GuideSteps);
    }

    [Fact]
    public void Quitting_half_way_through_founding_is_reported_once()
    {
        game.Open<RegCompanyUICtr>(UINameEnum.RegCompanyUI);

        // Quits with the page still open and nothing confirmed, so the report must appear but the
        // guide must not advance.
        game.World.Quit();
        game.Wait(0.2);

        Assert.Equal(1, game.Count("report " + RegCompanyUICtr.QuitReport));
        Assert.Equal(0, GuideSteps);
    }
}
