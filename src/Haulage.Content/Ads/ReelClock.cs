using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Content.Ads;

/// <summary>
/// Where the picture is in its short run: the playing video's own time, or, for a picture with no
/// video behind it (the gallery), a loop of the rewarded length.
/// </summary>
sealed class ReelClock(GameObject owner)
{
    HouseVideo? video;
    float own;

    /// <summary>Seconds into the run.</summary>
    public float Seconds => Video is { } v ? v.Elapsed : own;

    /// <summary>The run's whole length, seconds.</summary>
    public float Length => Video?.Length ?? HouseVideo.RewardedSeconds;

    /// <summary>How far through the run, 0 to 1.</summary>
    public float Progress => Math.Clamp(Seconds / Length, 0, 1);

    /// <summary>Moves a picture that has no video behind it on by one frame.</summary>
    public void Tick(float seconds)
    {
        if (Video is null)
            own = (own + seconds) % Length;
    }

    /// <summary>Puts a still picture at a moment of its run.</summary>
    public void Hold(float seconds) => own = seconds;

    HouseVideo? Video => video ??= owner.GetComponentInParent<HouseVideo>();
}
