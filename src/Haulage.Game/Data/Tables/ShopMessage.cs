using Haulage.Engine.Scenes;

namespace Haulage.Game.Data.Tables;

/// <summary>
/// The transport licences, carried by the company page's licence box; the row is the licence
/// index of the saved progress.
/// </summary>
public sealed class ShopMessage : Component
{
    sealed record Row(string Licensetype, string price, string LicensetImg);

    static readonly Row[] Rows =
    [
        new("冷冻产品", "10000", "icon_xuehua"),
        new("爆炸物", "10000", "icon_bao"),
        new("可燃液体", "10000", "icon_huojing"),
        new("重物", "20000", "icon_zhong"),
        new("长车", "20000", "icon_che"),
        new("易燃气体", "20000", "icon_yiran"),
        new("腐蚀性", "30000", "icon_fushi"),
        new("不易燃气体", "30000", "icon_buran"),
        new("家畜", "30000", "icon_jiaqing"),
        new("军队", "40000", "icon_jundui"),
        new("毒", "40000", "icon_du"),
        new("有毒气体", "40000", "icon_youduqiti"),
    ];

    /// <summary>The licence's name.</summary>
    public readonly string[] Licensetype = Array.ConvertAll(Rows, r => r.Licensetype);

    /// <summary>Coins.</summary>
    public readonly string[] price = Array.ConvertAll(Rows, r => r.price);

    /// <summary>The licence's icon.</summary>
    public readonly string[] LicensetImg = Array.ConvertAll(Rows, r => r.LicensetImg);
}
