/*
 * Runs the handling and rail tests for each chosen truck, once empty and once loaded, and prints
 * one line per combination, adding the trailer sweep for the heavy trucks.
 */
using System.CommandLine;
using Haulage.Game.Data.Tables;

namespace Haulage.Dev.Proving;

/// <summary>./dev handling [TRUCK...]: drives each truck, empty and with its heaviest cargo, through the proving ground.</summary>
static class HandlingCommand
{
    public static Command Create()
    {
        var trucks = new Argument<string[]>("trucks") { Description = "Truck names; none means all twelve", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("handling", "Measure how each truck drives on the proving ground") { trucks };
        command.SetAction(result =>
        {
            var names = result.GetValue(trucks) is { Length: > 0 } given ? given : CarMessage.Name;
            // Up to six jobs run at once, so lines appear in the order they finish, not in table
            // order; each is built whole and written in one call to keep it intact.
            Parallel.ForEach(names.SelectMany(n => new[] { (n, false), (n, true) }), new ParallelOptions { MaxDegreeOfParallelism = 6 },
                job =>
                {
                    var cargo = job.Item2 ? Handling.HeaviestCargo(job.Item1) : null;
                    var line = Handling.Measure(job.Item1, job.Item2) + " | rail " + Crashes.Rail(job.Item1, cargo);
                    // TrailerSweep throws for a truck without a trailer, so the name prefix
                    // decides who takes it.
                    if (job.Item1.StartsWith("TruckHeavy", StringComparison.Ordinal))
                        line += " | trailer " + Crashes.TrailerSweep(job.Item1, cargo);
                    Console.WriteLine(line);
                });
            return 0;
        });
        return command;
    }
}
