using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// Puts a truck together from its design, laid out as the game expects: a root tagged
/// "Vehicle" that stays put; under it the "Body" that moves, with the painted "CarBody"
/// panels, the wheels and their rim holders, the steering wheel, the three switchable lamp
/// objects, the "CoM" marker, the driver's "Cab View" and, on trucks with a bed, the "Goods"
/// anchor. A tractor's trailer is the root's other child, "TrailerCar", with wheels and a
/// "Goods" anchor of its own. All static parts of the body are merged, one draw per material.
/// </summary>
static class TruckAssembly
{
    public static ModelNode Model(TruckDesign design)
    {
        var root = new ModelNode(design.Name) { Tag = TruckParts.VehicleTag };
        var body = root.Child(TruckParts.Body);
        var paint = body.Child(TruckParts.Paint);

        CabShell.AddTo(design, body, paint);
        if (design.Cab.Bonneted)
            Bonnet.AddTo(design, body, paint);
        CabFace.AddTo(design, body, paint);
        CabRoof.AddTo(design, body, paint);
        Cabin.AddTo(design, body);
        Chassis.AddTo(design, body, paint);
        Beds.AddTo(design, body, paint);
        TruckLamps.AddTo(design, body);
        TruckWheels.AddTo(body, TruckWheels.Layout(design), design.WheelRadius, design.TyreWidth, design.TwinOffset);

        // Low, so that the truck leans in corners without rolling over.
        body.Child(TruckParts.CentreOfMass, new Vector3(0, design.WheelRadius + 0.15f, (design.FrontAxle + design.LastAxle) / 2));
        body.Child(TruckParts.CabView, Cabin.Eye(design));
        if (design.Trailer is { } trailer)
            root.Add(Trailer.Model(trailer));
        else
            body.Child(TruckParts.Goods, new Vector3(0, design.Bed.Floor, (design.Bed.Front + design.Bed.Back) / 2));
        return root;
    }
}
