/*
 * Carries a startup failure as a bilingual message together with a process exit code. The static
 * factories pair each message with its own code, so a new kind of failure needs both a constant
 * and a factory.
 */
namespace Haulage.Desktop.Window;

/// <summary>The game cannot start on this machine; the message is for the player, in English and Chinese.</summary>
sealed class StartupException(string message, int exitCode) : Exception(message)
{
    /// <summary>
    /// The codes differ from one another, so the failures can be told apart by number without
    /// reading the message.
    /// </summary>
    public const int NoDisplayCode = 2;
    public const int NoGraphicsCode = 3;
    public const int NoChineseFontCode = 4;
    public const int AlreadyRunningCode = 5;

    public int ExitCode { get; } = exitCode;

    /// <summary>
    /// The detail is placed inside the English sentence, so it should read well in parentheses.
    /// </summary>
    public static StartupException NoDisplay(string detail) => new(
        $"Haulage needs a display to open its window, and none could be opened ({detail}). / 找不到可用的显示器，无法打开游戏窗口。",
        NoDisplayCode);

    public static StartupException NoGraphics(string detail) => new(
        $"Haulage needs OpenGL 3.3, which this system does not offer ({detail}). Updating the graphics driver may help. / 本机不支持 OpenGL 3.3，请更新显卡驱动后再试。",
        NoGraphicsCode);

    public static StartupException NoChineseFont() => new(
        "Haulage needs a Simplified Chinese font (for example Noto Sans CJK SC) and none is installed. / 找不到中文字体，请安装后再试（例如 Noto Sans CJK SC）。",
        NoChineseFontCode);

    public static StartupException AlreadyRunning(string folder) => new(
        $"Haulage is already running on this save ({folder}). / 游戏已在运行。",
        AlreadyRunningCode);
}
