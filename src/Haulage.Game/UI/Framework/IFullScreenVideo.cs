namespace Haulage.Game.UI.Framework;

/// <summary>
/// Where the page manager sends its full-screen video requests: the advertising bridge unless a
/// world puts another in its services (tests count the requests that way).
/// </summary>
public interface IFullScreenVideo
{
    void PlayFullVideo();
}
