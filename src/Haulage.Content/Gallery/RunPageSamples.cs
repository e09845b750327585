/*
 * Lists the gallery entries for the pages shown during a run, each pairing a page name with a
 * factory for the arguments that page opens with. Some entries add a step to reach a further
 * state: WornTruck goes in as the save step and alters the stored truck record, while Press runs
 * as the follow-up and calls a click handler on the open page. Pages opened with an empty list get
 * nothing from here but that stored progress.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run.Settings;
using Haulage.Game.UI.Pages.Run.Stations;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Content.Gallery;

/// <summary>The run's pages as a player meets them half way through a day task in a medium truck.</summary>
static class RunPageSamples
{
    /// <summary>The medium truck the samples drive.</summary>
    static string Truck => CarMessage.Name[6];

    /// <summary>
    /// The iterator makes entries as the caller walks it, and the argument factories run later
    /// still, so listing the entries reads no task table or truck name. Arguments are matched by
    /// position: keep their order and numeric types (14 is an int, 0.35f a float).
    /// </summary>
    public static IEnumerable<GalleryEntry> All()
    {
        yield return OpenPageStage.Entry("page-run-gas", UINameEnum.GasStation, () => [Truck, 14]);
        // Opens with the same arguments as the entry before it; only the confirm press afterwards
        // sets the two apart.
        yield return OpenPageStage.Entry("page-run-gas-short", UINameEnum.GasStation, () => [Truck, 14], then: _ => Press<GasStationUICtr>(UINameEnum.GasStation, p => p.gs_ConfirmBtnClickEvent(new(0))));
        yield return OpenPageStage.Entry("page-run-rest", UINameEnum.ServiceStation, () => [12]);
        yield return OpenPageStage.Entry("page-run-repair", UINameEnum.ServingStation, () => [Truck, 0.35f]);
        // No arguments here, so the truck's condition has to come from the record WornTruck
        // stores.
        yield return OpenPageStage.Entry("page-run-autorepair", UINameEnum.AutoRepairUI, () => [], save: WornTruck);
        yield return OpenPageStage.Entry("page-run-goods-day", UINameEnum.Goods, () => [TaskMode.Day, DayTaskItemData.FromTable(2)]);
        yield return OpenPageStage.Entry("page-run-goods-challenge", UINameEnum.Goods, () => [TaskMode.Challenge, ChallengeItemData.FromTable(4)]);
        yield return OpenPageStage.Entry("page-run-roadreset", UINameEnum.RoadReset, () => []);
        yield return OpenPageStage.Entry("page-run-menu", UINameEnum.GameMenu, () => [TaskMode.Day]);
        yield return OpenPageStage.Entry("page-run-menu-novice", UINameEnum.GameMenu, () => [TaskMode.ChallengNovice]);
        yield return OpenPageStage.Entry("page-run-result-win", UINameEnum.Result, () => [true, TaskMode.Day, 3, CarType.TruckMiddle, 754, 4200]);
        yield return OpenPageStage.Entry("page-run-result-demo", UINameEnum.Result, () => [true, TaskMode.ChallengeDemo, 2, CarType.TruckSmall, 1318, 0]);
        yield return OpenPageStage.Entry("page-run-result-novice", UINameEnum.Result, () => [true, TaskMode.ChallengNovice, 1, CarType.TruckMicro, 205, 1000]);
        yield return OpenPageStage.Entry("page-run-result-fail", UINameEnum.Result, () => [false, TaskMode.Day, 5, CarType.TruckHeavy, 3725, 0]);
        yield return OpenPageStage.Entry("page-run-settings", UINameEnum.Setting, () => []);
        yield return OpenPageStage.Entry("page-run-settings-operation", UINameEnum.Setting, () => [],
            then: _ => Press<SettingUICtr>(UINameEnum.Setting, p => p.setting_OperationBtnClickEvent(new(0))));
        yield return OpenPageStage.Entry("page-run-settings-layout", UINameEnum.Setting, () => [],
            then: _ => Press<SettingUICtr>(UINameEnum.Setting, p => p.setting_LayOutBtnClickEvent(new(0))));
    }

    /// <summary>
    /// Does nothing when the page is not open or carries no T, so a wrong page name or script type
    /// raises no error and leaves the page unpressed.
    /// </summary>
    static void Press<T>(string page, Action<T> press) where T : UIPage
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && open.GetComponent<T>() is { } script)
            press(script);
    }

    /// <summary>The current truck a little short of fuel and badly worn: the one-click repair offers both.</summary>
    static void WornTruck(World world)
    {
        // Row 6 is the row Truck takes its name from; change both together, along with the
        // SetCarData call below.
        var record = JsonToPrefabs.GetCarData(6);
        // Leaves a third of the tank: with a MaxOill of 90, Oill becomes 30.
        record.Oill = record.MaxOill / 3;
        record.Fatigue = 0.18f;
        // Stored under its row first, then made the current truck from the same changed record.
        JsonToPrefabs.SetCarData(6, record);
        JsonToPrefabs.SetCurrUserCarName(record);
    }
}
