/*
 * Keeps the title scenery as separate SVG sprites, built when the static fields are initialised,
 * so a screen can place and size land, truck, cloud and sun on their own. None has a background of
 * its own, so whatever lies behind shows around the shapes. Land alone sets preserveAspectRatio to
 * none, which lets it stretch unevenly, lane marks and outlines included; the others keep their
 * proportions by SVG's default. Shapes are painted in the order written: in Land the far range,
 * the hills and then the road, in Truck the shadow first and the wheels over the chassis.
 */
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Front.Scenes;

/// <summary>
/// The pictures of the title and cover screens: a road through green hills under a clear sky,
/// and a box truck on it, in the game's flat style with a dark outline.
/// </summary>
static class TitleArt
{
    /// <summary>
    /// Stroke colour shared by Land and Truck, put into their SVG text through the {Outline} holes,
    /// so it must stay a complete SVG colour with its leading #. As a const it is filled in
    /// whatever the order of the fields; a static readonly field declared below the sprites would
    /// still be null while they are built. Cloud and Sun have no outline and are plain raw strings
    /// without the $ prefix, where {Outline} would stay in the text as literal characters.
    /// ModePictures writes the same colour out by hand, so a change here does not reach the mode
    /// cards.
    /// </summary>
    const string Outline = "#1E2A38";

    /// <summary>Hills, a far range and the road along the bottom; it stretches across any width.</summary>
    public static readonly Sprite Land = SvgSprite.FromSvg("title-land", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="1600" height="320" viewBox="0 0 1600 320" preserveAspectRatio="none">
          <path d="M0 120 Q120 60 240 105 T480 95 T760 80 T1040 100 T1320 70 T1600 100 L1600 320 L0 320 Z" fill="#9DB8C8"/>
          <path d="M0 165 Q160 110 330 150 T690 140 T1010 150 T1330 125 T1600 150 L1600 320 L0 320 Z" fill="#5FA640" stroke="{Outline}" stroke-width="3"/>
          <path d="M0 200 Q220 170 430 195 T860 190 T1260 185 T1600 195 L1600 320 L0 320 Z" fill="#7CB653"/>
          <rect x="0" y="222" width="1600" height="98" fill="#4A4F5C" stroke="{Outline}" stroke-width="4"/>
          <rect x="0" y="222" width="1600" height="8" fill="#D3CDBF"/>
          <g fill="#F1EEE4">
            <rect x="40" y="268" width="90" height="8" rx="4"/><rect x="240" y="268" width="90" height="8" rx="4"/>
            <rect x="440" y="268" width="90" height="8" rx="4"/><rect x="640" y="268" width="90" height="8" rx="4"/>
            <rect x="840" y="268" width="90" height="8" rx="4"/><rect x="1040" y="268" width="90" height="8" rx="4"/>
            <rect x="1240" y="268" width="90" height="8" rx="4"/><rect x="1440" y="268" width="90" height="8" rx="4"/>
          </g>
        </svg>
        """);

    /// <summary>A box truck seen from the side, facing right.</summary>
    public static readonly Sprite Truck = SvgSprite.FromSvg("title-truck", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="560" height="250" viewBox="0 0 560 250">
          <ellipse cx="280" cy="232" rx="260" ry="12" fill="#05090E" opacity="0.28"/>
          <rect x="20" y="40" width="330" height="150" rx="14" fill="#F3ECDA" stroke="{Outline}" stroke-width="6"/>
          <rect x="20" y="128" width="330" height="22" fill="#FFBE3B"/>
          <rect x="20" y="150" width="330" height="10" fill="#F59300"/>
          <path d="M44 72 L126 72 M44 96 L98 96" stroke="#5B6B7C" stroke-width="10" stroke-linecap="round"/>
          <path d="M362 190 L362 78 Q362 62 378 62 L456 62 Q472 62 482 76 L528 138 Q536 150 536 164 L536 190 Z" fill="#D9482B" stroke="{Outline}" stroke-width="6" stroke-linejoin="round"/>
          <path d="M392 84 L452 84 Q460 84 466 92 L500 138 L392 138 Z" fill="#40607A" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>
          <path d="M404 92 L430 92 L410 126 Z" fill="#FFFFFF" opacity="0.45"/>
          <rect x="512" y="150" width="26" height="14" rx="4" fill="#FFF2CC" stroke="{Outline}" stroke-width="4"/>
          <rect x="14" y="184" width="530" height="16" rx="6" fill="#3B4254" stroke="{Outline}" stroke-width="5"/>
          <g stroke="{Outline}" stroke-width="6">
            <circle cx="92" cy="200" r="32" fill="#2A2A31"/><circle cx="168" cy="200" r="32" fill="#2A2A31"/><circle cx="460" cy="200" r="32" fill="#2A2A31"/>
          </g>
          <g fill="#C8D0DA" stroke="{Outline}" stroke-width="3">
            <circle cx="92" cy="200" r="13"/><circle cx="168" cy="200" r="13"/><circle cx="460" cy="200" r="13"/>
          </g>
        </svg>
        """);

    /// <summary>A fair-weather cloud, white with a soft blue underside.</summary>
    public static readonly Sprite Cloud = SvgSprite.FromSvg("title-cloud", """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="120" viewBox="0 0 300 120">
          <path d="M40 104 Q6 104 10 78 Q16 54 48 58 Q56 22 100 26 Q124 -2 166 14 Q200 0 220 34 Q266 28 276 64 Q298 72 290 92 Q284 106 260 104 Z" fill="#FFFFFF"/>
          <path d="M40 104 Q20 104 14 92 L288 92 Q284 106 260 104 Z" fill="#DCEAF4"/>
        </svg>
        """);

    /// <summary>A soft sun disc for the sky.</summary>
    public static readonly Sprite Sun = SvgSprite.FromSvg("title-sun", """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
          <circle cx="100" cy="100" r="96" fill="#FFF1D8" opacity="0.35"/>
          <circle cx="100" cy="100" r="62" fill="#FFE3A0"/>
        </svg>
        """);
}
