namespace Haulage.Engine.Graphics;

/// <summary>A picture the renderer can sample: pixels made in code, or a render target.</summary>
public abstract class Texture
{
    public int Width { get; protected init; }
    public int Height { get; protected init; }

    /// <summary>The renderer's own object for this texture, once it has made one.</summary>
    public object? NativeHandle { get; set; }

    /// <summary>Bumped when the pixels change.</summary>
    public int Version { get; protected set; }
}

/// <summary>Straight-alpha RGBA pixels made in code, top row first.</summary>
public sealed class PixelTexture : Texture
{
    Func<byte[]>? paint;
    byte[]? pixels;
    object? painting;

    public PixelTexture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        pixels = Checked(rgba);
    }

    /// <summary>
    /// Pixels painted the first time they are asked for, on the thread that asks: a map's signs
    /// wait as their words, not as megabytes, until the renderer first draws them.
    /// </summary>
    public PixelTexture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        this.paint = paint;
    }

    /// <summary>The pixels; empty once a <see cref="DrawnOnly"/> texture has been let go.</summary>
    public byte[] Pixels
    {
        get => pixels ?? LazyInitializer.EnsureInitialized(ref pixels, ref painting, () => Checked(paint!()));
    }

    byte[] Checked(byte[] rgba) => rgba.Length == Width * Height * 4 ? rgba
        : throw new ArgumentException("The pixel data does not match the size.", nameof(rgba));

    public bool Repeat { get; init; } = true;

    /// <summary>
    /// Only the 3D renderer samples this texture (a sign's face): once the card holds it, the
    /// pixels are let go, as the card's copy is the one sampled.
    /// </summary>
    public bool DrawnOnly { get; init; }

    public bool Released { get; private set; }

    public void MarkChanged() => Version = Released ? throw new InvalidOperationException("The pixels were let go after upload.") : Version + 1;

    /// <summary>Lets go of a <see cref="DrawnOnly"/> texture's pixels; the renderer calls it once the card holds them.</summary>
    public void Release()
    {
        if (!DrawnOnly)
            return;
        pixels = [];
        paint = null;
        Released = true;
    }
}

/// <summary>A picture a camera draws into, shown on the interface (the rear view) or read back.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, bool depth = true)
    {
        Width = width;
        Height = height;
        HasDepth = depth;
    }

    /// <summary>
    /// Asked for without depth, the picture still sorts correctly: the renderer keeps a private
    /// depth buffer for it.
    /// </summary>
    public bool HasDepth { get; }

    /// <summary>Bumped by the renderer each time it draws into this texture.</summary>
    public void MarkDrawn() => Version++;
}
