using Haulage.Engine.Interface;
using Haulage.Engine.Tweening;
using SkiaSharp;

namespace Haulage.Content.Ads;

/// <summary>
/// The house video's moving picture: the truck rolls in from the left and cruises along a country
/// road under a morning sun, the town sliding by behind it. Painted from the video's time at the
/// size it is shown, so it plays the same at any size.
/// </summary>
/// <remarks>
/// It is painted in memory, like a video's frames: 30 a second and at most 960 pixels wide, then
/// laid on the screen as one picture. Painted straight onto the card, its gradients, curves and
/// circles made the interface library compile nine programs of its own, and on the software
/// rasteriser each is kept for the rest of the game, about 2 MB apiece.
/// </remarks>
public sealed class HouseReel : Graphic
{
    /// <summary>How long the truck takes to roll in, seconds.</summary>
    const float ArriveSeconds = 1.1f;

    /// <summary>How fast it creeps on once in, canvas units a second.</summary>
    const float Creep = 14;

    /// <summary>Frames a second of the moving picture, as a video has.</summary>
    const float FramesPerSecond = 30;

    /// <summary>Pixels across a frame at most: a wider window shows it scaled up, as a video is.</summary>
    const int MostWidth = 960;

    ReelClock? clock;
    SKSurface? film;
    (int Width, int Height) filmSize;
    CardImage? shown;
    float shownAt;

    ReelClock Clock => clock ??= new ReelClock(GameObject);

    /// <summary>Stops a picture with no video behind it at a moment of its run.</summary>
    public void Hold(float seconds) => Clock.Hold(seconds);

    protected override void OnFrame() => Clock.Tick(GameObject.World?.Time.UnscaledDeltaTime ?? 0);

    protected override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        var m = canvas.TotalMatrix;
        var scale = MathF.Min(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MostWidth / box.Width);
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        if (width <= 0 || height <= 0)
            return;
        var seconds = Clock.Seconds;
        if (shown is null || filmSize != (width, height) || seconds < shownAt || seconds >= shownAt + 1 / FramesPerSecond)
            Paint(canvas.Context as GRContext, box, width, height, seconds);
        using var filter = state.Tint.Filter(Color);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(shown!.Image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    /// <summary>Paints the frame at this moment in memory and hands it to the card that shows it, if there is one.</summary>
    void Paint(GRContext? card, SKRect box, int width, int height, float seconds)
    {
        if (film is null || filmSize != (width, height))
        {
            Release();
            film = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException($"Could not paint a {width}x{height} video frame.");
            filmSize = (width, height);
        }
        var canvas = film.Canvas;
        canvas.Save();
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        using var paint = new SKPaint { IsAntialias = true };
        ReelScenery.Draw(canvas, box, seconds, paint);
        var road = box.Top + box.Height * (ReelScenery.RoadTopAt + (ReelScenery.RoadBottomAt - ReelScenery.RoadTopAt) * ReelScenery.WheelsAt);
        var back = TruckBack(box, seconds);
        ReelTruck.Draw(canvas, back, road, seconds, seconds * ReelScenery.RoadSpeed + back, paint);
        canvas.Restore();
        shown?.Dispose();
        var frame = film.Snapshot();
        var onCard = card is not null ? frame.ToTextureImage(card) : null;
        if (onCard is not null)
            frame.Dispose();
        // Let go on the drawing thread, even if the page is dropped without a word.
        shown = new CardImage(onCard ?? frame);
        shownAt = seconds;
    }

    void Release()
    {
        shown?.Dispose();
        shown = null;
        film?.Dispose();
        film = null;
    }

    protected override void OnDisabled() => Release();

    protected override void OnDestroyed() => Release();

    /// <summary>Where the trailer's back end is: it rolls in from off the left edge and settles left of centre.</summary>
    static float TruckBack(SKRect box, float seconds)
    {
        var rest = box.MidX - ReelTruck.Length * 0.62f;
        var start = box.Left - ReelTruck.Length - 40;
        var arrived = Math.Clamp(seconds / ArriveSeconds, 0, 1);
        return start + (rest - start) * Tween.Shape(Ease.OutCubic, arrived) + MathF.Max(seconds - ArriveSeconds, 0) * Creep;
    }
}
