using System.Numerics;

namespace Haulage.Dev.Drive;

/// <summary>A line to drive along, seen from above: its points and the distance along it to each.</summary>
sealed class DrivePath
{
    readonly List<Vector3> points = [];
    readonly List<float> along = [];

    public IReadOnlyList<Vector3> Points => points;
    public float Length => along.Count > 0 ? along[^1] : 0;

    public void Add(Vector3 point)
    {
        if (points.Count > 0 && Flat(point - points[^1]).Length() < 0.5f)
            return;
        along.Add(points.Count == 0 ? 0 : along[^1] + Flat(point - points[^1]).Length());
        points.Add(point);
    }

    /// <summary>The distance along the line of the point on it nearest <paramref name="p"/>, looked for near <paramref name="near"/>, and how far off the line it is.</summary>
    public (float Along, float Off) Project(Vector3 p, float near = -1, float window = 60)
    {
        var best = (Along: 0f, Off: float.MaxValue);
        // The distances only grow along the line, so the window's segments are found by halving and end at its far side.
        var first = near >= 0 ? Math.Max(1, FirstReaching(near - window)) : 1;
        for (var i = first; i < points.Count; i++)
        {
            if (near >= 0 && along[i - 1] > near + window)
                break;
            var a = Flat(points[i - 1]);
            var ab = Flat(points[i]) - a;
            var length = ab.Length();
            var t = length < 1e-3f ? 0 : Math.Clamp(Vector3.Dot(Flat(p) - a, ab) / (length * length), 0, 1);
            var off = Vector3.Distance(Flat(p), a + ab * t);
            if (off < best.Off)
                best = (along[i - 1] + t * length, off);
        }
        return best;
    }

    public Vector3 At(float s)
    {
        if (points.Count == 1 || s <= 0)
            return points[0];
        // The first point is at 0, short of s, so the point reached is never the first.
        var i = FirstReaching(s);
        if (i == points.Count)
            return points[^1];
        var t = (s - along[i - 1]) / MathF.Max(along[i] - along[i - 1], 1e-3f);
        return Vector3.Lerp(points[i - 1], points[i], t);
    }

    /// <summary>The first point at least <paramref name="s"/> along the line, or the count of points if none is.</summary>
    int FirstReaching(float s)
    {
        var (low, high) = (0, along.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (along[middle] >= s)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    /// <summary>How sharply the line bends at a distance along it, per metre, from its heading a few metres either side.</summary>
    public float Curvature(float s, float span = 5)
    {
        var before = Flat(At(s) - At(s - span));
        var after = Flat(At(s + span) - At(s));
        if (before.LengthSquared() < 1e-2f || after.LengthSquared() < 1e-2f)
            return 0;
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)), -1, 1));
        return turn / span;
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
