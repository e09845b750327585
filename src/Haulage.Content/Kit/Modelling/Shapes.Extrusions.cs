using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// The primitives of the kit. Each returns a fresh builder centred on the origin unless said
/// otherwise, with its outward faces clockwise seen from outside.
/// </summary>
public static partial class Shapes
{
    /// <summary>
    /// An outline pushed along an axis, centred on the origin, <paramref name="depth"/> long.
    /// A bevel rounds (or, with one segment, chamfers) the edges round both caps; keep it
    /// smaller than the outline's narrowest feature.
    /// </summary>
    public static MeshBuilder Extrude(Profile profile, float depth, Axis along = Axis.Z, float bevel = 0, int bevelSegments = 1) =>
        ExtrudeRings(profile.InsetPoints, profile.Count, depth, along, bevel, bevelSegments);

    /// <summary>
    /// A box with every edge rounded by <paramref name="bevel"/> (chamfered with one segment)
    /// and round corners; its outer size is exactly <paramref name="size"/>.
    /// </summary>
    public static MeshBuilder Box(Vector3 size, float bevel = 0, int bevelSegments = 1)
    {
        bevel = Math.Clamp(bevel, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2 * 0.999f);
        var segments = bevel > 0 ? Math.Max(1, bevelSegments) : 0;
        return ExtrudeRings(
            inset => RoundedRectangleRing(size.X / 2 - inset, size.Z / 2 - inset, MathF.Max(bevel - inset, 0), segments),
            4 * (segments + 1), size.Y, Axis.Y, bevel, segments);
    }

    /// <summary>A bevelled box spanning two corners.</summary>
    public static MeshBuilder BoxBetween(Vector3 min, Vector3 max, float bevel = 0, int bevelSegments = 1) =>
        Box(Vector3.Abs(max - min), bevel, bevelSegments).Translate((min + max) / 2);

    /// <summary>
    /// A ramp <paramref name="size"/> big: full height at the front (+z), down to nothing at the back.
    /// </summary>
    public static MeshBuilder Wedge(Vector3 size) =>
        Extrude(Profile.Of(new(-size.Z / 2, -size.Y / 2), new(size.Z / 2, -size.Y / 2), new(size.Z / 2, size.Y / 2)), size.X, Axis.X);

    // A rounded rectangle with a fixed number of points whatever its radius, so that the rings
    // of a bevel can be stitched; at radius 0 each corner's points coincide.
    static Vector2[] RoundedRectangleRing(float halfWidth, float halfHeight, float radius, int segments)
    {
        var points = new Vector2[4 * (segments + 1)];
        var centres = new Vector2[]
        {
            new(halfWidth - radius, -halfHeight + radius),
            new(halfWidth - radius, halfHeight - radius),
            new(-halfWidth + radius, halfHeight - radius),
            new(-halfWidth + radius, -halfHeight + radius),
        };
        for (var corner = 0; corner < 4; corner++)
            for (var s = 0; s <= segments; s++)
            {
                var angle = (corner - 1 + (segments == 0 ? 0.5f : (float)s / segments)) * MathF.PI / 2;
                points[corner * (segments + 1) + s] = centres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            }
        return points;
    }

    static MeshBuilder ExtrudeRings(Func<float, IReadOnlyList<Vector2>> ringAtInset, int count, float depth, Axis along, float bevel, int segments)
    {
        var (u, v, w) = AxisFrames.Of(along);
        var mirrored = AxisFrames.Mirrored(u, v, w);
        bevel = bevel > 0 && segments > 0 ? MathF.Min(bevel, depth / 2) : 0;
        segments = bevel > 0 ? segments : 0;

        // (inset, height) of each ring from the bottom cap's edge to the top cap's edge.
        var steps = new List<(float Inset, float Height)>();
        for (var k = segments; k >= 0; k--)
            steps.Add(BevelStep(k, segments, bevel, -depth / 2, -1));
        for (var k = 0; k <= segments; k++)
            steps.Add(BevelStep(k, segments, bevel, depth / 2, 1));

        var builder = new MeshBuilder();
        var lengths = Rings.Lengths(ringAtInset(0), closed: true);
        var rings = new List<int>();
        foreach (var (inset, height) in steps)
        {
            var outline = ringAtInset(inset);
            rings.Add(Rings.Add(builder, [.. outline.Select(p => u * p.X + v * p.Y + w * height)], i => new Vector2(lengths[i], height)));
        }
        for (var r = 0; r + 1 < rings.Count; r++)
            Rings.Stitch(builder, rings[r], rings[r + 1], count, closed: true, mirrored);

        var capOutline = ringAtInset(bevel);
        Rings.Cap(builder, capOutline, [.. capOutline.Select(p => u * p.X + v * p.Y - w * depth / 2)], flip: !mirrored);
        Rings.Cap(builder, capOutline, [.. capOutline.Select(p => u * p.X + v * p.Y + w * depth / 2)], flip: mirrored);
        return builder;
    }

    // Angle 0 is where the bevel meets the side, a right angle where it meets the cap.
    static (float Inset, float Height) BevelStep(int k, int segments, float bevel, float capHeight, float direction)
    {
        if (segments == 0)
            return (0, capHeight);
        var angle = MathF.PI / 2 * k / segments;
        return (bevel * (1 - MathF.Cos(angle)), capHeight - direction * bevel * (1 - MathF.Sin(angle)));
    }
}
