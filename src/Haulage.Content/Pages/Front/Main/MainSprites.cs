using System.Globalization;
using System.Text;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Drawings;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// The main page's and the daily rewards' pictures: coins in a pile and in a heap, the wheel's
/// disc and pointer, the "signed" stamp, and the pictures on the hub's buttons and mode cards.
/// </summary>
static class MainSprites
{
    /// <summary>
    /// The reward pictures share the truck pictures' scale (480 by 280), so each card shrinks
    /// whatever it is given by one factor and coins stand as large as a truck would.
    /// </summary>
    public const int RewardWidth = 380;
    public const int RewardHeight = 330;

    public static readonly Sprite CoinPile = SvgSprite.FromSvg("coin-pile", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{RewardWidth}" height="{RewardHeight}" viewBox="0 0 120 104">
          {Stack(38, 92, 4)}{Stack(66, 96, 6)}{Stack(90, 94, 3)}
          {Coin(28, 40, 14)}
        </svg>
        """);

    public static readonly Sprite CoinHeap = SvgSprite.FromSvg("coin-heap", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{RewardWidth}" height="{RewardHeight}" viewBox="0 0 120 104">
          <path d="M8 96 Q20 52 60 34 Q100 52 112 96 Z" fill="#C27A00" stroke="#5A3300" stroke-width="3" stroke-linejoin="round"/>
          <path d="M16 92 Q28 58 60 42 Q92 58 104 92 Z" fill="#FFC533"/>
          {Coin(36, 70, 10)}{Coin(60, 62, 11)}{Coin(84, 72, 10)}{Coin(48, 84, 9)}{Coin(74, 86, 9)}{Coin(60, 40, 12)}
          {Coin(22, 88, 8)}{Coin(98, 88, 8)}
          <path d="M100 24 l3 7 7 3 -7 3 -3 7 -3 -7 -7 -3 7 -3 z" fill="#FFF7D6"/>
          <path d="M20 30 l2 5 5 2 -5 2 -2 5 -2 -5 -5 -2 5 -2 z" fill="#FFF7D6"/>
        </svg>
        """);

    /// <summary>A round red ink stamp that says the day is taken.</summary>
    public static readonly Sprite Signed = Drawings.Square("signed-stamp", 120, """
          <g transform="rotate(-16 50 50)" opacity="0.92">
            <circle cx="50" cy="50" r="42" fill="#FFFFFF" fill-opacity="0.55" stroke="#D93A3F" stroke-width="6"/>
            <circle cx="50" cy="50" r="33" fill="none" stroke="#D93A3F" stroke-width="2.5"/>
            <path d="M32 51 L45 63 L69 37" fill="none" stroke="#D93A3F" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
          </g>
        """);

    /// <summary>The amber arrow at the top of the wheel, pointing down at the prize.</summary>
    public static readonly Sprite Pointer = SvgSprite.FromSvg("wheel-pointer", """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="104" viewBox="0 0 80 104">
          <path d="M40 100 L12 40 A30 30 0 1 1 68 40 Z" fill="#B25F00"/>
          <path d="M40 94 L14 36 A28 28 0 1 1 66 36 Z" fill="#FFBE3B" stroke="#1E2A38" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="40" cy="30" r="11" fill="#FFFFFF" stroke="#1E2A38" stroke-width="3"/>
        </svg>
        """);

