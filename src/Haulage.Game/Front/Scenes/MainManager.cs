using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Front.Scenes;

/// <summary>
/// The main scene's root, the hub between runs: the garage with the current truck, the main page,
/// the guide and the daily gifts, and the way into a run. The first time it is made in a process
/// it also does the start-up work the game needs once.
/// </summary>
public sealed class MainManager : ShowroomRoot
{
    /// <summary>The scene's advertising object, kept alive across scenes once the scene is made.</summary>
    public GameObject? AD;

    protected override void Init()
    {
        base.Init();
        EventManager.Instance.AddListener(EventNameEnum.PlayGame, PlayerGame);
        FirstGame();
        KeepAdvertising();
    }

    protected override void InitView()
    {
        base.InitView();
        InitChangfang();
        InitProcess();
        NewGuide();
    }

    public override void OnOpend(object?[] param)
    {
        base.OnOpend(param);
        ShowCurrentTruck();
        GameUICtr.Instance.OpenUI(UINameEnum.Main);
        OpenAsked(param);
    }

    /// <summary>The once-a-process start-up work, on the main scene's first creation.</summary>
    public void FirstGame()
    {
        var scenes = SceneController.Instance;
        if (!scenes.IsFirstApp)
            return;
        GameConfing();
        InitGameSetting();
        SDKManager.Instance.Init();
        SDKManager.Instance.EventReporting(FrontNames.LoadingReport);
        FirstOpenMainManger();
        scenes.IsFirstApp = false;
    }

    /// <summary>The main scene entered without a switch: the current truck and the main page.</summary>
    public void FirstOpenMainManger()
    {
        UpdateShowCarCtrEvent(LocalStorage.Instance.CurrCarName, Vector3.Zero);
        GameUICtr.Instance.OpenUI(UINameEnum.Main);
    }

    public void GameConfing() => DeviceSetup.GameConfing();

    public void InitGameSetting() => DeviceSetup.InitGameSetting();

    /// <summary>Builds the guide and the daily gifts, each unless it is already under way.</summary>
    public void InitProcess()
    {
        var flows = ProcessSystem.Instance;
        if (!flows.IsHasProcess(ProcessEnumName.NewGuide))
        {
            flows.AddProcess(ProcessEnumName.NewGuide, new NoviceProcess());
            flows.AddProcess(ProcessEnumName.NewGuide, new RegisterCompany());
        }
        if (!flows.IsHasProcess(ProcessEnumName.DayGift))
        {
            flows.AddProcess(ProcessEnumName.DayGift, new SignProcess());
            flows.AddProcess(ProcessEnumName.DayGift, new LuckBoxProcess());
        }
    }

    /// <summary>
    /// A new player starts the guide at the novice run; one who has driven a run but founded no
    /// company goes on to the founding; everyone else gets the daily gifts.
    /// </summary>
    public void NewGuide()
    {
        var flows = ProcessSystem.Instance;
        var runs = JsonToPrefabs.GetGameCount();
        if (JsonToPrefabs.GetNewGuide() != 0)
            DayGift();
        else if (runs == 0)
            flows.StartProcess(ProcessEnumName.NewGuide, 0);
        else if (flows.IsStartProcess(ProcessEnumName.NewGuide))
            flows.NextProcess(ProcessEnumName.NewGuide, 0);
        else
            flows.StartProcess(ProcessEnumName.NewGuide, 1);
    }

    public void DayGift() => ProcessSystem.Instance.StartProcess(ProcessEnumName.DayGift, 0);

    /// <summary>Set once a run has been asked for; the main scene then only waits to be left.</summary>
    bool runAsked;

    /// <summary>"PlayGame": into the run the page set up, with the cover page kept up until it is ready.</summary>
    public void PlayerGame(object?[] param)
    {
        // A hammered start key asks again before the switch has closed its page: one run is enough.
        if (runAsked)
            return;
        runAsked = true;
        SceneController.Instance.LoadSceneWait(RunNames.GameScene, LoadSceneMode.Single, param);
        SDKManager.Instance.EventReporting(FrontNames.EnterGameReport);
    }

    /// <summary>Into the showroom, with the page to open there.</summary>
    public void OpenShowSceneCtrEvent(string openUI) =>
        SceneController.Instance.LoadScene(FrontNames.ShowScene, LoadSceneMode.Single, openUI);

    /// <summary>Opens a page here; "" opens none.</summary>
    public void OpenMainSceneCtrEvent(string openUI) => OpenAsked([openUI]);

    // Each visit brings its own advertising object, which starts the service again; only the
    // newest is kept, so the adverts never answer twice.
    void KeepAdvertising()
    {
        if (AD is null || GameObject.World is not { } world)
            return;
        foreach (var kept in world.PersistentScene.Roots.ToArray())
            if (kept != AD && kept.GetComponent<AdNative>() is not null)
                GameObject.Destroy(kept);
        world.KeepAcrossScenes(AD);
    }
}
