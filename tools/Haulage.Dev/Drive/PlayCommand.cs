using System.CommandLine;
using System.Diagnostics;
using Haulage.Desktop;
using Haulage.Desktop.Audio;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Rendering.Pictures;
using Haulage.Desktop.Window;
using Haulage.Engine.Sky;

namespace Haulage.Dev.Drive;

/// <summary>
/// ./dev play MAP [--truck KEY] [--seed N] [--hour H]: a map's run in the game's window for a
/// developer to drive by hand with the keys and the mouse, without going through the front pages.
/// The seed picks the weather and the traffic as a run would; the hour moves the sky's clock on to that time of day.
/// </summary>
static class PlayCommand
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Engine.Scenes.Clock.FrameSeconds);

    public static Command Create()
    {
        var map = new Argument<string>("map") { Description = "The map by the last segment of its address (lv1, NoviceLevel)" };
        var truck = new Option<string?>("--truck") { Description = "Drive this truck (its catalogue key) instead of one of the task's class" };
        var seed = new Option<int>("--seed") { Description = "The run's random seed: weather, fog and traffic", DefaultValueFactory = _ => 1 };
        var hour = new Option<float?>("--hour") { Description = "Set the sky's clock to this hour once the run has started" };
        var command = new Command("play", "Drive a map's run by hand in the game's window") { map, truck, seed, hour };
        command.SetAction(result =>
        {
            if (DriveMap.Find(result.GetValue(map)!) is not { } found)
            {
                Console.Error.WriteLine($"No map named {result.GetValue(map)}; there are {string.Join(", ", DriveMap.All.Select(m => m.Name))}.");
                return 1;
            }
            Play(found, result.GetValue(truck), result.GetValue(seed), result.GetValue(hour));
            return 0;
        });
        return command;
    }

    static void Play(DriveMap map, string? truck, int seed, float? hour)
    {
        using var window = GameWindow.Open(DesktopGame.Title, DesktopGame.StartWidth, DesktopGame.StartHeight);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        using var run = DriveRun.Start(map, truck, coins: 20000, seed: seed);
        using var pictures = PictureStudio.Open(run.World, window.Gl, renderer);
        using var audio = DesktopAudio.Start(run.World);
        // The clock is moved on rather than set, so the run hears the sunset or sunrise on the way.
        if (hour is { } h && run.Root?.SkyBoxManager?.GetComponent<SkyClock>() is { } clock && clock.HoursPerSecond > 0)
            clock.Advance(((h - clock.Hour) % 24 + 24) % 24 / clock.HoursPerSecond);
        Console.WriteLine($"{map.Name}: seed {seed}, {run.Root?.SkyBoxManager?.Name}, {run.Record.Name}");
        var pace = Stopwatch.StartNew();
        var next = TimeSpan.Zero;
        while (!window.CloseRequested && !run.World.QuitRequested)
        {
            window.PumpEvents(run.World);
            run.Game.Frames(1);
            // Pictures of the cargo and the trucks for the pages, taken between frames as the game does.
            pictures.Develop(DesktopGame.PicturesPerFrame, DesktopGame.PictureBudget);
            var metrics = window.Metrics;
            renderer.Render(run.World, new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density));
            window.Swap();
            // At the game's pace when drawing keeps up; slower, never faster, when it does not.
            next += FrameTime;
            var spare = next - pace.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            else if (spare < -FrameTime * 4)
                next = pace.Elapsed;
        }
    }
}
