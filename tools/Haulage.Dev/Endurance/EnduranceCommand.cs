using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Haulage.Desktop;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;

namespace Haulage.Dev.Endurance;

/// <summary>
/// ./dev endurance trips [--trips N]: round trips between the garage, the shop and runs, drawn in
/// the game's window, with what the game holds after trip 15 and the last; exits 1 if it grew.
/// ./dev endurance kills [--kills N] [--seed N]: a saving game killed at random moments; exits 1
/// if a save is lost or torn.
/// </summary>
static class EnduranceCommand
{
    /// <summary>
    /// The trip after which the game has filled its caches and what it holds is the mark. Some are
    /// filled only by what a run happens to show: the mesh every truck of the model shares for its
    /// switched front lights comes with the twelfth trip, when they are first lit. Traffic's own
    /// meshes are put on the card at once. The lit programs are counted apart: one is compiled for
    /// each combination of features a draw first needs (lamps near on a wet road came first on the
    /// thirty-third trip), and there are only so many combinations.
    /// </summary>
    const int MarkTrip = 15;

    /// <summary>Between the mark and the end, what the game holds is printed this often, to show a trend.</summary>
    const int ReportEvery = 5;

    /// <summary>Managed memory may wander this much between the mark and the end, from the collector's own pace.</summary>
    const long ManagedSlackBytes = 4 * 1024 * 1024;

    public static Command Create()
    {
        var trips = new Option<int>("--trips") { Description = "Round trips to make", DefaultValueFactory = _ => 50 };
        var tripsCommand = new Command("trips", "Round trips between the garage, the truck shop and runs; what the game holds must not grow") { trips };
        tripsCommand.SetAction(result => Trips(result.GetValue(trips)));

        var kills = new Option<int>("--kills") { Description = "Times to kill the saving game", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Seed of the moments of the kills", DefaultValueFactory = _ => 1 };
        var killsCommand = new Command("kills", "Kill a saving game at random moments; every save must load and lose nothing but the last moment") { kills, seed };
        killsCommand.SetAction(result => Kills(result.GetValue(kills), result.GetValue(seed)));

        var folder = new Option<string>("--folder") { Description = "The save folder", Required = true };
        var saver = new Command("saver", "The game the kills are aimed at: saves every frame until it is killed") { folder };
        saver.Hidden = true;
        saver.SetAction(result => SaveKills.Save(result.GetValue(folder)!));

        return new Command("endurance", "Long-running checks of memory and saves") { tripsCommand, killsCommand, saver };
    }

    static int Trips(int count)
    {
        if (count <= MarkTrip)
        {
            Console.Error.WriteLine($"What the game holds is compared from trip {MarkTrip} on: make more trips than that.");
            return 2;
        }
        using var window = GameWindow.Open(DesktopGame.Title, DesktopGame.StartWidth, DesktopGame.StartHeight);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        void Draw(Engine.Scenes.World world)
        {
            window.PumpEvents(world);
            var metrics = window.Metrics;
            renderer.Render(world, new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density));
            window.Swap();
        }
        using var trips = new RoundTrips(world => () => Draw(world));
        TrafficMeshes.OnCard(trips.World, window.Gl);
        var wall = Stopwatch.StartNew();
        (Holdings Game, GlCensus Gl) Measure()
        {
            var held = trips.Count();
            // Drawing once more lets the window give back what the collector has just let go; the
            // interface's own cache grows towards its budget as pages draw, and is no holding of the game's.
            Draw(trips.World);
            renderer.ReleaseCaches();
            var census = GlCensus.Take(window.Gl);
            return (held, census with { Programs = census.Programs - renderer.LitProgramCount });
        }
        var start = Measure();
        Console.WriteLine($"start: {start.Game}; GL {start.Gl}; lit programs apart {renderer.LitProgramCount}");
        (Holdings Game, GlCensus Gl) mark = default, end = default;
        for (var trip = 1; trip <= count; trip++)
        {
            trips.Trip();
            if (trip % ReportEvery == 0 || trip == count)
            {
                var now = Measure();
                Console.WriteLine($"after trip {trip} ({wall.Elapsed.TotalSeconds:0} s): {now.Game}; GL {now.Gl}; lit programs apart {renderer.LitProgramCount}");
                if (trip == MarkTrip)
                    mark = now;
                end = now;
            }
        }
        var grew = Grown(mark, end).ToList();
        foreach (var what in grew)
            Console.WriteLine("GREW: " + what);
        return grew.Count == 0 ? 0 : 1;
    }

    static IEnumerable<string> Grown((Holdings Game, GlCensus Gl) mark, (Holdings Game, GlCensus Gl) end)
    {
        if (end.Game.ManagedBytes > mark.Game.ManagedBytes + ManagedSlackBytes)
            yield return $"managed memory {mark.Game.ManagedBytes} -> {end.Game.ManagedBytes} bytes";
        (string What, int Mark, int End)[] counts =
        [
            ("bus handlers", mark.Game.BusHandlers, end.Game.BusHandlers),
            ("timers", mark.Game.Timers, end.Game.Timers),
            ("live objects", mark.Game.Objects, end.Game.Objects),
            ("tweens", mark.Game.Tweens, end.Game.Tweens),
            ("GL textures", mark.Gl.Textures, end.Gl.Textures),
            ("GL buffers", mark.Gl.Buffers, end.Gl.Buffers),
            ("GL programs other than the lit ones", mark.Gl.Programs, end.Gl.Programs),
            ("GL vertex arrays", mark.Gl.VertexArrays, end.Gl.VertexArrays),
        ];
        foreach (var (what, before, after) in counts)
            if (after > before)
                yield return $"{what} {before} -> {after}";
    }

    static int Kills(int count, int seed)
    {
        var dll = Assembly.GetExecutingAssembly().Location;
        var wall = Stopwatch.StartNew();
        var faults = 0;
        var number = 0;
        var newerThanConfirmed = 0;
        foreach (var kill in SaveKills.Run(count, seed, dll))
        {
            number++;
            if (kill.Fault is not null)
                faults++;
            if (kill.Loaded > kill.Confirmed)
                newerThanConfirmed++;
            Console.WriteLine($"kill {number}: confirmed {kill.Confirmed}, loaded {kill.Loaded}{(kill.Fault is null ? "" : ": " + kill.Fault)}");
        }
        Console.WriteLine($"{number} kills in {wall.Elapsed.TotalSeconds:0} s, {faults} faults; {newerThanConfirmed} saves held frames written after the last confirmed one");
        return faults == 0 ? 0 : 1;
    }
}
