using Haulage.Content.Pages.Shared;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Gallery;

/// <summary>The in-page dialog over a menu page, once as the coins-short panel and once as a question.</summary>
static class DialogStage
{
    public static GalleryEntry Entry(string name)
    {
        var page = PageStage.Entry(name, SharedBoxesShowcase.GameTipAddress);
        return page with
        {
            Stage = world =>
            {
                // As the main scene's advertising service does when it starts: no full-screen video for a minute.
                AdPacing.Of(world).InitSdkTime = AdPacing.UnixSeconds(world);
                return page.Stage(world);
            },
            Views =
            [
                Show("coins", GameTipUICtr.CoinsShortType, "金币不足", "+10000"),
                Show("message", 1, "提示", "是否选择该车辆？"),
                new GalleryView("novideo", NoVideo),
            ],
            // Short enough that the toast of the last view is still up.
            Settle = TimeSpan.FromSeconds(0.7),
        };
    }

    static GalleryView Show(string view, int type, string title, string content) =>
        new(view, world => Dialog(world).initCompent(type, title, content, () => { }));

    /// <summary>The coins-short panel's video asked for when there is none: the toast says so.</summary>
    static void NoVideo(World world)
    {
        var dialog = Dialog(world);
        dialog.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);
        if (world.Find("tip_box") is not null)
            return;
        HousePlatform.Of(world).Answer = HouseAnswer.Refuse;
        dialog.gt_VideoBtnClickEvent(new PointerEvent(0));
    }

    static GameTipUICtr Dialog(World world) =>
        world.Find(GameUICtr.CanvasName)?.GetComponentInChildren<GameTipUICtr>(includeInactive: true)
        ?? throw new InvalidOperationException("The showcase has no dialog.");
}
