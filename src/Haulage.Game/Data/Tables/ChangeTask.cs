/*
 * Holds the challenge list as rows of text and turns it, once at type initialisation, into
 * parallel arrays, one per column. The same index in each array describes one challenge, so a
 * reader picks a row and takes that element from the columns it needs. Numbers stay decimal texts
 * and have to be parsed by whoever uses them. The arrays are built from the row list, which must
 * stay declared above them: static fields initialise in textual order, and a column placed earlier
 * would convert a null array and throw.
 */
namespace Haulage.Game.Data.Tables;

/// <summary>The twenty challenges. Rows 12 to 15 are numbered 16, 15, 14, 13.</summary>
public static class ChangeTask
{
    /// <summary>
    /// Values are passed by position and all are strings, so two swapped columns still compile.
    /// </summary>
    sealed record Row(string Level, string goods, string reward, string goodsmass, string carrequirement, string Performancescore, string Starlevel, string image);

    /// <summary>
    /// Row order sets the index in every column, and that index is not the number less one: index
    /// 12 holds "16", while "13" sits at index 15. Each goods text matches a NickName in
    /// ChallengerGoods exactly, as "青龙" does at row 15 there; a new row needs such a match too.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("1", "巨大的牛", "24000", "5500", "重卡", "4000", "5", "zongka1"),
        new("2", "巨大的羊", "22000", "5300", "重卡", "4200", "2", "zongka2"),
        new("3", "卡车", "14000", "2200", "中卡", "3200", "2", "zhongka1"),
        new("4", "木头", "15600", "2500", "中卡", "3300", "2", "zhongka4"),
        new("5", "自行车", "11000", "1100", "轻卡", "2500", "2", "qingka"),
        new("6", "防盗门", "10600", "1050", "轻卡", "2600", "2", "qingka2"),
        new("7", "大米", "5600", "210", "微卡", "1500", "2", "weika1"),
        new("8", "快递", "6000", "190", "微卡", "1500", "5", "weika2"),
        new("9", "苹果", "5800", "220", "微卡", "1600", "2", "weika3"),
        new("10", "苹果", "6200", "900", "微卡", "2500", "4", "weika4"),
        new("11", "电脑", "9000", "1800", "轻卡", "3200", "5", "qingka3"),
        new("12", "电脑", "9500", "4300", "轻卡", "4000", "5", "qingka4"),
        new("16", "巨大的猪", "20000", "5300", "重卡", "4200", "5", "zongka3"),
        new("15", "木头", "14600", "2200", "中卡", "4200", "2", "zhongka5"),
        new("14", "自行车", "10600", "1100", "轻卡", "4200", "5", "qingka5"),
        new("13", "苹果", "5000", "220", "微卡", "4200", "2", "weika5"),
        new("17", "木头", "10600", "2200", "中卡", "4200", "2", "zhongka3"),
        new("18", "卡车", "10800", "2200", "中卡", "4200", "3", "zhongka6"),
        new("19", "喷火龙", "22000", "5300", "重卡", "4200", "5", "zongka4"),
        new("20", "青龙", "22000", "5300", "重卡", "4200", "3", "zongka5"),
    ];

    /// <summary>Challenge number: the task's id and the name of its map.</summary>
    public static readonly string[] Level = Array.ConvertAll(Rows, r => r.Level);

    /// <summary>Cargo display name, found in the challenge cargo.</summary>
    public static readonly string[] goods = Array.ConvertAll(Rows, r => r.goods);

    /// <summary>Coins.</summary>
    public static readonly string[] reward = Array.ConvertAll(Rows, r => r.reward);

    /// <summary>Nothing reads it.</summary>
    public static readonly string[] goodsmass = Array.ConvertAll(Rows, r => r.goodsmass);

    /// <summary>Class text of the truck the task needs.</summary>
    public static readonly string[] carrequirement = Array.ConvertAll(Rows, r => r.carrequirement);

    /// <summary>Carried into the task record.</summary>
    public static readonly string[] Performancescore = Array.ConvertAll(Rows, r => r.Performancescore);

    /// <summary>Difficulty, 1 to 5.</summary>
    public static readonly string[] Starlevel = Array.ConvertAll(Rows, r => r.Starlevel);

    /// <summary>Map picture, under "Icon/Map/".</summary>
    public static readonly string[] image = Array.ConvertAll(Rows, r => r.image);
}
