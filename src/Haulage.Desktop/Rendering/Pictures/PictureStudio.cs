using System.Diagnostics;
using Haulage.Desktop.Capture;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Haulage.Desktop.Rendering.Pictures;

/// <summary>
/// Takes the game's pictures of models on the window's GL context: each model is built from its
/// template, stood on a private stage, drawn at twice the asked size with the real renderer,
/// read back, laid over its soft ground shadow and shrunk, which smooths its edges. Pictures
/// are taken between frames, a few at a time, and each once: the sprites keep them.
/// </summary>
sealed class PictureStudio : IPictureStudio, IDisposable
{
    /// <summary>Pictures are drawn this many times larger along each side, then shrunk.</summary>
    const int Supersample = 2;

    /// <summary>How dark the ground shadow gets under the model.</summary>
    const float ShadowStrength = 0.3f;

    readonly World game;
    readonly GL gl;
    readonly Func<string, nint> getProcAddress;
    readonly Queue<(PictureRequest Request, Action<SKImage?> Done)> queue = new();
    Renderer? renderer;
    PictureStage? stage;
    OffscreenBuffer? frame;
    bool disposed;

    PictureStudio(World game, GL gl, Func<string, nint> getProcAddress)
    {
        this.game = game;
        this.gl = gl;
        this.getProcAddress = getProcAddress;
    }

    /// <summary>Opens a studio on the context and makes it the world's, for its sprites of models.</summary>
    public static PictureStudio Open(World game, GL gl, Func<string, nint> getProcAddress)
    {
        var studio = new PictureStudio(game, gl, getProcAddress);
        game.AddService<IPictureStudio>(studio);
        return studio;
    }

    /// <summary>Pictures asked for and not yet taken.</summary>
    public int Pending => queue.Count;

    /// <summary>Pictures taken so far, and the time they took together.</summary>
    public int Taken { get; private set; }
    public TimeSpan TimeTaken { get; private set; }

    public void Request(PictureRequest request, Action<SKImage?> done) => queue.Enqueue((request, done));

    /// <summary>
    /// Takes waiting pictures, oldest first, until <paramref name="most"/> are done or
    /// <paramref name="budget"/> is spent (at least one is always taken). Call between frames.
    /// </summary>
    public void Develop(int most, TimeSpan budget)
    {
        var clock = Stopwatch.StartNew();
        for (var n = 0; n < most && queue.Count > 0 && (n == 0 || clock.Elapsed < budget); n++)
        {
            var (request, done) = queue.Dequeue();
            var started = clock.Elapsed;
            SKImage? picture = null;
            try
            {
                picture = Take(request);
            }
            catch (Exception error) when (error is InvalidOperationException or ArgumentException)
            {
                Log.Exception(error, $"拍摄图片失败: {request.Address}");
            }
            TimeTaken += clock.Elapsed - started;
            Taken++;
            done(picture);
        }
    }

    SKImage? Take(PictureRequest request)
    {
        if (game.Assets.BuildTemplate(request.Address) is not { } model)
        {
            Log.Warning($"没有可拍摄的模型: {request.Address}");
            return null;
        }
        request.Dress?.Invoke(model);
        var (width, height) = (request.PixelWidth * Supersample, request.PixelHeight * Supersample);
        if (ModelShot.Frame(ModelGeometry.Of(model), request.Framing, request.Aspect) is not { } shot)
            return null;

        renderer ??= new Renderer(gl, getProcAddress);
        stage ??= new PictureStage(game);
        if (frame is null || !frame.Fits(width, height, 1))
        {
            frame?.Dispose();
            frame = new OffscreenBuffer(gl, width, height, samples: 1, colorTexture: false);
        }
        SKBitmap drawn;
        stage.World.MakeCurrent();
        try
        {
            stage.Pose(model, shot);
            stage.World.Screen.Set(width, height);
            renderer.Render(stage.World, frame.Target);
            drawn = Snapshot.Read(gl, frame.Target);
        }
        finally
        {
            GameObject.DestroyImmediate(model);
            game.MakeCurrent();
        }
        using (drawn)
            return Compose(request, shot, drawn);
    }

    /// <summary>The background, the ground shadow, then the model, shrunk to the asked size.</summary>
    static SKImage Compose(PictureRequest request, ModelShot shot, SKBitmap drawn)
    {
        using var large = SKSurface.Create(new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not make a {drawn.Width}x{drawn.Height} picture.");
        var canvas = large.Canvas;
        canvas.Clear(request.Background.ToSk());
        shot.GroundShadow(canvas, new SKRect(0, 0, drawn.Width, drawn.Height), ShadowStrength);
        using (var model = SKImage.FromBitmap(drawn))
            canvas.DrawImage(model, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), null);
        using var whole = large.Snapshot();
        using var small = SKSurface.Create(new SKImageInfo(request.PixelWidth, request.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not make a {request.PixelWidth}x{request.PixelHeight} picture.");
        small.Canvas.Clear(SKColors.Transparent);
        small.Canvas.DrawImage(whole, new SKRect(0, 0, request.PixelWidth, request.PixelHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // A raster copy, so the picture does not hang on to the surface.
        return small.Snapshot().ToRasterImage(ensurePixelData: true);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        queue.Clear();
        frame?.Dispose();
        renderer?.Dispose();
        stage?.Dispose();
    }
}
