using Haulage.Engine.Scenes;

namespace Haulage.Game.Platform.Ads;

/// <summary>
/// When the advertising service last started and when the last full-screen video closed, in
/// Unix seconds (UTC, 0 for never). Kept per game, for as long as the program runs.
/// </summary>
public sealed class AdPacing
{
    public long InitSdkTime { get; set; }
    public long LastFullVideoTime { get; set; }

    public static AdPacing Of(World world)
    {
        if (world.Service<AdPacing>() is { } pacing)
            return pacing;
        pacing = new AdPacing();
        world.AddService(pacing);
        return pacing;
    }

    /// <summary>Whole seconds since 1970-01-01 UTC on the game's wall clock, the fraction dropped.</summary>
    public static long UnixSeconds(World world) => world.Wall.GetUtcNow().ToUnixTimeSeconds();
}
