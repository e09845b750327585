namespace Haulage.Game.Front.Scenes;

/// <summary>The front-end scenes and the objects and assets their roots find by name.</summary>
public static class FrontNames
{
    public const string LoadingScene = "Scenes/LoadingScene";
    public const string MainScene = "Scenes/MainScene";
    public const string ShowScene = "Scenes/ShowScene";

    /// <summary>The object holding one child per truck shown so far, each named by the truck's key.</summary>
    public const string Vehicles = nameof(Vehicles);

    /// <summary>The garage the show truck stands in, loaded by its short name.</summary>
    public const string Garage = "Building/GarageParent";

    /// <summary>The main scene's advertising object.</summary>
    public const string AdObject = "AD";

    /// <summary>The tag at the root of each showroom truck.</summary>
    public const string VehicleTag = "Vehicle";

    /// <summary>A truck's painted parts and its rim mounts.</summary>
    public const string Paint = "CarBody";
    public const string RimHolder = "Tires1";

    /// <summary>The report each front-end start sends, and the one for the way into a run.</summary>
    public const string LoadingReport = "Loading";
    public const string EnterGameReport = "EnterGame";
}
