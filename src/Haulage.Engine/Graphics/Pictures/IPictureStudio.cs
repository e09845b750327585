using SkiaSharp;

namespace Haulage.Engine.Graphics.Pictures;

/// <summary>
/// Takes pictures of models, for the interface: a world service that the window's renderer
/// provides. Pictures are taken between frames, a few at a time, and handed back on the main
/// thread; without a studio (no window) sprites of models draw a placeholder instead.
/// </summary>
public interface IPictureStudio
{
    /// <summary>
    /// Queues a picture; <paramref name="done"/> gets it on the main thread between two frames,
    /// or null when there is no template at the address.
    /// </summary>
    void Request(PictureRequest request, Action<SKImage?> done);
}
