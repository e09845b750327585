using System.Numerics;
using Haulage.Content.Kit.Modelling;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The cab shell: a painted tub up to the window line with the front wheel's arch cut in it,
/// pillars, rear wall and roof round open windows, so the driver sees out; then glass, grille,
/// door seams, mirrors and the front bumper.
/// </summary>
static class TruckCab
{
    const float ShellBevel = 0.06f;
    const float PillarWidth = 0.1f;
    const float ArchRadius = 0.5f;
    const float ArchClearance = 0.02f;
    // Decals and seams stand this far proud of the panel under them, so they never flicker.
    const float Proud = 0.003f;

    public static void AddTo(ModelNode body, ModelNode carBody)
    {
        carBody.Add(Palette.Paint, Shell());
        body.Add(Palette.Glass, Glass());
        body.Add(Palette.Plastic, Trim());
        body.Add(Palette.Chrome, Brightwork());
        body.Add(Palette.Enamel, Stripe());
        body.Add(Palette.Lens, Shapes.Box(new Vector3(0.12f, 0.04f, 0.05f), 0.01f, 1).Translate(0, RoofTop + 0.01f, 2.2f)
            .Append(Shapes.Box(new Vector3(0.12f, 0.04f, 0.05f), 0.01f, 1).Translate(0.5f, RoofTop + 0.01f, 2.2f).WithMirrorX())
            .Tint(Palette.Colors.LampAmber));
    }

    static MeshBuilder Shell()
    {
        var width = CabHalfWidth * 2;
        var archCentre = new Vector2(FrontAxle, WheelRadius);
        var archReach = MathF.Sqrt(ArchRadius * ArchRadius - (CabBottom - WheelRadius) * (CabBottom - WheelRadius));
        var archFrom = MathF.Atan2(CabBottom - WheelRadius, -archReach) * 180 / MathF.PI;
        var archTo = 180 - archFrom;

        // The tub seen from the left: bottom edge from the back, over the arch, up the front.
        var tubOutline = new List<Vector2> { new(CabBack, CabBottom) };
        tubOutline.AddRange(Shapes.CornerArc(archCentre, ArchRadius + ArchClearance, archFrom, archTo, 8));
        tubOutline.AddRange([new(CabFront, CabBottom), new(ScreenBottom.X, Beltline), new(CabBack, Beltline)]);
        var tub = new Profile(tubOutline).RoundedWhere(i => i == tubOutline.Count - 3 ? 0.12f : i == tubOutline.Count - 2 ? 0.06f : 0, 2);
        var shell = Shapes.Extrude(tub, width, Axis.X, ShellBevel, 2);

        var roof = Profile.Of(new(CabBack, RoofBase), new(ScreenTop.X + 0.06f, RoofBase), new(ScreenTop.X + 0.07f, RoofTop - 0.08f), new(ScreenTop.X - 0.04f, RoofTop), new(CabBack, RoofTop))
            .RoundedWhere(i => i is 2 or 3 ? 0.05f : 0, 2);
        shell.Append(Shapes.Extrude(roof, width, Axis.X, ShellBevel, 2));

        // A pillars follow the windscreen's rake; B pillars and the rear quarters close the back corners.
        var pillarLength = Vector2.Distance(ScreenBottom, ScreenTop) + 0.06f;
        var screenMiddle = (ScreenBottom + ScreenTop) / 2;
        shell.Append(Shapes.Box(new Vector3(PillarWidth, pillarLength, 0.12f), 0.03f, 2)
            .Rotate(-ScreenRake, 0, 0)
            .Translate(CabHalfWidth - PillarWidth / 2, screenMiddle.Y, screenMiddle.X - 0.03f)
            .WithMirrorX());
        shell.Append(Shapes.BoxBetween(new Vector3(CabHalfWidth - 0.1f, Beltline - 0.02f, CabBack), new Vector3(CabHalfWidth, RoofBase + 0.02f, 1.3f), 0.03f, 2).WithMirrorX());
        shell.Append(Shapes.BoxBetween(new Vector3(-CabHalfWidth + 0.05f, Beltline - 0.02f, CabBack), new Vector3(CabHalfWidth - 0.05f, RoofBase + 0.02f, CabBack + 0.06f), 0.02f, 1));
        return shell;
    }

    static MeshBuilder Glass()
    {
        var screenMiddle = (ScreenBottom + ScreenTop) / 2;
        var glass = Shapes.Box(new Vector3(CabHalfWidth * 2 - 2 * PillarWidth + 0.02f, Vector2.Distance(ScreenBottom, ScreenTop), 0.012f))
            .Rotate(-ScreenRake, 0, 0)
            .Translate(0, screenMiddle.Y, screenMiddle.X - 0.045f);
        var door = Profile.Of(new(1.3f, Beltline), new(ScreenBottom.X - 0.06f, Beltline), new(ScreenTop.X - 0.04f, RoofBase), new(1.3f, RoofBase));
        glass.Append(Shapes.Extrude(door, 0.012f, Axis.X).Translate(CabHalfWidth - 0.045f, 0, 0).WithMirrorX());
        glass.Append(Shapes.Box(new Vector3(0.9f, 0.34f, 0.012f), 0.004f, 1).Translate(0, 1.9f, CabBack - Proud));
        return glass;
    }

