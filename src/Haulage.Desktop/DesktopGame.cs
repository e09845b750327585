using Haulage.Content;
using Haulage.Content.Kit.Interface;
using Haulage.Desktop.Audio;
using Haulage.Desktop.Capture;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Rendering.Pictures;
using Haulage.Desktop.Window;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;

namespace Haulage.Desktop;

/// <summary>
/// The game in its window: the save and the log beside it, the world with the game's content,
/// sound, and the loop that feeds the world real time and input and draws it.
/// </summary>
static class DesktopGame
{
    public const string Title = "长路货运";
    public const int StartWidth = 1334;
    public const int StartHeight = 750;
    const string LogName = "haulage.log";
    static readonly TimeSpan SmokeRun = TimeSpan.FromSeconds(4);
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>How long the window waits, hidden, for the first scene's pages before it shows whatever it draws.</summary>
    static readonly TimeSpan LongestHidden = TimeSpan.FromSeconds(3);

    // Pictures of models taken between two frames: few enough that a page opening does not stutter.
    internal const int PicturesPerFrame = 2;
    internal static readonly TimeSpan PictureBudget = TimeSpan.FromMilliseconds(12);

    public static int Run(string? smokePath)
    {
        // The drawing tables are read on a worker while the window opens, and waited for before the content goes in.
        var drawings = DrawingTables.ReadAhead();
        var folder = SaveLocation.Folder;
        Directory.CreateDirectory(folder);
        using var logFile = new FileLogSink(Path.Combine(folder, LogName));
        using var logging = Log.AddSink(logFile);
        RequireChineseFont();

        using var world = new World();
        using var store = OpenSave(world, folder);
        store.Notice += notice => NoticeToast.Show(world, notice.Text);
        // Hidden until the title is drawn: shown at once, it stood empty and then sky-blue for some 200 ms.
        using var window = GameWindow.Open(Title, StartWidth, StartHeight, hidden: true);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        drawings.Wait();
        using var audio = DesktopAudio.Start(world);
        var size = window.Metrics;
        world.Screen.Set(size.PixelWidth, size.PixelHeight, size.Density);
        EventSystem.Of(world);
        GameContent.Install(world);
        using var pictures = PictureStudio.Open(world, window.Gl, renderer);
        world.Start(GameContent.FirstScene);
        Log.Info($"{Title} started; save in {folder}");

        Loop(window, renderer, pictures, world, smokePath);
        if (window.CloseRequested)
            Farewell(world);
        return 0;
    }

    /// <summary>
    /// The player closed the window: the game hears that it is quitting and gets one last frame, in
    /// which what was under way (a wheel spin, a founding, a first run) is settled and reported.
    /// </summary>
    internal static void Farewell(World world)
    {
        world.Quit();
        world.RunFrame();
    }

    static void RequireChineseFont()
    {
        try
        {
            Fonts.Require();
        }
        catch (ChineseFontMissingException)
        {
            throw StartupException.NoChineseFont();
        }
    }

    static PreferenceStore OpenSave(World world, string folder)
    {
        try
        {
            return PreferenceStore.Open(world, folder);
        }
        catch (GameAlreadyRunningException running)
        {
            throw StartupException.AlreadyRunning(running.Folder);
        }
    }

    static void Loop(GameWindow window, Renderer renderer, PictureStudio pictures, World world, string? smokePath)
    {
        var clock = TimeProvider.System;
        var started = clock.GetTimestamp();
        var last = started;
        var shown = false;
        while (!window.CloseRequested && !world.QuitRequested)
        {
            window.PumpEvents(world);
            var now = clock.GetTimestamp();
            world.Advance(clock.GetElapsedTime(last, now));
            last = now;
            // A scene still getting its pages and models is not shown: the window keeps its last picture.
            if (!window.Minimised && !world.SceneArriving)
            {
                var metrics = window.Metrics;
                var target = new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density);
                pictures.Develop(PicturesPerFrame, PictureBudget);
                renderer.Render(world, target);
                if (smokePath is not null && clock.GetElapsedTime(started) > SmokeRun)
                {
                    using var picture = Snapshot.Read(window.Gl, target);
                    Snapshot.WritePng(picture, smokePath);
                    return;
                }
                window.Swap();
                // The first picture with the first scene's loads all in, not only the first ten frames' worth.
                if (!shown && (!world.Assets.LightPending || clock.GetElapsedTime(started) > LongestHidden))
                {
                    window.Show();
                    shown = true;
                }
            }

            // Where the display does not hold the swap back, do not draw faster than the game ticks.
            var spare = ShortestFrame - clock.GetElapsedTime(now);
            if (spare > TimeSpan.FromMilliseconds(1))
                Thread.Sleep(spare);
        }
    }
}
