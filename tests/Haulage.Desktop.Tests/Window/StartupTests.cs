/*
 * Starts the built game as a child process with no display to open, and checks that it exits with
 * an error and one readable line.
 */
using System.Diagnostics;

namespace Haulage.Desktop.Tests.Window;

public sealed class StartupTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_an_error()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Haulage.dll");
        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Naming the driver keeps SDL from falling back to another one that needs no X display.
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        using var home = new GameHome();
        start.Environment["HAULAGE_HOME"] = home.Folder;

        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("display", line);
        Assert.Contains("显示器", line);
        // Lines of a .NET stack trace contain " at ".
        Assert.DoesNotContain(" at ", line);
    }
}
