using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// A road's centre line: a smooth curve through its control points (heights included), sampled
/// at even steps along its length, so every question about the road is one of arc length.
/// </summary>
public sealed class RoadPath
{
    /// <summary>Metres between samples.</summary>
    public const float Spacing = 2;

    // Steps of the curve's parameter per control segment before it is resampled by length.
    const int Subdivisions = 32;

    readonly Vector3[] points;

    RoadPath(Vector3[] points) => this.points = points;

    public IReadOnlyList<Vector3> Points => points;
    public float Length => (points.Length - 1) * Spacing;

    /// <summary>A curve through every control point, straight beyond the two ends.</summary>
    public static RoadPath Through(IReadOnlyList<Vector3> controls)
    {
        if (controls.Count < 2)
            throw new ArgumentException("A road needs at least two points.", nameof(controls));
        var dense = new List<Vector3> { controls[0] };
        for (var i = 0; i + 1 < controls.Count; i++)
        {
            var p0 = i > 0 ? controls[i - 1] : 2 * controls[0] - controls[1];
            var p3 = i + 2 < controls.Count ? controls[i + 2] : 2 * controls[^1] - controls[^2];
            for (var k = 1; k <= Subdivisions; k++)
                dense.Add(CatmullRom(p0, controls[i], controls[i + 1], p3, k / (float)Subdivisions));
        }
        return new RoadPath(Resample(dense));
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    static Vector3[] Resample(List<Vector3> dense)
    {
        var result = new List<Vector3> { dense[0] };
        var carried = 0f;
        for (var i = 1; i < dense.Count; i++)
        {
            var (a, b) = (dense[i - 1], dense[i]);
            var length = Flat(b - a).Length();
            while (carried + length >= Spacing)
            {
                var t = (Spacing - carried) / length;
                a = Vector3.Lerp(a, b, t);
                length = Flat(b - a).Length();
                result.Add(a);
                carried = 0;
            }
            carried += length;
        }
        if (carried > Spacing * 0.25f)
            result.Add(dense[^1]);
        else
            result[^1] = dense[^1];
        return [.. result];
    }

    /// <summary>The stretch of the road between two distances along it, as a road of its own.</summary>
    public RoadPath Slice(float from, float to)
    {
        var first = Math.Clamp((int)MathF.Floor(from / Spacing), 0, points.Length - 2);
        var last = Math.Clamp((int)MathF.Ceiling(to / Spacing), first + 1, points.Length - 1);
        return new RoadPath(points[first..(last + 1)]);
    }

    /// <summary>The centre line's point at a distance along the road, clamped to its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var f = Math.Clamp(distance / Spacing, 0, points.Length - 1);
        var i = Math.Min((int)f, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], f - i);
    }

    /// <summary>The level direction of travel at a distance along the road.</summary>
    public Vector3 TangentAt(float distance)
    {
        var f = Math.Clamp(distance / Spacing, 0, points.Length - 1);
        var i = Math.Min((int)f, points.Length - 2);
        return Vector3.Normalize(Flat(points[i + 1] - points[i]));
    }

    /// <summary>Level, to the driver's right when travelling along the road.</summary>
    public Vector3 RightAt(float distance) => RightOf(TangentAt(distance));

    /// <summary>Rise over run at a distance along the road.</summary>
    public float GradeAt(float distance)
    {
        var f = Math.Clamp(distance / Spacing, 0, points.Length - 1);
        var i = Math.Min((int)f, points.Length - 2);
        return (points[i + 1].Y - points[i].Y) / Spacing;
    }

    /// <summary>Level heading in degrees, 0 along +z, growing to the right.</summary>
    public float HeadingAt(float distance)
    {
        var t = TangentAt(distance);
        return MathF.Atan2(t.X, t.Z) * 180 / MathF.PI;
    }

    /// <summary>The nearest point of the centre line to a place seen from above.</summary>
    public RoadProjection Project(float x, float z)
    {
        // Coarse first, then the stretch around the best coarse sample.
        const int Coarse = 8;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < points.Length; i += Coarse)
            Consider(i);
        Consider(points.Length - 1);
        var from = Math.Max(0, best - Coarse * 2);
        var to = Math.Min(points.Length - 2, best + Coarse * 2);
        var result = new RoadProjection(0, float.MaxValue, 0);
        for (var i = from; i <= to; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var ab = new Vector2(b.X - a.X, b.Z - a.Z);
            var ap = new Vector2(x - a.X, z - a.Z);
            var t = Math.Clamp(Vector2.Dot(ap, ab) / ab.LengthSquared(), 0, 1);
            var d = (ap - ab * t).Length();
            if (d < result.Distance)
                result = new RoadProjection((i + t) * Spacing, d, a.Y + (b.Y - a.Y) * t);
        }
        return result;

        void Consider(int i)
        {
            var d = (new Vector2(points[i].X - x, points[i].Z - z)).LengthSquared();
            if (d < bestDistance)
                (best, bestDistance) = (i, d);
        }
    }

    public static Vector3 RightOf(Vector3 forward) => new(forward.Z, 0, -forward.X);

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}

/// <summary>Where a place lies against a road: its distance along the road, its distance from the centre line, and the road's height there.</summary>
public readonly record struct RoadProjection(float Along, float Distance, float Height);
