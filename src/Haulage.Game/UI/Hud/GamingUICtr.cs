using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Hud;

/// <summary>
/// The driving page, open over the road for the whole run. It turns touches into the run's
/// commands, smoothing steering and throttle and sending them every frame, and shows what the
/// run tells it: the truck's numbers, the run time, the lights, the minimap and the rear view.
/// The run opens it with [mode, the truck's record, a callback for when it is ready].
/// </summary>
public sealed partial class GamingUICtr : UIPage
{
    const int WheelSteering = 0;
    const int ButtonSteering = 1;

    public GameEnum.TaskMode TaskMode = GameEnum.TaskMode.Day;

    /// <summary>What the controls ask for: x steering, -1 left to 1 right; y throttle, 0 or 1.</summary>
    public Vector2 TempInput;

    /// <summary>The smoothed input the run gets every frame.</summary>
    public Vector2 MobileInput;

    GamingManager? run;

    /// <summary>Share of the way to the asked throttle taken each frame.</summary>
    public float SpeedInputLerpNum = 0.1f;

    /// <summary>Share of the way to the asked steering taken each frame with the wheel; the truck's own figure once open.</summary>
    public float SteeringInputLerpNum = 0.1f;

    /// <summary>The same with the steering buttons.</summary>
    public float ButtonInputLerpNum = 0.02f;

    public SteeringWheel? SteeringWheel;
    public MiniMapDisplay? MinimapRenderer;
    public GearComponent? GearComponent;
    public GameObject? RearView;

    /// <summary>Whether the run has sent the minimap's camera; the first-frame hook leaves the map shown then.</summary>
    bool miniMapSent;

    protected override void Init()
    {
        base.Init();
        SteeringWheel = GetUIComponentByName<SteeringWheel>(HudControls.Wheel);
        MinimapRenderer = GetUIComponentByName<MiniMapDisplay>(HudControls.MiniMap);
        GearComponent = GetUIComponentByName<GearComponent>(HudControls.Gear);
        RearView = GetUIByName(HudControls.RearView);
        var bus = EventManager.Instance;
        bus.AddListener(EventNameEnum.UpdateOperation, UpdateOperation);
        bus.AddListener(EventNameEnum.UpdateLayout, UpdateLayout);
    }

    protected override void InitView()
    {
        base.InitView();
        if (SteeringWheel is not null)
            SteeringWheel.RotaHandler += SteeringWheelRota;
        GearComponent?.Init(GearPositions, GearHandler);
        PlaceGearShift(GearComponent?.SwitchCurrIndex ?? 0);
        RearView?.SetActive(false);
        // The run may have sent the map before this first frame: the page opens in the frame it
        // is made, and its first frame comes after.
        if (!miniMapSent)
            MinimapRenderer?.GameObject.SetActive(false);
        SendEventToSceneManager(CtrEventEnum.ChangeShowHideRearView, false);
    }

    /// <summary>[mode, the truck's record, the ready callback].</summary>
    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        if (args.Length > 0 && args[0] is GameEnum.TaskMode mode)
            TaskMode = mode;
        var day = TaskMode == GameEnum.TaskMode.Day;
        GetUIByName(HudControls.ChallengeBox)?.SetActive(!day);
        GetUIByName(HudControls.DayBox)?.SetActive(day);
        if (!day)
            MinimapRenderer?.GameObject.SetActive(false);
        UpdateOperation([LocalStorage.Instance.OperationMode]);
        UpdateLayout([LocalStorage.Instance.LayOutMode]);
        if (args.Length > 1 && args[1] is CarEntityData truck)
            TakeSmoothing(truck);
        if (args.Length > 2 && args[2] is Action ready)
            ready();
    }

    protected override void OnFrame()
    {
        var steering = LocalStorage.Instance.OperationMode == WheelSteering ? SteeringInputLerpNum : ButtonInputLerpNum;
        MobileInput.X = Lerp(MobileInput.X, TempInput.X, steering);
        MobileInput.Y = Lerp(MobileInput.Y, TempInput.Y, SpeedInputLerpNum);
        SendInput();
    }

    /// <summary>
    /// The input goes to the run every frame: straight to the run's manager, found once, rather
    /// than by looking its command up by name each time; any other scene hears it by name.
    /// </summary>
    void SendInput()
    {
        if (run is null || run.IsDestroyed)
            run = SceneController.Instance.FindActiveSceneBase() as GamingManager;
        if (run is not null)
            run.VehilceInputCtrEvent(MobileInput);
        else
            SendEventToSceneManager(CtrEventEnum.VehilceInput, MobileInput);
    }

    /// <summary>The wheel's turn, in whole turns with left positive, steers the other way round.</summary>
    public void SteeringWheelRota(float angle) => TempInput.X = -angle;

    void TakeSmoothing(CarEntityData truck)
    {
        var row = JsonToPrefabs.GetCarIndex(truck.CarName);
        if (row < 0)
            return;
        SteeringInputLerpNum = Numbers.Float(CarMessage.SteeringInputLerpNum[row]);
        ButtonInputLerpNum = Numbers.Float(CarMessage.ButtonInputLerpNum[row]);
    }

    static float Lerp(float from, float to, float share) => from + (to - from) * Math.Clamp(share, 0, 1);
}
