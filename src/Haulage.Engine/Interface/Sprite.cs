using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>Widths of a sprite's edges that keep their size when it stretches, canvas units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public static Border All(float width) => new(width, width, width, width);

    public bool IsZero => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>
/// A picture an <see cref="Image"/> shows. Sprites are vectors, drawn sharp at any size; each
/// keeps a few rasters of itself at the pixel sizes it was last drawn at, so a page that stands
/// still costs a handful of image copies.
/// </summary>
/// <remarks>
/// Vectors are drawn as seldom as can be. The interface library compiles programs of its own for
/// the kinds of shape it draws as vectors, and on the software rasteriser each program costs a
/// compile, and memory for the rest of the game: drawn so, the driving page and its first dialog
/// had 32 programs made where they had 61, and resident memory while driving fell by about 15 MB.
/// A page popping in meets a new size every frame; a raster of the same layout at most a third
/// smaller, or any larger, stands in for it, scaled, until the size holds. A shape shared by boxes
/// of several sizes is stretched from a raster of another box at the same scale. A raster to be
/// drawn on the card is kept there alone: in memory, the card's copy came on top of it (13 MB at
/// the first dialog of a run).
/// </remarks>
public abstract class Sprite(string name, Vector2 nativeSize)
{
    const int CachedSizes = 8;

    /// <summary>Pixels up to which a raster costs so little that a size met once gets one.</summary>
    const int SmallRaster = 128 * 128;

    // Rasters bigger than this are drawn as vectors each time rather than kept.
    const int MaxCachedPixels = 4096 * 1024;

    /// <summary>Sprites keeping rasters, for the sweep of those no frame has drawn lately.</summary>
    static readonly List<WeakReference<Sprite>> keeping = [];

    readonly LinkedList<Kept> rasters = new();
    bool listed;
    // The card the kept rasters were copied to; null while they are kept in memory.
    GRContext? rastersOn;
    readonly RasterKey[] recentSizes = new RasterKey[CachedSizes];
    int nextRecent;

    public string Name { get; } = name;

    /// <summary>The size the sprite was drawn for, canvas units.</summary>
    public Vector2 NativeSize { get; } = nativeSize;

    /// <summary>Edges that do not stretch when the sprite is drawn sliced.</summary>
    public Border Border { get; init; }

    /// <summary>How far the drawing spills beyond its box (a shadow), canvas units.</summary>
    protected virtual float Overdraw => 0;

