using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// The rest page "Box_ServiceStationUI": restores the player's stamina. From a run it opens with
/// [stamina]; from the send-to-work page with no arguments and the saved stamina.
/// </summary>
public sealed class ServiceStationUICtr : StationUICtr
{
    public const string Content = "ss_Content";
    public const string ConfirmButton = "ss_ConfirmBtn";
    public const string VideoButton = "ss_VideoBtn";
    public const string CloseButton = "ss_CloseBtn";
    public const string VideoReport = "pay_fatigue";

    /// <summary>Stamina runs from 0 to this.</summary>
    public const int FullStamina = 100;

    /// <summary>Coins for a rest from nothing; each point of stamina left takes <see cref="CoinsPerPoint"/> off.</summary>
    const int EmptyPrice = 1000;
    const int CoinsPerPoint = 10;

    public bool IsGaming;
    public int serviceCount = StartPrice;

    protected override string PageName => UINameEnum.ServiceStation;
    protected override int Price => serviceCount;
    protected override bool LeavesRunOnClose => IsGaming;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        if (args.Length > 1)
            return;
        IsGaming = args.Length == 1;
        var stamina = IsGaming ? PageArgs.Int(args, 0) : PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, FullStamina);
        serviceCount = EmptyPrice - CoinsPerPoint * stamina;
        ShowPrice(Content, "体力不足,是否消耗" + Numbers.Text(serviceCount) + "金币恢复？", ConfirmButton, serviceCount);
    }

    public void ss_ConfirmBtnClickEvent(PointerEvent pointer) => Confirm();

    public void ss_VideoBtnClickEvent(PointerEvent pointer) => Video();

    public void ss_CloseBtnClickEvent(PointerEvent pointer) => Close();

    protected override void RestoreProgress() => PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, FullStamina);

    protected override void TellRun() => SendEventToSceneManager(CtrEventEnum.ServiceStation);

    protected override void PaidByVideo()
    {
        Restore();
        TellRun();
        Report(VideoReport);
    }
}
