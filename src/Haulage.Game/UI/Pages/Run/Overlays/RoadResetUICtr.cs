using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Run.Overlays;

/// <summary>The road-reset page "Box_RoadResetUI": asks before the truck is put back on the nearest road. The run goes on behind it.</summary>
public sealed class RoadResetUICtr : UIPage
{
    public const string ConfirmButton = "rr_ConfirmBtn";
    public const string CloseButton = "rr_CloseBtn";

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public void rr_ConfirmBtnClickEvent(PointerEvent pointer)
    {
        EventManager.Instance.Brocasts(EventNameEnum.GameReset);
        GameUICtr.Instance.CloseUI(UINameEnum.RoadReset);
    }

    public void rr_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.RoadReset);
}
