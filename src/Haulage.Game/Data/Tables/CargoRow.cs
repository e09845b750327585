namespace Haulage.Game.Data.Tables;

/// <summary>One cargo of either cargo table. The mass is a decimal text, as every number of the tables.</summary>
sealed record CargoRow(string Name, string NickName, string type, string mass, string image, string iconUrl, string url)
{
    /// <summary>The only cargo kind the game has.</summary>
    public const string Urgent = "紧急货物";

    public static CargoRow Unaddressed(string name, string nickName, string mass) => new(name, nickName, Urgent, mass, "", "", "");
}
