using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Run.Scenes;

/// <summary>
/// The arguments the driving page opens with: [task mode, the truck's record, the callback the
/// page calls once, when it is open].
/// </summary>
public static class GamingPageArgs
{
    public static object?[] Of(GameEnum.TaskMode mode, CarEntityData truck, Action ready) => [mode, truck, ready];

    public static GameEnum.TaskMode Mode(object?[] args) => args.Length > 0 && args[0] is GameEnum.TaskMode mode ? mode : GameEnum.TaskMode.Day;

    public static CarEntityData? Truck(object?[] args) => args.Length > 1 ? args[1] as CarEntityData : null;

    public static Action? Ready(object?[] args) => args.Length > 2 ? args[2] as Action : null;
}
