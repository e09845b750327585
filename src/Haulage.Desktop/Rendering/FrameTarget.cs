namespace Haulage.Desktop.Rendering;

/// <summary>Where a frame ends up: a framebuffer (0 is the window's) of a pixel size.</summary>
readonly record struct FrameTarget(uint Framebuffer, int Width, int Height, float PixelDensity = 1);
