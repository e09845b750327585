using System.Globalization;
using Haulage.Engine.Graphics;
using Haulage.Engine.Logging;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Run.Scenes;

/// <summary>Building the run: the task's map, the truck at its birth point, the sky, the weather and the fog.</summary>
public sealed partial class GamingManager
{
    /// <summary>One run in five is rainy: four fine entries and one wet one, drawn evenly.</summary>
    static readonly Weather[] WeatherDraw = [Weather.Sunny, Weather.Sunny, Weather.Sunny, Weather.Sunny, Weather.Rain];

    /// <summary>A day run draws a number below this; the highest one brings fog, one run in ten.</summary>
    const int FogDraw = 10;
    const int FoggyDraw = FogDraw - 1;

    /// <summary>The novice's orbit and chase cameras sit this many metres higher, to show more of the road.</summary>
    const float NoviceCameraLift = 4;

    World RunWorld => GameObject.World ?? throw new InvalidOperationException("The run plays in a running game.");

    /// <summary>Loads the task's map under the root; false when it could not be loaded.</summary>
    public async Task<bool> InitMap(GameEnum.TaskMode mode, object? data)
    {
        var wall = RunWorld.Wall;
        var started = wall.GetTimestamp();
        await RunWorld.NextFrame();
        var map = await ResourcesTool.Instance.LoadPrefab(RunTask.Of(data).Url).Inline();
        if (map is null)
        {
            Log.Error($"地图加载失败: {RunTask.Of(data).Url}");
            return false;
        }
        map.Transform.SetParent(Transform, keepWorldPose: true);
        Log.Info("地图加载耗时" + wall.GetElapsedTime(started).TotalSeconds.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Appends every birth point below <paramref name="child"/>, in a depth-first walk; the object itself is not one.</summary>
    public void FindBrithPos(GameObject child, List<GameObject> list)
    {
        foreach (var below in child.Transform.Children)
        {
            if (below.Name == RunNames.BirthPos)
                list.Add(below.GameObject);
            FindBrithPos(below.GameObject, list);
        }
    }

    /// <summary>
    /// Puts the truck of the run's record at the birth point, fitted from the record: its numbers,
    /// weight, drive, paint and rims. False when the truck could not be loaded.
    /// </summary>
    public async Task<bool> InitVehicle(GameObject birthpos)
    {
        await RunWorld.NextFrame();
        var record = GamingData?.CarEntityData ?? throw new InvalidOperationException("A run needs the truck's record.");
        var truck = await ResourcesTool.Instance.LoadCarPrefab(record.Name).Inline();
        if (truck?.GetComponent<VehicleCtr>() is not { CarEntity: { } entity, CarEngine: { } engine } ctr)
        {
            Log.Error($"车辆加载失败: {record.Name}");
            return false;
        }
        entity.rice = record.rice;
        entity.MaxOil = record.MaxOill;
        entity.Oil = record.Oill;
        entity.Damagedegree = record.Damagedegree;
        entity.Fatigue = record.Fatigue;
        entity.Strength = GamingData.OtherGameData.Strength;
        entity.OpenNumericalSystem = TaskMode == GameEnum.TaskMode.Day;
        if (entity.GetComponent<Rigidbody>() is { } rigid)
        {
            rigid.Mass = record.Mass;
            rigid.Drag = record.Drag;
        }
        engine.MotorPower = record.MotorPower;
        engine.SteeringAngle = record.SteeringAngle;
        engine.BrakingTorque = record.BrakingTorque;
        engine.MaxSpeed = record.MaxSpeed;
        Dress(truck, record);
        if (TaskMode == GameEnum.TaskMode.ChallengNovice)
            LiftCameras(ctr.VehicleCameras);
        truck.Transform.SetParent(Transform, keepWorldPose: true);
        truck.Transform.SetPositionAndRotation(birthpos.Transform.Position, birthpos.Transform.Rotation);
        VehicleCtr = ctr;
        return true;
    }

    /// <summary>The paint and the rims the player chose for this truck.</summary>
    static void Dress(GameObject truck, CarEntityData record)
    {
        var row = JsonToPrefabs.GetGoodsIndex(record.Name, CarMessage.Name);
        var panels = new List<GameObject>();
        Tool.FindGameObjectByNames(RunNames.Paint, truck, panels);
        Tool.ChangeMaterialColor(panels, JsonToPrefabs.GetCarColor(row, record.CurrUseColor).ColorCod);
        var rims = new List<GameObject>();
        Tool.FindGameObjectByNames(RunNames.RimHolder, truck, rims);
        Tool.ChangeMode(rims, JsonToPrefabs.GetCarHub(row, record.CurrUseHub).Url).LogFaults();
    }

    static void LiftCameras(VehicleCameras? rig)
    {
        foreach (var camera in new OrbitCameraBase?[] { rig?.GetCameraCtr<CoverCamera>(), rig?.GetCameraCtr<FollowCamera>() })
            if (camera is not null)
                camera.localPos.Y += NoviceCameraLift;
    }

    /// <summary>Draws the weather, puts up its sky dome following <paramref name="followtarget"/>, and sets the fog.</summary>
    public async Task InitSkyBox(GameObject followtarget)
    {
        var random = RunWorld.Random;
        var weather = WeatherDraw[random.Next(0, WeatherDraw.Length)];
        if (TaskMode == GameEnum.TaskMode.ChallengNovice)
            weather = Weather.Sunny;
        var dome = await ResourcesTool.Instance.LoadPrefab(RunNames.SkyDome + weather).Inline();
        if (dome is null)
        {
            Log.Error($"天空加载失败: {RunNames.SkyDome}{weather}");
            return;
        }
        dome.Transform.SetParent(Transform, keepWorldPose: true);
        SkyBoxManager = dome.AddComponent<SkyBoxManager>();
        SkyBoxManager.Target = followtarget;
        var sky = dome.GetComponentInChildren<ISkyTime>(includeInactive: true);
        if (sky is not null)
        {
            sky.Sunrise += OnSunrise;
            sky.Sunset += OnSunset;
        }
        var fog = TaskMode == GameEnum.TaskMode.Day && random.Next(0, FogDraw) >= FoggyDraw;
        SetFor(fog);
        if (weather == Weather.Rain)
            SetFor(true);
        // A run that starts before dawn starts as after nightfall: lights on, fog down.
        if (sky is { IsDaylight: false })
            OnSunset();
    }

    /// <summary>The scene's fog on or off, always at the same thin density.</summary>
    public void SetFor(bool open)
    {
        var settings = RenderSettings.Of(RunWorld);
        settings.Fog = open;
        settings.FogDensity = RenderSettings.DefaultFogDensity;
    }
}
