using System.Numerics;
using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>How a <see cref="ShapeSprite"/> looks: a rounded rectangle with a gradient, edge and shadow.</summary>
public sealed record ShapeStyle
{
    public required Color Top { get; init; }
    public Color? Bottom { get; init; }

    /// <summary>Corner radius in canvas units; at least half the height makes a pill.</summary>
    public float Radius { get; init; } = 12;

    public Color? Stroke { get; init; }
    public float StrokeWidth { get; init; } = 2;

    /// <summary>A darker band under the shape that makes it stand up like a key (canvas units).</summary>
    public float Depth { get; init; }
    public Color? DepthColor { get; init; }

    /// <summary>A light line along the inside of the top edge.</summary>
    public Color? Highlight { get; init; }

    public Color? Shadow { get; init; }
    public float ShadowBlur { get; init; } = 8;
    public float ShadowOffset { get; init; } = 4;
}

/// <summary>A sprite made in code: crisp at any size, its corners never stretch.</summary>
public sealed class ShapeSprite(string name, ShapeStyle style) : Sprite(name, new Vector2(style.Radius * 2 + 2, style.Radius * 2 + 2))
{
    readonly KeptPaint kept = new();

    public ShapeStyle Style { get; } = style;

    protected override float Overdraw => Style.Shadow is null ? 1 : Style.ShadowBlur * 2 + Style.ShadowOffset;

    // The corners, shadow, key depth and top highlight keep their size; between them the shape
    // only stretches, its gradient with it.
    protected override float? StretchInset => Overdraw + Style.ShadowOffset + MathF.Max(Style.Radius, 6) + Style.Depth + 1;

    protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
    {
        var s = Style;
        var radius = MathF.Min(s.Radius, MathF.Min(box.Width, box.Height) / 2);
        var face = new SKRect(box.Left, box.Top, box.Right, box.Bottom - s.Depth);
        var paint = kept.Fresh();
        paint.IsAntialias = radius > 0;
        paint.ColorFilter = filter;

        if (s.Shadow is { } shadow)
        {
            ShadowPatches.Draw(canvas, SKRect.Create(box.Left, box.Top + s.ShadowOffset, box.Width, box.Height), radius, s.ShadowBlur / 2, shadow, paint);
            paint.IsAntialias = radius > 0;
        }
        if (s.Depth > 0)
        {
            paint.Color = (s.DepthColor ?? s.Top.Shade(-0.35f)).ToSk();
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
        paint.Shader = s.Bottom is { } bottom
            ? SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [s.Top.ToSk(), bottom.ToSk()], SKShaderTileMode.Clamp)
            : null;
        paint.Color = s.Top.ToSk();
        if (radius > 0)
            canvas.DrawRoundRect(face, radius, radius, paint);
        else
            canvas.DrawRect(face, paint);
        paint.Shader = null;

        if (s.Highlight is { } light)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = light.ToSk();
            var inner = SKRect.Inflate(face, -1.5f, -1.5f);
            canvas.Save();
            canvas.ClipRect(new SKRect(face.Left, face.Top, face.Right, face.Top + MathF.Max(radius, 6)));
            canvas.DrawRoundRect(inner, radius - 1.5f, radius - 1.5f, paint);
            canvas.Restore();
            paint.Style = SKPaintStyle.Fill;
        }
        if (s.Stroke is { } stroke)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = s.StrokeWidth;
            paint.Color = stroke.ToSk();
            var half = s.StrokeWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, paint);
        }
    }
}
