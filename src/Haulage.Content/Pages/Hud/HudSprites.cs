using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Hud;

/// <summary>The driving page's own drawings: the wheel, the pedals, its icons, and the glass it sits on.</summary>
static class HudSprites
{
    static readonly ShippedDrawings drawings = new("sprites/Hud/", "driving page drawing");

    /// <summary>A drawing from the page's SVG sprites, such as "wheel" or "horn".</summary>
    public static Sprite Of(string name) => drawings.Of(name);

    /// <summary>Dark tinted glass under the readouts: the road shows through a little.</summary>
    public static readonly Sprite Glass = new ShapeSprite("hud-glass", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.82f),
        Bottom = Palette.PanelBottom.WithAlpha(0.88f),
        Radius = Spacing.CardRadius,
        Stroke = Palette.PanelEdge.WithAlpha(0.9f),
        StrokeWidth = 1.5f,
        Shadow = Palette.Shadow.WithAlpha(0.3f),
        ShadowBlur = 10,
        ShadowOffset = 3,
    });

    /// <summary>A round glass button, with a lip to press.</summary>
    public static readonly Sprite RoundGlass = new ShapeSprite("hud-round", new ShapeStyle
    {
        Top = Palette.PanelEdge.WithAlpha(0.92f),
        Bottom = Palette.PanelBottom.WithAlpha(0.92f),
        Radius = 999,
        Stroke = Palette.PaperSoft.WithAlpha(0.55f),
        StrokeWidth = 2,
        Depth = 4,
        DepthColor = Palette.Track,
        Shadow = Palette.Shadow.WithAlpha(0.35f),
        ShadowBlur = 8,
        ShadowOffset = 3,
    });

    /// <summary>The minimap's round glass rim, a light edge inside a dark one.</summary>
    public static readonly Sprite MapRim = new ShapeSprite("hud-map-rim", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.92f),
        Bottom = Palette.PanelBottom.WithAlpha(0.95f),
        Radius = 999,
        Stroke = Palette.PaperSoft.WithAlpha(0.8f),
        StrokeWidth = 2.5f,
        Shadow = Palette.Shadow.WithAlpha(0.4f),
        ShadowBlur = 10,
        ShadowOffset = 3,
    });

    /// <summary>A thin bright ring round the map's picture, so its edge stays crisp over any road colour.</summary>
    public static readonly Sprite MapGlint = new ShapeSprite("hud-map-glint", new ShapeStyle
    {
        Top = Haulage.Engine.Graphics.Color.Clear,
        Radius = 999,
        Stroke = Palette.Paper.WithAlpha(0.55f),
        StrokeWidth = 2,
    });

    /// <summary>The red badge that marks north on the minimap's rim.</summary>
    public static readonly Sprite NorthBadge = new ShapeSprite("hud-north", new ShapeStyle
    {
        Top = Palette.Red,
        Bottom = Palette.RedBottom,
        Radius = 999,
        Stroke = Palette.Paper,
        StrokeWidth = 2,
        Shadow = Palette.Shadow.WithAlpha(0.35f),
        ShadowBlur = 4,
        ShadowOffset = 1,
    });

    /// <summary>The gear lever's slot.</summary>
    public static readonly Sprite Slot = new ShapeSprite("hud-slot", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.9f),
        Bottom = Palette.PanelBottom.WithAlpha(0.9f),
        Radius = 20,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 2,
        Shadow = Palette.Shadow.WithAlpha(0.3f),
        ShadowBlur = 8,
        ShadowOffset = 3,
    });

    /// <summary>The lever's knob: amber, the one thing on the lever that moves.</summary>
    public static readonly Sprite Knob = new ShapeSprite("hud-knob", new ShapeStyle
    {
        Top = Palette.Amber,
        Bottom = Palette.AmberBottom,
        Radius = 14,
        Stroke = Palette.AmberDepth,
        StrokeWidth = 2,
        Depth = 4,
        DepthColor = Palette.AmberDepth,
        Highlight = Haulage.Engine.Graphics.Color.White.WithAlpha(0.5f),
    });

    /// <summary>The rear-view mirror's housing.</summary>
    public static readonly Sprite Mirror = new ShapeSprite("hud-mirror", new ShapeStyle
    {
        Top = Palette.Header,
        Bottom = Palette.Track,
        Radius = 26,
        Stroke = Palette.PaperSoft.WithAlpha(0.6f),
        StrokeWidth = 2,
        Shadow = Palette.Shadow,
        ShadowBlur = 12,
        ShadowOffset = 5,
    });

    /// <summary>The mirror's glass before a picture arrives.</summary>
    public static readonly Sprite MirrorGlass = new ShapeSprite("hud-mirror-glass", new ShapeStyle
    {
        Top = Palette.Sky,
        Bottom = Palette.SkyLow,
        Radius = 18,
    });
}
