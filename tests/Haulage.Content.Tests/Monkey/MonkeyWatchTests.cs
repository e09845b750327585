/*
 * Each test gets its own headless game and hands the watch step numbers of its choosing, so either
 * hold is reached without playing there. Look returns null while all is well, otherwise a message
 * whose opening words name the hold.
 */
using Haulage.Dev.Headless;
using Haulage.Dev.Monkey;

namespace Haulage.Content.Tests.Monkey;

/// <summary>The two holds the monkey watches for, which no exception would show.</summary>
public sealed class MonkeyWatchTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Start();
    readonly MonkeyWatch watch = new();

    [Fact]
    public void Time_left_stopped_with_nothing_that_stopped_it_is_a_stuck_pause()
    {
        Assert.Null(watch.Look(game.World, 0));
        game.World.Time.TimeScale = 0;

        // ToList runs the three looks here and in order; the first after time stops must still
        // pass.
        var seen = Enumerable.Range(1, 3).Select(step => watch.Look(game.World, step)).ToList();

        Assert.Null(seen[0]);
        Assert.StartsWith("stuck pause", seen[^1]);
    }

    [Fact]
    public void One_screen_for_too_many_actions_is_a_dead_end_and_any_change_starts_the_count_again()
    {
        Assert.Null(watch.Look(game.World, 0));
        Assert.Null(watch.Look(game.World, MonkeyWatch.DeadEndActions - 1));
        Assert.StartsWith("no way out", watch.Look(game.World, MonkeyWatch.DeadEndActions));

        // After Forget, the unchanged screen passes even at a higher step number.
        watch.Forget();
        Assert.Null(watch.Look(game.World, MonkeyWatch.DeadEndActions + 1));
    }

    public void Dispose() => game.Dispose();
}
