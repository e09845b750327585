using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Mathematics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// What the driver sees from the cab: the dashboard, the lining, the floor, seats (two rows in
/// a crew cab), and the steering wheel "SW" on its column. The game turns
/// "SW" about its own z axis as the truck steers, so it rests unturned under a tilted
/// "Steering Column". The driver sits on the left.
/// </summary>
static class Cabin
{
    const float WheelRadius = 0.2f;

    /// <summary>How far the steering wheel's axis dips below level, degrees: flatter in big trucks.</summary>
    static float ColumnTilt(TruckDesign design) => design.Heavy || design.Class == TruckClass.Medium ? 62 : 55;

    static float DriverX(CabDesign cab) => -cab.HalfWidth * 0.46f;

    /// <summary>The middle of the front seats' cushions along the cab.</summary>
    static float SeatZ(CabDesign cab) => cab.CrewCab ? cab.DoorBack + 0.35f : Math.Clamp(WheelCentre(cab).Z - 0.58f, cab.Back + 0.32f, cab.WindowBack + 0.42f);

    static Vector3 WheelCentre(CabDesign cab) => new(DriverX(cab), cab.Beltline + 0.26f, cab.ScreenBottom.X - 0.45f);

    /// <summary>The driver's eye, where the cab camera sits.</summary>
    public static Vector3 Eye(TruckDesign design) =>
        new(DriverX(design.Cab), design.Cab.Beltline + (design.Cab.RoofBase - design.Cab.Beltline) * 0.72f, SeatZ(design.Cab) + 0.02f);

    public static void AddTo(TruckDesign design, ModelNode body)
    {
        var cab = design.Cab;
        var inner = cab.HalfWidth - 0.08f;
        var trim = new Trim();
        Dashboard.AddTo(cab, DriverX(cab), trim);
        CabLining.AddTo(cab, DriverX(cab), trim);
        var interior = Shapes.BoxBetween(new Vector3(-inner, cab.Beltline - 0.02f, cab.Back + 0.06f), new Vector3(inner, cab.Beltline + 0.02f, cab.ScreenBottom.X - 0.1f)).Tint(Palette.Colors.Slate.Shade(-0.2f));

        var rows = cab.CrewCab ? new[] { SeatZ(cab), cab.WindowBack + 0.42f } : [SeatZ(cab)];
        foreach (var (z, row) in rows.Select((z, i) => (z, i)))
            foreach (var x in row == 0 ? new[] { DriverX(cab), -DriverX(cab) } : [0])
                interior.Append(Seat(row == 0 ? 0.5f : inner * 2 - 0.1f, cab.Beltline, cab.RoofBase - cab.Beltline).Translate(x, 0, z));

        var tilt = ColumnTilt(design);
        var centre = WheelCentre(cab);
        var column = Matrix4x4.CreateFromQuaternion(Angles.FromEuler(tilt, 0, 0)) * Matrix4x4.CreateTranslation(centre);
        interior.Append(Shapes.Cylinder(0.035f, 0.4f, 8).Rotate(90, 0, 0).Translate(0, 0, 0.2f).Transform(column).Tint(Palette.Colors.Ink));
        trim.Plastic.Append(interior);
        trim.AddTo(body);

        body.Child(TruckParts.SteeringColumn, centre, new Vector3(tilt, 0, 0))
            .Child(TruckParts.SteeringWheel).Add(Palette.Plastic, SteeringWheel());
    }

    // Cushion, back and head rest, its cushion's middle at z = 0; the head rest stays clear of a low roof.
    static MeshBuilder Seat(float width, float beltline, float headroom)
    {
        var seat = Palette.Colors.Seat;
        var back = MathF.Min(0.58f, headroom * 0.7f);
        return Shapes.Box(new Vector3(width, 0.12f, 0.46f), 0.05f, 1).Translate(0, beltline + 0.06f, 0).Tint(seat)
            .Append(Shapes.Box(new Vector3(width, back, 0.12f), 0.05f, 1).Rotate(-8, 0, 0).Translate(0, beltline + 0.1f + back / 2, -0.28f).Tint(seat))
            .Append(Shapes.Box(new Vector3(MathF.Min(0.3f, width * 0.6f), 0.15f, 0.1f), 0.04f, 1).Translate(0, beltline + back + 0.2f, -0.31f).Tint(seat.Shade(-0.15f)));
    }

    // The wheel in its own x-y plane, turning about z: a rim, three spokes and a hub.
    static MeshBuilder SteeringWheel()
    {
        var rim = Shapes.Lathe([.. Profile.Circle(0.018f, 6).Points.Select(p => p + new Vector2(WheelRadius, 0))], 16, closed: true).Rotate(90, 0, 0);
        var wheel = rim.Append(Shapes.Cylinder(0.055f, 0.05f, 12, 0.015f, 1).Rotate(90, 0, 0));
        foreach (var angle in new[] { 0f, 180f, 270f })
            wheel.Append(Shapes.Box(new Vector3(WheelRadius, 0.03f, 0.015f), 0.006f, 1).Translate(WheelRadius / 2, 0, 0.01f).Rotate(0, 0, angle));
        return wheel.Tint(Palette.Colors.Ink.Shade(0.08f));
    }
}
