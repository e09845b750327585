using System.Globalization;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.UI.Pages.Run;

/// <summary>Reads a page's opening arguments by position; a missing or odd element reads as the default.</summary>
static class PageArgs
{
    public static int Int(object?[] args, int at) => at < args.Length && args[at] is IConvertible value
        ? Convert.ToInt32(value, CultureInfo.InvariantCulture)
        : 0;

    public static float Float(object?[] args, int at) => at < args.Length && args[at] is IConvertible value
        ? Convert.ToSingle(value, CultureInfo.InvariantCulture)
        : 0;

    public static bool Bool(object?[] args, int at) => at < args.Length && args[at] is true;

    public static string Text(object?[] args, int at) => at < args.Length && args[at] is string text ? text : "";

    /// <summary>The task mode as its number, so that a value outside the known modes stays visible as such.</summary>
    public static int Mode(object?[] args, int at) => Int(args, at);

    public static GameEnum.CarType CarType(object?[] args, int at) => (GameEnum.CarType)Int(args, at);
}
