/*
 * Keeps the cargo as one row per item and splits the rows, once at type initialization, into
 * parallel string arrays, one per column. Index i means the same cargo in each array, so a reader
 * finds an index in one column and uses it in the others. The link from NormalTask is text: its
 * goods value has to equal a NickName here exactly. For example, "番茄" is at index 1, which gives
 * Name "Tomato", mass "220" and url "Goods/Tomatoes".
 */
namespace Haulage.Game.Data.Tables;

/// <summary>The cargo of the day tasks.</summary>
public static class GoodsManager
{
    /// <summary>
    /// Must stay above the arrays below: static initializers run in textual order, so an array
    /// placed before it would pass null to Array.ConvertAll and the type would fail to initialize.
    /// Asset paths are written out because they can't be built from the key: "Tomato" uses
    /// "Tomatoes" and "Appletree" uses "AppleTree". Mass is text, so a new row needs a value that
    /// parses as a number.
    /// </summary>
    static readonly CargoRow[] Rows =
    [
        new("Corn", "玉米", CargoRow.Urgent, "200", "Icon/Goods/Corn", "Icon/GoodsIcon/Corn", "Goods/Corn"),
        new("Tomato", "番茄", CargoRow.Urgent, "220", "Icon/Goods/Tomatoes", "Icon/GoodsIcon/Tomatoes", "Goods/Tomatoes"),
        new("Door", "防盗门", CargoRow.Urgent, "900", "Icon/Goods/Door", "Icon/GoodsIcon/Door", "Goods/Door"),
        new("Bicycle", "自行车", CargoRow.Urgent, "1000", "Icon/Goods/Bicycle", "Icon/GoodsIcon/Bicycle", "Goods/Bicycle"),
        new("Car", "轿车", CargoRow.Urgent, "1500", "Icon/Goods/Car", "Icon/GoodsIcon/Car", "Goods/Car"),
        new("Excavator", "挖掘机", CargoRow.Urgent, "2000", "Icon/Goods/Excavator", "Icon/GoodsIcon/Excavator", "Goods/Excavator"),
        new("Mineral", "矿石", CargoRow.Urgent, "5000", "Icon/Goods/Mineral", "Icon/GoodsIcon/Mineral", "Goods/Mineral"),
        new("Mahogany", "红木", CargoRow.Urgent, "5500", "Icon/Goods/Mahogany", "Icon/GoodsIcon/Mahogany", "Goods/Mahogany"),
        new("Rice", "大米", CargoRow.Urgent, "250", "Icon/Goods/Rice", "Icon/GoodsIcon/Rice", "Goods/Rice"),
        new("Eggplant", "茄子", CargoRow.Urgent, "150", "Icon/Goods/Eggplant", "Icon/GoodsIcon/Eggplant", "Goods/Eggplant"),
        new("Appletree", "苹果树", CargoRow.Urgent, "1050", "Icon/Goods/AppleTree", "Icon/GoodsIcon/AppleTree", "Goods/AppleTree"),
        new("Goat", "山羊", CargoRow.Urgent, "800", "Icon/Goods/Goat", "Icon/GoodsIcon/Goat", "Goods/Goat"),
        new("Icebox", "冰箱", CargoRow.Urgent, "1400", "Icon/Goods/Icebox", "Icon/GoodsIcon/Icebox", "Goods/Icebox"),
        new("FrozenFish", "冷冻鱼", CargoRow.Urgent, "1700", "Icon/Goods/FrozenFish", "Icon/GoodsIcon/FrozenFish", "Goods/FrozenFish"),
        new("Cementpipe", "水泥管", CargoRow.Urgent, "4500", "Icon/Goods/Cementpipe", "Icon/GoodsIcon/Cementpipe", "Goods/Cementpipe"),
        new("Sandbag", "沙袋", CargoRow.Urgent, "4800", "Icon/Goods/Sandbag", "Icon/GoodsIcon/Sandbag", "Goods/Sandbag"),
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
