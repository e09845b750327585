using System.Diagnostics;
using Haulage.Content;
using Haulage.Dev.Headless;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Desktop.Tests.Window;

/// <summary>The real window on the test's display, clicked through the X server like a player would.</summary>
public sealed class RealWindowTests
{
    static readonly TimeSpan LogWait = TimeSpan.FromSeconds(15);

    static bool WaitForLog(GameHome home, string text)
    {
        var until = Stopwatch.StartNew();
        while (until.Elapsed < LogWait)
        {
            if (home.ReadLog().Contains(text))
                return true;
            Thread.Sleep(200);
        }
        return false;
    }

    [Fact]
    public void The_window_opens_on_the_title_reaches_the_guide_a_quick_click_skips_it_and_a_second_copy_is_refused()
    {
        using var home = new GameHome();
        using var game = GameProcess.Start(home);
        var window = game.WaitForWindow();
        Assert.True(WaitForLog(home, "started"), home.ReadLog());
        // The main scene's advertising object says so when it starts: the title has passed on.
        Assert.True(WaitForLog(home, "start--"), home.ReadLog());
        Assert.True(WaitForLog(home, "打开" + UINameEnum.NewGuideUI), home.ReadLog());
        // Let the guide's pop-in finish before aiming at its button.
        Thread.Sleep(1500);

        // Where the skip button is at this window size, as the game lays it out for a new player.
        using (var layout = HeadlessGame.Start(GameContent.FirstScene, width: window.Width, height: window.Height))
        {
            for (var frame = 0; frame < 600 && !GameUICtr.Instance.OpenUIPage.ContainsKey(UINameEnum.NewGuideUI); frame++)
                layout.Frames(1);
            layout.Wait(TimeSpan.FromSeconds(1));
            var button = layout.PointOf(NewGuideUICtr.JumpOutButton);
            // xdotool's press and release come within a millisecond: one frame at most.
            GameProcess.Click(window.Left + (int)button.X, window.Top + window.Height - (int)button.Y);
        }
        // Skipping the first run moves the guide on to founding the company.
        Assert.True(WaitForLog(home, "打开" + UINameEnum.RegCompanyUI), home.ReadLog());

        using var second = GameProcess.Start(home);
        second.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(5, second.ExitCode);
        Assert.Contains("游戏已在运行", second.ReadError());
        Assert.False(game.HasExited);
    }
}
