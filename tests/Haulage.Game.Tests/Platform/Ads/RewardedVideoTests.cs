/*
 * Follows a rewarded video from the request to the reward or the tip, through the page callbacks
 * that AdGame counts. The platform's Answer decides whether a video plays, is refused or stays
 * unanswered, and it must be set before the request. Waits then carry the video past, or just
 * short of, the moment the reward is earned.
 */
using Haulage.Engine.Input;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Game.Tests.Platform.Ads;

public sealed class RewardedVideoTests : IDisposable
{
    readonly AdGame ads = new();

    /// <summary>
    /// Runs before each test, since xUnit creates a new instance for each, so the service is
    /// already started.
    /// </summary>
    public RewardedVideoTests() => ads.StartService();

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Joins the platform's answer and the player's action in one case. It is public because a
    /// public test method takes it as a parameter.
    /// </summary>
    public enum Outcome
    {
        WatchedToTheEnd,
        SkippedWithTheButton,
        SkippedWithEscape,
        Refused,
        NeverAnswered,
    }

    [Theory]
    [InlineData(Outcome.WatchedToTheEnd, 1, 0)]
    [InlineData(Outcome.SkippedWithTheButton, 0, 1)]
    [InlineData(Outcome.SkippedWithEscape, 0, 1)]
    [InlineData(Outcome.Refused, 0, 1)]
    [InlineData(Outcome.NeverAnswered, 0, 0)]
    public void A_reward_comes_once_for_a_watched_video_and_the_tip_for_none(Outcome outcome, int rewards, int tips)
    {
        ads.Platform.Answer = outcome switch
        {
            Outcome.Refused => HouseAnswer.Refuse,
            Outcome.NeverAnswered => HouseAnswer.Silent,
            _ => HouseAnswer.Play,
        };

        ads.AskForReward();
        // One second in is well before the reward is due, so a skip here must earn nothing.
        ads.Wait(1);
        if (outcome == Outcome.SkippedWithTheButton)
            ads.Game.Click(HouseVideo.SkipButton);
        if (outcome == Outcome.SkippedWithEscape)
            ads.Game.Tap(Key.Escape);
        // Long past the end, so a second reward or a late tip would show.
        ads.Wait(HouseVideo.RewardedSeconds + 3);

        Assert.Equal(rewards, ads.Rewards);
        Assert.Equal(Enumerable.Repeat(SDKManager.NoVideoTip, tips), ads.Tips);
        Assert.Null(ads.Showing);
        Assert.Null(ads.World.Find("HouseVideo"));
    }

    [Fact]
    public void The_reward_is_earned_at_five_seconds_not_before()
    {
        ads.AskForReward();

        ads.Wait(HouseVideo.RewardedSeconds - 0.2);
        Assert.Equal(0, ads.Rewards);
        Assert.NotNull(ads.Showing);
        // With about 0.2 seconds left the countdown still reads 1, so it rounds up.
        Assert.Equal("1 秒后获得奖励", Countdown());

        ads.Wait(0.4);
        Assert.Equal(1, ads.Rewards);
        Assert.True(ads.Logs("Get Ad reward done."));
        Assert.True(ads.Logs("播放激励视频成功"));
    }

    [Fact]
    public void Answers_reach_the_page_on_the_main_thread_in_a_later_frame()
    {
        ads.Platform.Answer = HouseAnswer.Refuse;
        var mainThread = Environment.CurrentManagedThreadId;
        // No thread has the id -1, so it marks the callback as not yet called.
        var answeredOn = -1;
        // Whatever else has set itself up on the thread, answers still go through the game's frames.
        SynchronizationContext.SetSynchronizationContext(new SynchronizationContext());

        SDKManager.Instance.ShowVideo(null, null, () => answeredOn = Environment.CurrentManagedThreadId);
        Assert.Equal(-1, answeredOn);

        ads.Game.Frames(1);
        Assert.Equal(mainThread, answeredOn);
    }

    [Fact]
    public void A_second_request_while_one_plays_gets_the_tip_and_the_first_still_pays()
    {
        ads.AskForReward();
        ads.Wait(1);
        var first = ads.Showing;

        ads.AskForReward();
        ads.Wait(0.5);
        Assert.Equal([SDKManager.NoVideoTip], ads.Tips);
        Assert.Same(first, ads.Showing);

        // The first video is now 6.5 seconds past its request, so it has paid; a count of 2 would
        // mean the refused request paid as well.
        ads.Wait(HouseVideo.RewardedSeconds);
        Assert.Equal(1, ads.Rewards);
    }

    string? Countdown() =>
        ads.Game.Find(HouseVideo.Countdown).GetComponent<Haulage.Engine.Interface.Text>()?.Content;
}
