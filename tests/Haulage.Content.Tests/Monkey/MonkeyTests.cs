namespace Haulage.Content.Tests.Monkey;

/// <summary>A careless player at the real game for a while: whatever it touches, nothing breaks.</summary>
public sealed class MonkeyTests
{
    /// <summary>Enough to found the company and drive a run, in about 15 s a seed.</summary>
    const int Steps = 600;

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    public void A_careless_player_meets_no_fault(int seed)
    {
        using var monkey = new Dev.Monkey.Monkey(seed);

        var report = monkey.Run(Steps);

        Assert.True(report.Fault is null, report.ToString());
        Assert.Equal(Steps, report.Steps);
        Assert.Contains(Game.Run.Scenes.RunNames.GameScene, report.Scenes.Keys);
    }
}
