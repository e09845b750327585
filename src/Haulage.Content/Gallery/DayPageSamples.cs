/*
 * Yields the gallery entries for the day's task list, its filter, the collecting dialog and the
 * work page. TrucksOnly sets up levels, coins and idle trucks; Company adds drivers to that and
 * sends two of them out. A job on the road is spread over a truck, a driver and a map record,
 * which Send writes together so that they agree. Job times are reckoned from the moment the save
 * is filled.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Day;

namespace Haulage.Content.Gallery;

/// <summary>
/// The day tasks as a company a few weeks in sees them: micro, light and medium trucks, three
/// drivers, one job on the road and one back and waiting to be collected; the heavy tasks locked.
/// </summary>
static class DayPageSamples
{
    const int MicroSpare = 1;
    const int Light = 2;
    const int Medium = 6;
    const int Micro = 0;
    /// <summary>
    /// Used as it stands as the map record's task number.
    /// </summary>
    const int RunningTask = 2;
    const int DoneTask = 1;
    /// <summary>
    /// One more than the table row: the work page entries subtract 1 and so read row 4.
    /// </summary>
    const int MediumTask = 5;
    const long MillisecondsPerMinute = 60_000;

    public static IEnumerable<GalleryEntry> All()
    {
        yield return FrontPageStage.Entry("page-day-tasks", UINameEnum.Normal, () => [], save: Company);
        yield return FrontPageStage.Entry("page-day-filter-open", UINameEnum.Normal, () => [], save: Company,
            then: _ => On<NormalUICtr>(UINameEnum.Normal, p => p.SelectionList?.OnPointerClick(new(0))));
        yield return FrontPageStage.Entry("page-day-filter-medium", UINameEnum.Normal, () => [], save: Company,
            then: _ => On<NormalUICtr>(UINameEnum.Normal, ChooseMedium));
        // The map record is read inside the lambda because it exists only after Company has filled
        // the save.
        yield return FrontPageStage.Entry("page-day-confirm", UINameEnum.Confirm, () => [JsonToPrefabs.GetMapDataPrefabs(RunningTask)],
            save: Company, under: UINameEnum.Normal);
        yield return FrontPageStage.Entry("page-day-work", UINameEnum.GameWokingUI, () => [DayTaskItemData.FromTable(MediumTask - 1)],
            save: Company, under: UINameEnum.Normal);
        // The same task as the entry before, on a save where nobody has been hired.
        yield return FrontPageStage.Entry("page-day-work-nodriver", UINameEnum.GameWokingUI, () => [DayTaskItemData.FromTable(MediumTask - 1)],
            save: TrucksOnly, under: UINameEnum.Normal);
    }

    /// <summary>
    /// Hands the filter item straight to the page instead of clicking through the list, so the
    /// title has to be set here as well.
    /// </summary>
    static void ChooseMedium(NormalUICtr page)
    {
        // The + 1 steps over the one filter that comes before the truck types.
        var medium = CarTypeItemData.Filters()[(int)Game.Foundation.Settings.GameEnum.CarType.TruckMiddle + 1];
        if (page.SelectionList?.Title is { } title)
            title.Content = medium.Content;
        page.SelectHandle(medium);
    }

    static void On<T>(string page, Action<T> act) where T : UIPage
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && open.GetComponent<T>() is { } script)
            act(script);
    }

    /// <summary>A medium company: its scope takes medium trucks and its driving power every one of the first drivers.</summary>
    static void TrucksOnly(World world)
    {
        foreach (var key in new[] { PlayerPreDataKey.ChangeLevel, PlayerPreDataKey.RepairLevel, PlayerPreDataKey.DriverLevel })
            PlayerPreDataManager.SetIntValue(key, 48);
        JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(12, 12, 12, "长路货运"));
        foreach (var truck in new[] { Micro, MicroSpare, Light, Medium })
            Own(truck, OwnedStage.Idle);
        JsonToPrefabs.ChangeCoins(128_400);
    }

    static void Company(World world)
    {
        // Has to come first: it makes all four trucks idle and would undo the two that Send marks
        // as away.
        TrucksOnly(world);
        for (var driver = 0; driver < 3; driver++)
            Hire(driver);
        // Read once, so both jobs are measured from the same instant.
        var now = JsonToPrefabs.DataTimeToTimestamp();
        // Ends 25 × 60,000 + 17,000 = 1,517,000 milliseconds from now, so the countdown starts
        // near 25:17.
        Send(RunningTask, driver: 0, Micro, now + 25 * MillisecondsPerMinute + 17_000);
        // An end one minute in the past makes the job finished, while its truck and driver stay
        // away until it is collected.
        Send(DoneTask, driver: 1, MicroSpare, now - MillisecondsPerMinute);
    }

    static void Own(int truck, int stage)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        JsonToPrefabs.SetCarData(truck, record);
    }

    /// <summary>
    /// Builds a new idle record from the driver's row in three parallel tables; the two numbers are
    /// parsed from the table's values.
    /// </summary>
    static void Hire(int driver) => JsonToPrefabs.SetDirverData(new DirverPlayerPrefabs(0, OwnedStage.Idle,
        Numbers.Int(DirverMessage.entrust[driver]), Numbers.Int(DirverMessage.Drivingabilitylevellimit[driver]), DirverMessage.drivername[driver]));

    /// <summary>
    /// The driver must have been hired first, since his record is read back here and only its stage
    /// is changed.
    /// </summary>
    static void Send(int task, int driver, int truck, long ends)
    {
        Own(truck, OwnedStage.Away);
        var record = JsonToPrefabs.GetDirverData(driver);
        record.DriverStage = OwnedStage.Away;
        JsonToPrefabs.SetDirverData(record);
        JsonToPrefabs.SetMapDataPrefabs(new MapDataPrefabs(task, ends, driver, truck, ends));
    }
}
