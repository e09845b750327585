using Haulage.Dev.Drive;

namespace Haulage.Content.Tests.Run;

/// <summary>
/// Every task map is driven to its delivery by the autopilot through the player's own controls,
/// with a truck of its task's class, and never falls off or is put back on the road. The maps
/// are dealt out to a few classes so that their runs go side by side.
/// </summary>
public static class MapDrives
{
    const int Shares = 4;

    /// <summary>Game time a run is given before it counts as failed.</summary>
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(12);

    public static TheoryData<string> Share(int share) => [.. DriveMap.All.Where((_, i) => i % Shares == share).Select(m => m.Name)];

    public static void Delivers(string map)
    {
        using var run = DriveRun.Start(DriveMap.Find(map)!);
        var outcome = run.PlayToEnd(RunLimit);
        Assert.True(outcome.Delivered, $"{outcome}: {run.Pilot.Doing}");
        Assert.Equal(0, outcome.Resets);
    }
}

public sealed class MapDrivesFirst
{
    [Theory]
    [MemberData(nameof(MapDrives.Share), 0, MemberType = typeof(MapDrives))]
    public void The_autopilot_delivers_on_the_map_without_a_reset(string map) => MapDrives.Delivers(map);
}

public sealed class MapDrivesSecond
{
    [Theory]
    [MemberData(nameof(MapDrives.Share), 1, MemberType = typeof(MapDrives))]
    public void The_autopilot_delivers_on_the_map_without_a_reset(string map) => MapDrives.Delivers(map);
}

public sealed class MapDrivesThird
{
    [Theory]
    [MemberData(nameof(MapDrives.Share), 2, MemberType = typeof(MapDrives))]
    public void The_autopilot_delivers_on_the_map_without_a_reset(string map) => MapDrives.Delivers(map);
}

public sealed class MapDrivesFourth
{
    [Theory]
    [MemberData(nameof(MapDrives.Share), 3, MemberType = typeof(MapDrives))]
    public void The_autopilot_delivers_on_the_map_without_a_reset(string map) => MapDrives.Delivers(map);
}
