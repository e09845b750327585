using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>Draws a world's overlays on the CPU, without a window: for pictures and measurements.</summary>
public static class OverlaySnapshot
{
    /// <summary>Draws every overlay of the world, lowest order first, over a background colour.</summary>
    public static SKImage Render(World world, int width, int height, SKColor background, Func<Texture, SKImage?>? textures = null)
    {
        if (world.Screen.Width != width || world.Screen.Height != height)
            world.Screen.Set(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not make a {width}x{height} surface.");
        surface.Canvas.Clear(background);
        Draw(world, surface.Canvas, new OverlayFrame(width, height, textures ?? (_ => null)));
        return surface.Snapshot();
    }

    public static void Draw(World world, SKCanvas canvas, OverlayFrame frame)
    {
        var overlays = world.Registry<IOverlay>().Items.ToArray();
        foreach (var overlay in overlays.OrderBy(o => o.Order))
            overlay.Draw(canvas, frame);
    }
}
