using Haulage.Content.Maps;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Dev.Drive;

/// <summary>A map to drive: the last segment of its address, the kind of run it hosts and the task played on it.</summary>
public sealed record DriveMap(string Name, GameEnum.TaskMode Mode, Func<object> Task, int CarType)
{
    const string PrefabFolder = "/Prefab/", PrefabEnding = ".prefab";

    /// <summary>Every task map of the game, in the order they are registered.</summary>
    public static IReadOnlyList<DriveMap> All { get; } = [.. MapTemplates.Addresses.Select(Of)];

    public static DriveMap? Find(string name) => All.FirstOrDefault(m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A day map is played as the day task that uses it, a challenge course as its challenge;
    /// any other map as the novice run, on the first challenge's record with the map's address
    /// in place of the challenge's own.
    /// </summary>
    static DriveMap Of(string address)
    {
        // An address reads "…/Prefab/URL.prefab"; a task names its map by the URL.
        var start = address.IndexOf(PrefabFolder, StringComparison.Ordinal) + PrefabFolder.Length;
        var url = address[start..^PrefabEnding.Length];
        var name = url[(url.LastIndexOf('/') + 1)..];
        for (var row = 0; row < NormalTask.Level.Length; row++)
            if (DayTaskItemData.FromTable(row) is { } day && day.Url == url)
                return new DriveMap(name, GameEnum.TaskMode.Day, () => DayTaskItemData.FromTable(row), day.CarType);
        for (var row = 0; row < ChangeTask.Level.Length; row++)
            if (ChallengeItemData.FromTable(row) is { } challenge && challenge.Url == url)
                return new DriveMap(name, GameEnum.TaskMode.Challenge, () => ChallengeItemData.FromTable(row), challenge.CarType);
        var first = ChallengeItemData.FromTable(0);
        return new DriveMap(name, GameEnum.TaskMode.ChallengNovice, () =>
        {
            var task = ChallengeItemData.FromTable(0);
            task.Url = url;
            return task;
        }, first.CarType);
    }

    /// <summary>The first truck of the catalogue of the task's class.</summary>
    public string Truck() =>
        CarMessage.Name.Where((_, row) => JsonToPrefabs.GetCarEnum(CarMessage.type[row]) == CarType).FirstOrDefault() ?? CarMessage.Name[0];
}
