using Haulage.Engine.Audio;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Pages.Run.Overlays;

/// <summary>Stops and restarts the run behind a page: the engine's time scale, and the run's ears.</summary>
static class RunPause
{
    /// <summary>The tag of the driving scene's camera object, which carries the run's audio listener.</summary>
    public const string MainCameraTag = "MainCamera";

    public static void Time(bool paused)
    {
        if (World.Current is { } world)
            world.Time.TimeScale = paused ? 0 : 1;
    }

    public static void Hearing(bool heard)
    {
        if (GameObject.FindWithTag(MainCameraTag)?.GetComponent<AudioListener>() is { } listener)
            listener.Enabled = heard;
    }
}
