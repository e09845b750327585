using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Names;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>Puts the day-task page, the cancel confirmation and the send-to-work page where the page manager loads them, with the rows' pictures.</summary>
public static class DayPages
{
    /// <summary>Each page by name with its layout.</summary>
    public static IReadOnlyList<(string Name, Func<Layout> Layout)> All { get; } =
    [
        (UINameEnum.Normal, NormalPage.Layout),
        (UINameEnum.Confirm, ConfirmPage.Layout),
        (UINameEnum.GameWokingUI, GameWorkingPage.Layout),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        DaySprites.Register(assets);
    }
}
