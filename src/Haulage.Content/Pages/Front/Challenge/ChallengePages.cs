using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Challenge;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>Puts the challenge pages and the two truck pickers where the page manager loads them by name.</summary>
public static class ChallengePages
{
    /// <summary>Each page by name with its layout.</summary>
    public static IReadOnlyList<(string Name, Func<Layout> Layout)> All { get; } =
    [
        (UINameEnum.Challenge, ChallengeListPage.Layout),
        (UINameEnum.ChallengerWorkUI, ChallengerWorkPage.Layout),
        (UINameEnum.GameChoseCarUI, TruckPickerPages.DayPicker),
        (UINameEnum.ChallengeChoseCar, TruckPickerPages.ChallengePicker),
    ];

    public static void Register(AssetLoader assets)
    {
        PageTemplate.Register(assets, All);
        assets.Add(ResourcesTool.SpriteAddress(ChallengerWorkUICtr.EmptyCarSprite), () => ChallengeSprites.EmptyTruck);
    }
}