    static MeshBuilder Trim()
    {
        var ink = Palette.Colors.Ink;
        var slate = Palette.Colors.Slate;
        var side = CabHalfWidth + Proud;
        // Grille: a dark panel with level slats, leaning with the cab front.
        var lean = (ScreenBottom.X - CabFront) / (Beltline - CabBottom);
        float FrontAt(float y) => CabFront + (y - CabBottom) * lean;
        var trim = Shapes.BoxBetween(new Vector3(-0.5f, 0.8f, FrontAt(1.0f) - 0.02f), new Vector3(0.5f, 1.24f, FrontAt(1.0f) + 0.012f), 0.02f, 1).Tint(ink);
        for (var i = 0; i < 4; i++)
        {
            var y = 0.86f + i * 0.1f;
            trim.Append(Shapes.Box(new Vector3(0.94f, 0.035f, 0.02f), 0.008f, 1).Translate(0, y, FrontAt(y) + 0.015f).Tint(slate.Shade(0.25f)));
        }

        // Front bumper with a plain plate.
        trim.Append(Shapes.BoxBetween(new Vector3(-0.99f, 0.42f, CabFront - 0.08f), new Vector3(0.99f, CabBottom, CabFront + 0.16f), 0.05f, 2).Tint(slate));
        trim.Append(Shapes.BoxBetween(new Vector3(-0.99f, 0.5f, CabFront + 0.155f), new Vector3(0.99f, 0.54f, CabFront + 0.165f)).Tint(ink));
        trim.Append(Shapes.Box(new Vector3(0.44f, 0.14f, 0.015f), 0.01f, 1).Translate(0, 0.6f, CabFront + 0.163f).Tint(Palette.Colors.Cream));

        // Wheel arch flares.
        var flare = Profile.ArcBand(new Vector2(FrontAxle, WheelRadius), ArchRadius, ArchRadius + 0.07f, 15, 165, 10);
        trim.Append(Shapes.Extrude(flare, 0.06f, Axis.X, 0.015f, 1).Translate(CabHalfWidth, 0, 0).WithMirrorX().Tint(ink));

        // Door seams, a handle recess and a step behind the arch.
        trim.Append(Shapes.BoxBetween(new Vector3(side - 0.004f, CabBottom + 0.04f, 1.295f), new Vector3(side, Beltline, 1.31f)).WithMirrorX().Tint(ink));
        trim.Append(Shapes.BoxBetween(new Vector3(side - 0.004f, 1.0f, 2.49f), new Vector3(side, Beltline, 2.505f)).WithMirrorX().Tint(ink));
        trim.Append(Shapes.BoxBetween(new Vector3(side - 0.004f, 1.3f, 1.38f), new Vector3(side, 1.36f, 1.56f), 0.001f, 1).WithMirrorX().Tint(ink));
        trim.Append(Shapes.BoxBetween(new Vector3(0.62f, 0.5f, CabBack + 0.02f), new Vector3(CabHalfWidth - 0.02f, 0.56f, 1.13f), 0.01f, 1).WithMirrorX().Tint(slate));

        // Mirrors on stalks from the A pillars, glass facing back.
        trim.Append(Shapes.BoxBetween(new Vector3(CabHalfWidth - 0.02f, 1.58f, 2.44f), new Vector3(1.14f, 1.61f, 2.47f), 0.008f, 1).WithMirrorX().Tint(ink));
        trim.Append(Shapes.Box(new Vector3(0.06f, 0.36f, 0.2f), 0.025f, 2).Translate(1.16f, 1.8f, 2.42f).WithMirrorX().Tint(ink));
        trim.Append(Shapes.BoxBetween(new Vector3(1.135f, 1.57f, 2.44f), new Vector3(1.16f, 1.64f, 2.46f)).WithMirrorX().Tint(ink));

        // Headlamp housings at the front corners, indicators beside them.
        trim.Append(Shapes.BoxBetween(new Vector3(0.55f, 0.8f, FrontAt(0.9f) - 0.03f), new Vector3(0.94f, 1.03f, FrontAt(0.9f) + 0.025f), 0.02f, 1).WithMirrorX().Tint(ink));
        return trim;
    }

    static MeshBuilder Brightwork()
    {
        var lean = (ScreenBottom.X - CabFront) / (Beltline - CabBottom);
        var front = CabFront + (1.3f - CabBottom) * lean + 0.01f;
        // A plain diamond badge above the grille, and the mirror faces.
        return Shapes.Box(new Vector3(0.1f, 0.1f, 0.015f), 0.01f, 1).Rotate(0, 0, 45).Translate(0, 1.32f, front)
            .Append(Shapes.Box(new Vector3(0.02f, 0.32f, 0.16f)).Translate(1.16f, 1.8f, 2.315f).WithMirrorX());
    }

    // A cream band along the cab's flanks and across its face.
    static MeshBuilder Stripe()
    {
        var stripe = Shapes.BoxBetween(new Vector3(CabHalfWidth - 0.002f, 1.12f, 1.04f), new Vector3(CabHalfWidth + Proud, 1.2f, 2.55f)).WithMirrorX();
        return stripe.Tint(Palette.Colors.Cream);
    }
}
