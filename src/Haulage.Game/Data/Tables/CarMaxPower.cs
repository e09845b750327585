namespace Haulage.Game.Data.Tables;

/// <summary>The top of each performance bar, one row per truck class in class order.</summary>
public static class CarMaxPower
{
    sealed record Row(string type, string Maxtorque, string MaxbrakeTorque, string MaxantiRollForde, string MaxTruckfuelvolume);

    static readonly Row[] Rows =
    [
        new("微卡", "2000", "2000", "25", "300"),
        new("轻卡", "3000", "3000", "35", "450"),
        new("中卡", "6000", "4000", "25", "750"),
        new("重卡", "7000", "4000", "27", "1050"),
    ];

    /// <summary>The class text; nothing reads it.</summary>
    public static readonly string[] type = Array.ConvertAll(Rows, r => r.type);

    public static readonly string[] Maxtorque = Array.ConvertAll(Rows, r => r.Maxtorque);

    public static readonly string[] MaxbrakeTorque = Array.ConvertAll(Rows, r => r.MaxbrakeTorque);

    /// <summary>Named for the anti-roll force, yet the bar it tops shows the top speed.</summary>
    public static readonly string[] MaxantiRollForde = Array.ConvertAll(Rows, r => r.MaxantiRollForde);

    public static readonly string[] MaxTruckfuelvolume = Array.ConvertAll(Rows, r => r.MaxTruckfuelvolume);
}
