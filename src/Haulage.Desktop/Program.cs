using Haulage.Desktop.Demo;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop;

/// <summary>
/// Starts the game. Options: --smoke PATH plays a few seconds, saves what the window showed to
/// PATH and quits; --bench [WxH] measures the cost of drawing a busy demo set.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.Tune();
        try
        {
            if (args.Contains("--bench"))
                return Bench(OptionValue(args, "--bench"));
            return DesktopGame.Run(OptionValue(args, "--smoke"));
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return error.ExitCode;
        }
    }

    static int Bench(string? size)
    {
        using var window = GameWindow.Open(DesktopGame.Title, DesktopGame.StartWidth, DesktopGame.StartHeight);
        using var world = new World();
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        return Benchmark.Run(window, renderer, Benchmark.Size(size) ?? (DesktopGame.StartWidth, DesktopGame.StartHeight));
    }

    static string? OptionValue(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
