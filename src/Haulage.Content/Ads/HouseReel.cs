using Haulage.Engine.Interface;
using Haulage.Engine.Tweening;
using SkiaSharp;

namespace Haulage.Content.Ads;

/// <summary>
/// The house video's moving picture: the truck rolls in from the left and cruises along a country
/// road under a morning sun, the town sliding by behind it. Drawn afresh each frame from the
/// video's time, so it plays the same at any size.
/// </summary>
public sealed class HouseReel : Graphic
{
    /// <summary>How long the truck takes to roll in, seconds.</summary>
    const float ArriveSeconds = 1.1f;

    /// <summary>How fast it creeps on once in, canvas units a second.</summary>
    const float Creep = 14;

    ReelClock? clock;

    ReelClock Clock => clock ??= new ReelClock(GameObject);

    /// <summary>Stops a picture with no video behind it at a moment of its run.</summary>
    public void Hold(float seconds) => Clock.Hold(seconds);

    protected override void OnFrame() => Clock.Tick(GameObject.World?.Time.UnscaledDeltaTime ?? 0);

    protected override void Draw(SKCanvas canvas, SKRect box, in DrawState state)
    {
        var seconds = Clock.Seconds;
        using var filter = state.Tint.Filter(Color);
        var layered = filter is not null;
        if (layered)
        {
            using var layer = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(layer);
        }
        canvas.Save();
        canvas.ClipRect(box);
        using var paint = new SKPaint { IsAntialias = true };
        ReelScenery.Draw(canvas, box, seconds, paint);

        var road = box.Top + box.Height * (ReelScenery.RoadTopAt + (ReelScenery.RoadBottomAt - ReelScenery.RoadTopAt) * ReelScenery.WheelsAt);
        var back = TruckBack(box, seconds);
        ReelTruck.Draw(canvas, back, road, seconds, seconds * ReelScenery.RoadSpeed + back, paint);
        canvas.Restore();
        if (layered)
            canvas.Restore();
    }

    /// <summary>Where the trailer's back end is: it rolls in from off the left edge and settles left of centre.</summary>
    static float TruckBack(SKRect box, float seconds)
    {
        var rest = box.MidX - ReelTruck.Length * 0.62f;
        var start = box.Left - ReelTruck.Length - 40;
        var arrived = Math.Clamp(seconds / ArriveSeconds, 0, 1);
        return start + (rest - start) * Tween.Shape(Ease.OutCubic, arrived) + MathF.Max(seconds - ArriveSeconds, 0) * Creep;
    }
}
