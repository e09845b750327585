using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Challenge;
using Haulage.Content.Maps.Day;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Maps;

/// <summary>The task maps at their addresses; each is built on a worker when a run asks for it.</summary>
public static class MapTemplates
{
    public static readonly string Lv1Address = ResourcesTool.PrefabAddress("Map/DayTaskMapPrefabs/lv1");
    public static readonly string Lv2Address = ResourcesTool.PrefabAddress("Map/DayTaskMapPrefabs/lv2");
    public static readonly string Lv8Address = ResourcesTool.PrefabAddress("Map/DayTaskMapPrefabs/lv8");
    public static readonly string NoviceAddress = ResourcesTool.PrefabAddress("Map/ChallengeTaskMapPrefabs/NoviceLevel");

    /// <summary>Every task map's address, in the order they are registered.</summary>
    public static IReadOnlyList<string> Addresses => [Lv1Address, Lv2Address, Lv8Address, NoviceAddress];

    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(Lv1Address, () => MapBuilder.Build(Lv1.Plan, Lv1.Names), heavy: true);
        assets.AddTemplate(Lv2Address, () => MapBuilder.Build(Lv2.Plan, Lv2.Names), heavy: true);
        assets.AddTemplate(Lv8Address, () => MapBuilder.Build(Lv8.Plan, Lv8.Names), heavy: true);
        assets.AddTemplate(NoviceAddress, () => MapBuilder.Build(NoviceLevel.Plan, NoviceLevel.Names), heavy: true);
    }
}
