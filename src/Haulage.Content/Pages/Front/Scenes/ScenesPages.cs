using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Scenes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Scenes;

/// <summary>The title page of the loading scene and the cover shown while scenes switch.</summary>
public static class ScenesPages
{
    /// <summary>The slider the loading scene fills as the game gets ready.</summary>
    public const string ProgressBar = "loading_Progress";

    // Both sit in the open sky under the name, clear of the truck and the road.
    const float BarWidth = 560;
    const float UnderName = -250;
    const float BarBelow = 56;

    public static Layout Loading() =>
        Page<LoadingUICtr>(UINameEnum.Loading,
            TitleScreen.Of(
                TitleScreen.Waiting("loading_Waiting").At(new Vector2(0.5f, 1), new Vector2(0, UnderName), new Vector2(0.5f, 0.5f)),
                Bar(ProgressBar, "", 0)
                    .Sized(BarWidth, TypeSize.Small * 1.4f + Spacing.BarHeight + 6)
                    .At(new Vector2(0.5f, 1), new Vector2(0, UnderName - BarBelow), new Vector2(0.5f, 0.5f))));

    public static Layout ChangeScene() =>
        Page<ChangeSceneUICtr>(UINameEnum.ChangeScene,
            TitleScreen.Of(
                TitleScreen.Waiting("cs_Waiting").At(new Vector2(0.5f, 1), new Vector2(0, UnderName), new Vector2(0.5f, 0.5f))));

    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.Loading), () => PageTemplate.Of(Loading()));
        assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.ChangeScene), () => PageTemplate.Of(ChangeScene()));
    }
}
