using System.Globalization;

namespace Haulage.Game.Data.Tables;

/// <summary>
/// The price list shared by the three company powers: row i is level i + 1 at 200 × (i + 1)
/// coins. At a stored level L the next upgrade costs row L; level 99, the last row, is the top.
/// </summary>
static class PowerCosts
{
    public const int Rows = 100;
    const int CoinsPerLevel = 200;

    public static string[] Levels() => Column(row => row + 1);

    public static string[] Costs() => Column(row => CoinsPerLevel * (row + 1));

    static string[] Column(Func<int, int> value) =>
        [.. Enumerable.Range(0, Rows).Select(row => value(row).ToString(CultureInfo.InvariantCulture))];
}
