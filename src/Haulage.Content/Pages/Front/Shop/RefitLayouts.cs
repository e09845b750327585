using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Shop;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Shop.ShowroomPieces;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>
/// The refit menu and the paint and rim pages over the current truck: the menu's tiles on the
/// right with the arrows to another truck below the truck; the paints and rims as a row along the
/// bottom with the buy key above its right end.
/// </summary>
static class RefitLayouts
{
    static readonly Vector2 MenuTile = new(400, 112);

    /// <summary>How far the arrows stand from the middle, either side of the truck's name line.</summary>
    const float ArrowSpread = 190;

    public static Layout Refit() => OverTruck<RefitUICtr>(UINameEnum.Refit,
        RotateArea(RefitUICtr.RotateArea),
        TopBar(RefitUICtr.Title),
        Column(MenuTile.X,
                Tile(RefitUICtr.ColorButton, ShopSprites.Paint, "涂装", "换一身漂亮的车漆", MenuTile),
                Tile(RefitUICtr.HubButton, ShopSprites.Rim, "轮毂", "给爱车换上新轮毂", MenuTile),
                Tile(RefitUICtr.ControlButton, KitSprites.Icon("wrench"), "操控", "暂未开放", MenuTile, locked: true),
                Tile(RefitUICtr.GraffitiButton, ShopSprites.Spray, "贴花", "暂未开放", MenuTile, locked: true))
            .At(new Vector2(1, 0.5f), new Vector2(-Edge, -Spacing.TopBarHeight / 2)),
        TruckSwitch());

    public static Layout Color() => PartPage<ColorUICtr>(UINameEnum.Color, ColorUICtr.RotateArea, ColorUICtr.List, ShopCards.SwatchCell,
        ShopCards.Swatch, CarColorMessage.Name.Length, ColorUICtr.BuyButtonControl, "车漆");

    public static Layout Hub() => PartPage<HubUICtr>(UINameEnum.Hub, HubUICtr.RotateArea, HubUICtr.List, ShopCards.RimCell,
        ShopCards.Rim, CarHubMessage.Name.Length, HubUICtr.BuyButtonControl, "轮毂");

    /// <summary>The paint and rim pages are one page with another row of cards.</summary>
    static Layout PartPage<TScript>(string name, string rotate, string list, Vector2 cell, Func<GameObject> card, int count, string buy, string part)
        where TScript : Component, new() => OverTruck<TScript>(name,
        RotateArea(rotate),
        TopBar(RefitUICtr.Title),
        FittedStrip(list, cell, card, count, part),
        OwnedMark("使用中").At(new Vector2(1, 0), new Vector2(-Edge, AboveBand + 3)),
        BuyKey(buy, RefitRow.PriceText).At(new Vector2(1, 0), new Vector2(-Edge, AboveBand)).WithKey(Key.Enter),
        SharedBoxes.GameTip());

    /// <summary>The arrows to the previous and next idle truck, low under the truck, with what they do between them.</summary>
    static Layout TruckSwitch() => new(Vector2.Zero, surface =>
    {
        var bar = Node("TruckSwitch");
        bar.Anchor = new Vector2(0.5f, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SizeDelta = new Vector2(ArrowSpread * 2 + ArrowSize, ArrowSize);
        bar.AnchoredPosition = new Vector2(-MenuTile.X / 2, Edge);
        Arrow(RefitUICtr.LeftButton, left: true).At(new Vector2(0, 0.5f), Vector2.Zero).WithKey(Key.Left).Build(bar, surface);
        Arrow(RefitUICtr.RightButton, left: false).At(new Vector2(1, 0.5f), Vector2.Zero).WithKey(Key.Right).Build(bar, surface);
        var words = Node("Words", bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ArrowSpread * 2 - ArrowSize, 48));
        Paint(words, KitSprites.Track);
        Label(words, "切换车辆", TypeSize.Body, Palette.Paper, bold: true).Wrap = false;
        return bar;
    });
}
