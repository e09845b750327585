/*
 * Turns a Person into a standalone SVG string. Of opens the document, lets BackHair, Bust, Head,
 * FrontHair and, if there is one, Cap append to one shared StringBuilder, then closes it. SVG
 * paints in document order, so the order of those calls is the layering: a later part covers an
 * earlier one. The parts measure from Cx and FaceY in a 200-unit square, and many also follow the
 * face's half-width and half-height. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>How a driver's hair is cut; long cuts fall behind the face.</summary>
enum Hair
{
    Crop,
    SidePart,
    Spiky,
    Buzz,
    Bob,
    Ponytail,
    Long,
    Bun,
    Curly,
}

/// <summary>One driver's look: face, hair, what they wear on the head and the face, and the work shirt.</summary>
sealed record Person(string Backdrop, string Skin, float FaceWidth, float FaceHeight, Hair Hair, string HairColor,
    string Shirt, string? Cap = null, bool Glasses = false, bool Beard = false, bool Moustache = false);

/// <summary>
/// A friendly cartoon bust on a round tinted backdrop, drawn in the game's flat style with a dark
/// outline: shirt and collar, neck, ears, face, hair in front of (or behind) it, and the extras.
/// </summary>
static class PortraitSvg
{
    /// <summary>
    /// The picture's width and height. Shapes are drawn in the 200-unit viewBox, so at 160 a unit
    /// comes out as 0.8, and changing Size rescales the portrait without touching a path.
    /// </summary>
    public const int Size = 160;

    const string Outline = "#1E2A38";
    const float Cx = 100;
    /// <summary>
    /// The face's centre line sits slightly above the disc's centre at 100. Features are offsets
    /// from it, so moving it shifts the head, neck, hair and cap together, but not the shirt, whose
    /// coordinates are fixed.
    /// </summary>
    const float FaceY = 96;

    public static string Of(Person p)
    {
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 200 200">""");
        s.Append("""<defs><clipPath id="disc"><circle cx="100" cy="100" r="94"/></clipPath></defs>""");
        s.Append(CultureInfo.InvariantCulture, $"""<circle cx="100" cy="100" r="94" fill="{p.Backdrop}"/>""");
        s.Append("""<circle cx="100" cy="100" r="80" fill="#FFFFFF" opacity="0.18"/>""");
        // Everything in this group is cut off at radius 94. The shirt relies on it: its path runs
        // down to y 214, past the 200-unit view, so its bottom edge never shows.
        s.Append("""<g clip-path="url(#disc)">""");
        BackHair(s, p);
        Bust(s, p);
        Head(s, p);
        FrontHair(s, p);
        if (p.Cap is { } cap)
            Cap(s, p, cap);
        s.Append("</g>");
        // Drawn after the group closes, so the clip doesn't halve the ring. Its 6-unit stroke
        // covers radius 91 to 97 and hides the cut edges of the bust and hair.
        s.Append(CultureInfo.InvariantCulture, $"""<circle cx="100" cy="100" r="94" fill="none" stroke="{Outline}" stroke-width="6"/>""");
        s.Append("</svg>");
        return s.ToString();
    }

    static void Bust(StringBuilder s, Person p)
    {
        // The neck starts 14 above the chin, where the face later covers it, and is 34 tall so
        // that it ends under the shirt, whose top is at y 144. With FaceHeight 44 the chin is at
        // 140 and the neck runs from 126 to 160.
        Add(s, $"""<rect x="{Cx - 13}" y="{FaceY + p.FaceHeight - 14}" width="26" height="34" fill="{Shade(p.Skin)}" stroke="{Outline}" stroke-width="4"/>""");
        Add(s, $"""<path d="M24 214 Q28 150 100 144 Q172 150 176 214 Z" fill="{p.Shirt}" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>""");
        // The collar opens in a V over the neck, with a pocket and a seam to read as a work shirt.
        Add(s, $"""<path d="M76 148 L100 176 L124 148 L112 144 L100 160 L88 144 Z" fill="{Light(p.Shirt)}" stroke="{Outline}" stroke-width="4" stroke-linejoin="round"/>""");
        Add(s, $"""<path d="M100 176 V214" stroke="{Outline}" stroke-width="3"/>""");
        Add(s, $"""<rect x="120" y="170" width="22" height="18" rx="3" fill="{Light(p.Shirt)}" stroke="{Outline}" stroke-width="3"/>""");
    }

    static void Head(StringBuilder s, Person p)
    {
        var w = p.FaceWidth;
        var h = p.FaceHeight;
        // The ears go in before the face, which hides their inner part. With FaceWidth 40 the left
        // ear is centred at 62 and spans 52 to 72, while the face's edge is at 60.
        Add(s, $"""<circle cx="{Cx - w + 2}" cy="{FaceY + 4}" r="10" fill="{p.Skin}" stroke="{Outline}" stroke-width="4"/>""");
        Add(s, $"""<circle cx="{Cx + w - 2}" cy="{FaceY + 4}" r="10" fill="{p.Skin}" stroke="{Outline}" stroke-width="4"/>""");
        Add(s, $"""<ellipse cx="{Cx}" cy="{FaceY}" rx="{w}" ry="{h}" fill="{p.Skin}" stroke="{Outline}" stroke-width="5"/>""");
        // The cheeks spread with the face's width, but the eyes, brows, nose, mouth and glasses
        // below use fixed offsets. The glasses reach 27 units to either side, so FaceWidth needs
        // to stay well above that.
        Add(s, $"""<circle cx="{Cx - w * 0.55f}" cy="{FaceY + 16}" r="7" fill="#F27A7A" opacity="0.35"/>""");
        Add(s, $"""<circle cx="{Cx + w * 0.55f}" cy="{FaceY + 16}" r="7" fill="#F27A7A" opacity="0.35"/>""");
        Add(s, $"""<ellipse cx="{Cx - 14}" cy="{FaceY + 2}" rx="4.5" ry="5.5" fill="{Outline}"/><ellipse cx="{Cx + 14}" cy="{FaceY + 2}" rx="4.5" ry="5.5" fill="{Outline}"/>""");
        // Both glints sit 1.5 right of their eye's centre (-14 to -12.5, 14 to 15.5), so the eyes
        // seem lit from the same side; mirroring the offsets would break that.
        Add(s, $"""<circle cx="{Cx - 12.5f}" cy="{FaceY}" r="1.6" fill="#FFFFFF"/><circle cx="{Cx + 15.5f}" cy="{FaceY}" r="1.6" fill="#FFFFFF"/>""");
        Add(s, $"""<path d="M{Cx - 22} {FaceY - 10} Q{Cx - 14} {FaceY - 15} {Cx - 6} {FaceY - 10} M{Cx + 6} {FaceY - 10} Q{Cx + 14} {FaceY - 15} {Cx + 22} {FaceY - 10}" fill="none" stroke="{Dark(p.HairColor)}" stroke-width="4" stroke-linecap="round"/>""");
        Add(s, $"""<path d="M{Cx - 2} {FaceY + 6} Q{Cx + 3} {FaceY + 13} {Cx - 3} {FaceY + 14}" fill="none" stroke="{Shade(p.Skin)}" stroke-width="3" stroke-linecap="round"/>""");
        // The beard begins 4 units inside the face's sides and hangs 6 below the chin. It must
        // come before the mouth, which would otherwise be painted over.
        if (p.Beard)
            Add(s, $"""<path d="M{Cx - w + 4} {FaceY + 4} Q{Cx - w + 8} {FaceY + h + 4} {Cx} {FaceY + h + 6} Q{Cx + w - 8} {FaceY + h + 4} {Cx + w - 4} {FaceY + 4} Q{Cx + w - 12} {FaceY + 22} {Cx} {FaceY + 22} Q{Cx - w + 12} {FaceY + 22} {Cx - w + 4} {FaceY + 4} Z" fill="{p.HairColor}" stroke="{Outline}" stroke-width="3.5" stroke-linejoin="round"/>""");
        var mouthY = FaceY + 24;
        Add(s, $"""<path d="M{Cx - 11} {mouthY - 2} Q{Cx} {mouthY + 9} {Cx + 11} {mouthY - 2} Q{Cx} {mouthY + 3} {Cx - 11} {mouthY - 2} Z" fill="#FFFFFF" stroke="{Outline}" stroke-width="3" stroke-linejoin="round"/>""");
        // A beard brings the moustache with it, so Beard alone draws both shapes. This one follows
        // the mouth so that it can overlap the upper lip.
        if (p.Moustache || p.Beard)
            Add(s, $"""<path d="M{Cx - 16} {FaceY + 20} Q{Cx - 8} {FaceY + 12} {Cx} {FaceY + 17} Q{Cx + 8} {FaceY + 12} {Cx + 16} {FaceY + 20} Q{Cx} {FaceY + 20} {Cx - 16} {FaceY + 20} Z" fill="{p.HairColor}" stroke="{Outline}" stroke-width="3" stroke-linejoin="round"/>""");
        // Last in the head, so the frames lie over eyes and whiskers; the lens fill is 0.45 opaque
        // and lets the eyes show through.
        if (p.Glasses)
            Add(s, $"""<g fill="#DDF1FF" fill-opacity="0.45" stroke="{Outline}" stroke-width="3.5"><rect x="{Cx - 27}" y="{FaceY - 8}" width="22" height="18" rx="6"/><rect x="{Cx + 5}" y="{FaceY - 8}" width="22" height="18" rx="6"/><path d="M{Cx - 5} {FaceY} H{Cx + 5}" fill="none"/></g>""");
    }

    static void BackHair(StringBuilder s, Person p)
    {
        var w = p.FaceWidth;
        // The y of the face's upper edge; y grows downwards, so subtracting from top goes higher.
        // With FaceHeight 44 it is 52.
        var top = FaceY - p.FaceHeight;
        // Crop, SidePart, Spiky, Buzz and Curly have nothing behind the head and fall through
        // without drawing.
        switch (p.Hair)
        {
            case Hair.Long:
                Add(s, $"""<path d="M{Cx - w - 8} {FaceY} Q{Cx - w - 14} {top - 6} {Cx} {top - 8} Q{Cx + w + 14} {top - 6} {Cx + w + 8} {FaceY} L{Cx + w + 14} {FaceY + 66} Q{Cx} {FaceY + 80} {Cx - w - 14} {FaceY + 66} Z" fill="{p.HairColor}" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>""");
                break;
            case Hair.Bob:
                Add(s, $"""<path d="M{Cx - w - 10} {FaceY + 34} Q{Cx - w - 16} {top - 6} {Cx} {top - 8} Q{Cx + w + 16} {top - 6} {Cx + w + 10} {FaceY + 34} Q{Cx} {FaceY + 42} {Cx - w - 10} {FaceY + 34} Z" fill="{p.HairColor}" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>""");
                break;
            case Hair.Ponytail:
                Add(s, $"""<path d="M{Cx + w - 4} {top + 18} Q{Cx + w + 34} {top + 10} {Cx + w + 26} {FaceY + 46} Q{Cx + w + 12} {FaceY + 20} {Cx + w - 2} {top + 36} Z" fill="{p.HairColor}" stroke="{Outline}" stroke-width="4.5" stroke-linejoin="round"/>""");
                break;
            case Hair.Bun:
                // The bun's centre is 8 above the face and its radius 18, so its lowest 10 units
                // tuck behind the head. With top at 52 it spans y 26 to 62.
                Add(s, $"""<circle cx="{Cx}" cy="{top - 8}" r="18" fill="{p.HairColor}" stroke="{Outline}" stroke-width="5"/>""");
                break;
        }
    }

    static void FrontHair(StringBuilder s, Person p)
    {
        var w = p.FaceWidth;
        var top = FaceY - p.FaceHeight;
        // The hair's sides lie 3 units outside the face, enough to cover the 2.5 units by which
        // the face's 5-unit outline sticks out. With FaceWidth 40, l is 57 and r is 143.
        var l = Cx - w - 3;
        var r = Cx + w + 3;
        // Holds strings alone, so the current culture can't alter it; a number added here would
        // bypass Add's invariant formatting. The space before the closing quotes keeps the
        // attribute's own quote apart from the raw string's delimiter.
        var fill = $"""fill="{p.HairColor}" stroke="{Outline}" stroke-width="4.5" stroke-linejoin="round" """;
        // Every cut has a case here, including those that BackHair started. There is no default,
        // so a new Hair value would draw no hair until it gets a case.
        switch (p.Hair)
        {
            case Hair.Crop:
                Add(s, $"""<path d="M{l} {FaceY - 2} Q{l - 2} {top - 6} {Cx} {top - 6} Q{r + 2} {top - 6} {r} {FaceY - 2} Q{r - 6} {top + 20} {Cx + 8} {top + 18} Q{Cx - 14} {top + 24} {l + 4} {top + 26} Z" {fill}/>""");
                break;
            case Hair.SidePart:
            case Hair.Ponytail:
                Add(s, $"""<path d="M{l} {FaceY} Q{l - 4} {top - 8} {Cx - 4} {top - 8} Q{r + 6} {top - 6} {r} {FaceY} Q{r - 2} {top + 18} {Cx + 20} {top + 14} Q{Cx - 6} {top + 34} {l + 6} {top + 34} Z" {fill}/>""");
                Add(s, $"""<path d="M{Cx - 10} {top - 4} Q{Cx - 4} {top + 10} {Cx + 18} {top + 12}" fill="none" stroke="{Outline}" stroke-width="3" stroke-linecap="round"/>""");
                break;
            case Hair.Spiky:
                Add(s, $"""<path d="M{l} {FaceY - 4} L{l - 2} {top + 4} L{Cx - 28} {top - 14} L{Cx - 14} {top - 2} L{Cx - 4} {top - 20} L{Cx + 8} {top - 2} L{Cx + 22} {top - 16} L{Cx + 28} {top + 2} L{r + 4} {top - 4} L{r} {FaceY - 4} Q{r - 8} {top + 22} {Cx} {top + 20} Q{l + 8} {top + 22} {l} {FaceY - 4} Z" {fill}/>""");
                break;
            case Hair.Buzz:
                Add(s, $"""<path d="M{l + 2} {FaceY - 12} Q{l + 2} {top - 2} {Cx} {top - 2} Q{r - 2} {top - 2} {r - 2} {FaceY - 12} Q{Cx} {top + 10} {l + 2} {FaceY - 12} Z" {fill}/>""");
                break;
            case Hair.Bob:
            case Hair.Long:
                Add(s, $"""<path d="M{l} {FaceY + 8} Q{l - 6} {top - 8} {Cx} {top - 8} Q{r + 6} {top - 8} {r} {FaceY + 8} Q{r - 6} {top + 22} {Cx + 6} {top + 22} Q{Cx - 2} {top + 26} {Cx - 10} {top + 18} Q{Cx - 22} {top + 26} {l + 6} {top + 26} Z" {fill}/>""");
                break;
            case Hair.Bun:
                Add(s, $"""<path d="M{l + 1} {FaceY - 4} Q{l - 2} {top - 6} {Cx} {top - 6} Q{r + 2} {top - 6} {r - 1} {FaceY - 4} Q{r - 6} {top + 14} {Cx} {top + 12} Q{l + 6} {top + 14} {l + 1} {FaceY - 4} Z" {fill}/>""");
                break;
            case Hair.Curly:
                // Seven overlapping circles form an arch from l + 4 to r - 4, lifted by half a
                // sine wave. With FaceWidth 40 and FaceHeight 44 they are 13 apart, from x 61 to
                // 139, and y goes from 58 at the ends to 46 in the middle; radius 14 leaves no
                // gaps.
                for (var i = 0; i < 7; i++)
                {
                    var x = l + 4 + i * (r - l - 8) / 6f;
                    var y = top + 6 - MathF.Sin(i / 6f * MathF.PI) * 12;
                    Add(s, $"""<circle cx="{x}" cy="{y}" r="14" {fill}/>""");
                }
                break;
        }
    }

    /// <summary>A work cap: the crown over the hair and a brim out to the front.</summary>
    static void Cap(StringBuilder s, Person p, string color)
    {
        var w = p.FaceWidth;
        var top = FaceY - p.FaceHeight;
        // The crown runs from 16 above the face's top to 22 below it, covering the hairline but
        // leaving the hair at the sides in view.
        Add(s, $"""<path d="M{Cx - w - 4} {top + 22} Q{Cx - w} {top - 16} {Cx} {top - 16} Q{Cx + w} {top - 16} {Cx + w + 4} {top + 22} Z" fill="{color}" stroke="{Outline}" stroke-width="5" stroke-linejoin="round"/>""");
        // The brim reaches 30 past the face on the right and 6 on the left, which turns the cap to
        // one side. It follows the crown so that it covers the crown's lower edge.
        Add(s, $"""<path d="M{Cx - w - 6} {top + 22} Q{Cx} {top + 12} {Cx + w + 30} {top + 24} Q{Cx + w + 26} {top + 32} {Cx - w - 6} {top + 28} Z" fill="{Dark(color)}" stroke="{Outline}" stroke-width="4.5" stroke-linejoin="round"/>""");
        Add(s, $"""<circle cx="{Cx - 6}" cy="{top + 2}" r="8" fill="#FFFFFF" stroke="{Outline}" stroke-width="3"/>""");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture can be applied.
    /// A plain string parameter would format floats by the current culture, and 4.5 written as
    /// "4,5" reads as two numbers in SVG.
    /// </summary>
    static void Add(StringBuilder s, FormattableString part) => s.Append(part.ToString(CultureInfo.InvariantCulture));

    static string Shade(string color) => Mix(color, 0.82f);

    static string Dark(string color) => Mix(color, 0.6f);

    static string Light(string color) => Mix(color, 1.25f);

    /// <summary>The colour brightened or darkened by a factor, each channel held within 0 to 255.</summary>
    static string Mix(string color, float factor)
    {
        // Expects a # and six hex digits. The first character is skipped unchecked, text that
        // isn't hex throws, and a short form such as #FFF would be read as 000FFF.
        var rgb = int.Parse(color.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Picks one channel by its bit shift, scales it and drops the fraction. Dark turns #F08A1C
        // into #905210: 240 becomes 144, 138 becomes 82, 28 becomes 16. The upper clamp matters
        // for Light, where 240 × 1.25 = 300 is held at 255.
        int Channel(int shift) => Math.Clamp((int)(((rgb >> shift) & 0xFF) * factor), 0, 255);
        return string.Create(CultureInfo.InvariantCulture, $"#{Channel(16):X2}{Channel(8):X2}{Channel(0):X2}");
    }
}
