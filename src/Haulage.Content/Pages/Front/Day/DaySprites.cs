using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Content.Kit.Interface.Drawings;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>
/// The day-task rows' own pictures: a badge for each truck class, drawn at the size the row shows
/// it (the rules give it its native size), and the lit and unlit difficulty stars.
/// </summary>
static class DaySprites
{
    /// <summary>A class badge's own size, pixels: a pill that holds a side view of the class.</summary>
    public const int BadgeWidth = 64;
    public const int BadgeHeight = 36;

    const string Outline = "#1E2A38";
    const string StarPath = "M50 6 L62 36 L94 38 L69 58 L78 90 L50 72 L22 90 L31 58 L6 38 L38 36 Z";

    /// <summary>Micro to heavy: a van, a box truck, a longer three-axle box truck, a tractor with its trailer.</summary>
    static readonly (string Fill, string Body, float[] Wheels)[] Classes =
    [
        ("#34B3A4", "<path d='M13 24 L13 14 Q13 10 17 10 L37 10 L46 17 L51 18 L51 24 Z'/>", [22, 42]),
        ("#4C8DF0", "<rect x='11' y='8' width='28' height='16' rx='2'/><path d='M41 24 L41 12 L47 12 L53 18 L53 24 Z'/>", [19, 47]),
        ("#F08A1C", "<rect x='7' y='7' width='35' height='17' rx='2'/><path d='M44 24 L44 10 L51 10 L57 17 L57 24 Z'/>", [14, 25, 51]),
        ("#E2474D", "<rect x='4' y='7' width='36' height='15' rx='2'/><path d='M40 21 L45 21 M45 24 L45 8 L52 8 L59 15 L59 24 Z'/>", [10, 18, 34, 49, 55]),
    ];

    public static Sprite Badge(int carType)
    {
        var (fill, body, wheels) = Classes[carType];
        var tyres = string.Concat(wheels.Select(x => $"<circle cx='{x}' cy='25' r='3.6' fill='{Outline}' stroke='#FFFFFF' stroke-width='1.2'/>"));
        return SvgSprite.FromSvg("car-type-" + carType, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{BadgeWidth}" height="{BadgeHeight}" viewBox="0 0 64 36">
              <rect x="1.5" y="1.5" width="61" height="33" rx="11" fill="{fill}" stroke="{Outline}" stroke-width="2.5"/>
              <g fill="#FFFFFF" stroke="{Outline}" stroke-width="1.6" stroke-linejoin="round">{body}</g>
              {tyres}
            </svg>
            """);
    }

    public static readonly Sprite Star = StarOf("day-star", "#FFBE3B", Outline);
    public static readonly Sprite StarOff = StarOf("day-star-off", "#4C6580", "#2B3C50");

    /// <summary>Where a driver's portrait goes before one is shown: head and shoulders.</summary>
    public static readonly Sprite Person = Drawings.Square("day-person", 96, $"""
          <circle cx="50" cy="50" r="46" fill="#BFCCDA"/>
          <circle cx="50" cy="40" r="17" fill="#5B6B7C"/>
          <path d="M20 84 Q22 62 50 62 Q78 62 80 84 Z" fill="#5B6B7C"/>
        """);

    /// <summary>Where a truck's picture goes before one is shown.</summary>
    public static readonly Sprite TruckStandIn = SvgSprite.FromSvg("day-truck-stand-in", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="128" viewBox="0 0 160 128">
          <rect x="14" y="34" width="80" height="52" rx="6" fill="#BFCCDA" stroke="#8797AA" stroke-width="4"/>
          <path d="M98 86 L98 46 L122 46 L144 68 L144 86 Z" fill="#BFCCDA" stroke="#8797AA" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="40" cy="92" r="11" fill="#8797AA"/><circle cx="120" cy="92" r="11" fill="#8797AA"/>
        </svg>
        """);

    /// <summary>The filter's fold arrow, pointing down while folded.</summary>
    public static readonly Sprite Chevron = Drawings.Square("day-chevron", 24, $"""
          <path d="M20 36 L50 66 L80 36" fill="none" stroke="{Outline}" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static void Register(AssetLoader assets)
    {
        for (var carType = 0; carType < Classes.Length; carType++)
            Put(assets, NormalUICtr.CarTypeSprite(carType), Badge(carType));
        Put(assets, NormalUICtr.StarSprite, Star);
        Put(assets, NormalUICtr.StarOffSprite, StarOff);
    }

    static Sprite StarOf(string name, string fill, string outline) => Drawings.Square(name, 40, $"""
          <path d="{StarPath}" fill="{fill}" stroke="{outline}" stroke-width="8" stroke-linejoin="round"/>
        """);
}
