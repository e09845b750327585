using Haulage.Engine.Assets;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Desktop.Rendering.Pictures;

/// <summary>
/// One picture asked for, and the part of taking it that needs no GL, done on a worker as soon
/// as it is asked for: the model built from its template and dressed, its shot framed, its
/// soft ground shadow drawn. The main thread then only stands it on the stage and draws it.
/// </summary>
sealed class PictureJob
{
    /// <summary>How dark the ground shadow gets under the model.</summary>
    const float ShadowStrength = 0.3f;

    /// <summary>The ground shadow is drawn this many times smaller along each side than the picture, then stretched: it is soft, so nothing is lost.</summary>
    const int ShadowShrink = 2;

    PictureJob(PictureRequest request, Action<SKImage?> done, Task<Prepared?> ready)
    {
        Request = request;
        Done = done;
        Ready = ready;
    }

    public PictureRequest Request { get; }
    public Action<SKImage?> Done { get; }

    /// <summary>The model ready to be drawn, or null when there is no template at the address or it draws nothing.</summary>
    public Task<Prepared?> Ready { get; }

    public sealed record Prepared(GameObject Model, ModelShot Shot, SKImage Shadow);

    public static PictureJob Start(AssetLoader assets, PictureRequest request, Action<SKImage?> done) =>
        new(request, done, Task.Run(() => Prepare(assets, request)));

    static Prepared? Prepare(AssetLoader assets, PictureRequest request)
    {
        if (assets.BuildTemplate(request.Address) is not { } model)
            return null;
        request.Dress?.Invoke(model);
        if (ModelShot.Frame(ModelGeometry.Of(model), request.Framing, request.Aspect) is not { } shot)
            return null;
        return new Prepared(model, shot, Shadow(shot, request.PixelWidth, request.PixelHeight));
    }

    static SKImage Shadow(ModelShot shot, int width, int height)
    {
        var (small, tall) = (Math.Max(1, width / ShadowShrink), Math.Max(1, height / ShadowShrink));
        using var surface = PictureStudio.Surface(small, tall);
        surface.Canvas.Clear(SKColors.Transparent);
        shot.GroundShadow(surface.Canvas, new SKRect(0, 0, small, tall), ShadowStrength);
        return surface.Snapshot();
    }
}
