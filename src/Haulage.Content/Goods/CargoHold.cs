using Haulage.Content.Models.Trucks;

namespace Haulage.Content.Goods;

/// <summary>
/// The room a truck's bed offers its cargo, in metres about the "Goods" anchor (the middle of
/// the bed floor): half the width and half the length inside the sides, headboard and
/// tailgate, and the height a load may rise to before it hides the road from the chase camera.
/// </summary>
public readonly record struct CargoHold(float HalfWidth, float HalfLength, float Height)
{
    // What the sides, headboard and tailgate of a bed take from its outer measures.
    const float BedSide = 0.07f;
    const float BedEnd = 0.07f;

    // A trailer's stakes, and its headboard with the rear rail.
    const float TrailerSide = 0.06f;
    const float TrailerEnd = 0.1f;

    /// <summary>A load this high above the floor still leaves the road behind in view.</summary>
    public const float BedHeight = 1.4f;

    public const float DeckHeight = 2.2f;

    public static CargoHold Of(TruckDesign design) => design.Trailer is { } trailer
        ? new(trailer.HalfWidth - TrailerSide, (trailer.Front - trailer.Back) / 2 - TrailerEnd, DeckHeight)
        : new(design.Bed.HalfWidth - BedSide, (design.Bed.Front - design.Bed.Back) / 2 - BedEnd, BedHeight);

    /// <summary>The room every truck of a class has: what a cargo of that class is made to fill.</summary>
    public static CargoHold Smallest(TruckClass truckClass) =>
        TruckCatalogue.All.Where(d => d.Class == truckClass).Select(Of).Aggregate(
            (a, b) => new(MathF.Min(a.HalfWidth, b.HalfWidth), MathF.Min(a.HalfLength, b.HalfLength), MathF.Min(a.Height, b.Height)));

    public float Width => HalfWidth * 2;
    public float Length => HalfLength * 2;
}
