using SkiaSharp;

namespace Haulage.Engine.Graphics;

/// <summary>Something drawn flat over the 3D view (an interface canvas), lowest order first.</summary>
public interface IOverlay
{
    int Order { get; }

    void Draw(SKCanvas canvas, OverlayFrame frame);
}

/// <summary>What an overlay needs to know about the picture it draws into.</summary>
public sealed class OverlayFrame(int pixelWidth, int pixelHeight, Func<Texture, SKImage?> resolveTexture)
{
    public int PixelWidth { get; } = pixelWidth;
    public int PixelHeight { get; } = pixelHeight;

    /// <summary>The renderer's picture of an engine texture (upright, top row first), or null if it has none yet.</summary>
    public Func<Texture, SKImage?> ResolveTexture { get; } = resolveTexture;
}
