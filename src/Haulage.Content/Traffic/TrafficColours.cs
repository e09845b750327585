using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Traffic;

/// <summary>
/// The paints of the road: the world's own signal red and cream, and a few soft toy-set hues
/// that sit with them. Each kind takes the handful that suits it: family cars the full set,
/// taxis a fleet's colours, buses a city's liveries.
/// </summary>
static class TrafficColours
{
    public static readonly Color Red = Palette.Colors.Signal;
    public static readonly Color Cream = Palette.Colors.Cream;
    public static readonly Color Teal = Color.Html("#2C8FA8");
    public static readonly Color Blue = Color.Html("#3567B0");
    public static readonly Color Sage = Color.Html("#6FA57A");
    public static readonly Color Mustard = Color.Html("#E3A93B");
    public static readonly Color Plum = Color.Html("#7D4A78");
    public static readonly Color Slate = Color.Html("#56657E");
    public static readonly Color Pearl = Color.Html("#E8E6E0");
    public static readonly Color Forest = Color.Html("#2F7A4E");
    public static readonly Color TaxiYellow = Color.Html("#F2C230");
    public static readonly Color TaxiGreen = Color.Html("#3FA37C");
    public static readonly Color Sky = Color.Html("#5FA8D8");

    public static readonly Color[] Family = [Red, Teal, Blue, Sage, Mustard, Pearl, Slate, Plum];
    public static readonly Color[] Work = [Pearl, Cream, Blue, Red, Forest, Slate];
    public static readonly Color[] Taxi = [TaxiYellow, TaxiGreen, Sky];
    public static readonly Color[] Liveries = [Forest, Blue, Red, Teal];
}
