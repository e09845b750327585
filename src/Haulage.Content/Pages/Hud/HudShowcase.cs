using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>
/// The driving page's layout on a canvas of its own, without its rules, as part way through a day
/// run: some fuel gone, the mirror out.
/// </summary>
public static class HudShowcase
{
    public const string Address = "page-hud";

    public static void Register(AssetLoader assets) =>
        assets.AddTemplate(Address, () => Canvas(GameUICtr.CanvasName, 0, Page(UINameEnum.Gaming, GamingLayout.Pieces()).With(MidRun)));

    static void MidRun(RectTransform page)
    {
        Fill(page, HudControls.FuelBar, 0.62f);
        Fill(page, HudControls.ConditionBar, 0.86f);
        Fill(page, HudControls.StrengthBar, 0.4f);
        Write(page, HudControls.Speed, "42");
        Write(page, HudControls.RunTime, "00:06:18");
        Named(page, HudControls.RearView).SetActive(true);
    }

    static GameObject Named(RectTransform page, string name) =>
        page.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == name).GameObject;

    static void Fill(RectTransform page, string bar, float value) => Named(page, bar).GetComponent<Slider>()!.Value = value;

    static void Write(RectTransform page, string text, string content) => Named(page, text).GetComponent<Text>()!.Content = content;
}
