using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>The run's seconds: counted on game time, standing while paused and while the run has its result.</summary>
public sealed class RunClockTests : IDisposable
{
    readonly RunGame run = RunGame.Day();

    public void Dispose() => run.Dispose();

    int Shown => (int)run.Hud!.Last("UpdateTime")[0]!;

    [Fact]
    public void The_clock_counts_driving_seconds_not_the_paused_ones_nor_those_after_the_result()
    {
        var start = run.Root.GameTime;
        run.Steps(50 * 5);
        Assert.Equal(start + 5, run.Root.GameTime);
        Assert.Equal(run.Root.GameTime, Shown);

        // The goods page and the game menu pause the game: no steps, no seconds.
        run.World.Time.TimeScale = 0;
        run.Frames(60 * 4);
        Assert.Equal(start + 5, run.Root.GameTime);
        run.World.Time.TimeScale = 1;

        run.Raise(EventNameEnum.GameResult, true);
        run.Frames(3);
        Assert.Equal(start + 5, ResultPageArgs.Seconds(run.Result!.Opened.Single()));
        run.Steps(50 * 3);
        Assert.Equal(start + 5, run.Root.GameTime);

        // The result page's reset sends the truck back on the road, and the clock counts on.
        run.Raise(EventNameEnum.GameStateResetGetGood);
        Assert.Equal(GamingMachineEnum.GameGetGood, run.State);
        run.Steps(50 * 2);
        Assert.Equal(start + 7, run.Root.GameTime);
    }
}
