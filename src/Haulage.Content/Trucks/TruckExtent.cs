using Haulage.Content.Models.Trucks;

namespace Haulage.Content.Trucks;

/// <summary>
/// The box a truck and its trailer fill, in metres in the body's space (origin on the ground
/// midway between the axles, z forward), worked out from its design.
/// </summary>
readonly record struct TruckExtent(float Front, float Back, float Top, float HalfWidth)
{
    // Bumper, mirrors and roof gear stand a little proud of the cab's measures.
    const float BumperDepth = 0.15f;
    const float MirrorReach = 0.25f;
    const float RoofGear = 0.2f;

    public float Length => Front - Back;

    public static TruckExtent Of(TruckDesign design)
    {
        var cab = design.Cab;
        var back = MathF.Min(design.Tail, design.Bed.Kind == BedKind.Tractor ? design.Tail : design.Bed.Back);
        var top = cab.RoofTop + cab.HighRoof + (cab.RoofRack || cab.AirDeflector || design.ExhaustStacks ? RoofGear : 0);
        var halfWidth = MathF.Max(cab.HalfWidth + MirrorReach, design.Bed.HalfWidth);
        if (design.Trailer is { } trailer)
        {
            back = MathF.Min(back, trailer.Back);
            halfWidth = MathF.Max(halfWidth, trailer.HalfWidth);
        }
        return new TruckExtent(cab.Nose + BumperDepth, back, top, halfWidth);
    }
}
