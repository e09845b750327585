using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haulage.Desktop.Tests.Window;

/// <summary>
/// The real game in its own process on the test's display, driven the way a person would drive
/// it: by the mouse and keyboard through the X server.
/// </summary>
sealed partial class GameProcess : IDisposable
{
    static readonly TimeSpan WindowWait = TimeSpan.FromSeconds(30);
    readonly Process process;

    GameProcess(Process process) => this.process = process;

    public static GameProcess Start(GameHome home)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Haulage.dll");
        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["HAULAGE_HOME"] = home.Folder;
        return new GameProcess(Process.Start(start)!);
    }

    public bool HasExited => process.HasExited;
    public int ExitCode => process.ExitCode;
    public string ReadError() => process.StandardError.ReadToEnd();

    /// <summary>The window's place on the screen once it is up: left, top, width, height.</summary>
    public (int Left, int Top, int Width, int Height) WaitForWindow()
    {
        var until = Stopwatch.StartNew();
        while (until.Elapsed < WindowWait)
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game quit before its window showed: {process.StandardError.ReadToEnd()}");
            var tree = Run("xwininfo", "-root", "-tree");
            if (WindowLine().Match(tree) is { Success: true } found)
                return (Int(found, "x"), Int(found, "y"), Int(found, "w"), Int(found, "h"));
            Thread.Sleep(200);
        }
        throw new TimeoutException("The game's window did not show.");
    }

    static int Int(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>Presses and releases the left button at a screen point, as one quick click.</summary>
    public static void Click(int x, int y) =>
        Run("xdotool", "mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");

    static string Run(string tool, params string[] args)
    {
        using var helper = Process.Start(new ProcessStartInfo(tool, args) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new InvalidOperationException($"{tool} is needed for the window tests.");
        var output = helper.StandardOutput.ReadToEnd();
        helper.WaitForExit();
        return output;
    }

    /// <summary>Ends the game the hard way, as a crash or a killed process would.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void WaitForExit(TimeSpan time)
    {
        if (!process.WaitForExit(time))
            throw new TimeoutException("The game did not exit.");
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    [GeneratedRegex("\"长路货运\".*?(?<w>\\d+)x(?<h>\\d+)\\+-?\\d+\\+-?\\d+\\s+\\+(?<x>-?\\d+)\\+(?<y>-?\\d+)")]
    private static partial Regex WindowLine();
}
