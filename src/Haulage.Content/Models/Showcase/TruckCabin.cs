using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Mathematics;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// What the driver sees from the cab: a dashboard with its instrument hood, two seats and the
/// steering wheel "SW" on its column. The game turns "SW" about its own z axis as the truck
/// steers, so it rests unturned under a tilted "Steering Column".
/// </summary>
static class TruckCabin
{
    public const string SteeringWheel = "SW";
    public const string SteeringColumn = "Steering Column";

    /// <summary>The wheel's tilt: its axis dips this far below level, degrees.</summary>
    const float ColumnTilt = 55;
    const float WheelRadius = 0.2f;
    static readonly Vector3 WheelCentre = new(DriverX, 1.74f, 2.1f);

    public static void AddTo(ModelNode body)
    {
        var slate = Palette.Colors.Slate;
        var interior = Shapes.BoxBetween(new Vector3(-0.9f, Beltline - 0.02f, CabBack + 0.05f), new Vector3(0.9f, Beltline + 0.02f, 2.5f)).Tint(slate.Shade(-0.2f));
        interior.Append(Shapes.BoxBetween(new Vector3(-0.9f, Beltline, 2.2f), new Vector3(0.9f, 1.66f, 2.5f), 0.05f, 2).Tint(slate));
        interior.Append(Shapes.Box(new Vector3(0.5f, 0.08f, 0.22f), 0.03f, 2).Translate(DriverX, 1.7f, 2.26f).Tint(slate.Shade(-0.3f)));
        // Headliner, so the roof seen from the seat is trim and not bare paint.
        interior.Append(Shapes.BoxBetween(new Vector3(-0.9f, RoofBase - 0.03f, CabBack + 0.06f), new Vector3(0.9f, RoofBase + 0.01f, ScreenTop.X - 0.02f)).Tint(Palette.Colors.Cream.Shade(-0.15f)));
        // Back wall lining, so the windscreen shows trim behind the seats and not paint.
        interior.Append(Shapes.BoxBetween(new Vector3(-0.88f, Beltline, CabBack + 0.06f), new Vector3(0.88f, RoofBase - 0.03f, CabBack + 0.08f)).Tint(slate.Shade(0.1f)));
        // Two dials under the instrument hood.
        foreach (var dx in new[] { -0.1f, 0.1f })
            interior.Append(Shapes.Cylinder(0.065f, 0.01f, 12).Rotate(-70, 0, 0).Translate(DriverX + dx, 1.665f, 2.19f).Tint(Palette.Colors.Cream));
        foreach (var x in new[] { DriverX, -DriverX })
        {
            var seat = Palette.Colors.Seat;
            interior.Append(Shapes.Box(new Vector3(0.5f, 0.12f, 0.48f), 0.05f, 2).Translate(x, Beltline + 0.08f, 1.42f).Tint(seat));
            interior.Append(Shapes.Box(new Vector3(0.5f, 0.6f, 0.12f), 0.05f, 2).Rotate(-8, 0, 0).Translate(x, Beltline + 0.42f, 1.13f).Tint(seat));
            interior.Append(Shapes.Box(new Vector3(0.3f, 0.16f, 0.1f), 0.04f, 2).Translate(x, Beltline + 0.82f, 1.1f).Tint(seat.Shade(-0.15f)));
        }
        // The column runs from the wheel's hub forward and down into the dashboard.
        var column = Matrix4x4.CreateFromQuaternion(Angles.FromEuler(ColumnTilt, 0, 0)) * Matrix4x4.CreateTranslation(WheelCentre);
        interior.Append(Shapes.Cylinder(0.035f, 0.4f, 8).Rotate(90, 0, 0).Translate(0, 0, 0.2f).Transform(column).Tint(Palette.Colors.Ink));
        body.Add(Palette.Plastic, interior);

        var holder = body.Child(SteeringColumn, WheelCentre, new Vector3(ColumnTilt, 0, 0));
        holder.Child(SteeringWheel).Add(Palette.Plastic, Wheel());
    }

    // The wheel in its own x-y plane, turning about z: a rim, three spokes and a hub.
    static MeshBuilder Wheel()
    {
        var rim = Shapes.Lathe([.. Profile.Circle(0.018f, 6).Points.Select(p => p + new Vector2(WheelRadius, 0))], 16, closed: true).Rotate(90, 0, 0);
        var hub = Shapes.Cylinder(0.055f, 0.05f, 12, 0.015f, 1).Rotate(90, 0, 0);
        var wheel = rim.Append(hub);
        foreach (var angle in new[] { 0f, 180f, 270f })
            wheel.Append(Shapes.Box(new Vector3(WheelRadius, 0.03f, 0.015f), 0.006f, 1).Translate(WheelRadius / 2, 0, 0.01f).Rotate(0, 0, angle));
        return wheel.Tint(Palette.Colors.Ink.Shade(0.08f));
    }
}
