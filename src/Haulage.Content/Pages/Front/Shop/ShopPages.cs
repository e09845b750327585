using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Names;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>Puts the shop's and the refit pages where the page manager loads them by name, and their card faces.</summary>
public static class ShopPages
{
    /// <summary>Each page by name with its layout.</summary>
    public static IReadOnlyList<(string Name, Func<Layout> Layout)> All { get; } =
    [
        (UINameEnum.Shop, ShopLayouts.Hub),
        (UINameEnum.CarShop, ShopLayouts.CarShop),
        (UINameEnum.Garage, ShopLayouts.Garage),
        (UINameEnum.Refit, RefitLayouts.Refit),
        (UINameEnum.Color, RefitLayouts.Color),
        (UINameEnum.Hub, RefitLayouts.Hub),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        ShopSprites.Register(assets);
    }
}
