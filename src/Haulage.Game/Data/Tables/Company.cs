namespace Haulage.Game.Data.Tables;

/// <summary>The company levels: the row is the level from 0, shown as the row + 1.</summary>
public static class Company
{
    sealed record Row(string CompanyLevel, string CompanyScope, string CompanyExp);

    static readonly Row[] Rows =
    [
        new("1", "个体户", "6"),
        new("2", "微型公司", "10"),
        new("3", "微型公司", "10"),
        new("4", "微型公司", "10"),
        new("5", "微型公司", "10"),
        new("6", "微型公司", "10"),
        new("7", "微型公司", "10"),
        new("8", "小型公司", "11"),
        new("9", "小型公司", "11"),
        new("10", "小型公司", "11"),
        new("11", "小型公司", "11"),
        new("12", "小型公司", "11"),
        new("13", "小型公司", "11"),
        new("14", "中型公司", "13"),
        new("15", "中型公司", "13"),
        new("16", "中型公司", "13"),
        new("17", "中型公司", "13"),
        new("18", "中型公司", "13"),
        new("19", "中型公司", "13"),
        new("20", "大型公司", "15"),
        new("21", "大型公司", "15"),
        new("22", "大型公司", "15"),
        new("23", "大型公司", "15"),
        new("24", "大型公司", "15"),
        new("25", "大型公司", "15"),
        new("26", "集团", "0"),
    ];

    /// <summary>The shown level; nothing reads it.</summary>
    public static readonly string[] CompanyLevel = Array.ConvertAll(Rows, r => r.CompanyLevel);

    /// <summary>The scope the level gives, ranked against the trucks' requirements.</summary>
    public static readonly string[] CompanyScope = Array.ConvertAll(Rows, r => r.CompanyScope);

    /// <summary>Experience needed to pass from this level to the next.</summary>
    public static readonly string[] CompanyExp = Array.ConvertAll(Rows, r => r.CompanyExp);
}
