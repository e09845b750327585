using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Names;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>Puts the hub, the mode, control and welcome pages and the daily rewards where the page manager loads them by name.</summary>
public static class MainPages
{
    public static IReadOnlyList<(string Name, Func<Layout> Layout)> All { get; } =
    [
        (UINameEnum.Main, MainPage.Layout),
        (UINameEnum.Mode, ModePage.Layout),
        (UINameEnum.Control, ControlPage.Layout),
        (UINameEnum.NewGuideUI, GuidePage.Layout),
        (UINameEnum.Sign, SignPage.Layout),
        (UINameEnum.LuckBox, WheelPage.Layout),
        (UINameEnum.GetCoin, CoinVideoPage.Layout),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        MainSprites.Register(assets);
    }
}
