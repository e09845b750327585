namespace Haulage.Game.Data.Tables;

/// <summary>The day tasks. The day-task list offers rows 0 to 7.</summary>
public static class NormalTask
{
    sealed record Row(string Level, string environment, string StartingPoint, string End, string goods, string goodsmass, string reward, string carrequirement, string Starlevel);

    static readonly Row[] Rows =
    [
        new("1", "郊外", "北京", "上海", "玉米", "200", "4000", "微卡", "1"),
        new("2", "山地", "重庆", "天津", "番茄", "220", "5000", "微卡", "1"),
        new("3", "森林", "深圳", "重庆", "防盗门", "900", "10000", "轻卡", "2"),
        new("4", "城市", "上海", "广州", "自行车", "1000", "11000", "轻卡", "2"),
        new("5", "公路", "杭州", "重庆", "轿车", "1500", "14000", "中卡", "3"),
        new("6", "公路", "沈阳", "吉林", "挖掘机", "2000", "15000", "中卡", "3"),
        new("7", "森林", "深圳", "吉林", "矿石", "5000", "20000", "重卡", "4"),
        new("8", "郊外", "上海", "沈阳", "红木", "5500", "22000", "重卡", "4"),
        new("9", "城市", "嘉兴", "福建", "大米", "250", "4400", "微卡", "1"),
        new("10", "公路", "宁波", "温州", "茄子", "150", "4800", "微卡", "1"),
        new("11", "森林", "上海", "广州", "苹果树", "1050", "10400", "轻卡", "2"),
        new("12", "郊外", "福建", "重庆", "山羊", "800", "10600", "轻卡", "2"),
        new("13", "城市", "广州", "吉林", "冰箱", "1400", "14400", "中卡", "3"),
        new("14", "郊外", "温州", "上海", "冷冻鱼", "1700", "14600", "中卡", "4"),
        new("15", "城市", "北京", "上海", "水泥管", "4500", "18000", "重卡", "5"),
        new("16", "森林", "深圳", "吉林", "沙袋", "4800", "19000", "重卡", "5"),
    ];

    /// <summary>Task number, the task's id.</summary>
    public static readonly string[] Level = Array.ConvertAll(Rows, r => r.Level);

    /// <summary>Kind of landscape; nothing reads it.</summary>
    public static readonly string[] environment = Array.ConvertAll(Rows, r => r.environment);

    /// <summary>Start city, shown on the task card.</summary>
    public static readonly string[] StartingPoint = Array.ConvertAll(Rows, r => r.StartingPoint);

    /// <summary>Destination city.</summary>
    public static readonly string[] End = Array.ConvertAll(Rows, r => r.End);

    /// <summary>Cargo display name, found in the day-task cargo.</summary>
    public static readonly string[] goods = Array.ConvertAll(Rows, r => r.goods);

    /// <summary>Nothing reads it: the cargo table gives the mass.</summary>
    public static readonly string[] goodsmass = Array.ConvertAll(Rows, r => r.goodsmass);

    /// <summary>Coins.</summary>
    public static readonly string[] reward = Array.ConvertAll(Rows, r => r.reward);

    /// <summary>Class text of the truck the task needs.</summary>
    public static readonly string[] carrequirement = Array.ConvertAll(Rows, r => r.carrequirement);

    /// <summary>Stars, 1 to 5.</summary>
    public static readonly string[] Starlevel = Array.ConvertAll(Rows, r => r.Starlevel);
}
