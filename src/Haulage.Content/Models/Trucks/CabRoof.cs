using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The roof over the cab: a plain cap, or a high roof with a sloped front; and what sits on
/// it: marker lamps, a roof rack, a sun visor over the windscreen, or an air fairing that
/// lifts the wind over the trailer.
/// </summary>
static class CabRoof
{
    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var cab = design.Cab;
        paint.Add(Palette.Paint, Roof(cab));
        if (cab.AirDeflector)
            paint.Add(Palette.Paint, Deflector(cab));

        var top = cab.RoofTop + cab.HighRoof;
        var front = cab.ScreenTop.X + 0.05f - (cab.HighRoof > 0 ? 0.4f : 0.12f);
        var markers = new MeshBuilder();
        foreach (var x in new[] { 0f, 0.25f, -0.25f, cab.HalfWidth - 0.2f, -cab.HalfWidth + 0.2f })
            markers.Append(Shapes.Box(new Vector3(0.1f, 0.04f, 0.05f), 0.01f, 1).Translate(x, top + 0.01f, front - 0.06f));
        if (!cab.AirDeflector && !cab.RoofRack)
            body.Add(Palette.Chrome, markers.Tint(Palette.Colors.LampAmber));
        if (cab.RoofRack)
            body.Add(Palette.Chrome, Rack(cab));
        if (cab.SunVisor)
            body.Add(Palette.Plastic, Shapes.Box(new Vector3(cab.HalfWidth * 2 - 0.08f, 0.025f, 0.3f), 0.01f, 1)
                .Rotate(-8, 0, 0).Translate(0, cab.RoofBase + 0.02f, cab.ScreenTop.X + 0.17f).Tint(Palette.Colors.Ink));
    }

    static MeshBuilder Roof(CabDesign cab)
    {
        var front = cab.ScreenTop.X + 0.05f;
        var round = MathF.Max(cab.Roundness, 0.05f);
        Profile outline;
        if (cab.HighRoof > 0)
        {
            var top = cab.RoofTop + cab.HighRoof;
            outline = Profile.Of(new(cab.Back, cab.RoofBase), new(front, cab.RoofBase), new(front - 0.03f, cab.RoofTop - 0.02f), new(front - 0.45f, top), new(cab.Back, top))
                .RoundedWhere(i => i is 2 or 3 ? round * 1.5f : i == 4 ? round : 0, 3);
        }
        else
            outline = Profile.Of(new(cab.Back, cab.RoofBase), new(front, cab.RoofBase), new(front - 0.02f, cab.RoofTop - 0.05f), new(front - 0.12f, cab.RoofTop), new(cab.Back, cab.RoofTop))
                .RoundedWhere(i => i is 2 or 3 ? round * 0.8f : i == 4 ? round * 0.5f : 0, 3);
        // A bubble cab's roof is a little narrower than its waist.
        var width = cab.HalfWidth * 2 - MathF.Min(cab.Roundness * 0.25f, 0.06f);
        return Shapes.Extrude(outline, width, Axis.X, Math.Clamp(cab.Roundness * 0.5f, 0.04f, 0.14f), 2);
    }

    // A ramp from the front of the roof up to the height of the trailer behind.
    static MeshBuilder Deflector(CabDesign cab)
    {
        var front = cab.ScreenTop.X - 0.1f;
        var rise = 0.75f;
        var outline = Profile.Of(new(cab.Back + 0.05f, cab.RoofTop - 0.02f), new(front, cab.RoofTop - 0.02f), new(front - 0.25f, cab.RoofTop + 0.12f), new(cab.Back + 0.2f, cab.RoofTop + rise), new(cab.Back + 0.05f, cab.RoofTop + rise))
            .RoundedWhere(i => i is 2 or 3 ? 0.2f : 0, 3);
        return Shapes.Extrude(outline, cab.HalfWidth * 2 - 0.24f, Axis.X, 0.06f, 2);
    }

    // Two rails along the roof on short feet, with cross bars.
    static MeshBuilder Rack(CabDesign cab)
    {
        var rack = new MeshBuilder();
        var y = cab.RoofTop + 0.09f;
        var back = cab.Back + 0.08f;
        var front = cab.ScreenTop.X - 0.12f;
        var x = cab.HalfWidth - 0.1f;
        rack.Append(Shapes.Cylinder(0.02f, front - back, 8).Rotate(90, 0, 0).Translate(x, y, (front + back) / 2).WithMirrorX());
        foreach (var z in new[] { back + 0.05f, (front + back) / 2, front - 0.05f })
        {
            rack.Append(Shapes.Cylinder(0.016f, x * 2, 8).Rotate(0, 0, 90).Translate(0, y, z));
            rack.Append(Shapes.BoxBetween(new Vector3(x - 0.02f, cab.RoofTop - 0.02f, z - 0.03f), new Vector3(x + 0.02f, y, z + 0.03f)).WithMirrorX());
        }
        return rack.Tint(Palette.Colors.Steel);
    }
}
