namespace Haulage.Game.Data.Records;

/// <summary>One row of the truck lists of the shop and the garage.</summary>
public sealed class CarInfoItemData(string name, string nickName, int spend, int carType, string iconUrl)
{
    /// <summary>The truck's asset key.</summary>
    public string Name = name;

    /// <summary>The display name in the shop, the class text in the garage.</summary>
    public string NickName = nickName;
    public int CarType = carType;

    /// <summary>Price in coins.</summary>
    public int Spend = spend;

    /// <summary>The large icon's name.</summary>
    public string IconUrl = iconUrl;
}
