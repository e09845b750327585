using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Check;

/// <summary>What the content checks share: the game's content in a world of its own, and failure lists that name every miss.</summary>
static class ContentCheck
{
    /// <summary>A world with everything the game loads by address, and no scene started.</summary>
    public static World Installed()
    {
        var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        GameContent.Install(world);
        return world;
    }

    /// <summary>Fails with one line per miss, under a heading that says what they lack, so the list reads as a to-do.</summary>
    public static void NoneMissing(string heading, IEnumerable<string> misses) => NoneMissing((heading, misses));

    /// <summary>As <see cref="NoneMissing(string, IEnumerable{string})"/> for several lists at once, so one run shows every miss.</summary>
    public static void NoneMissing(params (string Heading, IEnumerable<string> Misses)[] lists)
    {
        var report = string.Join("\n", from list in lists
                                       let misses = list.Misses.Distinct(StringComparer.Ordinal).ToList()
                                       where misses.Count > 0
                                       select $"{list.Heading} ({misses.Count}):\n  " + string.Join("\n  ", misses));
        Assert.True(report.Length == 0, report);
    }
}
