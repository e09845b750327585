/*
 * Turns a table of placards into named sprites once, when the type is first used. Each entry gives
 * an image name, the colours of the upper and lower half, and a symbol as a fragment of SVG; Svg
 * wraps the fragment in the common diamond. Shapes used by several symbols are constants, so they
 * can be joined into the table's strings. All keeps the table's order and is declared below it on
 * purpose, because static initialisers run from top to bottom and it would otherwise read a null
 * table.
 */
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The licences' icons, one per licence picture name, as hazard placards: a diamond with a white
/// inner border, a colour (or a split of two) for the kind of load, and its symbol in the middle.
/// </summary>
static class LicenceIcons
{
    /// <summary>
    /// This sets the width and height of the finished picture. Symbols are drawn in a fixed 100 by
    /// 100 view box, so changing it needs no change to their coordinates.
    /// </summary>
    const int Size = 128;
    const string Ink = "#1E2A38";

    // Flame, shared by the two flammable placards.
    const string Flame = "M50 20 C60 32 66 40 62 52 C60 58 55 62 50 62 C43 62 37 57 37 49 C37 41 43 38 45 29 C48 36 50 38 53 39 C53 32 51 27 50 20 Z";

    /// <summary>
    /// It names no fill, so it takes the colour of the group around it: Ink by default, white with
    /// an outline in icon_buran. In icon_yiran it is scaled by 0.7 and then moved, which puts its
    /// middle at 50 * 0.7 + 29 = 64, beside a flame shifted 10 to the left.
    /// </summary>
    const string Cylinder = """<rect x="41" y="30" width="18" height="34" rx="8"/><rect x="46" y="23" width="8" height="8" rx="2"/>""";

    /// <summary>
    /// The bone takes the surrounding fill, while eyes and nose are fixed white, so it reads as a
    /// dark skull on a light placard.
    /// </summary>
    const string Skull = """
        <path d="M50 22 C38 22 32 30 32 39 C32 46 36 49 40 51 L40 57 L60 57 L60 51 C64 49 68 46 68 39 C68 30 62 22 50 22 Z"/>
        <circle cx="43" cy="40" r="5" fill="#FFFFFF"/><circle cx="57" cy="40" r="5" fill="#FFFFFF"/><path d="M50 45 L47 50 H53 Z" fill="#FFFFFF"/>
        """;

