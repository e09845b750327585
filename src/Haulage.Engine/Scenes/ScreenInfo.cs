namespace Haulage.Engine.Scenes;

/// <summary>The window's drawable size in pixels and its pixel density.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1334;
    public int Height { get; private set; } = 750;

    /// <summary>Pixels per logical point (2 on a typical high-density display).</summary>
    public float PixelDensity { get; private set; } = 1;

    public event Action? Resized;

    public void Set(int width, int height, float pixelDensity = 1)
    {
        if (width == Width && height == Height && pixelDensity == PixelDensity)
            return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        PixelDensity = pixelDensity;
        Resized?.Invoke();
    }
}
