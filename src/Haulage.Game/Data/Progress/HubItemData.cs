namespace Haulage.Game.Data.Progress;

/// <summary>One wheel rim of one truck.</summary>
public sealed class HubItemData
{
    /// <summary>The rim key.</summary>
    public string Name = "";
    public string NickName = "";

    /// <summary>Address of the rim model.</summary>
    public string Url = "";

    /// <summary>Address of the rim's icon.</summary>
    public string IconUrl = "";

    /// <summary>1 bought, 0 not.</summary>
    public int BuyType;

    /// <summary>Price in coins.</summary>
    public int Spend;

    public HubItemData() { }

    public HubItemData(string name, string nickName, string url, string iconUrl, int buyType, int spend)
    {
        Name = name;
        NickName = nickName;
        Url = url;
        IconUrl = iconUrl;
        BuyType = buyType;
        Spend = spend;
    }
}
