using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Records;

/// <summary>One row of the licence list.</summary>
public sealed class TransItemData(string itemName, string itemCost, int unLock, string icon, int itemIndex)
{
    public string ItemName = itemName;

    /// <summary>Price in coins.</summary>
    public int ItemCost = Numbers.Int(itemCost);

    /// <summary>1 once bought.</summary>
    public int UnLock = unLock;

    /// <summary>The licence's row.</summary>
    public int ItemIndex = itemIndex;
    public string Icon = icon;
}
