using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// The day picker "Box_GameChoseCarUI", opened by the send-to-work page with [class, 0] or
/// [class, 1]. A truck away on a job cannot be taken; a worn or empty one sends the player to the
/// repair or refuel page, and the rows are read again when the player comes back.
/// </summary>
public sealed class ChoseCarUICtr : TruckPickerUICtr
{
    public const string AwayLabel = "已使用";
    public const string RepairLabel = "维修";
    public const string RefuelLabel = "去加油";
    public const string ChooseLabel = "选择";
    public const string ScopeLabel = "等级不足";
    public const string BrokenStage = "车辆损坏";
    public const string EmptyStage = "车辆没油";

    /// <summary>A row's state: the truck needs repair.</summary>
    public const int NeedsRepair = 1;

    /// <summary>A row's state: the truck needs fuel.</summary>
    public const int NeedsFuel = 2;

    protected override string PageName => UINameEnum.GameChoseCarUI;

    /// <summary>What the scope line says a truck needs: "公司规模需要达到【大型】".</summary>
    public static string ScopeStage(string scope) => "公司规模需要达到【" + scope + "】";

    protected override int RowRules(GameObject row, int truck, CarEntityData record)
    {
        var button = RowParts.Part(row, RowButton);
        var clickable = button?.GetComponent<Button>();
        if (record.CarStage != OwnedStage.Idle)
        {
            Show(row, AwayLabel, "");
            clickable?.Interactable = false;
            return Ready;
        }
        button?.SetActive(true);
        clickable?.Interactable = true;
        var state = Ready;
        if (record.Fatigue <= JsonToPrefabs.MinFatigue)
        {
            Show(row, RepairLabel, BrokenStage);
            state = NeedsRepair;
        }
        else if ((float)record.Oill / record.MaxOill <= JsonToPrefabs.MinFuelRatio)
        {
            Show(row, RefuelLabel, EmptyStage);
            state = NeedsFuel;
        }
        else
        {
            Show(row, ChooseLabel, "");
        }
        if (truck >= 0 && BeyondScope(truck))
        {
            Show(row, ScopeLabel, ScopeStage(CarMessage.CompanyScopelimit[truck]));
            button?.SetActive(false);
            clickable?.Interactable = false;
        }
        return state;
    }

    /// <summary>The repair page or the refuel page, on the truck's key; this picker waits below it.</summary>
    protected override void OpenStation(int state, CarEntityData record) =>
        GameUICtr.Instance.OpenUI(state == NeedsRepair ? UINameEnum.ServingStation : UINameEnum.GasStation, record.Name);

    static bool BeyondScope(int truck)
    {
        var company = JsonToPrefabs.GetCompanyLevel(Data.Tables.Company.CompanyScope[JsonToPrefabs.GetCompanyLevelIndex()]);
        return company < JsonToPrefabs.GetCompanyLevel(CarMessage.CompanyScopelimit[truck]);
    }

    static void Show(GameObject row, string label, string stage)
    {
        if (RowParts.Part(row, RowButton) is { } button && RowParts.Within<Text>(button, RowButtonText) is { } text)
            text.Content = label;
        if (RowParts.Within<Text>(row, StageText) is { } stageText)
            stageText.Content = stage;
    }
}
