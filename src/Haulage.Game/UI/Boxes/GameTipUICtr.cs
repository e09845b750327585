using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Game.Data.Progress;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Boxes;

/// <summary>
/// The dialog a page keeps hidden inside itself, as its child "Box_GameTipUI": either a question
/// with a confirm action, or the coins-short panel whose video pays <see cref="VideoCoins"/>.
/// The first time a page shows it, a full-screen video is asked for and the dialog pops in.
/// </summary>
public sealed class GameTipUICtr : UICommonBase
{
    /// <summary>The type of <see cref="initCompent"/> that shows the coins-short panel; any other shows the message.</summary>
    public const int CoinsShortType = 0;

    /// <summary>What the coins-short panel's video pays.</summary>
    public const int VideoCoins = 10000;

    public const string TitleText = "TipTitle";
    public const string CoinsShortPanel = "engouht_coins";
    public const string MessagePanel = "gameTip";
    public const string MessageText = "gm_tipLabel";
    public const string ConfirmButton = "gt_ConfimBtn";
    public const string VideoButton = "gt_VideoBtn";
    public const string CloseButton = "gt_CloseBtn";
    public const string CancelButton = "gt_CanelBtn";

    /// <summary>What the confirm button runs; each <see cref="initCompent"/> replaces it.</summary>
    public Action? CurrEventCall { get; private set; }

    /// <summary>Runs when the box is first shown: a page's first dialog is a moment for a full-screen video.</summary>
    protected override void Init()
    {
        base.Init();
        Log.Error("播放插屏视频");
        // The same way the page manager asks when a listed page opens.
        if (GameObject.World?.Service<IFullScreenVideo>() is { } videos)
            videos.PlayFullVideo();
        else
            AdNative.PlayFullVideo();
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    /// <summary>Shows the dialog: type 0 the coins-short panel, any other type the message with its confirm action.</summary>
    public void initCompent(int type, string title, string content, Action? call)
    {
        GameObject.SetActive(true);
        CurrEventCall = call;
        if (GetUIComponentByName<Text>(TitleText) is { } titleText)
            titleText.Content = title;
        var coinsShort = type == CoinsShortType;
        GetUIByName(CoinsShortPanel)?.SetActive(coinsShort);
        GetUIByName(MessagePanel)?.SetActive(!coinsShort);
        if (!coinsShort && GetUIComponentByName<Text>(MessageText) is { } message)
            message.Content = content;
    }

    /// <summary>The dialog stays up: the action decides what follows.</summary>
    public void gt_ConfimBtnClickEvent(PointerEvent pointer) => CurrEventCall?.Invoke();

    public void gt_VideoBtnClickEvent(PointerEvent pointer) =>
        SDKManager.Instance.ShowVideoOrTip(() => PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, VideoCoins), ShowTip);

    public void gt_CloseBtnClickEvent(PointerEvent pointer) => GameObject.SetActive(false);

    public void gt_CanelBtnClickEvent(PointerEvent pointer) => GameObject.SetActive(false);
}
