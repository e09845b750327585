namespace Haulage.Engine.Storage;

/// <summary>
/// Another copy of the game holds this save folder. The desktop shows the message and exits with
/// a non-zero code rather than let two copies overwrite each other's progress.
/// </summary>
public sealed class GameAlreadyRunningException(string folder, Exception inner)
    : Exception(PlayerMessage, inner)
{
    public const string PlayerMessage = "游戏已在运行";

    public string Folder { get; } = folder;
}
