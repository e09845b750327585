using System.Numerics;
using Haulage.Content.Kit.Modelling;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The light cab-over truck, laid out as the game expects a truck: a root tagged "Vehicle"
/// that stays put, and under it the "Body" that moves, carrying the "Goods" anchor on the bed
/// floor, the "CoM" marker, the painted "CarBody" panels, the wheels with their "Tires1" rim
/// holders, the steering wheel "SW" and the three switchable lamp objects. Everything else is
/// merged into the body's own mesh, one draw per material.
/// </summary>
static class ShowcaseTruck
{
    public const string VehicleTag = "Vehicle";
    public const string Body = "Body";
    public const string Goods = "Goods";
    public const string CentreOfMass = "CoM";
    public const string Paint = "CarBody";
    public const string CabView = "Cab View";

    /// <summary>Low, so that the truck leans in corners without rolling over.</summary>
    static readonly Vector3 CentreOfMassAt = new(0, 0.5f, 0.1f);

    static readonly Vector3 GoodsAt = new(0, BedFloor, (BedFront + BedBack) / 2);
    static readonly Vector3 DriverEye = new(DriverX, 2.0f, 1.5f);

    public static ModelNode Model(bool loaded)
    {
        var root = new ModelNode("TruckLight") { Tag = VehicleTag };
        var body = root.Child(Body);
        var cab = body.Child(Paint);
        var bed = body.Child(Paint);

        TruckCab.AddTo(body, cab);
        TruckCabin.AddTo(body);
        TruckChassis.AddTo(body);
        TruckBed.AddTo(body, bed);
        TruckLights.AddTo(body);
        TruckWheels.AddTo(body);

        body.Child(CentreOfMass, CentreOfMassAt);
        body.Child(CabView, DriverEye);
        var goods = body.Child(Goods, GoodsAt);
        if (loaded)
            goods.Add(CrateStack.Model());
        return root;
    }
}
