using System.Diagnostics;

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
    public void The_window_opens_on_the_title_reaches_the_garage_and_a_second_copy_is_refused()
    {
        using var home = new GameHome();
        using var game = GameProcess.Start(home);
        game.WaitForWindow();
        Assert.True(WaitForLog(home, "started"), home.ReadLog());
        // The main scene's advertising object says so when it starts: the title has passed on.
        Assert.True(WaitForLog(home, "start--"), home.ReadLog());

        using var second = GameProcess.Start(home);
        second.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(5, second.ExitCode);
        Assert.Contains("游戏已在运行", second.ReadError());
        Assert.False(game.HasExited);
    }
}
