using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Traffic;

/// <summary>
/// Both ends of a traffic vehicle: bumpers, grille and number plates in trim, the lamps' glass
/// (which shows whether the lamps are on or not), and over the glass the glow that the "Head
/// Lights", "Tail Lights" and "Brake Lights" objects draw when traffic turns them on.
/// </summary>
static class TrafficLamps
{
    // Glow stands this far in front of its glass, so the two never flicker; the brake glow
    // stands in front of the tail glow on the same glass, so braking shows over lit tail lamps.
    const float Lift = 0.004f;
    const float GlassDepth = 0.03f;

    static readonly Color Bumper = Palette.Colors.Slate.Shade(-0.1f);
    static readonly Color Grille = Palette.Colors.Ink;
    static readonly Color Plate = Palette.Colors.Cream;
    static readonly Color TailGlass = Palette.Colors.LampRed.Shade(-0.25f);
    static readonly Color HeadGlass = Palette.Colors.Cream.Shade(0.05f);

    public static void AddTo(TrafficDesign d, TrafficTrim trim)
    {
        Front(d, trim);
        Back(d, trim);
    }

    static void Front(TrafficDesign d, TrafficTrim trim)
    {
        var y = d.HeadlampY;
        var face = d.FaceAt(y);
        var size = d.Headlamps switch
        {
            HeadlampKind.Round => new Vector2(0.17f),
            HeadlampKind.Slim => new Vector2(MathF.Min(0.42f, d.HalfWidth * 0.44f), 0.09f),
            _ => new Vector2(MathF.Min(0.34f, d.HalfWidth * 0.3f), 0.13f),
        };
        var lamp = new Vector3(d.HalfWidth - 0.1f - size.X / 2, y, face);
        // Everything on the face leans back with it.
        var lean = d.FacePitch;
        Func<Vector3, Vector2, MeshBuilder> shape = d.Headlamps == HeadlampKind.Round
            ? (at, s) => RoundLens(at, s, lean, trim.Far)
            : (at, s) => Lens(at, s, GlassDepth, lean, trim.Far);
        trim.Trim.Append(shape(lamp, size).WithMirrorX().Tint(HeadGlass));
        trim.Trim.Append(Lens(lamp + new Vector3(size.X / 2 + 0.035f, 0, 0), new(0.05f, MathF.Min(size.Y, 0.11f)), GlassDepth, lean, trim.Far).WithMirrorX().Tint(Palette.Colors.LampAmber));
        trim.HeadGlow.Append(shape(lamp + new Vector3(0, 0, Lift), size - new Vector2(0.025f)).WithMirrorX());
        if (d.Headlamps == HeadlampKind.Round && !trim.Far)
            trim.Trim.Append(Shapes.Cylinder(size.X / 2 + 0.025f, 0.03f, 14).Rotate(90 + lean, 0, 0).Translate(lamp - new Vector3(0, 0, 0.01f)).WithMirrorX().Tint(Palette.Colors.Silver));
        trim.Beam = new Vector3(0, y, d.Nose + 0.05f);

        // A grille between the lamps, the bumper under them with a plate on it.
        var grilleHalf = lamp.X - size.X / 2 - 0.04f;
        var grilleHeight = d.Headlamps == HeadlampKind.Slim ? 0.07f : 0.14f;
        var grilleY = y + 0.05f - grilleHeight / 2;
        trim.Trim.Append(Shapes.Box(new(grilleHalf * 2, grilleHeight, 0.04f), trim.Bevel(0.02f), 1).Rotate(lean, 0, 0).Translate(0, grilleY, d.FaceAt(grilleY)).Tint(Grille));
        var bumperTop = MathF.Min(d.Sill + 0.22f, y - 0.12f);
        trim.Trim.Append(Shapes.BoxBetween(new(-d.HalfWidth + 0.02f, d.Sill - 0.04f, face - 0.15f), new(d.HalfWidth - 0.02f, bumperTop, d.Nose), trim.Bevel(0.04f), 1).Tint(Bumper));
        trim.Trim.Append(Shapes.BoxBetween(new(-0.22f, bumperTop - 0.16f, d.Nose - 0.01f), new(0.22f, bumperTop - 0.04f, d.Nose + Proud)).Tint(Plate));
    }

    static void Back(TrafficDesign d, TrafficTrim trim)
    {
        var face = d.Tail + TrafficBody.BumperDepth;
        var half = d.BodyHalfWidth;
        var y = d.TailLampY;
        var size = new Vector2(MathF.Min(0.3f, half * 0.28f), 0.14f);
        var lamp = new Vector3(half - 0.06f - size.X / 2, y, face);
        trim.Trim.Append(Lens(lamp, size, GlassDepth, plain: trim.Far).WithMirrorX().Tint(TailGlass));
        trim.Trim.Append(Lens(lamp - new Vector3(size.X / 2 + 0.05f, 0, 0), new(0.08f, size.Y), GlassDepth, plain: trim.Far).WithMirrorX().Tint(HeadGlass));
        trim.TailGlow.Append(Lens(lamp - new Vector3(0, 0, Lift), size - new Vector2(0.02f), GlassDepth).WithMirrorX());
        trim.BrakeGlow.Append(Lens(lamp - new Vector3(0, 0, Lift * 2), size - new Vector2(0.04f), GlassDepth).WithMirrorX());

        var bumperTop = MathF.Min(d.Sill + 0.22f, y - 0.12f);
        trim.Trim.Append(Shapes.BoxBetween(new(-half + 0.02f, d.Sill - 0.04f, d.Tail), new(half - 0.02f, bumperTop, face + 0.15f), trim.Bevel(0.04f), 1).Tint(Bumper));
        var plateY = MathF.Min(y - 0.06f, bumperTop + 0.2f);
        trim.Trim.Append(Shapes.BoxBetween(new(-0.22f, plateY - 0.12f, face - Proud), new(0.22f, plateY, face + 0.01f)).Tint(Plate));
    }

    const float Proud = TrafficBody.Proud;

    /// <summary>A round lamp's glass; a plain one has fewer sides and no rounded rim, for far off.</summary>
    static MeshBuilder RoundLens(Vector3 centre, Vector2 size, float lean, bool plain) => plain
        ? Shapes.Cylinder(size.X / 2, GlassDepth + 0.01f, PlainLensSides).Rotate(90 + lean, 0, 0).Translate(centre)
        : Shapes.Cylinder(size.X / 2, GlassDepth + 0.01f, LensSides, 0.008f, 1).Rotate(90 + lean, 0, 0).Translate(centre);

    const int LensSides = 14;
    const int PlainLensSides = 8;

    /// <summary>
    /// A lamp's glass on a face leaning by <paramref name="lean"/> degrees, its centre given, standing
    /// out from it by <paramref name="depth"/>'s half; a plain one has square edges, for far off.
    /// </summary>
    static MeshBuilder Lens(Vector3 centre, Vector2 size, float depth, float lean = 0, bool plain = false) =>
        Shapes.Box(new Vector3(size.X, size.Y, depth), plain ? 0 : MathF.Min(0.02f, size.Y / 3), 1).Rotate(lean, 0, 0).Translate(centre);
}
