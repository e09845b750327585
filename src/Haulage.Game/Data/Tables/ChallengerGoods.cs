namespace Haulage.Game.Data.Tables;

/// <summary>The cargo of the challenges. Its address columns are empty: the challenge page builds the addresses from the key.</summary>
public static class ChallengerGoods
{
    static readonly CargoRow[] Rows =
    [
        CargoRow.Unaddressed("BigCattle", "巨大的牛", "5500"),
        CargoRow.Unaddressed("BigSheep", "巨大的羊", "5300"),
        CargoRow.Unaddressed("Truck", "卡车", "2200"),
        CargoRow.Unaddressed("Wood", "木头", "2500"),
        CargoRow.Unaddressed("Bicycle", "自行车", "1100"),
        CargoRow.Unaddressed("Door", "防盗门", "1050"),
        CargoRow.Unaddressed("Rice", "大米", "210"),
        CargoRow.Unaddressed("Express", "快递", "190"),
        CargoRow.Unaddressed("AppleTree", "苹果树", "220"),
        CargoRow.Unaddressed("Computer", "电脑", "900"),
        CargoRow.Unaddressed("Cementpipe", "水泥管", "1800"),
        CargoRow.Unaddressed("Apple", "苹果", "1000"),
        CargoRow.Unaddressed("MiddlePig", "中等的猪", "2500"),
        CargoRow.Unaddressed("BigPig", "巨大的猪", "5300"),
        CargoRow.Unaddressed("FireDragon", "喷火龙", "5300"),
        CargoRow.Unaddressed("Qinglong", "青龙", "5300"),
    ];

    /// <summary>The cargo key.</summary>
    public static readonly string[] Name = Array.ConvertAll(Rows, r => r.Name);

    /// <summary>The display name, by which tasks name their cargo.</summary>
    public static readonly string[] NickName = Array.ConvertAll(Rows, r => r.NickName);

    /// <summary>Cargo kind, shown on the goods page.</summary>
    public static readonly string[] type = Array.ConvertAll(Rows, r => r.type);

    /// <summary>Added to the truck's (or the trailer's) mass while loaded.</summary>
    public static readonly string[] mass = Array.ConvertAll(Rows, r => r.mass);

    /// <summary>Address of the cargo's picture.</summary>
    public static readonly string[] image = Array.ConvertAll(Rows, r => r.image);

    /// <summary>Address of the cargo's small icon.</summary>
    public static readonly string[] iconUrl = Array.ConvertAll(Rows, r => r.iconUrl);

    /// <summary>Address of the cargo model put on the truck.</summary>
    public static readonly string[] url = Array.ConvertAll(Rows, r => r.url);
}
