using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

public static partial class Shapes
{
    /// <summary>Turned parts blend their normals across steps up to this angle, in degrees: a twelve-sided wheel looks round, a six-sided trunk stays faceted.</summary>
    public const float LatheSmoothing = 50;

    /// <summary>
    /// A profile of (radius, height) points revolved about the y axis in
    /// <paramref name="segments"/> steps: wheels, tanks, lamps, trunks. An open profile should
    /// start and end on the axis (radius 0) to be closed; a <paramref name="closed"/> profile is a
    /// loop (a tyre's section) and makes a ring. Either drawing direction works.
    /// </summary>
    public static MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments, bool closed = false, float smoothing = LatheSmoothing)
    {
        var points = profile.ToList();
        var area = Profile.SignedArea(closed ? points : [.. points, new(0, points[^1].Y), new(0, points[0].Y)]);
        // Counter-clockwise in (radius, height): up the outside, so the faces look outward.
        if (area < 0)
            points.Reverse();

        var builder = new MeshBuilder(smoothing);
        var lengths = Rings.Lengths(points, closed);
        var total = MathF.Max(lengths[^1], 1e-6f);
        var rings = new List<int>();
        for (var j = 0; j < points.Count; j++)
        {
            var (radius, height) = (points[j].X, points[j].Y);
            var ring = new Vector3[segments + 1];
            for (var i = 0; i <= segments; i++)
            {
                var angle = MathF.Tau * i / segments;
                ring[i] = new Vector3(radius * MathF.Cos(angle), height, -radius * MathF.Sin(angle));
            }
            var v = lengths[j] / total;
            rings.Add(Rings.Add(builder, ring, i => new Vector2((float)i / segments, v)));
        }
        var spans = closed ? points.Count : points.Count - 1;
        for (var j = 0; j < spans; j++)
            Rings.Stitch(builder, rings[j], rings[(j + 1) % points.Count], segments + 1, closed: false, flip: false);
        return builder;
    }

    /// <summary>A cylinder about the y axis, centred, with its rims rounded by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Cylinder(float radius, float height, int segments, float bevel = 0, int bevelSegments = 1)
    {
        bevel = Math.Clamp(bevel, 0, MathF.Min(radius, height / 2) * 0.999f);
        var profile = new List<Vector2> { new(0, -height / 2) };
        profile.AddRange(CornerArc(new(radius - bevel, -height / 2 + bevel), bevel, -90, 0, bevel > 0 ? bevelSegments : 0));
        profile.AddRange(CornerArc(new(radius - bevel, height / 2 - bevel), bevel, 0, 90, bevel > 0 ? bevelSegments : 0));
        profile.Add(new(0, height / 2));
        return Lathe(profile, segments);
    }

    /// <summary>A cone or frustum about the y axis, from <paramref name="bottomRadius"/> at the base to <paramref name="topRadius"/>, base at y = 0.</summary>
    public static MeshBuilder Cone(float bottomRadius, float topRadius, float height, int segments) =>
        Lathe([new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)], segments);

    /// <summary>A sphere of latitude rings and longitude segments.</summary>
    public static MeshBuilder Sphere(float radius, int segments, int rings) =>
        Lathe([.. CornerArc(Vector2.Zero, radius, -90, 90, rings)], segments);

    /// <summary>Points on an arc from one angle to another (degrees, counter-clockwise from +x).</summary>
    public static IEnumerable<Vector2> CornerArc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int segments)
    {
        if (segments <= 0 || radius <= 0)
        {
            yield return centre + radius * Direction((fromDegrees + toDegrees) / 2);
            yield break;
        }
        for (var s = 0; s <= segments; s++)
            yield return centre + radius * Direction(fromDegrees + (toDegrees - fromDegrees) * s / segments);
    }

    static Vector2 Direction(float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
