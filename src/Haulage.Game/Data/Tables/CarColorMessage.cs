namespace Haulage.Game.Data.Tables;

/// <summary>The paints; the row is the paint index of the saved progress. Row 0 is owned on every truck from the start.</summary>
public static class CarColorMessage
{
    sealed record Row(string Name, string NickName, string Colorcod, string Price, string RefitLimit);

    static readonly Row[] Rows =
    [
        new("grey", "银色", "#878787", "0", "0"),
        new("blue", "蓝色", "#5397DD", "3000", "10"),
        new("yellow", "黄色", "#D1AD64", "3000", "20"),
        new("green", "绿色", "#1F5F40", "3000", "30"),
        new("brown", "棕色", "#5D2941", "3000", "40"),
        new("purple", "紫色", "#4B3177", "3000", "50"),
    ];

    /// <summary>The paint key.</summary>
    public static readonly string[] Name = Array.ConvertAll(Rows, r => r.Name);

    /// <summary>The display name.</summary>
    public static readonly string[] NickName = Array.ConvertAll(Rows, r => r.NickName);

    /// <summary>"#" and six hexadecimal digits.</summary>
    public static readonly string[] Colorcod = Array.ConvertAll(Rows, r => r.Colorcod);

    /// <summary>Coins.</summary>
    public static readonly string[] Price = Array.ConvertAll(Rows, r => r.Price);

    /// <summary>Nothing reads it.</summary>
    public static readonly string[] RefitLimit = Array.ConvertAll(Rows, r => r.RefitLimit);
}
