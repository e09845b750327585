namespace Haulage.Game.Platform.Ads.Bridge;

/// <summary>
/// What the game asks of the device it runs on: adverts, event reports and vibration. Replies
/// may come on any thread, at any time or never; the game's side hands them to the main thread.
/// </summary>
public interface IPlatformBridge
{
    /// <summary>Starts the advertising service for the game (the context) with the account's key.</summary>
    void Init(object context, string apiKey, IInitReply reply);

    /// <summary>Shows a video at a placement: the placement says whether it is rewarded or full-screen.</summary>
    void ShowVideo(int placement, IVideoReply reply);

    void ShowBanner(int placement, IAdReply reply);

    /// <summary>Passes on a report of something the player did; the parameters may be none.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object?>? parameters);

    /// <summary>One short vibration of the device.</summary>
    void Vibrate();
}
