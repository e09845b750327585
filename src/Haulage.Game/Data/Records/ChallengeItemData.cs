using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Records;

/// <summary>A challenge task. Unlike a day task, the coins come before the time.</summary>
public sealed class ChallengeItemData(int id, int stars, int carType, int coin, int performance, GoodsData goodsData, int time, string url, string imageUrl)
{
    const string MapFolder = "Map/ChallengeTaskMapPrefabs/Challenge";
    const string MapPictures = "Icon/Map/";

    /// <summary>The challenge number.</summary>
    public int Id = id;

    /// <summary>Difficulty, 1 to 5.</summary>
    public int Stars = stars;

    /// <summary>Class of the truck the challenge needs.</summary>
    public int CarType = carType;

    /// <summary>Reward in coins.</summary>
    public int Coin = coin;

    /// <summary>Carried along; no page reads it.</summary>
    public int Performance = performance;
    public GoodsData GoodsData = goodsData;

    /// <summary>Minutes shown on the goods page.</summary>
    public int Time = time;

    /// <summary>Address of the map.</summary>
    public string Url = url;

    /// <summary>Address of the map's picture.</summary>
    public string ImageUrl = imageUrl;

    /// <summary>The challenge of a row of the challenge table.</summary>
    public static ChallengeItemData FromTable(int row) => new(
        Numbers.Int(ChangeTask.Level[row]),
        Numbers.Int(ChangeTask.Starlevel[row]),
        JsonToPrefabs.GetCarEnum(ChangeTask.carrequirement[row]),
        Numbers.Int(ChangeTask.reward[row]),
        Numbers.Int(ChangeTask.Performancescore[row]),
        GoodsData.ChallengeCargo(JsonToPrefabs.GetGoodsIndex(ChangeTask.goods[row], ChallengerGoods.NickName)),
        DayTaskItemData.TableTaskMinutes,
        MapFolder + ChangeTask.Level[row],
        MapPictures + ChangeTask.image[row]);
}
