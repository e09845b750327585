/*
 * Checks the page that ends a run: which box it shows, the time and reward it prints, what it
 * reports, and how each button leaves it. Tests open it through OpenResult, click, and then
 * compare the coin balance with the journal, where events and reports stand in the order they were
 * sent. The rule behind most cases is that one result pays at most once and ends the run at most
 * once, whatever mix of clicks, keys and videos follows.
 */
using Haulage.Engine.Input;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Pages.Run.Overlays;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Game.Tests.UI.Pages.Run;

public sealed class ResultPageTests : IDisposable
{
    const int Reward = 4200;

    readonly RunPagesGame run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The defaults describe a won day run on level 3, with 754 seconds and the full reward, so a
    /// test names only what differs. Mode and level return in the report names: Day and 3 give
    /// "GameSuccessDay3".
    /// </summary>
    ResultUICtr OpenResult(bool success = true, TaskMode mode = TaskMode.Day, int coins = Reward, int seconds = 754) =>
        run.Open<ResultUICtr>(UINameEnum.Result, success, mode, 3, CarType.TruckMiddle, seconds, coins);

    [Theory]
    [InlineData(true, TaskMode.Day, ResultUICtr.WinBox)]
    [InlineData(true, TaskMode.Challenge, ResultUICtr.WinBox)]
    [InlineData(true, TaskMode.ChallengeDemo, ResultUICtr.WinDemoBox)]
    [InlineData(true, TaskMode.ChallengNovice, ResultUICtr.WinNoviceBox)]
    [InlineData(false, TaskMode.Day, ResultUICtr.FailBox)]
    [InlineData(false, TaskMode.ChallengNovice, ResultUICtr.FailBox)]
    public void Each_outcome_shows_its_own_box_only(bool success, TaskMode mode, string box)
    {
        // 3725 seconds is 1 hour, 2 minutes and 5 seconds, so the text must read 01:02:05, with
        // each part padded to two digits.
        OpenResult(success, mode, coins: 0, seconds: 3725);

        string[] boxes = [ResultUICtr.WinBox, ResultUICtr.WinDemoBox, ResultUICtr.WinNoviceBox, ResultUICtr.FailBox];
        // Filtering all four boxes by visibility and comparing with a list of one proves both that
        // the right box is shown and that the other three are hidden.
        Assert.Equal([box], boxes.Where(run.Shows));
        Assert.Equal("01:02:05", run.TextOf(ResultUICtr.WinTime));
        Assert.Equal("0", run.TextOf(ResultUICtr.WinCoins));
    }

    [Fact]
    public void Every_time_and_reward_text_is_filled_and_the_outcome_is_reported()
    {
        var page = OpenResult();

        // Inactive objects are searched too, because texts with the same name can sit in boxes
        // that this outcome hides, and those must be filled as well. 754 seconds is 12 minutes and
        // 34 seconds.
        var texts = page.GameObject.GetComponentsInChildren<Engine.Interface.Text>(includeInactive: true);
        Assert.All(texts.Where(t => t.GameObject.Name == ResultUICtr.WinTime), t => Assert.Equal("00:12:34", t.Content));
        Assert.All(texts.Where(t => t.GameObject.Name == ResultUICtr.WinCoins), t => Assert.Equal("4200", t.Content));
        var (id, parameters) = Assert.Single(run.Reports);
        Assert.Equal("GameSuccessDay3", id);
        Assert.Equal("Day", parameters["Mode"]);
        Assert.Equal(3, parameters["Level"]);
        Assert.Equal("TruckMiddle", parameters["CarType"]);
    }

    [Fact]
    public void A_failed_run_reports_its_failure()
    {
        OpenResult(success: false, mode: TaskMode.Challenge, coins: 0);

        Assert.Equal("GameFailedChallenge3", Assert.Single(run.Reports).Id);
    }

