/*
 * Holds flat scenes written as SVG text and turned into sprites by Scene when the class's static
 * fields are initialised, so users of a picture share one sprite. Each body is drawn in a space of
 * 160 by 110 units, and Scene adds the root element that scales it to Width by Height. Shapes are
 * painted in the order written, so sky and hills come first and the truck, flag or trophy after
 * them; moving a line changes what covers what. ModePage shows DayTasks and Challenges and sizes
 * their frames from the same two constants.
 */
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>The mode cards' scenes and the guide's welcome picture, flat, with dark outlines.</summary>
static class ModePictures
{
    /// <summary>
    /// Width given to the finished picture, twice the 160 units the scenes are drawn in, so a
    /// stroke of 2.5 units comes out 5 wide. ModePage reads it only as a proportion, so doubling
    /// both constants sharpens nothing in the layout itself and leaves the card's frame the same
    /// size.
    /// </summary>
    public const int Width = 320;
    /// <summary>
    /// Must keep the 160 to 110 proportion with Width: 220 / 110 = 2, the same factor as across. By
    /// SVG's default rules a root of another shape fits the drawing whole and centres it, so a
    /// height of 240 would leave empty bands of 10 above and below. Being an int, it needs a float
    /// in the sum before it is divided by Width.
    /// </summary>
    public const int Height = 220;

    /// <summary>A truck on a country road under the morning sun: the day's deliveries.</summary>
    public static readonly Sprite DayTasks = Scene("mode-day", """
        <rect width="160" height="110" fill="#9FD3F5"/>
        <circle cx="124" cy="28" r="14" fill="#FFD84D" stroke="#F59300" stroke-width="3"/>
        <path d="M0 66 Q30 48 60 60 T120 54 T160 58 V110 H0 Z" fill="#7BC86C" stroke="#3E7D3A" stroke-width="2"/>
        <path d="M60 110 L76 62 H86 L110 110 Z" fill="#5B6B7C" stroke="#1E2A38" stroke-width="2"/>
        <path d="M81 66 V72 M82 80 V88 M83 96 V106" stroke="#FFFFFF" stroke-width="2.5"/>
        <circle cx="24" cy="62" r="9" fill="#3E9A4E" stroke="#1E5A2A" stroke-width="2"/><rect x="22" y="68" width="4" height="8" fill="#7A4A21"/>
        <circle cx="140" cy="64" r="7" fill="#3E9A4E" stroke="#1E5A2A" stroke-width="2"/><rect x="138" y="68" width="4" height="7" fill="#7A4A21"/>
        <g transform="translate(20 74)">
          <rect x="2" y="4" width="38" height="20" rx="3" fill="#FFBE3B" stroke="#1E2A38" stroke-width="2.5"/>
          <path d="M40 24 V8 H50 L58 16 V24 Z" fill="#EF5A5F" stroke="#1E2A38" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M43 11 H49 L54 16 H43 Z" fill="#BFE3FF" stroke="#1E2A38" stroke-width="1.5"/>
          <circle cx="12" cy="26" r="5" fill="#1E2A38"/><circle cx="12" cy="26" r="2" fill="#E4EAF1"/>
          <circle cx="48" cy="26" r="5" fill="#1E2A38"/><circle cx="48" cy="26" r="2" fill="#E4EAF1"/>
        </g>
        <g transform="translate(112 78)">
          <circle cx="14" cy="14" r="13" fill="#FFFFFF" stroke="#1E2A38" stroke-width="2.5"/>
          <path d="M14 6 V14 L20 18" fill="none" stroke="#1E2A38" stroke-width="2.5" stroke-linecap="round"/>
        </g>
        """);

