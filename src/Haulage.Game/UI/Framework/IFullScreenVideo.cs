namespace Haulage.Game.UI.Framework;

/// <summary>
/// The advertising layer's full-screen video, as the page manager asks for it. The layer puts
/// its implementation in the world's services; it alone decides whether a video is due.
/// </summary>
public interface IFullScreenVideo
{
    void PlayFullVideo();
}
