using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Records;

/// <summary>A cargo, carried by its task and, once loaded, by the truck.</summary>
public sealed class GoodsData(string name, string nickName, string type, int mass, string image, string iconUrl, string url)
{
    const string GoodsPictures = "Icon/Goods/";
    const string GoodsIcons = "Icon/GoodsIcon/";
    const string GoodsModels = "Goods/";
    const float KilogramsPerTonne = 1000;

    public string Name = name;

    /// <summary>Display name, on the task card and the goods page.</summary>
    public string NickName = nickName;

    /// <summary>Cargo kind, on the goods page.</summary>
    public string Type = type;

    /// <summary>Added to the mass of the truck (of the trailer on a heavy truck) while loaded.</summary>
    public int Mass = mass;

    /// <summary>Address of the picture on the goods page.</summary>
    public string Image = image;

    /// <summary>Address of the icon on the task card.</summary>
    public string IconUrl = iconUrl;

    /// <summary>Address of the model put on the truck.</summary>
    public string Url = url;

    /// <summary>The mass as the task card shows it: 1050 is "1.05吨".</summary>
    public string MassText => Numbers.Text(Mass / KilogramsPerTonne) + "吨";

    /// <summary>A day task's cargo, as its table has it.</summary>
    public static GoodsData DayCargo(int row) => new(GoodsManager.Name[row], GoodsManager.NickName[row], GoodsManager.type[row],
        Numbers.Int(GoodsManager.mass[row]), GoodsManager.image[row], GoodsManager.iconUrl[row], GoodsManager.url[row]);

    /// <summary>A challenge's cargo, its addresses made from its key.</summary>
    public static GoodsData ChallengeCargo(int row)
    {
        var key = ChallengerGoods.Name[row];
        return new(key, ChallengerGoods.NickName[row], ChallengerGoods.type[row], Numbers.Int(ChallengerGoods.mass[row]),
            GoodsPictures + key, GoodsIcons + key, GoodsModels + key);
    }
}
