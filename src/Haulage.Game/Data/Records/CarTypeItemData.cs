using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Data.Records;

/// <summary>A truck-class filter entry; -1 stands for every class.</summary>
public sealed class CarTypeItemData(string content, int carType) : SelectionItemData(content)
{
    public int CarType = carType;

    /// <summary>The filters of the task pages: every class, then each of the four truck classes in order.</summary>
    public static CarTypeItemData[] Filters() =>
    [
        new("全部", JsonToPrefabs.EveryClass),
        .. Enumerable.Range((int)GameEnum.CarType.TruckMicro, GameEnum.CarType.TruckHeavy - GameEnum.CarType.TruckMicro + 1)
            .Select(c => new CarTypeItemData(JsonToPrefabs.GetCarStr(c), c)),
    ];
}
