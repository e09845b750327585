using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Run.Scenes;

/// <summary>What the run does to the truck: stop it dead, put it back on the road, and play the run's sounds.</summary>
public sealed partial class GamingManager
{
    /// <summary>Stops the truck and its trailer where they are: no pedal held, no motion. Brake and gear stay as they are.</summary>
    public void StopAllVehicle()
    {
        if (TheTruck() is not { } truck)
            return;
        truck.CarEngine?.SetMobileMotorInput(Vector2.Zero);
        foreach (var body in truck.GameObject.GetComponentsInChildren<Rigidbody>(includeInactive: true))
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>The birth point nearest the truck's body; the first of equally near ones. None when the map has none.</summary>
    public GameObject? GetBirthPos()
    {
        if (TheTruck()?.CarObject is not { } body)
            return null;
        if (BirthPos.Count == 0)
            FindBrithPos(GameObject, BirthPos);
        if (BirthPos.Count == 0)
            return null;
        var at = body.Transform.Position;
        var best = BirthPos[0];
        var nearest = Vector3.Distance(best.Transform.Position, at);
        foreach (var birth in BirthPos)
        {
            var distance = Vector3.Distance(birth.Transform.Position, at);
            if (nearest > distance)
                (best, nearest) = (birth, distance);
        }
        return best;
    }

    /// <summary>Puts the truck back at the nearest birth point, body and trailer straight behind it, and stops it.</summary>
    void ResetToRoad()
    {
        if (TheTruck() is not { CarObject: { } body } truck || GetBirthPos() is not { } target)
            return;
        truck.Transform.SetPositionAndRotation(target.Transform.Position, target.Transform.Rotation);
        Straighten(body);
        if (truck.CarEntity?.CarType == GameEnum.CarType.TruckHeavy
            && truck.GameObject.GetComponentInChildren<TrailerControl>(includeInactive: true) is { } trailer)
            Straighten(trailer.GameObject);
        StopAllVehicle();
    }

    static void Straighten(GameObject part) => part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);

    /// <summary>Plays a sound on the scene's one channel for the truck and the run; returns at once.</summary>
    public void PlaySound(string soundName, bool isloop) => CarEntity.PlayOnChannel(soundName, isloop).LogFaults();

    /// <summary>The delivery leg entered again by a reset, rather than by taking the goods.</summary>
    static readonly object?[] ResetLegArgs = [false];

    void EnterDeliveryLegAgain() => GameStateMachine?.ChangeState(GamingMachineEnum.GameGetGood, ResetLegArgs);
}
