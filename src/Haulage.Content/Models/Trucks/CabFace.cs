using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The truck's face and flanks in trim: grille, bumper, headlamp housings, wheel arch flares,
/// mirrors on stalks, a cream band along the doors and a made-up badge.
/// </summary>
static class CabFace
{
    public readonly record struct Lamp(Vector3 Centre, Vector2 Size);

    /// <summary>Mirror size grows with the truck: micro, light, medium, heavy.</summary>
    static readonly float[] MirrorScale = [0.7f, 1.0f, 1.2f, 1.4f];

    /// <summary>The right headlamp's lens: its centre on the face and its size; the left one mirrors it.</summary>
    public static Lamp Headlamp(TruckDesign design)
    {
        var cab = design.Cab;
        var scale = cab.HalfWidth;
        if (cab.Bonneted)
        {
            var y = Bonnet.FenderTop(cab) - 0.13f;
            return new Lamp(new Vector3(cab.HalfWidth - 0.24f * scale, y, cab.Nose + 0.02f), new Vector2(0.26f, 0.15f) * scale);
        }
        var height = cab.Bottom + MathF.Max(cab.Roundness, 0.2f) + 0.06f;
        return new Lamp(new Vector3(cab.HalfWidth - 0.3f * scale, height, FrontAt(cab, height) + 0.025f), new Vector2(0.26f, 0.16f) * scale);
    }

    /// <summary>The foremost point of the truck at bumper height.</summary>
    public static float BumperFront(CabDesign cab) => (cab.Bonneted ? cab.Nose : cab.Front) + 0.1f;

    /// <summary>Where a cab-over's leaning face is at a height.</summary>
    public static float FrontAt(CabDesign cab, float y) =>
        cab.Front + (y - cab.Bottom) * (cab.ScreenBottom.X - cab.Front) / (cab.Beltline - cab.Bottom);

    public static void AddTo(TruckDesign design, ModelNode body)
    {
        var cab = design.Cab;
        var trim = Bumper(design).Append(Grille(design)).Append(Housings(design)).Append(Mirrors(design, out var mirrorGlass));
        if (!cab.Bonneted && CabShell.Arch(design.FrontAxle, design.WheelRadius, cab.Bottom).Any())
            trim.Append(Flares(design.FrontAxle, design.WheelRadius, cab.HalfWidth));
        body.Add(Palette.Plastic, trim);
        body.Add(Palette.Chrome, mirrorGlass.Append(Badge(design)));
        if (cab.BigGrille)
            body.Add(Palette.Chrome, Bonnet.GrilleSurround(cab));
        body.Add(Palette.Enamel, Band(design));
    }

    public static MeshBuilder Flares(float axle, float wheelRadius, float halfWidth)
    {
        var radius = CabShell.ArchRadius(wheelRadius);
        var flare = Profile.ArcBand(new Vector2(axle, wheelRadius), radius, radius + 0.07f, 12, 168, 10);
        return Shapes.Extrude(flare, 0.07f, Axis.X, 0.015f, 1).Translate(halfWidth - 0.01f, 0, 0).WithMirrorX().Tint(Palette.Colors.Ink);
    }

    static MeshBuilder Bumper(TruckDesign design)
    {
        var cab = design.Cab;
        var front = BumperFront(cab);
        var depth = design.Heavy ? 0.36f : design.Class == TruckClass.Micro ? 0.2f : 0.26f;
        var bumper = Shapes.BoxBetween(new Vector3(-cab.HalfWidth - 0.01f, cab.Bottom - depth, front - 0.2f), new Vector3(cab.HalfWidth + 0.01f, cab.Bottom + 0.02f, front), 0.05f, 2)
            .Tint(Palette.Colors.Slate);
        bumper.Append(Shapes.BoxBetween(new Vector3(-cab.HalfWidth - 0.01f, cab.Bottom - depth * 0.7f, front - 0.01f), new Vector3(cab.HalfWidth + 0.01f, cab.Bottom - depth * 0.6f, front + 0.005f)).Tint(Palette.Colors.Ink));
        // A plain cream plate in the middle, left blank.
        bumper.Append(Shapes.Box(new Vector3(0.44f, 0.12f, 0.015f), 0.01f, 1).Translate(0, cab.Bottom - depth * 0.35f, front + 0.002f).Tint(Palette.Colors.Cream));
        return bumper;
    }

