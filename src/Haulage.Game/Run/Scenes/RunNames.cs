namespace Haulage.Game.Run.Scenes;

/// <summary>The scenes, objects and asset addresses a delivery run looks for by name.</summary>
public static class RunNames
{
    public const string GameScene = "Scenes/GameScene";
    public const string MainScene = "Scenes/MainScene";

    /// <summary>A place where the truck may stand: at the start, and after a road reset.</summary>
    public const string BirthPos = nameof(BirthPos);

    /// <summary>The map object whose children are the intersections with lights.</summary>
    public const string IntersectionsHolder = nameof(IntersectionsHolder);

    /// <summary>The truck's painted panels.</summary>
    public const string Paint = "CarBody";

    /// <summary>The holders of the truck's rims.</summary>
    public const string RimHolder = "Tires1";

    /// <summary>The sky domes' template address, before the weather's name.</summary>
    public const string SkyDome = "SkyBox/SkyDome";

    /// <summary>The progress ring over a delivery trigger.</summary>
    public const string ProgressRing = "ProgressBar/CircularProgressBar";

    /// <summary>The kinds of traffic vehicle, an asset at a raw address.</summary>
    public const string VehiclePool = "Assets/Setting/VehiclePool.asset";

    /// <summary>The warning of a light ahead.</summary>
    public const string TrafficLightSound = "TrefficLight";
}
