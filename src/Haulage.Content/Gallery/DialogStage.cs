using Haulage.Content.Pages.Shared;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Boxes;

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
            ],
        };
    }

    static GalleryView Show(string view, int type, string title, string content) => new(view, world =>
    {
        var canvas = world.Find(Haulage.Game.UI.Framework.GameUICtr.CanvasName)
            ?? throw new InvalidOperationException("The showcase has no canvas.");
        var dialog = canvas.GetComponentInChildren<GameTipUICtr>(includeInactive: true)
            ?? throw new InvalidOperationException("The showcase has no dialog.");
        dialog.initCompent(type, title, content, () => { });
    });
}
