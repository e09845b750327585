using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Framework;

namespace Haulage.Dev.Monkey;

/// <summary>
/// Watches for the two ways a game can hold a player without a fault being thrown: a screen that
/// nothing leads out of, and time stopped with nothing on screen that stopped it.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>
    /// Actions on one screen (the same scene and pages) before it counts as a dead end. The
    /// monkey picks among what lies under a finger, so a screen with a way out sees it taken long
    /// before this.
    /// </summary>
    public const int DeadEndActions = 2500;

    /// <summary>Actions in a row with time stopped and no pausing page, before the pause counts as stuck.</summary>
    const int StuckPauseActions = 3;

    /// <summary>The pages that stop the run's time while they are open.</summary>
    static readonly string[] PausingPages = [UINameEnum.GameMenu, UINameEnum.Goods];

    string screen = "";
    int screenSince;
    int pausedWithoutReason;

    public static IReadOnlyCollection<string> OpenPages() => GameUICtr.Instance.OpenUIPage.Keys.ToArray();

    /// <summary>A new game: what was seen of the last one no longer counts.</summary>
    public void Forget()
    {
        screen = "";
        pausedWithoutReason = 0;
    }

    /// <summary>The fault seen after action <paramref name="step"/>, if any.</summary>
    public string? Look(World world, int step)
    {
        var open = OpenPages();
        var now = world.ActiveScene.Name + " | " + string.Join(", ", open);
        if (now != screen)
        {
            screen = now;
            screenSince = step;
        }
        else if (step - screenSince >= DeadEndActions)
            return $"no way out: {DeadEndActions} actions on {screen}";

        var video = HousePlatform.Of(world).Showing;
        if (world.Time.TimeScale == 0 && video is null && !open.Any(PausingPages.Contains))
            pausedWithoutReason++;
        else
            pausedWithoutReason = 0;
        return pausedWithoutReason >= StuckPauseActions ? $"stuck pause: time stands still on {screen} with no page or video that stopped it" : null;
    }
}
