using System.Runtime.CompilerServices;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Haulage.Engine.Graphics.Texture;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Draws the registered overlays with Skia on the same GL context, over the finished 3D picture.
/// Skia keeps its own idea of the GL state, so it is told to forget it before it draws.
/// </summary>
sealed class OverlayCompositor : IDisposable
{
    const int GlRgba8 = 0x8058;
    const int GlTexture2D = 0x0DE1;

    /// <summary>
    /// Milliseconds after which Skia lets go of a texture no frame has drawn: a closed page's
    /// images and text would otherwise stay on the card up to Skia's budget of 256 MB.
    /// </summary>
    const long UnusedFor = 5000;

    /// <summary>
    /// How long the interface's sprites keep a raster no frame has drawn. Longer than Skia's own
    /// wait, since a raster is painted again where Skia's textures were only copied.
    /// </summary>
    static readonly TimeSpan RastersUnusedFor = TimeSpan.FromSeconds(15);

    /// <summary>Frames between looks for such textures; a look costs little, but not nothing.</summary>
    const int PurgeEvery = 60;

    /// <summary>
    /// The most the interface's glyphs may take on the card; Skia's own limit is 8 MB. At 1 MB the
    /// bench's peak fell by about 8 MB, but the gallery's pages outgrew it: Skia then draws what it
    /// holds and makes room for the rest, and the gallery's driving page, taken after the others,
    /// caught its run at another moment. At 2 MB it is the same picture as with 8.
    /// </summary>
    const int GlyphAtlasBytes = 2 << 20;

    int framesToPurge = PurgeEvery;

    readonly GL gl;
    readonly GRContext context;
    readonly List<IOverlay> ordered = [];
    // Pictures drawn into textures every frame (the rear view, the minimap) keep their wrapper as
    // long as their buffer is shown: Skia reads the texture itself whenever it draws it.
    readonly Dictionary<OffscreenBuffer, (SKImage Image, bool Shown)> bufferImages = [];
    readonly List<OffscreenBuffer> notShown = [];
    // Held no longer than the texture itself: pages and pictures come and go with the scenes.
    readonly ConditionalWeakTable<Texture, PixelImage> pixelImages = [];
    readonly Func<Texture, SKImage?> resolveTexture;
    OverlayFrame? frame;
    SKSurface? surface;
    FrameTarget surfaceTarget;

    public OverlayCompositor(GL gl, Func<string, nint> getProcAddress)
    {
        this.gl = gl;
        resolveTexture = Image;
        // Skia also asks for EGL entry points; under GLX the lookup answers every name with
        // something, and calling that crashes, so only GL functions are looked up.
        using var glInterface = GRGlInterface.Create(name => name.StartsWith("gl", StringComparison.Ordinal) ? getProcAddress(name) : 0)
            ?? throw new InvalidOperationException("Skia could not bind to this OpenGL context.");
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes };
        context = GRContext.CreateGl(glInterface, options)
            ?? throw new InvalidOperationException("Skia could not draw with this OpenGL context.");
    }

    public void Draw(World world, FrameTarget target)
    {
        CardImage.LetGoUnreached();
        var overlays = world.Registry<IOverlay>();
        if (overlays.Count == 0)
            return;
        ordered.Clear();
        for (var i = 0; i < overlays.Items.Count; i++)
            ordered.Add(overlays.Items[i]);
        ordered.Sort(ByOrder);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        context.ResetContext();

        var canvas = SurfaceFor(target).Canvas;
        if (frame is null || frame.PixelWidth != target.Width || frame.PixelHeight != target.Height)
            frame = new OverlayFrame(target.Width, target.Height, resolveTexture);
        foreach (var overlay in ordered)
        {
            var saved = canvas.Save();
            try
            {
                overlay.Draw(canvas, frame);
            }
            catch (Exception error)
            {
                // One broken overlay must not take the rest of the interface with it.
                Log.Exception(error, overlay.ToString());
            }
            canvas.RestoreToCount(saved);
        }
        // Between frames nothing here holds a closed page's overlay.
        ordered.Clear();
        context.Flush();
        ForgetUnshownBuffers();
        if (--framesToPurge == 0)
        {
            framesToPurge = PurgeEvery;
            ForgetUnusedRasters(RastersUnusedFor);
            context.PurgeUnusedResources(UnusedFor);
        }
    }

    static int ByOrder(IOverlay a, IOverlay b) => a.Order.CompareTo(b.Order);

    SKSurface SurfaceFor(FrameTarget target)
    {
        if (surface is not null && surfaceTarget == target)
            return surface;
        surface?.Dispose();
        using var renderTarget = new GRBackendRenderTarget(target.Width, target.Height, 0, 8, new GRGlFramebufferInfo(target.Framebuffer, GlRgba8));
        surface = SKSurface.Create(context, renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia could not draw on a {target.Width}x{target.Height} frame.");
        surfaceTarget = target;
        return surface;
    }

    SKImage? Image(Texture texture)
    {
        switch (texture)
        {
            case RenderTexture { NativeHandle: OffscreenBuffer buffer }:
                if (bufferImages.TryGetValue(buffer, out var kept))
                {
                    bufferImages[buffer] = (kept.Image, true);
                    return kept.Image;
                }
                using (var backend = new GRBackendTexture(buffer.Width, buffer.Height, false, new GRGlTextureInfo(GlTexture2D, buffer.ColorTexture, GlRgba8)))
                {
                    var image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
                    if (image is not null)
                        bufferImages[buffer] = (image, true);
                    return image;
                }
            case PixelTexture pixels:
                var cached = pixelImages.GetOrCreateValue(pixels);
                if (cached.Image is not null && cached.Version == pixels.Version)
                    return cached.Image;
                cached.Image?.Dispose();
                var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                cached.Image = SKImage.FromPixelCopy(info, pixels.Pixels);
                cached.Version = pixels.Version;
                return cached.Image;
            default:
                return null;
        }
    }

    /// <summary>Skia's copy of a pixel texture, as of the texture's version.</summary>
    sealed class PixelImage
    {
        public int Version;
        public SKImage? Image;
    }

    /// <summary>Drops the wrappers of buffers no overlay showed this frame (a resized or finished picture).</summary>
    void ForgetUnshownBuffers()
    {
        notShown.Clear();
        foreach (var (buffer, kept) in bufferImages)
            if (!kept.Shown)
                notShown.Add(buffer);
        foreach (var buffer in notShown)
        {
            bufferImages[buffer].Image.Dispose();
            bufferImages.Remove(buffer);
        }
        notShown.Clear();
        foreach (var buffer in bufferImages.Keys)
            notShown.Add(buffer);
        foreach (var buffer in notShown)
            bufferImages[buffer] = (bufferImages[buffer].Image, false);
    }

    /// <summary>Drops the sprites' rasters on this card that no frame has drawn for so long.</summary>
    internal void ForgetUnusedRasters(TimeSpan unused) => Sprite.ForgetUnused(context, unused);

    /// <summary>Lets Skia free what it keeps on the card only for reuse: what a page still draws stays.</summary>
    public void ReleaseCaches() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        foreach (var (image, _) in bufferImages.Values)
            image.Dispose();
        foreach (var (_, cached) in pixelImages)
            cached.Image?.Dispose();
        surface?.Dispose();
        context.Dispose();
    }
}
