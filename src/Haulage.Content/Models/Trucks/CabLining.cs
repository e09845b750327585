using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The cab's lining as the driver sees it: a light headliner with a darker header rail over
/// the windscreen, sun visors folded up, a mirror in the middle, trimmed A pillars (not bare
/// paint) and the back wall behind the seats.
/// </summary>
static class CabLining
{
    /// <summary>The headliner faces down into the cab's shade, so it is pale and a little cool to read as light.</summary>
    static readonly Color Headliner = Color.Html("#E9EBEE");
    const float RibPitch = 0.2f;
    const float RibTilt = 35;

    static readonly Color PillarTrim = Color.Html("#8A93A3");

    public static void AddTo(CabDesign cab, float driverX, Trim trim)
    {
        var inner = cab.HalfWidth - 0.08f;
        var roofInside = cab.RoofBase - 0.03f;
        var headerFront = cab.ScreenTop.X - 0.02f;
        var lining = Shapes.BoxBetween(new Vector3(-inner, roofInside, cab.Back + 0.06f), new Vector3(inner, cab.RoofBase + 0.01f, headerFront - 0.12f)).Tint(Headliner.Shade(-0.2f))
            .Append(Shapes.BoxBetween(new Vector3(-inner, roofInside - 0.03f, headerFront - 0.14f), new Vector3(inner, cab.RoofBase, headerFront), 0.015f, 1).Tint(PillarTrim.Shade(-0.15f)));
        // Padded bows across the roof, their faces turned a little towards the driver so they catch the light from the glass.
        var bows = Math.Max(3, (int)((headerFront - cab.Back - 0.3f) / RibPitch));
        for (var i = 0; i < bows; i++)
        {
            var z = headerFront - 0.2f - (i + 0.5f) * (headerFront - cab.Back - 0.3f) / bows;
            lining.Append(Shapes.Box(new Vector3(inner * 2 - 0.04f, 0.025f, RibPitch * 0.8f), 0.012f, 1).Rotate(RibTilt, 0, 0).Translate(0, roofInside - 0.015f, z).Tint(Headliner));
        }

        var wall = cab.Sleeper > 0 ? cab.WindowBack : cab.Back + 0.08f;
        lining.Append(Shapes.BoxBetween(new Vector3(-inner, cab.Beltline, wall - 0.02f), new Vector3(inner, roofInside, wall)).Tint(Palette.Colors.Slate.Shade(0.1f)));

        // Trim over each A pillar's inner faces, raked with the windscreen.
        var screenMiddle = (cab.ScreenBottom + cab.ScreenTop) / 2;
        var pillarLength = Vector2.Distance(cab.ScreenBottom, cab.ScreenTop);
        lining.Append(Shapes.Box(new Vector3(0.1f, pillarLength, 0.05f), 0.02f, 1)
            .Rotate(-cab.ScreenRake, 0, 0)
            .Translate(cab.HalfWidth - CabShell.PillarWidth - 0.005f, screenMiddle.Y, screenMiddle.X - 0.1f)
            .WithMirrorX().Tint(PillarTrim));

        // Sun visors folded up under the header, and a mirror in the middle of it.
        var visorY = roofInside - 0.045f;
        foreach (var x in new[] { driverX, -driverX })
            lining.Append(Shapes.Box(new Vector3(0.42f, 0.02f, 0.16f), 0.008f, 1).Rotate(-10, 0, 0).Translate(x, visorY, headerFront - 0.24f).Tint(PillarTrim.Shade(-0.25f)));
        lining.Append(Shapes.BoxBetween(new Vector3(-0.015f, visorY - 0.06f, headerFront - 0.2f), new Vector3(0.015f, roofInside - 0.02f, headerFront - 0.17f)).Tint(Palette.Colors.Ink))
            .Append(Shapes.Box(new Vector3(0.26f, 0.07f, 0.03f), 0.012f, 1).Translate(0, visorY - 0.08f, headerFront - 0.2f).Tint(Palette.Colors.Ink));
        trim.Chrome.Append(Shapes.Box(new Vector3(0.23f, 0.05f, 0.004f)).Translate(0, visorY - 0.08f, headerFront - 0.217f).Tint(Palette.Colors.SkyGlass.Shade(0.3f)));
        trim.Plastic.Append(lining);
    }
}
