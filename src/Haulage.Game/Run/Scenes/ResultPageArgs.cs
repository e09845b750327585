using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Run.Scenes;

/// <summary>
/// The arguments the result page opens with: [success, task mode, task id, truck class, run
/// seconds, reward coins].
/// </summary>
public static class ResultPageArgs
{
    public static object?[] Of(object? success, GameEnum.TaskMode mode, int id, GameEnum.CarType carType, int seconds, int coins) =>
        [success, mode, id, carType, seconds, coins];

    public static bool Success(object?[] args) => args.Length > 0 && args[0] is true;

    public static int Seconds(object?[] args) => args.Length > 4 && args[4] is int seconds ? seconds : 0;

    public static int Coins(object?[] args) => args.Length > 5 && args[5] is int coins ? coins : 0;
}