    /// <summary>
    /// Draws the sprite as vectors into the box (canvas units, y down), through the colour filter
    /// if there is one.
    /// </summary>
    protected abstract void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter);

    /// <summary>Draws the sprite into the box with the paint's colour filter and alpha.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint paint, bool sliced)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var m = canvas.TotalMatrix;
        var scaleX = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var scaleY = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        var spill = Overdraw;
        var outer = SKRect.Inflate(box, spill, spill);
        var key = new RasterKey((int)MathF.Ceiling(outer.Width * scaleX), (int)MathF.Ceiling(outer.Height * scaleY),
            Round(box.Width), Round(box.Height), sliced);
        if (key.PixelWidth <= 0 || key.PixelHeight <= 0)
            return;
        if ((long)key.PixelWidth * key.PixelHeight > MaxCachedPixels)
        {
            Render(canvas, box, sliced, paint.ColorFilter);
            return;
        }
        var card = canvas.Context as GRContext;
        if (card != rastersOn)
        {
            // Another window's canvas, or one in memory: the kept rasters belong to the old one.
            ForgetRasters();
            rastersOn = card;
        }
        var image = Cached(key);
        if (image is null && !SeenBefore(key))
        {
            if (StandIn(key) is { } near)
            {
                canvas.DrawImage(near, outer, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
                return;
            }
            if (!FirstOfItsLayout(key))
            {
                if (!StretchStandIn(canvas, key, outer, paint))
                    Render(canvas, box, sliced, paint.ColorFilter);
                return;
            }
        }
        image ??= Raster(key, box, outer);
        if (m.SkewX == 0 && m.SkewY == 0 && m.ScaleX > 0 && m.ScaleY > 0)
        {
            // Upright: the raster was made at the screen's own pixel size, so copy it pixel for
            // pixel onto the grid. Filtering would cost more and blur it.
            var corner = m.MapPoint(outer.Left, outer.Top);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), new SKSamplingOptions(SKFilterMode.Nearest), paint);
            canvas.Restore();
            return;
        }
        canvas.DrawImage(image, outer, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    /// <summary>The rasters kept now, the latest drawn first.</summary>
    internal IEnumerable<SKImage> KeptRasters => rasters.Select(kept => kept.Image);

    /// <summary>Drops the kept rasters (after the sprite's drawing changed).</summary>
    public void ForgetRasters()
    {
        foreach (var kept in rasters)
            kept.Dispose();
        rasters.Clear();
    }

    /// <summary>
    /// Drops the rasters on a card that no frame has drawn for <paramref name="unused"/>: the
    /// sizes a page passed through as it popped in, and the pages since closed. Held here, they
    /// stay on the card until dropped. Call between frames now and then.
    /// </summary>
    public static void ForgetUnused(GRContext card, TimeSpan unused)
    {
        var since = Stopwatch.GetTimestamp() - (long)(unused.TotalSeconds * Stopwatch.Frequency);
        lock (keeping)
            for (var i = keeping.Count - 1; i >= 0; i--)
            {
                if (keeping[i].TryGetTarget(out var sprite))
                {
                    if (sprite.rastersOn != card)
                        continue;
                    sprite.ForgetDrawnBefore(since);
                    if (sprite.rasters.Count > 0)
                        continue;
                    sprite.listed = false;
                }
                keeping.RemoveAt(i);
            }
    }

    void ForgetDrawnBefore(long since)
    {
        for (var node = rasters.First; node is not null;)
        {
            var next = node.Next;
            if (node.Value.Drawn < since)
            {
                node.Value.Dispose();
                rasters.Remove(node);
            }
            node = next;
        }
    }

    static int Round(float units) => (int)MathF.Round(units * 4);

    /// <summary>The kept raster of that size, moved to the front of the kept ones; null if there is none.</summary>
    SKImage? Cached(RasterKey key)
    {
        for (var node = rasters.First; node is not null; node = node.Next)
            if (node.Value.Key == key)
            {
                rasters.Remove(node);
                rasters.AddFirst(node);
                return node.Value.Use();
            }
        return null;
    }

    /// <summary>Whether the sprite met this size lately without a raster; if not, the size is noted.</summary>
    bool SeenBefore(RasterKey key)
    {
        if (Array.IndexOf(recentSizes, key) >= 0)
            return true;
        recentSizes[nextRecent] = key;
        nextRecent = (nextRecent + 1) % recentSizes.Length;
        return false;
    }

    /// <summary>
    /// A kept raster of the same layout that can stand in, scaled, for a size met for the first
    /// time: one at least as large, or one at most a third smaller. Null if none will do.
    /// </summary>
    SKImage? StandIn(RasterKey key)
    {
        Kept? best = null;
        foreach (var kept in rasters)
            if (kept.Key.SameLayout(key) && kept.Key.PixelWidth * 3 >= key.PixelWidth * 2 && (best is null || kept.Key.PixelWidth > best.Key.PixelWidth))
                best = kept;
        return best?.Use();
    }

    /// <summary>
    /// Canvas units in from each edge of the drawing (its spill included) within which a shape
    /// keeps its size when its box changes, and beyond which it only stretches; null for a
    /// sprite that does not stretch so simply.
    /// </summary>
    protected virtual float? StretchInset => null;

    /// <summary>
    /// Draws a kept raster of another box at the same scale, stretched between its edges, in
    /// place of a size met for the first time (a shape shared by boxes of several sizes, drawn
    /// in a new one). False, drawing nothing, if the sprite does not stretch or none will do.
    /// </summary>
    bool StretchStandIn(SKCanvas canvas, RasterKey key, SKRect outer, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        if (StretchInset is not { } inset || m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0)
            return false;
        var edge = MathF.Ceiling(inset * MathF.Max(m.ScaleX, m.ScaleY));
        if (key.PixelWidth <= 2 * edge || key.PixelHeight <= 2 * edge)
            return false;
        SKImage? found = null;
        foreach (var kept in rasters)
            if (kept.Key.Sliced == key.Sliced && SameScale(kept.Key.PixelWidth, kept.Key.BoxWidth, key.PixelWidth, key.BoxWidth)
                && SameScale(kept.Key.PixelHeight, kept.Key.BoxHeight, key.PixelHeight, key.BoxHeight)
                && kept.Image.Width > 2 * edge && kept.Image.Height > 2 * edge)
            {
                found = kept.Use();
                break;
            }
        if (found is null)
            return false;
        var corner = m.MapPoint(outer.Left, outer.Top);
        var (left, top) = (MathF.Round(corner.X), MathF.Round(corner.Y));
        ReadOnlySpan<float> fromX = [0, edge, found.Width - edge, found.Width];
        ReadOnlySpan<float> fromY = [0, edge, found.Height - edge, found.Height];
        ReadOnlySpan<float> toX = [left, left + edge, left + key.PixelWidth - edge, left + key.PixelWidth];
        ReadOnlySpan<float> toY = [top, top + edge, top + key.PixelHeight - edge, top + key.PixelHeight];
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        canvas.Save();
        canvas.ResetMatrix();
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                canvas.DrawImage(found, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), sampling, paint);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// Whether two rasters have the same pixels per canvas unit along one side, to within a
    /// pixel across the larger: each covers its box (in quarter units) and the spill on both sides.
    /// </summary>
    bool SameScale(int pixels, int quarterUnits, int otherPixels, int otherQuarterUnits)
    {
        var (units, otherUnits) = (quarterUnits / 4f + 2 * Overdraw, otherQuarterUnits / 4f + 2 * Overdraw);
        return MathF.Abs(pixels / units - otherPixels / otherUnits) * MathF.Max(units, otherUnits) <= 1.5f;
    }

    /// <summary>
    /// Whether a size met for the first time, with nothing to stand in for it, gets a raster at
    /// once: the sprite's first size, a small one, or one of a layout it has kept or met lately
    /// at another scale (a page growing as it pops in). A large sprite whose box is changing (a
    /// bar filling) draws its vectors instead, as a raster of each size would be drawn once and
    /// thrown away.
    /// </summary>
    bool FirstOfItsLayout(RasterKey key)
    {
        if (rasters.Count == 0 || (long)key.PixelWidth * key.PixelHeight <= SmallRaster)
            return true;
        foreach (var kept in rasters)
            if (kept.Key.SameLayout(key))
                return true;
        foreach (var recent in recentSizes)
            if (recent != key && recent.SameLayout(key))
                return true;
        return false;
    }

    SKImage Raster(RasterKey key, SKRect box, SKRect outer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.PixelWidth, key.PixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not make a {key.PixelWidth}x{key.PixelHeight} raster for {Name}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(key.PixelWidth / outer.Width, key.PixelHeight / outer.Height);
        canvas.Translate(-outer.Left, -outer.Top);
        Render(canvas, box, key.Sliced, null);
        var image = surface.Snapshot();
        // Drawn on the card, a raster in memory is copied there and both copies are kept; the
        // card's alone is enough.
        if (rastersOn is not null && image.ToTextureImage(rastersOn) is { } onCard)
        {
            image.Dispose();
            image = onCard;
        }
        rasters.AddFirst(new Kept(key, image));
        if (!listed)
        {
            listed = true;
            lock (keeping)
                keeping.Add(new WeakReference<Sprite>(this));
        }
        if (rasters.Count > CachedSizes)
        {
            rasters.Last!.Value.Dispose();
            rasters.RemoveLast();
        }
        return image;
    }

    /// <summary>
    /// A raster kept, and when a frame last drew it. One on the card is let go on the drawing
    /// thread, even when its sprite is collected.
    /// </summary>
    sealed class Kept(RasterKey key, SKImage image)
    {
        readonly CardImage? onCard = image.IsTextureBacked ? new CardImage(image) : null;

        public RasterKey Key { get; } = key;
        public SKImage Image { get; } = image;
        public long Drawn { get; private set; } = Stopwatch.GetTimestamp();

        public SKImage Use()
        {
            Drawn = Stopwatch.GetTimestamp();
            return Image;
        }

        public void Dispose()
        {
            if (onCard is not null)
                onCard.Dispose();
            else
                Image.Dispose();
        }
    }

    readonly record struct RasterKey(int PixelWidth, int PixelHeight, int BoxWidth, int BoxHeight, bool Sliced)
    {
        /// <summary>The same box in canvas units, drawn at another scale.</summary>
        public bool SameLayout(RasterKey other) => BoxWidth == other.BoxWidth && BoxHeight == other.BoxHeight && Sliced == other.Sliced;
    }
}
