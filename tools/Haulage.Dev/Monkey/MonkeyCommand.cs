using System.CommandLine;

namespace Haulage.Dev.Monkey;

/// <summary>./dev monkey --seed N --steps N [--minutes M]: a careless player at the headless game; exits 1 at the first fault, with the seed and the last actions.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the monkey's choices", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "Actions to take", DefaultValueFactory = _ => 10_000 };
        var minutes = new Option<double?>("--minutes") { Description = "Stop after this many minutes of real time, whatever the steps" };
        var command = new Command("monkey", "Play the headless game at random until a fault or the last step") { seed, steps, minutes };
        command.SetAction(result =>
        {
            using var monkey = new Monkey(result.GetValue(seed));
            var report = monkey.Run(result.GetValue(steps), result.GetValue(minutes) is { } limit ? TimeSpan.FromMinutes(limit) : null);
            Console.Write(report.ToString());
            return report.Fault is null ? 0 : 1;
        });
        return command;
    }
}
