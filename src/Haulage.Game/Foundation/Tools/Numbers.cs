using System.Globalization;

namespace Haulage.Game.Foundation.Tools;

/// <summary>Reads the tables' decimal texts the same way under every system locale.</summary>
public static class Numbers
{
    public static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
