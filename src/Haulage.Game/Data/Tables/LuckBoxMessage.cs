namespace Haulage.Game.Data.Tables;

/// <summary>The eight slots of the lucky wheel; the last shows a heavy truck.</summary>
public static class LuckBoxMessage
{
    static readonly RewardRow[] Rows =
    [
        new("0", "0", "2000"),
        new("0", "0", "3000"),
        new("0", "0", "4000"),
        new("0", "0", "5000"),
        new("0", "0", "6000"),
        new("0", "0", "7000"),
        new("0", "0", "8000"),
        new("10", "1", "1"),
    ];

    /// <summary>For a truck reward, the truck index given.</summary>
    public static readonly string[] Id = Array.ConvertAll(Rows, r => r.Id);

    /// <summary>"0" coins, "1" a truck.</summary>
    public static readonly string[] Type = Array.ConvertAll(Rows, r => r.Type);

    /// <summary>Coins for a coin reward; 1 for a truck.</summary>
    public static readonly string[] Count = Array.ConvertAll(Rows, r => r.Count);
}
