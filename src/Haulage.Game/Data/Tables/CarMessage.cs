namespace Haulage.Game.Data.Tables;

/// <summary>
/// The twelve trucks. The row is the truck index that names a truck everywhere; rows 0 and 1 are
/// micro, 2 to 5 light, 6 to 8 medium and 9 to 11 heavy trucks (with a trailer). Numbers are
/// decimal texts, read where they are used.
/// </summary>
public static class CarMessage
{
    sealed record Row(
        string Name, string carname, string type, string price, string CompanyScopelimit,
        string mass, string Trailermass, string Drag, string MotorPower, string BrakingTorque, string SteeringAngle, string MaxSpeed,
        string rice, string Truckfuelvolume, string Truckfuelvolumeprice, string Damagedegree, string Damagedegreeprice,
        string CarHeader, string MiniHead, string BuyType, string VideoCount,
        string SteeringInputLerpNum, string ButtonInputLerpNum, string Performancescore);

    static readonly Row[] Rows =
    [
        new("TruckMicro", "云雀微卡", "微卡", "12500", "无限制", "1400", "0", "0.05", "1200", "1000", "26", "15", "3100", "180", "10", "0.05", "10", "car10", "chetouxiang_di5", "0", "0", "1", "0.03", "2140"),
        new("TruckMicro1", "云雀M2微卡", "微卡", "15000", "无限制", "1500", "0", "0.05", "1200", "1000", "26", "15", "2800", "225", "12", "0.05", "12", "car9", "chetouxiang_di10", "1", "2", "1", "0.03", "1950"),
        new("TruckSmall", "驰远轻卡", "轻卡", "52000", "微型", "2800", "0", "0.11", "2500", "1800", "26", "18", "2100", "300", "14", "0.05", "14", "car12", "chetouxiang_di12", "0", "0", "1", "0.03", "2720"),
        new("TruckSmall1", "驰远L6轻卡", "轻卡", "68000", "微型", "3000", "0", "0.11", "2550", "1800", "26", "18", "1900", "390", "16", "0.05", "16", "car_qing", "chetouxiang_di2", "1", "3", "1", "0.03", "2840"),
        new("TruckSmall2", "青隼轻卡", "轻卡", "53000", "微型", "2900", "0", "0.11", "2600", "1800", "26", "18", "2000", "380", "17", "0.05", "15", "car16", "chetouxiang_di16", "0", "0", "1", "0.03", "2940"),
        new("TruckSmall3", "青隼S3轻卡", "轻卡", "50000", "微型", "3000", "0", "0.11", "2600", "1800", "26", "18", "2200", "370", "15", "0.05", "16", "car13", "chetouxiang_di13", "0", "0", "1", "0.03", "2860"),
        new("TruckMiddle", "磐岩中卡", "中卡", "220000", "中型", "4000", "0", "0.08", "4500", "1800", "26", "17", "1500", "620", "20", "0.05", "20", "car11", "chetouxiang_di11", "1", "5", "1", "0.03", "4550"),
        new("TruckMiddle1", "磐岩X7中卡", "中卡", "290000", "中型", "4100", "0", "0.08", "4600", "1800", "26", "17", "1300", "660", "22", "0.05", "22", "car7", "chetouxiang_di7", "0", "0", "1", "0.03", "4770"),
        new("TruckMiddle2", "穹岭中卡", "中卡", "250000", "中型", "4200", "0", "0.08", "4650", "1800", "26", "17", "1200", "640", "21", "0.05", "23", "car14", "chetouxiang_di14", "0", "0", "1", "0.03", "4670"),
        new("TruckHeavy", "巨垣重卡", "重卡", "550000", "大型", "5000", "1000", "0.1", "5000", "2000", "26", "23", "800", "920", "30", "0.05", "30", "car5", "chetouxiang_di4", "1", "10", "1", "0.02", "5960"),
        new("TruckHeavy1", "巨垣H9重卡", "重卡", "610000", "大型", "5100", "1100", "0.1", "5050", "2000", "26", "23", "700", "960", "32", "0.05", "32", "car6", "chetouxiang_di6", "0", "0", "1", "0.02", "6180"),
        new("TruckHeavy2", "穹岭T8重卡", "重卡", "570000", "大型", "5200", "1100", "0.1", "5100", "2000", "26", "24", "700", "950", "32", "0.05", "33", "car15", "chetouxiang_di15", "0", "0", "1", "0.02", "6090"),
    ];

