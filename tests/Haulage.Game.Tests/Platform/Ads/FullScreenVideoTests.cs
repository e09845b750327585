/*
 * Pins the gate in front of full-screen videos: sixty seconds must pass after the service starts
 * and after the last video closed. Later moves only the wall clock the gate reads, while Wait and
 * Frames run the game so that a video can appear, play or end. Showing tells whether one was let
 * through.
 */
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.Platform.Ads;

public sealed class FullScreenVideoTests : IDisposable
{
    readonly AdGame ads = new();

    public void Dispose() => ads.Dispose();

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(3600, true)]
    public void A_full_screen_video_waits_a_minute_after_the_service_starts(int later, bool shown)
    {
        ads.StartService();
        // The limit is inclusive: 59 seconds is refused and 60 is enough.
        ads.Later(later);

        AdNative.PlayFullVideo();
        ads.Game.Frames(1);

        Assert.Equal(shown, ads.Showing is not null);
        Assert.Equal(!shown, ads.Logs("全屏视频-距离游戏启动不足60秒"));
    }

    [Fact]
    public void Before_the_service_ever_started_only_the_last_close_holds_one_back()
    {
        // StartService is left out on purpose, and no video has closed yet, so neither wait
        // applies.
        AdNative.PlayFullVideo();
        ads.Game.Frames(1);

        Assert.NotNull(ads.Showing);
    }

    [Fact]
    public void The_next_one_waits_a_minute_after_the_last_one_closed()
    {
        ads.StartService();
        ads.Later(60);
        AdNative.PlayFullVideo();
        ads.Wait(0.2);
        ads.Game.Click(HouseVideo.CloseButton);
        ads.Wait(0.5);
        var closedAt = ads.Now;
        Assert.Null(ads.Showing);
        Assert.Equal(closedAt, AdNative.lastFullVideoTime);

        // Subtracting the time already gone since closedAt lands the clock on 59 seconds after the
        // close; the single second added later makes it 60.
        ads.Later(59 - (ads.Now - closedAt));
        AdNative.PlayFullVideo();
        ads.Game.Frames(1);
        Assert.Null(ads.Showing);
        Assert.True(ads.Logs("全屏视频-距离上次播放全屏视频不足60秒"));

        ads.Later(1);
        AdNative.PlayFullVideo();
        ads.Game.Frames(1);
        Assert.NotNull(ads.Showing);
    }

    [Fact]
    public void It_ends_by_itself_after_three_seconds()
    {
        ads.StartService();
        ads.Later(60);
        AdNative.PlayFullVideo();

        // Just before the end it must still show; the 0.7 seconds that follow carry it half a
        // second past.
        ads.Wait(HouseVideo.FullScreenSeconds - 0.2);
        Assert.NotNull(ads.Showing);
        ads.Wait(0.7);

        Assert.Null(ads.Showing);
        Assert.NotEqual(0, AdNative.lastFullVideoTime);
        Assert.True(ads.Logs("close video Ad."));
    }

    [Fact]
    public void One_that_never_closes_leaves_the_gate_where_it_was()
    {
        ads.StartService();
        ads.Later(60);
        // Silent gives no answer, so no close is reported and the last-close time stays 0.
        ads.Platform.Answer = HouseAnswer.Silent;

        AdNative.PlayFullVideo();
        ads.Wait(5);

        Assert.Equal(0, AdNative.lastFullVideoTime);
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void A_clock_set_back_keeps_the_gate_shut_until_it_passes_the_start_by_a_minute()
    {
        // The service started an hour ahead of the clock, as when the clock is then set back.
        var started = ads.Now + 3600;
        AdPacing.Of(ads.World).InitSdkTime = started;

        AdNative.PlayFullVideo();
        ads.Game.Frames(1);
        Assert.Null(ads.Showing);

        // Brings the clock to 59 seconds past the recorded start, one second short of opening the
        // gate.
        ads.Later(3600 + 59);
        AdNative.PlayFullVideo();
        ads.Game.Frames(1);
        Assert.Null(ads.Showing);

        ads.Later(1);
        AdNative.PlayFullVideo();
        ads.Game.Frames(1);
        Assert.NotNull(ads.Showing);
    }

    [Fact]
    public void Every_start_of_the_service_restarts_the_wait()
    {
        ads.StartService();
        ads.Later(120);
        // The second start comes at 120 seconds, so the request is 150 seconds after the first but
        // only 30 after this one, and is refused.
        ads.StartService();
        ads.Later(30);

        AdNative.PlayFullVideo();
        ads.Game.Frames(1);

        Assert.Null(ads.Showing);
    }

    [Fact]
    public void Opening_a_listed_page_plays_the_house_video_once_the_minute_is_up()
    {
        ads.StartService();
        ads.Later(60);

        // Nothing calls PlayFullVideo here; opening the page must trigger it.
        GameUICtr.Instance.OpenUI(UINameEnum.Setting);
        ads.Game.Frames(1);

        Assert.NotNull(ads.Showing);
    }
}
