using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Pages.Shared;

/// <summary>Puts the toast and the share page where the page manager loads them by name, and the boxes' showcases.</summary>
public static class SharedPages
{
    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(ResourcesTool.UIAddress(TipBox.AssetName), ToastLayout.Build);
        assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.ShareUI), () => PageTemplate.Of(SharePage.Layout()));
        SharedBoxesShowcase.Register(assets);
    }
}
