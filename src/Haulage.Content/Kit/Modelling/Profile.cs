using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// A closed 2D outline (a cab seen from the side, a kerb in section, a rim's spokes), kept
/// counter-clockwise whichever way it was drawn. Extrusions and box bevels are made from these.
/// </summary>
public sealed class Profile
{
    public IReadOnlyList<Vector2> Points { get; }

    public Profile(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        if (list.Count > 1 && Vector2.DistanceSquared(list[0], list[^1]) < 1e-12f)
            list.RemoveAt(list.Count - 1);
        if (list.Count < 3)
            throw new ArgumentException("An outline needs at least three points.", nameof(points));
        if (SignedArea(list) < 0)
            list.Reverse();
        Points = list;
    }

    public static Profile Of(params Vector2[] points) => new(points);

    public int Count => Points.Count;

    public float Area => SignedArea(Points);

    public static Profile Rectangle(float width, float height) => Of(
        new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));

    /// <summary>A circle (or regular polygon) of <paramref name="segments"/> sides.</summary>
    public static Profile Circle(float radius, int segments) =>
        new(Enumerable.Range(0, segments).Select(i =>
        {
            var a = MathF.Tau * i / segments;
            return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }));

    /// <summary>A rectangle with its corners rounded; one segment per corner gives a chamfer.</summary>
    public static Profile RoundedRectangle(float width, float height, float radius, int segments) =>
        Rectangle(width, height).Rounded(radius, segments);

    /// <summary>
    /// A band between two arcs about a centre, from one angle to another (degrees,
    /// counter-clockwise from +u): wheel arches, mudguards, kerb corners.
    /// </summary>
    public static Profile ArcBand(Vector2 centre, float innerRadius, float outerRadius, float fromDegrees, float toDegrees, int segments) =>
        new(Shapes.CornerArc(centre, outerRadius, fromDegrees, toDegrees, segments)
            .Concat(Shapes.CornerArc(centre, innerRadius, toDegrees, fromDegrees, segments)));

    /// <summary>
    /// Every corner replaced by an arc of <paramref name="segments"/> steps, tangent to both
    /// edges; the radius shrinks where an edge is too short for it.
    /// </summary>
    public Profile Rounded(float radius, int segments) => RoundedWhere(_ => radius, segments);

    /// <summary>Rounds each corner with its own radius (0 keeps the corner sharp).</summary>
    public Profile RoundedWhere(Func<int, float> radiusOfCorner, int segments)
    {
        var result = new List<Vector2>();
        var n = Points.Count;
        for (var i = 0; i < n; i++)
        {
            var prev = Points[(i + n - 1) % n];
            var here = Points[i];
            var next = Points[(i + 1) % n];
            var radius = radiusOfCorner(i);
            if (radius <= 0 || segments < 1)
            {
                result.Add(here);
                continue;
            }
            var toPrev = Vector2.Normalize(prev - here);
            var toNext = Vector2.Normalize(next - here);
            var half = MathF.Acos(Math.Clamp(Vector2.Dot(toPrev, toNext), -1, 1)) / 2;
            if (half < 1e-4f || half > MathF.PI / 2 - 1e-4f)
            {
                result.Add(here);
                continue;
            }
            // How far along each edge the arc starts; at most half of either edge.
            var reach = radius / MathF.Tan(half);
            var room = MathF.Min(Vector2.Distance(prev, here), Vector2.Distance(next, here)) / 2;
            if (reach > room)
            {
                reach = room;
                radius = reach * MathF.Tan(half);
            }
            var start = here + toPrev * reach;
            var end = here + toNext * reach;
            var centre = here + Vector2.Normalize(toPrev + toNext) * (radius / MathF.Sin(half));
            var a0 = MathF.Atan2(start.Y - centre.Y, start.X - centre.X);
            var a1 = MathF.Atan2(end.Y - centre.Y, end.X - centre.X);
            var sweep = a1 - a0;
            while (sweep > MathF.PI)
                sweep -= MathF.Tau;
            while (sweep < -MathF.PI)
                sweep += MathF.Tau;
            for (var s = 0; s <= segments; s++)
            {
                var a = a0 + sweep * s / segments;
                result.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
            }
        }
        return new Profile(result);
    }

    /// <summary>
    /// The outline moved inward by <paramref name="distance"/> along each corner's mitre
    /// (outward for a negative distance). Keep it smaller than the outline's narrowest feature.
    /// </summary>
    public Profile Inset(float distance) => new(InsetPoints(distance));

    internal Vector2[] InsetPoints(float distance)
    {
        var n = Points.Count;
        var result = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var prev = Points[(i + n - 1) % n];
            var here = Points[i];
            var next = Points[(i + 1) % n];
            var inPrev = InwardNormal(prev, here);
            var inNext = InwardNormal(here, next);
            var mitre = inPrev + inNext;
            var along = 1 + Vector2.Dot(inPrev, inNext);
            // Mitres of needle-sharp corners are capped at four times the distance.
            result[i] = here + (along > 0.125f ? mitre / along : mitre * 4 / MathF.Max(mitre.Length(), 1e-6f)) * distance;
        }
        return result;
    }

    // Counter-clockwise outlines have their inside on the left of each edge.
    static Vector2 InwardNormal(Vector2 from, Vector2 to)
    {
        var d = Vector2.Normalize(to - from);
        return new Vector2(-d.Y, d.X);
    }

    public Profile Transform(Matrix3x2 matrix) => new(Points.Select(p => Vector2.Transform(p, matrix)));

    public Profile Translate(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    internal static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2;
    }
}
