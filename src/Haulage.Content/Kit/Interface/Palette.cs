/*
 * Interface colours held as shared read-only fields, each parsed from its hex string once, when
 * the class is initialised. Surfaces and the amber, green, red and slate sets come as tones meant
 * to sit together, so changing one alone alters its contrast with the others. Only the backdrop
 * and the shadow are given an alpha here, so what lies under them still shows through.
 */
using Haulage.Engine.Graphics;

namespace Haulage.Content.Kit.Interface;

/// <summary>The interface's colours: deep blue-grey panels, light cards, amber for the main action.</summary>
public static class Palette
{
    /// <summary>
    /// The top is lighter than the bottom and the edge lighter than both, so the edge stands out
    /// against a dark panel.
    /// </summary>
    public static readonly Color PanelTop = Color.Html("#34475C");
    public static readonly Color PanelBottom = Color.Html("#263649");
    public static readonly Color PanelEdge = Color.Html("#4C6580");
    public static readonly Color Header = Color.Html("#2B3C50");

    public static readonly Color Card = Color.Html("#F5F8FB");
    public static readonly Color CardBottom = Color.Html("#E6EDF4");
    /// <summary>
    /// Darker than both card tones, the reverse of the panel's edge, because a card is light.
    /// </summary>
    public static readonly Color CardEdge = Color.Html("#CFD9E4");

    /// <summary>Text on light surfaces.</summary>
    public static readonly Color Ink = Color.Html("#1E2A38");
    public static readonly Color InkSoft = Color.Html("#5B6B7C");

    /// <summary>Text on dark surfaces and coloured buttons.</summary>
    public static readonly Color Paper = Color.Html("#FFFFFF");
    public static readonly Color PaperSoft = Color.Html("#BFCCDA");

    /// <summary>
    /// The three tones darken in order, the red channel going FF, F5, B2; green, red and slate
    /// below keep the same order.
    /// </summary>
    public static readonly Color Amber = Color.Html("#FFBE3B");
    public static readonly Color AmberBottom = Color.Html("#F59300");
    public static readonly Color AmberDepth = Color.Html("#B25F00");

    public static readonly Color Green = Color.Html("#45C872");
    public static readonly Color GreenBottom = Color.Html("#22974B");
    public static readonly Color GreenDepth = Color.Html("#146634");

    public static readonly Color Red = Color.Html("#EF5A5F");
    public static readonly Color RedBottom = Color.Html("#C9292F");
    public static readonly Color RedDepth = Color.Html("#8A1519");

    public static readonly Color Slate = Color.Html("#E4EAF1");
    public static readonly Color SlateBottom = Color.Html("#C7D2DE");
    public static readonly Color SlateDepth = Color.Html("#8797AA");

    /// <summary>Dims the world under a dialog.</summary>
    public static readonly Color Backdrop = Color.Html("#0A111A").WithAlpha(0.62f);

    public static readonly Color Track = Color.Html("#18222F");
    public static readonly Color Shadow = Color.Html("#05090E").WithAlpha(0.45f);

    /// <summary>The stroke round readouts, which the rules paint black, cyan, green or red.</summary>
    public static readonly Color ReadoutOutline = Color.Html("#16202B");

    public static readonly Color Sky = Color.Html("#7FB7E6");
    public static readonly Color SkyLow = Color.Html("#DCEAF4");
}
