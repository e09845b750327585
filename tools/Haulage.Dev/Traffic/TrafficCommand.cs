/*
 * Builds the traffic command, which looks up a map's address by its short name, runs its traffic
 * for a span of game time and prints two lines of counts and costs. The lookup uses a world of its
 * own, while the simulation lives in the world that TrafficRun makes. The exit code carries the
 * verdict: 1 for an unknown map, 2 when the run counted jams, 0 otherwise.
 */
using System.CommandLine;
using System.Globalization;
using Haulage.Content;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Traffic;

/// <summary>./dev traffic [MAP] [--minutes N] [--creep] [--vehicles N]: a map's traffic headless, with what it did and what it cost.</summary>
static class TrafficCommand
{
    public static Command Create()
    {
        var map = new Argument<string>("map") { Description = "The map, by the last part of its address", DefaultValueFactory = _ => "lv1" };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to run", DefaultValueFactory = _ => 10 };
        // When absent this is false; on a map without a stop waypoint the reference then stands at
        // the first point of the way.
        var creep = new Option<bool>("--creep") { Description = "The reference creeps along the way instead of standing at the first stop line" };
        var vehicles = new Option<int>("--vehicles") { Description = "Vehicles kept on the road", DefaultValueFactory = _ => 13 };
        var command = new Command("traffic", "Run a map's traffic headless around a parked or creeping reference") { map, minutes, creep, vehicles };
        command.SetAction(result =>
        {
            var name = result.GetValue(map)!;
            using var probe = new World();
            GameContent.Install(probe);
            // The match is case-sensitive: lv1 finds an address that contains MapPrefabs/ and ends
            // in /lv1.prefab.
            if (TrafficRun.MapAddress(probe, name) is not { } address)
            {
                Console.Error.WriteLine($"no map {name}");
                return 1;
            }
            using var run = new TrafficRun(address, result.GetValue(creep), result.GetValue(vehicles));
            var time = TimeSpan.FromMinutes(result.GetValue(minutes));
            // Started after the constructor has loaded the map and set up the traffic, so the wall
            // time covers only the stepping.
            var wall = System.Diagnostics.Stopwatch.StartNew();
            run.Run(time);
            var stats = run.Traffic.Stats;
            // Same quotient as Run uses for its end step, but not truncated; with zero minutes it
            // is 0, hence the floor of 1 in the division below.
            var steps = time.TotalSeconds / Clock.StepSeconds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name} {time.TotalMinutes:0.#} min: vehicles={run.Traffic.Count} spawned={stats.Spawned} removed={stats.Removed} created={stats.Created} knocked={stats.Knocked} longest-standstill={stats.LongestStandstill:0.0}s jams={stats.Jams}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  traffic step: mean {run.MeanStepMs:0.000} ms, slowest {run.SlowestStepMs:0.000} ms; physics step {run.MeanPhysicsMs:0.000} ms; allocated after warm-up {run.BytesAfterWarmUp / Math.Max(1, steps):0.0} B/step ({run.QuietStepBytes} B in steps where no car came or went, the rest over {run.ChangeSteps} steps that placed or took away a car); wall {wall.Elapsed.TotalSeconds:0.0} s"));
            return stats.Jams == 0 ? 0 : 2;
        });
        return command;
    }
}
