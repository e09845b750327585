namespace Haulage.Content.Models.Trucks;

/// <summary>The names and tags the game looks a truck's parts up by; they must match exactly.</summary>
public static class TruckParts
{
    public const string VehicleTag = "Vehicle";
    public const string Body = "Body";
    public const string Goods = "Goods";
    public const string CentreOfMass = "CoM";

    /// <summary>Each painted panel group; every one of them takes the truck's paint colour.</summary>
    public const string Paint = "CarBody";
    public const string CabView = "Cab View";
    public const string Trailer = "TrailerCar";

    /// <summary>The mount inside each wheel model that holds the fitted rim.</summary>
    public const string RimHolder = "Tires1";
    public const string SteeringColumn = "Steering Column";
    public const string SteeringWheel = "SW";
    public const string FrontLights = "Front Lights";
    public const string RearLights = "Rear Lights";
    public const string BrakeLights = "Brake Lights";
    public const string HeadlightSpot = "Headlight Spot";

    /// <summary>Wheel objects are named with this prefix, then their place: "Wheel FL", "Wheel RR2", "Wheel T3L".</summary>
    public const string WheelPrefix = "Wheel ";
}
