using System.Diagnostics;
using Haulage.Dev.Headless;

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
    public void A_quick_click_on_the_welcome_dialog_reaches_its_button_and_a_second_copy_is_refused()
    {
        using var home = new GameHome();
        using var game = GameProcess.Start(home);
        var window = game.WaitForWindow();
        Assert.True(WaitForLog(home, "started"), home.ReadLog());
        // Let the dialog's pop-in finish before aiming at the button.
        Thread.Sleep(1500);

        // Where the button is at this window size, as the game lays it out.
        using (var layout = HeadlessGame.Start(width: window.Width, height: window.Height))
        {
            layout.Wait(TimeSpan.FromSeconds(1));
            var button = layout.PointOf("wd_StartBtn");
            // xdotool's press and release come within a millisecond: one frame at most.
            GameProcess.Click(window.Left + (int)button.X, window.Top + window.Height - (int)button.Y);
        }
        Assert.True(WaitForLog(home, "开始驾驶：已点击 1 次"), home.ReadLog());

        using var second = GameProcess.Start(home);
        second.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(5, second.ExitCode);
        Assert.Contains("游戏已在运行", second.ReadError());
        Assert.False(game.HasExited);
    }
}
