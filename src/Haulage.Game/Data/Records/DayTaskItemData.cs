using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Records;

/// <summary>A day task, as the day-task list offers it.</summary>
public sealed class DayTaskItemData(int id, int stars, int carType, int time, int coin, GoodsData goodsData, string url, string imageUrl)
{
    /// <summary>The day-task list offers the table's first eight rows.</summary>
    public const int Offered = 8;

    /// <summary>Minutes shown on the goods page for every table task.</summary>
    public const int TableTaskMinutes = 9999;

    const string MapFolder = "Map/DayTaskMapPrefabs/lv";

    /// <summary>Task number, 1 to 8; also the index of its delegated job.</summary>
    public int Id = id;
    public int Stars = stars;

    /// <summary>Class of the truck the task needs.</summary>
    public int CarType = carType;

    /// <summary>Minutes, shown followed by "分钟".</summary>
    public int Time = time;

    /// <summary>Reward in coins.</summary>
    public int Coin = coin;
    public GoodsData GoodsData = goodsData;

    /// <summary>Address of the task's map.</summary>
    public string Url = url;
    public string ImageUrl = imageUrl;

    /// <summary>The task of a row of the day-task table.</summary>
    public static DayTaskItemData FromTable(int row) => new(
        Numbers.Int(NormalTask.Level[row]),
        Numbers.Int(NormalTask.Starlevel[row]),
        JsonToPrefabs.GetCarEnum(NormalTask.carrequirement[row]),
        TableTaskMinutes,
        Numbers.Int(NormalTask.reward[row]),
        GoodsData.DayCargo(JsonToPrefabs.GetGoodsIndex(NormalTask.goods[row], GoodsManager.NickName)),
        MapFolder + Numbers.Text(row + 1),
        "");
}
