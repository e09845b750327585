using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Run.Scenes;

/// <summary>
/// The arguments that start a run: [task mode, task record, run record]. The task record is a
/// <see cref="DayTaskItemData"/> in a day task and a <see cref="ChallengeItemData"/> otherwise.
/// </summary>
public static class PlayGameArgs
{
    public static object?[] Of(GameEnum.TaskMode mode, object task, GamingData record) => [mode, task, record];

    public static GameEnum.TaskMode Mode(object?[] args) => args.Length > 0 && args[0] is GameEnum.TaskMode mode ? mode : GameEnum.TaskMode.Day;

    public static object? Task(object?[] args) => args.Length > 1 ? args[1] : null;

    /// <summary>The run record; an entry of another kind is a caller's mistake.</summary>
    public static GamingData? Record(object?[] args) => args.Length > 2 && args[2] is not null
        ? args[2] as GamingData ?? throw new ArgumentException($"The run record is a {args[2]!.GetType().Name}, not a {nameof(GamingData)}.")
        : null;
}
