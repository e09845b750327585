using Haulage.Engine.Graphics;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.Bridge;

namespace Haulage.Game.Platform.Ads.House;

/// <summary>
/// The desktop's own platform: no network and no one else's adverts. It plays a short video of
/// the game itself in the window, shakes the picture for a vibration, and keeps reports to itself.
/// </summary>
public sealed class HousePlatform(World world) : IPlatformBridge
{
    /// <summary>Where the content puts the house video's picture.</summary>
    public const string VideoAddress = "Ads/HouseVideo";

    public const int RefusedCode = 1001;
    public const int BadKeyCode = 1002;
    public const int UnknownPlacementCode = 2001;
    public const int BusyCode = 2002;
    public const int NoPictureCode = 2003;
    public const int NoBannerCode = 2004;

    const int KeyDigits = 12;

    /// <summary>How requests are answered from now on.</summary>
    public HouseAnswer Answer { get; set; } = HouseAnswer.Play;

    /// <summary>The video on screen, if one is.</summary>
    public HouseVideo? Showing { get; private set; }

    /// <summary>The world's house platform (put in place if the world had no platform yet).</summary>
    public static HousePlatform Of(World world) =>
        PlatformBridge.Of(world) as HousePlatform ?? throw new InvalidOperationException("This game runs on another platform.");

    public void Init(object context, string apiKey, IInitReply reply)
    {
        switch (Answer)
        {
            case HouseAnswer.Silent:
                return;
            case HouseAnswer.Refuse:
                reply.Failed(RefusedCode, "广告服务不可用");
                return;
        }
        // The key is checked for its form only; it is never written anywhere.
        if (apiKey.Length != KeyDigits || !apiKey.All(char.IsAsciiDigit))
            reply.Failed(BadKeyCode, "应用密钥应为 12 位数字");
        else
            reply.Ready();
    }

    public void ShowVideo(int placement, IVideoReply reply)
    {
        switch (Answer)
        {
            case HouseAnswer.Silent:
                return;
            case HouseAnswer.Refuse:
                reply.ShowFailed(RefusedCode, "暂时没有可播放的视频");
                return;
        }
        HouseVideoKind? kind = placement switch
        {
            AdSettings.RewardedPlacement => HouseVideoKind.Rewarded,
            AdSettings.FullScreenPlacement => HouseVideoKind.FullScreen,
            _ => null,
        };
        if (kind is not { } known)
            reply.ShowFailed(UnknownPlacementCode, $"没有广告位 {placement}");
        else if (Showing is not null)
            reply.ShowFailed(BusyCode, "已有视频正在播放");
        else if (world.Assets.BuildTemplate(VideoAddress) is not { } picture)
            reply.ShowFailed(NoPictureCode, "没有可播放的视频");
        else
            Play(picture, known, reply);
    }

    void Play(GameObject picture, HouseVideoKind kind, IVideoReply reply)
    {
        var video = picture.GetComponent<HouseVideo>() ?? picture.AddComponent<HouseVideo>();
        video.Prepare(kind, reply, () =>
        {
            if (Showing == video)
                Showing = null;
        });
        Showing = video;
        Log.Info(kind == HouseVideoKind.Rewarded ? "House video: rewarded" : "House video: full screen");
        world.Instantiate(picture);
        // Above whatever scene comes next: a load under way must not take the video with it.
        world.KeepAcrossScenes(picture);
    }

    /// <summary>A desktop window has no banner strip.</summary>
    public void ShowBanner(int placement, IAdReply reply)
    {
        if (Answer != HouseAnswer.Silent)
            reply.ShowFailed(NoBannerCode, "桌面版没有横幅广告");
    }

    /// <summary>Reports stay on this machine: there is no one to send them to.</summary>
    public void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
    }

    public void Vibrate() => ScreenShake.Of(world).Shake();
}
