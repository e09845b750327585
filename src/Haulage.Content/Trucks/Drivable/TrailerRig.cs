using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Content.Trucks.Drivable;

/// <summary>
/// A tractor's trailer as a body of its own on its springs, hitched by its kingpin to the
/// tractor's fifth wheel and towed hitched from the start.
/// </summary>
static class TrailerRig
{
    // A trailer rolls freely: the air and the tractor's own drag hold the pair back, per second.
    const float RollingDrag = 0.01f;

    // How far the kingpin may swing either way before the trailer's nose meets the cab.
    const float Swing = 75;

    public static void AddTo(TruckDesign tractorDesign, GameObject root, Rigidbody tractor, float mass)
    {
        var design = tractorDesign.Trailer!;
        var node = root.Transform.Find(TruckParts.Trailer)!.GameObject;
        var body = node.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = RollingDrag;
        TruckHull.AddTo(design, node, tractorDesign.Tail);

        var control = node.AddComponent<TrailerControl>();
        control.Wheel_Colliders = TruckRunningGear.Colliders(node, design.WheelRadius);
        control.COM = node.Transform.Find(TruckParts.CentreOfMass);
        body.CenterOfMass = control.COM!.LocalPosition;
        control.isActive = true;

        var hitch = node.AddComponent<HitchJoint>();
        hitch.ConnectedBody = tractor;
        hitch.Anchor = new Vector3(0, design.Deck - 0.3f, design.Kingpin);
        hitch.SwingLimit = Swing;
    }
}
