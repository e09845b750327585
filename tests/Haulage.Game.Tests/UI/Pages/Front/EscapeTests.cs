/*
 * Opens a page, taps Escape and checks the outcome against the table row: whether that page is
 * still open, which page is open afterwards, and which command to return to the main scene was
 * sent. Commands are read from FrontRoot, which notes them instead of changing scene.
 */
using Haulage.Engine.Input;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.UI.Pages.Front;

/// <summary>Esc on every full page with a top bar does what its back key does; the main page has no way back.</summary>
public sealed class EscapeTests : IDisposable
{
    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UINameEnum.Mode, "", "")]
    [InlineData(UINameEnum.Normal, "", "")]
    [InlineData(UINameEnum.Challenge, "", "")]
    [InlineData(UINameEnum.Control, UINameEnum.Refit, "")]
    [InlineData(UINameEnum.CarShop, UINameEnum.Shop, "")]
    [InlineData(UINameEnum.Garage, UINameEnum.Shop, "")]
    [InlineData(UINameEnum.Color, UINameEnum.Refit, "")]
    [InlineData(UINameEnum.Hub, UINameEnum.Refit, "")]
    [InlineData(UINameEnum.Shop, UINameEnum.Shop, "OpenMainScene ")]
    [InlineData(UINameEnum.Refit, UINameEnum.Refit, "OpenMainScene ")]
    [InlineData(UINameEnum.CompanyUI, UINameEnum.CompanyUI, "OpenMainScene ")]
    public void Esc_goes_back_as_the_back_key_does(string page, string openAfter, string command)
    {
        game.Open<UIPage>(page);
        // Commands noted while the page opened are dropped, so that what is asserted later comes
        // from the Escape.
        game.Root.Commands.Clear();

        game.Game.Tap(Key.Escape);
        game.Wait(0.5);

        // A page that names itself in openAfter, such as Shop, must stay open; the others must be
        // closed.
        Assert.Equal(page == openAfter, game.IsOpen(page));
        if (openAfter.Length > 0)
            Assert.True(game.IsOpen(openAfter), $"{openAfter} did not open");
        // The expected text ends in a space because the noted command is the name, a space and an
        // empty argument.
        Assert.Equal(command.Length == 0 ? [] : [command], game.Root.Commands.Where(c => c.StartsWith(CtrEventEnum.OpenMainScene, StringComparison.Ordinal)));
    }

    [Fact]
    public void Esc_on_the_main_page_leaves_it_open()
    {
        game.Open<UIPage>(UINameEnum.Main);

        game.Game.Tap(Key.Escape);
        game.Wait(0.5);

        Assert.True(game.IsOpen(UINameEnum.Main));
        Assert.DoesNotContain(game.Root.Commands, c => c.StartsWith(CtrEventEnum.OpenMainScene, StringComparison.Ordinal));
    }
}
