using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// Lines of a text broken to fit a width, at one font size. Chinese breaks between any two
/// characters except before closing and after opening punctuation; other scripts at spaces.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line pitch as a multiple of the font size before the text's own line spacing.</summary>
    public const float LineHeightFactor = 1.32f;

    const string NoBreakBefore = "，。、！？：；）」』》】,.!?:;)%";
    const string NoBreakAfter = "（「『《【(";

    public required float FontSize { get; init; }
    public required float LineHeight { get; init; }
    public required IReadOnlyList<TextLine> Lines { get; init; }

    public float Height => Lines.Count * LineHeight;
    public float Width { get; init; }

    public static SKFont Font(float size, bool bold)
    {
        var face = bold ? Fonts.Bold : Fonts.Regular;
        return new SKFont(face, size)
        {
            Embolden = bold && Fonts.BoldIsSynthetic,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };
    }

    /// <summary>Lays the text out at one size; with no wrap width each paragraph is one line.</summary>
    public static TextLayout Build(string text, float size, bool bold, float lineSpacing, float? wrapWidth)
    {
        using var font = Font(size, bold);
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Split('\n'))
            Break(paragraph, font, wrapWidth, lines);
        var width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, line.Width);
        return new TextLayout { FontSize = size, LineHeight = size * LineHeightFactor * lineSpacing, Lines = lines, Width = width };
    }

    /// <summary>
    /// The largest whole size from <paramref name="size"/> down to <paramref name="minSize"/>
    /// at which the text fits the box; the smallest if none does.
    /// </summary>
    public static TextLayout Fit(string text, float size, float minSize, bool bold, float lineSpacing, bool wrap, float width, float height)
    {
        var best = Build(text, size, bold, lineSpacing, wrap ? width : null);
        if (Fits(best, width, height) || minSize >= size)
            return best;
        // Binary search over whole sizes: the layout only grows with the size.
        var low = (int)MathF.Ceiling(minSize);
        var high = (int)MathF.Floor(size) - 1;
        best = Build(text, low, bold, lineSpacing, wrap ? width : null);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            var candidate = Build(text, middle, bold, lineSpacing, wrap ? width : null);
            if (Fits(candidate, width, height))
            {
                best = candidate;
                low = middle;
            }
            else
                high = middle - 1;
        }
        return best;
    }

    static bool Fits(TextLayout layout, float width, float height) =>
        layout.Width <= width + 0.5f && layout.Height <= height + 0.5f;

    static void Break(string paragraph, SKFont font, float? wrapWidth, List<TextLine> lines)
    {
        if (paragraph.Length == 0)
        {
            lines.Add(new TextLine("", 0));
            return;
        }
        var advances = font.GetGlyphWidths(paragraph);
        if (wrapWidth is not { } limit || advances.Length != paragraph.Length)
        {
            lines.Add(new TextLine(paragraph, font.MeasureText(paragraph)));
            return;
        }
        var start = 0;
        while (start < paragraph.Length)
        {
            var width = 0f;
            var end = start;
            var lastBreak = -1;
            while (end < paragraph.Length)
            {
                if (end > start && CanBreakBefore(paragraph, end))
                    lastBreak = end;
                if (width + advances[end] > limit && end > start)
                    break;
                width += advances[end];
                end++;
            }
            if (end < paragraph.Length && lastBreak > start)
                end = lastBreak;
            var line = paragraph[start..end].TrimEnd();
            lines.Add(new TextLine(line, font.MeasureText(line)));
            start = end;
            while (start < paragraph.Length && paragraph[start] == ' ')
                start++;
        }
    }

    static bool CanBreakBefore(string text, int index)
    {
        var previous = text[index - 1];
        var next = text[index];
        if (NoBreakBefore.Contains(next) || NoBreakAfter.Contains(previous))
            return false;
        return previous == ' ' || IsWide(previous) || IsWide(next);
    }

    static bool IsWide(char c) => c >= '\u2E80';
}

public readonly record struct TextLine(string Content, float Width);
