using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Run.Scenes;

/// <summary>The run's answers to the bus: the truck's numbers and stations, the lights, resets and the view distance.</summary>
public sealed partial class GamingManager
{
    const string LightAheadTip = "前方红绿灯，请注意！";
    const string RedLightTip = "闯红灯罚款50！";
    const int RedLightFine = 50;

    void ListenToTheRun()
    {
        var bus = Bus;
        bus.AddListener(EventNameEnum.GameOver, GameOver);
        bus.AddListener(EventNameEnum.GameResult, GameResult);
        bus.AddListener(EventNameEnum.GameReset, GameReset);
        bus.AddListener(EventNameEnum.GameStateResetGetGood, GameStateResetGetGood);
        bus.AddListener(EventNameEnum.OillUpdate, OillUpdate);
        bus.AddListener(EventNameEnum.FatigueUpdate, FatigueUpdate);
        bus.AddListener(EventNameEnum.StrengthUpdate, StrengthUpdate);
        bus.AddListener(EventNameEnum.TraffLightIntersections, TraffLightIntersections);
        bus.AddListener(EventNameEnum.TraffLightTrigger, TraffLightTrigger);
        bus.AddListener(EventNameEnum.MPHUpdate, MPHUpdate);
        bus.AddListener(EventNameEnum.ServingStation, ServingStation);
        bus.AddListener(EventNameEnum.ServiceStation, ServiceStation);
        bus.AddListener(EventNameEnum.GasStation, GasStation);
        bus.AddListener(EventNameEnum.UpdateMiniMap, UpdateMiniMap);
        bus.AddListener(EventNameEnum.UpdateFieldOfVision, UpdateFieldOfVision);
    }

    public void OillUpdate(object?[] args) => SendEventToUI(UIEventEnum.OillUpdate, [.. args]);

    public void FatigueUpdate(object?[] args) => SendEventToUI(UIEventEnum.FatigueUpdate, [.. args]);

    public void StrengthUpdate(object?[] args) => SendEventToUI(UIEventEnum.StrengthUpdate, [.. args]);

    /// <summary>Heard every physics step: the truck's own notice goes on to the pages as it is, uncopied; they only read it.</summary>
    public void MPHUpdate(object?[] args) => SendEventToUI(UIEventEnum.MPHUpdate, args);

    /// <summary>Into a filling station, or the tank ran dry: the refuelling page, and the truck stops.</summary>
    public void GasStation(object?[] args)
    {
        SendEventToUI(UIEventEnum.GasStation, GamingData?.CarEntityData.Name, VehicleCtr?.CarEntity);
        StopAllVehicle();
    }

    /// <summary>Into a repair shop, or the truck broke down: the repair page, and the truck stops.</summary>
    public void ServingStation(object?[] args)
    {
        SendEventToUI(UIEventEnum.ServingStation, GamingData?.CarEntityData.Name, VehicleCtr?.CarEntity);
        StopAllVehicle();
    }

    /// <summary>The driver is exhausted: the rest page, and the truck stops.</summary>
    public void ServiceStation(object?[] args)
    {
        SendEventToUI(UIEventEnum.ServiceStation, VehicleCtr?.CarEntity);
        StopAllVehicle();
    }

    /// <summary>A light ahead: a warning and its chime.</summary>
    public void TraffLightTrigger(object?[] args)
    {
        SendEventToUI(UIEventEnum.ShowTip, LightAheadTip);
        PlaySound(RunNames.TrafficLightSound, false);
    }

    /// <summary>Through an intersection: a fine when the nearest one's light showed red.</summary>
    public void TraffLightIntersections(object?[] args)
    {
        if (NearestStopGroup() is not { } nearest || !nearest.ShowsRed)
            return;
        SendEventToUI(UIEventEnum.ShowTip, RedLightTip);
        JsonToPrefabs.ChangeCoins(-RedLightFine);
    }

    /// <summary>
    /// The first stop group of the intersection whose first red lamp is nearest the truck; of
    /// equally near ones the earlier under the holder. Intersections without lights are passed over.
    /// </summary>
    StopGroup? NearestStopGroup()
    {
        if (Tool.FindGameObjectByName(RunNames.IntersectionsHolder, GameObject) is not { } holder || VehicleCtr?.CarObject is not { } body)
            return null;
        StopGroup? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var child in holder.Transform.Children)
        {
            if (child.GameObject.GetComponent<ITrafficIntersection>()?.StopGroups is not [{ RedLights: [var lamp, ..] } first, ..])
                continue;
            var distance = Vector3.Distance(lamp.Transform.Position, body.Transform.Position);
            if (nearestDistance > distance)
                (nearest, nearestDistance) = (first, distance);
        }
        return nearest;
    }

    /// <summary>The road reset: back at the nearest birth point, in the same leg.</summary>
    public void GameReset(object?[] args) => ResetToRoad();

    /// <summary>Back at the nearest birth point, and the delivery leg starts again (the goods are never loaded twice).</summary>
    public void GameStateResetGetGood(object?[] args)
    {
        ResetToRoad();
        EnterDeliveryLegAgain();
    }

    /// <summary>Points the minimap's route at another object.</summary>
    public void UpdateMiniMap(object?[] args)
    {
        if (MinimapRoutes is not null && args is [GameObject destination, ..])
            MinimapRoutes.Destination = destination;
    }

    /// <summary>The view distance changed in the settings.</summary>
    public void UpdateFieldOfVision(object?[] args)
    {
        if (args is [int index, ..] && VehicleCtr?.VehicleCameras is { } rig)
            rig.UpdateCameraFarClipPlane(GameEnum.FieldOfVision.Params[index]);
    }
}
