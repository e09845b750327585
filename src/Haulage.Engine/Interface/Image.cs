using SkiaSharp;

namespace Haulage.Engine.Interface;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners at their own size, edges and middle stretched (nine-slice).</summary>
    Sliced,

    /// <summary>Only a part of the sprite shown, as <see cref="Image.FillAmount"/> says.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>From the bottom edge up.</summary>
    Vertical,

    /// <summary>Clockwise around the centre, starting at the top.</summary>
    Radial360,
}

/// <summary>A sprite (or a plain colour, without one) in the element's rectangle.</summary>
public sealed class Image : Graphic
{
    readonly KeptPaint kept = new();
    float fillAmount = 1;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>The shown part, 0 to 1, for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0, 1); }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, Sprite.NativeSize.X);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, Sprite.NativeSize.Y);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        if (Type == ImageType.Filled && fillAmount <= 0)
            return;
        if (PreserveAspect && Sprite is { NativeSize: var native } && native.X > 0 && native.Y > 0)
            box = Fit(box, native.X / native.Y);
        var filled = Type == ImageType.Filled && fillAmount < 1;
        if (filled)
        {
            canvas.Save();
            ClipFill(canvas, box);
        }
        if (Sprite is null)
        {
            var paint = kept.Fresh();
            paint.Color = state.Tint.Apply(Color).ToSk();
            canvas.DrawRect(box, paint);
        }
        else
            Sprite.Draw(canvas, box, kept.Filtered(state.Tint, Color), Type == ImageType.Sliced);
        if (filled)
            canvas.Restore();
    }

    static SKRect Fit(SKRect box, float aspect)
    {
        if (box.Width / box.Height > aspect)
        {
            var width = box.Height * aspect;
            return SKRect.Create(box.MidX - width / 2, box.Top, width, box.Height);
        }
        var height = box.Width / aspect;
        return SKRect.Create(box.Left, box.MidY - height / 2, box.Width, height);
    }

    void ClipFill(SKCanvas canvas, SKRect box)
    {
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(new SKRect(box.Left, box.Top, box.Left + box.Width * fillAmount, box.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(new SKRect(box.Left, box.Bottom - box.Height * fillAmount, box.Right, box.Bottom));
                break;
            case FillMethod.Radial360:
                {
                    // A square around the box so that the wedge reaches its corners.
                    var reach = MathF.Sqrt(box.Width * box.Width + box.Height * box.Height) / 2;
                    var around = SKRect.Create(box.MidX - reach, box.MidY - reach, reach * 2, reach * 2);
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(box.MidX, box.MidY);
                    builder.ArcTo(around, -90, 360 * fillAmount, false);
                    builder.Close();
                    using var wedge = builder.Detach();
                    canvas.ClipPath(wedge, antialias: true);
                }
                break;
        }
    }
}
