using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Progress;

public static partial class JsonToPrefabs
{
    const string DefaultCompanyName = "您的公司";
    const int DefaultPowerLevel = 1;
    const long MillisecondsPerHour = 3_600_000;

    public static CompanyPlayerPrefabs GetCompanyData() =>
        RecordJson.Read<CompanyPlayerPrefabs>(PlayerPreDataKey.CompanyData)
        ?? new CompanyPlayerPrefabs(DefaultPowerLevel, DefaultPowerLevel, DefaultPowerLevel, DefaultCompanyName);

    public static void SetCompanyData(CompanyPlayerPrefabs record) =>
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.CompanyData, RecordJson.Write(record));

    /// <summary>
    /// The driver's record with the stamina regained while idle: one point per full recovery
    /// period since the driver came back, and the return time moves on one hour per point granted.
    /// </summary>
    public static DirverPlayerPrefabs GetDirverData(int driver)
    {
        var record = RecordJson.Read<DirverPlayerPrefabs>(DriverKey(driver), s => DirverMessage.drivername.Contains(s.WorkerName));
        if (record is null)
            return new DirverPlayerPrefabs(0, OwnedStage.None, Numbers.Int(DirverMessage.entrust[driver]),
                Numbers.Int(DirverMessage.Drivingabilitylevellimit[driver]), DirverMessage.drivername[driver]);
        var full = Numbers.Int(DirverMessage.entrust[driver]);
        if (record.DriverStage != OwnedStage.Idle || record.Strength >= full)
            return record;
        var period = Numbers.Int(DirverMessage.Recoverentrust[driver]) * MillisecondsPerHour;
        // A return time ahead of the clock (the clock was set back) earns nothing and costs nothing.
        var points = Math.Max(0, DataTimeToTimestamp() - record.StopWorkTime) / period;
        record.StopWorkTime += points * MillisecondsPerHour;
        record.Strength = (int)Math.Min(record.Strength + points, full);
        return record;
    }

    /// <summary>Saved under the row of the driver the record names.</summary>
    public static void SetDirverData(DirverPlayerPrefabs record) =>
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.Dirver + Numbers.Text(GetDirverIndex(record.WorkerName)), RecordJson.Write(record));

    /// <summary>The task's delegated job, or a record of no job.</summary>
    public static MapDataPrefabs GetMapDataPrefabs(int task) =>
        RecordJson.Read<MapDataPrefabs>(PlayerPreDataKey.Map + Numbers.Text(task), IsSoundJob)
        ?? new MapDataPrefabs(task, -1, MapDataPrefabs.NoDriver, task, DataTimeToTimestamp());

    public static void SetMapDataPrefabs(MapDataPrefabs record) =>
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.Map + Numbers.Text(record.MapId), RecordJson.Write(record));

    public static SignData GetSignData() => RecordJson.Read<SignData>(PlayerPreDataKey.Sign) ?? new SignData(-1, 0);

    public static void SetSignData(SignData record) => PlayerPreDataManager.SetStringData(PlayerPreDataKey.Sign, RecordJson.Write(record));

    public static LuckBoxData GetLuckBoxData() => RecordJson.Read<LuckBoxData>(PlayerPreDataKey.LuckBox) ?? new LuckBoxData(0);

    public static void SetLuckBoxData(LuckBoxData record) => PlayerPreDataManager.SetStringData(PlayerPreDataKey.LuckBox, RecordJson.Write(record));

    public static void ChangeCoins(int amount) => PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, amount);

    public static int GetCoins() => PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.Coins, 0);

    public static int GetGameCount() => PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.GameCount, 0);

    public static void SetGameCount() => PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.GameCount, 1);

    public static int GetNewGuide() => PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.NewGuide, 0);

    public static void SetNewGuide() => PlayerPreDataManager.SetIntValue(PlayerPreDataKey.NewGuide, 1);

    static string DriverKey(int driver) => PlayerPreDataKey.Dirver + Numbers.Text(driver);

    // A job under way must name a real driver and truck.
    static bool IsSoundJob(MapDataPrefabs job) =>
        job.DirverId == MapDataPrefabs.NoDriver || IsRow(job.DirverId, DirverMessage.drivername) && IsRow(job.CarId, CarMessage.Name);
}