    /// <summary>
    /// Equal colours make a plain placard, different ones a split across the middle. Shapes without
    /// a fill come out in Ink, so line work has to say fill="none". Some symbols repeat their
    /// placard's colour for cut-out details, such as the wheel rims of icon_che, and many spell out
    /// the ink colour, so a colour changed in one place has to be changed in the symbol as well.
    /// Order counts too: the company hub takes the second entry for its licence tile.
    /// </summary>
    static readonly (string Image, string Top, string Bottom, string Symbol)[] Placards =
    [
        ("icon_xuehua", "#4FB8E8", "#4FB8E8", Snowflake()),
        ("icon_bao", "#F28C28", "#F28C28", """
            <circle cx="45" cy="52" r="13"/><rect x="49" y="34" width="8" height="8" transform="rotate(45 53 38)"/>
            <path d="M55 33 Q60 26 64 27" fill="none" stroke="#1E2A38" stroke-width="3"/>
            <path d="M66 16 L68 24 L75 20 L71 27 L79 29 L71 31 L74 38 L67 33 L64 40 L63 32 L56 33 L61 27 Z" fill="#FFE14D" stroke="#1E2A38" stroke-width="2"/>
            """),
        ("icon_huojing", "#E2403A", "#E2403A", $"""<path d="{Flame}" transform="translate(0 -4)"/><path d="M38 64 Q41 61 44 64 T50 64 T56 64 T62 64" fill="none" stroke="#1E2A38" stroke-width="4" stroke-linecap="round"/>"""),
        ("icon_zhong", "#F6D13A", "#F6D13A", """
            <circle cx="50" cy="30" r="7" fill="none" stroke="#1E2A38" stroke-width="5"/>
            <path d="M36 66 L41 38 L59 38 L64 66 Z"/><rect x="43" y="48" width="14" height="8" rx="2" fill="#F6D13A"/>
            """),
        ("icon_che", "#7BC94B", "#7BC94B", """
            <rect x="21" y="38" width="14" height="20" rx="3"/><rect x="37" y="33" width="43" height="25" rx="2"/>
            <rect x="24" y="41" width="8" height="7" rx="1" fill="#DDF1FF"/>
            <circle cx="29" cy="61" r="5" stroke="#7BC94B" stroke-width="2"/><circle cx="62" cy="61" r="5" stroke="#7BC94B" stroke-width="2"/><circle cx="73" cy="61" r="5" stroke="#7BC94B" stroke-width="2"/>
            <path d="M40 46 H77" stroke="#7BC94B" stroke-width="2"/>
            """),
        ("icon_yiran", "#E2403A", "#FFFFFF", $"""<path d="{Flame}" transform="translate(-10 0)"/><g transform="translate(29 21.2) scale(0.7)">{Cylinder}</g>"""),
        ("icon_fushi", "#FFFFFF", "#1E2A38", """
            <g fill="#FFFFFF" stroke="#1E2A38" stroke-width="3" stroke-linejoin="round">
              <path d="M26 20 L36 14 L46 30 L40 36 Q34 38 32 32 Z" /><path d="M74 20 L64 14 L54 30 L60 36 Q66 38 68 32 Z"/>
            </g>
            <path d="M41 36 q3 5 0 7 q-3 -2 0 -7 Z M59 36 q3 5 0 7 q-3 -2 0 -7 Z"/>
            <path d="M30 58 H46 L49 55 L52 58 H70" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
            """),
        ("icon_buran", "#2FA25A", "#2FA25A", $"""<g fill="#FFFFFF" stroke="#1E2A38" stroke-width="3">{Cylinder}</g>"""),
        ("icon_jiaqing", "#D9A46A", "#D9A46A", """
            <path d="M31 32 Q24 22 30 20 Q32 28 38 30 Z M69 32 Q76 22 70 20 Q68 28 62 30 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="2"/>
            <ellipse cx="30" cy="38" rx="7" ry="4"/><ellipse cx="70" cy="38" rx="7" ry="4"/>
            <path d="M36 30 Q50 24 64 30 L62 52 Q50 58 38 52 Z"/>
            <ellipse cx="50" cy="56" rx="12" ry="8" fill="#F2B8A8" stroke="#1E2A38" stroke-width="2.5"/>
            <circle cx="46" cy="56" r="2"/><circle cx="54" cy="56" r="2"/><circle cx="43" cy="40" r="3" fill="#FFFFFF"/><circle cx="57" cy="40" r="3" fill="#FFFFFF"/>
            """),
        ("icon_jundui", "#6E7F3A", "#6E7F3A", """<path d="M50 20 L57 38 L76 38 L61 49 L67 67 L50 56 L33 67 L39 49 L24 38 L43 38 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="3" stroke-linejoin="round"/>"""),
        ("icon_du", "#FFFFFF", "#FFFFFF", Skull + """<path d="M37 60 L63 70 M63 60 L37 70" stroke="#1E2A38" stroke-width="6" stroke-linecap="round"/>"""),
        ("icon_youduqiti", "#FFFFFF", "#A98BD8", """
            <g transform="translate(0 -4)">
            """ + Skull + """
            </g>
            <path d="M30 66 q5 -8 10 0 q5 -8 10 0 q5 -8 10 0 q5 -8 10 0" fill="none" stroke="#1E2A38" stroke-width="4" stroke-linecap="round"/>
            """),
    ];

    /// <summary>
    /// The image name stays beside the sprite because registration builds the asset address from
    /// it. In Svg the lower colour fills the whole diamond and the upper one then covers its top
    /// half. The inner border turns from white to Ink when both halves are exactly "#FFFFFF", as
    /// for icon_du, where white would not show; the comparison is by text, so a lower case spelling
    /// would miss it.
    /// </summary>
    public static IReadOnlyList<(string Image, Sprite Sprite)> All { get; } =
        [.. Placards.Select(p => (p.Image, (Sprite)SvgSprite.FromSvg("licence-" + p.Image, Svg(p.Top, p.Bottom, p.Symbol))))];

    /// <summary>The placard: halves of two colours (the same for a plain one), border, outline, symbol.</summary>
    static string Svg(string top, string bottom, string symbol) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 100 100">
          <polygon points="50,6 94,50 50,94 6,50" fill="{bottom}"/>
          <polygon points="50,6 94,50 6,50" fill="{top}"/>
          <polygon points="50,13 87,50 50,87 13,50" fill="none" stroke="{(top == "#FFFFFF" && bottom == "#FFFFFF" ? Ink : "#FFFFFF")}" stroke-width="2.5"/>
          <g fill="{Ink}" transform="translate(0 4)">{symbol}</g>
          <polygon points="50,3 97,50 50,97 3,50" fill="none" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
        </svg>
        """;

    static string Snowflake()
    {
        // Each bar runs from 22 to 66 through the centre at 44 and has a chevron at both ends, so
        // three bars make six arms. Turns of 0, 60 and 120 degrees are enough, as 180 would fall
        // on the first bar again.
        var arms = string.Concat(new[] { 0, 60, 120 }.Select(a => $"""<g transform="rotate({a} 50 44)"><path d="M50 22 V66 M43 27 L50 33 L57 27 M43 61 L50 55 L57 61"/></g>"""));
        // The group switches off the Ink fill it would inherit, which would otherwise fill in the
        // open chevrons, and draws the arms as white strokes.
        return $"""<g fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" stroke-linejoin="round">{arms}</g>""";
    }
}
