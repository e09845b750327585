using Haulage.Content.Models.Trucks;

namespace Haulage.Content.Trucks;

/// <summary>
/// Where the chase and orbit cameras ride for one truck: far enough back and high enough that
/// the whole truck, trailer included, fills about a third of the picture's height low in the
/// frame, and looking at a point high enough that a tall load leaves the road ahead in view.
/// </summary>
readonly record struct ChaseFraming(float Distance, float Height, float LookAtHeight)
{
    /// <summary>The chase camera's vertical field of view, degrees.</summary>
    public const float FieldOfView = 60;

    // Metres behind the truck's tail for the smallest truck, growing with the truck's length.
    const float TailGap = 4.4f;
    const float TailGapPerMetre = 0.36f;

    /// <summary>The road this many metres ahead of the body shows over the roof, with this much to spare.</summary>
    public const float RoadAhead = 50;
    const float SightOverRoof = 1.0f;


    public static ChaseFraming Chase(TruckDesign design)
    {
        var extent = TruckExtent.Of(design);
        var distance = -extent.Back + TailGap + TailGapPerMetre * extent.Length;
        // High enough that the line of sight to the road ahead passes over the cab.
        var height = (extent.Top + SightOverRoof) * (distance + RoadAhead) / (RoadAhead - extent.Front);
        return new ChaseFraming(distance, height, extent.Top * 0.7f);
    }

    public static ChaseFraming Orbit(TruckDesign design)
    {
        var chase = Chase(design);
        // The orbit is for looking at the truck rather than the road: it looks at its middle.
        return chase with { LookAtHeight = TruckExtent.Of(design).Top * 0.5f };
    }
}
