using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Shop;
using static Haulage.Content.Kit.Interface.Drawings;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>
/// The shop's and refit pages' pictures: the truck cards' faces at the addresses the rules load,
/// the round arrows, the swatch and its marks, and the menu tiles' icons.
/// </summary>
static class ShopSprites
{
    /// <summary>The selected card: amber, for the class text the rules turn black.</summary>
    public static readonly Sprite CardOn = new ShapeSprite("shop-card-on", new ShapeStyle
    {
        Top = Palette.Amber,
        Bottom = Palette.AmberBottom,
        Radius = Spacing.CardRadius,
        Stroke = Palette.Paper,
        StrokeWidth = 3,
        Shadow = Palette.Shadow,
        ShadowBlur = 10,
        ShadowOffset = 4,
    });

    /// <summary>Any other card: deep slate, for the class text the rules turn white.</summary>
    public static readonly Sprite CardOff = new ShapeSprite("shop-card-off", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.94f),
        Bottom = Palette.PanelBottom.WithAlpha(0.94f),
        Radius = Spacing.CardRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 2,
        Shadow = Palette.Shadow.WithAlpha(0.3f),
        ShadowBlur = 6,
        ShadowOffset = 3,
    });

    /// <summary>The soft sky a truck's picture stands on inside its card.</summary>
    public static readonly Sprite CardWindow = new ShapeSprite("shop-card-window", new ShapeStyle
    {
        Top = Palette.SkyLow.WithAlpha(0.95f),
        Bottom = Palette.Sky.WithAlpha(0.6f),
        Radius = Spacing.CardRadius - 6,
    });

    /// <summary>The dark band the strips of cards and swatches sit on.</summary>
    public static readonly Sprite Band = new ShapeSprite("shop-band", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.82f),
        Bottom = Palette.PanelBottom.WithAlpha(0.9f),
        Radius = Spacing.PanelRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 2,
        Shadow = Palette.Shadow,
        ShadowBlur = 14,
        ShadowOffset = 6,
    });

    /// <summary>A white disc that the rules tint with a paint's colour.</summary>
    public static readonly Sprite Swatch = new ShapeSprite("shop-swatch", new ShapeStyle
    {
        Top = Color.White,
        Bottom = Color.White.Shade(-0.12f),
        Radius = 999,
        Stroke = Palette.Ink,
        StrokeWidth = 3,
        Highlight = Color.White.WithAlpha(0.55f),
    });

    /// <summary>The amber ring round the selected swatch or rim.</summary>
    public static readonly Sprite Ring = new ShapeSprite("shop-ring", new ShapeStyle
    {
        Top = Color.Clear,
        Radius = Spacing.CardRadius,
        Stroke = Palette.Amber,
        StrokeWidth = 5,
    });

    /// <summary>The owned mark where the buy keys stand once nothing is left to buy.</summary>
    public static readonly Sprite OwnedBadge = new ShapeSprite("shop-owned", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.9f),
        Radius = Spacing.ButtonRadius,
        Stroke = Palette.Green,
        StrokeWidth = 3,
    });

    /// <summary>The dark well of the buy key, edged in amber, that the price stands on.</summary>
    public static readonly Sprite PriceWell = new ShapeSprite("shop-price", new ShapeStyle
    {
        Top = Palette.Track,
        Bottom = Palette.PanelBottom,
        Radius = Spacing.ButtonRadius + 4,
        Stroke = Palette.Amber,
        StrokeWidth = 3,
        Shadow = Palette.Shadow,
        ShadowBlur = 8,
        ShadowOffset = 3,
    });

    /// <summary>A round amber key for the arrows.</summary>
    public static readonly Sprite ArrowFace = new ShapeSprite("shop-arrow", new ShapeStyle
    {
        Top = Palette.Amber,
        Bottom = Palette.AmberBottom,
        Radius = 999,
        Stroke = Palette.AmberDepth,
        StrokeWidth = 2,
        Depth = 5,
        DepthColor = Palette.AmberDepth,
        Highlight = Color.White.WithAlpha(0.5f),
        Shadow = Palette.Shadow,
        ShadowBlur = 8,
        ShadowOffset = 3,
    });

    public static readonly Sprite Left = Drawings.Square("shop-left", 64, """<path d="M60 22 L32 50 L60 78" fill="none" stroke="#1E2A38" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>""");
    public static readonly Sprite Right = Drawings.Square("shop-right", 64, """<path d="M40 22 L68 50 L40 78" fill="none" stroke="#1E2A38" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>""");

    /// <summary>A drop of paint.</summary>
    public static readonly Sprite Paint = Drawings.Square("shop-paint", 96, """
        <path d="M50 8 C50 8 20 44 20 64 A30 30 0 0 0 80 64 C80 44 50 8 50 8 Z" fill="#5397DD" stroke="#1E2A38" stroke-width="6" stroke-linejoin="round"/>
        <path d="M36 62 A14 14 0 0 0 46 78" fill="none" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.8"/>
        """);

    /// <summary>A wheel rim in its tyre.</summary>
    public static readonly Sprite Rim = Drawings.Square("shop-rim", 96, """
        <circle cx="50" cy="50" r="42" fill="#2A3340" stroke="#1E2A38" stroke-width="5"/>
        <circle cx="50" cy="50" r="28" fill="#D7DEE6" stroke="#1E2A38" stroke-width="4"/>
        <g stroke="#1E2A38" stroke-width="7" stroke-linecap="round">
          <line x1="50" y1="28" x2="50" y2="72"/><line x1="28" y1="50" x2="72" y2="50"/>
          <line x1="35" y1="35" x2="65" y2="65"/><line x1="65" y1="35" x2="35" y2="65"/>
        </g>
        <circle cx="50" cy="50" r="9" fill="#FFBE3B" stroke="#1E2A38" stroke-width="4"/>
        """);

    /// <summary>A spray can, for decals.</summary>
    public static readonly Sprite Spray = Drawings.Square("shop-spray", 96, """
        <rect x="28" y="34" width="36" height="58" rx="8" fill="#EF5A5F" stroke="#1E2A38" stroke-width="5"/>
        <rect x="36" y="20" width="20" height="16" rx="3" fill="#D7DEE6" stroke="#1E2A38" stroke-width="5"/>
        <rect x="28" y="52" width="36" height="14" fill="#FFFFFF" stroke="#1E2A38" stroke-width="4"/>
        <g fill="#FFBE3B" stroke="#1E2A38" stroke-width="2"><circle cx="74" cy="18" r="5"/><circle cx="84" cy="30" r="4"/><circle cx="72" cy="34" r="3.5"/></g>
        """);

    /// <summary>A wrapped gift with a question mark: the gamble.</summary>
    public static readonly Sprite Gift = Drawings.Square("shop-gift", 96, """
        <rect x="14" y="40" width="72" height="50" rx="6" fill="#A46BE0" stroke="#1E2A38" stroke-width="5"/>
        <rect x="10" y="28" width="80" height="18" rx="5" fill="#C49BF0" stroke="#1E2A38" stroke-width="5"/>
        <rect x="44" y="28" width="12" height="62" fill="#FFBE3B" stroke="#1E2A38" stroke-width="4"/>
        <path d="M50 28 C36 8 22 18 34 28 M50 28 C64 8 78 18 66 28" fill="none" stroke="#1E2A38" stroke-width="5" stroke-linecap="round"/>
        """);

    /// <summary>A garage door: the player's own trucks.</summary>
    public static readonly Sprite Garage = Drawings.Square("shop-garage", 96, """
        <path d="M8 40 L50 12 L92 40 L92 90 L8 90 Z" fill="#FFBE3B" stroke="#1E2A38" stroke-width="5" stroke-linejoin="round"/>
        <rect x="22" y="46" width="56" height="44" fill="#D7DEE6" stroke="#1E2A38" stroke-width="4"/>
        <g stroke="#8797AA" stroke-width="4"><line x1="24" y1="58" x2="76" y2="58"/><line x1="24" y1="70" x2="76" y2="70"/><line x1="24" y1="82" x2="76" y2="82"/></g>
        """);

    /// <summary>A price tag: buying trucks.</summary>
    public static readonly Sprite Tag = Drawings.Square("shop-tag", 96, """
        <path d="M12 50 L46 14 L86 14 L86 54 L50 88 Z" fill="#45C872" stroke="#1E2A38" stroke-width="5" stroke-linejoin="round"/>
        <circle cx="70" cy="30" r="7" fill="#FFFFFF" stroke="#1E2A38" stroke-width="4"/>
        <path d="M40 52 L56 68 M46 44 L62 60" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round"/>
        """);

    public static void Register(AssetLoader assets)
    {
        Put(assets, CarShopUICtr.SelectedSprite, CardOn);
        Put(assets, CarShopUICtr.UnselectedSprite, CardOff);
        Put(assets, GarageUICtr.SelectedSprite, CardOn);
        Put(assets, GarageUICtr.UnselectedSprite, CardOff);
    }
}
