using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>Coins for a video, as often as the player likes; the page stays open between videos.</summary>
public sealed class GetCoinUICtr : UIPage
{
    public const string VideoButton = "gc_VideoBtn";
    public const string CloseButton = "gc_CloseBtn";
    public const string VideoReport = "pay_money_main";

    /// <summary>What one watched video pays.</summary>
    public const int VideoCoins = 10000;

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public void gc_VideoBtnClickEvent(PointerEvent pointer) => SDKManager.Instance.ShowVideoOrTip(() =>
    {
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, VideoCoins);
        SDKManager.Instance.EventReporting(VideoReport);
    }, ShowTip);

    public void gc_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.GetCoin);
}
