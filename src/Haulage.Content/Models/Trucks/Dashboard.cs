using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The dashboard the driver looks over: a two-tone moulding with a soft top, the instrument
/// binnacle with two dials and a strip of warning lamps behind the wheel, and in the middle a
/// console with air vents, the route screen and a row of switches.
/// </summary>
static class Dashboard
{
    const float DialRadius = 0.062f;

    /// <summary>How far the dials lean back from upright to face the driver's eye, degrees; the console leans further.</summary>
    const float FaceTilt = 12;
    const float ConsoleTilt = 28;

    static readonly Color Moulding = Palette.Colors.Slate;
    static readonly Color Top = Palette.Colors.Seat.Shade(-0.12f);
    static readonly Color Screen = Color.Html("#2C5270");

    /// <summary>The dash's back face, towards the driver.</summary>
    public static float Back(CabDesign cab) => cab.ScreenBottom.X - 0.4f;

    public static void AddTo(CabDesign cab, float driverX, Trim trim)
    {
        var inner = cab.HalfWidth - 0.08f;
        var back = Back(cab);
        var front = cab.ScreenBottom.X - 0.08f;
        var y = cab.Beltline;
        var dash = Shapes.BoxBetween(new Vector3(-inner, y, back), new Vector3(inner, y + 0.17f, front), 0.04f, 1).Tint(Moulding)
            .Append(Shapes.BoxBetween(new Vector3(-inner, y + 0.16f, back - 0.03f), new Vector3(inner, y + 0.21f, front - 0.02f), 0.025f, 1).Tint(Top))
            // The glovebox lid's seam on the passenger side.
            .Append(Shapes.BoxBetween(new Vector3(-driverX - 0.2f, y + 0.05f, back - 0.006f), new Vector3(-driverX + 0.2f, y + 0.13f, back + 0.01f), 0.01f, 1).Tint(Moulding.Shade(0.12f)));

        // The instrument binnacle behind the wheel, under a visor: two dials and a strip of warning lamps.
        dash.Append(Shapes.BoxBetween(new Vector3(driverX - 0.27f, y + 0.16f, back + 0.02f), new Vector3(driverX + 0.27f, y + 0.35f, back + 0.16f), 0.03f, 1).Tint(Moulding.Shade(-0.2f)))
            .Append(Shapes.BoxBetween(new Vector3(driverX - 0.28f, y + 0.34f, back - 0.02f), new Vector3(driverX + 0.28f, y + 0.365f, back + 0.14f), 0.012f, 1).Tint(Palette.Colors.Ink));
        foreach (var (dx, needle) in new[] { (-0.115f, 35f), (0.115f, -60f) })
            dash.Append(Dial(needle).Rotate(FaceTilt, 0, 0).Translate(driverX + dx, y + 0.265f, back + 0.012f));
        foreach (var (dx, color) in new[] { (-0.03f, Palette.Colors.LampAmber), (0f, Palette.Colors.Leaf), (0.03f, Palette.Colors.LampRed) })
            trim.Lens.Append(Shapes.Box(new Vector3(0.018f, 0.012f, 0.006f)).Translate(driverX + dx, y + 0.32f, back + 0.016f).Tint(color.Shade(-0.2f)));

        // The console: two vents over the screen, then a row of switches.
        var console = Shapes.Box(new Vector3(0.34f, 0.2f, 0.03f), 0.015f, 1).Tint(Moulding.Shade(-0.25f));
        foreach (var dx in new[] { -0.09f, 0.09f })
            console.Append(Vent().Translate(dx, 0.065f, -0.016f));
        for (var i = 0; i < 5; i++)
            console.Append(Shapes.Box(new Vector3(0.03f, 0.02f, 0.012f)).Translate(-0.1f + i * 0.05f, -0.08f, -0.018f).Tint(i == 2 ? Palette.Colors.LampRed : Palette.Colors.Cream.Shade(-0.3f)));
        dash.Append(console.Rotate(ConsoleTilt, 0, 0).Translate(0.06f, y + 0.1f, back - 0.015f));
        trim.Lens.Append(Shapes.Box(new Vector3(0.22f, 0.09f, 0.01f), 0.006f, 1).Translate(0, -0.015f, -0.018f).Rotate(ConsoleTilt, 0, 0).Translate(0.06f, y + 0.1f, back - 0.015f).Tint(Screen));
        trim.Plastic.Append(dash);
    }

    // A dial in its x-y plane, its face towards -z and the driver: a cream ring, a dark face and a red needle.
    static MeshBuilder Dial(float needle) =>
        Shapes.Cylinder(DialRadius, 0.008f, 12).Rotate(90, 0, 0).Tint(Palette.Colors.Cream)
            .Append(Shapes.Cylinder(DialRadius - 0.01f, 0.008f, 12).Rotate(90, 0, 0).Translate(0, 0, -0.003f).Tint(Palette.Colors.Ink.Shade(-0.2f)))
            .Append(Shapes.Box(new Vector3(0.006f, DialRadius * 0.8f, 0.004f)).Translate(0, DialRadius * 0.35f, -0.009f).Rotate(0, 0, needle).Tint(Palette.Colors.Signal));

    static MeshBuilder Vent()
    {
        var vent = Shapes.Box(new Vector3(0.11f, 0.05f, 0.01f), 0.006f, 1).Tint(Palette.Colors.Ink);
        for (var i = 0; i < 3; i++)
            vent.Append(Shapes.Box(new Vector3(0.1f, 0.006f, 0.008f)).Translate(0, -0.016f + i * 0.016f, -0.006f).Tint(Palette.Colors.Steel.Shade(-0.2f)));
        return vent;
    }
}
