/*
 * Holds the colours that ReelScenery and ReelTruck paint with, ready as Skia colours so that no
 * text is parsed while a frame is drawn. The fields are filled once, when the class is first used:
 * most parse a hex string through Sk, and the rest convert an entry of the interface's Palette.
 * Darker derives shades at drawing time, scaling red, green and blue and leaving alpha alone, so
 * its fraction must stay within 0 to 1 to fit a byte.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using SkiaSharp;

namespace Haulage.Content.Ads;

/// <summary>The house video's colours: a clear morning with a warm horizon, and the game's amber truck.</summary>
static class ReelColors
{
    /// <summary>
    /// The sky's three colours are stops of one gradient, from the top of the picture down to the
    /// horizon.
    /// </summary>
    public static readonly SKColor SkyTop = Sk("#4F9BD9");
    public static readonly SKColor SkyMiddle = Sk("#9FCDEE");
    public static readonly SKColor Horizon = Sk("#FFE3B3");
    public static readonly SKColor Sun = Sk("#FFF6DC");
    public static readonly SKColor SunGlow = Sk("#FFD27A");
    public static readonly SKColor Cloud = Sk("#FFFFFF");

    public static readonly SKColor FarHills = Sk("#A9C9DA");
    public static readonly SKColor NearHills = Sk("#8FBDAE");
    public static readonly SKColor Towers = Sk("#7895B3");
    public static readonly SKColor TowersLight = Sk("#8AA6C2");
    public static readonly SKColor Windows = Sk("#FFEBB0");

    public static readonly SKColor Field = Sk("#9AD27A");
    public static readonly SKColor FieldLow = Sk("#7DBE5E");
    public static readonly SKColor Canopy = Sk("#4E9F5A");
    public static readonly SKColor CanopyLight = Sk("#66B86E");
    public static readonly SKColor Trunk = Sk("#7A5A43");
    public static readonly SKColor Pole = Sk("#5D6E82");
    public static readonly SKColor Lamp = Sk("#FFF1C2");

    public static readonly SKColor Road = Sk("#414A58");
    public static readonly SKColor RoadLow = Sk("#353D49");
    public static readonly SKColor Kerb = Sk("#E3E8EE");
    public static readonly SKColor Marking = Sk("#F7F1DE");
    public static readonly SKColor Verge = Sk("#74B85A");
    public static readonly SKColor Tuft = Sk("#5EA548");

    /// <summary>
    /// Taken from the Palette, so a change to the interface's amber repaints the truck as well.
    /// </summary>
    public static readonly SKColor Cab = Palette.Amber.ToSk();
    public static readonly SKColor CabLow = Palette.AmberBottom.ToSk();
    public static readonly SKColor CabEdge = Palette.AmberDepth.ToSk();
    public static readonly SKColor Box = Sk("#FFFFFF");
    public static readonly SKColor BoxLow = Palette.CardBottom.ToSk();
    public static readonly SKColor BoxEdge = Palette.CardEdge.ToSk();
    public static readonly SKColor Glass = Sk("#A9DDF6");
    public static readonly SKColor GlassLow = Sk("#5DA9D6");
    public static readonly SKColor Steel = Palette.Header.ToSk();
    public static readonly SKColor Chrome = Sk("#D8DEE5");
    public static readonly SKColor Tyre = Sk("#20262E");
    public static readonly SKColor Headlamp = Sk("#FFF4B8");
    public static readonly SKColor Ink = Palette.Ink.ToSk();
    public static readonly SKColor Smoke = Sk("#E9EEF3");
    /// <summary>
    /// Used for the truck's shadow, which gives it its own alpha, fading from 90 to 0.
    /// </summary>
    public static readonly SKColor Shade = Sk("#0A111A");

    static SKColor Sk(string html) => Color.Html(html).ToSk();

    /// <summary>The colour darkened to that fraction of its brightness.</summary>
    public static SKColor Darker(this SKColor color, float keep) =>
        new((byte)(color.Red * keep), (byte)(color.Green * keep), (byte)(color.Blue * keep), color.Alpha);
}
