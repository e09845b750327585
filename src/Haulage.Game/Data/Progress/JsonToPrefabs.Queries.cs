using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Progress;

public static partial class JsonToPrefabs
{
    /// <summary>A class argument that stands for every class.</summary>
    public const int EveryClass = -1;

    /// <summary>The class number of a text that names no class.</summary>
    public const int UnknownClass = (int)GameEnum.CarType.TruckTow;

    /// <summary>No owned idle truck of the class.</summary>
    public const int NoTruck = -1;

    /// <summary>Idle trucks of the class, but none the company's scope allows.</summary>
    public const int BeyondScope = -2;

    /// <summary>Allowed idle trucks, but none fuelled and sound enough.</summary>
    public const int NotFit = -3;

    /// <summary>A job needs at least a quarter of a tank.</summary>
    public const float MinFuelRatio = 0.25f;

    /// <summary>A job needs a condition above this.</summary>
    public const float MinFatigue = 0.15f;

    const int UnknownScope = 4;
    static readonly string[] ClassTexts = ["微卡", "轻卡", "中卡", "重卡"];

    // Company scopes and truck requirements on one scale; a truck is allowed when the company's
    // rank is at least the truck's.
    static readonly Dictionary<string, int> ScopeRanks = new(StringComparer.Ordinal)
    {
        ["个体户"] = 0,
        ["无限制"] = 0,
        ["微型"] = 1,
        ["微型公司"] = 1,
        ["小型公司"] = 1,
        ["中型"] = 2,
        ["中型公司"] = 2,
        ["大型"] = 3,
        ["大型公司"] = 3,
        ["集团"] = 3,
    };

    /// <summary>The first row whose entry is the name, or -1.</summary>
    public static int GetGoodsIndex(string name, string[] column) => Array.IndexOf(column, name);

    public static int GetCarIndex(string displayName) => GetGoodsIndex(displayName, CarMessage.carname);

    public static int GetDirverIndex(string name) => GetGoodsIndex(name, DirverMessage.drivername);

    public static int GetCarColorIndex(string nickName) => GetGoodsIndex(nickName, CarColorMessage.NickName);

    /// <summary>0 to 3 for "微卡" to "重卡"; 4 for any other text.</summary>
    public static int GetCarEnum(string text)
    {
        var index = Array.IndexOf(ClassTexts, text);
        return index < 0 ? UnknownClass : index;
    }

    /// <summary>The class text, or the empty text for a number that is no class.</summary>
    public static string GetCarStr(int carType) => carType >= 0 && carType < ClassTexts.Length ? ClassTexts[carType] : "";

    /// <summary>Now, in whole Unix milliseconds (UTC).</summary>
    public static long DataTimeToTimestamp() => Tool.Now().ToUnixTimeMilliseconds();

    /// <summary>The records of the owned trucks (idle or away) of the class, or of every class for -1.</summary>
    public static List<CarEntityData> GetUnlockCar(int carType) => Trucks(carType, r => r.CarStage != OwnedStage.None);

    public static List<CarEntityData> GetLockCar(int carType) => Trucks(carType, r => r.CarStage == OwnedStage.None);

    /// <summary>The first owned truck of the class, even one away on a job, or -1.</summary>
    public static int ChallengeCurrCanUserCar(int carType)
    {
        for (var truck = 0; truck < CarMessage.Name.Length; truck++)
        {
            var record = GetCarData(truck);
            if (record.CarType == carType && record.CarStage is OwnedStage.Idle or OwnedStage.Away)
                return truck;
        }
        return NoTruck;
    }

    /// <summary>
    /// The first idle truck of the class that the company's scope allows and that has fuel and
    /// condition for a job; otherwise <see cref="NoTruck"/>, <see cref="BeyondScope"/> or <see cref="NotFit"/>.
    /// </summary>
    public static int GetCurrCanUserCar(int carType)
    {
        var companyRank = GetCompanyLevel(Company.CompanyScope[GetCompanyLevelIndex()]);
        var idle = Enumerable.Range(0, CarMessage.Name.Length)
            .Select(truck => (truck, record: GetCarData(truck)))
            .Where(t => t.record.CarType == carType && t.record.CarStage == OwnedStage.Idle)
            .ToList();
        if (idle.Count == 0)
            return NoTruck;
        var allowed = idle.Where(t => GetCompanyLevel(CarMessage.CompanyScopelimit[t.truck]) <= companyRank).ToList();
        if (allowed.Count == 0)
            return BeyondScope;
        foreach (var (truck, record) in allowed)
            if ((float)record.Oill / record.MaxOill >= MinFuelRatio && record.Fatigue > MinFatigue)
                return truck;
        return NotFit;
    }

    /// <summary>The first hired, idle driver with stamina left whom the company's driving power allows, or -1.</summary>
    public static int GetCurrCanUserDirver()
    {
        for (var driver = 0; driver < DirverMessage.drivername.Length; driver++)
        {
            var record = GetDirverData(driver);
            var company = GetCompanyData();
            if (record.DriverStage == OwnedStage.Idle && record.Strength > 0
                && Numbers.Int(DirverMessage.Drivingabilitylevellimit[driver]) <= company.DirverPowerLevel)
                return driver;
        }
        return -1;
    }

    /// <summary>The scope rank of a company scope or a truck's requirement; 4 for a text the scale lacks.</summary>
    public static int GetCompanyLevel(string text) => ScopeRanks.GetValueOrDefault(text, UnknownScope);

    /// <summary>
    /// The company's level, a row of the company table: the company's experience (the sum of its
    /// three power levels) is spent row by row. It never passes the last row.
    /// </summary>
    public static int GetCompanyLevelIndex()
    {
        var experience = (long)PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.ChangeLevel, 0)
            + PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.RepairLevel, 0)
            + PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.DriverLevel, 0);
        var level = 0;
        var last = Company.CompanyExp.Length - 1;
        while (level < last && experience >= Numbers.Int(Company.CompanyExp[level]))
            experience -= Numbers.Int(Company.CompanyExp[level++]);
        return level;
    }

    static List<CarEntityData> Trucks(int carType, Func<CarEntityData, bool> stage) =>
        [.. Enumerable.Range(0, CarMessage.Name.Length)
            .Select(GetCarData)
            .Where(r => (carType == EveryClass || r.CarType == carType) && stage(r))];
}
