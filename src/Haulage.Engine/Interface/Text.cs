using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// A text in the element's rectangle. The layout (line breaks, the size chosen to fit) and the
/// glyph runs are kept until the text, its settings or its rectangle change.
/// </summary>
public sealed class Text : Graphic
{
    // The middle of a line sits this far above the baseline, as a fraction of the size: halfway
    // up both the Chinese square and the Latin capitals, so both look centred.
    const float MiddleAboveBaseline = 0.37f;

    string content = "";
    float size = 28;
    float minSize = 14;
    bool bold;
    bool wrap = true;
    bool shrinkToFit;
    float lineSpacing = 1;

    readonly KeptPaint kept = new();
    TextLayout? layout;
    SKTextBlob?[] blobs = [];
    SKFont? font;
    float layoutWidth = float.NaN;
    float layoutHeight = float.NaN;

    public Text() => RaycastTarget = false;

    public string Content { get => content; set { if (content != value) { content = value ?? ""; Invalidate(); } } }

    /// <summary>Font size in canvas units.</summary>
    public float Size { get => size; set => Change(ref size, value); }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> may choose.</summary>
    public float MinSize { get => minSize; set => Change(ref minSize, value); }

    public bool Bold { get => bold; set => Change(ref bold, value); }
    public bool Wrap { get => wrap; set => Change(ref wrap, value); }

    /// <summary>Makes the text smaller, down to <see cref="MinSize"/>, until it fits its rectangle.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => Change(ref shrinkToFit, value); }

    /// <summary>A multiple of the normal line pitch.</summary>
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value); }

    public HorizontalAlign Horizontal { get; set; } = HorizontalAlign.Center;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;

    /// <summary>A stroke around the glyphs, for text over the 3D view or on colours that vary.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Stroke width in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2;

    public Color? ShadowColor { get; set; }

    /// <summary>Shadow offset in canvas units, x right and y down.</summary>
    public SKPoint ShadowOffset { get; set; } = new(0, 2);

    /// <summary>The laid-out text for the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var rectSize = Transform is RectTransform rect ? rect.Size : default;
            Prepare(rectSize.X, rectSize.Y);
            return layout!;
        }
    }

    /// <summary>The size the text is drawn at (smaller than <see cref="Size"/> when shrunk to fit).</summary>
    public float FontSizeUsed => Layout.FontSize;

    /// <summary>The width and height the text needs at its set size for a given width (for laying pages out).</summary>
    public (float Width, float Height) Measure(float width)
    {
        var measured = TextLayout.Build(content, size, bold, lineSpacing, wrap ? width : null);
        return (measured.Width, measured.Height);
    }

    /// <summary>Sets a field that shapes the layout; the text is laid out again only when it really changed.</summary>
    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    void Invalidate()
    {
        layout = null;
        layoutWidth = float.NaN;
    }

    void Prepare(float width, float height)
    {
        if (layout is not null && width == layoutWidth && height == layoutHeight)
            return;
        layoutWidth = width;
        layoutHeight = height;
        layout = shrinkToFit
            ? TextLayout.Fit(content, size, minSize, bold, lineSpacing, wrap, width, height)
            : TextLayout.Build(content, size, bold, lineSpacing, wrap ? width : null);
        font?.Dispose();
        font = TextLayout.Font(layout.FontSize, bold);
        foreach (var blob in blobs)
            blob?.Dispose();
        blobs = new SKTextBlob?[layout.Lines.Count];
        for (var i = 0; i < blobs.Length; i++)
            blobs[i] = layout.Lines[i].Content.Length == 0 ? null : SKTextBlob.Create(layout.Lines[i].Content, font);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        Prepare(box.Width, box.Height);
        var text = layout!;
        var top = Vertical switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Bottom => box.Height - text.Height,
            _ => (box.Height - text.Height) / 2,
        };
        var paint = kept.Fresh();
        paint.IsAntialias = true;
        for (var i = 0; i < blobs.Length; i++)
        {
            if (blobs[i] is not { } blob)
                continue;
            var line = text.Lines[i];
            var x = Horizontal switch
            {
                HorizontalAlign.Left => 0,
                HorizontalAlign.Right => box.Width - line.Width,
                _ => (box.Width - line.Width) / 2,
            };
            var baseline = top + (i + 0.5f) * text.LineHeight + MiddleAboveBaseline * text.FontSize;
            if (ShadowColor is { } shadow)
            {
                paint.Style = SKPaintStyle.Fill;
                paint.Color = state.Tint.Apply(shadow).ToSk();
                canvas.DrawText(blob, x + ShadowOffset.X, baseline + ShadowOffset.Y, paint);
            }
            if (OutlineColor is { } outline)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = OutlineWidth * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.Color = state.Tint.Apply(outline).ToSk();
                canvas.DrawText(blob, x, baseline, paint);
            }
            paint.Style = SKPaintStyle.Fill;
            paint.Color = state.Tint.Apply(Color).ToSk();
            canvas.DrawText(blob, x, baseline, paint);
        }
    }
}
