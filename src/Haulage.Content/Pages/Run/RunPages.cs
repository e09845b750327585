using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Names;

namespace Haulage.Content.Pages.Run;

/// <summary>Puts the pages a run opens over the road (and the settings page) where the page manager loads them by name.</summary>
public static class RunPages
{
    /// <summary>Each page by name with its layout.</summary>
    public static IReadOnlyList<(string Name, Func<Layout> Layout)> All { get; } =
    [
        (UINameEnum.GasStation, StationPages.GasStation),
        (UINameEnum.ServiceStation, StationPages.ServiceStation),
        (UINameEnum.ServingStation, StationPages.ServingStation),
        (UINameEnum.AutoRepairUI, StationPages.AutoRepair),
        (UINameEnum.Goods, GoodsPage.Layout),
        (UINameEnum.RoadReset, MenuPages.RoadReset),
        (UINameEnum.GameMenu, MenuPages.GameMenu),
        (UINameEnum.Result, ResultPage.Layout),
        (UINameEnum.Setting, SettingPage.Layout),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        SettingSprites.Register(assets);
    }
}
