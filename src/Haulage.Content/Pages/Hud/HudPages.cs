using Haulage.Content.Pages.Shared;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Hud;

namespace Haulage.Content.Pages.Hud;

/// <summary>Puts the driving page where the page manager loads it by name, the light icons where it asks for them, and its showcase.</summary>
public static class HudPages
{
    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.Gaming), () => PageTemplate.Of(GamingLayout.Page()));
        assets.Add<Sprite>(ResourcesTool.SpriteAddress(GamingUICtr.LightOnSprite), () => HudSprites.Of("lightopen"));
        assets.Add<Sprite>(ResourcesTool.SpriteAddress(GamingUICtr.LightOffSprite), () => HudSprites.Of("lightclose"));
        HudShowcase.Register(assets);
    }
}
