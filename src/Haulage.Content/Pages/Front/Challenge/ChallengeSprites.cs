using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// The challenge pages' own pictures: the empty truck slot, the course card each challenge shows
/// until its course has a picture of its own, and the filter's arrow.
/// </summary>
static class ChallengeSprites
{
    /// <summary>A truck slot with no truck in it: a dashed truck with a plus, for the slot's own tile to stand under.</summary>
    public static readonly Sprite EmptyTruck = SvgSprite.FromSvg("challenge-empty-truck", """
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="128" viewBox="0 0 160 128">
          <g fill="none" stroke="#8797AA" stroke-width="5" stroke-dasharray="10 7" stroke-linejoin="round" stroke-linecap="round">
            <path d="M26 88 V54 Q26 44 36 44 H84 V88 Z"/>
            <path d="M84 58 H112 L130 74 V88 H84"/>
          </g>
          <circle cx="48" cy="92" r="11" fill="#C7D2DE" stroke="#8797AA" stroke-width="4"/>
          <circle cx="112" cy="92" r="11" fill="#C7D2DE" stroke="#8797AA" stroke-width="4"/>
          <circle cx="56" cy="30" r="15" fill="#FFBE3B" stroke="#1E2A38" stroke-width="3"/>
          <path d="M56 22 V38 M48 30 H64" stroke="#1E2A38" stroke-width="4" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>A course as a postcard: sky, hills and a winding road up to a chequered finish.</summary>
    public static readonly Sprite Course = SvgSprite.FromSvg("challenge-course", """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="320" viewBox="0 0 300 320">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#6FA9DE"/><stop offset="1" stop-color="#DCEAF4"/>
            </linearGradient>
            <linearGradient id="field" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#8CCB6A"/><stop offset="1" stop-color="#4E9A48"/>
            </linearGradient>
            <clipPath id="card"><rect width="300" height="340" rx="16"/></clipPath>
          </defs>
          <g clip-path="url(#card)">
          <rect width="300" height="320" fill="url(#sky)"/>
          <circle cx="236" cy="58" r="24" fill="#FFE08A"/>
          <path d="M-10 150 Q40 96 96 128 T196 112 T310 124 V320 H-10 Z" fill="#7DA7C9"/>
          <path d="M-10 176 Q60 128 130 160 T310 150 V320 H-10 Z" fill="url(#field)"/>
          <g fill="#2F6E3A">
            <path d="M38 170 l10 -26 l10 26 z"/><path d="M60 176 l8 -20 l8 20 z"/>
            <path d="M236 164 l11 -28 l11 28 z"/><path d="M258 170 l8 -20 l8 20 z"/>
          </g>
          <path d="M118 320 C110 270 230 262 206 222 C188 192 96 206 112 176 C120 162 150 158 160 156"
                fill="none" stroke="#1E2A38" stroke-width="42" stroke-linecap="round"/>
          <path d="M118 320 C110 270 230 262 206 222 C188 192 96 206 112 176 C120 162 150 158 160 156"
                fill="none" stroke="#4A5766" stroke-width="34" stroke-linecap="round"/>
          <path d="M118 320 C110 270 230 262 206 222 C188 192 96 206 112 176 C120 162 150 158 160 156"
                fill="none" stroke="#FFFFFF" stroke-width="3" stroke-dasharray="12 10"/>
          <path d="M160 156 V112" stroke="#1E2A38" stroke-width="4"/>
          <g stroke="#1E2A38" stroke-width="2">
            <rect x="160" y="112" width="36" height="22" fill="#FFFFFF"/>
          </g>
          <g fill="#1E2A38">
            <rect x="160" y="112" width="9" height="7.3"/><rect x="178" y="112" width="9" height="7.3"/>
            <rect x="169" y="119.3" width="9" height="7.3"/><rect x="187" y="119.3" width="9" height="7.3"/>
            <rect x="160" y="126.6" width="9" height="7.4"/><rect x="178" y="126.6" width="9" height="7.4"/>
          </g>
          </g>
        </svg>
        """);

    /// <summary>The filter's arrow, pointing down while the options are folded away.</summary>
    public static readonly Sprite Arrow = Drawings.Square("challenge-arrow", 48, """
          <path d="M24 38 L50 64 L76 38" fill="none" stroke="#FFFFFF" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>The pale sky a truck's picture stands on.</summary>
    public static readonly Sprite PictureTile = new ShapeSprite("challenge-picture-tile", new ShapeStyle
    {
        Top = Palette.SkyLow,
        Bottom = Palette.Sky.WithAlpha(0.5f),
        Radius = Spacing.CardRadius - 4,
    });
}
