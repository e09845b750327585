using Haulage.Content.Models.Trucks;

namespace Haulage.Content.Trucks;

/// <summary>
/// The box a truck and its trailer fill, in metres in the body's space (origin on the ground
/// midway between the axles, z forward), worked out from its design.
/// </summary>
readonly record struct TruckExtent(float Front, float Back, float Top, float HalfWidth)
{
    // Bumper and mirrors stand a little proud of the cab's measures; so do the roof's fittings,
    // above the plain roof: a rack's rails, the stacks' tips, an air deflector's ramp.
    const float BumperDepth = 0.15f;
    const float MirrorReach = 0.25f;
    public const float RackHeight = 0.12f;
    const float StackHeight = 0.35f;
    public const float DeflectorHeight = 0.75f;

    public float Length => Front - Back;

    public static TruckExtent Of(TruckDesign design)
    {
        var cab = design.Cab;
        var back = MathF.Min(design.Tail, design.Bed.Kind == BedKind.Tractor ? design.Tail : design.Bed.Back);
        var roof = cab.RoofTop + cab.HighRoof;
        var top = MathF.Max(roof + (cab.RoofRack ? RackHeight : 0) + (design.ExhaustStacks ? StackHeight : 0),
            cab.AirDeflector ? cab.RoofTop + DeflectorHeight : roof);
        var halfWidth = MathF.Max(cab.HalfWidth + MirrorReach, design.Bed.HalfWidth);
        if (design.Trailer is { } trailer)
        {
            back = MathF.Min(back, trailer.Back);
            halfWidth = MathF.Max(halfWidth, trailer.HalfWidth);
        }
        return new TruckExtent(cab.Nose + BumperDepth, back, top, halfWidth);
    }
}
