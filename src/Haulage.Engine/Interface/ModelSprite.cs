using System.Numerics;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// A picture of a model, taken from the model itself so that it always matches what the game
/// shows. It is asked of the world's <see cref="IPictureStudio"/> the first time the sprite is
/// drawn, at the size it is drawn at, and again only when it is drawn much larger; until it
/// arrives the sprite is blank. Where there is no studio (no window), the model's silhouette
/// stands in for the picture, so pages still lay out and read.
/// </summary>
public sealed class ModelSprite(string name, Vector2 nativeSize, AssetLoader assets, string address, PictureFraming framing) : Sprite(name, nativeSize)
{
    /// <summary>A picture is taken again when the sprite is drawn this much larger than the one it has.</summary>
    const float Regrow = 1.3f;

    /// <summary>The longest side a picture is taken at, pixels.</summary>
    public const int MaxPixels = 1024;

    readonly KeptPaint kept = new();
    SKImage? picture;
    SKPicture? placeholder;
    bool placeholderMade;
    int askedWidth;
    bool waiting;

    public string Address { get; } = address;
    public PictureFraming Framing { get; } = framing;

    /// <summary>Readies the model before it is photographed (a paint, a rim).</summary>
    public Action<GameObject>? Dress { get; init; }

    /// <summary>The silhouette's colour while there is no picture.</summary>
    public Graphics.Color PlaceholderColor { get; init; } = new(0.55f, 0.62f, 0.7f, 0.5f);

    /// <summary>True once the studio has handed a picture over.</summary>
    public bool HasPicture => picture is not null;

    protected override void Render(SKCanvas canvas, SKRect box, bool sliced, SKColorFilter? filter)
    {
        var m = canvas.TotalMatrix;
        var world = World.Current;
        // Never less than the sprite's own size on this screen: pages pop in from nothing, and
        // a picture asked for at each step of that growth would be taken over and over.
        var pixelWidth = (int)MathF.Ceiling(MathF.Max(box.Width * MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), NativeSize.X * RestingScale(world)));
        var studio = world?.Service<IPictureStudio>();
        if (studio is not null)
            Ask(studio, pixelWidth, NativeSize.X / NativeSize.Y);
        var paint = kept.Fresh();
        paint.ColorFilter = filter;
        if (picture is not null)
        {
            canvas.DrawImage(picture, box, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            return;
        }
        // With a studio the picture is a few frames away, and building the model here to draw
        // its outline would cost the frame more than the studio's worker does.
        if (studio is null && Placeholder() is { } outline)
        {
            canvas.Save();
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / NativeSize.X, box.Height / NativeSize.Y);
            canvas.DrawPicture(outline, paint);
            canvas.Restore();
        }
    }

    /// <summary>Screen pixels per canvas unit once a page stands still: the canvas is a fixed number of units high.</summary>
    static float RestingScale(World? world) => world is { Screen.Height: > 0 } ? world.Screen.Height / CanvasScaler.ReferenceHeight : 1;

    void Ask(IPictureStudio studio, int pixelWidth, float aspect)
    {
        pixelWidth = Math.Min(pixelWidth, (int)(MaxPixels * MathF.Min(1, aspect)));
        if (waiting || pixelWidth <= askedWidth * Regrow)
            return;
        askedWidth = pixelWidth;
        waiting = true;
        var request = new PictureRequest(Address, Framing, pixelWidth, Math.Max(1, (int)MathF.Round(pixelWidth / aspect))) { Dress = Dress };
        studio.Request(request, taken =>
        {
            waiting = false;
            if (taken is null)
                return;
            picture?.Dispose();
            picture = taken;
            ForgetRasters();
        });
    }

    /// <summary>The silhouette, drawn once at the sprite's native size; null when there is no model.</summary>
    SKPicture? Placeholder()
    {
        if (placeholderMade)
            return placeholder;
        placeholderMade = true;
        if (assets.BuildTemplate(Address) is not { } model)
            return null;
        Dress?.Invoke(model);
        if (ModelShot.Frame(ModelGeometry.Of(model), Framing, NativeSize.X / NativeSize.Y) is not { } shot)
            return null;
        using var recorder = new SKPictureRecorder();
        var bounds = new SKRect(0, 0, NativeSize.X, NativeSize.Y);
        var canvas = recorder.BeginRecording(bounds);
        shot.Silhouette(canvas, bounds, PlaceholderColor.ToSk());
        return placeholder = recorder.EndRecording();
    }
}
