using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.Bridge;
using static System.FormattableString;

namespace Haulage.Game.Platform.Ads;

/// <summary>
/// The advertising object of the main scene: starts the advertising service when it starts, plays
/// rewarded videos, and plays full-screen videos no sooner than a minute after the service started
/// and a minute after the last one closed.
/// </summary>
public sealed class AdNative : Behaviour
{
    /// <summary>The account's key (a secret: never logged).</summary>
    public static string AppKey => AdSettings.AppKey;

    /// <summary>Unix seconds at the last close of a full-screen video; 0 until the first.</summary>
    public static long lastFullVideoTime
    {
        get => Pacing.LastFullVideoTime;
        private set => Pacing.LastFullVideoTime = value;
    }

    /// <summary>Unix seconds at the last start of the advertising service; 0 until the first.</summary>
    public static long initSdkTime
    {
        get => Pacing.InitSdkTime;
        private set => Pacing.InitSdkTime = value;
    }

    /// <summary>Whether the service said it started; nothing waits on it.</summary>
    public bool IsSDKInited { get; private set; }

    static World Game => World.Current ?? throw new InvalidOperationException("Adverts need a running game.");

    static AdPacing Pacing => AdPacing.Of(Game);

    static long Now => AdPacing.UnixSeconds(Game);

    static IPlatformBridge Platform => PlatformBridge.Of(Game);

    protected override void OnFirstFrame()
    {
        Log.Info("start--");
        InitSDK();
    }

    void InitSDK()
    {
        var reply = new InitHandlers
        {
            OnReady = () =>
            {
                Log.Info("init success result= ok");
                IsSDKInited = true;
            },
            OnFailed = (code, msg) =>
            {
                Log.Info(Invariant($"init error result={code},msg={msg}"));
                IsSDKInited = false;
            },
        };
        initSdkTime = Now;
        Platform.Init(GetApplicationContext(), AppKey, MainThreadReplies.Posted(Game, reply));
    }

    /// <summary>Asks for a rewarded video: the success call when the reward is earned, the error call when none shows or it is skipped.</summary>
    public static void PlayVideo(Action? succCall, Action? errorCall)
    {
        Log.Info("call ShowVideoAd method");
        var reply = new VideoHandlers
        {
            OnShown = () => Log.Info("show video Ad success."),
            OnShowFailed = (code, msg) =>
            {
                Log.Info(Invariant($"Video ad show fail code:{code},msg:{msg}"));
                errorCall?.Invoke();
            },
            OnClicked = () => Log.Info("click video Ad."),
            OnCompleted = () => Log.Info("video Ad show completed."),
            OnSkipped = () =>
            {
                Log.Info("video Ad Click Skip.");
                errorCall?.Invoke();
            },
            OnRewarded = () =>
            {
                Log.Info("Get Ad reward done.");
                succCall?.Invoke();
            },
        };
        Platform.ShowVideo(AdSettings.RewardedPlacement, MainThreadReplies.Posted(Game, reply));
    }

    /// <summary>Asks for a full-screen video, which plays only when both one-minute gaps have passed. It grants nothing.</summary>
    public static void PlayFullVideo()
    {
        var now = Now;
        Log.Info(Invariant($"kelvo_app_print 当前时间戳：{now}"));
        Log.Info(Invariant($"kelvo_app_print 启动时间戳：{initSdkTime}"));
        Log.Info(Invariant($"kelvo_app_print 当前启动时间：{now - initSdkTime}"));
        if (now - initSdkTime < AdSettings.FullScreenGapSeconds)
        {
            Log.Info(Invariant($"kelvo_app_print 全屏视频-距离游戏启动不足{AdSettings.FullScreenGapSeconds}秒"));
            return;
        }
        Log.Info(Invariant($"kelvo_app_print 距离上次播放全屏视频时间：{now - lastFullVideoTime}"));
        if (now - lastFullVideoTime < AdSettings.FullScreenGapSeconds)
        {
            Log.Info(Invariant($"kelvo_app_print 全屏视频-距离上次播放全屏视频不足{AdSettings.FullScreenGapSeconds}秒"));
            return;
        }
        Log.Info("call ShowInterstitialAd method");
        var reply = new VideoHandlers
        {
            OnShown = () => Log.Info("show video Ad success."),
            OnShowFailed = (code, msg) => Log.Info(Invariant($"Video ad show fail code:{code},msg:{msg}")),
            OnCompleted = () => Log.Info("video Ad show completed."),
            OnSkipped = () => Log.Info("video Ad Click Skip."),
            OnRewarded = () => Log.Info("Get Ad reward done."),
            OnClosed = () =>
            {
                Log.Info("close video Ad.");
                lastFullVideoTime = Now;
            },
        };
        Platform.ShowVideo(AdSettings.FullScreenPlacement, MainThreadReplies.Posted(Game, reply));
    }

    /// <summary>Asks for a banner. Nothing in the game shows one yet.</summary>
    public static void ShowBannerAd()
    {
        Log.Info("call ShowBannerAd method");
        var reply = new VideoHandlers
        {
            OnShown = () => Log.Info("ShowBannerAd ad show"),
            OnShowFailed = (_, _) => Log.Info("ShowBannerAd ad show fail"),
            OnClicked = () => Log.Info("ShowBannerAd ad click"),
            OnClosed = () => Log.Info("ShowBannerAd ad close"),
        };
        Platform.ShowBanner(AdSettings.BannerPlacement, MainThreadReplies.Posted(Game, reply));
    }

    /// <summary>The running game, which the platform shows its adverts in.</summary>
    public static World GetCurrentActivity() => Game;

    /// <summary>The game as a whole, which the advertising service is started for.</summary>
    public static World GetApplicationContext() => GetCurrentActivity();
}
