using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Platform.Share;

/// <summary>
/// The page that offers to share the recording of the last run, then closes and runs what the
/// page that opened it asked for. Its buttons are wired to <see cref="BtnShare"/> and
/// <see cref="BtnClose"/> by its layout.
/// </summary>
public sealed class ShareUI : UIPage
{
    /// <summary>Told when the recording is too short to share.</summary>
    public const string TooShortMessage = "录屏时长小于3秒";

    /// <summary>Runs once the page has closed; set by the first open argument when that is an action.</summary>
    public Action? action { get; private set; }

    protected override void InitView()
    {
        base.InitView();
        if (GameObject.World?.Find(GameUICtr.CanvasName) is { } canvas)
            SetCanvasAndReset(canvas);
    }

    /// <summary>The recording stops here; the first argument, if it is an action, runs after the close.</summary>
    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        AdMgr.StopRecord();
        if (args is [Action then, ..])
            action = then;
    }

    public void BtnShare()
    {
        if (!AdMgr.canShareRecorder())
        {
            AdMgr.postMsg(TooShortMessage);
            return;
        }
        AdMgr.Share(shared =>
        {
            if (shared)
                BtnClose();
        }, _ => BtnClose());
    }

    /// <summary>Closes the page, then runs the action. A second press before the page has gone runs nothing more.</summary>
    public void BtnClose()
    {
        var then = action;
        action = null;
        GameUICtr.Instance.CloseUI(UINameEnum.ShareUI);
        then?.Invoke();
    }

    /// <summary>The loading cover's hiding is no concern of this page.</summary>
    public void LoadingHideStartEvent() { }
}
