using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The front bumper of each face: a deep steel bar, a rounded chrome one, a body-coloured
/// fairing over a black lip, or a black bar with steps let into its ends; each with a blank
/// plate, and round fog lamps where the face has them.
/// </summary>
static class Bumpers
{
    public static float Depth(TruckDesign design) => design.Heavy ? 0.36f : design.Class == TruckClass.Micro ? 0.2f : 0.26f;

    /// <summary>The right fog lamp's centre and radius; the left mirrors it.</summary>
    public static (Vector3 Centre, float Radius)? FogLamp(TruckDesign design)
    {
        if (!design.Face.FogLamps)
            return null;
        var cab = design.Cab;
        var radius = 0.045f + Depth(design) * 0.12f;
        return (new Vector3(cab.HalfWidth - 0.28f, cab.Bottom - Depth(design) * 0.5f, CabFace.BumperFront(cab) + 0.008f), radius);
    }

    public static void AddTo(TruckDesign design, Trim trim)
    {
        var cab = design.Cab;
        var front = CabFace.BumperFront(cab);
        var depth = Depth(design);
        var (bottom, top) = (cab.Bottom - depth, cab.Bottom + 0.02f);
        var half = cab.HalfWidth + 0.01f;
        var ink = Palette.Colors.Ink;
        var plateY = cab.Bottom - depth * 0.35f;
        switch (design.Face.Bumper)
        {
            case BumperKind.Chrome:
                trim.Chrome.Append(Shapes.BoxBetween(new Vector3(-half, bottom + depth * 0.15f, front - 0.16f), new Vector3(half, top - depth * 0.1f, front), 0.06f, 2).Tint(Palette.Colors.Silver));
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half + 0.05f, bottom + depth * 0.45f, front - 0.02f), new Vector3(half - 0.05f, bottom + depth * 0.6f, front + 0.012f), 0.01f, 1).Tint(ink));
                // Black valance under the bar, set back, so the chrome stands proud.
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half + 0.1f, bottom, front - 0.2f), new Vector3(half - 0.1f, bottom + depth * 0.3f, front - 0.08f), 0.02f, 1).Tint(ink));
                plateY = bottom + depth * 0.75f;
                break;
            case BumperKind.Painted:
                var lip = bottom + depth * 0.4f;
                trim.Paint.Append(Shapes.BoxBetween(new Vector3(-half, lip, front - 0.22f), new Vector3(half, top, front), 0.07f, 2));
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half + 0.04f, bottom, front - 0.2f), new Vector3(half - 0.04f, lip + 0.01f, front - 0.03f), 0.03f, 2).Tint(ink));
                // An air intake slot across the fairing.
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half * 0.4f, lip + depth * 0.12f, front - 0.02f), new Vector3(half * 0.4f, lip + depth * 0.24f, front + 0.008f), 0.015f, 1).Tint(ink));
                plateY = lip + depth * 0.42f;
                break;
            case BumperKind.Step:
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half, bottom, front - 0.2f), new Vector3(half, top, front), 0.035f, 2).Tint(ink.Shade(0.08f)));
                foreach (var side in new[] { -1f, 1f })
                {
                    var x = side * (half - 0.2f);
                    // A tread let into the bar, its edge picked out in steel.
                    trim.Plastic.Append(Shapes.BoxBetween(new Vector3(x - 0.14f, bottom + depth * 0.55f, front - 0.02f), new Vector3(x + 0.14f, bottom + depth * 0.62f, front + 0.01f)).Tint(Palette.Colors.Steel));
                    trim.Plastic.Append(Shapes.BoxBetween(new Vector3(x - 0.13f, bottom + depth * 0.2f, front - 0.03f), new Vector3(x + 0.13f, bottom + depth * 0.55f, front + 0.004f)).Tint(ink.Shade(-0.3f)));
                }
                trim.Chrome.Append(Shapes.Lathe([.. Profile.Circle(0.014f, 4).Points.Select(p => p + new Vector2(0.04f, 0))], 10, closed: true)
                    .Translate(0, bottom + depth * 0.25f, front + 0.03f).Tint(Palette.Colors.Steel));
                plateY = bottom + depth * 0.75f;
                break;
            default:
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half, bottom, front - 0.2f), new Vector3(half, top, front), 0.05f, 2).Tint(Palette.Colors.Slate));
                trim.Plastic.Append(Shapes.BoxBetween(new Vector3(-half, cab.Bottom - depth * 0.7f, front - 0.01f), new Vector3(half, cab.Bottom - depth * 0.6f, front + 0.005f)).Tint(ink));
                break;
        }
        // A plain cream plate in the middle, left blank.
        trim.Plastic.Append(Shapes.Box(new Vector3(0.44f, MathF.Min(0.12f, depth * 0.4f), 0.015f), 0.01f, 1).Translate(0, plateY, front + 0.006f).Tint(Palette.Colors.Cream));

        if (FogLamp(design) is var (centre, radius))
        {
            trim.Plastic.Append(Shapes.Cylinder(radius + 0.02f, 0.04f, 12).Rotate(90, 0, 0).Translate(centre - new Vector3(0, 0, 0.012f)).WithMirrorX().Tint(ink));
            trim.Lens.Append(Shapes.Cylinder(radius, 0.02f, 12).Rotate(90, 0, 0).Translate(centre).WithMirrorX().Tint(Palette.Colors.Cream));
        }
    }
}
