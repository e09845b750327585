using Haulage.Engine.Traffic;

namespace Haulage.Content.Traffic;

/// <summary>A traffic vehicle's size in metres, as its model is made: overall length and height, the body's width (mirrors not counted), and the distance between its axles.</summary>
public sealed record TrafficVehicle(string Name, VehicleKind Kind, float Length, float Width, float Height, float Wheelbase, float Share);