    /// <summary>The truck's asset key: its model is loaded by it and the selected truck is remembered by it.</summary>
    public static readonly string[] Name = Array.ConvertAll(Rows, r => r.Name);

    /// <summary>The display name; distinct, so a page holding only the name finds the row.</summary>
    public static readonly string[] carname = Array.ConvertAll(Rows, r => r.carname);

    /// <summary>Class text: "微卡", "轻卡", "中卡" or "重卡".</summary>
    public static readonly string[] type = Array.ConvertAll(Rows, r => r.type);

    /// <summary>Purchase price in coins.</summary>
    public static readonly string[] price = Array.ConvertAll(Rows, r => r.price);

    /// <summary>Company scope needed before the truck may go on a delegated job.</summary>
    public static readonly string[] CompanyScopelimit = Array.ConvertAll(Rows, r => r.CompanyScopelimit);

    public static readonly string[] mass = Array.ConvertAll(Rows, r => r.mass);

    /// <summary>Nonzero for the heavy trucks only; nothing reads it.</summary>
    public static readonly string[] Trailermass = Array.ConvertAll(Rows, r => r.Trailermass);

    public static readonly string[] Drag = Array.ConvertAll(Rows, r => r.Drag);

    public static readonly string[] MotorPower = Array.ConvertAll(Rows, r => r.MotorPower);

    public static readonly string[] BrakingTorque = Array.ConvertAll(Rows, r => r.BrakingTorque);

    public static readonly string[] SteeringAngle = Array.ConvertAll(Rows, r => r.SteeringAngle);

    public static readonly string[] MaxSpeed = Array.ConvertAll(Rows, r => r.MaxSpeed);

    /// <summary>Travel per unit of fuel: a run spends a unit each time its trip counter reaches this.</summary>
    public static readonly string[] rice = Array.ConvertAll(Rows, r => r.rice);

    /// <summary>Tank size in fuel units.</summary>
    public static readonly string[] Truckfuelvolume = Array.ConvertAll(Rows, r => r.Truckfuelvolume);

    /// <summary>Coins per fuel unit at the gas station.</summary>
    public static readonly string[] Truckfuelvolumeprice = Array.ConvertAll(Rows, r => r.Truckfuelvolumeprice);

    /// <summary>Condition lost per damage event.</summary>
    public static readonly string[] Damagedegree = Array.ConvertAll(Rows, r => r.Damagedegree);

    /// <summary>Coins per hundredth of condition repaired.</summary>
    public static readonly string[] Damagedegreeprice = Array.ConvertAll(Rows, r => r.Damagedegreeprice);

    /// <summary>Large icon, under "Icon/CarIcon/".</summary>
    public static readonly string[] CarHeader = Array.ConvertAll(Rows, r => r.CarHeader);

    /// <summary>Small icon, under "Icon/CarIcon/".</summary>
    public static readonly string[] MiniHead = Array.ConvertAll(Rows, r => r.MiniHead);

    /// <summary>"1" when the shop also sells the truck for rewarded videos.</summary>
    public static readonly string[] BuyType = Array.ConvertAll(Rows, r => r.BuyType);

    /// <summary>Rewarded videos that buy the truck.</summary>
    public static readonly string[] VideoCount = Array.ConvertAll(Rows, r => r.VideoCount);

    /// <summary>Smoothing of the steering input on the driving page.</summary>
    public static readonly string[] SteeringInputLerpNum = Array.ConvertAll(Rows, r => r.SteeringInputLerpNum);

    /// <summary>Smoothing of the pedal buttons on the driving page.</summary>
    public static readonly string[] ButtonInputLerpNum = Array.ConvertAll(Rows, r => r.ButtonInputLerpNum);

    /// <summary>Shown after "性能评分：".</summary>
    public static readonly string[] Performancescore = Array.ConvertAll(Rows, r => r.Performancescore);
}
