/*
 * Steps one autopilot run frame by frame, drawing each, until it has a result, the frame budget is
 * spent or the window closes.
 */
using System.Diagnostics;
using Haulage.Desktop;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;

namespace Haulage.Dev.Drive;

/// <summary>The autopilot's run shown in the game's window at the game's own pace, for a developer to watch.</summary>
static class DriveWindow
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Engine.Scenes.Clock.FrameSeconds);

    public static DriveOutcome Play(DriveMap map, DriveChoice how, TimeSpan limit)
    {
        // Disposal runs in reverse, so the renderer goes while the window whose Gl it uses is
        // still open.
        using var window = GameWindow.Open(DesktopGame.Title, DesktopGame.StartWidth, DesktopGame.StartHeight);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        using var run = how.Start(map);
        var pace = Stopwatch.StartNew();
        // The limit counts game time, so slow drawing stretches the real wait.
        var frames = (int)(limit / FrameTime);
        for (var i = 0; i < frames && run.Pilot.Delivered is null && !window.CloseRequested; i++)
        {
            window.PumpEvents(run.World);
            run.Frame();
            var metrics = window.Metrics;
            renderer.Render(run.World, new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density));
            window.Swap();
            // Measured from the loop's start, so after a late frame the next ones skip sleeping
            // until they catch up.
            var spare = FrameTime * (i + 1) - pace.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
        // Without a result yet, this reports a failure.
        return run.Outcome();
    }
}
