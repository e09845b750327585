using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Company;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

/// <summary>The drivers page in play: its rows read by what they show, their keys pressed where a finger would.</summary>
static class DriverPageGame
{
    public const string FindKey = DirverUICtr.FindLayout + "/EventBtn";
    public const string VideoKey = DirverUICtr.FindLayout + "/VideoEventBtn";
    public const string WorkKey = DirverUICtr.WorkLayout + "/EventBtn";

    public static DirverUICtr OpenDrivers(this FrontPagesGame game, params object?[] args) => game.Open<DirverUICtr>(UINameEnum.DirverUI, args);

    /// <summary>The drivers the shown tab lists, in order, whether scrolled into view or not.</summary>
    public static List<string> Names(this FrontPagesGame game) =>
        [.. game.Page<DirverUICtr>(UINameEnum.DirverUI).Dr_SelectBox!.Datas.Cast<DriverItemData>().Select(d => d.WokerName)];

    public static GameObject Row(this FrontPagesGame game, string name)
    {
        var page = game.Page<DirverUICtr>(UINameEnum.DirverUI);
        var layout = page.CurrTab == DirverUICtr.EmployedTab ? DirverUICtr.WorkLayout : DirverUICtr.FindLayout;
        return page.Dr_SelectBox!.UseItemList.Values.Single(r => r.ActiveSelf && Text(r, layout + "/WokerName") == name);
    }

    public static string Text(GameObject row, string path) => row.Transform.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    public static bool Shown(GameObject row, string path) => row.Transform.Find(path)!.GameObject.ActiveInHierarchy;

    public static bool Usable(GameObject row, string path) => row.Transform.Find(path)!.GameObject.GetComponent<Button>()!.Interactable;

    /// <summary>What an employed row says and whether its key can be pressed: ("等待工作", "选择", true).</summary>
    public static (string State, string Label, bool Usable) WorkRow(this FrontPagesGame game, string name)
    {
        var row = game.Row(name);
        return (Text(row, DirverUICtr.WorkLayout + "/WorkState"), Text(row, WorkKey + "/Text"), Usable(row, WorkKey));
    }

    public static void Press(this FrontPagesGame game, string name, string key) =>
        game.ClickOn((RectTransform)game.Row(name).Transform.Find(key)!);

    /// <summary>Answers the dialog's question with its confirm key, once it has popped in.</summary>
    public static void Confirm(this FrontPagesGame game)
    {
        game.Wait(0.4);
        game.Game.Click(GameTipUICtr.ConfirmButton);
    }

    public static string TipTitle(this FrontPagesGame game) => game.TextOf(GameTipUICtr.TitleText);

    public static void SaveDriver(int row, int stage, int? strength = null, int? level = null)
    {
        var record = JsonToPrefabs.GetDirverData(row);
        record.DriverStage = stage;
        record.Strength = strength ?? record.Strength;
        record.DriverLevel = level ?? record.DriverLevel;
        record.StopWorkTime = JsonToPrefabs.DataTimeToTimestamp();
        JsonToPrefabs.SetDirverData(record);
    }

    /// <summary>The company's driving level as the card last stored it.</summary>
    public static void SaveDrivingLevel(int level) => JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(level, 0, 0, "红卡公司"));

    public static string Name(int row) => DirverMessage.drivername[row];
}
