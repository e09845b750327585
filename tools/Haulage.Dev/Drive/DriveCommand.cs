using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Haulage.Dev.Drive;

/// <summary>./dev drive [MAP...] [--truck KEY] [--window]: the autopilot plays each map's run and says how it went.</summary>
static class DriveCommand
{
    /// <summary>Game time a run is given before it counts as failed.</summary>
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(12);

    public static Command Create()
    {
        var maps = new Argument<string[]>("maps") { Description = "Maps by the last segment of their address (lv1, NoviceLevel); none means all", Arity = ArgumentArity.ZeroOrMore };
        var truck = new Option<string?>("--truck") { Description = "Drive this truck (its catalogue key) instead of one of the task's class" };
        var window = new Option<bool>("--window") { Description = "Play in the game's window, to watch" };
        var command = new Command("drive", "Play each map's delivery run with the autopilot") { maps, truck, window };
        command.SetAction(result =>
        {
            var names = result.GetValue(maps) is { Length: > 0 } given ? given : [.. DriveMap.All.Select(m => m.Name)];
            var allDelivered = true;
            foreach (var name in names)
            {
                if (DriveMap.Find(name) is not { } map)
                {
                    Console.Error.WriteLine($"No map named {name}; there are {string.Join(", ", DriveMap.All.Select(m => m.Name))}.");
                    allDelivered = false;
                    continue;
                }
                var wall = Stopwatch.StartNew();
                var outcome = result.GetValue(window) ? DriveWindow.Play(map, result.GetValue(truck), RunLimit) : Headless(map, result.GetValue(truck));
                Console.WriteLine(outcome);
                Console.Error.WriteLine($"{map.Name}: {wall.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s of wall time");
                allDelivered &= outcome.Delivered;
            }
            return allDelivered ? 0 : 1;
        });
        return command;
    }

    static DriveOutcome Headless(DriveMap map, string? truck)
    {
        using var run = DriveRun.Start(map, truck);
        return run.PlayToEnd(RunLimit);
    }
}
