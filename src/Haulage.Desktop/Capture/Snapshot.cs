using Haulage.Desktop.Rendering;
using Haulage.Desktop.Rendering.Pictures;
using Haulage.Desktop.Window;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Haulage.Desktop.Capture;

/// <summary>
/// Pictures of a world, overlays included, at any size and without a visible window: for the
/// gallery, the store pages and tests. Keep one open to take several pictures on one context.
/// </summary>
sealed unsafe class Snapshot : IDisposable
{
    readonly GameWindow? window;
    readonly GL gl;
    readonly Renderer renderer;
    OffscreenBuffer? frame;
    PictureStudio? pictures;

    // A picture of a page may show sprites of models that first ask for their pictures while it
    // is drawn: it is drawn again once they are taken, a few times at most.
    const int PictureRounds = 3;

    /// <summary>Bytes of a row swapped at once through the stack while a picture is turned over.</summary>
    const int MaxStackRow = 4096;

    Snapshot(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        renderer = new Renderer(gl, window.GetProcAddress);
    }

    /// <summary>Opens a hidden window for its GL context.</summary>
    public static Snapshot Open() => new(GameWindow.Open("Haulage pictures", 64, 64, hidden: true));

    public FrameStats Stats => renderer.Stats;

    /// <summary>Lets the interface library free what it keeps on the card only for reuse.</summary>
    internal void ReleaseCaches() => renderer.ReleaseCaches();

    /// <summary>Drops the interface's rasters that no picture has drawn for so long.</summary>
    internal void ForgetUnusedRasters(TimeSpan unused) => renderer.ForgetUnusedRasters(unused);

    /// <summary>What the context holds now, for tests that look for leaks.</summary>
    public GlCensus Census() => GlCensus.Take(gl);

    /// <summary>The studio that takes the world's pictures of models on this context, opened by <see cref="TakePicturesFor"/>.</summary>
    public PictureStudio? Pictures => pictures;

    /// <summary>Lets the world's sprites of models have their pictures taken here, before each picture of the world.</summary>
    public void TakePicturesFor(World world)
    {
        pictures?.Dispose();
        pictures = PictureStudio.Open(world, gl, renderer);
    }

    /// <summary>Draws the world as it stands now at a pixel size and returns the picture.</summary>
    public SKBitmap Take(World world, int width, int height, float pixelDensity = 1)
    {
        world.Screen.Set(width, height, pixelDensity);
        if (frame is null || !frame.Fits(width, height, 1))
        {
            frame?.Dispose();
            frame = new OffscreenBuffer(gl, width, height, samples: 1, colorTexture: false);
        }
        var target = frame.Target with { PixelDensity = pixelDensity };
        renderer.Render(world, target);
        for (var round = 0; round < PictureRounds && pictures is { Pending: > 0 } && world.Service<IPictureStudio>() == pictures; round++)
        {
            pictures.Develop(int.MaxValue, TimeSpan.MaxValue, wait: true);
            renderer.Render(world, target);
        }
        return Read(gl, target);
    }

    /// <summary>Draws the world and writes the picture as a PNG.</summary>
    public void Save(World world, int width, int height, string path)
    {
        using var picture = Take(world, width, height);
        WritePng(picture, path);
    }

    /// <summary>Reads a framebuffer back, top row first as pictures have it.</summary>
    public static SKBitmap Read(GL gl, FrameTarget target)
    {
        var bitmap = new SKBitmap(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var rowBytes = target.Width * 4;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // Straight into the bitmap, then its rows turned over in place: GL's rows run bottom to
        // top. The game takes pictures while it is played, so this makes no garbage.
        var pixels = (byte*)bitmap.GetPixels();
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Span<byte> swap = stackalloc byte[Math.Min(rowBytes, MaxStackRow)];
        for (var y = 0; y < target.Height / 2; y++)
        {
            var top = new Span<byte>(pixels + y * rowBytes, rowBytes);
            var bottom = new Span<byte>(pixels + (target.Height - 1 - y) * rowBytes, rowBytes);
            for (var at = 0; at < rowBytes; at += swap.Length)
            {
                var length = Math.Min(swap.Length, rowBytes - at);
                top.Slice(at, length).CopyTo(swap);
                bottom.Slice(at, length).CopyTo(top.Slice(at, length));
                swap[..length].CopyTo(bottom.Slice(at, length));
            }
        }
        bitmap.NotifyPixelsChanged();
        return bitmap;
    }

    public static void WritePng(SKBitmap picture, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var image = SKImage.FromBitmap(picture);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        pictures?.Dispose();
        frame?.Dispose();
        renderer.Dispose();
        window?.Dispose();
    }
}
