using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// Soft shadows of rounded rectangles drawn as nine-patches: one small blurred corner-and-edge
/// picture per colour, corner and blur, its middle stretched to the shadow's size. A blur made
/// afresh for each shadow costs a mask the size of the whole box, and a dialog growing onto the
/// screen met a new size every frame; on the card those masks came to some 22 MB.
/// </summary>
static class ShadowPatches
{
    // Enough for every shadow of a few pages at once, and for a dialog's growth to pass through.
    const int Kept = 48;

    // Radii and blurs are matched to a quarter of a pixel.
    const float Step = 4;

    static readonly LinkedList<(Key Key, Patch Patch)> patches = new();
    static readonly Lock guard = new();

    /// <summary>
    /// Draws the shadow of the rounded rectangle (canvas units) blurred by <paramref name="sigma"/>
    /// canvas units, through the paint's colour filter. Shapes too small to stretch a patch over
    /// are blurred directly.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float radius, float sigma, Color color, SKPaint paint)
    {
        var m = canvas.TotalMatrix;
        var scale = (MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY) + MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY)) / 2;
        var key = new Key(color, MathF.Round(radius * scale * Step) / Step, MathF.Round(sigma * scale * Step) / Step);
        if (scale <= 0 || key.Sigma <= 0 || !Fits(key, rect.Width * scale, rect.Height * scale))
        {
            Blurred(canvas, rect, radius, sigma, color, paint);
            return;
        }
        var patch = For(key);
        canvas.Save();
        canvas.Scale(1 / scale);
        var spill = patch.Margin;
        var target = new SKRect(rect.Left * scale - spill, rect.Top * scale - spill, rect.Right * scale + spill, rect.Bottom * scale + spill);
        Stretch(canvas, patch, target, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Draws the patch's nine pieces, corners at their own size and the middle pixel stretched.
    /// Piece by piece and not as one lattice: a lattice snaps its pieces to whole pixels, and a
    /// shadow at a fractional place then moved by most of a pixel.
    /// </summary>
    static void Stretch(SKCanvas canvas, Patch patch, SKRect target, SKPaint paint)
    {
        var size = patch.Image.Width;
        var middle = patch.Centre.Left;
        var rest = size - patch.Centre.Right;
        ReadOnlySpan<float> from = [0, middle, middle + 1, size];
        Span<float> toX = [target.Left, target.Left + middle, target.Right - rest, target.Right];
        Span<float> toY = [target.Top, target.Top + middle, target.Bottom - rest, target.Bottom];
        paint.IsAntialias = false;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                canvas.DrawImage(patch.Image, new SKRect(from[column], from[row], from[column + 1], from[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), sampling, paint);
    }

    static void Blurred(SKCanvas canvas, SKRect rect, float radius, float sigma, Color color, SKPaint paint)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.Color = color.ToSk();
        paint.MaskFilter = blur;
        paint.IsAntialias = true;
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.MaskFilter = null;
    }

    /// <summary>Whether the box, in pixels, is at least as large as the patch's parts that keep their size.</summary>
    static bool Fits(Key key, float width, float height)
    {
        var fixedPart = 2 * Corner(key) + 1;
        return width >= fixedPart && height >= fixedPart;
    }

    /// <summary>
    /// Pixels from a corner of the shape to the patch's stretched middle: the corner's curve and
    /// then three blurs more, beyond which the blurred edge no longer changes along its length.
    /// </summary>
    static int Corner(Key key) => (int)MathF.Ceiling(key.Radius + 3 * key.Sigma);

    static Patch For(Key key)
    {
        lock (guard)
        {
            for (var node = patches.First; node is not null; node = node.Next)
                if (node.Value.Key == key)
                {
                    patches.Remove(node);
                    patches.AddFirst(node);
                    return node.Value.Patch;
                }
            var patch = Make(key);
            patches.AddFirst((key, patch));
            if (patches.Count > Kept)
            {
                patches.Last!.Value.Patch.Image.Dispose();
                patches.RemoveLast();
            }
            return patch;
        }
    }

    static Patch Make(Key key)
    {
        var margin = (int)MathF.Ceiling(3 * key.Sigma) + 1;
        var corner = Corner(key);
        var size = 2 * (margin + corner) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not make a {size}x{size} shadow.");
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint();
        Blurred(surface.Canvas, new SKRect(margin, margin, size - margin, size - margin), key.Radius, key.Sigma, key.Color, paint);
        var middle = margin + corner;
        return new Patch(surface.Snapshot(), new SKRectI(middle, middle, middle + 1, middle + 1), margin);
    }

    readonly record struct Key(Color Color, float Radius, float Sigma);

    /// <summary>The blurred picture, its stretched middle pixel and how far the blur reaches past the shape.</summary>
    sealed record Patch(SKImage Image, SKRectI Centre, int Margin);
}
