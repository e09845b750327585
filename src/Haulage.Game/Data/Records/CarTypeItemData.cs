using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Data.Records;

/// <summary>A truck-class filter entry; -1 stands for every class.</summary>
public sealed class CarTypeItemData(string content, int carType) : SelectionItemData(content)
{
    public int CarType = carType;

    /// <summary>The filters of the task pages: every class, then each class in order.</summary>
    public static CarTypeItemData[] Filters() =>
    [
        new("全部", JsonToPrefabs.EveryClass),
        .. Enum.GetValues<GameEnum.CarType>().Select(c => new CarTypeItemData(JsonToPrefabs.GetCarStr((int)c), (int)c)),
    ];
}
