using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// The shop hub "Box_ShopUI" over the showroom's truck: the way to the garage, to the truck shop,
/// and to a gamble that is not open yet. Its back leads out to the main scene.
/// </summary>
public sealed class ShopUICtr : MainTopBoxPage
{
    public const string Title = "商店";
    public const string GarageButton = "shop_MyCarBtn";
    public const string CarShopButton = "shop_CarShopBtn";
    public const string GambleButton = "shop_Gamble";
    public const string RotateArea = "shop_Rota";
    public const string NotOpenTip = "暂未开放";

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Showroom.ShowCurrent(Showroom.FrontView);
    }

    public void shop_MyCarBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Shop);
        GameUICtr.Instance.OpenUI(UINameEnum.Garage);
    }

    public void shop_CarShopBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Shop);
        GameUICtr.Instance.OpenUI(UINameEnum.CarShop);
    }

    public void shop_GambleClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    public void shop_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);

    void BackClickEvent() => SendEventToSceneManager(CtrEventEnum.OpenMainScene, "");
}