    static MeshBuilder Grille(TruckDesign design)
    {
        var cab = design.Cab;
        if (cab.Bonneted)
            return Bonnet.Grille(cab);
        var ink = Palette.Colors.Ink;
        var lamp = Headlamp(design);
        var bottom = lamp.Centre.Y - lamp.Size.Y / 2;
        var top = MathF.Min(cab.Beltline - 0.12f, bottom + 0.55f);
        var half = cab.HalfWidth - 0.35f - lamp.Size.X * 0.5f;
        var middle = (bottom + top) / 2;
        var grille = Shapes.BoxBetween(new Vector3(-half, bottom, FrontAt(cab, middle) - 0.03f), new Vector3(half, top, FrontAt(cab, middle) + 0.012f), 0.02f, 1).Tint(ink);
        var slats = Math.Max(2, (int)((top - bottom) / 0.1f));
        for (var i = 0; i < slats; i++)
        {
            var y = bottom + (top - bottom) * (i + 0.5f) / slats;
            grille.Append(Shapes.Box(new Vector3(half * 2 - 0.06f, 0.035f, 0.02f), 0.008f, 1).Translate(0, y, FrontAt(cab, y) + 0.018f).Tint(Palette.Colors.Slate.Shade(0.25f)));
        }
        return grille;
    }

    static MeshBuilder Housings(TruckDesign design)
    {
        var lamp = Headlamp(design);
        var size = new Vector3(lamp.Size.X + 0.06f, lamp.Size.Y + 0.06f, 0.06f);
        return Shapes.Box(size, 0.02f, 1).Translate(lamp.Centre.X + 0.02f, lamp.Centre.Y, lamp.Centre.Z - 0.025f).WithMirrorX().Tint(Palette.Colors.Ink);
    }

    // Mirrors on stalks from the A pillars, their glass facing back.
    static MeshBuilder Mirrors(TruckDesign design, out MeshBuilder glass)
    {
        var cab = design.Cab;
        var scale = MirrorScale[(int)design.Class];
        var z = cab.ScreenBottom.X - 0.14f;
        var y = cab.Beltline + 0.1f;
        var reach = cab.HalfWidth + 0.12f + 0.06f * scale;
        var headHeight = 0.3f * scale;
        var mirrors = Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.03f, y, z - 0.02f), new Vector3(reach, y + 0.03f, z + 0.01f), 0.008f, 1)
            .Append(Shapes.Box(new Vector3(0.06f, headHeight + 0.04f, 0.18f), 0.025f, 2).Translate(reach + 0.02f, y + headHeight / 2 + 0.02f, z).Rotate(0, 0, 0))
            .Append(Shapes.BoxBetween(new Vector3(reach - 0.01f, y + headHeight + 0.02f, z - 0.02f), new Vector3(reach + 0.01f, y + headHeight + 0.2f * scale, z + 0.01f)))
            .WithMirrorX().Tint(Palette.Colors.Ink);
        glass = Shapes.Box(new Vector3(0.02f, headHeight, 0.15f)).Translate(reach + 0.022f, y + headHeight / 2 + 0.02f, z - 0.1f).WithMirrorX();
        return mirrors;
    }

    // A made-up maker's mark: a chevron over the grille.
    static MeshBuilder Badge(TruckDesign design)
    {
        var cab = design.Cab;
        var y = cab.Bonneted ? cab.BonnetTop - cab.BonnetDrop - 0.02f : MathF.Min(cab.Beltline - 0.07f, Headlamp(design).Centre.Y + 0.62f);
        var z = cab.Bonneted ? cab.Nose + 0.025f : FrontAt(cab, y) + 0.01f;
        var arm = Shapes.Box(new Vector3(0.09f, 0.022f, 0.015f), 0.005f, 1);
        return arm.Clone().Rotate(0, 0, 30).Translate(-0.038f, y, z).Append(arm.Rotate(0, 0, -30).Translate(0.038f, y, z));
    }

    // A cream band along the flanks at the door handles' height, clear of the arch.
    static MeshBuilder Band(TruckDesign design)
    {
        var cab = design.Cab;
        var y = cab.Bottom + (cab.Beltline - cab.Bottom) * 0.62f;
        var front = cab.Bonneted ? cab.Front - 0.04f : FrontAt(cab, y) - 0.06f;
        return Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.002f, y - 0.035f, cab.Back + 0.06f), new Vector3(cab.HalfWidth + CabShell.Proud * 2, y + 0.035f, front))
            .WithMirrorX().Tint(Palette.Colors.Cream);
    }
}
