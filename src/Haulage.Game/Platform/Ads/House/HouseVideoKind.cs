namespace Haulage.Game.Platform.Ads.House;

public enum HouseVideoKind
{
    /// <summary>Pays a reward when watched to the end; can be skipped, for nothing.</summary>
    Rewarded,

    /// <summary>Pays nothing; can be closed at once and ends by itself.</summary>
    FullScreen,
}
