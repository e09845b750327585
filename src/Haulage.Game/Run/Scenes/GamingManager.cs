using Haulage.Engine.Logging;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.States;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.States;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Run.Scenes;

/// <summary>
/// The root of the game scene, where a delivery run lives: it builds the run from the task
/// (map, truck, sky, driving page), keeps the run's legs in its state machine, answers the
/// truck's and the pages' events, and counts the run's seconds.
/// </summary>
public sealed partial class GamingManager : SceneBase
{
    /// <summary>The task: a <see cref="DayTaskItemData"/> in a day task, a <see cref="ChallengeItemData"/> otherwise.</summary>
    public object? Data;

    /// <summary>The truck's record and the driver's strength at the start.</summary>
    public GamingData? GamingData;

    public GameEnum.TaskMode TaskMode;

    public StateMachineBase? GameStateMachine;

    /// <summary>The follower on the sky dome, once the sky is up.</summary>
    public SkyBoxManager? SkyBoxManager;

    /// <summary>The map's birth points, in the order of a walk down the scene.</summary>
    public List<GameObject> BirthPos = [];

    /// <summary>The truck, set only once it stands at its birth point.</summary>
    public VehicleCtr? VehicleCtr;

    /// <summary>The minimap's route; day tasks only.</summary>
    public IMinimapRoute? MinimapRoutes;

    /// <summary>Whole seconds of the run, counted by the run clock.</summary>
    public int GameTime;

    static EventManager Bus => EventManager.Instance;

    protected override void Init()
    {
        base.Init();
        ListenToTheRun();
        GameStateMachine = AddComponent<StateMachineBase>();
        GameStateMachine.AddState(new GameStart(this));
        GameStateMachine.AddState(new GameGetGood(this));
        GameStateMachine.AddState(new States.GameResult(this));
        GameStateMachine.AddState(new States.GameOver(this));
        BirthPos = [];
        GameTime = 0;
    }

    public override void OnOpend(object?[] param)
    {
        base.OnOpend(param);
        TaskMode = PlayGameArgs.Mode(param);
        Data = PlayGameArgs.Task(param);
        GamingData = PlayGameArgs.Record(param);
        BuildRun().LogFaults();
    }

    /// <summary>The run's task as the rules read it.</summary>
    public RunTask CurrentTask => RunTask.Of(Data);

    /// <summary>The current leg's name; the empty text before the driving page is ready.</summary>
    public string CurrentState => GameStateMachine?.CurrStateType ?? "";

    async Task BuildRun()
    {
        if (!await InitMap(TaskMode, Data))
        {
            LeaveUnbuilt();
            return;
        }
        FindBrithPos(GameObject, BirthPos);
        if (BirthPos.Count == 0)
        {
            Log.Error("地图上没有出生点，无法放置车辆");
            LeaveUnbuilt();
            return;
        }
        if (!await InitVehicle(BirthPos[^1]) || VehicleCtr?.CarObject is not { } body)
        {
            LeaveUnbuilt();
            return;
        }
        InitSkyBox(body).LogFaults();
        GameUICtr.Instance.OpenUI(UINameEnum.Gaming, GamingPageArgs.Of(TaskMode, GamingData!.CarEntityData, OnGamingPageReady));
    }

    // A novice run left by closing the game is reported once.
    bool noviceStopReported;

    protected override void OnLateFrame()
    {
        if (TaskMode != GameEnum.TaskMode.ChallengNovice || noviceStopReported || GameObject.World is not { QuitRequested: true })
            return;
        noviceStopReported = true;
        SDKManager.Instance.EventReporting(NoviceStopReport);
    }

    const string NoviceStopReport = "Novice_Stop";
}
