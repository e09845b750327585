using Haulage.Engine.Assets;

namespace Haulage.Content.Kit.Interface;

/// <summary>Puts the kit's own pages (the showcase, the welcome demo) at their addresses.</summary>
public static class KitPages
{
    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(KitShowcase.Address, KitShowcase.Build);
        assets.AddTemplate(WelcomeDialog.Address, WelcomeDialog.Build);
    }
}
