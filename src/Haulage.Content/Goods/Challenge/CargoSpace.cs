using Haulage.Content.Models.Trucks;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// The room a cargo has on every truck of a class, measured from the anchor at the middle of
/// the bed floor: how far it may reach forward, back and to either side, and how high it may
/// stand before it hides the road from the camera behind. It is the smallest bed of the class;
/// on a trailer the front keeps clear of the tractor swinging round in a tight turn.
/// </summary>
public sealed record CargoSpace(float Forward, float Back, float HalfWidth, float Headroom)
{
    /// <summary>The bed's sides, front board and tailgate, a little thicker than the thickest of them.</summary>
    const float Wall = 0.07f;

    /// <summary>The trailer's headboard and the swing room in front of the load.</summary>
    const float TrailerFrontClearance = 0.6f;

    /// <summary>The giants stand no higher than this above the deck, so the road behind stays in view.</summary>
    public const float GiantHeadroom = 3.0f;

    /// <summary>The stakes down the trailer's sides: a load lashed to them may bulge past them by this much.</summary>
    public const float GiantOverhang = 0.25f;

    public static CargoSpace Of(TruckClass carrier)
    {
        var trucks = TruckCatalogue.All.Where(t => t.Class == carrier).ToList();
        if (carrier == TruckClass.Heavy)
        {
            var half = trucks.Min(t => (t.Trailer!.Front - t.Trailer.Back) / 2);
            return new CargoSpace(half - TrailerFrontClearance, half - Wall, trucks.Min(t => t.Trailer!.HalfWidth), GiantHeadroom);
        }
        var length = trucks.Min(t => t.Bed.Front - t.Bed.Back) / 2 - Wall;
        var roof = trucks.Min(t => t.Cab.RoofTop + t.Cab.HighRoof - t.Bed.Floor);
        return new CargoSpace(length, length, trucks.Min(t => t.Bed.HalfWidth) - Wall, roof);
    }
}
