/*
 * Keeps one table of task maps and hands each to the asset loader as a template that can be built
 * on demand. A table row pairs a name and address with a delegate for the plan, so filling the
 * table reads the signs' names but lays out no roads or scenery. Registration passes on each row's
 * build method, and only when that runs is the plan made and turned into a scene object. Lookups
 * by name and the address list read the same table.
 */
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Challenge;
using Haulage.Content.Maps.Day;
using Haulage.Engine.Assets;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Maps;

/// <summary>A task map: the last part of its address, the address, its plan and the names on its signs and yards.</summary>
public sealed record TaskMap(string Name, string Address, Func<MapPlan> Plan, MapNames Names)
{
    /// <summary>
    /// Calls the plan delegate afresh on each build, while the names object is shared by all builds
    /// of this map.
    /// </summary>
    public GameObject Build() => MapBuilder.Build(Plan(), Names);
}

/// <summary>The task maps at their addresses; each is built on a worker when a run asks for it.</summary>
public static class MapTemplates
{
    /// <summary>
    /// Both end in a slash because the map's name is appended directly: "lv5" gives
    /// "Map/DayTaskMapPrefabs/lv5".
    /// </summary>
    const string DayFolder = "Map/DayTaskMapPrefabs/", ChallengeFolder = "Map/ChallengeTaskMapPrefabs/";

    /// <summary>Every task map, day tasks first; everything that lists the maps lists them from here.</summary>
    public static IReadOnlyList<TaskMap> Maps { get; } =
    [
        Day("lv1", () => Lv1.Plan, Lv1.Names),
        Day("lv2", () => Lv2.Plan, Lv2.Names),
        Day("lv3", () => Lv3.Plan, Lv3.Names),
        Day("lv4", () => Lv4.Plan, Lv4.Names),
        Day("lv5", () => Lv5.Plan, Lv5.Names),
        Day("lv6", () => Lv6.Plan, Lv6.Names),
        Day("lv7", () => Lv7.Plan, Lv7.Names),
        Day("lv8", () => Lv8.Plan, Lv8.Names),
        Challenge("NoviceLevel", () => NoviceLevel.Plan, NoviceLevel.Names),
        Challenge("Challenge5", () => Challenge5.Plan, Challenge5.Names),
        Challenge("Challenge2", () => Challenge2.Plan, Challenge2.Names),
        Challenge("Challenge9", () => Challenge9.Plan, Challenge9.Names),
        Challenge("Challenge13", () => Challenge13.Plan, Challenge13.Names),
        Challenge("Challenge3", () => Challenge3.Plan, Challenge3.Names),
        Challenge("Challenge4", () => Challenge4.Plan, Challenge4.Names),
        Challenge("Challenge10", () => Challenge10.Plan, Challenge10.Names),
        Challenge("Challenge6", () => Challenge6.Plan, Challenge6.Names),
        Challenge("Challenge15", () => Challenge15.Plan, Challenge15.Names),
        Challenge("Challenge17", () => Challenge17.Plan, Challenge17.Names),
        Challenge("Challenge1", () => Challenge1.Plan, Challenge1.Names),
        Challenge("Challenge12", () => Challenge12.Plan, Challenge12.Names),
        Challenge("Challenge19", () => Challenge19.Plan, Challenge19.Names),
        Challenge("Challenge20", () => Challenge20.Plan, Challenge20.Names),
        Challenge("Challenge7", () => Challenge7.Plan, Challenge7.Names),
        Challenge("Challenge8", () => Challenge8.Plan, Challenge8.Names),
        Challenge("Challenge11", () => Challenge11.Plan, Challenge11.Names),
        Challenge("Challenge14", () => Challenge14.Plan, Challenge14.Names),
        Challenge("Challenge16", () => Challenge16.Plan, Challenge16.Names),
        Challenge("Challenge18", () => Challenge18.Plan, Challenge18.Names),
    ];

    /// <summary>
    /// Relies on the "lv1" row: without it Find returns null and this throws.
    /// </summary>
    public static string Lv1Address => Find("lv1")!.Address;

    /// <summary>Every task map's address, in the order they are registered.</summary>
    public static IReadOnlyList<string> Addresses => [.. Maps.Select(m => m.Address)];

    /// <summary>
    /// Ignores case, so "LV5" finds "lv5", and gives null when nothing matches. Day and challenge
    /// maps share this search, so a name used twice would yield only the earlier row.
    /// </summary>
    public static TaskMap? Find(string name) => Maps.FirstOrDefault(m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase));

    public static void Register(AssetLoader assets)
    {
        // map.Build is passed uncalled, as a delegate bound to its own row.
        foreach (var map in Maps)
            assets.AddTemplate(map.Address, map.Build, heavy: true);
    }

    /// <summary>
    /// The name serves as both lookup key and last part of the address, so renaming a map changes
    /// both.
    /// </summary>
    static TaskMap Day(string name, Func<MapPlan> plan, MapNames names) => new(name, ResourcesTool.PrefabAddress(DayFolder + name), plan, names);

    static TaskMap Challenge(string name, Func<MapPlan> plan, MapNames names) => new(name, ResourcesTool.PrefabAddress(ChallengeFolder + name), plan, names);
}
