using Haulage.Desktop.Capture;
using Haulage.Desktop.Demo;
using Haulage.Desktop.Platform;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop;

/// <summary>
/// Starts the game: makes the world, the window and the renderer, then runs the loop that feeds
/// the world real time and input and draws it. Options: --smoke PATH runs a few seconds, saves
/// what the window showed to PATH and quits; --bench [WxH] measures the cost of drawing.
/// </summary>
public static class Program
{
    const string Title = "长路货运";
    const int StartWidth = 1334;
    const int StartHeight = 750;
    static readonly TimeSpan SmokeRun = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    public static int Main(string[] args)
    {
        NativeHeap.KeepFreedMemory();
        var smokePath = OptionValue(args, "--smoke");
        try
        {
            using var window = GameWindow.Open(Title, StartWidth, StartHeight);
            using var world = new World();
            using var renderer = new Renderer(window.Gl, window.GetProcAddress);
            if (args.Contains("--bench"))
                return Benchmark.Run(window, renderer, Benchmark.Size(OptionValue(args, "--bench")) ?? (StartWidth, StartHeight));
            DemoScene.Build(world);
            Run(window, renderer, world, smokePath);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return error.ExitCode;
        }
    }

    static void Run(GameWindow window, Renderer renderer, World world, string? smokePath)
    {
        var clock = TimeProvider.System;
        var started = clock.GetTimestamp();
        var last = started;
        while (!window.CloseRequested && !world.QuitRequested)
        {
            window.PumpEvents(world);
            var now = clock.GetTimestamp();
            world.Advance(clock.GetElapsedTime(last, now));
            last = now;
            if (window.Minimised)
                continue;

            var metrics = window.Metrics;
            var target = new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density);
            renderer.Render(world, target);
            if (smokePath is not null && clock.GetElapsedTime(started) > SmokeRun)
            {
                using var picture = Snapshot.Read(window.Gl, target);
                Snapshot.WritePng(picture, smokePath);
                return;
            }
            window.Swap();

            // Where the display does not hold the swap back, do not draw faster than the game ticks.
            var spare = ShortestFrame - clock.GetElapsedTime(now);
            if (spare > TimeSpan.FromMilliseconds(1))
                Thread.Sleep(spare);
        }
    }

    static string? OptionValue(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