    [Fact]
    public void Collecting_pays_once_however_fast_it_is_clicked()
    {
        OpenResult();

        // After four clicks in one frame come a later click, Enter and the doubling button with
        // its video. All of them must find the reward already paid, so the balance stays at 4200
        // and no doubling is reported.
        run.ClickInOneFrame(ResultUICtr.GetButton, times: 4);
        run.Game.Click(ResultUICtr.GetButton);
        run.Game.Tap(Key.Enter);
        run.Game.Click(ResultUICtr.DoubleButton);
        run.WatchVideo();

        Assert.Equal(Reward, run.Coins);
        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
        Assert.DoesNotContain("report GameDoubleDay3", run.Journal);
    }

    [Fact]
    public void A_doubling_video_pays_twice_the_reward_once_then_ends_the_run_and_reports()
    {
        OpenResult();

        run.ClickInOneFrame(ResultUICtr.DoubleButton, times: 3);
        // Clicking the doubling button pays nothing by itself; the coins come only once the video
        // has been watched.
        Assert.Equal(0, run.Coins);
        run.WatchVideo();
        run.Game.Click(ResultUICtr.DoubleButton);
        run.WatchVideo();
        run.Game.Click(ResultUICtr.GetButton);

        Assert.Equal(Reward * 2, run.Coins);
        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
        var gameOver = run.Journal.IndexOf(EventNameEnum.GameOver);
        // The journal keeps the order of sending, so this pins the report to the place directly
        // after GameOver.
        Assert.Equal(gameOver + 1, run.Journal.IndexOf("report GameDoubleDay3"));
    }

    [Theory]
    [InlineData(HouseAnswer.Refuse)]
    [InlineData(HouseAnswer.Play)]
    public void Without_a_watched_video_nothing_is_paid_and_the_reward_can_still_be_collected(HouseAnswer answer)
    {
        run.Ads.Answer = answer;
        OpenResult();

        run.Game.Click(ResultUICtr.DoubleButton);
        // With Refuse no video starts. With Play one starts and is skipped after a second, which
        // must count as not watched. Both paths end with the same tip.
        if (answer == HouseAnswer.Play)
        {
            run.Wait(1);
            run.Game.Click(HouseVideo.SkipButton);
        }
        run.Wait(0.5);
        Assert.Equal(SDKManager.NoVideoTip, run.TextOf("tip_lab"));
        Assert.Equal((0, 0), (run.Coins, run.Count(EventNameEnum.GameOver)));

        // The failed attempt must leave the page usable: collecting still pays the single reward
        // of 4200 and ends the run once.
        run.Game.Click(ResultUICtr.GetButton);

        Assert.Equal(Reward, run.Coins);
        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
    }

    [Fact]
    public void Back_leaves_without_the_reward()
    {
        OpenResult(mode: TaskMode.ChallengeDemo, coins: 0);

        run.ClickInOneFrame(ResultUICtr.BackButton, times: 2);

        Assert.Equal(0, run.Coins);
        Assert.Equal(1, run.Count(EventNameEnum.GameOver));
    }

    [Fact]
    public void Trying_again_closes_the_page_and_sends_the_truck_back_once()
    {
        OpenResult(success: false, coins: 0);
        Assert.False(run.Shows(ResultUICtr.GetButton));

        // Trying again sends the reset event instead of GameOver, because the run goes on. The
        // second click in the same frame must not send it again.
        run.ClickInOneFrame(ResultUICtr.ResetButton, times: 2);

        Assert.False(run.IsOpen(UINameEnum.Result));
        Assert.Equal(1, run.Count(EventNameEnum.GameStateResetGetGood));
        Assert.Equal(0, run.Count(EventNameEnum.GameOver));
    }

    [Fact]
    public void A_result_closes_the_road_reset_question()
    {
        run.Open<RoadResetUICtr>(UINameEnum.RoadReset);

        OpenResult();

        Assert.False(run.IsOpen(UINameEnum.RoadReset));
        // Enter must reach the result page and not the question that lay open before it: the
        // reward is paid and no GameReset is sent.
        run.Game.Tap(Key.Enter);
        Assert.Equal(0, run.Count(EventNameEnum.GameReset));
        Assert.Equal(Reward, run.Coins);
    }
}
