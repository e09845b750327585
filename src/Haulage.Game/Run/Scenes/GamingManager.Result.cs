using System.Globalization;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Run.Scenes;

/// <summary>How a run ends: its one result, and leaving it for the main scene with the truck's numbers saved.</summary>
public sealed partial class GamingManager
{
    const string LeftRunReport = "GameOut";

    // Leaving is done once: a second "GameOver" (a quick double click) would save and count again.
    bool leaving;

    /// <summary>The run's result: the result page with the reward, the truck stopped, and the clock stands.</summary>
    public void GameResult(object?[] args)
    {
        if (CurrentState == GamingMachineEnum.GameResult || GameStateMachine is null)
            return;
        var success = args is [true, ..];
        var task = CurrentTask;
        var coins = success && TaskMode != GameEnum.TaskMode.ChallengeDemo ? task.Coin : 0;
        GameUICtr.Instance.OpenUI(UINameEnum.Result,
            ResultPageArgs.Of(args.Length > 0 ? args[0] : null, TaskMode, task.Id, task.CarType, GameTime, coins));
        StopAllVehicle();
        GameStateMachine.ChangeState(GamingMachineEnum.GameResult);
    }

    /// <summary>The page the main scene opens again after this run: the day tasks after a day run, else the challenges.</summary>
    string ReturnPage => TaskMode == GameEnum.TaskMode.Day ? UINameEnum.Normal : UINameEnum.Challenge;

    /// <summary>
    /// A run whose map or truck could not be set up goes back where it came from at once, rather
    /// than leave the player under the cover page; nothing is saved or counted.
    /// </summary>
    void LeaveUnbuilt()
    {
        if (leaving)
            return;
        leaving = true;
        SceneController.Instance.LoadScene(RunNames.MainScene, LoadSceneMode.Single, ReturnPage);
    }

    /// <summary>
    /// Leaves the run for the main scene: a day run saves the truck's fuel and condition and the
    /// driver's strength; every run is counted, and one left without a result is reported.
    /// </summary>
    public void GameOver(object?[] args)
    {
        if (leaving)
            return;
        leaving = true;
        if (TaskMode == GameEnum.TaskMode.Day)
            SaveTruck();
        SceneController.Instance.LoadScene(RunNames.MainScene, LoadSceneMode.Single, ReturnPage);
        JsonToPrefabs.SetGameCount();
        if (CurrentState != GamingMachineEnum.GameResult)
            ReportLeftRun();
    }

    void SaveTruck()
    {
        if (GamingData?.CarEntityData is not { } record || VehicleCtr?.CarEntity is not { } entity)
            return;
        record.Oill = entity.Oil;
        record.Fatigue = entity.Fatigue;
        JsonToPrefabs.SetCarData(JsonToPrefabs.GetGoodsIndex(record.Name, CarMessage.Name), record);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, entity.Strength);
    }

    void ReportLeftRun()
    {
        var task = CurrentTask;
        var mode = TaskMode.ToString();
        SDKManager.Instance.EventReporting(LeftRunReport + mode + task.Id.ToString(CultureInfo.InvariantCulture), 0, new Dictionary<string, object>
        {
            ["Mode"] = mode,
            ["Level"] = task.Id,
            ["CarType"] = task.CarType.ToString(),
        });
    }
}
