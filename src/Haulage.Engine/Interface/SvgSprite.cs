/*
 * Draws an SVG, parsed once into a Skia picture, into any box, either stretched whole or cut in
 * nine by its border. FromSvg parses and builds the sprite; Render then picks the source and
 * target rectangles, and DrawPart replays the picture for each pair.
 */
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Haulage.Engine.Interface;

/// <summary>A sprite drawn from SVG. Its native size is the SVG's own size, in canvas units.</summary>
public sealed class SvgSprite : Sprite
{
    readonly SKPicture picture;
    /// <summary>
    /// The picture's own rectangle, which need not start at zero, so source cuts are measured from
    /// its edges.
    /// </summary>
    readonly SKRect bounds;
    readonly KeptPaint kept = new();

    SvgSprite(string name, SKPicture picture, Border border)
        : base(name, new Vector2(picture.CullRect.Width, picture.CullRect.Height))
    {
        this.picture = picture;
        bounds = picture.CullRect;
        Border = border;
    }

    public static SvgSprite FromSvg(string name, string svg, Border border = default)
    {
        var document = SKSvg.CreateFromSvg(svg);
        var picture = document.Picture ?? throw new FormatException($"The SVG of {name} has no picture.");
        return new SvgSprite(name, picture, border);
    }

    protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
    {
        // Stays null without a filter, and the picture then draws in its own colours.
        SKPaint? paint = null;
        if (filter is not null)
        {
            paint = kept.Fresh();
            paint.ColorFilter = filter;
        }
        if (!sliced || Border.IsZero)
        {
            DrawPart(canvas, bounds, box, paint);
            return;
        }
        var b = Border;
        float[] sourceX = [bounds.Left, bounds.Left + b.Left, bounds.Right - b.Right, bounds.Right];
        float[] sourceY = [bounds.Top, bounds.Top + b.Top, bounds.Bottom - b.Bottom, bounds.Bottom];
        // Edges shrink together when the box is smaller than the two borders.
        var squeezeX = MathF.Min(1, box.Width / (b.Left + b.Right));
        // With borders of 20 and 40 in a box 30 high this is 0.5: the edges take 10 and 20, and
        // the middle row gets no height. Two zero borders divide to infinity, which Min turns into
        // 1.
        var squeezeY = MathF.Min(1, box.Height / (b.Top + b.Bottom));
        float[] targetX = [box.Left, box.Left + b.Left * squeezeX, box.Right - b.Right * squeezeX, box.Right];
        float[] targetY = [box.Top, box.Top + b.Top * squeezeY, box.Bottom - b.Bottom * squeezeY, box.Bottom];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                var target = new SKRect(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                // Skipping empty cells also keeps DrawPart from dividing by a zero source size.
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                    DrawPart(canvas, source, target, paint);
            }
    }

    void DrawPart(SKCanvas canvas, SKRect source, SKRect target, SKPaint? paint)
    {
        canvas.Save();
        // The whole picture is replayed each time, so only this clip keeps the other parts out.
        canvas.ClipRect(target, antialias: true);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        // The last transform set acts first on the picture: for source 10 to 20 and target 100 to
        // 140, x = 15 becomes 5, then 20, then 120.
        canvas.Translate(-source.Left, -source.Top);
        canvas.DrawPicture(picture, paint);
        canvas.Restore();
    }
}
