using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Foundation.Flows;

/// <summary>
/// The guide's last step: the company registration page. Leaving it marks the guide done and
/// starts the daily gifts.
/// </summary>
public sealed class RegisterCompany : ProcessBase
{
    public const string SuccessReport = "register_success";

    /// <summary>Levels each company power gains from <see cref="LevelComponUp"/>.</summary>
    public const int FoundingLevels = 80;

    public override void OnEnter(object?[] args)
    {
        // The challenge list is up after the novice run; the registration takes its place.
        GameUICtr.Instance.CloseUI(UINameEnum.Challenge);
        GameUICtr.Instance.OpenUI(UINameEnum.RegCompanyUI);
    }

    public override void OnLeave(object?[] args)
    {
        JsonToPrefabs.SetNewGuide();
        SDKManager.Instance.EventReporting(SuccessReport);
        ProcessSystem.Instance.StartProcess(ProcessEnumName.DayGift, 0);
    }

    public override void OnUpdate() { }

    /// <summary>Raises the three company powers by <see cref="FoundingLevels"/> each.</summary>
    public void LevelComponUp()
    {
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.DriverLevel, FoundingLevels);
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.ChangeLevel, FoundingLevels);
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.RepairLevel, FoundingLevels);
    }
}
