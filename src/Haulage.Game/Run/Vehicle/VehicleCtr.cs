using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// The truck template's root (tagged "Vehicle"): it finds the truck body with its drive model
/// and its run numbers, and gives the truck its camera rig, so that the run reaches them all
/// through one component.
/// </summary>
public sealed class VehicleCtr : Behaviour
{
    public const string VehicleTag = "Vehicle";

    /// <summary>The truck body: the object that carries the drive model.</summary>
    public GameObject? CarObject;

    public CarEngine? CarEngine;

    /// <summary>The rig of driving cameras that the template puts on the root's first children.</summary>
    public VehicleCameras? VehicleCameras;

    public CarEntity? CarEntity;

    protected override void OnCreate()
    {
        CarEngine = GameObject.GetComponentInChildren<CarEngine>(includeInactive: true);
        CarObject = CarEngine?.GameObject;
        CarEntity = GameObject.GetComponentInChildren<CarEntity>(includeInactive: true);
        VehicleCameras = AddComponent<VehicleCameras>();
    }

    /// <summary>The camera button: on to the next camera of the truck's cycle.</summary>
    public void NextCamera() => VehicleCameras?.NextCamera();
}