    /// <summary>A winding mountain road to a chequered flag and a trophy: the challenges.</summary>
    public static readonly Sprite Challenges = Scene("mode-challenge", """
        <rect width="160" height="110" fill="#F7C59F"/>
        <path d="M0 80 L34 30 L56 56 L86 14 L122 62 L140 44 L160 64 V110 H0 Z" fill="#8E7CC3" stroke="#4B3F7A" stroke-width="2" stroke-linejoin="round"/>
        <path d="M78 26 L86 14 L94 26 L88 24 L84 28 Z" fill="#FFFFFF"/>
        <path d="M0 92 Q40 70 70 84 T160 76 V110 H0 Z" fill="#D9A066" stroke="#8A5A2B" stroke-width="2"/>
        <path d="M10 110 Q40 86 70 96 T130 80" fill="none" stroke="#5B6B7C" stroke-width="10" stroke-linecap="round"/>
        <path d="M10 110 Q40 86 70 96 T130 80" fill="none" stroke="#FFFFFF" stroke-width="1.5" stroke-dasharray="4 5"/>
        <rect x="128" y="48" width="3" height="34" fill="#1E2A38"/>
        <path d="M131 48 H151 V62 H131 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="2"/>
        <path d="M131 48 H136 V53 H131 Z M141 48 H146 V53 H141 Z M136 53 H141 V58 H136 Z M146 53 H151 V58 H146 Z M131 58 H136 V62 H131 Z M141 58 H146 V62 H141 Z" fill="#1E2A38"/>
        <g transform="translate(18 18)">
          <path d="M6 0 H34 V10 A14 14 0 0 1 6 10 Z" fill="#FFD84D" stroke="#1E2A38" stroke-width="2.5"/>
          <path d="M6 4 H0 A8 8 0 0 0 8 14 M34 4 H40 A8 8 0 0 1 32 14" fill="none" stroke="#1E2A38" stroke-width="2.5"/>
          <rect x="16" y="24" width="8" height="8" fill="#F59300" stroke="#1E2A38" stroke-width="2"/>
          <rect x="10" y="32" width="20" height="6" rx="2" fill="#B25F00" stroke="#1E2A38" stroke-width="2"/>
        </g>
        """);

    /// <summary>A truck with a pink pig in its open bed, waving off at the depot gate: the first run.</summary>
    public static readonly Sprite Welcome = Scene("guide-welcome", """
        <rect width="160" height="110" rx="10" fill="#BFE3FF"/>
        <circle cx="30" cy="26" r="12" fill="#FFD84D" stroke="#F59300" stroke-width="3"/>
        <path d="M0 84 Q50 68 100 78 T160 74 V100 a10 10 0 0 1 -10 10 H10 a10 10 0 0 1 -10 -10 Z" fill="#7BC86C" stroke="#3E7D3A" stroke-width="2"/>
        <g transform="translate(34 44)">
          <rect x="0" y="16" width="62" height="22" rx="3" fill="#4FA3E0" stroke="#1E2A38" stroke-width="2.5"/>
          <ellipse cx="30" cy="12" rx="17" ry="12" fill="#F7A8B8" stroke="#1E2A38" stroke-width="2.5"/>
          <circle cx="44" cy="8" r="8" fill="#F7A8B8" stroke="#1E2A38" stroke-width="2.5"/>
          <ellipse cx="50" cy="10" rx="3.5" ry="3" fill="#E27D94" stroke="#1E2A38" stroke-width="1.5"/>
          <circle cx="43" cy="5" r="1.6" fill="#1E2A38"/>
          <path d="M38 1 L40 -4 L43 1" fill="#F7A8B8" stroke="#1E2A38" stroke-width="2" stroke-linejoin="round"/>
          <path d="M13 8 q-5 -4 -2 -7" fill="none" stroke="#1E2A38" stroke-width="2" stroke-linecap="round"/>
          <path d="M62 38 V14 H76 L88 26 V38 Z" fill="#FFBE3B" stroke="#1E2A38" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M66 17 H75 L83 25 H66 Z" fill="#FFFFFF" stroke="#1E2A38" stroke-width="1.5"/>
          <circle cx="16" cy="40" r="7" fill="#1E2A38"/><circle cx="16" cy="40" r="3" fill="#E4EAF1"/>
          <circle cx="74" cy="40" r="7" fill="#1E2A38"/><circle cx="74" cy="40" r="3" fill="#E4EAF1"/>
        </g>
        <path d="M132 40 l3 -8 3 8 8 3 -8 3 -3 8 -3 -8 -8 -3 z" fill="#FFFFFF"/>
        """);

    /// <summary>
    /// Wraps a body in the root element and has SvgSprite parse the result. The body goes in as it
    /// stands, without escaping, so it must be well-formed SVG elements with no root of its own, in
    /// coordinates from 0 to 160 across and 0 to 110 down. For example, the day truck's rear wheel
    /// at (12, 26) inside translate(20 74) lies at (32, 100) and ends up at (64, 200) in the
    /// picture.
    /// </summary>
    static Sprite Scene(string name, string body) => SvgSprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 160 110">{body}</svg>
        """);
}
