using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads.Bridge;

namespace Haulage.Game.Platform.Ads;

/// <summary>
/// What the rest of the game calls for rewarded videos, event reports and vibration. A page that
/// asks for a video grants its reward in the success call; no video grants anything by itself.
/// </summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    /// <summary>The tip a page shows when no video can be shown.</summary>
    public const string NoVideoTip = "暂无广告";

    /// <summary>Kept for the platform's sake; the game neither reads nor writes it.</summary>
    public bool IsInitFinish;

    /// <summary>Kept for the platform's sake; the game neither reads nor writes it.</summary>
    public int VideoOverCount;

    // Every report, wherever in the game it is raised, goes out through the game's reports.
    public SDKManager() => EventReports.Instance.Reported += (id, parameters) => AdMgr.EventTrack(id, parameters);

    /// <summary>Start-up call of the loading and main scenes; the advertising object starts the service itself.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// Asks for a rewarded video. <paramref name="overcallback"/> runs when the reward is earned,
    /// <paramref name="noVideo"/> when none can be shown or the player skipped it; a video that
    /// never answers runs neither. <paramref name="failcallback"/> is not used.
    /// </summary>
    public void ShowVideo(Action? overcallback, Action? failcallback = null, Action? noVideo = null)
    {
        Log.Info("点击观看视频");
        AdNative.PlayVideo(
            () =>
            {
                Log.Info("播放激励视频成功： ");
                overcallback?.Invoke();
            },
            () =>
            {
                Log.Error("播放激励视频失败 ");
                noVideo?.Invoke();
            });
    }

    /// <summary>A rewarded video as every reward button asks for it: the reward, or the tip "暂无广告".</summary>
    public void ShowVideoOrTip(Action reward, Action<string> showTip) => ShowVideo(reward, null, () => showTip(NoVideoTip));

    /// <summary>Reports something the player did. The value is not passed on.</summary>
    public void EventReporting(string eventId, double eventValue = 0, IReadOnlyDictionary<string, object>? parameters = null) =>
        EventReports.Instance.Report(eventId, parameters);

    /// <summary>One short vibration (a shake of the picture on a desktop), when the vibration setting is on.</summary>
    public void Vibrate()
    {
        if (LocalStorage.Instance.Vibrate == 1)
            PlatformBridge.Of(World.Current!).Vibrate();
    }
}
