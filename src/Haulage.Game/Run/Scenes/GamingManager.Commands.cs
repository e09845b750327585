using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Run.Scenes;

/// <summary>The pages' commands: the driving controls, the paid stations and the goods taken.</summary>
public sealed partial class GamingManager
{
    /// <summary>Part of a drag that the driver's-seat view turns by, against the orbit camera's whole drag.</summary>
    const float SeatViewDragShare = 0.3f;

    /// <summary>Seconds the chase camera takes to swing round.</summary>
    const float ChaseSwingSeconds = 2;

    const float ReverseGear = -1;

    /// <summary>The chase camera looking back over the truck.</summary>
    static readonly Vector3 LookingBack = new(0, 180, 0);

    /// <summary>The pick-up ring is full: the goods page opens and the truck stops, if the task has goods.</summary>
    public void GetGoods()
    {
        if (!CurrentTask.HasGoods)
            return;
        SendEventToUI(UIEventEnum.GetGoods, TaskMode, Data);
        StopAllVehicle();
    }

    /// <summary>Closes the goods page.</summary>
    public void LeaveGoods() => SendEventToUI(UIEventEnum.LeaveGoods);

    /// <summary>The goods are taken: the delivery leg starts.</summary>
    public void GetGoodsCtrEvent() => GameStateMachine?.ChangeState(GamingMachineEnum.GameGetGood);

    public void GasStationCtrEvent() => VehicleCtr?.CarEntity?.FullOil();

    public void ServingStationCtrEvent() => VehicleCtr?.CarEntity?.FullFatigue();

    public void ServiceStationCtrEvent() => VehicleCtr?.CarEntity?.ClearStrength();

    /// <summary>Steering (x) and throttle (y) from the driving page.</summary>
    public void VehilceInputCtrEvent(Vector2 input) => VehicleCtr?.CarEngine?.SetMobileMotorInput(input);

    /// <summary>A throttle press swings the chase camera to look the way the truck goes.</summary>
    public void VehilceThrottleCtrEvent()
    {
        if (VehicleCtr?.VehicleCameras?.GetCameraCtr<FollowCamera>() is not { } chase || VehicleCtr.CarEngine is not { } engine)
            return;
        var end = engine.Gear == ReverseGear ? LookingBack : chase.firstPos;
        GameObject.World?.Tweens.To(chase.GameObject, () => chase.OffsetRota, v => chase.OffsetRota = v, end, ChaseSwingSeconds);
    }

    /// <summary>The gear lever: reverse beeps until the lever leaves it.</summary>
    public void VehicleChangeGearsCtrEvent(int gears)
    {
        if (VehicleCtr is not { CarEngine: { } engine, CarEntity: { } entity })
            return;
        engine.Gear = gears;
        if (gears == ReverseGear)
            entity.PlaySound(TruckSounds.Reverse, true);
        else
            entity.StopSound();
    }

    /// <summary>The brake pedal, for the truck and its trailer.</summary>
    public void VehicleBrakeCtrEvent(bool brake)
    {
        if (VehicleCtr is not { CarEngine: { } engine } truck)
            return;
        engine.Brake = brake;
        if (truck.Transform.Find(TruckHeavyEntity.Trailer)?.GetComponent<TrailerControl>() is { } trailer)
            trailer.Brake = brake;
    }

    /// <summary>The headlight button.</summary>
    public void ForwardLightCtrEvent()
    {
        if (VehicleCtr?.CarEngine is not { } engine)
            return;
        engine.SetLight(CarLight.FrontLights, !engine.GetLight(CarLight.FrontLights));
        SendEventToUI(UIEventEnum.ForwardLightIcon, engine.GetLight(CarLight.FrontLights));
    }

    public void NextCameraCtrEvent() => VehicleCtr?.NextCamera();

    /// <summary>A drag on the camera pad turns the orbit camera, and the driver's-seat view by less.</summary>
    public void CameraMoveCtrEvent(Vector3 move)
    {
        if (VehicleCtr?.VehicleCameras is not { } rig)
            return;
        rig.GetCameraCtr<CoverCamera>()?.SetRotaOffset(move);
        rig.GetCameraCtr<InputCamera>()?.SetRotaOffset(move * SeatViewDragShare);
    }

    /// <summary>The mirror camera draws only while the mirror is shown.</summary>
    public void ChangeShowHideRearViewCtrEvent(bool showhide) =>
        VehicleCtr?.VehicleCameras?.GetCameraCtr<RearViewCamera>()?.GameObject.SetActive(showhide);
}
