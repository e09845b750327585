using Haulage.Engine.Graphics;
using Haulage.Engine.Logging;
using Haulage.Engine.Minimap;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.Run.Vehicle.CarSystem;

namespace Haulage.Game.Run.Scenes;

/// <summary>The run proper, started once the driving page is open: mirror, minimap, first leg, traffic and the run clock.</summary>
public sealed partial class GamingManager
{
    const int RunClockMilliseconds = 1000;

    /// <summary>Pixels of the mirror's picture; the picture sorts without a depth buffer of its own.</summary>
    const int RearViewWidth = 400, RearViewHeight = 200;

    /// <summary>The screen recording asked for at the start of a run, seconds at most.</summary>
    const int RecordSeconds = 600;

    /// <summary>Metres from the truck: traffic appears no nearer than the first and leaves beyond the second.</summary>
    const float TrafficAddDistance = 90, TrafficRemoveDistance = 120;

    /// <summary>Light times for the traffic: negative keeps each intersection's own timing.</summary>
    const float IntersectionsOwnTiming = -1;

    bool runStarted;

    /// <summary>Called by the driving page when it is open. The run starts once, however often it is called.</summary>
    void OnGamingPageReady()
    {
        if (runStarted || VehicleCtr is not { CarEngine: { } engine, CarEntity: { } entity } truck)
            return;
        runStarted = true;
        InitRearView();
        if (TaskMode == GameEnum.TaskMode.Day)
        {
            InitMiniMap();
            GameStateMachine!.ChangeState(GamingMachineEnum.GameStart);
            InitTrafficManager().LogFaults();
        }
        else
        {
            GameStateMachine!.ChangeState(GamingMachineEnum.GameGetGood);
        }
        TimeManager.Instance.Loop(RunClockMilliseconds, SecondEvent);
        SceneController.Instance.LoadSceneHide();
        SendEventToUI(UIEventEnum.ForwardLightIcon, engine.GetLight(CarLight.FrontLights));
        truck.VehicleCameras?.UpdateCameraFarClipPlane(GameEnum.FieldOfVision.Params[LocalStorage.Instance.FieldOfVision]);
        entity.UpdateOill();
        entity.UpdateFatigue();
        entity.UpdateStrength();
        AdMgr.StartRecord(true, RecordSeconds);
    }

    /// <summary>The mirror camera draws into a picture of its own, which the driving page shows.</summary>
    public void InitRearView()
    {
        if (VehicleCtr?.VehicleCameras?.GetCameraCtr<RearViewCamera>()?.Camera is not { } mirror)
            return;
        var picture = new RenderTexture(RearViewWidth, RearViewHeight, depth: false);
        mirror.Target = picture;
        SendEventToUI(UIEventEnum.InitRearView, picture);
    }

    /// <summary>
    /// The map's route starts at the truck, and the driving page shows the truck's minimap camera.
    /// A truck without one has no minimap: the page keeps it hidden.
    /// </summary>
    public void InitMiniMap()
    {
        var body = VehicleCtr?.CarObject;
        MinimapRoutes = GameObject.GetComponentInChildren<IMinimapRoute>(includeInactive: true);
        if (MinimapRoutes is not null)
            MinimapRoutes.Start = body;
        if (body?.GetComponentInChildren<IMinimapCamera>(includeInactive: true) is { } camera)
            SendEventToUI(UIEventEnum.InitMiniMap, camera);
        else
            Log.Warning($"车辆 {body?.Name} 上没有小地图相机，本次不显示小地图");
    }

    /// <summary>Starts the road traffic around the truck, with as many vehicles as the density setting asks for.</summary>
    public async Task InitTrafficManager()
    {
        var pool = await ResourcesTool.Instance.LoadAssets<VehiclePool>(RunNames.VehiclePool).Inline();
        if (pool is null)
        {
            Log.Error($"交通车辆池加载失败: {RunNames.VehiclePool}");
            return;
        }
        if (GameObject.World?.Service<IRoadTraffic>() is not { } traffic || VehicleCtr?.CarObject is not { } body)
        {
            Log.Warning("场景中没有道路交通，本次不生成车流");
            return;
        }
        traffic.Init(body, GameEnum.VehicleDensity.Params[LocalStorage.Instance.VehicleDensity], pool,
            TrafficAddDistance, TrafficRemoveDistance, IntersectionsOwnTiming, IntersectionsOwnTiming);
    }

    /// <summary>One second of the run; the clock stands while the run has its result.</summary>
    public void SecondEvent(object?[] param)
    {
        if (CurrentState == GamingMachineEnum.GameResult)
            return;
        GameTime += 1;
        SendEventToUI(UIEventEnum.UpdateTime, GameTime);
    }

    /// <summary>Daylight: the lights go off and the fog lifts, whatever the weather.</summary>
    public void OnSunrise() => Daylight(night: false);

    /// <summary>Nightfall: the lights go on and the fog comes down.</summary>
    public void OnSunset() => Daylight(night: true);

    void Daylight(bool night)
    {
        if (TheTruck()?.CarEngine is { } engine)
        {
            engine.SetLight(CarLight.FrontLights, night);
            SendEventToUI(UIEventEnum.ForwardLightIcon, engine.GetLight(CarLight.FrontLights));
        }
        GameObject.World?.Service<IRoadTraffic>()?.SetVehicleLights(night);
        SetFor(night);
    }

    /// <summary>The truck in the scene, found by its tag.</summary>
    static VehicleCtr? TheTruck() => Engine.Scenes.GameObject.FindWithTag(VehicleCtr.VehicleTag)?.GetComponent<VehicleCtr>();
}
