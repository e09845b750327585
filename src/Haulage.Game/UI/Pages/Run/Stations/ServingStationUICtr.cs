using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// The repair page "Box_ServingStationUI": repairs the truck's condition. From a run it opens with
/// [truck key, condition], from the day picker with [truck key] and the saved condition.
/// </summary>
public sealed class ServingStationUICtr : TruckStationUICtr
{
    public const string Content = "ss_Content";
    public const string ConfirmButton = "ss_ConfirmBtn";
    public const string VideoButton = "ss_VideoBtn";
    public const string CloseButton = "ss_CloseBtn";
    public const string VideoReport = "pay_damage";

    /// <summary>The catalogue prices a repair per hundredth of condition.</summary>
    const float Hundredths = 100;

    public int serviceCount = StartPrice;

    protected override string PageName => UINameEnum.ServingStation;
    protected override int Price => serviceCount;
    protected override string VideoReportId => VideoReport;

    protected override void ShowPriceFor(object?[] args)
    {
        var condition = IsGaming ? PageArgs.Float(args, 1) : Record(currCarName).Fatigue;
        var perHundredth = Numbers.Int(CarMessage.Damagedegreeprice[Math.Max(0, Row(currCarName))]);
        serviceCount = (int)((1 - condition) * Hundredths * perHundredth);
        ShowPrice(Content, "车辆损坏,是否消耗" + Numbers.Text(serviceCount) + "金币维修？", ConfirmButton, serviceCount);
    }

    public void ss_ConfirmBtnClickEvent(PointerEvent pointer) => Confirm();

    public void ss_VideoBtnClickEvent(PointerEvent pointer) => Video();

    public void ss_CloseBtnClickEvent(PointerEvent pointer) => Close();

    protected override void Mend(CarEntityData record) => record.Fatigue = 1;

    protected override void TellRun() => SendEventToSceneManager(CtrEventEnum.ServingStation);
}
