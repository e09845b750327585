/*
 * Carries the outcome of one monkey run as an immutable record and renders it as the text the
 * monkey command prints: a summary line, the fault with the actions before it when Fault is set,
 * and the scene and page tallies.
 */
using System.Globalization;
using System.Text;

namespace Haulage.Dev.Monkey;

/// <summary>What one monkey saw: how far it got, the fault that stopped it if any, and the pages and scenes it reached.</summary>
public sealed record MonkeyReport(int Seed, int Steps, TimeSpan Took, string? Fault, IReadOnlyList<string> LastActions,
    IReadOnlyDictionary<string, int> Pages, IReadOnlyDictionary<string, int> Scenes, int Restarts, int Runs)
{
    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {Seed}: {Steps} steps in {Took.TotalSeconds:0.0} s, {Runs} runs, {Restarts} restarts, {(Fault is null ? "no fault" : "FAULT")}"));
        if (Fault is not null)
        {
            text.AppendLine("  " + Fault);
            text.AppendLine($"  last {LastActions.Count} actions:");
            foreach (var action in LastActions)
                text.AppendLine("    " + action);
        }
        text.AppendLine("  scenes: " + Counts(Scenes));
        text.AppendLine("  pages: " + Counts(Pages));
        return text.ToString();
    }

    /// <summary>
    /// Largest count first, with ties broken by ordinal name so equal tallies print in a stable
    /// order: A 2, B 5, C 2 gives "B 5, A 2, C 2".
    /// </summary>
    static string Counts(IReadOnlyDictionary<string, int> counts) =>
        string.Join(", ", counts.OrderByDescending(c => c.Value).ThenBy(c => c.Key, StringComparer.Ordinal).Select(c => $"{c.Key} {c.Value}"));
}
