namespace Haulage.Content.Maps.Builder;

/// <summary>The names by which the run and the truck find things on a map.</summary>
public static class MapObjectNames
{
    public const string BirthPoint = "BirthPos";
    public const string IntersectionsHolder = "IntersectionsHolder";
    public const string StartTrigger = "StartTrigger", EndTrigger = "EndTrigger";
    public const string FillingStation = "jiayouzhan", RepairShop = "weixiu";
    public const string LightWarning = "TraffLightTrigger", LightJunction = "TraffLightIntersections";
    public const string ResetDrop = "ResetDropTrigger", Drop = "DropTrigger";

    /// <summary>Where a vehicle waits at a signalled stop line.</summary>
    public const string StopWaypoint = "Stop";
}