    /// <summary>The hub in the wheel's middle.</summary>
    public static readonly Sprite Hub = SvgSprite.FromSvg("wheel-hub", """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">
          <circle cx="48" cy="50" r="42" fill="#B25F00"/>
          <circle cx="48" cy="46" r="42" fill="#FFBE3B" stroke="#1E2A38" stroke-width="4"/>
          <path d="M48 22 l6 14 15 1 -12 10 4 15 -13 -8 -13 8 4 -15 -12 -10 15 -1 z" fill="#FFF2C2" stroke="#B25F00" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>The slots' colours, clockwise from the top; the last, the big prize, in gold.</summary>
    static readonly string[] SlotColours = ["#EF5A5F", "#FFBE3B", "#45C872", "#4FA3E0", "#A47BE0", "#FF8A3D", "#2EC4B6", "#FFD84D"];

    /// <summary>Diameter of the wheel's disc, canvas units.</summary>
    public const int WheelSize = 440;

    /// <summary>Eight slots, 45 degrees each, slot k centred k slots clockwise from the top, with bulbs round the rim.</summary>
    public static readonly Sprite Wheel = SvgSprite.FromSvg("wheel-disc", WheelSvg());

    public static readonly Sprite Calendar = Picture("calendar", """
        <rect x="10" y="16" width="80" height="74" rx="12" fill="#FFFFFF" stroke="#1E2A38" stroke-width="5"/>
        <path d="M10 40 V28 a12 12 0 0 1 12 -12 H78 a12 12 0 0 1 12 12 V40 Z" fill="#EF5A5F" stroke="#1E2A38" stroke-width="5" stroke-linejoin="round"/>
        <rect x="28" y="6" width="9" height="20" rx="4" fill="#5B6B7C" stroke="#1E2A38" stroke-width="3"/>
        <rect x="63" y="6" width="9" height="20" rx="4" fill="#5B6B7C" stroke="#1E2A38" stroke-width="3"/>
        <path d="M32 64 L45 76 L70 50" fill="none" stroke="#22974B" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static readonly Sprite LuckyWheel = Picture("lucky-wheel", """
        <circle cx="50" cy="54" r="40" fill="#FFFFFF" stroke="#1E2A38" stroke-width="5"/>
        <path d="M50 54 L50 14 A40 40 0 0 1 90 54 Z" fill="#EF5A5F"/>
        <path d="M50 54 L90 54 A40 40 0 0 1 50 94 Z" fill="#45C872"/>
        <path d="M50 54 L50 94 A40 40 0 0 1 10 54 Z" fill="#4FA3E0"/>
        <path d="M50 54 L10 54 A40 40 0 0 1 50 14 Z" fill="#FFBE3B"/>
        <circle cx="50" cy="54" r="40" fill="none" stroke="#1E2A38" stroke-width="5"/>
        <circle cx="50" cy="54" r="9" fill="#FFFFFF" stroke="#1E2A38" stroke-width="4"/>
        <path d="M50 22 L40 2 H60 Z" fill="#FFBE3B" stroke="#1E2A38" stroke-width="4" stroke-linejoin="round"/>
        """);

    public static readonly Sprite Shop = Picture("shop", """
        <path d="M12 40 H88 V86 a6 6 0 0 1 -6 6 H18 a6 6 0 0 1 -6 -6 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="5" stroke-linejoin="round"/>
        <path d="M6 40 L16 12 H84 L94 40 Z" fill="#EF5A5F" stroke="#1E2A38" stroke-width="5" stroke-linejoin="round"/>
        <path d="M25 12 L22 40 M41 12 L40 40 M59 12 L60 40 M75 12 L78 40" stroke="#FFFFFF" stroke-width="5"/>
        <rect x="40" y="58" width="20" height="34" rx="3" fill="#4FA3E0" stroke="#1E2A38" stroke-width="4"/>
        <rect x="20" y="54" width="14" height="14" rx="2" fill="#BFE3FF" stroke="#1E2A38" stroke-width="3"/>
        <rect x="66" y="54" width="14" height="14" rx="2" fill="#BFE3FF" stroke="#1E2A38" stroke-width="3"/>
        """);

    public static readonly Sprite Refit = Picture("refit", """
        <rect x="44" y="30" width="46" height="62" rx="10" fill="#FFBE3B" stroke="#1E2A38" stroke-width="5"/>
        <rect x="52" y="14" width="30" height="18" rx="4" fill="#5B6B7C" stroke="#1E2A38" stroke-width="4"/>
        <rect x="44" y="48" width="46" height="18" fill="#EF5A5F" stroke="#1E2A38" stroke-width="4"/>
        <path d="M54 14 H30 M30 8 V20" stroke="#1E2A38" stroke-width="5" stroke-linecap="round"/>
        <circle cx="16" cy="14" r="4" fill="#EF5A5F"/><circle cx="10" cy="28" r="3" fill="#EF5A5F"/><circle cx="20" cy="34" r="5" fill="#4FA3E0"/>
        <circle cx="8" cy="46" r="4" fill="#45C872"/>
        """);

    public static readonly Sprite ChevronLeft = Chevron("main-chevron-left", "M62 18 L30 50 L62 82");
    public static readonly Sprite ChevronRight = Chevron("main-chevron-right", "M38 18 L70 50 L38 82");

    public static readonly Sprite Play = Picture("play", """
        <path d="M30 16 L84 50 L30 84 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="6" stroke-linejoin="round"/>
        """);

    public static void Register(AssetLoader assets)
    {
        Put(assets, SignUICtr.CoinPileSprite, CoinPile);
        Put(assets, SignUICtr.CoinHeapSprite, CoinHeap);
    }

    static Sprite Picture(string name, string body) => Drawings.Square(name, 128, body);

    /// <summary>A gold coin seen a little from above, with a dark rim.</summary>
    static string Coin(float x, float y, float r) => F($"""
        <ellipse cx="{x}" cy="{y + r * 0.22f}" rx="{r}" ry="{r * 0.9f}" fill="#B25F00" stroke="#5A3300" stroke-width="2"/>
        <ellipse cx="{x}" cy="{y}" rx="{r}" ry="{r * 0.9f}" fill="#FFC533" stroke="#5A3300" stroke-width="2"/>
        <ellipse cx="{x}" cy="{y}" rx="{r * 0.62f}" ry="{r * 0.55f}" fill="#FFD966" stroke="#E39A00" stroke-width="1.5"/>
        """);

    /// <summary>A column of coins standing on the ground at <paramref name="bottom"/>.</summary>
    static string Stack(float x, float bottom, int coins)
    {
        var svg = new StringBuilder();
        for (var i = 0; i < coins; i++)
        {
            var y = bottom - 6 - i * 8;
            svg.Append(F($"""
                <ellipse cx="{x}" cy="{y + 4}" rx="17" ry="7" fill="#B25F00" stroke="#5A3300" stroke-width="2"/>
                <rect x="{x - 17}" y="{y}" width="34" height="4" fill="#E39A00"/>
                <ellipse cx="{x}" cy="{y}" rx="17" ry="7" fill="#FFC533" stroke="#5A3300" stroke-width="2"/>
                """));
        }
        return svg.ToString();
    }

    static string WheelSvg()
    {
        const float Centre = 100;
        const float Radius = 92;
        var svg = new StringBuilder(F($"""<svg xmlns="http://www.w3.org/2000/svg" width="{WheelSize}" height="{WheelSize}" viewBox="0 0 200 200">"""));
        svg.Append(F($"""<circle cx="{Centre}" cy="{Centre + 3}" r="{Radius + 6}" fill="#0A111A" fill-opacity="0.35"/>"""));
        svg.Append(F($"""<circle cx="{Centre}" cy="{Centre}" r="{Radius + 6}" fill="#2B3C50" stroke="#1E2A38" stroke-width="3"/>"""));
        var slot = 360f / SlotColours.Length;
        for (var k = 0; k < SlotColours.Length; k++)
        {
            // Slot k is centred k slots clockwise from the top: the wheel turned back by k slots brings it under the pointer.
            var (x1, y1) = OnRim(Centre, Radius, k * slot - slot / 2);
            var (x2, y2) = OnRim(Centre, Radius, k * slot + slot / 2);
            svg.Append(F($"""<path d="M{Centre} {Centre} L{x1} {y1} A{Radius} {Radius} 0 0 1 {x2} {y2} Z" fill="{SlotColours[k]}" stroke="#FFFFFF" stroke-width="2.5" stroke-linejoin="round"/>"""));
        }
        svg.Append(F($"""<circle cx="{Centre}" cy="{Centre}" r="{Radius * 0.42f}" fill="#FFFFFF" fill-opacity="0.18"/>"""));
        for (var k = 0; k < SlotColours.Length * 2; k++)
        {
            var (x, y) = OnRim(Centre, Radius + 3, k * slot / 2);
            svg.Append(F($"""<circle cx="{x}" cy="{y}" r="2.6" fill="{(k % 2 == 0 ? "#FFF7D6" : "#FFBE3B")}"/>"""));
        }
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>A point on the rim, <paramref name="degrees"/> clockwise from the top (SVG has y down).</summary>
    static (float X, float Y) OnRim(float centre, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return (centre + radius * MathF.Sin(a), centre - radius * MathF.Cos(a));
    }

    static Sprite Chevron(string name, string path) => Picture(name, $"""
        <path d="{path}" fill="none" stroke="#1E2A38" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="{path}" fill="none" stroke="#FFBE3B" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
