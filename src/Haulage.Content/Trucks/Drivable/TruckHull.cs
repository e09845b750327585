using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Trucks.Drivable;

/// <summary>
/// The solid shape of a truck: a few boxes round the cab, the frame and the bed (or the
/// trailer's deck), on child objects of the body so that every box moves with it. Boxes are
/// cheap to collide and slide cleanly along rails; the drawn panels dent on their own.
/// </summary>
static class TruckHull
{
    const string Prefix = "Hull ";

    // Painted steel slides along what it scrapes rather than catching on it.
    const float Scrape = 0.1f;

    // The frame's box stops short of the ground so that kerbs meet the tyres, not the body.
    const float FrameClearance = 0.05f;

    // Metres: the trailer's deck over the tractor, its beams, and their gap to the tractor's tail.
    const float DeckThickness = 0.15f;
    const float BeamDepth = 0.5f;
    const float TailClearance = 0.4f;

    // The tyre boxes' bottom, in tyre radii above the ground: clear of any kerb.
    const float AxleBoxBottom = 0.5f;

    // Half the trailer's width across its twin tyres.
    const float TrailerTrack = 1.2f;

    public static void AddTo(TruckDesign design, GameObject body)
    {
        var cab = design.Cab;
        var nose = cab.Bonneted ? cab.Nose : cab.Front + cab.FaceLean;
        Box(body, "Cab", new Vector3(-cab.HalfWidth, cab.Bottom, cab.Back), new Vector3(cab.HalfWidth, cab.RoofTop + cab.HighRoof, cab.Front));
        if (cab.Bonneted)
            Box(body, "Bonnet", new Vector3(-cab.HalfWidth * 0.85f, cab.Bottom, cab.Front), new Vector3(cab.HalfWidth * 0.85f, cab.BonnetTop, nose));
        var frameBottom = Math.Max(design.RailBottom, design.WheelRadius * 0.6f + FrameClearance);
        Box(body, "Frame", new Vector3(-design.RailHalfGap - 0.15f, frameBottom, design.Tail), new Vector3(design.RailHalfGap + 0.15f, design.RailTop, nose));
        foreach (var axle in Chassis.RearAxles(design).Prepend(design.FrontAxle))
            Axle(body, axle, design.WheelRadius, design.FrontTrack + design.TyreWidth / 2 + (design.TwinRear ? design.TwinOffset : 0));
        var bed = design.Bed;
        if (bed.Kind != BedKind.Tractor)
            Box(body, "Bed", new Vector3(-bed.HalfWidth, bed.Floor - 0.1f, bed.Back), new Vector3(bed.HalfWidth, bed.Floor + bed.SideHeight, bed.Front));
    }

    /// <summary>
    /// The trailer: a thin deck over its whole length, so that where it overhangs the tractor it
    /// clears the fifth wheel and frame, a deep beam behind the tractor's tail, and the headboard.
    /// </summary>
    public static void AddTo(TrailerDesign trailer, GameObject node, float tractorTail)
    {
        Box(node, "Deck", new Vector3(-trailer.HalfWidth, trailer.Deck - DeckThickness, trailer.Back), new Vector3(trailer.HalfWidth, trailer.Deck, trailer.Front));
        Box(node, "Beams", new Vector3(-trailer.HalfWidth * 0.6f, trailer.Deck - BeamDepth, trailer.Back), new Vector3(trailer.HalfWidth * 0.6f, trailer.Deck, tractorTail - TailClearance));
        foreach (var axle in trailer.Axles)
            Axle(node, axle, trailer.WheelRadius, TrailerTrack);
        Box(node, "Headboard", new Vector3(-trailer.HalfWidth, trailer.Deck, trailer.Front - 0.1f), new Vector3(trailer.HalfWidth, trailer.Deck + 1.0f, trailer.Front));
    }

    // A box round an axle's tyres: their sides meet rails and walls as tyres would, while the
    // ground and kerbs stay below it for the springs to ride over.
    static void Axle(GameObject owner, float z, float radius, float halfWidth) =>
        Box(owner, "Axle", new Vector3(-halfWidth, radius * AxleBoxBottom, z - radius * 0.8f), new Vector3(halfWidth, radius * 1.5f, z + radius * 0.8f));

    static void Box(GameObject owner, string name, Vector3 min, Vector3 max)
    {
        var part = new GameObject(Prefix + name);
        part.Transform.SetParent(owner.Transform, keepWorldPose: false);
        var box = part.AddComponent<BoxCollider>();
        box.Center = (min + max) / 2;
        box.Size = max - min;
        box.Friction = Scrape;
    }
}
