using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// The refit menu "Box_RefitUI" over the current truck: the ways to its paint and its rims, two
/// refits not open yet, and arrows to the previous or next idle truck. Its back leads out to the main scene.
/// </summary>
public sealed class RefitUICtr : MainTopBoxPage
{
    public const string Title = "改装";
    public const string ColorButton = "refit_ColorBtn";
    public const string HubButton = "refit_HubBtn";
    public const string ControlButton = "refit_ControlBtn";
    public const string GraffitiButton = "refit_GraffitiBtn";
    public const string LeftButton = "refit_LeftCarBtn";
    public const string RightButton = "refit_RightCarBtn";
    public const string RotateArea = "refit_Rota";
    public const string NotOpenTip = "暂未开放";

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Showroom.ShowCurrent(Showroom.FrontView);
    }

    void BackClickEvent() => SendEventToSceneManager(CtrEventEnum.OpenMainScene, "");

    public void refit_ColorBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Refit);
        GameUICtr.Instance.OpenUI(UINameEnum.Color);
    }

    public void refit_HubBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Refit);
        GameUICtr.Instance.OpenUI(UINameEnum.Hub);
    }

    public void refit_ControlBtnClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    public void refit_GraffitiBtnClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    public void refit_LeftCarBtnClickEvent(PointerEvent pointer) => Step(-1);

    public void refit_RightCarBtnClickEvent(PointerEvent pointer) => Step(1);

    /// <summary>The nearest idle truck that way becomes current; none that way, nothing happens.</summary>
    void Step(int step)
    {
        var row = Showroom.NextIdleRow(step);
        if (row < 0)
            return;
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, Showroom.MakeCurrent(row));
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    public void refit_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);
}
