using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The cab's painted shell: a tub up to the window line (with the front wheel's arch cut in it
/// on a cab-over), pillars, rear quarters and back wall round open windows so that the driver
/// sees out; then the glass, and the door seams, handles and steps on its flanks.
/// </summary>
static class CabShell
{
    public const float PillarWidth = 0.1f;

    // Seams and decals stand this far proud of the panel under them, so they never flicker.
    public const float Proud = 0.003f;

    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        paint.Add(Palette.Paint, Shell(design));
        body.Add(Palette.Glass, Glass(design.Cab));
        body.Add(Palette.Plastic, Flanks(design));
    }

    /// <summary>The front wheel arch: the bottom edge of a side panel from back to front, arching over the axle.</summary>
    public static IEnumerable<Vector2> Arch(float axle, float wheelRadius, float bottom)
    {
        var radius = ArchRadius(wheelRadius);
        var rise = bottom - wheelRadius;
        if (rise >= radius - 0.02f)
            return [];
        var reach = MathF.Sqrt(radius * radius - rise * rise);
        var from = MathF.Atan2(rise, -reach) * 180 / MathF.PI;
        return Shapes.CornerArc(new Vector2(axle, wheelRadius), radius, from, 180 - from, 8);
    }

    public static float ArchRadius(float wheelRadius) => wheelRadius + 0.09f;

    static MeshBuilder Shell(TruckDesign design)
    {
        var cab = design.Cab;
        var width = cab.HalfWidth * 2;
        var bevel = Math.Clamp(cab.Roundness * 0.5f, 0.04f, 0.12f);

        var outline = new List<Vector2> { new(cab.Back, cab.Bottom) };
        if (!cab.Bonneted)
            outline.AddRange(Arch(design.FrontAxle, design.WheelRadius, cab.Bottom));
        outline.AddRange([new(cab.Front, cab.Bottom), new(cab.ScreenBottom.X, cab.Beltline), new(cab.Back, cab.Beltline)]);
        var last = outline.Count - 1;
        var round = cab.Roundness;
        var tub = new Profile(outline).RoundedWhere(i => i == last - 2 ? round : i == last - 1 ? round * 0.5f : i == 0 ? round * 0.4f : 0, 3);
        var shell = Shapes.Extrude(tub, width, Axis.X, bevel, 2);

        // A pillars follow the windscreen's rake; rear quarters (or the sleeper's flanks) close the back.
        var pillarLength = Vector2.Distance(cab.ScreenBottom, cab.ScreenTop) + 0.06f;
        var screenMiddle = (cab.ScreenBottom + cab.ScreenTop) / 2;
        shell.Append(Shapes.Box(new Vector3(PillarWidth, pillarLength, 0.12f), 0.03f, 2)
            .Rotate(-cab.ScreenRake, 0, 0)
            .Translate(cab.HalfWidth - PillarWidth / 2, screenMiddle.Y, screenMiddle.X - 0.03f)
            .WithMirrorX());
        shell.Append(Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.1f, cab.Beltline - 0.02f, cab.Back), new Vector3(cab.HalfWidth, cab.RoofBase + 0.02f, cab.WindowBack), 0.03f, 2).WithMirrorX());
        if (cab.CrewCab)
            shell.Append(Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.09f, cab.Beltline - 0.02f, cab.DoorBack - 0.06f), new Vector3(cab.HalfWidth, cab.RoofBase + 0.02f, cab.DoorBack + 0.04f), 0.02f, 1).WithMirrorX());
        shell.Append(Shapes.BoxBetween(new Vector3(-cab.HalfWidth + 0.05f, cab.Beltline - 0.02f, cab.Back), new Vector3(cab.HalfWidth - 0.05f, cab.RoofBase + 0.02f, cab.Back + 0.06f), 0.02f, 1));
        return shell;
    }

    static MeshBuilder Glass(CabDesign cab)
    {
        var screenMiddle = (cab.ScreenBottom + cab.ScreenTop) / 2;
        var glass = Shapes.Box(new Vector3(cab.HalfWidth * 2 - 2 * PillarWidth + 0.02f, Vector2.Distance(cab.ScreenBottom, cab.ScreenTop), 0.012f))
            .Rotate(-cab.ScreenRake, 0, 0)
            .Translate(0, screenMiddle.Y, screenMiddle.X - 0.045f);
        var side = Profile.Of(new(cab.WindowBack, cab.Beltline), new(cab.ScreenBottom.X - 0.06f, cab.Beltline), new(cab.ScreenTop.X - 0.04f, cab.RoofBase), new(cab.WindowBack, cab.RoofBase));
        glass.Append(Shapes.Extrude(side, 0.012f, Axis.X).Translate(cab.HalfWidth - 0.045f, 0, 0).WithMirrorX());
        if (cab.Sleeper <= 0)
            glass.Append(Shapes.Box(new Vector3(cab.HalfWidth * 0.9f, (cab.RoofBase - cab.Beltline) * 0.45f, 0.012f), 0.004f, 1)
                .Translate(0, cab.Beltline + (cab.RoofBase - cab.Beltline) * 0.6f, cab.Back - Proud));
        return glass;
    }

    // Door seams, handles and a step under each door, in dark trim.
    static MeshBuilder Flanks(TruckDesign design)
    {
        var cab = design.Cab;
        var ink = Palette.Colors.Ink;
        var side = cab.HalfWidth + Proud;
        var doorFront = cab.Bonneted ? cab.Front + 0.06f : MathF.Min(cab.ScreenBottom.X - 0.12f, design.FrontAxle - ArchRadius(design.WheelRadius) - 0.02f);
        var seamBottom = cab.Bonneted ? cab.Bottom + 0.04f : cab.Bottom + 0.1f;
        var flanks = new MeshBuilder();
        var doors = cab.CrewCab ? new[] { cab.DoorBack, cab.WindowBack + 0.05f } : [cab.DoorBack];
        foreach (var seam in doors.Append(doorFront))
            flanks.Append(Shapes.BoxBetween(new Vector3(side - 0.004f, seamBottom, seam - 0.008f), new Vector3(side, cab.Beltline, seam + 0.008f)).WithMirrorX());
        foreach (var back in doors)
            flanks.Append(Shapes.BoxBetween(new Vector3(side - 0.004f, cab.Beltline - 0.16f, back + 0.06f), new Vector3(side + 0.01f, cab.Beltline - 0.11f, back + 0.24f), 0.004f, 1).WithMirrorX());
        // A step under the door for cabs the driver climbs up into.
        if (cab.Bottom > 0.6f)
        {
            var stepFront = cab.Bonneted ? cab.Front - 0.05f : design.FrontAxle - ArchRadius(design.WheelRadius) - 0.05f;
            var stepBack = MathF.Max(cab.Back + 0.1f, stepFront - 0.5f);
            var stepY = (cab.Bottom + design.RailBottom) / 2;
            flanks.Append(Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.3f, stepY - 0.03f, stepBack), new Vector3(cab.HalfWidth - 0.04f, stepY + 0.02f, stepFront), 0.01f, 1).WithMirrorX()
                .Append(Shapes.BoxBetween(new Vector3(cab.HalfWidth - 0.08f, stepY, stepBack), new Vector3(cab.HalfWidth - 0.04f, cab.Bottom + 0.02f, stepBack + 0.05f)).WithMirrorX()));
        }
        return flanks.Tint(ink);
    }
}
