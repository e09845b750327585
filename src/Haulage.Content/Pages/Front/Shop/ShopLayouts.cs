using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Shop;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Shop.ShowroomPieces;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>
/// The shop hub, the truck shop and the garage over the showroom's truck: the truck keeps the
/// middle; the performance panel stands on the left, the cards along the bottom, the arrows at
/// the truck's sides and the buy keys on the right above the cards, where the thumb is.
/// </summary>
static class ShopLayouts
{
    static readonly Vector2 MenuTile = new(440, 132);

    /// <summary>The left arrow stands just right of the performance panel.</summary>
    const float LeftArrowX = Edge + SharedBoxes.PerformanceWidth + Spacing.Gap;

    /// <summary>The arrows stand a little above the middle, level with the truck's cab.</summary>
    const float ArrowRise = 40;

    const float HintWidth = 280;

    public static Layout Hub() => OverTruck<ShopUICtr>(UINameEnum.Shop,
        RotateArea(ShopUICtr.RotateArea),
        TopBar(ShopUICtr.Title),
        Column(MenuTile.X,
                Tile(ShopUICtr.GarageButton, ShopSprites.Garage, "我的车库", "挑选当前驾驶的卡车", MenuTile),
                Tile(ShopUICtr.CarShopButton, ShopSprites.Tag, "购买车辆", "十二款卡车，总有一辆适合你", MenuTile),
                Tile(ShopUICtr.GambleButton, ShopSprites.Gift, "幸运抽奖", "暂未开放，敬请期待", MenuTile, locked: true))
            .At(new Vector2(1, 0.5f), new Vector2(-Edge, -Spacing.TopBarHeight / 2)));

    public static Layout CarShop() => OverTruck<CarShopUICtr>(UINameEnum.CarShop,
        RotateArea(CarShopUICtr.RotateArea),
        TopBar(CarShopUICtr.Title),
        Performance(),
        Arrows(CarShopUICtr.LeftButton, CarShopUICtr.RightButton),
        Strip(CarShopUICtr.List, ShopCards.TruckCell, ShopCards.Truck),
        OwnedMark("已拥有").At(new Vector2(1, 0), new Vector2(-Edge, AboveBand + 3)),
        BuyKey(CarShopUICtr.BuyButton, CarShopUICtr.PriceText).At(new Vector2(1, 0), new Vector2(-Edge, AboveBand)).WithKey(Key.Enter),
        VideoKey(CarShopUICtr.VideoButton, CarShopUICtr.CountText).At(new Vector2(1, 0), new Vector2(-Edge, AboveBand + Spacing.ButtonHeight + Spacing.Gap)),
        SharedBoxes.GameTip());

    public static Layout Garage() => OverTruck<GarageUICtr>(UINameEnum.Garage,
        RotateArea(GarageUICtr.RotateArea),
        TopBar(GarageUICtr.Title),
        Performance(),
        Arrows(GarageUICtr.LeftButton, GarageUICtr.RightButton),
        Hint("轻触卡片，换一辆开"),
        Strip(GarageUICtr.List, ShopCards.TruckCell, ShopCards.Truck));

    static Layout Performance() =>
        SharedBoxes.PerformancePanel().At(new Vector2(0, 1), new Vector2(Edge, -BelowTopBar));

    /// <summary>The arrows either side of the truck, pressed by the arrow keys too.</summary>
    public static Layout Arrows(string left, string right) => new(Vector2.Zero, surface =>
    {
        var pair = Node("Arrows");
        pair.Fill();
        Arrow(left, left: true).At(new Vector2(0, 0.5f), new Vector2(LeftArrowX, ArrowRise)).WithKey(Key.Left).Build(pair, surface);
        Arrow(right, left: false).At(new Vector2(1, 0.5f), new Vector2(-Edge - KeyWidth / 2 + ArrowSize / 2, ArrowRise)).WithKey(Key.Right).Build(pair, surface);
        return pair;
    });

    /// <summary>A quiet line above the cards' right end.</summary>
    static Layout Hint(string words) => new(new Vector2(HintWidth, 44), _ =>
    {
        var rect = Node("Hint", null);
        rect.Anchor = new Vector2(1, 0);
        rect.Pivot = new Vector2(1, 0);
        rect.SizeDelta = new Vector2(HintWidth, 44);
        rect.AnchoredPosition = new Vector2(-Edge - Spacing.Gap, AboveBand);
        Paint(rect, KitSprites.Track);
        Label(rect, words, TypeSize.Body, Palette.Paper).Wrap = false;
        return rect;
    });
}
