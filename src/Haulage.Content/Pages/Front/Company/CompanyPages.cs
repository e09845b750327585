using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Names;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>Puts the company's pages and their pictures where the page manager and the rules load them.</summary>
public static class CompanyPages
{
    public static IReadOnlyList<(string Name, Func<Kit.Interface.Layout> Layout)> All { get; } =
    [
        (UINameEnum.DirverUI, DriverPage.Layout),
        (UINameEnum.RegCompanyUI, FoundingPage.Layout),
        (UINameEnum.CompanyUI, CompanyHubPage.Layout),
        (UINameEnum.CompanyInfoUI, CompanyCardPage.Layout),
        (UINameEnum.TransItemUI, LicencePage.Layout),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        CompanySprites.Register(assets);
    }
}
