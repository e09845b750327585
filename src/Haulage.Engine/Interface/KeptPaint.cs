using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// The paint one graphic or sprite draws with, kept from frame to frame and reset before each
/// use, with the colour filter of its last tint and colour: a page that stands still is drawn
/// without making anything new.
/// </summary>
sealed class KeptPaint
{
    readonly SKPaint paint = new();
    SKColorFilter? filter;
    Tint filterTint;
    Color filterColor;
    bool filterMade;

    /// <summary>The paint as new.</summary>
    public SKPaint Fresh()
    {
        paint.Reset();
        return paint;
    }

    /// <summary>The paint as new, with the filter that multiplies by the colour and applies the tint.</summary>
    public SKPaint Filtered(Tint tint, Color color)
    {
        var fresh = Fresh();
        fresh.ColorFilter = Filter(tint, color);
        return fresh;
    }

    /// <summary>The filter of <see cref="Tint.Filter"/>, made again only when the tint or the colour changed.</summary>
    public SKColorFilter? Filter(Tint tint, Color color)
    {
        if (filterMade && tint == filterTint && color == filterColor)
            return filter;
        filter?.Dispose();
        filter = tint.Filter(color);
        (filterTint, filterColor, filterMade) = (tint, color, true);
        return filter;
    }
}
