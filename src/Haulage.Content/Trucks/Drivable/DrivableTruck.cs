using Haulage.Content.Models.Trucks;
using Haulage.Content.Trucks.Dents;
using Haulage.Content.Trucks.Marks;
using Haulage.Engine.Audio;
using Haulage.Engine.Minimap;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Content.Trucks.Drivable;

/// <summary>
/// One truck made drivable: the model with a body that the springs carry, its hull, the drive
/// model and the run numbers on the body, the camera rig on the root, tyre marks and dents,
/// and for a tractor its trailer hitched to the fifth wheel. The catalogue row's figures are
/// the template's own, which a run then sets again from the player's truck record.
/// </summary>
static class DrivableTruck
{
    public static GameObject Build(TruckDesign design)
    {
        var root = TruckModels.Model(design.Name).Build();
        var body = root.Transform.Find(TruckParts.Body)!.GameObject;
        var row = Array.IndexOf(CarMessage.Name, design.Name);

        var rigidbody = body.AddComponent<Rigidbody>();
        rigidbody.Mass = Numbers.Int(CarMessage.mass[row]);
        rigidbody.Drag = Numbers.Float(CarMessage.Drag[row]);
        // Set now, as the drive will set it, so that nothing built on the body's frame moves later.
        rigidbody.CenterOfMass = body.Transform.Find(TruckParts.CentreOfMass)!.LocalPosition;
        TruckHull.AddTo(design, body);

        body.AddComponent<AudioSource>();
        var engine = body.AddComponent<CarEngine>();
        engine.Wheels = TruckRunningGear.AddTo(body, design.WheelRadius, design.FrontAxle);
        engine.MotorPower = Numbers.Int(CarMessage.MotorPower[row]);
        engine.BrakingTorque = Numbers.Int(CarMessage.BrakingTorque[row]);
        engine.SteeringAngle = Numbers.Int(CarMessage.SteeringAngle[row]);
        engine.MaxSpeed = Numbers.Int(CarMessage.MaxSpeed[row]);

        if (design.Trailer is not null)
        {
            body.AddComponent<TruckHeavyEntity>();
            TrailerRig.AddTo(design, root, rigidbody, Numbers.Int(CarMessage.Trailermass[row]));
        }
        else
        {
            body.AddComponent<CarEntity>();
        }

        CameraRig.AddTo(root, body, design);
        body.AddComponent<MinimapCamera>();
        TyreMarks.AddToWheels(root);
        BodyDents.AddTo(root);
        root.AddComponent<VehicleCtr>();
        return root;
    }
}
