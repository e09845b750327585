/*
 * Draws the rows of the employed tab and carries out what their buttons ask for. ChangeButtonEvent
 * makes RenderWorkItem the list's render handler; it reads the driver's saved record and, by
 * isWorkingUI, hands over to RenderManage or RenderChoice. Each button first asks for confirmation
 * through the page's shared tip. Confirming then dismisses the driver, sends the chosen row out as
 * an event and closes the page, or plays a video that refills stamina.
 */
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>The employed tab: each hired driver with one button, to dismiss or to choose.</summary>
public sealed partial class DirverUICtr
{
    public const string WaitingText = "等待工作";
    public const string WorkingText = "工作中...";
    public const string AwayText = "委托工作中";
    public const string NoStaminaText = "委托次数不足";
    public const string NoFuelText = "车辆油量不足";
    public const string RefillLabel = "视频补满";
    public const string ChooseLabel = "选择";
    public const string UnusableLabel = "不可用";

    /// <summary>The message for a driver whose level the company's driving power does not reach.</summary>
    public static string LevelText(int level) => "需要公司【驾驶等级】达到" + Numbers.Text(level) + "级";

    // The job's fuel and wear by truck class, 0 micro to 3 heavy.
    static readonly string[][] JobFuel = [DirverMessage.Oilloss_1, DirverMessage.Oilloss_2, DirverMessage.Oilloss_3, DirverMessage.Oilloss_4];
    /// <summary>
    /// Both tables are read as [truck class][driver row], so they need the same classes, and each
    /// inner array an entry per driver.
    /// </summary>
    static readonly float[][] JobWear = [DirverMessage.Carwear_1, DirverMessage.Carwear_2, DirverMessage.Carwear_3, DirverMessage.Carwear_4];

    void RenderWorkItem(GameObject item, int index, object? data)
    {
        if (data is not DriverItemData entry)
            return;
        // One row object carries both tabs' layouts, so a reused row must have the other one
        // switched off.
        RowParts.Show(item, WorkLayout, true);
        RowParts.Show(item, FindLayout, false);
        SetPortrait(item, WorkLayout + "/dr_ItemHead", entry.ItemHead);
        RowParts.SetText(item, WorkLayout + "/WokerName", entry.WokerName);
        RowParts.SetText(item, WorkLayout + "/Level", entry.WorkLevel);
        RowParts.SetText(item, WorkLayout + "/CostValue", Whole(entry.CostValue));
        // The driver's name is the key back to the table row, so names have to be unique.
        var record = JsonToPrefabs.GetDirverData(JsonToPrefabs.GetDirverIndex(entry.WokerName));
        if (isWorkingUI)
            RenderChoice(item, record);
        else
            RenderManage(item, record);
    }

    void RenderManage(GameObject item, DirverPlayerPrefabs record)
    {
        // A driver out on a job gets a disabled button and so cannot be dismissed until back.
        var away = record.DriverStage == OwnedStage.Away;
        var button = RowParts.Rebind(item, WorkLayout + "/EventBtn", () => Dismiss(record));
        ButtonFace(button, DismissButtonSprite, !away);
        RowParts.SetText(item, WorkLayout + "/EventBtn/Text", "");
        RowParts.SetText(item, WorkLayout + "/WorkState", away ? WorkingText : WaitingText);
    }

    void RenderChoice(GameObject item, DirverPlayerPrefabs record)
    {
        var row = JsonToPrefabs.GetDirverIndex(record.WorkerName);
        var levelReached = JsonToPrefabs.GetCompanyData().DirverPowerLevel >= record.DriverLevel;
        var tired = record.Strength < 1;
        var message = !levelReached ? LevelText(record.DriverLevel) : WaitingText;
        // Later tests overwrite earlier ones: missing fuel wins over missing stamina, which wins
        // over the level. A driver who is not idle shows AwayText whatever the message.
        if (tired)
            message = NoStaminaText;
        var usable = levelReached && record.DriverStage != OwnedStage.Away;
        // Without a truck its tests are skipped, which also keeps a negative row out of
        // GetCarData.
        if (CurrChoseCar >= 0)
        {
            var truck = JsonToPrefabs.GetCarData(CurrChoseCar);
            // Keeps the class inside the tables: -1 becomes 0 and 7 becomes 3.
            var kind = Math.Clamp(CurrMapCarType, 0, JobFuel.Length - 1);
            var fuel = Numbers.Int(JobFuel[kind][row]);
            usable = usable && truck.Fatigue >= JobWear[kind][row] && truck.Oill >= fuel;
            if (truck.Oill < fuel)
                message = NoFuelText;
        }
        // Tiredness changes what the button does, not whether it can be pressed; that follows from
        // level, stage and truck.
        var button = RowParts.Rebind(item, WorkLayout + "/EventBtn", tired ? () => Refill(record) : () => Choose(row));
        ButtonFace(button, ChooseButtonSprite, usable);
        RowParts.SetText(item, WorkLayout + "/WorkState", record.DriverStage == OwnedStage.Idle ? message : AwayText);
        RowParts.Show(item, WorkLayout + "/EventBtn/Text", true);
        RowParts.SetText(item, WorkLayout + "/EventBtn/Text", tired ? RefillLabel : usable ? ChooseLabel : UnusableLabel);
    }

    static void ButtonFace(Button? button, string sprite, bool usable)
    {
        // Rebind gives null when the row has no such button.
        if (button is null)
            return;
        button.Interactable = usable;
        if (button.GameObject.GetComponent<Image>() is { } image)
            ResourcesTool.Instance.LoadSprite(sprite, image, setNativeSize: false);
    }

    void Dismiss(DirverPlayerPrefabs shown) =>
        Ask("是否辞退该司机", () =>
        {
            HideTip();
            var row = JsonToPrefabs.GetDirverIndex(shown.WorkerName);
            // The record is read again on confirmation, so the stage is set on what is stored now,
            // not on what the row was drawn from.
            var record = JsonToPrefabs.GetDirverData(row);
            record.DriverStage = OwnedStage.None;
            JsonToPrefabs.SetDirverData(record);
            ChangeButtonEvent(EmployedTab);
            Report(DismissReport, row);
        });

    void Choose(int row) =>
        Ask("是否安排该司机工作", () =>
        {
            HideTip();
            // Nothing is saved here; the chosen row reaches the listeners as the event's argument.
            EventManager.Instance.Brocasts(EventNameEnum.SendDirverWork, row);
            GameUICtr.Instance.CloseUI(UINameEnum.DirverUI);
        });

    void Refill(DirverPlayerPrefabs record) =>
        Ask("观看视频补满委托次数", () => SDKManager.Instance.ShowVideo(() =>
        {
            // Stamina is set to the driver's figure in the entrust table, not added to what is
            // left.
            record.Strength = Numbers.Int(DirverMessage.entrust[JsonToPrefabs.GetDirverIndex(record.WorkerName)]);
            JsonToPrefabs.SetDirverData(record);
            // The reward can arrive after the page has closed, so the refill is saved before this
            // test and just the redraw is skipped.
            if (GameObject.IsDestroyed)
                return;
            HideTip();
            Dr_SelectBox?.Refresh();
        }, null, () => ShowTip(SDKManager.NoVideoTip)));
}
