using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The headlamps of each face: round, a round pair, rectangular, stacked twins or a long lamp
/// wrapping round the cab's corner; their housings or chrome bezels, amber indicators beside
/// them, and the glow the "Front Lights" object shows over each lens.
/// </summary>
static class Headlamps
{
    /// <summary>One lens on the right of the face; the left one mirrors it.</summary>
    public readonly record struct Lens(Vector3 Centre, Vector2 Size, bool Round);

    const float LensDepth = 0.02f;
    const float Bezel = 0.03f;
    const int RoundSegments = 14;

    // Glow sits just in front of its lens, clear of it so the two never flicker.
    const float Lift = 0.004f;

    /// <summary>The cluster's size for a cab of half width 1 m: wide faces get bigger lamps.</summary>
    static Vector2 ClusterSize(HeadlampKind kind) => kind switch
    {
        HeadlampKind.Round => new(0.2f, 0.2f),
        HeadlampKind.RoundPair => new(0.34f, 0.16f),
        HeadlampKind.Stacked => new(0.2f, 0.27f),
        HeadlampKind.WrapRound => new(0.3f, 0.14f),
        _ => new(0.26f, 0.16f),
    };

    /// <summary>Where a lens on the face sits, along the truck, at a height.</summary>
    static float FaceZ(TruckDesign design, float y) =>
        design.Cab.Bonneted ? design.Cab.Nose + 0.02f : CabFace.FrontAt(design.Cab, y) + 0.025f;

    /// <summary>The box the right headlamps fill on the face: its centre and size.</summary>
    public static CabFace.Lamp Cluster(TruckDesign design)
    {
        var cab = design.Cab;
        var kind = design.Face.Headlamps;
        var scale = cab.HalfWidth;
        var size = ClusterSize(kind) * scale;
        var wrap = kind == HeadlampKind.WrapRound;
        float outer, y;
        if (cab.Bonneted)
        {
            outer = wrap ? cab.HalfWidth - 0.03f : cab.HalfWidth - 0.11f * scale;
            var fender = Bonnet.FenderTop(cab);
            y = MathF.Min(fender - 0.13f - 0.075f * scale + size.Y / 2, fender - 0.05f - size.Y / 2);
        }
        else
        {
            outer = wrap ? cab.HalfWidth - 0.03f : cab.HalfWidth - 0.17f * scale;
            y = cab.Bottom + MathF.Max(cab.Roundness, 0.2f) + 0.06f - 0.08f * scale + size.Y / 2;
        }
        return new CabFace.Lamp(new Vector3(outer - size.X / 2, y, FaceZ(design, y)), size);
    }

    public static IEnumerable<Lens> Lenses(TruckDesign design)
    {
        var (centre, size) = Cluster(design);
        switch (design.Face.Headlamps)
        {
            case HeadlampKind.Round:
                return [new(centre, new Vector2(size.Y), true)];
            case HeadlampKind.RoundPair:
                var dx = size.X / 2 - size.Y / 2;
                return [new(centre with { X = centre.X + dx }, new Vector2(size.Y), true), new(centre with { X = centre.X - dx }, new Vector2(size.Y), true)];
            case HeadlampKind.Stacked:
                var half = new Vector2(size.X, size.Y / 2 - 0.012f);
                return [.. new[] { size.Y / 4, -size.Y / 4 }.Select(dy => new Lens(new Vector3(centre.X, centre.Y + dy, FaceZ(design, centre.Y + dy)), half, false))];
            default:
                return [new(centre, size, false)];
        }
    }

    public static void AddTo(TruckDesign design, Trim trim)
    {
        var face = design.Face;
        var housings = face.ChromeBezels ? trim.Chrome : trim.Plastic;
        var housingColor = face.ChromeBezels ? Palette.Colors.Silver.Shade(0.2f) : Palette.Colors.Ink;
        foreach (var lens in Lenses(design))
        {
            housings.Append(Shape(lens, Bezel, 0.06f).Translate(0, 0, -0.025f).WithMirrorX().Tint(housingColor));
            trim.Lens.Append(Shape(lens, 0, LensDepth).WithMirrorX().Tint(Palette.Colors.Cream));
            // A reflector ring inside the glass catches the light even when the lamp is off.
            if (lens.Round)
                trim.Lens.Append(Shapes.Cylinder(lens.Size.X * 0.18f, 0.01f, 8).Rotate(90, 0, 0).Translate(lens.Centre + new Vector3(0, 0, LensDepth / 2 + 0.002f)).WithMirrorX().Tint(Palette.Colors.Silver));
        }
        trim.Lens.Append(Indicator(design).WithMirrorX().Tint(Palette.Colors.LampAmber));
    }

    /// <summary>What the "Front Lights" object draws over the headlamps' glass.</summary>
    public static MeshBuilder Glow(TruckDesign design)
    {
        var glow = new MeshBuilder();
        foreach (var lens in Lenses(design))
            glow.Append(Shape(lens with { Size = lens.Size - new Vector2(0.03f) }, 0, 0.01f).Translate(0, 0, LensDepth / 2 + Lift).WithMirrorX());
        return glow;
    }

    static MeshBuilder Shape(Lens lens, float grow, float depth) =>
        lens.Round
            ? Shapes.Cylinder(lens.Size.X / 2 + grow, depth, RoundSegments, MathF.Min(0.008f, depth / 3), 1).Rotate(90, 0, 0).Translate(lens.Centre)
            : Shapes.Box(new Vector3(lens.Size.X + grow * 2, lens.Size.Y + grow * 2, depth), MathF.Min(0.02f, depth / 2.5f), 1).Translate(lens.Centre);

    // Beside the headlamps outboard, or, on a wrap-round lamp, turning the corner onto the flank.
    static MeshBuilder Indicator(TruckDesign design)
    {
        var (centre, size) = Cluster(design);
        if (design.Face.Headlamps != HeadlampKind.WrapRound)
            return Shapes.Box(new Vector3(0.06f, size.Y, 0.02f), 0.015f, 1).Translate(centre.X + size.X / 2 + 0.055f, centre.Y, centre.Z);
        var cab = design.Cab;
        var corner = Math.Clamp(cab.Roundness * 0.5f, 0.04f, 0.12f) * 0.3f;
        return Shapes.Box(new Vector3(0.16f, size.Y, 0.02f), 0.01f, 1).Rotate(0, 50, 0)
            .Translate(cab.HalfWidth - corner, centre.Y, centre.Z - 0.03f - corner - 0.05f);
    }
}
