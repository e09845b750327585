using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A smooth curve through control points, sampled at even steps, with a frame at every step
/// that turns as little as it can along the way: the backbone of dragons, tails, horns and
/// whiskers. <see cref="Tube"/> skins it with oval rings; the frames also place spikes,
/// legs and fins along it.
/// </summary>
public sealed class Spine
{
    const int DenseSteps = 24;

    readonly Vector3[] points;
    readonly Vector3[] rights;
    readonly Vector3[] ups;
    readonly Vector3[] forwards;

    Spine(Vector3[] points, Vector3 up)
    {
        this.points = points;
        var n = points.Length;
        rights = new Vector3[n];
        ups = new Vector3[n];
        forwards = new Vector3[n];
        for (var i = 0; i < n; i++)
            forwards[i] = Vector3.Normalize(points[Math.Min(i + 1, n - 1)] - points[Math.Max(i - 1, 0)]);
        // Parallel transport: each frame is the last one turned just enough to follow the curve.
        var previousUp = Vector3.Normalize(up - forwards[0] * Vector3.Dot(up, forwards[0]));
        for (var i = 0; i < n; i++)
        {
            var f = forwards[i];
            var u = previousUp - f * Vector3.Dot(previousUp, f);
            u = u.LengthSquared() < 1e-8f ? Perpendicular(f) : Vector3.Normalize(u);
            ups[i] = u;
            rights[i] = Vector3.Cross(u, f);
            previousUp = u;
        }
    }

    /// <summary>A Catmull-Rom curve through the controls, in <paramref name="samples"/> even steps; <paramref name="up"/> sets the first frame's roll.</summary>
    public static Spine Through(IReadOnlyList<Vector3> controls, int samples, Vector3 up)
    {
        if (controls.Count < 2)
            throw new ArgumentException("A spine needs two points or more.", nameof(controls));
        var dense = new List<Vector3>();
        for (var i = 0; i + 1 < controls.Count; i++)
        {
            var p0 = controls[Math.Max(i - 1, 0)];
            var p1 = controls[i];
            var p2 = controls[i + 1];
            var p3 = controls[Math.Min(i + 2, controls.Count - 1)];
            for (var s = 0; s < DenseSteps; s++)
                dense.Add(CatmullRom(p0, p1, p2, p3, (float)s / DenseSteps));
        }
        dense.Add(controls[^1]);
        return new Spine(Resample(dense, Math.Max(samples, 2)), up);
    }

    public int Count => points.Length;

    /// <summary>The frame at a fraction of the way along, 0 the first control, 1 the last.</summary>
    public (Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward) At(float t)
    {
        var x = Math.Clamp(t, 0, 1) * (Count - 1);
        var i = Math.Min((int)x, Count - 2);
        var f = x - i;
        return (
            Vector3.Lerp(points[i], points[i + 1], f),
            Vector3.Normalize(Vector3.Lerp(rights[i], rights[i + 1], f)),
            Vector3.Normalize(Vector3.Lerp(ups[i], ups[i + 1], f)),
            Vector3.Normalize(Vector3.Lerp(forwards[i], forwards[i + 1], f)));
    }

    /// <summary>Where the curve passes through the plane at <paramref name="z"/>: the fractions along it, in order.</summary>
    public IEnumerable<float> Crossings(float z)
    {
        for (var i = 0; i + 1 < Count; i++)
        {
            var (a, b) = (points[i].Z - z, points[i + 1].Z - z);
            if (a == 0 || (a < 0) != (b < 0) && b != 0)
                yield return (i + a / (a - b)) / (Count - 1);
        }
    }

    /// <summary>A row-vector matrix turning a part's +y to <paramref name="up"/> and its +z to <paramref name="forward"/>: spikes and fins stood on a spine.</summary>
    public static Matrix4x4 Pose(Vector3 up, Vector3 forward)
    {
        var right = Vector3.Cross(up, forward);
        return new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
    }

    /// <summary>
    /// Oval rings of <paramref name="sides"/> corners round the curve, half-widths (across, up)
    /// given along it, closed at both ends. The colour is asked per corner, with the fraction
    /// along and the corner's direction round the ring (x across, y up: (0, -1) is the belly).
    /// </summary>
    public MeshBuilder Tube(Func<float, Vector2> radii, int sides, Func<float, Vector2, Color>? colourAt = null, float smoothing = 60)
    {
        var builder = new MeshBuilder(smoothing);
        var rings = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            var t = (float)i / (Count - 1);
            var r = radii(t);
            rings[i] = builder.VertexCount;
            for (var k = 0; k < sides; k++)
            {
                var a = MathF.Tau * k / sides;
                var round = new Vector2(MathF.Cos(a), MathF.Sin(a));
                builder.AddVertex(points[i] + rights[i] * (round.X * r.X) + ups[i] * (round.Y * r.Y), new Vector2((float)k / sides, t));
                builder.Colors[^1] = colourAt?.Invoke(t, round) ?? Color.White;
            }
        }
        for (var i = 0; i + 1 < Count; i++)
        {
            var axis = (points[i] + points[i + 1]) / 2;
            for (var k = 0; k < sides; k++)
            {
                int a = rings[i] + k, b = rings[i] + (k + 1) % sides, c = rings[i + 1] + (k + 1) % sides, d = rings[i + 1] + k;
                Facing.Add(builder, a, b, c, axis);
                Facing.Add(builder, a, c, d, axis);
            }
        }
        Cap(builder, rings[0], sides, 0, -forwards[0]);
        Cap(builder, rings[^1], sides, Count - 1, forwards[^1]);
        return builder;
    }

    void Cap(MeshBuilder builder, int ring, int sides, int i, Vector3 outward)
    {
        builder.NewGroup();
        var centre = builder.AddVertex(points[i]);
        builder.Colors[^1] = builder.Colors[ring];
        for (var k = 0; k < sides; k++)
            Facing.Add(builder, centre, ring + k, ring + (k + 1) % sides, points[i] - outward);
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    static Vector3[] Resample(List<Vector3> dense, int samples)
    {
        var lengths = new float[dense.Count];
        for (var i = 1; i < dense.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(dense[i - 1], dense[i]);
        var total = lengths[^1];
        var result = new Vector3[samples];
        var j = 0;
        for (var s = 0; s < samples; s++)
        {
            var want = total * s / (samples - 1);
            while (j < dense.Count - 2 && lengths[j + 1] < want)
                j++;
            var span = MathF.Max(lengths[j + 1] - lengths[j], 1e-6f);
            result[s] = Vector3.Lerp(dense[j], dense[j + 1], Math.Clamp((want - lengths[j]) / span, 0, 1));
        }
        return result;
    }

    static Vector3 Perpendicular(Vector3 f) =>
        Vector3.Normalize(Vector3.Cross(f, MathF.Abs(f.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}

/// <summary>Adds triangles the right way round by where their outside is, so hand-built skins need no winding bookkeeping.</summary>
static class Facing
{
    /// <summary>Adds the triangle facing away from <paramref name="inside"/>.</summary>
    public static void Add(MeshBuilder builder, int a, int b, int c, Vector3 inside)
    {
        var pa = builder.Positions[a];
        var normal = Vector3.Cross(builder.Positions[b] - pa, builder.Positions[c] - pa);
        var centre = (pa + builder.Positions[b] + builder.Positions[c]) / 3;
        if (Vector3.Dot(normal, centre - inside) >= 0)
            builder.AddTriangle(a, b, c);
        else
            builder.AddTriangle(a, c, b);
    }
}
