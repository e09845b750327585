/*
 * Builds the console command that plays delivery runs one after another and turns their outcomes
 * into an exit code. For each map name the action finds the map, packs the options into a choice
 * of truck, seed and trace, and hands both to the window or the headless path, each under the same
 * time limit. Outcomes go to standard output, while traces, timings and unknown names go to
 * standard error, so the results can be piped alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Haulage.Dev.Drive;

/// <summary>./dev drive [MAP...] [--truck KEY] [--seed N] [--trace] [--window]: the autopilot plays each map's run and says how it went.</summary>
static class DriveCommand
{
    /// <summary>Game time a run is given before it counts as failed.</summary>
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(12);

    public static Command Create()
    {
        var maps = new Argument<string[]>("maps") { Description = "Maps by the last segment of their address (lv1, NoviceLevel); none means all", Arity = ArgumentArity.ZeroOrMore };
        var truck = new Option<string?>("--truck") { Description = "Drive this truck (its catalogue key) instead of one of the task's class" };
        var seed = new Option<int>("--seed") { Description = "Seed of the run's random source, which rolls the traffic", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Print what the driver does, and the traffic near it, whenever that changes" };
        var window = new Option<bool>("--window") { Description = "Play in the game's window, to watch" };
        var command = new Command("drive", "Play each map's delivery run with the autopilot") { maps, truck, seed, trace, window };
        command.SetAction(result =>
        {
            // Names given twice are played twice, since nothing removes duplicates.
            var names = result.GetValue(maps) is { Length: > 0 } given ? given : [.. DriveMap.All.Select(m => m.Name)];
            var allDelivered = true;
            foreach (var name in names)
            {
                if (DriveMap.Find(name) is not { } map)
                {
                    // An unknown name spoils the exit code but does not keep the remaining maps
                    // from being played.
                    Console.Error.WriteLine($"No map named {name}; there are {string.Join(", ", DriveMap.All.Select(m => m.Name))}.");
                    allDelivered = false;
                    continue;
                }
                var wall = Stopwatch.StartNew();
                var how = new DriveChoice(result.GetValue(truck), result.GetValue(seed), result.GetValue(trace) ? Console.Error.WriteLine : null);
                var outcome = result.GetValue(window) ? DriveWindow.Play(map, how, RunLimit) : Headless(map, how);
                Console.WriteLine(outcome);
                Console.Error.WriteLine($"{map.Name}: {wall.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s of wall time");
                // One failure sticks: with outcomes true, false, true the third map is still
                // played and the command returns 1.
                allDelivered &= outcome.Delivered;
            }
            return allDelivered ? 0 : 1;
        });
        return command;
    }

    static DriveOutcome Headless(DriveMap map, DriveChoice how)
    {
        // The run is disposed once its outcome has been computed, or if playing throws, before the
        // next map starts.
        using var run = how.Start(map);
        return run.PlayToEnd(RunLimit);
    }
}

/// <summary>What a run is played with: the truck (null: the task's), the seed, and where the driver's trace goes, if anywhere.</summary>
sealed record DriveChoice(string? Truck, int Seed, Action<string>? Trace)
{
    /// <summary>
    /// Trace can only be set while the autopilot is being constructed, so a traced run brings its
    /// own factory; without a trace, null is passed.
    /// </summary>
    public DriveRun Start(DriveMap map) => DriveRun.Start(map, Truck, seed: Seed, pilot: Trace is null ? null : world => new Autopilot(world) { Trace = Trace });
}
