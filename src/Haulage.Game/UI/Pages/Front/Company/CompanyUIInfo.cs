/*
 * Draws the company card from saved player data and sells levels of its three powers. Opening the
 * page, a coin event and a paid upgrade all lead to SetUIData, which reads the saved values again
 * instead of keeping them in fields. It fills the card, has PowerRow set up each power's button,
 * then saves a company record, from which the drivers page takes the driving level. A press on a
 * power's button runs Upgrade.
 */
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Levels = Haulage.Game.Data.Tables.Company;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// The company card "Box_CompanyInfoUI": name, emblem, coins, level and scope with the progress to
/// the next level, and the three powers (repair, refit, driving), each raised a level for coins.
/// Every showing stores the company record the drivers' rules read.
/// </summary>
public sealed class CompanyUIInfo : UIPage
{
    public const string CloseButton = "cpInfo_CloseBtn";
    public const string Header = "Company_Header";
    public const string Progress = "CompanyDwProcess";
    public const string Box = "box";
    public const string RepairRow = "Item_WX";
    public const string ChangeRow = "Item_GZ";
    public const string DriveRow = "Item_JS";
    public const string UpgradeButton = "LevelEventBtn";
    public const string DefaultName = "红卡公司";
    public const int DefaultHead = 1;

    /// <summary>A company emblem by its number, as the card shows it.</summary>
    public static string HeadSprite(int head) => "CompanyInfoUI/head_" + head;

    protected override void Init()
    {
        base.Init();
        EventManager.Instance.AddListener(EventNameEnum.UpdateUICoin, OnCoins);
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        SetUIData();
    }

    public void cpInfo_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.CompanyInfoUI);

    void OnCoins(object?[] args) => SetUIData();

    /// <summary>
    /// The company's level row and the share of the way to the next: the experience (the three
    /// stored levels together) is spent row by row while it covers a row.
    /// </summary>
    public static (int Level, float Progress) GetCompanyLevel()
    {
        var experience = Stored(PlayerPreDataKey.ChangeLevel) + Stored(PlayerPreDataKey.RepairLevel) + Stored(PlayerPreDataKey.DriverLevel);
        var level = 0;
        // A row is spent when it is fully covered, and the bound is tested before the row is read.
        // With rows of 3 and 5 and an experience of 4, the first row is spent, 1 is left, and the
        // result is level 1 with progress 1/5 = 0.2.
        while (level < Levels.CompanyExp.Length && experience >= Numbers.Int(Levels.CompanyExp[level]))
            experience -= Numbers.Int(Levels.CompanyExp[level++]);
        // Past the last row (never with levels of at most 99) the bar stays full.
        if (level >= Levels.CompanyExp.Length)
            return (Levels.CompanyExp.Length - 1, 1);
        // The float divisor keeps the fraction, and the loop has left less than this row needs, so
        // the share stays below 1.
        return (level, experience / Numbers.Float(Levels.CompanyExp[level]));
    }

    public void SetUIData()
    {
        // A coin event may arrive after the card's object is destroyed; nothing is then drawn or
        // saved.
        if (GameObject.IsDestroyed)
            return;
        var (level, progress) = GetCompanyLevel();
        var name = PlayerPreDataManager.GetStringKeyValue(PlayerPreDataKey.CompanyName, DefaultName);
        var head = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.CompanyHead, DefaultHead);
        if (GetUIComponentByName<Image>(Header) is { } header)
            ResourcesTool.Instance.LoadSprite(HeadSprite(head), header, setNativeSize: false);
        if (GetUIComponentByName<Slider>(Progress) is { } slider)
            slider.SetValueWithoutNotify(progress);
        if (GetUIByName(Box) is { } box)
        {
            RowParts.SetText(box, "CompanyName", name);
            RowParts.SetText(box, "CompanyMoney", Numbers.Text(JsonToPrefabs.GetCoins()));
            // The level counted along CompanyExp also indexes CompanyScope, so that table needs an
            // entry for each experience row.
            RowParts.SetText(box, "CompanyLvLabel", Levels.CompanyScope[level]);
            RowParts.SetText(box, "Level", Numbers.Text(level + 1));
        }
        PowerRow(RepairRow, GetUIComponentByName<RepairPower>(RepairRow)?.RepairCost, PlayerPreDataKey.RepairLevel);
        PowerRow(ChangeRow, GetUIComponentByName<ChangePower>(ChangeRow)?.changeCost, PlayerPreDataKey.ChangeLevel);
        PowerRow(DriveRow, GetUIComponentByName<DirverPower>(DriveRow)?.DriveCost, PlayerPreDataKey.DriverLevel);
        // The levels go in by position as driving, refit, repair, unlike the order of the rows
        // above, and as stored, one below the numbers shown.
        JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(
            Stored(PlayerPreDataKey.DriverLevel), Stored(PlayerPreDataKey.ChangeLevel), Stored(PlayerPreDataKey.RepairLevel), name));
    }

    void PowerRow(string rowName, string[]? costs, string key)
    {
        // Costs are null when the row lacks its power component; past this test, last is at least
        // 0.
        if (GetUIByName(rowName) is not { } row || costs is not { Length: > 0 })
            return;
        var level = Stored(key);
        var last = costs.Length - 1;
        // The last cost marks the top level and is shown but not sold. With three costs, levels 0
        // and 1 are raised for costs[0] and costs[1]; at level 2 the card shows costs[2] and a
        // press does nothing.
        var cost = Numbers.Int(costs[Math.Min(level, last)]);
        var atMax = level >= last;
        RowParts.SetText(row, "Level", Numbers.Text(level + 1));
        RowParts.SetText(row, "CostValue", Numbers.Text(cost));
        // The action keeps the cost and top flag of this drawing, so the row must be drawn again
        // once the level changes, or the next press would use the old price.
        RowParts.Rebind(row, UpgradeButton, () => Upgrade(cost, atMax, key));
    }

    void Upgrade(int cost, bool atMax, string key)
    {
        if (atMax)
            return;
        if (JsonToPrefabs.GetCoins() < cost)
        {
            GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI)
                ?.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", () => Log.Info("观看视频加金币"));
            return;
        }
        PlayerPreDataManager.SetIntKeyValue(key, 1);
        JsonToPrefabs.ChangeCoins(-cost);
        SetUIData();
    }

    static int Stored(string key) => PlayerPreDataManager.GetIntKeyValue(key, 0);
}
