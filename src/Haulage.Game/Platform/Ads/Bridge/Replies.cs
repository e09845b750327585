namespace Haulage.Game.Platform.Ads.Bridge;

/// <summary>How the start of the advertising service went.</summary>
public interface IInitReply
{
    void Ready();

    void Failed(int code, string message);
}

/// <summary>What happened to an advert that was asked for.</summary>
public interface IAdReply
{
    void Shown();

    void ShowFailed(int code, string message);

    void Clicked();

    void Closed();
}

/// <summary>What happened to a video: an advert that can also be watched to the end, skipped, or pay a reward.</summary>
public interface IVideoReply : IAdReply
{
    /// <summary>The video played to its end.</summary>
    void Completed();

    /// <summary>The player skipped a rewarded video before it earned anything.</summary>
    void Skipped();

    /// <summary>The player earned the reward.</summary>
    void Rewarded();
}
