using Haulage.Content.Pages.Front.Scenes;
using Haulage.Content.Scenes;
using Haulage.Dev.Headless;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Front.Scenes;

namespace Haulage.Content.Tests.Scenes;

public sealed class LoadingSceneTests
{
    /// <summary>Game time after which the title should long have given way to the garage.</summary>
    const double Limit = 5;

    /// <summary>The bar's value each frame while the title shows, and the frames the title showed.</summary>
    static (List<float> Values, int Frames) WatchTitle(HeadlessGame game)
    {
        var values = new List<float>();
        var frames = 0;
        while (SceneController.Instance.FindActiveSceneBase() is not MainManager)
        {
            Assert.True(frames * Clock.FrameSeconds < Limit, "The title never gave way to the garage.");
            if (game.World.Find(ScenesPages.ProgressBar)?.GetComponent<Slider>() is { } bar)
                values.Add(bar.Value);
            game.Frames(1);
            frames++;
        }
        return (values, frames);
    }

    [Fact]
    public void The_title_bar_fills_at_a_steady_pace_and_is_full_before_the_garage_comes()
    {
        using var game = HeadlessGame.Start(GameContent.FirstScene);

        var (values, frames) = WatchTitle(game);

        var mostInAFrame = Clock.FrameSeconds / LoadingPass.ShortestShow + 1e-4f;
        Assert.InRange(values[0], 0, mostInAFrame);
        Assert.Equal(1, values[^1]);
        var steps = values.Zip(values.Skip(1), (before, after) => after - before).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0, mostInAFrame));
        // Filled at the steady pace the whole way: no pause in the middle while the work catches up.
        Assert.InRange(values.Count(v => v is > 0 and < 1), 0, (int)MathF.Ceiling(LoadingPass.ShortestShow / Clock.FrameSeconds));
        Assert.True(frames * Clock.FrameSeconds >= LoadingPass.ShortestShow, $"The title passed after {frames} frames.");
        Assert.Null(game.World.Find(UINameEnum.Loading));
    }
}
