namespace Haulage.Game.Platform.Ads;

/// <summary>The advertising account's settings for this build.</summary>
public static class AdSettings
{
    /// <summary>The environment setting that holds the account's key.</summary>
    public const string KeySetting = "HAULAGE_AD_KEY";

    /// <summary>The key used when none is set: a placeholder the house platform accepts.</summary>
    public const string DefaultKey = "000000000000";

    /// <summary>Where a rewarded video plays.</summary>
    public const int RewardedPlacement = 999000000;

    /// <summary>Where a full-screen video plays.</summary>
    public const int FullScreenPlacement = 999000001;

    public const int BannerPlacement = 12100322;

    /// <summary>A full-screen video waits this long after the service starts and after the last one closed, seconds.</summary>
    public const long FullScreenGapSeconds = 60;

    /// <summary>
    /// The account's key, read when the service starts. It is a secret of the account: never log
    /// it or show it.
    /// </summary>
    public static string AppKey =>
        Environment.GetEnvironmentVariable(KeySetting) is { Length: > 0 } key ? key.Trim() : DefaultKey;
}
