using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.Bridge;
using static System.FormattableString;

namespace Haulage.Game.Platform.Ads;

/// <summary>
/// Screen recording, sharing, banners and interstitials as the game calls them. The game has no
/// recorder and no share sheet, so those do nothing and a recording can never be shared; event
/// reports go on to the platform.
/// </summary>
public static class AdMgr
{
    /// <summary>Passes a report on to the platform.</summary>
    public static void EventTrack<T>(string eventName, IReadOnlyDictionary<string, T>? param)
    {
        if (World.Current is not { } world)
            return;
        var parameters = param?.ToDictionary(p => p.Key, p => (object?)p.Value);
        PlatformBridge.Of(world).Track(eventName, parameters);
    }

    /// <summary>Asks for a recording of the run (with sound, at most that many seconds).</summary>
    public static void StartRecord(bool m_IsRecordAudio, int m_MaxRecordTime)
    {
    }

    public static void StopRecord()
    {
    }

    public static bool canShareRecorder() => false;

    /// <summary>Shares the recording; with nothing recorded neither call comes.</summary>
    public static void Share(Action<bool> success, Action<bool> fail)
    {
    }

    /// <summary>A message to the player from the share sheet.</summary>
    public static void postMsg(string param)
    {
    }

    public static void OnAdError(int iErrCode, string errMsg) => Log.Error(Invariant($"错误 ： {iErrCode}  {errMsg}"));

    public static void OnBannerResize(int width, int height) =>
        Log.Info(Invariant($"OnBannerResize - width:{width} height:{height}"));

    /// <summary>Now, in Unix milliseconds (UTC), to the nearest millisecond.</summary>
    public static long GetTimeStamp()
    {
        var now = (World.Current?.Wall ?? TimeProvider.System).GetUtcNow();
        return (long)Math.Round((now - DateTimeOffset.UnixEpoch).TotalMilliseconds, MidpointRounding.AwayFromZero);
    }

    public static void Init()
    {
    }

    public static void PlayVideo(Action succCall, Action interuptCall, Action errorCall)
    {
    }

    public static void createBanner()
    {
    }

    public static void OnBannerLoaded()
    {
    }

    public static void changeStyle()
    {
    }

    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
    }

    public static void DestroyBanner()
    {
    }

    public static void CreateInterstitialAd()
    {
    }

    public static void LoadInterstitialAd()
    {
    }

    public static void ShowInterstitialAd()
    {
    }

    public static void DestoryInterstitialAd()
    {
    }
}
