namespace Haulage.Game.Data.Tables;

/// <summary>The wheel rims; the row is the rim index of the saved progress. Row 0 is owned on every truck from the start.</summary>
public static class CarHubMessage
{
    sealed record Row(string Name, string NickName, string Url, string IconUrl, string Price, string RefitLimit);

    static readonly Row[] Rows =
    [
        new("lungu1", "轮毂1", "Car/Part/LunGu/lungu1", "Icon/Hub/lungu1", "0", "0"),
        new("lungu2", "轮毂2", "Car/Part/LunGu/lungu2", "Icon/Hub/lungu2", "4000", "20"),
        new("lungu3", "轮毂3", "Car/Part/LunGu/lungu3", "Icon/Hub/lungu3", "4000", "30"),
        new("lungu4", "轮毂4", "Car/Part/LunGu/lungu4", "Icon/Hub/lungu4", "4000", "40"),
    ];

    /// <summary>The rim key.</summary>
    public static readonly string[] Name = Array.ConvertAll(Rows, r => r.Name);

    /// <summary>The display name.</summary>
    public static readonly string[] NickName = Array.ConvertAll(Rows, r => r.NickName);

    /// <summary>Address of the rim model put on the wheels.</summary>
    public static readonly string[] Url = Array.ConvertAll(Rows, r => r.Url);

    /// <summary>Address of the rim's icon.</summary>
    public static readonly string[] IconUrl = Array.ConvertAll(Rows, r => r.IconUrl);

    /// <summary>Coins.</summary>
    public static readonly string[] Price = Array.ConvertAll(Rows, r => r.Price);

    /// <summary>Nothing reads it.</summary>
    public static readonly string[] RefitLimit = Array.ConvertAll(Rows, r => r.RefitLimit);
}
