using System.Numerics;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Engine.Tests.Traffic;

/// <summary>Cars seen from above as rectangles, and the gap between two of them.</summary>
static class Footprint
{
    /// <summary>Metres between two cars' rectangles along the axis that parts them most; negative when they overlap.</summary>
    public static float Gap(TrafficCar a, TrafficCar b)
    {
        var best = float.MinValue;
        foreach (var axis in Axes(a).Concat(Axes(b)))
        {
            var (amin, amax) = Project(a, axis);
            var (bmin, bmax) = Project(b, axis);
            best = MathF.Max(best, MathF.Max(bmin - amax, amin - bmax));
        }
        return best;
    }

    static IEnumerable<Vector2> Axes(TrafficCar car)
    {
        var f = Vector3.Transform(Vector3.UnitZ, car.Rotation);
        var forward = Vector2.Normalize(new Vector2(f.X, f.Z));
        return [forward, new Vector2(-forward.Y, forward.X)];
    }

    static (float, float) Project(TrafficCar car, Vector2 axis)
    {
        var f = Vector3.Transform(Vector3.UnitZ, car.Rotation);
        var forward = Vector2.Normalize(new Vector2(f.X, f.Z));
        var side = new Vector2(-forward.Y, forward.X);
        var centre = Vector2.Dot(new Vector2(car.Position.X, car.Position.Z), axis);
        var reach = MathF.Abs(Vector2.Dot(forward, axis)) * car.HalfLength + MathF.Abs(Vector2.Dot(side, axis)) * car.Pooled.Width / 2;
        return (centre - reach, centre + reach);
    }
}
