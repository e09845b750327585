using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>The system has no face that can draw Simplified Chinese; the game cannot show its texts.</summary>
public sealed class ChineseFontMissingException()
    : Exception("No font for Simplified Chinese was found. Install one (for example Noto Sans CJK SC) and start again.");

/// <summary>
/// The one typeface of the interface: a Simplified Chinese face asked of the system by name
/// first, then by character.
/// </summary>
public static class Fonts
{
    static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC"];

    // A character every Chinese face has and no Latin-only face has.
    const char Probe = '长';

    static readonly Lazy<SKTypeface> regular = new(() => Find(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface> bold = new(() => Find(SKFontStyle.Bold));

    public static SKTypeface Regular => regular.Value;
    public static SKTypeface Bold => bold.Value;

    /// <summary>True if the face found for bold text is only the regular one (bold is then drawn thicker).</summary>
    public static bool BoldIsSynthetic => Bold.FontWeight < (int)SKFontStyleWeight.SemiBold;

    /// <summary>Resolves the face now, so that a missing font is reported at start, not at the first text.</summary>
    public static void Require() => _ = Regular;

    static bool HasProbe(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(Probe);
    }

    static SKTypeface Find(SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        foreach (var family in Families)
            if (manager.MatchFamily(family, style) is { } face && HasProbe(face))
                return face;
        return manager.MatchCharacter(null, style, ["zh-Hans", "zh-CN"], Probe) is { } fallback && HasProbe(fallback)
            ? fallback
            : throw new ChineseFontMissingException();
    }
}
