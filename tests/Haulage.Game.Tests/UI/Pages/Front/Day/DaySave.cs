using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Pages.Front.Day;

namespace Haulage.Game.Tests.UI.Pages.Front.Day;

/// <summary>Trucks, drivers and jobs put into the save as the company's pages would leave them, and the day-task rows read back.</summary>
static class DaySave
{
    // Truck rows: two micro, then the light ones, the medium ones and the heavy ones.
    public const int Micro = 0;
    public const int Micro2 = 1;
    public const int Light = 2;
    public const int Medium = 6;
    public const int Heavy = 9;

    public static long Now => JsonToPrefabs.DataTimeToTimestamp();

    /// <summary>Every truck not owned, then these owned and idle, full of fuel and as new.</summary>
    public static void OwnOnly(params int[] trucks)
    {
        for (var truck = 0; truck < CarMessage.Name.Length; truck++)
            Stage(truck, trucks.Contains(truck) ? OwnedStage.Idle : OwnedStage.None);
    }

    public static void Stage(int truck, int stage, int? oil = null, float? condition = null)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        record.Oill = oil ?? record.MaxOill;
        record.Fatigue = condition ?? 1;
        JsonToPrefabs.SetCarData(truck, record);
    }

    public static void Hire(int driver, int? strength = null) => JsonToPrefabs.SetDirverData(new DirverPlayerPrefabs(0, OwnedStage.Idle,
        strength ?? Numbers.Int(DirverMessage.entrust[driver]), Numbers.Int(DirverMessage.Drivingabilitylevellimit[driver]), DirverMessage.drivername[driver]));

    /// <summary>A delegated job on the slot, its truck and driver away, ending that many milliseconds from now.</summary>
    public static MapDataPrefabs Send(int task, int driver, int truck, long endsIn)
    {
        Stage(truck, OwnedStage.Away);
        var record = JsonToPrefabs.GetDirverData(driver);
        record.DriverStage = OwnedStage.Away;
        JsonToPrefabs.SetDirverData(record);
        var job = new MapDataPrefabs(task, Now + endsIn, driver, truck, 777);
        JsonToPrefabs.SetMapDataPrefabs(job);
        return job;
    }

    /// <summary>A company whose scope takes trucks up to medium.</summary>
    public static void MediumCompany()
    {
        foreach (var key in new[] { PlayerPreDataKey.ChangeLevel, PlayerPreDataKey.RepairLevel, PlayerPreDataKey.DriverLevel })
            PlayerPreDataManager.SetIntValue(key, 48);
    }

    public static int TruckStage(int truck) => JsonToPrefabs.GetCarData(truck).CarStage;

    public static int DriverStage(int driver) => JsonToPrefabs.GetDirverData(driver).DriverStage;

    /// <summary>The shown card of a task.</summary>
    public static GameObject Row(NormalUICtr page, int task) =>
        page.TasksLits!.UseItemList.Single(p => ((DayTaskItemData)page.TasksLits.Datas[p.Key]!).Id == task).Value;

    /// <summary>The object at the path below the card, its first name at any depth.</summary>
    public static GameObject Part(GameObject row, string path)
    {
        var parts = path.Split('/', 2);
        var first = Tool.FindGameObjectByName(parts[0], row) ?? throw new InvalidOperationException($"No {parts[0]} on the card.");
        return parts.Length == 1 ? first : first.Transform.Find(parts[1])?.GameObject ?? throw new InvalidOperationException($"No {path} on the card.");
    }

    public static string Text(GameObject row, string path) => Part(row, path).GetComponent<Text>()!.Content;

    public static bool Shows(GameObject row, string path) => Part(row, path).ActiveInHierarchy;

    public static RectTransform Control(GameObject row, string path) => (RectTransform)Part(row, path).Transform;
}
