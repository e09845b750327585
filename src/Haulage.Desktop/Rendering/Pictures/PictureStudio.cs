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
/// Takes the game's pictures of models on the window's GL context. Each model is built, framed
/// and given its ground shadow on a worker (<see cref="PictureJob"/>); between frames it is
/// stood on a private stage, drawn at twice the asked size with the real renderer, read back,
/// laid over its shadow and shrunk, which smooths its edges. Each picture is taken once: the
/// sprites keep them.
/// </summary>
sealed class PictureStudio : IPictureStudio, IDisposable
{
    /// <summary>Pictures are drawn this many times larger along each side, then shrunk.</summary>
    const int Supersample = 2;

    /// <summary>The share of a picture's width over which a cropped model fades out.</summary>
    const float CutFade = 0.16f;

    readonly World game;
    readonly GL gl;
    readonly Renderer screen;
    readonly Queue<PictureJob> queue = new();
    Renderer? renderer;
    PictureStage? stage;
    OffscreenBuffer? frame;
    bool disposed;

    PictureStudio(World game, GL gl, Renderer screen)
    {
        this.game = game;
        this.gl = gl;
        this.screen = screen;
    }

    /// <summary>
    /// Opens a studio on the context of the screen's renderer, whose programs it borrows, and makes
    /// it the world's, for its sprites of models. Dispose it before the renderer.
    /// </summary>
    public static PictureStudio Open(World game, GL gl, Renderer screen)
    {
        var studio = new PictureStudio(game, gl, screen);
        game.AddService<IPictureStudio>(studio);
        return studio;
    }

    /// <summary>Pictures asked for and not yet handed over.</summary>
    public int Pending => queue.Count;

    /// <summary>Pictures taken so far, and the main thread's time they took together.</summary>
    public int Taken { get; private set; }
    public TimeSpan TimeTaken { get; private set; }

    public void Request(PictureRequest request, Action<SKImage?> done) => queue.Enqueue(PictureJob.Start(game.Assets, request, done));

    /// <summary>
    /// Takes waiting pictures in the order they were asked for, until <paramref name="most"/>
    /// are done or <paramref name="budget"/> is spent (at least one is always taken). A picture
    /// whose model is still being readied on its worker holds up those behind it, unless
    /// <paramref name="wait"/> says to wait for it. Call between frames.
    /// </summary>
    public void Develop(int most, TimeSpan budget, bool wait = false)
    {
        // Asked every frame, mostly with nothing waiting.
        if (queue.Count == 0)
            return;
        var clock = Stopwatch.StartNew();
        for (var n = 0; n < most && queue.Count > 0 && (n == 0 || clock.Elapsed < budget); n++)
        {
            if (!wait && !queue.Peek().Ready.IsCompleted)
                return;
            var job = queue.Dequeue();
            var started = clock.Elapsed;
            SKImage? picture = null;
            try
            {
                picture = job.Ready.GetAwaiter().GetResult() is { } prepared ? Shoot(job.Request, prepared) : null;
                if (picture is null)
                    Log.Warning($"没有可拍摄的模型: {job.Request.Address}");
            }
            catch (Exception error)
            {
                // A model that cannot be built or drawn leaves its sprite with its silhouette; the game goes on.
                Log.Exception(error, $"拍摄图片失败: {job.Request.Address}");
            }
            TimeTaken += clock.Elapsed - started;
            Taken++;
            job.Done(picture);
        }
        if (queue.Count == 0)
            Rest();
    }

    /// <summary>
    /// Lets go of the shadow maps and the frame between pictures: pictures come in bursts (a page
    /// opening), and these take some 10 MB of the card's memory, on the software rasteriser the
    /// machine's own.
    /// </summary>
    void Rest()
    {
        renderer?.Dispose();
        renderer = null;
        frame?.Dispose();
        frame = null;
    }

    SKImage Shoot(PictureRequest request, PictureJob.Prepared prepared)
    {
        var (width, height) = (request.PixelWidth * Supersample, request.PixelHeight * Supersample);
        renderer ??= screen.ForAnotherWorld();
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
            stage.Pose(prepared.Model, prepared.Shot);
            stage.World.Screen.Set(width, height);
            renderer.Render(stage.World, frame.Target);
            drawn = Snapshot.Read(gl, frame.Target);
        }
        finally
        {
            GameObject.DestroyImmediate(prepared.Model);
            game.MakeCurrent();
        }
        using (drawn)
        using (prepared.Shadow)
            return Compose(request, prepared.Shot, drawn, prepared.Shadow);
    }

    /// <summary>
    /// The ground shadow stretched under the model, then the model shrunk to the asked size; a
    /// model that runs out of the picture fades out towards that edge; then the background.
    /// </summary>
    static SKImage Compose(PictureRequest request, ModelShot shot, SKBitmap drawn, SKImage shadow)
    {
        var (width, height) = (request.PixelWidth, request.PixelHeight);
        using var result = Surface(width, height);
        var canvas = result.Canvas;
        canvas.Clear(SKColors.Transparent);
        var whole = new SKRect(0, 0, width, height);
        canvas.DrawImage(shadow, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        using (var model = SKImage.FromBitmap(drawn))
            canvas.DrawImage(model, whole, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (request.Framing.FrontReach is not null)
            FadeWhereCut(canvas, shot, width, height);
        using (var under = new SKPaint { Color = request.Background.ToSk(), BlendMode = SKBlendMode.DstOver })
            canvas.DrawRect(whole, under);
        return result.Snapshot();
    }

    /// <summary>Fades the picture out towards the side the back of a cropped model runs out of.</summary>
    static void FadeWhereCut(SKCanvas canvas, ModelShot shot, int width, int height)
    {
        var bounds = shot.Geometry.Bounds;
        var back = shot.ToPicture(bounds.Center with { Z = bounds.Min.Z }, width, height);
        if (back.X >= 0 && back.X <= width)
            return;
        var reach = width * CutFade;
        var (clear, solid) = back.X < 0 ? (0f, reach) : (width, width - reach);
        using var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(clear, 0), new SKPoint(solid, 0), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, fade);
    }

    public static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException($"Could not make a {width}x{height} picture.");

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
