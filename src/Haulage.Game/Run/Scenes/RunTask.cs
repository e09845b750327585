using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Run.Scenes;

/// <summary>What a run reads from its task record, a day task or a challenge alike.</summary>
public readonly record struct RunTask(int Id, GameEnum.CarType CarType, int Coin, GoodsData? Goods, string Url)
{
    public static RunTask Of(object? task) => task switch
    {
        DayTaskItemData day => new(day.Id, (GameEnum.CarType)day.CarType, day.Coin, day.GoodsData, day.Url),
        ChallengeItemData challenge => new(challenge.Id, (GameEnum.CarType)challenge.CarType, challenge.Coin, challenge.GoodsData, challenge.Url),
        _ => throw new ArgumentException($"A run's task is a day task or a challenge, not {task?.GetType().Name ?? "nothing"}."),
    };

    /// <summary>Whether the task has goods to fetch: a cargo with an empty name has none.</summary>
    public bool HasGoods => Goods is { Name.Length: > 0 };
}
