using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The truck's face and flanks in trim: bumper, grille and headlamps (each face its own, see
/// <see cref="FaceDesign"/>), wheel arch flares, mirrors on stalks, a cream band along the
/// doors and a made-up badge.
/// </summary>
static class CabFace
{
    public readonly record struct Lamp(Vector3 Centre, Vector2 Size);

    /// <summary>Mirror size grows with the truck: micro, light, medium, heavy.</summary>
    static readonly float[] MirrorScale = [0.7f, 1.0f, 1.2f, 1.4f];

    /// <summary>The box the right headlamps fill; the left ones mirror it.</summary>
    public static Lamp Headlamp(TruckDesign design) => Headlamps.Cluster(design);

    /// <summary>The foremost point of the truck at bumper height.</summary>
    public static float BumperFront(CabDesign cab) => (cab.Bonneted ? cab.Nose : cab.Front) + 0.1f;

    /// <summary>Where a cab-over's leaning face is at a height.</summary>
    public static float FrontAt(CabDesign cab, float y) =>
        cab.Front + (y - cab.Bottom) * (cab.ScreenBottom.X - cab.Front) / (cab.Beltline - cab.Bottom);

    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var cab = design.Cab;
        var trim = new Trim();
        Bumpers.AddTo(design, trim);
        Grilles.AddTo(design.Face, Opening(design), trim);
        Headlamps.AddTo(design, trim);
        trim.Plastic.Append(Mirrors(design, out var mirrorGlass));
        if (!cab.Bonneted && CabShell.Arch(design.FrontAxle, design.WheelRadius, cab.Bottom).Any())
            trim.Plastic.Append(Flares(design.FrontAxle, design.WheelRadius, cab.HalfWidth));
        trim.Chrome.Append(mirrorGlass).Append(Badge(design));
        trim.Plastic.Append(Band(design));
        trim.AddTo(body, paint);
    }

    /// <summary>The grille's opening: in the bonnet's nose, or on a cab-over's face between the headlamps.</summary>
    static Grilles.Opening Opening(TruckDesign design)
    {
        var cab = design.Cab;
        if (cab.Bonneted)
            return Bonnet.GrilleOpening(cab);
        var lamp = Headlamp(design);
        var bottom = lamp.Centre.Y - lamp.Size.Y / 2;
        var top = MathF.Min(cab.Beltline - 0.12f, bottom + 0.55f);
        var half = lamp.Centre.X - lamp.Size.X / 2 - 0.07f;
        var lean = (cab.ScreenBottom.X - cab.Front) / (cab.Beltline - cab.Bottom);
        return new Grilles.Opening(half, bottom, top, FrontAt(cab, (bottom + top) / 2) + 0.007f, lean);
    }

    public static MeshBuilder Flares(float axle, float wheelRadius, float halfWidth)
    {
        var radius = CabShell.ArchRadius(wheelRadius);
        var flare = Profile.ArcBand(new Vector2(axle, wheelRadius), radius, radius + 0.07f, 12, 168, 10);
        return Shapes.Extrude(flare, 0.07f, Axis.X).Translate(halfWidth - 0.01f, 0, 0).WithMirrorX().Tint(Palette.Colors.Ink);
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
            .Append(Shapes.Box(new Vector3(0.06f, headHeight + 0.04f, 0.18f), 0.025f, 1).Translate(reach + 0.02f, y + headHeight / 2 + 0.02f, z).Rotate(0, 0, 0))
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

    // A cream band along the flanks at the door handles' height, clear of the arch, over a dark
    // pinstripe that keeps it crisp on pale paint.
    static MeshBuilder Band(TruckDesign design)
    {
        var cab = design.Cab;
        var y = cab.Bottom + (cab.Beltline - cab.Bottom) * 0.62f;
        var front = cab.Bonneted ? cab.Front - 0.04f : FrontAt(cab, y) - 0.06f;
        return Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.002f, y - 0.035f, cab.Back + 0.06f), new Vector3(cab.HalfWidth + CabShell.Proud * 2, y + 0.035f, front)).Tint(Palette.Colors.Cream)
            .Append(Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.002f, y - 0.058f, cab.Back + 0.06f), new Vector3(cab.HalfWidth + CabShell.Proud * 2, y - 0.044f, front)).Tint(Palette.Colors.Ink))
            .WithMirrorX();
    }
}
