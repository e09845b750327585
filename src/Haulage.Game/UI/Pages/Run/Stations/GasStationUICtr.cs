/*
 * Prices a refuel by the fuel missing from the tank and leaves payment to the base classes.
 * Opening with a truck key runs ShowPriceFor, which sets gasCount. Confirm reads that through
 * Price, and paying by coins or video calls both Mend and TellRun.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// The refuel page "Box_GasStationUI": fills the tank. From a run it opens with [truck key, fuel],
/// from the day picker with [truck key] and the saved fuel.
/// </summary>
public sealed class GasStationUICtr : TruckStationUICtr
{
    public const string Content = "gs_Content";
    public const string ConfirmButton = "gs_ConfirmBtn";
    public const string VideoButton = "gs_VideoBtn";
    public const string CloseButton = "gs_CloseBtn";
    public const string VideoReport = "pay_quantity";

    /// <summary>
    /// Stays at StartPrice when the page opens without arguments, as ShowPriceFor is then skipped.
    /// </summary>
    public int gasCount = StartPrice;

    protected override string PageName => UINameEnum.GasStation;
    protected override int Price => gasCount;
    protected override string VideoReportId => VideoReport;

    protected override void ShowPriceFor(object?[] args)
    {
        var fuel = IsGaming ? PageArgs.Int(args, 1) : Record(currCarName).Oill;
        // An unknown truck's row of -1 becomes 0, matching Record's fallback. At 5 coins a unit, a
        // tank of 100 holding 40 costs 5 * 60 = 300.
        gasCount = Numbers.Int(CarMessage.Truckfuelvolumeprice[Math.Max(0, Row(currCarName))]) * (Record(currCarName).MaxOill - fuel);
        ShowPrice(Content, "油量不足，是否消耗" + Numbers.Text(gasCount) + "金币加满？", ConfirmButton, gasCount);
    }

    public void gs_ConfirmBtnClickEvent(PointerEvent pointer) => Confirm();

    public void gs_VideoBtnClickEvent(PointerEvent pointer) => Video();

    public void gs_CloseBtnClickEvent(PointerEvent pointer) => Close();

    /// <summary>
    /// RestoreProgress saves the record after this change.
    /// </summary>
    protected override void Mend(CarEntityData record) => record.Oill = record.MaxOill;

    protected override void TellRun() => SendEventToSceneManager(CtrEventEnum.GasStation);
}
