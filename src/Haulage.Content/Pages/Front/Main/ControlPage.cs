using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>The refit's controls page: the truck seen from the cab side, a drag anywhere to look round it.</summary>
static class ControlPage
{
    const float HintWidth = 420;
    const float HintHeight = 64;

    public static Layout Layout() => Page<ControlUICtr>("Box_ControlUI",
        MainPage.TurnArea(ControlUICtr.TurnArea),
        SharedBoxes.TopBox(ControlUICtr.Title),
        Hint().At(new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(0.5f, 0)));

    static Layout Hint() => new(new Vector2(HintWidth, HintHeight), _ =>
    {
        var pill = Node("control_Hint");
        Paint(pill, MainLook.CaptionPill);
        IconImage(pill, "truck", 40, new Vector2(0, 0.5f), new Vector2(44, 0));
        var text = Stretch("Text", pill);
        text.OffsetMin = new Vector2(72, 0);
        text.OffsetMax = new Vector2(-24, 0);
        Label(text, "拖动屏幕，四面查看车辆", TypeSize.Body, Palette.Paper, bold: true).Wrap = false;
        return pill;
    });
}
