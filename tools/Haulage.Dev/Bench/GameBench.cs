using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Haulage.Desktop;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Rendering.Pictures;
using Haulage.Desktop.Window;
using Haulage.Dev.Drive;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Damage;
using Haulage.Game.UI.Framework;

namespace Haulage.Dev.Bench;

/// <summary>
/// ./dev bench: the game's speed figures as "name value" lines. The autopilot drives the city
/// map's run in the window, with its traffic, driving page and minimap, at the default and the low
/// quality; the same run is played headless as fast as it goes; every map is loaded; and the built
/// game is started from a fresh save until its main page has opened. Medians of this machine.
/// </summary>
static class GameBench
{
    const string CityMap = "lv4";
    const int LowQuality = 1;

    /// <summary>Frames played before measuring: the truck pulls away and the first traffic comes.</summary>
    const int WarmUpFrames = 180;

    /// <summary>Measured frames in the window, at the game's 60 a second: 25 s of driving.</summary>
    const int WindowFrames = 1500;

    /// <summary>The moments, in measured frames, at which the default run is disturbed as a player's run is.</summary>
    const int MenuOpensAt = 300, MenuClosesAt = 420, DentAt = 700, SaveAt = 1000;

    /// <summary>Metres a second at which the bench's knock meets the cab: a hard one.</summary>
    const float KnockSpeed = 14;

    /// <summary>Game time played headless for the simulation figure.</summary>
    static readonly TimeSpan SimulatedTime = TimeSpan.FromSeconds(90);

