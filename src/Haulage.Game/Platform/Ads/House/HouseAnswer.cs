namespace Haulage.Game.Platform.Ads.House;

/// <summary>How the house platform answers requests: normally it plays, but it can be told to refuse or to go quiet.</summary>
public enum HouseAnswer
{
    /// <summary>Starts at once and plays every video asked for.</summary>
    Play,

    /// <summary>Fails every start and every video at once, as a device offline would.</summary>
    Refuse,

    /// <summary>Never answers at all, as a stalled service would.</summary>
    Silent,
}
