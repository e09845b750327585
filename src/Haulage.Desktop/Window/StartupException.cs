namespace Haulage.Desktop.Window;

/// <summary>The game cannot start on this machine; the message is for the player, in English and Chinese.</summary>
sealed class StartupException(string message, int exitCode) : Exception(message)
{
    public const int NoDisplayCode = 2;
    public const int NoGraphicsCode = 3;

    public int ExitCode { get; } = exitCode;

    public static StartupException NoDisplay(string detail) => new(
        $"Haulage needs a display to open its window, and none could be opened ({detail}). / 找不到可用的显示器，无法打开游戏窗口。",
        NoDisplayCode);

    public static StartupException NoGraphics(string detail) => new(
        $"Haulage needs OpenGL 3.3, which this system does not offer ({detail}). Updating the graphics driver may help. / 本机不支持 OpenGL 3.3，请更新显卡驱动后再试。",
        NoGraphicsCode);
}
