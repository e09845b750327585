/*
 * Supplies the sprites that the kit's pieces are painted with. Icons are looked up by name in one
 * set of shipped drawings, while panels, cards, buttons and bars are shapes described by a
 * ShapeStyle with colours from Palette. The fixed shapes are static fields, created once and
 * shared by the pieces that use them, so changing one restyles them all. Fill is the exception,
 * since its colour comes from the caller.
 */
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

/// <summary>The kit's sprites: SVG icons by name, and the drawn shapes of panels, cards and buttons.</summary>
public static class KitSprites
{
    /// <summary>
    /// Both Icon and IconNames read this one set, so the names listed come from the same place as
    /// the lookup.
    /// </summary>
    static readonly ShippedDrawings icons = new("sprites/Icons/", "icon");

    /// <summary>An icon from the game's SVG sprites, such as "coin" or "truck".</summary>
    public static Sprite Icon(string name) => icons.Of(name);

    /// <summary>The names of every icon that ships with the game.</summary>
    public static IEnumerable<string> IconNames => icons.Names;

    /// <summary>
    /// Casts the widest shadow here, blur 18 and offset 8 against the card's 8 and 3, so a panel
    /// stands further off the page than the cards.
    /// </summary>
    public static readonly Sprite Panel = new ShapeSprite("panel", new ShapeStyle
    {
        Top = Palette.PanelTop,
        Bottom = Palette.PanelBottom,
        Radius = Spacing.PanelRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 2,
        Shadow = Palette.Shadow,
        ShadowBlur = 18,
        ShadowOffset = 8,
    });

    public static readonly Sprite Card = new ShapeSprite("card", new ShapeStyle
    {
        Top = Palette.Card,
        Bottom = Palette.CardBottom,
        Radius = Spacing.CardRadius,
        Stroke = Palette.CardEdge,
        StrokeWidth = 1.5f,
        Shadow = Palette.Shadow.WithAlpha(0.25f),
        ShadowBlur = 8,
        ShadowOffset = 3,
    });

    /// <summary>A selected row or tab: amber, for black or white text.</summary>
    public static readonly Sprite Selected = new ShapeSprite("selected", new ShapeStyle
    {
        Top = Palette.Amber,
        Bottom = Palette.AmberBottom,
        Radius = Spacing.CardRadius,
        Stroke = Palette.AmberDepth,
        StrokeWidth = 2,
    });

    /// <summary>
    /// The four button sprites differ only in name and colours; Key fixes their shape, so they can
    /// be swapped without changing the button's outline.
    /// </summary>
    public static readonly Sprite Primary = Key("primary", Palette.Amber, Palette.AmberBottom, Palette.AmberDepth);
    public static readonly Sprite Video = Key("video", Palette.Green, Palette.GreenBottom, Palette.GreenDepth);
    public static readonly Sprite Danger = Key("danger", Palette.Red, Palette.RedBottom, Palette.RedDepth);
    public static readonly Sprite Secondary = Key("secondary", Palette.Slate, Palette.SlateBottom, Palette.SlateDepth);

    /// <summary>A round button on a dark panel (close, back, settings).</summary>
    public static readonly Sprite Round = new ShapeSprite("round", new ShapeStyle
    {
        Top = Palette.PanelEdge,
        Bottom = Palette.Header,
        Radius = 999,
        Stroke = Palette.PanelEdge.Shade(0.25f),
        StrokeWidth = 2,
        Depth = 4,
        DepthColor = Palette.Track,
    });

    /// <summary>
    /// Kit.Select swaps this with Selected on a live tab, so the pair should stay readable under
    /// the same text.
    /// </summary>
    public static readonly Sprite TabOff = new ShapeSprite("tab-off", new ShapeStyle
    {
        Top = Palette.Slate,
        Bottom = Palette.SlateBottom,
        Radius = 14,
        Stroke = Palette.SlateDepth,
        StrokeWidth = 1.5f,
    });

    /// <summary>
    /// Radius 999 is far more than half the height of a bar, 11 units for a 22-high track, and so
    /// gives fully rounded ends.
    /// </summary>
    public static readonly Sprite Track = new ShapeSprite("track", new ShapeStyle { Top = Palette.Track, Radius = 999, Stroke = Palette.PanelEdge, StrokeWidth = 1.5f });

    /// <summary>
    /// Creates a new sprite on each call, so keep the result rather than asking again for the same
    /// bar. The given colour is the bottom of the gradient and a shade of it the top, so one
    /// argument sets both.
    /// </summary>
    public static Sprite Fill(Haulage.Engine.Graphics.Color color) => new ShapeSprite("fill", new ShapeStyle
    {
        Top = color.Shade(0.2f),
        Bottom = color,
        Radius = 999,
        Highlight = Haulage.Engine.Graphics.Color.White.WithAlpha(0.45f),
    });

    /// <summary>Light pill under a readout; its text carries a dark outline so any rule colour reads.</summary>
    public static readonly Sprite Readout = new ShapeSprite("readout", new ShapeStyle
    {
        Top = Palette.Card,
        Bottom = Palette.CardBottom,
        Radius = 999,
        Stroke = Palette.CardEdge,
        StrokeWidth = 1.5f,
    });

    /// <summary>
    /// Has a lower edge like the buttons, but 3 deep instead of 6 to suit its much smaller size.
    /// </summary>
    public static readonly Sprite KeyCap = new ShapeSprite("keycap", new ShapeStyle
    {
        Top = Palette.Paper,
        Bottom = Palette.Slate,
        Radius = 7,
        Stroke = Palette.SlateDepth,
        StrokeWidth = 1.5f,
        Depth = 3,
        DepthColor = Palette.SlateDepth,
    });

    /// <summary>
    /// Square corners, because the bar stretches from one side of its parent to the other.
    /// </summary>
    public static readonly Sprite TopBar = new ShapeSprite("topbar", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.96f),
        Bottom = Palette.PanelBottom.WithAlpha(0.96f),
        Radius = 0,
        Shadow = Palette.Shadow.WithAlpha(0.35f),
        ShadowBlur = 10,
        ShadowOffset = 4,
    });

    /// <summary>
    /// Builds a raised button shape: depth is the colour of its lower edge, whose thickness is
    /// fixed at 6.
    /// </summary>
    static Sprite Key(string name, Haulage.Engine.Graphics.Color top, Haulage.Engine.Graphics.Color bottom, Haulage.Engine.Graphics.Color depth) =>
        new ShapeSprite(name, new ShapeStyle
        {
            Top = top,
            Bottom = bottom,
            Radius = Spacing.ButtonRadius,
            Depth = 6,
            DepthColor = depth,
            Highlight = Haulage.Engine.Graphics.Color.White.WithAlpha(0.5f),
            Shadow = Palette.Shadow.WithAlpha(0.3f),
            ShadowBlur = 6,
            ShadowOffset = 3,
        });
}
