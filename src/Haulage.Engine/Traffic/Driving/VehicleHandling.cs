namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// How a kind of vehicle drives and what it weighs: its cruising speed and comfortable
/// acceleration, metres per second (squared); its mass in kilograms once it is knocked loose;
/// and its height in metres, for its collider.
/// </summary>
readonly record struct VehicleHandling(float Cruise, float Acceleration, float Mass, float Height)
{
    public static VehicleHandling Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback => new(12.5f, 2.2f, 1100, 1.5f),
        VehicleKind.Saloon => new(13.5f, 2.2f, 1400, 1.45f),
        VehicleKind.Estate => new(13, 2.1f, 1450, 1.5f),
        VehicleKind.Suv => new(13, 2.0f, 1900, 1.75f),
        VehicleKind.Minivan => new(12, 1.9f, 1800, 1.8f),
        VehicleKind.Pickup => new(12.5f, 1.9f, 2000, 1.8f),
        VehicleKind.Taxi => new(14, 2.3f, 1400, 1.6f),
        VehicleKind.BoxVan => new(11, 1.5f, 3500, 3.0f),
        VehicleKind.Bus => new(9, 1.1f, 11000, 3.1f),
        _ => new(12, 2, 1400, 1.5f),
    };
}
