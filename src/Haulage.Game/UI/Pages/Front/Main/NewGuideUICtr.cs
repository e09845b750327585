using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// The welcome a new player gets: a first short run with a pig in the back of a medium truck,
/// or a skip straight to founding the company.
/// </summary>
public sealed class NewGuideUICtr : UIPage
{
    public const string InButton = "ng_InBtn";
    public const string JumpOutButton = "ng_JumpOutBtn";
    public const string EnterNoviceReport = "EnterNovice";
    public const string EnterGameReport = "EnterGame";

    /// <summary>The medium truck the first run is driven in, owned or not.</summary>
    public const int NoviceTruck = 6;

    /// <summary>The player's stamina when none has been saved.</summary>
    public const int FullStrength = 100;

    const int NoviceCoins = 1000;
    const int NoviceCarType = 2;
    const int NovicePerformance = 5;
    const int NoviceMinutes = 60;

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    /// <summary>The first run's cargo: a watermelon by its key, though the truck carries a pig.</summary>
    public static GoodsData NoviceCargo() =>
        new("Watermelon", "中等的猪", "紧急货物", 200, "Icon/Goods/Watermelon", "Icon/GoodsIcon/Watermelon", "Goods/MiddlePig");

    public static ChallengeItemData NoviceTask() =>
        new(0, 0, NoviceCarType, NoviceCoins, NovicePerformance, NoviceCargo(), NoviceMinutes, "Map/ChallengeTaskMapPrefabs/NoviceLevel", "");

    /// <summary>What the first run starts from, read from the save now.</summary>
    public static object?[] NoviceRunArgs() => PlayGameArgs.Of(GameEnum.TaskMode.ChallengNovice, NoviceTask(),
        new GamingData(JsonToPrefabs.GetCarData(NoviceTruck),
            new OtherGameData(PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, FullStrength))));

    /// <summary>The driving scene takes over; the switch closes this page with the others.</summary>
    public void ng_InBtnClickEvent(PointerEvent pointer)
    {
        SceneController.Instance.LoadSceneWait(RunNames.GameScene, LoadSceneMode.Single, NoviceRunArgs());
        SDKManager.Instance.EventReporting(EnterNoviceReport);
        SDKManager.Instance.EventReporting(EnterGameReport);
    }

    /// <summary>One run counts as done, so later starts skip the welcome, and the guide goes on to the company.</summary>
    public void ng_JumpOutBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.NewGuideUI);
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.GameCount, 1);
        ProcessSystem.Instance.NextProcess(ProcessEnumName.NewGuide, 0);
    }
}
