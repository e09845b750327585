using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Parts the animals and dragons share: round bodies, googly eyes, legs with hooves, horns,
/// ears and tails. Each returns a tinted builder in the creature's own space, so a whole
/// animal merges into a few draws.
/// </summary>
static class CreatureParts
{
    public static readonly Color EyeWhite = Color.Html("#FBF8F0");
    public static readonly Color Pupil = Color.Html("#1C1D24");
    public static readonly Color Hoof = Color.Html("#3A3230");

    /// <summary>An ellipsoid with these half-sizes, smooth.</summary>
    public static MeshBuilder Ball(Vector3 centre, Vector3 radii, Color color, int segments = 12, int rings = 8) =>
        Shapes.Sphere(1, segments, rings).Scale(radii).Translate(centre).Tint(color);

    /// <summary>
    /// A big round eye looking along <paramref name="look"/>: the white, a pupil pushed
    /// towards the look, and a glint up and to one side so it seems alive.
    /// </summary>
    public static MeshBuilder Eye(Vector3 centre, float radius, Vector3 look, Color? iris = null, float pupilScale = 0.5f, bool slit = false)
    {
        look = Vector3.Normalize(look);
        var eye = Ball(centre, new Vector3(radius), EyeWhite, 12, 8);
        var pupilAt = centre + look * (radius * (1 - pupilScale * 0.45f));
        if (iris is { } ring)
            eye.Append(Ball(centre + look * (radius * 0.82f), new Vector3(radius * 0.62f), ring, 10, 6));
        // A slit pupil stands tall and thin across the look: a reptile's eye.
        var pupil = slit ? new Vector3(radius * pupilScale * 0.3f, radius * pupilScale * 1.25f, radius * pupilScale * 0.6f) : new Vector3(radius * pupilScale);
        eye.Append(Ball(pupilAt, pupil, Pupil, 10, 6));
        var glint = pupilAt + look * (radius * pupilScale * 0.75f) + new Vector3(0.3f, 0.45f, 0) * (radius * pupilScale);
        eye.Append(Ball(glint, new Vector3(radius * 0.14f), Color.White, 6, 4));
        return eye;
    }

    /// <summary>A lid over the top of an eye, its edge level, drooping to <paramref name="droop"/> (0 wide open, 1 shut): a sleepy or smug look.</summary>
    public static MeshBuilder Lid(Vector3 centre, float radius, float droop, Color color)
    {
        var edge = 45 - 90 * droop;
        var arc = Shapes.CornerArc(Vector2.Zero, radius * 1.1f, 90, edge, 6).ToList();
        return Shapes.Lathe([.. arc, new(0, arc[^1].Y)], 12).Translate(centre).Tint(color);
    }

    /// <summary>A leg from the hip down to the ground, tapering, with a hoof of <paramref name="hoofHeight"/> at its foot.</summary>
    public static (MeshBuilder Leg, MeshBuilder Hoof) Leg(Vector3 hip, float foot, float topRadius, float bottomRadius, float hoofHeight, Color color)
    {
        var height = hip.Y - foot - hoofHeight;
        var leg = Shapes.Lathe([new(0, 0), new(bottomRadius, 0), new(bottomRadius * 1.05f, height * 0.3f), new(topRadius, height), new(0, height)], 10)
            .Translate(hip.X, foot + hoofHeight, hip.Z).Tint(color);
        var hoof = Shapes.Lathe([new(0, 0), new(bottomRadius * 1.12f, 0), new(bottomRadius * 1.02f, hoofHeight), new(0, hoofHeight)], 10)
            .Translate(hip.X, foot, hip.Z).Tint(Hoof);
        // The cleft of a cloven hoof, a dark notch at the front.
        hoof.Append(Shapes.Box(new Vector3(bottomRadius * 0.12f, hoofHeight * 0.9f, bottomRadius * 0.6f)).Translate(hip.X, foot + hoofHeight * 0.45f, hip.Z + bottomRadius * 0.75f).Tint(Pupil));
        return (leg, hoof);
    }

    /// <summary>A horn rising from its root along a curve, tapering to a point.</summary>
    public static MeshBuilder Horn(IReadOnlyList<Vector3> curve, float rootRadius, Color root, Color tip, int sides = 8) =>
        Spine.Through(curve, 10, Vector3.UnitY).Tube(t => new Vector2(rootRadius * (1 - t * 0.92f)), sides, (t, _) => root.Lerp(tip, t), 50);

    /// <summary>A tail hanging along a curve, ending in a tuft.</summary>
    public static MeshBuilder Tail(IReadOnlyList<Vector3> curve, float radius, float tuft, Color color, Color tuftColor)
    {
        var spine = Spine.Through(curve, 12, Vector3.UnitY);
        var tail = spine.Tube(t => new Vector2(radius * (1 - t * 0.4f)), 8, (_, _) => color);
        var (end, _, _, forward) = spine.At(1);
        return tail.Append(Ball(end + forward * tuft * 0.6f, new Vector3(tuft * 0.8f, tuft * 0.8f, tuft * 1.3f), tuftColor, 8, 6));
    }

    /// <summary>A soft, irregular mottle: 0 plain, 1 deep in a patch; the seed moves the patches.</summary>
    public static float Patches(Vector3 p, float scale, int seed)
    {
        var s = seed * 1.7f;
        var q = p / scale;
        var n = MathF.Sin(q.X * 1.3f + q.Z * 0.7f + s) * MathF.Sin(q.Z * 1.1f - q.Y * 0.9f + s * 0.5f)
            + 0.5f * MathF.Sin(q.Y * 2.1f + q.X * 0.5f - s) * MathF.Cos(q.Z * 1.9f + s);
        return Math.Clamp((n - 0.35f) * 4, 0, 1);
    }

    /// <summary>A body's width along it: full in the middle, falling off sharply at the ends (higher powers, boxier).</summary>
    public static float Rounded(float t, float power)
    {
        var s = MathF.Abs(2 * t - 1);
        return MathF.Pow(MathF.Max(1 - MathF.Pow(s, power), 0.0004f), 1 / power);
    }

    /// <summary>Points round an upright loop across z, for collars and rings.</summary>
    public static Vector3[] Ring(Vector3 centre, float across, float up)
    {
        const int points = 12;
        var ring = new Vector3[points + 1];
        for (var i = 0; i <= points; i++)
        {
            var a = MathF.Tau * i / points;
            ring[i] = centre + new Vector3(MathF.Cos(a) * across, MathF.Sin(a) * up, 0);
        }
        return ring;
    }
}
