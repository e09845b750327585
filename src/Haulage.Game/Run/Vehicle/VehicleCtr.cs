using Haulage.Engine.Scenes;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// The truck template's root (tagged "Vehicle"): it finds the truck body with its drive model
/// and its run numbers, so that the run reaches them through one component.
/// </summary>
/// <remarks>
/// Still to come: the driving cameras' rig. When it exists this root adds it to its own object
/// on creation, keeps it as <c>VehicleCameras</c> (between <see cref="CarEngine"/> and
/// <see cref="CarEntity"/>) and answers <c>NextCamera()</c> by asking it for the next camera.
/// </remarks>
public sealed class VehicleCtr : Behaviour
{
    public const string VehicleTag = "Vehicle";

    /// <summary>The truck body: the object that carries the drive model.</summary>
    public GameObject? CarObject;

    public CarEngine? CarEngine;

    public CarEntity? CarEntity;

    protected override void OnCreate()
    {
        CarEngine = GameObject.GetComponentInChildren<CarEngine>(includeInactive: true);
        CarObject = CarEngine?.GameObject;
        CarEntity = GameObject.GetComponentInChildren<CarEntity>(includeInactive: true);
    }
}