    /// <summary>How long the built game is given to show its main page.</summary>
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    const string MainPageOpened = "已打开" + UINameEnum.Main;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Measured frames per quality in the window", DefaultValueFactory = _ => WindowFrames };
        var skipLoads = new Option<bool>("--no-loads") { Description = "Skip loading every map and starting the built game" };
        var allocations = new Option<bool>("--allocations") { Description = "Also print the types that take the most memory while driving" };
        var passes = new Option<bool>("--passes") { Description = "Only time each drawing pass of the default quality's frames, waiting for the card after each" };
        var command = new Command("bench", "Print the game's speed figures, one \"name value\" line each") { frames, skipLoads, allocations, passes };
        command.SetAction(parse => parse.GetValue(passes) ? Passes(parse.GetValue(frames)) : Run(parse.GetValue(frames), parse.GetValue(skipLoads), parse.GetValue(allocations)));
        return command;
    }

    static int Run(int frames, bool skipLoads, bool allocations)
    {
        var city = DriveMap.Find(CityMap) ?? throw new InvalidOperationException($"No map {CityMap}.");
        var standard = Windowed(city, Quality.Default, frames, disturb: true, allocations);
        Print("fps_default", 1000 / Median(standard.Frames));
        Print("frame_median_ms", Median(standard.Frames));
        Print("frame_p99_ms", Percentile(standard.Frames, 0.99));
        Print("frame_p99_over_median", Percentile(standard.Frames, 0.99) / Median(standard.Frames));
        Print("engine_median_ms", Median(standard.Engine));
        Print("draw_median_ms", Median(standard.Draw));
        Print("alloc_bytes_per_frame", standard.AllocatedBytes / (double)frames);
        Print("alloc_draw_bytes_per_frame", standard.DrawAllocatedBytes / (double)frames);
        Print("run_managed_heap_mb", standard.HeapMegabytes);
        Print("run_resident_mb", standard.ResidentMegabytes);
        var low = Windowed(city, LowQuality, frames, disturb: false);
        Print("fps_low", 1000 / Median(low.Frames));
        Print("peak_rss_mb", PeakResidentMegabytes());
        var (game, withDriver) = SimulationSpeed(city);
        Print("sim_times_realtime", game);
        Print("sim_with_autopilot_times_realtime", withDriver);
        if (skipLoads)
            return 0;
        var (slowest, seconds) = SlowestLoad();
        Print("map_load_seconds", seconds);
        Print("map_load_slowest", slowest);
        Print("start_seconds", StartSeconds());
        return 0;
    }

    /// <summary>Milliseconds a frame each drawing pass takes, on average, at the default quality.</summary>
    static int Passes(int frames)
    {
        var city = DriveMap.Find(CityMap) ?? throw new InvalidOperationException($"No map {CityMap}.");
        var passes = new Dictionary<string, double>();
        Windowed(city, Quality.Default, frames, disturb: false, passes: passes);
        foreach (var (pass, ms) in passes.OrderByDescending(p => p.Value))
            Print("pass_ms " + pass.Replace(' ', '_'), ms / frames);
        return 0;
    }

    sealed record Measured(List<double> Frames, List<double> Engine, List<double> Draw, long AllocatedBytes, long DrawAllocatedBytes = 0, double HeapMegabytes = 0, double ResidentMegabytes = 0);

    /// <summary>
    /// Plays the run in the window one game frame per picture, each picture finished before the
    /// clock stops. The autopilot's own thinking is left out of the times and the allocations.
    /// </summary>
    static Measured Windowed(DriveMap map, int quality, int frames, bool disturb, bool allocations = false, Dictionary<string, double>? passes = null)
    {
        AllocationSampler? sampler = null;
        using var window = GameWindow.Open(DesktopGame.Title, DesktopGame.StartWidth, DesktopGame.StartHeight);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        using var run = DriveRun.Start(map);
        // The game takes its pictures of models between frames; without a studio its pages would draw silhouettes instead.
        using var pictures = PictureStudio.Open(run.World, window.Gl, renderer);
        Quality.Of(run.World).Level = quality;
        var measured = new Measured([], [], [], 0);
        long allocated = 0, drawAllocated = 0;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            if (disturb)
                Disturb(run, frame);
            if (frame == 0 && allocations)
                sampler = new AllocationSampler();
            if (frame == 0 && passes is not null)
                renderer.Stats.TimePasses = true;
            run.Pilot.Tick();
            window.PumpEvents(run.World);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            run.Game.Frames(1);
            var ran = Stopwatch.GetTimestamp();
            var ranBytes = GC.GetAllocatedBytesForCurrentThread();
            pictures.Develop(DesktopGame.PicturesPerFrame, DesktopGame.PictureBudget);
            var metrics = window.Metrics;
            renderer.Render(run.World, new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density));
            window.Gl.Finish();
            var drawn = Stopwatch.GetTimestamp();
            if (frame >= 0)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                drawAllocated += GC.GetAllocatedBytesForCurrentThread() - ranBytes;
                measured.Frames.Add(Stopwatch.GetElapsedTime(started, drawn).TotalMilliseconds);
                measured.Engine.Add(Stopwatch.GetElapsedTime(started, ran).TotalMilliseconds);
                measured.Draw.Add(Stopwatch.GetElapsedTime(ran, drawn).TotalMilliseconds);
            }
            window.Swap();
        }
        foreach (var (pass, ms) in renderer.Stats.PassMilliseconds)
            passes?.Add(pass, ms);
        if (passes is not null)
        {
            var stats = renderer.Stats;
            Print("draw_calls", stats.DrawCalls);
            Print("triangles", stats.Triangles);
            Print("shadow_casters", stats.ShadowCasters);
            Print("shadow_triangles", stats.ShadowTriangles);
            Print("culled", stats.Culled);
        }
        if (sampler is not null)
        {
            foreach (var (type, bytes) in sampler.Top(25))
                Console.Error.WriteLine($"{bytes / 1024,10} KB sampled  {type}");
            sampler.Dispose();
        }
        if (run.Pilot.Delivered is not null)
            Console.Error.WriteLine($"{map.Name}: the run ended inside the measurement; its last frames show the result page.");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024);
        return measured with { AllocatedBytes = allocated, DrawAllocatedBytes = drawAllocated, HeapMegabytes = heap, ResidentMegabytes = ResidentMegabytes() };
    }

    /// <summary>What a player's run brings now and then: the menu opened and shut, a knock that dents the cab, a save.</summary>
    static void Disturb(DriveRun run, int frame)
    {
        switch (frame)
        {
            case MenuOpensAt:
                GameUICtr.Instance.OpenUI(UINameEnum.GameMenu);
                break;
            case MenuClosesAt:
                GameUICtr.Instance.CloseUI(UINameEnum.GameMenu);
                break;
            case DentAt when run.Root?.VehicleCtr?.CarObject is { } body:
                foreach (var panel in body.GetComponentsInChildren<MeshDeformer>())
                {
                    var ahead = Vector3.Transform(Vector3.UnitZ, body.Transform.Rotation);
                    panel.DeformMesh(body.Transform.Position + ahead * 2 + Vector3.UnitY, -ahead * KnockSpeed, -1);
                }
                break;
            case SaveAt:
                JsonToPrefabs.ChangeCoins(1);
                break;
        }
    }

    /// <summary>
    /// Game seconds played per wall second, headless, the autopilot driving: the game's own frames
    /// alone, and with the autopilot's looking and steering between them counted too.
    /// </summary>
    static (double Game, double WithDriver) SimulationSpeed(DriveMap map)
    {
        using var run = DriveRun.Start(map);
        run.PlayUntil(() => false, TimeSpan.FromSeconds(WarmUpFrames * Clock.FrameSeconds));
        var frames = (int)(SimulatedTime.TotalSeconds / Clock.FrameSeconds);
        long inGame = 0;
        var played = 0;
        var wall = Stopwatch.StartNew();
        for (; played < frames && run.Pilot.Delivered is null; played++)
        {
            var started = Stopwatch.GetTimestamp();
            run.Game.Frames(1);
            inGame += Stopwatch.GetTimestamp() - started;
            run.Pilot.Tick();
        }
        var seconds = played * Clock.FrameSeconds;
        return (seconds / Stopwatch.GetElapsedTime(0, inGame).TotalSeconds, seconds / wall.Elapsed.TotalSeconds);
    }

    /// <summary>The map whose run takes longest from the switch to the truck standing ready, and its seconds.</summary>
    static (string Map, double Seconds) SlowestLoad()
    {
        var slowest = ("", 0.0);
        foreach (var map in DriveMap.All)
        {
            var wall = Stopwatch.StartNew();
            using var run = DriveRun.Start(map);
            var seconds = wall.Elapsed.TotalSeconds;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{map.Name}: loaded in {seconds:0.00} s"));
            if (seconds > slowest.Item2)
                slowest = (map.Name, seconds);
        }
        return slowest;
    }

    /// <summary>Seconds from starting the built game, on a fresh save, to its log saying the main page has opened.</summary>
    static double StartSeconds()
    {
        var home = Path.Combine(Path.GetTempPath(), "haulage-bench-" + Guid.NewGuid().ToString("N"));
        var game = BuiltGame();
        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HAULAGE_HOME"] = home;
        var log = Path.Combine(home, "haulage.log");
        var wall = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            while (wall.Elapsed < StartLimit && !process.HasExited)
            {
                if (File.Exists(log) && ReadShared(log).Contains(MainPageOpened, StringComparison.Ordinal))
                    return wall.Elapsed.TotalSeconds;
                Thread.Sleep(5);
            }
            throw new InvalidOperationException($"The game showed no main page within {StartLimit.TotalSeconds} s.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>The game as its own project builds it, beside this tool in the source tree.</summary>
    static string BuiltGame()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Haulage.slnx")))
            folder = folder.Parent;
        var game = folder is null ? "" : Path.Combine(folder.FullName, "src", "Haulage.Desktop", "bin", "Release", "net10.0", "Haulage.dll");
        return File.Exists(game) ? game : throw new InvalidOperationException("The game is not built: build src/Haulage.Desktop in Release first.");
    }

    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The most memory this process has held at once, from the system's own count.</summary>
    static double PeakResidentMegabytes() => StatusMegabytes("VmHWM:");

    /// <summary>The memory this process holds now.</summary>
    static double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    static double StatusMegabytes(string field)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal));
        return line is null ? double.NaN : double.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(fraction * sorted.Count))];
    }

    static void Print(string name, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {(value is double d ? d.ToString("0.##", CultureInfo.InvariantCulture) : value)}"));
}
