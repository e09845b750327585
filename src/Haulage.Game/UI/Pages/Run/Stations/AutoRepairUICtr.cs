using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// The main page's one-click repair "Box_AutoRepairUI": fills the tank, repairs the truck, or
/// both, by what the current (or named) truck lacks. It never leaves a run.
/// </summary>
public sealed class AutoRepairUICtr : StationUICtr
{
    public const string CostValue = "CostValue";
    public const string ConfirmButton = "autoRepair_ConfirmBtn";
    public const string VideoButton = "autoRepair_VideoBtn";
    public const string CloseButton = "autoRepair_CloseBtn";
    public const string VideoReport = "Oneclickrepair";

    /// <summary>Below this condition a truck short of fuel is repaired as well.</summary>
    public const float WornCondition = 0.25f;

    public const int BothKind = 0;
    public const int FuelKind = 1;
    public const int ConditionKind = 2;

    static readonly int[] Prices = [2000, 1000, 500];

    public int serviceCount = StartPrice;

    /// <summary>-1 until worked out: <see cref="BothKind"/>, <see cref="FuelKind"/> or <see cref="ConditionKind"/>.</summary>
    public int repairType = -1;
    public string currCarName = "";

    protected override string PageName => UINameEnum.AutoRepairUI;
    protected override int Price => serviceCount;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        currCarName = args.Length > 0 ? PageArgs.Text(args, 0) : LocalStorage.Instance.CurrCarName;
        var record = Record(currCarName);
        // Whole-number division: any tank that is not quite full counts as short.
        var fuelShort = record.MaxOill <= 0 || record.Oill / record.MaxOill <= 0;
        repairType = fuelShort && record.Fatigue < WornCondition ? BothKind : fuelShort ? FuelKind : ConditionKind;
        serviceCount = Prices[repairType];
        if (GetUIComponentByName<Text>(CostValue) is { } cost)
            cost.Content = Numbers.Text(serviceCount);
    }

    public void autoRepair_ConfirmBtnClickEvent(PointerEvent pointer) => Confirm();

    public void autoRepair_VideoBtnClickEvent(PointerEvent pointer) => Video();

    public void autoRepair_CloseBtnClickEvent(PointerEvent pointer) => Close();

    protected override void RestoreProgress()
    {
        var record = Record(currCarName);
        if (repairType != ConditionKind)
            record.Oill = record.MaxOill;
        if (repairType != FuelKind)
            record.Fatigue = 1;
        SaveRecord(currCarName, record);
    }

    protected override void PaidByVideo()
    {
        Restore();
        Report(VideoReport);
    }
}
