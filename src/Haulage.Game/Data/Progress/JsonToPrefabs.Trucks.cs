using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Progress;

/// <summary>
/// The saved records: each read builds a new record from the store, or the default when nothing
/// (or nothing sound) is stored; a change is saved only when the caller writes the record back.
/// </summary>
public static partial class JsonToPrefabs
{
    /// <summary>The truck selected when none has been chosen.</summary>
    public const string FirstTruckName = "TruckMicro";

    /// <summary>
    /// The truck's record: the catalogue's figures with the saved state laid over them (fuel,
    /// condition, stage, paint and rim in use, videos watched). The first truck is owned from the start.
    /// </summary>
    public static CarEntityData GetCarData(int truck)
    {
        var record = CatalogueRecord(truck);
        var stored = RecordJson.Read<CarEntityData>(CarKey(truck),
            s => IsRow(s.CurrUseColor, CarColorMessage.Name) && IsRow(s.CurrUseHub, CarHubMessage.Name));
        if (stored is null)
        {
            if (truck == 0)
                record.CarStage = OwnedStage.Idle;
            return record;
        }
        record.Fatigue = stored.Fatigue;
        record.Oill = stored.Oill;
        record.CarStage = stored.CarStage;
        record.CurrUseColor = stored.CurrUseColor;
        record.CurrUseHub = stored.CurrUseHub;
        record.VideoCount = stored.VideoCount;
        return record;
    }

    public static void SetCarData(int truck, CarEntityData record) =>
        PlayerPreDataManager.SetStringData(CarKey(truck), RecordJson.Write(record, pretty: true));

    public static string GetCurrUserCarName() =>
        RecordJson.Read<CarEntityData>(PlayerPreDataKey.CurrUseCar, s => CarMessage.Name.Contains(s.Name))?.Name ?? FirstTruckName;

    public static void SetCurrUserCarName(CarEntityData record) =>
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.CurrUseCar, RecordJson.Write(record));

    public static ColorItemDate GetCarColor(int truck, int paint) =>
        RecordJson.Read<ColorItemDate>(RefitKey(PlayerPreDataKey.CarColor, paint, truck), s => CarColorMessage.Name.Contains(s.Name))
        ?? new ColorItemDate(CarColorMessage.Name[paint], CarColorMessage.NickName[paint], CarColorMessage.Colorcod[paint],
            paint == 0 ? 1 : 0, Numbers.Int(CarColorMessage.Price[paint]));

    /// <summary>Saved under the row of the paint the record names, whichever row it was read from.</summary>
    public static void SetCarColor(int truck, ColorItemDate record) =>
        PlayerPreDataManager.SetStringData(RefitKey(PlayerPreDataKey.CarColor, GetGoodsIndex(record.Name, CarColorMessage.Name), truck), RecordJson.Write(record));

    public static HubItemData GetCarHub(int truck, int rim) =>
        RecordJson.Read<HubItemData>(RefitKey(PlayerPreDataKey.CarHub, rim, truck), s => CarHubMessage.Name.Contains(s.Name))
        ?? new HubItemData(CarHubMessage.Name[rim], CarHubMessage.NickName[rim], CarHubMessage.Url[rim], CarHubMessage.IconUrl[rim],
            rim == 0 ? 1 : 0, Numbers.Int(CarHubMessage.Price[rim]));

    /// <summary>Saved under the row of the rim the record names, whichever row it was read from.</summary>
    public static void SetCarHub(int truck, HubItemData record) =>
        PlayerPreDataManager.SetStringData(RefitKey(PlayerPreDataKey.CarHub, GetGoodsIndex(record.Name, CarHubMessage.Name), truck), RecordJson.Write(record));

    static CarEntityData CatalogueRecord(int truck) => new()
    {
        Name = CarMessage.Name[truck],
        CarName = CarMessage.carname[truck],
        CarType = GetCarEnum(CarMessage.type[truck]),
        rice = Numbers.Int(CarMessage.rice[truck]),
        Oill = Numbers.Int(CarMessage.Truckfuelvolume[truck]),
        MaxOill = Numbers.Int(CarMessage.Truckfuelvolume[truck]),
        Damagedegree = Numbers.Float(CarMessage.Damagedegree[truck]),
        Fatigue = 1,
        Mass = Numbers.Int(CarMessage.mass[truck]),
        Drag = Numbers.Float(CarMessage.Drag[truck]),
        MotorPower = Numbers.Int(CarMessage.MotorPower[truck]),
        SteeringAngle = Numbers.Int(CarMessage.SteeringAngle[truck]),
        BrakingTorque = Numbers.Int(CarMessage.BrakingTorque[truck]),
        MaxSpeed = Numbers.Int(CarMessage.MaxSpeed[truck]),
    };

    static string CarKey(int truck) => PlayerPreDataKey.Cars + Numbers.Text(truck);

    static string RefitKey(string prefix, int row, int truck) => prefix + Numbers.Text(row) + "_" + Numbers.Text(truck);

    static bool IsRow(int row, string[] column) => row >= 0 && row < column.Length;
}
