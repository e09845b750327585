using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// The hub over the garage: the truck stands in the clear middle, to be turned by dragging
/// anywhere there. The top bar runs along the top, the truck's figures on the left, the daily
/// rewards on the right, the shop and refit at the bottom left, and the big amber play key at
/// the bottom right, with the one-click repair over it when the truck needs one.
/// </summary>
static class MainPage
{
    const float Edge = 24;
    const float PlayWidth = 280;
    const float PlayHeight = 104;
    const float ArrowSize = 88;

    /// <summary>The arrows stand either side of the truck's name plate at the foot of the middle, clear of the truck.</summary>
    const float ArrowReach = 140;
    const float PlateWidth = 180;
    const float PlateHeight = 52;

    public static Layout Layout() => Page<MainUICtr>("Box_MainUI",
        TurnArea(MainUICtr.TurnArea),
        SharedBoxes.TopBox(MainUICtr.Title),
        SharedBoxes.PerformancePanel().At(new Vector2(0, 1), new Vector2(Edge, -(Spacing.TopBarHeight + Spacing.Gap))),
        MainLook.Tile(MainUICtr.SignButton, MainSprites.Calendar, "签到")
            .At(new Vector2(1, 1), new Vector2(-Edge, -(Spacing.TopBarHeight + Spacing.Gap))),
        MainLook.Tile(MainUICtr.LuckButton, MainSprites.LuckyWheel, "转盘")
            .At(new Vector2(1, 1), new Vector2(-Edge, -(Spacing.TopBarHeight + Spacing.Gap * 2 + MainLook.TileSize + 17))),
        MainLook.Tile(MainUICtr.ShopButton, MainSprites.Shop, "商店").At(Vector2.Zero, new Vector2(Edge, Edge)),
        MainLook.Tile(MainUICtr.RefitButton, MainSprites.Refit, "改装").At(Vector2.Zero, new Vector2(Edge + MainLook.TileSize + Spacing.Gap * 1.5f, Edge)),
        Plate().At(new Vector2(0.5f, 0), new Vector2(0, Edge + (ArrowSize - PlateHeight) / 2), new Vector2(0.5f, 0)),
        Arrow(MainUICtr.LeftButton, flip: false).At(new Vector2(0.5f, 0), new Vector2(-ArrowReach, Edge), new Vector2(0.5f, 0)).WithKey(Key.Left),
        Arrow(MainUICtr.RightButton, flip: true).At(new Vector2(0.5f, 0), new Vector2(ArrowReach, Edge), new Vector2(0.5f, 0)).WithKey(Key.Right),
        WarningButton(MainUICtr.RepairButton, "一键维修", "wrench", PlayWidth)
            .At(new Vector2(1, 0), new Vector2(-Edge, Edge + PlayHeight + Spacing.Gap)).Hidden(),
        PlayKey().At(new Vector2(1, 0), new Vector2(-Edge, Edge)).WithKey(Key.Enter));

    /// <summary>The whole page behind the controls catches drags, which turn the camera round the truck.</summary>
    public static Layout TurnArea(string name) => new(Vector2.Zero, _ =>
    {
        var rect = Node(name);
        Paint(rect, null, Color.White.WithAlpha(0), touchable: true);
        rect.GameObject.Tag = UITags.Rotate;
        return rect;
    });

    /// <summary>The words between the arrows: what they do.</summary>
    static Layout Plate() => new(new Vector2(PlateWidth, PlateHeight), _ =>
    {
        var pill = Node("main_CarPlate");
        Paint(pill, MainLook.CaptionPill);
        IconImage(pill, "truck", 34, new Vector2(0, 0.5f), new Vector2(40, 0));
        var text = Stretch("Text", pill);
        text.OffsetMin = new Vector2(58, 0);
        text.OffsetMax = new Vector2(-16, 0);
        Label(text, "切换车辆", TypeSize.Body, Palette.Paper, bold: true).Wrap = false;
        return pill;
    });

    /// <summary>A big round arrow beside the truck; the right one points the other way.</summary>
    static Layout Arrow(string name, bool flip) => new(new Vector2(ArrowSize, ArrowSize), _ =>
    {
        var rect = Node(name);
        rect.SizeDelta = new Vector2(ArrowSize, ArrowSize);
        Paint(rect, KitSprites.Round, touchable: true);
        MakeButton(rect);
        MainLook.Picture(rect, flip ? MainSprites.ChevronRight : MainSprites.ChevronLeft, ArrowSize * 0.6f, new Vector2(flip ? 3 : -3, 2));
        return rect;
    });

    /// <summary>The call to action: a large amber key with a play mark.</summary>
    static Layout PlayKey() => new(new Vector2(PlayWidth, PlayHeight), _ =>
    {
        var rect = Node(MainUICtr.PlayButton);
        rect.SizeDelta = new Vector2(PlayWidth, PlayHeight);
        Paint(rect, KitSprites.Primary, touchable: true);
        MakeButton(rect);
        var content = Stretch("Content", rect);
        content.OffsetMin = new Vector2(Spacing.Gap, 8);
        MainLook.Picture(content, MainSprites.Play, 56, new Vector2(-PlayWidth / 2 + 62, 0), "PlayMark");
        var label = Stretch("Label", content);
        label.OffsetMin = new Vector2(86, 0);
        var text = Label(label, "开始运货", TypeSize.Display, Palette.Ink, bold: true);
        text.Wrap = false;
        return rect;
    });
}
