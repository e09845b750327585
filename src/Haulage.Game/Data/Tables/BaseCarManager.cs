namespace Haulage.Game.Data.Tables;

/// <summary>The base truck of each class, in class order: the challenge trial run drives it.</summary>
public static class BaseCarManager
{
    sealed record Row(string Name, string carname, string type);

    static readonly Row[] Rows =
    [
        new("TruckMicro", "云雀微卡", "微卡"),
        new("TruckSmall", "驰远轻卡", "轻卡"),
        new("TruckMiddle", "磐岩中卡", "中卡"),
        new("TruckHeavy", "巨垣重卡", "重卡"),
    ];

    /// <summary>The truck's asset key, as in the catalogue.</summary>
    public static readonly string[] Name = Array.ConvertAll(Rows, r => r.Name);

    /// <summary>Nothing reads it.</summary>
    public static readonly string[] carname = Array.ConvertAll(Rows, r => r.carname);

    /// <summary>Nothing reads it.</summary>
    public static readonly string[] type = Array.ConvertAll(Rows, r => r.type);
}
