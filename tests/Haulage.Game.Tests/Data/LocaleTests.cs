/*
 * Runs reading, saving and text formatting under cultures whose number format differs from the
 * invariant one, and expects identical results. The culture is process state outside the game, so
 * it is remembered on construction and put back on disposal.
 */
using System.Globalization;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Tests.Data;

/// <summary>Numbers read and print the same whatever the player's system locale.</summary>
public sealed class LocaleTests : IDisposable
{
    readonly TestGame game = new();
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = before;
        game.Dispose();
    }

    [Theory]
    [InlineData("de-DE")] // decimal comma
    [InlineData("sv-SE")] // its own minus sign
    [InlineData("ar-SA")]
    public void Tables_saves_and_texts_ignore_the_system_locale(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.NotEqual("0.05", 0.05f.ToString(CultureInfo.CurrentCulture)); // the locale really differs

        var truck = JsonToPrefabs.GetCarData(4);
        truck.Fatigue = 0.35f;
        JsonToPrefabs.SetCarData(4, truck);

        Assert.Equal((0.11f, 0.05f), (truck.Drag, truck.Damagedegree));
        // The decimal point must reach the stored text itself; a round trip alone would also pass
        // if both directions used a comma.
        Assert.Contains("\"Fatigue\": 0.35,", game.Store.GetString("Car_4"), StringComparison.Ordinal);
        Assert.Equal(0.35f, JsonToPrefabs.GetCarData(4).Fatigue);
        // A negative count keeps its sign on the seconds, which is where a locale's own minus sign
        // would show.
        Assert.Equal("00:00:-05", Tool.SecondToString(-5));
        Assert.Equal("1.05吨", new GoodsData("", "", "", 1050, "", "", "").MassText);
        Assert.Equal("Map/DayTaskMapPrefabs/lv3", DayTaskItemData.FromTable(2).Url);
    }
}
